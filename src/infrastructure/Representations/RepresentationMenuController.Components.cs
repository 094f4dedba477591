/*
 * Connects the menu's requests about components to the use cases that carry them out, one Serve
 * call for each kind of request. The container calls the set-up methods, and the subscriptions
 * then last until the controller is disposed. Most edits end in ThenShow, which displays the
 * request's scene once the use case has given its result. Adding goes through AddThenShow, and
 * copying to other scenes through ThenShowIfOpen. Setting a substructure has a step more: the
 * workspace is displayed before the scene. Failures are left to Serve, which restores the stored
 * state in the menu and tells the user.
 */
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Display;
using Tavrel.Application.Models;
using Tavrel.Application.Scenes;
using Tavrel.Engine;

namespace Tavrel.Infrastructure.Representations;

public sealed partial class RepresentationMenuController
{
    [Inject]
    public void OnEditComponents(
        AddComponents add,
        RenameComponent rename,
        DeleteComponent delete,
        UpdateComponentFilter updateFilter,
        ToggleComponentsHidden toggleHidden,
        ApplyComponentsAcrossScenes applyAcrossScenes,
        LigandsMenuViewModel ligandsMenu
    )
    {
        // The use case is passed as a function, not as a started call, because AddThenShow must
        // first note whether the scene was still without components. The scene to display is the
        // one that the use case returns.
        Serve(
            menu.CreateSelectionObservable,
            arg => AddThenShow(() => add.Execute(new(arg.SceneId, [new(arg.Name, arg.Filter, [])])))
        );
        Serve(
            menu.RenameComponentObservable,
            arg => ThenShow(rename.Execute(new(arg.SceneId, arg.ComponentId, arg.ComponentName)), arg.SceneId)
        );
        // The ligands menu is told after the delete has succeeded and before the scene is
        // displayed. A failed delete skips both, so that menu does not drop a component that still
        // exists.
        Serve(
            menu.DeleteComponentObservable,
            arg =>
                ThenShow(
                    delete
                        .Execute(new(arg.SceneId, arg.ComponentId))
                        .Do(_ => ligandsMenu.ComponentDeleted(new(arg.SceneId, arg.ComponentId))),
                    arg.SceneId
                )
        );
        Serve(
            menu.UpdateDistanceFilterObservable,
            arg => ThenShow(updateFilter.Execute(new(arg.SceneId, arg.ComponentId, arg.NewFilter)), arg.SceneId)
        );
        // One request carries all the ids and a single Hide value, so hiding a group is one edit
        // followed by one display of the scene.
        Serve(
            menu.ToggleComponentsHiddenObservable,
            arg => ThenShow(toggleHidden.Execute(new(arg.SceneId, arg.ComponentIds, arg.Hide)), arg.SceneId)
        );
        // The edit may touch many scenes, but at most the open one is displayed, and which one is
        // open is read when the edit is done. With scenes 2 and 3 edited while 1 is open, nothing
        // is displayed.
        Serve(
            menu.ApplyComponentsAcrossScenesObservable,
            arg =>
                ThenShowIfOpen(
                    applyAcrossScenes.Execute(new(arg.FromScene, arg.ToScenes, arg.ComponentSerials)),
                    arg.ToScenes
                )
        );
    }

    /// <summary>
    /// These requests name their component by its serial, whereas renaming, deleting and filtering
    /// above use its id: the two must not be mixed up when a request is added.
    /// </summary>
    [Inject]
    public void OnRestyle(
        ToggleRepresentation toggle,
        ChangeColorTheme recolor,
        ChangeSurfaceOpacity changeOpacity,
        EnableSurfaceWireframe enableWireframe,
        ChangeHydrogenMode changeHydrogens,
        SetInteractionLigandToPocketOnly setLigandOnly
    )
    {
        Serve(
            menu.ToggleRepresentationObservable,
            arg => ThenShow(toggle.Execute(new(arg.SceneId, arg.ComponentSerial, arg.Visualization)), arg.SceneId)
        );
        Serve(
            menu.ChangeColorThemeObservable,
            arg =>
                ThenShow(
                    recolor.Execute(new(arg.SceneId, arg.ComponentSerial, arg.Visualization, arg.Coloring)),
                    arg.SceneId
                )
        );
        // The request carries the visualization to replace along with the new opacity. The
        // wireframe and hydrogen requests below work in the same way.
        Serve(
            menu.ChangeSurfaceOpacityObservable,
            arg =>
                ThenShow(
                    changeOpacity.Execute(
                        new(arg.SceneId, arg.ComponentSerial, arg.VisualizationToReplace, arg.Opacity)
                    ),
                    arg.SceneId
                )
        );
        Serve(
            menu.EnableSurfaceWireframeObservable,
            arg =>
                ThenShow(
                    enableWireframe.Execute(new(arg.SceneId, arg.ComponentSerial, arg.VisualizationToReplace)),
                    arg.SceneId
                )
        );
        Serve(
            menu.ChangeHydrogenModelObservable,
            arg =>
                ThenShow(
                    changeHydrogens.Execute(
                        new(arg.SceneId, arg.ComponentSerial, arg.VisualizationToReplace, arg.HydrogenMode)
                    ),
                    arg.SceneId
                )
        );
        // The interactions are spread into a new collection for the use case, as the request may
        // hold them in another type.
        Serve(
            menu.SetLigandToPocketOnly,
            arg =>
                ThenShow(
                    setLigandOnly.Execute(new(arg.SceneId, arg.ComponentSerial, [.. arg.Interactions])),
                    arg.SceneId
                )
        );
    }

    /// <summary>
    /// The new model version is read here rather than left to the server's event, which may come before the
    /// subscription has connected and then never.
    /// </summary>
    [Inject]
    public void OnSetSubstructureType(SetSubstructures setSubstructures, DisplayWorkspace displayWorkspace) =>
        Serve(
            menu.SetSubstructureTypeObservable,
            arg =>
                ThenShow(
                        setSubstructures
                            .Execute(
                                new(
                                    arg.SubstructureType,
                                    arg.ModelSerial,
                                    arg.EntrySerial,
                                    arg.WorkspaceId,
                                    arg.AtomSerialRange
                                )
                            )
                            .SelectMany(_ => displayWorkspace.Execute(new(arg.WorkspaceId))),
                        arg.SceneId
                    )
                    .Do(onDispose: menu.SetSubstructureEnded)
        );
}
