/*
 * Models three sets of pictures for the wall over the sideboard: framed pictures, one wide
 * seascape and two strings of photos. Gallery and Seaside start each picture with Frame and lay
 * flat shapes over its ground, while Photos hangs cards from cords. A smaller z is nearer the
 * camera, so overlapping flat shapes need small steps forward, or they would flicker in one plane.
 */
using Mirpel.Engine;
using static Mirpel.Engine.Outlines;
using static Mirpel.Engine.Shapes;
using static Mirpel.Game.Hues;

namespace Mirpel.Game;

/// <summary>What hangs over the sideboard. The origin is on the wall.</summary>
static class WallPictures
{
    const float Glass = -0.075f, Layer = 0.004f;

    public static void Gallery(MeshBuilder mesh)
    {
        Frame(mesh, RoundedRectangle(0.8f, 0.95f, 0.09f), new(0.38f, 0.1f), Wood, PaleBlue);
        mesh.Add(Flat(Arch(0.36f, 0.34f)).At(0.38f, -0.28f, Glass - Layer), Finish.Plain(0xEC8A28));
        // CatSketch sets the eyes and nose another 0.004 in front of the head, so the cat takes up
        // the depths -0.083 and -0.087, before the arch at -0.079.
        mesh.CatSketch(new(0.38f, 0.13f, Glass - 2 * Layer), 0.46f, Orange);

        Frame(mesh, Oval(0.3f, 0.3f), new(-0.45f, 0.38f), Yellow, Cream);
        mesh.Add(Flat(Heart(0.14f)).At(-0.45f, 0.38f, Glass - Layer), Finish.Plain(Red));

        Frame(mesh, RoundedRectangle(0.64f, 0.5f, 0.08f), new(-0.48f, -0.3f), Pink, Cream);
        mesh.Add(Flat(Trimmings.Fish()).Scaled(0.38f).At(-0.48f, -0.3f, Glass - Layer), Finish.Plain(Blue));
    }

    public static void Seaside(MeshBuilder mesh)
    {
        Frame(mesh, RoundedRectangle(1.7f, 1.2f, 0.08f), new(0, 0.1f), Yellow, PaleBlue);
        Daub(Flat(Circle(0.15f)).At(-0.42f, 0.36f, 0), Orange, 1);
        Daub(Sheet(1.36f, 0.3f).At(0, -0.23f, 0), Navy, 3);
        // The five discs are 0.272 across, so they touch and fill the ground's width of 1.36. They
        // lie behind the navy sheet, whose top is at -0.08, so just their crests show, up to
        // 0.046.
        for (int i = 0; i < 5; i++) Daub(Flat(Circle(0.136f)).At((i - 2) * 0.272f, -0.09f, 0), Blue, 2);
        Daub(Flat(Rounded((-0.12f, 0.1f), (0.6f, 0.1f), (0.44f, -0.08f), (0.04f, -0.08f))), Red, 4);
        Daub(Flat(Polygon((0.22f, 0.13f), (0.22f, 0.54f), (-0.02f, 0.13f)))
            + Flat(Polygon((0.26f, 0.13f), (0.46f, 0.13f), (0.26f, 0.44f))), White, 4);
        Daub(Flat(Trimmings.Fish()).Scaled(0.24f).At(-0.36f, -0.23f, 0), Yellow, 4);

        void Daub(Shape shape, int colour, int layer) => mesh.Add(shape.At(0, 0, Glass - layer * Layer), Finish.Plain(colour));
    }

    public static void Photos(MeshBuilder mesh)
    {
        int[] coats = [Orange, Grey, White, PaleWood, Pink, Yellow], skies = [PaleBlue, PaleYellow, Pink, Mint, Lilac, Blue];
        for (int row = 0; row < 2; row++)
        {
            float top = 0.75f - row * 0.68f;
            mesh.Add(Cord(0.012f, new(-0.9f, top, -0.03f), new(-0.35f, top - 0.14f, -0.03f), new(0.35f, top - 0.14f, -0.03f),
                new(0.9f, top, -0.03f)), Finish.Plain(DarkWood));
            mesh.AddPair(Ball(0.045f).At(0.9f, top, -0.03f), Finish.Glossy(Red));
            for (int i = -1; i <= 1; i++)
            {
                // Runs from 0 to 5 over both rows, so coats and skies need six entries each.
                int photo = row * 3 + i + 1;
                var at = new Vector3(i * 0.54f, top - 0.38f + i * i * 0.05f, -0.05f);
                mesh.Add(Box(0.42f, 0.48f, 0.03f, 0.014f).Rolled(i * 9).At(at), White);
                // The offset comes before the roll, so the picture and the peg turn with their
                // card.
                mesh.Add(Sheet(0.34f, 0.32f).At(0, 0.03f, -0.02f).Rolled(i * 9).At(at), Finish.Plain(skies[photo]));
                mesh.Add(Box(0.05f, 0.12f, 0.05f, 0.02f).At(0, 0.26f, -0.02f).Rolled(i * 9).At(at), Sweet(photo));
                mesh.CatSketch(at + new Vector3(0, 0.01f, -0.026f), 0.25f, coats[photo], i * 9);
            }
        }
    }

    static void Frame(MeshBuilder mesh, Vector2[] outline, Vector2 at, int colour, int ground)
    {
        mesh.Add(Slab(outline, 0.07f, 0.03f).At(at.X, at.Y, -0.035f), colour);
        // Scaling works about the outline's own origin, so the outline has to be centred there for
        // an even rim: a width of 0.8 leaves a ground of 0.64 and 0.08 on either side.
        mesh.Add(Flat(outline).Scaled(0.8f).At(at.X, at.Y, Glass), Finish.Plain(ground));
    }
}
