/*
 * Turns a command's name and argument text into a call on a view model or controller. Commands
 * builds the table from name to handler. A handler typically parses its argument into a payload,
 * wraps raw numbers and GUIDs in domain types and passes them on. Commands that act on what is
 * shown take workspace and scene from Current, so they fail until both are set, and LoadScene
 * needs a workspace first. Bad input and missing state surface as exceptions to whoever invokes
 * the handler.
 */
using Tavrel.Adapter.Commands;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Representations;
using Tavrel.Application.Accounts;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Infrastructure.WebGlAPI;

// The table of commands, and those that hand their work straight to one collaborator.
public sealed partial class WebGlAPI
{
    /// <summary>
    /// Names match exactly, case included, as the dictionary uses the default comparer. Handlers
    /// written with "_" ignore whatever argument arrives. LoginWithToken, LoadScene and
    /// StartFollowing take the bare text rather than JSON, so quotes around a token would become
    /// part of it.
    /// </summary>
    private Dictionary<string, Action<string>> Commands() =>
        new()
        {
            ["LoginWithToken"] = LoginWithToken,
            ["LoadWorkspace"] = LoadWorkspace,
            ["ExitWorkspace"] = _ => workspaceLoadingViewModel.ExitWorkspace(),
            ["LoadScene"] = LoadScene,
            ["SetScenePointOfView"] = _ => SetScenePointOfView(),
            ["ZoomOnEntry"] = ZoomOnEntry,
            ["ZoomOnComponent"] = ZoomOnComponent,
            ["StartPlayback"] = StartPlayback,
            ["StopPlayback"] = _ => playbackViewModel.StopPlayback(),
            ["PausePlayback"] = _ => playbackViewModel.PausePlayback(),
            ["ResumePlayback"] = argument => playbackViewModel.ResumePlayback(EntryOf(argument)),
            ["StepForward"] = argument => playbackViewModel.StepForward(EntryOf(argument)),
            ["StepBackward"] = argument => playbackViewModel.StepBackward(EntryOf(argument)),
            ["SetPlaybackSpeed"] = argument =>
                playbackViewModel.SetPlaybackSpeed(Parse(argument, PageJson.Default.SetPlaybackSpeedPayload).Speed),
            ["SetPlaybackDirection"] = argument =>
                playbackViewModel.SetPlaybackDirection(
                    DirectionOf(Parse(argument, PageJson.Default.SetPlaybackDirectionPayload).Direction)
                ),
            ["EnterScenePlayback"] = _ => scenePlaybackController.RequestEnter(),
            ["ExitScenePlayback"] = _ => scenePlaybackController.RequestExit(),
            ["ToggleScenePlayPause"] = _ => scenePlaybackController.TogglePlayPause(),
            ["NextPlaybackScene"] = _ => scenePlaybackController.NextScene(),
            ["PrevPlaybackScene"] = _ => scenePlaybackController.PrevScene(),
            ["ToggleComponentsSelection"] = ToggleComponentsSelection,
            ["SetSequenceMenuOpen"] = argument =>
                sequenceMenuViewModel.ToggleVisible(Parse(argument, PageJson.Default.SequenceMenuOpenPayload).Open),
            ["SetSequenceSelection"] = SetSequenceSelection,
            ["ClearSequenceSelection"] = _ => ClearSequenceSelection(),
            ["CreateComponentFromSequence"] = CreateComponentFromSequence,
            ["UpdateComponentFromSequence"] = UpdateComponentFromSequence,
            ["SelectFromComponent"] = argument =>
                sequencesMenuController.SelectFromComponent(
                    Parse(argument, PageJson.Default.SelectFromComponentPayload).ComponentSerial
                ),
            ["ClearActiveComponent"] = _ => sequencesMenuController.ClearComponent(),
            ["AlignStructures"] = AlignStructures,
            ["Snapshot"] = Snapshot,
            ["StartFollowing"] = argument =>
                spotlightViewModel.StartFollowing(new ParticipantId(Guid.Parse(argument)), ""),
            ["StopFollowing"] = _ => spotlightViewModel.StopFollowing(),
            ["ResetFollowOffset"] = _ => spotlightViewModel.UpdateFollowingOffsets.Execute(Unit.Default),
            ["StartSpotlight"] = _ => spotlightViewModel.StartSpotlight(),
            ["StopSpotlight"] = _ => spotlightViewModel.StopSpotlight(),
        };

    /// <summary>An empty token opens public workspaces for a viewer without an account.</summary>
    private void LoginWithToken(string token)
    {
        if (token.Length == 0)
            licensingViewModel.SetAnonymousLoggedIn();
        else
            licensingViewModel.ReceiveAuthToken(new AuthToken(token));
    }

