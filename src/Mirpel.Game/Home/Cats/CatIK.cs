namespace Mirpel.Game;

/// <summary>The parts of a cat that whoever picks it up has to reach.</summary>
public sealed class CatIK : Component
{
    const float LiftEnergyCost = 5;

    public BehaviourTree CatBehaviorTree = null!;
    public NavAgent CatAgent = null!;
    public CatAnimator CatAni = null!;

    /// <summary>The cat as the registry lists it.</summary>
    public Node CatObj = null!;
    public Node SelectParticle = null!;

    /// <summary>Takes the energy that being picked up costs, without storing it.</summary>
    public void SetValue()
    {
        var energy = CatBehaviorTree.Variable<float>("Energy");
        energy.Value = Math.Max(0, energy.Value - LiftEnergyCost);
    }
}
