using System.Text.Json;

namespace Tidewhisker.Tests;

/// <summary>A run is a game of its own, and leaves no trace in the real one.</summary>
public sealed class TournamentRunTests : IDisposable
{
    // Clocks, and the tournament's own records.
    static readonly string[] keysThatMove =
        ["wentOffline", "KEY_LAST_REGISTERED_TIME", "TournamentSaveData", "KEY_LOCAL_DATABASE"];

    // The player's own whatever a run does, and saved in one as at any other time: the account, the settings, the
    // store's balances and what the clock guard keeps. The items are too, and are tested apart.
    static readonly string[] savedInARun =
    [
        "KEY_SAVED_FIREBASE_USER", "KEY_CURRENT_TOURNAMENT", "KEY_MASTER_VOLUME", "KEY_PLAY_MUSIC", "KEY_QUALITY",
        "KEY_PLAYER_NAME", "KEY_HAPTICS_SETTINGS", "KEY_TIME_AT_FIRST_STARTUP", "KEY_CHEAT_COUNT", "meta.", "currency.",
        "good.",
    ];

    // In the middle of a seasonal event, whose goals count fish and cash.
    readonly GameSession game = new(new SessionOptions { Clock = new DateTime(2026, 9, 22, 9, 30, 0) });

    public TournamentRunTests() => game.Play("""
        skip-tutorial
        level boat-tier 4
        level deep-water 3
        level bait 12
        level collect-stars 9
        level prestige 700
        give-cat crew-cook 3
        give-cat crew-netter 2
        give-cat crew-captain 4
        equip-item bobber 1
        give-chest golden
        give cash 123456
        give gems 40
        unlock-events
        unlock-tournament
        """);

