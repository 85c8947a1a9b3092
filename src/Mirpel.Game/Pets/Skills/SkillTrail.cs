namespace Mirpel.Game;

/// <summary>The flight of a glowing trail across the interface.</summary>
static class SkillTrail
{
    /// <summary>Shows the trail and sends it off, at a speed in flight units a second.</summary>
    public static Tween Fly(Node trail, Vector2 to, float speed)
    {
        trail.Active = true;
        var seconds = Vector2.Distance(trail.Position.XY(), to) / (speed * GameUIManager.FlightUnit);
        return trail.MoveTo(to.WithZ(trail.Position.Z), seconds).Eased(Ease.InOutSine);
    }
}
