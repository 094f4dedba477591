/*
 * Drives the popup that records, replays and titles sound annotations, frame by frame and without
 * a screen or sound hardware. The constructor wires a fake desk, view models, the real tools
 * controller and playback into one MenuHost, then instantiates the popup in that host's world.
 * Tests act through _ui or by setting view model values, call Step to let a frame take the change
 * in, and read the elements back by name. Work that can outlast a frame, such as encoding or
 * fetching, is awaited with Until. Clicks feed the microphone path through _desk, and messages to
 * the user arrive in _tools as action tips.
 */
using System.Runtime.CompilerServices;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Realtime;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Settings;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Display;
using Tavrel.Application.Scenes.Annotations;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Engine.Input;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Annotations.Sound;
using Tavrel.Infrastructure.Common;
using Tavrel.Infrastructure.Tests.UI;
using Tavrel.Infrastructure.UI;
using Tavrel.Infrastructure.UI.Annotations;

namespace Tavrel.Infrastructure.Tests.Annotations.Sound;

public sealed class SoundAnnotationPopupTests : IDisposable
{
    private static readonly UniqueAtom Atom = new(new(1), new(1), new(7));

    /// <summary>
    /// Its Open property stays null until the popup opens a microphone, which is how tests prove
    /// that no recording was started.
    /// </summary>
    private readonly FakeAudio.Desk _desk = new();
    private readonly MenuHost _host;
    private readonly FakePorts _ports = new();
    private readonly AnnotationsToolViewModel _tool;
    private readonly WorkspacePermissionViewModel _permission = new();
    private readonly ToolsViewModel _tools = new();
    private readonly MicrophoneStatus _microphone = new();
    private readonly AnnotationsToolController _controller;
    private readonly SoundPlaybackService _playback;
    private readonly PanelDriver _ui;

    /// <summary>
    /// The order matters: the view model takes its clock from the host, _ports is given its parts
    /// before the controller is asked of it, and the host has its services before the popup is
    /// instantiated in its world. Editing is allowed by default, so a test about viewers has to
    /// withdraw it.
    /// </summary>
    public SoundAnnotationPopupTests()
    {
        _host = new MenuHost(_desk);
        _tool = new(_host.Time);
        _ports.Use(_tool);
        _ports.Use(new RenderRig().Engine);
        _ports.Use<FrameProvider>(new FakeFrameProvider());
        _controller = _ports.Get<AnnotationsToolController>();
        _playback = new SoundPlaybackService(_host.World, [new OpusAudioLoader()]);
        _host.Provide(new RuntimeViewModel());
        _host.Provide(new SettingsViewModel());
        _host.Provide(_tool);
        _host.Provide(new AnnotationsMenuViewModel());
        _host.Provide(_controller);
        _host.Provide(_playback);
        _host.Provide(new MicrophonePermissionRequester());
        _host.Provide(_microphone);
        _host.Provide(_permission);
        _host.Provide(_tools);
        // The workspace stays open to the user: what fails here fails for its own reason.
        _ports.Answer<IWorkspaceQuery>("Query", new WorkspaceModel[] { new(default, "", "", default, default) });
        _host.Provide(_ports.Get<PutOutOfWorkspace>());
        _permission.SetCanEdit(true);
        _ui = _host.Drive(SoundAnnotationPopup.Instantiate(_host.World).Object);
        SceneDisplayModel scene = new SceneSketch();
        _tool.UpdateScene(scene);
    }

    /// <summary>
    /// Playback lives in the host's world and is disposed inside it, so the host has to go last.
    /// </summary>
    public void Dispose()
    {
        // An async test may end on another thread than the one that ran its frames.
        using (_host.World.Enter())
            _playback.Dispose();
        _controller.Dispose();
        _host.Dispose();
    }

    /// <summary>
    /// 160 samples is half of a 320-sample frame, so even a take that does not fill one frame has
    /// to be kept; 32,000 is a take of many frames.
    /// </summary>
    [Theory]
    [InlineData(160)]
    [InlineData(32_000)]
    public async Task A_kept_take_turns_the_record_button_into_re_record_however_short_it_is(int samples)
    {
        // With the codec warm a short take is encoded within the frame, and the button once went back to "Record".
        using (var codec = SoundAnnotationPopup.CreateCodec())
            SoundAnnotationPopup.EncodeFrames(codec, new float[16_000]);
        OpenNew();
        _ui.Click("popup-record-button");
        Assert.Equal(("Stop", "player-stop"), Record());

        _desk.Open!.Say(samples, 0.2f);
        _ui.Click("popup-record-button");
        await Until(() => !Hidden("popup-play-mode"));
        // The button could show the right state once and fall back on a later frame, so a few more
        // frames run before it is read.
        for (var frame = 0; frame < 5; frame++)
            _ui.Step();

        // With a take in hand the button shows only an icon; its wording moves to the tooltip.
        Assert.Equal(("", "reload"), Record());
        var button = _ui.Get<TavoButton>("popup-record-button");
        Assert.Equal(("Re-record", TavoButton.ButtonVariant.Secondary), (button.RealTooltip, button.Variant));
        Assert.True(_ui.Get<TavoButton>("popup-save-button").Enabled);
    }

