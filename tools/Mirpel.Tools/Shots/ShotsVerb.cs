/*
 * Gathers the shots of every IShotList in the assembly, keeps those whose names start with a given
 * word, and plays each in a Studio of its own. Create defines the options and hands their values
 * to Run, which checks the names, starts the display and the renderer, and passes the shots to
 * TryTake one by one. The shots share one Snapshots, but each has a new game and its own file
 * stem. The exit code is 0 only if all chosen shots succeed.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Mirpel.Desktop;

namespace Mirpel.Tools;

/// <summary>Plays the game to each of its screens and saves what the real renderer draws.</summary>
static class ShotsVerb
{
    const int LongestSide = 4096;

    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "Where the pictures go.", Required = true };
        var size = new Option<WindowSize>("--size")
        {
            Description = "The window's size in pixels, such as 480x800.",
            DefaultValueFactory = _ => new(720, 1200),
            CustomParser = ParseSize,
            Arity = ArgumentArity.ExactlyOne,
        };
        var names = new Argument<string[]>("NAME") { Description = "Takes only the shots whose names start like this." };
        var verb = new Command("shots", "Saves a PNG of every screen and popup.") { folder, size, names };
        verb.SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(size), given.GetValue(names) ?? []));
        return verb;
    }

    static WindowSize ParseSize(ArgumentResult given)
    {
        // A side that is no number becomes 0, which the range below refuses. "480x800" gives [480,
        // 800], while "480" and "480x800x2" fail by their length. The first token is there because
        // the option takes exactly one.
        var sides = given.Tokens[0].Value.Split('x').Select(side => int.TryParse(side, out var pixels) ? pixels : 0).ToArray();
        if (sides is [> 0 and <= LongestSide, > 0 and <= LongestSide]) return new(sides[0], sides[1]);

        given.AddError($"A size is WIDTHxHEIGHT, each from 1 to {LongestSide}.");
        return default;
    }

    /// <summary>
    /// Finds the lists by reflection, so a new one needs no registration, only a constructor
    /// without parameters. Ordinal order keeps the shots of one area together and their sequence
    /// the same on every machine.
    /// </summary>
    static List<Shot> AllShots() => [.. typeof(IShotList).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotList)))
        .SelectMany(type => ((IShotList)Activator.CreateInstance(type)!).Shots)
        .OrderBy(shot => shot.Name, StringComparer.Ordinal)];

    static bool Fits(Shot shot, string name) => shot.Name.StartsWith(name, StringComparison.Ordinal);

    static int Run(DirectoryInfo folder, WindowSize size, string[] names)
    {
        var shots = AllShots();
        // Names are checked before a display is started, so a mistyped one costs no drawing. With
        // no names given nothing is unknown, and every shot is taken.
        if (names.FirstOrDefault(name => !shots.Any(shot => Fits(shot, name))) is { } unknown)
        {
            var known = string.Join(' ', shots.Select(shot => shot.Name));
            Console.Error.WriteLine($"No shot starts with '{unknown}'. There are: {known}");
            return 1;
        }

        try
        {
            VirtualDisplay.DrawWithFewThreads();
            using var display = VirtualDisplay.StartIfNeeded(size.Width, size.Height);
            // Declared after the display, so it is disposed before it.
            using var snapshots = new Snapshots(size.Width, size.Height);
            folder.Create();
            var chosen = shots.Where(shot => names.Length == 0 || names.Any(name => Fits(shot, name)));
            // Count plays the shots as it goes through them. It visits them all, where Any would
            // stop at the first failure.
            return chosen.Count(shot => !TryTake(shot, snapshots, Path.Combine(folder.FullName, shot.Name))) == 0 ? 0 : 1;
        }
        catch (StartUpException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }

    /// <summary>A shot that fails leaves a picture of where it got to, and does not stop the others.</summary>
    static bool TryTake(Shot shot, Snapshots snapshots, string stem)
    {
        using var studio = new Studio(snapshots, stem);
        try
        {
            shot.Play(studio);
            // Covers shots that only lead to a screen. The picture then has the shot's bare name,
            // without a suffix.
            if (studio.PicturesTaken == 0) studio.Snap();
            return true;
        }
        catch (Exception fault)
        {
            // The seed is printed so that the failing game can be told from others.
            Console.Error.WriteLine($"{shot.Name} failed with seed {studio.Host.Seed}: {fault}");
            studio.Snap("failed");
            return false;
        }
    }

    /// <summary>A size in pixels, written as the option takes it, so that the help gives its default in that form.</summary>
    readonly record struct WindowSize(int Width, int Height)
    {
        public override string ToString() => $"{Width}x{Height}";
    }
}
