namespace Tidewhisker.Game;

/// <summary>The modal stack. Dialogs are children of its node, and each opens with the shade just under it.</summary>
[StartsAfter(typeof(ItemManager))]
public sealed class DialogInteractionHandler : Component, ISingleton
{
    const float FadeSeconds = 0.5f;

    // Beyond the widest window's bars: a press beside the canvas is as much outside a dialog as one on it.
    const float PastCanvas = 100_000;

    readonly List<UpgradeDialogTween> activeDialogs = [];
    Node shade = null!;
    int currentHaveItemCount;

    /// <summary>Bottom first.</summary>
    public IReadOnlyList<UpgradeDialogTween> ActiveDialogs => activeDialogs;

    public bool DisableCloseByClickingShade { get; set; }

    public static Node Build()
    {
        var handler = new DialogInteractionHandler();
        return Kit.Layer("dialogs",
            Kit.TapArea("shade", handler.CloseTop).Stretched(-PastCanvas, 0, -PastCanvas, 0)
                .With(new ColorFill { Color = Theme.Shade })
                .Faded(0).Hidden().Bind(out handler.shade)).With(handler);
    }

    public bool HasDialogActive() => activeDialogs.Count > 0;

    public T? GetDialog<T>() where T : class
    {
        foreach (var child in Node.Children)
        {
            if (child.TryGet(out T? dialog))
                return dialog;
        }

        return null;
    }

    public void NewActiveDialog(UpgradeDialogTween dialog)
    {
        activeDialogs.Remove(dialog);
        activeDialogs.Add(dialog);
        shade.MoveToFront();
        dialog.Node.MoveToFront();
        shade.KillTweens();
        (shade.Active, shade.Touchable) = (true, true);
        shade.FadeTo(1, FadeSeconds);
    }

    public void DialogClosed(UpgradeDialogTween dialog)
    {
        activeDialogs.Remove(dialog);
        shade.MoveToBack();
        if (HasDialogActive())
            return;

        shade.KillTweens();
        shade.Touchable = false;
        shade.FadeTo(0, FadeSeconds).Then(() => shade.Active = false);
    }

    public void CloseTop()
    {
        if (HasDialogActive() && !DisableCloseByClickingShade)
            activeDialogs[^1].Close(false);
    }

    /// <summary>Reports each item that has come into the collection since the last count.</summary>
    public void newItemCount()
    {
        var owned = ItemManager.Instance.OwnedItemCount;
        for (var count = currentHaveItemCount; count < owned; count++)
            Analytics.Send($"ItemCount_{count}");
        currentHaveItemCount = owned;
    }

    protected override void OnStart() => currentHaveItemCount = ItemManager.Instance.OwnedItemCount;
}
