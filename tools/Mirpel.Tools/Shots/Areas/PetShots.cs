using Mirpel.Game;

namespace Mirpel.Tools;

/// <summary>The pets: their figures, their pages in the menu, and their skills in a level.</summary>
sealed class PetShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("pets-figures", Figures),
    ];

    static void Figures(Studio game)
    {
        List<Node> pets = [];
        game.Open(scene =>
        {
            var audio = SoundService.Add(scene.Root);
            scene.Interface.Cover(Hue.Cream.Base);
            foreach (var pet in Pet.All)
                pets.Add(scene.Interface.LivePet(pet.Id, (pet.Id % 3 - 1) * 156, 210 - pet.Id / 3 * 194, 130, audio));
        });
        pets.ForEach(PetFigures.Greet);
        game.RunFor(0.45f);
        game.Snap("trick");
        game.RunFor(2);
        game.Snap("idle");
        pets.ForEach(pet => pet.Get<AnimationMachineController>()?.ChangePetAnim());
        game.RunFor(0.72f);
        game.Snap("cast");
    }
}
