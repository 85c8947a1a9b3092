namespace Mirpel.Game;

/// <summary>
/// A figure whose clip follows a number. Ten times a second it reviews the clip and hands the number to its animator.
/// </summary>
public abstract class TaggedFigure : Component
{
    /// <summary>The share of a clip after which the figure may go on to the next.</summary>
    const float NearlyOver = 0.7f;

    const float TickSeconds = 0.1f;

    Animator animator = null!;

    /// <summary>Raised with the new tag when the clip changes, for what clips cannot drive, such as a face.</summary>
    public event Action<int>? TagChanged;

    /// <summary>The tag that is wanted.</summary>
    protected int State { get; set; }

    /// <summary>The tag whose clip is playing.</summary>
    public int PlayingTag { get; private set; }

    protected bool IsNearlyOver => animator.Progress >= NearlyOver;

    /// <summary>The name that the clip for a tag must have.</summary>
    public static string ClipName(int tag) => $"anim_tag {tag}";

    /// <summary>Looks at the playing clip, and may change <see cref="State"/>.</summary>
    protected abstract void Review();

    protected override void Start()
    {
        animator = Node.GetInChildren<Animator>()!;
        StartRoutine(Follow());
    }

    IEnumerable<Wait> Follow()
    {
        while (true)
        {
            if (State != PlayingTag)
            {
                animator.Play(ClipName(PlayingTag = State));
                TagChanged?.Invoke(State);
            }
            yield return Wait.Seconds(TickSeconds);
            if (State == PlayingTag) Review();
        }
    }
}
