namespace Mirpel.Game;

/// <summary>A stray that only stands between its walks.</summary>
public sealed class CatAI : StrayCat
{
    protected override (string Walk, string Trot, string Run) Gaits => ("Walk", "Trot", "Run");

    protected override void PlaceMarker(Vector3 point) => MoveTarget.LocalPosition = point;
}
