using System.Numerics;
using Tavrel.Adapter.LoadManagement;
using Tavrel.Engine;
using Tavrel.Engine.Drawing;
using Tavrel.Infrastructure.Display.EntryRendering;
using static Tavrel.Adapter.Display.EditableModelViewModel;
using static Tavrel.Adapter.Display.RenderingViewModel;

namespace Tavrel.Infrastructure.Display;

/// <summary>
/// Stands in for the editable model while a torsion is dragged. The model is drawn in two parts, so that each new angle
/// costs one rotation and no mesh; the turning atoms are coloured by their strain.
/// </summary>
public sealed class LiveTorsionOverlay(AtomisticMeshRenderer mainRenderer) : Behaviour
{
    private readonly CancellationSlot _build = new();
    private Parts? _parts;
    private TorsionSplit? _running;
    private Vector3 _axis;
    private bool _isPendingClear;

    public void EnsureOverlayCreated() => _parts ??= new Parts(Object.CreateChild(nameof(LiveTorsionOverlay)));

    /// <summary>The model stays in view until the overlay has been built.</summary>
    public void StartLiveTorsion(LiveTorsionSession session, AtomisticRenderData model, RenderingQuality quality)
    {
        EnsureOverlayCreated();
        Clear();
        _axis = session.AxisModel.DirectionOrZero() is var axis && axis != Vector3.Zero ? axis : Vector3.UnitX;
        _parts!.Pivot.Place(session.PivotPositionModel);
        _parts.Rotating.Object.Place(-session.PivotPositionModel);
        var split = _running = new TorsionSplit(model, session.RotatingAtomIndices);
        Run(() => BuildOverlayMeshesAsync(_parts, split, quality, _build.Renew(Lifetime)));
    }

    /// <param name="expectBake">An edited model follows, and the overlay stays until that is drawn.</param>
    public void EndLiveTorsion(bool expectBake)
    {
        if (_running is null)
            return;
        SetStrains([]);
        _running = null;
        _build.Cancel();
        if (expectBake)
            _isPendingClear = true;
        else
            Clear();
    }

    public void OnModelRendered()
    {
        if (_isPendingClear)
            Clear();
    }

    public void SetAngle(float degrees)
    {
        if (_running is not null)
            _parts!.Pivot.LocalRotation = Rotations.About(_axis, degrees);
    }

    /// <param name="strains">By index in the model. A turning atom that has none gets its own colour back.</param>
    public void SetStrains((int AtomIndex, float Strain)[] strains)
    {
        if (_running is not { ModelIndices.Count: > 0 } split || _parts!.Rotating.AtomMesh is not { } mesh)
            return;

        Dictionary<int, float> strainOf = [];
        foreach (var (atom, strain) in strains)
            strainOf[atom] = strain;

        var colors = mesh.Write<Rgba32>(Mesh.ColorInput, mesh.VertexCount);
        var perAtom = mesh.VertexCount / split.ModelIndices.Count;
        for (var i = 0; i < split.ModelIndices.Count; i++)
        {
            var color = strainOf.TryGetValue(split.ModelIndices[i], out var strain)
                ? StrainToColor(strain)
                : split.Rotating.Atoms.Colors[i];
            colors.Slice(i * perAtom, perAtom).Fill(new Rgba(color).ToBytes());
        }
    }

    private async Task BuildOverlayMeshesAsync(
        Parts parts,
        TorsionSplit split,
        RenderingQuality quality,
        CancellationToken cancellation
    )
    {
        var meshes = await Task.WhenAll(Build(split.Rotating), Build(split.Stationary));
        cancellation.ThrowIfCancellationRequested();
        parts.Rotating.RenderAtomistic(meshes[0].Atoms, meshes[0].Bonds);
        parts.Stationary.RenderAtomistic(meshes[1].Atoms, meshes[1].Bonds);
        (mainRenderer.Enabled, parts.Root.Active) = (false, true);

        Task<(Mesh Atoms, Mesh Bonds)> Build(AtomisticRenderData part) =>
            Task.Run(() => AtomisticMeshBuilder.BuildAtomBondMesh([part], quality), cancellation);
    }

    private void Clear()
    {
        (mainRenderer.Enabled, _parts!.Root.Active, _isPendingClear) = (true, false, false);
        _parts.Rotating.RenderAtomistic(null, null);
        _parts.Stationary.RenderAtomistic(null, null);
    }

    private sealed class Parts
    {
        public Parts(SceneObject root)
        {
            (Root, root.Active) = (root, false);
            Stationary = root.CreateChild(nameof(Stationary)).Add<AtomisticMeshRenderer>();
            Pivot = root.CreateChild(nameof(Pivot));
            Rotating = Pivot.CreateChild(nameof(Rotating)).Add<AtomisticMeshRenderer>();
        }

        public SceneObject Root { get; }
        public AtomisticMeshRenderer Stationary { get; }
        public SceneObject Pivot { get; }
        public AtomisticMeshRenderer Rotating { get; }
    }
}
