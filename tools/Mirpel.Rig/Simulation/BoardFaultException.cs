namespace Mirpel.Rig;

/// <summary>A simulated player found the board stuck or wrong.</summary>
public sealed class BoardFaultException(string message) : Exception(message);
