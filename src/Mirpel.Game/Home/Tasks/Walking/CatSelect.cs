/*
 * Ends the cat's former activity and frees its places before the walk starts. Walk then follows
 * the target until the cat arrives, where its needs are changed and the selection is dropped.
 */
namespace Mirpel.Game;

/// <summary>Takes the selected cat to its target, whatever it was doing, and lets go of it there.</summary>
public sealed class CatSelect : CatWalkTask
{
    protected override void OnStart()
    {
        Animator.StopEverything();
        Home.FreePlacesOf(Node);
        Cat.LeaveTapWalk();
        base.OnStart();
        SetOut(Home.CatSelectTarget);
    }

    protected override TaskState Walk()
    {
        // Once this cat is no longer the selected one, a new target is not meant for it, so it
        // finishes the trip to its last destination.
        if (Home.CatSelect == Node && HasMoved(Home.CatSelectTarget)) SetOut(Home.CatSelectTarget);
        if (!ArrivedByDistance) return TaskState.Running;

        if (FirstVisit.IsAtStep(FirstVisit.SendStep)) WaitToBeLifted();
        ChangeAndStoreNeeds();
        Home.HaveClickTarget = false;
        // A different cat selected during the walk stays selected.
        if (Home.CatSelect == Node) Home.CatSelect = null;
        Cat.SetSelectState(false);
        return TaskState.Success;
    }

    void WaitToBeLifted()
    {
        Cat.GuideHand(2).Active = false;
        Cat.GuideHand(3).LocalPosition += Node.LocalPosition;
        Cat.GuideHand(3).Active = true;
        Node.LocalRotation = Quaternion.Identity;
        Tree.Enabled = false;
        UIInDoor.Instance.NextGuide(false);
    }
}
