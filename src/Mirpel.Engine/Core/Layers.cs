namespace Mirpel.Engine;

/// <summary>The layers that the engine gives a meaning. The others, up to 31, are the game's.</summary>
public static class Layers
{
    public const int World = 0;
    public const int Interface = 5;

    /// <summary>The set that holds every layer.</summary>
    public const int Everything = ~0;

    /// <summary>The set that holds one layer; join sets with <c>|</c>.</summary>
    public static int Mask(int layer) => 1 << layer;
}
