/*
 * Wires the ligand page to its view model: searches, sort clicks, popups and row events go in, and
 * observed values come back out as headers, rows, button states and the text shown over an empty
 * table. Rows are made by the list view's factory and recycled, so binding gives a row its ligand
 * and picture and unbinding takes both back. Pictures come from one texture cache, shared by the
 * bound rows and the large hover preview; each hold taken on a SMILES must be matched by one
 * release. The element and popup fields are filled during layout, so the binding, sorting and
 * preview methods can run only after that.
 */
using System.Numerics;
using SkiaSharp;
using Tavrel.Adapter.Workspaces;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Display;
using Tavrel.Infrastructure.Menus;
using Tavrel.Infrastructure.UI;
using static Tavrel.Adapter.Workspaces.LigandsMenuViewModel;

namespace Tavrel.Infrastructure.Workspaces;

/// <summary>
/// The ligand table: a picture, a name, the chosen columns, stars and a tag for each ligand, with search, sort,
/// filters, presets and multi-selection. It keeps no table state: every click is one call on the view model.
/// </summary>
public sealed class LigandsMenu(LigandsMenuViewModel viewModel, LigandTagsViewModel ligandTagsViewModel) : Menu
{
    public const string NoLigandTickedReason = "Pick ligands in the table first.";

    /// <summary>
    /// The metadata entry that serves as the picture's cache key. A ligand without it gets no
    /// picture from the cache here, and so takes no hold either.
    /// </summary>
    private const string SmilesKey = "SMILES";
    private const float PreviewDelayMs = 300;
    /// <summary>
    /// The preview handlers compare this with the name of the element under the pointer, so a
    /// picture element in a row must carry this name to open the preview.
    /// </summary>
    private const string ImageElementName = "ligand-image";
    private const string NoLigands =
        "No ligands in this workspace. Load an SD file or type a SMILES to list them here.";
    private const string NoneShown = "No ligand matches the search and filters.";

    /// <summary>Said when multi-selection hides every ligand, as no entry has several models.</summary>
    public const string NoneMultiSelectable =
        "Only ligands of entries with several models can be shown together. Turn off multi-selection to see the others.";
    private const string Drawing = "Drawing the ligands…";

    /// <summary>
    /// Rows between their bind and their unbind. Scroll and geometry changes are passed on to these
    /// only, so a recycled row that waits for a ligand is left alone.
    /// </summary>
    private readonly List<LigandItemUi> _boundLigandItems = [];
    private readonly LigandTextureCache _cachedTextures = new(LigandTextureCache.DefaultCapacity);
    /// <summary>
    /// This field and the element fields below are set in OnLayoutReady, the two popups in
    /// CreatePopups. They are null until then, despite their types.
    /// </summary>
    private Element _ligandHeaders = null!;
    private Element _metadataHeaders = null!;
    private TavoButton _nameSortButton = null!;
    private TavoButton _tagsSortButton = null!;
    private TavoButton _filtersButton = null!;
    private TavoListView _ligandsListView = null!;
    private Element _ligandLargePreview = null!;
    private LigandDetailPopup _ligandDetailPopup = null!;
    private LigandTagsPopup _ligandTagsPopup = null!;
    private LayoutTemplate _ligandItemAsset = null!;
    /// <summary>
    /// The SMILES that the large preview holds in the cache, or null when it holds none.
    /// HidePreview releases by this value, since the row that the picture came from may show
    /// another ligand by then.
    /// </summary>
    private string? _previewSmiles;
    private ScheduledAction? _preview;
    /// <summary>
    /// True from the pointer's entry into a picture until it leaves. ShowPreview checks it again
    /// when the delay has passed.
    /// </summary>
    private bool _showLargePreview;

