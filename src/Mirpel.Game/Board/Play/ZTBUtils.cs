namespace Mirpel.Game;

/// <summary>The registry of the running level, its pools, and the one rule that fits every visual to a cell.</summary>
public static class ZTBUtils
{
    public const string gmPanelName = "GameManagerPanel";
    public const string panelPoolName = "Panels", piecePoolName = "Pieces", particlePoolName = "Particles";

    /// <summary>A hexagon is wider than it is high, and its height is the cell size.</summary>
    const float HexagonRatio = 1.156f;

    static ZTBUtils() => Run.ResetsWith(() => Register(null!, null!, null!));

    /// <summary>The level's engine. Outside a level it is null or gone: test it with <c>Exists()</c> there.</summary>
    public static GameManager gm { get; private set; } = null!;

    public static WinningConditions wc { get; private set; } = null!;

    public static VisualManager vm { get; private set; } = null!;

    public static bool isPooling => gm.isPooling;

    /// <summary>Makes a visual at a place in the world: from the named pool, or anew while pooling is off.</summary>
    public static Node Spawn(Template template, string pool, Node parent, Vector3 position) =>
        isPooling ? Pool.Named(pool).Spawn(template, position, parent) : template.Instantiate(parent, position);

    /// <summary>Puts a visual away that <see cref="Spawn"/> made.</summary>
    public static void Release(Node visual, string pool)
    {
        if (isPooling)
        {
            Pool.Named(pool).Despawn(visual);
            return;
        }
        visual.Active = false;
        visual.Destroy();
    }

    /// <summary>Puts a visual away, if there is one, and forgets it.</summary>
    public static void Release(ref Node? visual, string pool)
    {
        if (visual is not null) Release(visual, pool);
        visual = null;
    }

    /// <summary>
    /// The skin of a layer or wall for its strength: the first for 1, and the last for anything beyond the list.
    /// </summary>
    public static Template? SkinFor(Template[] skins, int durability)
    {
        if (skins.Length > 0) return skins[Math.Min(Math.Abs(durability - 1L), skins.Length - 1)];

        Log.Info("No panel skin available. Have you forgotten to skin the panel script?");
        return null;
    }

    public static void autoScale(Node visual) => autoScaleRatio(visual, 1);

    public static void autoScaleHexagon(Node visual) => autoScaleRatio(visual, HexagonRatio);

    public static void autoScalePadded(Node visual) => autoScaleRatio(visual, gm.boxPadding);

    /// <summary>Scales a visual so that its longer side is that share of a cell.</summary>
    public static void autoScaleRatio(Node visual, float ratio) =>
        visual.LocalScale = new Vector3(gm.size * (1 - gm.spacingPercentage / 100) * ratio / LongerSide(visual));

    /// <summary>What the visual's own picture covers, or else its first child's, before it is scaled.</summary>
    public static Rect findObjectBounds(Node visual)
    {
        if (visual.GetInChildren<Sprite>() is { } picture) return picture.Bounds;

        Log.Error($"Your prefab{visual.Name}needs a mesh to scale!!!");
        return default;
    }

    /// <summary>Lets a fitted visual take the pointer over its whole cell.</summary>
    internal static void MakeTouchable(Node visual)
    {
        var cell = new Vector2(gm.boardType == BoardType.Hexagon ? GameManager.HexagonColumnStep : 1, 1) * gm.size;
        var hitArea = visual.Get<HitArea>() ?? visual.Add(new HitArea(0, 0));
        hitArea.Area = Rect.Around(Vector2.Zero, cell / visual.Scale);
        hitArea.Enabled = true;
    }

    internal static void Register(GameManager engine, WinningConditions goals, VisualManager visuals) =>
        (gm, wc, vm) = (engine, goals, visuals);

    static float LongerSide(Node visual)
    {
        var bounds = findObjectBounds(visual);
        return Math.Max(Math.Max(bounds.Width, bounds.Height), 1e-7f);
    }
}
