using Tavrel.Application.Display;
using Tavrel.Application.Scenes.Annotations;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Infrastructure.Annotations;

/// <summary>
/// Keeps the recordings of one workspace in memory: the one named by the latest request. Requests for the same
/// recording share a download, which goes on when they are cancelled. Any thread.
/// </summary>
public sealed class SoundAnnotationAudioCache(ISoundAnnotationQuery inner) : ISoundAnnotationQuery
{
    public const uint DefaultMaxBytes = 128 << 20;

    private readonly Lock _lock = new();
    private readonly LimitedSizeDictionary<AnnotationKey, IAudioData> _cache = new(DefaultMaxBytes);
    private readonly Dictionary<AnnotationKey, TaskCompletionSource<IAudioData?>> _inflightRequests = [];
    private WorkspaceId? _workspaceId;

    public Task<IAudioData?> GetAudio(
        WorkspaceId workspaceId,
        SceneSerial sceneSerial,
        int annotationSerial,
        CancellationToken cancellationToken
    )
    {
        var key = new AnnotationKey(workspaceId, sceneSerial, annotationSerial);
        TaskCompletionSource<IAudioData?> download;
        lock (_lock)
        {
            InvalidateIfWorkspaceChanged(workspaceId);
            if (_cache.TryGetValue(key, out var cached))
                return Task.FromResult<IAudioData?>(cached);
            if (_inflightRequests.TryGetValue(key, out var running))
                return running.Task.WaitAsync(cancellationToken);
            _inflightRequests[key] = download = new(TaskCreationOptions.RunContinuationsAsynchronously);
        }

        _ = Fetch(key, download).ContinueWith(download.SetFromTask, TaskScheduler.Default);
        return download.Task.WaitAsync(cancellationToken);
    }

    private void InvalidateIfWorkspaceChanged(WorkspaceId workspaceId)
    {
        if (_workspaceId == workspaceId)
            return;
        _cache.Clear();
        _inflightRequests.Clear();
        _workspaceId = workspaceId;
    }

    // The download is forgotten before its callers hear of it, so one that tries again at once gets a new download.
    private async Task<IAudioData?> Fetch(AnnotationKey key, TaskCompletionSource<IAudioData?> download)
    {
        IAudioData? audio = null;
        try
        {
            return audio = await inner
                .GetAudio(key.WorkspaceId, key.SceneSerial, key.AnnotationSerial, CancellationToken.None)
                .ConfigureAwait(false);
        }
        finally
        {
            lock (_lock)
            {
                if (_inflightRequests.GetValueOrDefault(key) == download)
                    _inflightRequests.Remove(key);
                if (audio is not null && _workspaceId == key.WorkspaceId)
                    _cache[key] = audio;
            }
        }
    }
}
