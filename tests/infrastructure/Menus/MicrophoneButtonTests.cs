/*
 * Covers how a missing microphone is told to the user, on the mute button and as a failure tip on
 * the tools plate. The button tests drive the button in the bench's menu and read its icon and
 * tooltip. The plate tests build a MicrophoneStatusController through Tell, with a status and a
 * recording of their own, and collect each tip text in a list. The tools view model is the
 * bench's, so a tip can be cleared there between recordings.
 */
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Playback;
using Tavrel.Adapter.Realtime;
using Tavrel.Adapter.Tools;
using Tavrel.Domain.Scenes;
using Tavrel.Infrastructure.Menus;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Tests.Menus;

public sealed class MicrophoneButtonTests : IDisposable
{
    private readonly MenuBench _bench = new();
    private readonly CompositeDisposable _subscriptions = [];

    public void Dispose()
    {
        _subscriptions.Dispose();
        _bench.Dispose();
    }

    /// <summary>
    /// Walks one button through off, on and missing. The last step comes while the microphone is
    /// switched on, so the missing state has to win over the enabled one.
    /// </summary>
    [Fact]
    public void The_button_switches_the_microphone_and_says_when_there_is_none()
    {
        _bench.Add<RecordingBanner>();
        _bench.Do(() => _bench.Get<RecordingViewModel>().ApplyRemote(true, ParticipantId.NewId(), 0, null));
        var button = _bench.Ui.Root.FindAll<TavoButton>("recording-mute-button").Single();
        Assert.Equal("Unmute", button.RealTooltip);

        _bench.Click("recording-mute-button");
        Assert.True(_bench.Get<NetworkViewModel>().MicEnabled.Value);
        Assert.Equal(("microphone", "Mute"), (button.IconName, button.RealTooltip));

        _bench.Do(() => _bench.Get<MicrophoneStatus>().IsMissing.Value = true);
        Assert.Equal(("microphone-off", MicrophoneButton.NoMicrophone), (button.IconName, button.RealTooltip));
    }

    /// <summary>
    /// No banner is added here. The button is found in the tree whether it shows or not, and is
    /// bound directly to a status that only says that none is listed.
    /// </summary>
    [Fact]
    public void A_machine_that_lists_no_microphone_says_so_before_any_is_tried()
    {
        var button = _bench.Ui.Root.FindAll<TavoButton>("recording-mute-button").Single();
        MicrophoneButton
            .Bind(button, _bench.Get<NetworkViewModel>(), new() { NoneListed = true }, _bench.Host.World.MainThread)
            .AddTo(_subscriptions);
        // Bind was called outside Do, so a frame has to be run by hand before the button is read.
        _bench.Ui.Step();
        Assert.Equal(("microphone-off", MicrophoneButton.NoMicrophone), (button.IconName, button.RealTooltip));
    }

    [Fact]
    public void A_missing_microphone_is_told_once_on_the_plate()
    {
        var (status, told) = (new MicrophoneStatus(), new List<string>());
        using var controller = Tell(status, new RecordingViewModel(), told);

        // The microphone goes missing, comes back and goes missing again, yet only the first loss
        // may produce a tip.
        foreach (var isMissing in (bool[])[true, false, true])
            _bench.Do(() => status.IsMissing.Value = isMissing);

        Assert.Equal([MicrophoneStatusController.NoMicrophoneText], told);
    }

    /// <summary>
    /// Unlike the general notice, this one repeats for every recording that asked for the user's
    /// own voice. Two of the three local recordings did, which makes two messages.
    /// </summary>
    [Fact]
    public void A_recording_that_was_to_keep_the_voice_says_that_it_has_none_each_time()
    {
        var (status, recording, told) = (new MicrophoneStatus(), new RecordingViewModel(), new List<string>());
        using var controller = Tell(status, recording, told);
        var me = ParticipantId.NewId();
        recording.SetLocalId(me);

        // The microphone is found missing while the first recording runs, and is known missing as the second begins.
        Record(new(MyVoice: true, MyCursors: true, CollaboratorVoice: false, CollaboratorCursors: false));
        // The loss arrives in mid-recording and gives the first message. The second comes from the
        // next recording's start, with no change in the status.
        _bench.Do(() => status.IsMissing.Value = true);
        Stop();
        Record(new(MyVoice: true, MyCursors: false, CollaboratorVoice: true, CollaboratorCursors: false));
        Stop();
        // Neither of the last two may add a message: this one leaves out the user's own voice,
        // though it wants that of collaborators, and the next is started by another participant.
        Record(new(MyVoice: false, MyCursors: true, CollaboratorVoice: true, CollaboratorCursors: true));
        _bench.Do(() => recording.ApplyRemote(true, ParticipantId.NewId(), 0, SceneId.NewId()));

        Assert.Equal(
            [MicrophoneStatusController.NoRecordedVoiceText, MicrophoneStatusController.NoRecordedVoiceText],
            told
        );

        void Record(RecordingViewModel.Options options) =>
            _bench.Do(() => recording.SetActive(0, SceneId.NewId(), options));

        // As the plate does once the tip's time is up.
        void Stop() =>
            _bench.Do(() =>
            {
                recording.SetInactive();
                _bench.Get<ToolsViewModel>().ClearActionTip(ActionTipKey.Failure);
            });
    }

    /// <summary>
    /// The caller owns the returned controller and disposes it, while the subscription lives until
    /// the test class is disposed.
    /// </summary>
    private MicrophoneStatusController Tell(MicrophoneStatus status, RecordingViewModel recording, List<string> told)
    {
        var tools = _bench.Get<ToolsViewModel>();
        // Listening starts before the controller is made, so a tip raised during its construction
        // is caught too. Clearing a tip gives null, which is filtered out and leaves no entry.
        tools
            .CurrentFailure.Where(tip => tip is not null)
            .Subscribe(tip => told.Add(tip!.Value.Text))
            .AddTo(_subscriptions);
        return new MicrophoneStatusController(
            status,
            recording,
            tools,
            _bench.Get<NetworkViewModel>(),
            _bench.Get<SynchronizationContext>()
        );
    }
}
