namespace Mirpel.Engine;

/// <summary>Trouble with the save that the player should hear of.</summary>
public enum SaveNotice
{
    /// <summary>The save was damaged and the backup took its place.</summary>
    RestoredFromBackup,

    /// <summary>The save was damaged and there was no good backup: the game starts anew.</summary>
    StartedAnew,

    /// <summary>The disk refuses the save; the game goes on and keeps trying.</summary>
    CannotWrite,
}
