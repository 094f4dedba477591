/*
 * Serves the mutations that add, rename, duplicate and delete a workspace's entries. Each ends in
 * Edit, which has access.Write run an EntryStore change for an Editor. Only Add prepares anything
 * first: it decodes the model, derives its ligands and lays the caller's overrides on them before
 * the write begins.
 */
using Tavrel.Chemistry;
using Tavrel.Domain.Models;
using Tavrel.GraphQLClient;
using Tavrel.GraphQLClient.Translation;
using Tavrel.Server.Api;
using Tavrel.Server.Storage;
using Tavrel.Server.Workspaces;

namespace Tavrel.Server.Entries;

internal sealed class EntryResolvers(
    Access access,
    EntryStore entries,
    OpenBabel openBabel,
    ILogger<LigandSuccession> log
) : IResolvers
{
    public void Map(Resolvers api)
    {
        api.Mutation<AddEntryInput>("addEntry", Add);
        api.Mutation<RenameEntryInput>(
            "renameEntry",
            (call, input) =>
                Edit(
                    call,
                    input.WorkspaceId,
                    transaction => entries.Rename(transaction, input.WorkspaceId, input.Serial, input.Name)
                )
        );
        api.Mutation<DuplicateEntryInput>(
            "duplicateEntry",
            (call, input) =>
                Edit(
                    call,
                    input.WorkspaceId,
                    transaction => entries.Duplicate(transaction, input.WorkspaceId, input.EntrySerial)
                )
        );
        api.Mutation<DeleteEntryInput>(
            "deleteEntry",
            (call, input) =>
                Edit(
                    call,
                    input.WorkspaceId,
                    transaction => entries.Remove(transaction, input.WorkspaceId, input.EntrySerial)
                )
        );
    }

    private EntryModel Add(ApiCall call, AddEntryInput input)
    {
        // Edit asks for the same level again; asking here refuses a caller before the decoding and
        // ligand work.
        access.Require(call.User, input.WorkspaceId, PermissionLevel.Editor);
        foreach (var kept in input.LigandPropertyOverrides ?? [])
            LigandResolvers.CheckedProperties(kept.ChemicalProperties ?? []);
        // The id and version only fill places, as EntryStore.Add sets a new id and version 1. The
        // serial is kept, and the store matches ligands to their model by it.
        var model = ModelChecks
            .Decoded(input.Model.ToDomain)
            .Checked()
            .As(ModelId.Empty, ModelSerial.First, version: 0);
        var ligands = new LigandSuccession(openBabel, log, model, former: []).ApplyTo([]);
        // Pairs by position and stops at the shorter list: with three ligands and two overrides,
        // the third ligand stays as derived.
        foreach (var (ligand, kept) in ligands.Zip(input.LigandPropertyOverrides ?? []))
            Override(ligand, kept);

        var entry = new NewEntry(input.Name, [model], ligands);
        return Edit(call, input.WorkspaceId, transaction => entries.Add(transaction, input.WorkspaceId, entry));
    }

    private static void Override(LigandModel ligand, LigandPropertyOverrideInput kept)
    {
        ligand.Name = Names.Checked(kept.Name);
        ligand.Rating = LigandResolvers.CheckedRating(kept.Rating);
        // UnionBy keeps the first pair of each key, so the caller's come first: A=1 over derived
        // A=2, B=3 gives A=1, B=3.
        ligand.ChemicalProperties =
        [
            .. (kept.ChemicalProperties ?? [])
                .Select(pair => pair.ToModel())
                .UnionBy(ligand.ChemicalProperties, pair => pair.Key),
        ];
    }

    private T Edit<T>(ApiCall call, Guid workspaceId, Func<Transaction, T> change) =>
        access.Write(call.User, workspaceId, PermissionLevel.Editor, change);
}
