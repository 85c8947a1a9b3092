namespace Mirpel.Game;

/// <summary>Marks a loaded segment of the bent world: its number and the stretch of depth that its ground covers.</summary>
public sealed class LevelMapController : Component
{
    public required int Maptag;

    /// <summary>The nearest and the farthest depth of its ground, in world units.</summary>
    public required float Near, Far;
}