    protected override void OnLayoutReady()
    {
        var page = Root.Get(nameof(LigandsMenu));
        _ligandItemAsset = LayoutTemplate.Load("LigandItem");
        _ligandHeaders = page.Get("ligand-headers");
        _metadataHeaders = page.Get("metadata-headers");
        var filterField = page.Get<TavoTextField>("filter-field");
        _nameSortButton = page.Get<TavoButton>("name-sort-button");
        _tagsSortButton = page.Get<TavoButton>("tags-sort-button");
        var settingsButton = page.Get<TavoButton>("settings-button");
        _filtersButton = page.Get<TavoButton>("filters-button");
        var presetsButton = page.Get<TavoButton>("presets-button");
        var multiSelectModeButton = page.Get<TavoButton>("multi-select-mode-button");
        var multiSelectClearButton = page.Get<TavoButton>("multi-select-clear-button");
        var applyTagsButton = page.Get<TavoButton>("apply-tags-button");
        _ligandsListView = page.Get<TavoListView>("ligands-list-view");
        _ligandLargePreview = page.Get("ligand-large-preview");
        var bottomBar = page.Get("bottom-bar");
        var multiSelectDisplayedText = page.Get<TavoText>("multi-select-displayed-text");
        _ligandsListView.Mode = ScrollMode.VerticalAndHorizontal;
        Disposables.Add(_cachedTextures);

        OnClick(_nameSortButton, () => viewModel.CycleSortBy(SortBy.Name, null));
        OnClick(_tagsSortButton, () => viewModel.CycleSortBy(SortBy.Tags, null));

        var host = Root.Get(ApplicationMenu.MenuElementName);
        // Popups come before the list's factory is set, because each new row is handed the detail
        // and tags popups that this call stores in fields.
        var popups = CreatePopups(host);
        // It floats beside the panel, as popups do, and is kept on the panel as they are.
        _ligandLargePreview.RemoveFromParent();
        // The preview now hangs under the host and no longer under the page, so it is given the
        // same sheet that the popups beside it get.
        _ligandLargePreview.AddStyleSheet(StyleSheet.Load("LigandPopups"));
        host.Add(_ligandLargePreview);
        _ligandLargePreview.SetHidden(true);
        _ligandLargePreview.On<GeometryChangedEvent>(change =>
            MenuDetailUtils.PreventPanelClipping(_ligandLargePreview, change)
        );
        // Having been moved to the host, the preview is no longer part of the page's tree and has
        // to be taken out by a disposal of its own.
        Disposables.Add(Disposable.Create(_ligandLargePreview.RemoveFromParent));
        _ligandsListView.MakeItem = () =>
        {
            var row = LigandItemUi.Create(_ligandDetailPopup, _ligandTagsPopup, _ligandItemAsset, viewModel);
            Disposables.Add(row);
            // The list view hands back only the root element, so the row object travels in its
            // UserData. Binding, unbinding and RowOf all find the row there, and the first two
            // throw if it is missing.
            row.Root.UserData = row;
            return row.Root;
        };
        _ligandsListView.BindItem = BindLigandItem;
        _ligandsListView.UnbindItem = UnbindLigandItem;
        _ligandsListView.ScrollView.HorizontalScroller.ValueChanged += _ => SendBoundLigandItemsScrollViewUpdated();
        // A resize changes which part of the table is in view without moving the scroller, so
        // geometry changes notify the bound rows as well.
        _ligandsListView
            .ScrollView.Observe<GeometryChangedEvent>()
            .Subscribe(_ => SendBoundLigandItemsScrollViewUpdated())
            .AddTo(Disposables);
        filterField.OnChange().Subscribe(text => viewModel.SearchValue.Value = text).AddTo(Disposables);

        OnClick(
            settingsButton,
            () =>
                popups.Columns.Open(
                    settingsButton,
                    viewModel.MetadataOptions.CurrentValue,
                    viewModel.SelectedMetadata.Value,
                    keys => viewModel.SelectedMetadata.Value = keys
                )
        );
        OnClick(_filtersButton, () => popups.Filters.Open(_filtersButton));
        OnClick(presetsButton, () => popups.Presets.Open(presetsButton));
        OnClick(multiSelectModeButton, () => viewModel.SetMultiSelectMode(!viewModel.GetMultiSelectMode, true));
        OnClick(multiSelectClearButton, () => viewModel.ClearMultiSelectedLigands(true));
        OnClick(applyTagsButton, () => _ligandTagsPopup.Open(applyTagsButton, null, TagMultiSelection));

        FollowHorizontalScroll();
        BindTableRefresh(page);
        Observe(viewModel.MetadataOptions, options => settingsButton.Enabled = options.Count > 0);
        Observe(
            viewModel.SelectedMetadata,
            keys =>
            {
                _metadataHeaders.Clear();
                foreach (var key in keys)
                    CreateMetadataHeader(key);
                // Rebuilt header cells start with the neutral sort icon. The sort itself has not
                // changed, so its own observer would not mark them, and the current sort is
                // applied here by hand.
                ApplyMetadataSortVisual(viewModel.CurrSortBy.Value);
            }
        );
        Observe(viewModel.CurrSortBy, ApplySortVisuals);
        BindLargePreview();
        Observe(
            viewModel.MultiSelectMode,
            on =>
            {
                multiSelectModeButton.Variant = on
                    ? TavoButton.ButtonVariant.Primary
                    : TavoButton.ButtonVariant.Secondary;
                bottomBar.SetHidden(!on);
            }
        );
        Observe(
            viewModel.MultiSelectedLigands,
            selected =>
            {
                // Counts models, not entries: one entry with models 1 and 3 and another with model
                // 1 give "3 Ligands Displayed". A count of 0 brings back the prompt and disables
                // both buttons with the reason.
                var count = selected.Values.Sum(models => models.Count);
                multiSelectDisplayedText.Text =
                    count == 0 ? "Select Ligand(s)" : $"{count} Ligand{(count == 1 ? "" : "s")} Displayed";
                applyTagsButton.SetEnabled(count > 0, NoLigandTickedReason);
                multiSelectClearButton.SetEnabled(count > 0, NoLigandTickedReason);
            }
        );
    }

