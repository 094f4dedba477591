/*
 * Holds actions in running order and, through Follow, subscribes them to one another behind a
 * source, after which values flow without the chain's help.
 */
using Tavrel.Infrastructure.Prototyping.Actions;

namespace Tavrel.Infrastructure.Prototyping;

/// <summary>An ordered list of actions of one kind, each of which receives what the one before it gives.</summary>
public sealed class ActionChain<TKind>(string kindName)
    where TKind : class, IBaseAction
{
    private readonly List<TKind> _actions = [];

    public int ActionsCount => _actions.Count;

    public void AddAction(IBaseAction action) =>
        _actions.Add(
            action as TKind
                ?? throw new ArgumentException(
                    $"Trying to add incompatible action type for {kindName}: {action.GetType()}"
                )
        );

    /// <summary>
    /// Compares by reference and removes every occurrence; an absent action changes nothing.
    /// </summary>
    public void RemoveAction(IBaseAction action) => _actions.RemoveAll(each => each == action);

    public TKind GetAction(int index) => _actions[index];

    public IReadOnlyList<TKind> GetActions() => _actions;

    public bool ContainsAction(IBaseAction action) => _actions.Contains(action);

    /// <summary>
    /// Source feeds the first action, the first feeds the second, and so on. The context is set
    /// before subscribing, so no action receives a value without one. Later changes to the list do
    /// not alter these subscriptions.
    /// </summary>
    internal void Follow(IBehaviorObservable source, Context context)
    {
        foreach (var action in _actions)
        {
            action.SetContext(context);
            source.Subscribe(action);
            source = action;
        }
    }
}
