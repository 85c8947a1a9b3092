using static SDL.SDL3;

namespace Mirpel.Desktop;

/// <summary>What a player's machine gives the game.</summary>
sealed class DesktopHost(string playerFolder, ISpeakers speakers) : IHost
{
    public bool IsLive => true;
    public int Seed { get; } = Random.Shared.Next();
    public TimeProvider Calendar => TimeProvider.System;
    public IFileStore Files { get; } = new DiskFileStore(playerFolder);
    public Catalog Catalog => ShippedAssets.Catalog;
    public ISpeakers Speakers => speakers;
    public IPictureCodec Codec { get; } = new SkiaPictureCodec();
    public float PixelsPerUnit => Renderer?.PixelsPerUnit ?? 1;

    /// <summary>Null until the window is open.</summary>
    public Renderer? Renderer { get; set; }
    public IWebClient Web { get; } = new HttpWebClient();

    public string? ReadResource(string path, int mostBytes) => ShippedAssets.ReadResource(path, mostBytes);

    public Task PreloadSheet(string sheet) => Renderer?.Preload(sheet) ?? Task.CompletedTask;

    public bool OpenLink(Uri address)
    {
        // Links come from downloaded lists too, and any other scheme could start a program.
        if (!WebAddress.TryParse(address.OriginalString, out var safe))
        {
            Log.Warning($"Not a web address: {address}");
            return false;
        }

        // It fails where no program is set to open links, as on a machine without a browser.
        if (SDL_OpenURL(safe.AbsoluteUri)) return true;

        Log.Warning($"Cannot open {safe}: {SDL_GetError()}");
        return false;
    }

    public void CopyToClipboard(string text)
    {
        if (!SDL_SetClipboardText(text)) Log.Warning($"Cannot copy to the clipboard: {SDL_GetError()}");
    }
}
