using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Domain.Texts;
using Tavrel.Engine;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Tools.Pointing;

namespace Tavrel.Infrastructure.UI.Annotations;

/// <summary>
/// The popup in the scene in which a text note is written on an atom, or an existing one is edited. It closes itself
/// when the note it edits leaves the scene. A viewer reads the note in it but cannot write one.
/// </summary>
public sealed class TextAnnotationPopup(
    AnnotationsToolController controller,
    AnnotationsToolViewModel viewModel,
    AnnotationsMenuViewModel menuViewModel,
    WorkspacePermissionViewModel permission
) : Menu
{
    public const string TemplateName = "TextAnnotationPopup";

    /// <summary>Said in the empty field instead of the invitation to write, since the server refuses a viewer's note.</summary>
    public const string ReadOnlyText = MenuDetailUtils.ViewerReason;

    /// <summary>Why Save is off while the field is blank: a note is its text, so the size and colour wait for one.</summary>
    public const string BlankTextReason = "Write the note's text first: a note cannot be blank.";

    private TavoText _title = null!;
    private TavoTextField _textField = null!;
    private TavoSlider _sizeSlider = null!;
    private TavoColorPicker _colorPicker = null!;
    private Element _swatch = null!;
    private TavoButton _colorToggle = null!;
    private TavoButton _save = null!;
    private bool _canEdit;
    private (float Low, float High) _sizeRange;

    private WorldspaceUI Panel => Object.Require<WorldspaceUI>();

    public static TextAnnotationPopup Instantiate(World world)
    {
        var instance = world.Instantiate(TemplateName);
        instance.Name = TemplateName;
        instance.Require<WorldspaceUI>().SetVisible(false);
        return instance.Require<TextAnnotationPopup>();
    }

    /// <summary>Closes as the cancel button does.</summary>
    public void Close() => controller.RequestCloseText3DPopup();

    protected override void OnLayoutReady()
    {
        _title = Root.Get<TavoText>("popup-title");
        _textField = Root.Get<TavoTextField>("popup-text-field");
        _sizeSlider = Root.Get<TavoSlider>("popup-size-slider");
        _sizeRange = (_sizeSlider.LowValue, _sizeSlider.HighValue);
        _colorPicker = Root.Get<TavoColorPicker>("popup-color-picker");
        _swatch = Root.Get<Element>("popup-color-swatch");
        _colorToggle = Root.Get<TavoButton>("popup-color-toggle");
        var save = _save = Root.Get<TavoButton>("popup-save-button");
        var writePlaceholder = _textField.Placeholder;

        OnClick(_colorToggle, controller.ToggleTextColorPicker);
        Observe(_colorPicker.ColorChanged, color => _swatch.Style.BackgroundColor = color);
        OnClick(save, Save);
        // Before the first key rather than after the last: what a viewer typed would be refused on saving, and lost.
        Observe(
            permission.CanEdit,
            canEdit =>
            {
                _canEdit = canEdit;
                foreach (var control in new Element[] { _sizeSlider, _colorToggle })
                    control.SetEnabled(canEdit);
                ShowIfSavable();
                // Read-only rather than disabled: the note can still be selected and copied, and keys typed in it do
                // not fall through to the scene as its shortcuts.
                _textField.ReadOnlyReason = canEdit ? null : ReadOnlyText;
                _textField.Placeholder = canEdit ? writePlaceholder : ReadOnlyText;
            }
        );
        Observe(_textField.OnChange(), _ => ShowIfSavable());
        OnClick(Root.Get<TavoButton>("popup-cancel-button"), controller.RequestCloseText3DPopup);
        // The note edited can change while the popup is shown: it is filled again, so that Save stores what it shows.
        Observe(
            viewModel
                .VisibleTextPopup.CombineLatest(
                    viewModel.EditingTextAnnotationSerial,
                    viewModel.TextAnnotations,
                    (visible, serial, _) => (visible, serial, item: viewModel.ClosestTextAnnotationItem)
                )
                .DistinctUntilChanged(),
            state =>
            {
                if (state.visible)
                    Open();
                else
                    Panel.SetVisible(false);
            }
        );
        Observe(
            viewModel.TextColorPickerOpen,
            open =>
            {
                _colorPicker.SetHidden(!open);
                _colorToggle.IconName = open ? "chevron-up" : "chevron-down";
            }
        );
        Observe(
            menuViewModel.TextAnnotations,
            items =>
            {
                var edited = viewModel.EditingTextAnnotationSerial.Value;
                if (viewModel.VisibleTextPopup.Value && edited != -1 && items.All(item => item.Serial != edited))
                {
                    Panel.SetVisible(false);
                    controller.RequestCloseText3DPopup();
                }
            }
        );
    }

    private void Open()
    {
        var serial = viewModel.EditingTextAnnotationSerial.Value;
        if (serial == -1)
        {
            _title.Text = "New Text";
            _textField.SetValue("");
            AnnotationsMenu.SetSizeSlider(_sizeSlider, _sizeRange, AnnotationsMenu.SliderPerSize);
            _colorPicker.SetValue(Rgba.White);
        }
        else if (viewModel.ClosestTextAnnotationItem is { } item)
        {
            _title.Text = "Edit Text";
            _textField.SetValue(item.Text);
            AnnotationsMenu.SetSizeSlider(_sizeSlider, _sizeRange, item.Size * AnnotationsMenu.SliderPerSize);
            _colorPicker.SetValue(item.Color.ToEngineColor() with { W = 1 });
        }

        PlaceInFront();
        Panel.SetVisible(true);
        // The note is written at once: keys typed meanwhile would otherwise act on the scene as its shortcuts.
        _textField.Focus();
    }

    private void ShowIfSavable()
    {
        var refusal =
            !_canEdit ? MenuDetailUtils.ViewerReason
            : string.IsNullOrWhiteSpace(_textField.Value) ? BlankTextReason
            : WrittenText.TextRefusal(_textField.Value, "A note", WrittenText.MaxNoteLength, multiline: true);
        _save.SetEnabled(refusal is null, refusal ?? "");
    }

    // Save is off while there is nothing to store, so the popup stays open with the size and colour chosen.
    private void Save()
    {
        var text = _textField.Value;
        if (!_save.Enabled)
            return;
        var (size, colour) = (_sizeSlider.Value / AnnotationsMenu.SliderPerSize, (Vector4)_colorPicker.CurrentColor);
        var serial = viewModel.EditingTextAnnotationSerial.Value;
        if (serial == -1)
            controller.AddTextAnnotationOnAtom(text, size, colour, viewModel.AtomClicked);
        else
            controller.UpdateTextAnnotation(serial, text, size, colour);
        controller.RequestCloseText3DPopup();
    }

    private void PlaceInFront()
    {
        if (World.MainCamera?.Object is not { } camera)
            return;
        var forward = camera.Forward.Length() > 0.00001f ? Vector3.Normalize(camera.Forward) : Vector3.Zero;
        Object.Position = camera.Position + 0.5f * forward + new Vector3(0, 0.05f, 0);
        Object.Rotation = Rotations.FromEuler(Rotations.LookAlong(forward).ToEuler() with { X = 0 });
        // Beside the tip that clicked the atom or the note, which the popup would otherwise hide.
        if (World.Find<StructureInteractor>() is { } tip)
            DockedWorldPopup.StandBeside(Object, tip.Object.Position);
    }

    private static class Templates
    {
        // Right of the middle, so that at 1280 by 720 it stands clear of the application menu on the left.
        private static readonly Vector2 ViewPlace = new(0.62f, 0.45f);

        [SuppressMessage("Style", "IDE0051", Justification = "The catalogue builds templates by this attribute")]
        [Template(TemplateName)]
        private static void Build(SceneObject root)
        {
            DockedWorldPopup.Build<TextAnnotationPopup>(root, TemplateName, ViewPlace);
        }
    }
}
