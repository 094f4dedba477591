using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Tavrel.Adapter.Networking;
using Tavrel.Application.Common;
using Tavrel.Application.Logs;

namespace Tavrel.Adapter.Spotlight;

/// <summary>Whom the local user follows, or that they ask everybody to follow them. It is never both.</summary>
/// <remarks>Main thread only. Poses are in the frame of a participant's own room.</remarks>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A single instance that the container makes once; it lives as long as the program."
)]
public sealed class SpotlightViewModel
{
    private static readonly Heads NoOffsets = new(Vector3.Zero, Quaternion.Identity, Vector3.Zero, Quaternion.Identity);
    private static readonly (Vector3, Quaternion, float) NoSceneTransform = (Vector3.Zero, Quaternion.Identity, 0.01f);

    private readonly ReactiveProperty<bool> _spotlighting = new();

    /// <summary>Set while a reset ends the spotlight, which is no stop of the local user's to tell the room of.</summary>
    private bool _resetting;
    private readonly ReactiveProperty<ParticipantId> _followingId = new();
    private readonly ReactiveProperty<string> _followingName = new("");
    private readonly ReactiveProperty<ParticipantId> _lastFollowingId = new();
    private readonly ReactiveProperty<string> _lastFollowingName = new("");
    private readonly ReactiveProperty<Heads> _offsets = new(NoOffsets);
    private readonly ReactiveProperty<(Vector3 Position, Quaternion Rotation, float Scale)> _followedScene = new(
        NoSceneTransform
    );
    private readonly Dictionary<ParticipantId, ParticipantId> _followeeOf = [];

    // Why each participant who cannot be followed now cannot be: they left, or they play a recording.
    private readonly Dictionary<ParticipantId, EndReason> _unfollowable = [];
    private readonly Subject<string> _endedUnasked = new();
    private readonly Subject<string> _refused = new();
    private bool _playingRecording;

    // Whether a followed participant's scene has come since the last follow ended.
    private bool _sceneCame;

    // Whether the local user is in the workspace's live session, where a spotlight or a follow can run.
    private bool _inSession = true;

    /// <summary>Why a spotlight or a follow ends without the local user's asking.</summary>
    public enum EndReason
    {
        ConnectionLost,
        LeaderLeft,
        LeaderEnded,
        LeaderFollows,
        OtherSpotlight,

        /// <summary>The local user plays a scene recording.</summary>
        Playback,

        /// <summary>The followed participant plays a scene recording.</summary>
        LeaderPlaying,
    }

    public SpotlightViewModel() =>
        IsFollowing = _followingId.Select(id => id != ParticipantId.Empty).ToReadOnlyReactiveProperty();

    public ReadOnlyReactiveProperty<bool> IsSpotlighting => _spotlighting;
    public ReadOnlyReactiveProperty<bool> IsFollowing { get; }

    /// <summary>Empty when nobody is followed.</summary>
    public ReadOnlyReactiveProperty<ParticipantId> FollowingId => _followingId;
    public ReadOnlyReactiveProperty<string> FollowingName => _followingName;

    /// <summary>Outlasts the follow, so that it can be resumed.</summary>
    public ReadOnlyReactiveProperty<ParticipantId> LastFollowingId => _lastFollowingId;
    public ReadOnlyReactiveProperty<string> LastFollowingName => _lastFollowingName;

    public ReactiveProperty<int> FollowerCount { get; } = new();
    public PendingFollowRecord PendingFollow { get; } = new();
    public BreakFollowRecord BreakFollow { get; } = new();

    /// <summary>Asks for the follow to be anchored at where the two heads are now.</summary>
    public ReactiveCommand<Unit> UpdateFollowingOffsets { get; } = new();

    public Observable<ParticipantId> OnStartFollowing => _followingId.Where(id => id != ParticipantId.Empty);
    public Observable<ParticipantId> OnStopFollowing => _followingId.Skip(1).Where(id => id == ParticipantId.Empty);
    public Observable<bool> OnStartSpotlight => _spotlighting.Where(isOn => isOn);

    /// <summary>The local user stopped their spotlight; a reset ends it without this, as the room it ran in is left.</summary>
    public Observable<bool> OnStopSpotlight => _spotlighting.Skip(1).Where(isOn => !isOn && !_resetting);

    /// <summary>A sentence for each spotlight or follow that ended without the local user's asking, and why.</summary>
    public Observable<string> OnEndedUnasked => _endedUnasked;

    /// <summary>A sentence for each spotlight or follow asked for that cannot start, and why.</summary>
    public Observable<string> OnRefused => _refused;

