using static Tavrel.Adapter.Display.RenderingViewModel;

namespace Tavrel.Infrastructure.Display.EntryRendering.Features;

/// <summary>
/// Hands the entry's interaction lines to a renderer. Each change is applied whole on the main thread, in the order it
/// was published, so a removal can never be overtaken by the lines that it removes. A new entry's lines are shown with
/// its first meshes: drawn before them, they would be a picture of lines alone, which takes a whole frame of its own.
/// They are applied as they come all the same, while those meshes are prepared, so that the frame that draws them
/// only has to show the lines.
/// </summary>
public abstract class InteractionFeature : EntryRendererFeature
{
    // Main thread.
    private bool _waitsForFirstMeshes;

    protected sealed override void OnInit(EntryRendererInitContext ctx)
    {
        this.Follow(
            Updates(ctx.ViewModel.InteractionRenderingChanged, ctx.ViewModel.InteractionRenderingRemoved),
            update =>
            {
                if (
                    !_waitsForFirstMeshes
                    && Entry.GetFeature<BatchedRenderDriverFeature>() is { HasDrawnFirstMeshes: false } driver
                )
                {
                    _waitsForFirstMeshes = true;
                    Show(false);
                    driver.WithFirstMeshes(ShowFirstLines);
                }

                Apply(update);
            }
        );
        OnInitFeature(ctx);
    }

    private void ShowFirstLines()
    {
        _waitsForFirstMeshes = false;
        if (!IsDestroyed)
            Show(true);
    }

    private void Apply((int Id, InteractionRenderData? Data) update)
    {
        if (IsDestroyed)
            return;
        if (update.Data is { } data)
            RenderInteraction(update.Id, data);
        else
            RemoveInteraction(update.Id);
    }

    protected virtual void OnInitFeature(EntryRendererInitContext ctx) { }

    protected abstract void RenderInteraction(int componentId, InteractionRenderData data);

    protected abstract void RemoveInteraction(int componentId);

    /// <summary>Whether the renderer draws its lines; what it is handed meanwhile, it keeps.</summary>
    protected abstract void Show(bool isShown);
}

/// <summary>The only variant whose lines go when the render budget hides the entry.</summary>
public sealed class PerComponentInteractionFeature(InteractionRenderer renderer) : InteractionFeature
{
    protected override void OnInitFeature(EntryRendererInitContext ctx) => DisableWhileHidden(renderer);

    protected override void RenderInteraction(int componentId, InteractionRenderData data) =>
        renderer.RenderInteractions(componentId, data);

    protected override void RemoveInteraction(int componentId) => renderer.RemoveInteractions(componentId);

    protected override void Show(bool isShown) => renderer.Object.Active = isShown;
}

public sealed class InstancedInteractionWebGlFeature(InteractionsInstancedMeshRenderer renderer) : InteractionFeature
{
    protected override void RenderInteraction(int componentId, InteractionRenderData data) =>
        renderer.SetComponentData(componentId, data);

    protected override void RemoveInteraction(int componentId) => renderer.RemoveComponentData(componentId);

    protected override void Show(bool isShown) => renderer.Object.Active = isShown;
}

/// <summary>Draws the lines of all components as one mesh, which every change rebuilds.</summary>
public sealed class MergedMeshInteractionFeature(InteractionMeshRenderer renderer) : InteractionFeature
{
    private readonly Dictionary<int, InteractionRenderData> _interactions = [];

    protected override void RenderInteraction(int componentId, InteractionRenderData data)
    {
        _interactions[componentId] = data;
        Rebuild();
    }

    protected override void RemoveInteraction(int componentId)
    {
        if (_interactions.Remove(componentId))
            Rebuild();
    }

    protected override void Show(bool isShown) => renderer.Object.Active = isShown;

    private void Rebuild() =>
        renderer.RenderInteractions(InteractionMeshBuilder.BuildInteractionMesh(_interactions.Values));
}
