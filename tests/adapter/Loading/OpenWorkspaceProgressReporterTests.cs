/*
 * Checks how the progress bar of an opening workspace fills and when it ends. The reporter turns
 * byte counts from the download context and component counts from the work context into one value
 * on the bar, with time moved by hand. The constructor calls Begin, so each test starts inside a
 * running open.
 */
using Microsoft.Extensions.Time.Testing;
using Tavrel.Adapter.Loading;
using Tavrel.Application.IO;

namespace Tavrel.Adapter.Tests.Loading;

public sealed class OpenWorkspaceProgressReporterTests : IDisposable
{
    private readonly LoadingProgressViewModel _bar = new();
    private readonly DownloadProgressContext _downloads = new();
    private readonly LoadWorkProgressContext _work = new();
    private readonly FakeTimeProvider _time = new();
    private readonly OpenWorkspaceProgressReporter _reporter;

    public OpenWorkspaceProgressReporterTests()
    {
        _reporter = new(_bar, _downloads, _work, _time);
        _reporter.Begin();
    }

    private float Progress => _bar.Progress.CurrentValue;
    private bool IsActive => _bar.IsActive.CurrentValue;

    [Fact]
    public void Each_stage_fills_its_share_and_the_bar_never_goes_back()
    {
        _reporter.SetExpectedDownloadBytes(10_000_000);
        _downloads.Report(5_000_000);
        // Half of the expected bytes fill half of the download's share of 0.28.
        Assert.Equal(0.14f, Progress, 0.0001f);

        // A second total with the same first argument replaces the earlier one, so 60 + 40 = 100
        // components are expected.
        _work.SetComponentTotal(1, 40);
        _work.SetComponentTotal(1, 60);
        _work.SetComponentTotal(2, 40);
        _work.ReportPresented(50);
        Assert.Equal(0.495f, Progress, 0.0001f);

        _work.ReportRendered(10);
        _work.SetComponentTotal(3, 900);
        // The last total raises 100 to 1000 and would cut the rendered part from 10 % to 1 %; the
        // bar keeps its value all the same.
        Assert.Equal(0.694f, Progress, 0.0001f);

        _reporter.Begin();
        Assert.Equal((0, true), (Progress, IsActive));
    }

    [Fact]
    public void Without_an_estimate_the_bytes_so_far_give_one()
    {
        _downloads.Report(262_143);
        Assert.Equal(0, Progress);

        _downloads.Report(1);
        // At 262,144 bytes the total is taken to be 1.3 times the bytes so far, so 1 / 1.3 of the
        // 0.28 share is filled.
        Assert.Equal(0.28f / 1.3f, Progress, 0.0001f);
    }

    [Fact]
    public void It_ends_when_the_workspace_is_open_and_nearly_all_is_rendered()
    {
        _work.SetComponentTotal(1, 1000);
        // 989 of 1000 is just under the 990, or 99 %, that ends the bar. The minute passes before
        // Finish and so does not count as a stall.
        _work.ReportRendered(989);
        _time.Advance(TimeSpan.FromMinutes(1));
        _reporter.Finish();
        _reporter.Reset();
        Assert.True(IsActive);

        _work.ReportRendered(1);
        Assert.Equal((0, false, false), (Progress, IsActive, _work.HasListener));
    }

    [Fact]
    public void It_ends_five_seconds_after_rendering_has_stalled()
    {
        _work.SetComponentTotal(1, 1000);
        _reporter.Finish();
        _time.Advance(TimeSpan.FromSeconds(4));
        // Progress restarts the five seconds: the bar ends 5 s after this report, which is 9 s
        // after Finish.
        _work.ReportRendered(500);
        _time.Advance(TimeSpan.FromMilliseconds(4999));
        Assert.True(IsActive);

        _time.Advance(TimeSpan.FromMilliseconds(1));
        Assert.False(IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_an_open_that_is_given_up_cancels_the_downloads(bool isFinished)
    {
        var download = _downloads.LoadToken;
        if (isFinished)
            _reporter.Finish();

        _reporter.Reset();

        Assert.Equal((false, !isFinished), (IsActive, download.IsCancellationRequested));
    }

    public void Dispose() => _reporter.Dispose();
}
