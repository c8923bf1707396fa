/*
 * Declares the attribute keys as empty classes, where the type itself is the identity and the
 * number lives in ItemAndSkillValues. A public, concrete class nested here that derives from
 * BaseSkillAttribute is picked up by reflection and gets an id and a stored value with no further
 * registration. Code reads a total by type or through an instance's id. Deriving from a group
 * shares no value: a key's total is worked out from its own base and sums alone.
 */
namespace Tidewhisker.Game;

/// <summary>
/// The keys of the attributes: the numbers that skills and items change. An abstract class only groups its keys.
/// <c>content/skills/base.yaml</c> says what each one means and where it starts.
/// </summary>
public static partial class Skills
{
    /// <summary>
    /// Concrete like the real keys, so it too takes an id and a stored value, and reading its total
    /// does not throw.
    /// </summary>
    public sealed class None : BaseSkillAttribute;

    /// <summary>
    /// Being abstract, a group has no id. Asking ItemAndSkillValues for the total of Core itself
    /// fails when the id is looked up.
    /// </summary>
    public abstract class Core : BaseSkillAttribute;
    public sealed class SkillTier : Core;
    public sealed class PrestigeTier : Core;
    /// <summary>
    /// Not abstract, so it is a key in its own right as well as the parent of Quest_FishCount. The
    /// two have separate ids, and reading one total does not include the other.
    /// </summary>
    public class Quests : Core;
    public sealed class Quest_FishCount : Quests;

    public sealed class DeepWaterTier : Core;

    public abstract class FishingTools : BaseSkillAttribute;
    public sealed class Rod_FishTriesPerSecond : FishingTools;
    public sealed class Rod_CatchChance : FishingTools;
    public sealed class Rod_ChanceForRareFish : FishingTools;
    public sealed class Rod_ChanceForBiggerFish : FishingTools;
    public sealed class MoveableNets : FishingTools;
    public sealed class ClaimLobsterAfterHours : FishingTools;
    public sealed class LobsterValue : FishingTools;
    public sealed class CrabValue : FishingTools;

    public abstract class Spawner : BaseSkillAttribute;
    public sealed class CommonFishPerSecond : Spawner;

    /// <summary>
    /// Groups can nest: PowerUp and Boost are abstract as well, so only the classes below them
    /// become keys.
    /// </summary>
    public abstract class ActiveSkill : BaseSkillAttribute;

    public abstract class PowerUp : ActiveSkill;
    public sealed class ShoalPowerUp : PowerUp;
    public sealed class AutoFishPowerUp : PowerUp;
    public sealed class HeartFishing : PowerUp;

    public abstract class Boost : ActiveSkill;
    public sealed class BoostGoldFishing : Boost;
    public sealed class BoostRushTime : Boost;
    public sealed class BoostSpawnBossFish : Boost;
    public sealed class BoostDailyGift : Boost;

    /// <summary>Its total is the percentage taken off one skill's price.</summary>
    public abstract class CostReduction : BaseSkillAttribute
    {
        /// <summary>
        /// Belongs to the instance, while the id belongs to the class. Two instances of one key
        /// could name different skills and would still share a single total.
        /// </summary>
        public required Skill SkillForReducedCost { get; init; }

        /// <summary>
        /// Passes on the percentage it is given and does not read the attribute's total, so the
        /// caller has to fetch that first. Returns the skill whose price was changed.
        /// </summary>
        public Skill SetCostReduction(float percent)
        {
            SkillForReducedCost.SetCostReduction(percent);
            return SkillForReducedCost;
        }
    }

    /// <summary>
    /// Inherits the required skill, so creating this key without naming one does not compile.
    /// </summary>
    public sealed class BoatCostReduction : CostReduction;
    public sealed class DeepWaterCostReduction : CostReduction;

