namespace Mirpel.Game;

// What is seen of a booster at work: the wand, the vehicle, the figure and the bursts.
public sealed partial class PropertyControl
{
    public const int effect_tag_moban = 0, effect_tag_nine = 7;
    public const int effect_tag_snow1 = 1, effect_tag_snow2 = 2, effect_tag_snow3 = 3;
    public const int effect_tag_snow4 = 4, effect_tag_snow5 = 5, effect_tag_snow6 = 6;

    const float WandSwingSeconds = 0.2f;
    const float WandFadeSeconds = 1.2f;
    const float WandLength = 3.002666f;

    /// <summary>The wand's angles in degrees: where the blow lands, and both ends of the flourish after it.</summary>
    const float BlowAngle = -90.66522f, FlourishStart = 84.9238f, FlourishEnd = -25;

    const float TrailLift = 0.5f;
    const float ForgetEffectsSeconds = 5;

    static readonly int?[] SnowBySlot =
        [effect_tag_snow1, effect_tag_snow2, effect_tag_snow3, effect_tag_snow4, effect_tag_snow5, effect_tag_snow6];

    /// <summary>The row's vehicle, the column's figure and the single cell's wand.</summary>
    public required Node animation_lucar, animation_snowman, one_moban;

    /// <summary>What the figure leaves on each piece.</summary>
    public required Template snow_road;

    /// <summary>The effects, by their tags. Each puts itself away.</summary>
    public required Template[] ParticleExamples;

    /// <summary>The effects that have been made and not destroyed.</summary>
    public HashSet<Node> onScreenParticles { get; } = [];

    public void createEffect(int index, Vector3 position) => onScreenParticles.Add(
        ZTBUtils.Spawn(ParticleExamples[index], ZTBUtils.particlePoolName, Node, position with { Z = Node.Position.Z }));

    public void desteoryLucar() => animation_lucar.Active = false;

    public void desteorySnowman() => animation_snowman.Active = false;

    /// <summary>The wand's second swing, in which it fades.</summary>
    public void oneAnimationFinish(Node wand)
    {
        wand.Tween(FlourishStart, FlourishEnd, WandSwingSeconds, angle => wand.Angle = angle).Eased(Ease.OutCubic);
        wand.FadeTo(0, WandFadeSeconds).Then(() => oneAnimationAlpuhFinish(wand));
    }

    public static void oneAnimationAlpuhFinish(Node wand) => wand.Active = false;

    void SwingWand(Board cell)
    {
        one_moban.CancelTweens();
        one_moban.Position = new(cell.position.X + WandLength, cell.position.Y, one_moban.Position.Z);
        (one_moban.Active, one_moban.Alpha, one_moban.Angle) = (true, 1, 0);
        one_moban.Tween(0, BlowAngle, WandSwingSeconds, angle => one_moban.Angle = angle).Eased(Ease.InBack);
        one_moban.After(WandHitSeconds + WandSwingSeconds, () => oneAnimationFinish(one_moban));
    }

    // Not on the piece, whose visual may be back from its pool as another piece before the snow has faded.
    void LeaveTrail(Board cell, float seconds)
    {
        var trail = snow_road.Instantiate(Node, (cell.position + Vector3.UnitY * TrailLift) with { Z = Node.Position.Z });
        trail.FadeTo(0, seconds);
        trail.Add(new DestoryMe { destroytime = seconds });
    }

    static void Drive(Node figure, Vector3 start, Vector3 end, float seconds, Action arrived)
    {
        var depth = figure.Position.Z;
        figure.CancelTweens();
        (figure.Position, figure.Alpha, figure.Active) = (start with { Z = depth }, 1, true);
        figure.MoveTo(end with { Z = depth }, seconds);
        figure.FadeTo(0, move_time_lucar).Delayed(seconds - move_time_lucar).Then(arrived);
    }

    IEnumerable<Wait> CheckForDeletedParticles()
    {
        while (true)
        {
            yield return Wait.Seconds(ForgetEffectsSeconds);
            onScreenParticles.RemoveWhere(effect => effect.IsGone);
        }
    }
}
