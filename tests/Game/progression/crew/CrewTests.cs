/*
 * Hires cats at random, through a quest's offer and as gifts, then upgrades and uses one from its
 * side icon. Hired reads the crew back from the skill levels, so the tests can compare what the
 * dialogs show and charge with who is really on board.
 */
namespace Tidewhisker.Tests;

public class CrewTests
{
    static BigInteger Gems => ResourceManager.Instance.GetResourceAmount(ResourceType.Gems);
    static List<Skill> Hired => [.. SkillManager.Instance.CrewMembers.Where(cat => cat.CurrentLevel > 0)];

    [Fact]
    public void Random_hires_get_dearer_and_stop_when_no_cat_is_within_reach()
    {
        using var game = new GameSession();
        game.Play("skip-tutorial \n level deep-water 1");
        game.OpenUpgradeTab(1);
        // Without gems the tap leads to the shop prompt; that is closed before the gems arrive, so
        // that the loop starts with a button that can be paid.
        game.Play("tap @hireCrew \n wait 0.5 \n expect 去商店 \n tap @close \n wait 0.5 \n give gems 9999");

        List<BigInteger> paid = [];
        while (Screen.Offers("hireCrew"))
        {
            var (gems, price) = (Gems, SkillManager.Instance.UnlockCrewMemberSkill.CostForNextLevelUp);
            game.Play("tap @hireCrew \n tap @newCrewCard \n tap @newCrewCard \n wait 0.5");
            paid.Add(gems - Gems);
            Assert.Equal(price, paid[^1]);
        }

        Assert.Equal(SkillManager.Instance.CrewMembers.Where(cat => cat.Info.RequiredDeepWaterLevel <= 1), Hired);
        // As many different prices as cats: no price came twice.
        Assert.Equal(Hired.Count, paid.Distinct().Count());
    }

    [Fact]
    public void The_first_quest_brings_an_offer_that_sells_its_own_cat_once()
    {
        using var game = new GameSession();
        game.Play("skip-tutorial \n claim-quest \n give gems 500 \n wait 3");
        var offer = Assert.Single(InnerGameNotifyManager.Instance.ActiveNotifications.OfType<IGNNewCrew>());
        var dialog = (INotifyNewCrewDialog)InnerGameNotifyManager.Instance.OpenFirstOccurrenceOfIGN(offer)!;
        game.Play("wait 1 \n tap @unlockCrew");
        // Asks the dialog a second time after the tap has already bought the cat; the hire count
        // must stay at 1.
        dialog.Unlock();

        Assert.Equal([offer.Skill], Hired);
        Assert.Equal(1, SkillManager.Instance.UnlockCrewMemberSkill.CurrentLevel);
        Assert.DoesNotContain(offer, InnerGameNotifyManager.Instance.ActiveNotifications);
    }

    [Fact]
    public void Several_hires_are_welcomed_in_turn_and_none_is_lost_meanwhile()
    {
        using var game = new GameSession();
        game.SkipTutorial();
        var cats = SkillManager.Instance.CrewMembers.TakeLast(3).ToList();
        // All three arrive without a frame in between, so their cards have to queue.
        cats.ForEach(cat => PurchaseCrewMemberHandler.Instance.GetCrewMember(cat, ResourceChangeReason.ForTesting));

        game.Play($"""
            tap @newCrewCard
            expect {cats[0].Info.TitleText}
            expect-no {cats[1].Info.TitleText}
            tap @newCrewCard
            wait 3
            expect {cats[1].Info.TitleText}
            expect-no {cats[2].Info.TitleText}
            crash 0
            """);

        // The crash came before the third card was shown, yet the third cat is kept. Names are
        // compared because a new start reads the content afresh.
        Assert.Equal(cats.Select(cat => cat.AssetName), Hired.Select(cat => cat.AssetName));
    }

    [Fact]
    public void A_cat_is_upgraded_and_used_from_its_side_icon_but_not_upgraded_in_a_tournament()
    {
        using var game = new GameSession();
        game.Play("""
            skip-tutorial
            give-cat crew-diver
            give gems 500
            tap @crew-diver
            wait 1
            tap @upgradeCrew
            tap @activateCrew
            crash 0
            wait 1.2
            tap @crew-diver
            wait 1
            expect 技能冷却
            """);
        Assert.Equal(2, Content.Get<Skill>("crew-diver").CurrentLevel);
        Assert.True(InnerGameNotifyManager.Instance.IsAnyIGNActiveOfType<INotifyLobster>());
        Assert.False(Screen.Offers("activateCrew"));
        Assert.True(Screen.Offers("upgradeCrew"));

        // The same icon offered the upgrade just above, so only the tournament flag can have
        // hidden it.
        TournamentManager.Instance.IsInsideTournament = true;
        game.Step();
        Assert.False(Screen.Offers("upgradeCrew"));
    }
}
