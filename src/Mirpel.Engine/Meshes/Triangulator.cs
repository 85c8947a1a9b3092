namespace Mirpel.Engine;

/// <summary>Cuts an outline into triangles by clipping one ear after another.</summary>
static class Triangulator
{
    /// <summary>Indices into the outline, three to a triangle. The outline may be hollowed but must not cross itself.</summary>
    public static List<int> Fill(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        if (Outlines.SignedArea(outline) < 0) left.Reverse();

        var triangles = new List<int>();
        for (int at = 0, misses = 0; left.Count >= 3 && misses <= left.Count; at++)
        {
            at %= left.Count;
            int a = left[(at + left.Count - 1) % left.Count], b = left[at], c = left[(at + 1) % left.Count];
            misses++;
            if (!IsEar(outline, left, outline[a], outline[b], outline[c])) continue;

            triangles.AddRange(a, b, c);
            left.RemoveAt(at);
            misses = 0;
        }

        return triangles;
    }

    static bool IsEar(Vector2[] outline, List<int> left, Vector2 a, Vector2 b, Vector2 c)
    {
        if (Vector2.Cross(b - a, c - b) < 0) return false;

        foreach (int index in left)
        {
            var point = outline[index];
            if (point == a || point == b || point == c) continue;
            if (IsLeftOf(a, b, point) && IsLeftOf(b, c, point) && IsLeftOf(c, a, point)) return false;
        }

        return true;
    }

    static bool IsLeftOf(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from) >= 0;
}
