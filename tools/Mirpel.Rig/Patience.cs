using System.Runtime.CompilerServices;

namespace Mirpel.Rig;

public static class Patience
{
    /// <summary>Waits in real time, and for long: the machine may be busy with other work.</summary>
    public static void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        for (var end = DateTime.UtcNow.AddSeconds(60); !condition(); Thread.Sleep(20))
            if (DateTime.UtcNow > end) throw new TimeoutException($"Still not: {awaited}");
    }
}
