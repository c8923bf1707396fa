namespace Tidewhisker.Game;

static class SettingsLayout
{
    const float RowWidth = 720;

    public static Node Dialog(UISettingDialog dialog) => Kit.Dialog(dialog, "设置", 880, 720,
        Kit.Well(RowWidth + 40, 480,
            Kit.Column(gap: 14,
                Setting("名字", Kit.TextField("请输入名字", 480, SettingsManager.MaxNameLength)
                    .Named("nameField").With(new UIPlayerNameButton())),
                Setting("音量", Kit.Group(480, 80, Kit.Slider(420).Named("volume").Bind(out dialog.volumeSlider))),
                Kit.Row(gap: 20, Switch(new UIMusicOnOffButton()), Switch(new UIQualityHighLowButton()))))
            .Pinned(Anchor.Top, 0, -Kit.RibbonClearance));

    public static Node OpenButton() => Kit.Button(Theme.Teal, 100, 104,
        () => SettingsManager.Instance.OpenSettingsDialog(), Kit.Icon("icons/gear", 64)).Named("settingsButton");

    static Node Setting(string name, Node control) => Kit.Card(RowWidth, 140,
        Kit.Text(name, 150, 42).At(Anchor.Left, 105, 3),
        control.Pinned(Anchor.Right, -30));

    static Node Switch(Base_SettingButton setting, float width = RowWidth / 2 - 10) =>
        Kit.Button("", Theme.Teal, width, 124, setting.Toggle).Bind(out setting.label).With(setting);
}
