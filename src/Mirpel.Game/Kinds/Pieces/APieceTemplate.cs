namespace Mirpel.Game;

/// <summary>A piece kind with every hook at its neutral answer: the starting point for a new one.</summary>
public sealed class APieceTemplate : PlainPiece;
