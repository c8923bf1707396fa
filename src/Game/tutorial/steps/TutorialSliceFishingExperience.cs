namespace Tidewhisker.Game;

/// <summary>A first word on the experience panel, straight after the one on the waters.</summary>
public sealed class TutorialSliceFishingExperience(TutorialSliceDeepWater deepWater, Node panel)
    : TutorialSliceBase("fishingExperience")
{
    public override Node Target => panel;

    protected override void Setup() => After(deepWater, Enter);
}
