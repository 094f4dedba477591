/*
 * Turns a choice of mode and a set of ticked rows into one request to the view model. Open stores
 * the data of the entry and its possible partners, and UpdateMode rebuilds the checkbox list from
 * it whenever a mode is picked. Ticks are kept as indices into that data, so what an index means
 * depends on the current mode. Submit translates the indices back to chains or serials and closes
 * the popup.
 */
using Tavrel.Adapter.Display;
using Tavrel.Domain.Workspaces;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Representations.Popups;

/// <summary>Picks the partners whose interactions with an entry's polymer are to become components.</summary>
internal sealed class InteractionsPopup
{
    private const string NoChainPairReason = "Tick two chains first.";
    private const string NoPartnerReason = "Tick what to look for interactions with first.";

    private readonly TavoPopup _popup;
    private readonly ComponentsMenuViewModel _viewModel;
    private readonly TavoButton _submitButton;
    private readonly TavoScrollView _scrollView;

    /// <summary>Indices of chains or of other entries, in the order ticked.</summary>
    private readonly List<int> _ticked = [];
    private int _entryIndex;
    private CurrentEntryData _currentEntryData = null!;
    private EntryData _otherEntries = null!;
    private Mode _mode;

    public InteractionsPopup(TavoPopup popup, ComponentsMenuViewModel viewModel)
    {
        (_popup, _viewModel) = (popup, viewModel);
        _scrollView = popup.Get<TavoScrollView>("scroll-view");
        _submitButton = popup.Get<TavoButton>("submit-button");
        _submitButton.Clicked += Submit;
        popup.Get<TavoButton>("polymer-ligand-button").Clicked += () => UpdateMode(Mode.PolymerLigand);
        popup.Get<TavoButton>("polymer-polymer-button").Clicked += () => UpdateMode(Mode.PolymerPolymerIntra);
        popup.Get<TavoButton>("intra-entry-button").Clicked += () => UpdateMode(Mode.PolymerPolymerIntra);
        popup.Get<TavoButton>("inter-entry-button").Clicked += () => UpdateMode(Mode.PolymerPolymerInter);
    }

    private enum Mode
    {
        PolymerLigand,
        PolymerPolymerIntra,
        PolymerPolymerInter,
    }

    /// <summary>
    /// The data is stored before UpdateMode, which reads it to build the list. Each opening starts
    /// again with ligands and no ticks.
    /// </summary>
    public void Open(int entryIndex, Element anchor, CurrentEntryData currentEntryData, EntryData otherEntries)
    {
        (_entryIndex, _currentEntryData, _otherEntries) = (entryIndex, currentEntryData, otherEntries);
        UpdateMode(Mode.PolymerLigand);
        _popup.TogglePopupAt(anchor);
    }

    private void UpdateMode(Mode mode)
    {
        _mode = mode;
        Mark("polymer-ligand-button", mode == Mode.PolymerLigand);
        // Marked for both polymer modes; the row hidden or shown below then tells intra from
        // inter.
        Mark("polymer-polymer-button", mode != Mode.PolymerLigand);
        Mark("intra-entry-button", mode == Mode.PolymerPolymerIntra);
        Mark("inter-entry-button", mode == Mode.PolymerPolymerInter);
        _popup.Get("polymer-polymer-type").SetHidden(mode == Mode.PolymerLigand);

        var (partners, whyNone) = mode switch
        {
            Mode.PolymerLigand => (Entries(_otherEntries.ContainsLigands, "Ligand"), "No ligands available"),
            Mode.PolymerPolymerInter => (Entries(_otherEntries.ContainsPolymer, "Polymer"), "No polymers available"),
            _ => (Chains(), "Structure has less than 2 chains"),
        };
        // The old indices would point into another list after a mode change, and the new
        // checkboxes start unticked.
        _ticked.Clear();
        RefreshSubmitButton();
        _scrollView.Clear();
        foreach (var (index, text) in partners)
        {
            var checkbox = new TavoCheckbox { Text = RichText.Escape(text), Size = TavoCheckbox.CheckboxSize.Large };
            checkbox.Toggled += isTicked => Tick(index, isTicked);
            _scrollView.Add(checkbox);
        }

        _scrollView.SetHidden(_scrollView.Children is []);
        _popup.Get("empty-view").SetHidden(_scrollView.Children is not []);
        _popup.Get<TavoText>("empty-message-text").Text = whyNone;

        void Mark(string button, bool selected) =>
            _popup.Get(button).SetClass(SegmentedControl.SelectedClassName, selected);
    }

    /// <summary>
    /// Numbered before filtering, so an index still fits Names and Serials: if just the second
    /// entry qualifies, its row carries 1, not 0.
    /// </summary>
    private IEnumerable<(int Index, string Text)> Entries(bool[] qualifies, string kind) =>
        _otherEntries.Names.Select(name => $"{name} ({kind})").Index().Where(entry => qualifies[entry.Index]);

    /// <summary>
    /// A lone chain has no partner, so the list stays empty and the empty view appears instead.
    /// </summary>
    private IEnumerable<(int Index, string Text)> Chains() =>
        _currentEntryData.Chains.Length < 2
            ? []
            : _currentEntryData.Chains.Select(chain => $"Chain {chain.Value}").Index();

    private void Tick(int index, bool isTicked)
    {
        var needsPair = _mode == Mode.PolymerPolymerIntra;
        // Matches when exactly two are ticked. With 0 and 2 ticked, ticking 3 unticks 2 and leaves
        // 0 and 3. Chains are listed unfiltered, so a chain's index is also its checkbox's
        // position among the children, which the lines below rely on.
        if (isTicked && needsPair && _ticked is [_, var last])
        {
            // A third chain takes the place of the second.
            ((TavoCheckbox)_scrollView.Children[last]).SetValueWithoutNotify(false);
            // Removed by hand, because the silent untick above does not come back through this
            // method.
            _ticked.Remove(last);
        }

        if (isTicked)
            _ticked.Add(index);
        else
            _ticked.Remove(index);
        RefreshSubmitButton();
    }

    private void RefreshSubmitButton()
    {
        var needsPair = _mode == Mode.PolymerPolymerIntra;
        // Submit reads the first two ticks in the chain mode without checking, so the button must
        // stay disabled below that count.
        _submitButton.SetEnabled(_ticked.Count >= (needsPair ? 2 : 1), needsPair ? NoChainPairReason : NoPartnerReason);
    }

    private void Submit()
    {
        if (_mode == Mode.PolymerPolymerIntra)
            _viewModel.AddIntraPolymerPolymerComponents(
                _entryIndex,
                _currentEntryData.Chains[_ticked[0]],
                _currentEntryData.Chains[_ticked[1]]
            );
        else if (_mode == Mode.PolymerPolymerInter)
            _viewModel.AddPolymerPolymerComponents(_entryIndex, TickedEntries());
        else
            _viewModel.AddPolymerLigandComponents(_entryIndex, TickedEntries());
        _popup.ClosePopup();

        // Keeps the order in which the entries were ticked.
        EntrySerial[] TickedEntries() => [.. _ticked.Select(index => _otherEntries.Serials[index])];
    }
}
