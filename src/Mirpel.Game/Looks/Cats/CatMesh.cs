using Mirpel.Engine;
using static Mirpel.Game.CatJoints;

namespace Mirpel.Game;

/// <summary>Models a cat at rest, bound to <see cref="CatJoints"/>.</summary>
/// <param name="breed">Its build.</param>
/// <param name="closeUp">Whether it gets the many facets that only a cat near the camera is worth.</param>
sealed class CatMesh(CatBreed breed, bool closeUp)
{
    /// <summary>White, as the coat picture brings the colour. Its glow keeps a pale cat from turning grey in the shade.</summary>
    static readonly Finish Fur = new(0xFFFFFF, Glow: 0.2f);

    static readonly Finish Skin = Finish.Plain(0xFFA9C4) with { Glow = 0.4f };

    readonly MeshBuilder mesh = new();

    public Mesh Body()
    {
        AddHead();
        AddTrunk();
        AddTail();
        for (int leg = 0; leg < Legs; leg++) AddLeg(leg);
        CatWardrobe.Dress(mesh, breed);
        return mesh.Build();
    }

    /// <summary>The mask that carries the painted face. It has the skull's facets, so it lies evenly just above them.</summary>
    public static Mesh Face(bool closeUp)
    {
        var mask = Skull(Shapes.Globe(closeUp ? 16 : 6, closeUp ? 16 : 8, across: 120, down: 120), swell: 1.008f);
        return new MeshBuilder().Add(mask, Fur with { Outlined = false, Glow = 0.7f }, Head).Build();
    }

    int Facets(int fromAfar) => closeUp ? 2 * fromAfar : fromAfar;

    Shape Spin(int facets, params (float Radius, float Y)[] profile) =>
        Shapes.Spin(closeUp ? Outlines.Smoothed(profile) : profile, Facets(facets));

    /// <summary>A sphere made wide in the cheeks and flat under the chin, with a hint of a muzzle.</summary>
    static Shape Skull(Shape sphere, float swell) => sphere.Warped(point =>
    {
        float muzzle = MathF.Exp(-7 * Vector3.DistanceSquared(point, new Vector3(0, -0.38f, 0.92f)));
        return HeadAt + swell * new Vector3(
            0.345f * point.X * (1 - 0.11f * point.Y),
            0.25f * point.Y + 0.014f * point.Y * point.Y,
            0.268f * point.Z * (1 - 0.09f * point.Y) + 0.026f * muzzle);
    });

    void AddHead()
    {
        // Round the head a facet strays from the circle by under half a pixel, even in a close-up. The mask's facets fall on
        // these, so each of its rows and columns spans as many degrees.
        mesh.Add(Skull(Shapes.Globe(closeUp ? 48 : 18, closeUp ? 24 : 12), swell: 1).OnHead(), Fur with { Glow = 0.35f }, Head);
        AddEars();

        var whiskers = Whisker(-0.045f, 10) + Whisker(-0.085f, -9);
        mesh.Add((whiskers + whiskers.Mirrored()).At(HeadAt).OffCoat(), Finish.Unlit(breed.Line), Head);
        if (!breed.IsFluffy) return;

        var tuft = Spin(6, (0.095f, 0), (0.066f, 0.07f), (0.02f, 0.13f), (0, 0.14f));
        var tufts = tuft.Rolled(-90).At(0.28f, -0.015f, 0) + tuft.Rolled(-114).At(0.275f, -0.085f, 0);
        mesh.Add((tufts + tufts.Mirrored()).At(HeadAt).OnFur(), Fur, Head);

        static Shape Whisker(float y, float rise) =>
            Shapes.Spin([(0.009f, 0), (0.005f, 0.135f)], facets: 3).Rolled(rise - 90).At(0.29f, y, 0.15f);
    }

    void AddEars()
    {
        var (height, waist, droop) = breed.Ears switch
        {
            CatEars.Tall => (0.29f, 0.076f, 0),
            CatEars.Round => (0.165f, 0.108f, 0),
            CatEars.Folded => (0.19f, 0.088f, 1),
            _ => (0.225f, 0.078f, 0),
        };
        (float, float)[] profile =
            [(0.128f, -0.08f), (0.12f, height * 0.2f), (waist, height * 0.62f), (waist * 0.42f, height * 0.94f), (0, height)];

        var outer = Set(Spin(8, profile).Scaled(1, 1, 0.55f));
        mesh.Add(outer.OnEar(left: false), Fur, RightEar).Add(outer.Mirrored().OnEar(left: true), Fur, LeftEar);
        if (breed.Ears == CatEars.Folded) return;

        var inner = Set(Spin(6, profile).Yawed(30).Scaled(0.64f, 0.76f, 0.34f).Pitched(-7).At(0, 0.005f, 0.052f)).OffCoat();
        mesh.Add(inner, Skin, RightEar).Add(inner.Mirrored(), Skin, LeftEar);

        Shape Set(Shape ear) => ear.Warped(point => Fold(point, droop)).Pitched(4).Rolled(-25).Yawed(10).At(RightEarAt);
    }

