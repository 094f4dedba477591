/*
 * Connects the menu's requests about whole entries to their use cases: editing them, making them
 * from components, filling them with default or interaction components, and placing them. Edits
 * that stay within a scene only display that scene again. Deleting an entry or extracting one from
 * a component changes what the workspace holds, so there the workspace is displayed first and the
 * scene after it. The steps are chained with SelectMany, so each one waits for the result of the
 * one before, and a failure skips the rest and reaches the handler in Serve.
 */
using Tavrel.Application.Display;
using Tavrel.Application.Logs;
using Tavrel.Application.Scenes;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Scenes;
using Tavrel.Engine;

namespace Tavrel.Infrastructure.Representations;

public sealed partial class RepresentationMenuController
{
    [Inject]
    public void OnEditEntry(
        RenameEntry rename,
        DuplicateEntry duplicate,
        DeleteEntry delete,
        DisplayWorkspace displayWorkspace
    )
    {
        // After a rename nothing is displayed from here: the result is only logged.
        Serve(
            menu.RenameEntryObservable,
            arg =>
                rename
                    .Execute(new(arg.WorkspaceId, arg.EntrySerial, arg.Name))
                    .Do(_ => Logging.Debug("Entry Renamed: {0}", arg))
        );
        // The workspace is displayed again so that the copy appears in it. Unlike after a delete,
        // no scene is displayed here.
        Serve(
            menu.DuplicateEntryObservable,
            arg =>
                duplicate
                    .Execute(new(arg.WorkspaceId, arg.EntrySerial))
                    .SelectMany(_ => displayWorkspace.Execute(new(arg.WorkspaceId)))
                    .Do(_ => Logging.Debug("Entry Duplicated: {0}", arg))
        );
        // ThenShow wraps the display of the workspace, not the delete, so the scene is drawn only
        // after the workspace without the entry has been displayed.
        Serve(
            menu.DeleteEntryObservable,
            arg =>
                delete
                    .Execute(new(arg.WorkspaceId, arg.EntrySerial))
                    .SelectMany(_ => ThenShow(displayWorkspace.Execute(new(arg.WorkspaceId)), arg.SceneId))
                    .Do(_ => Logging.Debug("Entry Deleted: {0}", arg))
        );
    }

    [Inject]
    public void OnComponentToEntry(
        DuplicateSelectionToEntry duplicate,
        ExtractEntryPart extract,
        AddDefaultComponents addDefaults,
        DisplayWorkspace displayWorkspace
    )
    {
        // The new entry is named after both its sources: entry "A" and component "B" give "A - B",
        // which then passes through ComposedNames.Fitted. The request names a model, which the
        // extraction below does not.
        Serve(
            menu.DuplicateComponentToEntryObservable,
            arg =>
                duplicate
                    .Execute(
                        new DuplicateSelectionToEntry.FilterRequest(
                            arg.WorkspaceId,
                            arg.SceneId,
                            arg.EntrySerial,
                            arg.ModelSerial,
                            arg.Filter,
                            ComposedNames.Fitted($"{arg.EntryName} - {arg.ComponentName}")
                        )
                    )
                    .Do(_ => Logging.Debug("Component Duplicated to Entry"))
        );
        // The order is fixed by what each step needs. The serial of the new entry is known only
        // from the result of the extraction, and the default components go to that entry, not to
        // the one it came from. Workspace and scene are displayed last, so that they include both.
        Serve(
            menu.ExtractComponentToEntryObservable,
            arg =>
                extract
                    .Execute(
                        new(
                            arg.WorkspaceId,
                            arg.SceneId,
                            arg.EntrySerial,
                            arg.Filter,
                            ComposedNames.Fitted($"{arg.EntryName} - {arg.ComponentName}")
                        )
                    )
                    .SelectMany(entries => addDefaults.Execute(new(entries.ExtractedEntrySerial, arg.SceneId)))
                    .SelectMany(_ => ThenShow(displayWorkspace.Execute(new(arg.WorkspaceId)), arg.SceneId))
                    .Do(_ => Logging.Debug("Component Extracted to Entry"))
        );
    }

