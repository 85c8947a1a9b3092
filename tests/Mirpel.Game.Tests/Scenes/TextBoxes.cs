using System.Drawing;

namespace Mirpel.Game.Tests;

/// <summary>Where the shown texts of a screen lie, to catch one written over another.</summary>
static class TextBoxes
{
    /// <summary>Each shown, non-empty label under the node, with the box that its letters take in the world.</summary>
    public static (string Text, RectangleF Box)[] Under(Node node) =>
        [.. node.All<Label>().Where(label => label.IsRunning && label.Text != "").Select(label => (label.Text, BoxOf(label)))];

    /// <summary>The first two texts whose boxes cross, or none.</summary>
    public static (string, string)? FirstOverlap(IReadOnlyList<(string Text, RectangleF Box)> texts)
    {
        for (var i = 0; i < texts.Count; i++)
            for (var j = i + 1; j < texts.Count; j++)
                if (texts[i].Box.IntersectsWith(texts[j].Box)) return (texts[i].Text, texts[j].Text);
        return null;
    }

    static RectangleF BoxOf(Label label)
    {
        var size = label.Size * new Vector2(label.Node.WorldScale.X, label.Node.WorldScale.Y);
        var at = label.Node.ToWorld(Vector3.Zero);
        var left = label.Align switch { TextAlign.Left => at.X, TextAlign.Right => at.X - size.X, _ => at.X - size.X / 2 };
        var top = label.Hangs ? at.Y : at.Y + size.Y / 2;
        return new RectangleF(left, top - size.Y, size.X, size.Y);
    }
}
