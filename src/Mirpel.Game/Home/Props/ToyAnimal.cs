/*
 * The base class polls the pointer in each frame, and the five toys differ only in the sound name
 * they pass to it.
 */
namespace Mirpel.Game;

/// <summary>A toy that plays its clip "click", with its call, when it is pressed, and "idle" otherwise.</summary>
public abstract class ToyAnimal(string call) : Component
{
    Animator animator = null!;

    protected override void Start() => animator = Node.GetInChildren<Animator>()!;

    protected override void Update()
    {
        // The match is by name, not by node, so toys that share a name would all answer one press.
        if (Input.Pressed && Input.PressedOn?.Name == Node.Name)
        {
            animator.Play("click");
            Sfx.Play(call);
        }
        else if (!animator.IsPlaying("click") && !animator.IsPlaying("idle")) animator.Play("idle");
    }
}

public sealed class DaxiangAnimation() : ToyAnimal("home/elephant");

public sealed class GoatAnimation() : ToyAnimal("home/goat");

public sealed class RaccoonAnimation() : ToyAnimal("home/raccoon");

public sealed class SkunkAnimation() : ToyAnimal("home/skunk");

public sealed class SquirrelAnimation() : ToyAnimal("home/squirrel");
