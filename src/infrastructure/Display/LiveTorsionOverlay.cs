using System.Numerics;
using Tavrel.Engine;
using Tavrel.Infrastructure.Display.EntryRendering;
using static Tavrel.Adapter.Display.EditableModelViewModel;
using static Tavrel.Adapter.Display.RenderingViewModel;

namespace Tavrel.Infrastructure.Display;

/// <summary>
/// Stands in for the editable model while a torsion is dragged. The model is drawn in two parts, so that each new angle
/// costs one rotation and no mesh; the turning atoms are coloured by their strain. Both parts are ray cast at two
/// triangles an atom or bond, as a software rasteriser could not redraw the model's meshes at every update.
/// </summary>
public sealed class LiveTorsionOverlay(AtomisticMeshRenderer mainRenderer) : Behaviour
{
    private const int Component = 0;

    private Parts? _parts;
    private TorsionSplit? _running;
    private Vector3[] _ownColors = [];
    private readonly Dictionary<int, float> _strainOf = [];
    private Vector3 _axis;
    private bool _isPendingClear;

    public void EnsureOverlayCreated() => _parts ??= new Parts(Object.CreateChild(nameof(LiveTorsionOverlay)));

    public void StartLiveTorsion(LiveTorsionSession session, AtomisticRenderData model)
    {
        EnsureOverlayCreated();
        Clear();
        _axis = session.AxisModel.DirectionOrZero() is var axis && axis != Vector3.Zero ? axis : Vector3.UnitX;
        _parts!.Pivot.Place(session.PivotPositionModel);
        _parts.Rotating.Object.Place(-session.PivotPositionModel);
        var split = _running = new TorsionSplit(model, session.RotatingAtomIndices);
        _ownColors = split.Rotating.Atoms.Colors.ToArray();
        Show(_parts.Rotating, split.Rotating);
        Show(_parts.Stationary, split.Stationary);
        (mainRenderer.Enabled, _parts.Root.Active) = (false, true);
    }

    /// <param name="expectBake">An edited model follows, and the overlay stays until that is drawn.</param>
    public void EndLiveTorsion(bool expectBake)
    {
        if (_running is null)
            return;
        SetStrains([]);
        _running = null;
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
        if (_running is not { ModelIndices.Count: > 0 } split)
            return;

        _strainOf.Clear();
        foreach (var (atom, strain) in strains)
            _strainOf[atom] = strain;

        var colors = split.Rotating.Atoms.Colors;
        for (var i = 0; i < split.ModelIndices.Count; i++)
            colors[i] = _strainOf.TryGetValue(split.ModelIndices[i], out var strain)
                ? StrainToColor(strain)
                : _ownColors[i];
        Show(_parts!.Rotating, split.Rotating);
    }

    private static void Show(AtomisticInstanceRenderer part, AtomisticRenderData data)
    {
        part.RenderAtomistic(Component, data);
        part.Draw(Component);
    }

    private void Clear()
    {
        (mainRenderer.Enabled, _parts!.Root.Active, _isPendingClear) = (true, false, false);
        _parts.Rotating.Clear();
        _parts.Stationary.Clear();
    }

    private sealed class Parts
    {
        public Parts(SceneObject root)
        {
            (Root, root.Active) = (root, false);
            Stationary = root.CreateChild(nameof(Stationary)).Add<AtomisticInstanceRenderer>();
            Pivot = root.CreateChild(nameof(Pivot));
            Rotating = Pivot.CreateChild(nameof(Rotating)).Add<AtomisticInstanceRenderer>();
        }

        public SceneObject Root { get; }
        public AtomisticInstanceRenderer Stationary { get; }
        public SceneObject Pivot { get; }
        public AtomisticInstanceRenderer Rotating { get; }
    }
}
