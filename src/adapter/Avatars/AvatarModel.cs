using System.Numerics;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Runtime;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Users;

namespace Tavrel.Adapter.Avatars;

/// <summary>One participant of the realtime session.</summary>
public sealed class AvatarModel
{
    public AvatarModel(UserModel user)
    {
        (Id, AccountId, ActorIndex) = (new ParticipantId(user.Id), new UserId(user.AccountId), user.ActorIndex);
        Update(user);
    }

    public ParticipantId Id { get; }
    public UserId AccountId { get; }

    /// <summary>The participant's number in the session, which picks their colour and tags their voice.</summary>
    public int ActorIndex { get; }

    public ReactiveProperty<string?> Username { get; } = new();
    public ReactiveProperty<string?> Email { get; } = new();
    public ReactiveProperty<string> DisplayName { get; } = new("");
    public ReactiveProperty<bool> MicEnabled { get; } = new();

    /// <summary>The participant's program has no microphone, so it cannot be heard whatever its switch says.</summary>
    public ReactiveProperty<bool> NoMicrophone { get; } = new();
    public ReactiveProperty<bool> Talking { get; } = new();

    /// <summary>The participant plays a scene recording, and cannot be followed until it ends.</summary>
    public ReactiveProperty<bool> PlayingRecording { get; } = new();
    public ReactiveProperty<SceneId> CurrentScene { get; } = new();

    /// <summary>The local user hears this participant. It is never sent.</summary>
    public ReactiveProperty<bool> SpeakerEnabledLocally { get; } = new();
    public ReactiveProperty<Vector4> AvatarColor { get; } = new();

    /// <summary>Empty, or left and right.</summary>
    public ReactiveProperty<PointerPose[]> PointerPoses { get; } = new([]);
    public ReactiveProperty<(bool Left, bool Right)> PointerHighlight { get; } = new();

    /// <summary>In the frame of the participant's own room.</summary>
    public ReactiveProperty<AvatarPose> AvatarPose { get; } = new();

    /// <summary>Whom the participant follows; empty for nobody.</summary>
    public ReactiveProperty<ParticipantId> FollowId { get; } = new();
    public ReactiveProperty<IReadOnlyCollection<UniqueAtom>> Selection { get; } = new([]);
    public ReactiveProperty<bool> IsSharingSelection { get; } = new();

    public UserModel AsUser()
    {
        var color = AvatarColor.Value;
        return new UserModel(
            Id,
            AccountId,
            Username.Value,
            Email.Value,
            DisplayName.Value,
            MicEnabled.Value,
            Talking.Value,
            CurrentScene.Value,
            SpeakerEnabledLocally.Value,
            new UserColor(color.X, color.Y, color.Z, color.W),
            FollowId.Value,
            ActorIndex
        );
    }

    internal void Update(UserModel user)
    {
        Username.Value = user.Username;
        Email.Value = user.Email;
        DisplayName.Value = user.DisplayName;
        MicEnabled.Value = user.MicEnabled;
        Talking.Value = user.Talking;
        CurrentScene.Value = new SceneId(user.CurrentScene);
        SpeakerEnabledLocally.Value = user.SpeakerEnabledLocally;
        AvatarColor.Value = new Vector4(user.AvatarColor.R, user.AvatarColor.G, user.AvatarColor.B, user.AvatarColor.A);
        FollowId.Value = new ParticipantId(user.FollowId);
    }
}
