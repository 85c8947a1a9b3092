namespace Mirpel.Game;

/// <summary>A scenery maker: it adds one thing of a kind at a spot, sized by the dice.</summary>
delegate void BentProp(MeshBuilder mesh, Vector3 at, Dice dice);

/// <summary>How one segment of the bent world looks: its ground, its path, its buttons and what grows beside them.</summary>
/// <param name="Ground">The two tones that the grass or sand is mottled in.</param>
/// <param name="Path">The path and its edge.</param>
/// <param name="Pad">The colour of the segment's open level buttons.</param>
sealed record BentTheme(string Name, (int Light, int Dark) Ground, (int Middle, int Edge) Path, int Pad)
{
    /// <summary>Scattered along both sides.</summary>
    public required BentProp[] Props { get; init; }

    /// <summary>A few larger things that give the segment its name, each standing once.</summary>
    public required BentProp[] Landmarks { get; init; }
}
