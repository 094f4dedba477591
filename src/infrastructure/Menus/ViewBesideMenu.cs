using Tavrel.Adapter.Runtime;
using Tavrel.Engine;
using Tavrel.Engine.Documents;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Menus;

/// <summary>
/// Where the menu covers the left of a window, moves straight ahead to the middle of the rest. Points of view, fits and
/// the trackball's pivot thus stay what they are for everybody else in the workspace.
/// </summary>
internal sealed class ViewBesideMenu(RuntimeViewModel runtime) : Behaviour
{
    // In layout pixels: the margin, the menu at its default size, the rail, and a little of a tool's page, so that at
    // 1280 pixels a scene's note over the molecule's middle clears a page that is open.
    private const float CoveredWidth = 500;
    private const float LargestShift = 0.5f;

    // The width of the menu's column that the covered width above allows for; a wider menu covers that much more.
    private const float DefaultMenuWidth = 384;

    private Element? _menuColumn;

    protected override void OnCreated() =>
        Enabled = Object.Get<ScreenDocument>() is not null || World.Xr.Loader?.IsSimulation == true;

    protected override void OnInput()
    {
        // A hybrid rig has a menu for each of its rigs, and the camera in use is the one of the rig in use.
        var panel = Object.Get<WorldspaceUI>();
        if ((runtime.ActiveRig.Value == RuntimeViewModel.ERig.HMD) != (panel is not null))
            return;

        // A hidden menu leaves the whole window to the molecule.
        var isShown = panel?.IsVisible() ?? Object.Get<UIDocument>()?.IsShown ?? true;
        var covered = CoveredWidth + MathF.Max(0, MenuColumn()?.Layout.Width - DefaultMenuWidth ?? 0);
        World
            .MainCamera
            ?.LensShift = isShown ? MathF.Min(covered * World.ScreenScale / World.ScreenSize.X, LargestShift) : 0;
    }

    private Element? MenuColumn() =>
        _menuColumn = _menuColumn is { Panel: not null }
            ? _menuColumn
            : Object.Get<UIDocument>()?.Root.Find<Element>(ApplicationMenu.MenuParentName);
}
