/*
 * Builds the toys from rounded shapes, with a method for each body, head and wagging part. Bodies
 * start from Seated and heads from Face, then add what sets the animal apart. The front is -z, so
 * a detail that must show on a surface reaches a little further to -z than the surface does.
 * ToyModels gives each mesh a node of its own, so a part turns about its own origin.
 */
using Mirpel.Engine;
using static Mirpel.Engine.Outlines;
using static Mirpel.Engine.Shapes;
using static Mirpel.Game.Hues;

namespace Mirpel.Game;

/// <summary>
/// The five toy animals, about a unit tall and facing the camera. Each has a body, a head and one part that wags.
/// </summary>
static class ToyMeshes
{
    /// <summary>Heads are modelled around the origin and set on the body here.</summary>
    public static readonly Vector3 Neck = new(0, 0.66f, -0.04f);

    public static void ElephantBody(MeshBuilder mesh) => Seated(mesh, PaleBlue, White, Blue);

    public static void ElephantHead(MeshBuilder mesh)
    {
        Face(mesh, PaleBlue);
        mesh.AddPair(Ellipsoid(0.2f, 0.25f, 0.05f).Rolled(-12).At(0.36f, 0.02f, 0.04f), PaleBlue);
        mesh.AddPair(Ellipsoid(0.13f, 0.18f, 0.03f).Rolled(-12).At(0.38f, 0.02f, 0.005f), Finish.Plain(Pink));
        // The ball sits on the hat's tip but is not rolled with it: a height of 0.22 rolled by 12
        // degrees from (-0.04, 0.21) ends near (-0.086, 0.425). A change to the cone or its roll
        // needs a new place for the ball.
        mesh.Add(Lathe((0.1f, 0), (0.02f, 0.2f), (0, 0.22f)).Rolled(12).At(-0.04f, 0.21f, 0) + Ball(0.04f).At(-0.085f, 0.43f, 0),
            Yellow);
    }

    /// <summary>
    /// Starts at the origin, as the tails do, so that it swings from its root. It takes the place
    /// of a snout, which the elephant's head leaves out.
    /// </summary>
    public static void Trunk(MeshBuilder mesh) =>
        mesh.Add(Cord(0.058f, Vector3.Zero, new(0, -0.12f, -0.12f), new(0.02f, -0.2f, -0.24f), new(0.1f, -0.08f, -0.3f)),
            PaleBlue);

    public static void GoatBody(MeshBuilder mesh)
    {
        Seated(mesh, White, Cream, DarkWood);
        mesh.Add(Ring(0.17f, 0.03f).At(0, 0.45f, -0.02f), Red).Add(Ball(0.05f).At(0, 0.39f, -0.22f), Finish.Glossy(Yellow));
    }

    public static void GoatHead(MeshBuilder mesh)
    {
        Face(mesh, White);
        Snout(mesh, PalePink, Rose);
        mesh.AddPair(Tube([new(0.1f, 0.18f, 0), new(0.13f, 0.31f, 0.02f), new(0.19f, 0.38f, 0.06f), new(0.26f, 0.38f, 0.1f)],
            along => 0.058f - 0.036f * along), Wood);
        mesh.AddPair(Ellipsoid(0.14f, 0.06f, 0.04f).Rolled(-22).At(0.35f, 0.03f, 0), White);
        mesh.Add(Capsule(new(0, -0.18f, -0.19f), new(0, -0.29f, -0.22f), 0.045f, 0.012f), Cream);
    }

    public static void Scut(MeshBuilder mesh) => mesh.Add(Capsule(Vector3.Zero, new(0.2f, 0.14f, 0), 0.07f, 0.03f), White);

    public static void RaccoonBody(MeshBuilder mesh) => Seated(mesh, Grey, White, Slate);

    public static void RaccoonHead(MeshBuilder mesh)
    {
        Face(mesh, Grey);
        Snout(mesh, White, Ink);
        Ears(mesh, Slate, White, 0.09f);
        mesh.AddPair(Ellipsoid(0.115f, 0.075f, 0.04f).Rolled(-18).Yawed(-24).At(0.125f, 0.035f, -0.19f), Finish.Plain(0x7E7698));
    }

    public static void RingedTail(MeshBuilder mesh)
    {
        // The balls rise with the square of i, by 0, 0.022, 0.088, 0.198 and 0.352, so the tail
        // curls up. An odd number of them makes it begin and end in Slate.
        for (int i = 0; i < 5; i++)
            mesh.Add(Globe(9, 5).Scaled(0.09f + 0.03f * MathF.Sin(i * 0.8f)).At(0.1f + i * 0.075f, i * i * 0.022f, 0),
                i % 2 == 0 ? Slate : Grey);
    }

    public static void SkunkBody(MeshBuilder mesh) => Seated(mesh, Slate, White, Pink);

