namespace Mirpel.Game;

/// <summary>Marks a loaded segment of the bent world: its number and the stretch of depth that its ground covers.</summary>
public sealed class LevelMapController : Component
{
    public required int Maptag;

    /// <summary>The nearest and the farthest depth of its ground, in world units.</summary>
    public required float Near, Far;

    /// <summary>Whether it holds the segment's ground; the spare ones of a segment only mark places.</summary>
    public bool isLoad = true;

    public LevelSceneLoadingMap LM = null!;

    protected override void Start() => LM = Node.GetInParents<LevelSceneLoadingMap>()!;

    /// <summary>Whether any of its ground lies between two depths.</summary>
    public bool Overlaps(float near, float far) => Near <= far && Far >= near;
}
