/*
 * Makes up the promotion data of six games and ties a server and the game's settings to it. Stock
 * fills the server's bodies by path, and PointAt writes the matching addresses into the settings.
 * Both build on the same titles, path constants and PackageOf, which keeps the two sides in step.
 */
using System.Text;
using System.Text.Json;
using Mirpel.Game;
using SkiaSharp;

namespace Mirpel.Tools;

/// <summary>Six made-up games, with the settings that point the game at a server which has them.</summary>
public static class PromoSamples
{
    public const string DescriptorPath = "/games.json";

    const string StorePath = "/store/";

    /// <summary>
    /// The position makes the other names: the first title gets package example.game1 and icon
    /// game-1. A seventh title would need a picture promotion/game-7 in the shipped catalog.
    /// </summary>
    static readonly string[] Titles =
        ["Fin's Puddle", "Cupcake Tower", "Tiny Rocket", "Pond Hopper", "Honey Errand", "Night Owl Words"];

    /// <summary>Gives a server the descriptor, a picture and a store page for each game.</summary>
    public static void Stock(PromoServer server)
    {
        // The property names of these anonymous objects become the keys of the JSON, so renaming
        // one changes the descriptor.
        var games = Titles.Select((title, i) => new { name = title, pkg = PackageOf(i), icon = $"game-{i + 1}" }).ToList();
        server.Bodies[DescriptorPath] = JsonSerializer.SerializeToUtf8Bytes(new { Version = 1, games });
        foreach (var game in games)
        {
            server.Bodies["/image/" + game.icon] = Png("promotion/" + game.icon);
            server.Bodies[StorePath + game.pkg] = Encoding.UTF8.GetBytes($"The store page of {game.name}.");
        }
    }

    /// <summary>Switches every promotion screen on, against that server.</summary>
    public static void PointAt(PromoServer server, GameSettings settings)
    {
        // The path ends in a slash, so appending a package gives an address that Stock has filled,
        // such as /store/example.game1.
        settings.StorePagePrefix = server.Url + StorePath;
        settings.Promotion = new()
        {
            MoreGamesUrl = server.Url + DescriptorPath,
            CrossPromoUrl = server.Url + DescriptorPath,
            ImageServerUrl = server.Url,
            Games = [.. Titles.Select((title, i) => $"{title},{PackageOf(i)}")],
        };
    }

    static string PackageOf(int index) => $"example.game{index + 1}";

    static byte[] Png(string name)
    {
        // The name must be in the catalog; a missing picture fails on the next line.
        var picture = ShippedAssets.Catalog.FindPicture(name)!;
        using var page = SKBitmap.Decode(Catalog.PageFile(ShippedAssets.Folder, picture.Page));
        var pageSize = new Vector2(page.Width, page.Height);
        // The corners are fractions of the page: 0.25 on a page 1024 pixels wide is pixel 256.
        var (min, max) = (picture.UvMin * pageSize, picture.UvMax * pageSize);
        using var cut = new SKBitmap();
        page.ExtractSubset(cut, SKRectI.Round(new(min.X, min.Y, max.X, max.Y)));
        using var png = cut.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }
}
