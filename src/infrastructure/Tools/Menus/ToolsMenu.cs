/*
 * Wires the tool buttons to the current tool and redraws them whenever that tool or the owner of
 * an open edit changes. Clicks only set the tool; highlight, locking, tooltips and marks all come
 * back through UpdateSelectedTool. The bar as a whole is hidden while no workspace is loaded and
 * on the login tab.
 */
using Tavrel.Adapter.Menus;
using Tavrel.Adapter.Tools;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;
using Tool = Tavrel.Adapter.Tools.ToolsViewModel.Type;

namespace Tavrel.Infrastructure.Tools.Menus;

/// <summary>The bar of tools. While one editing tool has an edit open, it keeps the user from the other two.</summary>
public sealed class ToolsMenu(ApplicationMenuViewModel menu, ToolsViewModel tools) : Menu
{
    private const string PendingEditTooltip = "You must cancel or save the pending edit first";

    /// <summary>
    /// Both the wiring and the redraw go through this table, so a tool needs a row here, with the
    /// name of its button in the layout, to be clickable and highlighted.
    /// </summary>
    private static readonly (Tool Tool, string Button)[] Buttons =
    [
        (Tool.Default, "ToolDefaultButton"),
        (Tool.Measurement, "ToolMeasurementButton"),
        (Tool.Annotations, "ToolAnnotationsButton"),
        (Tool.Selection, "ToolSelectionButton"),
        (Tool.LigandBuilding, "ToolLigandBuildingButton"),
        (Tool.Torsion, "ToolTorsionButton"),
        (Tool.Rotamer, "ToolRotamerButton"),
        (Tool.Interaction, "ToolInteractionsButton"),
        (Tool.ZundTools, "ToolZundButton"),
    ];

    /// <summary>
    /// The tools that can hold an edit open. Those not listed are never disabled here and keep
    /// their tooltip.
    /// </summary>
    private static readonly Dictionary<Tool, (string Mark, string Tooltip)> Editing = new()
    {
        [Tool.LigandBuilding] = ("editing-model-status", "Currently editing a ligand"),
        [Tool.Torsion] = ("editing-torsion-status", "Currently editing a torsion"),
        [Tool.Rotamer] = ("editing-rotamer-status", "Currently editing a rotamer"),
    };

    /// <summary>
    /// The tooltips as the layout gave them, put back once no edit is open. TryAdd keeps the first
    /// one read, so a later layout does not replace it.
    /// </summary>
    private readonly Dictionary<Tool, string?> _baseTooltips = [];

    protected override void OnLayoutReady()
    {
        var bar = Root.Get<Element>("ToolsMenu");
        foreach (var (tool, name) in Buttons)
        {
            var button = bar.Get<TavoButton>(name);
            _baseTooltips.TryAdd(tool, button.RealTooltip);
            OnClick(button, () => tools.SetCurrentTool(Toggled(tool)));
        }

        Observe(
            menu.CurrMode,
            menu.IsWorkspaceLoaded,
            (tab, isLoaded) => bar.SetHidden(!isLoaded || tab == ApplicationMenuViewModel.Mode.Login)
        );
        Observe(tools.CurrentTool, tools.EditingToolOwner, (current, owner) => UpdateSelectedTool(bar, current, owner));
    }

    // The structure tools are a page and no tool in the hand: their button closes the page that it opened.
    private Tool Toggled(Tool tool) =>
        tool == Tool.ZundTools && tools.CurrentTool.CurrentValue == tool ? Tool.Default : tool;

    /// <summary>
    /// Example: with a torsion edit open, the torsion button stays enabled and says what is being
    /// edited, while the ligand and rotamer buttons are disabled and ask to finish first.
    /// </summary>
    private void UpdateSelectedTool(Element bar, Tool current, Tool? owner)
    {
        foreach (var (tool, name) in Buttons)
        {
            var button = bar.Get<TavoButton>(name);
            button.SetClass(TavoButton.SelectedClassName, tool == current);
            if (!Editing.TryGetValue(tool, out var editing))
                continue;

            button.Enabled = owner is null || owner == tool;
            button.RealTooltip =
                owner is null ? _baseTooltips[tool]
                : owner == tool ? editing.Tooltip
                : PendingEditTooltip;
            // The mark reminds of an edit left open, so it shows only on the owner's button and
            // only while another tool is in hand.
            bar.Get<Element>(editing.Mark).SetHidden(owner != tool || current == tool);
        }
    }
}
