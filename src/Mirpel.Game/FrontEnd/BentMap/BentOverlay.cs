namespace Mirpel.Game;

/// <summary>
/// Shows flat things, such as a button's number and stars, in the interface over the place where the bent picture
/// shows this node, sized as if they stood there. Drawn there, all the numbers of the world go in one batch and all the
/// stars in another. They fade out as their place goes over the horizon.
/// </summary>
public sealed class BentOverlay(Camera camera, Node shown) : Component
{
    /// <summary>World units over which a place that nears the horizon fades out.</summary>
    const float FadeDepth = 3;

    /// <summary>Interface units of depth for each world unit, so that the nearer things are drawn over the farther.</summary>
    const float OrderPerUnit = 0.001f;

    /// <summary>World units for each interface unit of what is shown.</summary>
    public required float Scale { get; init; }

    LevelSceneLoadingMap? map;

    public Node Shown => shown;

    protected override void Start() => map = Node.GetInParents<LevelSceneLoadingMap>();

    protected override void OnEnable() => shown.Active = true;

    protected override void OnDisable() => shown.Active = false;

    protected override void OnDestroy() => shown.Destroy();

    protected override void LateUpdate()
    {
        var place = Node.Position;
        var depth = BentSight.Depth(camera, place);
        var fade = map is null ? 1 : Math.Clamp((map.SeenFar - place.Z) / FadeDepth, 0, 1);
        shown.Alpha = depth > camera.Near ? fade : 0;
        if (shown.Alpha == 0) return;

        var point = BentSight.ViewPointOf(camera, place) - App.ViewSize / 2;
        shown.LocalPosition = new(point, depth * OrderPerUnit);
        shown.LocalScale = new Vector3(Scale * App.ViewSize.Y / 2 * camera.Projection.M22 / depth);
    }
}
