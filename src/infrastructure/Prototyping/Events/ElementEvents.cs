using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.Prototyping.Events;

/// <summary>What starts a menu's chain of actions.</summary>
public interface IElementEvent : IBehaviorObservable
{
    void Register(IEnumerable<Element> elements);
}

/// <summary>Publishes the target of each click, which may be a child of the element that is watched.</summary>
public sealed class ClickEvent : BehaviorStream<IEnumerable<Element>>, IElementEvent
{
    public void Register(IEnumerable<Element> elements)
    {
        foreach (var element in elements)
            element.On<Engine.UI.ClickEvent>(click => Publish([click.Target]));
    }
}

/// <summary>Never fires.</summary>
public sealed class NoneEvent : BehaviorStream<IEnumerable<Element>>, IElementEvent
{
    public void Register(IEnumerable<Element> elements) { }
}
