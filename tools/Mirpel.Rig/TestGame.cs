using Mirpel.Game;

namespace Mirpel.Rig;

/// <summary>The whole game without a window, standing in any scene with a prepared save.</summary>
public class TestGame : HeadlessRun
{
    /// <summary>Starts the game and plays the one frame after which the scene is up.</summary>
    /// <param name="scene">The scene to open.</param>
    /// <param name="prepare">Changes the player's progress before it opens.</param>
    /// <param name="adjust">Changes the shipped settings.</param>
    /// <param name="host">An earlier game's host makes this a restart, with the same files and calendar.</param>
    public TestGame(
        string scene = SceneNames.Splash,
        Action<GameDataManager>? prepare = null,
        Action<GameSettings>? adjust = null,
        HeadlessHost? host = null) : base(host)
    {
        MirpelGame.Start(scene, adjust);
        prepare?.Invoke(Hub);
        Step();
    }

    public GameDataManager Hub => GameDataManager.Instance;

    /// <summary>The stand-in behind both ad networks, which can be told to misbehave.</summary>
    public LocalAdServer Ads => Scene.Require<LocalAdServer>();

    /// <summary>
    /// Progress for <c>prepare</c>: levels 1 to <paramref name="level"/> are won, with three, two and one star in turn, and
    /// their stars are added to the star total as a win adds them. The streak and the missions are left for a test to set.
    /// </summary>
    public static void PassLevels(GameDataManager hub, int level)
    {
        const int Score = 10_000;

        for (var index = hub.GetLevelInfoCount(); index < level; index++)
        {
            var stars = 3 - index % 3;
            hub.AddLevelInfo([stars, Score, 1]);
            SnowMissionGameData.Stars += stars;
        }
        hub.setLevelNum(level);
        hub.setUnlockLevelNum(level);
        hub.setLevelNumber(Math.Min(level + 1, Commondata.GameTotalLevelNumber));
    }

    /// <summary>Plays until the scene of that name is up.</summary>
    public void RunUntilScene(string name) => RunUntil(() => Scene.Current.Name == name, awaited: $"the scene {name}");
}
