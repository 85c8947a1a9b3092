using System.Collections.Immutable;

namespace Mirpel.Game;

/// <summary>One of the board's colour slots.</summary>
/// <param name="Name">As it appears in the names of the pieces' pictures.</param>
public sealed record CandyColor(string Name, Hue Hue)
{
    public static readonly ImmutableArray<CandyColor> Slots =
    [
        new("blue", Hue.Blue), new("yellow", Hue.Yellow), new("green", Hue.Green), new("red", Hue.Red),
        new("brown", Hue.Brown), new("purple", Hue.Purple), new("moon", Hue.Pink), new("sauce", Hue.Pink),
    ];

    public static readonly ImmutableArray<Color> Rainbow =
        [Hue.Red.Base, Hue.Yellow.Base, Hue.Green.Base, Hue.Blue.Base, Hue.Purple.Base, Hue.Pink.Base];

    /// <summary>The picture of the plain candy.</summary>
    public string Picture => $"board/pieces/{Name}";
}
