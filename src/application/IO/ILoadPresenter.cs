namespace Tavrel.Application.IO;

/// <summary>Receives the progress of a file load, on any thread.</summary>
public interface ILoadPresenter
{
    enum Step
    {
        Idle = 0,
        Downloading = 1,
        Parsing = 2,
        Loading = 3,

        /// <summary>The client's work after the server's job.</summary>
        AddingComponents = 4,
        Finished = 5,
    }

    enum Status
    {
        Idle = 0,
        Loading = 1,
        Success = 2,
        Failure = 3,
    }

    void UpdateStep(Step step, Percentage stepProgress);

    /// <summary>
    /// The load's place among those that wait for the server's room to read them, 1 going next; 0 once it is not
    /// waiting. A step of the server's read ends the wait.
    /// </summary>
    void UpdateQueuePlace(int place);

    /// <summary>The status of this client's own load.</summary>
    void UpdateStatus(Status status);

    /// <summary>Whether the server is loading something into the open workspace, for whomever.</summary>
    void UpdateWorkspaceStatus(bool isLoading);

    void UpdateReport(LoadingReport? report);
}
