using Tavrel.Adapter.Tools.RotamerEditing;
using Tool = Tavrel.Adapter.Tools.ToolsViewModel.Type;

namespace Tavrel.Adapter.Tools;

/// <summary>
/// When another member deletes the structure that the rotamer tool, the torsion tool or the ligand builder has open,
/// closes that tool at once and says why: every later change and its save would be refused, while the window went on
/// drawing atoms that are no longer stored. The edit is given up as its cancel gives it up.
/// </summary>
public sealed class EditedEntryGoneController : IDisposable
{
    public const string Reason = "someone has just deleted the structure it was editing, so its changes were given up.";

    private readonly IDisposable _subscription;
    private readonly ToolsViewModel _tools;
    private readonly RotamerToolController _rotamer;
    private readonly TorsionToolController _torsion;
    private readonly LigandBuilderController _ligandBuilder;

    public EditedEntryGoneController(
        EditedEntryWatch watch,
        ToolsViewModel tools,
        RotamerToolController rotamer,
        TorsionToolController torsion,
        LigandBuilderController ligandBuilder,
        SynchronizationContext mainThread
    )
    {
        (_tools, _rotamer, _torsion, _ligandBuilder) = (tools, rotamer, torsion, ligandBuilder);
        // On the main thread, where the tools' cancels are called from their menus too.
        _subscription = watch.Gone.ObserveOn(mainThread).Subscribe(_ => CloseEditing());
    }

    private void CloseEditing()
    {
        switch (_tools.EditingToolOwner.Value)
        {
            case Tool.Rotamer:
                _rotamer.Cancel();
                _tools.ShowFailure($"The rotamer tool was closed: {Reason}", lines: 2);
                break;
            case Tool.Torsion:
                _torsion.Cancel();
                _tools.ShowFailure($"The torsion tool was closed: {Reason}", lines: 2);
                break;
            case Tool.LigandBuilding:
                _ligandBuilder.CancelLigand();
                _tools.ShowFailure($"The ligand builder was closed: {Reason}", lines: 2);
                break;
        }
    }

    public void Dispose() => _subscription.Dispose();
}
