/*
 * Keeps the list of drawable avatars and ends an avatar's subscriptions when it leaves. Adding
 * first removes an avatar with the same id, so an id is listed once and a replacement goes to the
 * end. Visibility is one switch for the whole list, remembered for later arrivals.
 */
using System.Numerics;
using Tavrel.Adapter.Networking;
using Tavrel.Application.Collections;

namespace Tavrel.Adapter.Avatars;

/// <summary>The avatars of everybody present, the local user included, in the order of their arrival. Main thread only.</summary>
public sealed class AvatarListViewModel
{
    private readonly ObservableList<AvatarViewModel> _avatars = [];
    /// <summary>
    /// False at first, so avatars are added hidden until ToggleAvatars turns them on, although
    /// AvatarVisible itself defaults to true.
    /// </summary>
    private bool _avatarsEnabled;

    /// <summary>
    /// The local user counts as one, so others are present only from two upwards.
    /// </summary>
    public AvatarListViewModel() =>
        HasOtherUsers = _avatars.ObserveCountChanged().Select(count => count > 1).ToReadOnlyReactiveProperty();

    public IReadOnlyObservableList<AvatarViewModel> Avatars => _avatars;
    public ReadOnlyReactiveProperty<bool> HasOtherUsers { get; }

    /// <summary>Replaces the avatar that the participant had.</summary>
    public void AddAvatar(AvatarViewModel avatar)
    {
        RemoveAvatar(avatar.Id);
        avatar.AvatarVisible.Value = _avatarsEnabled;
        _avatars.Add(avatar);
    }

    public void RemoveAvatar(ParticipantId id)
    {
        if (Find(id) is not { } avatar)
            return;
        _avatars.Remove(avatar);
        avatar.Disposable.Dispose();
    }

    public void ClearAvatars()
    {
        // Disposal comes before Clear, after which the avatars could no longer be reached through
        // the list.
        foreach (var avatar in _avatars)
            avatar.Disposable.Dispose();
        _avatars.Clear();
    }

    public void ToggleAvatars(bool enabled)
    {
        _avatarsEnabled = enabled;
        foreach (var avatar in _avatars)
            avatar.AvatarVisible.Value = enabled;
    }

    public void PositionAvatar(ParticipantId id, Vector3 position, Quaternion rotation)
    {
        if (Find(id) is { } avatar)
            (avatar.Position.Value, avatar.Rotation.Value) = (position, rotation);
    }

    private AvatarViewModel? Find(ParticipantId id) => _avatars.FirstOrDefault(avatar => avatar.Id == id);
}
