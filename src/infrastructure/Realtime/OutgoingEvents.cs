using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Playback;
using Tavrel.Adapter.Spotlight;
using Tavrel.Protocol.Realtime;
using WireParticipantId = Tavrel.Protocol.Realtime.ParticipantId;

namespace Tavrel.Infrastructure.Realtime;

/// <summary>
/// What the local user does, as the relay's messages for the session and as the local avatar. It keeps nothing of its
/// own but the latest selection asked to go out, which each session entered is told again.
/// </summary>
/// <remarks>
/// Each subscription runs on its source's thread and encodes there; a value that a throttle or the cadence holds back
/// comes due on a timer's thread.
/// </remarks>
/// <param name="onMainThreadNow">Runs the work at once on the main thread, or posts it there in order.</param>
/// <param name="hasFollowers">Whether somebody follows the local user. Any thread.</param>
/// <param name="displacedBySpotlight">Whether the local spotlight ends since another began, which nobody need hear.</param>
internal sealed class OutgoingEvents(
    NetworkViewModel network,
    AvatarListModel avatars,
    RealtimeVoiceClient voice,
    Action<Action> onMainThreadNow,
    SpotlightViewModel spotlight,
    RecordingViewModel recording,
    RealtimeSession session,
    TimeProvider time,
    Func<bool> hasFollowers,
    Func<bool> displacedBySpotlight
)
{
    /// <summary>
    /// Neither the join nor the snapshot has a place for it: a program without a microphone says so once in each session
    /// it enters, and the relay tells each newcomer, so that nobody answers another's join.
    /// </summary>
    public static void SayNoMicrophone(NetworkViewModel network, RealtimeSession session)
    {
        if (network.NoMicrophone.Value)
            session.SendProperty(new NoMicrophoneChange(true));
    }

    /// <summary>Nor for a playback: a player says so in each room they enter, and the relay tells each newcomer.</summary>
    public static void SayPlayingRecording(NetworkViewModel network, RealtimeSession session)
    {
        if (network.PlayingRecording.Value)
            session.SendProperty(new PlayingRecordingChange(true));
    }

    // Any thread: set by the selection's own, read as a session is entered.
    private volatile SelectionChange? _selection;

    /// <summary>
    /// A relay that dropped the participant, or restarted, forgot what it shared: a selection that is shared, or that
    /// followers see, is told again in each session entered.
    /// </summary>
    public void SaySelection()
    {
        if (_selection is { } selection && (selection.Shared || selection.Atoms is { Length: > 0 }))
            session.SendProperty(selection);
    }

    /// <summary>Subscribes to what the local user does; the subscriptions end with <paramref name="subs"/>.</summary>
    public void Wire(CompositeDisposable subs)
    {
        var vm = network;
        // The local avatar is written on the main thread, which owns the list.
        vm.DisplayName.Skip(1)
            .Where(name => session.IsIn && !string.IsNullOrWhiteSpace(name))
            .Subscribe(name =>
            {
                session.SendProperty(new DisplayNameChange(name));
                onMainThreadNow(() => avatars.SetDisplayName(vm.LocalId, name));
            })
            .AddTo(subs);
        vm.MicEnabled.Skip(1)
            .Where(_ => session.IsIn)
            .Subscribe(enabled =>
            {
                session.SendProperty(new MicEnabledChange(enabled));
                onMainThreadNow(() => avatars.SetMicEnabled(vm.LocalId, enabled));
            })
            .AddTo(subs);
        vm.NoMicrophone.Skip(1)
            .Where(_ => session.IsIn)
            .Subscribe(none => session.SendProperty(new NoMicrophoneChange(none)))
            .AddTo(subs);
        vm.PointerHighlight.Skip(1)
            .Where(_ => session.IsIn)
            .Subscribe(highlight =>
            {
                session.SendProperty(new PointerHighlightChange(highlight.Left, highlight.Right));
                onMainThreadNow(() => avatars.SetPointerHighlight(vm.LocalId, highlight.Left, highlight.Right));
            })
            .AddTo(subs);
        voice
            .OnLocalSpeaking.Where(_ => session.IsIn)
            .Subscribe(speaking =>
            {
                session.SendProperty(new IsSpeakingChange(speaking));
                onMainThreadNow(() => avatars.SetTalking(vm.LocalId, speaking));
            })
            .AddTo(subs);
        vm.OnAvatarPoseChanged.Skip(1)
            .Where(_ => session.IsIn)
            .ThrottleLast(RealtimeNetworkClient.PoseSendInterval, time)
            .Subscribe(pose => session.SendProperty(RealtimeTranslation.ToWire(pose)))
            .AddTo(subs);
        vm.SendPointerPoses.Where(_ => session.IsIn)
            .ThrottleLast(RealtimeNetworkClient.PoseSendInterval, time)
            .Subscribe(pointers =>
                session.SendProperty(RealtimeTranslation.ToWire(pointers.Poses.Left, pointers.Poses.Right))
            )
            .AddTo(subs);
        InSession(subs, vm.NotifyEntryTransformChanged, moved => session.Send(RealtimeTranslation.ToWire(moved)));
        Cadence(vm.NotifyScaleChanged.Where(_ => session.IsIn))
            .Subscribe(held =>
                session.Send(new SceneScaleChangedEvent(held.Value.SceneId, held.Value.Scale), held.Session)
            )
            .AddTo(subs);
        Cadence(vm.SetSceneTransform.Where(_ => session.IsIn))
            .Subscribe(held =>
            {
                var (position, rotation, scale) = held.Value;
                session.Send(new SceneTransformEvent(position, rotation, scale), held.Session);
            })
            .AddTo(subs);
        InSession(subs, vm.NotifyPermissionChanged, _ => session.Send(new PermissionChangedEvent()));
        InSession(
            subs,
            vm.NotifyEntryGrabStart,
            grab => session.Send(new EntryGrabStartEvent(grab.SceneId, grab.EntrySerial))
        );
        InSession(
            subs,
            vm.NotifyEntryGrabEnd,
            grab => session.Send(new EntryGrabEndEvent(grab.SceneId, grab.EntrySerial))
        );
        InSession(
            subs,
            vm.OnNotifyInteractionHighlight,
            highlight => session.Send(RealtimeTranslation.ToWire(highlight))
        );
        InSession(
            subs,
            vm.OnModelPlaybackTick,
            tick => session.Send(new ModelPlaybackTickEvent(tick.EntrySerial, tick.ModelSerial))
        );
        InSession(
            subs,
            vm.OnFramePlaybackTick,
            tick => session.Send(new FramePlaybackTickEvent(tick.EntrySerial, tick.FrameIndex))
        );
        InSession(subs, vm.OnStopModelPlayback, _ => session.Send(new StopModelPlaybackEvent()));
        vm.OnFollowedUserChanged.Skip(1)
            .Where(_ => session.IsIn)
            .Subscribe(followed =>
                session.SendProperty(
                    new FollowTargetChange(followed == Guid.Empty ? null : new WireParticipantId(followed))
                )
            )
            .AddTo(subs);
        // The latest within the beat wins; what it names is sent in the session the client is in when it comes due.
        vm.SendSelection.Select(selection => _selection = new SelectionChange(selection.Atoms, selection.Shared))
            .Where(_ => session.IsIn)
            .ThrottleFirstLast(RealtimeNetworkClient.SelectionSendInterval, time)
            .Subscribe(session.SendProperty)
            .AddTo(subs);
        spotlight
            .OnStartSpotlight.Where(_ => session.IsIn && session.LocalId is not null)
            .Subscribe(_ => SendSessionProperty(new SpotlightHostIdChange(session.LocalId)))
            .AddTo(subs);
        spotlight
            .OnStopSpotlight.Where(_ => session.IsIn && !displacedBySpotlight())
            .Subscribe(_ => SendSessionProperty(new SpotlightHostIdChange(null)))
            .AddTo(subs);
        recording
            .OnLocalStateChanged.Where(_ => session.IsIn)
            .Subscribe(_ =>
                SendSessionProperty(
                    new RecordingState(
                        recording.IsRecording.CurrentValue,
                        session.LocalId,
                        recording.StartedAtUnixMs.CurrentValue,
                        recording.TargetScene.CurrentValue?.Value
                    )
                )
            )
            .AddTo(subs);
    }

    private void InSession<T>(CompositeDisposable subs, Observable<T> source, Action<T> send) =>
        source.Where(_ => session.IsIn).Subscribe(send).AddTo(subs);

    private Observable<(T Value, int Session)> Cadence<T>(Observable<T> source) =>
        FollowCadence.Of(source, () => session.Entered, hasFollowers, time);

    private void SendSessionProperty(SessionPropertyChange change) => session.Send(new SessionPropertyDelta([change]));
}
