/*
 * Tests the annotations tool in two layers: the view model, which decides what a press opens and
 * when popups close, and the controller, which stores, edits and deletes notes and loads sounds.
 * xUnit makes a new instance for each test, and the constructor shows scene 1 with text note 3 and
 * sound note 5. The controller saves in the background, so tests wait on the calls recorded in
 * _ports, on the tip in _tools or on the log. Time stands still unless a test advances _time.
 */
using System.Numerics;
using Microsoft.Extensions.Time.Testing;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Display;
using Tavrel.Application.Scenes;
using Tavrel.Application.Scenes.Annotations;
using Tavrel.Application.Workspaces;
using Tavrel.Domain;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Scenes.Colors;
using static Tavrel.Domain.Scenes.Annotations.Annotation;
using static Tavrel.Testing.Displays;

namespace Tavrel.Adapter.Tests.Annotations;

public sealed class AnnotationToolTests : IDisposable
{
    /// <summary>
    /// Entry 1, model 1, atom 7. The atom's serial differs from the other two so that a mix-up
    /// shows where the stored anchor is taken apart.
    /// </summary>
    private static readonly UniqueAtom Atom = new(new(1), new(1), new(7));

    private readonly FakeTimeProvider _time = new();
    /// <summary>
    /// Supplies the use cases and records the calls that reach the ports behind them. Answer sets
    /// what a port's method gives back, and an exception given there becomes its failure.
    /// </summary>
    private readonly FakePorts _ports = new();
    private readonly ToolsViewModel _tools = new();
    private readonly AnnotationsToolViewModel _viewModel;
    private readonly AnnotationsToolController _controller;
    /// <summary>
    /// The rig's workspace holds entry 1, the one that Atom and the notes refer to.
    /// </summary>
    private readonly RenderRig _render = new(Workspace(Entry(1, SmallModel())));
    private readonly WorkspacePermissionViewModel _permission = new();

    public AnnotationToolTests()
    {
        // The view model and the controller are made here because a field initializer cannot use
        // other instance fields, such as _time.
        _viewModel = new(_time);
        // Tests start with the right to edit; the viewer's test takes it away.
        _permission.SetCanEdit(true);
        _controller = new(
            _viewModel,
            _render.Engine,
            _tools,
            _ports.Get<AddAnnotations>(),
            _ports.Get<DeleteAnnotations>(),
            _ports.Get<EditAnnotations>(),
            _ports.Get<AddSoundAnnotation>(),
            _ports.Get<UpdateSoundAnnotation>(),
            _ports.Get<ISoundAnnotationQuery>(),
            _ports.Get<ISceneMatrixGetter>(),
            new FakeFrameProvider(),
            _ports.Get<PutOutOfWorkspace>(),
            _permission
        );
        // Note 3 ends in a web address followed by a full stop, which the address test relies on.
        // Showing serial 1 again later counts as an update of this scene, any other serial as a
        // change of scene.
        Show(1, Note(3, EAnnotationType.Text, "see www.example.org."), Note(5, EAnnotationType.Sound, "Hum"));
    }

    public void Dispose() => _controller.Dispose();

    [Fact]
    public void A_press_on_nothing_keeps_the_atom_of_a_new_note_that_is_open_but_not_of_an_edited_one()
    {
        _viewModel.OnTextAnnotationTrigger(Atom);
        Assert.True(_viewModel.VisibleTextPopup.Value);
        // -1 means that the open popup writes a new note and edits none.
        Assert.Equal(-1, _viewModel.EditingTextAnnotationSerial.Value);

        // Nothing arrives as UniqueAtom.None in one call and as null in the other. Both triggers
        // are tried, because either could overwrite AtomClicked, and the open note would then lose
        // the atom it is to be placed on.
        _viewModel.OnTextAnnotationTrigger(UniqueAtom.None);
        _viewModel.OnSoundAnnotationTrigger(null);
        Assert.Equal(Atom, _viewModel.AtomClicked);
        Assert.True(_viewModel.VisibleTextPopup.Value);

        // With nothing new being written, a press stores what it was on, as before.
        _viewModel.RequestCloseText3DPopup();
        // The same press as before, but with the popup closed: now None replaces the atom, and a
        // press on nothing opens no popup.
        _viewModel.OnTextAnnotationTrigger(UniqueAtom.None);
        Assert.Equal(UniqueAtom.None, _viewModel.AtomClicked);
        Assert.False(_viewModel.VisibleTextPopup.Value);
    }

