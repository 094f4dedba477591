/*
 * Checks through one session that a network view model reports each real change of being enabled,
 * and what Disable clears or keeps.
 */
using Tavrel.Adapter.Networking;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Tests.Networking;

public sealed class NetworkViewModelTests
{
    [Fact]
    public void DisablingEndsTheSessionAndKeepsTheAccount()
    {
        var network = new NetworkViewModel();
        using var enabled = network.OnInitializationChanged.Select(state => state.Enabled).ToLiveList();
        network.Initialize("https://example.org", useSecureWebSocket: true);
        // A repeat with the same values must not be told again; the same call after Disable must
        // be, although its arguments are no different.
        network.Initialize("https://example.org", useSecureWebSocket: true);
        network.ChangeWorkspace(WorkspaceId.NewId());
        network.FollowUser(ParticipantId.NewId());
        (network.MicEnabled.Value, network.DisplayName.Value, network.Username.Value) = (true, "Ada L.", "ada");

        network.Disable();
        network.Initialize("https://example.org", useSecureWebSocket: true);

        // The leading false is the state on subscribing.
        Assert.Equal([false, true, false, true], enabled);
        Assert.Equal(
            (WorkspaceId.Empty, Guid.Empty, false),
            (network.CurrentWorkspaceId, network.FollowedUserId, network.MicEnabled.Value)
        );
        Assert.Equal(("", "ada"), (network.DisplayName.Value, network.Username.Value));
    }
}
