/*
 * Lays the cells out one step to the right of their resting places, and then slides them left so
 * that today's cell ends in the middle. UpdateDay sets the start at once and PushDays animates the
 * rest.
 */
namespace Tidewhisker.Game;

/// <summary>Six days around the streak. They open on yesterday, and then move along by one.</summary>
public sealed class DailyCatchDayRow(IReadOnlyList<DailyCatchDayBehaviour> cells) : Component
{
    public const int CellCount = 6;

    const int Today = 3;
    const float Step = 168;
    const float SideScale = 0.82f;
    const float SideAlpha = 0.6f;
    const float PushDelay = 0.4f;
    const float PushSeconds = 0.3f;

    public DailyCatchDayBehaviour CurrentDay => cells[Today];

    public void UpdateDay(int currentStreak)
    {
        // Stops a push left from an earlier call, which would go on moving the cells after they
        // are placed afresh.
        Tweens.Kill(this);
        foreach (var (i, cell) in cells.Index())
        {
            // At a streak of 4 the cells show days 2 to 7, with day 5 at index 3. At a streak of 0
            // the first three are days -2 to 0, so their labels stay hidden.
            var (day, place) = (currentStreak + 1 + i - Today, i - Today);
            cell.SetDay(day, currentStreak, showlabels: day > 0);
            cell.Node.At((place + 1) * Step, 0).Scaled(place == -1 ? 1 : SideScale).Faded(SideAlpha);
        }
        PushDays();
    }

    void PushDays()
    {
        var push = new Sequence(this);
        foreach (var (i, cell) in cells.Index())
        {
            var (scale, alpha) = i switch { 0 => (0, 0), Today => (1, 1), _ => (SideScale, SideAlpha) };
            push.Insert(PushDelay, cell.Node.MoveX((i - Today) * Step, PushSeconds))
                .Insert(PushDelay, cell.Node.ScaleTo(scale, PushSeconds))
                .Insert(PushDelay, cell.Node.FadeTo(alpha, PushSeconds));
        }
        push.Append(CurrentDay.Node.PunchScale(0.2f, PushSeconds));
    }
}
