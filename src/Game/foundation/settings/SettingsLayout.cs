/*
 * Builds the node trees of the settings dialog, the account popup and the button that opens the
 * settings. The components passed in get their controls bound while the tree is built, so a
 * dialog's volume slider and tester buttons are null until Dialog has run. The same
 * UserSettingsPopup must go to Dialog and to AccountPopup, since the account button opens the one
 * it was given. Buttons for settings are wired to Base_SettingButton.Toggle, which steps the
 * setting and writes the caption.
 */
namespace Tidewhisker.Game;

static class SettingsLayout
{
    /// <summary>How much taller the dialog grows to hold the tester's buttons, under the settings.</summary>
    public const float TesterRoom = 370;

    /// <summary>
    /// The widths depend on each other. In a row of 760 the name takes 25 to 175, and the control
    /// of 540, pinned 30 from the right, starts at 190. The two knob switches are 370 each, which
    /// with their gap of 20 fills the row again.
    /// </summary>
    const float RowWidth = 760;
    const float ControlWidth = 540;

    public static Node Dialog(UISettingDialog dialog, UserSettingsPopup account) => Kit.Dialog(dialog,
        Texts.Get("settings.title"), 920, 1010,
            Kit.TapArea("settingsTitle", dialog.titleBtnClick).At(Anchor.Top, 0, 10).Sized(500, 120),
            new UIHiddenClearPlayerPrefs().Build().At(Anchor.TopLeft, 90, -40),
            Kit.Well(RowWidth + 40, 630,
                Kit.Column(gap: 14,
                    Setting(Texts.Get("settings.name"),
                        Kit.TextField(Texts.Get("settings.enterName"), ControlWidth, SettingsManager.MaxNameLength)
                        .Named("nameField").With(new UIPlayerNameButton())),
                    Setting(Texts.Get("settings.volume"), Kit.Group(ControlWidth, 80,
                        Kit.Slider(ControlWidth - 60).Named("volume").Bind(out dialog.volumeSlider))),
                    Setting(Texts.Get("settings.haptics"), Switch(new UIHapticsToggleButton(), ControlWidth, 108)
                        .Named("haptics")),
                    Kit.Row(gap: 20,
                        KnobSwitch(new UIMusicOnOffButton(), RowWidth / 2 - 10, 124).Named("music"),
                        KnobSwitch(new UIQualityHighLowButton(), RowWidth / 2 - 10, 124).Named("quality"))))
                .Pinned(Anchor.Top, 0, -Kit.RibbonClearance),
            Kit.Row(gap: 20, Links(account)).At(Anchor.Bottom, 0, 160),
            TesterButtons(dialog).At(Anchor.Bottom, 0, 412).Hidden().Bind(out dialog.testerButtons))
        .Holding(Kit.Peeking("cats/pirate-peek"));

    public static Node AccountPopup(UserSettingsPopup popup) => Kit.Dialog(popup, Texts.Get("settings.accountTitle"),
        880, 780,
        Kit.Showcase(Kit.Group(0, 0,
            Kit.Tile(Theme.Cream, 250, Kit.Icon("cats/captain", 226).At(0, 2)).At(-216, 0).Turned(3),
            Kit.Icon("fx/paw", 170).Tinted(Theme.Ribbon.WithAlpha(0.4f)).At(272, -64).Turned(-18),
            Kit.Caption(Texts.Get("settings.shipName"), 380, 84, Theme.Gold).At(130, 56),
            Kit.Tag(Texts.Get("settings.crewCard"), Theme.Ribbon, 260, 64).At(130, -54)), width: 760, height: 330),
        Kit.Text(Texts.Get("settings.idHint"), 740, 34, Theme.SoftText).At(0, -124),
        Kit.TextField(Texts.Get("settings.accountId"), 760, 64, isReadOnly: true).Named("accountId").At(0, -220)
            .Bind(out popup.userIdInputField));

    /// <summary>
    /// The manager is looked up at the click, not while the button is built, so the button can be
    /// made before the manager exists.
    /// </summary>
    public static Node OpenButton() => Kit.Button(Theme.Teal, 100, 104,
        () => SettingsManager.Instance.OpenSettingsDialog(), Kit.Icon("icons/gear", 64)).Named("settingsButton");

