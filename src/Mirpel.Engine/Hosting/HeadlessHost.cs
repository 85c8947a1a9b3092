using System.Text;

namespace Mirpel.Engine;

/// <summary>
/// A machine without a window, for tests and tools. It outlives its runs, so a second run finds the first one's save.
/// </summary>
public sealed class HeadlessHost : IHost
{
    public bool IsLive { get; init; }
    public int Seed { get; set; } = 1;
    public ManualCalendar Calendar { get; } = new();
    public IFileStore Files { get; init; } = new MemoryFileStore();
    public Catalog Catalog => ShippedAssets.Catalog;
    public SilentSpeakers Speakers { get; } = new();
    public IPictureCodec? Codec { get; init; }
    public float PixelsPerUnit { get; set; } = 1;
    public IWebClient Web { get; init; } = new HttpWebClient();

    /// <summary>Texts that stand in for shipped resources, by path; null hides one. Each is held to its file's cap.</summary>
    public Dictionary<string, string?> Resources { get; } = [];

    /// <summary>False stands for a machine with no browser.</summary>
    public bool CanOpenLinks { get; set; } = true;

    public List<Uri> OpenedLinks { get; } = [];
    public string Clipboard { get; private set; } = "";

    TimeProvider IHost.Calendar => Calendar;
    ISpeakers IHost.Speakers => Speakers;

    public string? ReadResource(string path, int mostBytes)
    {
        if (!Resources.TryGetValue(path, out var text)) return ShippedAssets.ReadResource(path, mostBytes);
        if (text is not null && Encoding.UTF8.GetByteCount(text) is var length && length > mostBytes)
            throw new IOException($"{path} has {length} bytes, more than {mostBytes}.");
        return text;
    }

    public Task PreloadSheet(string sheet) => Task.CompletedTask;

    public bool OpenLink(Uri address)
    {
        if (CanOpenLinks) OpenedLinks.Add(address);
        return CanOpenLinks;
    }

    public void CopyToClipboard(string text) => Clipboard = text;
}
