using static Tidewhisker.Game.AttrValueCalculationType;
using static Tidewhisker.Game.AttrValueChangeMethod;

namespace Tidewhisker.Game;

/// <summary>One effect of a skill or an item on one attribute, and how it grows with the owner's level.</summary>
public sealed class SkillBehaviour : ISelfChecking
{
    public required ISkillAttribute ChangeValue { get; init; }

    /// <summary>{0} stands for the value and its <see cref="PostFixCharacter"/>.</summary>
    public string Description { get; init; } = "";

    public string PostFixCharacter { get; init; } = "";
    public AttrValueType ValueType { get; init; } = AttrValueType.Calculation;
    public AttrValueCalculationType CalculationType { get; init; } = AddPercentOfBase;
    public AttrValueInitialValueUsage InitialValueUsage { get; init; }
    public float InitialValue { get; init; }

    /// <summary>Follows from which of the four values below the content gives.</summary>
    public AttrValueChangeMethod ChangeMethod => this switch
    {
        { ConstantValue: not null } => NeverChange,
        { CurveChangePerLevel: not null } => ChangeByCurve,
        { CustomChangePerLevel.Count: > 0 } => ChangeByCustom,
        _ => ChangeByConstant,
    };

    public float ConstantChangePerLevel { get; init; }

    /// <summary>Indexed by level, so the first entry is never read. The last one repeats.</summary>
    public IReadOnlyList<float> CustomChangePerLevel { get; init; } = [];

    public Curve? CurveChangePerLevel { get; init; }
    public float? ConstantValue { get; init; }

    /// <summary>Shorthand: sets the attribute's base.</summary>
    public float Start { init => (ValueType, ConstantValue) = (AttrValueType.Base, value); }

    /// <summary>Shorthand: every level adds this much.</summary>
    public float Add { init => (CalculationType, ConstantChangePerLevel) = (AddToBase, value); }

    /// <summary>Shorthand: every level adds this percentage of the base.</summary>
    public float Percent { init => (CalculationType, ConstantChangePerLevel) = (AddPercentOfBase, value); }

    /// <summary>Shorthand: every level multiplies by this percentage more.</summary>
    public float Compound { init => (CalculationType, ConstantChangePerLevel) = (AddPercentOfCurrent, value); }

    public bool IsCalculation => ValueType == AttrValueType.Calculation;
    public bool UseCustomInitialValue => InitialValueUsage == AttrValueInitialValueUsage.UseCustomInitialValue;

    /// <summary>Nothing takes a written base back, and loading writes another base than levelling does.</summary>
    public bool WritesBase => ValueType == AttrValueType.Base || UseCustomInitialValue;

    /// <summary>What this one level contributes.</summary>
    public float GetValueAtLevel(int level) => level < 1 ? 0 : ChangeMethod switch
    {
        ChangeByCustom => CustomChangePerLevel[Math.Min(level, CustomChangePerLevel.Count - 1)],
        ChangeByCurve => CurveChangePerLevel!.Evaluate(level),
        NeverChange => ConstantValue!.Value,
        _ => ConstantChangePerLevel,
    };

    /// <summary>What all levels up to this one contribute together.</summary>
    public float GetTotalValueAtLevel(int level) => (float)SumUpTo(level);

    /// <summary>Writes the levels gained into the attribute. A drop writes nothing.</summary>
    public void ApplyLevelChange(int previousLevel, int level)
    {
        var stored = ItemAndSkillValues.GetStoredValue(this);
        for (var gained = level; gained > previousLevel; gained--)
        {
            if (level == 1 && WritesBase)
                stored.Base = InitialValue;

            if (IsCalculation)
                stored.AddCalculation(CalculationType, GetValueAtLevel(gained));
            else
                stored.Base = GetValueAtLevel(level) + (ChangeMethod == NeverChange ? 0 : stored.Base);
        }

        stored.CalculateTotal();
    }

    /// <summary>Writes the whole contribution of a level into the attribute, or takes it out.</summary>
    public void Refresh(int level, bool remove = false)
    {
        if (level == 0)
            return;

        var stored = ItemAndSkillValues.GetStoredValue(this);
        var sign = remove ? -1 : 1;
        if (IsCalculation)
            stored.AddCalculation(CalculationType, sign * SumUpTo(level));
        else if (ChangeMethod == NeverChange)
            stored.Base = GetValueAtLevel(level);
        else
            stored.Base += sign * GetValueAtLevel(level);
        stored.CalculateTotal();
    }

    public void Check(ContentCheck check)
    {
        if (WritesBase)
            return;

        var start = check.Content.All<Skill>().Where(skill => skill.IsBase).SelectMany(skill => skill.SkillBehaviours)
            .LastOrDefault(other => other.ChangeValue.GetId() == ChangeValue.GetId())?.GetValueAtLevel(1) ?? 0;
        check.That(start != 0 || CalculationType == AddToBase, "calculationType",
            $"{ChangeValue} starts at 0, and a percentage of 0 does nothing");
        check.That(ChangeMethod != ChangeByConstant || ConstantChangePerLevel != 0, "", "changes nothing");
    }

    double SumUpTo(int level)
    {
        var total = 0.0;
        for (var each = 1; each <= level; each++)
        {
            var value = GetValueAtLevel(each);
            total += CalculationType == AddPercentOfCurrent ? value + total * value / 100 : value;
        }

        return total;
    }
}
