/*
 * Links the request streams of the ligand table's view model to the use cases and repositories
 * that answer them. The constructor wires the reads that open a workspace and fill the table, and
 * each public set-up method wires one group of the user's commands. An edit is not patched into
 * the table: ratings and tagged ligands ask for the rows again, tag definitions and presets are
 * reread, and changes to what a scene shows end by displaying that scene. Failures come in two
 * forms: stream errors, which go to a handler, and results that hold an error, which arrive as
 * ordinary values and are checked in the chain. The subscriptions share one collection, which
 * Dispose ends.
 */
using Tavrel.Adapter.Scenes;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Common;
using Tavrel.Application.Display;
using Tavrel.Application.IO;
using Tavrel.Application.Logs;
using Tavrel.Application.Persistence;
using Tavrel.Application.Projects;
using Tavrel.Application.Scenes;
using Tavrel.Application.Workspaces;
using Tavrel.Domain;
using Tavrel.Domain.Projects.Permissions;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Workspaces;

/// <summary>
/// Carries out the ligand table's commands. Each request starts its own chain on the thread pool, beside those still
/// running; a failure is logged and ends only its chain, and one of an edit that the user asked for is also said on the
/// hand. The table hears of the results through its presenter.
/// </summary>
/// <remarks>The composition root calls the constructor and then every set-up operation once.</remarks>
public sealed partial class LigandsMenuController : IDisposable
{
    /// <summary>Said, followed by the reason, when a rating or a tag is refused, such as by a viewer's rights.</summary>
    public const string NotRatedText = "The rating was not saved.";

    /// <inheritdoc cref="NotRatedText"/>
    public const string NotTaggedText = "The tag was not changed.";

    /// <inheritdoc cref="NotRatedText"/>
    public const string NotTagAddedText = "The tag was not added.";

    /// <inheritdoc cref="NotRatedText"/>
    public const string NotTagRemovedText = "The tag was not deleted.";

    /// <inheritdoc cref="NotRatedText"/>
    public const string NotTagRenamedText = "The tag was not renamed.";

    /// <inheritdoc cref="NotRatedText"/>
    public const string NotPresetSavedText = "The preset was not saved.";

    /// <inheritdoc cref="NotRatedText"/>
    public const string NotPresetDeletedText = "The preset was not deleted.";

    /// <inheritdoc cref="NotRatedText"/>
    public const string NotDuplicatedText = "The ligand was not copied to a new entry.";

    /// <inheritdoc cref="NotRatedText"/>
    public const string NotCardShownText = "The ligand's card was not changed.";

    /// <inheritdoc cref="NotRatedText"/>
    public const string NotMultiSelectedText = "The ligands shown together were not changed.";

    /// <inheritdoc cref="NotRatedText"/>
    public const string NotZoomedText = "The ligand was not brought into view.";

    /// <inheritdoc cref="NotRatedText"/>
    public const string NotModelShownText = "The ligand's model was not shown.";

    /// <summary>
    /// A load is shown once its scene has been read, and its first picture is drawn in the frame after its batch is
    /// committed, which is about then.
    /// </summary>
    private const int FramesToLoadDrawn = 2;

    /// <summary>
    /// Holds the subscriptions made by the constructor and the set-up methods, so that they end
    /// together.
    /// </summary>
    private readonly CompositeDisposable _disposable = [];

    /// <summary>
    /// Wires the three reads. Only those of the rows and the tags wait for a load to be drawn;
    /// displaying the workspace does not, as it is not part of what competes with the first
    /// picture.
    /// </summary>
    public LigandsMenuController(
        LigandsMenuViewModel viewModel,
        DisplayWorkspaceLigands displayWorkspaceLigands,
        DisplayWorkspace displayWorkspace,
        UpdateLigandTags updateLigandTags,
        PutOutOfWorkspace putOut,
        LoadingViewModel loading,
        FrameProvider frames
    )
    {
        Add(viewModel.RefreshWorkspaceObservable.RunEach(workspace => displayWorkspace.Execute(new(workspace, 0))));
        // A load's first picture comes before its rows: their reads and pictures would share the cores and the
        // connection with it. The rows are read once, as its last request asks, when it has been drawn.
        var isLoadBeingDrawn = IsLoadBeingDrawn(loading, frames);
        // The workspace travels with the request to both the read and putOut, so the chain stays
        // tied to the workspace that was asked for, even if another is opened while it runs.
        Add(
            viewModel
                .RefreshLigandsObservable.HeldWhile(isLoadBeingDrawn)
                .RunEach(workspace =>
                    putOut.EndsWithWorkspace(
                        displayWorkspaceLigands.Execute(new(workspace)),
                        "The ligand table's read",
                        workspace
                    )
                )
        );
        // Held back by the same signal as the rows, but as a request of its own: the tag names can
        // be reread without reading the rows.
        Add(
            viewModel
                .RefreshLigandTagsObservable.HeldWhile(isLoadBeingDrawn)
                .RunEach(workspace =>
                    putOut.EndsWithWorkspace(
                        updateLigandTags.Execute(new(workspace)),
                        "The ligand tags' read",
                        workspace
                    )
                )
        );
    }

