using Mirpel.Rig;

namespace Mirpel.Game.Tests;

public sealed class PetFigureTests
{
    // Pet 5 is drawn as a flip book, the others by an animator; each casts with its skill at its first level and calls now and
    // then, until the level is won.
    [Theory]
    [InlineData(0, 1)]
    [InlineData(5, 5)]
    public void A_pet_casts_with_its_skill_and_calls_until_the_level_is_won(int petId, int level)
    {
        using var game = ScreenGame.Start(prepare: _ => StagedPet.Take(petId, level));
        var voice = $"pets/{Pet.All[petId].Name.ToLowerInvariant()}";
        int Calls() => game.Host.Speakers.Played.GetValueOrDefault(voice);
        var (frames, animator) = (Scene.Find<PetAnimationControl>(), Scene.Find<AnimationMachineController>());
        Assert.Equal(petId == 5, frames is not null && animator is null);

        var hasCast = false;
        game.Stepped += () => hasCast |= frames?.PetAnimState == PetAnimaitonState.Skill
            || animator?.anim_tag == AnimationMachineController.Pet_State2;
        game.RunFor(40);
        Assert.True(hasCast);
        Assert.InRange(Calls(), 3, 6);

        game.Win();
        var calls = Calls();
        game.RunFor(40);
        Assert.Equal(calls, Calls());
    }
}
