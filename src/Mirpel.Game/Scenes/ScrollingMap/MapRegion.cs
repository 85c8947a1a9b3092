namespace Mirpel.Game;

/// <summary>What one segment of the scrolling map is made of.</summary>
/// <param name="Ground">As 0xRRGGBB; so is <paramref name="Patches"/>.</param>
/// <param name="Border">What the road crosses to enter the region.</param>
sealed record MapRegion(string Name, int LastLevel, int Ground, int Patches, string Road, string? Border)
{
    /// <summary>They take the clearings inside the road's bends in turn.</summary>
    public required MapProp[] Landmarks { get; init; }

    /// <summary>Strewn wherever there is room. One that is listed twice comes twice as often.</summary>
    public required MapProp[] Props { get; init; }

    /// <summary>Small things that lie flat on the ground.</summary>
    public required string[] Litter { get; init; }

    public ParticleStyle? Weather { get; init; }
}
