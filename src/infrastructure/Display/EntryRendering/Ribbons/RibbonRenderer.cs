/*
 * Finished cartoon meshes wait in a queue, and Draw takes out one, puts it into the shown mesh and
 * sets flags for the work that depends on it. OnLateUpdate turns those flags into two asynchronous
 * jobs: baking the collider's convex hull, and building the inner and outer highlight outlines on
 * the thread pool. OnDraw then issues the cartoon and both outlines with whatever meshes are
 * ready, so outlines and hull can lag behind the cartoon. Each call of Draw needs a mesh queued
 * before it, or it throws.
 */
using System.Collections.Concurrent;
using System.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.Drawing;
using Tavrel.Engine.Physics;
using Tavrel.Infrastructure.Graphics;
using static Tavrel.Adapter.Display.RenderingViewModel;
using static Tavrel.Infrastructure.Display.AsyncTaskExtensions;

namespace Tavrel.Infrastructure.Display.EntryRendering.Ribbons;

/// <summary>Shows an entry's cartoon and its highlights, and keeps the hull that it is grabbed by.</summary>
public sealed class RibbonRenderer(ConvexCollider collider, HighlightLabelRenderer? labelRenderer = null) : Behaviour
{
    public const float ThickOutlineSizeMultiplier = 2;

    /// <summary>In Ångström.</summary>
    private const float OutlineSize = 0.16f;

    private readonly Material _material = CartoonMaterial();
    private readonly RibbonOutline _innerOutline = new(OutlineSize);
    /// <summary>
    /// Stands off 2 × 0.16 = 0.32 Å, so it still shows around the inner outline where both cover a
    /// residue.
    /// </summary>
    private readonly RibbonOutline _outerOutline = new(ThickOutlineSizeMultiplier * OutlineSize);
    private readonly ConcurrentQueue<(RibbonMesh, RibbonResidueToIndex)> _queueRibbonMeshes = new();
    private readonly CancellationSlot _baking = new();
    /// <summary>
    /// Sorted by component, so residues reach the outline build in the same order whichever
    /// component was highlighted first.
    /// </summary>
    private readonly SortedDictionary<int, RibbonHighlightData> _highlights = [];

    private RibbonMesh _ribbonMesh = RibbonMesh.Empty;
    private RibbonResidueToIndex _ribbonResidueToIndex = [];
    private bool _isInPlayback;
    private bool _needsBake;
    private bool _needsOutlines;
    private bool _isOutlining;

    /// <summary>Null while there is nothing to draw.</summary>
    public Mesh? Mesh { get; private set; }

    internal static Material CartoonMaterial() => new(Shader.Lit);

    public (Mesh? Inner, Mesh? Outer) HighlightMeshes => (_innerOutline.Mesh, _outerOutline.Mesh);

    /// <summary>Any thread.</summary>
    public void QueueMesh((RibbonMesh, RibbonResidueToIndex) built) => _queueRibbonMeshes.Enqueue(built);

    /// <summary>Shows the oldest queued mesh. The highlights follow it.</summary>
    public void Draw()
    {
        if (!_queueRibbonMeshes.TryDequeue(out var built))
            throw new InvalidOperationException("No ribbon mesh has been queued.");
        // An equal mesh is used up from the queue but leaves the hull and the outlines as they
        // are.
        if (built.Item1 == _ribbonMesh)
            return;

        (_ribbonMesh, _ribbonResidueToIndex) = built;
        // The current mesh is updated in place where that works, and otherwise replaced, possibly
        // by null.
        if (!_ribbonMesh.UpdateMesh(Mesh))
            Mesh = _ribbonMesh.TakeMesh();

        _needsBake = Mesh is not null;
        if (Mesh is null)
        {
            // A bake still running would otherwise put a hull back after the cartoon has gone.
            _baking.Cancel();
            SetHull(null);
        }

        // Or-ed, not assigned: removing the last highlight may have asked for a build that has yet
        // to clear the outlines, and the count is already zero by then.
        _needsOutlines |= _highlights.Count > 0;
    }

    /// <summary>Where a ray in the entry's frame first meets the cartoon, and the residue there.</summary>
    public (float Distance, RibbonSequenceId Residue)? Raycast(Ray ray) =>
        _ribbonMesh.Raycast(ray) is var (distance, index) ? (distance, ResidueAt(index)) : null;

