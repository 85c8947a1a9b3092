/*
 * Opens the empty window when its argument stands alone, and otherwise lets a root command pick
 * the verb. Either way the answer becomes the exit code.
 */
using System.CommandLine;

namespace Mirpel.Tools;

static class Program
{
    static int Main(string[] arguments) => arguments is [EmptyWindow.Argument] ? EmptyWindow.Run() : RunVerb(arguments);

    static int RunVerb(string[] arguments)
    {
        // The worker verb has to stay in this list, since PlayPool starts this program again under
        // that name.
        var verbs = new RootCommand("Tools for making and checking Mirpel.")
        {
            BenchVerb.Create(),
            CampaignVerb.Create(),
            KillsVerb.Create(),
            LevelsVerb.Create(),
            MonkeyVerb.Create(),
            MutateVerb.Create(),
            PlaytestVerb.Create(),
            PlaytestVerb.CreateWorker(),
            PromoServerVerb.Create(),
            ShotsVerb.Create(),
            SoakVerb.Create(),
            ThumbnailsVerb.Create(),
        };
        return verbs.Parse(arguments).Invoke();
    }
}
