namespace Mirpel.Game;

/// <summary>A spot of the room that can be furnished.</summary>
/// <param name="Name">The name of its node.</param>
/// <param name="Position">Where the origin of each variant's mesh goes.</param>
/// <param name="Footprint">What it takes from the floor once it is furnished; none if cats walk over or under it.</param>
/// <param name="FurnishedAtStart">Whether its first variant is there in a new game.</param>
/// <param name="Variants">In browsing order.</param>
public sealed record FurniturePlace(
    string Name, Vector3 Position, Block? Footprint, bool FurnishedAtStart, FurnitureVariant[] Variants);
