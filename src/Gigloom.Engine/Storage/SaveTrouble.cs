namespace Gigloom.Engine;

/// <summary>News about the save that the player should be told.</summary>
public enum SaveTrouble
{
    None,

    /// <summary>The save was damaged or gone, and its last good copy was loaded.</summary>
    Restored,

    /// <summary>The save was damaged and had no good copy, so the game starts anew. The damaged file is kept.</summary>
    Lost,

    /// <summary>The disk is full or read-only. Play goes on, and saving is tried again every few seconds.</summary>
    CannotWrite,

    /// <summary>Saving works again after <see cref="CannotWrite"/>, and nothing was lost.</summary>
    WritingAgain,
}
