using System.Collections.Immutable;
using Tavrel.Application.Common;
using Tavrel.Application.Logs;
using Tavrel.Application.Scenes.Annotations;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using static Tavrel.Adapter.Display.RenderingViewModel.AnnotationsRenderData;

namespace Tavrel.Adapter.Display;

public sealed partial class AnnotationsViewModel
{
    private const int MaxConcurrentLoads = 4;

    // Guards the current scene, the pending loads, their cancellation and changes of the loaded pictures.
    private readonly Lock _lock = new();
    private readonly SemaphoreSlim _loadPermits = new(MaxConcurrentLoads);
    private readonly HashSet<AnnotationKey> _pendingLoads = [];
    private readonly SynchronizedReactiveProperty<
        ImmutableDictionary<AnnotationKey, ImageTextureReady>
    > _loadedTextures = new([]);
    private CancellationTokenSource _sceneLoads = new();

    public WorkspaceId WorkspaceId { get; private set; }
    public SceneId SceneId { get; private set; }
    public SceneSerial SceneSerial { get; private set; } = SceneSerial.First;

    /// <summary>The pictures loaded in any scene of the workspace. An arrival is published on the thread pool.</summary>
    public Observable<ImmutableDictionary<AnnotationKey, ImageTextureReady>> LoadedTexturesObservable =>
        _loadedTextures;

    /// <summary>Another scene cancels the running loads; only another workspace drops the loaded pictures.</summary>
    public void SetCurrentScene(WorkspaceId workspaceId, SceneId sceneId, SceneSerial sceneSerial)
    {
        lock (_lock)
        {
            if ((workspaceId, sceneId) == (WorkspaceId, SceneId))
                return;

            // The flag is set at once, but no callback of a download runs under the lock.
            _sceneLoads.CancelAsync().Forget();
            _sceneLoads = new();
            _pendingLoads.Clear();
            var workspaceChanged = workspaceId != WorkspaceId;
            (WorkspaceId, SceneId, SceneSerial) = (workspaceId, sceneId, sceneSerial);
            if (workspaceChanged)
                _loadedTextures.OnNext([]);
        }
    }

    private void RequestPictures(IEnumerable<ImageAnnotationRenderData> images)
    {
        lock (_lock)
        {
            foreach (var image in images)
            {
                var key = new AnnotationKey(WorkspaceId, SceneSerial, image.Serial);
                if (!_loadedTextures.Value.ContainsKey(key) && _pendingLoads.Add(key))
                    _ = LoadPicture(key, SceneId, _sceneLoads.Token);
            }
        }
    }

    private async Task LoadPicture(AnnotationKey key, SceneId sceneId, CancellationToken token)
    {
        await AsyncThreading.SafeSwitchToThreadPool();
        try
        {
            Settle(key, new(sceneId, key.AnnotationSerial, await Fetch(key, token)), token);
        }
        catch (Exception error)
        {
            Settle(key, null, token);
            if (
                error is not OperationCanceledException
                && (
                    putOut is null
                    || !await putOut.EndedWithWorkspace(
                        error,
                        $"The picture of note {key.AnnotationSerial}",
                        key.WorkspaceId
                    )
                )
            )
                // A note that another member has just deleted has no picture to fetch.
                (NotFoundException.IsGone(error) ? (Action<string, object?[]>)Logging.Warning : Logging.Error)(
                    "Failed to load image annotation {0}: {1}",
                    [key.AnnotationSerial, error.Message]
                );
        }
    }

    private async Task<IImageData> Fetch(AnnotationKey key, CancellationToken token)
    {
        await _loadPermits.WaitAsync(token);
        try
        {
            return await imageAnnotationQuery.GetImage(key.WorkspaceId, key.SceneSerial, key.AnnotationSerial, token);
        }
        finally
        {
            _loadPermits.Release();
        }
    }

    private void Settle(AnnotationKey key, ImageTextureReady? picture, CancellationToken token)
    {
        lock (_lock)
        {
            // After a cancellation the key may be pending again, for a later load.
            if (token.IsCancellationRequested)
                return;
            _pendingLoads.Remove(key);
            if (picture is { } ready)
                _loadedTextures.Value = _loadedTextures.Value.SetItem(key, ready);
        }
    }
}
