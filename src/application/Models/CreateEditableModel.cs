using Tavrel.Application.Common;
using Tavrel.Application.LigandEditing;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Models;

/// <summary>Takes the atoms of a range of a workspace model into the empty editable-model slot.</summary>
public sealed class CreateEditableModel(IModelRepository modelRepository, IEditableModelRepository ligandRepository)
{
    public readonly record struct Request(
        WorkspaceId WorkspaceId,
        EntrySerial EntrySerial,
        ModelSerial ModelSerial,
        AtomSerialRange AtomSerialRange
    );

    /// <summary>Reads the model at once; stores the copy on subscription, once the model has arrived.</summary>
    /// <param name="abandoned">
    /// Given up before the model has arrived, the stream fails with <see cref="OperationCanceledException"/> and stores
    /// nothing; after, the copy is stored all the same and the stream ends as usual. Either way it ends only once the
    /// slot is as it leaves it, which an unsubscription, ending the stream at once, would not wait for.
    /// </param>
    public Observable<Unit> Execute(Request request, CancellationToken abandoned = default)
    {
        var read = modelRepository.Get(request.WorkspaceId, request.EntrySerial, request.ModelSerial);
        return UseCase.Run(async cancellation =>
        {
            var model = (await read.WaitAsync(abandoned).Unless(cancellation)).OrThrow();
            (await ligandRepository.Add(Cut(model, request))).OrThrow();
        });
    }

    /// <summary>Serials of atoms added later start above every serial of the whole model, so none can collide.</summary>
    private static EditableModel Cut(Model model, Request request) =>
        new(
            model
                .GetData(request.AtomSerialRange, frameIndex: 0)
                .AsModel(model.Id, model.Serial, model.Metadata, model.Version),
            request.EntrySerial,
            request.AtomSerialRange,
            model.GetMaxAtomSerial() + 1
        );
}
