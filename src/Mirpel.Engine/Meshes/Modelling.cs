namespace Mirpel.Engine;

/// <summary>A short way for scene builders to hang a mesh on a new child.</summary>
public static class Modelling
{
    public static Node Model(this Node parent, string name, Mesh mesh, Vector3 position = default)
    {
        var child = parent.Child(name, position.X, position.Y, position.Z);
        child.Add(new MeshRenderer(mesh));
        return child;
    }
}
