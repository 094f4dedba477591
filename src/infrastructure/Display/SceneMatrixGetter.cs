/*
 * Reads the scene's transform matrices for callers on any thread: each getter hands a selector to
 * one shared reader, which switches to the main thread before it touches the scene.
 */
using System.Numerics;
using Tavrel.Adapter.Display;
using Tavrel.Engine;

namespace Tavrel.Infrastructure.Display;

public sealed class SceneMatrixGetter(World world) : ISceneMatrixGetter
{
    /// <summary>The scene root sets this as it is made.</summary>
    public SceneManager? SceneManager { get; set; }

    public Task<Matrix4x4> GetSceneToWorld() => Read(scene => scene.Object.LocalToWorld);

    public Task<Matrix4x4> GetWorldToScene() => Read(scene => scene.Object.WorldToLocal);

    public Task<Matrix4x4> GetEditableModelToSceneMatrix() => Read(scene => scene.EditableModelToScene);

    private async Task<Matrix4x4> Read(Func<SceneManager, Matrix4x4> read)
    {
        await world.SwitchToMainThread();
        // Looked up only after the switch, so a missing root fails the returned task.
        return read(SceneManager ?? throw new InvalidOperationException("There is no scene root yet."));
    }
}
