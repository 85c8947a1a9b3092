/*
 * Draws a thumbnail for each variant of each place in RoomPlan and writes it under the art folder.
 * For each one Draw starts a new headless run, has ThumbnailStage pose the piece, and takes it on
 * black and on white. CutOut works out the opacity from the two and keeps the middle square, which
 * is then halved in size. Save writes the result and disposes of it.
 */
using System.CommandLine;
using Mirpel.Desktop;
using Mirpel.Game;
using SkiaSharp;

namespace Mirpel.Tools;

/// <summary>Draws the picture of each piece of furniture from its mesh, so that the shop shows what the room will.</summary>
static class ThumbnailsVerb
{
    /// <summary>128 interface units at the density that art is baked with. It is drawn twice as large, then halved.</summary>
    const int Side = 288, DrawnWidth = 2 * Side, DrawnHeight = DrawnWidth * 5 / 3;

    public static Command Create()
    {
        var art = new Option<DirectoryInfo>("--art")
        {
            Description = "The art folder.",
            DefaultValueFactory = _ => new("Assets/Art")
        };
        var verb = new Command("thumbnails", "Redraws the furniture's pictures from its models.") { art };
        verb.SetAction(given => Run(given.GetRequiredValue(art)));
        return verb;
    }

    static int Run(DirectoryInfo art)
    {
        // Only a failure to start up becomes a message and exit code 1; other exceptions pass
        // through and end the run.
        try
        {
            using var display = VirtualDisplay.StartIfNeeded(DrawnWidth, DrawnHeight);
            using var snapshots = new Snapshots(DrawnWidth, DrawnHeight);
            foreach (var place in RoomPlan.Places)
            {
                foreach (var variant in place.Variants)
                    Save(Draw(snapshots, place, variant), Path.Combine(art.FullName, variant.Thumbnail + ".png"));
            }

            return 0;
        }
        catch (StartUpException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }

    static SKBitmap Draw(Snapshots snapshots, FurniturePlace place, FurnitureVariant variant)
    {
        using var run = new HeadlessRun();
        var camera = ThumbnailStage.Build(Scene.Current.Root, place, variant);
        // No time is played between the two pictures, so that they differ in nothing but the
        // background. Any movement would be read as transparency.
        using var onBlack = TakeOn(Color.Black);
        using var onWhite = TakeOn(Color.White);
        using var cutOut = CutOut(onBlack, onWhite);

        // Not disposed here, because it is returned and Save takes it over.
        var thumbnail = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(thumbnail);
        canvas.Clear();
        // Must come before the cut-out is drawn, since the clip it sets only affects later
        // drawing.
        if (ThumbnailStage.IsSwatch(place)) FrameSwatch(canvas);
        canvas.DrawBitmap(cutOut, SKRect.Create(Side, Side), new SKSamplingOptions(SKFilterMode.Linear));
        return thumbnail;

        SKBitmap TakeOn(Color background)
        {
            camera.Background = background;
            return snapshots.Take();
        }
    }

    /// <summary>The middle square with its opacity, which is how little a pixel changes with the background.</summary>
    static SKBitmap CutOut(SKBitmap onBlack, SKBitmap onWhite)
    {
        // The bytes above the middle square: (960 - 576) / 2 = 192 rows of 576 pixels, four bytes
        // each, make 442368. This needs snapshots of four bytes a pixel with no padding between
        // rows.
        const int Channels = 4, First = (DrawnHeight - DrawnWidth) / 2 * DrawnWidth * Channels;
        // Premultiplied, because a colour drawn over black is already scaled by its opacity.
        var square = new SKBitmap(DrawnWidth, DrawnWidth, SKColorType.Rgba8888, SKAlphaType.Premul);
        Span<byte> pixels = square.GetPixelSpan(), light = onWhite.GetPixelSpan()[First..];
        onBlack.GetPixelSpan().Slice(First, pixels.Length).CopyTo(pixels);
        // White adds 255 * (1 - opacity) to a pixel, so the first channel alone gives the answer:
        // 60 on black and 187 on white differ by 127, which leaves an opacity of 128. Max keeps a
        // slightly darker value on white from going below 0 and wrapping in the byte.
        for (int i = 0; i < pixels.Length; i += Channels) pixels[i + 3] = (byte)(255 - Math.Max(light[i] - pixels[i], 0));
        return square;
    }

    /// <summary>Draws a rounded card, and clips what follows to the inside of its border.</summary>
    static void FrameSwatch(SKCanvas canvas)
    {
        const float Margin = 26, Border = 7, Corner = 40;
        var card = new SKRoundRect(new SKRect(Margin, Margin, Side - Margin, Side - Margin), Corner);
        using var brown = new SKPaint { Color = new SKColor(0x9A, 0x5B, 0x34), IsAntialias = true };
        canvas.DrawRoundRect(card, brown);
        // The card is shrunk after it is painted, so the brown stays visible as a rim 7 wide. It
        // runs from 26 to 262, and the clip from 33 to 255.
        card.Deflate(Border, Border);
        canvas.ClipRoundRect(card, antialias: true);
    }

    /// <summary>
    /// Takes ownership of the picture and disposes of it, even if writing fails.
    /// </summary>
    static void Save(SKBitmap picture, string path)
    {
        using (picture)
        {
            // The thumbnail's name may hold a folder, which has to exist before the file is
            // created.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using var file = File.Create(path);
            picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
        }

        Console.WriteLine(path);
    }
}
