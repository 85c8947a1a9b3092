/*
 * Models three floors as flat sheets that start at the back wall and run towards the viewer.
 * Boards lays out its own staggered columns, while Tiles and Lawn give Squares a callback that
 * fills one cell. Piece and Lay turn a sheet onto the floor and convert its distance from the back
 * wall into room Z. Details that do cover another piece are raised by a layer of 0.004, as
 * surfaces at the same height would flicker.
 */
using Mirpel.Engine;
using static Mirpel.Engine.Outlines;
using static Mirpel.Engine.Shapes;
using static Mirpel.Game.Hues;

namespace Mirpel.Game;

/// <summary>The floors. Their pieces lie side by side, not over one another, as the floor fills most of the view.</summary>
static class Floors
{
    const float Width = 2 * RoomPlan.HalfWidth, Depth = 8.8f, Layer = 0.004f;

    public static void Boards(MeshBuilder mesh)
    {
        const float Board = 0.56f, Length = 2.6f, Seam = 0.022f;
        int[] tones = [0xF7D6A4, 0xF4CE98, 0xF9DCAE, 0xF1C990];
        var seam = Finish.Plain(0xDDA970);
        for (int column = 0; column < MathF.Round(Width / Board); column++)
        {
            // A column starts up to four fifths of a board behind the wall, so neighbours' joints
            // don't line up: the first five start at 0, -1.04, -2.08, -0.52 and -1.56. Clipping
            // below trims the first and last boards to the floor.
            float x = (column + 0.5f) * Board - Width / 2, start = -Length * (column * 2 % 5) / 5;
            mesh.Add(Piece(x - Board / 2, Depth / 2, Seam, Depth).At(0, Layer, 0), seam);
            for (int row = 0; start < Depth; row++, start += Length)
            {
                float from = MathF.Max(start, 0), to = MathF.Min(start + Length, Depth);
                // The tone's index stays in range only while Scatter returns less than 1.
                mesh.Add(Piece(x, (from + to) / 2, Board, to - from),
                    Finish.Plain(tones[(int)(Trimmings.Scatter(column, row) * tones.Length)]));
                mesh.Add(Piece(x, to - Seam, Board, Seam * 1.5f).At(0, Layer, 0), seam);
            }
        }
    }

    public static void Tiles(MeshBuilder mesh) => Squares(0.8f, (x, back, column, row) =>
    {
        mesh.Add(Piece(x, back, 0.8f, 0.8f), Finish.Plain((column + row) % 2 == 0 ? 0xFFF6EA : 0xC6E6F8));
        // The diamond covers the corner shared by four tiles. Skipping the first column and row
        // leaves out corners on the walls.
        if (column > 0 && row > 0)
            mesh.Add(Lay(Sheet(0.15f, 0.15f).Rolled(45), x - 0.4f, back - 0.4f, 1), Finish.Plain(0xFFA8C8));
    });

    public static void Lawn(MeshBuilder mesh) => Squares(0.8f, (x, back, column, row) =>
    {
        mesh.Add(Piece(x, back, 0.8f, 0.8f), Finish.Plain(column % 2 == 0 ? 0xB8E896 : 0xAAE088));
        // Swapping the arguments gives a second number for the sideways shift, though on the
        // diagonal, where column equals row, both are the same.
        float chance = Trimmings.Scatter(column, row), spot = x + (Trimmings.Scatter(row, column) - 0.5f) * 0.4f;
        if (chance < 0.3f)
        {
            mesh.Add(Lay(Flat(Scalloped(0.17f, 5, 0.08f)).Rolled(chance * 900), spot, back, 1),
                Finish.Plain(chance < 0.2f ? White : PalePink));
            mesh.Add(Lay(Flat(Circle(0.05f)), spot, back, 2), Finish.Plain(Yellow));
        }
        else if (chance < 0.65f)
        {
            var tuft = Polygon((-0.07f, 0), (0.07f, 0), (0.13f, 0.2f), (0.035f, 0.08f), (0, 0.26f), (-0.035f, 0.08f),
                (-0.13f, 0.2f));
            mesh.Add(Lay(Flat(tuft), spot, back, 1), Finish.Plain(0x84CC68));
        }
    });

    /// <summary>
    /// Passes each cell's centre and indices. Rounding keeps an inexact quotient such as 8.8 / 0.8
    /// at 11 rows. The callbacks repeat the size as a literal, so change both together.
    /// </summary>
    static void Squares(float size, Action<float, float, int, int> lay)
    {
        for (int column = 0; column < MathF.Round(Width / size); column++)
            for (int row = 0; row < MathF.Round(Depth / size); row++)
                lay((column + 0.5f) * size - Width / 2, (row + 0.5f) * size, column, row);
    }

    static Shape Piece(float x, float fromBackWall, float width, float depth) => Lay(Sheet(width, depth), x, fromBackWall, 0);

    static Shape Lay(Shape shape, float x, float fromBackWall, int layer) =>
        shape.Laid().At(x, layer * Layer, RoomPlan.BackZ - fromBackWall);
}
