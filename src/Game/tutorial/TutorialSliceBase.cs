namespace Tidewhisker.Game;

/// <summary>
/// One step of the tutorial: it waits for its moment, enters, and exits once. An entered step is on show only while
/// its target can be seen and nothing else has the player's attention; otherwise it stands aside and blocks nothing.
/// </summary>
public abstract class TutorialSliceBase(string id) : Component
{
    /// <summary>Null for a step that only talks, or acts unseen.</summary>
    internal HintView? visualHolder;

    bool isEntering, isExiting, isCapturing;
    (Conversation Id, Action Then)? awaited;

    /// <summary>Raised when the step has left the screen for good.</summary>
    public event Action? OnCompleted;

    /// <summary>Also the key of its flag in the save.</summary>
    public string Id { get; } = id;

    public bool HasCompleted { get; internal set; }
    public bool IsShowing { get; private set; }

    /// <summary>It has been on show long enough that a press is not one meant for the game.</summary>
    public bool HasDelayed { get; private set; }

    /// <summary>The control in the spotlight.</summary>
    public virtual Node? Target => null;

    protected static TutorialSettings Settings => Content.Settings<TutorialSettings>();
    protected static TutorialManager Manager => TutorialManager.Instance;
    protected static CharacterConversationHandler Conversations => CharacterConversationHandler.Instance;
    protected static bool IsOnMainScreen => ScreenManager.Instance.CurrentScreen == ScreenManager.Screen.Main;

    protected virtual float ReadingSeconds => 0.5f;

    /// <summary>What the step talks about is there to be seen.</summary>
    protected virtual bool IsInView => Target is { ActiveInScene: true } target
        && Node.Contains(target.WorldRect.Center)
        && (DialogInteractionHandler.Instance.ActiveDialogs is not [.., var top] || target.IsWithin(top.Node));

    public Node Build() => Kit.Layer(Id).Holding(visualHolder is null ? [] : [visualHolder.Node]).With(this);

    public void RegisterListener() => Manager.OnTutorialSetup += Setup;

    public void Enter() => isEntering = true;

    public virtual void Exit()
    {
        if (isExiting)
            return;
        (isExiting, awaited) = (true, null);
        Manager.TutorialSliceCompleted(Id);
        Capture(false);
        if (IsShowing)
            visualHolder!.Hide(Exited);
        else
            Exited();
        IsShowing = false;
    }

    /// <summary>A press on the info box's button.</summary>
    public void ClickNext()
    {
        if (HasDelayed && !isExiting)
            Next();
    }

    /// <summary>A press in the spotlight.</summary>
    public void ClickTarget()
    {
        if (HasDelayed && !isExiting)
            PressTarget();
    }

    /// <summary>Begins to wait. A step whose moment passed in an earlier run catches up from here.</summary>
    protected virtual void Setup() { }

    protected virtual void Next() => Exit();

    protected virtual void PressTarget() => Next();

    /// <summary>A step holds one capture at most, however often it asks, and gives back only its own.</summary>
    protected void Capture(bool state = true)
    {
        if (state == isCapturing || (state && isExiting))
            return;
        Manager.SetGraphicRaycaster(isCapturing = state);
    }

    /// <summary>Acts in the first frame in which something holds, unless the step is over by then.</summary>
    protected void When(Func<bool> condition, Action action)
    {
        StartRoutine(Watch());

        IEnumerable<Wait> Watch()
        {
            // The levels of a tournament run are not the player's own.
            while (TournamentManager.Instance.IsInsideTournament || !condition())
                yield return Wait.Frame;
            if (!isExiting)
                action();
        }
    }

    /// <summary>Acts once the fishing view is up and no other step is busy.</summary>
    protected void WhenQuiet(Action action) =>
        When(() => IsOnMainScreen && !Manager.IsCapturing && !Conversations.IsInConversation, action);

    /// <summary>Acts when another step is over: at once, if it was completed in an earlier run.</summary>
    protected static void After(TutorialSliceBase predecessor, Action action)
    {
        if (Manager.IsTutorialSliceCompleted(predecessor.Id))
            action();
        else
            predecessor.OnCompleted += action;
    }

    /// <summary>Gives whatever the player lacks of a price.</summary>
    protected static void TopUp(
        ResourceType type, BigInteger price, ResourceChangeReason reason, string contentId, string contentName)
    {
        var resources = ResourceManager.Instance;
        var missing = int.CreateSaturating(price - resources.GetResourceAmount(type));
        if (missing <= 0)
            return;

        var change = ResourceChangeData.Earn(contentId, missing, type, reason, contentName);
        if (type == ResourceType.Gems)
            resources.GiveGems(missing, change);
        else
            resources.GiveCrownExp(missing, change);
    }

    /// <summary>Plays a conversation, with input captured until its end.</summary>
    protected void Talk(Conversation conversation, Action then)
    {
        Capture();
        awaited = (conversation, then);
        Conversations.Play(conversation);
    }

    /// <summary>As <see cref="Talk"/>, but gives the step up rather than interrupt another conversation.</summary>
    protected void TalkSafely(Conversation conversation, Action then)
    {
        if (!Conversations.IsInConversation)
        {
            Talk(conversation, then);
            return;
        }

        Log.Warning($"From {GetType().Name}: Conversation is already active from other script");
        Exit();
    }

    protected override void OnCreate()
    {
        var conversations = Conversations;
        conversations.OnConversationCompleted += Conversations_OnConversationCompleted;
        WhenDestroyed(() => conversations.OnConversationCompleted -= Conversations_OnConversationCompleted);
    }

    protected override void OnFrame()
    {
        // A conversation that another has replaced never reports its end.
        if (awaited is { } waiting && Conversations.Current != waiting.Id)
            Exit();
        if (!isEntering || isExiting || visualHolder is null)
            return;

        var shows = IsInView && !Conversations.IsInConversation && !Manager.IsRevealShowing
            && (isCapturing || !Manager.IsCapturing);
        if (shows && Target is { } target)
            visualHolder.PointAt(target);
        if (shows != IsShowing)
            SetShowing(visualHolder, shows);
    }

    void SetShowing(HintView view, bool shows)
    {
        (IsShowing, HasDelayed) = (shows, false);
        Capture(shows && Target is not null);
        if (!shows)
        {
            view.Hide();
            return;
        }

        view.Show(() => AudioManager.Instance.OneShooter("pop"));
        Delay(ReadingSeconds, () => HasDelayed = IsShowing);
    }

    void Conversations_OnConversationCompleted(Conversation conversation)
    {
        if (awaited is not { } waiting || waiting.Id != conversation)
            return;
        awaited = null;
        Capture(false);
        waiting.Then();
    }

    void Exited()
    {
        OnCompleted?.Invoke();
        Node.Destroy();
    }
}