    [Inject]
    public void OnDefaultRepresentations(
        AddDefaultComponents add,
        ResetWithDefaultComponents reset,
        DeleteCrossEntryInteractionComponents deleteCrossEntry
    )
    {
        // The use case returns the scene to display. If that scene had no components before,
        // AddThenShow may also bring the user to its point of view.
        Serve(
            menu.AddDefaultRepresentationsObservable,
            arg => AddThenShow(() => add.Execute(new(arg.EntrySerial, arg.SceneId)))
        );
        // The cross-entry interaction components are deleted only after the reset has succeeded
        // and its scene has been displayed. If the reset fails, they are left in place.
        Serve(
            menu.ResetDefaultRepresentationsObservable,
            arg =>
                AddThenShow(() => reset.Execute(new(arg.EntrySerial, arg.SceneId)))
                    .SelectMany(_ => deleteCrossEntry.Execute(new(arg.SceneId, arg.EntrySerial)))
        );
    }

    /// <summary>
    /// A reset ends off the main thread, after its scene is shown again: by then another scene or workspace may be shown,
    /// or the entry gone, and the entry is moved only if its scene still shows it.
    /// </summary>
    [Inject]
    public void OnPlaceEntry(ResetPosition reset, ApplyTransformAcrossScenes applyAcrossScenes)
    {
        // The stored position is reset first and the drawn entry is moved to the identity
        // transform last, so a failed reset leaves the entry where it is seen.
        Serve(
            menu.ResetPositionObservable,
            arg =>
                ThenShow(reset.Execute(new(arg.EntrySerial, arg.SceneId)), arg.SceneId)
                    .Do(_ =>
                        rendering.TrySetEntryTransforms(arg.SceneId, [(arg.EntrySerial, MoleculeTransform.Identity)])
                    )
        );
        // Only the target scenes count for the display: while the source scene is open and is not
        // itself a target, nothing is drawn again.
        Serve(
            menu.ApplyTransformAcrossScenesObservable,
            arg =>
                ThenShowIfOpen(
                    applyAcrossScenes.Execute(new(arg.EntrySerial, arg.FromScene, arg.ToScenes)),
                    arg.ToScenes
                )
        );
    }

    /// <summary>
    /// The additions here end in ThenShow rather than AddThenShow, so they do not bring the user to
    /// the scene's point of view.
    /// </summary>
    [Inject]
    public void OnInteractionComponents(
        AddPolymerLigandInteractionComponents addPolymerLigand,
        AddPolymerPolymerInteractionComponents addPolymerPolymer,
        AddIntraPolymerPolymerInteractionComponents addBetweenChains,
        DeleteCrossEntryInteractionComponents deleteCrossEntry
    )
    {
        Serve(
            menu.AddPolymerLigandInteractionComponentsObservable,
            arg =>
                ThenShow(
                    addPolymerLigand.Execute(new(arg.EntrySerial, arg.SceneId, arg.OtherEntrySerials)),
                    arg.SceneId
                )
        );
        Serve(
            menu.AddPolymerPolymerInteractionComponentsObservable,
            arg =>
                ThenShow(
                    addPolymerPolymer.Execute(new(arg.EntrySerial, arg.SceneId, arg.OtherEntrySerials)),
                    arg.SceneId
                )
        );
        // Both chains belong to the one entry of the request, whereas the two requests above pair
        // an entry with a list of others.
        Serve(
            menu.AddIntraPolymerPolymerInteractionComponentsObservable,
            arg =>
                ThenShow(
                    addBetweenChains.Execute(new(arg.EntrySerial, arg.SceneId, arg.Chain1, arg.Chain2)),
                    arg.SceneId
                )
        );
        // Runs the same use case as the reset of the defaults, but here the scene is displayed
        // afterwards. Its request takes the scene before the entry, the reverse of the additions
        // above.
        Serve(
            menu.DeleteCrossEntryInteractionComponentsObservable,
            arg => ThenShow(deleteCrossEntry.Execute(new(arg.SceneId, arg.EntrySerial)), arg.SceneId)
        );
    }
}
