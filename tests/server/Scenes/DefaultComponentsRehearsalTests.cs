/*
 * Rehearses adding default components in a workspace and checks that the rehearsal leaves no trace
 * in stored scenes, subscriptions or component serials. Both tests call the server's rehearsal
 * directly and compare the scenes, serialized to text, before and after it. One follows it with a
 * real reset, whose serials and announcement show what the rehearsal would have left behind. The
 * other covers the two cases in which the rehearsal answers false.
 */
using System.Text.Json;
using Tavrel.GraphQLClient;

namespace Tavrel.Server.Tests.Scenes;

public sealed class DefaultComponentsRehearsalTests : ApiTests
{
    [Fact]
    public async Task The_local_owners_default_components_are_rehearsed_and_taken_back_unseen()
    {
        // This client carries the local owner's id and token, so the workspace it adds is one that
        // the rehearsal may edit.
        var owner = new ApiClient(
            Server,
            new TestUser(Server.Server.LocalOwner.Id, "", "", Server.Server.IssueOwnerToken())
        );
        var workspace = await owner.AddWorkspace();
        var entry = await owner.Load(workspace, "1hpv.pdb.gz");
        var scene = Assert.Single(await owner.Run(Operations.QueryScenes(null, workspace))).Id;
        await owner.Run(Operations.AddDefaultComponents(new() { SceneId = scene, EntrySerial = entry }));
        var stored = await Stored(owner, workspace);
        // Another member subscribes before the rehearsal, so an announcement made by it would be
        // received here.
        using var changes = await (await owner.Invite(workspace, level: 1)).Subscribe(Operations.OnSceneChanged(scene));

        Assert.True(await Server.Server.RehearseDefaultComponents(workspace));

        Assert.Equal(stored, await Stored(owner, workspace));
        Assert.Empty(await changes.Received());
        // The serials that the change took are given back with it.
        var last = Assert
            .Single(await owner.Run(Operations.QueryScenes(null, workspace)))
            .Components.Max(component => component.Serial);
        await owner.Run(Operations.ResetWithDefaultComponents(new() { SceneId = scene, EntrySerial = entry }));
        var reset = Assert.Single(await owner.Run(Operations.QueryScenes(null, workspace))).Components;
        // If the highest serial was 5, the reset's new components start at 6. Serials used up by
        // the rehearsal would leave a gap.
        Assert.Equal(last + 1, reset.Min(component => component.Serial));
        // The reset's own message also proves that the subscription was live while the rehearsal
        // stayed silent.
        Assert.Single(await changes.Received());
        Assert.Empty(Server.Errors);
    }

    [Fact]
    public async Task Nothing_is_rehearsed_in_a_workspace_without_entries_or_one_that_the_owner_may_not_edit()
    {
        var local = new ApiClient(
            Server,
            new TestUser(Server.Server.LocalOwner.Id, "", "", Server.Server.IssueOwnerToken())
        );
        Assert.False(await Server.Server.RehearseDefaultComponents(await local.AddWorkspace()));

        // This workspace has an entry but belongs to another account, so only the missing right
        // can make the answer false.
        var theirs = await Owner.AddWorkspace();
        await Owner.Load(theirs, "1ubi.pdb.gz");
        var stored = await Stored(Owner, theirs);
        Assert.False(await Server.Server.RehearseDefaultComponents(theirs));
        Assert.Equal(stored, await Stored(Owner, theirs));
    }

    /// <summary>Every scene of the workspace, as the server gives it out.</summary>
    private static async Task<string> Stored(ApiClient client, Guid workspace) =>
        JsonSerializer.Serialize((await client.Run(Operations.QueryScenes(null, workspace))).Select(SchemaJson.ToText));
}
