using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using Spectre.Console;

namespace Mirpel.Tools;

/// <summary>
/// Plays many games side by side. A process has room for one run only, so each worker is a copy of this program.
/// </summary>
public static class PlayPool
{
    public const string WorkerVerb = "play-worker";

    /// <summary>The real time after which a play counts as hanging.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    /// <summary>The results in the order of the orders, however many workers there are.</summary>
    public static PlayResult[] Play(IReadOnlyList<PlayOrder> orders, int workers)
    {
        var results = new PlayResult[orders.Count];
        var waiting = new ConcurrentQueue<int>(Enumerable.Range(0, orders.Count));
        AnsiConsole.Progress().AutoClear(true).Start(progress =>
        {
            var bar = progress.AddTask("Playing", maxValue: orders.Count);
            Task.WaitAll(Enumerable.Range(0, workers).Select(_ => Task.Run(async () =>
            {
                while (!waiting.IsEmpty) await Drain(orders, waiting, results, bar);
            })));
        });
        return results;
    }

    /// <summary>A worker's life: a line with a result for each line with an order.</summary>
    public static void Serve()
    {
        while (Console.ReadLine() is { } line)
            Console.WriteLine(JsonSerializer.Serialize(Play(JsonSerializer.Deserialize<PlayOrder>(line)!)));
    }

    static PlayResult Play(PlayOrder order)
    {
        try
        {
            return LevelPlay.Play(order, order.Without is { } mechanic ? Without.LevelFile(order.Level, mechanic) : null);
        }
        catch (MapException fault)
        {
            return new(order, Outcome.Error, Fault: $"Without {order.Without}, {fault.Message}");
        }
    }

    /// <summary>Starts a worker and feeds it until no order is left, or until it hangs or dies.</summary>
    static async Task Drain(IReadOnlyList<PlayOrder> orders, ConcurrentQueue<int> waiting, PlayResult[] results, ProgressTask bar)
    {
        using var worker = Process.Start(new ProcessStartInfo("dotnet", [typeof(PlayPool).Assembly.Location, WorkerVerb])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            // A second thread for collecting would only take the core of another worker.
            Environment = { ["DOTNET_gcConcurrent"] = "0" },
        })!;
        while (waiting.TryDequeue(out int index))
        {
            var result = await Ask(worker, orders[index]);
            results[index] = result ?? new(orders[index], Outcome.Error, Fault: "The game hung or its process died.");
            bar.Increment(1);
            if (result is null) break;
        }
        worker.Kill();
    }

    static async Task<PlayResult?> Ask(Process worker, PlayOrder order)
    {
        try
        {
            await worker.StandardInput.WriteLineAsync(JsonSerializer.Serialize(order));
            return await worker.StandardOutput.ReadLineAsync().WaitAsync(Patience) is { } line
                ? JsonSerializer.Deserialize<PlayResult>(line)
                : null;
        }
        catch (Exception fault) when (fault is TimeoutException or IOException)
        {
            return null;
        }
    }
}
