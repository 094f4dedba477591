using System.Globalization;
using System.Numerics;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Annotations.Sound;
using Tavrel.Infrastructure.Tools.Menus;
using Mode = Tavrel.Adapter.Tools.ToolsViewModel.Mode;

namespace Tavrel.Infrastructure.UI.Annotations;

/// <summary>
/// The annotation tool's page: its modes and the scene's text, sound and image notes, with a popup to edit a text and
/// one to retitle and listen to a sound. It records nothing; the sound popup in the scene does.
/// </summary>
public sealed partial class AnnotationsMenu(
    AnnotationsMenuController controller,
    AnnotationsMenuViewModel viewModel,
    ToolsViewModel tools,
    SoundPlaybackService soundPlayback,
    WorkspacePermissionViewModel permission
) : ToolMenu(ToolsViewModel.Type.Annotations, tools)
{
    public const string EmptyText =
        "No notes in this scene yet. Click an atom with the tool in hand to write or record one.";

    public const string ViewerEmptyText =
        "No notes in this scene yet. Only those who may edit the workspace can write or record one.";

    public const string EditTooltip = "Edit";

    /// <summary>A viewer's button on a sound's row, which opens the note to be heard and changes nothing.</summary>
    public const string ListenTooltip = "Listen: you can view this workspace, but not edit it.";

    private readonly Dictionary<Element, CompositeDisposable> _itemDisposables = [];
    private Element _annotationsPanel = null!;
    private TavoListView _annotationsList = null!;

    protected override void OnLayoutReady()
    {
        _annotationsPanel = Root.Get<Element>("annotations-menu");
        _annotationsList = _annotationsPanel.Get<TavoListView>("annotations-list");
        var empty = _annotationsPanel.Get<Element>("annotations-empty");
        var rowAsset = LayoutTemplate.Load("AnnotationListItem");
        _annotationsList.MakeItem = rowAsset.Instantiate;
        _annotationsList.BindItem = BindAnnotationItem;
        _annotationsList.UnbindItem = (row, _) => UnbindAnnotationItem(row);
        Disposables.Add(Disposable.Create(UnbindAll));

        SetupTextAnnotationPopup();
        SetupSoundAnnotationPopup();
        PopulateModes(_annotationsPanel, HintFor, Mode.Delete);
        var hint = _annotationsPanel.Get<TavoText>("mode-hint");
        var emptyText = empty.Get<TavoText>("annotations-empty-text");
        Observe(
            permission.CanEdit,
            canEdit =>
            {
                if (Tools.ToolModes[ToolsViewModel.Type.Annotations].Contains(Tools.CurrentMode.CurrentValue))
                    hint.Text = HintFor(Tools.CurrentMode.CurrentValue);
                emptyText.Text = canEdit ? EmptyText : ViewerEmptyText;
                // A sound's row button edits for an editor and only plays for a viewer, and says which.
                _annotationsList.RefreshItems();
            }
        );

        Observe(
            viewModel.Annotations,
            items =>
            {
                empty.SetHidden(items.Count > 0);
                _annotationsList.SetHidden(items.Count == 0);
                RefreshAnnotationsList(items);
            }
        );
        Observe(viewModel.OpenTextMenuPopupRequested, OpenTextAnnotationPopup);
        viewModel
            .OpenSoundMenuPopupRequested.ObserveOn(World.MainThread)
            .Subscribe(item => Run(() => OpenSoundAnnotationPopup(item)))
            .AddTo(Disposables);
        Observe(viewModel.CloseTextMenuPopupRequested, _ => _textAnnotationPopup?.ClosePopup());
        Observe(viewModel.ColorPickerOpen, UpdateColorPickerState);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (IsCurrentPlayback())
            soundPlayback.Stop();
    }

    // A viewer reads and hears the notes, and is offered no writing.
    private string HintFor(Mode mode) =>
        (mode, permission.CanEdit.CurrentValue) switch
        {
            (Mode.Text, true) => "Click an atom to write a note on it, or a note to edit it.",
            (Mode.Sound, true) => "Click an atom to record a spoken note on it, or a sound to redo it.",
            (Mode.Text, false) => "Click a note to read it whole.",
            (Mode.Sound, false) => "Click a sound to hear it.",
            _ => "Click a note to delete it.",
        };

    private void RefreshAnnotationsList(IReadOnlyList<IAnnotationListItem> items)
    {
        _annotationsList.ItemsSource = items.ToList();
        _annotationsList.RefreshItems();
    }

    private void BindAnnotationItem(Element row, int index)
    {
        var item = (IAnnotationListItem)_annotationsList.ItemsSource![index]!;
        UnbindAnnotationItem(row);
        var bindings = _itemDisposables[row] = [];
        var (icon, label) = (row.Get<TavoIcon>("annotation-icon"), row.Get<TavoText>("annotation-label"));
        var (edit, visibility) = (row.Get<TavoButton>("edit-button"), row.Get<TavoButton>("visibility-button"));
        var delete = row.Get<TavoButton>("delete-button");
        delete.RevertConfirm();
        delete.OnClick().Subscribe(_ => controller.DeleteAnnotation(item.Serial)).AddTo(bindings);
        row.Get<TavoButton>("zoom-button").OnClick().Subscribe(_ => controller.Zoom(item)).AddTo(bindings);
        switch (item)
        {
            case TextAnnotationListItem text:
                // A note's tags are obeyed as on its card in the scene; its lines share the row's one line, and an
                // elided row's tooltip gives it whole.
                (icon.Icon, label.Text, label.RealTooltip) = ("text-size", OneLine(text.Text), null);
                edit.SetHidden(false);
                // Only an editor may write the note; a viewer reads it whole in the row's tooltip.
                (edit.Layer, edit.IconName, edit.RealTooltip) = (UILayer.EditorOnly, "pencil", EditTooltip);
                visibility.SetHidden(true);
                edit.OnClick().Subscribe(_ => controller.OnTextAnnotationItemClicked(item)).AddTo(bindings);
                break;
            case ImageAnnotationListItem image:
                var title = RichText.Escape(image.Title?.Trim() ?? "");
                (icon.Icon, label.Text, label.RealTooltip) = ("photo", title, title);
                edit.SetHidden(true);
                visibility.SetHidden(true);
                visibility.IconName = image.Visible ? "eye" : "eye-off";
                visibility.OnClick().Subscribe(_ => controller.ToggleImageAnnotationVisibility(image)).AddTo(bindings);
                break;
            case SoundAnnotationListItem sound:
                (icon.Icon, label.Text, label.RealTooltip) = (
                    "volume",
                    RichText.Escape(sound.Title.Trim()),
                    RichText.Escape(sound.Title)
                );
                edit.SetHidden(false);
                // Its popup is also where the recording is played, which is all that a viewer may do there.
                edit.Layer = UILayer.None;
                (edit.IconName, edit.RealTooltip) = permission.CanEdit.CurrentValue
                    ? ("pencil", EditTooltip)
                    : ("headphones", ListenTooltip);
                visibility.SetHidden(true);
                edit.OnClick().Subscribe(_ => controller.OnSoundAnnotationItemClicked(item)).AddTo(bindings);
                break;
        }
    }

    private static string OneLine(string text) => text.Trim().ReplaceLineEndings(" ");

    private void UnbindAnnotationItem(Element row)
    {
        if (_itemDisposables.Remove(row, out var bindings))
            bindings.Dispose();
    }

    private void UnbindAll()
    {
        foreach (var bindings in _itemDisposables.Values)
            bindings.Dispose();
        _itemDisposables.Clear();
    }

    /// <summary>Where a row's popup opens: at its edit button while the row is built, else at the panel.</summary>
    private Element EditButtonAnchor(int serial)
    {
        if (_annotationsList.ItemsSource is IList<IAnnotationListItem> items)
        {
            var index = items.ToList().FindIndex(item => item.Serial == serial);
            if (index >= 0 && _annotationsList.ElementAt(index) is { } row)
                return row.Get<TavoButton>("edit-button");
        }

        return _annotationsPanel;
    }

    /// <summary>Takes a layout's content out of its panel, into a popup of this menu.</summary>
    private TavoPopup WrapInPopup(string layout, string content, string name)
    {
        var instance = LayoutTemplate.Load(layout).Instantiate();
        var body = instance.Get<Element>(content);
        body.RemoveClass("menu-background");
        body.RemoveFromParent();
        var popup = new TavoPopup { Name = name, AutoClose = false };
        foreach (var sheet in instance.StyleSheets)
            popup.AddStyleSheet(sheet);
        popup.Add(body);
        Root.Add(popup);
        Disposables.Add(Disposable.Create(popup.RemoveFromParent));
        return popup;
    }

    /// <summary>"{minutes}:{seconds}", each of two digits at least; the minutes are not wrapped into hours.</summary>
    public static string FormatDuration(float seconds)
    {
        var whole = TimeSpan.FromMilliseconds(Math.Round(Math.Max(seconds, 0) * 1000));
        return string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", (int)whole.TotalMinutes, whole.Seconds);
    }

    private static Vector4 Opaque(Vector4 color) => color with { W = 1 };
}
