/*
 * Build walks the node tree once, and Collect lists the running visuals with the opacity and clip
 * they inherit. Fill then goes through that one list for each running camera, sorts what the
 * camera sees from far to near and has its pass draw it. Clip areas lie in one shared array, which
 * must be complete before Fill hands out slices of it. The next Build refills the same passes.
 */
using System.Runtime.InteropServices;

namespace Mirpel.Engine;

/// <summary>Turns the scene into triangles, a pass for each camera. It only reads the scene, and reuses its memory.</summary>
public sealed class DrawList
{
    // Depths closer than this count as equal, so that rounding never swaps two siblings.
    const float DepthResolution = 1e-4f;

    readonly List<DrawPass> passes = [];
    readonly List<Entry> entries = [];
    /// <summary>
    /// The index settles equal keys, so visuals at one depth draw in tree order, parents before
    /// children, although the sort itself is not stable.
    /// </summary>
    readonly List<(long NearnessKey, int Index)> order = [];
    Rect[] clipAreas = new Rect[64];
    int clipAreaCount;
    int passCount;

    public ReadOnlySpan<DrawPass> Passes => CollectionsMarshal.AsSpan(passes)[..passCount];

    /// <summary>Describes the scene as it stands now.</summary>
    public void Build()
    {
        entries.Clear();
        clipAreaCount = 0;
        Collect(Scenes.Everything, alpha: 1, clip: null);

        passCount = Camera.Running.Count;
        while (passes.Count < passCount) passes.Add(new());
        for (var i = 0; i < passCount; i++) Fill(passes[i], Camera.Running[i]);
    }

    void Collect(Node node, float alpha, Range? clip)
    {
        alpha *= node.Alpha;
        if (!node.IsShown || alpha <= 0) return;

        Clip? own = null;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Visual { IsRunning: true } visual) entries.Add(new(visual, node.Layer, alpha, clip));
            else if (node.Components[i] is Clip { IsRunning: true } found) own = found;
        }

        // Narrowed only after the loop, so a clip spares the visuals on its own node, whatever the
        // order of components.
        if (own is not null) clip = Narrow(clip, own);
        for (var i = 0; i < node.Children.Count; i++) Collect(node.Children[i], alpha, clip);
    }

    Range Narrow(Range? outer, Clip clip)
    {
        var start = clipAreaCount;
        for (var i = 0; i < clip.Areas.Count; i++)
        {
            var area = clip.InWorld(i);
            if (outer is not { } range) AddClipArea(area);
            else
            {
                // Adding may replace the array, but this span still reads the old one, whose outer
                // areas are unchanged.
                foreach (var other in clipAreas.AsSpan(range))
                    if (other.Overlaps(area)) AddClipArea(other.Intersect(area));
            }
        }

        // An empty range lets nothing show, whereas null means unclipped.
        return start..clipAreaCount;
    }

    void AddClipArea(Rect area)
    {
        if (clipAreaCount == clipAreas.Length) Array.Resize(ref clipAreas, 2 * clipAreaCount);
        clipAreas[clipAreaCount++] = area;
    }

    void Fill(DrawPass pass, Camera camera)
    {
        order.Clear();
        var forward = camera.Node.Forward;
        for (var i = 0; i < entries.Count; i++)
        {
            if (!camera.CanSee(entries[i].Layer)) continue;

            var depth = Vector3.Dot(entries[i].Visual.Node.WorldMatrix.Translation, forward);
            // Negated so that far sorts first: depth 5 gives about -50000, depth 2 about -20000.
            order.Add(((long)MathF.Round(-depth / DepthResolution), i));
        }

        order.Sort();
        pass.Begin(camera);
        foreach (var (_, index) in order)
        {
            var entry = entries[index];
            pass.Draw(entry.Visual, entry.Alpha,
                entry.Clip is { } range ? clipAreas.AsMemory(range) : (ReadOnlyMemory<Rect>?)null);
        }
    }

    readonly record struct Entry(Visual Visual, int Layer, float Alpha, Range? Clip);
}
