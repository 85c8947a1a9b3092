/*
 * Follows a level from its text map to its compiled file: MapReader parses the text, LevelCompiler
 * builds the file from the map, and LevelRules judges the maps as a set. Small maps made from the
 * shared Settings header provoke single faults, and the repository's own maps must pass as they
 * are. Tests that call LevelCompiler themselves keep a TestGame alive meanwhile. Tests that need a
 * misnumbered map put it in a temporary folder.
 */
using Mirpel.Game;
using Mirpel.Rig;
using Mirpel.Tests;

namespace Mirpel.Tools.Tests;

public class LevelMapTests
{
    static readonly LevelSources Sources = new(Repository.Root);

    const string Settings = "name       Test\nidea       a plain board\ncolours    b y g r o\nmoves      20\naim        90\n\n";

    [Fact]
    public void The_committed_level_files_are_what_the_maps_build_to()
    {
        using var run = new TestGame();
        // The whole text is compared, so a change to the compiler makes files stale just as a
        // change to a map does.
        var stale = LevelSources.Levels
            .Where(level => LevelCompiler.Compile(Sources.Read(level)) != File.ReadAllText(Sources.LevelFile(level)))
            .ToList();

        Assert.True(stale.Count == 0, $"Run \"levels build\": levels {string.Join(", ", stale)} differ from their maps.");
    }

    [Theory]
    [InlineData("name       Test\nidea       x\ncolours    b y g\nmoves      20\n\n. . .", 1, "\"aim\" is missing")]
    [InlineData(Settings + ". . . .\n. . Q .", 8, "'Q' is no cell")]
    [InlineData(Settings + ". . . .\n. . .", 8, "the first row has 4 cells")]
    [InlineData(Settings + ". . . .\n. . . .\n\nb y g r\nb y g", 11, "the board has 4 columns")]
    [InlineData(Settings + ". . . .\n. . . .\n\nb y g r\nb y g k", 11, "'k' is no colour")]
    [InlineData("name       Test\nidea       x\ncolours    b y g r o\nmoves      60\naim        90\n\n. . .", 4,
        "\"moves\" goes from 12 to 50")]
    public void A_map_that_cannot_be_read_names_its_file_and_line(string text, int line, string fault)
    {
        var error = Assert.Throws<MapException>(() => MapReader.Read(2, "002.txt", text));
        Assert.Equal($"002.txt({line}): {fault}", error.Message);
    }

    [Theory]
    [InlineData(1, "colours    y g r o p", 3, "the level asks for 15 blue, and 'b' does not fall")]
    [InlineData(12, "colours    b y g r o", 7, "the level asks for 4 bread, and the board has 1")]
    public void A_map_that_cannot_meet_its_goals_names_its_file_and_line(int level, string colours, int line, string fault)
    {
        using var run = new TestGame();
        string text = Settings.Replace("colours    b y g r o", colours) + ". . . .\n. m . .\n. . . .";

        var error = Assert.Throws<MapException>(() => LevelCompiler.Compile(MapReader.Read(level, "map.txt", text)));
        Assert.Equal($"map.txt({line}): {fault}", error.Message);
    }

    [Fact]
    public void Building_names_a_map_numbered_past_the_last_level_and_fails()
    {
        using var project = new TemporaryFolder();
        // With all the maps and level files copied, the extra map added below is the one thing
        // that differs from the repository.
        foreach (string folder in (string[])["Assets/Levels", "Assets/Resources/LevelData"])
        {
            Directory.CreateDirectory(project[folder]);
            foreach (string file in Directory.GetFiles(Path.Combine(Repository.Root, folder)))
                File.Copy(file, Path.Combine(project[folder], Path.GetFileName(file)));
        }
        int past = LevelNumbers.Last + 1;
        File.Copy(Sources.MapFile(24), project[$"Assets/Levels/{past}.txt"]);
        var errors = new StringWriter();
        var output = Console.Error;
        // Console.Error belongs to the whole process, so it is put back even when Build throws.
        Console.SetError(errors);

        int exit;
        try
        {
            exit = LevelsVerb.Build(new LevelSources(project.Path));
        }
        finally
        {
            Console.SetError(output);
        }

        Assert.Equal(1, exit);
        Assert.Equal($"{project[$"Assets/Levels/{past}.txt"]}(1): there is no level {past}, the last is {LevelNumbers.Last} "
            + "(Commondata.GameTotalLevelNumber)", errors.ToString().TrimEnd());
    }

