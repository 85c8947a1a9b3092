/*
 * Builds a cat's mesh in code from spun, tubed and warped shapes, and binds the parts to joints as
 * it adds them. Body passes one MeshBuilder through the head, trunk, tail and legs, then lets
 * CatWardrobe dress it, and builds the mesh last. Rigid parts name one joint; the trunk, the tail
 * and the legs use a function that gives a fractional joint number, so they bend between
 * neighbours. That only works while the joints of a limb are numbered in a row. Face makes a
 * separate mesh from the same Skull, so a change to the skull's form reaches both.
 */
using Mirpel.Engine;
using static Mirpel.Game.CatJoints;

namespace Mirpel.Game;

/// <summary>Models a cat at rest, bound to <see cref="CatJoints"/>.</summary>
static class CatMesh
{
    const int Pink = 0xFFA9C4;

    /// <summary>White, as the coat picture brings the colour. Its glow keeps a pale cat from turning grey in the shade.</summary>
    static readonly Finish Fur = new(0xFFFFFF, Glow: 0.2f);

    public static Mesh Body(CatBreed breed)
    {
        var mesh = new MeshBuilder();
        AddHead(mesh, breed);
        AddTrunk(mesh, breed);
        AddTail(mesh, breed.Tail);
        for (int leg = 0; leg < Legs; leg++) AddLeg(mesh, leg, breed.Girth);
        CatWardrobe.Dress(mesh, breed);
        return mesh.Build();
    }

    /// <summary>The mask that carries the painted face. It has the skull's facets, so it lies evenly just above them.</summary>
    public static Mesh Face() =>
        new MeshBuilder().Add(Skull(Shapes.Globe(8, 8, 120, 120), 1.008f), Fur with { Outlined = false, Glow = 0.7f }, Head).Build();

    /// <summary>A sphere made wide in the cheeks and flat under the chin, with a hint of a muzzle.</summary>
    static Shape Skull(Shape sphere, float swell) => sphere.Warped(point =>
    {
        // A soft bump that is 1 at a point low on the front of the sphere and fades with distance:
        // half a unit away it is exp(-1.75), about 0.17.
        float muzzle = MathF.Exp(-7 * Vector3.DistanceSquared(point, new Vector3(0, -0.38f, 0.92f)));
        // Swelling happens about HeadAt, so a larger skull stays centred. The linear terms in Y
        // widen the cheeks, to 1.11 at the bottom against 0.89 at the top. The squared term turns
        // a half-height of 0.25 into 0.264 above and 0.236 below, which flattens the chin.
        return HeadAt + swell * new Vector3(
            0.35f * point.X * (1 - 0.11f * point.Y),
            0.25f * point.Y + 0.014f * point.Y * point.Y,
            0.268f * point.Z * (1 - 0.09f * point.Y) + 0.026f * muzzle);
    });

    static void AddHead(MeshBuilder mesh, CatBreed breed)
    {
        // 24 facets around and 12 from top to bottom are 15 degrees each, as are the 8 over 120
        // degrees in Face. Change one without the other and the mask no longer runs parallel to
        // the skull.
        mesh.Add(Skull(Shapes.Globe(24, 12), 1).OnHead(), Fur with { Glow = 0.35f }, Head);

        // The ears come back already set in place on the right, so mirroring them is enough to get
        // the left pair, which is bound to its own joint.
        var (outer, inner) = Ear(breed.Ears);
        mesh.Add(outer.OnEar(left: false), Fur, RightEar).Add(outer.Mirrored().OnEar(left: true), Fur, LeftEar);
        mesh.Add(inner.OffCoat(), Finish.Plain(Pink), RightEar).Add(inner.Mirrored().OffCoat(), Finish.Plain(Pink), LeftEar);

        // Mirrored while still around the origin and only then moved to the head, so that both
        // sides lie evenly about its middle. The tufts below do the same.
        var whiskers = Whisker(-0.045f, 10) + Whisker(-0.085f, -9);
        mesh.Add((whiskers + whiskers.Mirrored()).At(HeadAt).OffCoat(), Finish.Unlit(breed.Line), Head);
        if (!breed.IsFluffy) return;

        var tufts = Tuft(-0.02f, 2) + Tuft(-0.085f, 22);
        mesh.Add((tufts + tufts.Mirrored()).At(HeadAt).OnFur(), Fur, Head);

        // The spun shape stands upright; a roll of -90 lays it out sideways, and the rise is added
        // to that. A rise of 10 gives -80, so the tip points 10 degrees above the level.
        static Shape Whisker(float y, float rise) =>
            Shapes.Spin([(0.009f, 0), (0.005f, 0.135f)], facets: 3).Rolled(rise - 90).At(0.29f, y, 0.15f);
        static Shape Tuft(float y, float droop) =>
            Shapes.Spin([(0.095f, 0), (0.06f, 0.08f), (0.018f, 0.14f), (0, 0.15f)], facets: 6).Rolled(-90 - droop).At(0.28f, y, 0);
    }

