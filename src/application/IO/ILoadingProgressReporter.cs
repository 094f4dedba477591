namespace Tavrel.Application.IO;

/// <summary>The progress bar of an opening workspace.</summary>
public interface ILoadingProgressReporter
{
    void Begin();

    void SetExpectedDownloadBytes(long expectedBytesToDownload);

    /// <summary>The data has arrived; the bar completes once the rendering has settled.</summary>
    void Finish();

    void Fail();

    /// <summary>Cancels the downloads and hides the bar. It does nothing between a finish and the next begin.</summary>
    void Reset();
}
