/*
 * Changes the substructure type of atoms by reading the latest model and storing only the
 * difference. Apply picks the rows to change, builds a diff of old and new types, and adds it as a
 * version based on the one it read. A failed result from either repository call is passed on to
 * the stream.
 */
using Tavrel.Application.Common;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Substructures;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Models;

/// <summary>Gives a range of atoms one substructure type, in a new version of their model.</summary>
public sealed class SetSubstructures(IModelRepository modelRepository)
{
    public readonly record struct Request(
        SubstructureType SubstructureType,
        ModelSerial ModelSerial,
        EntrySerial EntrySerial,
        WorkspaceId WorkspaceId,
        AtomSerialRange AtomRange
    );

    /// <summary>Starts at once. Nothing is stored when no atom changes.</summary>
    public Observable<ModelId> Execute(Request request) => Apply(request).ToValueStream();

    private async Task<Result<ModelId>> Apply(Request request)
    {
        var (type, modelSerial, entrySerial, workspaceId, range) = request;
        if (
            !(await modelRepository.Get(workspaceId, entrySerial, modelSerial)).TryGetValue(
                out var model,
                out var error
            )
        )
            return Result<ModelId>.Fail(error);

        var serials = model.Data.AtomSerials;
        // Rows are positions in the columns, while the range is in atom serials, so each row's
        // serial is looked up. Atoms that already have the type are left out.
        var rows = Enumerable
            .Range(0, model.AtomCount)
            .Where(row => model.Substructure[row] != type && range.IsInRange(serials[row]))
            .ToArray();
        if (rows.Length == 0)
            return model.Id;

        // The three columns run in parallel: entry i holds one atom's serial, its old type and its
        // new type.
        var change = new SubstructureDiff(
            [.. rows.Select(row => serials[row])],
            [.. rows.Select(row => model.Substructure[row])],
            [.. rows.Select(_ => type)]
        );
        return await modelRepository.AddModelVersion(
            new ModelDiff(model.Version, SubstructureDiff: change),
            workspaceId,
            entrySerial,
            modelSerial
        );
    }
}
