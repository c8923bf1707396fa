namespace Tidewhisker.Game;

/// <summary>Builds a notification's whole item: the side icon, and the panel that grows out of it.</summary>
public static class NotificationLayout
{
    public const float IconSize = 124;

    const float PictureSize = 96;
    const float ItemHeight = 144;

    /// <summary>A medallion with a still picture. Its <see cref="NotificationIcon"/> changes pill and badge.</summary>
    public static Node Icon(string name, string picture, string caption, Color? color = null)
    {
        var icon = new NotificationIcon();
        return Kit.Pressable(IconSize, IconSize, null,
                Kit.Group(0, 0, Kit.Rays(300).Faded(0.8f), Kit.Sparkles(230, 90).Scaled(0.7f).At(0, 24))
                    .Hidden().Bind(out icon.halo),
                Kit.Medallion(color ?? Theme.Cream, IconSize).Bind(out icon.medallion),
                Kit.Fill(Theme.Groove.WithAlpha(0.22f), 7).Sized(62, 14).At(0, -35).Named("shadow"),
                Kit.Icon(picture, PictureSize).Pivoted(Anchor.Bottom).At(0, -42).Bind(out icon.picture),
                Kit.Layer("tags",
                    Kit.Tag(caption, Theme.Wood, 122).At(0, -60).Bind(out icon.pill).Bind(out icon.caption),
                    Kit.Badge("!", 50).At(46, 46).Hidden().Bind(out icon.badge)).Bind(out icon.tags))
            .Named(name).Bind(out icon.button).With(icon);
    }

    /// <summary>Makes an icon's picture hop.</summary>
    public static Node Hopping(this Node icon, INotifyPackageTween? tween = null)
    {
        tween ??= new INotifyPackageTween();
        (tween.symbolRect, tween.symbolShadowRect) = (icon.Get<NotificationIcon>().picture.Node, icon.Find("shadow")!);
        return icon.With(tween);
    }

    /// <summary>A card for a sum of cash.</summary>
    public static Node Prize() => Kit.Card(740, 116,
        Kit.Icon("icons/coin", 84).At(Anchor.Left, 70, 4),
        Kit.Number("", 560, 66, Theme.Critical).At(30, 4));

    /// <summary>The row of buttons at the foot of a panel.</summary>
    public static Node Buttons(params IEnumerable<Node> buttons) => Kit.Row(gap: 24, buttons).At(Anchor.Bottom, 0, 166);

    /// <summary>Confetti that waits to be played.</summary>
    public static Node Cheer() =>
        new Node().With(new ParticleSystem(Kit.Confetti().Get<ParticleSystem>().Style) { PlaysOnEnable = false });

    /// <summary>The content is placed as in <see cref="Kit.Dialog"/>; ribbon and cross are added.</summary>
    public static UIInGameNotificationItem Item(
        InnerGameNotifyDialog dialog, Node icon, string title, float width, float height,
        params IEnumerable<Node> content) =>
        Item(dialog, new INotifyDialogBaseTween(), icon, title, width, height, content);

    public static UIInGameNotificationItem Item(
        InnerGameNotifyDialog dialog, INotifyDialogBaseTween tween, Node icon, string title, float width, float height,
        params IEnumerable<Node> content)
    {
        var item = new UIInGameNotificationItem();
        dialog.icon = tween.icon = icon.Get<NotificationIcon>();
        dialog.icon.button.Clicked += item.OnListItemClick;
        tween.bgTargetSize = new Vector2(width, height);

        var holder = Kit.Group(0, 0,
            Kit.Panel(width, height).Bind(out tween.bgRect),
            Kit.Group(width, height, Kit.Ribbon(title, Kit.RibbonWidth(width)).Bind(out dialog.ribbonTitle))
                .Holding(content)
                .Holding(Kit.CloseButton(dialog.CancelDialog).At(Anchor.Bottom, 0, -8))
                .Named("content").Bind(out tween.contentRect));

        // The item finds its dialog as its first child.
        Kit.Group(IconSize, ItemHeight,
                Kit.Group(IconSize, IconSize, icon, holder.Named("holder").Hidden().Bind(out tween.holderRect))
                    .Named(dialog.GetType().Name).At(0, (ItemHeight - IconSize) / 2).With(tween, dialog))
            .Named("notification").With(item);
        return item;
    }
}
