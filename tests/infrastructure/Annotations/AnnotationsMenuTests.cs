/*
 * Shows the annotations menu in a test host and checks its rows, its popups and its playing of
 * sound notes as a user would meet them. The constructor builds the view models and the
 * controller, then provides them to the host, from which the shown menu takes them. A test fills
 * the lists in _menu, steps the panel so that they turn into rows, clicks or types, and reads the
 * elements and the action tip. Sounds come from an ISoundAnnotationQuery whose answers the tests
 * script through _ports, and time from the host's clock.
 */
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Settings;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Display;
using Tavrel.Application.Scenes.Annotations;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Annotations.Sound;
using Tavrel.Infrastructure.Tests.UI;
using Tavrel.Infrastructure.UI;
using Tavrel.Infrastructure.UI.Annotations;
using Tool = Tavrel.Adapter.Tools.ToolsViewModel.Type;

namespace Tavrel.Infrastructure.Tests.Annotations;

public sealed class AnnotationsMenuTests : IDisposable
{
    private readonly MenuHost _host = new();
    private readonly FakePorts _ports = new();
    private readonly AnnotationsMenuViewModel _menu = new();
    private readonly SoundPlaybackService _playback;
    private readonly AnnotationsMenuController _controller;
    private readonly ToolsViewModel _tools;
    private readonly WorkspacePermissionViewModel _rights;

    public AnnotationsMenuTests()
    {
        _tools = _host.Provide(new ToolsViewModel());
        _ports.Use(new AnnotationsToolViewModel(_host.Time));
        _ports.Use(_menu);
        _ports.Use(new RenderRig().Engine);
        // Built from the ports registered above, so it shares _menu with the menu that the host
        // will show.
        _controller = _ports.Get<AnnotationsMenuController>();
        _playback = new SoundPlaybackService(_host.World, [new OpusAudioLoader()]);
        _host.Provide(new RuntimeViewModel());
        _host.Provide(new SettingsViewModel());
        _host.Provide(_menu);
        _host.Provide(_controller);
        _host.Provide(_playback);
        _rights = _host.Provide(new WorkspacePermissionViewModel());
        // Tests begin as an editor holding the annotations tool; one that needs a viewer takes the
        // right away.
        _rights.SetCanEdit(true);
        _tools.SetCurrentTool(Tool.Annotations);
    }

