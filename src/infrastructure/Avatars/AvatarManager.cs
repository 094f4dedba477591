using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Settings;
using Tavrel.Application.Logs;
using Tavrel.Engine;
using Tavrel.Engine.Audio;

namespace Tavrel.Infrastructure.Avatars;

/// <summary>
/// Gives every remote participant a body under its object, the avatars' parent at the room's origin, and chimes as
/// they come and go. The local user never gets one.
/// </summary>
[InjectedMembers]
public sealed class AvatarManager(AvatarListViewModel avatars) : Behaviour
{
    public const string ParentName = "AvatarsParent";

    private const float SoundVolume = 0.1f;

    private readonly Dictionary<AvatarViewModel, SceneObject> _avatarObjects = [];

    public IReadOnlyDictionary<AvatarViewModel, SceneObject> AvatarObjects => _avatarObjects;

    /// <summary>Makes the avatars' parent at the room's origin, with its manager.</summary>
    public static AvatarManager Instantiate(World world) => world.CreateObject(ParentName).Add<AvatarManager>();

    [Inject]
    public void Inject(SettingsViewModel settings) =>
        settings.OnAvatarsToggled.Subscribe(avatars.ToggleAvatars).AddTo(this);

    public void CreateAvatar(AvatarViewModel viewModel, bool playJoinSound)
    {
        if (_avatarObjects.ContainsKey(viewModel))
            return;
        var avatar = World.Instantiate(AvatarAssets.Avatar, Object);
        _avatarObjects[viewModel] = avatar;
        avatar.Require<AvatarView>().SetViewModel(viewModel);
        avatar.GetInChildren<AvatarNameplate>(includeInactive: true)?.SetViewModel(viewModel);
        if (playJoinSound)
            Play(AvatarAssets.JoinSound, avatar);
    }

    public void DestroyAvatar(AvatarViewModel viewModel)
    {
        if (!_avatarObjects.Remove(viewModel, out var avatar))
        {
            Logging.Warning("Trying to destroy non-existant Avatar named: {0}", viewModel.AvatarName.Value);
            return;
        }

        Play(AvatarAssets.LeaveSound, avatar);
        avatar.Destroy();
    }

    /// <summary>Rebuilds every body from the list as it is now.</summary>
    /// <remarks>
    /// A refilled list brings new view models for the same participants, so the chimes go by participant: a join for
    /// each who had no body, one leave for all who are no longer listed.
    /// </remarks>
    public void ClearAvatars()
    {
        var gone = _avatarObjects.Keys.Select(viewModel => viewModel.Id).ToHashSet();
        foreach (var avatar in _avatarObjects.Values)
            avatar.Destroy();
        _avatarObjects.Clear();
        foreach (var viewModel in avatars.Avatars.Where(each => !each.IsMainUser))
            CreateAvatar(viewModel, playJoinSound: !gone.Remove(viewModel.Id));
        if (gone.Count > 0)
            Play(AvatarAssets.LeaveSound, at: null);
    }

    protected override void OnCreated()
    {
        var list = avatars.Avatars;
        list.ObserveAdd()
            .ObserveOn(World.MainThread)
            .Subscribe(added =>
            {
                // Events come a turn after the change, and a rebuild reads the list as it is by then. A view model that
                // has left the list meanwhile gets no body: its removal follows, and a body made now would be heard
                // joining and leaving for a participant who is gone.
                if (!added.Value.IsMainUser && list.Contains(added.Value))
                    CreateAvatar(added.Value, playJoinSound: true);
            })
            .AddTo(this);
        list.ObserveRemove()
            .ObserveOn(World.MainThread)
            .Subscribe(removed =>
            {
                if (!removed.Value.IsMainUser)
                    DestroyAvatar(removed.Value);
            })
            .AddTo(this);
        list.ObserveReset().ObserveOn(World.MainThread).Subscribe(_ => ClearAvatars()).AddTo(this);
    }

    private void Play(string sound, SceneObject? at)
    {
        if (World.Catalogue.Load<AudioClip>(sound) is { } clip)
            World.Audio.Play(clip, at?.Position ?? default, SoundVolume);
    }
}
