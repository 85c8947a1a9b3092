namespace Mirpel.Game;

/// <summary>Reads shipped level files, and writes the text of a level; the tools save that among the sources.</summary>
public static class LevelMapManager
{
    /// <summary>
    /// The most bytes that a level file may have: as many as the characters that the reader takes. The largest shipped, 125,
    /// fills the largest board that the reader takes, 11 x 11 cells, with 7,267.
    /// </summary>
    public const int LargestFile = 1_000_000;

    static LevelMapManager() => Run.ResetsWith(() => ReadsBenches = false);

    /// <summary>
    /// For the rest of the run, files are boards to try a mechanic on rather than levels to play: they may be smaller than a
    /// swap needs, larger than the screen shows, or have fewer colours than a match needs. Only tests set it.
    /// </summary>
    public static bool ReadsBenches { get; set; }

    /// <summary>The path of a level among the shipped resources.</summary>
    public static string ResourceOf(string levelnumber) => $"LevelData/{levelnumber}.xml";

    /// <summary>Fills the engine, the goals and the layout from a shipped level.</summary>
    /// <exception cref="LevelFileException">The file is missing, no plain file, too long, or cannot be played.</exception>
    public static void readLevelMapXmlFile(string levelnumber, GameManager _gm, WinningConditions _wc, BoardLayout _bl)
    {
        try
        {
            string text = App.ReadResource(ResourceOf(levelnumber), LargestFile)
                ?? throw new FormatException("its file is missing");
            new LevelReader(_gm, _wc, _bl, levelnumber).Read(text);
        }
        catch (Exception fault) when (fault is FormatException or IOException or UnauthorizedAccessException)
        {
            throw new LevelFileException(levelnumber, fault.Message);
        }
    }

    /// <summary>The text of the file that describes a level's components as they stand.</summary>
    public static string TextOf(string levelnumber, GameManager _gm, WinningConditions _wc, BoardLayout _bl)
    {
        var document = new LevelWriter(_gm, _wc, _bl).Write(levelnumber);
        return $"{document.Declaration}\n{document}\n".ReplaceLineEndings("\n");
    }
}