    public void Dispose()
    {
        // Playback was built on the host's world, so it is disposed before the host.
        _playback.Dispose();
        _controller.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void A_text_notes_row_obeys_its_tags_as_its_card_does_and_keeps_its_lines_on_the_rows_one_line()
    {
        var ui = _host.Show<AnnotationsMenu>("AnnotationsMenu");
        var anchor = new SceneAnchor(default);
        // The first note has spaces in front, a line break in the middle and one at the end. The
        // row trims the ends and turns the inner break into a space. The second has angle brackets
        // that form no formatting of its own, and they must stay readable.
        _menu.TextAnnotations.Value =
        [
            new(
                3,
                "  <b>HIV-1 protease</b>\n<color=#B4BCCA>The drug lies between two chains.</color>\n",
                1,
                HexColor.White,
                anchor
            ),
            new(4, "a < b, and <noparse>", 1, HexColor.White, anchor),
        ];
        ui.Step();

        var labels = ui.Root.FindAll<TavoText>("annotation-label");
        Assert.Equal(
            ["<b>HIV-1 protease</b> <color=#B4BCCA>The drug lies between two chains.</color>", "a < b, and <noparse>"],
            labels.Select(label => label.Text)
        );
        // "Hg" has a tall letter and one that goes below the line, and serves as the height of one
        // line.
        var oneLine = labels[0].MeasureText("Hg").Y;
        foreach (var label in labels)
        {
            Assert.True(label.EnableRichText);
            // The text measures one line high, so no break is left in it. The laid-out height may
            // exceed that by one at most, so the row does not wrap it either.
            Assert.Equal(oneLine, label.MeasureText(label.Text).Y);
            Assert.InRange(label.Layout.Height, 1, oneLine + 1);
        }

        // Obeyed, the tags take no room: the bold title and the grey text are as wide as the words alone, near enough.
        var words = labels[0].MeasureText("HIV-1 protease The drug lies between two chains.").X;
        // The bold title may make the text a little wider than the plain words, hence up to 1.1
        // times. Tags drawn as letters would go far beyond that.
        Assert.InRange(labels[0].MeasureText(labels[0].Text).X, words * 0.95f, words * 1.1f);
    }

    [Fact]
    public void A_notes_editor_opened_from_its_row_has_the_keys_so_that_typing_replaces_the_note()
    {
        var ui = _host.Show<AnnotationsMenu>("AnnotationsMenu");
        _menu.TextAnnotations.Value = [new(3, "Sulfonamide S", 1, HexColor.White, new SceneAnchor(default))];
        ui.Step();

        ui.Click(ui.Get<TavoButton>("edit-button"));
        // The popup takes the keyboard in the step after the click; typing before it would not
        // reach the field.
        ui.Step();
        Assert.True(ui.Panel.IsEditingText);
        ui.Type("Amide N");
        // Exactly the typed text: had the old note not been replaced, "Sulfonamide S" would still
        // be part of the value.
        Assert.Equal("Amide N", ui.Get<TavoTextField>("popup-text-field").Value);
    }

    [Fact]
    public void A_viewer_cannot_open_a_text_notes_editor_or_delete_a_note_but_still_opens_a_sound_note_to_play_it()
    {
        var ui = _host.Show<AnnotationsMenu>("AnnotationsMenu");
        var anchor = new SceneAnchor(default);
        _menu.TextAnnotations.Value = [new(3, "Sulfonamide S", 1, HexColor.White, anchor)];
        _menu.SoundAnnotations.Value = [new SoundAnnotationListItem(5, "Pocket", anchor, 2)];
        // Both halves of being a viewer are set: the editors' layer is switched off and the right
        // to edit is withdrawn. The step then lets the menu take them up.
        MenuDetailUtils.SetLayer(ui.Root, UILayer.EditorOnly, enabled: false);
        _rights.SetCanEdit(false);
        ui.Step();
        Assert.Equal("Click a note to read it whole.", ui.Get<TavoText>("mode-hint").Text);
        // Collects requests from both kinds of note in one list, so a single comparison shows that
        // the sound note opened and the text note did not.
        var opened = new List<string>();
        using var text = _menu.OpenTextMenuPopupRequested.Subscribe(item => opened.Add(item.Text));
        using var sound = _menu.OpenSoundMenuPopupRequested.Subscribe(item => opened.Add(item.Title));

        var (textRow, soundRow) = (Row("Sulfonamide S"), Row("Pocket"));
        ui.Click(textRow.Get<TavoButton>("edit-button"));
        ui.Click(textRow.Get<TavoButton>("delete-button"));
        // Clicked a second time, so that a deletion which takes effect on a repeated click would
        // be caught as well.
        ui.Click(textRow.Get<TavoButton>("delete-button"));
        ui.Click(soundRow.Get<TavoButton>("edit-button"));
        ui.Step();

        Assert.Equal(["Pocket"], opened);
        Assert.False(ui.Panel.IsEditingText);
        // The ports record the names of the methods called on them, so this shows that no deletion
        // was asked for.
        Assert.DoesNotContain("DeleteAnnotations", _ports.Methods);
        // The sound note's popup plays it, but keeps no new title from a viewer.
        var soundSave = ui
            .Root.FindAll<TavoButton>("popup-save-button")
            .Single(save => save.Parent!.Parent!.Name == "sound-annotation-popup");
        Assert.True(MenuDetailUtils.IsDisabledInLayer(soundSave));
        // Its row's button says that it plays the note; the popup gives the title as its heading, with no field that
        // would take the keys and keep nothing.
        var listen = soundRow.Get<TavoButton>("edit-button");
        Assert.Equal(("headphones", AnnotationsMenu.ListenTooltip), (listen.IconName, listen.RealTooltip));
        var popup = soundSave.Parent!.Parent!;
        var (heading, field) = (popup.Get<TavoText>("popup-title"), popup.Get<TavoTextField>("popup-title-field"));
        Assert.Equal(
            ("Pocket", DisplayMode.Flex, DisplayMode.None),
            (heading.Text, heading.Style.Display, field.Style.Display)
        );

        _rights.SetCanEdit(true);
        ui.Step();
        // The same button element as before: the row follows a change of rights in place, without
        // the menu being opened again.
        Assert.Equal(("pencil", AnnotationsMenu.EditTooltip), (listen.IconName, listen.RealTooltip));
        // For an editor the two swap places: the field is shown and the heading is hidden.
        Assert.Equal((DisplayMode.None, DisplayMode.Flex), (heading.Style.Display, field.Style.Display));
        _rights.SetCanEdit(false);
        ui.Step();
        // Reading and hearing notes are the viewer's modes; deleting is not offered.
        Assert.Equal(
            [false, false, true],
            new[] { "TextModeButton", "SoundModeButton", "DeleteModeButton" }.Select(mode =>
                MenuDetailUtils.IsDisabledInLayer(ui.Get<TavoButton>(mode))
            )
        );

        // The label's parent is the row that holds its buttons. Single fails the test if two notes
        // show the same text.
        Element Row(string label) =>
            ui.Root.FindAll<TavoText>("annotation-label").Single(found => found.Text == label).Parent!;
    }

    [Theory]
    [InlineData("the fetch fails")]
    [InlineData("the note has no sound")]
    public async Task A_sound_note_whose_sound_is_not_loaded_says_so_on_the_hand_and_gives_the_play_button_back(
        string outcome
    )
    {
        // An exception given as the answer makes the fetch fail; null is a successful fetch of a
        // note without sound. Both must end in the same tip.
        _ports.Answer<ISoundAnnotationQuery>(
            nameof(ISoundAnnotationQuery.GetAudio),
            outcome == "the fetch fails" ? new IOException("offline") : null
        );
        var ui = _host.Show<AnnotationsMenu>("AnnotationsMenu");
        _menu.SoundAnnotations.Value = [new SoundAnnotationListItem(5, "Pocket", new SceneAnchor(default), 2)];
        ui.Step();
        ui.Click(ui.Get<TavoButton>("edit-button"));
        // The fetch ends on its own time and its result shows after a step, so the panel is
        // stepped until the tip appears.
        await Wait.Until(() =>
        {
            ui.Step();
            return _tools.CurrentActionTip.CurrentValue is not null;
        });

        Assert.Equal(AnnotationsMenu.SoundNotLoaded, _tools.CurrentActionTip.CurrentValue?.Tip.Text);
        // The play button is visible again, so the user can try once more.
        Assert.Equal(DisplayMode.Flex, ui.Get<TavoButton>("popup-play-pause-button").Style.Display);
    }

    /// <summary>The first fetch finds no sound; the play that tries again waits for an answer that never comes.</summary>
    [Fact]
    public async Task A_play_whose_sound_does_not_come_within_the_limit_of_the_worlds_clock_says_so_on_the_hand()
    {
        // Counted with Interlocked and read with Volatile, because the query may run on another
        // thread than the test.
        var fetches = 0;
        _ports.AnswerWith<ISoundAnnotationQuery>(
            nameof(ISoundAnnotationQuery.GetAudio),
            arguments =>
            {
                // The first fetch comes from opening the popup, the second from the click on play.
                if (Interlocked.Increment(ref fetches) == 1)
                    return null;
                var token = (CancellationToken)arguments[3]!;
                var never = new TaskCompletionSource<IAudioData?>();
                // The task ends only through its token, so the menu's own time limit is what has
                // to stop the wait.
                token.Register(() => never.TrySetCanceled(token));
                return never.Task;
            }
        );
        var ui = _host.Show<AnnotationsMenu>("AnnotationsMenu");
        _menu.SoundAnnotations.Value = [new SoundAnnotationListItem(5, "Pocket", new SceneAnchor(default), 2)];
        ui.Step();
        ui.Click(ui.Get<TavoButton>("edit-button"));
        await Until(() => _tools.CurrentActionTip.CurrentValue is not null);
        // The tip about the first fetch is removed, so that the null check below speaks of the
        // second fetch alone.
        _tools.ClearActionTip(ActionTipKey.Failure);

        ui.Click(ui.Get<TavoButton>("popup-play-pause-button"));
        // The second fetch must have begun before the clock is moved, or the time would pass
        // before the limit starts to count.
        await Until(() => Volatile.Read(ref fetches) == 2);
        // One second short of the limit nothing is said yet; the second added below reaches it
        // exactly, and the tip must come.
        _host.Time.Advance(AnnotationsMenu.SoundFetchLimit - TimeSpan.FromSeconds(1));
        ui.Step();
        Assert.Null(_tools.CurrentActionTip.CurrentValue);
        _host.Time.Advance(TimeSpan.FromSeconds(1));
        await Until(() => _tools.CurrentActionTip.CurrentValue is not null);

        Assert.Equal(AnnotationsMenu.SoundTooSlow, _tools.CurrentActionTip.CurrentValue?.Tip.Text);

        // Steps the panel before each check, since the menu takes up results and time in its
        // steps.
        Task Until(Func<bool> condition) =>
            Wait.Until(() =>
            {
                ui.Step();
                return condition();
            });
    }
}
