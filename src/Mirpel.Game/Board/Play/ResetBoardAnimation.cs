namespace Mirpel.Game;

/// <summary>The jar of the reshuffle. Once shown, its title, body and lid play their parts and hide by themselves.</summary>
public sealed class ResetBoardAnimation(Node title, Node guanzi, Node guanzigai) : Component
{
    /// <summary>The place in the world where the pieces gather.</summary>
    public Vector3 JarPosition => guanzi.Position;

    public void showAnimation()
    {
        foreach (var part in (ReadOnlySpan<Node>)[title, guanzi, guanzigai])
        {
            // One reshuffle can follow another before the parts have hidden.
            part.Active = false;
            part.Active = true;
        }
    }
}
