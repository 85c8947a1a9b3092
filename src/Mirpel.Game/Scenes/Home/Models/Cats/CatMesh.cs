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
        float muzzle = MathF.Exp(-7 * Vector3.DistanceSquared(point, new Vector3(0, -0.38f, 0.92f)));
        return HeadAt + swell * new Vector3(
            0.35f * point.X * (1 - 0.11f * point.Y),
            0.25f * point.Y + 0.014f * point.Y * point.Y,
            0.268f * point.Z * (1 - 0.09f * point.Y) + 0.026f * muzzle);
    });

    static void AddHead(MeshBuilder mesh, CatBreed breed)
    {
        mesh.Add(Skull(Shapes.Globe(24, 12), 1).OnHead(), Fur with { Glow = 0.35f }, Head);

        var (outer, inner) = Ear(breed.Ears);
        mesh.Add(outer.OnEar(left: false), Fur, RightEar).Add(outer.Mirrored().OnEar(left: true), Fur, LeftEar);
        mesh.Add(inner.OffCoat(), Finish.Plain(Pink), RightEar).Add(inner.Mirrored().OffCoat(), Finish.Plain(Pink), LeftEar);

        var whiskers = Whisker(-0.045f, 0.025f) + Whisker(-0.085f, -0.02f);
        mesh.Add((whiskers + whiskers.Mirrored()).At(HeadAt).OffCoat(), Finish.Unlit(breed.Line), Head);
        if (!breed.IsFluffy) return;

        var tufts = Tuft(-0.02f, 0.4f, -0.025f) + Tuft(-0.085f, 0.385f, -0.125f);
        mesh.Add((tufts + tufts.Mirrored()).At(HeadAt).OnFur(), Fur, Head);

        static Shape Whisker(float y, float rise) => Shapes.Capsule(new(0.29f, y, 0.15f), new(0.415f, y + rise, 0.155f), 0.007f, 0.005f);
        static Shape Tuft(float y, float tipX, float tipY) => Shapes.Capsule(new(0.27f, y, 0), new(tipX, tipY, 0), 0.095f, 0.02f);
    }

    static (Shape Outer, Shape Inner) Ear(CatEars kind)
    {
        var (height, shoulder, droop) = kind switch
        {
            CatEars.Tall => (0.29f, 0.045f, 0),
            CatEars.Round => (0.175f, 0.075f, 0),
            CatEars.Folded => (0.2f, 0.05f, 58),
            _ => (0.225f, 0.045f, 0),
        };
        var cone = Shapes.Lathe((0.125f, -0.06f), (0.122f, height * 0.25f), (shoulder, height * 0.94f), (0, height));
        return (Set(cone.Scaled(1, 1, 0.55f)), Set(cone.Scaled(0.62f, 0.76f, 0.3f).Pitched(-7).At(0, 0.005f, 0.052f)));

        Shape Set(Shape ear) => ear.Pitched(droop + 4).At(0, droop * 0.001f, 0).Rolled(-25).Yawed(10 + droop * 0.3f).At(RightEarAt);
    }

    static void AddTrunk(MeshBuilder mesh, CatBreed breed)
    {
        float radius = BodyRadius * breed.Girth;
        var trunk = Shapes.Tube(Line(ChestAt, HipsAt, 5), along => radius * (0.97f + 0.08f * MathF.Sin(along * 2.4f)));
        mesh.Add(trunk.OnBody(), _ => Fur, point => Chest + Fraction(point.Z, ChestAt.Z, HipsAt.Z));
        if (breed.IsFluffy) mesh.Add(Shapes.Ellipsoid(0.16f, 0.14f, 0.13f).At(ChestAt + new Vector3(0, 0.01f, 0.11f)).OnRuff(), Fur, Chest);
    }

    static void AddTail(MeshBuilder mesh, CatTail kind)
    {
        if (kind == CatTail.Bobbed)
        {
            mesh.Add(Shapes.Ball(0.085f).At(TailAt - Vector3.UnitZ * 0.09f).OnTail(), Fur, FirstTail);
            return;
        }

        var tip = TailAt - Vector3.UnitZ * TailLink * TailLinks;
        float bush = kind == CatTail.Bushy ? 0.048f : 0.008f;
        var tail = Shapes.Tube(Line(TailAt, tip, 2 * TailLinks + 1), along => 0.044f + bush * MathF.Sin(along * 2.3f));
        mesh.Add(tail.OnTail(), _ => Fur, point => FirstTail + Math.Clamp((TailAt.Z - point.Z) / TailLink - 0.5f, 0, TailLinks - 1));
    }

    static void AddLeg(MeshBuilder mesh, int leg, float girth)
    {
        int thigh = Thigh(leg);
        Vector3 paw = PawAt(leg), top = paw + Vector3.UnitY * 2 * LegBone;
        float knee = PawHeight + LegBone, stout = (1 + girth) / 2;
        var limb = Shapes.Tube(Line(top, paw + Vector3.UnitY * 0.02f, 5), along => float.Lerp(IsFront(leg) ? 0.076f : 0.104f, 0.057f, along) * stout);
        mesh.Add(limb.OnLeg(), _ => Fur, point => thigh + Fraction(point.Y, knee + 0.05f, knee - 0.05f));
        mesh.Add(Shapes.Ellipsoid(0.07f * stout, PawHeight, 0.086f).At(paw + Vector3.UnitZ * 0.02f).OnPaw(), Fur, thigh + 2);

        var pad = Shapes.Ellipsoid(0.035f, 0.012f, 0.035f).At(paw + new Vector3(0, 0.01f - PawHeight, 0.02f));
        mesh.Add(pad.OffCoat(), Finish.Plain(Pink), thigh + 2);
    }

    static Vector3[] Line(Vector3 from, Vector3 to, int points) =>
        [.. Enumerable.Range(0, points).Select(i => Vector3.Lerp(from, to, (float)i / (points - 1)))];

    static float Fraction(float value, float from, float to) => Math.Clamp((value - from) / (to - from), 0, 1);
}
