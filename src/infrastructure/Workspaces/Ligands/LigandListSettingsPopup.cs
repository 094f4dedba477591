/*
 * Offers the table's columns as buttons whose numbers show the chosen order, and hands the result
 * to the caller on Save. Open copies the current order into _selectedOptions and builds the
 * buttons; each click goes through Select, which edits that copy, and UpdateItems, which relabels
 * the buttons. _dataOptions and _items run in parallel, so one index names both a key and its
 * button. Cancel only closes the popup, and the next Open fills the copy afresh.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Workspaces;

/// <summary>
/// Chooses the table's columns and their order. The choice is a working copy until Save. A chosen column that no
/// ligand has stays chosen, first in the list, so that Save keeps it.
/// </summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "Disposed with the menu's lifetime that the constructor is given."
)]
public sealed class LigandListSettingsPopup
{
    private readonly TavoPopup _popup;
    private readonly TavoScrollView _scrollView;
    /// <summary>
    /// Holds the button clicks of the latest Open; the next one replaces and so disposes them.
    /// </summary>
    private readonly SerialDisposable _disposables = new();
    private readonly LinkedList<string> _selectedOptions = [];
    private List<string> _dataOptions = [];
    private List<TavoButton> _items = [];
    private Action<string[]>? _onDataOrderChanged;

    public LigandListSettingsPopup(CompositeDisposable lifetime, TavoPopup popup)
    {
        _popup = popup;
        _scrollView = popup.Get<TavoScrollView>("data-title-list");
        _disposables.AddTo(lifetime);
        popup.Get<TavoButton>("cancel-button").OnClick().Subscribe(_ => popup.ClosePopup()).AddTo(lifetime);
        popup
            .Get<TavoButton>("save-button")
            .OnClick()
            .Subscribe(_ =>
            {
                popup.ClosePopup();
                // Passes a new array, so later clicks in the working copy cannot alter what the
                // receiver was given.
                _onDataOrderChanged?.Invoke([.. _selectedOptions]);
            })
            .AddTo(lifetime);
    }

    public void Open(
        Element anchor,
        IReadOnlyList<string> dataOptions,
        IReadOnlyList<string> currentDataOrder,
        Action<string[]> onDataOrderChanged
    )
    {
        _popup.TogglePopupAt(anchor, EPopupPosition.UnderRight);
        _onDataOrderChanged = onDataOrderChanged;
        var clicks = new CompositeDisposable();
        _disposables.Disposable = clicks;
        _scrollView.Clear();

        _selectedOptions.Clear();
        foreach (var key in currentDataOrder)
            _selectedOptions.AddLast(key);
        // Keys that no ligand has are offered too, so that they can be unchosen; they come first.
        _dataOptions = [.. currentDataOrder.Where(key => !dataOptions.Contains(key)), .. dataOptions];
        _items = [.. _dataOptions.Select((_, index) => CreateItem(index, clicks))];
        // Chosen columns are listed first in their chosen order, then the rest in option order:
        // options A, B, C with order C, A show as C, A, B. Only the display order differs; _items
        // keeps the order of _dataOptions.
        foreach (var key in currentDataOrder)
            _scrollView.Add(_items[_dataOptions.IndexOf(key)]);
        foreach (var (key, index) in _dataOptions.Select((key, index) => (key, index)))
        {
            if (!_selectedOptions.Contains(key))
                _scrollView.Add(_items[index]);
        }

        UpdateItems();
    }

    /// <summary>
    /// The click captures the index, so _dataOptions must not be reordered while these buttons are
    /// in use.
    /// </summary>
    public TavoButton CreateItem(int index, CompositeDisposable clicks)
    {
        var button = new TavoButton
        {
            Variant = TavoButton.ButtonVariant.Secondary,
            Size = TavoButton.ButtonSize.Small,
        };
        button.AddClass("justify-start");
        button.OnClick().Subscribe(_ => Select(index)).AddTo(clicks);
        return button;
    }

    /// <summary>
    /// Toggles a column. With A, B, C chosen, a click on A leaves B, C, and a second click gives B,
    /// C, A. Buttons keep their places on screen until the next Open.
    /// </summary>
    public void Select(int index)
    {
        var key = _dataOptions[index];
        if (!_selectedOptions.Remove(key))
            _selectedOptions.AddLast(key);
        UpdateItems();
    }

    public void UpdateItems()
    {
        // Relabels every button, since removing one column shifts the numbers of those after it.
        // The first chosen column reads "1 - " and its key.
        var order = _selectedOptions.ToList();
        for (var i = 0; i < _items.Count; i++)
        {
            var position = order.IndexOf(_dataOptions[i]);
            _items[i].Text = position >= 0 ? $"{position + 1} - {_dataOptions[i]}" : _dataOptions[i];
            _items[i].Variant = position >= 0 ? TavoButton.ButtonVariant.Primary : TavoButton.ButtonVariant.Secondary;
        }
    }
}
