using Tavrel.Adapter.Tools;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Tools.Menus;

/// <summary>The page of one tool in the sidebar.</summary>
public abstract class ToolMenu(ToolsViewModel.Type tool, ToolsViewModel tools) : Menu
{
    protected ToolsViewModel Tools => tools;

    /// <summary>The latest value while the tool is in hand, and again whenever it is taken up.</summary>
    protected Observable<T> WhileCurrent<T>(Observable<T> values) =>
        values
            .CombineLatest(tools.CurrentTool, (value, current) => (value, current))
            .Where(state => state.current == tool)
            .Select(state => state.value);

    /// <summary>Gives the page a button for each of the tool's modes, and a line that says what to do in the current one.</summary>
    /// <param name="editorOnly">The modes whose every use changes the workspace, which only an editor is offered.</param>
    protected void PopulateModes(
        Element page,
        Func<ToolsViewModel.Mode, string> hintFor,
        params ToolsViewModel.Mode[] editorOnly
    )
    {
        var (control, hint) = (page.Get<SegmentedControl>("modes-segmented-control"), page.Get<TavoText>("mode-hint"));
        var modes = tools.ToolModes[tool];
        control.Clear();
        foreach (var mode in modes)
        {
            var (label, icon) = tools.ToolModeLabels[mode];
            var button = new TavoButton
            {
                Name = $"{mode}ModeButton",
                IconName = icon,
                RealTooltip = label,
                Layer = editorOnly.Contains(mode) ? UILayer.EditorOnly : UILayer.None,
            };
            control.Add(button);
            OnClick(button, () => tools.CurrentMode.Value = mode);
        }

        Observe(
            WhileCurrent(tools.CurrentMode).Where(mode => modes.Contains(mode)),
            mode =>
            {
                UpdateSelectedMode(control, modes, mode);
                hint.Text = hintFor(mode);
            }
        );
    }

    /// <summary>Marks the button of the mode, which is one of the tool's.</summary>
    private static void UpdateSelectedMode(
        SegmentedControl control,
        ToolsViewModel.Mode[] modes,
        ToolsViewModel.Mode mode
    ) => control.SetSelectedIndex(Array.IndexOf(modes, mode));
}
