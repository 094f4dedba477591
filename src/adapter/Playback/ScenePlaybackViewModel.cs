/*
 * Holds the tour's state as observable values: writers push mode, playing and progress in through
 * the setters, and views see them only through read-only properties. The scene label and the
 * multiple-scenes flag have no setter, because they follow the scene list view model passed in.
 * The setters do not affect one another, so leaving playback mode does not by itself stop playing
 * or reset progress.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrel.Application.Scenes;

namespace Tavrel.Adapter.Playback;

/// <summary>The state of the guided tour through a workspace's scenes.</summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A single instance that the container makes once; it lives as long as the program."
)]
public sealed class ScenePlaybackViewModel(SceneListPresenter.ViewModel scenes)
{
    private readonly ReactiveProperty<bool> _isPlaybackMode = new();
    private readonly ReactiveProperty<bool> _isPlaying = new();
    private readonly ReactiveProperty<float> _progress = new();

    public ReadOnlyReactiveProperty<bool> IsPlaybackMode => _isPlaybackMode;

    /// <summary>The current scene is neither paused nor at its end.</summary>
    public ReadOnlyReactiveProperty<bool> IsPlaying => _isPlaying;
    public ReadOnlyReactiveProperty<float> SceneProgressNormalized => _progress;

    /// <summary>
    /// The index counts from zero and a negative one shows as the first scene: with 4 scenes, -1
    /// and 0 both give "1/4" and 2 gives "3/4".
    /// </summary>
    public ReadOnlyReactiveProperty<string> SceneLabel { get; } =
        scenes
            .CurrentSceneIndex.CombineLatest(
                scenes.SceneList,
                (index, list) => list.Count == 0 ? "" : $"{Math.Max(index, 0) + 1}/{list.Count}"
            )
            .ToReadOnlyReactiveProperty("");

    public ReadOnlyReactiveProperty<bool> HasMultipleScenes { get; } =
        scenes.SceneList.Select(list => list.Count > 1).ToReadOnlyReactiveProperty();

    /// <summary>The player of the current scene's recording.</summary>
    public PlaybackPlayer Player { get; } = new();

    public void SetPlaybackMode(bool value) => _isPlaybackMode.Value = value;

    public void SetPlaying(bool value) => _isPlaying.Value = value;

    /// <summary>
    /// Stored without clamping, so the caller passes a value that is already normalized.
    /// </summary>
    public void SetProgress(float value) => _progress.Value = value;
}
