namespace Tidewhisker.Game;

/// <summary>One kind of fish: the template that its pool builds from, and its page in the fish book.</summary>
[ContentFile("fish")]
public class FishAttributes : Asset, ISelfChecking
{
    /// <summary>
    /// What saves know it by: the name of a member for a kind that the code names, else a number past the members.
    /// </summary>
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

    /// <summary>Seen from the side; also its look while it leaps. Unless given, <c>fish/</c> and its name.</summary>
    public Sprite FishIcon { get => field ??= Sprite.Named(PictureName); init; }

    /// <summary>Leaping looks, of which each fish draws one in place of the icon.</summary>
    public IReadOnlyList<Sprite> AlternativeLooks { get; init; } = [];

    /// <summary>Seen from above, head up, in white for the water to tint: the icon's name and <c>-under</c>.</summary>
    public Sprite Silhouette => Sprite.Named($"{FishIcon.Name}-under");

    public bool IsBoss => FishType is >= FishBehaviour.FishType.DW0Boss and <= FishBehaviour.FishType.DW19Boss;

    // The gull is written in place, and has a name only by its type.
    string PictureName => $"fish/{(AssetName == "" ? FishType.ToString().ToLowerInvariant() : AssetName)}";

    static FishBehaviour.FishType LastNamed => Enum.GetValues<FishBehaviour.FishType>().Max();

    public void Check(ContentCheck check)
    {
        check.That(BaseValue > 0, "baseValue", "must be above 0");
        check.That(MinSpeed > 0 && MinSpeed <= MaxSpeed, "minSpeed", "must be above 0 and at most maxSpeed");
        check.That(IsBoss == Hp > 0, "hp", "is for bosses, and every boss needs it");
        if (FishType == FishBehaviour.FishType.Gull)
            return;

        CheckNumber(check);

        // Naming its pictures is enough: one that is missing is logged and listed by the lint, and is drawn as the
        // placeholder, so that a damaged install still plays.
        _ = (FishIcon, Silhouette);
    }

    /// <summary>For content that names a kind by its type, which may be a number that no member names.</summary>
    public static void CheckIsKind(ContentCheck check, FishBehaviour.FishType type, string field) => check.That(
        check.Content.All<FishAttributes>().Any(kind => kind.FishType == type), field, $"{type} is no fish's number");

    // A saved kind keeps its number; one that the code names also keeps the record that its member is named for.
    void CheckNumber(ContentCheck check)
    {
        var sharers = check.Content.All<FishAttributes>().Where(other => other != this && other.FishType == FishType);
        check.That(!sharers.Any(), "fishType", $"{FishType} is also the number of {string.Join(", ", sharers)}");
        if (Enum.IsDefined(FishType))
        {
            var owner = FishType.ToString().ToLowerInvariant();
            check.That(AssetName == owner, "fishType", $"{FishType} is the number of the record {owner}");
        }
        else
        {
            check.That(FishType > LastNamed, "fishType",
                $"{(int)FishType} is no member of FishBehaviour.FishType, so it must come after {(int)LastNamed}");
        }
    }
}
