using System.Diagnostics;
using System.Text.Json;
using Tavrel.Adapter.Licensing;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Common;
using Tavrel.Application.Display;
using Tavrel.Application.IO;
using Tavrel.Application.Logs;
using Tavrel.Application.Scenes;
using Tavrel.Application.Web.GraphQL;
using Tavrel.Domain;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Display;

/// <summary>
/// Follows the server's events about the open workspace and the shown scene, and rereads what they announce. Only a user
/// with an account subscribes.
/// </summary>
public sealed class SceneWorkspaceController(
    SceneWorkspaceViewModel viewModel,
    ISubscriptionFactory subscriptionFactory,
    DisplayWorkspace displayWorkspace,
    IDisplayScene displayScene,
    UpdateSceneList updateSceneList,
    ILoadPresenter loadPresenter,
    SceneListPresenter.ViewModel sceneListViewModel,
    LicensingPresenter.ViewModel licensingViewModel,
    ISceneRepository sceneRepository,
    WorkspacesViewModel workspacesViewModel,
    RuntimeViewModel runtimeViewModel,
    NetworkViewModel networkViewModel
) : IDisposable
{
    private readonly SubscriptionSlot _workspaceEvents = new(subscriptionFactory);
    private readonly SubscriptionSlot _sceneChanges = new(subscriptionFactory);
    private readonly CompositeDisposable _following = [];

    /// <summary>
    /// Whether the followed scene has not yet been shown here with content: its first content moves it in front of the
    /// viewer even when a load's own display has already listed it, since that display leaves the scene where it is.
    /// </summary>
    private volatile bool _awaitsFirstContent;

    /// <summary>Call it once. Only later switches count.</summary>
    public void Setup()
    {
        _following.Add(Follow(viewModel.ActiveWorkspaceId, _workspaceEvents, OnWorkspaceChanged));
        _following.Add(Follow(viewModel.ActiveSceneId, _sceneChanges, OnSceneChanged));
    }

    public void Dispose()
    {
        _following.Dispose();
        _workspaceEvents.Dispose();
        _sceneChanges.Dispose();
    }

    /// <summary>Switches run one after the other, each closing the old subscription before it opens the new one, if that is still wanted.</summary>
    private IDisposable Follow<TId>(ReactiveProperty<TId> ids, SubscriptionSlot slot, Action<TId> open)
        where TId : struct =>
        ids.Skip(1)
            .SubscribeAwait(
                async (id, disposed) =>
                {
                    try
                    {
                        await slot.Close().ConfigureAwait(false);
                        if (
                            !id.Equals(default(TId))
                            && id.Equals(ids.Value)
                            && !licensingViewModel.IsAnonymous.Value
                            && !disposed.IsCancellationRequested
                        )
                            open(id);
                    }
                    catch (Exception error)
                    {
                        Logging.Exception(error);
                    }
                },
                AwaitOperation.Sequential,
                configureAwait: false
            );

    private void OnWorkspaceChanged(WorkspaceId workspaceId)
    {
        loadPresenter.UpdateWorkspaceStatus(false);
        _workspaceEvents.Open(
            $$"""subscription { onWorkspaceEvent(workspaceIdFilter: "{{workspaceId.Value}}") { __typename ... on WorkspaceLoadingStatusEvent { isLoading } } }""",
            message => HandleWorkspaceEvent(workspaceId, message),
            () => CatchUp(workspaceId)
        );
    }

    private void OnSceneChanged(SceneId sceneId)
    {
        // The scene is on display by the time that it is followed, so the list tells what it holds.
        _awaitsFirstContent = !sceneListViewModel.HasComponents.Value;
        _sceneChanges.Open(
            $$"""subscription { onSceneChanged(sceneIdFilter: "{{sceneId.Value}}") }""",
            _ => RereadScene(Stopwatch.GetTimestamp()),
            () => RereadScene(Stopwatch.GetTimestamp())
        );

        var workspaceId = workspacesViewModel.CurrentWorkspaceId.Value;
        if (workspaceId != WorkspaceId.Empty)
            _ = SaveLastViewedSceneAsync(workspaceId, sceneId);

        // Heard once the change is stored, so that a display that has read since shows it. Whether it shows content is
        // judged by the list as the news was heard: a load lists its components with a display of its own while this
        // one may be under way, and only news heard after that shows them.
        Observable<Unit> RereadScene(long heldSince)
        {
            var showsContent = sceneListViewModel.HasComponents.Value;
            return displayScene
                .Execute(new(sceneId, PointOfViewForFirstContent()), heldSince)
                .Do(_ => _awaitsFirstContent &= !showsContent);
        }
    }

    private Observable<Unit> CatchUp(WorkspaceId workspaceId)
    {
        loadPresenter.UpdateWorkspaceStatus(false);
        networkViewModel.OnPermissionChanged.Execute(Unit.Default);
        var heldSince = Stopwatch.GetTimestamp();
        return RereadSceneList(workspaceId).SelectMany(_ => RereadWorkspace(workspaceId, heldSince));
    }

    // Queued behind the display of another scene, the one that is being left would come back. The workspace's event
    // also tells of what it changed in its scenes, stored with it.
    private Observable<Unit> RereadWorkspace(WorkspaceId workspaceId, long heldSince) =>
        displayWorkspace
            .Execute(new(workspaceId))
            .Select(_ => sceneListViewModel.CurrentScene.Value)
            .Where(sceneId => sceneId != SceneId.Empty && !displayScene.IsBusyWithOtherThan(sceneId))
            .SelectMany(sceneId => displayScene.Execute(new(sceneId), heldSince));

    private Observable<Unit> RereadSceneList(WorkspaceId workspaceId) =>
        updateSceneList.Execute(new(workspaceId, sceneListViewModel.CurrentScene.Value));

    private Observable<Unit> HandleWorkspaceEvent(WorkspaceId workspaceId, string message)
    {
        switch (ParseWorkspaceEvent(message))
        {
            case ("WorkspaceChangedEvent", _):
                return RereadWorkspace(workspaceId, Stopwatch.GetTimestamp());
            case ("SceneListChangedEvent", _):
                return RereadSceneList(workspaceId);
            case ("WorkspaceLoadingStatusEvent", var isLoading):
                loadPresenter.UpdateWorkspaceStatus(isLoading);
                break;
            case ("WorkspacePermissionChangedEvent", _):
                networkViewModel.OnPermissionChanged.Execute(Unit.Default);
                break;
        }

        return Observable.Empty<Unit>();
    }

    private static (string? TypeName, bool IsLoading) ParseWorkspaceEvent(string data)
    {
        using var document = JsonDocument.Parse(data);
        if (
            !document.RootElement.TryGetProperty("onWorkspaceEvent", out var body)
            || body.ValueKind != JsonValueKind.Object
        )
            return default;

        return (
            body.TryGetProperty("__typename", out var typeName) ? typeName.GetString() : null,
            body.TryGetProperty("isLoading", out var isLoading) && isLoading.ValueKind == JsonValueKind.True
        );
    }

    /// <summary>A scene that was empty so far moves in front of the viewer; any other stays where it is.</summary>
    private (Coordinate, Rotation)? PointOfViewForFirstContent() =>
        (_awaitsFirstContent || !sceneListViewModel.HasComponents.Value)
        && sceneListViewModel.ScenePointOfViewEnabled.Value
            ? runtimeViewModel.ViewReference.Value
            : null;

    private async Task SaveLastViewedSceneAsync(WorkspaceId workspaceId, SceneId sceneId)
    {
        await AsyncThreading.SafeSwitchToThreadPool();
        try
        {
            await sceneRepository.SetLastViewedScene(workspaceId, sceneId);
        }
        catch (Exception error)
        {
            Logging.Warning("Failed to save last viewed scene: {0}", error.Message);
        }
    }
}
