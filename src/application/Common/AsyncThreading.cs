using System.Runtime.CompilerServices;

namespace Tavrel.Application.Common;

public static class AsyncThreading
{
    /// <summary>What follows the await runs on the thread pool and must not touch engine objects.</summary>
    public static ConfiguredTaskAwaitable SafeSwitchToThreadPool() =>
        Task.CompletedTask.ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
}
