/*
 * Adds the one accessory that a breed wears to the cat's mesh. Dress picks it by breed.Wear,
 * shapes it around the resting chest or head, and hands it to Put, which binds it to that joint so
 * that it moves with the cat. A value without a case adds nothing.
 */
using Mirpel.Engine;
using static Mirpel.Game.CatJoints;

namespace Mirpel.Game;

/// <summary>The collars, bows and other things that cats wear.</summary>
static class CatWardrobe
{
    const int Gold = 0xFFD22E;

    static readonly Vector3 Temple = HeadAt + new Vector3(-0.15f, 0.2f, 0.14f);

    public static void Dress(MeshBuilder mesh, CatBreed breed)
    {
        float neck = BodyRadius * breed.Girth;
        // The throat lies 0.04 beyond the body's radius, so a stouter breed's bell, scarf end or
        // bow tie moves forward with its girth.
        var throat = ChestAt + new Vector3(0, 0.005f, neck + 0.04f);
        switch (breed.Wear)
        {
            case CatWear.Bell:
                Put(Collar(0.026f), breed.WearColour, Chest);
                Put(Shapes.Globe(12, 6).Scaled(0.046f).At(throat - Vector3.UnitY * 0.04f), Finish.Glossy(Gold), Chest);
                break;
            case CatWear.Scarf:
                Put(Collar(0.048f), breed.WearColour, Chest);
                Put(Shapes.Box(0.09f, 0.17f, 0.04f, 0.02f).Rolled(-12).At(throat + new Vector3(-0.08f, -0.08f, 0)),
                    breed.WearColour, Chest);
                break;
            case CatWear.BowTie:
                Put(Collar(0.018f), breed.WearColour, Chest);
                Put(Bow().At(throat), breed.WearColour, Chest);
                break;
            case CatWear.Bow:
                // The turns come before At, so the bow tilts about its own knot and not about the
                // cat's origin.
                Put(Bow().Rolled(28).Pitched(-25).At(Temple), breed.WearColour, Head);
                break;
            case CatWear.Flower:
                Put(Shapes.Slab(Outlines.Scalloped(0.085f, 5, 0.035f), 0.03f, 0.012f).Pitched(-30).At(Temple), breed.WearColour,
                    Head);
                Put(Shapes.Ball(0.028f).At(Temple + new Vector3(0, 0.01f, 0.015f)), Gold, Head);
                break;
            case CatWear.Crown:
                Put(Crown().Pitched(8).At(HeadAt + new Vector3(0, 0.245f, 0.03f)), Finish.Glossy(breed.WearColour), Head);
                break;
        }

        // OffCoat maps the shape to the white patch of the coat sheet, so the finish alone gives
        // the colour.
        void Put(Shape shape, Finish finish, int joint) => mesh.Add(shape.OffCoat(), finish, joint);

        Shape Collar(float thickness) =>
            Shapes.Ring(neck * 0.92f, thickness).Pitched(30).At(ChestAt + new Vector3(0, 0.085f, 0.055f));
    }

    static Shape Bow()
    {
        // The wing's radius grows from 0.014 at the knot, and the last scaling flattens it from
        // front to back.
        var wing = Shapes.Tube([Vector3.Zero, new(0.068f, 0, 0)], along => 0.014f + 0.036f * along, facets: 8, stepsInCap: 3)
            .Scaled(1, 1, 0.55f);
        return wing + wing.Mirrored() + Shapes.Ball(0.028f).At(0, 0, 0.012f);
    }

    static Shape Crown()
    {
        var prong = Shapes.Capsule(new Vector3(0, 0.03f, 0.05f), new Vector3(0, 0.12f, 0.085f), 0.03f, 0.01f);
        // Five prongs at steps of 72 degrees close the circle: 0, 72, 144, 216 and 288.
        return Enumerable.Range(0, 5).Aggregate(Shapes.Drum(0.075f, 0.05f, 0.015f), (crown, i) => crown + prong.Yawed(72 * i));
    }
}
