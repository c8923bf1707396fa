/*
 * Checks the gifts that depend on time: the free chest, the meals and the bought rush time. Each
 * test moves the session's clock by waiting, advancing or restarting, then reads what is on offer
 * through Screen and what was paid through the resource balances. Cooldowns and amounts come from
 * DailySettings, so most expectations follow the settings.
 */
namespace Tidewhisker.Tests;

public sealed class TimedGiftTests : IDisposable
{
    readonly GameSession game = new();

    public TimedGiftTests() => game.SkipTutorial();

    static DailySettings Settings => Content.Settings<DailySettings>();
    static int Gems => (int)ResourceManager.Instance.GetResourceAmount(ResourceType.Gems);
    static BigInteger Cash => ResourceManager.Instance.GetResourceAmount(ResourceType.Cash);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_free_chest_pays_once_for_each_cooldown_and_lights_up_by_itself()
    {
        var gems = Gems;
        // The crash comes straight after the tap, so both the gems and the started cooldown must
        // already be saved.
        game.Play("open-shop \n scroll-shop freeChest \n tap @collectFreeChest \n crash 0 \n open-shop");
        game.ScrollShopTo("freeChest");
        Assert.InRange(Gems - gems, 3, 9);
        game.Play($"expect +{Gems - gems}");
        Assert.False(Screen.Offers("collectFreeChest"));

        game.Clock.Advance(TimeSpan.FromSeconds(Settings.DailyGiftSkill.Cooldown));
        // The shop stays open and isn't touched, so the button has to light up without being
        // opened again.
        game.WaitUntil(() => Screen.Offers("collectFreeChest"), 2);
    }

    [Fact]
    public void Each_meal_of_each_day_gives_one_gift_even_after_a_missed_dinner()
    {
        game.ClaimQuest();
        // Hours count from today's midnight and run on: 36.5 is 12:30 tomorrow and 66 is 18:00 the
        // day after. 13.9 is refused because lunch was taken at 12, while 38 and 44 fall at 14:00
        // and 20:00, when a meal is over.
        var today = Clock.LocalNow.Date;
        (double Hour, bool IsServed)[] visits =
        [
            (11.9, false), (12, true), (13.9, false),
            (36.5, true), (38, false), (43.9, true), (44, false),
            (66, true),
        ];
        foreach (var (hour, isServed) in visits)
        {
            var gems = Gems;
            game.Restart(Clock.Until(Clock.ToUtc(today.AddHours(hour))).TotalSeconds);
            game.Play("wait 2 \n tap @mealIcon \n wait 1");
            Assert.Equal(isServed, Screen.Offers("takeMeal"));
            // The gift is due even though the advertisement offered after it is cancelled.
            game.Play(isServed ? "tap @takeMeal \n cancel-ad \n wait 2" : "tap @close");
            Assert.Equal(isServed ? Settings.MealGemCount : 0, Gems - gems);
        }
    }

    [Fact]
    public void Rush_time_pays_its_hours_and_hurries_skills_but_not_boosts()
    {
        const long perMinute = 1_000_000_000_000;
        var (rush, bonus) = (Settings.RushTimeSkill, SkillManager.Instance.FishValueBonusSkill);
        game.Play("give gems 20 \n open-shop \n scroll-shop freeChest \n tap @collectFreeChest");
        game.ScrollShopTo("buyRushTime");
        Assert.False(Screen.Offers("buyRushTime"));
        game.Wait(rush.Cooldown);
        // A known income makes the cash readable as minutes: cash divided by perMinute must come
        // within one of the rush's minutes times the away bonus.
        Offline_Manager.Instance.RegisterGPMGenerator(new SteadyIncome(perMinute));
        bonus.Activate();
        var gems = Gems;
        var minutes = rush.Duration / 60 * ValueModifier.TotalOf<Skills.AfkCollectedValueIncrease>();

        game.Tap("@buyRushTime");
        game.Wait(0.2);
        Assert.False(Screen.Offers("buyRushTime"));
        game.Crash();
        Assert.Equal(minutes, (double)Cash / perMinute, 1.0);
        Assert.Equal(5, gems - Gems);
        Assert.False(SkillManager.Instance.FishValueBonusSkill.IsActivated);
        var chest = Settings.DailyGiftSkill;
        Assert.InRange(chest.Cooldown - chest.GetTotalSecondsLeftOnCooldown(), 0, 300);
    }

    sealed class SteadyIncome(long perMinute) : IHasGPM
    {
        public BigInteger GetGPM() => perMinute;
    }
}
