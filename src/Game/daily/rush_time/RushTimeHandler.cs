namespace Tidewhisker.Game;

/// <summary>The shop's time boost: pays hours of away earnings at once, and moves the skills' clocks on.</summary>
public sealed class RushTimeHandler(Skill rushTimeSkill, CustomImageEffect customImageEffect, Node textLayer)
    : Component
{
    public const string ItemId = FishStoreAssets.BOOST_TIME_1_ITEM_ID;

    const float RippleSeconds = 4;

    public float GetRushTimeDuration() =>
        ValueModifier.TotalOf<Skills.RushTimeBonus>() * 60 + rushTimeSkill.Duration / 60f;

    protected override void OnCreate()
    {
        BoostGoods.Link(ItemId, rushTimeSkill);
        rushTimeSkill.OnSkillActivation += _ => Rush();
    }

    protected override void OnStart() => rushTimeSkill.ResetCooldown();

    protected override void OnResume()
    {
        if (rushTimeSkill.IsOnCooldown)
            rushTimeSkill.ResetCooldown();
    }

    // Only the sum on screen waits for the ripple: the cash is in the same save as the gems that it cost.
    void Rush()
    {
        var minutes = ValueModifier.TotalOf<Skills.AfkCollectedValueIncrease>() * GetRushTimeDuration();
        var cash = Offline_Manager.Instance.CurrentGPM * new BigInteger(minutes);
        ResourceManager.Instance.GiveResource(ResourceType.Cash, cash);
        SkillManager.Instance.FastForward(rushTimeSkill.Duration);

        customImageEffect.AnimateMagnitude();
        AudioManager.Instance.OneShooter("rush-time");
        Delay(0.5f, () => ShowCash(cash));
        Delay(RippleSeconds, () => customImageEffect.Node.Active = false);
    }

    void ShowCash(BigInteger cash)
    {
        var text = CashFormatter.SimpleToCashRepresentation(cash, 3, false, true);
        var label = textLayer.Add(Kit.Caption(text, 1000, 120, Theme.Gold).At(0, 100));
        new Sequence(label)
            .Append(label.MoveY(300, 0.5f).Eased(Ease.OutCirc))
            .Append(label.MoveY(200, 0.5f).Eased(Ease.InCirc))
            .Join(label.FadeTo(0, 0.5f).Eased(Ease.InCirc))
            .Then(label.Destroy);
    }
}
