/*
 * Shows one component as a row with its name, a summary of its visible representations, two
 * progress spinners and a menu of actions. Update stores the component, and the handlers wired in
 * the constructor read that field when they fire, so a row reused for another component acts on
 * the one it shows now. The menu works differently: its items hold the id they were built with.
 * Changes go out through the view model or a popup's callback, and the row redraws when Update
 * brings a new component object.
 */
using Tavrel.Adapter.Display;
using Tavrel.Domain.Substructures;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;
using static Tavrel.Adapter.Display.ComponentVisualization;

namespace Tavrel.Infrastructure.Representations.Rows;

/// <summary>The row of one component.</summary>
internal sealed class ComponentItemUI : MenuRow
{
    /// <summary>In Ångström.</summary>
    private const float DefaultDistance = 4;

    private static readonly SubstructureType[] AssignableSubstructures =
    [
        SubstructureType.Ligand,
        SubstructureType.Ion,
        SubstructureType.Protein,
        SubstructureType.Nucleic,
        SubstructureType.Sugar,
        SubstructureType.Solvent,
    ];

    /// <summary>What the styles button does, after what it shows.</summary>
    public const string StylesTooltip = "choose how it is drawn";

    private readonly TavoButton _moreButton;
    private readonly TavoButton _representationsButton;
    private readonly TavoButton _multipleEntriesButton;
    private readonly ProgressSpinner _surfaceSpinner;
    private readonly ProgressSpinner _substructureSpinner;
    /// <summary>
    /// Null until the first Update, so that call must come before any click, hover or spinner
    /// refresh.
    /// </summary>
    private ComponentItemRenderData _component = null!;

    public ComponentItemUI(RowContext context)
        : base(context, "RepresentationItem")
    {
        // The lambda passes the component as it is at the click, and from then on the open menu
        // belongs to that component.
        _moreButton = MenuButton("representation-more-button", () => MoreOptions(_component));
        _representationsButton = Root.Get<TavoButton>(className: "representations-button");
        _multipleEntriesButton = Root.Get<TavoButton>(className: "multiple-button");
        _surfaceSpinner = Root.Get<ProgressSpinner>("surface-computing-spinner");
        _substructureSpinner = Root.Get<ProgressSpinner>("substructure-spinner");

        BindZoomButton(() => ViewModel.ZoomComponent(_component.Id));
        // Hidden is passed straight as the wanted state: a hidden component asks for display true,
        // a shown one for false.
        ShowButton.Clicked += () => ViewModel.ToggleComponentDisplay(_component.Id, display: _component.Hidden);
        _representationsButton.Clicked += () => context.RepresentationsPopup.Open(_representationsButton, _component);
        // A reactive property hands its current value to a new subscriber at once. Skip(1) drops
        // that value, because ShowSpinners would read _component while it is still null; the first
        // Update sets the spinners instead.
        Follow(context.SubstructureChanging.Skip(1), _ => ShowSpinners());
    }

    public int Id => _component.Id;

    public void Update(ComponentItemRenderData component)
    {
        // The same object means nothing to redraw. A change must therefore arrive as a new
        // ComponentItemRenderData: one altered in place would be skipped here, spinners and
        // summary included.
        if (ReferenceEquals(component, _component))
            return;

        // Stored before the calls below, since ShowSpinners reads the field and not the parameter.
        _component = component;
        Show(component.Name, [component]);
        ShowSpinners();
        _multipleEntriesButton.RealTooltip = RichText.Escape(component.EntryNames);
        // Counts visible visualizations only. A visible Wire with a hidden Surface gives "Wire", a
        // visible Wire and Stick give "2 Representations", and none visible gives "No
        // Representations".
        var summary = component.Visualizations.Where(each => each.Visible).ToArray() switch
        {
            [] => "No Representations",
            [var only] => NameOf(only.Visual),
            var several => $"{several.Length} Representations",
        };
        // A tight row cuts the summary before the name, so the tooltip says it whole.
        (_representationsButton.Text, _representationsButton.RealTooltip) = (summary, $"{summary}: {StylesTooltip}");
    }

    protected override void Select() => ViewModel.ClickComponentSelection(_component);

    protected override void Hover(bool hovered) => ViewModel.ToggleEntryHoverComponent(_component, hovered);

    /// <summary>
    /// A visualization type without an arm here reads "Custom" in the summary, so a new type needs
    /// its own arm to be named.
    /// </summary>
    private static string NameOf(VisualizationType visual) =>
        visual switch
        {
            VisualizationType.Wire => "Wire",
            VisualizationType.Stick => "Stick",
            VisualizationType.BallAndStick => "Ball & Stick",
            VisualizationType.SpaceFill => "Van der Waals",
            VisualizationType.Cartoon => "Cartoon",
            VisualizationType.Surface => "Surface",
            VisualizationType.ResidueLabel => "Residue Label",
            VisualizationType.HydrogenBond => "Hydrogen Bonds",
            VisualizationType.Atomistic => "Atomistic",
            VisualizationType.Clash => "VDW Clashes",
            VisualizationType.PiStacking => "π Stacking",
            VisualizationType.SaltBridge => "Salt Bridges",
            VisualizationType.CationPi => "Cation-π",
            VisualizationType.HalogenBond => "Halogen Bonds",
            VisualizationType.Hydrophobic => "Hydrophobic",
            VisualizationType.MetalCoordination => "Metal Coordination",
            VisualizationType.HalogenPi => "Halogen-π",
            _ => "Custom",
        };

