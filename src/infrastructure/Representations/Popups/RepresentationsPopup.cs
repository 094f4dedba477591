/*
 * Shows and edits the drawing styles, surface, hydrogens and interactions of a single component.
 * Clicks are wired once in the constructor and passed to the view model with the component shown
 * at that moment. The results come back through Update, which finds the new state of the same
 * component and hands it to Show to redraw the controls. Colours are chosen in a second popup
 * shared by the styles, and this class decides when that one opens, refreshes or closes.
 */
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Representations;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Representations.Popups;

/// <summary>How one component is drawn. It stays open while it is used, and follows the component's changes.</summary>
internal sealed class RepresentationsPopup
{
    /// <summary>
    /// Each name is also the stem of its colour button's name, as in "wire-toggle__color-button",
    /// so a new style needs both elements in the popup.
    /// </summary>
    private static readonly Dictionary<RepresentationType, string> StyleToggles = new()
    {
        [RepresentationType.Wire] = "wire-toggle",
        [RepresentationType.Stick] = "sticks-toggle",
        [RepresentationType.BallAndStick] = "ball-and-stick-toggle",
        [RepresentationType.Spacefill] = "vanderwaals-toggle",
        [RepresentationType.Cartoon] = "cartoon-toggle",
        [RepresentationType.Surface] = "surface-toggle",
        [RepresentationType.ResidueLabel] = "residue-label-toggle",
        [RepresentationType.CustomAtomistic] = "custom-atomistic-toggle",
    };

    /// <summary>
    /// Each kind here needs a preset with uniform colouring, as the constructor casts to it for the
    /// coloured dot.
    /// </summary>
    private static readonly Dictionary<RepresentationType, string> InteractionToggles = new()
    {
        [RepresentationType.HydrogenBond] = "hydrogen-bonds-toggle",
        [RepresentationType.Clashes] = "vdw-toggle",
        [RepresentationType.HalogenBond] = "halogen-toggle",
        [RepresentationType.PiStacking] = "pi-stacking-toggle",
        [RepresentationType.SaltBridge] = "salt-bridges-toggle",
        [RepresentationType.CationPi] = "cation-toggle",
        [RepresentationType.Hydrophobic] = "hydrophobic-toggle",
        [RepresentationType.MetalCoordination] = "metallic-toggle",
        [RepresentationType.HalogenPi] = "halogen-pi-toggle",
    };

    private static readonly (string Button, Percentage Opacity)[] Opacities =
    [
        ("sheer-select", new(0.15f)),
        ("semi-select", Percentage.Half),
        ("opaque-select", Percentage.Full),
    ];

    private static readonly (string Button, EHydrogenMode Mode)[] HydrogenModes =
    [
        ("none-select", EHydrogenMode.None),
        ("polar-select", EHydrogenMode.Polar),
        ("all-select", EHydrogenMode.All),
    ];

    private readonly TavoPopup _popup;
    private readonly ColorThemePopup _colorThemePopup;
    private readonly ComponentsMenuViewModel _viewModel;
    private readonly TavoToggle _ligandOnlyToggle;
    /// <summary>
    /// Null until the first Show and again once the component is gone; clicks wired through OnClick
    /// then do nothing.
    /// </summary>
    private ComponentItemRenderData? _component;
    /// <summary>
    /// The style whose colours were opened last. It is not cleared when the colour popup closes, so
    /// Update also checks that the popup is open.
    /// </summary>
    private RepresentationType? _colorsOf;

