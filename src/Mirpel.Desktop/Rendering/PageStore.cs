using Silk.NET.OpenGL;

namespace Mirpel.Desktop;

/// <summary>The atlas pages in memory: decoded on other threads, and dropped when a scene has no use for them.</summary>
sealed class PageStore(GL gl) : IDisposable
{
    /// <summary>Up to this height in pixels, a picture at its own size is drawn from its first mipmap anyway.</summary>
    const int SmallViewHeight = 840;

    /// <summary>Each page that is being decoded takes its whole size in memory, so only a few are at a time.</summary>
    static readonly TaskFactory Decoders =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, 2).ConcurrentScheduler);

    readonly Dictionary<string, Page> pages = [];
    bool? isHalved;
    long frame;

    static PageStore() => NativeHeap.ReturnLargeBlocks();

    public IEnumerable<string> Loaded => pages.Keys;

    /// <summary>In a small view shared pages are kept at half size. Once the view has been larger, they stay whole.</summary>
    public void Suit(Viewport view)
    {
        var isSmall = view.Height <= SmallViewHeight;
        if (isHalved == true && !isSmall) DropAll();
        isHalved = isSmall && isHalved != false;
    }

    /// <summary>Starts to load a page, and keeps it over a change of scene in this frame.</summary>
    public Task Want(string name) => Find(name).Decoding ?? Task.CompletedTask;

    /// <summary>Wants a sheet's shared pages. Large pictures wait until they are shown: a scene uses few of them.</summary>
    public Task WantSheet(string sheet) => Task.WhenAll(ShippedAssets.Catalog.Pictures
        .Where(picture => picture.Page != picture.Name && picture.Name.StartsWith(sheet + '/', StringComparison.Ordinal))
        .Select(picture => picture.Page).Distinct().Select(Want));

    /// <summary>Binds a page to the active texture unit, waiting for it if it is not ready.</summary>
    public void Bind(string name)
    {
        var page = Find(name);
        if (page.Decoding is not null) Upload(page);
        gl.BindTexture(TextureTarget.Texture2D, page.Texture);
    }

    /// <summary>Drops every page that has not been wanted in this frame.</summary>
    public void DropUnwanted()
    {
        foreach (var (name, page) in pages)
        {
            if (page.WantedIn == frame) continue;

            Drop(page);
            pages.Remove(name);
        }
    }

    /// <summary>Uploads one page that was loaded ahead, so that their cost is spread over the frames.</summary>
    public void EndFrame()
    {
        frame++;
        foreach (var page in pages.Values)
        {
            if (page.Decoding is not { IsCompleted: true }) continue;

            Upload(page);
            return;
        }
    }

    public void Dispose() => DropAll();

    void DropAll()
    {
        foreach (var page in pages.Values) Drop(page);
        pages.Clear();
    }

    Task<TexturePixels> Decode(string name)
    {
        if (Pictures.PixelsOf(name) is { } pixels) return Decoders.StartNew(() => TexturePixels.From(pixels));

        // A picture with a page of its own is baked no finer than it needs to be.
        var halved = isHalved == true && ShippedAssets.Catalog.FindPicture(name) is null;
        return Decoders.StartNew(() => TexturePixels.Decode(Catalog.PageFile(ShippedAssets.Folder, name), halved));
    }

    Page Find(string name)
    {
        if (!pages.TryGetValue(name, out var page)) pages[name] = page = new() { Decoding = Decode(name) };
        page.WantedIn = frame;
        return page;
    }

    void Upload(Page page)
    {
        using var pixels = page.Decoding!.GetAwaiter().GetResult();
        (page.Texture, page.Decoding) = (pixels.Upload(gl), null);
    }

    void Drop(Page page)
    {
        if (page.Decoding is null) gl.DeleteTexture(page.Texture);
        else page.Decoding.ContinueWith(decoded => decoded.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    sealed class Page
    {
        /// <summary>Null once the page is a texture.</summary>
        public Task<TexturePixels>? Decoding { get; set; }

        public uint Texture { get; set; }
        public long WantedIn { get; set; }
    }
}
