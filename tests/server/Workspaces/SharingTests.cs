/*
 * Checks who gets into a workspace and at what level: through a sharing code, through an
 * invitation by address, and after a permission is refused or removed. Share sets the level that
 * the code grants and returns the payload carrying the code. Rename serves as a probe for the
 * right to edit, and as a change that subscribers hear of. Refused operations are read through
 * Refusal, which gives the error text to match.
 */
using Tavrel.GraphQLClient;
using Tavrel.Server.Accounts;

namespace Tavrel.Server.Tests.Workspaces;

public sealed class SharingTests : ApiTests
{
    [Fact]
    public async Task The_sharing_level_is_for_those_who_present_the_code_and_only_while_it_lasts()
    {
        var guest = NewUser();
        var code = (await Share(2)).WorkspaceCodeModel!.Code;
        Assert.Matches("^[A-NP-Z0-9]{8}$", code);
        // Sharing is already on at level 2, yet the guest sees nothing until the code has been
        // presented; the lookup below is what lets them in.
        Assert.Empty(await guest.Run(Operations.GetWorkspace(Workspace)));

        Assert.Equal(Workspace, await guest.Run(Operations.GetWorkspaceIdByCode(code)));
        Assert.Null(await Rename(guest));
        var forGood = new PermissionModelInput
        {
            WorkspaceId = Workspace,
            User = guest.User.Id,
            PermissionLevel = 2,
        };
        // The guest can edit by now, but only through sharing. Were this accepted, they would keep
        // level 2 after the owner lowers the sharing level.
        Assert.Contains("their own", await guest.Refusal(Operations.SetPermission(new() { Input = forGood })));

        // The new level reaches a guest who is already in, without the code being presented again:
        // at 1 renaming is refused, at 0 the workspace leaves their list.
        await Share(1);
        Assert.Contains("editor", await Rename(guest));
        await Share(0);
        Assert.Empty(await guest.Run(Operations.GetAllWorkspaces()));
    }

    [Fact]
    public async Task Guessing_codes_is_stopped()
    {
        var code = (await Share(1)).WorkspaceCodeModel!.Code;
        var guesser = NewUser();
        // Each guess differs and has the form of a code: i = 3 gives 00000003. Up to the limit the
        // answer is the plain "no such code" one.
        for (var i = 0; i < GuessLimiter.MaxWrongGuesses; i++)
            Assert.Equal(
                "No workspace has this code.",
                await guesser.Refusal(Operations.GetWorkspaceIdByCode($"0000000{i}"))
            );
        // The code is now the right one and is still refused, and so is a new account that never
        // guessed. Changing accounts does not get round the limit.
        foreach (var account in new[] { guesser, NewUser() })
            Assert.Contains("Too many", await account.Refusal(Operations.GetWorkspaceIdByCode(code)));
    }

    [Fact]
    public async Task An_invitation_by_address_waits_for_its_user()
    {
        await Owner.Run(
            Operations.SetPermission(
                new()
                {
                    Input = new()
                    {
                        WorkspaceId = Workspace,
                        Email = "Grace@Example.org",
                        PermissionLevel = 1,
                    },
                }
            )
        );
        // The user is made only after the invitation, so the permission has to be found by address
        // once the account exists.
        var permission = Assert.Single(await NewUser("grace").Run(Operations.GetOwnPermissions()));
        Assert.Equal((Workspace, (byte)1), (permission.WorkspaceId, permission.PermissionLevel));
    }

    [Fact]
    public async Task Nobody_demotes_removes_or_makes_an_owner()
    {
        var editor = await Owner.Invite(Workspace, 2);
        PermissionModelInput For(ApiClient holder, byte level) =>
            new()
            {
                WorkspaceId = Workspace,
                User = holder.User.Id,
                PermissionLevel = level,
            };

        // Four ways to break ownership: an editor lowers the owner, an editor raises themselves to
        // 3, the owner removes themselves, and sharing hands out level 3.
        Assert.NotNull(await editor.Refusal(Operations.SetPermission(new() { Input = For(Owner, 1) })));
        Assert.NotNull(await editor.Refusal(Operations.SetPermission(new() { Input = For(editor, 3) })));
        Assert.NotNull(await Owner.Refusal(Operations.DeletePermission(new() { Input = For(Owner, 0) })));
        Assert.NotNull(
            await Owner.Refusal(
                Operations.SetWorkspaceSharingLevel(new() { WorkspaceId = Workspace, SharingLevel = 3 })
            )
        );
    }

    [Fact]
    public async Task A_removed_user_hears_of_the_removal_and_of_nothing_after_it()
    {
        var viewer = await Owner.Invite(Workspace, 1);
        // The subscription must be open before the first rename, or that event would be missing
        // from the list compared below.
        using var events = await viewer.Subscribe(Operations.OnWorkspaceEvent(Workspace));

        await Rename(Owner);
        await Owner.Run(
            Operations.DeletePermission(
                new()
                {
                    Input = new() { WorkspaceId = Workspace, Email = viewer.User.Email },
                }
            )
        );
        // This rename comes after the removal, so a leak would show as a second
        // WorkspaceChangedEvent at the end of the list.
        await Rename(Owner);

        Assert.Equal(
            [nameof(WorkspaceChangedEvent), nameof(WorkspacePermissionChangedEvent)],
            await events.ReceivedTypes()
        );
        using var again = await viewer.Subscribe(Operations.OnWorkspaceEvent(Workspace));
        Assert.Equal("There is no such workspace.", again.Refusal);
    }

    private Task<SetWorkspaceSharingLevelPayload> Share(byte level) =>
        Owner.Run(Operations.SetWorkspaceSharingLevel(new() { WorkspaceId = Workspace, SharingLevel = level }));

    /// <summary>
    /// Gives null when the rename goes through and the error text when it is refused.
    /// </summary>
    private Task<string?> Rename(ApiClient client) =>
        client.Refusal(Operations.RenameWorkspace(new() { Id = Workspace, Name = "New" }));
}
