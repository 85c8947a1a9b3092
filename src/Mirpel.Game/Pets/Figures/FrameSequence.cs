namespace Mirpel.Game;

/// <summary>
/// Plays a run of frames once, like a flip book. A frame is a pose of the figure's parts and not a picture of its own, which
/// keeps a few hundred full-size pictures out of the atlas.
/// </summary>
/// <param name="poses">Stands still; it has a clip for each prefix.</param>
public sealed class FrameSequence(Animator poses) : Component
{
    const float FramesPerSecond = 30;

    float seconds;

    /// <summary>Names the run of frames. Setting it shows the first and stops there.</summary>
    public string Prefix
    {
        get;
        set
        {
            poses.Play(field = value, blend: 0);
            IsPlaying = false;
        }
    } = "";

    public bool IsPlaying { get; private set; }

    public void Play() => (seconds, IsPlaying) = (0, true);

    protected override void Update()
    {
        if (!IsPlaying) return;

        seconds += Time.Delta;
        var share = MathF.Floor(seconds * FramesPerSecond) / FramesPerSecond / poses.Clip!.Seconds;
        poses.Seek(MathF.Min(share, 1));
        IsPlaying = share < 1;
    }
}