    public static void SkunkHead(MeshBuilder mesh)
    {
        Face(mesh, Slate);
        Snout(mesh, White, Rose);
        Ears(mesh, Slate, Pink, 0.07f);
        mesh.Add(Cord(0.04f, new(0, 0, -0.21f), new(0, 0.17f, -0.17f), new(0, 0.24f, -0.02f))
            + Ellipsoid(0.08f, 0.06f, 0.1f).At(0, 0.25f, -0.03f), White);
    }

    /// <summary>
    /// At the thickest point the white plume reaches 0.1 + 0.0675 towards the camera and the dark
    /// one only 0.15, so the stripe shows in front and stays hidden behind.
    /// </summary>
    public static void StripedTail(MeshBuilder mesh) =>
        mesh.Add(Plume(1), Slate).Add(Plume(0.45f).At(0, 0, -0.1f), Finish.Plain(White));

    public static void SquirrelBody(MeshBuilder mesh)
    {
        Seated(mesh, Clay, Cream, Cream);
        mesh.Add(Ellipsoid(0.08f, 0.1f, 0.08f).At(0, 0.27f, -0.26f), Finish.Glossy(Wood));
        mesh.Add(Ellipsoid(0.095f, 0.05f, 0.095f).At(0, 0.34f, -0.26f), Chocolate);
    }

    public static void SquirrelHead(MeshBuilder mesh)
    {
        Face(mesh, Clay);
        Snout(mesh, Cream, Chocolate);
        mesh.AddPair(Capsule(new(0.15f, 0.19f, 0), new(0.2f, 0.37f, 0), 0.07f, 0.02f), Clay);
    }

    public static void CurledTail(MeshBuilder mesh) => mesh.Add(Plume(1), Orange);

    /// <summary>
    /// An S-shaped tail that leans to +x as it rises, so it shows beside the body from the front.
    /// Its radius swells from 0.06 at the root to 0.15 past the middle and ends near 0.09, all
    /// times the thickness.
    /// </summary>
    static Shape Plume(float thickness) => Tube(
        [.. Enumerable.Range(0, 9)
            .Select(i => new Vector3(0.052f * i + 0.085f * MathF.Sin(i * 0.75f), 0.6f * Maths.SmoothStep(i / 7.6f), 0))],
        along => thickness * (0.06f + 0.09f * MathF.Sin(along * 2.75f)),
        facets: 8);

    static void Seated(MeshBuilder mesh, int fur, int belly, int soles)
    {
        mesh.Add(Ellipsoid(0.25f, 0.27f, 0.22f).At(0, 0.26f, 0), fur);
        mesh.Add(Ellipsoid(0.16f, 0.18f, 0.1f).At(0, 0.24f, -0.135f), Finish.Plain(belly));
        mesh.AddPair(Capsule(new(0.2f, 0.38f, -0.06f), new(0.17f, 0.27f, -0.2f), 0.06f), fur);
        mesh.AddPair(Capsule(new(0.14f, 0.085f, -0.08f), new(0.21f, 0.09f, -0.26f), 0.085f), fur);
        // The soles end at z = -0.35 and the legs at -0.345; without those 0.005 the legs would
        // cover them.
        mesh.AddPair(Ellipsoid(0.055f, 0.06f, 0.025f).At(0.23f, 0.11f, -0.325f), Finish.Plain(soles));
    }

    static void Face(MeshBuilder mesh, int fur)
    {
        var glint = Dot(0.014f, 0.014f);
        mesh.Add(Ellipsoid(0.28f, 0.235f, 0.23f), fur);
        mesh.AddPair(Dot(0.036f, 0.046f).Yawed(-20).At(0.115f, 0.045f, -0.226f), Finish.Plain(Ink));
        // Both glints move by -0.01 together, to x = 0.105 and -0.125, as light from one side
        // would place them. A mirrored pair would shift them in opposite directions.
        mesh.Add((glint.At(0.115f, 0, 0) + glint.At(-0.115f, 0, 0)).At(-0.01f, 0.065f, -0.24f), Finish.Unlit(White));
        mesh.AddPair(Dot(0.045f, 0.03f).Yawed(-35).At(0.187f, -0.05f, -0.172f), Finish.Plain(Pink));
    }

    static Shape Dot(float width, float height) => Flat(Oval(width, height));

    /// <summary>
    /// The nose's centre lies on the muzzle's surface: 0.035 above the muzzle's middle, that
    /// surface is at about z = -0.265.
    /// </summary>
    static void Snout(MeshBuilder mesh, int fur, int nose) =>
        mesh.Add(Ellipsoid(0.1f, 0.072f, 0.08f).At(0, -0.06f, -0.195f), fur)
            .Add(Ellipsoid(0.035f, 0.026f, 0.025f).At(0, -0.025f, -0.265f), Finish.Plain(nose));

    static void Ears(MeshBuilder mesh, int fur, int inside, float size) => mesh
        .AddPair(Ellipsoid(size, size * 1.15f, 0.04f).At(0.19f, 0.21f, 0), fur)
        .AddPair(Dot(size * 0.55f, size * 0.7f).At(0.19f, 0.21f, -0.042f), Finish.Plain(inside));
}
