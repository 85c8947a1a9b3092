using Mirpel.Engine;

namespace Mirpel.Game;

/// <summary>One way to furnish a place. Its name is part of the saved game.</summary>
public sealed class FurnitureVariant(string name, int price, Action<MeshBuilder> model)
{
    readonly Lazy<Mesh> mesh = new(() => MeshBuilder.Build(model));

    public string Name => name;
    public int Price => price;

    /// <summary>The name of its picture, which the "thumbnails" tool draws from the mesh.</summary>
    public string Thumbnail => $"furniture/{name.ToLowerInvariant().Replace(' ', '-')}";

    /// <summary>Modelled when it is first asked for.</summary>
    public Mesh Mesh() => mesh.Value;
}
