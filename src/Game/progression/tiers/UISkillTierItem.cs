/*
 * Draws a skill in one of three states. An unqualified skill hides its name and picture and lists
 * what it requires; a qualified one that is not yet unlocked shows a grey icon and its bonuses; an
 * unlocked one adds colour and a progress meter. Refresh sets everything anew each time, so a row
 * can move between states in either direction. A click only asks the skill to level up, and the
 * redraw comes from the skill's events.
 */
namespace Tidewhisker.Game;

/// <summary>The row of a boat upgrade or of a cat.</summary>
public sealed class UISkillTierItem(bool isCrew) : SkillRow
{

    static readonly Color lockedBackground = new(0.875f, 0.851f, 0.875f);

    internal Node holder = null!;
    internal Image background = null!;
    internal ColorFill band = null!;
    internal Image pawPrint = null!;
    internal Image tradeTag = null!;
    internal Label trade = null!;
    internal Image medallion = null!;
    internal Image icon = null!;
    internal Node unknownIcon = null!;
    internal Label title = null!;
    internal Label[] valueAndAttribute = [];
    internal Label skillLevel = null!;
    internal UIMeter progressMeter = null!;
    internal Label progressLabel = null!;
    internal Node levelLine = null!;
    internal PriceButton upgradeButton = null!;
    internal Node lockImage = null!;

    /// <summary>
    /// Boat upgrades count as unlocked even at level 0; other skills need their first level.
    /// </summary>
    bool HasUnlocked => Skill.IsTierSkill || Skill.CurrentLevel > 0;

    /// <summary>
    /// An unlocked skill stays qualified whatever the requirements say now, and one that is only
    /// sold needs to meet none.
    /// </summary>
    bool IsQualified =>
        HasUnlocked || Skill.Info.IsOnlyAvailableThroughPurchase || SkillManager.Instance.MeetsRequirements(Skill);

    public void OnLevelUpClick()
    {
        if (Skill.TryLevelUp())
            AudioManager.Instance.MenuClick();
    }

    protected override void Refresh()
    {
        var (info, qualified) = (Skill.Info, IsQualified);
        background.Color = qualified ? Color.White : lockedBackground;
        ShowColor(qualified ? info.IconBgColor : Theme.Disabled);
        (icon.Node.Active, unknownIcon.Active) = (qualified, !qualified);
        (icon.Sprite, icon.Style) = (info.Icon, HasUnlocked ? SpriteStyle.Tinted : SpriteStyle.Greyscale);
        title.Text = qualified ? info.TitleText : "??????";
        (tradeTag.Node.Active, trade.Text) = (isCrew && qualified, info.MiscText);
        // Both sources are lazy, and only the chosen one is ever run through.
        ShowLines(qualified ? Bonuses() : Requirements(info));

        levelLine.Active = qualified;
        skillLevel.Text = SkillTexts.Level(Skill.CurrentLevel);
        progressMeter.Node.Active = HasUnlocked;
        progressMeter.SetMax(Skill.MaxLevel);
        progressMeter.SetCurrent(Skill.CurrentLevel);
        progressLabel.Text = $"{Skill.CurrentLevel}/{Skill.MaxLevel}";
        ShowPrice(info, qualified);

        // A row out of sight is filled without the punch.
        if (!Node.ActiveInScene)
            return;
        // One purchase can raise several events and so several refreshes. Completing the running
        // punch keeps each new one starting from the resting size.
        holder.KillTweens(complete: true);
        holder.PunchScale(0.1f, 0.5f);
    }

    /// <summary>
    /// Yields the heading and then a line for each requirement above zero, so at most three.
    /// </summary>
    static IEnumerable<string> Requirements(Skill.SkillExtraInfo info)
    {
        yield return Texts.Get("tiers.unlockWhen");
        if (info.RequiredFishingExperience > 0)
            yield return Texts.Format("tiers.needsExperience", ("emphasis", Theme.UnlockNeed),
                ("experience", info.RequiredFishingExperience));
        // The water level is counted from 0 but shown from 1: a required level of 3 reads as 4.
        if (info.RequiredDeepWaterLevel > 0)
            yield return Texts.Format("tiers.needsWater", ("emphasis", Theme.UnlockNeed),
                ("water", info.RequiredDeepWaterLevel + 1));
    }

    IEnumerable<string> Bonuses() =>
        Skill.SkillBehaviours.Select(behaviour => SkillTexts.GainAndTotal(behaviour, Skill.CurrentLevel));

    void ShowColor(Color color)
    {
        // The medallion and the tag are drawn for their nodes' present sizes, so the nodes must be
        // sized before this runs.
        medallion.Sprite = Skin.Medallion(color, medallion.Node.Size.X);
        (band.Color, pawPrint.Color) = (color.WithAlpha(0.25f), color.WithAlpha(0.13f));
        (tradeTag.Sprite, trade.Outline) = (Skin.Pill(color, tradeTag.Node.Size.Y), color.Shaded(0.55f));
    }

    void ShowLines(IEnumerable<string> lines)
    {
        // Hiding all labels first clears lines left from a longer text. Zip then stops at the
        // shorter side, so two bonuses leave the third label hidden.
        foreach (var label in valueAndAttribute)
            label.Node.Active = false;
        foreach (var (label, line) in valueAndAttribute.Zip(lines))
            (label.Node.Active, label.Text) = (true, line);
    }

    void ShowPrice(Skill.SkillExtraInfo info, bool qualified)
    {
        upgradeButton.Node.Name = $"upgrade-{Skill.AssetName}";
        // A skill with a level-up dependency keeps its button even before it is unlocked, to carry
        // the locked text.
        upgradeButton.Node.Active = info.HasLevelUpDependency || HasUnlocked;
        // The padlock stands in for the button only on a qualified row; an unqualified row without
        // a dependency shows neither.
        lockImage.Active = qualified && !upgradeButton.Node.Active;
        // The order matters: a dependency hides the price even at the top level, and the top level
        // comes before any price, since there is no next level to pay for. During a tournament a
        // cat's price is given as text, without its availability.
        if (info.HasLevelUpDependency)
            upgradeButton.ShowText(Texts.Get("tiers.locked"));
        else if (Skill.IsMaxLevel)
            upgradeButton.ShowText(Texts.Get("tiers.maxLevel"));
        else if (info.IsCrew && TournamentManager.Instance.IsInsideTournament)
            upgradeButton.ShowText(Price(info));
        else
            upgradeButton.Show(Price(info), Skill.IsAvailableForLevelUp);
    }

    string Price(Skill.SkillExtraInfo info)
    {
        var price = info.PurchaseWith == ResourceType.Cash
            ? CashFormatter.SimpleToCashRepresentation(Skill.CostForNextLevelUp, 1, false, false, "0.#")
            : $"{Skill.CostForNextLevelUp}";
        return isCrew ? $"{price}<sprite name=gem>" : $"${price}";
    }
}
