namespace Tidewhisker.Game;

/// <summary>An egg that comes out once its cover has been tapped often enough.</summary>
public sealed class EasterEgg_TapToUnlock(int eggId) : Base_GameEasterEgg(eggId)
{
    internal Node cover = null!;

    int counter;

    public void IncreaseTapCounter()
    {
        cover.KillTweens(complete: true);
        cover.PunchRotation(14, 0.4f);
        if (++counter == Template.TapsToUnlock)
            ActivateVisualHolder();
    }

    protected override void OnStart()
    {
        if (Template.TapsToUnlock == 0)
            ActivateVisualHolder();
    }

    protected override void OnEggCollected() => Node.Hidden().Destroy();
}
