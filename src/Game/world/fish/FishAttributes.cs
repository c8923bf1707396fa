namespace Tidewhisker.Game;

/// <summary>One kind of fish: the template that its pool builds from, and its page in the fish book.</summary>
[ContentFile("fish")]
public class FishAttributes : Asset, ISelfChecking
{
    public required FishBehaviour.FishType FishType { get; init; }
    public string Name { get; init; } = "";
    public string Description { get; init; } = "";

    /// <summary>The cash for one, before every multiplier.</summary>
    public required BigInteger BaseValue { get; init; }

    public float BaseWeight { get; init; } = 100;
    public int Rarity { get; init; }
    public int Stars { get; init; }
    public float MinSpeed { get; init; }
    public float MaxSpeed { get; init; }

    /// <summary>It shies away from the swipe once that has been near for one over this many seconds.</summary>
    public float WarningSpeed { get; init; }

    /// <summary>Scales both of its pictures.</summary>
    public float Size { get; init; } = 1;

    /// <summary>The colour that it glows with under water, where other fish are only shadows.</summary>
    public Color? Glow { get; init; }

    /// <summary>Off for kinds that come by the hundred.</summary>
    public bool HasHalo { get; init; } = true;

    /// <summary>The damage that it takes to land a boss.</summary>
    public BigInteger Hp { get; init; }

    /// <summary>Seen from the side; also its look while it leaps.</summary>
    public Sprite FishIcon { get => field ??= Sprite.Named(PictureName); init; }

    /// <summary>Leaping looks, of which each fish draws one in place of the icon.</summary>
    public IReadOnlyList<Sprite> AlternativeLooks { get; init; } = [];

    public Sprite Silhouette => Sprite.Named($"{PictureName}-under");
    public bool IsBoss => FishType is >= FishBehaviour.FishType.DW0Boss and <= FishBehaviour.FishType.DW19Boss;

    string PictureName => $"fish/{FishType.ToString().ToLowerInvariant()}";

    public void Check(ContentCheck check)
    {
        check.That(BaseValue > 0, "baseValue", "must be above 0");
        check.That(MinSpeed > 0 && MinSpeed <= MaxSpeed, "minSpeed", "must be above 0 and at most maxSpeed");
        check.That(IsBoss == Hp > 0, "hp", "is for bosses, and every boss needs it");
    }
}