    [Fact]
    public void A_note_near_the_pointer_wins_over_the_atom_and_opening_one_popup_closes_the_other()
    {
        _viewModel.OnSoundAnnotationTrigger(Atom);
        // The nearest note has to be set before the trigger, which chooses by it. Atom is passed
        // as well, yet note 3 is opened for editing instead of a new note on the atom.
        _viewModel.SetClosestTextAnnotation(3);
        _viewModel.OnTextAnnotationTrigger(Atom);

        Assert.Equal(3, _viewModel.EditingTextAnnotationSerial.Value);
        Assert.Equal("see www.example.org.", _viewModel.ClosestTextAnnotationItem?.Text);
        Assert.False(_viewModel.VisibleSoundPopup.Value);

        _viewModel.SetClosestSoundAnnotation(5);
        _viewModel.OnSoundAnnotationTrigger(Atom);
        // The sound note's text becomes the title in its popup, so note 5 gives "Hum".
        Assert.Equal(("Hum", 5), (_viewModel.AnnotationTitle.Value, _viewModel.EditingSoundAnnotationSerial.Value));
        Assert.False(_viewModel.VisibleTextPopup.Value);
    }

    [Fact]
    public void A_web_address_of_the_nearby_note_is_found_unless_its_editor_is_open()
    {
        _viewModel.SetClosestTextAnnotation(3);
        // The address is cut out of the sentence: "see " and the closing full stop are left off,
        // and the missing scheme is put in front.
        Assert.True(_viewModel.TryGetClosestTextAnnotationUrl(out var url));
        Assert.Equal("https://www.example.org", url);

        _viewModel.OnTextAnnotationTrigger(Atom);
        // On failure the out value is an empty string, not null, and the address from the first
        // call does not linger.
        Assert.False(_viewModel.TryGetClosestTextAnnotationUrl(out url));
        Assert.Equal("", url);
    }

    [Fact]
    public void Another_scene_resets_the_tool_and_the_same_scene_keeps_its_popups()
    {
        var hidden = 0;
        using var watching = _viewModel.OnForceHideSoundHoverPopup.Subscribe(_ => hidden++);
        _viewModel.OnTextAnnotationTrigger(Atom);

        // Same serial, new content: the open popup stays and no hide is sent, but the list of
        // notes is replaced. Sound note 5 is not in the new list, so SoundAnnotations becomes
        // empty.
        Show(1, Note(3, EAnnotationType.Text, "edited"));
        Assert.True(_viewModel.VisibleTextPopup.Value);
        Assert.Equal(0, hidden);
        Assert.Empty(_viewModel.SoundAnnotations.Value);

        // A different serial closes the popup and sends the hide just once.
        Show(2);
        Assert.False(_viewModel.VisibleTextPopup.Value);
        Assert.Equal(1, hidden);
    }

    [Fact]
    public void The_hover_popup_shows_at_once_stays_three_seconds_after_the_last_reason_and_never_beside_the_recorder()
    {
        var shown = false;
        using var watching = _viewModel.VisibleSoundInspectorPopup.Subscribe(visible => shown = visible);

        // On the test's clock, the hover starts at 0 s and ends at 1 s, and the pointer reaches
        // the popup at 2 s, within the three seconds. That is a new reason to stay, so the popup
        // is still there at 7 s.
        _viewModel.SetHoveredSoundAnnotation(5);
        Assert.True(shown);
        _time.Advance(TimeSpan.FromSeconds(1));
        _viewModel.SetHoveredSoundAnnotation(-1);
        _time.Advance(TimeSpan.FromSeconds(1));
        _viewModel.SetPointerOnSoundPopup(true);
        _time.Advance(TimeSpan.FromSeconds(5));
        Assert.True(shown);
        // The hovered serial went back to -1 long ago, but the item is kept while the popup shows,
        // or the popup would have nothing to display.
        Assert.Equal(5, _viewModel.HoveredSoundAnnotationItem.Value?.Serial);

        // The three seconds start afresh when the pointer leaves: after 2.9 s the popup is still
        // shown, after 3.1 s it is gone.
        _viewModel.SetPointerOnSoundPopup(false);
        _time.Advance(TimeSpan.FromSeconds(2.9));
        Assert.True(shown);
        _time.Advance(TimeSpan.FromSeconds(0.2));
        Assert.False(shown);

        // Opening the recorder hides the hover popup at once: the clock is not advanced between
        // the two calls.
        _viewModel.SetHoveredSoundAnnotation(5);
        _viewModel.OnSoundAnnotationTrigger(Atom);
        Assert.False(shown);
    }

