/*
 * Tests the popup in which a text note is written, edited or merely read, driving it through
 * clicks and keys as a user would. The constructor wires view models, a controller and recording
 * ports into a menu host, opens the popup in its world and shows two notes. A test then asks the
 * tool for a note, steps the panel so that it takes up the change, and reads the title, text and
 * slider back. What was saved is read from the "EditAnnotations" call recorded by the ports, whose
 * second argument holds the annotations.
 */
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Settings;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Display;
using Tavrel.Application.Workspaces;
using Tavrel.Domain;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Engine;
using Tavrel.Engine.Input;
using Tavrel.Infrastructure.Tests.UI;
using Tavrel.Infrastructure.UI;
using Tavrel.Infrastructure.UI.Annotations;
using static Tavrel.Domain.Scenes.Annotations.Annotation;

namespace Tavrel.Infrastructure.Tests.Annotations;

public sealed class TextAnnotationPopupTests : IDisposable
{
    private static readonly UniqueAtom Atom = new(new(1), new(1), new(7));

    /// <summary>
    /// Owns the world and the clock in which the popup lives; the tool's view model is given the
    /// same clock.
    /// </summary>
    private readonly MenuHost _host = new();
    private readonly FakePorts _ports = new();
    private readonly AnnotationsToolViewModel _tool;
    private readonly AnnotationsMenuViewModel _menu = new();
    private readonly WorkspacePermissionViewModel _permission = new();
    private readonly AnnotationsToolController _controller;
    private readonly PanelDriver _ui;
    private readonly WorldspaceUI _panel;

    /// <summary>
    /// The order matters: the tool, engine and frame provider are put into the ports before the
    /// controller is taken from them, and the host is given its services before the popup is made
    /// in its world. Editing is allowed from the start, and the viewer test takes it away again.
    /// </summary>
    public TextAnnotationPopupTests()
    {
        _tool = new(_host.Time);
        _ports.Use(_tool);
        _ports.Use(new RenderRig().Engine);
        _ports.Use<FrameProvider>(new FakeFrameProvider());
        _controller = _ports.Get<AnnotationsToolController>();
        _host.Provide(new RuntimeViewModel());
        _host.Provide(new SettingsViewModel());
        _host.Provide(_tool);
        _host.Provide(_menu);
        _host.Provide(_controller);
        _host.Provide(_permission);
        _permission.SetCanEdit(true);
        var popup = TextAnnotationPopup.Instantiate(_host.World).Object;
        _ui = _host.Drive(popup);
        _panel = popup.Require<WorldspaceUI>();
        Show(Note(3, "First note", 1.5f), Note(4, "Second note", 25));
    }

    public void Dispose()
    {
        // The controller came from the ports and not from the host, so it is disposed here on its
        // own, ahead of the host.
        _controller.Dispose();
        _host.Dispose();
    }

    [Fact]
    public async Task A_press_on_another_note_while_the_editor_is_open_fills_it_with_that_note_which_save_then_keeps()
    {
        Edit(3);
        // The slider shows twelve times the stored size: 1.5 becomes 18, and a new note's 12 is a
        // size of 1.
        Assert.Equal(("Edit Text", "First note", 18f), Shown());

        // The editor is not closed in between, so its text and size must be replaced by those of
        // note 4.
        Edit(4);
        // A stored size beyond the slider's end widens it, so that an untouched size is saved as it was.
        Assert.Equal(("Edit Text", "Second note", 300f), Shown());
        _ui.Click("popup-save-button");

        // The save reaches the port some time after the click, so the call is awaited before it is
        // looked up.
        await Wait.Until(() => _ports.Methods.Contains("EditAnnotations"));
        var edit = _ports.Calls.Single(call => call.Method == "EditAnnotations");
        var saved = (TextAnnotation)((Annotation[])edit.Arguments[1]!).Single();
        // The slider's 300 divided by 12 gives back 25. Had the slider been held to its usual end,
        // a smaller size would have been saved without the user touching it.
        Assert.Equal((4, "Second note", 25f), (saved.Serial, saved.Text, saved.Size));
        Assert.False(_tool.VisibleTextPopup.Value);
    }

