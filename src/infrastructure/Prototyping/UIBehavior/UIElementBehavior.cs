using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Prototyping.Actions;
using Tavrel.Infrastructure.Prototyping.Events;

namespace Tavrel.Infrastructure.Prototyping.UIBehavior;

/// <summary>Which elements of a menu to watch, for which event, and the actions to run then.</summary>
public sealed class UIElementBehavior(UIElementBehavior.Selector selector, IElementEvent trigger)
{
    /// <param name="Name">Empty matches any name.</param>
    /// <param name="Classes">All must be present.</param>
    public sealed record Selector(string Name = "", params string[] Classes)
    {
        public List<Element> Run(MenuContext context) =>
            context
                .RootElement.FindAll<Element>(Name == "" ? null : Name)
                .FindAll(element => Classes.All(element.HasClass));
    }

    public ActionChain<IMenuAction> Actions { get; } = new("Menu");

    public void Compile(MenuContext context)
    {
        trigger.Register(selector.Run(context));
        Actions.Follow(trigger, context);
    }
}