    public RepresentationsPopup(TavoPopup popup, ColorThemePopup colorThemePopup, ComponentsMenuViewModel viewModel)
    {
        (_popup, _colorThemePopup, _viewModel) = (popup, colorThemePopup, viewModel);
        // Keeps a click in the colour popup from counting as a click away from this one.
        popup.ExceptFromClickAway(colorThemePopup.Popup);
        SurfaceColorButton.SetAllText("");

        foreach (var (style, name) in StyleToggles)
        {
            OnClick(name, component => viewModel.ToggleRepresentation(component, style));
            OnClick($"{name}__color-button", component => OpenColors(component, style));

            // What depends on the toggle follows it at once; the scene's answer confirms or reverts both.
            popup.Get<TavoToggle>(name).Toggled += isOn => EnableOptionsOf(style, isOn);
        }
        foreach (var (kind, name) in InteractionToggles)
        {
            var toggle = popup.Get<TavoToggle>(name);
            // Puts the dot before the toggle's own text, so running this twice would add a second
            // dot.
            toggle.Text = Legend.Line(((Uniform)kind.Preset()!.Coloring).UniformHexColor, toggle.Text);
            OnClick(name, component => viewModel.ToggleRepresentation(component, kind));
        }
        foreach (var (name, opacity) in Opacities)
            OnClick(name, component => viewModel.ChangeSurfaceOpacity(component, opacity));
        foreach (var (name, mode) in HydrogenModes)
            OnClick(name, component => viewModel.ChangeHydrogenMode(component, mode));
        OnClick("wireframe-select", viewModel.EnableSurfaceWireframe);

        _ligandOnlyToggle = popup.Get<TavoToggle>("ligand-only-toggle");
        OnClick(
            _ligandOnlyToggle.Name,
            component => viewModel.SetInteractionLigandOnly(component, _ligandOnlyToggle.Value)
        );
        // Whether the section is open is kept in the visibility of its parent element alone, and a
        // click inverts that.
        OnClick("interactions-button", _ => ShowInteractions(!popup.Get("interactions-parent").IsVisible()));
        ShowInteractions(false);
    }

    private ProgressButton SurfaceColorButton => (ProgressButton)ColorButtonOf(RepresentationType.Surface);

    /// <summary>Closes instead if it is open for this anchor.</summary>
    public void Open(Element anchor, ComponentItemRenderData component)
    {
        Show(component);
        _popup.TogglePopupAt(anchor, EPopupPosition.UnderLeft);
    }

    /// <summary>Shows the new state of its component, and closes if that is not among these any more.</summary>
    public void Update(IEnumerable<ComponentItemRenderData> components)
    {
        var current = components.FirstOrDefault(component => component.Id == _component?.Id);
        if (current is null)
        {
            _component = null;
            _popup.ClosePopup();
            _colorThemePopup.Close();
        }
        else if (!ReferenceEquals(current, _component))
        {
            // An equal state anew is the stored one, shown again after an edit was refused. Only then does the open
            // colour choice follow it: a picker being dragged would otherwise be pulled back to the last stored colour.
            if (current.Equals(_component) && _colorsOf is { } style && _colorThemePopup.Popup.IsOpen())
                _colorThemePopup.ShowStored(ColoringOf(current, style));
            // Replaces the stored component, so it has to follow the comparisons with the old one
            // above.
            Show(current);
        }
    }

    /// <summary>
    /// Looks the component up at click time, so a handler acts on the latest state rather than the
    /// one present when it was attached.
    /// </summary>
    private void OnClick(string button, Action<ComponentItemRenderData> act) =>
        _popup.Get<Button>(button).Clicked += () =>
        {
            if (_component is not null)
                act(_component);
        };

    private TavoButton ColorButtonOf(RepresentationType style) =>
        _popup.Get<TavoButton>($"{StyleToggles[style]}__color-button");

    private void OpenColors(ComponentItemRenderData component, RepresentationType style)
    {
        // Remembered so that Update can pass this style's stored colours to the open popup.
        _colorsOf = style;
        // The callback uses the field and not the parameter, because Update may have replaced the
        // component while the colour popup stayed open.
        _colorThemePopup.Open(
            ColorButtonOf(style),
            _popup,
            ColoringOf(component, style),
            component.HasElectrostatic,
            choice =>
                _viewModel.ChangeColorTheme(
                    _component!,
                    style,
                    choice.Theme,
                    choice.CarbonsOnly,
                    choice.Color,
                    choice.RampMin,
                    choice.RampMax
                )
        );
    }

    /// <summary>
    /// A style that is not drawn, such as one just switched on whose answer is still to come, gets
    /// default values with its own visual.
    /// </summary>
    private static ComponentVisualization ColoringOf(ComponentItemRenderData component, RepresentationType style) =>
        Drawn(component, style) ?? default(ComponentVisualization) with { Visual = style.Visual() };

    /// <summary>
    /// The cast to a nullable makes a missing entry come back as null and not as a default struct.
    /// A hidden visualization counts as not drawn.
    /// </summary>
    private static ComponentVisualization? Drawn(
        ComponentItemRenderData component,
        RepresentationType representation
    ) =>
        component
            .Visualizations.Cast<ComponentVisualization?>()
            .FirstOrDefault(each => each!.Value.Visible && each.Value.Visual == representation.Visual());

