using Microsoft.Extensions.Time.Testing;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Menus.Login;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Playback;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Spotlight;
using Tavrel.Application.Loading;
using Tavrel.Domain.Workspaces;
using Tavrel.Engine;
using Tavrel.Engine.Audio;
using Tavrel.Infrastructure.Realtime;

namespace Tavrel.Infrastructure.Tests.Realtime;

/// <summary>One program's half of a live session: its session client and what it reads and writes, with a clock of its own.</summary>
internal sealed class SessionRig : IAsyncDisposable
{
    /// <param name="url">The workspace server's GraphQL address.</param>
    /// <param name="audio">Owned by the rig's world; none is a machine without sound.</param>
    /// <param name="sockets">Opens each connection's socket in place of the system's WebSocket.</param>
    public SessionRig(
        string url,
        Func<CancellationToken, Task<Result<string>>> tickets,
        bool present = true,
        IAudioDevice? audio = null,
        Func<IRealtimeSocket>? sockets = null
    )
    {
        World = new World(Time, audio: audio);
        Runtime.UserPresence.Value = present;
        Client = new RealtimeNetworkClient(
            url,
            tickets,
            Network,
            Avatars,
            new NetworkController(Login),
            Spotlight,
            Scenes,
            Recording,
            Runtime,
            null,
            World,
            sockets
        );
        Client.Start();
    }

    public SessionRig(ServerFixture server, TestUser user, IAudioDevice? audio = null)
        : this(
            server.Url + "/graphql",
            stop => RealtimeTicketFetcher.FetchAsync(server.Url + "/graphql", user.Token, stop),
            audio: audio
        ) => Network.DisplayName.Value = user.Name;

    public FakeTimeProvider Time { get; } = new(DateTimeOffset.UtcNow);
    public World World { get; }
    public NetworkViewModel Network { get; } = new();
    public AvatarListModel Avatars { get; } = new();
    public SpotlightViewModel Spotlight { get; } = new();
    public RecordingViewModel Recording { get; } = new();
    public SceneLoadMenuPresenter Scenes { get; } = new();
    public RuntimeViewModel Runtime { get; } = new();
    public LoginMenuViewModel Login { get; } = new();
    public RealtimeNetworkClient Client { get; }

    public ParticipantId Id => Network.LocalId;

    public void Open(Guid workspace) => Network.ChangeWorkspace(new WorkspaceId(workspace));

    /// <summary>Runs frames of this rig and the others, each taking <paramref name="secondsPerFrame"/>, until the condition holds.</summary>
    public Task Until(Func<bool> condition, double secondsPerFrame = 0, params SessionRig[] others) =>
        Wait.Until(() =>
        {
            foreach (var rig in others.Prepend(this))
            {
                rig.Time.Advance(TimeSpan.FromSeconds(secondsPerFrame));
                rig.World.Step();
            }
            return condition();
        });

    public async ValueTask DisposeAsync()
    {
        var disposal = Client.DisposeAsync().AsTask();
        await Wait.Until(() =>
        {
            World.Step();
            return disposal.IsCompleted;
        });
        await disposal;
        World.Dispose();
    }
}