    private void LoadWorkspace(string argument)
    {
        // Both ids are parsed before the view model is called, so a malformed one throws and
        // leaves the shown workspace as it is. A missing workspace id fails in Guid.Parse the same
        // way, whereas a missing or empty scene id is allowed and goes on as SceneId.Empty.
        var payload = Parse(argument, PageJson.Default.LoadWorkspacePayload);
        var workspace = new WorkspaceId(Guid.Parse(payload.WorkspaceId ?? ""));
        var scene = string.IsNullOrEmpty(payload.SceneId) ? SceneId.Empty : new SceneId(Guid.Parse(payload.SceneId));
        workspaceLoadingViewModel.LoadWorkspace(workspace, scene);
    }

    private void LoadScene(string argument)
    {
        // Tested before the argument is parsed, so without a workspace the caller gets this
        // message even when the scene id is malformed too.
        if (workspaceLoadingViewModel.CurrentWorkspace is null)
            throw new InvalidOperationException("Workspace not set");
        workspaceLoadingViewModel.LoadScene(new SceneId(Guid.Parse(argument)));
    }

    /// <summary>
    /// Only the scene is used, yet Current also demands a workspace and throws without one.
    /// </summary>
    private void SetScenePointOfView() => commandsViewModel.SetScenePov(Current().Scene);

    private void ZoomOnEntry(string argument)
    {
        // The page names just the entry and the model. Workspace and scene are those shown at this
        // moment, so a command that arrives after a scene change is applied to the new scene.
        var (workspace, scene) = Current();
        var payload = Parse(argument, PageJson.Default.ZoomEntryPayload);
        commandsViewModel.ZoomOnEntry(
            new(workspace, scene, new EntrySerial(payload.EntrySerial), new ModelSerial(payload.ModelSerial))
        );
    }

    private void ZoomOnComponent(string argument)
    {
        var (workspace, scene) = Current();
        var payload = Parse(argument, PageJson.Default.ZoomComponentPayload);
        commandsViewModel.ZoomOnComponent(
            new CommandsViewModelWeb.ZoomOnComponentArg(workspace, scene, payload.ComponentId)
        );
    }

    private void StartPlayback(string argument)
    {
        // The speed goes on as sent, with no range check here. A missing or unknown direction
        // plays forward.
        var payload = Parse(argument, PageJson.Default.StartPlaybackPayload);
        playbackViewModel.StartPlayback(
            new EntrySerial(payload.EntrySerial),
            DirectionOf(payload.Direction),
            payload.Speed
        );
    }

    private void ToggleComponentsSelection(string argument)
    {
        // The pattern matches a list with at least one id; a missing or empty list does nothing
        // and raises no error.
        if (Parse(argument, PageJson.Default.ToggleComponentsSelectionPayload).ComponentIds is [_, ..] components)
            selectionBuilderController.ToggleComponents(components);
    }

    private void AlignStructures(string argument)
    {
        var payload = Parse(argument, PageJson.Default.AlignStructuresPayload);
        // A missing list counts as empty, and the controller is still called with the reference
        // alone.
        var mobile = payload.MobileEntries ?? [];
        var chains = new Dictionary<EntrySerial, List<ChainName>>();
        foreach (var entry in mobile)
        {
            // Only entries that name chains get a key. With entry 7 naming "A" and entry 9 naming
            // none, the controller receives entries 7 and 9 but chains for 7 only. If a serial
            // comes twice, the later chains replace the earlier ones, while the list of entries
            // keeps both.
            if (entry.Chains is [_, ..] named)
                chains[new EntrySerial(entry.EntrySerial)] = [.. named.Select(chain => new ChainName(chain))];
        }

        alignmentController.AlignEntries(
            new EntrySerial(payload.ReferenceEntrySerial),
            [.. mobile.Select(entry => new EntrySerial(entry.EntrySerial))],
            chains
        );
    }

    /// <exception cref="InvalidOperationException">No workspace, or no scene, is shown.</exception>
    private (WorkspaceId Workspace, SceneId Scene) Current() =>
        (workspaceLoadingViewModel.CurrentWorkspace, workspaceLoadingViewModel.CurrentScene)
            is ({ } workspace, { } scene)
            ? (workspace, scene)
            : throw new InvalidOperationException("Workspace or scene not set");

    /// <summary>
    /// For callers that can go on without a scene, where Current would throw.
    /// </summary>
    private SceneId CurrentSceneOrEmpty => workspaceLoadingViewModel.CurrentScene ?? SceneId.Empty;

    /// <summary>
    /// Shared by the resume and step commands, which need nothing from the payload but its entry
    /// serial.
    /// </summary>
    private static EntrySerial EntryOf(string argument) =>
        new(Parse(argument, PageJson.Default.EntrySerialPayload).EntrySerial);

    /// <summary>Only "backward", exactly, plays backward.</summary>
    private static AutoplayDirection DirectionOf(string? direction) =>
        direction == "backward" ? AutoplayDirection.Backward : AutoplayDirection.Forward;
}
