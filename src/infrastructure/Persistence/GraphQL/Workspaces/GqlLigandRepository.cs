using Tavrel.Application.Workspaces;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;
using Tavrel.GraphQLClient.Translation;
using LigandModel = Tavrel.GraphQLClient.LigandModel;
using Operations = Tavrel.GraphQLClient.GqlOperationCatalogue;

namespace Tavrel.Infrastructure.Persistence.GraphQL;

public sealed class GqlLigandRepository(GraphQlClient client) : ILigandRepository
{
    public Task<Result<IReadOnlyCollection<Ligand>>> GetWorkspaceLigands(WorkspaceId workspaceId) =>
        client.Run(
            Operations.GetWorkspaceLigands(workspaceId),
            IReadOnlyCollection<Ligand> (ligands) => Array.ConvertAll(ligands, ToEntity)
        );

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
                    AtomSerialRange = atomSerialRange.ToScalar(),
                    Rating = rating,
                }
            ),
            _ => Unit.Default
        );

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
                    AtomSerialRanges = [.. identifiers.Select(ligand => ligand.Atoms.ToScalar())],
                    TagKey = tagKey,
                }
            ),
            _ => Unit.Default
        );

    private static Ligand ToEntity(LigandModel ligand) =>
        new(
            new WorkspaceId(ligand.WorkspaceId),
            new EntrySerial(ligand.EntrySerial),
            new ModelSerial(ligand.ModelSerial),
            (
                ligand.AtomSerialRange ?? throw new InvalidDataException($"The ligand {ligand.Name} has no atoms.")
            ).ToDomain(),
            ligand.Name,
            ligand.Rating is { } rating ? (byte)rating : Option<byte>.None(),
            ligand.ChemicalProperties.ToDictionary(property => property.Key, property => property.Value),
            ligand.Metadata.ToDictionary(property => property.Key, property => property.Value),
            ligand.TagKey is { } tagKey ? tagKey : Option<int>.None()
        );
}
