/*
 * Keeps projects as documents beside their owner's id, and answers the API's calls to list and add
 * them. Listing fills in at read time what depends on other rows: the owner's name, the workspaces
 * and the latest change. Both the addProject mutation and DefaultOf create through Add, which
 * applies the limit and tells the owner's clients. The public methods work in the caller's
 * transaction, so a check of ownership or a new default project becomes part of the caller's own
 * change.
 */
using Tavrel.Domain.Texts;
using Tavrel.GraphQLClient;
using Tavrel.Server.Accounts;
using Tavrel.Server.Api;
using Tavrel.Server.Hosting;
using Tavrel.Server.Storage;
using Tavrel.Server.Workspaces;

namespace Tavrel.Server.Projects;

/// <summary>A project groups its owner's workspaces. Those are shared one by one; the project itself is not.</summary>
public sealed class ProjectStore(Database database, Events events, TimeProvider time) : IResolvers
{
    private const string DefaultName = "My Workspaces";

    /// <summary>Each is listed, with its workspaces, whenever its owner opens the projects menu.</summary>
    private const int MaxPerOwner = 1000;

    public static bool IsOwner(Transaction transaction, User user, Guid projectId) =>
        transaction.Any($"SELECT 1 FROM projects WHERE id = {projectId} AND owner_id = {user.Id}");

    /// <summary>
    /// Someone else's project gives the same answer as an unknown one, so the error does not reveal
    /// that it exists.
    /// </summary>
    public static void RequireOwner(Transaction transaction, User user, Guid projectId)
    {
        if (!IsOwner(transaction, user, projectId))
            throw ApiError.NotFound("There is no such project.");
    }

    /// <summary>The project for workspaces that are made without one. It is made when first needed.</summary>
    public Guid DefaultOf(Transaction transaction, User user) =>
        transaction.First(
            $"SELECT id FROM projects WHERE owner_id = {user.Id} AND is_default",
            row => (Guid?)row.GetGuid(0)
        ) ?? Add(transaction, user, DefaultName, "", isDefault: true).Id;

    void IResolvers.Map(Resolvers api)
    {
        api.Query(
            "projects",
            call => database.Read(transaction => List(transaction, call.User, call.OptionalId("projectId")))
        );
        api.Mutation<AddProjectInput>(
            "addProject",
            (call, input) =>
                database.Write(transaction =>
                    Add(transaction, call.User, input.Name, input.Description, isDefault: false)
                )
        );
    }

    private static List<ProjectModelWithOwner> List(Transaction transaction, User user, Guid? id)
    {
        // A null id switches the filter off. With an id the list holds one project at most, and
        // none where the user is not its owner.
        var projects = transaction.AllDocuments<ProjectModelWithOwner>(
            $"SELECT document FROM projects WHERE owner_id = {user.Id} AND ({id} IS NULL OR id = {id}) ORDER BY rowid"
        );
        foreach (var project in projects)
        {
            project.OwnerName = user.Name;
            project.Workspaces =
            [
                .. transaction.AllDocuments<WorkspaceModel>(
                    $"SELECT document FROM workspaces WHERE project_id = {project.Id} ORDER BY rowid"
                ),
            ];
            // The time shown is the latest of the project's own and its workspaces': a project
            // changed at 9:00 with workspaces changed at 8:00 and 11:00 shows 11:00. Appending its
            // own time gives Max a value where there are no workspaces. The result is returned,
            // not stored.
            project.UpdatedAt = project
                .Workspaces.Select(workspace => workspace.UpdatedAt)
                .Append(project.UpdatedAt)
                .Max();
        }

        return projects;
    }

    private ProjectModel Add(Transaction transaction, User owner, string name, string description, bool isDefault)
    {
        var held = transaction.Scalar<long>($"SELECT count(*) FROM projects WHERE owner_id = {owner.Id}");
        // The default project is exempt, so an account that already holds 1000 can still get one
        // when DefaultOf needs it.
        if (held >= MaxPerOwner && !isDefault)
            throw ApiError.BadRequest($"An account may hold at most {MaxPerOwner} projects; this one holds {held}.");
        var now = time.GetUtcNow();
        var project = new ProjectModel
        {
            Id = Guid.NewGuid(),
            Name = Names.Checked(name),
            Description = Texts.Checked(
                description,
                "A project's description",
                WrittenText.MaxNoteLength,
                multiline: true
            ),
            Focus = "",
            Lead = "",
            Folders = [],
            Workspaces = [],
            CreatedAt = now,
            UpdatedAt = now,
        };
        transaction.Execute(
            $"INSERT INTO projects VALUES ({project.Id}, {owner.Id}, {isDefault}, {project.ToDocument()})"
        );
        // Sent for a default project too, which joins the owner's list without a call to
        // addProject.
        events.ToUser(transaction, owner.Id, new ProjectListChangedEvent { Changed = true });
        return project;
    }
}
