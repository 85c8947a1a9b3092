using Mirpel.Engine;

namespace Mirpel.Game;

/// <summary>Puts a living cat under a node. The cat stands on the node's origin and faces its +z.</summary>
public static class CatModel
{
    public const float JumpSeconds = CatMoves.JumpSeconds;

    const float OutlineWidth = 0.016f;

    static readonly Lazy<Mesh>[] Bodies = BodiesOfAll(closeUp: false), CloseBodies = BodiesOfAll(closeUp: true);
    static readonly Mesh Face = CatMesh.Face(closeUp: false);
    static readonly Lazy<Mesh> CloseFace = new(() => CatMesh.Face(closeUp: true));
    static readonly Mesh Shadow = new MeshBuilder().AddShadow(Vector3.Zero, 0.74f, 1, strength: 0.34f).Build();

    /// <summary>A cat of the room, with its shadow. The body gets a <see cref="CatAnimator"/> to be told what to do.</summary>
    public static CatPuppet Build(Node body, int catId)
    {
        var puppet = Assemble(body, catId, out var model);
        model.Model("Shadow", Shadow).Add(new GroundShadow(model));
        return puppet;
    }

    /// <summary>A cat that stands on a spot of a panel, so many interface units tall, and faces the player.</summary>
    public static CatAnimator Present(Node parent, int catId, float height)
    {
        var stand = parent.Child("Cat");
        stand.LocalScale = new Vector3(height / CatBreeds.All[catId].Size);
        stand.LocalRotation = Maths.Euler(-22, 0, 0) * Maths.Euler(0, 196, 0);
        Assemble(stand, catId, out _).IsInRoom = false;
        return stand.Require<CatAnimator>();
    }

    static CatPuppet Assemble(Node body, int catId, out Node model)
    {
        var breed = CatBreeds.All[catId];
        var rig = new CatRig(breed);
        model = body.Child("Model");
        model.LocalScale = new Vector3(breed.Size);

        var puppet = new CatPuppet(breed, body.Add<CatAnimator>(), rig, model);
        var coat = new Material
        {
            Picture = $"coats/cat-{catId}",
            OutlineColor = Color.Hex(breed.Line),
            OutlineWidth = OutlineWidth,
        };
        model.Add(new MeshRenderer(Bodies[catId].Value)
        {
            CloseUp = CloseBodies[catId],
            Material = coat,
            Skeleton = rig.Skeleton,
        });
        model.Add(new MeshRenderer(Face) { CloseUp = CloseFace, Material = puppet.Eyes, Skeleton = rig.Skeleton });
        return body.Add(puppet);
    }

    static Lazy<Mesh>[] BodiesOfAll(bool closeUp) =>
        [.. CatBreeds.All.Select(breed => new Lazy<Mesh>(() => new CatMesh(breed, closeUp).Body()))];
}
