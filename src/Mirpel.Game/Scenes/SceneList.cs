using System.Collections.Immutable;

namespace Mirpel.Game;

/// <summary>Every scene of the game, with the art sheets that a background load fetches for it.</summary>
static class SceneList
{
    /// <summary>The first three are also loaded by position, so they keep their order.</summary>
    public static readonly ImmutableArray<SceneDefinition> All =
    [
        new(SceneNames.Splash, SplashScene.Build),

        new(SceneNames.Home, HomeScene.Build, [.. HomeScene.Sheets]),

        new(SceneNames.AdsTest, AdsTestScene.Build),
        new(SceneNames.Loading, LoadingScene.Build),

        new(SceneNames.Level, LevelScene.Build, "board", "effects", "kit", "icons", "cats", "level"),

        new(SceneNames.Menu, MenuScene.Build, [.. MenuScene.Sheets]),

        new(SceneNames.ScrollingMap, ScrollingMapScene.Build, [.. ScrollingMapScene.Sheets]),

        new(SceneNames.BentMap, BentMapScene.Build, [.. BentMapScene.Sheets]),
    ];
}
