namespace Mirpel.Engine;

/// <summary>A movement of a figure's named parts, relative to their rest pose. One clip can serve many figures.</summary>
public sealed class AnimationClip(string name, float seconds, bool loops = false)
{
    public string Name => name;
    public float Seconds => seconds;
    public bool Loops => loops;

    internal List<Track> Tracks { get; } = [];

    /// <summary>
    /// Drives one channel of a part by a curve over the clip's share of time. The empty name is the figure itself.
    /// </summary>
    public AnimationClip Drive(string part, Channel channel, Func<float, Vector3> curve)
    {
        Tracks.Add(new(part, channel, curve));
        return this;
    }

    /// <summary>Shifts a flat part. Like all keys, these are at shares of the clip, from 0 to 1, and are eased between.</summary>
    public AnimationClip Move(string part, params (float At, float X, float Y)[] keys) =>
        Keys(part, Channel.Position, Array.ConvertAll(keys, key => (key.At, new Vector3(key.X, key.Y, 0))));

    /// <summary>Turns a flat part, in degrees counter-clockwise.</summary>
    public AnimationClip Turn(string part, params (float At, float Degrees)[] keys) =>
        Keys(part, Channel.Rotation, Array.ConvertAll(keys, key => (key.At, new Vector3(0, 0, key.Degrees))));

    /// <summary>Squashes and stretches a flat part.</summary>
    public AnimationClip Scale(string part, params (float At, float X, float Y)[] keys) =>
        Keys(part, Channel.Scale, Array.ConvertAll(keys, key => (key.At, new Vector3(key.X, key.Y, 1))));

    /// <summary>Sets a part's opacity.</summary>
    public AnimationClip Fade(string part, params (float At, float Alpha)[] keys) =>
        Keys(part, Channel.Alpha, Array.ConvertAll(keys, key => (key.At, new Vector3(key.Alpha))));

    public AnimationClip Keys(string part, Channel channel, params (float At, Vector3 Value)[] keys) => Drive(part, channel, t =>
    {
        var next = 0;
        while (next < keys.Length - 1 && keys[next].At < t) next++;
        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
        return from.At == to.At ? to.Value
            : Vector3.Lerp(from.Value, to.Value, Maths.SmoothStep(Maths.Progress(from.At, to.At, t)));
    });

    internal readonly record struct Track(string Part, Channel Channel, Func<float, Vector3> Curve);
}

/// <summary>
/// What a track changes. Position and rotation (degrees) add to the rest pose, scale multiplies it, alpha (x) replaces it.
/// </summary>
public enum Channel { Position, Rotation, Scale, Alpha }
