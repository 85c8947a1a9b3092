namespace Mirpel.Game;

/// <summary>A draw's chances of the two rarer grades, in percent. Within a grade all pets are equally likely.</summary>
public sealed record DrawOdds(int A, int B)
{
    public static readonly DrawOdds Coin = new(A: 1, B: 24), Premium = new(A: 20, B: 50);

    public int C => 100 - A - B;

    public Pet Draw(Dice dice)
    {
        var roll = dice.Range(0, 100);
        var grade = roll < A ? "A" : roll < A + B ? "B" : "C";
        return dice.Pick([.. Pet.All.Where(pet => pet.Grade == grade)]);
    }
}
