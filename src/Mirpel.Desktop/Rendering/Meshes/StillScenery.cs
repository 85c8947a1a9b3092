namespace Mirpel.Desktop;

/// <summary>Tells how long a camera's picture of its still meshes has been the same.</summary>
sealed class StillScenery
{
    readonly List<MeshDraw> meshes = [];
    (Matrix4x4 ViewProjection, WorldBend Bend, Color? Background) view;
    int repeats;

    /// <summary>Whether <see cref="CountRepeats"/> would give more than 0 now.</summary>
    public bool Repeats(DrawPass pass) =>
        view == (pass.ViewProjection, pass.Camera.Bend, pass.Camera.Background) && HasSameMeshes(pass);

    /// <summary>
    /// Call it once a frame. It gives 0 for a new picture, 1 the first time that it repeats, and 2 from then on.
    /// </summary>
    public int CountRepeats(DrawPass pass)
    {
        if (Repeats(pass)) return repeats = Math.Min(repeats + 1, 2);

        view = (pass.ViewProjection, pass.Camera.Bend, pass.Camera.Background);
        meshes.Clear();
        foreach (ref readonly var draw in pass.Meshes)
            if (draw.IsStill) meshes.Add(draw);
        return repeats = 0;
    }

    bool HasSameMeshes(DrawPass pass)
    {
        int count = 0;
        foreach (ref readonly var draw in pass.Meshes)
            if (draw.IsStill && (count == meshes.Count || meshes[count++] != draw)) return false;
        return count == meshes.Count;
    }
}
