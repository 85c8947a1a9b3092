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

    /// <exception cref="MapException">The map is missing or wrong.</exception>
    public LevelMap Read(int level) => File.Exists(MapFile(level))
        ? MapReader.Read(level, MapFile(level), File.ReadAllText(MapFile(level)))
        : throw new MapException(MapFile(level), 1, "the map is missing");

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
