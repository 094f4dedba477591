/*
 * Publishes the model under edit as a view model of its own, together with plain lists of its
 * atoms and bonds. RenderEditableModel gives a non-empty model and a snapshot of the tools' state
 * to an EditableModelPass and hands out what the pass worked out; an empty model goes to
 * ClearEditableModel, which resets everything. The live torsion methods are passed on to the
 * current view model. The load kept here counts once RecomputeLoad next hands it to the load
 * manager.
 */
using System.Collections.Frozen;
using System.Numerics;
using Tavrel.Adapter.Display.Rendering;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Display;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;

namespace Tavrel.Adapter.Display;

public sealed partial class RenderingViewModel
{
    private readonly SynchronizedReactiveProperty<EditableModelViewModel?> _editableModel = new(null);
    private readonly SynchronizedReactiveProperty<
        IReadOnlyList<(AtomSerial Serial, Coordinate Coordinate)>
    > _editableAtoms = new([]);
    private readonly SynchronizedReactiveProperty<IReadOnlySet<(AtomSerial Atom1, AtomSerial Atom2)>> _editableBonds =
        new(FrozenSet<(AtomSerial, AtomSerial)>.Empty);

    public static Vector3 ColorGuide => Vector3.Zero;
    public static Vector3 ColorLow => new(0.1f, 0.75f, 0.2f);
    public static Vector3 ColorMid => new(0.95f, 0.9f, 0.1f);
    public static Vector3 ColorHigh => new(1, 0.15f, 0.05f);

    /// <summary>Null while no model is being edited.</summary>
    public ReadOnlyReactiveProperty<EditableModelViewModel?> EditableModelObservable => _editableModel;

    /// <summary>The edited atoms in the domain's axes, then the builder's guides under the serials that follow theirs.</summary>
    public ReadOnlyReactiveProperty<
        IReadOnlyList<(AtomSerial Serial, Coordinate Coordinate)>
    > VisibleEditableLigandAtoms => _editableAtoms;
    public ReadOnlyReactiveProperty<IReadOnlySet<(AtomSerial Atom1, AtomSerial Atom2)>> VisibleEditableLigandBonds =>
        _editableBonds;

    /// <summary>Green at no strain, yellow at 0.25, red from 0.5 on and for a strain that is not a number.</summary>
    public static Vector3 StrainToColor(float strain) =>
        strain switch
        {
            <= 0 => ColorLow,
            < 0.25f => Vector3.Lerp(ColorLow, ColorMid, 4 * strain),
            < 0.5f => Vector3.Lerp(ColorMid, ColorHigh, 4 * strain - 1),
            _ => ColorHigh,
        };

    /// <summary>
    /// Without an edited model the live torsion calls are dropped, not queued, so a model that
    /// appears later knows nothing of them.
    /// </summary>
    public void PrepareLiveTorsion() => _editableModel.Value?.PrepareLiveTorsion();

    public void BeginLiveTorsion(IReadOnlySet<int> rotatingAtomIndices, Vector3 pivotModel, Vector3 axisModel) =>
        _editableModel.Value?.BeginLiveTorsion(new(rotatingAtomIndices, pivotModel, axisModel));

    public void UpdateLiveTorsionAngle(float angleDeg) => _editableModel.Value?.UpdateLiveTorsionAngle(angleDeg);

    public void UpdateLiveTorsionStrains((int AtomIndex, float Strain)[] strains) =>
        _editableModel.Value?.UpdateLiveTorsionStrains(strains);

    public void ClearLiveTorsion(bool expectBake) => _editableModel.Value?.ClearLiveTorsion(expectBake);

    private void RenderEditableModel(ModelDisplayModel model, bool bakePhysicalMeshEnabled)
    {
        // A model without atoms counts as no model: EditableModelObservable turns null instead of
        // holding an empty view model.
        if (model.AtomSerials.Length == 0)
        {
            ClearEditableModel();
            return;
        }

        // The tools are read once for the whole pass, so that everything drawn from it rests on
        // the same pointed, selected and rotating atoms.
        var pass = new EditableModelPass(model, ReadEditingState(), atomicRadius, _coloring);
        _editableModelLoad = pass.Layout.Load;
        // The view model is reused from render to render, so its subscribers stay attached. After
        // a clear a new one is made, and it is published here before its data is set, so whoever
        // observes the property first meets it unfilled.
        var viewModel = _editableModel.Value ??= new();
        viewModel.SetAtomisticRenderings(pass.Layout.Data);
        viewModel.SetAtomisticHighlightRenderings(pass.Highlights);
        viewModel.SetFormalChargeLabels(pass.FormalChargeLabels);
        viewModel.SetBakePhysicalMeshEnabled(bakePhysicalMeshEnabled);
        // Atoms and bonds are notified separately, atoms first, so a subscriber to the atoms that
        // reads the bonds still finds those of the pass before.
        _editableAtoms.Value = pass.Atoms;
        _editableBonds.Value = pass.Bonds;
    }

    private void ClearEditableModel()
    {
        // Not disposed: a renderer can still subscribe to it on the main thread after the clear; the collector takes it.
        _editableModel.Value = null;
        // An empty load takes the model's place, or RecomputeLoad would go on counting a model
        // that is gone.
        _editableModelLoad = new();
        _editableAtoms.Value = [];
        _editableBonds.Value = FrozenSet<(AtomSerial, AtomSerial)>.Empty;
    }

    /// <summary>
    /// Guides are copied, so the pass does not follow later changes to the builder's list. The
    /// rotamer residue counts only while the rotamer tool is the current one, even if that tool
    /// still holds a residue.
    /// </summary>
    private EditingState ReadEditingState() =>
        new()
        {
            PointedAtom = ligandBuilderViewModel.ClosestAtom?.TargetAtom,
            SelectedAtom = ligandBuilderViewModel.SelectedAtom.Value,
            PointedBond = ligandBuilderViewModel.ClosestBond.Value,
            IsWarning = IsDeleteMode || ligandBuilderViewModel.HighlightError.Value,
            Guides = [.. ligandBuilderViewModel.Guides],
            TorsionBond = torsionToolViewModel.ClosestBond.Value,
            RotatingAtoms = torsionToolViewModel.HoveredRotatingAtomSerials.Value,
            Strains = torsionToolViewModel.AtomStrains.Value,
            RotamerResidue =
                toolsViewModel.CurrentTool.CurrentValue == ToolsViewModel.Type.Rotamer
                && rotamerToolViewModel.CurrentProteinResidue is { } residue
                    ? new(residue.ChainName, residue.ResidueSerial, residue.InsertionCode)
                    : null,
        };
}
