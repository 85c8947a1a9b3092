using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;
using Mirpel.Game;
using Mirpel.Rig;
using SkiaSharp;

namespace Mirpel.Desktop.Tests;

/// <summary>A real server on loopback, and a player's machine on which the game is launched again and again.</summary>
public abstract class PromotionRig : IDisposable
{
    protected const string DescriptorPath = "/list.json";

    protected PromotionRig() => Server.Requested += Requests.Enqueue;

    protected PromoServer Server { get; } = new();
    protected HeadlessHost Host { get; } = new() { Codec = new SkiaPictureCodec() };
    protected TestGame Game { get; private set; } = null!;

    /// <summary>The paths asked for since the latest launch.</summary>
    protected ConcurrentQueue<string> Requests { get; } = [];

    protected IEnumerable<string> Cache => ((MemoryFileStore)Host.Files).Names.Where(name => !name.StartsWith("save.")).Order();

    public void Dispose()
    {
        Game?.Dispose();
        Server.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static byte[] Png(int width = 8, int height = 8)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Pink);
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    /// <summary>The file made one byte larger than a download may be, by blanks that leave it what it was.</summary>
    protected static string OverCap(string json) => json + new string(' ', HttpWebClient.LargestBody + 1 - json.Length);

    /// <inheritdoc cref="OverCap(string)"/>
    protected static byte[] OverCap(byte[] picture) => [.. picture, .. new byte[HttpWebClient.LargestBody + 1 - picture.Length]];

    /// <summary>Lists a game "Game X" with the package "pkg X" and a picture for each icon name X.</summary>
    protected void Publish(int version, params string[] icons)
    {
        Publish(Listing(version, icons));
        foreach (var icon in icons) Server.Bodies["/image/" + icon] = Png();
    }

    /// <summary>The descriptor that <see cref="Publish(int, string[])"/> serves.</summary>
    protected static string Listing(int version, params string[] icons) => JsonSerializer.Serialize(new
    {
        Version = version,
        games = icons.Select(icon => new { name = $"Game {icon}", pkg = $"pkg {icon}", icon }),
    });

    protected void Publish(string descriptor) => Server.Bodies[DescriptorPath] = Encoding.UTF8.GetBytes(descriptor);

    /// <summary>Starts the game so many hours after the last launch, and plays until its downloads are over.</summary>
    protected void Launch(double hoursLater = 0)
    {
        Host.Calendar.Advance(TimeSpan.FromHours(hoursLater));
        Requests.Clear();
        Game = new(SceneNames.AdsTest, host: Host, adjust: settings =>
        {
            settings.StorePagePrefix = "https://store.example/?id=";
            settings.Promotion.ImageServerUrl = Server.Url;
            Configure(settings.Promotion);
        });
        Game.AwaitOtherThreads(() => MoreAppsHandler.Instance?.IsBusy != true && CrossPromoController.Instance?.IsBusy != true);
        Game.Step();
    }

    protected abstract void Configure(PromotionSettings settings);

    /// <summary>
    /// The size in pixels of a picture that a sprite shows, and whether its pixels are still held once the current scene has
    /// given way to another. The picture itself is not kept, or the test would hold it.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    protected static (int Width, int Height) SizeOfShown(Sprite sprite, out string page)
    {
        page = sprite.Picture!.Page;
        return Pictures.PixelsOf(page) is { } pixels ? (pixels.Width, pixels.Height) : (0, 0);
    }

    /// <summary>Loads another scene and lets the memory of the last one go.</summary>
    protected void LeaveScene()
    {
        Scenes.Load(SceneNames.Home);
        Game.Step(2);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    protected (int Width, int Height) StoredSize(string file) => Host.Codec!.Decode(Host.Files.Read(file)) is { } stored
        ? (stored.Width, stored.Height)
        : (0, 0);

    /// <summary>The ways in which a server's answer to the descriptor's request can be of no use.</summary>
    public static TheoryData<string> BadAnswers =>
        ["refused", "error status", "too large", "not JSON", "no version", "no package"];

    /// <summary>Has the server give a bad answer of that kind, and returns a part of the line that the game logs.</summary>
    protected string Spoil(string answer)
    {
        switch (answer)
        {
            case "refused":
                Server.Dispose();
                return "refused";
            case "error status":
                Server.Bodies.TryRemove(DescriptorPath, out _);
                return "HTTP 404";
            case "too large":
                // Well-formed and new, so that only its size can be what refuses it.
                Publish($$"""{ "Version": 9, "games": [] {{new string(' ', HttpWebClient.LargestBody)}}}""");
                return "maximum buffer size";
            case "not JSON":
                Publish("<html>");
                break;
            case "no version":
                Publish("""{ "games": [] }""");
                break;
            default:
                Publish("""{ "Version": 9, "games": [{ "name": "x", "icon": "x" }] }""");
                break;
        }

        return "Json parse error";
    }
}