    /// <summary>Curls an upright ear forwards.</summary>
    static Vector3 Fold(Vector3 point, float amount)
    {
        const float Radius = 0.085f;
        float angle = MathF.Max(point.Y, 0) / Radius, reach = Radius - point.Z;
        var curled = new Vector3(point.X, MathF.Min(point.Y, 0) + reach * MathF.Sin(angle), Radius - reach * MathF.Cos(angle));
        return Vector3.Lerp(point, curled, amount);
    }

    void AddTrunk()
    {
        float radius = BodyRadius * breed.Girth;
        var spine = Line(ChestAt, HipsAt, 5);
        var trunk = Shapes.Tube(spine, along => radius * (0.97f + 0.08f * MathF.Sin(along * 2.4f)), Facets(12));
        mesh.Add(trunk.OnBody(), _ => Fur, point => Chest + Maths.Progress(ChestAt.Z, HipsAt.Z, point.Z));
        if (!breed.IsFluffy) return;

        var ruff = Shapes.Globe(Facets(10), Facets(6)).Scaled(0.16f, 0.14f, 0.13f);
        mesh.Add(ruff.At(ChestAt + new Vector3(0, 0.01f, 0.11f)).OnRuff(), Fur, Chest);
    }

    void AddTail()
    {
        if (breed.Tail == CatTail.Bobbed)
        {
            var bob = Shapes.Globe(Facets(10), Facets(5)).Scaled(0.085f);
            mesh.Add(bob.At(TailAt - Vector3.UnitZ * 0.09f).OnTail(), Fur, FirstTail);
            return;
        }

        var path = Line(TailAt, TailAt - Vector3.UnitZ * TailLink * TailLinks, Facets(8));
        float bush = breed.Tail == CatTail.Bushy ? 0.048f : 0.008f;
        // A few pixels thick in the room, where six facets round it are as smooth as eight.
        var tail = Shapes.Tube(path, along => 0.044f + bush * MathF.Sin(along * 2.3f), Facets(6), Facets(2));
        mesh.Add(tail.OnTail(), _ => Fur,
            point => FirstTail + Math.Clamp((TailAt.Z - point.Z) / TailLink - 0.5f, 0, TailLinks - 1));
    }

    void AddLeg(int leg)
    {
        const float Knee = PawHeight + LegBone, KneeReach = 0.05f;
        int thigh = Thigh(leg), foot = thigh + 2;
        float stout = (1 + breed.Girth) / 2, thickest = IsFront(leg) ? 0.078f : 0.1f;
        var paw = PawAt(leg);

        var path = Line(paw + Vector3.UnitY * 2 * LegBone, paw + Vector3.UnitY * 0.025f, Facets(3) + 1);
        // Both ends lie inside the body and the paw, so one step rounds them off as well as more would.
        var limb = Shapes.Tube(path, along => float.Lerp(thickest, 0.058f, along) * stout, Facets(7), Facets(1));
        mesh.Add(limb.OnLeg(), _ => Fur, point => thigh + Maths.Progress(Knee + KneeReach, Knee - KneeReach, point.Y));

        var toes = paw + Vector3.UnitZ * 0.02f;
        // A paw is some ten pixels across in the room, where eight facets round it look as round as more.
        mesh.Add(Shapes.Globe(Facets(8), Facets(4)).Scaled(0.072f * stout, PawHeight, 0.088f).At(toes).OnPaw(), Fur, foot);
        mesh.Add(Spin(7, (0, -0.004f), (0.036f, 0.005f)).At(toes - Vector3.UnitY * PawHeight).OffCoat(), Skin, foot);
    }

    static Vector3[] Line(Vector3 from, Vector3 to, int points) =>
        [.. Enumerable.Range(0, points).Select(i => Vector3.Lerp(from, to, (float)i / (points - 1)))];
}