    /// <summary>A header cell of a shown column, with its sort button.</summary>
    public void CreateMetadataHeader(string name)
    {
        var isRating = name == RatingColumnName;
        // The raw column name is kept as the element's name because ApplyMetadataSortVisual
        // compares it with the sort key. Only the visible title and tooltips are escaped, so a
        // name with markup characters still matches.
        var cell = new Element { Name = name };
        cell.AddClasses(
            isRating
                ? "ligands-header__column ligands-header__column--rating px-2 row"
                : "ligands-header__column ligands-header__column--data px-2 row"
        );
        var sort = new TavoButton
        {
            Size = TavoButton.ButtonSize.Small,
            Variant = TavoButton.ButtonVariant.Secondary,
            IconName = "arrows-sort",
            RealTooltip = $"Sort by {RichText.Escape(name)}",
        };
        sort.AddClasses("button--no-label mr-2");
        OnClick(sort, () => viewModel.CycleSortBy(isRating ? SortBy.Rating : SortBy.Metadata, name));
        var title = new TavoText(RichText.Escape(name))
        {
            EllipsesOverflow = true,
            RealTooltip = RichText.Escape(name),
        };
        title.AddClass("ligands-header-metadata");
        cell.Add(sort);
        cell.Add(title);
        _metadataHeaders.Add(cell);
    }

    /// <summary>The rating column shows its sort too, since its button sorts by stars.</summary>
    public void ApplyMetadataSortVisual((SortBy Kind, string? Key, bool Ascending) sort)
    {
        foreach (var cell in _metadataHeaders.Children)
        {
            // A metadata sort must match both kind and key, while a rating sort needs only its
            // kind, as there is one rating column. With a sort by name or tags no cell matches,
            // and all of these buttons go back to neutral.
            var selected =
                (sort.Kind == SortBy.Metadata && cell.Name == sort.Key)
                || (sort.Kind == SortBy.Rating && cell.Name == RatingColumnName);
            ShowSort(cell.Get<TavoButton>(), selected, sort.Ascending);
        }
    }

    /// <summary>
    /// Fills a recycled row with the ligand at this index of the current ItemsSource. Each bind has
    /// to be followed by UnbindLigandItem before the row is bound again, or the row would stand
    /// twice in the bound list and its picture's hold would not be released.
    /// </summary>
    public void BindLigandItem(Element root, int index)
    {
        var row =
            root.UserData as LigandItemUi
            ?? throw new InvalidOperationException("LigandItemUi not found in root userData.");
        _boundLigandItems.Add(row);
        var ligand = (LigandItemRenderData)_ligandsListView.ItemsSource![index]!;
        if (ligand.Metadata?.TryGetValue(SmilesKey, out var smiles) == true)
        {
            // The hold is taken right after the picture is fetched, before a later fetch can trim
            // the cache and dispose it. A null picture takes no hold, and unbinding uses the same
            // null test, which keeps holds and releases paired. Two rows with one SMILES take two
            // holds on one picture.
            ligand.ImageTexture = _cachedTextures.Get(smiles, ligand.ImageContent);
            if (ligand.ImageTexture is not null)
                _cachedTextures.Hold(smiles);
        }

        // The callback captures the ligand and not the index, because sorting or filtering can
        // move the ligand while the row stays bound. OnLigandEvent looks up the index at the time
        // of the click.
        row.Update(
            ligand,
            viewModel.SelectedMetadata.Value,
            viewModel.IsEditingLigand.Value,
            e => OnLigandEvent(ligand, e)
        );
        row.ParentScrollViewUpdated(_ligandsListView.ScrollView);
    }

