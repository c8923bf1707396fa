/*
 * Plays until the tutorial is done by looking at the screen and making one move per turn.
 * FinishTutorial first lets AnswerTutorial deal with what the tutorial asks, and only otherwise
 * calls Move, which chooses by what is open: a dialog, the map, the shop, or else the sea, where
 * WorkOnQuest decides. No plan is kept between turns: quest, steps left and buttons are read
 * afresh, so the game may restart in between. Press reports whether it found a button, and that
 * answer lets one choice fall through to the next.
 */
namespace Tidewhisker.Playtest;

/// <summary>Meets every step of the tutorial by pointer, following the quests, with no help but cash.</summary>
public sealed class NewPlayer(GameSession game)
{
    /// <summary>
    /// Turns a tutorial that cannot go on into an error with a report, instead of an endless loop.
    /// </summary>
    const int MostMoves = 6000;

    static Quest Quest => QuestManager.Instance.CurrentQuest!;

    // Stars come with new kinds of fish, and those with new waters. So do bosses, if the first went unexplained.
    static bool Sails => !Quest.IsCompleted && SkillManager.Instance is var skills
        && (Quest.Skill == skills.DeepWaterSkill || Quest.Skill == skills.CollectStarsSkill
            || !IsLeft("collectFishingExperience"));

    /// <summary>
    /// Waits for the chest step to be over, as well as for an item to be owned.
    /// </summary>
    static bool HasItemToUpgrade =>
        IsLeft("upgradeItem") && !IsLeft("unlockChest") && ItemManager.Instance.OwnedItemCount > 0;

    /// <param name="beforeMove">May look at the screen, or restart the game.</param>
    public void FinishTutorial(Action? beforeMove = null)
    {
        for (var moves = 0; !TutorialPlay.IsDone; moves++)
        {
            // The loop tests IsDone first, so a tutorial finished by the last allowed move still
            // passes.
            if (moves == MostMoves)
            {
                throw new PlaytestException($"stuck at {Quest}, with {string.Join(", ", TutorialPlay.StepsLeft)} "
                    + $"to do; the screen shows: {string.Join(" | ", Screen.Texts)}");
            }

            beforeMove?.Invoke();
            if (!game.AnswerTutorial())
                Move();
        }
    }

    static bool IsLeft(string step) => TutorialPlay.StepsLeft.Contains(step);

    void Move()
    {
        // These are tried before any dialog or screen is considered, and a press uses up the turn.
        if (Press("chestOpening", "newCrewCard", "collectAway", "refreshBoat"))
            return;
        // Takes the last dialog in the list. An empty list does not match, and the choice moves on
        // to the screens.
        if (DialogInteractionHandler.Instance.ActiveDialogs is [.., var dialog])
            Answer(dialog);
        else if (ScreenManager.Instance.CurrentScreen == ScreenManager.Screen.Map)
            UseMap();
        else if (ScreenManager.Instance.CurrentScreen == ScreenManager.Screen.Shop)
            UseShop();
        else
            WorkOnQuest();
    }

    void Answer(UpgradeDialogTween dialog)
    {
        if (dialog is UpgradeDialog)
        {
            UseWorkshop();
        }
        else if (dialog is INotifyQuestDialog && IsLeft("royalIntro") && !IsLeft("unlockChest") && Press("adButton"))
        {
            // The crown appears with the first crown experience, which a video pays.
            game.WatchAd();
        }
        else if (!(Quest.IsCompleted && Press("claimQuest")) && !Press(WantedIn(dialog)) && !Press("close"))
        {
            // Reached only when nothing above could be pressed, so time passes and the next turn
            // looks again.
            game.Wait(0.5);
        }
    }

    /// <summary>
    /// Names the buttons worth pressing before the dialog is simply closed. A guard that fails
    /// drops to the last arm: a new crew dialog is not followed up once the quest is complete.
    /// </summary>
    static string[] WantedIn(UpgradeDialogTween dialog) => dialog switch
    {
        INotifyNewCrewDialog when !Quest.IsCompleted => ["upgradeCrew"],
        UIEquipmentDialog when !Screen.Shows("卸下") => ["equipItem"],
        _ => ["claimFish", "collectPackage"],
    };

    void UseWorkshop()
    {
        // Press both tests and acts, so the tab is opened only if there is an item to upgrade.
        if (HasItemToUpgrade && Press("tab2"))
        {
            var card = Screen.VisibleNodes.First(node =>
                node.TryGet(out UIEquipmentItem? shown) && shown.Item.IsReadyToLevelUp);
            game.Tap(card);
            game.Wait(0.7);
            return;
        }

        // The tab has to be open before the hire button can be found. If there is no such button,
        // the workshop is closed below.
        if (IsLeft("unlockCrew") && Press("tab1") && Press("hireCrew"))
            return;
        Press("close");
    }