    private void Show(ComponentItemRenderData component)
    {
        _component = component;
        _popup.Get<TavoText>("component-name").Text = component.Name;
        // Silent, so showing a state does not raise Toggled. The options that follow that event
        // are therefore updated separately in the next loop.
        foreach (var (representation, name) in StyleToggles.Concat(InteractionToggles))
            _popup.Get<TavoToggle>(name).SetValueWithoutNotify(IsOn(representation));
        foreach (var style in StyleToggles.Keys)
            EnableOptionsOf(style, IsOn(style));
        _popup
            .Get("custom-atomistic-toggle-parent")
            .SetHidden(component.Find(RepresentationType.CustomAtomistic) is null);

        ShowSurface(component, Drawn(component, RepresentationType.Surface));

        // Relies on the order of the enum: styles up to and including Spacefill count as showing
        // atoms, so a type inserted or moved there changes when the hydrogen choice is enabled.
        var hasAtoms = StyleToggles.Keys.Any(style => style <= RepresentationType.Spacefill && IsOn(style));
        _popup.Get("hydrogen-select").SetEnabled(hasAtoms);
        // Without atoms no mode is marked, even if the component still holds one.
        foreach (var (name, mode) in HydrogenModes)
            Mark(name, hasAtoms && component.Atoms?.HydrogenRenderMode == mode.ToRenderMode());

        var interactionCount = InteractionToggles.Keys.Count(IsOn);
        // The nine toggles can give counts from 0 to 9, and each needs an icon of that name; a
        // tenth kind would need another.
        _popup.Get<TavoIcon>("interactions-count-icon").Icon = $"circle-number-{interactionCount}";
        // The option is pointless without a ligand or with no interaction drawn, so it is hidden
        // in both cases.
        _ligandOnlyToggle.SetHidden(!component.HasLigand || interactionCount == 0);
        _ligandOnlyToggle.SetValueWithoutNotify(
            component.VisualizationsReference.Any(each => each is Interaction { LigandToPocketOnly: true })
        );

        bool IsOn(RepresentationType representation) => Drawn(component, representation) is not null;
    }

    private void ShowSurface(ComponentItemRenderData component, ComponentVisualization? drawn)
    {
        var toggle = _popup.Get<TavoToggle>(StyleToggles[RepresentationType.Surface]);
        toggle.Enabled = !component.IsSurfaceComputing;
        (toggle.Text, SurfaceColorButton.State) = component.IsSurfaceComputing
            ? ("Surface computing...", ProgressButton.ProgressState.InProgress)
            : ("Surface", ProgressButton.ProgressState.Default);

        // Both ends must be present for the pattern to match; otherwise the colour popup keeps the
        // ramp values it has.
        if (component.HasElectrostatic && drawn is { RampMin: { } min, RampMax: { } max })
            _colorThemePopup.UpdateRampValues(min, max);

        // A surface that is not drawn is treated as missing, which leaves every segment below
        // unmarked.
        var surface = drawn is null ? null : component.Surface;
        Mark("wireframe-select", surface is { Wireframe: true });
        // Wireframe excludes the opacities: a wireframe surface at half opacity marks only the
        // wireframe segment. An opacity that equals none of the presets marks nothing.
        foreach (var (name, opacity) in Opacities)
            Mark(name, surface is { Wireframe: false } && surface.Opacity.Equals(opacity));
    }

    private void EnableOptionsOf(RepresentationType style, bool isOn)
    {
        var colorButton = ColorButtonOf(style);
        colorButton.Enabled = isOn;
        // The colour popup is shared, so it closes only if this style's button is the one it was
        // opened from. Switching off another style leaves it open.
        if (!isOn && colorButton.HasClass(TavoPopup.EnabledPopupSource))
            _colorThemePopup.Close();
        // Transparency applies to the surface alone, so its selector follows that toggle and no
        // other.
        if (style == RepresentationType.Surface)
            _popup.Get("surface-transparency-select").SetEnabled(isOn);
    }

    private void ShowInteractions(bool show)
    {
        var button = _popup.Get<TavoButton>("interactions-button");
        (button.Text, button.IconName) = show ? ("Hide", "caret-up-filled") : ("Show", "caret-down-filled");
        button.SetClass(SoundClasses.Second, show);
        _popup.Get("interactions-parent").SetHidden(!show);
    }

    private void Mark(string segment, bool selected) =>
        _popup.Get(segment).SetClass(SegmentedControl.SelectedClassName, selected);
}