    /// <summary>The local user plays a scene recording: meanwhile they neither lead nor follow.</summary>
    public bool IsPlayingRecording => _playingRecording;

    /// <summary>
    /// Where the scene must stand for the local user to see it as the followed participant does; nothing until their
    /// scene has come since the last follow ended, for a leader who never tells it would have the scene stand nowhere
    /// in particular: at the room's origin, at a hundredth of its size.
    /// </summary>
    public Observable<(Vector3 Position, Quaternion Rotation, float Scale)> OnFollowingSceneTransform =>
        Observable
            .Merge(_followedScene.AsUnitObservable(), _offsets.AsUnitObservable(), OnStartFollowing.AsUnitObservable())
            .Where(_ => _sceneCame)
            .Select(_ => SceneBeforeLocalHead());

    public void StartSpotlight()
    {
        if (!_inSession)
        {
            _refused.OnNext(
                "You cannot lead while the live session is not connected. Press Spotlight once it is back."
            );
            return;
        }
        if (_playingRecording)
        {
            _refused.OnNext("You cannot lead while you play a recording. Stop it, then press Spotlight.");
            return;
        }
        if (IsFollowing.CurrentValue)
            StopFollowing();
        _spotlighting.Value = true;
    }

    public void StopSpotlight() => _spotlighting.Value = false;

    public void StartFollowing(ParticipantId userId, string username)
    {
        if (userId == _followingId.Value)
            return;
        var name = username is { Length: > 0 } ? username : "this user";
        if (!_inSession)
        {
            _refused.OnNext("You cannot follow anyone while the live session is not connected.");
            return;
        }
        if (_playingRecording)
        {
            _refused.OnNext("You cannot follow anyone while you play a recording.");
            return;
        }
        if (_unfollowable.TryGetValue(userId, out var why))
        {
            _refused.OnNext(
                why == EndReason.LeaderLeft
                    ? $"You cannot follow {name}: they are no longer in this workspace."
                    : $"You cannot follow {name} while they play a recording. Try again once it ends."
            );
            return;
        }
        StopSpotlight();
        if (_followeeOf.GetValueOrDefault(userId) != ParticipantId.Empty)
        {
            Logging.Warning("The user you want to follow is already following someone");
            _refused.OnNext($"You cannot follow {name}: they follow someone else.");
            return;
        }

        BreakFollow.Cancel();
        PendingFollow.Id.Value = ParticipantId.Empty;
        _followingId.Value = _lastFollowingId.Value = userId;
        _followingName.Value = _lastFollowingName.Value = username;
        UpdateFollowingOffsets.Execute();
    }

    public void StopFollowing()
    {
        _sceneCame = false;
        _followingId.Value = ParticipantId.Empty;
        _followingName.Value = "";
        PendingFollow.Cancel();
    }

    /// <summary>
    /// Says why the spotlight or the follow that runs is about to end; the caller then ends it. Nothing is said when
    /// neither runs.
    /// </summary>
    public void TellEnd(EndReason reason)
    {
        var name = _followingName.Value is { Length: > 0 } known ? known : "the user you followed";
        var sentence = (_spotlighting.Value, IsFollowing.CurrentValue, reason) switch
        {
            (true, _, EndReason.ConnectionLost) =>
                "Your spotlight ended: the connection to the session was lost. Press Spotlight to lead again.",
            (true, _, EndReason.OtherSpotlight) => "Your spotlight ended: someone else started one.",
            (true, _, EndReason.Playback) =>
                "Your spotlight ended: you are playing a recording. Press Spotlight to lead again once it ends.",
            (_, true, EndReason.Playback) => $"You no longer follow {name}: you are playing a recording.",
            (_, true, EndReason.LeaderPlaying) => $"You no longer follow {name}: they are playing a recording.",
            (_, true, EndReason.ConnectionLost) =>
                $"You no longer follow {name}: the connection to the session was lost.",
            (_, true, EndReason.LeaderLeft) => $"You no longer follow {name}: they are no longer in this workspace.",
            (_, true, EndReason.LeaderEnded) => $"You no longer follow {name}: they ended their spotlight.",
            (_, true, EndReason.LeaderFollows) => $"You no longer follow {name}: they follow someone else now.",
            _ => null,
        };
        if (sentence is not null)
            _endedUnasked.OnNext(sentence);
    }

