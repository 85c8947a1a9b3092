namespace Mirpel.Game;

/// <summary>The film of the video ad: three cats pass candies to and fro over their heads, and cheer at every catch.</summary>
sealed class CandyFilm
{
    const float SecondsPerThrow = 1.25f;
    const float ThrowHeight = 236;
    const float CatchY = -112;

    static readonly string[] Colours = ["red", "yellow", "blue"];

    readonly CatFigure[] cats;
    readonly Node[] candies;
    readonly int[] throwsDone = new int[Colours.Length];

    public CandyFilm(Node screen)
    {
        cats =
        [
            screen.Cat(Coat.Silver, -150, -256, 142),
            screen.Cat(Coat.Ginger, 0, -286, 168),
            screen.Cat(Coat.Calico, 150, -256, 142),
        ];
        candies = Array.ConvertAll(Colours, colour => Candy(screen, colour));
        Show(0);
    }

    public void Show(float seconds)
    {
        for (var i = 0; i < candies.Length; i++)
        {
            // Each candy is a third of a throw and one cat ahead of the one before it.
            var throws = seconds / SecondsPerThrow + i * (1 + 1f / candies.Length);
            var (done, t) = ((int)throws, throws % 1);
            var (thrower, catcher) = (cats[done % cats.Length], cats[(done + 1) % cats.Length]);
            if (done != throwsDone[i] && seconds > 0) Catch(thrower, i);

            throwsDone[i] = done;
            candies[i].X = float.Lerp(thrower.Node.X, catcher.Node.X, t);
            candies[i].Y = CatchY + 4 * ThrowHeight * t * (1 - t);
            candies[i].Angle = 360 * t;
        }
    }

    static Node Candy(Node screen, string colour)
    {
        var candy = screen.Child("Candy");
        candy.Icon("effects/glow", 0, 0, 170);
        candy.Icon($"board/pieces/{colour}", 0, 0, 78);
        return candy;
    }

    static void Catch(CatFigure cat, int candy)
    {
        cat.Cheer();
        Sfx.Play("ui/pop", pitch: 1 + 0.12f * candy);
    }
}
