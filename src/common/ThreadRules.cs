using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Tavrel.Common;

/// <summary>
/// The checks of a piece's thread rule, made where its state is touched. They are on where the runtime's configuration
/// sets <see cref="Switch"/>, as every test host does, and off in the shipped program, where a check is one read of a
/// static read-only flag that the runtime's compiler folds away.
/// </summary>
public static class ThreadRules
{
    /// <summary>The runtime configuration's switch that turns the checks on.</summary>
    public const string Switch = "Tavrel.CheckThreadRules";

    /// <summary>Whether the checks run. Read once, at the first check.</summary>
    public static readonly bool AreChecked = AppContext.TryGetSwitch(Switch, out var isOn) && isOn;

    /// <summary>
    /// Throws when the checks run and <paramref name="isOnItsThread"/> is false: <paramref name="owner"/> names the
    /// thread whose state <paramref name="member"/> touched.
    /// </summary>
    /// <exception cref="ThreadRuleException">Touched from another thread while the checks run.</exception>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Check(bool isOnItsThread, string owner, [CallerMemberName] string member = "")
    {
        if (AreChecked && !isOnItsThread)
            Broken(owner, member);
    }

    [DoesNotReturn]
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Broken(string owner, string member) =>
        throw new ThreadRuleException(
            $"{member} touched state of the {owner} from thread {Environment.CurrentManagedThreadId}"
                + $" ({Thread.CurrentThread.Name ?? (Thread.CurrentThread.IsThreadPoolThread ? "pool" : "unnamed")})."
        );
}

/// <summary>A piece's state was touched from a thread that its rule does not allow.</summary>
public sealed class ThreadRuleException(string message) : InvalidOperationException(message);
