namespace Mirpel.Game;

/// <summary>Which of a list of variants is the chosen one.</summary>
static class FurnitureChoice
{
    /// <summary>The last that is chosen, or -1.</summary>
    public static int Chosen(this FurnitureData[] variants) =>
        Array.FindLastIndex(variants, variant => variant.furniture_is_slelect);

    public static void Choose(this FurnitureData[] variants, int index)
    {
        for (var i = 0; i < variants.Length; i++) variants[i].SetFurnitreIsSelect(i == index);
    }
}
