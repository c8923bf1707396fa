/*
 * Works the settings dialog the way a player or a tester would, then checks the managers, the
 * scene and what is left after a restart. Each test owns a GameSession and sends it short scripts,
 * in which the waits let dialogs and switches finish moving before the next tap. Sessions made
 * with Debug set stand for testers, who get extra buttons after five taps on the title. Several
 * checks leave out a wait on purpose, to see the state right after the dialog opens.
 */
namespace Tidewhisker.Tests;

public class SettingsTests
{
    [Fact]
    public void Settings_made_by_pointer_survive_a_restart()
    {
        using var game = new GameSession();
        // The labels tapped show the current state, so each tap also requires that state before
        // flipping it. End moves the caret behind the name already there, and the tag in the typed
        // name must come back as plain characters rather than as formatting.
        game.Play("""
            skip-tutorial
            tap @settingsButton
            wait 0.5
            tap 音乐：开
            tap 画质：高
            tap @haptics
            tap @volume
            tap @nameField
            key End
            type <b>喵
            key Enter
            restart 5
            wait 1.2
            tap @settingsButton
            wait 0.5
            expect 音乐：关
            expect 画质：低
            expect 所有鱼
            expect <b>喵
            """);

        Assert.Equal(0.5f, game.Stage.Mixer.MasterVolume, 0.02f);
        Assert.False(AudioManager.Instance.MusicAudioSource.IsPlaying);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Five_taps_on_the_title_reveal_the_hidden_buttons_to_testers_alone(bool isTester)
    {
        using var game = new GameSession(new() { Debug = isTester });
        game.Play("skip-tutorial \n tap @settingsButton \n wait 0.5");
        for (var taps = 0; taps < 5; taps++)
        {
            // Checked before each tap, so the buttons must still be hidden after four taps and may
            // appear only with the fifth.
            Assert.False(Screen.CanPress("@btnGem"));
            game.Tap("@settingsTitle");
        }

        Assert.Equal(isTester, Screen.CanPress("@btnGem"));
        if (!isTester)
            return;

        var gems = ResourceManager.Instance.GetResourceAmount(ResourceType.Gems);
        // Closing the dialog hides the buttons again, so after reopening it the count of taps
        // starts anew.
        game.Play("tap @btnGem \n tap @btnOffline \n tap @close \n wait 1 \n tap @settingsButton \n wait 0.5");
        Assert.Equal(gems + 1000, ResourceManager.Instance.GetResourceAmount(ResourceType.Gems));
        Assert.False(Screen.CanPress("@btnGem"));
    }

    [Fact]
    public void The_control_that_wipes_the_save_is_gone_before_the_settings_are_first_drawn()
    {
        using var game = new GameSession(new() { Debug = true });
        // There is no wait after the last tap, so the next lines look at the dialog as soon as it
        // is opened.
        game.Play("skip-tutorial \n give gems 50 \n tap @settingsButton");

        Assert.Null(game.Stage.Canvas.Find("clearPlayerPrefs"));
        Assert.Empty(game.Stage.Canvas.FindAll<UIHiddenClearPlayerPrefs>());
        // The 50 gems are still there after the restart, which shows that nothing wiped the save.
        game.Play("wait 0.5 \n expect-no 清除存档 \n tap @close \n restart 1");
        Assert.Equal(50, ResourceManager.Instance.GetResourceAmount(ResourceType.Gems));
    }

    [Fact]
    public void The_testers_buttons_lie_inside_the_dialog_clear_of_its_controls_and_go_with_the_room_they_took()
    {
        using var game = new GameSession(new() { Debug = true });
        game.Play("skip-tutorial \n tap @settingsButton \n wait 0.5");
        var dialog = DialogInteractionHandler.Instance.GetDialog<UISettingDialog>()!.Node;
        // Taken before the taps, because the dialog grows to make room for the buttons and must
        // return to this size when reopened.
        var closed = dialog.Size;
        for (var taps = 0; taps < 5; taps++)
            game.Tap("@settingsTitle");
        game.Wait(0.5);

        // The wooden frame is no place for a button either.
        var inside = Rect.Around(dialog.WorldRect.Center, dialog.WorldRect.Size - new Vector2(60));
        // The prefix btn tells the testers' buttons from the dialog's own controls. A button
        // counts as inside when both its lowest and highest corners are within the frame, which is
        // 30 narrower on each side.
        var pressable = Screen.Buttons.Select(button => button.Node).Where(node => node.IsWithin(dialog)).ToList();
        var testers = pressable.Where(node => node.Name.StartsWith("btn")).ToList();
        var others = pressable.Except(testers).ToList();
        Assert.Equal(6, testers.Count);
        foreach (var tester in testers)
        {
            Assert.True(inside.Contains(tester.WorldRect.Min) && inside.Contains(tester.WorldRect.Max),
                $"{tester.Name} at {tester.WorldRect} is outside {inside}");
            Assert.DoesNotContain(others, other => other.WorldRect.Overlaps(tester.WorldRect));
        }

        game.Play("tap @close \n wait 1 \n tap @settingsButton \n wait 0.5");
        Assert.Equal(closed, dialog.Size);
    }

    [Fact]
    public void The_music_switch_slides_to_where_the_setting_stands_and_is_there_from_the_start_after_a_restart()
    {
        using var game = new GameSession();
        game.Play("skip-tutorial \n tap @settingsButton \n wait 0.5");
        // Looks the switch up at every call, so that after Restart it reads the one on the stage
        // then in place.
        ToggleButtonBehaviour Switch() => game.Stage.Canvas.Find("music")!.FindAll<ToggleButtonBehaviour>().Single();
        Assert.Equal((true, Switch().activeTarget.X), (Switch().IsActive, Switch().knob.X));

        game.Play("tap @music \n wait 0.3");
        Assert.Equal((false, false, Switch().inActiveTarget.X, Theme.Disabled),
            (SettingsManager.Instance.IsMusicOn, Switch().IsActive, Switch().knob.X, Switch().image.Color));

        game.Restart();
        // Without a wait the knob must already stand at the off end; a knob still sliding over
        // from on would fail here.
        game.Play("skip-tutorial \n tap @settingsButton");
        Assert.Equal((false, Switch().inActiveTarget.X), (Switch().IsActive, Switch().knob.X));
        game.Play("wait 0.5 \n tap @music \n wait 0.3 \n expect 音乐：开");
        Assert.Equal((true, Switch().activeTarget.X), (Switch().IsActive, Switch().knob.X));
    }

    [Fact]
    public void A_tester_switches_the_water_s_shader_and_the_upgrade_effects_off_and_on_again()
    {
        using var game = new GameSession(new() { Debug = true });
        game.Play("skip-tutorial \n tap @settingsButton \n wait 0.5");
        for (var taps = 0; taps < 5; taps++)
            game.Tap("@settingsTitle");
        var surfaces = game.Stage.World.Find("surfaces")!;

        // The last two flags are disablers, so true means the effect is off, while for the
        // surfaces off is false. One tap on each button switches off, the second switches back.
        game.Play("tap @btnShader \n tap @btnParticles \n tap @btnTint");
        Assert.Equal((false, true, true), (surfaces.ActiveInScene, BoatUpgradeEffectElement.tempParticleDisabler,
            BoatUpgradeEffectElement.tempTintDisabler));
        game.Play("tap @btnShader \n tap @btnParticles \n tap @btnTint");
        Assert.Equal((true, false, false), (surfaces.ActiveInScene, BoatUpgradeEffectElement.tempParticleDisabler,
            BoatUpgradeEffectElement.tempTintDisabler));
    }

    [Fact]
    public void A_name_being_typed_is_taken_by_a_quit_and_a_crash_during_it_breaks_nothing()
    {
        using var game = new GameSession();
        // Enter is never pressed. The quit at restart 0 must still store 阿福, while the crash loses
        // the 号 typed afterwards, so the name is not 阿福号.
        game.Play("""
            skip-tutorial
            tap @settingsButton
            wait 0.5
            tap @nameField
            type 阿福
            restart 0
            wait 1.2
            tap @settingsButton
            wait 0.5
            tap @nameField
            key End
            type 号
            crash 0
            wait 1
            """);

        Assert.Equal("阿福", SettingsManager.Instance.PlayerName);
    }

    [Fact]
    public void A_player_with_crew_but_no_name_is_asked_for_one()
    {
        using var game = new GameSession();
        game.SkipTutorial();
        SkillManager.Instance.UnlockCrewMemberSkill.SetCurrentLevel(1, LevelChange.Initialization);
        // The name is deleted during loading, after the quit, which could otherwise write it back.
        // A crew skill at level 1 without a name must then bring up the name field.
        game.Restart(whileLoading: () => EncryptedPlayerPrefs.DeleteKey("KEY_PLAYER_NAME"));
        game.Wait(1);

        Assert.True(Screen.CanPress("@nameField"));
    }

    [Theory]
    [InlineData(HapticsState.Off, false, false)]
    [InlineData(HapticsState.OnForBossAndNewFishes, false, true)]
    [InlineData(HapticsState.OnForAllFishes, true, true)]
    public void The_picture_shakes_for_the_cues_that_are_on_and_comes_to_rest(HapticsState state, bool fish, bool boss)
    {
        using var game = new GameSession();
        PendryVibration.SetHapticsState(state);
        // Gives the cue and advances one step, so that a shake has begun but not yet died away
        // when it is read.
        bool Shakes(Action cue)
        {
            cue();
            game.Step();
            return Camera.Main.Shake != default;
        }

        // The fish cue goes first: with only boss cues on, a boss shake still running would be
        // taken for one caused by the fish.
        Assert.Equal(fish, Shakes(PendryVibration.NormalFishCaughtHaptic));
        Assert.Equal(boss, Shakes(PendryVibration.BossFishCaughtHaptic));
        game.WaitUntil(() => Camera.Main.Shake == default, 2);
    }
}
