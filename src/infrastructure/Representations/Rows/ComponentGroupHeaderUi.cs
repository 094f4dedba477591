/*
 * Shows one named group of components as a foldable header, where Update stores the group that the
 * show button, selection and hover handlers later pass to the view model.
 */
using Tavrel.Adapter.Display;

namespace Tavrel.Infrastructure.Representations.Rows;

/// <summary>A site group inside an entry, or a category beside the entries. Members without atoms are not listed.</summary>
internal sealed class ComponentGroupHeaderUi : CollapsibleRow
{
    private ComponentGroupRenderData _group = null!;

    public ComponentGroupHeaderUi(RowContext context, bool indented)
        : base(context, "ComponentGroupHeader")
    {
        Root.SetClass("component-category--indented", indented);
        ShowButton.Clicked += () =>
            ViewModel.ToggleComponentsDisplay(_group.ComponentIds, display: Visibility == RowVisibility.Hidden);
    }

    public void Update(ComponentGroupRenderData group)
    {
        _group = group;
        // One filtered list feeds both the rows and the header, so they agree: if each member is
        // Empty, the count is 0 and the expand button is disabled.
        var listed = group.Members.Where(member => !member.Empty).ToList();
        ComponentItems.Show(listed, (row, member, _) => row.Update(member));
        Show(group.Name, listed);
    }

    protected override void Select() => ViewModel.ClickComponentGroupSelection(_group);

    protected override void Hover(bool hovered) => ViewModel.ToggleEntryHoverComponentGroup(_group, hovered);
}