    /// <summary>
    /// Ends the subscriptions, so later requests from the view model are no longer heard. A set-up
    /// method called after this has no lasting effect, because a disposed CompositeDisposable
    /// disposes at once what is added to it.
    /// </summary>
    public void Dispose() => _disposable.Dispose();

    /// <summary>
    /// True as soon as entries are being brought in, and false only two frames after that ends.
    /// Switch drops a countdown that is still running when the next load begins: for true, false,
    /// then true one frame later, the pending false never comes, and DistinctUntilChanged swallows
    /// the second true, so the reads stay held across both loads. Without Switch, the first
    /// countdown would release them in the middle of the second load.
    /// </summary>
    private static Observable<bool> IsLoadBeingDrawn(LoadingViewModel loading, FrameProvider frames) =>
        loading
            .IsBringingInEntries.Select(isBringing =>
                isBringing
                    ? Observable.Return(true)
                    : Observable.TimerFrame(FramesToLoadDrawn, frames).Select(_ => false)
            )
            .Switch()
            .DistinctUntilChanged();

    /// <summary>
    /// The table is not refreshed here; the chain ends with the use case. DuplicateRequest decides
    /// which of the row's values go along as overrides.
    /// </summary>
    public void OnDuplicateToEntry(
        LigandsMenuViewModel viewModel,
        DuplicateSelectionToEntry duplicateSelectionToEntry,
        ToolsViewModel tools
    ) =>
        Add(
            viewModel.DuplicateToEntryObservable.RunEach(
                arg =>
                {
                    Logging.Debug("Duplicating ligand {0} to a new entry", arg.Name);
                    return duplicateSelectionToEntry.Execute(DuplicateRequest(arg));
                },
                error => tools.ShowFailure(NotDuplicatedText, error)
            )
        );

    /// <summary>
    /// The bounds are passed as a function, so their read starts when the framing asks for it and
    /// not when the request arrives. They cover the ligand's own model and atom range, while the
    /// framing itself is addressed by workspace, scene and entry.
    /// </summary>
    public void OnZoom(
        LigandsMenuViewModel viewModel,
        EntryFraming framing,
        GetMoleculeBounds getMoleculeBounds,
        ToolsViewModel tools
    ) =>
        Add(
            viewModel.ZoomObservable.RunEach(
                arg =>
                    UseCase.Run(cancellation =>
                        framing.Frame(
                            new(arg.WorkspaceId, arg.SceneId, arg.EntrySerial),
                            // Frame 0, whichever frame is shown, so that the view does not follow a trajectory.
                            () =>
                                getMoleculeBounds.Execute(
                                    new(arg.WorkspaceId, arg.EntrySerial, arg.ModelSerial, 0, arg.AtomSerialRange)
                                ),
                            cancellation
                        )
                    ),
                error => tools.ShowFailure(NotZoomedText, error)
            )
        );

    /// <summary>
    /// The rows are asked for again only when the rating has gone through: Do sees values, and an
    /// error passes it by on its way to the handler. A refused rating therefore leaves the table as
    /// it was.
    /// </summary>
    public void OnRateLigand(LigandsMenuViewModel viewModel, RateLigand rateLigand, ToolsViewModel tools) =>
        Add(
            viewModel.RateLigandObservable.RunEach(
                arg =>
                    rateLigand
                        .Execute(
                            new(arg.WorkspaceId, arg.EntrySerial, arg.ModelSerial, arg.AtomSerialRange, arg.Rating)
                        )
                        .Do(_ => viewModel.RefreshLigands()),
                error => tools.ShowFailure(NotRatedText, error)
            )
        );

