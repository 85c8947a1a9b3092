namespace Mirpel.Game;

/// <summary>The maps find their loaded segments by name: the template's, followed by "(Clone)".</summary>
public static class Cloning
{
    public static Node CloneUnder(this Template template, Node parent)
    {
        var copy = template.Instantiate(parent);
        copy.Name += "(Clone)";
        return copy;
    }
}
