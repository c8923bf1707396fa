namespace Tidewhisker.Engine;

/// <summary>The game's seeded random numbers.</summary>
public static class Rng
{
    static Random rules = new(0);

    /// <summary>A separate stream for decoration, so that a new sparkle never changes what a seed plays like.</summary>
    public static Random Cosmetic { get; private set; } = new(0);

    /// <summary>From 0 to 1.</summary>
    public static float Value => rules.NextSingle();

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>From <paramref name="min"/> up to, but without, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max > min ? rules.Next(min, max) : min;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[rules.Next(choices.Count)];

    public static float Range(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    internal static void Reset(int seed) => (rules, Cosmetic) = (new Random(seed), new Random(~seed));
}
