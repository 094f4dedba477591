/*
 * Guards two rules of the ligand tags: subscribers hear only of real changes, and a slow read
 * cannot overwrite newer knowledge. The first test feeds dictionaries straight into the view
 * model. The second runs UpdateLigandTags against a repository whose answers the test holds back,
 * with one LigandTagsReads shared by the view model and the use case.
 */
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Tests.Workspaces.Ligands;

public sealed class LigandTagsViewModelTests
{
    [Fact]
    public void A_reread_with_the_same_tags_is_no_change_and_any_difference_is_one()
    {
        var tags = new LigandTagsViewModel(new());
        var published = new List<IReadOnlyDictionary<int, string>>();
        using var subscription = tags.OnLigandTagsChanged.Subscribe(published.Add);
        Dictionary<int, string> first = new() { [1] = "Hit", [2] = "Lead" };

        tags.UpdateLigandTags(first);
        // The same pairs in another order count as no change, so nothing is published for this
        // call.
        tags.UpdateLigandTags(new() { [2] = "Lead", [1] = "Hit" });
        // Each differs from the one before in a single way: the case of a name, an id, a missing
        // tag, and at last no tags.
        Dictionary<int, string>[] changes =
        [
            new() { [1] = "hit", [2] = "Lead" },
            new() { [1] = "hit", [3] = "Lead" },
            new() { [1] = "hit" },
            [],
        ];
        foreach (var change in changes)
            tags.UpdateLigandTags(change);

        IReadOnlyDictionary<int, string>[] expected = [new Dictionary<int, string>(), first, .. changes];
        Assert.Equal(expected, published);
        Assert.Same(first, published[1]);
    }

    [Fact]
    public async Task A_reread_cannot_bring_back_tags_older_than_a_deletion_or_a_later_reread()
    {
        var reads = new LigandTagsReads();
        var tags = new LigandTagsViewModel(reads);
        // Each query leaves its open answer here, so the test decides when, and in which order,
        // the reads finish.
        var answers = new Queue<TaskCompletionSource<Dictionary<int, string>>>();
        var reread = new UpdateLigandTags(
            tags,
            reads,
            FakePorts.Of<IWorkspaceQueryRepository>(
                (_, _) =>
                {
                    var answer = new TaskCompletionSource<Dictionary<int, string>>();
                    answers.Enqueue(answer);
                    return answer.Task;
                }
            )
        );
        var workspace = new WorkspaceId(Guid.NewGuid());
        // Starts a read and takes its answer at once. This needs the query to be made before
        // ExecuteAsync first waits; otherwise the queue would be empty and Dequeue would throw.
        var read = () =>
            (Reading: reread.ExecuteAsync(new(workspace), CancellationToken.None), Answer: answers.Dequeue());
        var answer = async (
            (Task Reading, TaskCompletionSource<Dictionary<int, string>> Answer) read,
            Dictionary<int, string> then
        ) =>
        {
            read.Answer.SetResult(then);
            await read.Reading;
        };
        Dictionary<int, string> both = new() { [1] = "Hit", [2] = "Lead" };
        await answer(read(), both);

        // Started before the deletion and answered after it, so its copy of tag 1 is out of date
        // and is dropped, while tag 2 stays.
        var beforeDeletion = read();
        tags.Forget(1);
        await answer(beforeDeletion, both);
        Assert.Equal(new Dictionary<int, string> { [2] = "Lead" }, tags.GetLigandTags());
        // Started after the deletion, so its answer is believed in full: if the server still has
        // tag 1, it comes back.
        var afterRefusedDeletion = read();
        await answer(afterRefusedDeletion, both);
        Assert.Equal(both, tags.GetLigandTags());

        // The tuple is evaluated from left to right, so "slower" started first. It is answered
        // last and must not undo what the later read brought.
        var (slower, faster) = (read(), read());
        await answer(faster, new() { [2] = "Lead", [3] = "Hit" });
        await answer(slower, new() { [2] = "Lead" });
        Assert.Equal(new Dictionary<int, string> { [2] = "Lead", [3] = "Hit" }, tags.GetLigandTags());
    }
}
