using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Networking;

// What the session client received, for the app to apply.
public sealed partial class NetworkViewModel
{
    /// <summary>Carries the participant's actor number, as does <see cref="OnPlayerLeftRoom"/>.</summary>
    public ReactiveCommand<int> OnPlayerEnteredRoom { get; } = new();
    public ReactiveCommand<int> OnPlayerLeftRoom { get; } = new();
    public ReactiveCommand<EntryTransformChanged> OnEntryTransformChangedNotification { get; } = new();
    public ReactiveCommand<SceneScaleChanged> OnSceneScaleChangedNotification { get; } = new();

    /// <summary>A participant or the workspace server says that the permissions of the open workspace changed.</summary>
    public ReactiveCommand<Unit> OnPermissionChanged { get; } = new();
    public ReactiveCommand<ModelAutoplayTick> OnFollowedUserModelPlaybackTick { get; } = new();
    public ReactiveCommand<FrameAutoplayTick> OnFollowedUserFramePlaybackTick { get; } = new();

    /// <summary>Carries the scene shown locally.</summary>
    public ReactiveCommand<SceneId> OnFollowedUserStopModelPlayback { get; } = new();
    public ReactiveCommand<(
        InteractionHighlight Highlight,
        ParticipantId Sender
    )> OnInteractionHighlightReceived { get; } = new();
    public ReactiveCommand<(EntryGrab Grab, ParticipantId Grabber)> OnEntryGrabStartReceived { get; } = new();
    public ReactiveCommand<EntryGrab> OnEntryGrabEndReceived { get; } = new();

    /// <summary>The relay held back some of the local user's moves of entries; carries its words, for the window.</summary>
    public ReactiveCommand<string> OnEntryMovesHeldBack { get; } = new();

    /// <summary>Asks the scene root to publish its pose through <see cref="SetSceneTransform"/>.</summary>
    public ReactiveCommand<Unit> OnSceneTransformRequested { get; } = new();
    public ReactiveCommand<(
        WorkspaceId WorkspaceId,
        string WorkspaceName,
        string RequesterName
    )> OnChangeWorkspaceReceived { get; } = new();
    public ReactiveCommand<Result<WorkspaceId>> OnChangeWorkspaceResult { get; } = new();
}
