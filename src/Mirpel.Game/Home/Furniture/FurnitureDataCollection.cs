namespace Mirpel.Game;

/// <summary>Variants that keep their stored state and are shown by nobody.</summary>
public sealed class FurnitureDataCollection : Component
{
    public FurnitureData[] furnituredatas = [];

    public void SelectCurrentTag(int index) => furnituredatas.Choose(index);

    protected override void Start()
    {
        foreach (var variant in furnituredatas) variant.SpecificInit();
    }
}
