/*
 * Shows one ligand's tag and properties in a popup and turns its switches into LigandEvents for
 * the caller. Open toggles the popup and calls Update, which rebuilds the whole content and copies
 * the sets of displayed keys. A switch changes those copies through Show and then sends them
 * complete in one PropertyAnnotation event, so the receiver gets the full state and not a
 * difference. ShowStored runs Update again on the kept render data, which discards the copies, and
 * closing the popup forgets that data.
 */
using Tavrel.Adapter.Workspaces;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Workspaces;

/// <summary>A ligand's tag and properties, each with a switch for the ligand's card in the scene.</summary>
public sealed class LigandDetailPopup : IDisposable
{
    private const float ToggleScale = 0.65f;

    private readonly TavoPopup _popup;
    private readonly TavoScrollView _scrollView;
    private readonly TavoText _ligandTitle;
    private readonly CompositeDisposable _disposable = [];
    /// <summary>
    /// Holds the subscriptions of the content now shown. Assigning a new value disposes the
    /// previous one, so the handlers of removed lines end with each rebuild.
    /// </summary>
    private readonly SerialDisposable _updateDisposable = new();
    /// <summary>
    /// Cleared when the popup closes; null tells IsOpenWithSimilarRenderData and ShowStored that
    /// there is no ligand to compare or to redraw.
    /// </summary>
    private LigandItemRenderData? _currentItemRenderData;
    private Action<LigandEvent>? _onEvent;
    /// <summary>
    /// Together with the next two fields, the working state of the switches. Update replaces it,
    /// and edits never reach the render data it was copied from.
    /// </summary>
    private ISet<string> _displayedImportedProperties = new HashSet<string>();
    private ISet<string> _displayedChemicalProperties = new HashSet<string>();
    private bool _displayTag;

    public LigandDetailPopup(TavoPopup popup)
    {
        _popup = popup;
        _scrollView = popup.Get<TavoScrollView>("details-list");
        _ligandTitle = popup.Get<TavoText>("ligand-title");
        _updateDisposable.AddTo(_disposable);
        popup.OnMenuClosed.Subscribe(_ => _currentItemRenderData = null).AddTo(_disposable);
    }

    /// <summary>
    /// Tells which working state a line's switch reads and writes: one of the two key sets, or for
    /// Tag the single flag.
    /// </summary>
    private enum PropType
    {
        Imported = 0,
        Computed = 1,
        Tag = 2,
    }

    public void Open(Element anchor, LigandItemRenderData renderData, Action<LigandEvent> onEvent)
    {
        _popup.TogglePopupAt(anchor, EPopupPosition.UnderRight);
        Update(renderData, onEvent);
    }

    /// <summary>
    /// Compares the two serials only, so changed properties or another tag on the same model still
    /// count as similar. With entry 3 and model 1 shown, data for 3 and 1 matches whatever else
    /// differs, while 3 and 2 does not.
    /// </summary>
    public bool IsOpenWithSimilarRenderData(LigandItemRenderData renderData) =>
        _popup.IsOpen()
        && _currentItemRenderData is { } shown
        && shown.EntrySerial == renderData.EntrySerial
        && shown.ModelSerial == renderData.ModelSerial;

    public void Update(LigandItemRenderData renderData, Action<LigandEvent> onEvent)
    {
        var content = new CompositeDisposable();
        // Ends the subscriptions of the old lines before they are cleared. The new container is
        // still empty here and is filled as the content below is built.
        _updateDisposable.Disposable = content;
        (_currentItemRenderData, _onEvent) = (renderData, onEvent);
        _ligandTitle.Text = $"Ligand: {RichText.Escape(renderData.Name)}";
        _scrollView.Clear();
        // The switches change copies: the row's own sets stay the stored state, to be shown again if an edit fails.
        (_displayedImportedProperties, _displayedChemicalProperties, _displayTag) = (
            new HashSet<string>(renderData.DisplayedImportedProperties),
            new HashSet<string>(renderData.DisplayedComputedProperties),
            renderData.DisplayTag
        );

        var actions = new Element();
        actions.AddClasses("row gap-1 wrap");
        var duplicate = Button("Duplicate to Entry", "copy");
        duplicate.OnClick().Subscribe(_ => onEvent(LigandEvent.DuplicateToEntry)).AddTo(content);
        var removeAll = Button("Remove all property annotations", "eye-off");
        removeAll.Layer = UILayer.EditorOnly;
        removeAll
            .OnClick()
            .Subscribe(_ =>
            {
                // The sets are emptied before the event goes out, so a switch turned on later
                // sends its own key and not the ones just removed.
                DeselectAllProperties();
                onEvent(LigandEvent.RemovePropertyAnnotation);
            })
            .AddTo(content);
        actions.Add(duplicate);
        actions.Add(removeAll);
        _scrollView.Add(actions);

        // An empty tag name means that there is no tag to show, so the line and its switch are
        // left out.
        if (renderData.TagName.Length > 0)
            AddLine(PropType.Tag, "Tag", renderData.TagName, onEvent, content);
        AddSection("Imported Properties:", PropType.Imported, renderData.ImportedProperties, onEvent, content);
        AddSection("Computed Properties:", PropType.Computed, renderData.ChemicalProperties, onEvent, content);
    }