    [Fact]
    public async Task A_note_is_stored_new_on_its_atom_and_one_that_fails_is_said_on_the_hand_without_stopping_the_next()
    {
        using var log = new LogCapture();
        _ports.Answer<ISceneRepository>("AddAnnotations", new IOException("The disk is full"));

        _controller.AddTextAnnotationOnAtom("First", 1.5f, new Vector4(1, 0.5f, 0, 0.2f), Atom);
        _controller.AddTextAnnotationOnAtom("Second", 1, Vector4.One, Atom);
        // With no atom to sit on, this note is not sent, which is why two calls are expected below
        // and not three.
        _controller.AddTextAnnotationOnAtom("Nowhere", 1, Vector4.One, null);

        // The first save has failed by its port's answer, and still the second must reach the
        // port.
        await Wait.Until(() => _ports.Methods.Count(method => method == "AddAnnotations") == 2);
        await Wait.Until(() => _tools.CurrentActionTip.CurrentValue is { Key: ActionTipKey.Failure });
        // The exception's own words are quoted after the colon, and the full stop that they lack
        // is added.
        Assert.Equal("The note was not saved: The disk is full.", _tools.CurrentActionTip.CurrentValue?.Tip.Text);
        // The second refusal's line follows the tip of the first.
        await Wait.Until(() => NotCreated(log) >= 2);
        Assert.Equal(2, NotCreated(log));

        // The second argument of the port's method is the array of notes, here with one note in
        // it. The first recorded call belongs to the note "First".
        var first = (TextAnnotation)
            ((Annotation[])_ports.Calls.First(call => call.Method == "AddAnnotations").Arguments[1]!)[0];
        var anchor = (AtomsAnchor)first.Anchor;
        // A note that is not stored yet has serial -1, and a zero offset puts it right on its
        // atom.
        Assert.Equal((-1, Coordinate.Zero), (first.Serial, anchor.Offset));
        // The anchor keeps three parallel lists: position i in each describes the same atom. Each
        // tuple is entry, atom, model, so Atom comes out as (1, 7, 1).
        Assert.Equal(
            [(1, 7, 1)],
            anchor.EntrySerials.Select(
                (entry, i) => (entry.Value, anchor.AtomSerials[i].Value, anchor.ModelSerials![i].Value)
            )
        );
        // Channels from 0 to 1 are scaled by 255 and cut off, not rounded: 0.5 gives 127.5 and so
        // 127. The alpha of 0.2 is not part of the colour.
        Assert.Equal(new HexColor(255, 127, 0), first.Color);
    }

    /// <summary>
    /// Another member deletes the note while this user clicks it, saves its open popup, or saves just before the
    /// server hears of the deletion: each time the user is told that the note is gone, and nothing is logged as an error.
    /// </summary>
    [Fact]
    public async Task A_note_that_another_member_has_just_deleted_is_said_gone_and_logged_as_no_error()
    {
        using var log = new LogCapture();
        var gone = new NotFoundException("Annotation with serial 3 not found");
        _ports.Answer<ISceneRepository>("EditAnnotations", gone);
        _viewModel.SetClosestTextAnnotation(3);
        // True says that the press opened a popup; the last press of this test returns false.
        Assert.True(_viewModel.OnTextAnnotationTrigger(Atom));

        // The server has deleted it, and this program has not heard yet.
        _controller.UpdateTextAnnotation(3, "Hydroxyl", 1, Vector4.One);
        await Wait.Until(() => _tools.CurrentActionTip.CurrentValue is { Key: ActionTipKey.Failure });
        Assert.Equal(AnnotationsMenuController.GoneText, _tools.CurrentActionTip.CurrentValue?.Tip.Text);
        // The second save shows the same text, so the first tip must be cleared, or the next check
        // would pass on the old one.
        _tools.ClearActionTip(ActionTipKey.Failure);

        // Now it has: the open popup's save sends nothing, and a click on the note where it was drawn opens nothing.
        Show(1, Note(5, EAnnotationType.Sound, "Hum"));
        // The popup is still open, since serial 1 is the same scene. Note 3 is missing from what
        // is shown, so the refusal comes at once and the test need not wait for it.
        _controller.UpdateTextAnnotation(3, "Hydroxyl", 1, Vector4.One);
        Assert.Equal(AnnotationsMenuController.GoneText, _tools.CurrentActionTip.CurrentValue?.Tip.Text);
        // Only the first save reached the port.
        Assert.Single(_ports.Methods, method => method == "EditAnnotations");
        _viewModel.RequestCloseText3DPopup();
        // Note 3 was the nearest when it vanished. The press must not fall back to a new note on
        // the atom.
        Assert.False(_viewModel.OnTextAnnotationTrigger(Atom));
        Assert.False(_viewModel.VisibleTextPopup.Value);

        // The refusal is logged, but as a warning: it is an ordinary outcome when several people
        // edit.
        Assert.DoesNotContain(log.Errors, line => line.Contains(gone.Message, StringComparison.Ordinal));
        Assert.Contains(log.At(Tavrel.Application.Logs.LogLevel.Warning), line => line.Contains(gone.Message));
    }

