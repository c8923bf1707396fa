/*
 * Spends rockets on firework shows and keeps count of those a player may still earn from videos.
 * UseFirework takes one rocket and starts the timed show, while WatchAdForRockets turns part of
 * the allowance into a rocket. The allowance and its day are loaded in OnCreate, renewed when
 * internet time brings a different day, and written back in OnSave. OnStart ties rocket,
 * tournament and time events to the button's UpdateUI, so the button need not watch them itself.
 */
namespace Tidewhisker.Game;

/// <summary>Fires the firework show, and keeps the day's allowance of rockets from videos.</summary>
// It fills the day's rockets from ads once the trusted clock's start says which day it is.
[StartsAfter(typeof(TournamentManager))]
[StartsBefore(typeof(TimeManager))]
public sealed class FireworkFishingManager(FireworkSettings settings, FireworkTriggerButton fireworkTriggerButton)
    : Component, ISingleton
{
    public const int ROCKETS_TO_RECEIVE_FROM_AD = 1;
    public const int MAX_ROCKETS_FROM_ADS_PER_DAY = 2;

    const string KEY_RECEIVED_ROCKETS_ON_DAY = "KEY_RECEIVED_ROCKETS_ON_DAY";
    /// <summary>
    /// The spelling is part of the saved data. Under another key OnCreate would miss the stored
    /// count and fall back to the full allowance.
    /// </summary>
    const string KEY_RCCKETS_LEFT_FROM_ADS = "KEY_RCCKETS_LEFT_FROM_ADS";

    int receivedRocketsOnDay;
    /// <summary>
    /// Runs on from show to show and gives each firework its serial, from which FireworkLayout
    /// picks the colours.
    /// </summary>
    int launched;

    public Base_Consumable Firework => settings.Firework;
    public HolidayOfferAvailability Availability => settings.Event.Availability;
    public int RocketsFromAdsLeft { get; private set; }
    public bool CanWatchAdForRockets => RocketsFromAdsLeft > 0 && Ads.IsVideoAvailable;

    public void UseFirework()
    {
        // The show hangs on the result of Consume, so a refused rocket launches nothing.
        if (ConsumableManager.Instance.Consume(Firework, 1, ResourceChangeReason.UseEventAbility))
            StartShow();
    }

    public void WatchAdForRockets() => Ads.ShowVideo(ADS_Placement.GetMoreFireworks, () =>
    {
        // The count drops inside the callback, so merely asking for a video does not use up the
        // allowance.
        RocketsFromAdsLeft--;
        ConsumableManager.Instance.Grant(
            Firework, ROCKETS_TO_RECEIVE_FROM_AD, ResourceChangeReason.EventConsumableForAd, overrideMaxLimit: false);
    });

    protected override void OnCreate()
    {
        // No day is numbered -1, so a player with nothing saved gets a fresh allowance when the
        // time arrives.
        receivedRocketsOnDay = EncryptedPlayerPrefs.GetInt(KEY_RECEIVED_ROCKETS_ON_DAY, -1);
        RocketsFromAdsLeft = EncryptedPlayerPrefs.GetInt(KEY_RCCKETS_LEFT_FROM_ADS, MAX_ROCKETS_FROM_ADS_PER_DAY);
    }

    protected override void OnStart()
    {
        Action refresh = fireworkTriggerButton.UpdateUI;
        Firework.OnConsumed += (_, _) => refresh();
        Firework.OnGranted += (_, _) => refresh();
        TournamentManager.Instance.OnJoinTournament += _ => refresh();
        TournamentManager.Instance.OnLeftTournament += (_, _, _) => refresh();
        // A different day sets the allowance rather than adding to it: with 1 left over, the new
        // count is 2, not 3.
        TimeManager.Instance.OnInitializedWithInternetTime += (_, now) =>
        {
            if (receivedRocketsOnDay != now.Day)
                (receivedRocketsOnDay, RocketsFromAdsLeft) = (now.Day, MAX_ROCKETS_FROM_ADS_PER_DAY);
            refresh();
        };
    }

    protected override void OnSave()
    {
        EncryptedPlayerPrefs.SetInt(KEY_RECEIVED_ROCKETS_ON_DAY, receivedRocketsOnDay);
        EncryptedPlayerPrefs.SetInt(KEY_RCCKETS_LEFT_FROM_ADS, RocketsFromAdsLeft);
    }

    void StartShow()
    {
        // The colour and zoom begun here are ended by the last step, 1.5 s on. A longer show must
        // move that step too.
        ColorChangerHandler.FireworkModeColorStart();
        CameraMovement.Instance.FireworkZoomStart();
        Launch(Rng.Range(0.1f, 0.95f), Rng.Range(0.8f, 0.95f));
        this.RunAfterDelay(0.1f, () => Launch(Rng.Range(0.05f, 0.1f), Rng.Range(0.4f, 0.65f)));
        this.RunAfterDelay(0.2f, () => Launch(Rng.Range(0.4f, 0.7f), 0.15f));
        this.RunAfterDelay(0.4f, () =>
        {
            Launch(Rng.Range(0.85f, 0.95f), Rng.Range(0.35f, 0.6f));
            FireworkSettings.PlayOneOf(settings.CrowdAwe, 0.2f);
        });
        this.RunAfterDelay(0.7f, () => Launch(Rng.Range(0.4f, 0.7f), 0.25f));
        this.RunAfterDelay(1.5f, () =>
        {
            ScreenParticleEffect.Instance.StarSwipe(0.5f, 1);
            ColorChangerHandler.FireworkModeColorEnd();
            CameraMovement.Instance.FireworkZoomEnd();
        });
    }

    /// <summary>Sends one firework to a point given as fractions of the view, from its bottom left.</summary>
    void Launch(float across, float up)
    {
        // The view is read at each launch, as the zoom may have changed it since the last. In a
        // view 20 by 10 whose lower left is (-10, -5), the fractions 0.5 and 0.15 give (0, -3.5).
        var view = Camera.Main.View;
        Node.Add(FireworkLayout.Firework(settings, launched++))
            .AnimateFirework(view.Min + view.Size * new Vector2(across, up));
    }
}
