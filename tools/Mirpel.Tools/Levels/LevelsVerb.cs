using System.CommandLine;
using Mirpel.Desktop;
using Mirpel.Game;

namespace Mirpel.Tools;

/// <summary>The verbs for making levels.</summary>
public static class LevelsVerb
{
    public static Command Create() => new("levels", "Builds, draws, tunes and documents the levels.")
    {
        BuildCommand(),
        ShowVerb.Create(),
        TuneVerb.Create(),
        CheckVerb.Create(),
        PlanVerb.Create(),
        SheetVerb.Create(),
    };

    /// <summary>Runs a verb, and reports a bad map or a missing display without a stack trace.</summary>
    public static int Guarded(Func<int> verb)
    {
        try
        {
            return verb();
        }
        catch (Exception fault) when (fault is MapException or StartUpException or IOException)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }

    /// <summary>Builds every map that can be built, and names the fault of each that cannot.</summary>
    public static int Build(LevelSources sources)
    {
        using var run = new TestGame();
        int written = 0;
        int faults = LevelSources.Levels.Sum(level => Guarded(() =>
        {
            if (sources.Build(level)) written++;
            return 0;
        }));
        foreach (var stray in sources.Strays())
        {
            Console.Error.WriteLine(stray.Message);
            faults++;
        }
        Console.WriteLine($"{written} level files written, {faults} bad maps");
        return Math.Min(faults, 1);
    }

    static Command BuildCommand()
    {
        var verb = new Command("build", "Turns the maps in Assets/Levels into the game's level files.");
        verb.SetAction(_ => Guarded(() => Build(LevelSources.Find())));
        return verb;
    }
}