    /// <summary>
    /// Undoes BindLigandItem. The index is not used: a refresh sets the new ItemsSource before the
    /// rows are refreshed, so the index may already point at another ligand, and the one to release
    /// is read from the row.
    /// </summary>
    public void UnbindLigandItem(Element root, int index)
    {
        var row =
            root.UserData as LigandItemUi
            ?? throw new InvalidOperationException("LigandItemUi not found in root userData.");
        _boundLigandItems.Remove(row);
        var ligand = row.Ligand;
        row.Unbind();
        if (ligand.ImageTexture is not null && ligand.Metadata?.TryGetValue(SmilesKey, out var smiles) == true)
            _cachedTextures.Release(smiles);
        // Releasing may evict and dispose the picture, so the ligand must not keep a reference to
        // it. The next bind fetches it again from the cache or decodes it from the ligand's bytes.
        ligand.ImageTexture = null;
    }

    public void SendBoundLigandItemsScrollViewUpdated()
    {
        foreach (var row in _boundLigandItems)
            row.ParentScrollViewUpdated(_ligandsListView.ScrollView);
    }

    private (LigandListSettingsPopup Columns, LigandFiltersPopup Filters, LigandPresetsPopup Presets) CreatePopups(
        Element host
    )
    {
        var mainThread = World.MainThread;
        var sheet = StyleSheet.Load("LigandPopups");
        // Hides the inherited call of the same name to add the shared sheet to each popup made
        // here.
        TavoPopup AddPopup(string layout, Element parent)
        {
            var popup = this.AddPopup(layout, parent);
            popup.AddStyleSheet(sheet);
            return popup;
        }

        var columns = new LigandListSettingsPopup(Disposables, AddPopup("LigandsListSettingsPopup", host));
        _ligandDetailPopup = new LigandDetailPopup(AddPopup("LigandDetailPopup", host)).AddTo(Disposables);
        var filters = new LigandFiltersPopup(Disposables, AddPopup("LigandFiltersPopup", host), viewModel, mainThread);
        // Made before the presets popup, which takes it as an argument; the edit popup for tags
        // likewise precedes the tags popup below.
        var replace = new LigandPresetReplacePopup(Disposables, AddPopup("LigandPresetReplacePopup", host));
        var presets = new LigandPresetsPopup(
            Disposables,
            AddPopup("LigandPresetsPopup", host),
            viewModel,
            replace,
            mainThread
        );
        var editTags = new LigandEditTagsPopup(
            AddPopup("LigandEditTagsPopup", host),
            viewModel,
            ligandTagsViewModel,
            mainThread
        ).AddTo(Disposables);
        _ligandTagsPopup = new LigandTagsPopup(
            AddPopup("LigandTagsPopup", host),
            editTags,
            ligandTagsViewModel,
            mainThread
        ).AddTo(Disposables);
        viewModel
            .StoredShown.ObserveOn(mainThread)
            .Subscribe(_ =>
            {
                _ligandDetailPopup.ShowStored();
                _ligandTagsPopup.ShowStored();
            })
            .AddTo(Disposables);
        return (columns, filters, presets);
    }

