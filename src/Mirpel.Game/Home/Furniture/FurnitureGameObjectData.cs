namespace Mirpel.Game;

/// <summary>A variant that replaces the thing that stands in its place.</summary>
public sealed class FurnitureGameObjectData : FurnitureData
{
    public required Template furniture_gameobj;

    public override void ShowOn(Node[] parents)
    {
        parents[0].DestroyChildren();
        furniture_gameobj.Instantiate(parents[0]);
    }
}
