namespace Mirpel.Engine;

/// <summary>
/// Shows some layers of the scene, looking along its node's +z. View points run from (0, 0), lower left, to (480, 800).
/// </summary>
public sealed class Camera : Component
{
    // A flat camera sees this far to either side of itself, so that depth is free for ordering.
    const float FlatReach = 2000;

    static readonly float Aspect = App.ViewSize.X / App.ViewSize.Y;

    /// <summary>The camera that draws <see cref="Scene.Interface"/>.</summary>
    public static Camera Interface => Run.Current.Stage.InterfaceCamera;

    /// <summary>The running camera that draws first: the one for the world, if the scene has one.</summary>
    public static Camera Main => Running[0];

    /// <summary>The running cameras, in drawing order.</summary>
    public static IReadOnlyList<Camera> Running => Run.Current.Cameras;

    /// <summary>Half the height that a flat camera sees, in world units.</summary>
    public float HalfHeight { get; set; } = 5;

    /// <summary>The upright angle of view in degrees. Setting it gives the camera perspective.</summary>
    public float? FieldOfView { get; set; }

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000;

    /// <summary>The set of layers that it draws and that the pointer reaches through it.</summary>
    public int Sees { get; set; } = ~Layers.Mask(Layers.Interface);

    /// <summary>Cameras draw from the lowest order up. The interface's has 100.</summary>
    public int Order { get; init; }

    /// <summary>What it fills the view with first; without one it draws over the cameras before it.</summary>
    public Color? Background { get; set; }

    /// <summary>
    /// Whether it only ever shows where the next camera, one with perspective and no background, leaves the view empty: a
    /// sky under a world. Its pictures may then be drawn into that camera's picture, under the meshes.
    /// </summary>
    public bool LiesUnder { get; init; }

    /// <summary>How it curls the meshes that it shows.</summary>
    public WorldBend Bend { get; set; }

    /// <summary>
    /// The height of an opaque floor that hides what the bend curls away behind its <see cref="Horizon"/>. Set it only
    /// where that floor reaches wider than the view out to its horizon: what lies wholly beyond and below it is skipped.
    /// </summary>
    public float? Floor { get; set; }

    public bool IsFlat => FieldOfView is null;

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Node.Rotation));

    public Matrix4x4 Projection => FieldOfView is { } degrees
        ? Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(degrees), Aspect, Near, Far)
        : Matrix4x4.CreateOrthographicLeftHanded(2 * HalfHeight * Aspect, 2 * HalfHeight, -FlatReach, FlatReach);

    /// <summary>The last running camera that sees a node: the one whose picture of it the player sees.</summary>
    public static Camera? Showing(Node node)
    {
        for (var i = Running.Count - 1; i >= 0; i--)
            if (Running[i].CanSee(node.Layer)) return Running[i];
        return null;
    }

    public bool CanSee(int layer) => (Sees & Layers.Mask(layer)) != 0;

    public Vector2 WorldToView(Vector3 world)
    {
        var clip = Vector4.Transform(new Vector4(world, 1), View * Projection);
        return (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * App.ViewSize;
    }

    /// <summary>Where in the interface a place in the world appears.</summary>
    public Vector2 WorldToInterface(Vector3 world) => WorldToView(world) - App.ViewSize / 2;

    /// <summary>The place under a view point on the plane at depth <paramref name="z"/> of the world.</summary>
    public Vector3 ViewToWorld(Vector2 point, float z = 0)
    {
        var ray = RayThrough(point);
        return ray.At(ray.DistanceToPlane(new(0, 0, z), Vector3.UnitZ) ?? 0) with { Z = z };
    }

    public Ray RayThrough(Vector2 point)
    {
        var offset = (point / App.ViewSize * 2 - Vector2.One) * new Vector2(Aspect, 1);
        if (FieldOfView is not { } degrees)
            return new(Node.Position + Vector3.Transform(new Vector3(offset * HalfHeight, -FlatReach), Node.Rotation),
                Node.Forward);

        var direction = new Vector3(offset * MathF.Tan(float.DegreesToRadians(degrees) / 2), 1);
        return new(Node.Position, Vector3.Transform(Vector3.Normalize(direction), Node.Rotation));
    }

    protected override void OnEnable()
    {
        var cameras = Run.Current.Cameras;
        cameras.Insert(cameras.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void OnDisable() => Run.Current.Cameras.Remove(this);
}
