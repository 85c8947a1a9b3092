namespace Mirpel.Game;

/// <summary>The path of the bent map.</summary>
public sealed partial class TitlePath : Component
{
    /// <summary>The player left a won level by its "next" button, so the map's marker is to walk on.</summary>
    public static bool isMoved;

    static TitlePath() => Run.ResetsWith(() => isMoved = false);
}