    void UseMap()
    {
        game.Wait(1.5);
        // While the tutorial wants something, the map is left open for AnswerTutorial to act on
        // next turn. Otherwise the boat sails if it should, and if it cannot, the map is closed.
        if (TutorialPlay.Request == TutorialRequest.None && !(Sails && Press("goDeeper")))
            Press("mapBack");
    }

    void UseShop()
    {
        game.Wait(1.5);
        if (TutorialPlay.Request != TutorialRequest.None)
            return;
        if (!Screen.CanPress("@spinWheel"))
        {
            // The wheel is out of reach, so the page is dragged up by 400 and the next turn checks
            // again.
            game.Drag(game.Point(30, 1300), game.Point(30, 900), 1);
            return;
        }

        if (!Quest.IsCompleted && Press("spinWheel"))
        {
            if (WheelBehaviour.Instance.IsLoadingAd)
                game.WatchAd();
            // Lets the wheel finish, with two seconds to spare, before the shop is left.
            game.Wait(WheelBehaviour.SpinSeconds + 2);
        }

        Press("shopBack");
    }

    /// <summary>
    /// The order is the priority: early lessons, then new things to visit, a finished quest,
    /// sailing, and last what the quest itself asks for. Fishing is the fallback.
    /// </summary>
    void WorkOnQuest()
    {
        var skills = SkillManager.Instance;
        if (IsLeft("fishing") || (IsLeft("swiping") && TutorialPlay.Request != TutorialRequest.Swipe))
            game.Wait(0.3);
        else if (IsLeft("upgrades") || IsLeft("quests"))
            Fish();
        else if (VisitWhatIsNew() || (Quest.IsCompleted && Press("questIcon")))
            return;
        else if (Sails && !CameraMovement.bossTime && !SwimStraight.isSimulatingBoatMovement)
            Spend(skills.DeepWaterSkill.CostForNextLevelUp, "mapButton");
        else if (Quest.Skill == skills.TierSkill)
            Spend(skills.TierSkill.CostForNextLevelUp, "mainUpgrade");
        else if (Quest.Screen == ScreenManager.Screen.ShipPage)
            Spend(Content.Settings<TutorialSettings>().UpgradedSkill.CostForNextLevelUp, "mainUpgrade");
        else if (Quest.Screen == ScreenManager.Screen.Shop)
            Spend(0, "shopButton");
        else if (Quest.Screen == ScreenManager.Screen.CatPage)
            Spend(0, skills.CrewMembers.FirstOrDefault(cat => cat.CurrentLevel > 0)?.AssetName ?? "menuButton");
        else
            Fish();
    }

    /// <summary>
    /// The first button found is pressed and ends the search, so at most one thing is visited per
    /// turn.
    /// </summary>
    bool VisitWhatIsNew() => Press("newFishIcon", "packageIcon", "letterIcon")
        || (IsLeft("unlockCrew") && Press("crewOfferIcon"))
        || (HasItemToUpgrade && Press("menuButton"))
        || (IsLeft("royalIntro") && Press("crownButton"))
        || (IsLeft("fishingExperience") && !IsLeft("deepWater") && Press("mapButton"));

    /// <summary>
    /// Gives only the cash that is missing: with a price of 500 and 120 in hand it adds 380, and
    /// with 700 in hand it adds nothing. The step lets the screen take in the new sum before the
    /// button is sought.
    /// </summary>
    void Spend(BigInteger price, string button)
    {
        var purse = ResourceManager.Instance;
        purse.GiveResource(ResourceType.Cash, BigInteger.Max(0, price - purse.GetResourceAmount(ResourceType.Cash)));
        game.Step();
        if (!Press(button))
            Fish();
    }

    void Fish()
    {
        // With no fish in open water nothing is swiped, but time still passes so that one can swim
        // in.
        if (FishPlay.Swimming.Select(fish => fish.Node).FirstOrDefault(FishPlay.IsInOpenWater) is { } fish)
            game.SwipeOver(fish);
        game.Wait(0.3);
    }

    bool Press(params string[] names)
    {
        // The first match in screen order wins, whatever the order of the names. Without a match
        // the pattern fails and nothing is tapped.
        if (Screen.Buttons.FirstOrDefault(button => names.Contains(button.Node.Name)) is not ({ } node, var point))
            return false;
        game.Tap(point);
        game.Wait(node.Name == "mainUpgrade" ? 0.25 : 0.7);
        return true;
    }
}