    [Fact]
    public void A_level_without_a_row_of_targets_names_its_map()
    {
        using var project = new TemporaryFolder();
        var sources = new LevelSources(project.Path);
        // Levels count from 1, so one more than the number of rows is the first level without a
        // row.
        int past = LevelTargets.levelTarget.Count + 1;
        Directory.CreateDirectory(project["Assets/Levels"]);
        File.Copy(Sources.MapFile(24), sources.MapFile(past));

        var error = Assert.Throws<MapException>(() => sources.Read(past));
        Assert.Equal($"{sources.MapFile(past)}(1): level {past} has no row in LevelTargets", error.Message);
    }

    [Fact]
    public void The_maps_keep_the_rules_for_the_levels()
    {
        var maps = LevelSources.Levels.Select(Sources.Read).ToList();

        Assert.Empty(LevelRules.Check(maps));
        // Levels may share an outline, as long as the set has enough different ones.
        Assert.True(maps.Select(LevelRules.Outline).Distinct().Count() >= LevelRules.FewestOutlines);
    }

    [Theory]
    [InlineData("copy", "share one layout")]
    [InlineData("short", "three stars need 5 of the bread cells, and the board has 4")]
    [InlineData("match", "the fixed colours at row 1, column 1 start as a match")]
    [InlineData("debut", "portals first appear here, and not alone on an easy board")]
    [InlineData("rare", "the bear appear in 0 levels, fewer than 5")]
    [InlineData("fuse", "062.txt(1): a fuse of 12 on 15 moves hardly ever runs out; it may be 11 at most")]
    public void The_rules_catch_a_broken_map(string change, string fault)
    {
        // Read afresh for each case, since the case replaces entries. The list starts at 0, so
        // level 41 is maps[40].
        var maps = LevelSources.Levels.Select(Sources.Read).ToList();
        var plain = Settings + ". . . .\n. . . .\n. . . .\n. . . .";
        switch (change)
        {
            case "copy": maps[40] = MapReader.Read(41, "041.txt", File.ReadAllText(Sources.MapFile(42))); break;
            // Four "m" cells meet level 12's goal of 4 bread, but three stars need 5.
            case "short": maps[11] = MapReader.Read(12, "012.txt", Settings + "m . . m\n. . . .\n. . . .\nm . . m"); break;
            // The second grid fixes the starting colours, and its first row opens with three "b"
            // side by side.
            case "match": maps[4] = MapReader.Read(5, "005.txt", plain + "\n\nb b b .\n. . . .\n. . . .\n. . . ."); break;
            // The portals come in at level 3 with the aim lowered from 90 to 40, so the board no
            // longer passes as easy.
            case "debut":
                string hard = Settings.Replace("aim        90", "aim        40");
                maps[2] = MapReader.Read(3, "003.txt",
                    "key        Y in1\nkey        y out1\n" + hard + "Y . . .\n. . . .\ny . . .");
                break;
            case "fuse":
                string fused = "fuse       12\n" + Settings.Replace("moves      20", "moves      15");
                maps[61] = MapReader.Read(62, "062.txt", fused + ". . . .\n. ! . .");
                break;
            case "rare":
                // Each map with a bear becomes a plain one, which leaves 0 levels with it.
                maps = maps.ConvertAll(map => map.Numbers.ContainsKey("bear") ? MapReader.Read(map.Level, "x.txt", plain) : map);
                break;
        }

        // One change may break further rules too, so only the expected fault is looked for.
        Assert.Contains(LevelRules.Check(maps), broken => broken.Contains(fault));
    }

    [Fact]
    public void A_mechanic_counts_where_its_cells_or_its_settings_are()
    {
        // "k" brings both a lock and shade, "|" a wall, "->" the conveyors and "!" a bomb, while
        // the bear has no cell and counts by its setting alone. The names come in a fixed order,
        // not the map's: shade is last although "k" is the first cell.
        var map = MapReader.Read(3, "003.txt",
            "key        k shade+lock\nbear       3\n" + Settings + "k .|. .\n. . . . ->\n. ! . .");

        string[] names = [.. Mechanic.Of(map).Select(mechanic => mechanic.Name)];

        Assert.Equal(["locks", "walls", "conveyors", "countdown bombs", "the bear", "shade"], names);
    }
}
