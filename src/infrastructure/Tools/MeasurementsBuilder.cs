using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Workspaces;
using Tavrel.Engine;
using static Tavrel.Application.Display.RenderingModel;
using Mode = Tavrel.Adapter.Tools.ToolsViewModel.Mode;

namespace Tavrel.Infrastructure.Tools;

/// <summary>Marks atoms with the trigger until they make a measurement, or deletes measurements. A drag does so to all it meets.</summary>
public sealed class MeasurementsBuilder(
    MeasurementsBuilderController controller,
    MeasurementsBuilderViewModel viewModel,
    StructureInteractorViewModel pointer,
    RuntimeViewModel runtime,
    ToolsViewModel tools,
    WorkspacePermissionViewModel permission
) : ToolBuilder(ToolsViewModel.Type.Measurement, tools, runtime)
{
    /// <summary>Said, with the reason, to a viewer who clicks an atom: every measurement is stored in the scene.</summary>
    public const string NoNewMeasurementText = "No measurement can be made.";

    /// <summary>Said, with the reason, to a viewer who clicks a measurement in the delete mode.</summary>
    public const string NoDeletionText = "No measurement can be deleted.";

    protected override void OnStart()
    {
        BindTrigger(OnPress, viewModel.IsDragging);
        Observe(pointer.ClosestAtom.Where(atom => IsCurrent && atom != UniqueAtom.None), OnAtomHovered);
        Observe(viewModel.ClosestMeasurement.Where(serial => serial != NoAnnotation), OnMeasurementHovered);
        Tools
            .CurrentTool.AsUnitObservable()
            .Merge(Tools.CurrentMode.AsUnitObservable())
            .Where(_ => IsCurrent)
            .Subscribe(_ => viewModel.Reset())
            .AddTo(this);
    }

    private void OnPress()
    {
        if (CurrentMode == Mode.Delete)
            DeleteMeasurement(viewModel.ClosestMeasurement.Value);
        else
            BuildOrSelect(pointer.ClosestAtom.Value);
    }

    private void OnAtomHovered(UniqueAtom atom)
    {
        if (viewModel.IsDragging.Value && CurrentMode != Mode.Delete)
            BuildOrSelect(atom);
        Hand.SendHapticHover();
    }

    private void OnMeasurementHovered(int serial)
    {
        if (viewModel.IsDragging.Value && CurrentMode == Mode.Delete)
            DeleteMeasurement(serial);
        Hand.SendHapticHover();
    }

    /// <summary>A press on nothing or on a marked atom gives the measurement up.</summary>
    private void BuildOrSelect(UniqueAtom atom)
    {
        var marked = viewModel.MarkedAtoms.Value;
        if (atom == UniqueAtom.None || marked.Contains(atom))
        {
            if (!viewModel.IsDragging.Value)
                viewModel.MarkedAtoms.Value = [];
            return;
        }
        // A viewer marks nothing, so that no half-made measurement follows the pointer.
        if (permission.RefusesChange(Tools, NoNewMeasurementText))
            return;

        Action? add = (CurrentMode, marked) switch
        {
            (Mode.Distance, [var first]) => () => controller.AddDistanceAnnotation(first, atom),
            (Mode.Angle, [var start, var vertex]) => () => controller.AddAngleAnnotation(start, vertex, atom),
            (Mode.Dihedral, [var a, var b, var c]) => () => controller.AddDihedralAngleAnnotation(a, b, c, atom),
            _ => null,
        };
        viewModel.MarkedAtoms.Value = add is null ? [.. marked, atom] : [];
        add?.Invoke();
        Hand.SendHapticSelect();
    }

    private void DeleteMeasurement(int serial)
    {
        if (serial == NoAnnotation || permission.RefusesChange(Tools, NoDeletionText))
            return;
        controller.DeleteMeasurement(serial);
        Hand.SendHapticSelect();
    }
}
