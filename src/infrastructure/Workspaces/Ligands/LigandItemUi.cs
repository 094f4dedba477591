/*
 * Fills a reusable table row with one ligand's data and turns clicks in it into LigandEvent values
 * for the callback of the current bind. The constructor finds the elements and subscribes the
 * lasting buttons once; their handlers read Ligand and _onEvent at the moment of the click, so
 * they follow whatever Update stored last. Update sets every look and rebuilds the metadata cells,
 * whose star clicks live in _cells until the next bind. The tag and detail popups are handed in
 * from outside, and Update also refreshes either one while it is open on the same ligand.
 */
using System.Numerics;
using SkiaSharp;
using Tavrel.Adapter.Workspaces;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Workspaces;

/// <summary>
/// One slot of the ligand table. The list recycles it: each bind shows another ligand, and sets every look anew. The
/// data cells and their clicks belong to one bind, and end at the next.
/// </summary>
public sealed class LigandItemUi : IDisposable
{
    public const string EditBlockedTooltip = "You need to cancel the ligand currently being edited first";
    private const string NoTagText = "Set Tag";
    private const string NoTagIcon = "caret-down-filled";

    private readonly LigandDetailPopup _ligandDetailPopup;
    private readonly LigandTagsPopup _ligandTagsPopup;
    private readonly Element _ligandImage;
    private readonly TavoText _ligandName;
    private readonly TavoText _ligandEntry;
    private readonly Element _metadataColumns;
    private readonly Button _itemButton;
    private readonly TavoButton _editButton;
    private readonly TavoButton _tagsButton;
    private readonly Element _multiSelectedIndicatorParent;
    private readonly LigandsMenuViewModel _ligandsMenuViewModel;
    private readonly CompositeDisposable _disposable = [];
    /// <summary>
    /// Owns the star clicks of the current bind. Assigning a new composite disposes the previous
    /// one, so clicks of replaced cells do not pile up as the row is reused.
    /// </summary>
    private readonly SerialDisposable _cells = new();
    /// <summary>
    /// The edit button's tooltip as the layout gave it, read before any bind can overwrite it, so
    /// that Update can put it back once no ligand is being edited.
    /// </summary>
    private readonly string _editBaseTooltip;
    /// <summary>
    /// Does nothing until the first Update, so a click on an unbound row needs no null check.
    /// </summary>
    private Action<LigandEvent> _onEvent = _ => { };

    public LigandItemUi(
        LigandDetailPopup ligandDetailPopup,
        LigandTagsPopup ligandTagsPopup,
        Element root,
        LigandsMenuViewModel ligandsMenuViewModel
    )
    {
        (Root, _ligandDetailPopup, _ligandTagsPopup, _ligandsMenuViewModel) = (
            root,
            ligandDetailPopup,
            ligandTagsPopup,
            ligandsMenuViewModel
        );
        _ligandImage = root.Get("ligand-image");
        _ligandName = root.Get<TavoText>("ligand-name");
        _ligandEntry = root.Get<TavoText>("ligand-entry");
        _metadataColumns = root.Get("metadata-columns");
        _itemButton = root.Get<Button>("ligand-item");
        _editButton = root.Get<TavoButton>("edit-button");
        _tagsButton = root.Get<TavoButton>("tags-button");
        _multiSelectedIndicatorParent = root.Get("ligand-item-selected-indicator-parent");
        _editBaseTooltip = _editButton.RealTooltip ?? "";
        _ligandName.EllipsesOverflow = true;
        _cells.AddTo(_disposable);

        // The mode is part of the shown list, so a change of it rebinds every row on the main thread.
        _itemButton.OnClick().Subscribe(_ => OnItemClicked()).AddTo(_disposable);
        var more = root.Get<TavoButton>("more-button");
        more.OnClick().Subscribe(_ => _ligandDetailPopup.Open(more, Ligand, _onEvent)).AddTo(_disposable);
        root.Get<TavoButton>("zoom-button")
            .OnClick()
            .Subscribe(_ =>
            {
                // Outside multi-select mode a zoom first sends the event of a plain row click,
                // then Zoom, in that order. In multi-select mode the row click means something
                // else, so only Zoom goes out.
                if (!ligandsMenuViewModel.GetMultiSelectMode)
                    _onEvent(LigandEvent.UpdateModel);
                _onEvent(LigandEvent.Zoom);
            })
            .AddTo(_disposable);
        _editButton.OnClick().Subscribe(_ => _onEvent(LigandEvent.Edit)).AddTo(_disposable);
        _tagsButton.OnClick().Subscribe(_ => _ligandTagsPopup.Open(_tagsButton, Ligand, _onEvent)).AddTo(_disposable);
    }