    [Fact]
    public void A_viewer_cannot_start_a_take_that_the_server_would_refuse_and_an_editor_can_again()
    {
        _permission.SetCanEdit(false);
        OpenNew();
        _ui.Click("popup-record-button");
        _ui.Step();
        Assert.Equal(("Record", "microphone"), Record());
        // The unchanged label alone would not prove that the click did nothing; the desk confirms
        // that no microphone was opened.
        Assert.Null(_desk.Open);

        _permission.SetCanEdit(true);
        _ui.Step();
        _ui.Click("popup-record-button");
        Assert.Equal(("Stop", "player-stop"), Record());
    }

    /// <summary>
    /// Covers both moments at which the right to edit can be lost: with the microphone still
    /// running, and with a finished take waiting to be saved. In both the popup closes and the
    /// microphone ends up released.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task An_author_lowered_to_viewer_gives_up_the_take_in_hand_and_the_microphone(bool whileRecording)
    {
        OpenNew();
        _ui.Click("popup-record-button");
        var microphone = _desk.Open!;
        microphone.Say(16_000, 0.2f);
        if (!whileRecording)
        {
            _ui.Click("popup-record-button");
            await Until(() => !Hidden("popup-play-mode"));
        }

        _permission.SetCanEdit(false);
        await Until(() => !_tool.VisibleSoundPopup.CurrentValue);
        Assert.True(microphone.IsReleased);
    }

    [Fact]
    public void Without_a_microphone_record_is_off_and_says_why_until_one_is_found()
    {
        _microphone.IsMissing.Value = true;
        // The status line must already give the reason when the popup opens, before anything is
        // clicked.
        OpenNew(SoundAnnotationPopup.NoMicrophoneText);
        var button = _ui.Get<TavoButton>("popup-record-button");
        Assert.Equal((false, SoundAnnotationPopup.NoMicrophoneText), (button.Enabled, button.RealTooltip));
        _ui.Click(button);
        _ui.Step();
        Assert.Null(_desk.Open);

        // The popup stays open and the button is the same element, so the change has to be picked
        // up by a frame and not by opening again.
        _microphone.IsMissing.Value = false;
        _ui.Step();
        Assert.Equal((true, ""), (button.Enabled, button.RealTooltip));
        _ui.Click(button);
        Assert.Equal(("Stop", "player-stop"), Record());
    }

    [Fact]
    public void A_take_that_heard_nothing_asks_for_another_and_stays_ready_to_record()
    {
        OpenNew();
        _ui.Click("popup-record-button");
        // The second click stops a take into which nothing was said, so there are no samples to
        // keep and a single frame is enough to show the result.
        _ui.Click("popup-record-button");
        _ui.Step();

        Assert.Equal(SoundAnnotationPopup.NothingCapturedText, _ui.Get<TavoText>("popup-record-status").Text);
        Assert.Equal(("Record", "microphone"), Record());
        Assert.False(Hidden("popup-record-mode"));
        Assert.True(Hidden("popup-play-mode"));
    }

    [Fact]
    public void Keys_typed_faster_than_the_frames_keep_their_order_in_the_title()
    {
        OpenNew();
        var field = _ui.Get<TavoTextField>("popup-title-field");
        _ui.Click(field);
        // Selects and deletes whatever title the field opened with, so that the value at the end
        // consists of the typed keys alone.
        _ui.PressKey(Key.A, KeyModifiers.Control);
        _ui.PressKey(Key.Backspace);

        // A slow frame takes in several keys at once, as a typist does at 30 ms a key under load.
        foreach (var keys in new[] { "Vo", "ice o", "n C21" })
        {
            // Goes to the panel directly so that several keys arrive before one Step. The 12
            // characters come in three frames of 2, 5 and 5; a title written back from an older
            // frame in between would lose or reorder some of them.
            using (_host.World.Enter())
                foreach (var key in keys)
                    _ui.Panel.TextInput(key.ToString());
            _ui.Step();
        }

        // Runs one more frame without input, after which the field and the view model must both
        // hold the full title.
        _ui.Step();
        Assert.Equal("Voice on C21", field.Value);
        Assert.Equal("Voice on C21", _tool.AnnotationTitle.Value);
    }

    [Fact]
    public void A_viewer_reads_a_notes_title_as_the_heading_with_no_field_to_type_into()
    {
        _permission.SetCanEdit(false);
        _ports.Answer<ISoundAnnotationQuery>(nameof(ISoundAnnotationQuery.GetAudio), null);
        _tool.SoundAnnotations.Value = [new(5, "Pocket", new SceneAnchor(default), 2)];
        // Opens an existing note by setting the state directly. The serial has to match the item
        // in the list, and visibility is set last so that the popup finds the note and its title
        // in place.
        _tool.EditingSoundAnnotationSerial.Value = 5;
        _tool.AnnotationTitle.Value = "Pocket";
        _tool.VisibleSoundPopup.Value = true;
        _ui.Step();

        var (heading, field) = (_ui.Get<TavoText>("popup-title"), _ui.Get<TavoTextField>("popup-title-field"));
        Assert.Equal("Pocket", heading.Text);
        Assert.Equal(DisplayMode.None, field.Style.Display);

        _permission.SetCanEdit(true);
        _ui.Step();
        // When the right to edit returns, the same open popup changes its heading from the title
        // to a caption and shows the field.
        Assert.Equal(("Edit Sound", DisplayMode.Flex), (heading.Text, field.Style.Display));
    }

