namespace Mirpel.Engine;

/// <summary>The game cannot start here. The message is one line, meant for the player.</summary>
public sealed class StartUpException(string message) : Exception(message);