    /// <summary>
    /// The account button is always given; the website's is added only when the build settings hold
    /// an address, so the row has one button or two.
    /// </summary>
    static IEnumerable<Node> Links(UserSettingsPopup account)
    {
        yield return Kit.Button(Texts.Get("settings.account"), Theme.Royal, 330, 112, account.Open).Named("account");
        if (BuildSettings.Current.Website is { } url)
            yield return Kit.Button(Texts.Get("settings.website"), Theme.Royal, 330, 112, new WebLink(url).GoToLink)
                .Named("website");
    }

    /// <summary>
    /// Three rows of 108 and two gaps of 12 make 348, which must fit in TesterRoom's 370; a fourth
    /// row needs more room there. The captions are written here and do not go through Texts.
    /// </summary>
    static Node TesterButtons(UISettingDialog dialog) => Kit.Column(gap: 12,
        Kit.Row(gap: 16,
            TesterButton("btnGem", "<sprite name=gem>+1000", dialog.AddGems),
            TesterButton("btnOffline", "离线+1小时", dialog.AddOfflineTIme)),
        Kit.Row(gap: 16,
            TesterButton("btnFrameRate", "帧率", ToggleFrameRate),
            TesterButton("btnShader", "水面着色", () => PerformanceTester.Instance.DisableShader())),
        Kit.Row(gap: 16,
            TesterButton("btnParticles", "升级粒子", () => PerformanceTester.Instance.DisableUpgradeParticles()),
            TesterButton("btnTint", "升级闪光", () => PerformanceTester.Instance.DisableUpgradeTint())));

    static Node TesterButton(string name, string text, Action onClick) =>
        Kit.Button(text, Theme.Gem, 250, 108, onClick).Named(name);

    static void ToggleFrameRate() => DisplayFrameRate.Instance.UpdateShow(!DisplayFrameRate.Instance.IsShow);

    static Node Setting(string name, Node control) => Kit.Card(RowWidth, 140,
        Kit.Text(name, 150, 42).At(Anchor.Left, 100, 3),
        control.Pinned(Anchor.Right, -30));

    /// <summary>
    /// The caption starts empty, because the setting fills it through the bound label when it
    /// starts. No knobSwitch is set, so Base_SettingButton skips the knob and shows the state by
    /// caption and colour alone.
    /// </summary>
    static Node Switch(Base_SettingButton setting, float width, float height) =>
        Kit.Button("", Theme.Teal, width, height, setting.Toggle).Bind(out setting.label).With(setting);

    // The caption on the left, and a sliding switch on the right.
    static Node KnobSwitch(Base_SettingButton setting, float width, float height)
    {
        const float trackWidth = 104;
        const float trackHeight = 56;
        const float knobSize = 50;
        // How far the knob's centre moves to either side: (104 - 56) / 2 = 24. Its edge is then 24
        // + 25 = 49 from the middle of a track that reaches 52, which leaves the same 3 as above
        // and below it.
        const float travel = (trackWidth - trackHeight) / 2;
        // The setting and the track share this one object, so that a press on the button moves the
        // knob.
        var toggle = setting.knobSwitch = new ToggleButtonBehaviour
        {
            activeColor = Theme.Confirm,
            inActiveColor = Theme.Disabled,
        };
        // The two empty nodes mark where the knob rests when off and when on. The knob is built at
        // the on end, and the setting's start puts it where it belongs.
        var track = Kit.Fill(Theme.Confirm, trackHeight / 2).Sized(trackWidth, trackHeight).Named("switch").Holding(
                new Node("off").At(-travel, 0).Bind(out toggle.inActiveTarget),
                new Node("on").At(travel, 0).Bind(out toggle.activeTarget),
                Kit.Icon(Skin.Ball(Theme.Cream, knobSize), knobSize).At(travel, 0).Bind(out toggle.knob))
            .With(toggle);
        // The fill can be fetched only now, as it is part of the track that has just been built.
        toggle.image = track.Get<ColorFill>();
        // For a width of 370 the caption is 202 wide and centred 56 left of the middle, so it ends
        // at 45; the track, 26 from the right edge, starts at 55.
        return Kit.Button(Theme.Teal, width, height, setting.Toggle,
                Kit.Caption("", width - trackWidth - 64, 44).At(-(trackWidth + 8) / 2, 0),
                track.At(Anchor.Right, -(trackWidth / 2 + 26), 0))
            .Bind(out setting.label).With(setting);
    }
}
