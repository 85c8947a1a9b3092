/*
 * Builds one still card straight into a scene's interface, so that changes in text, scaling, tint
 * or blending can be seen in a single picture.
 */
namespace Mirpel.Tools;

/// <summary>A test card for the renderer: text from tiny to huge, and pictures scaled, turned, tinted and blended.</summary>
sealed class DrawingShots : IShotList
{
    const string Sample = "window/icon";

    static readonly Color Brown = Color.Hex(0x5F2C12);

    public IEnumerable<Shot> Shots => [new("drawing-card", game => game.Open(scene => BuildCard(scene.Interface)))];

    static void BuildCard(Node card)
    {
        card.Cover(Color.Hex(0xFFF3DC));
        // Each label lowers y before it is placed: the first stands at 385 - 12 = 373, the last at
        // about 47, clear of the pictures below.
        var y = 385f;
        foreach (var size in (float[])[10, 13, 16, 22, 32, 48])
        {
            card.Label("“Wavy café” × 1,200…", new(size, Brown), y: y -= size * 1.2f);
            card.Label("Level 24: Play!", new(size, Color.White, Color.Hex(0x8C1F58)), y: y -= size * 1.2f);
        }

        var x = -225f;
        // x is the left edge and the sprite is placed by its middle; with gaps of 8 the row runs
        // from -225 to 219.
        foreach (var side in (float[])[16, 24, 40, 64, 100, 160])
        {
            card.Sprite(Sample, x + side / 2, -90, side, side);
            x += side + 8;
        }

        card.Sprite(Sample, -175, -280, 96, 96).Node.Angle = 20;
        card.Sprite(Sample, -58, -280, 96, 96).Grey = 1;
        card.Sprite(Sample, 58, -280, 96, 96).Color = Color.White.WithAlpha(0.5f);
        card.Sprite(Sample, 175, -280, 96, 96).Color = Brown;
        // Lies wholly within the brown picture, which is drawn first, so that the added light has
        // something dark to show against.
        card.Sprite(Sample, 185, -290, 64, 64).Additive = true;
    }
}