    public Element Root { get; }

    /// <summary>The ligand of the current bind; an empty row before the first.</summary>
    public LigandItemRenderData Ligand { get; private set; } = new();

    public static LigandItemUi Create(
        LigandDetailPopup ligandDetailPopup,
        LigandTagsPopup ligandTagsPopup,
        LayoutTemplate itemAsset,
        LigandsMenuViewModel ligandsMenuViewModel
    ) => new(ligandDetailPopup, ligandTagsPopup, itemAsset.Instantiate(), ligandsMenuViewModel);

    /// <summary>
    /// Binds the row to a ligand. Ligand and _onEvent are stored first because EnableItemButton and
    /// AddRatingColumn read the property, not the argument.
    /// </summary>
    public void Update(
        LigandItemRenderData renderData,
        IReadOnlyList<string> selectedMetadata,
        bool isEditingLigand,
        Action<LigandEvent> onEvent
    )
    {
        (Ligand, _onEvent) = (renderData, onEvent);
        EnableItemButton();
        // A popup open on this same ligand gets the new data and callback; without this it would
        // go on showing the values of the earlier bind.
        if (_ligandTagsPopup.IsOpenWithSimilarRenderData(renderData))
            _ligandTagsPopup.Update(renderData, onEvent);
        if (_ligandDetailPopup.IsOpenWithSimilarRenderData(renderData))
            _ligandDetailPopup.Update(renderData, onEvent);

        // A null texture, or one that is not an SKImage, becomes null here and gives the row its
        // no-image look.
        ShowImage(renderData.ImageTexture as SKImage);
        Root.SetClass("not-in-current-scene", !renderData.IsVisible);
        Root.SetClass("is-multi-selected", renderData.IsMultiSelected);
        var (name, entry) = _ligandsMenuViewModel.RowLabel(renderData);
        _ligandName.Text = RichText.Escape(name);
        _ligandEntry.Text = RichText.Escape(entry ?? "");
        _ligandEntry.SetHidden(entry is null);
        _ligandName.RealTooltip =
            renderData.EntryName.Length > 0 ? RichText.Escape($"{renderData.Name}\n{renderData.EntryName}") : "";

        var cells = new CompositeDisposable();
        // Ends the previous bind's star clicks before their elements are cleared.
        _cells.Disposable = cells;
        _metadataColumns.Clear();
        foreach (var key in selectedMetadata)
        {
            // A metadata value wins even under the rating column's name; stars appear only when
            // the ligand has no metadata of that key. A key found nowhere, or a null Metadata,
            // still adds an empty cell, so that later columns stay under their headings.
            if (renderData.Metadata?.TryGetValue(key, out var value) == true)
                AddDataCell(value);
            else if (key == LigandsMenuViewModel.RatingColumnName)
                AddRatingColumn(cells);
            else
                AddDataCell("");
        }

        _editButton.Enabled = !isEditingLigand;
        _editButton.RealTooltip = isEditingLigand ? EditBlockedTooltip : _editBaseTooltip;
        var hasTag = renderData.TagName.Length > 0;
        _tagsButton.Text = hasTag ? RichText.Escape(renderData.TagName) : NoTagText;
        _tagsButton.RealTooltip = hasTag ? RichText.Escape(renderData.TagName) : NoTagText;
        _tagsButton.IconName = hasTag ? "" : NoTagIcon;
        _tagsButton.SetClass("ligand-item__tag--set", hasTag);
    }

    /// <summary>Forgets the picture, so that only the rows on show hold one.</summary>
    public void Unbind() => ShowImage(null);

