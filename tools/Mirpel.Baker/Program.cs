/*
 * Reads pictures and sounds, arranges the pictures on pages, bakes pages and font through the
 * cache, and then writes the output folder. Main turns the outcome into an exit code: 0 for
 * success, 1 for bad assets, 2 for wrong arguments. The steps that raise BadAssetException come
 * before Deliver, so a bad asset leaves the output as it was.
 */
using System.Collections.Concurrent;

namespace Mirpel.Baker;

/// <summary>The build step that turns the source assets into atlas pages, a glyph sheet and their catalogue.</summary>
static class Program
{
    static int Main(string[] arguments)
    {
        if (arguments is not [var sources, var output])
        {
            Console.Error.WriteLine("Usage: Mirpel.Baker SOURCE-FOLDER OUTPUT-FOLDER");
            return 2;
        }

        // Reading and painting run in parallel, so bad assets arrive inside an AggregateException,
        // sometimes nested. If any other kind of fault is among them, the exception passes through
        // unhandled.
        try
        {
            Bake(sources, output);
            return 0;
        }
        catch (AggregateException faults) when (faults.Flatten().InnerExceptions.All(fault => fault is BadAssetException))
        {
            // In this form the build shows each line as an error of that file.
            foreach (var fault in faults.Flatten().InnerExceptions.Cast<BadAssetException>())
                Console.Error.WriteLine($"{Path.GetFullPath(fault.File)} : error BAKE: {fault.Message}");
            return 1;
        }
    }

    static void Bake(string sources, string output)
    {
        var cache = new BakeCache();
        var art = Path.Combine(sources, "Art");
        Drawing[] drawings = [.. ReadAll(art, "*.svg", Drawing.Read), .. ReadAll(art, "*.png", Drawing.ReadRendered)];
        var sounds = ReadAll(Path.Combine(sources, "Sound"), "*.ogg", ReadSound);
        var pages = AtlasPage.Arrange(drawings);
        var (font, glyphSheet) = FontBaker.Bake(Path.Combine(sources, "Fonts", "Fredoka-Bold.ttf"), cache);

        // The glyph sheet joins the pages because Deliver deletes each PNG in the output that is
        // not listed here.
        var pageFiles = new ConcurrentDictionary<string, string> { [Catalog.PageFile(output, font.Page)] = glyphSheet };
        Parallel.ForEach(pages, page => pageFiles[Catalog.PageFile(output, page.Name)] = page.Bake(cache));

        Deliver(pageFiles, output);
        CatalogFile.Write(new(font, pages.SelectMany(page => page.Pictures), sounds), output);
        // By now Get has renewed the date of the entries this run asked for, and Deliver has
        // copied them.
        cache.DropUnused();
    }

    /// <summary>Reads every file of a kind, and reports all the bad ones and not just the first.</summary>
    static T[] ReadAll<T>(string folder, string pattern, Func<string, string, T> read)
    {
        // A missing folder counts as an empty one.
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, pattern, SearchOption.AllDirectories) : [];
        // The file system promises no order, and the order decides how pictures of equal height
        // are packed and so the cache key of their page.
        Array.Sort(files, StringComparer.Ordinal);
        var results = new T[files.Length];
        var faults = new ConcurrentQueue<Exception>();
        Parallel.For(0, files.Length, i =>
        {
            // The name is the path below the folder without its extension, with forward slashes on
            // any system: board/tile for board/tile.svg.
            var name = Path.ChangeExtension(Path.GetRelativePath(folder, files[i]), null).Replace('\\', '/');
            try
            {
                // Each result goes to its file's own index, so the sorted order survives the
                // parallel loop.
                results[i] = read(files[i], name);
            }
            catch (Exception fault)
            {
                // Caught here, a fault does not stop the loop from reading the remaining files.
                faults.Enqueue(new BadAssetException(files[i], fault.Message));
            }
        });
        return faults.IsEmpty ? results : throw new AggregateException(faults);
    }

    static SoundClip ReadSound(string file, string name)
    {
        using var sound = new NVorbis.VorbisReader(file);
        return new(name, (float)sound.TotalTime.TotalSeconds);
    }

    /// <summary>Leaves unchanged pages untouched, so that the build does not copy them again.</summary>
    static void Deliver(IDictionary<string, string> cachedByTarget, string output)
    {
        Directory.CreateDirectory(output);
        var wanted = cachedByTarget.Keys.Select(Path.GetFullPath).ToHashSet();
        foreach (var file in Directory.GetFiles(output, "*.png", SearchOption.AllDirectories))
        {
            if (!wanted.Contains(Path.GetFullPath(file))) File.Delete(file);
        }

        foreach (var (target, cached) in cachedByTarget)
        {
            var bytes = File.ReadAllBytes(cached);
            if (File.Exists(target) && bytes.AsSpan().SequenceEqual(File.ReadAllBytes(target))) continue;

            // A large picture's page bears the picture's name, slash included, so its target can
            // lie in a subfolder.
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.WriteAllBytes(target, bytes);
        }
    }
}
