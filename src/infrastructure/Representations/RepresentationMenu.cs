/*
 * Draws the open scene as two row lists, entries above component categories, in one scroll view,
 * with a toolbar, a footer and a status area around them. OnLayoutReady looks up the elements,
 * builds the popups that the rows share and subscribes to the view models. From then on each new
 * render data goes through Show, which compares it with the data shown before, updates the rows
 * and buttons and applies the name filter again. Clicks go out to the view models, and what they
 * change comes back through the observed values. ShowListOrReason has the last word on what is
 * visible, from the busy flag that BindStatus sets and from the result of the filter.
 */
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Loading;
using Tavrel.Adapter.Representations;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Spotlight;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Scenes;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Menus;
using Tavrel.Infrastructure.Representations.Popups;
using Tavrel.Infrastructure.Representations.Rows;
using Tavrel.Infrastructure.Scenes;
using Tavrel.Infrastructure.UI;
using Tavrel.Infrastructure.Workspaces;
using static Tavrel.Adapter.Workspaces.WorkspacesViewModel;

namespace Tavrel.Infrastructure.Representations;

/// <summary>Lists the open scene's entries and components. Every action on them is one call on the view model.</summary>
public sealed class RepresentationMenu(
    ComponentsMenuViewModel viewModel,
    StructureAlignmentViewModel alignment,
    StructureAlignmentController alignmentController,
    WorkspacesViewModel workspaces,
    LoadingProgressViewModel loadingProgress,
    SpotlightViewModel spotlight,
    SelectionBuilderViewModel selection,
    SceneListPresenter.ViewModel sceneList,
    SequenceMenuViewModel sequences,
    RuntimeViewModel runtime,
    WorkspacePermissionViewModel permission
) : Menu
{
    public const string NoStructureReason = "The scene has no structure yet: load one first.";
    public const string NoComponentsReason = "The scene lists no components yet: add one with + Component.";

    /// <summary>On the screen alone the mouse turns and moves the whole scene, and nothing takes one entry.</summary>
    private const string GrabTooltip = "Grab one entry at a time\ninstead of the whole scene";
    private const string MoveEntriesTooltip = "Move one entry at a time\ninstead of the whole scene";

    /// <summary>
    /// Given to the grab toggle whenever the rigs do not include a headset, as the reason why it is
    /// disabled.
    /// </summary>
    public const string NoHandsToMoveEntriesReason =
        "The mouse turns and moves the whole scene: entries are moved one at a time with a headset's hands.";

    /// <summary>
    /// The two icon names are also the only record of the sort direction: ToggleSortEntriesByName
    /// reads the button's icon to choose the next one, so setting another icon on that button
    /// changes what the next click does.
    /// </summary>
    private const string AscendingIcon = "sort-ascending-letters";
    private const string DescendingIcon = "sort-descending-letters";

    /// <summary>
    /// Holds each popup that CreateRowContext adds, so that ClosePopups can reach them without
    /// knowing what they are for.
    /// </summary>
    private readonly List<TavoPopup> _popups = [];
    /// <summary>
    /// Holds the one scroll that is still waiting for a layout. Assigning the next one disposes the
    /// last, so of two components made in quick succession only the later is scrolled to.
    /// </summary>
    private SerialDisposable _reveal = new();
    private Element _page = null!;
    private TavoTextField _filterInput = null!;
    private ScrollView _structuresScrollView = null!;
    private RowContext _context = null!;
    private RowList<EntryHeaderUI> _entryGroups = null!;
    private RowList<ComponentGroupHeaderUi> _componentCategories = null!;
    /// <summary>
    /// The data of the last Show, against which the next is compared. It starts as an empty menu
    /// rather than null, so the first Show needs no special case.
    /// </summary>
    private ComponentsMenuRenderData _shown = new();
    private bool _isBusy;

    /// <summary>
    /// A new snapshot at each read, entries first and then categories. Its order is that of the row
    /// lists and does not follow a sort, which moves only the elements on the screen.
    /// </summary>
    private IEnumerable<CollapsibleRow> TopRows => [.. _entryGroups, .. _componentCategories];

    /// <summary>
    /// The order matters, because a subscription may deliver its current value at once. The
    /// elements, the context and both row lists must exist before anything is observed, and the
    /// toolbar is bound before RenderData so that the UpdateExpanded call in the first Show already
    /// has its listener.
    /// </summary>
    protected override void OnLayoutReady()
    {
        _page = Root.Get(nameof(RepresentationMenu));
        _filterInput = _page.Get<TavoTextField>("filter-text-field");
        _structuresScrollView = _page.Get<ScrollView>("representation-scroll-view");
        _context = CreateRowContext(Root.Get(ApplicationMenu.MenuElementName));
        _entryGroups = new RowList<EntryHeaderUI>(_structuresScrollView, () => new(_context)).AddTo(Disposables);
        _componentCategories = new RowList<ComponentGroupHeaderUi>(
            _structuresScrollView,
            () => new(_context, indented: false)
        ).AddTo(Disposables);

        BindToolbar();
        BindFooter();
        BindStatus();
        Observe(selection.ShowPartialMarks, show => _page.SetClass("hide-partial-marks", !show));
        Observe(viewModel.RenderData, Show);
        // The counterpart of the OnScreen call in Show: when the menu's subscriptions are
        // released, the view model learns that nothing is on the screen any more.
        Disposable.Create(() => viewModel.OnScreen(null)).AddTo(Disposables);
        _reveal = new SerialDisposable().AddTo(Disposables);
    }

    /// <summary>
    /// Builds the single context that all rows receive, so they share one instance of each popup
    /// instead of making their own. The list of popups is emptied first, so that it holds only
    /// those of the present host.
    /// </summary>
    private RowContext CreateRowContext(Element host)
    {
        _popups.Clear();
        var colors = new ColorThemePopup(Popup("ColorThemePopup"), Popup("ElectrostaticRampPopup")).AddTo(Disposables);
        return new()
        {
            ViewModel = viewModel,
            AlignmentController = alignmentController,
            Time = World.Time,
            CanZoom = OnMainThread(viewModel.CanZoom),
            IsAligning = OnMainThread(alignment.AlignRunning),
            CanAutoplay = OnMainThread(spotlight.IsFollowing.Select(following => !following)),
            StepsNeedEditor = OnMainThread(viewModel.ModelStepEditorGated),
            EntryAutoplay = OnMainThread(viewModel.EntryAutoplay),
            SubstructureChanging = OnMainThread(viewModel.SetSubstructureChanging),
            RenamePrompt = new RenamePrompt(Popup("RenamePopup"), OnMainThread(permission.CanEdit)).AddTo(Disposables),
            RepresentationsPopup = new(Popup("RepresentationTogglePopup"), colors, viewModel),
            DistanceFilterPopup = new(Popup("DistanceFilterPopup")),
            CreateComponentPopup = new CreateComponentPopup(Popup("CreateComponentPopup"), World.MainThread).Build(),
            AlignPopup = new StructureAlignmentPopup(
                Popup("StructureAlignmentPopup"),
                alignment,
                World.MainThread
            ).AddTo(Disposables),
            InteractionsPopup = new(Popup("InteractionsPopup"), viewModel),
            PlaybackSettingsPopup = new PlaybackSettingsPopup(
                Popup("PlaybackSettingsPopup"),
                viewModel,
                World.MainThread
            ).AddTo(Disposables),
            ApplyAcrossScenesPopup = new ApplyAcrossScenesPopup(
                Popup("ApplyAcrossScenesPopup"),
                sceneList,
                World.MainThread
            ).AddTo(Disposables),
        };

        // Adds the popup to the host and records it in one step. A popup added to the host by
        // another way would stay open when ClosePopups runs.
        TavoPopup Popup(string layout)
        {
            _popups.Add(AddPopup(layout, host));
            return _popups[^1];
        }

        // Turns a stream into a property that rows can read at any moment. Until the first value
        // has come through the main thread it holds the default of its type: CanAutoplay, for
        // example, reads false at first even when nobody is being followed.
        ReadOnlyReactiveProperty<T> OnMainThread<T>(Observable<T> values) =>
            values.ObserveOn(World.MainThread).ToReadOnlyReactiveProperty(default(T)!).AddTo(Disposables);
    }

    private void BindToolbar()
    {
        var collapseAll = _page.Get<TavoButton>("toggle-collapse-all-button");
        var sort = _page.Get<TavoButton>("toggle-sort-entries-button");
        OnClick(collapseAll, CollapseOrExpandAll);
        OnClick(sort, () => ToggleSortEntriesByName(sort));
        OnClick(_page.Get<TavoButton>("show-all-button"), viewModel.ToggleAllDisplay);
        _filterInput.OnChange().Subscribe(_ => Filter()).AddTo(Disposables);
        // The event's own value is ignored and the rows are asked instead. The test must stay the
        // same as in CollapseOrExpandAll, or the label would promise the opposite of what the
        // click does.
        Observe(
            viewModel.UpdateExpandedObservable,
            _ => collapseAll.ShowExpanded(TopRows.Any(row => row.Expanded), "Collapse All", "Expand All")
        );
    }

    private void BindFooter()
    {
        var grab = _page.Get<TavoToggle>(className: "grab-toggle__toggle");
        OnClick(grab, viewModel.ToggleGrab);
        // The toggle follows the view model, not the click. Setting it without notification keeps
        // this update from being taken for a change by the user.
        Observe(viewModel.GrabEnabled, grab.SetValueWithoutNotify);
        Observe(
            runtime.Rigs,
            rigs =>
            {
                var hasHands = rigs.HasFlag(RuntimeViewModel.ERig.HMD);
                grab.RealTooltip = hasHands ? GrabTooltip : MoveEntriesTooltip;
                grab.SetEnabled(hasHands, NoHandsToMoveEntriesReason);
            }
        );

        var stop = _page.Get<TavoButton>("stop-playback-button");
        OnClick(stop, viewModel.StopAutoplay);
        Observe(viewModel.IsInPlayback, playing => stop.SetHidden(!playing));

        var sequencesButton = _page.Get<TavoButton>("sequences-button");
        OnClick(sequencesButton, () => sequences.ToggleVisible());
        // The button mirrors the visibility itself, so it is also right when the sequences are
        // opened from elsewhere, as after a selection from a component.
        Observe(
            sequences.IsVisible,
            isVisible =>
            {
                sequencesButton.SetClass(TavoButton.SelectedClassName, isVisible);
                sequencesButton.SetClass(SoundClasses.Second, isVisible);
            }
        );

        // The entry names are read at the click, and the popup answers with indices of entries.
        // Those indices hold only while the entries keep their places, which is why Show closes
        // the popups when KeepsPlaces fails.
        var create = _page.Get<TavoButton>("create-component-button");
        OnClick(
            create,
            () =>
                _context.CreateComponentPopup.Open(
                    viewModel.GetEntryNames(),
                    entryData: null,
                    create,
                    made => viewModel.CreateComponent(made.EntryIndices, made.Name, made.Filter!),
                    made => viewModel.ComponentMatches(made.EntryIndices, made.Filter!)
                )
        );
    }

    private void BindStatus()
    {
        var button = _page.Get<ProgressButton>("status-button");
        var bar = _page.Get<ProgressBar>("status-progress-bar");
        // The progress comes as a fraction and the bar counts in percent: 0.25 becomes 25.
        Observe(loadingProgress.Progress, fraction => bar.Progress = fraction * 100);
        Observe(loadingProgress.IsActive, active => bar.SetHidden(!active));
        // Only a running process can be cancelled. Once the button is in its Cancel state, further
        // clicks do nothing.
        OnClick(
            button,
            () =>
            {
                if (button.State == ProgressButton.ProgressState.InProgress)
                    workspaces.CancelOngoingWorkspaceProcesses();
            }
        );

        // Gives its first value only when all four sources have given one. Cancelling and the text
        // are found separately, and the text takes the first match of creating, joining and
        // loading: with a create being cancelled and a join in progress, the result is
        // IsCancelling with "Joining...", and the button then shows the Cancel state.
        var status = Observable.CombineLatest(
            workspaces.CreateProgress,
            workspaces.JoinProcess,
            workspaces.LoadProgress,
            loadingProgress.IsActive,
            (create, join, load, isDrawing) =>
                (
                    IsCancelling: create == ProgressState.Cancelling
                        || join == ProgressState.Cancelling
                        || load == ProgressState.Cancelling,
                    Text: create == ProgressState.InProgress ? "Creating..."
                    : join == ProgressState.InProgress ? "Joining..."
                    : load == ProgressState.InProgress || isDrawing ? "Loading..."
                    : ""
                )
        );
        Observe(
            status,
            now =>
            {
                _isBusy = now.IsCancelling || now.Text != "";
                button.InProgressText = now.Text;
                button.State =
                    now.IsCancelling ? ProgressButton.ProgressState.Cancel
                    : _isBusy ? ProgressButton.ProgressState.InProgress
                    : ProgressButton.ProgressState.Default;
                ShowListOrReason();
            }
        );
    }

    private void Show(ComponentsMenuRenderData menu)
    {
        // Must run while _shown still holds the old data. A popup left open over moved entries
        // would act on the wrong one.
        if (!KeepsPlaces(_shown, menu))
            ClosePopups();
        // Collected into a set before _shown is replaced, since these ids tell below which
        // components are new.
        var before = _shown.AllComponents.Select(component => component.Id).ToHashSet();
        var isSameScene = _shown.SceneId == menu.SceneId;
        _shown = menu;
        viewModel.OnScreen(menu);

        _entryGroups.Show(menu.Entries, (row, _, index) => row.Update(menu.Entries, index));
        _componentCategories.Show(menu.ComponentCategories, (row, category, _) => row.Update(category));
        _context.RepresentationsPopup.Update(menu.AllComponents);
        // Rows that were just added or renamed have not been tested against the filter text yet.
        Filter();
        viewModel.UpdateExpanded();

        var all = menu.AllComponents.ToList();
        // + Component is itself off in a scene with no structure, so the reason points at what to do first.
        var noComponentsReason = menu.Entries is [] ? NoStructureReason : NoComponentsReason;
        foreach (var button in _page.Get("action-buttons").Children.OfType<TavoButton>())
            button.SetEnabled(all is not [], noComponentsReason);
        // Comes after the loop so that its own, looser rule wins should the loop have reached this
        // button too: with one entry and no component, the others are off and this one is on.
        _page.Get<TavoButton>("create-component-button").SetEnabled(menu.Entries is not [], NoStructureReason);
        // In another scene every id would look new, so components are compared only within the
        // same one.
        if (isSameScene)
            all.Where(component => !before.Contains(component.Id)).ToList().ForEach(RevealMade);
        // With nothing hidden, which includes an empty list, the state is Shown and the button
        // says "Hide All". VisibilityOf is asked only when at least one component is hidden.
        var visibility = all.Exists(row => row.Hidden) ? RowLooks.VisibilityOf(all) : RowVisibility.Shown;
        _page
            .Get<TavoButton>("show-all-button")
            .ShowVisibility(visibility, visibility == RowVisibility.Shown ? "Hide All" : "Show All");
    }

    /// <summary>A component that this user made may land below what the list shows, and then it seems that nothing happened.</summary>
    private void RevealMade(ComponentItemRenderData made)
    {
        // The request to create carried a name and no id, so the name is all that can tie the new
        // component to it.
        if (!viewModel.TakeCreateAsked(made.Name))
            return;
        // Components sit inside the top rows, so each top row is flattened with its members. If
        // several rows show the component, the first one wins, and entries come before categories.
        var row = TopRows
            .SelectMany(top => top.SelfAndMembers)
            .OfType<ComponentItemUI>()
            .FirstOrDefault(row => row.Id == made.Id);
        if (row is null)
            return;
        // Its place is known once the list has been laid out with it, and the list can scroll that far a step later.
        _reveal.Disposable = _structuresScrollView
            .ContentContainer.Observe<GeometryChangedEvent>()
            .Take(1)
            .Subscribe(_ => row.Root.Schedule(() => _structuresScrollView.ScrollTo(row.Root)));
    }

    /// <summary>Whether an entry index or a component id still means what it did when a popup was opened for it.</summary>
    private static bool KeepsPlaces(ComponentsMenuRenderData before, ComponentsMenuRenderData after) =>
        before.SceneId == after.SceneId
        && before
            .Entries.Select(entry => entry.EntrySerial)
            .SequenceEqual(after.Entries.Take(before.Entries.Length).Select(entry => entry.EntrySerial));

    private void ClosePopups()
    {
        _popups.ForEach(popup => popup.ClosePopup());
        // Looked up after the popups were told to close. If an element of the page is still marked
        // as the source of a popup, the context menu is reset too, provided there is one.
        if (_page.Find<Element>(className: TavoPopup.EnabledPopupSource) is not null)
            Root.Find<ContextMenu>()?.Reset();
    }

    private void Filter()
    {
        foreach (var row in TopRows)
            row.Filter(_filterInput.Value);
        ShowListOrReason();
    }

    /// <summary>
    /// Shows exactly one of three things: the status while busy, otherwise the list if at least one
    /// top row passes the filter, otherwise the message. It must be called again after a change of
    /// either the busy flag or the filter result.
    /// </summary>
    private void ShowListOrReason()
    {
        var isListing = TopRows.Any(row => !row.IsFilteredOut);
        _page.Get("status-element").SetHidden(!_isBusy);
        _structuresScrollView.SetHidden(_isBusy || !isListing);
        _page.Get("nothing-listed").SetHidden(_isBusy || isListing);
        _page.Get<TavoText>("nothing-listed-text").Text = TopRows.Any()
            ? "No name contains this text. Clear the filter to see everything."
            : "No structures yet. Load one from a file or by its identifier.";
    }

    private void CollapseOrExpandAll()
    {
        // Decided once, before the loop changes the rows it is read from. A single expanded row is
        // enough to make the click collapse everything.
        var expand = !TopRows.Any(row => row.Expanded);
        foreach (var row in TopRows)
            row.ToggleExpand(expand);
    }

    /// <summary>Only the elements move: a row goes on showing the entry of its index.</summary>
    private void ToggleSortEntriesByName(TavoButton button)
    {
        var descending = button.IconName != DescendingIcon;
        // Starts from the order on the screen. LINQ's sorts are stable, so rows of equal name keep
        // their present order in both directions.
        var listed = TopRows.OrderBy(row => _structuresScrollView.IndexOf(row.Root));
        // Each row in turn is moved behind its siblings, so the last one moved ends last. For B,
        // C, A ascending: moving A changes nothing, moving B gives C, A, B, and moving C gives A,
        // B, C. The sort reads all rows before the first one moves, so the moves do not disturb
        // it.
        foreach (var row in descending ? listed.OrderByDescending(row => row.Name) : listed.OrderBy(row => row.Name))
            row.Root.BringToFront();
        button.IconName = descending ? DescendingIcon : AscendingIcon;
    }
}
