/*
 * Checks that log lines go to the newest sink still attached. A headless run attaches one of its
 * own until it is disposed, and sinks may be given back in any order.
 */
namespace Mirpel.Engine.Tests;

public class LogTests
{
    [Fact]
    public void A_run_takes_the_log_only_for_its_lifetime()
    {
        List<string> program = [];
        using var logging = Log.Attach((_, line) => program.Add(line));

        var run = new HeadlessRun();
        Log.Info("during the run");
        run.Dispose();
        Log.Info("after the run");

        Assert.Contains("during the run", run.LogLines);
        Assert.DoesNotContain("after the run", run.LogLines);
        // The run's line did not reach the program's sink as well.
        Assert.Equal(["after the run"], program);
    }

    [Fact]
    public void A_sink_given_back_out_of_order_never_takes_lines_again()
    {
        List<string> lines = [];
        using var program = Log.Attach((_, line) => lines.Add($"program {line}"));
        var older = Log.Attach((_, line) => lines.Add($"older {line}"));
        var newer = Log.Attach((_, line) => lines.Add($"newer {line}"));

        older.Dispose();
        Log.Info("one");
        newer.Dispose();
        // A second disposal must not take away the sink below, which still has to receive "two".
        newer.Dispose();
        Log.Info("two");

        Assert.Equal(["newer one", "program two"], lines);
    }
}
