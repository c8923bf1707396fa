namespace Tidewhisker.Game;

// Earnings that the player has not collected yet are part of every snapshot, and come back at the next start.
public sealed partial class Offline_Manager
{
    const string KEY_AFK_PENDING_CASH = "KEY_AFK_PENDING_CASH";
    const string KEY_AFK_PENDING_SECONDS = "KEY_AFK_PENDING_SECONDS";
    const string KEY_AFK_DOUBLED_CASH = "KEY_AFK_DOUBLED_CASH";

    protected override void OnSave()
    {
        base.OnSave();
        var (pending, doubled) = offlineDialog is { IsOpen: true, DoubleUpMultiplier: > 1 and var times }
            ? (queued, afkGeneratedCash.Cash * times)
            : (queued + afkGeneratedCash, BigInteger.Zero);
        EncryptedPlayerPrefs.SetNumber(KEY_AFK_PENDING_CASH, pending.Cash);
        EncryptedPlayerPrefs.SetFloat(KEY_AFK_PENDING_SECONDS, pending.Seconds);
        EncryptedPlayerPrefs.SetNumber(KEY_AFK_DOUBLED_CASH, doubled);
    }

    /// <summary>Pays what a video has already multiplied, and hands back what can still be offered.</summary>
    AwayEarnings TakeOverFromLastRun()
    {
        if (EncryptedPlayerPrefs.GetNumber(KEY_AFK_DOUBLED_CASH, BigInteger.Zero) is { Sign: > 0 } doubled)
            CollectAFKCash(doubled, didDoubleUp: true);
        return new AwayEarnings(
            EncryptedPlayerPrefs.GetNumber(KEY_AFK_PENDING_CASH, BigInteger.Zero),
            EncryptedPlayerPrefs.GetFloat(KEY_AFK_PENDING_SECONDS));
    }
}
