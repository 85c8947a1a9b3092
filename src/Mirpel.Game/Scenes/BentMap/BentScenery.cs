using Mirpel.Engine;
using static Mirpel.Engine.Shapes;

namespace Mirpel.Game;

/// <summary>
/// The ground, the path and the scenery of the bent world's segments, in pieces of a few metres each: a piece out of
/// view is skipped whole, and a segment that comes near is built a piece a frame.
/// </summary>
static class BentScenery
{
    /// <summary>The world is this wide; beyond it the bend has carried the ground out of the picture.</summary>
    const float GroundWidth = 40;

    const float BlockLength = 13, GroundStep = 1, PathStep = 0.5f, PathWidth = 2.1f, EdgeWidth = 2.5f;

    /// <summary>
    /// Each block of scenery is laid out as one, and cut into this many parts across its depth, so that the part behind
    /// the camera is skipped and the far part gets its coarse model sooner.
    /// </summary>
    const int PartsInBlock = 2;

    /// <summary>
    /// Where a part's props are cut apart across the world, by the x they stand on. The camera looks down the middle and
    /// sees only about three units to each side near it, so props beside the path are the first to fall out of view, and
    /// each band is skipped whole once it has. Uncut, half of the triangles drawn lay outside the picture.
    /// </summary>
    static readonly float[] BandEdges = [-7, -3.5f, 3.5f, 7];

    /// <summary>
    /// Pieces to a part: the floor, which fills its depth of the view from side to side, and a band of props each.
    /// </summary>
    static readonly int PiecesInPart = BandEdges.Length + 2;

    static readonly int PiecesInBlock = PartsInBlock * PiecesInPart;

    /// <summary>Things per unit of depth, both sides together.</summary>
    const float PropsPerUnit = 1.4f;

    /// <summary>Nothing grows nearer the middle of the path than this.</summary>
    const float Verge = 2.4f, Reach = 10;

    const float LandmarkSide = 4.6f, LandmarkRoom = 2.6f;

    /// <summary>
    /// The plaza before the castle at the road's end, and the ground about the castle that nothing else grows on.
    /// </summary>
    const float PlazaRadius = 1.9f;

    static readonly (float Width, float Depth) CastleRoom = (6.5f, 3.5f);

    /// <summary>How far the border between two segments' ground swings to and fro.</summary>
    const float BorderWave = 0.9f;

    /// <summary>Units on each side of that border over which the path's colours blend.</summary>
    const float PathBlend = 2.2f;

    /// <summary>
    /// A piece whose every point lies at least this deep before the camera is shown with fewer facets. From here on the
    /// curl has drawn the ground up to the horizon, where a tree is a few dozen pixels tall.
    /// </summary>
    public const float AfarFrom = 18;

    static readonly Lazy<Mesh>[][] Pieces = [.. Enumerable.Range(1, BentRoute.SegmentCount)
        .Select(segment => PiecesOf(segment, afar: false))];
    static readonly Lazy<Mesh>[][] PiecesAfar = [.. Enumerable.Range(1, BentRoute.SegmentCount)
        .Select(segment => PiecesOf(segment, afar: true))];

    /// <summary>The models of a segment's pieces, built when they are first asked for.</summary>
    public static IReadOnlyList<Lazy<Mesh>> Of(int segment) => Pieces[segment - 1];

    /// <summary>The same pieces with fewer facets, for when they are far off.</summary>
    public static IReadOnlyList<Lazy<Mesh>> AfarOf(int segment) => PiecesAfar[segment - 1];

    /// <summary>
    /// The first piece of each block, near and afar. Building one lays out its whole block, after which the block's other
    /// pieces cost only a copy: these are what a segment builds ahead of being shown.
    /// </summary>
    public static IEnumerable<Lazy<Mesh>> LeadsOf(int segment) =>
        Of(segment).Concat(AfarOf(segment)).Where((_, piece) => piece % PiecesInBlock == 0);

    static Lazy<Mesh>[] PiecesOf(int segment, bool afar)
    {
        var (near, far) = BentRoute.SpanOf(segment);
        var blocks = (int)MathF.Ceiling((far - near) / BlockLength);
        var length = (far - near) / blocks;
        var laidOut = Enumerable.Range(0, blocks).Select(block => new Lazy<MeshBuilder[]>(() =>
            BentProps.Model(afar, () => LayOut(segment, block, blocks, (near + block * length, near + (block + 1) * length)))))
                .ToArray();

        // Laying out a block is the costly step; making each piece's mesh from it afterwards is a copy.
        return [.. Enumerable.Range(0, blocks * PiecesInBlock).Select(piece =>
            new Lazy<Mesh>(() => laidOut[piece / PiecesInBlock].Value[piece % PiecesInBlock].Build()))];
    }

