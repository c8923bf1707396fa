/*
 * Keeps one combo at a time, tied to the number of the shoal it counts. IncreaseCounter starts or
 * switches the combo, counts the fish, raises the multiplier at steps and restarts the timer;
 * OnFrame shrinks the counter and then ends the combo when no more fish come.
 * GetCurrentComboMultiplier gives the resulting worth. The node's active flag doubles as the sign
 * that a combo is running.
 */
using static Tidewhisker.Game.ValueModifier;

namespace Tidewhisker.Game;

/// <summary>The combo: fish of one shoal touched without a break raise the worth of the rest.</summary>
// Fish count their combos on it from the moment they swim.
[StartsAfter]
public sealed class StimCounter : Component, ISingleton
{
    const float BreakComboAfterSeconds = 1;

    static readonly Color maxedColor = new(0.984f, 0.31f, 0.11f);
    static readonly Color unmaxedColor = new(1, 0.886f, 0);

    internal Label multiplierLabel = null!;
    internal Label fishCounterLabel = null!;
    internal Node badge = null!;
    internal Node labelHolder = null!;
    internal Node maxLabel = null!;

    /// <summary>
    /// ShoalSpawnerUtil numbers its shoals from 1, so the starting 0 matches none of them.
    /// </summary>
    int currentStimSpawnerId;
    int counter;
    int currentMultiplier = 1;
    float timerToBreakCombo;
    float currentScaleTarget = 1;
    bool isLosingStreakTweening;

    public bool IsActivated => Node.Active;

    bool IsMaxed => currentMultiplier >= WholeTotalOf<Skills.StimValueMultiplierMax>();

    /// <summary>
    /// Fish of a shoal other than the one being counted are worth 1.
    /// </summary>
    public int GetCurrentComboMultiplier(int spawnerId) => spawnerId == currentStimSpawnerId ? currentMultiplier : 1;

    public void IncreaseCounter(int spawnerId)
    {
        if (!IsActivated)
            Activate(spawnerId);
        if (spawnerId != currentStimSpawnerId)
            ResetCounter(spawnerId);

        var rate = TotalOf<Skills.StimValueMultiplierRate>();
        // The count before this fish is tested, and it goes up even when the multiplier is at its
        // maximum. At a rate of 10 the steps fall on fish 1, 11 and 21, where the division below,
        // cut to a whole number, gives 1, 2 and 3.
        var isStep = counter++ % rate == 0 && !IsMaxed;
        timerToBreakCombo = 0;
        if (isStep)
            currentMultiplier = (int)Math.Min(counter / rate + 1, TotalOf<Skills.StimValueMultiplierMax>());
        UpdateCounterUI(shouldUpdateMultiplier: isStep);
    }

    protected override void OnStart() => Node.Active = false;

    // Both checks run on the one timer: the counter starts to shrink after 0.4 s, and the combo breaks a second later.
    protected override void OnFrame()
    {
        // Shrinking begins after 0.8 s without a fish. The flag then holds this check back, which
        // leaves the timer to the one that ends the combo.
        if (!isLosingStreakTweening && TlxHelper.HasSecondsPassed(0.8f * BreakComboAfterSeconds, ref timerToBreakCombo))
        {
            isLosingStreakTweening = true;
            Node.ScaleTo(0, 0.2f).Eased(Ease.InBack);
        }

        if (TlxHelper.HasSecondsPassed(BreakComboAfterSeconds, ref timerToBreakCombo))
            Disable();
        if (DeveloperKeys.WentDown(Key.G))
            ShoalSpawnerUtil.Instance.SpawnShoal();
    }

    /// <summary>
    /// The clear place is sought in world space for the counter at its grown size, 3.2 by 3 at
    /// scale 2, and then turned into an offset from the node.
    /// </summary>
    protected override void OnAfterLayout() => badge.Position =
        ClearView.Nearest(Node.Position + ComboLayout.Offset, ComboLayout.Size * currentScaleTarget) - Node.Position;

    void Activate(int spawnerId)
    {
        ResetCounter(spawnerId);
        ShowMultiplier();
        Pop(Node, Node.Scale.X, 0.3f);
        Node.Active = true;
    }

    void ResetCounter(int spawnerId)
    {
        (currentStimSpawnerId, counter, currentScaleTarget) = (spawnerId, 0, 1);
        // Starts the labels squeezed to half width; UpdateCounterUI, which follows in the same
        // IncreaseCounter call, springs them back.
        labelHolder.Scale = new Vector2(0.5f, 1);

        // Near the pointer, but drawn in from the edges and out from under the header.
        var target = SwipeCatcher.Instance.Node.WorldPosition;
        // A pointer at (4, 5) gives (3, 3.8), and one at (4, 2) gives (3, 1.7).
        Node.Position = new Vector2(target.X * 0.75f, target.Y * 0.9f - (target.Y > 3 ? 0.7f : 0.1f));
    }

    /// <summary>
    /// The shoal's number stays, but with the multiplier back at 1 its remaining fish are worth no
    /// more than others.
    /// </summary>
    void Disable()
    {
        (currentMultiplier, counter, isLosingStreakTweening) = (1, 0, false);
        Node.Active = false;
    }

    void ShowMultiplier()
    {
        maxLabel.Active = IsMaxed;
        multiplierLabel.Text = $"x{currentMultiplier}";
        Pop(multiplierLabel.Node, 0.8f, 0.4f);
        Flash(multiplierLabel, 0.3f);
    }

    void UpdateCounterUI(bool shouldUpdateMultiplier)
    {
        if (shouldUpdateMultiplier)
            ShowMultiplier();
        // A fish in time rescues a shrinking counter: Pop kills the shrinking tween and grows the
        // node back from the size it has reached. The flag must be read here before it is cleared.
        if (isLosingStreakTweening)
            Pop(Node, Node.Scale.X, 0.3f);
        isLosingStreakTweening = false;

        // Each fish adds 0.004, so it takes 250 of them to reach the limit of 2.
        currentScaleTarget = Math.Min(2, currentScaleTarget + 0.004f);
        labelHolder.KillTweens();
        labelHolder.ScaleTo(currentScaleTarget, 0.3f).Eased(Ease.OutBack);

        fishCounterLabel.Text = $"({counter})";
        Pop(fishCounterLabel.Node, 1.3f, 0.3f);
        Flash(fishCounterLabel, 0.2f);
    }

    /// <summary>
    /// The colour to settle on depends on IsMaxed, so the multiplier has to be updated before this
    /// is called.
    /// </summary>
    void Flash(Label label, float seconds)
    {
        label.KillTweens();
        label.Color = Color.White;
        label.TintTo(IsMaxed ? maxedColor : unmaxedColor, seconds);
    }

    /// <summary>
    /// Ends at scale 1 whatever the start, so it suits the node and the single labels, but not
    /// labelHolder, which rests at currentScaleTarget.
    /// </summary>
    static void Pop(Node node, float from, float seconds)
    {
        node.KillTweens();
        node.Scale = new Vector2(from);
        node.ScaleTo(1, seconds).Eased(Ease.OutBack);
    }
}
