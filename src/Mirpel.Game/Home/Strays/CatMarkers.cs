namespace Mirpel.Game;

/// <summary>Marks a cat model as one that plays with the ball. It does nothing.</summary>
public sealed class CatPlayBall : Component;

/// <summary>Marks a cat model as one that searches. It does nothing.</summary>
public sealed class CatSearch : Component;
