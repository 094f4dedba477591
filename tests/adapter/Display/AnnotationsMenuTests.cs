/*
 * Runs AnnotationsMenuController against its view model and fake ports, which record each
 * repository call and answer as a test prescribes. Every test starts with the menu showing a scene
 * of four notes, serials 1 to 4. Deletions and edits are carried out in the background, so the
 * tests poll for their effects with Wait.Until. Two theories act while a second scene with the
 * same serials is being shown. They hit the moment between its lists by subscribing to the image
 * list, which UpdateScene publishes before the text list.
 */
using System.Numerics;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Display;
using Tavrel.Application.Scenes;
using Tavrel.Application.Scenes.Annotations;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Scenes.Colors;
using static Tavrel.Domain.Scenes.Annotations.Annotation;

namespace Tavrel.Adapter.Tests.Display;

public sealed class AnnotationsMenuTests : IDisposable
{
    private readonly FakePorts _ports = new();
    private readonly AnnotationsMenuViewModel _menu = new();
    private readonly AnnotationsMenuController _controller;
    /// <summary>
    /// One note of each of four types. The distance note is there to be left out: the menu's
    /// combined list has no entry for serial 3.
    /// </summary>
    private readonly SceneSketch _scene = new()
    {
        Annotations =
        [
            Note(1, EAnnotationType.Image),
            Note(2, EAnnotationType.Sound),
            Note(3, EAnnotationType.Distance),
            Note(4, EAnnotationType.Text),
        ],
    };

    public AnnotationsMenuTests()
    {
        // What the controller depends on is registered before Get builds it, so that it works on
        // the same menu that the tests read. The scene is shown only once the controller exists.
        _ports.Use(_menu);
        _ports.Use(new RenderRig().Engine);
        _ports.Use(TimeProvider.System);
        _controller = _ports.Get<AnnotationsMenuController>();
        _menu.UpdateScene(_scene);
    }

    public void Dispose() => _controller.Dispose();

    [Fact]
    public void Editing_ends_with_the_annotation_and_sound_with_the_scene()
    {
        using var closes = _menu.CloseTextMenuPopupRequested.ToLiveList();
        using var silences = _menu.OnStopSoundPlayback.ToLiveList();
        // The list runs from the highest serial down and skips the distance note.
        Assert.Equal([4, 2, 1], RenderRig.Now(_menu.Annotations)!.Select(item => item.Serial));

        _controller.OnTextAnnotationItemClicked(_menu.TextAnnotations.Value[0]);
        // Showing the same scene again must not disturb the user: the edit of note 4 stays open
        // and no close or silence is requested.
        _menu.UpdateScene(_scene);
        Assert.Equal((4, 0, 0), (_menu.EditingAnnotationSerial.Value, closes.Count, silences.Count));

        // Another scene without note 4 ends the edit. The serial returns to -1, and the popup and
        // the sound are each told once to stop.
        _menu.UpdateScene(new SceneSketch { Serial = 2 });
        Assert.Equal(
            (-1, null, 1, 1),
            (_menu.EditingAnnotationSerial.Value, _menu.EditingTextAnnotation, closes.Count, silences.Count)
        );
    }

