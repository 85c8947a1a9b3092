namespace Mirpel.Game;

/// <summary>
/// The cat that stands on the bent world's path at the next level to beat, and walks there from the level before after a
/// newly won level. A pin bobs over its head so that it is found at a glance.
/// </summary>
public sealed class TitlePath : Component
{
    const float WalkSeconds = 1.5f, RestBeforeBob = 2, BobSeconds = 1.5f, BobHeight = 0.22f;

    /// <summary>The player left a won level by its "next" button, so the map's marker is to walk on.</summary>
    public static bool isMoved;

    static TitlePath() => Run.ResetsWith(() => isMoved = false);

    /// <summary>One point for each level, in its parent's space: level n is index n − 1.</summary>
    public required Vector3[] path;

    public required CatAnimator cat;

    /// <summary>What bobs over the cat.</summary>
    public required Node pin;

    /// <summary>How far over a level's point the cat stands: the top of the button.</summary>
    public required float lift;

    public int current_level = 1;

    public void DogMove()
    {
        current_level = LevelNumbers.Next;
        isMoved = false;
        if (IsAllPassed || current_level > path.Length)
        {
            Node.LocalPosition = PointOf(path.Length);
            return;
        }

        var target = PointOf(current_level);
        Face(target - Node.LocalPosition);
        cat.SetBool("Walk", true);
        Sfx.Play("ui/step");
        Node.MoveLocalTo(target, WalkSeconds).Then(() =>
        {
            cat.SetBool("Walk", false);
            Face(-Vector3.UnitZ);
            StartRoutine(playNextLevel());
        });
    }

    public void doAnimation() => pin.Tween(pin.Y, pin.Y + BobHeight, BobSeconds, height => pin.Y = height).BackAndForth();

    protected override void Start()
    {
        current_level = LevelNumbers.Next;
        Log.Info($"current_level: {current_level}");
        Node.LocalPosition = PointOf(Math.Max(current_level - 1, 1));
        Face(-Vector3.UnitZ);

        // It keeps still while an introduction points the player to the bottom bar.
        if (LevelScenGuideManager.IsDue(GameDataManager.Instance.getLevelNumber())) isMoved = false;

        // Once the last level is passed the cat already stood on it: it does not step back to walk there again.
        if (isMoved && current_level > 1 && !IsAllPassed) DogMove();
        else
        {
            isMoved = false;
            Node.LocalPosition = PointOf(current_level);
            doAnimation();
        }
    }

    IEnumerable<Wait> playNextLevel()
    {
        Sfx.Play("ui/unlock");
        yield return Wait.Seconds(RestBeforeBob);
        doAnimation();
    }

    /// <summary>The save hub's next level lies beyond the last one, which <see cref="LevelNumbers.Next"/> stops at.</summary>
    static bool IsAllPassed => GameDataManager.Instance.getCurrentLevelNum() > Commondata.GameTotalLevelNumber;

    Vector3 PointOf(int level) => path[Math.Min(level, path.Length) - 1] + new Vector3(0, lift, 0);

    void Face(Vector3 direction)
    {
        if (direction.LengthSquared() > 0)
            Node.LocalRotation = Maths.Euler(0, float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z)), 0);
    }
}
