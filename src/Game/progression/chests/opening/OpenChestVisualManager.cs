namespace Tidewhisker.Game;

/// <summary>Puts on a show for every chest that is opened.</summary>
public sealed class OpenChestVisualManager(Node canvasTarget) : Component, ISingleton
{
    public event Action? OnChestOpeningFinished;

    public void ChestOpeningFinished() => OnChestOpeningFinished?.Invoke();

    protected override void OnStart() => ChestManager.Instance.OnChestOpened +=
        (chest, cards) => canvasTarget.Add(ChestOpeningLayout.Build(chest)).Setup(chest, cards);
}
