/*
 * Covers the back and side walls with one of three patterns. A pattern is a function that receives
 * a hang callback and a width; Paper runs it once for the back wall and once for the mirrored pair
 * of sides, so it must lay itself out from the width and add its shapes through hang. Inside a
 * pattern z = 0 is the wall's surface, and steps of Layer towards the viewer keep flat shapes from
 * sharing a plane.
 */
using Mirpel.Engine;
using static Mirpel.Engine.Outlines;
using static Mirpel.Engine.Shapes;
using static Mirpel.Game.Hues;

namespace Mirpel.Game;

/// <summary>
/// The papers of the three walls. Each is designed once, as a strip that stands on the origin and faces the camera.
/// </summary>
static class Walls
{
    const float Height = 5, Dado = 1.1f, Layer = 0.004f;

    /// <summary>The camera never sees the side walls nearer than this.</summary>
    const float SideLength = 7.2f;

    delegate void Hang(Shape shape, Finish finish);

    public static void Stripes(MeshBuilder mesh) => Paper(mesh, (hang, width) =>
    {
        // Bays keep their width whatever the wall's, so they fill it exactly when it is a multiple
        // of theirs: 7.2 gives 18 bays of 0.4, with middles from -3.4 to 3.4.
        foreach (var (x, i) in Along(width, 0.4f))
            hang(Sheet(0.4f, Height - Dado).At(x, (Height + Dado) / 2, 0), Finish.Plain(i % 2 == 0 ? 0xD2F6E4 : 0xB8ECD6));

        hang(Sheet(width, Dado).At(0, Dado / 2, 0), Finish.Plain(0xFFF6E6));
        hang(Box(width, 0.1f, 0.1f, 0.03f).At(0, Dado, 0), Cream);
        foreach (var (x, _) in Along(width, 0.8f))
        {
            hang(Flat(RoundedRectangle(0.6f, 0.62f, 0.06f)).At(x, 0.63f, -Layer), Finish.Plain(0xF0D8B8));
            // Moved right and down by 0.012, the inner sheet leaves a rim of 0.047 at the left and
            // top but 0.023 at the right and bottom.
            hang(Sheet(0.53f, 0.55f).At(x + 0.012f, 0.618f, -2 * Layer), Finish.Plain(0xFFF0DA));
        }
    });

    public static void Icing(MeshBuilder mesh) => Paper(mesh, (hang, width) =>
    {
        // A height here; it hides the hue of the same name within this pattern.
        const float Cream = 1.3f;
        hang(Sheet(width, Height - Cream).At(0, (Height + Cream) / 2, 0), Finish.Plain(0xFFF4EC));
        hang(Sheet(width, Cream).At(0, Cream / 2, 0), Finish.Plain(0xFFB0CC));
        foreach (var (x, i) in Along(width, 0.4f))
        {
            // Turned upside down, the arches hang from the seam in the colour of the upper paper,
            // with lengths that go 0.22, 0.54, 0.38 and round again.
            hang(Flat(Arch(0.4f, 0.22f + 0.16f * (i * 2 % 3))).Rolled(180).At(x, Cream, -Layer), Finish.Plain(0xFFF4EC));
            for (float y = 1.7f + i % 2 * 0.45f; y < Height - 0.6f; y += 0.9f)
                hang(Flat(Heart(0.12f)).Rolled(i % 4 < 2 ? 14 : -14).At(x, y, -Layer),
                    Finish.Plain(i % 2 == 0 ? 0xFFA8C8 : 0xFFD2B8));
        }
    });

    public static void Stars(MeshBuilder mesh) => Paper(mesh, (hang, width) =>
    {
        hang(Sheet(width, Height).At(0, Height / 2, 0), Finish.Plain(0x9C9CEC));
        foreach (var (x, i) in Along(width, 0.8f))
        {
            hang(Flat(Arch(0.8f, 1.15f + 0.2f * (i % 2))).At(x, 0, -Layer), Finish.Plain(0xC4BCF8));
            hang(Flat(Arch(0.8f, 0.85f - 0.18f * (i % 2))).At(x, 0, -2 * Layer), Finish.Plain(0xECE6FF));
            for (int row = 0; row < 4; row++)
            {
                // Scatter moves a star by at most 0.25 to either side, which with 0.15 for the
                // star itself keeps it inside its bay of 0.8.
                var at = new Vector3(x + (Trimmings.Scatter(i, row) - 0.5f) * 0.5f, 1.7f + row * 0.7f + i % 2 * 0.3f, -Layer);
                bool large = (i + row) % 2 == 0;
                hang(Flat(large ? Star(0.15f) : Circle(0.04f)).Rolled(i * 25).At(at), Finish.Unlit(large ? PaleYellow : White));
            }
        }
    });

    static void Paper(MeshBuilder mesh, Action<Hang, float> design)
    {
        design((shape, finish) => mesh.Add(shape.At(0, 0, RoomPlan.BackZ), Lit(finish)), 2 * RoomPlan.HalfWidth);
        design(HangOnSides, SideLength);

        // The sides take a fixed glow of 0.75 in place of the finish's own, whereas Lit leaves a
        // glow above 0.55 as it is.
        void HangOnSides(Shape shape, Finish finish) =>
            mesh.AddPair(shape.Yawed(90).At(RoomPlan.HalfWidth, 0, RoomPlan.BackZ - SideLength / 2),
                finish.Shaded(0.94f) with { Glow = 0.75f });

        // The light falls from above; by itself it would leave the walls dull.
        static Finish Lit(Finish finish) => finish with { Glow = MathF.Max(finish.Glow, 0.55f) };
    }

    /// <summary>The middle of each of the bays of one width that fill a wall.</summary>
    static IEnumerable<(float X, int Index)> Along(float width, float bay) =>
        Enumerable.Range(0, (int)MathF.Round(width / bay)).Select(i => ((i + 0.5f) * bay - width / 2, i));
}
