using System.Numerics;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Representations;
using Tavrel.Adapter.Scenes;
using Tavrel.Application.Scenes;
using Tavrel.Infrastructure.Representations;

namespace Tavrel.Infrastructure.Tests.Representations;

public sealed class RepresentationMenuControllerTests : IDisposable
{
    private readonly ComponentsMenuRig _rig = new();
    private readonly FakePorts _ports = new();
    private readonly RepresentationMenuController _controller;

    public RepresentationMenuControllerTests()
    {
        _ports.Use(_rig.Menu);
        _ports.Use(new RenderRig().Engine);
        _controller = _ports.Get<RepresentationMenuController>();
    }

    public void Dispose() => _controller.Dispose();

    [Fact]
    public async Task A_zoom_without_a_scene_root_is_logged_and_frees_the_buttons_each_time()
    {
        using var log = new LogCapture();
        var noScene = FakePorts.Of<ISceneMatrixGetter>(
            (_, _) => Task.FromException<Matrix4x4>(new IOException("No scene root"))
        );
        _ports.Use(noScene);
        _controller.OnZoom(_ports.Get<EntryFraming>(), _ports.Get<GetMoleculeBounds>());

        foreach (var attempt in new[] { 1, 2 })
        {
            _rig.Menu.Zoom(0);
            await Wait.Until(() => RenderRig.Now(_rig.Menu.CanZoom));
            Assert.Equal(
                attempt,
                log.Errors.Count(error => error.StartsWith("Failed to zoom: System.IO.IOException: No scene root"))
            );
        }
    }

    [Fact]
    public void Only_the_end_of_an_alignment_leaves_the_moving_of_single_entries()
    {
        var alignment = new StructureAlignmentViewModel();
        using var toggles = _rig.Menu.GrabToggled.ToLiveList();
        _controller.OnAlignmentEnded(alignment);

        alignment.SetAlignRunning(true);
        alignment.SetAlignRunning(false);
        _rig.Menu.SetGrabEnabled(true);
        alignment.SetAlignRunning(true);
        Assert.Empty(toggles);

        alignment.SetAlignRunning(false);
        Assert.Single(toggles);
    }
}
