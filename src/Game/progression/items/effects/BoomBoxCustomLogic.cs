/*
 * Turns the time since a remembered moment into firework rockets, up to the room left in the
 * stock. The moment is loaded by the base class on the first Update that gets past the time and
 * tournament checks, and it moves to now after GrantRockets, even if nothing fitted.
 */
namespace Tidewhisker.Game;

/// <summary>Makes a firework rocket every hour, while there is room for one.</summary>
public sealed class BoomBoxCustomLogic : Base_ItemCustomLogicOperation, ISelfChecking
{
    const string KEY_LAST_GENERATED_ROCKET = "KEY_LAST_GENERATED_ROCKET";
    const float GENERATE_ROCKET_EVERY_SECOND = 3600;

    DateTime? lastGeneratedRocket;

    public required FireworkConsumable Firework { get; init; }

    static DateTime TrustedNow => TimeManager.Instance.RealUtcNow;

    public override void Update(Item item)
    {
        // This comes before base.Update, so the saved moment is not read until internet time is
        // known.
        if (!TimeManager.Instance.IsInitializedWithInternetTime || TournamentManager.Instance.IsInsideTournament)
            return;
        base.Update(item);
        var since = lastGeneratedRocket ??= TrustedNow;
        if (!TlxHelper.HasSecondsPassedSince(GENERATE_ROCKET_EVERY_SECOND, since, useRealTime: true))
            return;
        GrantRockets(CalculateFireworkAmountBasedOnLastGeneratedWithNoLimits(since));
        lastGeneratedRocket = TrustedNow;
    }

    public override void Save()
    {
        // Null means nothing has been loaded or started yet, so a saved moment is not overwritten.
        if (lastGeneratedRocket is { } time)
            EncryptedPlayerPrefs.SetTime(KEY_LAST_GENERATED_ROCKET, time);
    }

    public override void Load()
    {
        if (EncryptedPlayerPrefs.HasKey(KEY_LAST_GENERATED_ROCKET))
            lastGeneratedRocket = EncryptedPlayerPrefs.GetTime(KEY_LAST_GENERATED_ROCKET, TrustedNow);
    }

    public override void OnEquipped() => lastGeneratedRocket = TrustedNow;

    public void Check(ContentCheck check) => check.That(
        check.Content.All<Item>().SelectMany(item => item.CustomLogics).OfType<BoomBoxCustomLogic>().Count() == 1,
        "", "can be on one item only, since its clock has one save key");

    /// <summary>
    /// The fraction is dropped: 9000 seconds are 2.5 hours and give 2.
    /// </summary>
    static int CalculateFireworkAmountBasedOnLastGeneratedWithNoLimits(DateTime since) =>
        int.CreateSaturating(Clock.Between(since, TrustedNow).TotalSeconds / GENERATE_ROCKET_EVERY_SECOND);

    void GrantRockets(int made)
    {
        var stock = ConsumableManager.Instance;
        // With 5 made, a maximum of 3 and 1 in stock, 2 are granted. A full stock gives zero or
        // less, and nothing is granted.
        var amount = Math.Min(made, ValueModifier.WholeTotalOf<Skills.FireworkMaxAmount>() - stock.GetAmount(Firework));
        if (amount > 0)
            stock.Grant(Firework, amount, ResourceChangeReason.ItemCustomLogics, overrideMaxLimit: false);
    }
}
