using System.Numerics;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Runtime;
using Tavrel.Application.Collections;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Scenes;

namespace Tavrel.Adapter.Avatars;

/// <summary>Everybody in the realtime session, the local user included, in the order of their arrival.</summary>
/// <remarks>Its streams fire on the writer's thread. The setters ignore a participant who is not listed.</remarks>
public sealed class AvatarListModel
{
    private readonly ObservableList<AvatarModel> _users = [];

    public IReadOnlyObservableList<AvatarModel> Users => _users;

    public Observable<AvatarModel> OnUserAdded => _users.ObserveAdd().Select(added => added.Value);
    public Observable<AvatarModel> OnUserRemoved => _users.ObserveRemove().Select(removed => removed.Value);
    public Observable<Unit> OnUsersCleared => _users.ObserveReset();

    /// <summary>Carries the live list, not a copy.</summary>
    public Observable<IReadOnlyList<AvatarModel>> OnUserCountChanged =>
        _users.ObserveCountChanged().Select(IReadOnlyList<AvatarModel> (_) => _users);

    /// <summary>Whom each participant follows, for those who arrive after the subscription.</summary>
    public Observable<(ParticipantId Follower, ParticipantId Followed)> OnUserStartFollowing =>
        OnUserAdded.SelectMany(avatar => avatar.FollowId.Select(followed => (avatar.Id, followed)));

    public void AddOrUpdateUser(UserModel user)
    {
        if (TryGetAvatar(new ParticipantId(user.Id)) is { } known)
            known.Update(user);
        else
            _users.Add(new AvatarModel(user));
    }

    public void RemoveUser(ParticipantId id) => Change(id, avatar => _users.Remove(avatar));

    public void ClearUsers() => _users.Clear();

    /// <exception cref="InvalidOperationException">The participant is not listed.</exception>
    public AvatarModel GetAvatar(ParticipantId id) => _users.First(avatar => avatar.Id == id);

    public AvatarModel? TryGetAvatar(ParticipantId id) => _users.FirstOrDefault(avatar => avatar.Id == id);

    public IEnumerable<UserModel> GetUsers() => _users.Select(avatar => avatar.AsUser());

    public void SetDisplayName(ParticipantId id, string name) => Change(id, avatar => avatar.DisplayName.Value = name);

    public void SetMicEnabled(ParticipantId id, bool enabled) =>
        Change(id, avatar => avatar.MicEnabled.Value = enabled);

    public void SetTalking(ParticipantId id, bool talking) => Change(id, avatar => avatar.Talking.Value = talking);

    public void SetCurrentScene(ParticipantId id, SceneId scene) =>
        Change(id, avatar => avatar.CurrentScene.Value = scene);

    public void SetSpeakerEnabledLocally(ParticipantId id, bool enabled) =>
        Change(id, avatar => avatar.SpeakerEnabledLocally.Value = enabled);

    public void SetAvatarColor(ParticipantId id, Vector4 color) =>
        Change(id, avatar => avatar.AvatarColor.Value = color);

    public void SetPointerPoses(ParticipantId id, PointerPose[] poses) =>
        Change(id, avatar => avatar.PointerPoses.Value = poses);

    public void SetPointerHighlight(ParticipantId id, bool left, bool right) =>
        Change(id, avatar => avatar.PointerHighlight.Value = (left, right));

    public void SetAvatarPose(ParticipantId id, AvatarPose pose) =>
        Change(id, avatar => avatar.AvatarPose.Value = pose);

    public void SetSharedSelection(ParticipantId id, IReadOnlyCollection<UniqueAtom> atoms, bool isSharing) =>
        Change(
            id,
            avatar =>
            {
                avatar.Selection.Value = atoms;
                avatar.IsSharingSelection.Value = isSharing;
            }
        );

    private void Change(ParticipantId id, Action<AvatarModel> change)
    {
        if (TryGetAvatar(id) is { } avatar)
            change(avatar);
    }
}
