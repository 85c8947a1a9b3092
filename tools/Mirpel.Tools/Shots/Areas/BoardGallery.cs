/*
 * Sets up a scene with a camera, a background, a frame and ground tiles from a text map, and then
 * lets callers put skins on its cells by column and row. The constructor does all the building and
 * attaches the effects last, so they share the placement of the cells. Later calls add to the root
 * of the current scene, so a gallery is of use only while its own scene is open.
 */
using Mirpel.Game;

namespace Mirpel.Tools;

/// <summary>A board without rules, on which any skin or effect can be put. Rows count from the top, like a map's.</summary>
sealed class BoardGallery
{
    const float Cell = 3;

    /// <summary>
    /// A larger Z lies further back: border pieces at 8 are in front of the tiles at 13, and the
    /// background is at 100.
    /// </summary>
    public const float Front = -8;
    public const float Back = 8;
    const float TileDepth = 13;

    readonly string[] map;
    readonly bool hexagon;

    /// <param name="map">A row to a line, with '#' for a cell. A ring of border cells is laid round it.</param>
    public BoardGallery(Studio studio, string map, int background = 1, bool hexagon = false)
    {
        (this.map, this.hexagon) = (map.Split('\n'), hexagon);
        studio.Open(scene =>
        {
            scene.Root.Add(new Camera { HalfHeight = 24 });
            scene.Root.Sprite($"backgrounds/level-{background}", 0, 0, 28.8f, 48).Node.Z = 100;
        }, seconds: 0);

        // The ring adds one cell on each side. The width comes from the first row.
        var (width, height) = (this.map[0].Length + 2, this.map.Length + 2);
        // The frame counts from the bottom and includes the ring. With three map rows the height
        // is 5, so y 0 is row 3, below the map, and y 4 is row -1, above it.
        BoardFrame.Build(
            Root, width, height, Cell, hexagon, (x, y) => IsOpen(x - 1, height - 2 - y), (x, y) => Place(x - 1, height - 2 - y));
        for (var row = -1; row < height - 1; row++)
            for (var x = -1; x < width - 1; x++) LayGround(x, row);

        BoardEffects.Fill(Effects);
        Effects.Attach(Place, width, height, pools: true);
    }

    public CustomAnimations Effects { get; } = new();

    public IEnumerable<(int X, int Row)> Cells =>
        from row in map.Index() from cell in row.Item.Index() where cell.Item == '#' select (cell.Index, row.Index);

    static Node Root => Scene.Current.Root;

    public Vector3 Place(int x, int row)
    {
        // Centres the map on the origin: in five columns, x 0 lies at -2, which the cell size
        // makes -6.
        var place = new Vector3(x - (map[0].Length - 1) / 2f, (map.Length - 1) / 2f - row, 0);
        // Hexagon columns stand closer together, and even ones sit a quarter cell lower while odd
        // ones sit a quarter higher, so neighbours are half a cell apart.
        return Cell * (hexagon ? new(place.X * 0.865f, place.Y + (x % 2 == 0 ? -0.25f : 0.25f), 0) : place);
    }

    public Node Put(Template skin, int x, int row, float depth = 0, float share = 1)
    {
        var node = skin.Instantiate(Root, Place(x, row) with { Z = depth });
        node.Scale = Cell * share;
        // Only skins with a label get a number, which differs by column: 5, 6, 7 and so on.
        node.GetInChildren<Label>()?.Text = $"{x + 5}";
        return node;
    }

    /// <summary>
    /// A step right shifts the colour by 2 and a step down by 3 or 4, modulo 6, so no two direct
    /// neighbours match and the pattern is the same in every picture.
    /// </summary>
    public void PutCandy(int x, int row) => Put(BoardLooks.Normal[(x * 2 + row * 3 + row / 2) % 6], x, row, share: 0.96f);

    public void FillWithCandies()
    {
        foreach (var (x, row) in Cells) PutCandy(x, row);
    }

    /// <summary>
    /// The bounds come first, so the ring and shorter rows count as closed instead of throwing.
    /// </summary>
    bool IsOpen(int x, int row) => row >= 0 && row < map.Length && x >= 0 && x < map[row].Length && map[row][x] == '#';

    void LayGround(int x, int row)
    {
        if (!IsOpen(x, row))
        {
            // The code depends on which neighbours are open, and codes start at 1, hence the
            // subtraction. Hexagon boards get no border pieces here.
            var code = BorderCode.Of((right, down) => IsOpen(x + right, row + down));
            if (!hexagon) Put(BoardLooks.Border[code - 1], x, row, Back);
        }
        else if (hexagon) Put(BoardLooks.HexagonTile, x, row, TileDepth, share: 1.156f);
        else Put(BoardLooks.SquareTiles[(x + row) % 2], x, row, TileDepth);
    }
}
