/*
 * Moves its own node to the target while the gems, children of that node, run their tweens inside
 * it. Arrival runs the caller's action and destroys the node, so a spawner serves one flight.
 */
namespace Tidewhisker.Game;

/// <summary>One flock of gems: they scatter and gather again while the whole flock swoops to the counter.</summary>
public sealed class GemVisualSpawner : Component
{
    const int MostGemsShown = 20;
    const float FlightSeconds = 1;
    const float FlashSeconds = 0.2f;
    const float Spread = 200;

    public void Spawn(int count, Node targetPosition, Action onArrival)
    {
        Node.MoveWorldTo(targetPosition.WorldPosition, FlightSeconds).Eased(Ease.InBack).Then(() =>
        {
            // A punch still running from an earlier flock is finished first, so that the new one
            // starts from the resting size.
            targetPosition.KillTweens(complete: true);
            targetPosition.PunchScale(0.1f, 0.3f);
            onArrival();
            Node.Destroy();
        });
        // The cap is on pictures alone: 500 gems show 20, and a count of 0 shows none but still
        // arrives.
        for (var i = 0; i < Math.Min(count, MostGemsShown); i++)
            AddGem();
    }

    void AddGem()
    {
        var gem = Node.Add(Kit.Icon("icons/gem", 76));
        var scattered = new Vector2(Rng.Cosmetic.Range(-Spread, Spread), Rng.Cosmetic.Range(-Spread, Spread));
        gem.PunchScale(1, FlightSeconds);
        gem.RotateTo(Rng.Cosmetic.Next(360), FlightSeconds).Eased(Ease.OutBack);
        // Half the flight out and half back, so that the gem rejoins the flock's centre on
        // arrival.
        gem.MoveTo(scattered, FlightSeconds / 2).Yoyo(2);

        var flash = Node.Add(Kit.Icon("fx/glow", 420).Tinted(Theme.Gem.Lighter(0.6f)).Scaled(0));
        flash.MoveToBack();
        flash.ScaleTo(1, FlashSeconds);
        flash.FadeTo(0, FlashSeconds).Eased(Ease.Linear).Then(flash.Destroy);
    }
}
