/*
 * Passes the rod's bites on to the bobber and to one of the fisher's three catches, picked at
 * random; a bite during a strike only tugs the line.
 */
namespace Tidewhisker.Game;

/// <summary>Has the fisher and the bobber answer the rod's bites.</summary>
public sealed class FishermanAnimationController(FishermanBehaviour fisher, RodCatcher rodCatcher, FishingLine line)
    : Component
{
    protected override void OnStart()
    {
        Action[] catches = [fisher.Pull, fisher.Heave, fisher.Hop];
        rodCatcher.OnFishHooked += _ =>
        {
            line.Tug();
            if (!fisher.IsStriking)
                catches[Rng.Cosmetic.Next(catches.Length)]();
        };
        Base_GameCatcher.OnFishDropped += _ => line.Tug();
    }
}
