using System.Runtime.CompilerServices;

namespace Gigloom.Tests;

/// <summary>Waits in real time for another thread or process. The patience is generous, for a busy machine.</summary>
public static class Eventually
{
    public static void True(
        Func<bool> condition, int pollMilliseconds = 25, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (long end = Environment.TickCount64 + 90_000; !condition(); Thread.Sleep(pollMilliseconds))
            Assert.True(Environment.TickCount64 < end, $"Never came true: {what}");
    }
}
