namespace Tidewhisker.Game;

public sealed partial class DWLProgressBehaviour
{
    /// <summary>How far beyond the screen's edge an island is when it is out of sight, in world units.</summary>
    const float OutOfSight = 3.6f;

    internal Node islandHoderObject = null!;
    internal SpriteRenderer island = null!;

    /// <summary>The island being left falls astern.</summary>
    public void CurrentIslandMoves(float seconds)
    {
        islandHoderObject.KillTweens();
        islandHoderObject.MoveY(CameraMovement.BottomY - OutOfSight, seconds).Eased(Ease.Linear);
        DeepWater.At(Level + 1).Island.Prefetch();
    }

    /// <summary>The island of the water that has been reached comes down from ahead.</summary>
    public void NextIslandMoves(float seconds)
    {
        ShowIslandOf(Level);
        islandHoderObject.Y = CameraMovement.TopY + OutOfSight;
        islandHoderObject.MoveY(0, seconds);
    }

    // The coast is cut off at the screen's edge, so it has to stay there through every zoom.
    protected override void OnAfterLayout() => islandHoderObject.X = Camera.Main.View.Size.X / 2;

    void ShowLandHoderObject(bool isHide) => islandHoderObject.Active = !isHide;

    void ShowIslandOf(int level)
    {
        islandHoderObject.KillTweens();
        (islandHoderObject.Y, island.Sprite) = (0, DeepWater.At(level).Island);
    }
}
