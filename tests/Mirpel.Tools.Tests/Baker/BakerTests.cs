/*
 * Runs the picture baker as a process of its own over SVGs written to a temporary folder, then
 * reads its catalogue and pages back. A test calls Draw for each source, then Bake, and only then
 * Baked, which looks a picture up in the last bake's output. The font test stands apart and loads
 * the repository's built assets, so those must exist beforehand.
 */
using System.Diagnostics;
using Mirpel.Tests;
using SkiaSharp;

namespace Mirpel.Tools.Tests;

public sealed class BakerTests : IDisposable
{
    readonly TemporaryFolder folder = new();

    /// <summary>
    /// Bake hands the baker the temporary folder, so the repository's fonts have to appear inside
    /// it.
    /// </summary>
    public BakerTests() =>
        Directory.CreateSymbolicLink(folder["Fonts"], Path.Combine(Repository.Root, "Assets", "Fonts"));

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Pictures_lie_where_the_catalogue_says_and_follow_their_sources()
    {
        Draw("a/tile", """width="33" height="21" data-slice="1 2 3 4" data-pivot="0 1" """, "#f00");
        Draw("a/deep/dot", """width="10" height="50" """, "#0f0");
        Draw("a/sky", """width="480" height="800" """, "#00f");
        Assert.Equal("", Bake());

        var tile = Baked("a/tile", SKColors.Red);
        Assert.Equal((new Vector2(33, 21), new Vector2(0, 1), new Vector4(1, 2, 3, 4)), (tile.Size, tile.Pivot, tile.Slice));
        Assert.Equal(tile.Page, Baked("a/deep/dot", SKColors.Lime).Page);
        var skyFile = Catalog.PageFile(folder["out"], Baked("a/sky", SKColors.Blue).Page);

        // The second bake goes into the same output folder: the redrawn tile must change colour,
        // and the deleted sky must take its page file with it.
        Draw("a/tile", """width="33" height="21" """, "#ff0");
        File.Delete(folder["Art/a/sky.svg"]);
        Assert.Equal("", Bake());

        Baked("a/tile", SKColors.Yellow);
        Assert.False(File.Exists(skyFile));
    }

    [Fact]
    public void Every_bad_picture_is_reported_with_its_file()
    {
        Draw("a/no-size", "", "#f00");
        Draw("a/not-xml", "<", "#f00");
        Draw("a/short-slice", """width="9" height="9" data-slice="1 2" """, "#f00");
        Draw("a/good", """width="9" height="9" """, "#f00");

        var files = Bake().Trim().Split('\n').Select(line => Path.GetFileName(line.Split(" : ")[0]));

        Assert.Equal(["no-size.svg", "not-xml.svg", "short-slice.svg"], files.Order());
    }

    [Fact]
    public void The_font_has_its_marks_kerning_and_room_for_outlines()
    {
        var font = Catalog.Load(Repository.BuiltAssets).Font;

        Assert.All("é×’“–—…", character => Assert.NotEqual(font['?'], font[character]));
        // A character without a glyph gets that of '?', so differing from '?' proves above that a
        // mark is present.
        Assert.Equal(font['?'], font['★']);
        Assert.True(font.Kerning('A', 'V') < 0);
        Assert.True(font['H'].Max.Y >= font.CapHeight + 0.2f && font['H'].Min.Y <= -0.2f);
    }

    void Draw(string name, string attributes, string fill)
    {
        var file = folder[$"Art/{name}.svg"];
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // The path spans 999 units, more than the largest picture here (480 by 800), so the fill
        // reaches every edge.
        File.WriteAllText(file, $"""
            <svg xmlns="http://www.w3.org/2000/svg" {attributes}><path d="M0 0h999v999H0z" fill="{fill}"/></svg>
            """);
    }

    /// <summary>Runs the baker that this build made, and returns its errors.</summary>
    string Bake()
    {
        var baker = AppContext.BaseDirectory.Replace("tests/Mirpel.Tools.Tests", "tools/Mirpel.Baker") + "Mirpel.Baker.dll";
        var start = new ProcessStartInfo("dotnet", [baker, folder.Path, folder["out"]]) { RedirectStandardError = true };
        using var process = Process.Start(start)!;
        // Read to the end before waiting: a baker blocked on a full pipe would never exit.
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.Equal(errors == "", process.ExitCode == 0);
        return errors;
    }

    /// <summary>Checks that a picture has one colour out to its corners and a little beyond, where filtering reads.</summary>
    Picture Baked(string name, SKColor colour)
    {
        var picture = Catalog.Load(folder["out"]).FindPicture(name)!;
        using var page = SKBitmap.Decode(Catalog.PageFile(folder["out"], picture.Page));
        var size = new Vector2(page.Width, page.Height);
        // UVs run from 0 to 1 over the page, so times its size they are pixels; the fill must
        // extend 3 pixels past both corners.
        Vector2[] corners = [picture.UvMin * size - new Vector2(3), picture.UvMax * size + new Vector2(3)];
        Assert.All(corners, corner => Assert.Equal(colour, page.GetPixel((int)corner.X, (int)corner.Y)));
        return picture;
    }
}
