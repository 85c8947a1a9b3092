using Mirpel.Engine;
using Mirpel.Game;

namespace Mirpel.Tools;

/// <summary>Both maps: as a new player finds them, and every region of each.</summary>
sealed class MapShots : IShotList
{
    static readonly int[] ScrollingLevels = [1, 25, 60, 78, 112, 135, 157, 180, 200, 235];
    static readonly int[] BentLevels = [1, 30, 60, 90, 100, 110, 120, 140, 160, 180, 192, 205, 225, 235];

    /// <summary>Near the first level, in the middle of the route, and near the last.</summary>
    static readonly (int Level, string Name)[] PassedViews = [(1, "near-first"), (118, "mid-route"), (234, "near-last")];

    public IEnumerable<Shot> Shots =>
    [
        .. ScrollingLevels.Select(level => At("map-scrolling", SceneNames.ScrollingMap, level)),
        .. BentLevels.Select(level => At("map-bent", SceneNames.BentMap, level)),
        .. PassedViews.Select(place => AllPassed($"map-bent-passed-{place.Name}", place.Level)),
        new Shot("map-bent-dragged", game =>
        {
            At(game, SceneNames.BentMap, 120);
            var (top, bottom) = (App.ViewSize * new Vector2(0.5f, 0.3f), App.ViewSize * new Vector2(0.5f, 0.8f));
            const int Frames = 8, MovesApart = 3;
            game.Pointer.Press(top);
            game.Strip(Frames, frame =>
            {
                for (var move = 1; move <= MovesApart; move++)
                    game.Pointer.MoveTo(Vector2.Lerp(top, bottom,
                        ((frame - 1) * MovesApart + move) / (float)((Frames - 1) * MovesApart)));
            });
            game.Pointer.Release();
        }),
    ];

    /// <summary>
    /// Every level passed, with the camera turned back from the end to a level, so that each button has its stars.
    /// </summary>
    static Shot AllPassed(string name, int level) => new(name, game =>
    {
        At(game, SceneNames.BentMap, Commondata.GameTotalLevelNumber + 1);
        var camera = Scene.Current.Root.Find("Main Camera")!.Require<ButtonClickScript>();
        camera.MoveTo(BentRoute.PlaceOf(level).Z - camera.distance);
        game.RunFor(1.5f);
    });

    static Shot At(string name, string scene, int level) => new($"{name}-{level:000}", game => At(game, scene, level));

    static void At(Studio game, string scene, int level)
    {
        TestGame.PassLevels(GameDataManager.Instance, level - 1);
        GameDataManager.Instance.SetisRated();
        GameData.rewardPanel = false;
        game.Open(scene);
        game.RunFor(1.5f);
    }
}
