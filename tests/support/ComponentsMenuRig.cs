/*
 * Joins a components menu to a real rendering pipeline, so that a test can push workspaces and
 * scenes in and read the menu's rows back. Open and Show update the pipeline and then advance a
 * fake frame clock, which takes the place of real frames for the menu.
 */
using R3;
using Tavrel.Adapter.Display;
using Tavrel.Application.Display;
using Tavrel.Application.Models;
using Tavrel.Domain.Models;
using Tavrel.Domain.SpatialSearch;

namespace Tavrel.Testing;

/// <summary>The real diff generator feeding the components menu's view model. It starts with entries 1 and 2.</summary>
public sealed class ComponentsMenuRig
{
    private readonly FakeFrameProvider _frames = new();

    public ComponentsMenuRig(params IRenderingPresenter[] others)
    {
        var searches = new GridSpatialSearchFactory();
        // The fake port answers with Buffering whatever method is called, so a test reports
        // buffering by pushing into that subject.
        Menu = new(searches, FakePorts.Of<ITrajectoryBufferService>((_, _) => Buffering), _frames);
        Pipeline = new(new(searches), [Menu, .. others]);
        Open(Displays.Entry(1, Displays.SmallModel()), Displays.Entry(2, Displays.SmallModel()));
    }

    public ComponentsMenuViewModel Menu { get; }
    public RenderingPipeline Pipeline { get; }
    public Subject<(ModelId, bool)> Buffering { get; } = new();
    public SceneSketch Scene { get; private set; } = new();

    /// <summary>What observers have after the next frame.</summary>
    public ComponentsMenuRenderData Snapshot
    {
        get
        {
            // Reading the snapshot moves the clock on by one frame, so it is not free of side
            // effects.
            _frames.Advance();
            return Menu.RenderData.CurrentValue;
        }
    }

    public ComponentItemRenderData Row(int id) => Snapshot.AllComponents.Single(row => row.Id == id);

    public void Open(params EntryDisplayModel[] entries)
    {
        Pipeline.UpdateWorkspace(Displays.Workspace(entries));
        Show(Scene with { Entries = [.. entries.Select(entry => entry.Serial.Value)] });
    }

    public void Show(params ComponentDisplayModel[] components) => Show(Scene with { Components = components });

    public void Show(SceneSketch scene)
    {
        // The scene is kept as well as sent, because later calls to Open and Show change only
        // their own part of it.
        Pipeline.UpdateScene(Scene = scene);
        _frames.Advance();
    }
}