    /// <summary>
    /// Lays out a whole block with its own dice, into a builder for each of its pieces, <see cref="PiecesInPart"/> to a part.
    /// Every thing is modelled all the same, as each takes its shape from the dice, and a thing skipped would change all
    /// the ones after it.
    /// </summary>
    static MeshBuilder[] LayOut(int segment, int block, int blocks, (float Near, float Far) span)
    {
        var theme = BentThemes.All[segment - 1];
        var dice = new Dice(segment * 100 + block);
        var pieces = new MeshBuilder[PiecesInBlock];
        for (var i = 0; i < pieces.Length; i++) pieces[i] = i % PiecesInPart == 0 ? new MeshBuilder() : BentProps.Standing();

        // The parts meet on a row of the block's ground, so that its mottle lies as it would on the whole block.
        var rows = (int)MathF.Ceiling((span.Far - span.Near) / GroundStep);
        float Row(int row) => row == rows ? span.Far : span.Near + row * (span.Far - span.Near) / rows;
        var parts = new (float Near, float Far)[PartsInBlock];
        for (var part = 0; part < PartsInBlock; part++)
        {
            var (firstRow, endRow) = (rows * part / PartsInBlock, rows * (part + 1) / PartsInBlock);
            var (partNear, partFar) = parts[part] = (Row(firstRow), Row(endRow));
            var floor = pieces[part * PiecesInPart];
            Ground(floor, segment, partNear, partFar, endRow - firstRow);
            if (partNear < BentRoute.RoadEnd) Path(floor, segment, partNear, MathF.Min(partFar, BentRoute.RoadEnd));
            for (var level = 1; level <= Commondata.GameTotalLevelNumber; level++)
                if (BentRoute.PlaceOf(level) is var place && place.Z >= partNear && place.Z < partFar)
                    BentButtons.Shadow(floor, place);
        }

        // What stands outside the block is modelled for the dice's sake, and dropped.
        var elsewhere = new MeshBuilder();
        MeshBuilder At(Vector3 at)
        {
            var part = Array.FindIndex(parts, part => at.Z >= part.Near && at.Z < part.Far);
            if (part < 0) return elsewhere;

            var band = Array.FindIndex(BandEdges, edge => at.X < edge);
            return pieces[part * PiecesInPart + 1 + (band < 0 ? BandEdges.Length : band)];
        }

        var end = new Vector3(BentRoute.PathX(BentRoute.RoadEnd), 0, BentRoute.RoadEnd);
        if (segment == BentRoute.SegmentCount) RoadsEnd(At(end - new Vector3(0, 0, PlazaRadius)), At(end), segment, end);

        var landmarkSide = segment % 2 == 0 ? LandmarkSide : -LandmarkSide;
        var landmarkAt = block == blocks / 2
            ? new Vector3(BentRoute.PathX((span.Near + span.Far) / 2) + landmarkSide, 0, (span.Near + span.Far) / 2)
            : (Vector3?)null;
        if (landmarkAt is { } spot) dice.Pick(theme.Landmarks)(At(spot), spot, dice);

        var props = (int)((span.Far - span.Near) * PropsPerUnit);
        for (var i = 0; i < props; i++)
        {
            var z = dice.Range(span.Near, span.Far);
            var side = i % 2 == 0 ? 1 : -1;
            var at = new Vector3(BentRoute.PathX(z) + side * dice.Range(Verge, Reach), 0, z);
            if (landmarkAt is { } taken && Vector2.Distance(new(at.X, at.Z), new(taken.X, taken.Z)) < LandmarkRoom) continue;
            if (z > end.Z - PlazaRadius - 1 && z < end.Z + CastleRoom.Depth && MathF.Abs(at.X - end.X) < CastleRoom.Width / 2)
                continue;

            dice.Pick(theme.Props)(At(at), at, dice);
        }

        return pieces;
    }

