using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Tools;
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
    ToolsViewModel tools
) : ToolBuilder(ToolsViewModel.Type.Measurement, tools, runtime)
{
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
        if (serial == NoAnnotation)
            return;
        controller.DeleteMeasurement(serial);
        Hand.SendHapticSelect();
    }
}
