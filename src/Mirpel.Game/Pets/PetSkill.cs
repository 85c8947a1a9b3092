namespace Mirpel.Game;

public enum PetSkillKind
{
    /// <summary>Rolled once as the level starts. Its value is a percentage.</summary>
    Chance,

    /// <summary>Fires once enough plain pieces are cleared. Its value is their number.</summary>
    Count,

    /// <summary>Pays its value once <see cref="PetSkill.PiecesForCoins"/> plain pieces are cleared.</summary>
    LevelCoins,

    /// <summary>Pays its value at a win.</summary>
    WinCoins,
}

/// <summary>One skill of one pet.</summary>
/// <param name="Table">Its value at each pet level.</param>
/// <param name="Effect">A <see cref="PetEffect"/> code; skills that pay coins have none.</param>
/// <param name="Slot">The colour slot that it counts; without one it counts all colours.</param>
public sealed record PetSkill(PetSkillKind Kind, IReadOnlyList<int> Table, int? Effect = null, int? Slot = null)
{
    public const int PiecesForCoins = 150;

    /// <summary>The pet level from which it works.</summary>
    public int UnlockLevel { get; init; }

    public bool PaysCoins => Kind is PetSkillKind.LevelCoins or PetSkillKind.WinCoins;

    /// <summary>Its value at a pet level. Past the last level it stays as it is.</summary>
    public int At(int level) => Table[Math.Min(level, PetGameData.MaxLevel) - 1];

    /// <summary>The value as the panels write it.</summary>
    public string TextAt(int level) => Kind == PetSkillKind.Chance ? $"{At(level)}%" : $"{At(level)}";
}
