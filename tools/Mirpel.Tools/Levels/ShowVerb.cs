/*
 * Takes one picture of a level through LevelCamera and saves it, with the authoring grid over it
 * if asked. Create parses the arguments, and Run reads the map and sets up the scene through the
 * callback that it gives to the camera.
 */
using System.CommandLine;
using Mirpel.Game;

namespace Mirpel.Tools;

/// <summary>Draws a level from its map, as it looks when play begins.</summary>
static class ShowVerb
{
    public static Command Create()
    {
        var level = new Argument<int>("N") { Description = "The level." };
        var file = new Option<FileInfo>("--out") { Description = "The PNG to write.", Required = true };
        var grid = new Option<bool>("--grid") { Description = "Adds the grid's corners, its cells and the pieces' boxes." };
        var verb = new Command("show", "Draws a level with the real renderer.") { level, file, grid };
        verb.SetAction(given =>
            LevelsVerb.Guarded(() => Run(given.GetValue(level), given.GetRequiredValue(file), given.GetValue(grid))));
        return verb;
    }

    static int Run(int level, FileInfo file, bool withGrid)
    {
        var map = LevelSources.Find().Read(level);
        using var camera = new LevelCamera(720, 1200);
        using var picture = camera.Take(map, gm =>
        {
            // One option drives all three flags. The grid component is added either way, but with
            // the flags off it lays no lines.
            gm.showCorners = gm.showGrid = gm.showPaddedTile = withGrid;
            gm.Node.Add(new VisualizedGrid { gm = gm });
        });
        LevelCamera.Save(picture, file.FullName);
        return 0;
    }
}
