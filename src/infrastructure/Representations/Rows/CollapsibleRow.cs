/*
 * Adds folding to a menu row whose content lists component rows. The fold state lives only in a
 * class on the root: ToggleExpand writes it and Expanded reads it back, while the button and the
 * view model are told in the same call. Show changes the fold only when the row passes into or out
 * of hidden, so a fold chosen by the user survives other updates.
 */
using Tavrel.Adapter.Display;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Representations.Rows;

/// <summary>A header over component rows. It folds by itself when all of them become hidden, and unfolds when one is shown.</summary>
internal abstract class CollapsibleRow : MenuRow
{
    public const string CollapsedGroupClassName = "component-group--collapsed";

    private readonly TavoButton _expandButton;

    protected CollapsibleRow(RowContext context, string layout)
        : base(context, layout)
    {
        Content = Root.Get<Element>(className: "component-group__content");
        // Being first in the content, these rows stay above whatever a subclass adds there, and
        // disposing the header destroys them too.
        ComponentItems = new RowList<ComponentItemUI>(Content, () => new(context), first: true).AddTo(Disposables);
        _expandButton = Root.Get<TavoButton>(className: "expand-button");
        _expandButton.ShowExpanded(true);
        _expandButton.Clicked += () => ToggleExpand(!Expanded);
    }

    public bool Expanded => !Root.HasClass(CollapsedGroupClassName);

    protected Element Content { get; }
    protected RowList<ComponentItemUI> ComponentItems { get; }

    protected override IEnumerable<MenuRow> Members => ComponentItems;

    public void ToggleExpand(bool expand)
    {
        Root.SetClass(CollapsedGroupClassName, !expand);
        _expandButton.ShowExpanded(expand);
        ViewModel.UpdateExpanded();
    }

    protected override void Show(string name, IReadOnlyCollection<ComponentItemRenderData> components)
    {
        // Read before the base call, which overwrites Visibility. Hidden before and shown now
        // gives ToggleExpand(true); the reverse gives ToggleExpand(false).
        var wasHidden = Visibility == RowVisibility.Hidden;
        base.Show(name, components);
        if (wasHidden != (Visibility == RowVisibility.Hidden))
            ToggleExpand(wasHidden);

        var isEmpty = components.Count == 0;
        Root.SetClass("component-group--empty", isEmpty);
        _expandButton.Enabled = !isEmpty;
    }
}
