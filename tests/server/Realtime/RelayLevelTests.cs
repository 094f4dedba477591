/*
 * Counts the level lookups of a running server to pin down which change of levels makes the relay
 * look a member's level up again. The test puts a wrapper in place of the server's
 * IWorkspaceAccess that queues the workspace id of each lookup, seats two peers in one workspace,
 * then invites someone to another workspace and afterwards to theirs. After each invitation Bob
 * sends a change, and the queued ids are looked at once Ann has heard it, when the relay has
 * already dealt with his message.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.DependencyInjection;
using Tavrel.Domain.Workspaces;
using Tavrel.Domain.Workspaces.Permissions;
using Tavrel.Protocol.Realtime;
using Tavrel.Server.Accounts;
using Tavrel.Server.Storage;
using Tavrel.Server.Workspaces;

namespace Tavrel.Server.Tests.Realtime;

public sealed class RelayLevelTests
{
    /// <summary>Every member of every session once read its level again after any change of levels anywhere.</summary>
    [Fact]
    public async Task A_change_of_levels_in_one_workspace_has_no_member_of_another_read_its_level_again()
    {
        var reads = new ConcurrentQueue<Guid>();
        await using var server = await ServerFixture.Start(options =>
            options with
            {
                ConfigureServices = services =>
                    services.AddSingleton<IWorkspaceAccess>(provider => new CountedAccess(
                        new Access(provider.GetRequiredService<Database>()),
                        reads
                    )),
            }
        );
        var owner = new ApiClient(server, server.CreateUser("ann"));
        var (quiet, changed) = (await owner.AddWorkspace(), await owner.AddWorkspace());
        using var ann = await RelayPeer.Connect(server, owner);
        using var bob = await RelayPeer.Connect(server, await owner.Invite(quiet, 2));
        await ann.Join(quiet, "Ann");
        await bob.Join(quiet, "Bob");
        // Takes Bob's join off Ann's queue, because the typed Next below fails on a message of
        // another type.
        await ann.Next<ParticipantJoined>();

        await owner.Invite(changed, 1);
        // Cleared after the invitation, so that lookups made during the setup can't be mistaken
        // for one that Bob's message caused.
        reads.Clear();
        await bob.Send(new ParticipantPropertyDelta(bob.Id, [new MicEnabledChange(true)]));
        await ann.Next<ParticipantPropertyDelta>();
        Assert.DoesNotContain(quiet, reads);

        // A change in its own workspace still has its next message wait for its level.
        await owner.Invite(quiet, 1);
        await bob.Send(new ParticipantPropertyDelta(bob.Id, [new MicEnabledChange(false)]));
        await ann.Next<ParticipantPropertyDelta>();
        Assert.Contains(quiet, reads);
    }

    private sealed class CountedAccess(IWorkspaceAccess inner, ConcurrentQueue<Guid> reads) : IWorkspaceAccess
    {
        public Permission.PermissionLevel LevelOf(string userId, WorkspaceId workspaceId)
        {
            reads.Enqueue(workspaceId.Value);
            return inner.LevelOf(userId, workspaceId);
        }

        public WorkspaceId? FindByCode(WorkspaceCode code) => inner.FindByCode(code);
    }
}
