using System.Security.Cryptography;
using Tavrel.Domain.Workspaces;
using Tavrel.GraphQLClient;
using Tavrel.Server.Accounts;
using Tavrel.Server.Api;
using Tavrel.Server.Hosting;
using Tavrel.Server.Projects;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Workspaces;

/// <summary>Something that lives in a workspace, in tables of its own whose rows are deleted with the workspace's.</summary>
public interface IWorkspaceContent
{
    /// <summary>Fills a workspace that has just been made. Changes to its record are saved afterwards.</summary>
    void Create(Transaction transaction, WorkspaceModel workspace) { }

    /// <summary>Fills a copy, whose record still names the original's models. Changes to it are saved afterwards.</summary>
    void Copy(Transaction transaction, Guid originalId, WorkspaceModel copy);
}

/// <summary>Makes workspaces, which belong to their maker alone.</summary>
/// <param name="contents">Asked in the order of their registration.</param>
public sealed class WorkspaceFactory(
    IEnumerable<IWorkspaceContent> contents,
    WorkspaceStore workspaces,
    ProjectStore projects,
    Events events,
    TimeProvider time
)
{
    /// <summary>Without the letter O, which the client reads as a zero.</summary>
    private const string CodeAlphabet = "ABCDEFGHIJKLMNPQRSTUVWXYZ0123456789";

    /// <summary>As many as the projects that an account may hold, and far more than a person keeps.</summary>
    public const int MaxPerOwner = 1000;

    /// <param name="projectId">One that the owner owns; null for their default project.</param>
    public WorkspaceModel Create(Transaction transaction, User owner, string name, Guid? projectId = null)
    {
        var workspace = new WorkspaceModel
        {
            Name = Names.Checked(name),
            Description = "",
            ProjectId = projectId ?? projects.DefaultOf(transaction, owner),
            Entries = [],
            NextEntrySerial = 1,
            NextSceneSerial = 1,
            TagDefinitions = Tags.ToPairs(Workspace.DefaultTags),
            NextTagKey = Workspace.DefaultTags.Keys.Max() + 1,
        };
        ProjectStore.RequireOwner(transaction, owner, workspace.ProjectId);
        return Insert(transaction, owner, workspace, content => content.Create(transaction, workspace));
    }

    public WorkspaceModel Duplicate(Transaction transaction, User owner, Guid originalId)
    {
        var copy = WorkspaceStore.Get(transaction, originalId);
        copy.Name += " (copy)";
        if (!ProjectStore.IsOwner(transaction, owner, copy.ProjectId))
            copy.ProjectId = projects.DefaultOf(transaction, owner);
        return Insert(transaction, owner, copy, content => content.Copy(transaction, originalId, copy));
    }

    private WorkspaceModel Insert(
        Transaction transaction,
        User owner,
        WorkspaceModel workspace,
        Action<IWorkspaceContent> fill
    )
    {
        var held = transaction.Scalar<long>($"SELECT count(*) FROM workspaces WHERE owner_id = {owner.Id}");
        if (held >= MaxPerOwner)
            throw ApiError.BadRequest($"An account may hold at most {MaxPerOwner} workspaces; this one holds {held}.");
        workspace.Id = Guid.NewGuid();
        workspace.CreatedAt = time.GetUtcNow();
        workspace.SharingLevel = (byte)PermissionLevel.None;
        workspace.IsPublic = false;
        do workspace.Code = RandomNumberGenerator.GetString(CodeAlphabet, WorkspaceCode.AcceptedLength);
        while (Access.FindByCode(transaction, workspace.Code) is not null);

        transaction.Execute(
            $"""
            INSERT INTO workspaces (id, project_id, owner_id, code, sharing_level, document)
            VALUES ({workspace.Id}, {workspace.ProjectId}, {owner.Id}, {workspace.Code}, 0, {workspace.ToDocument()})
            """
        );
        transaction.Execute(
            $"INSERT INTO permissions SELECT {workspace.Id}, email_key, {(int)PermissionLevel.Owner} FROM users WHERE id = {owner.Id}"
        );
        foreach (var content in contents)
            fill(content);

        workspaces.SaveQuietly(transaction, workspace);
        events.ListsChanged(transaction, [owner.Id]);
        return workspace;
    }
}
