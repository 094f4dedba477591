/*
 * Watches the view models and sends the page an event when one of them changes. SubscribeEvents
 * wires each source to a sender, which flattens domain values into plain state records and passes
 * them to SendState, or to Send for entry indices and alignment outcomes. Avatars take a longer
 * path: a change in the list makes FollowAvatars subscribe to the current members anew, and their
 * changes are gathered per frame before SendAvatars runs on the main thread. Scene progress is
 * thinned out by time.
 */
using System.Globalization;
using System.Numerics;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Representations;
using Tavrel.Adapter.Spotlight;
using Tavrel.Domain.Scenes;
using Tavrel.Engine;

namespace Tavrel.Infrastructure.WebGlAPI;

// The events: each goes when its source changes, from the thread that changed it. Sending takes a lock and a queue, so
// an event waits for no frame.
public sealed partial class WebGlAPI
{
    /// <summary>At most ten a second: a page draws a progress bar, not a clock.</summary>
    private static readonly TimeSpan ProgressInterval = TimeSpan.FromMilliseconds(100);

    /// <summary>
    /// Holds the subscription to the current members. Assigning a new one disposes the one before,
    /// so people who have left are no longer watched.
    /// </summary>
    private readonly SerialDisposable _avatarChanges = new();

    /// <summary>
    /// Meant to run once: a second call would subscribe to the sources again and send their events
    /// twice.
    /// </summary>
    private void SubscribeEvents()
    {
        // Ties each subscription to this object, so that none goes on sending after it is
        // disposed.
        void On<T>(Observable<T> source, Action<T> send) => source.Subscribe(send).AddTo(this);

        // These signals say only that membership or the local identity changed. Their values are
        // dropped, and FollowAvatars reads the list afresh.
        On(
            Observable.Merge(
                avatarListModel.OnUserAdded.AsUnitObservable(),
                avatarListModel.OnUserRemoved.AsUnitObservable(),
                avatarListModel.OnUsersCleared,
                networkViewModel.DisplayName.AsUnitObservable(),
                networkViewModel.AccountId.AsUnitObservable()
            ),
            _ => FollowAvatars()
        );
        On(networkViewModel.OnNetworkHealthChanged, SendHealth);
        // The notification serves only as a trigger; the state sent is read in full from the view
        // model at that moment.
        On(
            playbackViewModel.PlaybackStateChanged,
            _ => SendState(PlaybackEvent, playbackViewModel.GetPlaybackState(), PageJson.Default.PlaybackStateData)
        );
        On(playbackViewModel.EntryIndexChanged, SendEntryIndices);
        // Nothing is sent until both sources have given a value; after that a change of either
        // sends the pair.
        On(
            scenePlaybackViewModel.IsPlaybackMode.CombineLatest(
                scenePlaybackViewModel.IsPlaying,
                (isActive, isPlaying) => new ScenePlaybackStateData(isActive, isPlaying)
            ),
            state => SendState(ScenePlaybackEvent, state, PageJson.Default.ScenePlaybackStateData)
        );
        On(
            ProgressEvents(scenePlaybackViewModel.SceneProgressNormalized, World.Time),
            progress =>
                SendState(
                    ScenePlaybackProgressEvent,
                    new ScenePlaybackProgressData(progress),
                    PageJson.Default.ScenePlaybackProgressData
                )
        );
        On(componentsMenuViewModel.ComponentSelectionStates, SendComponentSelection);
        On(
            sequenceMenuViewModel.Sequences,
            sequences =>
            {
                // Stored before sending, so by the time the page can react to the event, the field
                // already holds the list it was told of.
                _latestSequences = sequences;
                SendState(SequencesEvent, SequencesStateOf(sequences), PageJson.Default.SequencesState);
            }
        );
        On(
            sequenceMenuViewModel.SequenceSelection,
            marks =>
                SendState(
                    SequenceSelectionEvent,
                    SequenceSelectionStateOf(marks),
                    PageJson.Default.SequenceSelectionState
                )
        );
        // A negative serial means no existing component is being edited: -1 gives "create", while
        // 0 and above give "update". If serial and name change one after the other, two states go
        // out, the first pairing the new serial with the old name.
        On(
            sequenceMenuViewModel.ComponentSerial.CombineLatest(
                sequenceMenuViewModel.ComponentName,
                (serial, name) => new SequenceComponentState(serial, name, serial < 0 ? "create" : "update")
            ),
            state => SendState(SequenceComponentEvent, state, PageJson.Default.SequenceComponentState)
        );
        On(workspaceLoadingViewModel.OnCurrentSceneChanged, SendScene);
        On(
            SpotlightStates(spotlightViewModel),
            state => SendState(SpotlightEvent, state, PageJson.Default.SpotlightState)
        );
        On(componentsMenuViewModel.RenderData, SendEntries);
        On(
            alignmentViewModel.AlignRunning,
            running =>
                SendState(
                    AlignmentRunningEvent,
                    new AlignmentRunningState(running),
                    PageJson.Default.AlignmentRunningState
                )
        );
        On(alignmentViewModel.AlignmentResult, SendAlignmentResult);
        // A failure travels under the same event as a result, with no aligned entries and the
        // reason filled in, so the page has one place to learn how an alignment ended.
        On(
            alignmentViewModel.AlignmentFailure,
            failure =>
                Send(
                    AlignmentResultEvent,
                    new AlignmentResultState(failure.Reference.Value, [], failure.Reason),
                    PageJson.Default.AlignmentResultState
                )
        );
        // Disposes the last member subscription along with this object, as it is not made through
        // On.
        _avatarChanges.AddTo(this);
    }