    /// <summary>
    /// Runs after each new component and each change of SubstructureChanging. That property holds
    /// the id of a component or null, and null equals no id, so the second spinner then stops on
    /// this row.
    /// </summary>
    private void ShowSpinners()
    {
        Spin(_surfaceSpinner, _component.IsSurfaceComputing);
        Spin(_substructureSpinner, Context.SubstructureChanging.CurrentValue == _component.Id);

        // Hiding and spinning are set together, so a hidden spinner is not left turning.
        static void Spin(ProgressSpinner spinner, bool spinning)
        {
            spinner.SetHidden(!spinning);
            spinner.IsSpinning = spinning;
        }
    }

    /// <summary>The items keep their component, although the row may show another by the time one is chosen.</summary>
    private IEnumerable<ContextMenu.Item> MoreOptions(ComponentItemRenderData component)
    {
        // The lambdas below capture this local and not the field, which keeps a confirmed removal
        // on the component the menu was opened for.
        var id = component.Id;
        yield return RenameItem(_moreButton, name => ViewModel.RenameComponent(id, name));
        yield return new(
            "Remove",
            "trash",
            _ => ViewModel.DeleteComponent(id),
            Classes: "danger",
            ConfirmLabel: "Confirm remove",
            ConfirmIcon: "trash-filled"
        );
        yield return new("Edit Selection", "mist", _ => ViewModel.SelectFromComponent(id));
        yield return new(
            "Copy Component",
            "list-check",
            _ =>
                Context.ApplyAcrossScenesPopup.Open(
                    _moreButton,
                    "Copy Component",
                    (from, to) => ViewModel.ApplyComponentsAcrossScenes([id], from, to),
                    ViewModel.SceneId
                ),
            Tooltip: "Copy Component to other scenes"
        );
        yield return new(
            "Duplicate to Entry",
            "copy",
            _ => ViewModel.DuplicateComponentToEntry(id),
            ConfirmLabel: "Confirm duplicate"
        );
        yield return new(
            "Extract to Entry",
            "scissors",
            _ => ViewModel.ExtractComponentToEntry(id),
            Tooltip: "Move atoms to a new entry",
            ConfirmLabel: "Confirm extract"
        );

        // The menu that offers this item closes after it, and would take the second menu along.
        yield return new(
            "Set substructure",
            "edit",
            _ => _moreButton.Schedule(() => MenuDetailUtils.ShowContextMenu(_moreButton, SubstructureOptions(id))),
            IsEnabled: () => !ViewModel.IsSubstructureChanging
        );
        // The popup opens at 4 Å with whole residues on and the component's own atoms ignored; the
        // view model receives what the user chose there, not these defaults.
        yield return new(
            "Create Distance Component",
            "circle-dashed",
            _ =>
                Context.DistanceFilterPopup.Open(
                    _moreButton,
                    new(DefaultDistance, WholeResidue: true, IgnoreSelf: true),
                    showOptions: true,
                    chosen =>
                        ViewModel.CreateDistanceComponent(id, chosen.Distance, chosen.WholeResidue, chosen.IgnoreSelf)
                ),
            Tooltip: "Create a component of atoms within a distance of this component"
        );

        // Offered only for a component that already has a distance. The popup starts from that
        // value with its other options not shown, so only the new distance is read from the
        // result; for example, 4 changed to 6 passes a filter distance of 6.
        if (component.Distance is { } distance)
        {
            yield return new(
                "Update Distance Filter",
                "resize",
                _ =>
                    Context.DistanceFilterPopup.Open(
                        _moreButton,
                        new(distance.Value, WholeResidue: false, IgnoreSelf: false),
                        showOptions: false,
                        chosen =>
                        {
                            // The component's filter goes along as it was when the menu was built,
                            // next to the new distance.
                            ViewModel.UpdateDistanceFilter(id, component.Filter, new(chosen.Distance));
                            return true;
                        }
                    )
            );
        }
    }

    /// <summary>
    /// Builds one item for each assignable type, in the array's order. IsEnabled is a delegate, so
    /// it reads the view model's state when asked and not when the list is built. The confirm label
    /// lowers the type's name: Ligand gives "Confirm ligand".
    /// </summary>
    private IEnumerable<ContextMenu.Item> SubstructureOptions(int id) =>
        AssignableSubstructures.Select(type => new ContextMenu.Item(
            type.ToString(),
            Icon: "",
            _ => ViewModel.SetSubstructureType(id, type),
            IsEnabled: () => !ViewModel.IsSubstructureChanging,
            ConfirmLabel: $"Confirm {type.ToString().ToLowerInvariant()}"
        ));
}
