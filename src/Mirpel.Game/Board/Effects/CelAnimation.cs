namespace Mirpel.Game;

/// <summary>
/// Draws moving pictures, the first at the back. Their poses are worked out only when they are drawn, so a board full of idle
/// life costs a simulated player nothing.
/// </summary>
public sealed class CelAnimation(CelClock clock, params Cel[] cels) : Visual
{
    const float ScatterSeconds = 60;

    static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);

    double origin;

    protected override void OnEnable() => origin = clock switch
    {
        CelClock.SinceShown => Time.Now,
        CelClock.Scattered => Time.Now - Dice.Looks.Range(0, ScatterSeconds),
        _ => 0,
    };

    protected override void Draw(DrawPass pass)
    {
        var transform = pass.Transform;
        var seconds = (float)(Time.Now - origin);
        foreach (var cel in cels) Draw(pass, cel, cel.Motion(seconds), cel.Mirrored ? Mirror * transform : transform);
    }

    void Draw(DrawPass pass, Cel cel, CelPose pose, in Matrix4x4 transform)
    {
        if (pose.Alpha <= 0) return;

        pass.Transform =
            Matrix4x4.CreateScale(pose.Scale.WithZ(1)) * Matrix4x4.CreateRotationZ(float.DegreesToRadians(pose.Angle))
            * Matrix4x4.CreateTranslation((cel.Place + pose.Shift).WithZ()) * transform;
        var picture = Pictures.Get(cel.Picture);
        var size = picture.Size * (cel.Width / picture.Size.X);
        var corner = -size * new Vector2(picture.Pivot.X, 1 - picture.Pivot.Y);
        var paint = pass.Paint(picture.Page, (cel.Color * Color).WithAlpha(cel.Color.A * Color.A * pose.Alpha), cel.Additive);
        pass.AddRect(new(corner, corner + size), picture.UvMin, picture.UvMax, paint);
    }
}
