using System.Numerics;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Runtime;

namespace Tavrel.Adapter.Avatars;

/// <summary>One participant as drawn. Main thread only.</summary>
public sealed class AvatarViewModel
{
    public ParticipantId Id { get; init; }
    public bool IsMainUser { get; init; }
    public int ActorIndex { get; init; }
    public ReactiveProperty<ParticipantId> FollowId { get; } = new();

    /// <summary>The seat, in the world. The local user has none.</summary>
    public ReactiveProperty<Vector3> Position { get; } = new();
    public ReactiveProperty<Quaternion> Rotation { get; } = new();

    public ReactiveProperty<AvatarPose> AvatarPose { get; } = new();
    public ReactiveProperty<PointerPose[]> PointerPoses { get; } = new([]);
    public ReactiveProperty<(bool Left, bool Right)> PointerHighlight { get; } = new();
    public ReactiveProperty<string> AvatarName { get; } = new("");
    public ReactiveProperty<bool> AvatarMicEnabled { get; } = new();
    public ReactiveProperty<bool> AvatarSpeakerEnabled { get; } = new();
    public ReactiveProperty<bool> AvatarMicInputActive { get; } = new();
    public ReactiveProperty<bool> AvatarVisible { get; } = new(true);
    public ReactiveProperty<Vector4> AvatarColor { get; } = new();

    /// <summary>The participant plays a scene recording, and cannot be followed until it ends.</summary>
    public ReactiveProperty<bool> PlayingRecording { get; } = new();

    /// <summary>The participant is in the local user's scene.</summary>
    public ReactiveProperty<bool> CurrentSceneMatching { get; } = new();

    /// <summary>-1 while the local user is in no scene; the length of the list for a scene that it does not hold.</summary>
    public ReactiveProperty<int> CurrentSceneIndex { get; } = new(-1);

    /// <summary>Owns every subscription that feeds this view model.</summary>
    public CompositeDisposable Disposable { get; } = [];

    public Vector3 AvatarColorRgb => AvatarColor.Value.AsVector3();
}
