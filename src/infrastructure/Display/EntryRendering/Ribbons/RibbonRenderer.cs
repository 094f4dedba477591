using System.Collections.Concurrent;
using System.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.Drawing;
using Tavrel.Engine.Physics;
using Tavrel.Infrastructure.Graphics;
using static Tavrel.Adapter.Display.RenderingViewModel;
using static Tavrel.Infrastructure.Display.AsyncTaskExtensions;

namespace Tavrel.Infrastructure.Display.EntryRendering.Ribbons;

/// <summary>Shows an entry's cartoon and one highlight of it, and keeps the hull that it is grabbed by.</summary>
public sealed class RibbonRenderer(ConvexCollider collider, HighlightLabelRenderer? labelRenderer = null) : Behaviour
{
    public const float ThickOutlineSizeMultiplier = 2;

    /// <summary>In Ångström.</summary>
    private const float OutlineSize = 0.16f;

    private readonly Material _material = new(Shader.Lit);
    private readonly RibbonOutline _innerOutline = new(OutlineSize);
    private readonly RibbonOutline _outerOutline = new(ThickOutlineSizeMultiplier * OutlineSize);
    private readonly ConcurrentQueue<(RibbonMesh, RibbonResidueToIndex)> _queueRibbonMeshes = new();
    private readonly CancellationSlot _baking = new();
    private readonly CancellationSlot _highlighting = new();

    private RibbonMesh _ribbonMesh = RibbonMesh.Empty;
    private RibbonResidueToIndex _ribbonResidueToIndex = [];
    private (int ComponentId, RibbonHighlightData Data)? _activeHighlight;
    private bool _isInPlayback;
    private bool _needsBake;

    /// <summary>Null while there is nothing to draw.</summary>
    public Mesh? Mesh { get; private set; }

    public (Mesh? Inner, Mesh? Outer) HighlightMeshes => (_innerOutline.Mesh, _outerOutline.Mesh);

    /// <summary>Any thread.</summary>
    public void QueueMesh((RibbonMesh, RibbonResidueToIndex) built) => _queueRibbonMeshes.Enqueue(built);

    /// <summary>Shows the oldest queued mesh. The highlight follows it.</summary>
    public void Draw()
    {
        if (!_queueRibbonMeshes.TryDequeue(out var built))
            throw new InvalidOperationException("No ribbon mesh has been queued.");
        if (built.Item1 == _ribbonMesh)
            return;

        (_ribbonMesh, _ribbonResidueToIndex) = built;
        if (!_ribbonMesh.UpdateMesh(Mesh))
            Mesh = _ribbonMesh.ToMesh();

        _needsBake = Mesh is not null;
        if (Mesh is null)
        {
            _baking.Cancel();
            SetHull(null);
        }

        if (_activeHighlight is var (componentId, highlight))
            Run(() => HighlightResidues(componentId, highlight));
    }

    /// <summary>Where a ray in the entry's frame first meets the cartoon, and the residue there.</summary>
    public (float Distance, RibbonSequenceId Residue)? Raycast(Ray ray) =>
        _ribbonMesh.Raycast(ray) is var (distance, index)
            ? (distance, _ribbonResidueToIndex.FirstOrDefault(residue => residue.Value == index).Key)
            : null;

    /// <summary>The hull stays as it is until playback ends.</summary>
    public void SetIsInPlayback(bool value) => _isInPlayback = value;

    public void SetHiddenByOverload(bool hidden)
    {
        Enabled = !hidden;
        SetHull(collider.Shape);
    }

    /// <summary>Replaces the highlight, whichever component's it was. A later change of it cancels this one.</summary>
    public async Task HighlightResidues(int componentId, RibbonHighlightData ribbon)
    {
        _activeHighlight = (componentId, ribbon);
        labelRenderer?.SetLabels(
            componentId,
            [.. ribbon.Labels.Select(label => (label.Position, label.Text))],
            centerOnPivot: false
        );

        var (mesh, indices) = (_ribbonMesh, _ribbonResidueToIndex);
        (_innerOutline.Mesh, _outerOutline.Mesh) = await RunOnSafeThreadPool(
            () =>
                (
                    BuildHighlightMesh(mesh, indices, ribbon.InnerResidues),
                    BuildHighlightMesh(mesh, indices, ribbon.OuterResidues)
                ),
            _highlighting.Renew(Lifetime)
        );
    }

    /// <summary>Of a component whose highlight has been replaced, only the labels are left to remove.</summary>
    public void RemoveHighlight(int componentId)
    {
        labelRenderer?.RemoveLabels(componentId);
        if (_activeHighlight?.ComponentId == componentId)
            ClearHighlight();
    }

    public void ClearHighlight()
    {
        _highlighting.Cancel();
        (_activeHighlight, _innerOutline.Mesh, _outerOutline.Mesh) = (null, null, null);
    }

    protected override void OnCreated() => SetHull(null);

    protected override void OnLateUpdate()
    {
        if (!_needsBake || _isInPlayback)
            return;
        _needsBake = false;
        Run(async () => SetHull(await ConvexHulls.Bake(_ribbonMesh.Vertices, _baking.Renew(Lifetime))));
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
        IReadOnlyList<(RibbonSequenceId Residue, Vector4 Color)> residueColors
    )
    {
        List<(int, Vector4)> known =
        [
            .. residueColors
                .Where(each => indices.ContainsKey(each.Residue))
                .Select(each => (indices[each.Residue], each.Color)),
        ];
        return known.Count == 0 ? null : RibbonOutline.CreateMesh(mesh.SubMesh(known));
    }

    private void SetHull(ConvexShape? hull) => (collider.Shape, collider.Enabled) = (hull, Enabled && hull is not null);
}
