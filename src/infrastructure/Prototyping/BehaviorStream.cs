using System.Diagnostics.CodeAnalysis;

namespace Tavrel.Infrastructure.Prototyping;

/// <summary>A step of a chain that others can follow.</summary>
public interface IBehaviorObservable
{
    /// <exception cref="ArgumentException">The step takes neither this one's output nor the unit value.</exception>
    IDisposable Subscribe(IBehaviorObserver step);

    /// <summary>Tells only that something happened.</summary>
    IDisposable Subscribe(IObserver<Unit> observer);
}

/// <summary>Marks a step that can receive a stream.</summary>
public interface IBehaviorObserver;

/// <summary>The output of a step. An error is passed on without ending it.</summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "Lives as long as what raises it; its subject holds only observers that go with it."
)]
public class BehaviorStream<T> : IBehaviorObservable
{
    private readonly Subject<T> _output = new();

    public IDisposable Subscribe(IBehaviorObserver step) =>
        step switch
        {
            IObserver<T> observer => Forward(_output, observer),
            IObserver<Unit> observer => Subscribe(observer),
            _ => throw new ArgumentException(
                $"{step.GetType()} cannot follow a step that gives {typeof(T)}.",
                nameof(step)
            ),
        };

    public IDisposable Subscribe(IObserver<Unit> observer) => Forward(_output.AsUnitObservable(), observer);

    public void Publish(T value) => _output.OnNext(value);

    public void OnError(Exception error) => _output.OnErrorResume(error);

    public void OnCompleted() => _output.OnCompleted();

    private static IDisposable Forward<TValue>(Observable<TValue> source, IObserver<TValue> observer) =>
        source.Subscribe(observer.OnNext, observer.OnError, _ => observer.OnCompleted());
}