    /// <summary>
    /// Returns the workspace beside the running edit, so that the shared method rereads the tags of
    /// the workspace that was edited, not of the one open when the answer comes.
    /// </summary>
    public void OnAddTag(
        LigandsMenuViewModel viewModel,
        AddTag addTag,
        UpdateLigandTags updateLigandTags,
        ToolsViewModel tools
    ) =>
        OnTagDefinitionEdit(
            viewModel.AddTagObservable,
            arg => (arg.WorkspaceId, addTag.Execute(new(arg.WorkspaceId, arg.Name))),
            NotTagAddedText,
            updateLigandTags,
            tools
        );

    /// <summary>
    /// Relies on the reread in OnTagDefinitionEdit to restore a tag whose removal is refused.
    /// LigandTagsViewModel compares maps by content, so a map that again holds a forgotten key
    /// counts as new and is published, while one equal to what is shown is not.
    /// </summary>
    public void OnRemoveTag(
        LigandsMenuViewModel viewModel,
        RemoveTag removeTag,
        UpdateLigandTags updateLigandTags,
        ToolsViewModel tools
    ) =>
        OnTagDefinitionEdit(
            viewModel.RemoveTagObservable,
            arg => (arg.WorkspaceId, removeTag.Execute(new(arg.WorkspaceId, arg.TagKey))),
            NotTagRemovedText,
            updateLigandTags,
            tools
        );

    /// <summary>
    /// The tag is addressed by its key, which stays the same while the name changes. Ligand rows
    /// carry the tag's name, not its key, and this chain rereads only the definitions.
    /// </summary>
    public void OnUpdateTag(
        LigandsMenuViewModel viewModel,
        UpdateTag updateTag,
        UpdateLigandTags updateLigandTags,
        ToolsViewModel tools
    ) =>
        OnTagDefinitionEdit(
            viewModel.UpdateTagObservable,
            arg => (arg.WorkspaceId, updateTag.Execute(new(arg.WorkspaceId, arg.TagKey, arg.NewName))),
            NotTagRenamedText,
            updateLigandTags,
            tools
        );

    /// <summary>
    /// Each edit of the tag definitions, and then a reread of them whatever its result, so that the list shows the
    /// server's; the popup drops a deleted tag at once, so a refusal is said on the hand, or the tag would come back
    /// without a word.
    /// </summary>
    private void OnTagDefinitionEdit<TArg>(
        Observable<TArg> edits,
        Func<TArg, (WorkspaceId Workspace, Observable<Result<int>> Edit)> edit,
        string refused,
        UpdateLigandTags updateLigandTags,
        ToolsViewModel tools
    ) =>
        Add(
            edits.RunEach(arg =>
            {
                // Calling edit creates the request and names its workspace; the workspace is kept
                // for the reread below, which runs after the answer.
                var (workspace, outcome) = edit(arg);
                return outcome
                    .Do(result =>
                    {
                        // A refusal is a value here, a result holding an error, so the stream goes
                        // on to the reread. Throwing instead would end the chain before SelectMany
                        // and leave the list unread.
                        if (result.TryGetValue(out _, out var error))
                            return;
                        // Logged here because RunEach sees an ordinary value and has no failure to
                        // log.
                        Logging.Warning("{0} {1}", refused, FailureText.Of(error));
                        tools.ShowFailure(refused, error);
                    })
                    .SelectMany(_ => updateLigandTags.Execute(new(workspace)));
            })
        );

    /// <summary>
    /// One request covers all its identifiers, so tagging ten ligands together asks for the rows
    /// once, not ten times. A request without a tag key passes null to the use case. As with
    /// ratings, a failure skips the refresh.
    /// </summary>
    public void OnTagLigands(LigandsMenuViewModel viewModel, TagLigands tagLigands, ToolsViewModel tools) =>
        Add(
            viewModel.TagLigandsObservable.RunEach(
                arg =>
                    tagLigands
                        .Execute(
                            new(arg.WorkspaceId, arg.Identifiers, arg.TagKey.TryGetValue(out var key) ? key : null)
                        )
                        .Do(_ => viewModel.RefreshLigands()),
                error => tools.ShowFailure(NotTaggedText, error)
            )
        );

