namespace Mirpel.Engine;

/// <summary>The baked art, by name.</summary>
public static class Pictures
{
    /// <summary>Plain white, for covers and dimming. It lies on no page.</summary>
    public static readonly Picture Solid = new("solid", Page: "", Vector2.One, new(0.5f), Vector4.Zero, Vector2.Zero, Vector2.One);

    /// <summary>The picture of that name. A wrong name is logged as an error and shows as a speck.</summary>
    public static Picture Get(string name)
    {
        if (App.Host.Catalog.FindPicture(name) is { } picture) return picture;

        Log.Error($"There is no picture named \"{name}\".");
        return Solid;
    }
}
