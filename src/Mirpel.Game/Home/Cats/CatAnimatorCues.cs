namespace Mirpel.Game;

/// <summary>Changes of several of a cat's animator parameters at once.</summary>
static class CatAnimatorCues
{
    public static void StopGait(this CatAnimator animator)
    {
        animator.SetBool("Walk", false);
        animator.SetBool("Trot", false);
        animator.SetBool("Run", false);
    }

    /// <summary>Stops walking, eating and sleeping.</summary>
    public static void StopEverything(this CatAnimator animator)
    {
        animator.StopGait();
        animator.SetBool("Eating", false);
        animator.SetBool("Sleep", false);
    }
}