    /// <summary>
    /// The latest progress once in each interval that saw a change, the last one too: a throttle that also sends the
    /// first value of an interval would send close pairs, twice as often.
    /// </summary>
    internal static Observable<float> ProgressEvents(Observable<float> progress, TimeProvider time) =>
        progress.ThrottleLast(ProgressInterval, time);

    /// <summary>Each completed load tells its scene, even the one shown before; while a load runs there is none to tell.</summary>
    private void SendScene(SceneId? scene)
    {
        if (scene is { } shown)
            SendState(SceneEvent, new SceneState($"{shown.Value}"), PageJson.Default.SceneState);
        else
            ForgetState(SceneEvent);
    }

    /// <summary>The list's own changes and every member's say who is in the room and where.</summary>
    private void FollowAvatars()
    {
        // A copy, so the members subscribed to and the members sent are the same set even if the
        // list changes meanwhile. Such a change brings a new call, which replaces this
        // subscription.
        var avatars = avatarListModel.Users.ToList();
        // Prepend gives each new subscription a signal of its own, so someone joining or leaving
        // is told without waiting for a property to change. The throttle folds the changes of one
        // frame into one send: a new name and a new colour together make one event. Reading the
        // members then happens on the main thread.
        _avatarChanges.Disposable = Observable
            .Merge(
                avatars.SelectMany(avatar =>
                    new[]
                    {
                        avatar.DisplayName.AsUnitObservable(),
                        avatar.AvatarColor.AsUnitObservable(),
                        avatar.CurrentScene.AsUnitObservable(),
                        avatar.FollowId.AsUnitObservable(),
                        avatar.Email.AsUnitObservable(),
                    }
                )
            )
            .Prepend(Unit.Default)
            .ThrottleLastFrame(1, World.Frames)
            .ObserveOn(World.MainThread)
            .Subscribe(_ => SendAvatars(avatars));
    }

    private void SendAvatars(List<AvatarModel> avatars)
    {
        // Values are read now, not when the change was signalled, so the latest ones go out. An
        // empty display name falls back to the username, and a member without a scene gets an
        // empty scene text. The query runs only when the array below is built.
        var users = avatars.Select(avatar => new AvatarState(
            IdText(avatar.Id),
            avatar.AccountId.Value ?? "",
            avatar.Email.Value ?? "",
            avatar.DisplayName.Value is { Length: > 0 } name ? name : avatar.Username.Value ?? "",
            ColorText(avatar.AvatarColor.Value),
            avatar.CurrentScene.Value == default ? "" : $"{avatar.CurrentScene.Value.Value}",
            IdText(avatar.FollowId.Value)
        ));
        SendState(
            AvatarsEvent,
            new AvatarsState(IdText(networkViewModel.LocalId), [.. users]),
            PageJson.Default.AvatarsState
        );
    }