    /// <summary>
    /// The scene shown afterwards is the one that the use case returns, which need not be taken to
    /// equal the scene in the request.
    /// </summary>
    public void OnAddMultiSelectedLigand(
        LigandsMenuViewModel viewModel,
        AddMultiSelectedLigand addMultiSelectedLigand,
        IDisplayScene displayScene,
        ToolsViewModel tools
    ) =>
        OnMultiSelectionChange(
            viewModel.AddMultiSelectedLigandObservable,
            arg =>
                addMultiSelectedLigand.Execute(
                    new(arg.WorkspaceId, arg.EntrySerial, arg.ModelSerial, arg.SceneId, arg.AtomSerialRange)
                ),
            displayScene,
            tools
        );

    /// <summary>
    /// Takes the same five values as adding does, so the ligand is found by its entry, model and
    /// atom range in the given scene.
    /// </summary>
    public void OnRemoveMultiSelectedLigand(
        LigandsMenuViewModel viewModel,
        RemoveMultiSelectedLigand removeMultiSelectedLigand,
        IDisplayScene displayScene,
        ToolsViewModel tools
    ) =>
        OnMultiSelectionChange(
            viewModel.RemoveMultiSelectedLigandObservable,
            arg =>
                removeMultiSelectedLigand.Execute(
                    new(arg.WorkspaceId, arg.EntrySerial, arg.ModelSerial, arg.SceneId, arg.AtomSerialRange)
                ),
            displayScene,
            tools
        );

    /// <summary>Each change of the ligands shown together, then the scene it leaves; a refusal is said on the hand.</summary>
    private void OnMultiSelectionChange<TArg>(
        Observable<TArg> changes,
        Func<TArg, Observable<SceneId>> change,
        IDisplayScene displayScene,
        ToolsViewModel tools
    ) =>
        Add(
            changes.RunEach(
                arg => change(arg).SelectMany(scene => displayScene.Execute(new(scene))),
                error => tools.ShowFailure(NotMultiSelectedText, error)
            )
        );

    /// <summary>
    /// A request with an empty workspace or scene is dropped without a message, as there is nothing
    /// to clear. When DisplayScene is false, the selection is cleared but the scene is not shown
    /// again; the single Unit stands in for the display, so both branches have the same type and
    /// end in the same way.
    /// </summary>
    public void OnClearMultiSelectedLigands(
        LigandsMenuViewModel viewModel,
        ClearMultiSelectedLigands clearMultiSelectedLigands,
        IDisplayScene displayScene,
        ToolsViewModel tools
    ) =>
        Add(
            viewModel
                .ClearMultiSelectedLigandsObservable.Where(arg =>
                    arg.WorkspaceId != Domain.Workspaces.WorkspaceId.Empty && arg.SceneId != SceneId.Empty
                )
                .RunEach(
                    arg =>
                        clearMultiSelectedLigands
                            .Execute(new(arg.WorkspaceId, arg.SceneId))
                            .SelectMany(_ =>
                                arg.DisplayScene
                                    ? displayScene.Execute(new(arg.SceneId))
                                    : Observable.Return(Unit.Default)
                            ),
                    error => tools.ShowFailure(NotMultiSelectedText, error)
                )
        );

    /// <summary>
    /// The three steps run strictly in turn, each started by the value of the one before. The model
    /// is made current first, then the ligand's representation is added for that model, and the
    /// scene is displayed last so that it shows both changes. An error in any step skips the rest:
    /// if the model cannot be set, no representation is added and nothing is displayed.
    /// </summary>
    public void OnUpdateModel(
        LigandsMenuViewModel viewModel,
        SetSceneCurrentModelSerial setSceneModelSerial,
        AddLigandRepresentation ligandDisplay,
        IDisplayScene displayScene,
        ToolsViewModel tools
    ) =>
        Add(
            viewModel.UpdateModelObservable.RunEach(
                arg =>
                    setSceneModelSerial
                        .Execute(new(arg.SceneId, arg.EntrySerial, arg.ModelSerial))
                        .SelectMany(_ =>
                            ligandDisplay.Execute(
                                new(arg.WorkspaceId, arg.EntrySerial, arg.ModelSerial, arg.SceneId, arg.AtomSerialRange)
                            )
                        )
                        .SelectMany(_ => displayScene.Execute(new(arg.SceneId))),
                error => tools.ShowFailure(NotModelShownText, error)
            )
        );

