/*
 * Turns the styling actions of a component's row into requests, one stream for each kind of
 * action. Each method picks the visualisation from the row it is given and raises a request with
 * the id of the scene on screen and of the component. Nothing is stored here and the row is not
 * modified, so a method that finds nothing to act on leaves no trace.
 */
using Tavrel.Adapter.Representations;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Scenes.Visualizations;
using static Tavrel.Adapter.Display.ComponentVisualization;

namespace Tavrel.Adapter.Display;

// The actions on how a component is drawn. Restyling a visualisation that the row does not have does nothing.
public sealed partial class ComponentsMenuViewModel
{
    private readonly Subject<ToggleRepresentationArg> _toggleRepresentation = new();
    private readonly Subject<ChangeColorThemeArg> _changeColorTheme = new();
    private readonly Subject<ChangeSurfaceOpacityArg> _changeSurfaceOpacity = new();
    private readonly Subject<EnableSurfaceWireframeArg> _enableSurfaceWireframe = new();
    private readonly Subject<ChangeHydrogenModeArg> _changeHydrogenMode = new();
    private readonly Subject<SetLigandToPocketOnlyArg> _setLigandToPocketOnly = new();

    public Observable<ToggleRepresentationArg> ToggleRepresentationObservable => _toggleRepresentation;
    public Observable<ChangeColorThemeArg> ChangeColorThemeObservable => _changeColorTheme;
    public Observable<ChangeSurfaceOpacityArg> ChangeSurfaceOpacityObservable => _changeSurfaceOpacity;
    public Observable<EnableSurfaceWireframeArg> EnableSurfaceWireframeObservable => _enableSurfaceWireframe;
    public Observable<ChangeHydrogenModeArg> ChangeHydrogenModelObservable => _changeHydrogenMode;
    public Observable<SetLigandToPocketOnlyArg> SetLigandToPocketOnly => _setLigandToPocketOnly;

    /// <summary>
    /// A preset takes precedence over the row's own visualisation, so a representation that has one
    /// can be toggled even when the row lacks it. Without either, no request is raised.
    /// </summary>
    public void ToggleRepresentation(ComponentItemRenderData component, RepresentationType representation)
    {
        if ((representation.Preset() ?? component.Find(representation)) is { } visualization)
            _toggleRepresentation.OnNext(new(SceneId, component.Id, visualization));
    }

    /// <exception cref="ArgumentOutOfRangeException">Of the interactions, only hydrogen bonds can be recoloured.</exception>
    public void ChangeColorTheme(
        ComponentItemRenderData component,
        RepresentationType representation,
        ColorTheme colorTheme,
        bool carbonsOnly,
        HexColor uniformColor,
        float rampMin,
        float rampMax
    )
    {
        // Depends on the declaration order of the enum: values after HydrogenBond are refused, so
        // inserting or moving members changes what passes. The check comes before the lookup, so
        // it throws even when the row has no such visualisation.
        if (representation > RepresentationType.HydrogenBond)
            throw new ArgumentOutOfRangeException(nameof(representation), representation, null);

        var coloring = ToColoring(colorTheme, carbonsOnly, uniformColor, rampMin, rampMax);
        // The visualisation travels as the row holds it, with the new colouring beside it rather
        // than merged in.
        if (component.Find(representation) is { } visualization)
            _changeColorTheme.OnNext(new(SceneId, component.Id, visualization, coloring));
    }

    public void ChangeSurfaceOpacity(ComponentItemRenderData component, Percentage opacity)
    {
        if (component.Surface is { } surface)
            _changeSurfaceOpacity.OnNext(new(SceneId, component.Id, surface, opacity));
    }

    /// <summary>
    /// The request carries no on or off value, only the surface as the row holds it.
    /// </summary>
    public void EnableSurfaceWireframe(ComponentItemRenderData component)
    {
        if (component.Surface is { } surface)
            _enableSurfaceWireframe.OnNext(new(SceneId, component.Id, surface));
    }

    public void ChangeHydrogenMode(ComponentItemRenderData component, EHydrogenMode hydrogenMode)
    {
        if (component.Atoms is { } atoms)
            _changeHydrogenMode.OnNext(new(SceneId, component.Id, atoms, hydrogenMode.ToRenderMode()));
    }

    /// <summary>
    /// Unlike the other actions, this one sends finished replacements, all in a single request.
    /// With flags true, false, false and active true, the last two are rebuilt and sent; when all
    /// already match, nothing is raised.
    /// </summary>
    public void SetInteractionLigandOnly(ComponentItemRenderData component, bool active)
    {
        // The six other values are copied by position, so this call must keep step with the
        // constructor of Interaction, or a setting would be lost or swapped when the flag changes.
        Interaction[] changed =
        [
            .. component
                .VisualizationsReference.OfType<Interaction>()
                .Where(old => old.LigandToPocketOnly != active)
                .Select(old => new Interaction(
                    old.Visible,
                    old.Size,
                    old.Coloring,
                    old.InteractionType,
                    old.BondScale,
                    old.GapScale,
                    active
                )),
        ];
        if (changed is not [])
            _setLigandToPocketOnly.OnNext(new(SceneId, component.Id, changed));
    }
}
