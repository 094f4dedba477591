/*
 * Answers the queries and mutations on a workspace's ligands and holds the limits for their
 * ratings and properties. Map ties each operation to an access call, which hands its callback a
 * transaction. Rate and Tag turn their input into places, each an entry, a model and an atom
 * range, plus an action on one ligand. Change then loads the ligands model by model, applies the
 * action and saves them.
 */
using Tavrel.Domain.Texts;
using Tavrel.GraphQLClient;
using Tavrel.Server.Api;
using Tavrel.Server.Hosting;
using Tavrel.Server.Storage;
using Tavrel.Server.Workspaces;

namespace Tavrel.Server.Entries;

internal sealed class LigandResolvers(Access access, WorkspaceStore workspaces) : IResolvers
{
    private const int MaxStars = 5;

    private const int MaxProperties = PropertyTexts.MaxCount;

    private const int MaxPropertyValueLength = PropertyTexts.MaxValueLength;

    /// <summary>
    /// Null passes and leaves a ligand unrated, which differs from 0 stars. So null, 0 and 5 are
    /// returned as given, while -1 and 6 are refused.
    /// </summary>
    public static int? CheckedRating(int? rating) =>
        rating is null or (>= 0 and <= MaxStars)
            ? rating
            : throw ApiError.BadRequest($"A rating is 0 to {MaxStars} stars.");

    /// <exception cref="ApiError">Too many properties, or a name or a value that a ligand may not store.</exception>
    public static KeyValuePairOfStringAndStringInput[] CheckedProperties(
        KeyValuePairOfStringAndStringInput[] properties
    )
    {
        // The count is tested first, so an oversized list is refused before its texts are looked
        // at.
        if (properties.Length > MaxProperties)
            throw ApiError.BadRequest($"A ligand may have at most {MaxProperties} properties.");
        foreach (var property in properties)
        {
            Texts.Checked(property.Key, "A property's name", Names.MaxLength);
            Texts.Checked(property.Value, "A property's value", MaxPropertyValueLength, multiline: true);
        }

        // The same array comes back, so that a caller can check and assign in one expression.
        return properties;
    }

    public void Map(Resolvers api)
    {
        // The queries name no permission level and take the default of access.Read; the mutations
        // ask for Editor.
        api.Query(
            "ligands",
            call =>
                access.Read(
                    call.User,
                    call.Id("workspaceId"),
                    transaction => LigandStore.List(transaction, call.Id("workspaceId"))
                )
        );
        api.Query(
            "ligandsRevision",
            call =>
                access.Read(
                    call.User,
                    call.Id("workspaceId"),
                    transaction => LigandStore.Revision(transaction, call.Id("workspaceId"))
                )
        );
        api.Mutation<RateLigandInput>(
            "rateLigand",
            (call, input) =>
                access.Write(
                    call.User,
                    input.WorkspaceId,
                    PermissionLevel.Editor,
                    transaction => Rate(transaction, input)
                )
        );
        api.Mutation<TagLigandsInput>(
            "tagLigands",
            (call, input) =>
                access.Write(
                    call.User,
                    input.WorkspaceId,
                    PermissionLevel.Editor,
                    transaction => Tag(transaction, input)
                )
        );
    }

    /// <summary>
    /// Change returns one ligand for each place or throws, so the index 0 always exists. The rating
    /// is checked inside the action, after the ligand was found and before anything is saved.
    /// </summary>
    private LigandModel Rate(Transaction transaction, RateLigandInput input) =>
        Change(
            transaction,
            WorkspaceStore.Get(transaction, input.WorkspaceId),
            [(input.EntrySerial, input.ModelSerial, input.AtomSerialRange)],
            ligand => ligand.Rating = CheckedRating(input.Rating)
        )[0];

    private List<LigandModel> Tag(Transaction transaction, TagLigandsInput input)
    {
        var workspace = WorkspaceStore.Get(transaction, input.WorkspaceId);
        // A null key takes the tag off and needs no definition; another key must be defined in
        // this workspace.
        if (input.TagKey is { } key && workspace.TagDefinitions.All(tag => tag.Key != key))
            throw ApiError.NotFound("There is no such tag.");
        // Zip stops at the shortest sequence, so without this check three entries with two models
        // would quietly tag only two ligands.
        if (
            input.ModelSerials.Length != input.EntrySerials.Length
            || input.AtomSerialRanges.Length != input.EntrySerials.Length
        )
            throw ApiError.BadRequest("Every ligand needs an entry, a model and atoms.");

        var places = input.EntrySerials.Zip(input.ModelSerials, input.AtomSerialRanges);
        return Change(transaction, workspace, places, ligand => ligand.TagKey = input.TagKey);
    }

    /// <summary>
    /// Works by model because LigandStore.Save replaces all ligands of a model: the full list is
    /// loaded, altered in place and written back once. The result follows the groups, not the
    /// input: places in models 1, 2, 1 come back as first, third, second.
    /// </summary>
    private List<LigandModel> Change(
        Transaction transaction,
        WorkspaceModel workspace,
        IEnumerable<(int Entry, int Model, AtomSerialRange Atoms)> places,
        Action<LigandModel> change
    )
    {
        List<LigandModel> changed = [];
        foreach (var inModel in places.GroupBy(place => (place.Entry, place.Model), place => place.Atoms))
        {
            var model = ModelStore.Get(transaction, workspace.Id, inModel.Key.Entry, inModel.Key.Model);
            var ligands = LigandStore.Of(transaction, model);
            // WithAtoms returns the instance held in the list, so changing it changes what is
            // saved below. It throws if no ligand has exactly these atoms.
            foreach (var ligand in inModel.Select(ligands.WithAtoms))
            {
                change(ligand);
                changed.Add(ligand);
            }

            LigandStore.Save(transaction, model.Id, ligands);
        }

        // LigandStore.Save writes only ligand rows; the workspace's record is saved once, after
        // the last model. This also runs when there are no places, and the result is then empty.
        workspaces.Save(transaction, workspace);
        return changed;
    }
}
