/*
 * Provides menu actions that pick elements by selector and add or remove a style class on them.
 */
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Prototyping.UIBehavior;

namespace Tavrel.Infrastructure.Prototyping.Actions;

public sealed class SelectElements(UIElementBehavior.Selector selector) : MenuAction<Unit, IEnumerable<Element>>
{
    /// <summary>
    /// The selector runs on every trigger, so elements added to the menu since the last one are
    /// found too.
    /// </summary>
    protected override IEnumerable<Element> Function(Unit input) => selector.Run(Context);
}

public abstract class StyleClassAction(string className, bool present)
    : MenuAction<IEnumerable<Element>, IEnumerable<Element>>
{
    protected sealed override IEnumerable<Element> Function(IEnumerable<Element> input)
    {
        foreach (var element in input)
            element.SetClass(className, present);
        // Passing the same elements on lets several class changes follow one selection.
        return input;
    }
}

public sealed class AddStyleClass(string className) : StyleClassAction(className, present: true);

public sealed class RemoveStyleClass(string className) : StyleClassAction(className, present: false);
