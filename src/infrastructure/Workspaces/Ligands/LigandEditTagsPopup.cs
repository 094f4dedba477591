/*
 * Edits the workspace's tags in a popup that mirrors what LigandTagsViewModel publishes. Each
 * published dictionary is kept in _currTagsDict and drawn by UpdateTagsList, so the rows follow
 * the published tags and not the clicks. Adding and deleting go straight to LigandsMenuViewModel,
 * while renames gather in _changedTagNames until Done sends them and closes the popup. The close
 * handler then redraws the list, which drops whatever is still pending, and runs the callback that
 * Open was given.
 */
using Tavrel.Adapter.Workspaces;
using Tavrel.Domain.Texts;
using Tavrel.Domain.Workspaces;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Workspaces;

/// <summary>
/// Adds, renames and deletes the workspace's tags. A deletion takes effect at once; renames wait for Done, and are
/// dropped on every close.
/// </summary>
public sealed class LigandEditTagsPopup : IDisposable
{
    private const string PresetLabel = "Add Preset";

    private readonly LigandsMenuViewModel _ligandsMenuViewModel;
    private readonly LigandTagsViewModel _ligandTagsViewModel;
    private readonly TavoPopup _popup;
    private readonly TavoScrollView _scrollView;
    private readonly TavoDropdown _presetDropdown;
    private readonly TavoTextField _addCustomField;
    private readonly TavoButton _addCustomButton;
    private readonly CompositeDisposable _disposable = [];
    /// <summary>
    /// Holds the subscriptions of the rows now listed; each redraw assigns a new container and so
    /// disposes those of the old rows.
    /// </summary>
    private readonly SerialDisposable _listDisposable = new();
    /// <summary>
    /// New names by tag key. An entry exists only while the trimmed text is not empty and differs
    /// from the name the row was drawn with. Each redraw clears it, so newly published tags drop
    /// pending renames as well.
    /// </summary>
    private readonly Dictionary<int, string> _changedTagNames = [];
    /// <summary>
    /// Null until the first tags are published; until then UpdateTagsList clears the pending
    /// renames and draws nothing.
    /// </summary>
    private IReadOnlyDictionary<int, string>? _currTagsDict;
    private Action? _onClose;

    public LigandEditTagsPopup(
        TavoPopup popup,
        LigandsMenuViewModel ligandsMenuViewModel,
        LigandTagsViewModel ligandTagsViewModel,
        SynchronizationContext mainThread
    )
    {
        (_popup, _ligandsMenuViewModel, _ligandTagsViewModel) = (popup, ligandsMenuViewModel, ligandTagsViewModel);
        _scrollView = popup.Get<TavoScrollView>("tags-list");
        _presetDropdown = popup.Get<TavoDropdown>("preset-dropdown");
        _addCustomField = popup.Get<TavoTextField>("add-custom-field");
        _addCustomButton = popup.Get<TavoButton>("add-custom-button");
        _listDisposable.AddTo(_disposable);
        // The field's change handler has not run yet, so the state for an empty field is set by
        // hand.
        _addCustomButton.SetEnabled(false, "Type the tag's name first.");

        // The handler rebuilds elements, so it is moved to the main thread first.
        ligandTagsViewModel
            .OnLigandTagsChanged.ObserveOn(mainThread)
            .Subscribe(tags =>
            {
                _currTagsDict = tags;
                UpdateTagsList();
            })
            .AddTo(_disposable);
        _presetDropdown
            .OnItemSelected.Subscribe(item =>
            {
                if (item.Text is { } name && _ligandTagsViewModel.IsValidNewTag(name))
                    _ligandsMenuViewModel.AddTag(name);
                // The dropdown serves as a button: after each pick it shows its label again
                // instead of the chosen preset.
                _presetDropdown.Text = PresetLabel;
            })
            .AddTo(_disposable);
        _addCustomField
            .OnChange()
            .Subscribe(text =>
                _addCustomButton.SetEnabled(
                    _ligandTagsViewModel.IsValidNewTag(text?.Trim()) && WrittenText.NameRefusal(text) is null,
                    string.IsNullOrWhiteSpace(text) ? "Type the tag's name first."
                        : WrittenText.NameRefusal(text) is { } refusal ? refusal
                        : "The workspace has this tag already."
                )
            )
            .AddTo(_disposable);
        _addCustomButton.OnClick().Subscribe(_ => AddCustom()).AddTo(_disposable);
        _addCustomField.OnSubmit().Subscribe(_ => AddCustom()).AddTo(_disposable);
        popup.Get<TavoButton>("done-button").OnClick().Subscribe(_ => Done()).AddTo(_disposable);
        popup
            .OnMenuClosed.ObserveOn(mainThread)
            .Subscribe(_ =>
            {
                UpdateTagsList();
                // The callback leaves the field before it runs, so it runs once for each Open. If
                // it opens the popup again, the callback set by that call is not erased
                // afterwards.
                var onClose = _onClose;
                _onClose = null;
                onClose?.Invoke();
            })
            .AddTo(_disposable);
    }

