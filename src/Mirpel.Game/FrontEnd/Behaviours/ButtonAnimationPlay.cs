namespace Mirpel.Game;

/// <summary>Lets a button play the clip "ButtonAnimation" of the animator beside it.</summary>
public sealed class ButtonAnimationPlay : Component
{
    public void PlayButtonAnimation() => Node.Require<Animator>().Play("ButtonAnimation");
}
