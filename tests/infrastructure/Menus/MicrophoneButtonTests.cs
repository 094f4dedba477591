using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Playback;
using Tavrel.Adapter.Realtime;
using Tavrel.Adapter.Tools;
using Tavrel.Infrastructure.Menus;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Tests.Menus;

public sealed class MicrophoneButtonTests : IDisposable
{
    private readonly MenuBench _bench = new();

    public void Dispose() => _bench.Dispose();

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

    [Fact]
    public void A_missing_microphone_is_told_once_on_the_plate()
    {
        var (status, tools) = (new MicrophoneStatus(), _bench.Get<ToolsViewModel>());
        var told = new List<string>();
        using var tips = tools.CurrentFailure.Subscribe(tip => told.Add(tip?.ToString() ?? ""));
        using var controller = new MicrophoneStatusController(status, tools, _bench.Get<SynchronizationContext>());

        foreach (var isMissing in (bool[])[true, false, true])
            _bench.Do(() => status.IsMissing.Value = isMissing);

        Assert.Single(told, tip => tip.Contains(MicrophoneStatusController.NoMicrophoneText));
    }
}
