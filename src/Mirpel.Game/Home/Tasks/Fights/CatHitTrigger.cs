namespace Mirpel.Game;

/// <summary>Whether another cat's fight box has touched this one in its sleep.</summary>
/// <param name="FightTarget">Gets the attacker's fight box, and holds it until the counterattack is over.</param>
public sealed class CatHitTrigger(Shared<Node?> FightTarget) : CatTask
{
    public const string FightTag = "CatFight";

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == FightTag && other.Node != Cat.FightBox && Home.CatsSleepinmg.Contains(Node))
            FightTarget.Value ??= other.Node;
    }

    protected override TaskState OnUpdate() => Answer(FightTarget.Value is not null);
}
