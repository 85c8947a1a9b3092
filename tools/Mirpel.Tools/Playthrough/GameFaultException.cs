namespace Mirpel.Tools;

/// <summary>The game did something that no player should meet. The message says it all; where it was noticed adds nothing.</summary>
public sealed class GameFaultException(string message) : Exception(message);