    /// <summary>
    /// A note placed on an atom of a structure that another member deletes meanwhile is refused by the server in its
    /// own words: the user is told what happened, and nothing is logged as an error.
    /// </summary>
    [Fact]
    public async Task A_note_placed_on_what_another_member_has_just_deleted_is_said_so()
    {
        using var log = new LogCapture();
        // The message differs from the one in the test above and is absent from the tip. It is the
        // exception's type that leads to the user's text, whereas an IOException has its message
        // quoted.
        var gone = new NotFoundException("There is no such entry.");
        _ports.Answer<ISceneRepository>("AddAnnotations", gone);

        _controller.AddTextAnnotationOnAtom("Hydroxyl", 1, Vector4.One, Atom);

        await Wait.Until(() => _tools.CurrentActionTip.CurrentValue is { Key: ActionTipKey.Failure });
        Assert.Equal(
            "The note was not saved: someone has just deleted what it was placed on.",
            _tools.CurrentActionTip.CurrentValue?.Tip.Text
        );
        // The line in the log may come after the tip, so it is waited for on its own.
        await Wait.Until(() =>
            log.At(Tavrel.Application.Logs.LogLevel.Warning).Any(line => line.Contains(gone.Message))
        );
        Assert.DoesNotContain(log.Errors, line => line.Contains(gone.Message, StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_refused_deletion_is_said_on_the_hand_without_stopping_the_next()
    {
        _ports.Answer<ISceneRepository>("DeleteAnnotations", new UnauthorizedAccessException("Not yours"));

        _controller.DeleteAnnotation(3);
        // Note 3 is a text note and note 5 a sound note; both are the tool's own, so both
        // deletions are sent.
        _controller.DeleteAnnotation(5);

        await Wait.Until(() => _ports.Methods.Count(method => method == "DeleteAnnotations") == 2);
        await Wait.Until(() => _tools.CurrentActionTip.CurrentValue is { Key: ActionTipKey.Failure });
        // The reason follows as a sentence of its own, not after a colon as when saving.
        Assert.Equal("The note was not deleted. Not yours.", _tools.CurrentActionTip.CurrentValue?.Tip.Text);
    }

    [Fact]
    public void A_viewer_s_deletion_is_said_at_once_and_never_sent()
    {
        _permission.SetCanEdit(false);

        _controller.DeleteAnnotation(3);

        // No waiting here: the right is checked before anything is sent, so the tip is already set
        // when the call returns.
        Assert.Equal(
            $"{AnnotationsToolController.NotDeletedText} {FailureText.OnlyViewing}",
            _tools.CurrentActionTip.CurrentValue?.Tip.Text
        );
        Assert.Empty(_ports.Calls);
    }

    [Fact]
    public void Only_the_tool_s_own_notes_are_deleted_and_edited()
    {
        // This replaces the notes of scene 1. Serial 4 exists but is a distance, which this tool
        // does not delete, and serial 9 belongs to no note at all.
        Show(1, Note(3, EAnnotationType.Text, "a"), Note(4, EAnnotationType.Distance, null));

        _controller.DeleteAnnotation(4);
        _controller.UpdateTextAnnotation(9, "b", 1, Vector4.One);
        _controller.UpdateTextAnnotation(9, "b", 1, Vector4.One);

        Assert.Empty(_ports.Calls);
    }

    /// <summary>
    /// The popup's save reads the edited note's serial on the main thread just before the next scene, shown from the
    /// thread pool, resets the popup; that scene holds another note of the same serial.
    /// </summary>
    [Fact]
    public async Task An_edit_saved_as_another_scene_is_shown_leaves_that_scene_s_note_of_the_same_serial_alone()
    {
        _viewModel.SetClosestTextAnnotation(3);
        _viewModel.OnTextAnnotationTrigger(Atom);
        // Showing scene 2 resets the popup that was open on scene 1's note.
        Show(2, Note(3, EAnnotationType.Text, "another"));

        // Serial 3 exists in the scene now shown, so the serial alone cannot tell this late save
        // from a rightful one. The difference from the save below is that no popup has been opened
        // on this scene's note yet.
        _controller.UpdateTextAnnotation(3, "late", 1, Vector4.One);
        // The second scene's note, edited in its own popup: once its edit is sent, the one before it has been too.
        _viewModel.SetClosestTextAnnotation(3);
        _viewModel.OnTextAnnotationTrigger(Atom);
        _controller.UpdateTextAnnotation(3, "edited", 1, Vector4.One);
        await Wait.Until(() => Edits().Contains((_viewModel.CurrentSceneId, "edited")));

        // The whole list is compared, so a "late" sent under either scene's id would fail the
        // test.
        Assert.Equal([(_viewModel.CurrentSceneId, "edited")], Edits());

        (SceneId, string?)[] Edits() =>
            [
                .. _ports
                    .Calls.Where(call => call.Method == nameof(ISceneRepository.EditAnnotations))
                    .Select(call =>
                        ((SceneId)call.Arguments[0]!, ((TextAnnotation)((Annotation[])call.Arguments[1]!)[0]).Text)
                    ),
            ];
    }

    /// <summary>
    /// Audio of zero bytes is an answer, not an exception, and still has to count as a failed load.
    /// Any positive size would do for the other case.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(12, true)]
    public async Task A_hover_load_reports_audio_or_its_lack_and_always_ends_its_loading(int bytes, bool loads)
    {
        var (loaded, failed) = (0, 0);
        using var a = _viewModel.OnHoverPopupSoundLoaded.Subscribe(_ => loaded++);
        using var b = _viewModel.OnHoverPopupSoundLoadingFailed.Subscribe(_ => failed++);
        _ports.Answer<ISoundAnnotationQuery>("GetAudio", Audio(bytes));
        using var cts = new CancellationTokenSource();

        // The first sound note is note 5 of the constructor's scene.
        await _controller.LoadHoverPopupSoundAnnotation(_viewModel.SoundAnnotations.Value[0], cts);

        // Exactly one of the two events is raised, and only once.
        Assert.Equal((loads ? 1 : 0, loads ? 0 : 1), (loaded, failed));
        Assert.False(_viewModel.HoverPopupAudioLoading.Value);
    }

    [Fact]
    public async Task A_cancelled_hover_load_reports_nothing()
    {
        var events = 0;
        using var a = _viewModel.OnHoverPopupSoundLoaded.Subscribe(_ => events++);
        using var b = _viewModel.OnHoverPopupSoundLoadingFailed.Subscribe(_ => events++);
        var never = new TaskCompletionSource<IAudioData?>();
        // The task never finishes by itself. The fourth argument of GetAudio is the cancellation
        // token, so the load can end only if the controller passes its token on.
        _ports.AnswerWith<ISoundAnnotationQuery>(
            "GetAudio",
            arguments => never.Task.WaitAsync((CancellationToken)arguments[3]!)
        );
        using var cts = new CancellationTokenSource();

        // The load is not awaited yet, so that the loading flag can be seen while the load hangs.
        var loading = _controller.LoadHoverPopupSoundAnnotation(_viewModel.SoundAnnotations.Value[0], cts);
        Assert.True(_viewModel.HoverPopupAudioLoading.Value);
        await cts.CancelAsync();
        // The controller has to swallow the cancellation: an exception that came through here
        // would fail the test.
        await loading;

        Assert.Equal(0, events);
        Assert.False(_viewModel.HoverPopupAudioLoading.Value);
    }

    /// <summary>
    /// The fake is asked by method name, and a property's getter is called get_Size. The cast to
    /// uint gives the value a matching type when boxed. Other members return null.
    /// </summary>
    private static IAudioData Audio(int bytes) =>
        FakePorts.Of<IAudioData>((method, _) => method == "get_Size" ? (uint)bytes : null);

    /// <summary>
    /// Places the note on the same atom as Atom. The lists are in the order entries, atoms, models,
    /// so the 7 is in the middle here and last in Atom.
    /// </summary>
    private static AnnotationDisplayModel Note(int serial, EAnnotationType type, string? text) =>
        new(serial, type, new AtomsAnchor(Coordinate.Zero, [new(1)], [new(7)], [new(1)]))
        {
            Text = text,
            SoundDuration = 2,
        };

    /// <summary>
    /// Goes straight to the view model. Without notes it shows an empty scene.
    /// </summary>
    private void Show(int scene, params AnnotationDisplayModel[] annotations) =>
        _viewModel.UpdateScene(new SceneSketch { Serial = scene, Annotations = annotations });

    /// <summary>
    /// Only errors that name both the action and its cause are counted, so other lines in the log
    /// do not disturb the number.
    /// </summary>
    private static int NotCreated(LogCapture log) =>
        log.At(Tavrel.Application.Logs.LogLevel.Error)
            .Count(line => line.StartsWith("Text annotation not created: The disk is full", StringComparison.Ordinal));
}