    [Fact]
    public void A_new_note_opens_blank_and_white_and_a_note_deleted_elsewhere_closes_its_editor()
    {
        // No closest note has been set, so the trigger opens a new note on the atom instead of an
        // existing one.
        _tool.OnTextAnnotationTrigger(Atom);
        _ui.Step();
        Assert.Equal(("New Text", "", 12f), Shown());
        Assert.True(_panel.IsVisible());
        _ui.Click("popup-cancel-button");
        _ui.Step();
        Assert.False(_panel.IsVisible());

        Edit(4);
        // The scene now lacks note 4, which is the one being edited. The popup must close on the
        // next step, and the tool's own flag must fall with it, or the two would disagree on
        // whether it is open.
        Show(Note(3, "First note", 1.5f));
        _ui.Step();
        Assert.False(_panel.IsVisible());
        Assert.False(_tool.VisibleTextPopup.Value);
    }

    [Fact]
    public void The_field_has_the_keys_as_soon_as_the_editor_opens_so_that_a_note_is_typed_without_a_click_first()
    {
        _tool.OnTextAnnotationTrigger(Atom);
        _ui.Step();
        // The field must hold the focus after the one step that opens the editor, as nothing has
        // been clicked yet.
        Assert.True(_ui.Panel.IsEditingText);
        _ui.Type("Sulfonamide S");
        Assert.Equal("Sulfonamide S", _ui.Get<TavoTextField>("popup-text-field").Value);

        // Closed from outside, as another tool taken up closes it: the next note's text is selected afresh.
        _controller.RequestCloseText3DPopup();
        _ui.Step();
        Edit(3);
        // The typed words replace "First note" as a whole, which happens only if the text was
        // selected when the editor opened again; otherwise they would be added to it.
        _ui.Type("Amide N");
        Assert.Equal(("Edit Text", "Amide N", 18f), Shown());
    }

    [Fact]
    public async Task A_viewer_reads_a_note_in_the_editor_but_cannot_type_one_until_the_workspace_lets_them_edit()
    {
        // Taken away before the editor opens; a viewer still gets the popup, but with the
        // read-only placeholder in its field.
        _permission.SetCanEdit(false);
        _tool.OnTextAnnotationTrigger(Atom);
        _ui.Step();
        var field = _ui.Get<TavoTextField>("popup-text-field");
        Assert.True(_panel.IsVisible());
        Assert.Equal(TextAnnotationPopup.ReadOnlyText, field.Placeholder);
        _ui.Type("Lost words");
        // The value may be null when nothing was ever put in, which counts here as empty.
        Assert.Equal("", field.Value ?? "");

        Edit(3);
        Assert.Equal(("Edit Text", "First note", 18f), Shown());
        _ui.Type("Other words");
        // For a viewer the press on save does nothing: the text stays that of the note and the
        // editor stays open.
        _ui.Click("popup-save-button");
        _ui.Step();
        Assert.Equal("First note", field.Value);
        Assert.True(_panel.IsVisible());

        // The right to edit is given while the popup is open, so it has to react to the change and
        // not just read the right once when it is made.
        _permission.SetCanEdit(true);
        _ui.Click("popup-cancel-button");
        _ui.Step();
        Assert.NotEqual(TextAnnotationPopup.ReadOnlyText, field.Placeholder);
        Edit(3);
        _ui.Type("Amide N");
        _ui.Click("popup-save-button");
        await Wait.Until(() => _ports.Methods.Contains("EditAnnotations"));
        // Single also proves that the viewer's earlier press on save sent nothing, for that would
        // be a second call.
        var edit = _ports.Calls.Single(call => call.Method == "EditAnnotations");
        Assert.Equal("Amide N", ((TextAnnotation)((Annotation[])edit.Arguments[1]!).Single()).Text);
    }

