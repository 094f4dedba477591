using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Tavrel.Testing;

/// <summary>Waits for work on other threads without guessing how long it takes.</summary>
public static class Wait
{
    /// <summary>Generous, because only a failing test ever waits this long.</summary>
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    public static async Task Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var start = Stopwatch.GetTimestamp();
        while (!condition())
        {
            if (Stopwatch.GetElapsedTime(start) > Limit)
                throw new TimeoutException($"Never became true: {what}");
            await Task.Delay(1);
        }
    }
}