    public void Open(Element anchor, Action onClose)
    {
        _popup.TogglePopupAt(anchor, EPopupPosition.UnderRight);
        _onClose = onClose;
    }

    /// <summary>Drops pending renames and lists the tags as they are.</summary>
    public void UpdateTagsList()
    {
        _changedTagNames.Clear();
        if (_currTagsDict is not { } tags)
            return;

        var rows = new CompositeDisposable();
        _listDisposable.Disposable = rows;
        _scrollView.Clear();
        // Sorting by key keeps a tag in its place when it is renamed; sorting by name would move
        // the row.
        foreach (var (key, name) in tags.OrderBy(tag => tag.Key))
            _scrollView.Add(TagRow(key, name, rows));
        if (_scrollView.Children.Count > 0)
            _scrollView.Children[^1].AddClass("last-child");
        else
            _scrollView.Add(EmptyState());

        // The comparison is exact in case, so a preset stays on offer beside a tag that differs
        // from it only in capitals. A preset already in use is left out.
        var offered = Workspace.PresetTags.Where(preset => !tags.Values.Contains(preset, StringComparer.Ordinal));
        _presetDropdown.SetItems(offered.Select(preset => new TavoDropdown.Item(Text: preset)));
        _presetDropdown.Enabled = _presetDropdown.GetItemCount() > 0;
        _presetDropdown.Text = PresetLabel;
    }

    public void Dispose()
    {
        _disposable.Dispose();
        _listDisposable.Dispose();
    }

    private static TavoText EmptyState()
    {
        var empty = new TavoText("No tags yet. Add a preset or type a name.");
        empty.AddClasses("muted small px-1");
        return empty;
    }

    private Element TagRow(int key, string name, CompositeDisposable rows)
    {
        var row = new Element();
        row.AddClasses("grow-1 row gap-1 items-center");
        var field = new TavoTextField { UseClearButton = false };
        field.SetValueWithoutNotify(name);
        field.AddClasses("mr-2 flex-1");
        field
            .OnChange()
            .Subscribe(text =>
            {
                // For a row drawn as "Hit", typing "Hit 2" records a rename, while typing "Hit"
                // again, adding only spaces or emptying the field takes it back, so Done has
                // nothing to send for that key.
                var trimmed = text?.Trim() ?? "";
                if (trimmed.Length > 0 && trimmed != name)
                    _changedTagNames[key] = trimmed;
                else
                    _changedTagNames.Remove(key);
            })
            .AddTo(rows);
        var delete = new TavoButton
        {
            IconName = "trash",
            Variant = TavoButton.ButtonVariant.Secondary,
            RealTooltip = "Delete tag",
        };
        delete.AddClass("danger");
        delete
            .OnClick()
            .Subscribe(_ =>
            {
                _ligandsMenuViewModel.RemoveTag(key);
                // Without this, Done would still ask to rename the tag that was just deleted.
                _changedTagNames.Remove(key);
                _ligandTagsViewModel.Forget(key);
            })
            .AddTo(rows);
        row.Add(field);
        row.Add(delete);
        return row;
    }

    private void AddCustom()
    {
        var name = _addCustomField.Value?.Trim();
        // Both the click and Return end here. The button's state dates from the last change of the
        // text, so the name is checked again against tags that may have been published since.
        if (!_addCustomButton.Enabled || !_ligandTagsViewModel.IsValidNewTag(name))
        {
            // Return in the field comes past the button that is off: it is told why, beside that button.
            _addCustomButton.ShowTooltipNow();
            return;
        }
        _ligandsMenuViewModel.AddTag(name!);
        _addCustomField.ClearValue();
    }

    private void Done()
    {
        var applied = false;
        // The loop runs over a snapshot, so a redraw that clears the dictionary cannot disturb it.
        foreach (var (key, newName) in _changedTagNames.ToArray())
        {
            // A name that is not valid is passed over and its rename dropped, while the others
            // still go through.
            if (!_ligandTagsViewModel.IsValidNewTag(newName))
                continue;
            _ligandsMenuViewModel.UpdateTag(key, newName);
            applied = true;
        }

        // When no rename was sent, the refresh of the tags is asked for here instead.
        if (!applied)
            _ligandsMenuViewModel.RefreshLigandTags();
        _changedTagNames.Clear();
        _popup.ClosePopup();
    }
}
