namespace Tidewhisker.Game;

/// <summary>The workshop, with a page each for the boat, the crew and the equipment.</summary>
public sealed class UpgradeDialog : UpgradeDialogTween
{
    internal TabSwapBehaviour tabs = null!;

    public void Open(int tab)
    {
        Open();
        tabs.SetTab(tab);
    }
}
