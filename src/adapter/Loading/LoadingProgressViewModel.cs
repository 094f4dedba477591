/*
 * Holds the bar's fraction and its visibility as two independent reactive properties, which
 * watchers read and the two setters write.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tavrel.Adapter.Loading;

/// <summary>The progress bar of an opening workspace. Written on any thread.</summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A single instance that the container makes once; it lives as long as the program."
)]
public sealed class LoadingProgressViewModel
{
    private readonly ReactiveProperty<float> _progress = new();
    private readonly ReactiveProperty<bool> _isActive = new();

    /// <summary>From 0 to 1.</summary>
    public ReadOnlyReactiveProperty<float> Progress => _progress;
    public ReadOnlyReactiveProperty<bool> IsActive => _isActive;

    /// <summary>
    /// Stored as given, without clamping, so the caller must keep it within 0 to 1. Setting the
    /// value it already has notifies nobody.
    /// </summary>
    public void SetProgress(float progress) => _progress.Value = progress;

    public void SetActive(bool isActive) => _isActive.Value = isActive;
}
