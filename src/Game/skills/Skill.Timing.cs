namespace Tidewhisker.Game;

// Active skills run on real time, so their time passes while the game is closed.
public sealed partial class Skill
{
    public event Action<Skill>? OnSkillActivation;
    public event Action<Skill>? OnSkillCooldownZero;

    /// <summary>Also raised once at every start, for each timed skill that is not running.</summary>
    public event Action<Skill>? OnSkillDurationEnd;

    public event Action<Skill>? OnSkillUnlocked;

    /// <summary>The kind of power-up or boost that this is, if it is one.</summary>
    public Skills.ActiveSkill? ActiveSkill { get; init; }

    /// <summary>True of power-ups and boosts; the content sets it for any other skill that is activated.</summary>
    public bool IsActiveSkill { get => field || ActiveSkill is not null; init; }

    /// <summary>Seconds from the activation.</summary>
    public int Duration { get; init; }

    /// <summary>Seconds from the activation.</summary>
    public int Cooldown { get; init; }

    public DateTime LastActivated => Record.LastActivated;

    public bool IsBoost => ActiveSkill is Skills.Boost;
    public bool IsPowerUp => ActiveSkill is Skills.PowerUp;
    public bool IsOnCooldown => Cooldown > 0 && GetTotalSecondsLeftOnCooldown() > 0;
    public bool IsActivated => GetTotalSecondsLeftOnDuration() > 0;

    internal bool IsTimed => IsActiveSkill || Info.IsCrew;

    public float GetTotalSecondsLeftOnCooldown() => SecondsLeftOf(Cooldown);

    public float GetTotalSecondsLeftOnDuration() => SecondsLeftOf(Duration);

    public void Activate()
    {
        if (GetTotalSecondsLeftOnCooldown() != 0)
            return;

        var record = Record;
        (record.HasNotifiedCooldownZero, record.HasNotifiedDurationEnd) = (false, false);
        record.LastActivated = Clock.UtcNow;
        OnSkillActivation?.Invoke(this);
    }

    public void ExpireNow()
    {
        var record = Record;
        record.LastActivated = Clock.UtcNow.AddSeconds(-Duration);
        record.HasNotifiedDurationEnd = false;
    }

    /// <summary>Starts the duration and the cooldown again without announcing an activation.</summary>
    public void ResetCooldown() => Record.LastActivated = Clock.UtcNow;

    public void FastForward(double seconds)
    {
        var record = Record;
        var ticks = record.LastActivated.Ticks - (Int128)(seconds * TimeSpan.TicksPerSecond);
        if (!Info.IsCrew && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks)
            record.LastActivated = Clock.Instant((long)ticks);
    }

    public void SetHasNotifiedSkillUnlocked(bool state) => Record.HasNotifiedSkillUnlocked = state;

    // Every frame, for every timed skill: the record is looked up once.
    internal void UpdateData(SkillRecord record)
    {
        if (!record.HasNotifiedCooldownZero && (record.CurrentLevel > 0 || IsBoost) && !IsOnCooldown)
        {
            record.HasNotifiedCooldownZero = true;
            OnSkillCooldownZero?.Invoke(this);
        }

        if (!record.HasNotifiedDurationEnd && !IsActivated)
        {
            record.HasNotifiedDurationEnd = true;
            OnSkillDurationEnd?.Invoke(this);
        }

        if (!record.HasNotifiedSkillUnlocked && record.IsUnlocked && Info.IsCrew)
        {
            record.HasNotifiedSkillUnlocked = true;
            OnSkillUnlocked?.Invoke(this);
        }
    }

    float SecondsLeftOf(int seconds) => (float)Math.Max(0, seconds - Clock.Since(LastActivated).TotalSeconds);
}
