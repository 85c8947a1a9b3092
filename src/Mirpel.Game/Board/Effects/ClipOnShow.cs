namespace Mirpel.Game;

/// <summary>Plays a clip from its start each time the node is shown. It brings its own animator.</summary>
public sealed class ClipOnShow(AnimationClip clip) : Component
{
    Animator animator = null!;

    /// <summary>Whether the node hides itself when the clip is over.</summary>
    public bool HidesAfter { get; init; }

    protected override void Awake() => animator = Node.Add(new Animator(clip));

    protected override void OnEnable()
    {
        animator.Play(clip.Name, blend: 0);
        if (HidesAfter) Delay(clip.Seconds, () => Node.Active = false);
    }
}