    /// <summary>Keeps the multi-selection marker at the visible left edge, however far the row is scrolled.</summary>
    public void ParentScrollViewUpdated(ScrollView scrollView)
    {
        // The shift is the scroll view's left edge minus that of the marker's parent: with the
        // view at 100 and the parent scrolled to 40, the marker moves 60 to the right. The parent
        // is measured, not the marker, because the marker's own position already includes the
        // shift set here.
        var holderParent = _multiSelectedIndicatorParent.Parent ?? Root;
        var left =
            MenuDetailUtils.WorldBoundInPixels(scrollView).X - MenuDetailUtils.WorldBoundInPixels(holderParent).X;
        _multiSelectedIndicatorParent.Style.Translate = new Vector2(left, 0);
    }

    /// <summary>Five stars; the highest lit one clears the rating.</summary>
    public void AddRatingColumn(CompositeDisposable cells)
    {
        var cell = new Element();
        cell.AddClasses("ligand-item__column--rating mr-0 px-2 items-center row");
        // With a rating of 3, stars 1 to 3 are lit. Star 3 sends Rate(0) and clears it, star 2
        // sends Rate(2) and star 5 sends Rate(5).
        var rating = Ligand.Rating;
        for (var i = 0; i < LigandsMenuViewModel.MaxRating; i++)
        {
            // Declared inside the loop so that each click handler captures its own number;
            // capturing i would give them all its final value, MaxRating.
            var stars = (byte)(i + 1);
            var star = new TavoButton
            {
                Variant = TavoButton.ButtonVariant.Secondary,
                Size = TavoButton.ButtonSize.Small,
                IconName = i < rating ? "star-filled" : "star",
                RealTooltip =
                    stars == rating ? "Clear the rating" : $"Rate {stars} of {LigandsMenuViewModel.MaxRating}",
            };
            star.AddClass("ligand-rating");
            star.SetClass("ligand-rating--lit", i < rating);
            star.OnClick().Subscribe(_ => _onEvent(LigandEvent.Rate(stars == rating ? (byte)0 : stars))).AddTo(cells);
            cell.Add(star);
        }

        _metadataColumns.Add(cell);
    }

    /// <summary>
    /// Ends the subscriptions but leaves Root in the tree; Destroy does both.
    /// </summary>
    public void Dispose()
    {
        _disposable.Dispose();
        _cells.Dispose();
    }

    public void Destroy()
    {
        Root.RemoveFromParent();
        Dispose();
    }

    private void AddDataCell(string value)
    {
        // The tooltip carries the raw value only when formatting changed it; otherwise the cell
        // already holds the same text.
        var shown = LigandsMenuViewModel.FormatChemicalProperty(value);
        var cell = new TavoText(RichText.Escape(shown))
        {
            EllipsesOverflow = true,
            RealTooltip = value == shown ? "" : RichText.Escape(value),
        };
        cell.AddClasses("ligand-item__column--data px-2 text-middle-right");
        _metadataColumns.Add(cell);
    }

    private void ShowImage(SKImage? image)
    {
        _ligandImage.Style.BackgroundImage = image;
        _ligandImage.SetClass("ligand-item__image--none", image is null);
    }

    /// <summary>
    /// Only multi-select mode can disable the row, for a ligand that cannot be selected. The state
    /// is worked out at bind time, so a change of mode needs a new bind to show.
    /// </summary>
    private void EnableItemButton() =>
        _itemButton.Enabled = !_ligandsMenuViewModel.GetMultiSelectMode || Ligand.IsMultiSelectable;

    /// <summary>
    /// Reads the mode at the time of the click. In multi-select mode it asks for the opposite of
    /// the current selection and leaves the row's look alone; that changes with the next Update.
    /// </summary>
    private void OnItemClicked()
    {
        if (!_ligandsMenuViewModel.GetMultiSelectMode)
            _onEvent(LigandEvent.UpdateModel);
        else if (Ligand.IsMultiSelectable)
            _onEvent(
                Ligand.IsMultiSelected ? LigandEvent.RemoveMultiSelectedLigand : LigandEvent.AddMultiSelectedLigand
            );
    }
}
