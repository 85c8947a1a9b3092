/*
 * Builds the mutate command from two subcommands, for saves and for levels, which share their
 * options, run and report through Kind and differ in the trial that they hand it.
 */
using System.CommandLine;

namespace Mirpel.Tools;

/// <summary>Plays on damaged files.</summary>
static class MutateVerb
{
    public static Command Create() => new("mutate", "Plays on damaged files.")
    {
        Kind("saves", "Damaged saves.", MutatedSave.Try),
        Kind("levels", "Damaged level files.", MutatedLevel.Try),
    };

    /// <param name="trial">Answers whether the game refused the file as a whole.</param>
    static Command Kind(string name, string description, Func<int, bool> trial)
    {
        var seed = Trials.SeedOption();
        var count = new Option<int>("--count") { Description = "How many files.", DefaultValueFactory = _ => 1000 };
        var verb = new Command(name, description) { seed, count };
        verb.SetAction(given =>
        {
            var refused = 0;
            // The trial gets nothing but a seed, so a count of 1 covers one damaged file. One that
            // throws leaves refused as it was.
            var code = Trials.Run(given.GetValue(seed), given.GetValue(count), "--count 1",
                each => refused += trial(each) ? 1 : 0);
            Console.WriteLine($"{name} {given.GetValue(count)}\nrefused {refused}");
            return code;
        });
        return verb;
    }
}
