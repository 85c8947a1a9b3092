using System.Runtime.CompilerServices;

namespace Mirpel.Desktop.Tests;

static class Patience
{
    /// <summary>Waits in real time, and for long: the machine may be busy with other tests.</summary>
    public static void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        for (var end = DateTime.UtcNow.AddSeconds(60); !condition(); Thread.Sleep(20))
            Assert.True(DateTime.UtcNow < end, $"Still not: {awaited}");
    }
}