    [Fact]
    public async Task A_refused_deletion_or_change_is_told_and_the_next_is_still_tried()
    {
        using var log = new LogCapture();
        var tools = _ports.Get<ToolsViewModel>();
        // Tests beside this one log refusals too: the ones that this one counts are its own.
        var (notYours, notYoursEither) = ($"Not yours {Guid.NewGuid()}", $"Not yours either {Guid.NewGuid()}");
        // Both repository calls are refused with distinct messages, so that a tip or log entry can
        // be traced to the deletion or to the edit.
        _ports.Answer<ISceneRepository>("DeleteAnnotations", new UnauthorizedAccessException(notYours));
        _ports.Answer<ISceneRepository>("EditAnnotations", new UnauthorizedAccessException(notYoursEither));

        // The second deletion is requested without waiting for the first. Two recorded calls show
        // that a refusal does not stop the queue of requests.
        _controller.DeleteAnnotation(4);
        _controller.DeleteAnnotation(1);
        await Wait.Until(() => _ports.Methods.Count(method => method == "DeleteAnnotations") == 2);
        await Wait.Until(() =>
            tools.CurrentActionTip.CurrentValue?.Tip.Text == $"The note was not deleted. {notYours}."
        );
        Assert.Equal(ActionTipKey.Failure, tools.CurrentActionTip.CurrentValue?.Key);

        // An image's eye is saved through EditAnnotations, so its refusal is worded as a failed
        // save and not as a failed deletion.
        _controller.ToggleImageAnnotationVisibility(_menu.ImageAnnotations.Value[0]);
        await Wait.Until(() =>
            tools.CurrentActionTip.CurrentValue?.Tip.Text == $"The note was not saved: {notYoursEither}."
        );
        // Each refusal is logged once, before it is told; the tip of the first deletion may come before the second's.
        await Wait.Until(() => log.Errors.Count(error => error.Contains(notYours, StringComparison.Ordinal)) == 2);
        Assert.Single(log.Errors, error => error.Contains(notYoursEither, StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_failed_save_is_logged_and_the_next_is_carried_out_but_a_blank_one_is_not()
    {
        using var log = new LogCapture();
        // The failure comes back as a Result and not as an exception, which is the other way in
        // which a save can go wrong.
        _ports.Answer<ISceneRepository>(
            "EditAnnotations",
            Task.FromResult(Result<SceneId>.Fail(new IOException("No room for notes")))
        );
        // The blank text in the middle sends nothing and logs nothing, which is why two errors and
        // two calls are expected from three rounds. Editing still ends in each round, so the note
        // has to be opened again.
        foreach (var text in new[] { "first", " ", "second" })
        {
            _controller.OnTextAnnotationItemClicked(_menu.TextAnnotations.Value[0]);
            // Font size 24 is stored as size 2, and the colour is stored as plain red whatever its
            // alpha of 0.3.
            _controller.SaveTextAnnotation(text, fontSize: 24, new Vector4(1, 0, 0, 0.3f));
            Assert.Null(_menu.EditingTextAnnotation);
        }

        await Wait.Until(() => log.Errors.Count(error => error.Contains("No room for notes")) == 2);
        Assert.Equal(
            [("first", 2f, HexColor.Red), ("second", 2f, HexColor.Red)],
            _ports
                .Calls.Select(call => ((IEnumerable<Annotation>)call.Arguments[1]!).Cast<TextAnnotation>().Single())
                .Select(note => (note.Text, note.Size, note.Color))
        );
    }

    /// <summary>
    /// The popup saves on the main thread while the next scene, which holds another note of the same serial, is shown
    /// from the thread pool: after it, or between its publication of the images and of the texts.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_text_saved_as_another_scene_is_shown_is_written_into_its_own_scene_or_not_at_all(
        bool amidTheLists
    )
    {
        // Its note has serial 4 too, so a save that looked the note up by serial alone would write
        // into the wrong scene.
        SceneSketch other = new() { Serial = 2, Annotations = [Note(4, EAnnotationType.Text)] };
        _controller.OnTextAnnotationItemClicked(_menu.TextAnnotations.Value[0]);
        void Save(string text) => _controller.SaveTextAnnotation(text, fontSize: 12, Vector4.One);
        // Skip(1) passes over the current images and Take(1) fires once, when UpdateScene
        // publishes the new ones. The text list still belongs to the first scene then, so the save
        // runs in the middle of the change. Without a subscription, using has nothing to dispose.
        using (amidTheLists ? _menu.ImageAnnotations.Skip(1).Take(1).Subscribe(_ => Save("late")) : null)
            _menu.UpdateScene(other);
        if (!amidTheLists)
            Save("late");

        // The other scene's note, edited in its own popup: once its edit is sent, the one before it has been too.
        _controller.OnTextAnnotationItemClicked(_menu.TextAnnotations.Value[0]);
        Save("edited");
        await Wait.Until(() => Edits().Contains((other.Id, "edited")));

        // Amid the change the edit is still open and goes to the first scene. After it the edit
        // has ended, so the late text is dropped. Sorting by text puts "edited" before "late"
        // whatever the order of sending.
        Assert.Equal(
            amidTheLists ? [(other.Id, "edited"), (_scene.Id, "late")] : [(other.Id, "edited")],
            Edits().OrderBy(edit => edit.Text, StringComparer.Ordinal)
        );

        (SceneId Scene, string? Text)[] Edits() =>
            [
                .. _ports
                    .Calls.Where(call => call.Method == nameof(ISceneRepository.EditAnnotations))
                    .Select(call =>
                        (
                            (SceneId)call.Arguments[0]!,
                            ((IEnumerable<Annotation>)call.Arguments[1]!).Cast<TextAnnotation>().Single().Text
                        )
                    ),
            ];
    }

    /// <summary>
    /// The list's delete, an image's eye and the sound popup's rename, each on the main thread while the next scene, which
    /// holds other notes of the same serials, is shown from the thread pool: after it, or amid its lists.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task List_actions_as_another_scene_is_shown_act_on_their_own_scene_or_not_at_all(bool amidTheLists)
    {
        SceneSketch other = new()
        {
            Serial = 2,
            Annotations =
            [
                Note(1, EAnnotationType.Image, title: "Other"),
                Note(2, EAnnotationType.Sound),
                Note(4, EAnnotationType.Text),
            ],
        };
        // Taken before the change, so the eye below is pressed on an item of the first scene even
        // when the second is on display.
        var image = _menu.ImageAnnotations.Value[0];
        _controller.OnSoundAnnotationItemClicked(_menu.SoundAnnotations.Value[0]);
        void Act()
        {
            // The deletion and the rename name their note by serial alone, while the eye passes
            // the item itself. The rename also relies on the sound popup opened above.
            _controller.DeleteAnnotation(4);
            _controller.ToggleImageAnnotationVisibility(image);
            _controller.SaveSoundAnnotationTitle(2, "late");
        }
        using (amidTheLists ? _menu.ImageAnnotations.Skip(1).Take(1).Subscribe(_ => Act()) : null)
            _menu.UpdateScene(other);
        if (!amidTheLists)
            Act();

        // The other scene's own delete and eye: once they are sent, the requests before them have been too.
        _controller.DeleteAnnotation(1);
        _controller.ToggleImageAnnotationVisibility(_menu.ImageAnnotations.Value[0]);
        string[] sentinels = ["other DeleteAnnotations 1", "other EditAnnotations 1"];
        await Wait.Until(() => sentinels.All(Requests().Contains));

        // Amid the change all three still act on the first scene. After it, serial 4 means the
        // note that the list now shows, so the deletion goes to the second scene, while the old
        // image item and the closed sound popup lead to no request.
        string[] late = amidTheLists
            ? ["first DeleteAnnotations 4", "first EditAnnotations 1", "first EditAnnotations 2"]
            : ["other DeleteAnnotations 4"];
        // Both sides are sorted, since the check is about which requests were sent and to which
        // scene, not about their order.
        Assert.Equal(late.Concat(sentinels).Order(StringComparer.Ordinal), Requests().Order(StringComparer.Ordinal));

        IEnumerable<string> Requests() =>
            _ports
                .Calls.Where(call =>
                    call.Method
                        is nameof(ISceneRepository.DeleteAnnotations)
                            or nameof(ISceneRepository.EditAnnotations)
                )
                .Select(call =>
                {
                    var scene = (SceneId)call.Arguments[0]! == _scene.Id ? "first" : "other";
                    // Edits carry an array of annotations and deletions an array of serials.
                    // Single also checks that each request concerns one note.
                    var serial = call.Arguments[1] is Annotation[] edited
                        ? edited.Single().Serial
                        : ((int[])call.Arguments[1]!).Single();
                    return $"{scene} {call.Method} {serial}";
                });
    }

    [Fact]
    public async Task A_failed_download_is_reported_to_the_menu_unless_it_was_cancelled()
    {
        _ports.Answer<ISoundAnnotationQuery>("GetAudio", new IOException("No sound"));
        using var failures = _menu.OnSoundLoadingFailed.ToLiveList();

        // The download fails in the same way in both calls; only the cancelled token keeps the
        // first failure from the menu. The second is reported by the serial of its note, 2.
        await _controller.LoadSoundAnnotation(
            _menu.SoundAnnotations.Value[0],
            play: true,
            new CancellationToken(canceled: true)
        );
        Assert.Empty(failures);
        await _controller.LoadSoundAnnotation(_menu.SoundAnnotations.Value[0], play: true, CancellationToken.None);
        Assert.Equal([2], failures);
    }

    private static AnnotationDisplayModel Note(int serial, EAnnotationType type, string title = "") =>
        new(serial, type, new SceneAnchor(default)) { Text = "Note", Title = title };
}
