using System.Collections.Immutable;
using Tavrel.Adapter.LoadManagement;
using Tavrel.Engine;
using Tavrel.Engine.Physics;
using Tavrel.Infrastructure.Display.EntryRendering.Ribbons;
using static Tavrel.Adapter.Display.RenderingViewModel;

namespace Tavrel.Infrastructure.Display.EntryRendering.Features;

/// <summary>
/// Keeps the cartoons of an entry's components, and builds one mesh of them at the quality that the budget allows. The
/// render driver says when.
/// </summary>
public sealed class RibbonFeature(RibbonRenderer renderer) : EntryRendererFeature
{
    private readonly Lock _buildLock = new();
    private ImmutableSortedDictionary<int, RibbonRenderData> _ribbons = ImmutableSortedDictionary<
        int,
        RibbonRenderData
    >.Empty;
    private RibbonBuilder _ribbonBuilder = new();

    // Tells the loading bar nothing: a mesh built ahead is told of once it is asked for.
    private readonly RibbonBuilder _aheadBuilder = new();
    private volatile bool _isInPlayback;
    private volatile Build? _lastBuilt;

    public RibbonRenderer Renderer => renderer;

    /// <summary>Gives an entry's template the cartoon and its highlight.</summary>
    public static RibbonFeature AddTo(SceneObject entry)
    {
        var ribbon = entry.CreateChild("Ribbon");
        var labels = ribbon.CreateChild("Labels").Add<HighlightLabelRenderer>();
        var feature = ribbon.Add(
            new RibbonFeature(ribbon.Add(new RibbonRenderer(ribbon.Add<ConvexCollider>(), labels)))
        );
        ribbon.Add<RibbonHighlightFeature>();
        return feature;
    }

    public Task Render(int componentId, RibbonRenderData data, CancellationToken cancellation = default)
    {
        SetData(componentId, data);
        return RebuildAndDraw(cancellation);
    }

    public Task Remove(int componentId, CancellationToken cancellation = default)
    {
        RemoveData(componentId);
        return RebuildAndDraw(cancellation);
    }

    /// <summary>Any thread.</summary>
    public void SetData(int componentId, RibbonRenderData data) =>
        ImmutableInterlocked.Update(ref _ribbons, ribbons => ribbons.SetItem(componentId, data));

    /// <summary>Any thread.</summary>
    public void RemoveData(int componentId) =>
        ImmutableInterlocked.Update(ref _ribbons, ribbons => ribbons.Remove(componentId));

    /// <summary>The mesh of the data as it is now; the last one again if nothing has changed. Any thread.</summary>
    public (RibbonMesh, RibbonResidueToIndex) BuildMesh(CancellationToken cancellation = default)
    {
        lock (_buildLock)
        {
            var ribbons = Volatile.Read(ref _ribbons);
            var quality = Quality;

            // Playback moves the positions inside the same arrays, so the same data may then be another shape.
            if (!_isInPlayback && _lastBuilt is { } last && Same(last.Ribbons, ribbons) && last.Quality == quality)
            {
                if (last.IsAhead)
                {
                    _ribbonBuilder.ReportRendered(ribbons.Values);
                    _lastBuilt = last with { IsAhead = false };
                }
                return last.Result;
            }

            return MakeMesh(_ribbonBuilder, ribbons, quality, cancellation);
        }
    }

    /// <summary>Under the build lock.</summary>
    private (RibbonMesh, RibbonResidueToIndex) MakeMesh(
        RibbonBuilder builder,
        ImmutableSortedDictionary<int, RibbonRenderData> ribbons,
        RenderingQuality quality,
        CancellationToken cancellation
    )
    {
        var result = builder.CreateMesh(ribbons.Values, quality, cancellation);
        // A mesh of another size cannot be refreshed in place, so the main thread would copy it into a new one.
        if (!_isInPlayback && _lastBuilt?.Result.Item1.VertexCount != result.Mesh.VertexCount)
            result.Mesh.PrepareMesh();
        _lastBuilt = new Build(ribbons, quality, result, builder == _aheadBuilder);
        return result;
    }

    /// <summary>Whether two sets of data are of the same components with the very same data.</summary>
    private static bool Same(
        ImmutableSortedDictionary<int, RibbonRenderData> first,
        ImmutableSortedDictionary<int, RibbonRenderData> second
    )
    {
        if (first == second)
            return true;
        if (first.Count != second.Count)
            return false;
        foreach (var (componentId, data) in first)
        {
            if (!second.TryGetValue(componentId, out var other) || !ReferenceEquals(data, other))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Builds the mesh that <see cref="BuildMesh"/> will give once the changes are set, so that it then gives it at
    /// once; unless, by the time the build can begin, it is no longer wanted. Nothing is shown or set, and the loading
    /// bar hears of it once it is asked for. Any thread.
    /// </summary>
    /// <returns>Null when it was not built.</returns>
    public (RibbonMesh, RibbonResidueToIndex)? BuildAhead(
        IReadOnlyDictionary<int, RibbonRenderData?> changes,
        Func<bool> isWanted
    )
    {
        lock (_buildLock)
        {
            if (_isInPlayback || !isWanted())
                return null;
            var ribbons = Volatile.Read(ref _ribbons);
            foreach (var (componentId, data) in changes)
                ribbons = data is null ? ribbons.Remove(componentId) : ribbons.SetItem(componentId, data);
            return MakeMesh(_aheadBuilder, ribbons, Quality, CancellationToken.None);
        }
    }

    /// <summary>Shows a mesh of <see cref="BuildMesh"/>, or a newer one that has overtaken it on its way here.</summary>
    public void QueueAndDraw((RibbonMesh, RibbonResidueToIndex) built)
    {
        renderer.QueueMesh(_lastBuilt?.Result ?? built);
        renderer.Draw();
    }

    protected override void OnInit(EntryRendererInitContext ctx)
    {
        _ribbonBuilder = new RibbonBuilder(ctx.LoadWorkProgress);
        Entry.IsInPlayback.Subscribe(playing => _isInPlayback = playing).AddTo(this);
        this.Follow(Entry.IsInPlayback, renderer.SetIsInPlayback);
        Entry.HiddenByOverload.Subscribe(renderer.SetHiddenByOverload).AddTo(this);
        this.RunLatest(QualityChanged.Where(_ => !_ribbons.IsEmpty), (_, cancellation) => RebuildAndDraw(cancellation));
    }

    private async Task RebuildAndDraw(CancellationToken cancellation) =>
        QueueAndDraw(await AsyncTaskExtensions.RunOnSafeThreadPool(() => BuildMesh(cancellation), cancellation));

    /// <param name="IsAhead">Built ahead, and not yet told to the loading bar.</param>
    private sealed record Build(
        ImmutableSortedDictionary<int, RibbonRenderData> Ribbons,
        RenderingQuality Quality,
        (RibbonMesh, RibbonResidueToIndex) Result,
        bool IsAhead
    );
}
