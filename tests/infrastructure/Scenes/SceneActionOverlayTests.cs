/*
 * Checks the panel that counts down before the user's eyes for a recentring or a recording, and
 * the red brackets shown while recording. Requests go in through the two view models, the world is
 * stepped by hand in After, and the text, position and opacity of the panel are read back. The
 * constructor provides the view models and the head before it creates the overlay.
 */
using System.Numerics;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Playback;
using Tavrel.Application.Scenes;
using Tavrel.Domain.Scenes;
using Tavrel.Engine;
using Tavrel.Engine.Documents;
using Tavrel.Engine.Drawing;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Scenes;
using Tavrel.Infrastructure.Tests.UI;

namespace Tavrel.Infrastructure.Tests.Scenes;

public sealed class SceneActionOverlayTests : IDisposable
{
    private readonly MenuHost _host = new();
    private readonly SceneListPresenter.ViewModel _scenes;
    private readonly RecordingViewModel _recording;
    private readonly SceneObject _head;
    private readonly SceneObject _overlay;

    public SceneActionOverlayTests()
    {
        (_scenes, _recording) = (
            _host.Provide(new SceneListPresenter.ViewModel()),
            _host.Provide(new RecordingViewModel())
        );
        _scenes.CurrentScene.Value = SceneId.NewId();
        _recording.SetLocalId(ParticipantId.NewId());
        _head = _host.World.Build("Head", head => head.Add<Camera>());
        _overlay = SceneActionOverlay.Instantiate(_host.World).Object;
    }

    private SceneObject Panel => _overlay.Child("SceneActionOverlayCanvas")!;
    private Element Root => Panel.Require<WorldDocument>().Root;
    private bool HasRedBrackets => _overlay.Child("RecordingBrackets")!.Active;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A digit of the recentring lasts half a second. Counted from the second request, 450 ms reads
    /// 3, 950 ms reads 2, 1450 ms reads 1 and 1850 ms reads the confirmation, which is fading at
    /// 2700 ms and gone at 3000 ms.
    /// </summary>
    [Fact]
    public void A_recentring_counts_down_before_the_eyes_starts_over_when_asked_again_and_is_confirmed()
    {
        using var recentred = _scenes.OnRecenterSelf.ToLiveList();
        _scenes.RequestRecenterSelf();
        Assert.Equal("2 RECENTERING", After(700));
        _scenes.RequestRecenterSelf();
        _head.Position = Vector3.UnitX;
        Assert.Equal(["3 RECENTERING", "2 RECENTERING", "1 RECENTERING"], [After(450), After(500), After(500)]);
        Assert.Empty(recentred);

        Assert.Equal("RECENTERED", After(400));
        _head.Position = Vector3.UnitY;
        Assert.Equal("RECENTERED", After(850));
        Assert.InRange(Root.ResolvedStyle.Opacity, 0.1f, 0.6f);
        // The panel stands two units along z from where the head was during the countdown. The
        // head's later move to UnitY must not drag the confirmation with it.
        Assert.Equal(new Vector3(1, 0, 2), Panel.Position);
        Assert.Empty(After(300));
        // Two requests but one event: the countdown that was started over never completes by
        // itself.
        Assert.Single(recentred);
    }

    [Fact]
    public void A_point_of_view_is_stored_at_once()
    {
        using var stored = _scenes.SetPointOfView.ToLiveList();

        _scenes.RequestSetPointOfView();

        Assert.Equal("POV SET", After(50));
        Assert.Single(stored);
    }

    [Fact]
    public void A_recording_countdown_outlasts_a_recentring_and_its_brackets_last_as_long_as_the_recording()
    {
        // The test itself turns the recording on when the countdown completes; the brackets
        // checked below depend on it.
        using var begins = _recording.OnBeginCountdownComplete.Subscribe(_ =>
            _recording.SetActive(0, default, default)
        );
        _scenes.RequestRecenterSelf();
        After(1200);
        _recording.RequestBeginCountdown();
        // The recentring would have completed 300 ms after this request, yet the recording's
        // digits stay. They last a second each, so 2900 ms still reads 1.
        Assert.Equal("1 RECORDING", After(2900));
        Assert.False(_recording.IsRecording.CurrentValue);

        Assert.Empty(After(200));
        Assert.True(HasRedBrackets);
        _recording.SetInactive();
        After(20);
        Assert.False(HasRedBrackets);
    }

    /// <summary>
    /// With an active head, disabling the overlay cancels the countdown; without one it counts as
    /// complete. Either way exactly one end is told, and the 3100 ms waited, longer than a whole
    /// countdown, bring no second one.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pending_recording_always_ends(bool hasCamera)
    {
        using var ends = _recording
            .OnBeginCountdownComplete.Select(_ => "complete")
            .Merge(_recording.OnBeginCountdownCanceled.Select(_ => "cancelled"))
            .ToLiveList();
        _head.Active = hasCamera;
        _recording.RequestBeginCountdown();
        After(50);

        _overlay.Require<SceneActionOverlay>().Enabled = false;

        Assert.Empty(After(3100));
        Assert.False(HasRedBrackets);
        Assert.Equal([hasCamera ? "cancelled" : "complete"], ends);
    }

    /// <summary>What the panel reads, or nothing while it is hidden.</summary>
    private string After(int milliseconds)
    {
        // Steps of 10 ms, so a length between two steps is rounded up: 45 would run five steps.
        for (var passed = 0; passed < milliseconds; passed += 10)
            _host.World.Step(TimeSpan.FromMilliseconds(10));
        return Panel.Active ? $"{Root.Get<Label>("digit").Text} {Root.Get<Label>("label").Text}".Trim() : "";
    }
}
