/*
 * Runs workspace operations as the owner against a server and checks what later queries and events
 * report. The tests start from the Workspace that the base class provides, change it through
 * Owner.Run, and use Owner.Refusal where the server must say no. The queue test also goes to the
 * server's Database directly, to enqueue a workspace on the server's side.
 */
using Tavrel.GraphQLClient;
using Tavrel.Server.Storage;
using Tavrel.Server.Workspaces;

namespace Tavrel.Server.Tests.Workspaces;

public sealed class WorkspaceTests : ApiTests
{
    [Fact]
    public async Task A_workspace_is_renamed_copied_and_deleted_and_its_owner_hears_of_each()
    {
        // Subscribing comes first, so that the events of the operations below are received.
        using var events = await Owner.Subscribe(Operations.OnUserEvent());

        await Owner.Run(Operations.RenameWorkspace(new() { Id = Workspace, Name = " Kinases " }));
        Assert.NotNull(await Owner.Refusal(Operations.RenameWorkspace(new() { Id = Workspace, Name = " " })));
        await Owner.Run(Operations.DuplicateWorkspace(new() { Id = Workspace }));
        await Owner.Run(Operations.DeleteWorkspace(new() { Id = Workspace }));
        // Rename, copy and delete make three events; the refused blank name must not add a fourth.
        Assert.Equal(3, (await events.ReceivedTypes()).Count(nameof(WorkspaceListChangedEvent).Equals));
        // After the restart the answers must come from what was stored, not from the old server's
        // memory.
        await Server.Restart();

        var copy = Assert.Single(await Owner.Run(Operations.GetAllWorkspaces()));
        // The spaces around " Kinases " are gone, and the copy's name is built from the trimmed
        // one.
        Assert.Equal(("Kinases (copy)", Owner.User.Name), (copy.Name, copy.OwnerName));
        Assert.Equal(copy.Id, Assert.Single(Assert.Single(await Owner.Run(Operations.GetAllProjects())).Workspaces).Id);
    }

    [Fact]
    public async Task A_tag_key_is_never_reused()
    {
        var first = (await Owner.Run(Operations.AddTag(new() { WorkspaceId = Workspace, Name = "Toxic" }))).Int!.Value;
        // A new workspace already has three tags with keys 0 to 2, and "Hit" is a name in use
        // there, so the rename collides.
        Assert.Contains(
            "already exists",
            await Owner.Refusal(
                Operations.UpdateTag(
                    new()
                    {
                        WorkspaceId = Workspace,
                        TagKey = first,
                        NewName = "Hit",
                    }
                )
            )
        );
        await Owner.Run(Operations.RemoveTag(new() { WorkspaceId = Workspace, TagKey = first }));
        Assert.NotNull(
            await Owner.Refusal(
                Operations.UpdateTag(
                    new()
                    {
                        WorkspaceId = Workspace,
                        TagKey = first,
                        NewName = "Back",
                    }
                )
            )
        );
        await Owner.Run(Operations.AddTag(new() { WorkspaceId = Workspace, Name = "Toxic" }));

        var tags = (await Owner.Run(Operations.GetWorkspace(Workspace)))[0].TagDefinitions;
        // The second "Toxic" gets the key after the removed one: if first is 3, the keys are 0, 1,
        // 2 and 4. Reuse would give 3 again.
        Assert.Equal([0, 1, 2, first + 1], tags.Select(tag => tag.Key));
    }

    [Fact]
    public async Task Each_login_is_told_the_queue_and_a_visit_is_remembered()
    {
        // Opens a new subscription per call and reads its latest event, which stands for what a
        // fresh login is told. An empty queue comes as JSON null, which GetString returns as null.
        async Task<string?> Queued()
        {
            using var events = await Owner.Subscribe(Operations.OnUserEvent());
            return (await events.Received())[^1].GetProperty("workspaceId").GetString();
        }

        var user = Server
            .Get<Database>()
            .Read(transaction => Tavrel.Server.Accounts.UserStore.Find(transaction, Owner.User.Id))!;
        Server.Get<Database>().Write(transaction => Server.Get<WorkspaceQueue>().Enqueue(transaction, user, Workspace));
        Assert.Equal(Workspace.ToString(), await Queued());
        await Owner.Run(Operations.ClearQueuedWorkspace());
        Assert.Null(await Queued());

        // Being enqueued and cleared has not counted as a visit; only making the workspace active
        // sets the time.
        Assert.Null((await Owner.Run(Operations.GetAllWorkspaces()))[0].LastAccessedAt);
        await Owner.Run(Operations.SetActiveWorkspace(new() { WorkspaceId = Workspace }));
        Assert.NotNull((await Owner.Run(Operations.GetAllWorkspaces()))[0].LastAccessedAt);
    }

    [Fact]
    public async Task A_preset_keeps_what_an_update_leaves_out()
    {
        var project = (await Owner.Run(Operations.GetAllProjects()))[0].Id;
        LigandMetadataFilterModelInput[] filters =
        [
            new()
            {
                Key = "MolWeight",
                Operator = EOperator.LessThan,
                Value = "500",
            },
        ];
        var created = await Owner.Run(
            Operations.CreateLigandTablePreset(
                new()
                {
                    ProjectId = project,
                    Name = "Small",
                    Filters = filters,
                    Columns = ["SMILES"],
                }
            )
        );
        // Only the name is sent, so the column and the filter compared below must survive from the
        // creation.
        await Owner.Run(
            Operations.UpdateLigandTablePreset(new() { PresetId = created.LigandTablePresetModel!.Id, Name = "Light" })
        );

        var preset = Assert.Single(await Owner.Run(Operations.GetLigandTablePresets(project, null)));
        Assert.Equal(
            ("Light", "SMILES", EOperator.LessThan),
            (preset.Name, preset.Columns[0], preset.Filters[0].Operator)
        );
    }
}
