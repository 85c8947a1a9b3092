namespace Mirpel.Game;

/// <summary>The tutorial of one level (numbered from 1).</summary>
public sealed record GuideLesson(int Level, GuideType Kind, params GuideStep[] Steps);

/// <summary>
/// One step: its text, the swap it asks for (a booster is dropped on <c>From</c>), and the cells above the mask.
/// </summary>
public sealed record GuideStep(string Text, (int X, int Y) From, (int X, int Y) To, (int X, int Y)[] Lifted)
{
    /// <summary>Stands for both cells of a step that waits for its "next" button, and ends a list of cells.</summary>
    public static readonly (int X, int Y) NoCell = (-1, -1);
}
