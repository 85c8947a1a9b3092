using System.Runtime.InteropServices;

namespace Mirpel.Engine;

/// <summary>Triangles that share a page and can be drawn in one call. An empty page name stands for plain white.</summary>
public sealed class Batch
{
    readonly List<Vertex> vertices = [];

    public string Page { get; private set; } = "";

    /// <summary>Three to a triangle.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    internal void Begin(string page)
    {
        Page = page;
        vertices.Clear();
    }

    internal void AddFan(ReadOnlySpan<Vertex> polygon)
    {
        for (var i = 2; i < polygon.Length; i++)
        {
            vertices.Add(polygon[0]);
            vertices.Add(polygon[i - 1]);
            vertices.Add(polygon[i]);
        }
    }
}