    /// <summary>Shows the stored cards of the ligand on show again, as after a refused edit.</summary>
    public void ShowStored()
    {
        // The switches have changed copies only, so running the kept data through Update again
        // puts them back to the stored positions. With the popup closed, nothing is done.
        if (_popup.IsOpen() && _currentItemRenderData is { } ligand && _onEvent is { } onEvent)
            Update(ligand, onEvent);
    }

    /// <summary>Switches every line off without telling anyone, and empties the shown sets.</summary>
    public void DeselectAllProperties()
    {
        // With notification, each switch that goes off would send a PropertyAnnotation event:
        // three shown properties would give three events ahead of the one that removes them all.
        foreach (var toggle in _scrollView.FindAll<TavoToggle>())
            toggle.SetValueWithoutNotify(false);
        _displayedImportedProperties.Clear();
        _displayedChemicalProperties.Clear();
        _displayTag = false;
    }

    public void Dispose()
    {
        // The serial disposable belongs to this container too, so it is disposed here already and
        // the second call has no effect.
        _disposable.Dispose();
        _updateDisposable.Dispose();
    }

    private static TavoButton Button(string text, string icon) =>
        new()
        {
            Text = text,
            IconName = icon,
            Variant = TavoButton.ButtonVariant.Secondary,
            Size = TavoButton.ButtonSize.Small,
        };

    private void AddSection(
        string heading,
        PropType type,
        IReadOnlyDictionary<string, string>? properties,
        Action<LigandEvent> onEvent,
        CompositeDisposable content
    )
    {
        // Null and an empty dictionary are treated alike: no lines, and no heading left standing
        // over nothing.
        if (properties is not { Count: > 0 })
            return;
        var title = new TavoText(heading) { Variant = TavoText.TextVariant.Header2 };
        title.AddClass("mt-2");
        _scrollView.Add(title);
        foreach (var (key, value) in properties)
            AddLine(type, key, value, onEvent, content);
    }

    private void AddLine(
        PropType type,
        string key,
        string value,
        Action<LigandEvent> onEvent,
        CompositeDisposable content
    )
    {
        var line = new Element();
        line.AddClasses("grow-1 row wrap ligand-property");
        var toggle = new TavoToggle { Layer = UILayer.EditorOnly };
        toggle.Style.Scale = ToggleScale;
        // The start position comes from the working copies, so Update has to fill them before it
        // adds any line.
        toggle.SetValueWithoutNotify(
            type switch
            {
                PropType.Imported => _displayedImportedProperties.Contains(key),
                PropType.Computed => _displayedChemicalProperties.Contains(key),
                _ => _displayTag,
            }
        );
        toggle
            .OnToggle()
            .Subscribe(on =>
            {
                // The set has to change before the event is built from it. With A shown and B
                // switched on, the event lists A and B; in the reverse order it would list A
                // alone. The lists are new ones, so later switches do not alter an event already
                // sent.
                Show(type, key, on);
                onEvent(
                    LigandEvent.PropertyAnnotation(
                        new([.. _displayedImportedProperties], [.. _displayedChemicalProperties], _displayTag)
                    )
                );
            })
            .AddTo(content);
        line.Add(toggle);
        line.Add(new TavoText(RichText.Escape(key)));

        var shown = LigandsMenuViewModel.FormatChemicalProperty(value);
        // A value of several lines gets a full-width spacer before it, which in this wrapping row
        // moves it below the key instead of beside it.
        if (shown.Contains('\n'))
        {
            var spacer = new Element();
            spacer.AddClass("w-full");
            line.Add(spacer);
        }

        var text = new TavoText(RichText.Escape(shown)) { RealTooltip = RichText.Escape(value) };
        text.AddClasses("ml-auto pl-4 truncate text-middle-right");
        line.Add(text);
        _scrollView.Add(line);
    }

    /// <summary>
    /// Adding a key that is present or removing one that is absent changes nothing, so repeating a
    /// position does no harm. The default case is the tag, which has no key.
    /// </summary>
    private void Show(PropType type, string key, bool on)
    {
        switch (type)
        {
            case PropType.Imported when on:
                _displayedImportedProperties.Add(key);
                break;
            case PropType.Imported:
                _displayedImportedProperties.Remove(key);
                break;
            case PropType.Computed when on:
                _displayedChemicalProperties.Add(key);
                break;
            case PropType.Computed:
                _displayedChemicalProperties.Remove(key);
                break;
            default:
                _displayTag = on;
                break;
        }
    }
}
