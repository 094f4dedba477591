using Tavrel.Adapter.Tools.RotamerEditing;
using Tavrel.Adapter.Workspaces;
using Tool = Tavrel.Adapter.Tools.ToolsViewModel.Type;

namespace Tavrel.Adapter.Tools;

/// <summary>
/// When the user is lowered to viewer, closes at once the editing tool in hand or holding an edit, whose every result
/// the server would now refuse, and turns the reading tools to their viewer's form; each says why. An open edit is
/// given up as its cancel gives it up: only what was never stored is lost.
/// </summary>
public sealed class EditRightController : IDisposable
{
    public const string Reason = "You may now only view this workspace.";

    private readonly IDisposable _subscription;
    private readonly ToolsViewModel _tools;
    private readonly RotamerToolController _rotamer;
    private readonly TorsionToolController _torsion;
    private readonly LigandBuilderController _ligandBuilder;
    private readonly MeasurementsBuilderViewModel _measurements;

    public EditRightController(
        WorkspacePermissionViewModel permission,
        ToolsViewModel tools,
        RotamerToolController rotamer,
        TorsionToolController torsion,
        LigandBuilderController ligandBuilder,
        MeasurementsBuilderViewModel measurements
    )
    {
        (_tools, _rotamer, _torsion, _ligandBuilder, _measurements) = (
            tools,
            rotamer,
            torsion,
            ligandBuilder,
            measurements
        );
        // Told on the main thread, where the tools' cancels are called from their menus too.
        _subscription = permission.LoweredToViewer.Subscribe(_ => CloseEditing());
    }

    private void CloseEditing()
    {
        var (current, owner) = (_tools.CurrentTool.CurrentValue, _tools.EditingToolOwner.Value);
        bool Holds(Tool tool) => current == tool || owner == tool;

        string? closed = null;
        if (Holds(Tool.Rotamer))
        {
            _rotamer.Cancel();
            closed = "The rotamer tool was closed";
        }
        if (Holds(Tool.Torsion))
        {
            _torsion.Cancel();
            closed = "The torsion tool was closed";
        }
        if (Holds(Tool.LigandBuilding))
        {
            _ligandBuilder.CancelLigand();
            closed = "The ligand builder was closed";
        }
        if (closed is not null)
        {
            _tools.ShowFailure($"{closed} and its unsaved changes given up. {Reason}", lines: 2);
            return;
        }
        if (current == Tool.Measurement)
        {
            // A half-made measurement would follow the pointer with nothing left to finish it.
            _measurements.Reset();
            _tools.ShowFailure($"Measurements can now only be read. {Reason}");
        }
        else if (current == Tool.Annotations)
            _tools.ShowFailure($"Notes can now only be read. {Reason}");
    }

    public void Dispose() => _subscription.Dispose();
}
