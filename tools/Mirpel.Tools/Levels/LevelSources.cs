using Mirpel.Game;

namespace Mirpel.Tools;

/// <summary>The maps and the level files of the project in a folder.</summary>
public sealed class LevelSources(string project)
{
    public static IEnumerable<int> Levels => Enumerable.Range(1, Commondata.GameTotalLevelNumber);

    public string Project => project;

    /// <summary>The project in which the working folder lies, or else the one in which this program was built.</summary>
    public static LevelSources Find()
    {
        foreach (string start in (string[])[Environment.CurrentDirectory, AppContext.BaseDirectory])
        {
            for (var folder = new DirectoryInfo(start); folder is not null; folder = folder.Parent)
            {
                if (File.Exists(Path.Combine(folder.FullName, "Mirpel.slnx"))) return new(folder.FullName);
            }
        }
        throw new DirectoryNotFoundException("Run this inside the project's folder.");
    }

    public string MapFile(int level) => Path.Combine(project, "Assets", "Levels", $"{level:000}.txt");

    public string LevelFile(int level) => Path.Combine(project, "Assets", "Resources", LevelMapManager.ResourceOf($"{level}"));

    /// <exception cref="MapException">The map is missing or wrong, or its level has no targets.</exception>
    public LevelMap Read(int level)
    {
        if (!File.Exists(MapFile(level))) throw new MapException(MapFile(level), 1, "the map is missing");
        // The goals, which every verb reads beside the map, are the level's row of targets.
        if (level > LevelTargets.levelTarget.Count)
            throw new MapException(MapFile(level), 1, $"level {level} has no row in {nameof(LevelTargets)}");
        return MapReader.Read(level, MapFile(level), File.ReadAllText(MapFile(level)));
    }

    /// <summary>A fault for each file among the maps that is no level's map, which no verb would otherwise read.</summary>
    public IEnumerable<MapException> Strays()
    {
        var maps = Levels.Select(MapFile).ToHashSet();
        foreach (string file in Directory.EnumerateFiles(Path.GetDirectoryName(MapFile(1))!).Order())
        {
            if (maps.Contains(file)) continue;
            yield return new MapException(file, 1,
                int.TryParse(Path.GetFileNameWithoutExtension(file), out int level) && level > LevelNumbers.Last
                    ? $"there is no level {level}, the last is {LevelNumbers.Last} ({nameof(Commondata)}."
                        + $"{nameof(Commondata.GameTotalLevelNumber)})"
                    : "a map is named by its level in three digits, as 024.txt");
        }
    }

    /// <summary>Writes a level's file anew if its map has changed, and says whether it had. It needs a run.</summary>
    public bool Build(int level)
    {
        string text = LevelCompiler.Compile(Read(level));
        if (File.Exists(LevelFile(level)) && File.ReadAllText(LevelFile(level)) == text) return false;

        File.WriteAllText(LevelFile(level), text);
        return true;
    }

    /// <summary>Changes the number of a map's moves or seconds.</summary>
    public void SetLimit(LevelMap map, int limit)
    {
        string[] lines = File.ReadAllLines(MapFile(map.Level));
        ref string line = ref lines[map.Lines[map.LimitName] - 1];
        line = $"{line.TrimEnd().TrimEnd([.. "0123456789"])}{limit}";
        File.WriteAllText(MapFile(map.Level), string.Join('\n', lines) + '\n');
    }
}
