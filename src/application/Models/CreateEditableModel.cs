using Tavrel.Application.Common;
using Tavrel.Application.LigandEditing;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Sequences;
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
    public Observable<Unit> Execute(Request request)
    {
        var read = modelRepository.Get(request.WorkspaceId, request.EntrySerial, request.ModelSerial);
        return UseCase.Run(async cancellation =>
        {
            var model = (await read.Unless(cancellation)).OrThrow();
            (await ligandRepository.Add(Cut(model, request))).OrThrow();
        });
    }

    /// <summary>Serials of atoms added later start above every serial of the whole model, so none can collide.</summary>
    private static EditableModel Cut(Model model, Request request)
    {
        var content = model.GetData(request.AtomSerialRange, frameIndex: 0);
        return new EditableModel(
            model.Id,
            model.Serial,
            content.Data,
            new Substructure(content.Substructures),
            new Domain.Models.Bonding(content.Bonds),
            new Domain.Models.SecondaryStructure(content.SecondaryStructures),
            new MissingSequence(Residues.Empty()),
            new Trajectory([new Frame(content.Coordinates)]),
            [],
            model.Metadata,
            model.Version,
            request.EntrySerial,
            request.AtomSerialRange,
            model.GetMaxAtomSerial() + 1
        );
    }
}
