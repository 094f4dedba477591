/*
 * Shows one entry of the menu: its name, model or frame controls, action menus, and below them its
 * own components followed by its site groups. Update receives all entries and an index, stores
 * both, and refreshes the nested rows, the header and the model controls in turn. The handlers are
 * wired once in the constructor and read the stored index when they fire, so they follow the row
 * when it is reused for another entry. Playback, alignment and editor limits arrive apart from
 * Update, through subscriptions to the shared context.
 */
using Tavrel.Adapter.Display;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Representations.Rows;

/// <summary>One entry: its header with the model controls, over its components and site groups.</summary>
internal sealed class EntryHeaderUI : CollapsibleRow
{
    /// <summary>A double click on an empty entry would add its default components twice.</summary>
    private static readonly TimeSpan ShowClickPause = TimeSpan.FromMilliseconds(500);

    private const string ModelEditedReason = "This model is being edited: save or cancel the edit to show another.";

    private readonly RowList<ComponentGroupHeaderUi> _componentGroups;
    private readonly Element _header;
    private readonly TavoText _modelInfo;
    private readonly TavoButton _previousModelButton;
    private readonly TavoButton _autoplayModelButton;
    private readonly TavoButton _nextModelButton;
    private readonly TavoButton _structureActionsButton;
    private readonly TavoButton _moreButton;
    private EntryComponentsRenderData[] _entries = [];
    /// <summary>
    /// A blank entry instead of null, because subscribing to EntryAutoplay in the constructor runs
    /// MarkAutoplay at once, before the first Update, and that reads the entry's serial.
    /// </summary>
    private EntryComponentsRenderData _entry = new();
    private int _entryIndex;

    public EntryHeaderUI(RowContext context)
        : base(context, "EntryHeader")
    {
        // Without the first flag, new groups are appended at the end of the same content element
        // that holds the component rows, which go in from the top. Components thus stay above
        // groups whichever list grows.
        _componentGroups = new RowList<ComponentGroupHeaderUi>(Content, () => new(context, indented: true)).AddTo(
            Disposables
        );
        _header = Root.Get<Element>(className: "entry-item");
        _modelInfo = Root.Get<TavoText>("model-info");
        _previousModelButton = Root.Get<TavoButton>("previous-model-button");
        _autoplayModelButton = Root.Get<TavoButton>("autoplay-model-button");
        _nextModelButton = Root.Get<TavoButton>("next-model-button");
        _structureActionsButton = MenuButton("structure-actions-button", StructureActions);
        _moreButton = MenuButton("representation-more-button", MoreOptions);

        // The lambda reads _entryIndex at the click. Capturing its value here would tie the button
        // to index 0, the field's value during construction.
        BindZoomButton(() => ViewModel.Zoom(_entryIndex));
        _previousModelButton.Clicked += () => ViewModel.Previous(_entryIndex);
        _nextModelButton.Clicked += () => ViewModel.Next(_entryIndex);
        _autoplayModelButton.Clicked += () => context.PlaybackSettingsPopup.Open(_autoplayModelButton, _entryIndex);
        // ThrottleFirst lets the first click through at once and drops the others for 500 ms: of
        // clicks at 0, 200 and 600 ms, the first and last count. The pause also holds for entries
        // that have components.
        Follow(ShowButton.OnClick().ThrottleFirst(ShowClickPause, context.Time), _ => ToggleDisplay());
        Follow(context.CanAutoplay, _autoplayModelButton.SetEnabled);
        Follow(context.EntryAutoplay, _ => MarkAutoplay());
        Follow(
            context.StepsNeedEditor,
            gated => _previousModelButton.Layer = _nextModelButton.Layer = gated ? UILayer.EditorOnly : UILayer.None
        );
    }

    /// <summary>
    /// Replaces the base list so that filtering and SelfAndMembers reach the site groups too. Left
    /// out, a group whose name matches the filter would not keep its entry in view.
    /// </summary>
    protected override IEnumerable<MenuRow> Members => [.. ComponentItems, .. _componentGroups];

    /// <summary>
    /// Looks at components in groups as well as direct ones, so an entry with only site groups is
    /// not empty.
    /// </summary>
    private bool IsEmpty => !_entry.AllComponents.Any();

