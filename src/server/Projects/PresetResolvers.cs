/*
 * Lists, makes, changes and deletes the saved views of a project's ligand table, stored one
 * document to a row. Map ties the API's calls to methods that run inside a single transaction, so
 * the check of rights, the limits and the write belong together. Rights hang on the project:
 * Require looks for a grant on one of its workspaces or for ownership, and GetToEdit applies it to
 * a preset known only by its id. Create and Update both end in Save, which checks the name, stamps
 * the time and writes the row.
 */
using Tavrel.GraphQLClient;
using Tavrel.Server.Accounts;
using Tavrel.Server.Api;
using Tavrel.Server.Hosting;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Projects;

/// <summary>A project's saved views of the ligand table. Whoever may view or edit one of its workspaces may do so with them.</summary>
internal sealed class PresetResolvers(Database database, TimeProvider time) : IResolvers
{
    /// <summary>The table's columns are a ligand's properties, which files give by the dozen.</summary>
    private const int MaxColumns = 256;

    /// <summary>Each filter is a condition that a person sets in the table's menu.</summary>
    private const int MaxFilters = 64;

    /// <summary>Saved views of one table, shared by the members of the project's workspaces.</summary>
    private const int MaxPerProject = 200;

    public void Map(Resolvers api)
    {
        api.Query(
            "ligandTablePresets",
            call => database.Read(transaction => List(transaction, call.User, call.Id("projectId")))
        );
        api.Mutation<CreateLigandTablePresetInput>(
            "createLigandTablePreset",
            (call, input) => database.Write(transaction => Create(transaction, call.User, input))
        );
        api.Mutation<UpdateLigandTablePresetInput>(
            "updateLigandTablePreset",
            (call, input) => database.Write(transaction => Update(transaction, call.User, input))
        );
        api.Mutation<DeleteLigandTablePresetInput>(
            "deleteLigandTablePreset",
            (call, input) => database.Write(transaction => Delete(transaction, call.User, input.PresetId))
        );
    }

    private static List<LigandTablePresetModel> List(Transaction transaction, User user, Guid projectId)
    {
        // A caller without rights gets an error here, not an empty list.
        Require(transaction, user, projectId, PermissionLevel.Viewer);
        // The order is that of insertion. Save updates an existing row in place, so an edited
        // preset keeps its position.
        return transaction.AllDocuments<LigandTablePresetModel>(
            $"SELECT document FROM ligand_table_presets WHERE project_id = {projectId} ORDER BY rowid"
        );
    }

    private LigandTablePresetModel Create(Transaction transaction, User user, CreateLigandTablePresetInput input)
    {
        Require(transaction, user, input.ProjectId, PermissionLevel.Editor);
        Check(input.Columns, input.Filters);
        // Counted in the transaction that inserts, so the limit holds for what is stored: with 199
        // held the new one becomes the 200th, and with 200 it is refused.
        var held = transaction.Scalar<long>(
            $"SELECT count(*) FROM ligand_table_presets WHERE project_id = {input.ProjectId}"
        );
        if (held >= MaxPerProject)
            throw ApiError.BadRequest(
                $"A project may hold at most {MaxPerProject} presets of the ligand table. Delete some of its {held} first."
            );
        var preset = input.CopyAs<LigandTablePresetModel>();
        // The id and the creation time are set after the copy, so they come from the server. Save
        // adds the time of the update.
        preset.Id = Guid.NewGuid();
        preset.CreatedAt = time.GetUtcNow();
        return Save(transaction, preset);
    }

    private LigandTablePresetModel Update(Transaction transaction, User user, UpdateLigandTablePresetInput input)
    {
        var preset = GetToEdit(transaction, user, input.PresetId);
        Check(input.Columns, input.Filters);
        // Null means that the caller leaves a field as it is. An empty array is not null, so it
        // replaces the stored columns or filters and clears them.
        preset.Name = input.Name ?? preset.Name;
        preset.Columns = input.Columns ?? preset.Columns;
        preset.Filters =
            input.Filters?.Select(filter => filter.CopyAs<LigandMetadataFilterModel>()).ToArray() ?? preset.Filters;
        return Save(transaction, preset);
    }

    /// <summary>Only what comes in is checked, so that presets stored before keep loading and taking edits.</summary>
    /// <exception cref="ApiError">A column or a filter that a preset may not store.</exception>
    private static void Check(string[]? columns, LigandMetadataFilterModelInput[]? filters)
    {
        // A null array has a null length, which compares as false, and the loops below then run
        // over nothing, so a field left out of an update passes. An array of 256 columns passes
        // and one of 257 does not.
        if (columns?.Length > MaxColumns)
            throw ApiError.BadRequest($"A preset may show at most {MaxColumns} columns.");
        if (filters?.Length > MaxFilters)
            throw ApiError.BadRequest($"A preset may have at most {MaxFilters} filters.");
        foreach (var column in columns ?? [])
            Texts.Checked(column, "A column's name", Names.MaxLength);
        foreach (var filter in filters ?? [])
        {
            Texts.Checked(filter.Key, "A filter's property", Names.MaxLength);
            Texts.Checked(filter.Value, "A filter's value", Names.MaxLength);
        }
    }

    private static Guid Delete(Transaction transaction, User user, Guid id)
    {
        // GetToEdit runs while the statement's text is being put together, so a missing preset or
        // missing rights throw before anything is deleted.
        transaction.Execute($"DELETE FROM ligand_table_presets WHERE id = {GetToEdit(transaction, user, id).Id}");
        return id;
    }

    private LigandTablePresetModel Save(Transaction transaction, LigandTablePresetModel preset)
    {
        preset.Name = Names.Checked(preset.Name);
        preset.UpdatedAt = time.GetUtcNow();
        // A new id inserts a row. A known id replaces the document alone, so the row's project
        // column, by which presets are listed and counted, stays as first written.
        transaction.Execute(
            $"""
            INSERT INTO ligand_table_presets VALUES ({preset.Id}, {preset.ProjectId}, {preset.ToDocument()})
            ON CONFLICT DO UPDATE SET document = excluded.document
            """
        );
        return preset;
    }

    /// <summary>
    /// The preset is loaded before the rights are checked, because only the stored document tells
    /// which project it belongs to. An unknown id gives "not found", a preset of a project without
    /// edit rights "forbidden".
    /// </summary>
    private static LigandTablePresetModel GetToEdit(Transaction transaction, User user, Guid id)
    {
        var preset =
            transaction.Document<LigandTablePresetModel>($"SELECT document FROM ligand_table_presets WHERE id = {id}")
            ?? throw ApiError.NotFound("There is no such preset.");
        Require(transaction, user, preset.ProjectId, PermissionLevel.Editor);
        return preset;
    }

    private static void Require(Transaction transaction, User user, Guid projectId, PermissionLevel needed)
    {
        // One grant on one workspace of the project is enough. Levels are compared as numbers, so
        // PermissionLevel must keep its values rising with the rights: an Editor's grant then also
        // satisfies a need for Viewer.
        var isGranted = transaction.Any(
            $"SELECT 1 FROM grants JOIN workspaces ON id = workspace_id WHERE project_id = {projectId} AND user_id = {user.Id} AND level >= {(int)needed}"
        );
        // The owner passes without a grant, and is looked up only when no grant was found. An
        // unknown project has neither, so it is refused as forbidden.
        if (!isGranted && !ProjectStore.IsOwner(transaction, user, projectId))
            throw ApiError.Forbidden("This needs more rights on the project.");
    }
}
