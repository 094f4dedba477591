using Tavrel.Adapter.Display;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Representations.Rows;

internal enum RowVisibility
{
    Shown,
    Mixed,
    Hidden,
}

/// <summary>The looks of the two buttons that rows share with the menu's toolbar.</summary>
internal static class RowLooks
{
    /// <summary>No components at all count as hidden.</summary>
    public static RowVisibility VisibilityOf(IReadOnlyCollection<ComponentItemRenderData> components) =>
        components.All(component => component.Hidden) ? RowVisibility.Hidden
        : components.Any(component => component.Hidden) ? RowVisibility.Mixed
        : RowVisibility.Shown;

    /// <param name="tooltip">What a click does: a row's hides what is partly shown, the toolbar's shows it.</param>
    public static void ShowVisibility(this TavoButton button, RowVisibility visibility, string tooltip)
    {
        button.SetClass(SoundClasses.Second, visibility == RowVisibility.Shown);
        (button.IconName, button.RealTooltip) = (
            visibility switch
            {
                RowVisibility.Shown => "eye",
                RowVisibility.Mixed => "eye-minus",
                _ => "eye-off",
            },
            tooltip
        );
    }

    public static void ShowExpanded(
        this TavoButton button,
        bool expanded,
        string collapse = "Collapse",
        string expand = "Expand"
    )
    {
        button.SetClass(SoundClasses.Second, expanded);
        (button.IconName, button.RealTooltip) = expanded
            ? ("caret-down-filled", collapse)
            : ("caret-right-filled", expand);
    }
}
