namespace Tidewhisker.Game;

public sealed partial class DWLProgressBehaviour
{
    /// <summary>How far beyond the screen's edge an island is when it is out of sight, in world units.</summary>
    const float OutOfSight = 4.4f;

    internal Node islandHoderObject = null!;
    internal Shore leftShore = null!;
    internal Shore rightShore = null!;

    /// <summary>The island being left falls astern.</summary>
    public void CurrentIslandMoves(float seconds)
    {
        islandHoderObject.KillTweens();
        islandHoderObject.MoveY(CameraMovement.BottomY - OutOfSight, seconds).Eased(Ease.Linear);
        DeepWater.At(Level + 1).ShorePicture(-1)?.Prefetch();
        DeepWater.At(Level + 1).ShorePicture(1)?.Prefetch();
    }

    /// <summary>The island of the water that has been reached comes down from ahead.</summary>
    public void NextIslandMoves(float seconds)
    {
        ShowIslandOf(Level);
        islandHoderObject.Y = CameraMovement.TopY + OutOfSight;
        islandHoderObject.MoveY(0, seconds);
    }

    void ShowLandHoderObject(bool isHide) => islandHoderObject.Active = !isHide;

    void ShowIslandOf(int level)
    {
        islandHoderObject.KillTweens();
        islandHoderObject.Y = 0;
        leftShore.Show(DeepWater.At(level));
        rightShore.Show(DeepWater.At(level));
    }
}
