using System.Numerics;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Runtime;
using Tavrel.Application.Collections;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Scenes;

namespace Tavrel.Adapter.Avatars;

/// <summary>Everybody in the realtime session, the local user included, in the order of their arrival.</summary>
/// <remarks>
/// It belongs to the main thread, which writes it; its streams fire there. A look-up may come from any thread. The
/// setters ignore a participant who is not listed.
/// </remarks>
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

    public void RemoveUser(ParticipantId id)
    {
        if (TryGetAvatar(id) is { } avatar)
            _users.Remove(avatar);
    }

    public void ClearUsers() => _users.Clear();

    /// <exception cref="InvalidOperationException">The participant is not listed.</exception>
    public AvatarModel GetAvatar(ParticipantId id) =>
        TryGetAvatar(id) ?? throw new InvalidOperationException($"{id} is not in the session.");

    // Poses arrive many times a second: the look-up walks the list in place, without the copy its enumerator makes.
    // It walks under the list's lock, since a reader on the pool, such as a remote highlight's colour, may look up a
    // participant while the main thread empties and refills the list.
    public AvatarModel? TryGetAvatar(ParticipantId id)
    {
        lock (_users.SyncRoot)
        {
            for (var i = 0; i < _users.Count; i++)
            {
                if (_users[i] is var avatar && avatar.Id == id)
                    return avatar;
            }
        }

        return null;
    }

    public IEnumerable<UserModel> GetUsers() => _users.Select(avatar => avatar.AsUser());

    public void SetDisplayName(ParticipantId id, string name) => Set(id, static avatar => avatar.DisplayName, name);

    public void SetMicEnabled(ParticipantId id, bool enabled) => Set(id, static avatar => avatar.MicEnabled, enabled);

    public void SetNoMicrophone(ParticipantId id, bool none) => Set(id, static avatar => avatar.NoMicrophone, none);

    public void SetPlayingRecording(ParticipantId id, bool playing) =>
        Set(id, static avatar => avatar.PlayingRecording, playing);

    public void SetTalking(ParticipantId id, bool talking) => Set(id, static avatar => avatar.Talking, talking);

    public void SetCurrentScene(ParticipantId id, SceneId scene) =>
        Set(id, static avatar => avatar.CurrentScene, scene);

    public void SetSpeakerEnabledLocally(ParticipantId id, bool enabled) =>
        Set(id, static avatar => avatar.SpeakerEnabledLocally, enabled);

    public void SetAvatarColor(ParticipantId id, Vector4 color) => Set(id, static avatar => avatar.AvatarColor, color);

    public void SetPointerPoses(ParticipantId id, PointerPose[] poses) =>
        Set(id, static avatar => avatar.PointerPoses, poses);

    public void SetPointerHighlight(ParticipantId id, bool left, bool right) =>
        Set(id, static avatar => avatar.PointerHighlight, (left, right));

    public void SetAvatarPose(ParticipantId id, AvatarPose pose) => Set(id, static avatar => avatar.AvatarPose, pose);

    public void SetSharedSelection(ParticipantId id, IReadOnlyCollection<UniqueAtom> atoms, bool isSharing)
    {
        if (TryGetAvatar(id) is not { } avatar)
            return;
        avatar.Selection.Value = atoms;
        avatar.IsSharingSelection.Value = isSharing;
    }

    private void Set<T>(ParticipantId id, Func<AvatarModel, ReactiveProperty<T>> member, T value)
    {
        if (TryGetAvatar(id) is { } avatar)
            member(avatar).Value = value;
    }
}
