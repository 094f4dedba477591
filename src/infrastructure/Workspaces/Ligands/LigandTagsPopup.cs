/*
 * Shows the workspace's tags as buttons and reports the chosen one, a removal or a change of the
 * 3D tag toggle as a LigandEvent to the callback given to Open. Two inputs drive it: the tag list
 * from the view model, kept in _currTagsDict, and the ligand and callback set by Update. A change
 * of either refreshes the list, the separator, the remove button and the toggle from those fields.
 * Edit Tags closes this popup, opens the editing one and comes back here afterwards.
 */
using Tavrel.Adapter.Workspaces;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Workspaces;

/// <summary>Puts one of the workspace's tags on a ligand, or on every multi-selected one, or takes it off.</summary>
public sealed class LigandTagsPopup : IDisposable
{
    private const string LastChild = "last-child";

    private readonly TavoPopup _popup;
    private readonly TavoScrollView _scrollView;
    private readonly Element _separator;
    private readonly TavoButton _removeTagButton;
    private readonly TavoButton _editListButton;
    private readonly Element _tag3dSeparator;
    private readonly Element _tag3dRow;
    private readonly TavoToggle _tag3dToggle;
    private readonly CompositeDisposable _disposable = [];
    private readonly SerialDisposable _listDisposable = new();
    /// <summary>
    /// Null for the multi-selection, and also before the first Open.
    /// </summary>
    private LigandItemRenderData? _currentItemRenderData;
    private Action<LigandEvent>? _onEvent;
    /// <summary>
    /// Null until the first tag list arrives, which differs from an empty one: only the latter
    /// shows the "No tags yet" text.
    /// </summary>
    private IReadOnlyDictionary<int, string>? _currTagsDict;
    private Element? _lastOpenedAtElement;

    public LigandTagsPopup(
        TavoPopup popup,
        LigandEditTagsPopup ligandEditTagsPopup,
        LigandTagsViewModel ligandTagsViewModel,
        SynchronizationContext mainThread
    )
    {
        _popup = popup;
        _scrollView = popup.Get<TavoScrollView>("tags-list");
        _separator = popup.Get("separator");
        _removeTagButton = popup.Get<TavoButton>("remove-tag-button");
        _editListButton = popup.Get<TavoButton>("edit-list-button");
        _tag3dSeparator = popup.Get("tag-3d-separator");
        _tag3dRow = popup.Get("tag-3d-row");
        _tag3dToggle = popup.Get<TavoToggle>("tag-3d-toggle");
        _listDisposable.AddTo(_disposable);

        ligandTagsViewModel
            .OnLigandTagsChanged.ObserveOn(mainThread)
            .Subscribe(tags =>
            {
                // Stored first, because the four refreshes below read the field.
                _currTagsDict = tags;
                RebuildList();
                RefreshSeparatorElement();
                RefreshRemoveTagButton();
                RefreshTag3dToggle();
            })
            .AddTo(_disposable);
        _removeTagButton
            .OnClick()
            .Subscribe(_ =>
            {
                _onEvent?.Invoke(LigandEvent.SetTag(Option<int>.None()));
                _popup.ClosePopup();
            })
            .AddTo(_disposable);
        _tag3dToggle
            .OnToggle()
            .Subscribe(on =>
            {
                // The multi-selection has no single stored state to change, so a toggle is ignored
                // there; its row is hidden in that case anyway.
                if (_currentItemRenderData is not { } ligand || _onEvent is null)
                    return;
                // The event carries the whole annotation, not just the flag, so the ligand's
                // displayed properties are copied into it along with the new toggle value.
                _onEvent(
                    LigandEvent.PropertyAnnotation(
                        new([.. ligand.DisplayedImportedProperties], [.. ligand.DisplayedComputedProperties], on)
                    )
                );
            })
            .AddTo(_disposable);
        _editListButton
            .OnClick()
            .Subscribe(_ =>
            {
                // Copied now, because the fields may point at another ligand by the time editing
                // ends. The callback then reopens this popup for the same ligand and anchor,
                // unless it has been opened again meanwhile.
                var (at, ligand, onEvent) = (_lastOpenedAtElement, _currentItemRenderData, _onEvent);
                if (at is null)
                    return;
                _popup.ClosePopup();
                ligandEditTagsPopup.Open(
                    at,
                    () =>
                    {
                        if (!_popup.IsOpen() && onEvent is not null)
                            Open(at, ligand, onEvent);
                    }
                );
            })
            .AddTo(_disposable);
    }

