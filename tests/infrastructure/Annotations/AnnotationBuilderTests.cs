/*
 * Checks what a click with the annotations tool does, depending on the mode, the user's right to
 * edit and whether an atom is under the pointer. The constructor registers the view models with
 * FakePorts, gets a controller built from them and passes the same instances to the builder. A
 * test can thus set a view model, trigger the click, and read the popups and the action tip from
 * the shared state.
 */
using Microsoft.Extensions.Time.Testing;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Workspaces;
using Tavrel.Infrastructure.Tools;
using Mode = Tavrel.Adapter.Tools.ToolsViewModel.Mode;
using Tool = Tavrel.Adapter.Tools.ToolsViewModel.Type;

namespace Tavrel.Infrastructure.Tests.Annotations;

public sealed class AnnotationBuilderTests : IDisposable
{
    private readonly FakePorts _ports = new();
    private readonly ToolsViewModel _tools = new();
    private readonly WorkspacePermissionViewModel _permission = new();
    private readonly AnnotationsToolViewModel _notes = new(new FakeTimeProvider());
    private readonly AnnotationsToolController _controller;
    private readonly AnnotationBuilder _builder;

    public AnnotationBuilderTests()
    {
        _ports.Use(_notes);
        _ports.Use(_tools);
        _ports.Use(_permission);
        _ports.Use(new RenderRig().Engine);
        _ports.Use<FrameProvider>(new FakeFrameProvider());
        // Comes after the registrations, because the controller is put together from them.
        _controller = _ports.Get<AnnotationsToolController>();
        _builder = new AnnotationBuilder(
            _controller,
            _notes,
            new AnnotationsMenuViewModel(),
            new RuntimeViewModel(),
            _tools,
            _permission
        );
        _tools.SetCurrentTool(Tool.Annotations);
        // By default atom 7 is under the pointer; the test for a click on nothing overrides this.
        _notes.ClosestAtom.Value = new UniqueAtom(new(1), new(1), new(7));
    }

    public void Dispose() => _controller.Dispose();

    [Theory]
    [InlineData(Mode.Text, true)]
    [InlineData(Mode.Sound, true)]
    [InlineData(Mode.Text, false)]
    [InlineData(Mode.Sound, false)]
    public void A_click_on_an_atom_opens_a_new_note_for_an_editor_and_tells_a_viewer_why_it_does_not(
        Mode mode,
        bool canEdit
    )
    {
        _permission.SetCanEdit(canEdit);
        _tools.CurrentMode.Value = mode;

        // Both serials are -1, meaning that no existing note is under the pointer, so the click
        // asks for a new one.
        _builder.ExecuteAnnotationTriggerAction(textSerial: -1, soundSerial: -1);

        Assert.Equal(canEdit, (mode == Mode.Text ? _notes.VisibleTextPopup : _notes.VisibleSoundPopup).Value);
        // An editor gets the popup and no tip, so the text is null. A viewer gets the reason
        // appended: what did not happen, a space, then why.
        Assert.Equal(
            canEdit ? null : $"{AnnotationBuilder.NoNewNoteText} {FailureText.OnlyViewing}",
            _tools.CurrentActionTip.CurrentValue?.Tip.Text
        );
    }

    [Theory]
    [InlineData(Mode.Text, AnnotationBuilder.NoAtomText)]
    [InlineData(Mode.Sound, AnnotationBuilder.NoAtomText)]
    [InlineData(Mode.Delete, AnnotationBuilder.NoNoteText)]
    public void A_click_on_no_atom_and_no_note_says_what_the_tool_takes(Mode mode, string said)
    {
        // On a cartoon or in the empty space no atom is under the pointer.
        _notes.ClosestAtom.Value = new UniqueAtom(new(1), new(1), new(-1));
        // With the right to edit, the tip can only be about the missing target, not about viewing.
        _permission.SetCanEdit(true);
        _tools.CurrentMode.Value = mode;

        // In Delete mode what is missing is a note, not an atom, hence the different text for the
        // same click.
        _builder.ExecuteAnnotationTriggerAction(textSerial: -1, soundSerial: -1);

        Assert.False(_notes.VisibleTextPopup.Value || _notes.VisibleSoundPopup.Value);
        Assert.Equal(said, _tools.CurrentActionTip.CurrentValue?.Tip.Text);
    }
}
