using System.Diagnostics.CodeAnalysis;

namespace Tavrel.Application.Common;

/// <summary>
/// A stream that closes with its owner while other threads may still send on it. The close completes its observers,
/// and a value sent during or after it is dropped, where a disposed subject would throw at its sender.
/// </summary>
public sealed class ClosableSubject<T> : Observable<T>, IDisposable
{
    [SuppressMessage(
        "Usage",
        "CA2213",
        Justification = "Completed, it lets go of its observers, and senders that come after the close still reach it."
    )]
    private readonly Subject<T> _subject = new();

    /// <summary>Any thread.</summary>
    public void OnNext(T value) => _subject.OnNext(value);

    public void Dispose() => _subject.OnCompleted();

    protected override IDisposable SubscribeCore(Observer<T> observer) =>
        _subject.Subscribe(observer.OnNext, observer.OnErrorResume, observer.OnCompleted);
}
