namespace Mirpel.Game;

/// <summary>
/// Keeps something flat, such as a number or a star, where the bent picture shows its place: flat things are drawn
/// straight, and would float off the curled ground without it.
/// </summary>
public sealed class BentFollower(Camera camera) : Component
{
    Vector3 place;

    protected override void Start() => place = Node.Position;

    protected override void LateUpdate() => Node.Position = BentSight.Shown(camera, place);
}
