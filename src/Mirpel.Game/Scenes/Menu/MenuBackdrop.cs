/*
 * Lays the garden picture, two bobbing balloons and a field of glints under one node, at a depth
 * behind the pages.
 */
namespace Mirpel.Game;

/// <summary>The candy garden behind all the menu's pages.</summary>
static class MenuBackdrop
{
    static readonly (float X, float Y, float Size)[] Balloons = [(-104, 128, 50), (176, 118, 70)];

    static readonly ParticleStyle Glints = new("kit/sparkle")
    {
        Rate = 3, Life = (1.2f, 2), Area = new(460, 560), Size = (10, 24), EndScale = 0.3f, FadeIn = 0.4f, Spin = (-40, 40),
    };

    public static void Build(Node screen)
    {
        var backdrop = screen.Child("Backdrop", z: 10);
        backdrop.Sprite("menu/garden");
        // The index picks balloon-1 or balloon-2 and sets the period to 4.2 or 5.2, so the two
        // drift out of step.
        foreach (var (i, (x, y, size)) in Balloons.Index())
            backdrop.Icon($"menu/balloon-{i + 1}", x, y, size).Node.Add(new Idling { Bob = 7, Rock = 2, Period = 4.2f + i });
        backdrop.Child("Glints", 0, 100).Add(new Emitter(Glints));
    }
}