    /// <summary>
    /// The local user starts or stops playing a scene recording. A start ends the spotlight and the follow, and says
    /// so; until the stop neither can begin again.
    /// </summary>
    public void SetPlayingRecording(bool playing)
    {
        if (playing && !_playingRecording)
        {
            TellEnd(EndReason.Playback);
            StopSpotlight();
            StopFollowing();
        }
        _playingRecording = playing;
    }

    /// <summary>Whether the local user is in the live session: out of it, a spotlight or a follow cannot begin.</summary>
    public void SetInSession(bool inSession) => _inSession = inSession;

    /// <summary>Whether a participant can be followed now; when not, why: they left, or they play a recording.</summary>
    /// <param name="why">None when they can be followed.</param>
    public void SetUnfollowable(ParticipantId participant, EndReason? why)
    {
        if (why is { } reason)
            _unfollowable[participant] = reason;
        else
            _unfollowable.Remove(participant);
    }

    /// <summary>Follows the participant followed last again, or says why not.</summary>
    public void ResumeFollowing()
    {
        if (_lastFollowingId.Value != ParticipantId.Empty)
            StartFollowing(_lastFollowingId.Value, _lastFollowingName.Value);
    }

    public void SetFollowingOffsets(
        Vector3 selfPosition,
        Quaternion selfRotation,
        Vector3 followPosition,
        Quaternion followRotation
    ) => _offsets.Value = new(selfPosition, selfRotation, followPosition, followRotation);

    public void SetFollowingSceneTransform(Vector3 position, Quaternion rotation, float scale)
    {
        _sceneCame = true;
        // The same scene again is still news to a follow that had none.
        if (_followedScene.Value == (position, rotation, scale))
            _followedScene.ForceNotify();
        else
            _followedScene.Value = (position, rotation, scale);
    }

    /// <param name="followee">Empty for nobody.</param>
    public void UpdateFollowers(ParticipantId follower, ParticipantId followee) => _followeeOf[follower] = followee;

    /// <summary>Forgets everything but who follows whom among the others.</summary>
    public void Reset()
    {
        _resetting = true;
        try
        {
            StopSpotlight();
        }
        finally
        {
            _resetting = false;
        }
        FollowerCount.Value = 0;
        // Forgotten first: what watches the end of the follow offers no resume of it.
        _lastFollowingId.Value = ParticipantId.Empty;
        _followingId.Value = ParticipantId.Empty;
        PendingFollow.Id.Value = ParticipantId.Empty;
        _lastFollowingName.Value = _followingName.Value = "";
        _offsets.Value = NoOffsets;
        _followedScene.Value = NoSceneTransform;
        _sceneCame = false;
    }

    private (Vector3, Quaternion, float) SceneBeforeLocalHead()
    {
        var (heads, scene) = (_offsets.Value, _followedScene.Value);
        var turn = heads.SelfRotation * Quaternion.Inverse(heads.FollowRotation);
        return (
            heads.SelfPosition + Vector3.Transform(scene.Position - heads.FollowPosition, turn),
            turn * scene.Rotation,
            scene.Scale
        );
    }

    /// <summary>The follow of a spotlighting participant that is about to start.</summary>
    [SuppressMessage("Design", "CA1001", Justification = "One of each, held by the view model for the program's life.")]
    public sealed class PendingFollowRecord
    {
        private readonly Subject<Unit> _cancelled = new();

        /// <summary>Empty when none is pending.</summary>
        public ReactiveProperty<ParticipantId> Id { get; } = new();

        public Observable<ParticipantId> OnQueued => Id.Where(id => id != ParticipantId.Empty);
        public Observable<Unit> OnCancelled => _cancelled;

        public void Cancel()
        {
            if (Id.Value == ParticipantId.Empty)
                return;
            Id.Value = ParticipantId.Empty;
            _cancelled.OnNext(Unit.Default);
        }
    }

    /// <summary>The local user holds the scene, which ends the follow unless they let go in time.</summary>
    [SuppressMessage("Design", "CA1001", Justification = "One of each, held by the view model for the program's life.")]
    public sealed class BreakFollowRecord
    {
        private readonly Subject<Unit> _queued = new();
        private readonly Subject<Unit> _cancelled = new();

        public Observable<Unit> OnQueued => _queued;
        public Observable<Unit> OnCancelled => _cancelled;

        public void Queue() => _queued.OnNext(Unit.Default);

        public void Cancel() => _cancelled.OnNext(Unit.Default);
    }

    /// <summary>The two heads at the moment when the follow was anchored.</summary>
    private readonly record struct Heads(
        Vector3 SelfPosition,
        Quaternion SelfRotation,
        Vector3 FollowPosition,
        Quaternion FollowRotation
    );
}
