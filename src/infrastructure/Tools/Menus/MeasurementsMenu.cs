/*
 * Fills the measurement page: mode buttons with a hint, and a list of the visible measurements.
 * Two observations drive it: one rewrites the hint when the right to edit or the list changes, the
 * other replaces the list's items and resizes it. Each bound row holds subscriptions for delete,
 * zoom and hover, which pass the row's measurement to the controller. They are kept by row index
 * and disposed when that index is unbound or bound again.
 */
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Display;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;
using static Tavrel.Adapter.Tools.MeasurementsBuilderViewModel;
using static Tavrel.Domain.Scenes.Annotations.Annotation;
using Mode = Tavrel.Adapter.Tools.ToolsViewModel.Mode;

namespace Tavrel.Infrastructure.Tools.Menus;

/// <summary>
/// The measurement tool's modes and the scene's measurements. A viewer reads the list and zooms to its rows; every mode
/// makes or deletes a stored measurement, so none is offered to a viewer.
/// </summary>
public sealed class MeasurementsMenu(
    MeasurementsBuilderController controller,
    MeasurementsBuilderViewModel viewModel,
    ToolsViewModel tools,
    WorkspacePermissionViewModel permission
) : ToolMenu(ToolsViewModel.Type.Measurement, tools)
{
    public const string ViewerHint =
        "Point at a measurement to find it in the scene, or zoom to it. Only those who may edit can measure.";

    public const string ViewerWithNoneHint =
        "This scene has no measurements to read. Only those who may edit the workspace can measure.";

    private const int MostRowsShown = 8;

    /// <summary>
    /// The live subscriptions of each bound row, keyed by its index in the list and not by the
    /// measurement's serial.
    /// </summary>
    private readonly Dictionary<int, IDisposable> _measurementItemDisposables = [];

    protected override void OnLayoutReady()
    {
        var page = Root.Get<Element>("measurements-menu");
        PopulateModes(page, HintFor, Tools.ToolModes[ToolsViewModel.Type.Measurement]);
        var hint = page.Get<TavoText>("mode-hint");
        // A viewer's hint is about the list, so it follows the list as well as the right to edit.
        Observe(
            permission.CanEdit.CombineLatest(viewModel.VisibleMeasurements, (canEdit, shown) => (canEdit, shown.Count)),
            _ =>
            {
                // The current mode can belong to another tool. HintFor would answer such a mode
                // with its fallback, the hint for deleting, so the text changes only while one of
                // this tool's modes is current.
                if (Tools.ToolModes[ToolsViewModel.Type.Measurement].Contains(Tools.CurrentMode.CurrentValue))
                    hint.Text = HintFor(Tools.CurrentMode.CurrentValue);
            }
        );

        var list = page.Get<TavoListView>("measurements-list-view");
        list.MakeItem = LayoutTemplate.Load("MeasurementRow").Instantiate;
        // The index points into ItemsSource as it is at bind time, so the source must be in place
        // before the list is refreshed.
        list.BindItem = (row, index) => BindMeasurementItem(row, index, (MeasurementListItem)list.ItemsSource![index]!);
        list.UnbindItem = (_, index) => UnbindMeasurementItem(index);
        Observe(
            viewModel.VisibleMeasurements,
            measurements =>
            {
                page.Get<Element>("measurements-view").SetHidden(measurements.Count == 0);
                // The list grows with its rows up to the limit: 3 measurements give 3 row heights,
                // 20 give 8 and the rest are reached by scrolling.
                list.Style.Height = list.FixedItemHeight * Math.Min(measurements.Count, MostRowsShown);
                list.ItemsSource = measurements.ToList();
                list.RefreshItems();
            }
        );
    }

    /// <summary>A viewer is told what can be read, and that measuring is for those who may edit.</summary>
    private string HintFor(Mode mode) =>
        mode switch
        {
            _ when !permission.CanEdit.CurrentValue => viewModel.VisibleMeasurements.CurrentValue.Count == 0
                ? ViewerWithNoneHint
                : ViewerHint,
            Mode.Distance => "Click two atoms.",
            Mode.Angle => "Click three atoms, the vertex second.",
            Mode.Dihedral => "Click four atoms in order.",
            _ => "Click a measurement to delete it.",
        };

    private static string IconOf(EAnnotationType type) =>
        type switch
        {
            EAnnotationType.Angle => "angle",
            EAnnotationType.Dihedral => "rotate-clockwise-2",
            EAnnotationType.Distance => "ruler-measure",
            _ => "question-mark",
        };

    private void BindMeasurementItem(Element row, int index, MeasurementListItem item)
    {
        // The index may still hold bindings from an earlier bind. Overwriting the entry would
        // leave those subscriptions alive, and a click would then also act on the earlier
        // measurement.
        UnbindMeasurementItem(index);
        var (text, delete) = (row.Get<TavoText>("measurement-item"), row.Get<TavoButton>("delete-button"));
        text.RealTooltip = RichText.Escape($"{item.EntryNames}\n\n{item.Name}");
        row.Get<TavoIcon>("type-icon").Icon = IconOf(item.Type);
        row.Get<TavoText>("value-label").Text = item.Value;
        // A row element can be bound to another measurement, so a delete confirmation begun for
        // the former one must not carry over.
        delete.RevertConfirm();
        // The handlers capture the item and not the index, so they keep to the measurement the row
        // was bound to. When the pointer leaves the row, NoAnnotation replaces the serial as the
        // closest measurement.
        _measurementItemDisposables[index] = Disposable.Combine(
            delete.OnClick().Subscribe(_ => controller.DeleteMeasurement(item.Serial)),
            row.Get<TavoButton>("zoom-button").OnClick().Subscribe(_ => controller.Zoom(item)),
            row.OnPointerHover()
                .Subscribe(isOver =>
                    controller.ChangeClosestMeasurement(isOver ? item.Serial : RenderingModel.NoAnnotation)
                )
        );
    }

    /// <summary>
    /// An index without bindings is passed over, which lets a bind call this unconditionally.
    /// </summary>
    private void UnbindMeasurementItem(int index)
    {
        if (_measurementItemDisposables.Remove(index, out var bindings))
            bindings.Dispose();
    }
}
