using System.Diagnostics.CodeAnalysis;
using Tavrel.Adapter.Runtime;
using Tavrel.Application.Display;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Users;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Networking;

public enum EConnectionState
{
    Disconnected,
    InLobby,
    InSession,
}

/// <summary>
/// Everything that the app and the realtime session client tell each other. It decides nothing, and delivers on the
/// writer's thread.
/// </summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A single instance that the container makes once; it lives as long as the program."
)]
public sealed partial class NetworkViewModel : IScenePresenter, INetworkWorkspacePresenter
{
    private readonly ReactiveProperty<(bool, string?, bool)> _initialization = new();
    private readonly ReactiveProperty<EConnectionState> _connectionState = new();
    private readonly ReactiveProperty<WorkspaceId> _workspaceId = new();
    private readonly ReactiveProperty<Guid> _followedUserId = new();
    private readonly ReactiveProperty<AvatarPose> _avatarPose = new();
    private readonly ReactiveProperty<NetworkHealthInfo> _networkHealth = new(NetworkHealthInfo.Healthy);
    private readonly ReactiveProperty<(bool Left, bool Right)> _pointerHighlight = new();
    private readonly Lock _healthLock = new();
    private NetworkHealthInfo _sessionHealth = NetworkHealthInfo.Healthy;
    private NetworkHealthInfo _serverHealth = NetworkHealthInfo.Healthy;
    private long _serverReturns;

    public static Guid EmptyUserId => ParticipantId.Empty;

    /// <summary>Empty while the local user is in no session.</summary>
    public ParticipantId LocalId { get; set; }

    public EConnectionState ConnectionState
    {
        get => _connectionState.Value;
        set => _connectionState.Value = value;
    }

    /// <summary>The workspace whose session is wanted; empty for none.</summary>
    public WorkspaceId CurrentWorkspaceId => _workspaceId.Value;
    public Guid FollowedUserId => _followedUserId.Value;

    // Each of these streams starts with the current value.
    public Observable<(bool Enabled, string? Uri, bool Secure)> OnInitializationChanged => _initialization;
    public Observable<EConnectionState> OnConnectionStateChanged => _connectionState;
    public Observable<WorkspaceId> OnWorkspaceIdChanged => _workspaceId;
    public Observable<Guid> OnFollowedUserChanged => _followedUserId;
    public Observable<AvatarPose> OnAvatarPoseChanged => _avatarPose;
    public Observable<NetworkHealthInfo> OnNetworkHealthChanged => _networkHealth;
    public ReadOnlyReactiveProperty<(bool Left, bool Right)> PointerHighlight => _pointerHighlight;

    public ReactiveProperty<string> DisplayName { get; } = new("");
    public ReactiveProperty<UserId> AccountId { get; } = new(UserId.Empty);
    public ReactiveProperty<string?> Username { get; } = new();
    public ReactiveProperty<string?> Email { get; } = new();
    public ReactiveProperty<bool> HasVoicePermission { get; } = new();
    public ReactiveProperty<bool> MicEnabled { get; } = new();

    /// <summary>This program has no microphone, which the others are told of.</summary>
    public ReactiveProperty<bool> NoMicrophone { get; } = new();
    public ReactiveProperty<bool> SelectionShared { get; } = new();

    /// <summary>
    /// The local user plays a scene recording. They stay in the session, listed as playing, while what the others do to
    /// the scenes is not shown and nobody follows or is followed by them.
    /// </summary>
    public ReactiveProperty<bool> PlayingRecording { get; } = new();

    /// <summary>The selection was not shared: the room does not relay one that long.</summary>
    public ReactiveProperty<bool> SelectionTooLargeToShare { get; } = new();
    public ReactiveProperty<bool> HasFollowers { get; } = new();

    /// <summary>Switches networking on. Another address restarts the session client.</summary>
    public void Initialize(string uri, bool useSecureWebSocket) =>
        _initialization.Value = (true, uri, useSecureWebSocket);

    /// <summary>Switches networking off and resets the session's state. The account's identity stays.</summary>
    public void Disable()
    {
        _initialization.Value = default;
        ChangeWorkspace(WorkspaceId.Empty);
        ConnectionState = EConnectionState.Disconnected;
        StopFollowing();
        UpdateNetworkHealth(null);
        MicEnabled.Value = false;
        SelectionShared.Value = false;
        HasFollowers.Value = false;
        SendPointerHighlight((false, false));
        DisplayName.Value = "";
    }

    public void ChangeWorkspace(WorkspaceId workspaceId) => _workspaceId.Value = workspaceId;

    public void FollowUser(ParticipantId userId) => _followedUserId.Value = userId;

    public void StopFollowing() => _followedUserId.Value = EmptyUserId;

    public void SendAvatarPose(AvatarPose pose) => _avatarPose.Value = pose;

    public void SendPointerHighlight((bool Left, bool Right) highlight) => _pointerHighlight.Value = highlight;

    /// <summary>
    /// The realtime session's health. The worse of it and the workspace server's is shown; the server's when they are as
    /// bad, since a session that is reconnecting to a server out of reach would otherwise hide which of them is lost,
    /// with the time of the session's next try.
    /// </summary>
    public void UpdateNetworkHealth(NetworkHealthInfo? health) => UpdateHealth(ref _sessionHealth, health, false);

    /// <summary>Whether the workspace server's subscriptions reach it, so that a pong of the relay never hides its loss.</summary>
    public void UpdateServerHealth(NetworkHealthInfo? health) => UpdateHealth(ref _serverHealth, health, true);

    /// <summary>
    /// How many times the workspace server has answered again after it was lost: a connection that waits out its
    /// back-off tries again at once. Any thread.
    /// </summary>
    public long ServerReturns => Interlocked.Read(ref _serverReturns);

    private void UpdateHealth(ref NetworkHealthInfo source, NetworkHealthInfo? health, bool isServer)
    {
        lock (_healthLock)
        {
            if (isServer && source.IsConnectionLost && health is null)
                Interlocked.Increment(ref _serverReturns);
            source = health ?? NetworkHealthInfo.Healthy;
            var shown = Badness(_serverHealth) >= Badness(_sessionHealth) ? _serverHealth : _sessionHealth;
            // The server's loss names what is lost; the session's back-off, when it tries again, unless the server's
            // own tries say.
            if (
                shown != _sessionHealth
                && shown.IsConnectionLost
                && shown.NextAttemptAt is null
                && _sessionHealth.NextAttemptAt is { } next
            )
                shown = shown with { NextAttemptAt = next };
            _networkHealth.Value = shown;
        }

        static int Badness(NetworkHealthInfo info) => (int)info.Severity * 2 + (info.IsConnectionLost ? 1 : 0);
    }
}
