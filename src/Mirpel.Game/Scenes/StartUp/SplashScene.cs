/*
 * Builds the splash from back to front, background, rays, cats, logo and candies, and adds the
 * StartScreen that names Home as the first level. Staggered PopIn delays bring the pieces in one
 * after another.
 */
namespace Mirpel.Game;

/// <summary>The first thing that the player sees. It lasts a second, so everything has landed after half of one.</summary>
static class SplashScene
{
    static readonly (string Colour, float X, float Y, float Size, float Angle)[] Candies =
    [
        ("blue", -182, -132, 72, 14), ("yellow", -120, -190, 80, -12), ("red", -40, -220, 76, 10),
        ("green", 42, -218, 70, -14), ("brown", 120, -188, 72, 8), ("purple", 182, -132, 74, -10),
    ];

    public static void Build(Scene scene)
    {
        var screen = scene.Interface;
        scene.Root.Add(new StartScreen { FirstLevel = SceneNames.Home, AutoSkipDelay = 2 });
        scene.Root.Add(new CameraAdjust { IsSetBg = true, BgTrans = screen.Sprite("loading/splash").Node });
        screen.Rays(0, 30, 720);

        screen.Cat(Coat.Silver, -142, 16, 138).Node.Add(new PopIn { After = 0.14f });
        screen.Cat(Coat.Calico, 140, 10, 138).Node.Add(new PopIn { After = 0.2f });
        screen.Cat(Coat.Ginger, 0, -2, 214, Mood.Happy).Node.Add(new PopIn { After = 0.08f });
        screen.Logo(0, -20).Add(new PopIn { From = 0.5f });

        foreach (var (i, candy) in Candies.Index())
        {
            // The holder carries the tilt and the PopIn, the icon inside it the Idling, so the two
            // animations work on different nodes. Delays run from 0.1 for the first candy to 0.1 +
            // 0.035 * 5 = 0.275 for the last.
            var holder = screen.Child("Candy", candy.X, candy.Y);
            holder.Angle = candy.Angle;
            holder.Icon($"board/pieces/{candy.Colour}", 0, 0, candy.Size).Node
                .Add(new Idling { Bob = 4, Period = 1.1f + 0.1f * i });
            holder.Add(new PopIn { After = 0.1f + 0.035f * i });
        }
    }
}
