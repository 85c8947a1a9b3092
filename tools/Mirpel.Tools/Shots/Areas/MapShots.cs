using Mirpel.Engine;
using Mirpel.Game;

namespace Mirpel.Tools;

/// <summary>Both maps: as a new player finds them, and every region of each.</summary>
sealed class MapShots : IShotList
{
    static readonly int[] ScrollingLevels = [1, 25, 60, 78, 112, 135, 157, 180, 200, 235];
    static readonly int[] BentLevels = [1, 30, 60, 90, 100, 110, 120, 140, 160, 180, 192, 205, 225, 235];

    public IEnumerable<Shot> Shots =>
    [
        .. ScrollingLevels.Select(level => At("map-scrolling", SceneNames.ScrollingMap, level)),
        .. BentLevels.Select(level => At("map-bent", SceneNames.BentMap, level)),
    ];

    static Shot At(string name, string scene, int level) => new($"{name}-{level:000}", game =>
    {
        TestGame.PassLevels(GameDataManager.Instance, level - 1);
        GameDataManager.Instance.SetisRated();
        GameData.rewardPanel = false;
        game.Open(scene);
        game.RunFor(1.5f);
    });
}
