namespace Tidewhisker.Game;

/// <summary>The boat of one tier. When it is put in the water, what every boat carries takes its place on it.</summary>
public sealed class BoatHull(BoatModel model) : Component
{
    internal Node foam = null!;

    protected override void OnCreate()
    {
        Node.FindAbove<BoatRig>()!.Fit(model);
        foam.ScaleTo(new Vector2(1.035f, 1.015f), 1.3f).Eased(Ease.InOutSine).Yoyo();

        // So that the fisher is never left sitting on bare water while the next boat is being rasterised.
        var next = BoatModel.At(SkillManager.Instance.TierSkill.NextLevel);
        next.Picture.Prefetch();
        next.Foam.Prefetch();
    }

    protected override void OnDestroy()
    {
        // Taken off for another boat, it is not seen again until the next voyage comes round to it. When the whole
        // sea goes, it is for a restart that puts it straight back.
        if (SkillManager.InstanceOrNull is { } skills && model != BoatModel.At(skills.TierSkill.CurrentLevel))
        {
            model.Picture.Release();
            model.Foam.Release();
        }
    }
}
