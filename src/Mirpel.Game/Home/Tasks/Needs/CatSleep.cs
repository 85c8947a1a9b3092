namespace Mirpel.Game;

/// <summary>Sleeps until a need is full. A sleep that is cut short leaves the cat listed: whoever woke it sees to that.</summary>
public sealed class CatSleep(Shared<float> Energy) : CatTask
{
    const float GainPerTick = 0.03f;

    protected override void OnStart()
    {
        Cat.SleepParticle.Active = true;
        Animator.SetBool("Sleep", true);
        Home.AddSleeping(Node);
    }

    protected override TaskState OnUpdate()
    {
        // An attacker that wins takes the bed even if the sleeper never felt its paw.
        if (!Home.CatsSleepinmg.Contains(Node)) return TaskState.Failure;
        if ((Energy.Value += GainPerTick) < CatStateController.FullNeed) return TaskState.Running;

        Home.RemoveSleeping(Node);
        return TaskState.Success;
    }

    protected override void OnEnd()
    {
        Cat.StoreNeeds();
        Cat.SleepParticle.Active = false;
        Animator.SetBool("Sleep", false);
    }
}