    /// <summary>
    /// The largest group. Its keys differ from those of other groups in nothing but their parent
    /// class; the registry treats them alike.
    /// </summary>
    public abstract class General : BaseSkillAttribute;
    public sealed class BossDamageModifier : General;
    /// <summary>
    /// Whether a percentage does anything depends on the base: with a base of 2, 50 percent of the
    /// base gives 2 + 1 = 3, but with a base of 0 the total stays 0. SkillBehaviour.Check reports a
    /// percentage on an attribute that starts at 0.
    /// </summary>
    public sealed class FishValue : General;
    public sealed class MinimumFishWeightIncrease : General;
    public sealed class ShoalAfterSeconds : General;
    public sealed class ShoalAmount : General;
    public sealed class ShoalSpawnChance : General;
    public sealed class RareAfterSeconds : General;
    public sealed class RareSpawnChance : General;
    public sealed class CapacityAfkHours : General;
    public sealed class CollectedStars : General;
    public sealed class AfkCollectedValueIncrease : General;
    public sealed class PackageValue : General;
    public sealed class PackageMultiplier : General;
    public sealed class FreeSpins : General;
    public sealed class PassiveCashGain : General;
    /// <summary>
    /// Has a stored value apart from FishValue, and the registry does not multiply one by the
    /// other. Combining them is left to the code that reads both totals.
    /// </summary>
    public sealed class FishValueMultiplier : General;
    public sealed class FishingExperienceGain : General;
    public sealed class FishingExperienceGainMultiplier : General;
    public sealed class AllIncome : General;
    public sealed class InGameFishValueModifier : General;
    public sealed class CriticalStrikeFishValueChance : General;
    public sealed class CriticalStrikeFishValueMultiplier : General;
    public sealed class CriticalStrikeBossDamageChance : General;
    public sealed class CriticalStrikeBossDamageMultiplier : General;
    public sealed class PackageSpawnModifier : General;
    public sealed class BirdCatchAbility : General;
    public sealed class BirdValueModifier : General;
    public sealed class SpawnFishOnSwipeChance : General;
    public sealed class FishValueSwipeMultiplier : General;
    public sealed class FishValueBoatMultiplier : General;
    public sealed class SpawnPinkyChance : General;
    public sealed class SpawnWinterChance : General;
    public sealed class SpawnPinkyAfterSeconds : General;
    public sealed class SpawnCrabAfterSeconds : General;
    public sealed class DoubleSurfaceFishChance : General;
    /// <summary>
    /// Derives from General and not from CostReduction, so it carries no skill and has no
    /// SetCostReduction.
    /// </summary>
    public sealed class TierSkillsPriceReduction : General;
    public sealed class SpawnFishValueFishChance : General;
    public sealed class FishValueFishMultiplier : General;
    public sealed class CargoModifier : General;
    public sealed class HolidayFishValueMultiplier : General;
    public sealed class WinterFishValueMultiplier : General;
    public sealed class SpawnHeartFishChance : General;
    public sealed class HeartFishValueMultiplier : General;
    public sealed class RushTimeBonus : General;
    public sealed class GoldFishBonus : General;
    public sealed class WheelJackpotAmountBonus : General;
    public sealed class WheelHighestMultiplierBonus : General;
    public sealed class WheelHighestMultiplierChanceBonus : General;
    public sealed class WheelJackpotChanceBonus : General;
    public sealed class IdleDoubleUpMultiplierBonus : General;
    public sealed class GiantismChance : General;
    public sealed class GiantismValueMultiplier : General;
    public sealed class StimValueMultiplierMax : General;
    public sealed class StimValueMultiplierRate : General;
    public sealed class PackageAdMultiplier : General;
    public sealed class FireworkAmericanoFishChance : General;
    public sealed class FireworkFishAmount : General;
    public sealed class FireworkBossDamageMultiplier : General;
    public sealed class FireworkMaxAmount : General;
    public sealed class AmericanoCurrentDWFishMultiplier : General;
}