    /// <summary>Null while an alignment can begin.</summary>
    private string? WhyNoAlignment =>
        Context.IsAligning.CurrentValue ? "An alignment is under way: wait for it to end."
        : !_entry.ContainsProtein ? "This entry holds no protein to align others to."
        : !OtherEntries.ContainsProtein.Contains(true) ? "No other entry holds a protein to align to this one."
        : null;
    /// <summary>
    /// Worked out on each read from the entries of the last Update, leaving out this one by its
    /// serial and not by its position.
    /// </summary>
    private EntryData OtherEntries => EntryData.OtherThan(_entry.EntrySerial, _entries);

    /// <param name="entries">All entries of the menu; the popups offer the others as partners.</param>
    public void Update(EntryComponentsRenderData[] entries, int entryIndex)
    {
        (_entries, _entryIndex, _entry) = (entries, entryIndex, entries[entryIndex]);
        ComponentItems.Show(_entry.Components, (row, component, _) => row.Update(component));
        _componentGroups.Show(_entry.ComponentGroups, (row, group, _) => row.Update(group));
        // The header's visibility, selection mark and fold depend on the grouped components too,
        // hence AllComponents. It comes before the tooltip for an empty entry, because this call
        // also labels the show button.
        Show(_entry.Name, [.. _entry.AllComponents]);
        if (IsEmpty)
            ShowButton.RealTooltip = "Add default representations";

        // Frames take precedence over models. The frame index counts from zero, so index 0 of 10
        // reads "Frame 1/10"; with one frame or none, the label gives the position of the model
        // serial, so serial 3 among 1, 3 and 5 reads "2/3".
        var hasFrames = _entry.FrameCount > 1;
        _header.SetClass("has-multi-model", hasFrames || _entry.ModelSerials.Length > 1);
        _header.SetClass("has-loaded-map", _entry.LoadedMap);
        _header.SetClass("is-buffering", _entry.Buffering);
        // While a tool edits one of the models whole, the entry is drawn as that one, and a step would show another
        // model only once the edit ends.
        var edited = _entry.ModelEdited;
        (_modelInfo.Text, _previousModelButton.RealTooltip, _nextModelButton.RealTooltip) = hasFrames
            ? ($"Frame {_entry.CurrentFrameIndex + 1}/{_entry.FrameCount}", "Previous frame", "Next frame")
            : (
                $"{Array.IndexOf(_entry.ModelSerials, edited ?? _entry.ModelSerial) + 1}/{_entry.ModelSerials.Length}",
                edited is null ? "Previous model" : ModelEditedReason,
                edited is null ? "Next model" : ModelEditedReason
            );
        // Stepping stops only for a model being edited in an entry without frames; with several
        // frames the buttons stay enabled even during an edit.
        _previousModelButton.Enabled = _nextModelButton.Enabled = hasFrames || edited is null;
        // The row may now show another entry, so the mark is compared again although EntryAutoplay
        // itself has not changed.
        MarkAutoplay();
    }

    protected override void Select() => ViewModel.ClickEntrySelection(_entryIndex);

    protected override void Hover(bool hovered) => ViewModel.ToggleEntryHoverStructure(_entryIndex, hovered);

    /// <summary>
    /// EntryAutoplay holds an entry serial or null, not a row index; null matches no entry and
    /// clears the mark.
    /// </summary>
    private void MarkAutoplay() =>
        _autoplayModelButton.SetClass(
            TavoButton.SelectedClassName,
            Context.EntryAutoplay.CurrentValue == _entry.EntrySerial.Value
        );

    private void ToggleDisplay()
    {
        // An entry with components is only shown or hidden: display is true when it is hidden and
        // false otherwise. An empty one has nothing to toggle, so the same button adds the default
        // components instead.
        if (!IsEmpty)
        {
            ViewModel.ToggleEntryDisplay(_entryIndex, display: Visibility == RowVisibility.Hidden);
            return;
        }

        // The expand button is disabled while an entry is empty, so a folded one is opened here;
        // otherwise the added components could arrive out of sight.
        ToggleExpand(true);
        ViewModel.AddDefaultRepresentation(_entryIndex);
    }

