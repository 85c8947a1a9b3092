namespace Mirpel.Game;

/// <summary>The game's name as the splash, the loading screen and the menu show it.</summary>
public static class Brand
{
    static readonly (float X, float Y, float Size)[] Glints = [(-188, 58, 30), (150, 66, 22), (196, -34, 26), (-58, -56, 18)];

    /// <summary>The logo, 432 units wide at scale 1, swelling gently among twinkling glints.</summary>
    public static Node Logo(this Node parent, float x, float y, float scale = 1)
    {
        var logo = parent.Child("Logo", x, y);
        logo.Scale = scale;
        logo.Sprite("brand/logo").Node.Add(new Idling { Swell = 0.012f, Period = 2.4f });
        foreach (var (i, glint) in Glints.Index())
        {
            var twinkle = new Idling { Swell = 0.45f, Period = 0.9f + 0.23f * i };
            logo.Icon("kit/sparkle", glint.X, glint.Y, glint.Size).Node.Add(twinkle);
        }

        return logo;
    }
}
