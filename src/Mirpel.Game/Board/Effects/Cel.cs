namespace Mirpel.Game;

/// <summary>One picture of a <see cref="CelAnimation"/>, with its pose as a function of time in seconds.</summary>
/// <param name="Width">In the node's units; the height follows from the picture.</param>
public sealed record Cel(string Picture, float Width, Func<float, CelPose> Motion)
{
    /// <summary>Where the picture's pivot rests.</summary>
    public Vector2 Place { get; init; }

    public Color Color { get; init; } = Color.White;
    public bool Additive { get; init; }

    /// <summary>Whether the picture, its place and its motion are all mirrored from left to right.</summary>
    public bool Mirrored { get; init; }
}