    static (Shape Outer, Shape Inner) Ear(CatEars kind)
    {
        // Height and waist shape the outline, while droop tips the finished ear: a folded one is
        // pitched by 58 + 4 = 62 degrees and yawed by 10 + 17.4, the others by 4 and 10.
        var (height, waist, droop) = kind switch
        {
            CatEars.Tall => (0.29f, 0.076f, 0),
            CatEars.Round => (0.165f, 0.108f, 0),
            CatEars.Folded => (0.2f, 0.085f, 58),
            _ => (0.225f, 0.076f, 0),
        };
        (float, float)[] profile = [(0.128f, -0.06f), (0.118f, height * 0.2f), (waist, height * 0.62f), (waist * 0.42f, height * 0.92f), (0, height)];
        // Smaller and flatter than the outer ear, but moved forward to show in front of it: near
        // the base its front lies at about 0.118 * 0.34 + 0.052 = 0.092, against 0.118 * 0.55 =
        // 0.065.
        var inner = Shapes.Spin(profile, facets: 6).Yawed(30).Scaled(0.64f, 0.76f, 0.34f).Pitched(-7).At(0, 0.005f, 0.052f);
        return (Set(Shapes.Spin(profile, facets: 8).Scaled(1, 1, 0.55f)), Set(inner));

        // Both shapes go through the same turns, in the same order, so the pink stays inside its
        // ear whatever the droop.
        Shape Set(Shape ear) => ear.Pitched(droop + 4).At(0, droop * 0.001f, 0).Rolled(-25).Yawed(10 + droop * 0.3f).At(RightEarAt);
    }

    static void AddTrunk(MeshBuilder mesh, CatBreed breed)
    {
        float radius = BodyRadius * breed.Girth;
        // The radius factor starts at 0.97 on the chest, peaks at 1.05 about two thirds along and
        // ends near 1.02 at the hips.
        var trunk = Shapes.Tube(Line(ChestAt, HipsAt, 5), along => radius * (0.97f + 0.08f * MathF.Sin(along * 2.4f)), facets: 12);
        // Runs from Chest at the front to Chest + 1 at the hips, so the joint numbered after Chest
        // has to be the one that carries the hips.
        mesh.Add(trunk.OnBody(), _ => Fur, point => Chest + Fraction(point.Z, ChestAt.Z, HipsAt.Z));
        if (breed.IsFluffy) mesh.Add(Shapes.Globe(10, 6).Scaled(0.16f, 0.14f, 0.13f).At(ChestAt + new Vector3(0, 0.01f, 0.11f)).OnRuff(), Fur, Chest);
    }

    static void AddTail(MeshBuilder mesh, CatTail kind)
    {
        if (kind == CatTail.Bobbed)
        {
            // A single ball on the first tail joint; the remaining tail joints move nothing on
            // this cat.
            mesh.Add(Shapes.Ball(0.085f).At(TailAt - Vector3.UnitZ * 0.09f).OnTail(), Fur, FirstTail);
            return;
        }

        var tip = TailAt - Vector3.UnitZ * TailLink * TailLinks;
        // Added to the base of 0.044 at the thickest point, this makes a bushy tail 0.092 in
        // radius there and a plain one 0.052.
        float bush = kind == CatTail.Bushy ? 0.048f : 0.008f;
        var tail = Shapes.Tube(Line(TailAt, tip, TailLinks + 3), along => 0.044f + bush * MathF.Sin(along * 2.3f), facets: 8);
        // Less half a link, so that a joint has full hold at the middle of its link: 1.5 links
        // from the root gives exactly FirstTail + 1. The clamp leaves the outer half links to the
        // first and last joints.
        mesh.Add(tail.OnTail(), _ => Fur, point => FirstTail + Math.Clamp((TailAt.Z - point.Z) / TailLink - 0.5f, 0, TailLinks - 1));
    }

    static void AddLeg(MeshBuilder mesh, int leg, float girth)
    {
        int thigh = Thigh(leg);
        Vector3 paw = PawAt(leg), top = paw + Vector3.UnitY * 2 * LegBone;
        // Legs take on only half of the body's extra girth: 1.2 gives 1.1.
        float knee = PawHeight + LegBone, stout = (1 + girth) / 2;
        float thickest = IsFront(leg) ? 0.078f : 0.098f;
        var limb = Shapes.Tube(Line(top, paw + Vector3.UnitY * 0.02f, 4), along => float.Lerp(thickest, 0.058f, along) * stout, facets: 7);
        // The bend is spread over a band of 0.1 around the knee: above it the thigh rules alone,
        // below it the next joint, and at the knee each has half. The paw hangs on the joint after
        // that.
        mesh.Add(limb.OnLeg(), _ => Fur, point => thigh + Fraction(point.Y, knee + 0.05f, knee - 0.05f));
        mesh.Add(Shapes.Globe(9, 4).Scaled(0.072f * stout, PawHeight, 0.088f).At(paw + Vector3.UnitZ * 0.02f).OnPaw(), Fur, thigh + 2);

        // The paw reaches PawHeight below its centre, so the pad starts at the sole and its middle
        // shows 0.004 beneath it.
        var pad = Shapes.Spin([(0, -0.004f), (0.036f, 0.009f)], facets: 7).At(paw + new Vector3(0, -PawHeight, 0.02f));
        mesh.Add(pad.OffCoat(), Finish.Plain(Pink), thigh + 2);
    }

    /// <summary>
    /// Includes both ends, so it needs at least two points; with one, the division is 0 / 0.
    /// </summary>
    static Vector3[] Line(Vector3 from, Vector3 to, int points) =>
        [.. Enumerable.Range(0, points).Select(i => Vector3.Lerp(from, to, (float)i / (points - 1)))];

    /// <summary>
    /// Also works downwards, as the knee uses it: from 0.3 to 0.2, a value of 0.25 gives 0.5. The
    /// two ends must differ.
    /// </summary>
    static float Fraction(float value, float from, float to) => Math.Clamp((value - from) / (to - from), 0, 1);
}
