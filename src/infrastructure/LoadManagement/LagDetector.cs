using Tavrel.Adapter.LoadManagement;
using Tavrel.Engine;

namespace Tavrel.Infrastructure.LoadManagement;

/// <summary>The render budget is only an estimate. This reports a frame rate that collapses all the same, and its recovery.</summary>
public sealed class LagDetector : IDisposable
{
    /// <summary>In frames a second; also the number of frames that are averaged.</summary>
    public const int FpsThreshold = 15;
    public const float DeltaTimeThreshold = 1f / FpsThreshold;

    private static readonly TimeSpan UnresponsivenessThreshold = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan RecoveryThreshold = TimeSpan.FromSeconds(3);

    private readonly World _world;
    private readonly OverloadPopupViewModel _viewModel;
    private readonly OverloadController _controller;
    private readonly IDisposable _disposable;
    private readonly Queue<float> _samples = new(FpsThreshold + 1);
    private bool _lagActive;

    // Since when the average has contradicted the state: been slow without a lag, or quick during one.
    private long? _changeStart;

    public LagDetector(OverloadPopupViewModel viewModel, OverloadController controller, World world)
    {
        (_viewModel, _controller, _world) = (viewModel, controller, world);
        _disposable = Disposable.Combine(
            Observable.EveryUpdate(world.Frames).Subscribe(_ => Detect()),
            viewModel.OnWorkspaceIdChanged.ObserveOn(world.MainThread).Subscribe(_ => Reset())
        );
    }

    public void Dispose() => _disposable.Dispose();

    private void Detect()
    {
        if (!_lagActive && !_viewModel.ShouldDetectLag)
        {
            Reset();
            return;
        }

        if (IsSlowAfter(_world.DeltaTime) == _lagActive)
        {
            _changeStart = null;
            return;
        }

        _changeStart ??= _world.Time.GetTimestamp();
        if (
            _world.Time.GetElapsedTime(_changeStart.Value)
            <= (_lagActive ? RecoveryThreshold : UnresponsivenessThreshold)
        )
            return;

        (_lagActive, _changeStart) = (!_lagActive, null);
        if (_lagActive)
            _controller.LagDetected();
        else
            _controller.LagRecovered();
    }

    private bool IsSlowAfter(float frameSeconds)
    {
        _samples.Enqueue(frameSeconds);
        if (_samples.Count > FpsThreshold)
            _samples.Dequeue();

        var total = 0f;
        foreach (var sample in _samples)
            total += sample;
        return total / _samples.Count > DeltaTimeThreshold;
    }

    private void Reset()
    {
        _samples.Clear();
        (_lagActive, _changeStart) = (false, null);
    }
}
