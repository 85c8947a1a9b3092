using Mirpel.Engine;
using static Mirpel.Engine.Outlines;
using static Mirpel.Engine.Shapes;
using static Mirpel.Game.Hues;

namespace Mirpel.Game;

/// <summary>
/// The bent world's scenery, modelled from rounded forms. Each stands on the point given and faces the camera (-z).
/// </summary>
public static partial class BentProps
{
    const float ShadowHeight = 0.03f;

    const int MinFacets = 8, MaxFacets = 16, FewestAfar = 6, MostAfar = 10;

    /// <summary>
    /// The share of the home's facets that the bent world's other forms get: none stands taller than a fifth of the screen,
    /// and every one is drawn again in each frame while the camera moves. Below 0.6 the rims of the nearest pads show corners.
    /// </summary>
    const float NearDetail = 0.6f, AfarDetail = 0.4f;

    /// <summary>Builds a mesh of the bent world that stands on its ground, with fewer facets than the home's.</summary>
    public static Mesh Build(Action<MeshBuilder> model) => Model(afar: false, () => OnGround(model));

    /// <summary>Builds such a mesh with about half their facets again: for scenery that is only seen from afar.</summary>
    public static Mesh BuildAfar(Action<MeshBuilder> model) => Model(afar: true, () => OnGround(model));

    /// <summary>A builder for things that stand on the bent world's ground, which hides what lies under it.</summary>
    public static MeshBuilder Standing() => new() { Ground = 0 };

    static Mesh OnGround(Action<MeshBuilder> model)
    {
        var mesh = Standing();
        model(mesh);
        return mesh.Build();
    }

    /// <summary>Runs a modelling step with the facets of <see cref="Build"/>, or of <see cref="BuildAfar"/>.</summary>
    public static T Model<T>(bool afar, Func<T> model) => Shapes.WithDetail(afar ? AfarDetail : NearDetail, model);

    /// <summary>
    /// Rounded forms with fewer facets than the home's: the world is seen from afar, and every triangle of it is drawn
    /// again whenever the camera moves.
    /// </summary>
    static Shape Blob(float x, float y, float z)
    {
        var columns = Facets(MathF.Max(x, MathF.Max(y, z)));
        return Globe(columns, columns / 2 + 1).Scaled(x, y, z);
    }

    static Shape Ball(float radius) => Blob(radius, radius, radius);

    /// <summary>How far from the axis an outline that rises from the bottom lies at a height.</summary>
    static float RadiusAt((float Radius, float Y)[] line, float height)
    {
        for (int i = 1; i < line.Length; i++)
        {
            var (below, above) = (line[i - 1], line[i]);
            if (below.Y <= height && height <= above.Y && above.Y > below.Y)
                return float.Lerp(below.Radius, above.Radius, (height - below.Y) / (above.Y - below.Y));
        }

        return line.Max(point => point.Radius);
    }

    static Shape Turned(params (float Radius, float Y)[] corners) =>
        Spin(Outlines.Smoothed(corners), Facets(corners.Max(corner => corner.Radius)));

    /// <summary>Whether the model being built now is the one for scenery seen from afar.</summary>
    static bool IsAfar => Shapes.Detail <= AfarDetail;

    static int Facets(float radius) => IsAfar
        ? Math.Clamp(2 * (int)MathF.Ceiling(MathF.Sqrt(radius) * 5), FewestAfar, MostAfar)
        : Math.Clamp(2 * (int)MathF.Ceiling(MathF.Sqrt(radius) * 8), MinFacets, MaxFacets);

    static void Shade(this MeshBuilder mesh, Vector3 at, float width) =>
        mesh.AddShadow(at + new Vector3(0.08f, ShadowHeight, 0.05f), width, width * 0.8f);
}
