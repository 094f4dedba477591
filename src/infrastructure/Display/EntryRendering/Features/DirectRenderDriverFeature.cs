/*
 * Merges the view model's atomistic changes and removals into one stream, does the same for
 * ribbons, and forwards each update to the matching feature, which must already be on the entry or
 * the init throws.
 */
namespace Tavrel.Infrastructure.Display.EntryRendering.Features;

/// <summary>Hands every change to the entry's features as it reaches the main thread, and waits for none.</summary>
public sealed class DirectRenderDriverFeature : EntryRendererFeature
{
    protected override void OnInit(EntryRendererInitContext ctx)
    {
        var atomistic = RequireFeature<AtomisticFeature>();
        var ribbon = RequireFeature<RibbonFeature>();

        var source = ctx.ViewModel;
        Drive(
            Updates(source.AtomisticRenderingChanged, source.AtomisticRenderingRemoved),
            atomistic.Render,
            atomistic.Remove
        );
        Drive(Updates(source.RibbonRenderingChanged, source.RibbonRenderingRemoved), ribbon.Render, ribbon.Remove);
    }

    /// <summary>
    /// Null data marks a removal, so (3, null) calls remove(3). The default token means nothing
    /// here cancels a render once it has begun.
    /// </summary>
    private void Drive<T>(
        Observable<(int Id, T? Data)> updates,
        Func<int, T, CancellationToken, Task> render,
        Func<int, CancellationToken, Task> remove
    )
        where T : class =>
        this.Follow(
            updates,
            update => Run(() => update.Data is { } data ? render(update.Id, data, default) : remove(update.Id, default))
        );
}