    /// <summary>
    /// Cards are started where they are asked for, and their scenes shown in the order of the requests. A refused card
    /// is said, and its switches show the stored state again; the later cards are made all the same.
    /// </summary>
    public void OnPropertyAnnotation(
        LigandsMenuViewModel viewModel,
        SetLigandPropertyAnnotation setLigandPropertyAnnotation,
        RemoveLigandPropertyAnnotation removePropertyAnnotation,
        IDisplayScene displayScene,
        WorkspacePermissionViewModel workspacePermissionViewModel,
        ToolsViewModel tools
    )
    {
        // The right to edit is looked up at each request, not once at set-up, so a change of
        // rights counts from the next request on. Without it the request is dropped before the use
        // case is called, and nothing is said. Select calls the use case as the request arrives,
        // ahead of the queue below.
        var sets = viewModel
            .PropertyAnnotationObservable.Where(_ => workspacePermissionViewModel.CanEdit.CurrentValue)
            .Select(arg =>
                setLigandPropertyAnnotation.Execute(
                    new(
                        arg.WorkspaceId,
                        arg.EntrySerial,
                        arg.SceneId,
                        arg.AtomSerialRange,
                        arg.Size,
                        arg.Color,
                        new AngstromVector(arg.Offset),
                        arg.ImportedKeys,
                        arg.ComputedKeys,
                        arg.ShowTag
                    )
                )
            );
        // Needs the same right as setting a card. Both streams yield calls that end in a scene,
        // which lets them be merged into one queue.
        var removals = viewModel
            .RemovePropertyAnnotationObservable.Where(_ => workspacePermissionViewModel.CanEdit.CurrentValue)
            .Select(arg =>
                removePropertyAnnotation.Execute(
                    new(arg.WorkspaceId, arg.EntrySerial, arg.SceneId, arg.AtomSerialRange)
                )
            );
        // Merging before Concat gives sets and removals one common order. If a set takes two
        // seconds and a removal asked for just after it takes one, the removal's scene is still
        // displayed second. Failures are turned into completions inside each call, before Concat,
        // since a failed inner stream would otherwise end the whole queue and no later card would
        // be displayed.
        Add(
            // Each call is under way already; its answer is listened to once the earlier ones have ended, and a
            // failure ends only its own call.
            sets.Merge(removals)
                .Select(call => call.CompleteOnFailure(error => Refused(error)))
                .Concat()
                .RunEach(scene =>
                {
                    Logging.Debug("Showing the ligand cards of scene {0}", scene);
                    return displayScene.Execute(new(scene));
                })
        );

        // Does for a failed call what RunEach does elsewhere, because CompleteOnFailure keeps the
        // error from reaching it.
        void Refused(Exception error)
        {
            // An aborted call is no refusal: it is neither logged nor said, and the switches are
            // left alone.
            if (UseCase.IsAbort(error))
                return;
            Logging.Exception(error);
            // The switches may already show what the user asked for, so they are set back to what
            // is stored.
            viewModel.ShowStored();
            tools.ShowFailure(NotCardShownText, error);
        }
    }

