namespace Mirpel.Game;

/// <summary>A variant that gives the place's own nodes another surface: a wallpaper or a flooring.</summary>
public sealed class FurnitureMetialData : FurnitureData
{
    /// <summary>The pattern is part of the mesh, so the whole mesh is exchanged.</summary>
    public required Func<Mesh> furniture_material;

    public override void ShowOn(Node[] parents)
    {
        foreach (var parent in parents) parent.GetInChildren<MeshRenderer>()!.Mesh = furniture_material();
    }
}