    /// <summary>
    /// Any severity other than critical or warning is reported as "healthy", and that includes a
    /// level added later.
    /// </summary>
    private void SendHealth(NetworkHealthInfo health) =>
        SendState(
            NetworkHealthEvent,
            new NetworkHealthState(
                health.Severity switch
                {
                    NetworkHealthInfo.SeverityLevel.Critical => "critical",
                    NetworkHealthInfo.SeverityLevel.Warning => "warning",
                    _ => "healthy",
                },
                health.PingMs,
                health.Label,
                health.Details,
                health.IsConnectionLost
            ),
            PageJson.Default.NetworkHealthState
        );

    private void SendEntryIndices(IReadOnlyList<Adapter.Playback.PlaybackViewModelWeb.EntryIndexState> states)
    {
        // An empty list sends nothing. The copy to a List is needed because the JSON metadata is
        // made for that type.
        if (states.Count > 0)
            Send(EntryIndexEvent, states.ToList(), PageJson.Default.ListEntryIndexState);
    }

    /// <summary>
    /// Sends the whole dictionary each time, not just what changed, so the page can replace its
    /// picture outright. Any state but partial or full reads as "none".
    /// </summary>
    private void SendComponentSelection(IReadOnlyDictionary<int, ComponentSelectionState> states) =>
        SendState(
            SelectionComponentsEvent,
            new SelectionComponentsState([
                .. states.Select(pair => new ComponentSelectionEntryState(
                    pair.Key,
                    pair.Value switch
                    {
                        ComponentSelectionState.Partial => "partial",
                        ComponentSelectionState.Full => "full",
                        _ => "none",
                    }
                )),
            ]),
            PageJson.Default.SelectionComponentsState
        );

    /// <summary>
    /// The full list of entries goes out on each change of the menu data, with serials and chain
    /// names unwrapped to the plain values the page sends back in commands such as ZoomOnEntry and
    /// AlignStructures.
    /// </summary>
    private void SendEntries(ComponentsMenuRenderData menu) =>
        SendState(
            EntriesEvent,
            menu.Entries.Select(entry => new EntryState(
                    entry.EntrySerial.Value,
                    entry.Name,
                    entry.ContainsProtein,
                    entry.ContainsPolymer,
                    entry.ContainsLigands,
                    entry.ModelSerial.Value,
                    [.. entry.Chains.Select(chain => chain.Value)]
                ))
                .ToList(),
            PageJson.Default.ListEntryState
        );

    /// <summary>
    /// The first value is the serial of the entry the others were aligned to, in the place where a
    /// failure puts its reference. No reason is passed here.
    /// </summary>
    private void SendAlignmentResult(AlignmentResult result) =>
        Send(
            AlignmentResultEvent,
            new AlignmentResultState(
                result.EntrySerial.Value,
                [
                    .. result.AlignedEntries.Select(pair => new AlignmentResultEntryState(
                        pair.Key.Value,
                        pair.Value.Rmsd,
                        pair.Value.Length
                    )),
                ]
            ),
            PageJson.Default.AlignmentResultState
        );

    /// <summary>
    /// Whether a follow runs is read from whom it follows, as the view model defines it: the two change in one step, so
    /// that no state tells a follow without its participant, or one that has ended with it.
    /// </summary>
    internal static Observable<SpotlightState> SpotlightStates(SpotlightViewModel spotlight) =>
        Observable.CombineLatest(
            spotlight.IsSpotlighting,
            spotlight.FollowerCount,
            spotlight.FollowingId,
            (isSpotlighting, followers, following) =>
                new SpotlightState(isSpotlighting, following != ParticipantId.Empty, followers, IdText(following))
        );

    /// <summary>
    /// The empty id becomes an empty string, so the page can test for "nobody" without knowing how
    /// an empty id is written.
    /// </summary>
    private static string IdText(ParticipantId id) => id == ParticipantId.Empty ? "" : $"{id.Value}";

    /// <summary>
    /// The fourth component is left out. For example (1, 0.5, 0) gives 255, 128 and 0, hence
    /// "#FF8000".
    /// </summary>
    private static string ColorText(Vector4 color) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"#{Channel(color.X):X2}{Channel(color.Y):X2}{Channel(color.Z):X2}"
        );

    /// <summary>
    /// Clamping before scaling keeps the result within 0 to 255 and so within two hex digits: 1.2
    /// gives 255 and -0.1 gives 0. A half rounds to the even neighbour, so 0.5 becomes 127.5 and
    /// then 128.
    /// </summary>
    private static int Channel(float value) => (int)MathF.Round(Math.Clamp(value, 0, 1) * 255);
}
