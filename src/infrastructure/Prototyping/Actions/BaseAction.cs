/*
 * Defines the actions that chains are built from: each receives a value, computes a result and
 * publishes it to the next step. The marker interfaces decide which chain accepts an action, and
 * the context type what it can reach.
 */
namespace Tavrel.Infrastructure.Prototyping.Actions;

public interface IBaseAction : IBehaviorObservable, IBehaviorObserver
{
    void SetContext(Context context);
}

public interface IMenuAction : IBaseAction;

public interface IObjectAction : IBaseAction;

/// <summary>A step that turns each value it receives into one that it publishes.</summary>
public abstract class BaseAction<TContext, TInput, TOutput> : BehaviorStream<TOutput>, IBaseAction, IObserver<TInput>
    where TContext : Context
{
    protected TContext Context { get; private set; } = null!;

    /// <summary>
    /// The cast throws if the chain's context is not of the type this action needs.
    /// </summary>
    public void SetContext(Context context) => Context = (TContext)context;

    public void OnNext(TInput value) => Publish(Function(value));

    protected abstract TOutput Function(TInput input);
}

public abstract class MenuAction<TInput, TOutput> : BaseAction<MenuContext, TInput, TOutput>, IMenuAction;

public abstract class ObjectAction<TInput, TOutput> : BaseAction<ObjectContext, TInput, TOutput>, IObjectAction;

/// <summary>
/// Carrying both markers, it fits either kind of chain, but sees only the base context.
/// </summary>
public abstract class GenericAction<TInput, TOutput> : BaseAction<Context, TInput, TOutput>, IMenuAction, IObjectAction;

/// <summary>Publishes the elements of each sequence one by one.</summary>
public sealed class ForEach<T> : BehaviorStream<T>, IMenuAction, IObjectAction, IObserver<IEnumerable<T>>
{
    public void SetContext(Context context) { }

    public void OnNext(IEnumerable<T> values)
    {
        // Three elements cause three separate runs of the following steps; an empty sequence
        // causes none.
        foreach (var value in values)
            Publish(value);
    }
}
