/*
 * Models three floor lamps that seem to shine by means of glowing or unlit finishes and a soft
 * haze behind them. Each method starts with Foot, which adds the ground, the base and the haze,
 * and then builds stem and shade upwards from the base. Rings of parts are made by moving one part
 * off the axis and then turning it about Y.
 */
using Mirpel.Engine;
using static Mirpel.Engine.Outlines;
using static Mirpel.Engine.Shapes;
using static Mirpel.Game.Hues;

namespace Mirpel.Game;

static class Lamps
{
    public static void Fringed(MeshBuilder mesh)
    {
        Foot(mesh, DarkWood, new(0, 1.85f, 0));
        mesh.Add(Lathe((0.05f, 0.05f), (0.035f, 0.6f), (0.11f, 0.78f), (0.035f, 0.96f), (0.035f, 1.7f)), Wood);
        mesh.Add(Lathe((0.4f, 1.62f), (0.31f, 1.85f), (0.23f, 2.16f), (0.2f, 2.18f), (0, 2.18f)),
            new Finish(PaleYellow, Glow: 0.7f));
        mesh.Add(Ring(0.39f, 0.035f).At(0, 1.63f, 0), Coral).Add(Ring(0.22f, 0.025f).At(0, 2.16f, 0), Coral);
        // Twelve beads at steps of 30 degrees close the circle. The move comes before the turn;
        // the other way round they would all land in one spot.
        for (int i = 0; i < 12; i++) mesh.Add(Ball(0.035f).At(0, 1.53f, 0.39f).Yawed(30 * i), Coral);
    }

    public static void Bluebell(MeshBuilder mesh)
    {
        Foot(mesh, DarkGreen, new(0.1f, 1.65f, 0));
        mesh.Add(Cord(0.04f, new(0, 0.05f, 0), new(-0.12f, 0.9f, 0.1f), new(-0.3f, 1.7f, 0.1f), new(-0.28f, 2.2f, 0.05f),
            new(-0.08f, 2.38f, 0), new(0.1f, 2.3f, -0.08f), new(0.12f, 2.1f, -0.1f)), Green);
        mesh.Add(Trimmings.Leaf(0.8f, 0.3f).Pitched(8).Yawed(120).At(0, 0.1f, 0)
            + Trimmings.Leaf(0.6f, 0.26f).Pitched(12).Yawed(230).At(0, 0.1f, 0), Green);
        var bloom = new Vector3(0.12f, 2.14f, -0.1f);
        // The half turn makes the petals hang. They are set 0.07 off the axis and turned around it
        // before the move to the bloom, so they circle the stem's end and not the lamp's middle.
        for (int i = 0; i < 6; i++)
            mesh.Add(Trimmings.Leaf(0.52f, 0.32f).Rolled(180).Pitched(-14).At(0, 0, 0.07f).Yawed(60 * i).At(bloom),
                new Finish(i % 2 == 0 ? PaleBlue : 0x92CCFF, Glow: 0.5f));
        mesh.Add(Ball(0.14f).At(bloom - Vector3.UnitY * 0.52f), Finish.Unlit(PaleYellow));
    }

    public static void Balloons(MeshBuilder mesh)
    {
        Foot(mesh, Purple, new(0, 1.9f, 0));
        (Vector3 At, int Colour)[] balloons = [(new(-0.17f, 1.55f, -0.14f), Pink), (new(0.2f, 1.8f, 0), PaleBlue),
            (new(-0.08f, 2.15f, 0.1f), PaleYellow)];
        foreach (var (at, colour) in balloons)
        {
            // The strings run together up to 0.9, where the bow sits, and end in the balloons'
            // centres, which hides their tips.
            mesh.Add(Cord(0.014f, new(0, 0.1f, 0), new(0, 0.9f, 0), at), Finish.Plain(Slate));
            mesh.Add(Ellipsoid(0.23f, 0.27f, 0.23f).At(at) + Ball(0.04f).At(at - Vector3.UnitY * 0.28f),
                new Finish(colour, Gloss: 1, Glow: 0.5f));
        }

        mesh.AddPair(Capsule(new(0, 0.85f, 0), new(0.09f, 0.88f, 0), 0.015f, 0.055f), Red);
    }

    /// <summary>The base, and the light that the lamp throws on the wall behind it.</summary>
    static void Foot(MeshBuilder mesh, int colour, Vector3 bulb)
    {
        mesh.Ground(0.45f, 0.45f, 1);
        mesh.Add(Drum(0.27f, 0.1f, 0.05f), Finish.Glossy(colour));
        // The bulb's own Z is replaced by 0.36, which puts the haze behind the lamp so that it
        // doesn't veil it.
        mesh.AddHaze(Haze(1.7f, 1.7f).At(bulb with { Z = 0.36f }), Finish.Unlit(0xFFF6B0, 0.4f));
    }
}
