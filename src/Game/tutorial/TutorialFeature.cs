/*
 * Creates the tutorial's steps with the scene controls they need, and attaches the TutorialManager
 * that runs them. The controls are looked up at once, so Install must run after they have been
 * built. The manager then builds the steps not yet completed, in the order listed here.
 */
namespace Tidewhisker.Game;

static class TutorialFeature
{
    /// <summary>Comes last, since the steps point at the other features' controls.</summary>
    public static void Install(MainLayers scene)
    {
        // Made before the tree because the tree binds its sliceParent, the node to which OnCreate
        // adds the steps.
        var manager = new TutorialManager(Steps(scene), scene.Reveals);
        scene.Tutorial.Add(Kit.Layer("tutorialCanvas",
            Kit.Layer("steps").Bind(out manager.sliceParent),
            ConversationLayout.Build()).With(manager, new MakeSureAFKCrewIsReceivedHandler()));
    }

    /// <summary>
    /// Steps are constructed even if they were completed earlier, as the manager does the
    /// filtering. Those that others depend on are kept in locals, so that the dependent step gets
    /// the same instance that is in the list.
    /// </summary>
    static TutorialSliceBase[] Steps(MainLayers scene)
    {
        var hints = Content.Settings<TutorialSettings>().Hints;
        var fishing = new TutorialSliceFishing(scene.World.FindAll<RodCatcher>().Single());
        var swiping = new TutorialSliceSwiping(fishing);
        var upgrades = new TutorialSliceUpgrades(swiping, Part<MainUpgradeButtonBehaviour>());
        var deepWater = new TutorialSliceDeepWater(Control("goDeeper").Parent!);
        return
        [
            fishing,
            HintLayout.Swipe(swiping, hints.Swiping),
            HintLayout.Pointing(upgrades, hints.Upgrades),
            HintLayout.Pointing(new TutorialSliceQuests(upgrades), hints.Quests),
            new TutorialSliceBG(scene.World),
            HintLayout.Pointing(new TutorialSliceUnlockCrew(), hints.UnlockCrew),
            new TutorialSliceBossFishing(),
            HintLayout.Pointing(deepWater, hints.DeepWater),
            HintLayout.Pointing(
                new TutorialSliceFishingExperience(deepWater, Control("experiencePanel")), hints.FishingExperience),
            new TutorialSliceFreeGift(),
            new TutorialSliceUnlockChest(),
            HintLayout.Pointing(new TutorialSliceUpgradeItem(Part<UIEquipmentDialog>()), hints.UpgradeItem),
            HintLayout.Pointing(
                new TutorialSliceWheel(Control("wheelSection"), Control("spinWheel").Get<Button>()), hints.Wheel),
            new TutorialSliceBGItemGift(scene.World),
            new TutorialSliceItemLimiter(Part<HarborBoxHolderReferencer>().Node),
            HintLayout.Royal(new TutorialSliceRoyalIntro(Part<UISkillTreeDialog>()), hints.RoyalIntro),
            HintLayout.Pointing(
                new TutorialSliceCollectFishingExperience(Control("claimExperience")), hints.CollectFishingExperience),
        ];

        // Exactly one T must be on the canvas, since Single throws for none and for two.
        T Part<T>() => scene.Canvas.FindAll<T>().Single();

        // Fails here with the control's name, before a step could receive a null.
        Node Control(string name) =>
            scene.Canvas.Find(name) ?? throw new InvalidOperationException($"The tutorial cannot find {name}.");
    }
}