    /// <summary>
    /// Joins the shown ligands, all ligands, the editing flag and the loading flag into one refresh
    /// of the table. Nothing is drawn until each of the four has given a value. The editing flag's
    /// value is dropped here: its change only forces a refresh, in which BindLigandItem reads it
    /// anew. Changes that come close together, such as a new list and its loading flag, are merged
    /// by the one-frame debounce, on the main thread.
    /// </summary>
    private void BindTableRefresh(Element page)
    {
        var empty = page.Get("ligands-empty");
        var (emptyText, emptyIcon, loading) = (
            empty.Get<TavoText>("ligands-empty-text"),
            empty.Get("ligands-empty-icon"),
            empty.Get("ligands-loading")
        );
        viewModel
            .Ligands.CombineLatest(viewModel.AllLigands, (shown, all) => (Shown: shown, All: all))
            .CombineLatest(viewModel.IsEditingLigand, (lists, _) => lists)
            .CombineLatest(viewModel.IsLoadingLigands, (lists, isLoading) => (lists.Shown, lists.All, isLoading))
            .ObserveOn(World.MainThread)
            .DebounceFrame(1, World.Frames)
            .Subscribe(lists =>
            {
                var shown = lists.Shown ?? [];
                // Waiting means loading with nothing to list yet. A reload while ligands are
                // present keeps the table, and a search that matches nothing during it says so
                // instead of showing the loading sign.
                var isWaiting = lists.isLoading && lists.All.Count == 0;
                emptyIcon.SetHidden(isWaiting);
                loading.SetHidden(!isWaiting);
                _filtersButton.Text = $"{shown.Count}/{lists.All.Count}";
                // The list is copied only if it is not already an IList, which the list view
                // needs. It must be set before RefreshItems, so that the rows bind to the new
                // ligands.
                _ligandsListView.ItemsSource = shown as System.Collections.IList ?? shown.ToList();
                _ligandsListView.RefreshItems();
                empty.SetHidden(shown.Count > 0);
                _ligandsListView.SetHidden(shown.Count == 0);
                // The first case that fits wins. With no ligands at all the text is the loading or
                // the empty message; with 40 ligands and none shown, it is the multi-selection
                // hint if that mode is on and none of the 40 qualifies, else the message about
                // search and filters.
                emptyText.Text =
                    isWaiting ? Drawing
                    : lists.All.Count == 0 ? NoLigands
                    // Multi-selection lists only the ligands of entries with several models, whatever the filters.
                    : viewModel.GetMultiSelectMode && !lists.All.Any(ligand => ligand.IsMultiSelectable)
                        ? NoneMultiSelectable
                    : NoneShown;
            })
            .AddTo(Disposables);
    }

    private void FollowHorizontalScroll()
    {
        // NaN equals nothing, not even itself, so the first frame always places the headers, even
        // at offset 0. After that the style is written only when the offset has changed.
        var last = float.NaN;
        Observable
            .EveryUpdate(World.Frames)
            .Subscribe(_ =>
            {
                var offset = _ligandsListView.ScrollView.ScrollOffset.X;
                if (offset == last)
                    return;
                last = offset;
                // The headers lie outside the scroll view and are shifted against the scroll to
                // stay over their columns: an offset of 120 moves them by -120.
                _ligandHeaders.Style.Translate = new Vector2(-offset, 0);
            })
            .AddTo(Disposables);
    }

    private void ApplySortVisuals((SortBy Kind, string? Key, bool Ascending) sort)
    {
        ShowSort(_nameSortButton, sort.Kind == SortBy.Name, sort.Ascending);
        ApplyMetadataSortVisual(sort);
        ShowSort(_tagsSortButton, sort.Kind == SortBy.Tags, sort.Ascending);
    }

    /// <summary>
    /// Gives a sort button one of three looks: neutral when its column is not the sorted one,
    /// whatever the direction, an up arrow for ascending and a down arrow for descending. The
    /// second sound class is set only in the descending state and is cleared again otherwise.
    /// </summary>
    private static void ShowSort(TavoButton button, bool selected, bool ascending)
    {
        button.SetClass("sort-button--selected", selected);
        button.SetClass(SoundClasses.Second, selected && !ascending);
        button.IconName =
            !selected ? "arrows-sort"
            : ascending ? "arrow-up"
            : "arrow-down";
    }

