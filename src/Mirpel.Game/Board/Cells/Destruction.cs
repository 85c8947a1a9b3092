/*
 * Carries the manner of a destruction from GamePiece's destroy methods to Tell, which calls one
 * matching hook on the kind.
 */
namespace Mirpel.Game;

/// <summary>How a piece is destroyed. The kinds count each way differently.</summary>
readonly record struct Destruction(bool IsSigned, float? MatchWait)
{
    public static readonly Destruction Plain = new(false, null);
    public static readonly Destruction Signed = new(true, null);

    public static Destruction Matched(float waittime) => new(false, waittime);

    public void Tell(PieceDefinition kind, GamePiece piece)
    {
        // Only null means unmatched, so a wait of 0 still reaches the match hook.
        if (MatchWait is { } wait) kind.onPieceDestroyed(piece, wait);
        else if (IsSigned) kind.onPieceDestroyed_sign(piece);
        else kind.onPieceDestroyed(piece);
    }
}
