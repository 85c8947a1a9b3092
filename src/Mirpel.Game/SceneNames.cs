/*
 * Gives scene loads one spelling of each name; the ads test also names its picker buttons with
 * these values and loads by them.
 */
namespace Mirpel.Game;

/// <summary>The names by which scenes are loaded.</summary>
public static class SceneNames
{
    public const string Splash = "Splash";
    public const string Loading = "LoadingScreen";
    public const string Home = "InDoorScene";
    public const string Level = "GameScene";
    public const string Menu = "StartScene";
    public const string ScrollingMap = "map";
    public const string BentMap = "LevelScene";
    public const string AdsTest = "AdsTest";
}