    // The cursor asks in every frame that it moves, so this allocates nothing.
    private RibbonSequenceId ResidueAt(int index)
    {
        // The map leads from residue to index, so the way back is a walk over it; an index without
        // a residue gives the default id.
        foreach (var (residue, at) in _ribbonResidueToIndex)
        {
            if (at == index)
                return residue;
        }

        return default;
    }

    /// <summary>The hull stays as it is until playback ends.</summary>
    public void SetIsInPlayback(bool value) => _isInPlayback = value;

    public void SetHiddenByOverload(bool hidden)
    {
        Enabled = !hidden;
        // Sets the same shape again, because the collider's enabled state is worked out from
        // Enabled, which has just changed.
        SetHull(collider.Shape);
    }

    /// <summary>Replaces the component's highlight. Its outlines follow within a few frames.</summary>
    public void HighlightResidues(int componentId, RibbonHighlightData ribbon)
    {
        (_highlights[componentId], _needsOutlines) = (ribbon, true);
        labelRenderer?.SetLabels(
            componentId,
            [.. ribbon.Labels.Select(label => (label.Position, label.Text))],
            centerOnPivot: false
        );
    }

    public void RemoveHighlight(int componentId)
    {
        labelRenderer?.RemoveLabels(componentId);
        // Removing an unknown component asks for nothing. After the last one goes, the build finds
        // no residues and sets both outlines to null.
        _needsOutlines |= _highlights.Remove(componentId);
    }

    protected override void OnCreated() => SetHull(null);

    protected override void OnLateUpdate()
    {
        // Both jobs clear their flag before their first await, so the next frame does not start
        // them again. A request made during an outline build stays flagged until that build ends.
        if (_needsOutlines && !_isOutlining)
            Run(BuildOutlines);
        // In playback the flag stays set, so a single bake of the latest mesh follows once it
        // ends.
        if (_needsBake && !_isInPlayback)
            Run(BakeConvexMesh);
    }

    protected override void OnDraw(DrawList draws)
    {
        if (Mesh is null)
            return;
        draws.Add(Mesh, _material, Object.LocalToWorld);
        _innerOutline.Draw(draws, Object.LocalToWorld);
        _outerOutline.Draw(draws, Object.LocalToWorld);
    }

    private static Mesh? BuildHighlightMesh(
        RibbonMesh mesh,
        RibbonResidueToIndex indices,
        IEnumerable<(RibbonSequenceId Residue, Vector4 Color)> residueColors
    )
    {
        // Residues that the cartoon lacks are skipped, since looking up their index would throw.
        // With none left the result is null, and that outline draws nothing.
        List<(int, Vector4)> known =
        [
            .. residueColors
                .Where(each => indices.ContainsKey(each.Residue))
                .Select(each => (indices[each.Residue], each.Color)),
        ];
        return known.Count == 0 ? null : RibbonOutline.CreateMesh(mesh.SubMesh(known));
    }

    /// <summary>One build at a time, and none cancelled: in playback a newer mesh would always come before it ends.</summary>
    private async Task BuildOutlines()
    {
        (_needsOutlines, _isOutlining) = (false, true);
        // Taken before leaving this thread: the array is a copy, so later changes to the
        // highlights cannot disturb the enumeration on the pool.
        var (mesh, indices, highlights) = (_ribbonMesh, _ribbonResidueToIndex, _highlights.Values.ToArray());
        try
        {
            (_innerOutline.Mesh, _outerOutline.Mesh) = await RunOnSafeThreadPool(
                () =>
                    (
                        BuildHighlightMesh(mesh, indices, highlights.SelectMany(each => each.InnerResidues)),
                        BuildHighlightMesh(mesh, indices, highlights.SelectMany(each => each.OuterResidues))
                    ),
                Lifetime
            );
        }
        finally
        {
            // Also reached on failure or cancellation; a flag left set would block all later
            // outline builds.
            _isOutlining = false;
        }
    }

    private async Task BakeConvexMesh()
    {
        // Cleared before the await, so a mesh that arrives during the bake can ask for another.
        _needsBake = false;
        SetHull(await ConvexHulls.Bake(_ribbonMesh.Vertices, _baking.Renew(Lifetime)));
    }

    private void SetHull(ConvexShape? hull) => (collider.Shape, collider.Enabled) = (hull, Enabled && hull is not null);
}
