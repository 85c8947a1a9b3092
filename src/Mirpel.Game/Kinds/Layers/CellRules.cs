namespace Mirpel.Game;

/// <summary>What a layer allows its cell: one flag for each predicate of <see cref="PanelDefinition"/>.</summary>
[Flags]
public enum CellRules
{
    TakesFalling = 1,
    Matchable = 2,
    Switchable = 4,
    Destructible = 8,
    Stealable = 16,
    Fillable = 32,
    Solid = 64,

    /// <summary>An ordinary playing cell.</summary>
    Open = TakesFalling | Matchable | Switchable | Destructible | Stealable | Fillable,

    /// <summary>Takes no piece, and cannot be broken.</summary>
    Fixed = Matchable | Destructible | Stealable | Solid,

    /// <summary>Holds a piece that is out of play until the layer has gone.</summary>
    Covering = Fillable | Solid,
}
