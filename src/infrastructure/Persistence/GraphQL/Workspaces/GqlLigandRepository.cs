/*
 * Reads the ligands of a workspace and writes their ratings and tags. A read first asks the server
 * for the current revision, gives the kept answer when workspace and revision both match, and
 * otherwise fetches, converts and keeps the new one. The writes leave the kept answer alone, since
 * the next read compares revisions with the server anyway. Atom ranges pass through the converters
 * in both directions.
 */
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;
using LigandModel = Tavrel.GraphQLClient.LigandModel;
using Operations = Tavrel.GraphQLClient.GqlOperationCatalogue;

namespace Tavrel.Infrastructure.Persistence.GraphQL;

/// <remarks>
/// The table reads a workspace's ligands again after every scene change, and a docking run has thousands. The last
/// answer is kept with the server's revision of those ligands, and given again while the revision is the same.
/// </remarks>
public sealed class GqlLigandRepository(GraphQlClient client, ConvertersContainer converters) : ILigandRepository
{
    /// <summary>
    /// Guards _last. It is held only to compare or to store, not while a request is under way, so
    /// two callers may fetch the same ligands at once.
    /// </summary>
    private readonly Lock _lock = new();
    /// <summary>
    /// One slot: reading another workspace replaces it. Null until the first successful read.
    /// </summary>
    private (WorkspaceId Workspace, long Revision, IReadOnlyCollection<Ligand> Ligands)? _last;

    public async Task<Result<IReadOnlyCollection<Ligand>>> GetWorkspaceLigands(WorkspaceId workspaceId)
    {
        // Asked first: a change after it makes the answer newer than the revision, which only costs a read later.
        var asked = await client.Run(Operations.QueryLigandsRevision(workspaceId)).ConfigureAwait(false);
        if (!asked.TryGetValue(out var revision, out var error))
            return Result<IReadOnlyCollection<Ligand>>.Fail(error);
        lock (_lock)
        {
            // The revision alone is not enough: two workspaces may both stand at 7. A hit hands
            // out the same collection instance again, so callers share it.
            if (_last is { } last && last.Workspace == workspaceId && last.Revision == revision)
                return Result<IReadOnlyCollection<Ligand>>.Success(last.Ligands);
        }

        var read = await client
            .Run(
                Operations.GetWorkspaceLigands(workspaceId),
                IReadOnlyCollection<Ligand> (ligands) => Array.ConvertAll(ligands, ToEntity)
            )
            .ConfigureAwait(false);
        // A failed read leaves the earlier answer in place. If two reads overlap, the last to
        // finish is kept; should that be the older one, its revision no longer matches and the
        // next call fetches again.
        if (read.TryGetValue(out var ligands, out _))
        {
            lock (_lock)
                _last = (workspaceId, revision, ligands);
        }

        return read;
    }

    public Task<Result<Unit>> RateLigand(
        WorkspaceId workspaceId,
        EntrySerial entrySerial,
        ModelSerial modelSerial,
        AtomSerialRange atomSerialRange,
        byte? rating
    ) =>
        client.Run(
            Operations.RateLigand(
                new()
                {
                    WorkspaceId = workspaceId,
                    EntrySerial = entrySerial,
                    ModelSerial = modelSerial.Value,
                    AtomSerialRange = converters.ToScalar(atomSerialRange),
                    Rating = rating,
                }
            ),
            _ => Unit.Default
        );

    /// <summary>
    /// The three lists run in parallel: index i of each describes the same ligand, so all must come
    /// from identifiers in the same order and at the same length.
    /// </summary>
    public Task<Result<Unit>> TagLigands(
        WorkspaceId workspaceId,
        IReadOnlyList<(EntrySerial Entry, ModelSerial Model, AtomSerialRange Atoms)> identifiers,
        int? tagKey
    ) =>
        client.Run(
            Operations.TagLigands(
                new()
                {
                    WorkspaceId = workspaceId,
                    EntrySerials = [.. identifiers.Select(ligand => ligand.Entry.Value)],
                    ModelSerials = [.. identifiers.Select(ligand => ligand.Model.Value)],
                    AtomSerialRanges = [.. identifiers.Select(ligand => converters.ToScalar(ligand.Atoms))],
                    TagKey = tagKey,
                }
            ),
            _ => Unit.Default
        );

    /// <summary>
    /// Throws when the atom range is missing, and ToDictionary throws when a property key occurs
    /// twice. A null rating or tag becomes None, whereas 0 stays a value.
    /// </summary>
    private Ligand ToEntity(LigandModel ligand) =>
        new(
            new WorkspaceId(ligand.WorkspaceId),
            new EntrySerial(ligand.EntrySerial),
            new ModelSerial(ligand.ModelSerial),
            converters.ToDomain(
                ligand.AtomSerialRange ?? throw new InvalidDataException($"The ligand {ligand.Name} has no atoms.")
            ),
            ligand.Name,
            ligand.Rating is { } rating ? (byte)rating : Option<byte>.None(),
            ligand.ChemicalProperties.ToDictionary(property => property.Key, property => property.Value),
            ligand.Metadata.ToDictionary(property => property.Key, property => property.Value),
            ligand.TagKey is { } tagKey ? tagKey : Option<int>.None()
        );
}
