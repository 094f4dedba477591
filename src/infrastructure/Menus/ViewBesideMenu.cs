using Tavrel.Adapter.Playback;
using Tavrel.Adapter.Runtime;
using Tavrel.Engine;
using Tavrel.Engine.Documents;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Playback;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Menus;

/// <summary>
/// Where the menu covers the left of a window, moves straight ahead to the middle of the rest, and up to the middle of
/// what the sequence viewer leaves while it spans the window's foot, or the tour's player while it plays. Points of
/// view, fits and the trackball's pivot thus stay what they are for everybody else in the workspace.
/// </summary>
internal sealed class ViewBesideMenu(RuntimeViewModel runtime, ScenePlaybackViewModel playback) : Behaviour
{
    /// <summary>
    /// The share of the window's height kept at its foot for the tour's player, which stands there below the field of
    /// view that molecules are fitted into (<see cref="PlaybackMenu.WindowRestPitch"/>).
    /// </summary>
    public const float PlayerRise = 0.2f;

    // In layout pixels: the margin, the menu at its default size, the rail, and a little of a tool's page, so that at
    // 1280 pixels a scene's note over the molecule's middle clears a page that is open.
    private const float CoveredWidth = 500;
    private const float LargestShift = 0.5f;

    // The width of the menu's column that the covered width above allows for; a wider menu covers that much more.
    private const float DefaultMenuWidth = 384;

    // In layout pixels, between the window's top and the menu's column, which stands at the top of the panel's pixels.
    private const float WindowMargin = 16;

    private const string SequencesName = "SequencesMenu";
    private const string SequencesPanelClass = "sequences-menu";

    private Element? _menuColumn;
    private Element? _sequences;

    protected override void OnCreated() =>
        Enabled = Object.Get<ScreenDocument>() is not null || World.Xr.Loader?.IsSimulation == true;

    protected override void OnInput()
    {
        // A hybrid rig has a menu for each of its rigs, and the camera in use is the one of the rig in use.
        var panel = Object.Get<WorldspaceUI>();
        if ((runtime.ActiveRig.Value == RuntimeViewModel.ERig.HMD) != (panel is not null))
            return;
        if (World.MainCamera is not { } camera)
            return;

        // A hidden menu leaves the whole window to the molecule.
        var isShown = panel?.IsVisible() ?? Object.Get<UIDocument>()?.IsShown ?? true;
        var column = MenuColumn();
        var covered = CoveredWidth + MathF.Max(0, column?.Layout.Width - DefaultMenuWidth ?? 0);
        camera.LensShift = isShown ? MathF.Min(covered * World.ScreenScale / World.ScreenSize.X, LargestShift) : 0;
        var rise = isShown && column is not null ? CoveredBelow(column) : 0;
        if (playback.IsPlaybackMode.CurrentValue)
            rise = MathF.Max(rise, PlayerRise);
        camera.LensRise = MathF.Min(rise, LargestShift);
    }

    /// <summary>The share of the window's height that the sequence viewer covers at its foot; 0 while it is closed.</summary>
    private float CoveredBelow(Element column)
    {
        if (
            Sequences() is not { } host
            || !host.IsVisible()
            || host.Find<Element>(className: SequencesPanelClass) is not { } viewer
            || viewer.WorldBounds.Height <= 0
        )
            return 0;
        var windowHeight = World.ScreenSize.Y / World.ScreenScale;
        var top = viewer.WorldBounds.Y - column.WorldBounds.Y + WindowMargin;
        return Math.Clamp((windowHeight - top) / windowHeight, 0, 1);
    }

    private Element? Sequences() =>
        _sequences = _sequences is { Panel: not null }
            ? _sequences
            : Object.Get<UIDocument>()?.Root.Find<Element>(SequencesName);

    private Element? MenuColumn() =>
        _menuColumn = _menuColumn is { Panel: not null }
            ? _menuColumn
            : Object.Get<UIDocument>()?.Root.Find<Element>(ApplicationMenu.MenuParentName);
}
