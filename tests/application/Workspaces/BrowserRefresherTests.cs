/*
 * Checks that when two refreshes of the project list overlap, the list read later is the one left
 * showing. The test holds both repository answers and releases them in reverse order.
 */
using Tavrel.Application.Projects;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Projects;

namespace Tavrel.Application.Tests.Workspaces;

public sealed class BrowserRefresherTests
{
    /// <summary>The later read has the project that was just created; the earlier one, answered last, lacks it.</summary>
    [Fact]
    public async Task A_project_list_overtaken_by_a_later_read_is_not_shown_over_it()
    {
        var ports = new FakePorts();
        var (older, newer) = (Answer(), Answer());
        var answers = new Queue<TaskCompletionSource<IReadOnlyList<ProjectListItem>>>([older, newer]);
        ports.AnswerWith<IProjectQueryRepository>(
            nameof(IProjectQueryRepository.GetProjectsInfo),
            _ => answers.Dequeue().Task
        );
        var browsers = ports.Get<BrowserRefresher>();
        var created = new ProjectListItem("Kinases", ProjectId.NewId(), default, null, null, null, null);

        var first = browsers.RefreshLists(CancellationToken.None);
        // Waiting for the first read to take its answer ties the older one to the first refresh;
        // otherwise the two calls could swap answers.
        await Wait.Until(() => answers.Count == 1);
        var second = browsers.RefreshLists(CancellationToken.None);
        await Wait.Until(() => answers.Count == 0);
        newer.SetResult([created]);
        await second.WaitAsync(Wait.Limit);
        older.SetResult([]);
        await first.WaitAsync(Wait.Limit);

        var shown = ports.Calls.Where(call => call.Method == nameof(IProjectListPresenter.UpdateProjectList));
        // Had the older, empty list been presented after the newer one, it would be the last call
        // here.
        Assert.Equal([created], (IEnumerable<ProjectListItem>)shown.Last().Arguments[0]!);
    }

    /// <summary>
    /// Continuations do not run inside SetResult, so the test has to await each refresh before it
    /// looks at the calls.
    /// </summary>
    private static TaskCompletionSource<IReadOnlyList<ProjectListItem>> Answer() =>
        new(TaskCreationOptions.RunContinuationsAsynchronously);
}
