/*
 * Walks one playthrough from a first start through the scenes with the pointer alone, and so
 * proves that none of them is a dead end.
 */
using Mirpel.Rig;

namespace Mirpel.Game.Tests;

public sealed class RouteTests
{
    /// <summary>Each scene in turn, each reached from the one before by its buttons alone.</summary>
    static readonly string[] Tour =
    [
        SceneNames.Menu, SceneNames.ScrollingMap, SceneNames.Menu, SceneNames.BentMap, SceneNames.Menu, SceneNames.Home,
        SceneNames.Menu, SceneNames.ScrollingMap,
    ];

    [Fact]
    public void From_a_first_start_the_pointer_reaches_every_scene_and_finds_a_way_on_from_each()
    {
        using var play = new Playthrough(new HeadlessHost());
        play.GoTo(SceneNames.Home);

        // The tour begins at the menu and relies on the playthrough standing in the home already.
        foreach (var scene in Tour) play.GoTo(scene);

        // Enters a level as a player would, by its button on the map where the tour ended, and
        // then has to find the way home from there.
        play.Game.Pointer.Click($"Buttons/{LevelNumbers.Next}");
        play.Game.Pointer.Click("PanelPlay/Play");
        play.Game.RunUntilScene(SceneNames.Level);
        play.GoTo(SceneNames.Home);
    }
}