    /// <param name="renderData">None for the multi-selection.</param>
    public void Open(Element anchor, LigandItemRenderData? renderData, Action<LigandEvent> onEvent)
    {
        _lastOpenedAtElement = anchor;
        _popup.TogglePopupAt(anchor, EPopupPosition.UnderRight);
        Update(renderData, onEvent);
    }

    /// <summary>
    /// Both serials must match, so another model of the same entry does not count. While the
    /// multi-selection is shown the field is null and the answer is false, which keeps a row's bind
    /// from replacing it with a single ligand.
    /// </summary>
    public bool IsOpenWithSimilarRenderData(LigandItemRenderData renderData) =>
        _popup.IsOpen()
        && _currentItemRenderData is { } shown
        && shown.EntrySerial == renderData.EntrySerial
        && shown.ModelSerial == renderData.ModelSerial;

    /// <summary>
    /// Changes what the open popup stands for without moving it; rows call this when they are bound
    /// to the ligand on show.
    /// </summary>
    public void Update(LigandItemRenderData? renderData, Action<LigandEvent> onEvent)
    {
        (_currentItemRenderData, _onEvent) = (renderData, onEvent);
        RefreshRemoveTagButton();
        // Until the tags are known the list is left alone, so it does not claim that there are
        // none. The subscription builds it when they arrive.
        if (_currTagsDict is not null)
        {
            RebuildList();
            RefreshSeparatorElement();
        }

        RefreshTag3dToggle();
    }

    /// <summary>Offered for a ligand that has a tag; for the multi-selection it takes the tags of all.</summary>
    public void RefreshRemoveTagButton()
    {
        // A ligand with an empty TagName hides the button. The multi-selection shows it as soon as
        // a tag list is known, even an empty one, without checking whether any selected ligand has
        // a tag.
        var hidden = _currentItemRenderData is { } ligand
            ? ligand.TagName.Length == 0 || _currTagsDict is null
            : _currTagsDict is null;
        _removeTagButton.SetHidden(hidden);
    }

    public void RefreshSeparatorElement() => _separator.SetHidden(_currTagsDict is not { Count: > 0 });

    /// <summary>Shows the stored state of the ligand on show again, as after a refused edit.</summary>
    public void ShowStored()
    {
        if (_popup.IsOpen())
            RefreshTag3dToggle();
    }

    public void RefreshTag3dToggle()
    {
        // The 3D toggle needs a single ligand that has a tag. When its row is hidden the edit
        // button becomes the last visible entry and takes over the last-child look.
        var shown = _currentItemRenderData is { TagName.Length: > 0 };
        _tag3dSeparator.SetHidden(!shown);
        _tag3dRow.SetHidden(!shown);
        _editListButton.SetClass(LastChild, !shown);
        // Set without notifying, since a notification would run the toggle handler and send the
        // stored value back as if the user had changed it.
        if (shown)
            _tag3dToggle.SetValueWithoutNotify(_currentItemRenderData!.DisplayTag);
    }

    public void Dispose()
    {
        _disposable.Dispose();
        _listDisposable.Dispose();
    }

    private void RebuildList()
    {
        var buttons = new CompositeDisposable();
        // Disposes the clicks of the buttons about to be cleared.
        _listDisposable.Disposable = buttons;
        _scrollView.Clear();
        if (_currTagsDict is not { Count: > 0 } tags)
        {
            var empty = new TavoText("No tags yet. Edit Tags adds one.");
            empty.AddClasses("muted small px-1");
            _scrollView.Add(empty);
            return;
        }

        // Sorted by key to give a stable order, as a dictionary promises none.
        foreach (var (key, name) in tags.OrderBy(tag => tag.Key))
        {
            var button = new TavoButton
            {
                Text = name,
                RealTooltip = name,
                Variant = TavoButton.ButtonVariant.Secondary,
                Size = TavoButton.ButtonSize.Small,
            };
            button.AddClasses("justify-start ligand-tag-choice");
            // Matched by name, because the render data holds the tag's name and not its key. For
            // the multi-selection nothing is marked.
            button.SetClass("button--selected", _currentItemRenderData?.TagName == name);
            // Keeps the click from travelling on to the elements around the button.
            button.On<ClickEvent>(click => click.StopPropagation()).AddTo(buttons);
            button
                .OnClick()
                .Subscribe(_ =>
                {
                    _onEvent?.Invoke(LigandEvent.SetTag(key));
                    _popup.ClosePopup();
                })
                .AddTo(buttons);
            _scrollView.Add(button);
        }

        // There is at least one button here, since an empty or unknown list returned above.
        _scrollView.Children[^1].AddClass(LastChild);
    }
}
