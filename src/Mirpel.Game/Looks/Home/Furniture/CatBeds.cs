/*
 * Builds each set of beds as one mesh. A public method gives three colours and a function that
 * models a single bed around the origin, and Three runs it for each place in RoomPlan.Beds, with a
 * put that moves every shape there.
 */
using Mirpel.Engine;
using static Mirpel.Engine.Outlines;
using static Mirpel.Engine.Shapes;
using static Mirpel.Game.Hues;

namespace Mirpel.Game;

/// <summary>
/// Sets of three beds, around <see cref="RoomPlan.SleepPoint"/>. Their rims are low, because cats walk over them.
/// </summary>
static class CatBeds
{
    const float Radius = RoomPlan.BedRadius, Height = RoomPlan.BedHeight;

    delegate void Put(Shape shape, Finish finish);

    public static void Baskets(MeshBuilder mesh) => Three(mesh, [PalePink, Lilac, Mint], (put, colour) =>
    {
        put(Ring(Radius - 0.05f, 0.06f).At(0, 0.05f, 0), Wood);
        // The rim rises by 0.07 for each unit of z, so it is lower at the front, where z is
        // negative.
        put(Ring(Radius - 0.02f, 0.06f).Warped(point => point with { Y = point.Y + 0.13f + point.Z * 0.07f }), PaleWood);
        put(Drum(Radius - 0.06f, Height, 0.03f), Finish.Plain(colour));
        put(Trimmings.PawPrint().Scaled(0.5f).Laid().At(0, Height + 0.004f, 0), Finish.Plain(White));
    });

    public static void Doughnuts(MeshBuilder mesh) => Three(mesh, [Pink, 0xA8683C, PaleBlue], (put, colour) =>
    {
        put(Ring(Radius - 0.07f, 0.12f).Scaled(1, 0.7f, 1).At(0, 0.07f, 0), PaleWood);
        put(Ring(Radius - 0.08f, 0.105f).Scaled(1, 0.65f, 1).At(0, 0.12f, 0), Finish.Glossy(colour));
        put(Drum(Radius - 0.12f, Height, 0.03f), Finish.Plain(Cream));
        for (int i = 0; i < 14; i++)
        {
            // Odd sprinkles sit 0.04 further out, and steps of 67 degrees keep neighbours from
            // pointing the same way.
            var sprinkle = Flat(RoundedRectangle(0.1f, 0.035f, 0.017f)).Rolled(i * 67).Laid()
                .At(0, 0.192f, Radius - 0.1f + i % 2 * 0.04f);
            put(sprinkle.Yawed(i * 360f / 14), Finish.Plain(i % 3 == 0 ? White : Sweet(i + 1)));
        }
    });

    public static void Flowers(MeshBuilder mesh) => Three(mesh, [White, Coral, Purple], (put, colour) =>
    {
        for (int i = 0; i < 8; i++)
            put(Ellipsoid(0.18f, 0.06f, 0.19f).Pitched(-16).At(0, 0.09f, Radius - 0.13f).Yawed(45 * i), colour);
        put(Drum(Radius - 0.18f, Height + 0.01f, 0.04f), Yellow);
    });

    static void Three(MeshBuilder mesh, int[] colours, Action<Put, int> model)
    {
        for (int i = 0; i < RoomPlan.Beds.Length; i++)
        {
            // Places are relative to the sleep point, so the mesh has to stand there for the beds
            // to match the room plan.
            var at = RoomPlan.Beds[i] - RoomPlan.SleepPoint;
            mesh.AddShadow(at + new Vector3(0.04f, 0.03f, -0.05f), 2.7f * Radius, 2.7f * Radius);
            // There must be a colour for each bed, or this index runs past the end.
            model((shape, finish) => mesh.Add(shape.At(at), finish), colours[i]);
        }
    }
}
