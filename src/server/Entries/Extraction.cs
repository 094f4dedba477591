/*
 * Serves the mutation that moves the filtered atoms of one entry into a new entry. Extract works
 * in three phases: a read that evaluates the filter and snapshots each touched model, a split of
 * these models that needs no transaction of its own, and a write that stores both halves. Data
 * travels as pairs of snapshot and atom serials, then as Split records, in the order of the source
 * models' serials. The ligands of the new entry are prepared with the split but get their names
 * and ratings only within the write.
 */
using Tavrel.Chemistry;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes.Filtering;
using Tavrel.Domain.SpatialSearch;
using Tavrel.Domain.Workspaces;
using Tavrel.GraphQLClient;
using Tavrel.GraphQLClient.Translation;
using Tavrel.Server.Accounts;
using Tavrel.Server.Api;
using Tavrel.Server.Hosting;
using Tavrel.Server.Scenes;
using Tavrel.Server.Storage;
using Tavrel.Server.Workspaces;

namespace Tavrel.Server.Entries;

/// <summary>
/// Moves the atoms that a filter selects in a scene out of their entry. The new entry has a model for each model that
/// lost atoms, and ligands take their names, ratings and tags along.
/// </summary>
internal sealed class Extraction(
    Access access,
    EntryStore entries,
    ModelStore models,
    ModelEditor editor,
    OpenBabel openBabel,
    ILogger<LigandSuccession> log
) : IResolvers
{
    public void Map(Resolvers api) =>
        api.Mutation<ExtractEntryPartInput>("extractEntryPart", (call, input) => Extract(call.User, input.Input));

    /// <summary>
    /// The read already asks for the Editor level, so a user who may not edit is refused before the
    /// costly split.
    /// </summary>
    private ExtractEntryPartResultModel Extract(User user, ExtractEntryPartInputModelInput input)
    {
        var selection = access.Read(
            user,
            input.WorkspaceId,
            transaction => Select(transaction, input),
            PermissionLevel.Editor
        );
        // Also empty if the filter matched only atoms of other entries, since Select drops those.
        if (selection.Count == 0)
            throw ApiError.BadRequest("The selection holds no atom of the entry.");
        // One fully selected model refuses the whole request: with 3 of 10 atoms chosen in one
        // model and 8 of 8 in another, nothing is moved.
        if (selection.Any(each => each.Atoms.Count == each.Source.Model.AtomCount))
            throw ApiError.BadRequest("This would leave a model without atoms. Duplicate the selection instead.");

        // Serials follow the position in the list, so source models 2 and 5 give parts 1 and 2.
        // LigandSuccession may run Open Babel here, which would otherwise hold up the write
        // transaction.
        var splits = selection
            .Select((each, index) => SplitOff(each.Source, each.Atoms, new ModelSerial(index + 1)))
            .ToList();
        return access.Write(
            user,
            input.WorkspaceId,
            PermissionLevel.Editor,
            transaction => Store(transaction, input, splits)
        );
    }

    /// <summary>
    /// Loads the models of the whole workspace, not just the entry's, because a filter may relate
    /// atoms to those of other entries. The result is narrowed to the entry only after the
    /// evaluation.
    /// </summary>
    private List<(ModelSnapshot Source, HashSet<AtomSerial> Atoms)> Select(
        Transaction transaction,
        ExtractEntryPartInputModelInput input
    )
    {
        var scene = SceneStore.Get(transaction, input.SceneId);
        // The scene is fetched by its id alone, while the rights were checked for the workspace of
        // the input, so the two must be tied together here.
        if (scene.WorkspaceId.Value != input.WorkspaceId)
            throw ApiError.NotFound("There is no such scene.");

        var stored = ModelStore.List(transaction, input.WorkspaceId).ToDictionary(model => model.Id);
        var builder = new AtomFilteringBuilder();
        foreach (var model in stored.Values)
        {
            var entry = new EntrySerial(model.EntrySerial);
            // Atoms are judged at the frame that the scene shows. An entry without a frame index
            // uses 0, and index 14 in a model of 10 frames becomes 9.
            var frame = Math.Clamp(scene.GetFrameIndexForEntry(entry) ?? 0, 0, model.FrameCount - 1);
            models.Read(transaction, model, frame).AddTo(builder, entry, entryName: null);
        }

        var filter =
            FilterConverter.GenerateFilter(input.Filters) ?? throw ApiError.BadRequest("A selection needs a filter.");
        return
        [
            .. new AtomFilteringVisitor(
                builder.Build(),
                scene.GetTransforms(),
                scene.GetModelSerials(),
                new GridSpatialSearchFactory()
            )
                .Evaluate(filter)
                .GroupBy(atom => stored[atom.ModelAtoms.Id], atom => atom.AtomSerial)
                .Where(atoms => atoms.Key.EntrySerial == input.EntrySerial)
                .OrderBy(atoms => atoms.Key.Serial)
                .Select(atoms => (ModelSnapshot.Take(transaction, atoms.Key), atoms.ToHashSet())),
        ];
    }

    private Split SplitOff(ModelSnapshot source, HashSet<AtomSerial> atoms, ModelSerial serial)
    {
        // The two Keep calls use opposite tests, so an atom lands in exactly one half. A ligand
        // that the selection cuts through no longer has its former atoms, which makes
        // LigandSuccession compute its properties again.
        var part = source.Model.Keep(atoms.Contains).As(ModelId.Empty, serial, version: 0);
        return new Split(
            editor.Prepare(source, source.Model.Keep(atom => !atoms.Contains(atom))),
            part,
            new LigandSuccession(openBabel, log, part, source.Ligands)
        );
    }

    private ExtractEntryPartResultModel Store(
        Transaction transaction,
        ExtractEntryPartInputModelInput input,
        List<Split> splits
    )
    {
        List<LigandModel> ligands = [];
        foreach (var split in splits)
        {
            // Must come before editor.Store changes the model: ApplyTo finds each former ligand by
            // its exact atoms and throws if it is missing. Reading here instead of using the
            // snapshot keeps a rating given since the first phase.
            var former = LigandStore.Of(transaction, split.Rest.Base.Stored);
            editor.Store(transaction, split.Rest);
            ligands.AddRange(split.PartLigands.ApplyTo(former));
        }

        var source = EntryStore.Find(WorkspaceStore.Get(transaction, input.WorkspaceId), input.EntrySerial);
        // All parts share one list of ligands; each ligand's ModelSerial, taken from its part,
        // tells where it belongs.
        var part = new NewEntry(
            input.NewEntryName ?? Names.Fitted(source.Name) ?? "Structure",
            splits.ConvertAll(split => split.Part),
            ligands
        );
        return new()
        {
            SourceEntry = source,
            ExtractedEntry = entries.Add(transaction, input.WorkspaceId, part, source.Serial),
        };
    }

    /// <summary>
    /// Rest and Part hold complementary atoms of one source model.
    /// </summary>
    private sealed record Split(ModelChange Rest, Model Part, LigandSuccession PartLigands);
}
