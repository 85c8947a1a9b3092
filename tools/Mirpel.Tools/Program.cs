using System.CommandLine;

namespace Mirpel.Tools;

static class Program
{
    static int Main(string[] arguments)
    {
        var verbs = new RootCommand("Tools for making and checking Mirpel.")
        {
            PromoServerVerb.Create(),
            ShotsVerb.Create(),
            SoakVerb.Create(),
            ThumbnailsVerb.Create(),
        };
        return verbs.Parse(arguments).Invoke();
    }
}
