/*
 * Plays a conversation as a small state machine over a list of rows. Play goes to the tutorial
 * screen, resets the state and schedules Next, which runs through rows until one has to wait. A
 * timer, a tap or a submitted name then calls Next again. When the rows run out the speaker
 * leaves, OnConversationCompleted is raised, and the view closes 0.6 seconds later. Every delay
 * goes through Schedule, whose single slot makes a new step cancel the one before.
 */
namespace Tidewhisker.Game;

/// <summary>Plays the scripts of <c>conversations.yaml</c>, one at a time.</summary>
[StartsAfter]
public sealed class CharacterConversationHandler : Component, ISingleton
{
    const float ShadeAlpha = 0.27f;
    const float FadeSeconds = 0.5f;
    const float RaisedY = 800;

    internal Node view = null!;
    internal Node shade = null!;
    internal Node panel = null!;
    internal CharacterBaloonBehaviour dialogBaloon = null!;
    internal ConversationCharacter GGAnimator = null!;
    internal ConversationCharacter BGAnimator = null!;
    internal ConversationCharacter RGAnimator = null!;

    IReadOnlyList<ConversationStrings> currentConversation = [];
    int conversationIndex;
    ConversationCharacter? speaker;

    // What happens next by itself. There is one such thing at most, so a new script cancels all of the old one.
    Routine? pending;

    public event Action<Conversation>? OnConversationCompleted;

    /// <summary>Stays true for a moment after the end, until the fishing view is back.</summary>
    public bool IsInConversation => view.Active;

    /// <summary>The conversation that is playing, or played last.</summary>
    public Conversation? Current { get; private set; }

    public bool AwaitsTap { get; private set; }
    public bool AwaitsName { get; private set; }

    public void Play(Conversation conversation) =>
        Play(conversation, Content.Settings<ConversationScripts>().Of(conversation));

    /// <summary>Replaces whatever is playing, which then never reports its end.</summary>
    public void Play(Conversation conversation, IReadOnlyList<ConversationStrings> script)
    {
        ScreenManager.Instance.GoToScreen(ScreenManager.Screen.Tutorial);
        (Current, currentConversation, conversationIndex) = (conversation, script, 0);
        (view.Active, AwaitsTap) = (true, false);
        // The script being replaced may have been asking for a name, so the field is hidden and
        // the panel brought back down.
        EndNameEntry();
        FadeShade(ShadeAlpha);
        // This also cancels a ReturnToMain left over from the last conversation, which would
        // otherwise close the view during this one.
        Schedule(FadeSeconds, Next);
    }

    /// <summary>
    /// A tap while a name is awaited gives the focus back to the field, for a player who has tapped
    /// away from it.
    /// </summary>
    public void OnClicked()
    {
        if (AwaitsTap)
            Next();
        else if (AwaitsName)
            dialogBaloon.ShowInputfield();
    }

    protected override void OnStart() => dialogBaloon.OnSubmit += DialogBaloon_OnSubmit;

    protected override void OnFrame()
    {
        dialogBaloon.tapPrompt.Active = AwaitsTap;
        speaker?.IsTalking = dialogBaloon.IsRevealing;
    }

    void Next()
    {
        AwaitsTap = false;
        // The index moves on before the row plays, so the next call resumes at the following row.
        // A row marked !Next does not wait: its line stays up while, say, a name command after it
        // runs.
        while (conversationIndex < currentConversation.Count)
        {
            if (PlayRow(currentConversation[conversationIndex++]))
                return;
        }

        ExitCharacter();
        DisableCharacterAnimationMode();
    }

    void DisableCharacterAnimationMode()
    {
        FadeShade(0);
        // Scheduled before the event is raised, so that a listener which plays another
        // conversation at once cancels the return and the view stays open.
        Schedule(0.6f, ReturnToMain);
        OnConversationCompleted?.Invoke(Current!.Value);
    }

    /// <summary>Returns whether the script waits at this row.</summary>
    bool PlayRow(ConversationStrings row)
    {
        switch (row)
        {
            case { Orange: "!Character" }:
                ChangeCharacter(row.Gray);
                Schedule(1, Next);
                return true;
            case { Orange: "!Special", Gray: "!Name" }:
                Schedule(1, AskForName);
                return true;
            // Must stay below the known commands, which begin with an exclamation mark too. A
            // !Special with any other argument also ends up here.
            case { IsCommand: true }:
                Log.Info($"Passing over the unknown conversation row {row.Orange} {row.Gray}");
                return false;
            case { Gray: "!Next" }:
                dialogBaloon.DisplayText(row.Orange, "");
                return false;
            default:
                dialogBaloon.DisplayText(row.Orange, row.Gray);
                // The one-second wait keeps a quick second tap from skipping a line that has only
                // just appeared.
                Schedule(1, () => AwaitsTap = true);
                return true;
        }
    }

    void ChangeCharacter(string code)
    {
        // An unknown code leaves the present speaker in place, and the script goes on after its
        // usual second.
        var character = code switch { "!GG" => GGAnimator, "!BG" => BGAnimator, "!RG" => RGAnimator, _ => null };
        if (character is null)
        {
            Log.Info("NO SUCH CHARACTER");
            return;
        }

        // The old speaker leaves even if the same one is named again; Enter then kills the exit
        // tween that would have hidden it.
        ExitCharacter();
        speaker = character;
        speaker.Enter();
        dialogBaloon.SetSpeaker(speaker);
    }

    void ExitCharacter()
    {
        speaker?.Exit();
        speaker = null;
        dialogBaloon.CloseBaloon();
    }

    void AskForName()
    {
        AwaitsName = true;
        dialogBaloon.ShowInputfield();
        // The lift uses the shared slot, so a name submitted within this half second cancels it
        // and the panel stays down.
        Schedule(0.5f, () => panel.MoveY(RaisedY, 0.2f));
    }

    void DialogBaloon_OnSubmit(string name)
    {
        // A blank name leaves the prompt open, and a second submission of the same name is dropped
        // because AwaitsName is already false.
        if (!AwaitsName || string.IsNullOrWhiteSpace(name))
            return;
        // The name must be stored before Next runs, since the following line may contain {name}.
        SettingsManager.Instance.SetPlayerName(name, true, false);
        EndNameEntry();
        Schedule(0.5f, Next);
    }

    void EndNameEntry()
    {
        AwaitsName = false;
        dialogBaloon.HideInputfield();
        panel.KillTweens();
        panel.MoveY(0, 0.2f);
    }

    void ReturnToMain()
    {
        view.Active = false;
        // If something else has changed the screen in the meantime, the player is left there.
        if (ScreenManager.Instance.CurrentScreen == ScreenManager.Screen.Tutorial)
            ScreenManager.Instance.GoToScreen(ScreenManager.Screen.Main);
    }

    void FadeShade(float alpha)
    {
        shade.KillTweens();
        shade.FadeTo(alpha, FadeSeconds);
    }

    void Schedule(float seconds, Action action)
    {
        pending?.Cancel();
        pending = Delay(seconds, action);
    }
}
