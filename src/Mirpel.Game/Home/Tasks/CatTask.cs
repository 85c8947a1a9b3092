namespace Mirpel.Game;

/// <summary>A task of a cat's tree, with the cat's parts at hand and the means to change its needs.</summary>
public abstract class CatTask : BehaviourTask
{
    /// <summary>What the task adds to each need when it is done, if it is one that tires a cat.</summary>
    public float targetEnergy, targetStrength;

    protected Shared<float> targetEnergyVariable = null!, targetStrengthVariable = null!;

    protected CatController Home { get; private set; } = null!;
    protected CatStateController Cat { get; private set; } = null!;
    protected CatAnimator Animator { get; private set; } = null!;

    protected override void OnAwake()
    {
        (Home, Cat, Animator) = (CatController.Instance, Node.Require<CatStateController>(), Node.Require<CatAnimator>());
        (targetEnergyVariable, targetStrengthVariable) = (Tree.Variable<float>("Energy"), Tree.Variable<float>("Strength"));
    }

    protected void ChangeNeeds()
    {
        Change(targetEnergyVariable, targetEnergy);
        Change(targetStrengthVariable, targetStrength);
    }

    protected void ChangeAndStoreNeeds()
    {
        ChangeNeeds();
        Cat.StoreNeeds();
    }

    /// <summary>Turns the cat towards a point and keeps it upright.</summary>
    protected void Face(Vector3 point) => Node.LookAt(point with { Y = Node.Position.Y });

    static void Change(Shared<float> need, float amount)
    {
        if (amount != 0) need.Value = Math.Clamp(need.Value + amount, 0, CatStateController.FullNeed);
    }
}
