namespace Mirpel.Rig;

/// <summary>
/// The game did something that no player should meet. The message says it all; where it was noticed adds nothing.
/// </summary>
public sealed class GameFaultException(string message) : Exception(message)
{
    public static string Describe(Exception fault) => fault is GameFaultException ? fault.Message : fault.ToString();

    /// <summary>Adds the circumstances to any fault of a trial.</summary>
    public static T Explaining<T>(Func<string> circumstances, Func<T> trial)
    {
        try
        {
            return trial();
        }
        catch (Exception fault)
        {
            throw new GameFaultException($"{Describe(fault)}\n{circumstances()}");
        }
    }
}
