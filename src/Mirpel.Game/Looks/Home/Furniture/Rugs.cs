/*
 * Models three rugs as flat coloured shapes just above the floor. Print turns a shape onto the
 * floor and sets its height by layer, so a higher layer covers a lower one whatever the order of
 * the calls. Layers go from -2 to 2, which means heights from 0.010 to 0.022. Round rugs are made
 * of bands that meet edge to edge, and Paw of whole rectangles stacked up.
 */
using Mirpel.Engine;
using static Mirpel.Engine.Outlines;
using static Mirpel.Engine.Shapes;
using static Mirpel.Game.Hues;

namespace Mirpel.Game;

/// <summary>The rugs are thin enough for a cat to cross without stepping up.</summary>
static class Rugs
{
    const float Top = 0.016f, Layer = 0.003f;
    const int Sides = 64;

    public static void Braided(MeshBuilder mesh)
    {
        const float Oblong = 1.18f;
        (float Radius, int Colour)[] rounds =
            [(1.55f, 0x2C68B8), (1.52f, 0x74C6F2), (1.3f, White), (1.22f, 0x9ADAFA), (0.82f, White), (0.74f, 0xB8E8FF)];
        for (int i = 0; i < rounds.Length; i++)
        {
            // A band reaches inwards to the next radius, and the last to the centre, so the list
            // must run from large to small. The bands don't overlap and can share one height.
            float inner = i + 1 < rounds.Length ? rounds[i + 1].Radius : 0;
            mesh.Add(Band(inner, rounds[i].Radius).Scaled(1, Oblong, 1).Laid().At(0, Top, 0), Finish.Plain(rounds[i].Colour));
        }

        for (int i = 0; i < 20; i++)
        {
            var round = Direction(MathF.Tau * i / 20) * 1.02f;
            // Only the position is stretched by the oblong factor, so the dots stay round.
            Print(mesh, Flat(Circle(0.065f)).At(round.X, round.Y * Oblong, 0), i % 2 == 0 ? PaleYellow : PalePink, 1);
        }

        Print(mesh, Flat(Trimmings.Fish()).Scaled(0.85f).Rolled(-15), White, 1);
        Print(mesh, Flat(Circle(0.035f)).At(-0.27f, 0.12f, 0), 0x74C6F2, 2);
    }

    public static void Paw(MeshBuilder mesh)
    {
        Print(mesh, Flat(RoundedRectangle(2.95f, 3.46f, 0.38f)), 0x7444B0, -1);
        Print(mesh, Flat(RoundedRectangle(2.9f, 3.4f, 0.35f)), 0xC9A2F5, 0);
        Print(mesh, Flat(RoundedRectangle(2.55f, 3.05f, 0.25f)), 0xEBD8FF, 1);
        Print(mesh, Trimmings.PawPrint().Scaled(2, 2.3f, 1).Rolled(-10), Pink, 2);
        // The tassels reach from 1.68 to 1.92, and the rug's edge is at 1.73. Being on the lowest
        // layer, their inner ends disappear under it.
        for (int i = -6; i <= 6; i++)
            for (int end = -1; end <= 1; end += 2)
                Print(mesh, Flat(RoundedRectangle(0.09f, 0.24f, 0.04f)).At(i * 0.18f, end * 1.8f, 0), Lilac, -2);
    }

    public static void Melon(MeshBuilder mesh)
    {
        Print(mesh, Band(1.55f, 1.58f).Scaled(1, 1.13f, 1), 0x26782E, 1);
        Print(mesh, Band(1.38f, 1.55f).Scaled(1, 1.13f, 1), Green, 1);
        Print(mesh, Band(1.24f, 1.38f).Scaled(1, 1.13f, 1), 0xF0FFD8, 1);
        Print(mesh, Band(0, 1.24f).Scaled(1, 1.13f, 1), 0xFF8088, 1);
        // Eleven seeds share the outer circle; the other five, 72 degrees apart, form the inner
        // one.
        var seed = Flat(Rounded((0, -0.17f), (0.09f, 0.06f), (0, 0.14f), (-0.09f, 0.06f)));
        for (int i = 0; i < 16; i++)
            Print(mesh, seed.At(0, i < 11 ? 0.92f : 0.42f, 0).Rolled(i < 11 ? i * 360f / 11 : i * 72), 0x8A3848, 2);
    }

    static void Print(MeshBuilder mesh, Shape shape, int colour, int layer) =>
        mesh.Add(shape.Laid().At(0, Top + layer * Layer, 0), Finish.Plain(colour));

    /// <summary>
    /// Row 0 is the inner edge and row 1 the outer. An inner radius of zero draws that edge into a
    /// point, which gives a full disc.
    /// </summary>
    static Shape Band(float inner, float outer) => Shape.Grid(Sides, 1, (column, row) =>
        new ShapePoint(new Vector3(Direction(MathF.Tau * column / Sides) * (row == 0 ? inner : outer), 0), -Vector3.UnitZ));
}
