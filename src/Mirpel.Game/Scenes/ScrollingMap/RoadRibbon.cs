namespace Mirpel.Game;

/// <summary>
/// Repeats a picture along a line that starts and ends straight up. The picture runs a tenth of its height past its pattern
/// at either end, so that no seam shows.
/// </summary>
sealed class RoadRibbon(Picture picture, Vector2[] line) : Visual
{
    const int StepsPerPattern = 4;
    const float Bleed = 0.1f;

    protected override void Draw(DrawPass pass)
    {
        var paint = pass.Paint(picture.Page, Color);
        var (left, right) = (picture.UvMin.X, picture.UvMax.X);
        for (var i = 0; i < line.Length - 1; i++)
        {
            var (near, far) = (V(i % StepsPerPattern), V(i % StepsPerPattern + 1));
            pass.AddPolygon(
                [line[i + 1] - Across(i + 1), line[i + 1] + Across(i + 1), line[i] + Across(i), line[i] - Across(i)],
                [new(left, far), new(right, far), new(right, near), new(left, near)],
                paint);
        }
    }

    float V(int step) =>
        float.Lerp(picture.UvMax.Y, picture.UvMin.Y, float.Lerp(Bleed, 1 - Bleed, (float)step / StepsPerPattern));

    Vector2 Across(int i)
    {
        var along = i == 0 || i == line.Length - 1 ? Vector2.UnitY : Vector2.Normalize(line[i + 1] - line[i - 1]);
        return new Vector2(along.Y, -along.X) * picture.Size.X / 2;
    }
}