    [Theory]
    [InlineData("the fetch fails")]
    [InlineData("the note has no sound")]
    public async Task A_note_opened_to_be_redone_whose_sound_is_not_loaded_says_so_on_the_hand(string outcome)
    {
        // An exception and a null answer are different outcomes of the fetch, yet this popup
        // reports both with the same tip. The hover popup below has a separate text for a fetch
        // that takes too long.
        _ports.Answer<ISoundAnnotationQuery>(
            nameof(ISoundAnnotationQuery.GetAudio),
            outcome == "the fetch fails" ? new IOException("offline") : null
        );
        _tool.SoundAnnotations.Value = [new(5, "Pocket", new SceneAnchor(default), 2)];
        _tool.EditingSoundAnnotationSerial.Value = 5;
        _tool.VisibleSoundPopup.Value = true;

        await Until(() => _tools.CurrentActionTip.CurrentValue is not null);

        Assert.Equal(SoundAnnotationPopup.SoundNotLoadedText, _tools.CurrentActionTip.CurrentValue?.Tip.Text);
        Assert.Equal("Edit Sound", _ui.Get<TavoText>("popup-title").Text);
        Assert.False(_ui.Get<TavoButton>("popup-play-pause-button").Enabled);
    }

    /// <summary>The popup over the note nearest the pointer fetches the sound at the first play.</summary>
    [Theory]
    [InlineData("the note has no sound")]
    [InlineData("the sound does not come in time")]
    public async Task A_play_in_the_popup_over_a_note_whose_sound_is_not_loaded_says_so_on_the_hand(string outcome)
    {
        _ports.AnswerWith<ISoundAnnotationQuery>(
            nameof(ISoundAnnotationQuery.GetAudio),
            arguments =>
            {
                if (outcome == "the note has no sound")
                    return null;
                // The token is the fourth argument of GetAudio, after workspace, scene and serial.
                // The task ends only when that token is cancelled, so the time limit is the one
                // thing that can finish this fetch.
                var token = (CancellationToken)arguments[3]!;
                var never = new TaskCompletionSource<IAudioData?>();
                token.Register(() => never.TrySetCanceled(token));
                return never.Task;
            }
        );
        var hover = _host.Drive(SoundAnnotationHoverPopup.Instantiate(_host.World).Object);
        var item = new AnnotationsToolViewModel.SoundAnnotationItem(5, "Pocket", new SceneAnchor(default), 2);
        _tool.SoundAnnotations.Value = [item];
        _tool.SetHoveredSoundAnnotation(5);
        hover.Step();

        hover.Click("hover-play-pause-button");
        if (outcome != "the note has no sound")
        {
            // The fetch must have begun before the clock moves; an advance made earlier would not
            // count towards its limit.
            await Until(() => _ports.Methods.Contains(nameof(ISoundAnnotationQuery.GetAudio)));
            _host.Time.Advance(AnnotationsMenu.SoundFetchLimit);
        }
        await Until(() => _tools.CurrentActionTip.CurrentValue is not null);

        Assert.Equal(
            outcome == "the note has no sound" ? AnnotationsMenu.SoundNotLoaded : AnnotationsMenu.SoundTooSlow,
            _tools.CurrentActionTip.CurrentValue?.Tip.Text
        );
        // The loading mark must be taken down on both paths, or the popup would go on showing a
        // fetch that has ended.
        Assert.False(_tool.HoverPopupAudioLoading.Value);
    }

    /// <summary>
    /// Opens the popup for a new annotation and checks the status line, so that a test fails here
    /// if it does not start from the expected state.
    /// </summary>
    private void OpenNew(string status = "Press Record to begin")
    {
        _tool.OnSoundAnnotationTrigger(Atom);
        _ui.Step();
        Assert.Equal(status, _ui.Get<TavoText>("popup-record-status").Text);
    }

    /// <summary>
    /// Looks only at the element's own display style, so an element inside a hidden parent does not
    /// count as hidden.
    /// </summary>
    private bool Hidden(string name) => _ui.Get(name).Style.Display == DisplayMode.None;

    private (string? Text, string? Icon) Record()
    {
        var button = _ui.Get<TavoButton>("popup-record-button");
        return (button.Text, button.IconName);
    }

    /// <summary>
    /// Polls the condition and runs a frame of the popup after each 5 ms pause. The deadline uses
    /// the real clock, since the host's fake time does not move here, and the condition's source
    /// text names the failure. A condition that already holds returns without running a frame.
    /// </summary>
    private async Task Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var deadline = DateTime.UtcNow + Wait.Limit;
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, $"Never became true: {what}");
            await Task.Delay(5);
            _ui.Step();
        }
    }
}
