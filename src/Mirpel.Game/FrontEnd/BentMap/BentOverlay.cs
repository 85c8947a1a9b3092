namespace Mirpel.Game;

/// <summary>
/// Shows flat things, such as a button's number and stars, in the interface over the place where the bent picture
/// shows this node, sized as if they stood there. Drawn there, all the numbers of the world go in one batch and all the
/// stars in another. They fade out as their place goes over the horizon, or beyond a depth of their own.
/// </summary>
public sealed class BentOverlay(Camera camera, Node shown) : Component
{
    /// <summary>World units over which a place that nears the horizon fades out.</summary>
    const float FadeDepth = 3;

    /// <summary>Interface units of depth for each world unit, so that the nearer things are drawn over the farther.</summary>
    const float OrderPerUnit = 0.001f;

    /// <summary>World units for each interface unit of what is shown.</summary>
    public required float Scale { get; init; }

    /// <summary>The depths before the camera, in world units, over which what is shown fades out; none unless set.</summary>
    public (float From, float To) FarFade { get; init; } = (float.MaxValue, float.MaxValue);

    /// <summary>What else makes it fade, besides its depth: a locked pad giving way to a nearer one.</summary>
    public GivesWay? Yields { get; set; }

    LevelSceneLoadingMap? map;

    public Node Shown => shown;

    protected override void Start() => map = Node.GetInParents<LevelSceneLoadingMap>();

    /// <summary>Unseen until placed: a segment loaded during a frame is drawn in it before its marks are laid out.</summary>
    protected override void OnEnable()
    {
        shown.Active = true;
        shown.Alpha = 0;
    }

    protected override void OnDisable() => shown.Active = false;

    protected override void OnDestroy() => shown.Destroy();

    protected override void LateUpdate()
    {
        var place = Node.Position;
        var depth = BentSight.Depth(camera, place);
        var fade = map is null ? 1 : Math.Clamp((map.SeenFar - place.Z) / FadeDepth, 0, 1);
        var far = depth <= FarFade.From ? 1 : Math.Clamp((FarFade.To - depth) / (FarFade.To - FarFade.From), 0, 1);
        shown.Alpha = depth > camera.Near ? fade * far * (Yields?.Left ?? 1) : 0;
        if (shown.Alpha == 0) return;

        var point = BentSight.ViewPointOf(camera, place) - App.ViewSize / 2;
        shown.LocalPosition = new(point, depth * OrderPerUnit);
        shown.LocalScale = new Vector3(Scale * App.ViewSize.Y / 2 * camera.Projection.M22 / depth);
    }
}
