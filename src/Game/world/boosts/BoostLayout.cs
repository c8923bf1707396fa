namespace Tidewhisker.Game;

public static class BoostLayout
{
    const int FryCount = 28;
    const float FrySeconds = 3;

    /// <summary>To be laid over a boost's buy button, beside it in the tree and not inside it.</summary>
    public static Node Blocker(Skill skill, float width, float height)
    {
        var blocker = new BoostBlocker(skill);
        return Kit.Group(width, height,
            Kit.Plate(Skin.Card(Theme.Disabled), width, height,
                    Kit.Icon("icons/clock", height * 0.52f).At(Anchor.Left, height * 0.46f, 4),
                    Kit.Caption("", width - height, height * 0.42f).At(height * 0.24f, 4).Bind(out blocker.timeLeft))
                .Named("buyBlocker").Blocking().Bind(out blocker.buyBlocker))
            .With(blocker);
    }

    /// <summary>A ring of little ones that heralds a boost: they swim for the boat and fade away.</summary>
    public static Node Fry(FishAttributes kind)
    {
        var reach = Camera.Main.View.Size / 2;
        var fry = new Node("fry").Ordered(WorldOrder.Swimming).Holding(Enumerable.Range(0, FryCount).Select(index =>
            new Node { Position = Angles.Direction(index * 360f / FryCount) * reach }.Scaled(0.28f)
                .With(new FishSilhouette(kind.Silhouette) { Glow = kind.Glow }, new MoveTowards(Vector2.Zero))));
        fry.FadeTo(0, FrySeconds).Eased(Ease.InCubic).Then(fry.Destroy);
        return fry;
    }
}
