using Tavrel.Engine;
using Tavrel.Infrastructure.Display;
using Tavrel.Infrastructure.Display.EntryRendering;
using static Tavrel.Adapter.Display.RenderingViewModel;

namespace Tavrel.Infrastructure.Tools.LigandEditing;

/// <summary>Draws the ligand builder's fragment in hand, at the scale of the molecules in the scene.</summary>
public sealed class HandFragmentRenderer : Behaviour
{
    private AtomisticInstanceRenderer? _atomisticRenderer;

    protected override void OnCreated()
    {
        _atomisticRenderer = Object.Get<AtomisticInstanceRenderer>() ?? Object.Add<AtomisticInstanceRenderer>();
    }

    protected override void OnUpdate()
    {
        if (SceneManager.Instance(World) is { } scene)
            Object.LocalScale = scene.Object.LocalScale;
    }

    /// <summary>Shows the drawing; the highlight drawing is not used. Main thread.</summary>
    public Task RenderAtomistic(AtomisticRenderData atomistic, AtomisticRenderData highlight)
    {
        if (_atomisticRenderer is null)
            return Task.CompletedTask;
        _atomisticRenderer.RenderAtomistic(0, atomistic);
        _atomisticRenderer.Draw(0);
        return Task.CompletedTask;
    }
}
