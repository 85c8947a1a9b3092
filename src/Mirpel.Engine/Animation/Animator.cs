namespace Mirpel.Engine;

/// <summary>
/// Plays clips on the figure under its node, blending from one to the next. Each clip is a state: transitions lead from one to
/// another when a clip ends or a trigger is set. The first clip plays from the start.
/// </summary>
public sealed class Animator(params AnimationClip[] clips) : Component
{
    readonly Dictionary<(string Part, Channel Channel), AnimatedValue> values = [];
    readonly List<(string? From, string? Trigger, string To)> transitions = [];
    float elapsed;
    float blendSeconds;

    /// <summary>How long a change of clip takes unless <see cref="Play"/> is told otherwise.</summary>
    public float DefaultBlend { get; init; } = 0.15f;

    public float Speed { get; set; } = 1;

    /// <summary>Whether it keeps going while game time stands still.</summary>
    public bool OnRealTime { get; init; }

    public AnimationClip? Clip { get; private set; }

    /// <summary>How many times over the clip has played; 1 or more once it has ended or looped.</summary>
    public float Progress => Clip is null ? 0 : elapsed / Clip.Seconds;

    /// <summary>Goes on to another clip whenever this one has played through.</summary>
    public Animator After(string from, string to)
    {
        transitions.Add((from, null, to));
        return this;
    }

    /// <summary>Goes to a clip when a trigger is set, from any clip or only from one.</summary>
    public Animator On(string trigger, string to, string? from = null)
    {
        transitions.Add((from, trigger, to));
        return this;
    }

    public void SetTrigger(string trigger) => Follow(trigger);

    /// <summary>Whether that clip is the current one and has not run out.</summary>
    public bool IsPlaying(string name) => Clip?.Name == name && (Clip.Loops || Progress < 1);

    /// <summary>Plays a clip from its start.</summary>
    public void Play(string name, float? blend = null)
    {
        Clip = Array.Find(clips, clip => clip.Name == name)
            ?? throw new ArgumentException($"{Node.Path} has no clip \"{name}\".");
        (elapsed, blendSeconds) = (0, blend ?? DefaultBlend);
        foreach (var value in values.Values) value.BeginBlend();
        foreach (var track in Clip.Tracks) ValueOf(track.Part, track.Channel).Curve = track.Curve;
    }

    /// <summary>Jumps to a share of the current clip.</summary>
    public void Seek(float progress) => elapsed = progress * (Clip?.Seconds ?? 0);

    protected override void Start()
    {
        if (Clip is null && clips.Length > 0) Play(clips[0].Name, blend: 0);
        Pose();
    }

    protected override void Animate()
    {
        elapsed += Speed * (OnRealTime ? Time.RealDelta : Time.Delta);
        Pose();
        if (Progress >= 1) Follow(trigger: null);
    }

    void Pose()
    {
        var t = Clip?.Loops == true ? Progress % 1 : MathF.Min(Progress, 1);
        var blend = blendSeconds > 0 ? Maths.SmoothStep(elapsed / blendSeconds) : 1;
        foreach (var value in values.Values) value.Apply(t, blend);
    }

    void Follow(string? trigger)
    {
        foreach (var transition in transitions)
        {
            if (transition.Trigger != trigger || (transition.From is not null && transition.From != Clip?.Name)) continue;

            Play(transition.To);
            return;
        }
    }

    AnimatedValue ValueOf(string part, Channel channel)
    {
        if (values.TryGetValue((part, channel), out var value)) return value;

        var node = part == "" ? Node : Node.Find(part)
            ?? throw new InvalidOperationException($"{Node.Path} has no part \"{part}\".");
        return values[(part, channel)] = new(node, channel);
    }
}
