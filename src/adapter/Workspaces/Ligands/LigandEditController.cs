using Tavrel.Adapter.Display;
using Tavrel.Adapter.Numerics;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Common;
using Tavrel.Application.Display;
using Tavrel.Application.LigandEditing;
using Tavrel.Application.Models;
using Tavrel.Domain.Scenes;
using Tool = Tavrel.Adapter.Tools.ToolsViewModel.Type;

namespace Tavrel.Adapter.Workspaces;

/// <summary>Opens a ligand of the table in the ligand builder, for those who may edit the workspace.</summary>
public sealed class LigandEditController : IDisposable
{
    private const string OpenFailure = "The ligand could not be opened.";

    private readonly LigandBuilderViewModel _builder;
    private readonly CreateEditableModel _createEditableModel;
    private readonly DeleteEditableLigand _deleteLigand;
    private readonly ToolsViewModel _tools;
    private readonly DisplayEditableModel _displayEditableModel;
    private readonly EditableModelTransformViewModel _transform;
    private readonly IDisplayScene _displayScene;
    private readonly SynchronizationContext _mainThread;
    private readonly IDisposable _subscription;

    public LigandEditController(
        LigandsMenuViewModel viewModel,
        CreateEditableModel createEditableModel,
        DeleteEditableLigand deleteLigand,
        ToolsViewModel toolsViewModel,
        DisplayEditableModel displayEditableModel,
        LigandBuilderViewModel builderViewModel,
        EditableModelTransformViewModel editableModelTransformViewModel,
        IDisplayScene displayScene,
        WorkspacePermissionViewModel workspacePermissionViewModel,
        SynchronizationContext mainThread
    )
    {
        (_builder, _createEditableModel, _tools, _displayEditableModel) = (
            builderViewModel,
            createEditableModel,
            toolsViewModel,
            displayEditableModel
        );
        (_transform, _displayScene, _mainThread, _deleteLigand) = (
            editableModelTransformViewModel,
            displayScene,
            mainThread,
            deleteLigand
        );
        // The slot holds one ligand. The rows offer none while one is open, but they learn of it a frame or more after
        // it was asked for, so a ligand asked for while another is being opened or edited is let go here as well.
        _subscription = viewModel
            .EditObservable.Where(_ =>
                workspacePermissionViewModel.CanEdit.CurrentValue
                && !_builder.IsLoadingEditableLigand.Value
                && _tools.EditingToolOwner.Value is null
            )
            .Do(_ => _builder.SetLoadingEditableLigand(true))
            .Select(arg => (arg, opening: _tools.BeginOpening()))
            .RunEach(edit => UseCase.Run(cancellation => Open(edit.arg, edit.opening, cancellation)), Failed);
    }

    public void Dispose() => _subscription.Dispose();

    private async Task Open(EditLigandArg arg, EditableModelOpening opening, CancellationToken cancellation)
    {
        using var _ = opening;
        using var cancelled = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        using (_builder.CancelLoadEditableLigand.Subscribe(_ => cancelled.Cancel()))
        {
            try
            {
                await opening.Turn.WaitAsync(cancelled.Token);
                if (!opening.MayOpen(Tool.LigandBuilding))
                {
                    _builder.SetLoadingEditableLigand(false);
                    return;
                }
                await _createEditableModel
                    .Execute(
                        new(arg.WorkspaceId, arg.EntrySerial, arg.ModelSerial, arg.AtomSerialRange),
                        cancelled.Token
                    )
                    .WaitAsync();
            }
            catch (OperationCanceledException) when (cancelled.IsCancellationRequested)
            {
                // A cancel during the load leaves the tools as they were; the flag is the builder's then.
                return;
            }
        }
        // The cancel came as the copy went into the slot: it leaves it again before the next opening takes its turn.
        if (cancelled.IsCancellationRequested)
        {
            await EmptySlot(cancellation);
            return;
        }

        _transform.SetTransform(
            new MoleculeTransform(arg.Position.ToDomainCoordinate(), arg.Rotation.ToDomainRotation())
        );
        await _displayEditableModel.Execute().WaitAsync(cancellation);
        var claimed = false;
        await Post(() =>
        {
            if (!(claimed = opening.TryClaim(Tool.LigandBuilding)))
                return;
            _tools.SetCurrentTool(Tool.LigandBuilding, ToolsViewModel.Mode.Build);
            _builder.BaseLigand.Value = new(arg.EntrySerial, arg.ModelSerial, arg.AtomSerialRange);
        });
        if (!claimed)
        {
            // A later pick took the slot over; the ligand then stands drawn as before.
            await EmptySlot(cancellation);
            _builder.SetLoadingEditableLigand(false);
            return;
        }
        await _displayScene.Execute(new(arg.SceneId)).WaitAsync(cancellation);
        _builder.SetLoadingEditableLigand(false);
    }

    private async Task EmptySlot(CancellationToken cancellation)
    {
        await _deleteLigand.Execute().FirstAsync(cancellation);
        await _displayEditableModel.Execute().WaitAsync(cancellation);
    }

    private void Failed(Exception error)
    {
        _builder.SetLoadingEditableLigand(false);
        _tools.ShowFailure(OpenFailure, error);
    }

    private Task Post(Action action) => _mainThread.Run(action);
}
