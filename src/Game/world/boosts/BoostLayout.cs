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

    /// <summary>A veil under the fish that softens the dye, and tokens that float up through it. Faded out.</summary>
    public static Node Shimmer(BoostLook look) =>
        new Node("shimmer",
            Kit.Fill(look.Veil.WithAlpha(0.5f)).Sized(20, 20).Ordered(WorldOrder.Swimming - 5),
            Kit.Particles(new ParticleStyle(look.Token)
            {
                Rate = 9,
                Lifetime = (1.6f, 2.6f),
                Speed = (0.2f, 0.6f),
                Direction = (75, 105),
                Size = (0.2f, 0.42f),
                Angle = (-20, 20),
                Area = new Vector2(6, 11),
                Colors = [Color.White.WithAlpha(0.85f), look.Veil],
            }).Ordered(WorldOrder.Ripples))
        .Faded(0).With(new FollowsZoom());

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
