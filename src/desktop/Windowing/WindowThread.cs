using System.Runtime.CompilerServices;

namespace Tavrel.Desktop.Windowing;

/// <summary>
/// The thread that a window's pieces belong to, checked where the thread rules are (<see cref="ThreadRules"/>). A shown
/// window's is the thread that opened it, where its context is current and its events are read; a hidden window's is
/// whichever thread is inside one of its calls (<see cref="Enter"/>), one at a time. Any thread.
/// </summary>
internal sealed class WindowThread
{
    private readonly int _opener;
    private readonly bool _isShared;
    private int _inside;

    /// <param name="isShared">Whether the window is used from one thread after another, as a hidden one is.</param>
    public WindowThread(bool isShared)
    {
        _opener = Environment.CurrentManagedThreadId;
        _isShared = isShared;
    }

    /// <summary>A window of the calling thread's own, for a piece that is made without one.</summary>
    public static WindowThread OfCaller() => new(isShared: false);

    /// <summary>Holds that <paramref name="owner"/>'s state is touched on the window's thread.</summary>
    /// <exception cref="ThreadRuleException">Touched from another thread while the rules are checked.</exception>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Check(string owner, [CallerMemberName] string member = "")
    {
        if (ThreadRules.AreChecked)
            ThreadRules.Check(IsHere(), owner, member);
    }

    /// <summary>
    /// Makes the calling thread a shared window's thread until the scope ends; a thread inside already keeps it. A
    /// shown window's stays its opener's, which the scope checks.
    /// </summary>
    /// <exception cref="ThreadRuleException">Another thread is inside while the rules are checked.</exception>
    public Scope Enter(string owner, [CallerMemberName] string member = "")
    {
        if (!ThreadRules.AreChecked)
            return default;
        if (!_isShared)
        {
            ThreadRules.Check(IsHere(), owner, member);
            return default;
        }

        var current = Environment.CurrentManagedThreadId;
        var before = Interlocked.CompareExchange(ref _inside, current, 0);
        ThreadRules.Check(before is 0 || before == current, owner, member);
        return before is 0 ? new Scope(this) : default;
    }

    private bool IsHere()
    {
        var current = Environment.CurrentManagedThreadId;
        return _isShared ? Volatile.Read(ref _inside) == current : current == _opener;
    }

    /// <summary>A shared window's thread until it ends.</summary>
    public readonly ref struct Scope(WindowThread? owner)
    {
        public void Dispose()
        {
            if (owner is not null)
                Volatile.Write(ref owner._inside, 0);
        }
    }
}