    static TournamentManager Tournaments => TournamentManager.Instance;
    static BigInteger Cash => ResourceManager.Instance.GetResourceAmount(ResourceType.Cash);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("time")]
    [InlineData("submit")]
    [InlineData("away")]
    [InlineData("clock set back")]
    [InlineData("restart")]
    [InlineData("crash")]
    public void The_real_game_is_the_same_however_the_run_ends(string ending)
    {
        var (before, cash) = ("", BigInteger.Zero);
        Tournaments.OnJoinTournament += _ => (before, cash) = (RealState(), Cash);
        game.EnterTournament("crew-cook");
        PlayRichly();

        // The rod goes on fishing, so the state is taken in the very frame that it comes back.
        (string State, BigInteger Cash)? after = null;
        Tournaments.OnLeftTournament += (_, _, _) => after = (RealState(), Cash);
        game.Play(ending switch
        {
            "time" => $"tap @menuButton \n wait {Tournaments.TimeLeft + 0.1}",
            "submit" => "tap @tournamentTimer \n wait 1 \n tap 提交分数",
            "away" => "away 900",
            "clock set back" => "away -60",
            _ => $"{ending} 0",
        });

        Assert.False(Tournaments.IsInsideTournament);
        Assert.Equal((before, cash), after ?? (RealState(), Cash));
        game.Wait(3);
        Assert.InRange(Cash, cash, cash + 1_000_000_000);
        Assert.False(DialogInteractionHandler.Instance.GetDialog<UpgradeDialog>()!.IsOpen);
    }

    // Everything that a player can reach in a run: the catch, upgrades, new boats, a parcel with its video, an item's
    // level bought with gems, a checkpoint and a pause, and the end. Until then the file holds to the byte what it did
    // when the run began, but for the item and the gems, which a run saves as any other time does; after it, the
    // player's values.
    [Fact]
    public void Nothing_of_a_run_is_written_to_the_save()
    {
        const string gemKey = "currency.kolvern.gem.balance";
        var levelKey = Content.Get<Item>("bobber").Id + "_current_level";
        var atJoin = new Dictionary<string, object>();
        Tournaments.OnJoinTournament += _ => atJoin = OnDisk();
        game.Play("give-item bobber 2");
        game.EnterTournament("crew-cook", "crew-netter");
        PlayRichly();
        game.Play("""
            fish-out crate
            tap @packageIcon
            wait 1
            tap @adButton
            watch-ad
            wait 1
            tap @collectPackage
            wait 1
            fish-out crate
            tap @packageIcon
            wait 1
            tap @collectPackage
            wait 1
            tap @menuButton
            wait 1
            tap 升级
            tap 升级
            wait 1
            tap @tab2
            wait 1
            tap-item bobber
            tap @upgradeItem
            wait 1
            tap @close
            wait 31
            away 5
            """);

        Assert.True(Tournaments.IsInsideTournament);
        var during = OnDisk();
        Assert.Empty(Changed(Without(atJoin, IsSavedInARun), Without(during, IsSavedInARun)));
        Assert.Empty(Changed(Values(Without(atJoin, IsBought)), Values(Without(during, IsBought))));

        // A common item's second level costs 2² gems.
        Assert.Equal((1, 2, Gems(atJoin) - 4), (atJoin[levelKey], during[levelKey], Gems(during)));

        var afterRun = new Dictionary<string, object>();
        Tournaments.OnLeftTournament += (_, _, _) =>
        {
            Stage.Current.SaveNow();
            afterRun = OnDisk();
        };
        game.PlayTournamentRun();

        // The gems are the player's in a run too, so the event's gem goal counts those that the item cost.
        Assert.Equal(["GoalCounter_mid-autumn_gems_goal-1: 0 → 4"],
            Changed(Values(Without(during, IsBought)), Values(Without(afterRun, IsBought))));

        static bool IsBought(string key) => ItemKeys(key) || key.StartsWith(gemKey);
        static int Gems(Dictionary<string, object> saved) => int.Parse((string)saved[gemKey]);
    }

    [Fact]
    public void A_run_starts_afresh_with_the_chosen_crew_and_sails_on_for_free()
    {
        var (skills, settings) = (SkillManager.Instance, Content.Settings<TournamentSettings>());
        game.Play("activate boost-gold-fishing \n wait 1");
        game.EnterTournament("crew-captain");

        Assert.Equal([("crew-captain", 4)],
            skills.CrewMembers.Where(cat => cat.CurrentLevel > 0).Select(cat => (cat.AssetName, cat.CurrentLevel)));
        Assert.Equal((1, 0), (skills.TierSkill.CurrentLevel, DWHelper.CurrentDWLevel));
        Assert.Equal(0, FishingExperienceHolder.Instance.TotalFishValue);
        Assert.DoesNotContain(["@settingsButton", "@chestIcon", "@shopButton"], Screen.CanPress);
        Assert.Equal(0, FishPoolManager.Instance.GetFishAtCurrentDW().OverrideValue);

        game.WaitUntil(() => FishPlay.Swimming.Any(fish => $"{fish.FishInfo.FishType}".Contains("Tournament")), 60);
        game.Away(10);
        game.WaitUntil(() => Tournaments.TimeLeft < 1, settings.DurationInSeconds - 10);
        Assert.Equal(settings.IncreaseDWLevelInterval - 1, DWHelper.CurrentDWLevel);

        game.Play("wait 2 \n tap @close \n wait 1");
        Assert.True(Screen.CanPress("@settingsButton") && Screen.CanPress("@chestIcon"));
    }

    [Fact]
    public void Notifications_that_are_never_saved_wait_through_a_run_and_expire_in_it()
    {
        var notifications = InnerGameNotifyManager.Instance;
        var unsaved = notifications.Create(new INotifyConnectFB());
        var brief = notifications.Create(new INotifyLetter().SetExpiration(60));
        game.Wait(1);
        game.EnterTournament("crew-cook");
        var parcel = notifications.Create(new INotifyPackage());

        game.Play("away 900 \n wait 1");

        Assert.Equal([unsaved], notifications.ActiveNotifications.Intersect([unsaved, brief, parcel]));
    }

    [Fact]
    public void A_wheel_bonus_is_kept_out_of_a_run_and_still_ends_after_it()
    {
        var bonus = SkillManager.Instance.FishValueBonusSkill;
        bonus.LevelTo(3);
        bonus.Activate();
        game.Wait(1);
        game.EnterTournament("crew-cook");
        Assert.Equal(1, bonus.CurrentLevel);

        Tournaments.SendScore(retryAttempt: false);
        game.Wait(1);
        Assert.Equal(3, bonus.CurrentLevel);
        game.Away(bonus.Duration);
        Assert.Equal(1, bonus.CurrentLevel);
    }

    static string RealState() => JsonSerializer.Serialize(new
    {
        Skills = SkillManager.Instance.AllSkills.ToDictionary(skill => skill.AssetName,
            skill => $"{skill.CurrentLevel} {skill.LifetimeLevel} {skill.HighestLevel} {skill.CurrentLevelAsLong}"),
        Attributes = EconomyPlay.AttributeTotals(),
        Notifications = InnerGameNotifyManager.Instance.ActiveNotifications.Select(ign => $"{ign.Type}").Order(),
        Chests = ChestManager.Instance.ReceivedChests,
        Quest = QuestManager.Instance.CurrentQuest!.Progress,
        Goals = Stage.Current.Canvas.FindAll<INotifyEventChallengesDialog>().Single().EventContent.Challenges
            .Select(challenge => $"{challenge.TotalProgress}"),
        Nets = NetHandler.Instance.Catchers.Count,
        Held = Enum.GetValues<ResourceType>().Select(type => $"{ResourceManager.Instance.GetResourceAmount(type)}"),
    });

    // What the file holds, but for the clocks and the tournament's own records.
    Dictionary<string, object> OnDisk()
    {
        Preferences.Current.WaitForDisk();
        using var file = new SqlitePreferenceFile(game.SavePath);
        return file.Load().Where(entry => !keysThatMove.Any(entry.Key.StartsWith)).ToDictionary();
    }

    static IEnumerable<string> Changed(Dictionary<string, object> before, Dictionary<string, object> after) =>
        before.Keys.Union(after.Keys).Where(key => !Equals(before.GetValueOrDefault(key), after.GetValueOrDefault(key)))
            .Select(key => $"{key}: {before.GetValueOrDefault(key)} → {after.GetValueOrDefault(key)}");

    static bool IsSavedInARun(string key) => ItemKeys(key) || savedInARun.Any(key.StartsWith);

    static bool ItemKeys(string key) => ItemManager.Instance.AllItems.Any(item => key.StartsWith(item.Id + "_"));

    static Dictionary<string, object> Without(Dictionary<string, object> saved, Func<string, bool> leftOut) =>
        saved.Where(entry => !leftOut(entry.Key)).ToDictionary();

    // A value saved again is signed anew, so after a run only the values can be the same.
    static Dictionary<string, object> Values(Dictionary<string, object> saved) => saved
        .Where(entry => !entry.Key.EndsWith("_encryption_check") && !entry.Key.EndsWith("_used_key")).ToDictionary();

    void PlayRichly()
    {
        game.Play("give cash 1e18 \n fill-sea 40 \n wait 1");
        for (var i = 0; i < 20; i++)
            game.Play("tap @mainUpgrade \n drag 200 700 880 1200 0.3");
        game.Wait(32);
    }
}
