/*
 * Turns arrivals, departures and resets in the session's participant list into changes of the
 * drawable list. Present builds an avatar for an arrival, copies the participant's present state
 * into it and keeps it up to date through subscriptions that the avatar owns. A change in the
 * number of participants makes PlaceAvatars lay out the whole circle again. The network's LocalId
 * decides who is the local user, so it has to be known before that user is added.
 */
using System.Numerics;
using Tavrel.Adapter.Networking;
using Tavrel.Application.Scenes;
using Tavrel.Domain.Scenes;

namespace Tavrel.Adapter.Avatars;

/// <summary>Keeps a drawable avatar for every participant, and seats the others on a circle with the local user.</summary>
public sealed class AvatarListPresenter : IDisposable
{
    /// <summary>
    /// Metres of radius for each whole pair present: 2 or 3 people give 0.8, 4 or 5 give 1.6, and
    /// one alone gives 0.
    /// </summary>
    private const float RadiusPerPairMetres = 0.8f;

    private readonly SceneListPresenter.ViewModel _scenes;
    private readonly AvatarListViewModel _viewModel;
    private readonly NetworkViewModel _network;
    private readonly SynchronizationContext _mainThread;
    private readonly FrameProvider _frames;
    private readonly IDisposable _subscriptions;

    public AvatarListPresenter(
        AvatarListModel avatars,
        SceneListPresenter.ViewModel scenes,
        AvatarListViewModel viewModel,
        NetworkViewModel network,
        SynchronizationContext mainThread,
        FrameProvider frames
    )
    {
        (_scenes, _viewModel, _network, _mainThread, _frames) = (scenes, viewModel, network, mainThread, frames);
        // Placing relies on the avatar being in the view model already, because PositionAvatar
        // ignores an unknown id; keep the add subscription ahead of the count subscription.
        _subscriptions = Disposable.Combine(
            avatars.OnUserAdded.Subscribe(user => viewModel.AddAvatar(Present(user))),
            avatars.OnUserRemoved.Subscribe(user => viewModel.RemoveAvatar(user.Id)),
            avatars.OnUsersCleared.Subscribe(_ => viewModel.ClearAvatars()),
            avatars.OnUserCountChanged.Subscribe(users => PlaceAvatars([.. users.Select(user => user.Id)]))
        );
    }

    /// <summary>
    /// Ends the list subscriptions only. The mirrors inside an avatar end when the view model
    /// removes or clears it.
    /// </summary>
    public void Dispose() => _subscriptions.Dispose();

    private AvatarViewModel Present(AvatarModel user)
    {
        var avatar = new AvatarViewModel
        {
            Id = user.Id,
            IsMainUser = user.Id == _network.LocalId,
            ActorIndex = user.ActorIndex,
        };
        Mirror(user.FollowId, avatar.FollowId);
        Mirror(user.AvatarPose, avatar.AvatarPose);
        Mirror(user.PointerPoses, avatar.PointerPoses);
        Mirror(user.PointerHighlight, avatar.PointerHighlight);
        Mirror(user.DisplayName, avatar.AvatarName);
        Mirror(user.MicEnabled, avatar.AvatarMicEnabled);
        Mirror(user.SpeakerEnabledLocally, avatar.AvatarSpeakerEnabled);
        Mirror(user.Talking, avatar.AvatarMicInputActive);
        Mirror(user.AvatarColor, avatar.AvatarColor);
        Mirror(user.PlayingRecording, avatar.PlayingRecording);
        // Until the first debounced result arrives, the avatar keeps its defaults: index -1 and
        // not matching.
        Observable
            .CombineLatest(_scenes.SceneList, _scenes.CurrentScene, user.CurrentScene, Locate)
            // A player's pointers point into their playback, and not into the scene shown here.
            .CombineLatest(user.PlayingRecording, (place, playing) => (place.Index, place.IsMatching && !playing))
            // A scene change moves the list and the local scene one after the other: the rule waits for both.
            .DebounceFrame(1, _frames)
            .Subscribe(place => (avatar.CurrentSceneIndex.Value, avatar.CurrentSceneMatching.Value) = place)
            .AddTo(avatar.Disposable);
        return avatar;

        void Mirror<T>(ReactiveProperty<T> source, ReactiveProperty<T> copy)
        {
            // The first value is copied directly, so the avatar is complete before it joins the
            // list. Subscribing would deliver that same value again, hence the Skip; later values
            // go through the main thread's context.
            copy.Value = source.Value;
            source.Skip(1).ObserveOn(_mainThread).Subscribe(value => copy.Value = value).AddTo(avatar.Disposable);
        }
    }

    /// <summary>
    /// Counts the scenes ahead of theirs: in a list A, B, C, scene B gives 1 and an unlisted scene
    /// gives 3.
    /// </summary>
    private static (int Index, bool IsMatching) Locate(
        IReadOnlyList<SceneInfo> scenes,
        SceneId local,
        SceneId theirs
    ) =>
        local == SceneId.Empty ? (-1, false) : (scenes.TakeWhile(scene => scene.Id != theirs).Count(), theirs == local);

    private void PlaceAvatars(List<ParticipantId> participants)
    {
        if (participants is [])
            return;

        // Both divisions are whole, so seven seats do not close the circle evenly.
        var (radius, stepDegrees) = (participants.Count / 2 * RadiusPerPairMetres, 360 / participants.Count);
        // This is -1 when the local user is not listed, and then nobody is left out of the seating
        // below.
        var localIndex = participants.IndexOf(_network.LocalId);
        var localSeat = new Vector3(0, 0, -radius);
        foreach (var (index, id) in participants.Index().Where(each => each.Index != localIndex))
        {
            // With four people the radius is 1.6 and the step 90 degrees. If the local index is 1,
            // index 0 turns by 90 degrees to (-1.6, 0, 0) and index 3 by -180 to (0, 0, 1.6). The
            // yaw then points the avatar's +Z at the local seat, not at the centre.
            var seat = Vector3.Transform(localSeat, Yaw(float.DegreesToRadians(stepDegrees * (localIndex - index))));
            _viewModel.PositionAvatar(id, seat, Yaw(MathF.Atan2(localSeat.X - seat.X, localSeat.Z - seat.Z)));
        }

        static Quaternion Yaw(float radians) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, radians);
    }
}
