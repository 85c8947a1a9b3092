namespace Mirpel.Game;

/// <summary>Asks for a thought bubble one time in so many, and always succeeds.</summary>
public sealed class ShowPrompt(Thought StateIndex, int RandomProbability = 1) : CatTask
{
    protected override TaskState OnUpdate()
    {
        if (Dice.Rules.Range(0, RandomProbability) == 0) Cat.ShowPromptBubble((int)StateIndex);
        return TaskState.Success;
    }
}
