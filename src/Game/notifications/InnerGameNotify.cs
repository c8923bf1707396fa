namespace Tidewhisker.Game;

/// <summary>
/// Something that waits for the player in the side list. Its public settable properties are what is saved of it.
/// </summary>
public abstract class InnerGameNotify
{
    public enum IN_GAME_NOTIFY
    {
        FishValueBonus,
        Package,
        Letter,
        Quest,
        Challenge,
        Ad,
        Gift,
        NewFish,
        Lobster,
        GemChest,
        Review,
        NewCrew,
        SpecialOffer,
        ConnectFacebook,
        Info,
        Tournament,
        ChristmasGift,
        ItemChest,
        Crab,
        DailyGift,
        HolidayOffer,
        ValentineOffer,
        EasterOffer,
        EasterEvent,
        ChallengeEvent,
        FourthJulyOffer,
        FoodTime,
    }

    public event Action? OnNotificationExpired;

    /// <summary>Closing its dialog removes it.</summary>
    public abstract bool IsClearable { get; }

    public abstract IN_GAME_NOTIFY Type { get; }

    /// <summary>It goes with a prestige.</summary>
    public abstract bool RemoveOnReset { get; }

    /// <summary>It is left out of the save.</summary>
    public virtual bool RemoveOnExit => false;

    /// <summary>Closing its dialog removes it, even if its kind is not clearable.</summary>
    public bool OverrideClearable { get; set; }

    /// <summary>An instant. It is not restored from the save.</summary>
    public DateTime Expiration { get; private set; } = Clock.Instant(0);

    public bool HasExpiration { get; private set; }
    public bool HasExpired => HasExpiration && Clock.UtcNow >= Expiration;
    public float ExpiresInSeconds => (float)Clock.Until(Expiration).TotalSeconds;

    /// <summary>Runs once it is in the list, and again each time that it is restored.</summary>
    public virtual void OnCreated() { }

    public InnerGameNotify SetExpiration(double secondsFromNow)
    {
        (Expiration, HasExpiration) = (Clock.UtcNow.AddSeconds(secondsFromNow), true);
        return this;
    }

    public void NotifyExpired()
    {
        SetExpiration(0);
        OnNotificationExpired?.Invoke();
    }

    public InnerGameNotify Clone() => (InnerGameNotify)MemberwiseClone();
}
