using static Tavrel.Application.IO.ILoadPresenter;

namespace Tavrel.Application.IO;

public sealed class LoadPresenter(LoadingViewModel viewModel) : ILoadPresenter
{
    /// <summary>Each step between idle and finished fills an equal share of the bar.</summary>
    private const int WorkingSteps = Step.Finished - Step.Downloading;

    public void UpdateStep(Step step, Percentage stepProgress)
    {
        // The upload comes before the wait; every later step, and a new load, comes after it.
        if (step != Step.Downloading)
            viewModel.QueuePlace.Value = 0;
        viewModel.Step.Value = step;
        viewModel.Progress.Value = step switch
        {
            Step.Idle => Percentage.Empty,
            Step.Finished => Percentage.Full,
            _ => new Percentage((step - Step.Downloading + stepProgress.Value) / WorkingSteps),
        };
    }

    public void UpdateQueuePlace(int place) => viewModel.QueuePlace.Value = Math.Max(0, place);

    public void UpdateStatus(Status status)
    {
        if (status != Status.Loading)
            viewModel.QueuePlace.Value = 0;
        viewModel.SetLocalStatus(status);
    }

    public void UpdateWorkspaceStatus(bool isLoading) => viewModel.SetWorkspaceStatus(isLoading);

    public void UpdateReport(LoadingReport? report) => viewModel.Report.Value = report;
}
