namespace Mirpel.Game;

/// <summary>Makes the flat cats of panels and bars.</summary>
public static class Cats
{
    /// <summary>A living cat that sits on (x, y). It is 0.9 of its height wide, with its tail on the right.</summary>
    public static CatFigure Cat(
        this Node parent, Coat coat, float x, float y, float height = CatFigure.ArtHeight, Mood mood = Mood.Calm)
    {
        var node = parent.Child("Cat", x, y);
        return node.Add(new CatFigure(node, coat, height) { Mood = mood });
    }
}
