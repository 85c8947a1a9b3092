namespace Mirpel.Game;

/// <summary>The picture that stands for each kind of level target.</summary>
public static class TargetPictures
{
    /// <summary>In the order of the kinds, which count from 1.</summary>
    public static readonly IReadOnlyList<string> All = [.. TargetKind.All.Select(kind => kind.Picture)];
}
