/*
 * Draws the rotamer tool's page from the view model and passes each click to the controller.
 * OnLayoutReady fetches the elements once and then subscribes, so every refresh method relies on
 * it having run. A changed selection leads to RebuildMenu, which makes the tabs anew and ends in
 * RefreshActiveResidue. That method first empties the table, then fills the page for the one state
 * that applies: saving, nothing selected, computing, analysed or failed. A running commit takes
 * precedence over the others, and SetCommitState locks the controls until it ends.
 */
using System.Globalization;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Tools.RotamerEditing;
using Tavrel.Application.Rotamers;
using Tavrel.Domain.Atoms;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;
using static Tavrel.Adapter.Runtime.RuntimeViewModel;
using static Tavrel.Adapter.Tools.RotamerToolViewModel;

namespace Tavrel.Infrastructure.Tools.Menus;

/// <summary>
/// The rotamer tool's page: a tab for each selected protein residue, the active residue's mutation and its table of
/// rotamers. It draws the view model and hands every click to the controller; its own state is the table's order.
/// </summary>
public sealed partial class RotamerToolMenu(
    RotamerToolViewModel viewModel,
    RotamerToolController controller,
    RuntimeViewModel runtimeViewModel,
    ToolsViewModel tools
) : ToolMenu(ToolsViewModel.Type.Rotamer, tools)
{
    /// <summary>
    /// RebuildMenu gives this name to the spinner in each tab, and SetResidueTabLoading finds the
    /// spinner by it, so both must use the same constant.
    /// </summary>
    public const string ResidueTabSpinnerName = "residue-tab-spinner";
    public const string TerminalResidueMessage = "No rotamer available for terminal residues";
    public const string NothingToSaveReason =
        "Nothing to save yet: choose another rotamer or mutate a residue first, or Cancel to leave the tool.";

    private const string LoadingText = "Computing rotamer data";
    private const string SavingText = "Saving residue changes";
    private const int MostRowsShown = 10;

    private readonly RotamerToolViewModel _viewModel = viewModel;
    private readonly RotamerToolController _controller = controller;
    private readonly RuntimeViewModel _runtimeViewModel = runtimeViewModel;
    /// <summary>
    /// Held in the order of SelectedResidues, so that a tab and its residue share an index. The two
    /// can differ in length between a change of selection and the debounced rebuild, which is why
    /// loops over both stop at the shorter.
    /// </summary>
    private readonly List<TavoButton> _tabButtons = [];
    /// <summary>
    /// Click subscriptions of the present tabs. They are dropped at every rebuild, far more often
    /// than the page's own Disposables.
    /// </summary>
    private readonly CompositeDisposable _tabDisposables = [];
    private readonly CompositeDisposable _tableDisposables = [];

    private Element _tabs = null!;
    private TavoText _subtitle = null!;
    private Element _rotamerTable = null!;
    private Element _rotamerHeader = null!;
    private TavoListView _rotamerList = null!;
    private Element _rotamerLoading = null!;
    private ProgressSpinner _rotamerLoadingSpinner = null!;
    private TavoText _rotamerLoadingText = null!;
    private Element _mutationControls = null!;
    private Element _rotamerNavigationHint = null!;
    private TavoText _residueType = null!;
    private TavoDropdown _mutateDropdown = null!;
    private TavoButton _cancelButton = null!;
    private TavoButton _saveButton = null!;
    /// <summary>
    /// NaN equals no number, so the first OnUpdate after the list exists sets the header's
    /// position, even at offset 0.
    /// </summary>
    private float _headerOffset = float.NaN;

    protected override void OnLayoutReady()
    {
        var menu = Root.Get<Element>("rotamer-tool-menu");
        _tabs = menu.Get<Element>("residue-tabs");
        _subtitle = menu.Get<TavoText>("subtitle");
        _rotamerTable = menu.Get<Element>("rotamers-table");
        _rotamerHeader = menu.Get<Element>("rotamer-header");
        _rotamerList = menu.Get<TavoListView>("rotamers-list-view");
        _rotamerLoading = menu.Get<Element>("rotamer-loading");
        _rotamerLoadingSpinner = menu.Get<ProgressSpinner>("rotamer-loading-spinner");
        _rotamerLoadingText = menu.Get<TavoText>("rotamer-loading-text");
        _mutationControls = menu.Get<Element>("mutation-controls");
        _rotamerNavigationHint = menu.Get<Element>("rotamer-navigation-hint");
        _residueType = menu.Get<TavoText>("residue-type");
        _mutateDropdown = menu.Get<TavoDropdown>("mutate-dropdown");
        _cancelButton = menu.Get<TavoButton>("cancel-button");
        _saveButton = menu.Get<TavoButton>("save-button");
        // Clear empties these two groups between rebuilds but leaves them usable. Adding them to
        // Disposables also ends whatever they hold when the page's own subscriptions end.
        Disposables.Add(_tabDisposables);
        Disposables.Add(_tableDisposables);

        _rotamerList.Mode = ScrollMode.VerticalAndHorizontal;
        _rotamerList.MakeItem = MakeRotamerRow;
        _rotamerList.BindItem = BindRotamerRow;
        // The dropdown gets its items only when all the controller's answers are in, so the rest
        // of the layout is set up without waiting for them.
        Run(SetMutationItems);
        _mutateDropdown
            .OnItemSelected.Subscribe(item =>
            {
                // The first three characters are the residue name, as in "ALA". A null or shorter
                // text is ignored, since the slice would throw on it.
                if (item.Text is { Length: >= 3 } text)
                    Run(() => _controller.MutateActiveResidue(new ResidueName(text[..3])));
            })
            .AddTo(Disposables);
        OnClick(_cancelButton, _controller.Cancel);
        OnClick(_saveButton, _controller.Commit);
        Observe(_viewModel.IsCommitInProgress, SetCommitState);
        // The one-frame debounce turns a burst of selection changes into a single rebuild, made
        // from the selection as it stands by then.
        Observe(_viewModel.SelectedResidues.DebounceFrame(1, World.Frames), _ => RebuildMenu());
        Observe(_viewModel.WorkspaceChanged, _ => RefreshEntryLabels());
        // Another tab and a change within the active residue need the same redraw. Merged before
        // the debounce, the two together cause one refresh and not two.
        Observe(
            _viewModel
                .ActiveResidueIndex.AsUnitObservable()
                .Merge(_viewModel.ActiveResidueChanged)
                .DebounceFrame(1, World.Frames),
            _ => RefreshActiveResidue()
        );
        Observe(_viewModel.CurrentRotamerChanged, _ => RefreshCurrentRotamer());
        // Without a debounce, so that Save follows an edit at once. The commit state reaches the
        // same method through SetCommitState.
        Observe(
            _viewModel.SelectedResidues.AsUnitObservable().Merge(_viewModel.CurrentRotamerChanged),
            _ => RefreshSaveButton()
        );
        Observe(_viewModel.RotamerNavigated, ScrollToRotamer);
        Observe(_runtimeViewModel.ActiveRig, _ => RefreshRotamerNavigationHint());
    }

    /// <summary>The header follows the rows sideways.</summary>
    protected override void OnUpdate()
    {
        // The list is null until OnLayoutReady has fetched it, and an update may come before that.
        if (_rotamerList is null)
            return;
        var x = _rotamerList.ScrollView.ScrollOffset.X;
        // Exact comparison is enough, because the stored value is a copy of an earlier offset and
        // no result of arithmetic. It spares a style write in each frame without scrolling.
        if (x == _headerOffset)
            return;
        _headerOffset = x;
        // Negative because content moves against the scroll: at an offset of 40 the header shifts
        // 40 to the left, as the rows do.
        _rotamerHeader.Style.Translate = new(-x, 0);
    }

    /// <summary>The amino acids that a residue can become, once every one has been asked about.</summary>
    public async Task SetMutationItems()
    {
        // Names are asked about one after another, so the items keep the order of
        // AllStandardNames. The list is handed over once at the end, and an exception on the way
        // leaves the dropdown as it was.
        var items = new List<TavoDropdown.Item>();
        foreach (var name in ResidueName.AllStandardNames)
            if (await _controller.IsMutationSupported(new ResidueName(name)))
                items.Add(new(Text: name, Tooltip: ResidueName.GetStandardFullName(name)));
        _mutateDropdown.SetItems(items);
    }

    /// <summary>
    /// Replaces all the tabs, where RefreshActiveResidue only updates those that exist. Old
    /// subscriptions, elements and button references go together, so that no click acts on an index
    /// of the former selection.
    /// </summary>
    public void RebuildMenu()
    {
        var residues = _viewModel.SelectedResidues.CurrentValue;
        _tabDisposables.Clear();
        _tabs.Clear();
        _tabButtons.Clear();
        // No tabs to build: RefreshActiveResidue hides the strip and asks for a selection, unless
        // a commit is running.
        if (residues.Count == 0)
        {
            RefreshActiveResidue();
            return;
        }
        _tabs.SetHidden(false);
        for (var i = 0; i < residues.Count; i++)
        {
            var residue = residues[i];
            // The click handler needs its own copy. All handlers would share the loop variable,
            // and with three residues each tab would pick index 3 once the loop had ended.
            var index = i;
            var button = new TavoButton
            {
                Text = RichText.Escape(residue.Label),
                Size = TavoButton.ButtonSize.Small,
                Variant = TavoButton.ButtonVariant.Secondary,
                RealTooltip = FormatResidueTooltip(residue),
            };
            AddClasses(button, ["shrink-0", "mr-1", "justify-center"]);
            var spinner = new ProgressSpinner { Name = ResidueTabSpinnerName };
            spinner.AddClass("residue-tab__spinner");
            button.Insert(0, spinner);
            button.SetClass(TavoButton.SelectedClassName, i == _viewModel.ActiveResidueIndex.CurrentValue);
            button.OnClick().Subscribe(_ => _controller.PickResidueTab(index)).AddTo(_tabDisposables);
            _tabButtons.Add(button);
            _tabs.Add(button);
            // Comes after the spinner has been inserted, since it looks the spinner up among the
            // button's children.
            SetResidueTabLoading(button, residue.IsComputing);
        }
        RefreshActiveResidue();
    }

    /// <summary>
    /// Resets the page, then shows the first state that fits and returns. The order of the checks
    /// matters: commit, empty selection, computing, session, terminal residue. What is left ends at
    /// the count of residues, so a new state must be placed with care for those above it.
    /// </summary>
    public void RefreshActiveResidue()
    {
        // Subscriptions, header, sort buttons, session and rows are all dropped before any check,
        // so that an early return leaves nothing of the previous residue behind.
        _tableDisposables.Clear();
        _rotamerHeader.Clear();
        _rotamerHeader.SetHidden(true);
        (_prevalenceSortButton, _clashSortButton, _hydrogenBondSortButton, _activeSession) = (null, null, null, null);
        _rotamerRows = [];
        _rotamerList.ItemsSource = new List<RotamerRow>();
        _rotamerList.Style.Height = 0;
        _rotamerList.RefreshItems();
        // This call shows the table and restores the usual loading text, so the table has to be
        // hidden after it and not before.
        SetLoadingState(false);
        _rotamerTable.SetHidden(true);
        _mutationControls.SetHidden(true);
        _rotamerNavigationHint.SetHidden(true);

        // Checked after the reset but before the selection is read, so that a refresh during a
        // save keeps the saving message whatever the selection has become.
        if (_viewModel.IsCommitInProgress.CurrentValue)
        {
            ShowCommitInProgress();
            return;
        }
        var residues = _viewModel.SelectedResidues.CurrentValue;
        if (residues.Count == 0)
        {
            _subtitle.Text = "Select one or more protein residues";
            _tabs.SetHidden(true);
            _rotamerTable.SetHidden(true);
            return;
        }
        _tabs.SetHidden(false);
        // The selection may already have changed while the tabs await their rebuild. With three
        // tabs and two residues, only the first two tabs are updated here.
        for (var i = 0; i < Math.Min(_tabButtons.Count, residues.Count); i++)
        {
            _tabButtons[i].SetClass(TavoButton.SelectedClassName, i == _viewModel.ActiveResidueIndex.CurrentValue);
            _tabButtons[i].RealTooltip = FormatResidueTooltip(residues[i]);
            SetResidueTabLoading(_tabButtons[i], residues[i].IsComputing);
        }

        if (_viewModel.CurrentProteinResidue is { } residue)
        {
            _mutationControls.SetHidden(false);
            _residueType.Text = FormatMutationLabel(residue);
            // "Mutate" while the residue still has its original name, "Change" once it has been
            // given another.
            _mutateDropdown.Text = residue.ResidueName == residue.OriginalResidueName ? "Mutate" : "Change";
            _mutateDropdown.Enabled = !residue.IsComputing;
            if (residue.IsComputing)
            {
                // Pending rotamers are listed before their interactions are known. The active
                // session stays null in the meantime, which keeps the navigation hint hidden.
                if (residue.PendingRotamers.Count > 0)
                {
                    _subtitle.Text = FormatResidueLegend(residue) + " — computing interactions";
                    _activeChiCount = GetChiCount(residue.PendingRotamers);
                    AddRotamerHeader(_activeChiCount);
                    SetRotamerRows(residue.PendingRotamers);
                }
                else
                {
                    _subtitle.Text = "Computing rotamers for " + FormatResidueLegend(residue);
                    SetLoadingState(true);
                }
                return;
            }
            // The session is stored before the hint is refreshed, because the hint depends on the
            // session's number of evaluations.
            if (_viewModel.TryGetActiveResidue(out var session))
            {
                _subtitle.Text = FormatResidueLegend(residue, session.Label);
                _activeChiCount = GetChiCount(session.Analysis);
                _activeSession = session;
                AddRotamerHeader(_activeChiCount);
                SetRotamerRows(session.Analysis.Evaluations);
                RefreshRotamerNavigationHint();
                return;
            }
            // Only this error has a message of its own. A residue with another error, or not
            // analysed yet, falls through to the count below, with its mutation controls still
            // shown.
            if (residue.AnalysisError is TerminalResidueException)
            {
                _subtitle.Text = FormatResidueLegend(residue);
                ShowMessageState(TerminalResidueMessage);
                return;
            }
        }
        _subtitle.Text = string.Format(CultureInfo.InvariantCulture, "{0} protein residue(s) selected", residues.Count);
    }

    /// <summary>
    /// Entry labels appear in tooltips and in the subtitle but not in the tabs' text, so the
    /// buttons can stay. The tooltips are written here as well because RefreshActiveResidue returns
    /// before its own loop while a commit runs.
    /// </summary>
    public void RefreshEntryLabels()
    {
        var residues = _viewModel.SelectedResidues.CurrentValue;
        for (var i = 0; i < Math.Min(_tabButtons.Count, residues.Count); i++)
            _tabButtons[i].RealTooltip = FormatResidueTooltip(residues[i]);
        RefreshActiveResidue();
    }

    /// <summary>
    /// Shown only on the headset rig, with a session of at least two evaluations and no commit
    /// running. With a single rotamer there is nothing to step to, and a null session fails the
    /// pattern.
    /// </summary>
    public void RefreshRotamerNavigationHint() =>
        _rotamerNavigationHint.SetHidden(
            !(
                _runtimeViewModel.ActiveRig.CurrentValue == ERig.HMD
                && _activeSession is { Analysis.Evaluations.Count: > 1 }
                && !_viewModel.IsCommitInProgress.CurrentValue
            )
        );

    /// <summary>
    /// Swaps the table for the loading panel, or back. The spinner is unhidden in both cases
    /// because ShowMessageState may have hidden it, and the text is reset on false because messages
    /// and saving write their own into the same label.
    /// </summary>
    public void SetLoadingState(bool loading)
    {
        _rotamerTable.SetHidden(loading);
        _rotamerLoading.SetHidden(!loading);
        _rotamerLoadingSpinner.SetHidden(false);
        _rotamerLoadingSpinner.IsSpinning = loading;
        if (!loading)
            _rotamerLoadingText.Text = LoadingText;
    }

    /// <summary>
    /// Borrows the loading panel for a plain message by hiding its spinner. The next
    /// SetLoadingState undoes this.
    /// </summary>
    public void ShowMessageState(string message)
    {
        _rotamerTable.SetHidden(true);
        _rotamerLoading.SetHidden(false);
        _rotamerLoadingSpinner.SetHidden(true);
        _rotamerLoadingSpinner.IsSpinning = false;
        _rotamerLoadingText.Text = message;
    }

    /// <summary>
    /// Called when a commit starts and again by any refresh during it, so it sets everything it
    /// needs and can be repeated.
    /// </summary>
    public void ShowCommitInProgress()
    {
        _subtitle.Text = SavingText;
        _rotamerNavigationHint.SetHidden(true);
        SetLoadingState(true);
        _rotamerLoadingText.Text = SavingText;
    }

    /// <summary>
    /// When the commit ends, the refresh has to come last: the dropdown has just been enabled for
    /// all cases, and RefreshActiveResidue disables it again if the active residue is still
    /// computing.
    /// </summary>
    public void SetCommitState(bool isCommitInProgress)
    {
        foreach (var control in _tabButtons.Cast<Element>().Append(_mutationControls).Append(_rotamerList))
            control.Enabled = !isCommitInProgress;
        _mutateDropdown.Enabled = _cancelButton.Enabled = !isCommitInProgress;
        RefreshSaveButton();
        if (isCommitInProgress)
            ShowCommitInProgress();
        else
            RefreshActiveResidue();
    }

    /// <summary>Save is off while no residue carries a change, which a press would only close the tool on.</summary>
    private void RefreshSaveButton()
    {
        if (_viewModel.IsCommitInProgress.CurrentValue)
            _saveButton.SetEnabled(false, SavingText);
        else
            _saveButton.SetEnabled(_viewModel.EditedResidues.Count > 0, NothingToSaveReason);
    }

    /// <summary>
    /// The caller's label, such as the session's, replaces the residue's own when given. Labels are
    /// escaped so that a "&lt;" in them is shown as text and not read as markup; only the bold tags
    /// are meant as such.
    /// </summary>
    public string FormatResidueLegend(SelectedProteinResidue residue, string? residueLabel = null) =>
        "<b>"
        + RichText.Escape(_viewModel.GetEntryLabel(residue.EntrySerial))
        + "</b> · "
        + RichText.Escape(residueLabel ?? residue.Label);

    /// <summary>
    /// An unchanged alanine gives "ALA", and one turned into glycine gives "ALA → GLY". A missing
    /// name in the unchanged case becomes an empty text.
    /// </summary>
    public static string FormatMutationLabel(SelectedProteinResidue residue) =>
        residue.ResidueName == residue.OriginalResidueName
            ? residue.ResidueName.Value ?? ""
            : $"{residue.OriginalResidueName.Value} → {residue.ResidueName.Value}";

    /// <summary>
    /// The checks run from the most passing state to the most lasting: computing hides an earlier
    /// error or session. The invariant culture keeps a decimal point in every locale, so an angle
    /// of -57.8 reads "-57.80".
    /// </summary>
    public string FormatResidueTooltip(SelectedProteinResidue residue)
    {
        var head =
            "<b>"
            + RichText.Escape(_viewModel.GetEntryLabel(residue.EntrySerial))
            + "</b>\n"
            + RichText.Escape(residue.Label);
        if (residue.IsComputing)
            return head + "\nPhi/Psi: computing";
        if (residue.AnalysisError is TerminalResidueException)
            return head + "\n" + TerminalResidueMessage;
        if (residue.Session is { } session)
            return string.Format(
                CultureInfo.InvariantCulture,
                "{0}\nPhi: {1:0.00}\nPsi: {2:0.00}",
                head,
                session.Analysis.Phi,
                session.Analysis.Psi
            );
        return head + "\nPhi/Psi: select to compute";
    }

    /// <summary>
    /// A button without the named spinner still gets the class, and the rest is skipped.
    /// </summary>
    public static void SetResidueTabLoading(TavoButton tabButton, bool isComputing)
    {
        tabButton.SetClass("residue-tab--computing", isComputing);
        if (tabButton.Find<ProgressSpinner>(ResidueTabSpinnerName) is { } spinner)
        {
            spinner.SetHidden(!isComputing);
            spinner.IsSpinning = isComputing;
        }
    }
}
