/*
 * Numbers the skill effects; PetSkillProduceInGame indexes its banners and targets by these codes,
 * so renumbering them means reordering those arrays.
 */
namespace Mirpel.Game;

/// <summary>The codes of what a skill can bring about.</summary>
public static class PetEffect
{
    public const int LineSpecial = 0, SingleCellBooster = 1, Bomb = 2, BlockBooster = 3, ThreeMoves = 4;
    public const int TwoMoves = 5, RowBooster = 6, FireBomb = 7, ReshuffleBooster = 8, ColourBomb = 9;
    public const int Count = 10;

    public static Booster? BoosterOf(int code) => code switch
    {
        SingleCellBooster => Booster.WithTag(Booster.SingleCell),
        BlockBooster => Booster.WithTag(Booster.Block),
        RowBooster => Booster.WithTag(Booster.Row),
        ReshuffleBooster => Booster.WithTag(Booster.Reshuffle),
        _ => null,
    };

    /// <summary>
    /// PetInLevel looks up a skill without an effect as code 0, so LineSpecial has to give 0 moves
    /// here.
    /// </summary>
    public static int MovesOf(int code) => code switch { ThreeMoves => 3, TwoMoves => 2, _ => 0 };
}
