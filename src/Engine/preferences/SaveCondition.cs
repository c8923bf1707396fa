namespace Tidewhisker.Engine;

public enum SaveCondition
{
    Sound,

    /// <summary>The save was damaged or gone, and the backup has taken its place.</summary>
    RestoredFromBackup,

    /// <summary>The save was damaged and there was no good backup, so this is a new game.</summary>
    Lost,
}
