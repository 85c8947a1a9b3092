/*
 * Models the sweets that stand beside the path, with their patterns made from stacked discs or
 * from a finish chosen by position.
 */
using Mirpel.Engine;
using static Mirpel.Engine.Outlines;
using static Mirpel.Engine.Shapes;
using static Mirpel.Game.Hues;

namespace Mirpel.Game;

public static partial class BentProps
{
    public static void Lollipop(this MeshBuilder mesh, Vector3 at, int colour, float size)
    {
        mesh.Shade(at, 0.8f * size);
        mesh.Add(Capsule(at, at + new Vector3(0, 1.7f, 0) * size, 0.06f * size), White);
        var candy = at + new Vector3(0, 2.05f, 0) * size;
        mesh.Add(Slab(Circle(0.55f * size), 0.2f * size, 0.08f * size).At(candy), Finish.Glossy(colour));
        // The candy's front is at -0.1, so the discs at -0.104 and -0.107 each clear the surface
        // behind them.
        mesh.Add(Flat(Circle(0.36f * size)).At(candy + new Vector3(0, 0, -0.104f * size)), Finish.Plain(White));
        mesh.Add(Flat(Circle(0.2f * size)).At(candy + new Vector3(0, 0, -0.107f * size)), Finish.Plain(colour));
    }

    public static void CandyCane(this MeshBuilder mesh, Vector3 at, float size)
    {
        mesh.Shade(at, 0.7f * size);
        Vector3[] hook = [at, at + new Vector3(0, 1.6f, 0) * size, at + new Vector3(0.1f, 2.0f, 0) * size,
            at + new Vector3(0.5f, 2.0f, 0) * size,
            at + new Vector3(0.55f, 1.7f, 0) * size];
        // Stripes follow height less x, so they slant up the stem and go on changing along the
        // level top, where height alone would give one colour. Floor keeps bands even below zero;
        // a bare cast would make the one around zero twice as wide.
        mesh.Add(Cord(0.11f * size, hook),
            point => Finish.Glossy(((int)MathF.Floor((point.Y - point.X) * 5 / size) & 1) == 0 ? Red : White));
    }

    public static void Gumdrop(this MeshBuilder mesh, Vector3 at, int colour, float size)
    {
        mesh.Shade(at, 0.9f * size);
        mesh.Add(Turned((0, 0), (0.42f, 0), (0.36f, 0.36f), (0, 0.55f)).Scaled(size).At(at), Finish.Glossy(colour));
    }
}