    /// <summary>
    /// Runs at each opening of the menu. The tooltips are fixed at that moment, while the IsEnabled
    /// delegates look again when asked, so an alignment that begins while the menu is open can
    /// disable the first item.
    /// </summary>
    private IEnumerable<ContextMenu.Item> StructureActions() =>
        [
            new(
                "Align proteins to this",
                "arrow-left-to-arc",
                _ => OpenAlignment(),
                IsEnabled: () => WhyNoAlignment is null,
                Tooltip: WhyNoAlignment ?? "Align other entries' proteins to this one"
            ),
            new(
                "Create component",
                "copy-plus",
                _ => OpenCreateComponent(),
                Tooltip: "Create a new component for part of this entry\nsuch as Protein, Ligand, or residue type"
            ),
            new(
                "Copy components",
                "list-check",
                _ =>
                    Context.ApplyAcrossScenesPopup.Open(
                        _structureActionsButton,
                        "Copy Components",
                        (from, to) => ViewModel.ApplyComponentsAcrossScenes(_entry.ComponentIds, from, to),
                        ViewModel.SceneId
                    ),
                Tooltip: "Copy components to other scenes"
            ),
            new(
                "Reset components",
                "refresh",
                _ => ViewModel.ResetRepresentations(_entryIndex),
                Tooltip: "Reset components to default\nfor this entry in the scene"
            ),
            new(
                "Create interaction components",
                "polygon",
                _ =>
                    Context.InteractionsPopup.Open(
                        _entryIndex,
                        _structureActionsButton,
                        CurrentEntryData.Of(_entry),
                        OtherEntries
                    ),
                IsEnabled: () => _entry.ContainsPolymer,
                Tooltip: "Create components to show H-bonds\nMore interaction types coming soon"
                    + (_entry.ContainsPolymer ? "" : "\n\nMust start with a polymer")
            ),
            new(
                "Remove interaction components",
                "square-x",
                _ => ViewModel.DeleteCrossEntryComponents(_entryIndex),
                Tooltip: "Remove interaction components between\nthis entry and other entries in the scene"
            ),
            new(
                "Copy position",
                "list-check",
                _ =>
                    Context.ApplyAcrossScenesPopup.Open(
                        _structureActionsButton,
                        "Copy Entry Position",
                        (from, to) => ViewModel.ApplyTransformAcrossScenes(_entryIndex, from, to),
                        ViewModel.SceneId
                    ),
                Tooltip: "Copy entry position to other scenes"
            ),
            new(
                "Reset position",
                "progress-x",
                _ => ViewModel.ResetPosition(_entryIndex),
                Tooltip: "Reset position to default\nfor this entry in the scene"
            ),
        ];

    /// <summary>
    /// The items read _entryIndex when chosen, not when the menu opens, so they act on the entry
    /// the row shows at that time.
    /// </summary>
    private IEnumerable<ContextMenu.Item> MoreOptions() =>
        [
            RenameItem(_moreButton, name => ViewModel.RenameEntry(_entryIndex, name)),
            new("Duplicate", "copy", _ => ViewModel.DuplicateEntry(_entryIndex)),
            new(
                "Delete",
                "trash",
                _ => ViewModel.DeleteEntry(_entryIndex),
                Classes: "danger",
                ConfirmLabel: "Confirm delete",
                ConfirmIcon: "trash-filled"
            ),
        ];

    private void OpenAlignment()
    {
        // Taken when the popup opens, so the alignment keeps its reference entry even if an Update
        // changes _entry before the user confirms.
        var reference = _entry.EntrySerial;
        Context.AlignPopup.Open(
            _structureActionsButton,
            _entry.Name,
            OtherEntries,
            (entries, chains) => Context.AlignmentController.AlignEntries(reference, entries, chains)
        );
    }

    /// <summary>
    /// The popup gets two callbacks: one creates the component, the other asks the view model about
    /// matches for the same chains and filter. Both read _entryIndex when called.
    /// </summary>
    private void OpenCreateComponent() =>
        Context.CreateComponentPopup.Open(
            entries: null,
            CurrentEntryData.Of(_entry),
            _structureActionsButton,
            made => ViewModel.CreateComponent(_entryIndex, made.ChainNames, made.Name, made.Filter, made.LigandIndex),
            made => ViewModel.ComponentMatches(_entryIndex, made.ChainNames, made.Filter)
        );
}