    /// <summary>
    /// Wires the presets' reads and edits, and the rights that decide whether they may be changed.
    /// The repositories answer with tasks of results, so refusals are values here too. The view
    /// model's properties are set after ObserveOn, on the main thread.
    /// </summary>
    public void OnPresetRepository(
        LigandsMenuViewModel viewModel,
        ILigandTablePresetRepository presetRepository,
        IPermissionRepository permissionRepository,
        SynchronizationContext mainThread,
        ToolsViewModel tools
    )
    {
        Add(
            viewModel.LoadPresetsObservable.RunEach(request =>
                presetRepository
                    .GetAllForProject(request.ProjectId, request.WorkspaceId)
                    .ToObservableStream()
                    .ObserveOn(mainThread)
                    .Do(presets =>
                    {
                        // An answer may come after the user has moved on. If the request was for
                        // project 1 and workspace 1 and the view model now holds project 2 and
                        // workspace 2, the presets are dropped, or they would replace the list of
                        // the newer pair.
                        if ((viewModel.ProjectId.Value, viewModel.WorkspaceId.Value) != request)
                            return;
                        // A failed read leaves an empty list, not the previous one.
                        viewModel.Presets.Value = presets.TryGetValue(out var found, out _) ? [.. found] : [];
                    })
            )
        );
        // A new preset is filed under the project alone, although the list is read for a project
        // and a workspace.
        Add(
            viewModel.CreatePresetObservable.RunEach(arg =>
                AndRefresh(
                    presetRepository.Create(arg.ProjectId, arg.Name, arg.Filters, arg.Columns),
                    NotPresetSavedText
                )
            )
        );
        // The preset is found by its id. No name is passed; the request supplies only the filters
        // and columns.
        Add(
            viewModel.UpdatePresetObservable.RunEach(arg =>
                AndRefresh(
                    presetRepository.Update(arg.PresetId, name: null, arg.Filters, arg.Columns),
                    NotPresetSavedText
                )
            )
        );
        Add(
            viewModel.DeletePresetObservable.RunEach(preset =>
                AndRefresh(presetRepository.Delete(preset), NotPresetDeletedText)
            )
        );
        // CombineLatest fires when either id changes, so moving to another project can give a
        // mixed pair first, such as the new workspace with the old project. Pairs with an empty id
        // ask for nothing. The user may change presets only with a level above Viewer in the
        // pair's own project: being Viewer there and higher in another project is not enough, and
        // a failed read of the permissions counts as no right.
        Add(
            viewModel
                .WorkspaceId.CombineLatest(viewModel.ProjectId, (workspace, project) => (workspace, project))
                .Where(pair =>
                    pair.workspace != Domain.Workspaces.WorkspaceId.Empty
                    && pair.project != Domain.Projects.ProjectId.Empty
                )
                .RunEach(pair =>
                    permissionRepository
                        .GetOwnPermissions()
                        .ToObservableStream()
                        .Select(permissions =>
                            permissions.TryGetValue(out var own, out _)
                            && own.ProjectPermissions.Any(permission =>
                                permission.ProjectId == pair.project
                                && permission.Level > Permission.PermissionLevel.Viewer
                            )
                        )
                        .ObserveOn(mainThread)
                        .Do(canChange =>
                        {
                            // Drops the answer for a pair that is no longer current, including a
                            // mixed one, so that the rights of one project are not applied to
                            // another.
                            if ((viewModel.WorkspaceId.Value, viewModel.ProjectId.Value) != pair)
                                return;
                            viewModel.CanCreatePresets.Value = canChange;
                            viewModel.CanDeletePresets.Value = canChange;
                            // Asked for whatever the rights are, so that a viewer gets the list of
                            // presets too.
                            viewModel.RefreshPresets();
                        })
                )
        );

        // The list is reread whatever the answer; a refusal is also said, as the popup has closed on the request.
        Observable<Unit> AndRefresh<T>(Task<Result<T>> call, string refused) =>
            call.ToObservableStream()
                .Do(result =>
                {
                    // Checked before the change to the main thread, so the log and the message do
                    // not wait for it; only the refresh does.
                    if (result.TryGetValue(out _, out var error))
                        return;
                    Logging.Warning("{0} {1}", refused, FailureText.Of(error));
                    tools.ShowFailure(refused, error);
                })
                .ObserveOn(mainThread)
                .Do(_ => viewModel.RefreshPresets())
                .AsUnitObservable();
    }

    /// <summary>
    /// Builds the use case's request, with at most one override that carries what the row knows
    /// beyond the structure itself. With no chemical properties and rating 0 there is none. Rating
    /// 3 alone gives an override with an empty map and rating 3; two properties and rating 0 give
    /// one with both properties and a null rating, because 0 means unrated and is not passed on as
    /// a rating.
    /// </summary>
    private static DuplicateSelectionToEntry.LigandRequest DuplicateRequest(DuplicateToEntryArg arg)
    {
        List<LigandPropertyOverride> overrides = [];
        if (arg.ChemicalProperties is { Count: > 0 } || arg.Rating != 0)
            overrides.Add(
                new(
                    arg.Name,
                    arg.ChemicalProperties ?? new Dictionary<string, string>(),
                    arg.Rating != 0 ? arg.Rating : null
                )
            );
        // No overrides are passed as null, not as an empty list.
        return new(
            arg.WorkspaceId,
            arg.SceneId,
            arg.EntrySerial,
            arg.ModelSerial,
            arg.AtomSerialRange,
            arg.Name,
            overrides.Count > 0 ? overrides : null
        );
    }

    /// <summary>
    /// The one way in for subscriptions; one that is made without it would outlive Dispose.
    /// </summary>
    private void Add(IDisposable subscription) => _disposable.Add(subscription);
}