    /// <summary>Mottled in two tones. Row 0 is the far edge, so that the triangles face up.</summary>
    static void Ground(MeshBuilder mesh, int segment, float near, float far, int rows)
    {
        var columns = (int)(GroundWidth / 2);
        var sheet = Shape.Grid(columns, rows, (column, row) => new ShapePoint(
            new Vector3(-GroundWidth / 2 + column * GroundWidth / columns, 0, far - row * (far - near) / rows), Vector3.UnitY));
        mesh.Add(sheet, point =>
        {
            var ground = ThemeAt(segment, point).Ground;
            return Finish.Plain(Mottle(point) > 0.55f ? ground.Dark : ground.Light);
        });
    }

    /// <summary>Neighbouring segments meet on a wavy line, so that one land runs into the next.</summary>
    static BentTheme ThemeAt(int segment, Vector3 point)
    {
        if (segment < BentRoute.SegmentCount && point.Z > Border(segment, point.X)) segment++;
        else if (segment > 1 && point.Z < Border(segment - 1, point.X)) segment--;
        return BentThemes.All[segment - 1];
    }

    /// <summary>Where a segment's ground gives way to the next one's.</summary>
    static float Border(int lower, float x) => BentRoute.SpanOf(lower).Far + BorderWave * MathF.Sin(x * 0.7f + lower);

    static float Mottle(Vector3 point) =>
        MathF.Sin(point.X * 0.61f + point.Z * 0.27f) + MathF.Sin(point.Z * 0.83f - point.X * 0.37f + 1.3f);

    /// <summary>
    /// A round plaza where the road meets the castle's gate; the plaza and the castle each go in the piece they stand in.
    /// </summary>
    static void RoadsEnd(MeshBuilder plaza, MeshBuilder castle, int segment, Vector3 end)
    {
        var theme = BentThemes.All[segment - 1];
        var middle = end - new Vector3(0, 0, PlazaRadius * 0.7f);
        plaza.Add(Flat(Outlines.Circle(PlazaRadius + (EdgeWidth - PathWidth) / 2)).Laid().At(middle + new Vector3(0, 0.016f, 0)),
            Finish.Plain(theme.Path.Edge));
        plaza.Add(Flat(Outlines.Circle(PlazaRadius)).Laid().At(middle + new Vector3(0, 0.026f, 0)),
            Finish.Plain(theme.Path.Middle));
        castle.EndCastle(end);
    }

    static void Path(MeshBuilder mesh, int segment, float near, float far)
    {
        mesh.Add(Ribbon(near, far, EdgeWidth, 0.012f), point => Finish.Plain(PathTone(segment, point, theme => theme.Path.Edge)));
        mesh.Add(Ribbon(near, far, PathWidth, 0.02f),
            point => Finish.Plain(PathTone(segment, point, theme => theme.Path.Middle)));
    }

    /// <summary>
    /// The path's colour runs from one segment's into the next one's over a few units about the ground's border, so that
    /// it does not change on a straight line across the road.
    /// </summary>
    static int PathTone(int segment, Vector3 point, Func<BentTheme, int> tone)
    {
        var (lower, past) = segment < BentRoute.SegmentCount && point.Z > Border(segment, point.X) - PathBlend
            ? (segment, point.Z - Border(segment, point.X))
            : segment > 1 && point.Z < Border(segment - 1, point.X) + PathBlend
                ? (segment - 1, point.Z - Border(segment - 1, point.X))
                : (0, 0f);
        if (lower == 0) return tone(BentThemes.All[segment - 1]);

        var share = Math.Clamp(past / (2 * PathBlend) + 0.5f, 0, 1);
        return Mix(tone(BentThemes.All[lower - 1]), tone(BentThemes.All[lower]), share * share * (3 - 2 * share));
    }

    static int Mix(int from, int to, float share)
    {
        int Channel(int shift) => (int)MathF.Round(float.Lerp(from >> shift & 0xFF, to >> shift & 0xFF, share));
        return Channel(16) << 16 | Channel(8) << 8 | Channel(0);
    }

    static Shape Ribbon(float near, float far, float width, float height)
    {
        var rows = (int)MathF.Ceiling((far - near) / PathStep);
        return Shape.Grid(2, rows, (column, row) =>
        {
            var z = far - row * (far - near) / rows;
            return new ShapePoint(new Vector3(BentRoute.PathX(z) + (column - 1) * width / 2, height, z), Vector3.UnitY);
        });
    }
}
