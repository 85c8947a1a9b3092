/*
 * Runs a PromoServer with the sample games on loopback and prints the settings that lead the game
 * to it. The server lives as long as the sleeping main thread, so it answers until the process is
 * stopped. A port that cannot be listened on ends the verb with a message and exit code 1.
 */
using System.CommandLine;
using System.Net;
using System.Text.Encodings.Web;
using System.Text.Json;
using Mirpel.Game;

namespace Mirpel.Tools;

/// <summary>Serves sample games until it is stopped, and prints the settings that make the game show them.</summary>
static class PromoServerVerb
{
    const int DefaultPort = 8080;

    /// <summary>
    /// The relaxed encoder leaves the apostrophe in "Fin's Puddle" as it is, where the default one
    /// would write an escape sequence.
    /// </summary>
    static readonly JsonSerializerOptions AsInSettings = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static Command Create()
    {
        // The ushort type makes the parser refuse numbers above 65535.
        var port = new Option<ushort>("--port") { Description = "The port on loopback.", DefaultValueFactory = _ => DefaultPort };
        var verb = new Command("promo-server", "Serves sample more-games and promotion data on loopback.") { port };
        verb.SetAction(given => Run(given.GetValue(port)));
        return verb;
    }

    static int Run(int port)
    {
        try
        {
            using var server = new PromoServer(port);
            PromoSamples.Stock(server);
            server.Requested += path => Console.WriteLine($"GET {path}");

            var settings = new GameSettings();
            PromoSamples.PointAt(server, settings);
            Console.WriteLine($"Serving on {server.Url} until Ctrl+C. Put these into Assets/Resources/Settings.json:");
            // The anonymous object narrows the output to the two settings that PointAt changes.
            Console.WriteLine(JsonSerializer.Serialize(new { settings.StorePagePrefix, settings.Promotion }, AsInSettings));
            Thread.Sleep(Timeout.Infinite);
            return 0;
        }
        catch (HttpListenerException fault)
        {
            Console.Error.WriteLine($"Cannot listen on port {port}: {fault.Message}");
            return 1;
        }
    }
}
