/*
 * Runs the alignment popup from choice to result. Open builds a row per protein entry, and each
 * row reports its chains to Choose, which stores them in the view model; the button then hands
 * that selection to the callback given to Open. Progress, results and failures come back as
 * streams of the view model and are shown on the main thread. The rows and the view model hold the
 * same selection twice, so a change to one must reach the other.
 */
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Representations;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Workspaces;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Workspaces;

/// <summary>Picks the proteins and chains to lay over a reference entry, and then shows how well each fits.</summary>
public sealed class StructureAlignmentPopup : IDisposable
{
    public const string NothingTickedReason = "Tick a protein to move onto this one first.";

    private readonly TavoPopup _popup;
    private readonly StructureAlignmentViewModel _viewModel;
    private readonly ProgressButton _validateButton;
    private readonly TavoScrollView _scrollView;
    private readonly Element _failure;
    private readonly Dictionary<EntrySerial, StructureAlignmentItem> _rows = [];
    private readonly IDisposable _subscriptions;
    /// <summary>
    /// Replaced by each Open, and null before the first, when Validate calls nothing.
    /// </summary>
    private Action<EntrySerial[], IReadOnlyDictionary<EntrySerial, List<ChainName>>>? _onValidate;

    public StructureAlignmentPopup(
        TavoPopup popup,
        StructureAlignmentViewModel viewModel,
        SynchronizationContext mainThread
    )
    {
        (_popup, _viewModel) = (popup, viewModel);
        _validateButton = popup.Get<ProgressButton>("validate-button");
        _scrollView = popup.Get<TavoScrollView>("align-scroll-view");
        _failure = popup.Get<Element>("align-failure");
        _failure.SetHidden(true);
        _validateButton.Clicked += Validate;
        popup.Get<TavoButton>("close-button").Clicked += popup.ClosePopup;

        // One queue for both, so that the start of a quick run cannot wipe its own result.
        _subscriptions = viewModel
            .AlignRunning.Select(Action (isAligning) => () => SetIsAligning(isAligning))
            .Merge(viewModel.AlignmentResult.Select(Action (result) => () => SetAlignmentResult(result)))
            .Merge(viewModel.AlignmentFailure.Select(Action (failure) => () => SetAlignmentFailure(failure.Reason)))
            .ObserveOn(mainThread)
            .Subscribe(show => show());
    }

    /// <param name="otherEntries">Those without protein are not offered.</param>
    public void Open(
        Element anchor,
        string referenceName,
        EntryData otherEntries,
        Action<EntrySerial[], IReadOnlyDictionary<EntrySerial, List<ChainName>>> onValidate
    )
    {
        _onValidate = onValidate;
        _popup.Get<TavoText>("title-text").Text = $"Align to {RichText.Escape(referenceName)}";
        // The rows are built anew, so the selection of the last opening has to go with them;
        // otherwise Validate would pass on entries that have no ticked row.
        _viewModel.ClearAlignmentSelectedEntries();
        _failure.SetHidden(true);
        _scrollView.Clear();
        _rows.Clear();
        // The three lists are matched by position, and the shortest sets the end. Serials 1, 2, 3
        // with protein flags true, false, true give rows for 1 and 3.
        foreach (
            var (entry, name, _) in otherEntries
                .Serials.Zip(otherEntries.Names, otherEntries.ContainsProtein)
                .Where(each => each.Third)
        )
        {
            _rows[entry] = new(name, otherEntries.Chains.GetValueOrDefault(entry, []), chains => Choose(entry, chains));
            _scrollView.Add(_rows[entry].Root);
        }

        RefreshValidateButton();
        _popup.TogglePopupAt(anchor);
    }

    public void Dispose() => _subscriptions.Dispose();

    private void Choose(EntrySerial entry, IEnumerable<ChainName>? chains)
    {
        // Null comes from an unticked row. An entry without known chains reports an empty sequence
        // instead, and so stays selected.
        if (chains is null)
            _viewModel.RemoveAlignmentSelectedEntry(entry);
        else
            _viewModel.SetAlignmentSelectedChains(entry, chains);
        // Has to follow the change, because the button's state is taken from the view model's
        // count.
        RefreshValidateButton();
    }

    private void Validate()
    {
        foreach (var row in _rows.Values)
            row.HideChains();
        // The entries are copied into an array, so unticking the rows later does not alter what
        // the callback was given.
        _onValidate?.Invoke([.. _viewModel.AlignmentSelectedEntries], _viewModel.AlignmentSelectedChains);
    }

    /// <summary>The end of a failed run leaves the button showing the failure.</summary>
    private void SetIsAligning(bool isAligning)
    {
        if (isAligning)
            _validateButton.State = ProgressButton.ProgressState.InProgress;
        else if (_validateButton.State == ProgressButton.ProgressState.InProgress)
            _validateButton.State = ProgressButton.ProgressState.Default;
        RefreshValidateButton();
        if (isAligning)
        {
            // Only a start clears the last failure and fits; the end of a run leaves them for the
            // user to read.
            _failure.SetHidden(true);
            ResetAlignmentResult();
        }
    }

    private void SetAlignmentFailure(string reason)
    {
        // The order of the failure and the run's end does not matter: an end that comes first sets
        // Default and this then sets Fail, while one that comes later finds no InProgress to
        // reset.
        _validateButton.State = ProgressButton.ProgressState.Fail;
        _failure.Get<TavoText>("align-failure-text").Text = RichText.Escape(reason);
        _failure.SetHidden(false);
    }

    private void ResetAlignmentResult()
    {
        foreach (var row in _rows.Values)
            row.ShowFit(null);
    }

    private void SetAlignmentResult(AlignmentResult result)
    {
        // Each row is unticked, with or without a fit. If only entry 2 of 1, 2 and 3 was aligned,
        // row 2 alone gets new figures, and the unticking empties the selection through Choose,
        // which disables the button.
        foreach (var (entry, row) in _rows)
        {
            if (result.AlignedEntries.TryGetValue(entry, out var fit))
                row.ShowFit(fit);
            row.Uncheck();
        }
    }

    /// <summary>
    /// Nothing watches the selection, so whatever changes it has to call this afterwards.
    /// </summary>
    private void RefreshValidateButton() =>
        _validateButton.SetEnabled(_viewModel.AlignmentSelectedEntries.Count > 0, NothingTickedReason);
}