    /// <summary>
    /// Text of spaces alone must be treated just like no text.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    public async Task A_note_edited_down_to_no_text_is_not_saved_and_the_editor_stays_with_the_size_and_colour_chosen(
        string blank
    )
    {
        Edit(3);
        var (field, save) = (_ui.Get<TavoTextField>("popup-text-field"), _ui.Get<TavoButton>("popup-save-button"));
        // 162 on the slider is a size of 162 / 12 = 13.5. It is changed before the text is
        // blanked, to show that the refused save does not lose it.
        _ui.Get<TavoSlider>("popup-size-slider").Value = 162;
        _ui.Get<TavoColorPicker>("popup-color-picker").SetValue(new Rgba(1, 0, 0));
        field.Value = blank;
        _ui.Step();
        Assert.False(save.Enabled);
        Assert.Equal(TextAnnotationPopup.BlankTextReason, save.OffReason);
        // The button is off, so the press must neither save nor close the editor nor reset what
        // was chosen.
        _ui.Click(save);
        _ui.Step();
        Assert.True(_panel.IsVisible());
        Assert.Equal(("Edit Text", blank, 162f), Shown());
        Assert.DoesNotContain("EditAnnotations", _ports.Methods);

        // The press on the button that is off went to the popup around it, which took the keys from the field.
        field.Focus();
        // Puts the caret behind whatever the field holds. In the case of three spaces the note is
        // nevertheless saved as "Hydroxyl", without blanks before it.
        _ui.PressKey(Key.End);
        _ui.Type("Hydroxyl");
        Assert.True(save.Enabled);
        _ui.Click(save);
        await Wait.Until(() => _ports.Methods.Contains("EditAnnotations"));
        var edit = _ports.Calls.Single(call => call.Method == "EditAnnotations");
        var saved = (TextAnnotation)((Annotation[])edit.Arguments[1]!).Single();
        Assert.Equal((3, "Hydroxyl", 162f / 12), (saved.Serial, saved.Text, saved.Size));
        Assert.Equal(HexColor.Red, saved.Color);
    }

    /// <summary>
    /// The first text holds a character that reverses the direction of writing. The second repeats
    /// nine characters 334 times, which gives 3,006 and so exceeds the 2,000 allowed.
    /// </summary>
    [Theory]
    [InlineData(
        "Hydroxyl \u202Enear Asp25",
        1,
        "A note cannot hold the character U+202E: control characters, and those that hide text or turn its "
            + "direction, cannot be stored."
    )]
    [InlineData("Hydroxyl ", 334, "A note may have at most 2000 characters.")]
    public void A_note_that_cannot_be_stored_is_held_with_the_reason_and_its_editor_keeps_it_whole(
        string part,
        int times,
        string reason
    )
    {
        var typed = string.Concat(Enumerable.Repeat(part, times));
        Edit(3);
        var (field, save) = (_ui.Get<TavoTextField>("popup-text-field"), _ui.Get<TavoButton>("popup-save-button"));
        field.Value = typed;
        _ui.Step();
        Assert.False(save.Enabled);
        Assert.Equal(reason, save.OffReason);
        _ui.Click(save);
        _ui.Step();
        Assert.True(_panel.IsVisible());
        // The text is neither cut to the limit nor stripped of the character, so the user can mend
        // it in the field.
        Assert.Equal(typed, Shown().Text);
        Assert.DoesNotContain("EditAnnotations", _ports.Methods);
    }

    /// <summary>
    /// Reads what the user sees, so the third value is on the slider's scale and not the stored
    /// size.
    /// </summary>
    private (string Title, string Text, float Slider) Shown() =>
        (
            _ui.Get<TavoText>("popup-title").Text,
            _ui.Get<TavoTextField>("popup-text-field").Value ?? "",
            _ui.Get<TavoSlider>("popup-size-slider").Value
        );

    /// <summary>
    /// Setting the closest note before the trigger is what makes it open that note and not a new
    /// one; the step then lets the popup show it.
    /// </summary>
    private void Edit(int serial)
    {
        _tool.SetClosestTextAnnotation(serial);
        _tool.OnTextAnnotationTrigger(Atom);
        _ui.Step();
    }

    /// <summary>
    /// Builds a white note anchored to a single atom; the size is the stored one, a twelfth of what
    /// the slider shows.
    /// </summary>
    private static AnnotationDisplayModel Note(int serial, string text, float size) =>
        new(serial, EAnnotationType.Text, new AtomsAnchor(Coordinate.Zero, [new(1)], [new(7)], [new(1)]))
        {
            Text = text,
            Size = size,
            Color = HexColor.White,
        };

    /// <summary>
    /// Replaces the whole set of notes, so one that is left out counts as deleted. The tool and the
    /// menu get the same scene, as they would otherwise hold different notes.
    /// </summary>
    private void Show(params AnnotationDisplayModel[] notes)
    {
        SceneDisplayModel scene = new SceneSketch { Annotations = notes };
        _tool.UpdateScene(scene);
        _menu.UpdateScene(scene);
    }
}
