/*
 * Turns an effect type and a grid cell into a spawned template. Attach supplies the cell-to-world
 * function, the board's size and the choice of pooling, and has to run before any effect that
 * needs a cell's place. The two cross types are split into single arrows, each of which passes
 * through doAnim again; other types go through TemplateOf for the template, Placement for the
 * position and Spawn for the node. A type whose template is null stops before its position is
 * worked out.
 */
namespace Mirpel.Game;

/// <summary>Spawns the board's short-lived effects. A template that is left empty shows nothing.</summary>
public sealed class CustomAnimations : Component
{
    /// <summary>
    /// Lifespan despawns into the pool of this name, so Spawn has to draw from the same one.
    /// </summary>
    public const string animPoolName = "Particles";

    /// <summary>
    /// Subtracted from the cell's Z: for a cell at Z 0 the announcement stands at -10.
    /// </summary>
    const float AnnouncementLift = 10;

    public Template? PieceDestroyEffect, noMoreMoves;
    public Template? horizontalAnim, verticalAnim, TRBLAnim, TLBRAnim, starAnim, rainbowAnim, bombAnim;
    public Template? rockAnim, lockAnim, iceAnim, shadedAnim, convertingAnim, treasureCollectedAnim;
    public Template? combo_nice, combo_great, combo_excellent, combo_amazing, magic_time;
    public Template? CountDownBoom, CountDownBoom_match, randomMonster_dead, hecheng_effect;
    public Template? piece_lanse, piece_hongse, piece_lvse, piece_huangse, piece_hese, piece_zise;
    public Template? plane_weihua, plane_bingshan, plane_shitouposui, plane_zhalan, plane_yinseposui;

    /// <summary>
    /// Throws until Attach replaces it; only NOMOREMOVES is placed without calling it.
    /// </summary>
    Func<int, int, Vector3> cellPosition = (_, _) => throw new InvalidOperationException("The effects have no board yet.");
    int boardWidth;
    int boardHeight;
    bool pooling;

    /// <summary>Tells the spawner where the cells lie in the world, once the grid is built.</summary>
    public void Attach(Func<int, int, Vector3> position, int width, int height, bool pools) =>
        (cellPosition, boardWidth, boardHeight, pooling) = (position, width, height, pools);

    /// <summary>
    /// Expects x at index 0 and y at index 1; a shorter array throws.
    /// </summary>
    public void doAnim(animType type, int[] cell) => doAnim(type, cell[0], cell[1]);

    /// <summary>Shows an effect on a cell. For praise and magic time, x and y are also the place in the world.</summary>
    public void doAnim(animType type, int x, int y)
    {
        if (type is animType.ARROWVH or animType.ARROWTX) SpawnCross(x, y, wide: type == animType.ARROWTX);
        else if (TemplateOf(type) is { } template) Spawn(template, Placement(type, x, y));
    }

    void SpawnCross(int x, int y, bool wide)
    {
        doAnim(animType.ARROWV, x, y);
        doAnim(animType.ARROWH, x, y);
        if (!wide) return;

        // Neighbours off the board are skipped: an inner cell gets six arrows in all, the corner
        // (0, 0) of a larger board only four.
        if (x + 1 < boardWidth) doAnim(animType.ARROWV, x + 1, y);
        if (x > 0) doAnim(animType.ARROWV, x - 1, y);
        if (y + 1 < boardHeight) doAnim(animType.ARROWH, x, y + 1);
        if (y > 0) doAnim(animType.ARROWH, x, y - 1);
    }

    void Spawn(Template template, Vector3 position)
    {
        // A pooled node runs Start only once, so what a template must redo at each showing belongs
        // in its OnEnable.
        if (pooling) Pool.Named(animPoolName).Spawn(template, position);
        else template.Instantiate(Scene.Current.Root, position);
    }

    /// <summary>
    /// The praise range depends on the order in which animType declares its members: one inserted
    /// between COMBONICE and MAGICTIME would also take x and y as world coordinates. COUNTDOWNBOOM
    /// uses its cell for depth alone.
    /// </summary>
    Vector3 Placement(animType type, int x, int y) => type switch
    {
        animType.NOMOREMOVES => Vector3.Zero,
        >= animType.COMBONICE and <= animType.MAGICTIME => new(x, y, cellPosition(x, y).Z - AnnouncementLift),
        animType.COUNTDOWNBOOM => new(0, 0, cellPosition(x, y).Z - AnnouncementLift),
        _ => cellPosition(x, y),
    };

    /// <summary>
    /// A type without an arm gives null and shows nothing, with no error, so a new type needs its
    /// arm here. ARROWVH and ARROWTX have none because doAnim catches them first.
    /// </summary>
    Template? TemplateOf(animType type) => type switch
    {
        animType.GLOBALDESTROY => PieceDestroyEffect,
        animType.NOMOREMOVES => noMoreMoves,
        animType.ARROWH => horizontalAnim,
        animType.ARROWV => verticalAnim,
        animType.STAR => starAnim,
        animType.RAINBOW => rainbowAnim,
        animType.BOMB => bombAnim,
        animType.ARROWTRBL => TRBLAnim,
        animType.ARROWTLBR => TLBRAnim,
        animType.ROCKHIT => rockAnim,
        animType.LOCKHIT => lockAnim,
        animType.ICEHIT => iceAnim,
        animType.SHADEHIT => shadedAnim,
        animType.CONVERTSPEC => convertingAnim,
        animType.TREASURECOLLECTED => treasureCollectedAnim,
        animType.COMBONICE => combo_nice,
        animType.COMBOGREAT => combo_great,
        animType.COMBOEXCELLENT => combo_excellent,
        animType.COMBOAMAZING => combo_amazing,
        animType.MAGICTIME => magic_time,
        animType.COUNTDOWNBOOM => CountDownBoom,
        animType.COUNTDOWNMATCH => CountDownBoom_match,
        animType.RANDOMMONSTERDEAD => randomMonster_dead,
        animType.HECHENG => hecheng_effect,
        animType.LANSE => piece_lanse,
        animType.HUANGSE => piece_huangse,
        animType.LVSE => piece_lvse,
        animType.HONGSE => piece_hongse,
        animType.HESE => piece_hese,
        animType.ZISE => piece_zise,
        animType.WEIHUAPOSUI => plane_weihua,
        animType.BINGSANPOSUI => plane_bingshan,
        animType.SHITOUPOSUI => plane_shitouposui,
        animType.ZHALAN => plane_zhalan,
        animType.YINSEPOSUI => plane_yinseposui,
        _ => null,
    };
}
