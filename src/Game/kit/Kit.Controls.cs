namespace Tidewhisker.Game;

public static partial class Kit
{
    public static Node Button(string text, Color color, float width, float height, Action? onClick = null) =>
        Button(color, width, height, onClick, ButtonCaption(text, width, height));

    /// <summary>A plate with a lip. Its children sit on the face and go down with it.</summary>
    public static Node Button(Color color, float width, float height, Action? onClick, params ReadOnlySpan<Node> face)
    {
        var button = NewButton(onClick);
        return ButtonPlate(button, color, width, height, face).Named("button").With(button);
    }

    /// <summary>A button that shrinks under a press instead of going down, even while it is off.</summary>
    public static Node ScaleButton(Color color, float width, float height, Action onClick)
    {
        var button = new UIScaleButton();
        button.Clicked += onClick;
        button.objectToScale = ButtonPlate(button, color, width, height, ButtonCaption("", width, height));
        return Group(width, height, button.objectToScale).With(button);
    }

    /// <summary>Makes any picture a button.</summary>
    public static Node Pressable(float width, float height, Action? onClick, params ReadOnlySpan<Node> look)
    {
        var button = NewButton(onClick);
        return Group(width, height, Layer("body", look).Bind(out Node body))
            .Named("button").With(button, new PressBounce(button, body));
    }

    public static Node RoundButton(Color color, string icon, float size, Action? onClick = null) =>
        Pressable(size, size, onClick,
            Icon(Skin.Ball(color, size), size),
            Icon(icon, size * 0.62f).At(0, size * 0.03f));

    public static Node CloseButton(Action onClick, float size = 124) =>
        RoundButton(Theme.Cancel, "icons/close", size, onClick).Named("close");

    /// <summary>An unseen button over the whole of its parent.</summary>
    public static Node TapArea(string name, Action onClick) => Layer(name).With(NewButton(onClick));

    /// <summary>"Watch a video for more": its owner makes the button interactable while a video is to be had.</summary>
    public static Node AdButton(string text, float width, float height, Action? onClick = null)
    {
        var look = new Ad_IncreaseBonusButton();
        return Button(Theme.Gem.Lighter(0.12f), width, height, onClick,
                Group(width - 30, height - 34, Picture("fx/shine").At(Anchor.Left, 0, 0).Bind(out look.glimmer))
                    .With(new Mask()),
                Caption(text, width - 44, Math.Min(44, height * 0.34f)).At(0, -6).Bind(out look.buttonContent),
                Icon("icons/video", 72).Bind(out look.clipperImage))
            .Named("adButton").Bind(out look.adButton).With(look);
    }

    public static Node Meter(Color color, float width, float height = 40) =>
        MeterBar(new UIMeter(), color, width, height);

    /// <param name="groove">The groove's colour; white for one that its owner tints.</param>
    public static Node MoneyMeter(Color color, float width, float height = 40, Color? groove = null) =>
        MeterBar(new UIMeterBigInteger(), color, width, height, groove);

    public static Node Slider(float width)
    {
        var slider = new Slider();
        var node = Group(width, 80,
            Meter(Theme.Teal, width + 24).Bind(out UIMeter meter),
            Icon(Skin.Ball(Theme.Gold, 68), 68).At(Anchor.Left, 0, 0).Bind(out Node knob));
        meter.SetMax(1);
        slider.ValueChanged += value =>
        {
            meter.SetCurrent(value);
            knob.X = value * width;
        };
        return node.With(slider);
    }

    /// <summary>A well with tabs standing on it, one view to a tab. Tabs are named "tab0", "tab1" and so on.</summary>
    public static Node Tabs(float width, float height, params (string Title, string Icon, Node View)[] pages)
    {
        const float tabHeight = 124;
        var bar = new TabSwapBehaviour();
        var step = (width - 40) / pages.Length;
        var tabs = pages.Select((page, index) => Group(step - 10, tabHeight,
                Plate(Skin.Tab(Theme.Sand, tabHeight), step - 10, tabHeight),
                Row(gap: 8, Icon(page.Icon, 80), Caption(page.Title, page.Title.Length * 44 + 8, 44)).At(-4, 4))
            .Named($"tab{index}").At(Anchor.Top, (index - (pages.Length - 1) / 2f) * step, 0).Pivoted(Anchor.Top)
            .With(NewButton(() => bar.SetTab(index))));
        bar.tabs = [.. tabs];
        // Only the first page is made with the dialog; each other one is made when its tab is first chosen.
        bar.views = [.. pages.Select((page, index) => index == 0 ? page.View : page.View.Hidden())];
        return Group(width, height, bar.tabs)
            .Holding(Well(width, height - tabHeight + 18, bar.views).Pinned(Anchor.Bottom).Blocking()).With(bar);
    }

    static Node ButtonCaption(string text, float width, float height) =>
        Caption(text, width - 44, Math.Min(50, height * 0.37f));

    static Node ButtonPlate(Button button, Color color, float width, float height, params ReadOnlySpan<Node> face)
    {
        var radius = height >= 190 ? 52 : height >= 135 ? 40 : 28;
        return Plate(Skin.Button(color, height, radius), width, height,
                Group(width, height - Skin.ButtonFoot, face).Named("face").Bind(out Node faceNode))
            .Bind(out Image plate).With(new ButtonLook(button, plate, faceNode, radius, color));
    }

    static Node MeterBar(Base_Meter meter, Color color, float width, float height, Color? groove = null) =>
        Plate(Skin.Pill(groove ?? Theme.Groove, height), width, height,
            Plate(Skin.MeterFill(color, height - 8), width - 8, height - 8).Pinned(Anchor.Left, 4).Hidden()
                .Bind(out meter.meter))
        .Named("meter").Bind(out meter.bg).With(meter);

    static Button NewButton(Action? onClick)
    {
        var button = new Button();
        button.Clicked += onClick;
        return button;
    }
}
