/*
 * Lists the project's presets and lets the user apply, create, replace or delete them through the
 * view model. Nothing is added to or removed from the list directly: a command goes to the view
 * model, and RenderPresets rebuilds the rows when Presets publishes. The subscriptions to the view
 * model deliver on the main thread, because they change elements. A new name passes through
 * SubmitCreate, which either creates the preset or asks through the replace popup first.
 * _pendingCreateName links a creation to the later list that proves it worked.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrel.Adapter.Workspaces;
using Tavrel.Domain.Projects.LigandTablePresets;
using Tavrel.Domain.Texts;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Workspaces;

/// <summary>The project's saved views of the table: apply, save, overwrite and delete them.</summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "Disposed with the menu's lifetime that the constructor is given."
)]
public sealed class LigandPresetsPopup
{
    /// <summary>Said in place of the invitation to save one, to those who may not.</summary>
    public const string NoPresetsToSee =
        "No presets in this project. Its editors can save the filters and columns as one.";

    private readonly LigandsMenuViewModel _viewModel;
    private readonly TavoPopup _popup;
    private readonly Element _noPresetsElement;
    private readonly TavoScrollView _presetsList;
    private readonly Element _createRow;
    private readonly TavoTextField _newPresetName;
    private readonly TavoButton _addPresetButton;
    private readonly LigandPresetReplacePopup _replacePopup;
    /// <summary>
    /// Holds the row clicks of the latest render, disposed when the next render assigns its own.
    /// </summary>
    private readonly SerialDisposable _itemDisposables = new();
    /// <summary>
    /// The name of a creation not yet seen in the list. The field keeps its text until then, so a
    /// creation that fails does not cost the user what was typed.
    /// </summary>
    private string? _pendingCreateName;

    public LigandPresetsPopup(
        CompositeDisposable lifetime,
        TavoPopup popup,
        LigandsMenuViewModel viewModel,
        LigandPresetReplacePopup replacePopup,
        SynchronizationContext mainThread
    )
    {
        (_viewModel, _popup, _replacePopup) = (viewModel, popup, replacePopup);
        _noPresetsElement = popup.Get("no-presets");
        var noPresetsText = popup.Get<TavoText>("no-presets-text");
        // The layout's own invitation, read before the permission subscription below can overwrite
        // it, so that it can return when the right to create does.
        var noPresetsToSave = noPresetsText.Text;
        _presetsList = popup.Get<TavoScrollView>("presets-list");
        _createRow = popup.Get("create-row");
        _newPresetName = popup.Get<TavoTextField>("new-preset-name");
        _addPresetButton = popup.Get<TavoButton>("add-preset-button");
        _itemDisposables.AddTo(lifetime);

        // Without this, a click in the replace popup would count as a click outside this one and
        // close it.
        popup.ExceptFromClickAway(replacePopup.Element);
        UpdateAddEnabled();
        _newPresetName.OnChange().Subscribe(_ => UpdateAddEnabled()).AddTo(lifetime);
        _newPresetName.OnSubmit().Subscribe(_ => SubmitCreate()).AddTo(lifetime);
        _addPresetButton.OnClick().Subscribe(_ => SubmitCreate()).AddTo(lifetime);
        viewModel.Presets.ObserveOn(mainThread).Subscribe(RenderPresets).AddTo(lifetime);
        viewModel
            .CanCreatePresets.ObserveOn(mainThread)
            .Subscribe(can =>
            {
                _createRow.SetHidden(!can);
                noPresetsText.Text = can ? noPresetsToSave : NoPresetsToSee;
                UpdateAddEnabled();
            })
            .AddTo(lifetime);
        // Delete buttons are made only while the rows are built, so a change of this right has to
        // render the same list again.
        viewModel
            .CanDeletePresets.ObserveOn(mainThread)
            .Subscribe(_ => RenderPresets(viewModel.Presets.Value))
            .AddTo(lifetime);
    }

    public void Open(Element anchor)
    {
        // Asks for a fresh list. The popup shows what it last rendered until Presets publishes the
        // answer.
        _viewModel.RefreshPresets();
        _popup.TogglePopupAt(anchor, EPopupPosition.UnderRight);
    }

    public void SubmitCreate()
    {
        // Trimmed, so " A " is looked up and created as "A", the form in which RenderPresets later
        // looks for it.
        var name = _newPresetName.Value?.Trim() ?? "";
        if (!_addPresetButton.Enabled)
        {
            // Return in the field comes past the button that is off: it is told why, beside that button.
            _addPresetButton.ShowTooltipNow();
            return;
        }
        // A taken name goes to the replace popup, and nothing is sent until the user agrees there.
        // The existing preset is captured, so its id is the one replaced.
        if (_viewModel.FindPresetByName(name) is { } existing)
        {
            _replacePopup.Open(_addPresetButton, existing.Name, () => ReplacePreset(existing));
            return;
        }

        _pendingCreateName = name;
        _viewModel.CreatePreset(name);
    }

    public void ReplacePreset(LigandTablePreset preset)
    {
        // Drops any creation still awaited; otherwise a later list with that name would clear
        // whatever the user had typed by then.
        _pendingCreateName = null;
        _newPresetName.ClearValue();
        _viewModel.ReplacePreset(preset.Id);
    }

    public void RenderPresets(IReadOnlyList<LigandTablePreset>? presets)
    {
        var items = new CompositeDisposable();
        _itemDisposables.Disposable = items;
        _presetsList.Clear();
        // The awaited name has arrived, so the field can be emptied. Lists without it, or a null
        // list, leave the text and the wait as they are.
        if (_pendingCreateName is { } pending && presets?.Any(preset => preset.Name == pending) == true)
        {
            _newPresetName.ClearValue();
            _pendingCreateName = null;
        }

        // No list at all looks the same as an empty one. The old rows and their clicks are already
        // gone by this point.
        if (presets is null)
        {
            _noPresetsElement.SetHidden(false);
            _presetsList.SetHidden(true);
            return;
        }

        _noPresetsElement.SetHidden(presets.Count > 0);
        _presetsList.SetHidden(presets.Count == 0);
        foreach (var preset in presets)
            _presetsList.Add(CreateItem(preset, items));
        // The guard is needed because indexing from the end of an empty list would throw.
        if (presets.Count > 0)
            _presetsList.Children[^1].AddClass("last-child");
    }

    /// <summary>
    /// Builds one row, with its clicks added to the given composite so that they end at the next
    /// render. Applying closes the popup; deleting leaves it open, and the row stays until a new
    /// list is rendered.
    /// </summary>
    public Element CreateItem(LigandTablePreset preset, CompositeDisposable items)
    {
        var row = new Element();
        row.AddClasses("row gap-1 ligand-preset");
        var apply = new TavoButton
        {
            Text = RichText.Escape(preset.Name),
            Variant = TavoButton.ButtonVariant.Secondary,
            RealTooltip = "Apply preset",
        };
        apply.AddClasses("flex-1 justify-start");
        apply
            .OnClick()
            .Subscribe(_ =>
            {
                _viewModel.ApplyPreset(preset);
                _popup.ClosePopup();
            })
            .AddTo(items);
        row.Add(apply);
        if (_viewModel.CanDeletePresets.Value)
        {
            var delete = new TavoButton
            {
                IconName = "trash",
                Variant = TavoButton.ButtonVariant.Secondary,
                RealTooltip = "Delete preset",
                ConfirmTooltip = "Confirm delete",
            };
            delete.AddClasses("ml-1 text-error danger");
            delete.OnClick().Subscribe(_ => _viewModel.DeletePreset(preset.Id)).AddTo(items);
            row.Add(delete);
        }

        return row;
    }

    /// <summary>
    /// The second argument explains a disabled button, and its cases follow the order of the
    /// conditions: the right to create, then a blank name, then a refused one. A blank name without
    /// that right thus reports the missing right. When the button is enabled the last case yields
    /// null.
    /// </summary>
    public void UpdateAddEnabled() =>
        _addPresetButton.SetEnabled(
            _viewModel.CanCreatePresets.Value
                && !string.IsNullOrWhiteSpace(_newPresetName.Value)
                && WrittenText.NameRefusal(_newPresetName.Value) is null,
            !_viewModel.CanCreatePresets.Value ? "Only the project's editors can keep presets."
                : string.IsNullOrWhiteSpace(_newPresetName.Value) ? "Name the preset first: a name cannot be blank."
                : WrittenText.NameRefusal(_newPresetName.Value)!
        );
}
