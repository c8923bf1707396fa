/*
 * Keeps tabs and views in step by index: SetTab shows the chosen view, restyles the tabs and then
 * raises OnTabChanged. OnStart picks the first tab unless an earlier SetTab call has already
 * chosen one.
 */
namespace Tidewhisker.Game;

/// <summary>Shows one view of several, and raises and colours its tab.</summary>
public sealed class TabSwapBehaviour : Component
{
    const float Raise = 12;

    internal Node[] tabs = [];
    internal Node[] views = [];

    public event Action<int>? OnTabChanged;

    public int CurrentTab { get; private set; } = -1;

    public void SetTab(int tabIndex)
    {
        CurrentTab = tabIndex;
        for (var i = 0; i < tabs.Length; i++)
        {
            var selected = i == tabIndex;
            // Views pair with tabs by index, so there must be at least as many.
            views[i].Active = selected;
            // Without this, a quick second switch could leave two moves pulling one tab to
            // different heights.
            tabs[i].KillTweens();
            tabs[i].MoveY(selected ? Raise : 0, 0.3f).Eased(Ease.OutBack);
            tabs[i].Bind(out Image plate).Bind(out Label label);
            plate.Sprite = Skin.Tab(selected ? Theme.Teal : Theme.Sand.Lighter(0.25f), tabs[i].Size.Y);
            label.Color = selected ? Color.White : Theme.SoftText;
            label.Outline = selected ? Theme.Teal.Shaded(0.5f) : null;
        }

        // Raised on a repeat of the current tab too.
        OnTabChanged?.Invoke(tabIndex);
    }

    protected override void OnStart()
    {
        if (CurrentTab < 0)
            SetTab(0);
    }
}