    private void OnLigandEvent(LigandItemRenderData ligand, LigandEvent e)
    {
        // A row that has left the list since it was bound asks for nothing.
        var index = viewModel.IndexOf(ligand);
        if (index < 0)
            return;
        switch (e.Type)
        {
            case LigandEventType.Zoom:
                viewModel.Zoom(index);
                break;
            case LigandEventType.Rate:
                viewModel.RateLigand(index, e.Rating);
                break;
            case LigandEventType.UpdateModel:
                viewModel.UpdateModel(index);
                break;
            case LigandEventType.PropertyAnnotation:
                viewModel.SetPropertyAnnotation(
                    index,
                    e.Annotation.ImportedChemicalProperties,
                    e.Annotation.ComputedChemicalProperties,
                    e.Annotation.ShowTag
                );
                break;
            case LigandEventType.RemovePropertyAnnotation:
                viewModel.RemovePropertyAnnotations(index);
                break;
            case LigandEventType.Edit:
                // A row that still names an entry which the scene has let go of, as while another workspace opens, is
                // rebuilt in a moment: its click opens nothing.
                var (position, rotation) = (Vector3.Zero, Quaternion.Identity);
                // The row is turned away only if a scene exists and does not know the entry.
                // Without a scene the test fails at its first half, and editing opens at the zero
                // position with no rotation.
                if (
                    SceneManager.Instance(World) is { } scene
                    && !scene.TryGetEntryTransform(ligand.EntrySerial, out position, out rotation)
                )
                    return;
                viewModel.Edit(index, position, rotation);
                break;
            case LigandEventType.SetTag:
                viewModel.TagLigands([index], e.TagKey);
                break;
            case LigandEventType.AddMultiSelectedLigand:
                viewModel.AddMultiSelectedLigand(index);
                break;
            case LigandEventType.RemoveMultiSelectedLigand:
                viewModel.RemoveMultiSelectedLigand(index);
                break;
            case LigandEventType.DuplicateToEntry:
                viewModel.DuplicateToEntry(index);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(e), e.Type, "No such ligand event.");
        }
    }

    /// <summary>
    /// Receives the tags popup's events when it was opened from the bottom bar, and acts only on a
    /// chosen tag. The mode is checked again because it may have been turned off while the popup
    /// was open.
    /// </summary>
    private void TagMultiSelection(LigandEvent e)
    {
        if (e.Type != LigandEventType.SetTag || !viewModel.GetMultiSelectMode)
            return;
        // Flattens the selection, which is kept as models by entry, into table indices. A negative
        // index means that the model is not in the list now, so it is skipped: indices 4, -1 and 7
        // tag rows 4 and 7, and if none is left no call is made.
        var indices = viewModel
            .MultiSelectedLigands.Value.SelectMany(pair =>
                pair.Value.Select(model => viewModel.GetLigandIndex(pair.Key, model))
            )
            .Where(index => index >= 0)
            .ToList();
        if (indices.Count > 0)
            viewModel.TagLigands(indices, e.TagKey);
    }

    private void BindLargePreview()
    {
        // Listening on the list in the capture phase lets one pair of handlers serve the pictures
        // of all rows, including rows made later. The name test drops events from other elements.
        _ligandsListView
            .Observe<PointerEnterEvent>(EventPhase.Capture)
            .Subscribe(enter =>
            {
                if (enter.IsPropagationStopped || enter.Target.Name != ImageElementName)
                    return;
                _showLargePreview = true;
                var image = enter.Target;
                // Cancels the wait for the picture entered before, so that sweeping over several
                // rows opens only the one where the pointer rests for the full delay.
                _preview?.Pause();
                _preview = _ligandsListView.Schedule(() => ShowPreview(image), PreviewDelayMs);
            })
            .AddTo(Disposables);
        _ligandsListView
            .Observe<PointerLeaveEvent>(EventPhase.Capture)
            .Subscribe(leave =>
            {
                if (leave.IsPropagationStopped || leave.Target.Name != ImageElementName)
                    return;
                _showLargePreview = false;
                _preview?.Pause();
                HidePreview();
            })
            .AddTo(Disposables);
        // Closing the menu while a preview is open clears it and gives back its hold.
        Disposables.Add(Disposable.Create(HidePreview));
    }

    private void ShowPreview(Element image)
    {
        // Runs after the delay, so the row is looked up only now, and the preview shows the ligand
        // that the row has at this moment, not the one it had when the pointer entered.
        if (!_showLargePreview || RowOf(image) is not { } row)
            return;
        // Gives back the hold of an earlier preview before a new one is taken; otherwise
        // overwriting _previewSmiles would leave that picture held for good.
        HidePreview();
        if (
            row.Ligand.ImageTexture is SKImage texture
            && row.Ligand.Metadata?.TryGetValue(SmilesKey, out var smiles) == true
        )
        {
            // The preview takes its own hold beside the row's, so the picture outlives the row's
            // unbinding, for example when the table is refreshed under the pointer.
            _cachedTextures.Hold(smiles);
            _previewSmiles = smiles;
            _ligandLargePreview.Style.BackgroundImage = texture;
            _ligandLargePreview.SetHidden(false);
            MenuDetailUtils.PositionAt(_ligandLargePreview, _ligandsListView, EPopupPosition.Right);
        }
    }

    /// <summary>
    /// Can be called at any time, also with no preview open: the SMILES is null after the first
    /// call, so a hold is not released twice. The background is cleared before the release, because
    /// the release may dispose the picture.
    /// </summary>
    private void HidePreview()
    {
        _ligandLargePreview.Style.BackgroundImage = null;
        _ligandLargePreview.SetHidden(true);
        if (_previewSmiles is { } held)
            _cachedTextures.Release(held);
        _previewSmiles = null;
    }

    /// <summary>The picture sits three levels below its row's root.</summary>
    private static LigandItemUi? RowOf(Element image) => image.Parent?.Parent?.Parent?.UserData as LigandItemUi;
}
