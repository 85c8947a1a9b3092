namespace Mirpel.Game;

/// <summary>
/// Eats until a need is full, which takes one portion. A pot that is moved ends the meal and keeps the portion.
/// </summary>
public sealed class CatEating(Shared<float> Strength) : CatTask
{
    const float GainPerTick = 0.3f;

    Vector3 PotPoint;

    protected override void OnStart()
    {
        Animator.SetBool("Eating", true);
        Home.AddEating(Node);
        PotPoint = Home.EatingPoint.Position;
        Face(PotPoint);
    }

    protected override TaskState OnUpdate()
    {
        if (Home.EatingPoint.Position == PotPoint)
        {
            if ((Strength.Value += GainPerTick) < CatStateController.FullNeed) return TaskState.Running;

            Home.RemoveFood();
        }

        Home.RemoveEating(Node);
        return TaskState.Success;
    }

    protected override void OnEnd()
    {
        Animator.SetBool("Eating", false);
        Cat.StoreNeeds();
    }
}
