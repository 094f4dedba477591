/*
 * Tests JobBoard directly, without a server, on a database in a temporary folder. Each test hands
 * Start a job, the work to run and a function that turns an error message into a result, then
 * looks at the job's Result or at what a subscriber heard. Completion sources keep work running
 * for as long as a test needs it, and disposing of the board serves to wait for its runs.
 */
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Time.Testing;
using Tavrel.Chemistry;
using Tavrel.GraphQLClient;
using Tavrel.Server.Accounts;
using Tavrel.Server.Hosting;
using Tavrel.Server.Jobs;
using Tavrel.Server.Storage;
using Tavrel.Server.Workspaces;

namespace Tavrel.Server.Tests.Jobs;

public sealed class JobBoardTests : IAsyncDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly Database _database;
    private readonly JobBoard _board;

    public JobBoardTests()
    {
        _database = new Database(_folder.Path);
        // No test moves the fake clock, so no time passes on it while the jobs run.
        _board = new JobBoard(new Access(_database), new FakeTimeProvider(), NullLogger<JobBoard>.Instance);
    }

    public async ValueTask DisposeAsync()
    {
        // The board goes first, as its runs may still need the database, and the folder last, as
        // the database lies in it. Some tests have already disposed of the board, so a second call
        // must do no harm.
        await _board.DisposeAsync();
        _database.Dispose();
        _folder.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_result_is_kept_and_what_the_work_held_is_not(bool fails)
    {
        var job = new Job(new User("owner", "Owner", "owner@example.org"), workspaceId: null);
        var upload = Start(job, fails);

        // The result is set a moment before the job's run has returned.
        await Wait.Until(() => job.Result is not null && !IsHeld(upload));

        var result = Assert.IsType<LoadMoleculesResult>(job.Result);
        // The exception's message reaches the result through the error function given to Start.
        Assert.Equal(fails ? "unreadable" : null, result.Error);
        Assert.Equal(!fails, result.Success);
        Assert.False(IsHeld(upload), "The finished job still holds its upload.");
    }

    /// <summary>A load tells its follower that it is done once its entry is on disk, before its last steps.</summary>
    [Fact]
    public async Task A_job_told_done_keeps_its_result_when_its_work_fails_after_that()
    {
        var job = new Job(new User("owner", "Owner", "owner@example.org"), workspaceId: null);
        var heard = new List<object?>();
        using var following = job.Subscribe(new Heard(heard));
        var stored = new LoadMoleculesResult { Success = true };

        _board.Start(
            job,
            async () =>
            {
                await Task.Yield();
                // Sets the result and tells the subscriber while the work is still running; the
                // throw that follows is the late failure.
                job.Finish(stored);
                throw new InvalidOperationException("after the commit");
            },
            error => new LoadMoleculesResult { Error = error }
        );
        // Waits for the run to end, so that the failure has been dealt with before the result is
        // looked at.
        await _board.DisposeAsync();

        // The very same object: the failure has not put an error result in its place. The single
        // status below shows that the follower was not told twice either.
        Assert.Same(stored, job.Result);
        Assert.True(Assert.IsType<JobStatus>(Assert.Single(heard)).Done);
    }

    /// <summary>A job begun as the board stopped was not among the runs waited for, and ran on past the database.</summary>
    [Fact]
    public async Task A_job_begun_once_the_board_is_stopping_is_refused_and_never_runs()
    {
        await _board.DisposeAsync();
        var ran = false;

        // The refusal comes out of Start itself, to the caller, and not as the result of a job.
        var refused = Assert.Throws<ApiError>(() =>
            _board.Start(
                new Job(new User("owner", "Owner", "owner@example.org"), workspaceId: null),
                () =>
                {
                    ran = true;
                    return Task.FromResult<IJobResult>(new LoadMoleculesResult { Success = true });
                },
                error => new LoadMoleculesResult { Error = error }
            )
        );

        Assert.Equal(503, refused.Status);
        Assert.False(ran);
    }

    [Fact]
    public async Task A_user_runs_at_most_512_jobs_at_once_and_a_job_that_ends_makes_room()
    {
        var (owner, other) = (
            new User("owner", "Owner", "owner@example.org"),
            new User("other", "Other", "other@example.org")
        );
        var release = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var first = new Job(owner, workspaceId: null);
        var ended = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Start(first, ended.Task);
        // Counts from 1 because the first job already runs: 1 + 511 = 512, and the next one is
        // refused.
        for (var job = 1; job < 512; job++)
            Start(new Job(owner, workspaceId: null), release.Task);

        var refused = Assert.Throws<ApiError>(() => Start(new Job(owner, workspaceId: null), release.Task));
        Assert.Equal("TOO_MANY_JOBS", refused.Code);
        // The limit is each user's own, so another user can start a job while the owner is full.
        Start(new Job(other, workspaceId: null), release.Task);

        ended.SetResult();
        await Wait.Until(() => first.Result is not null);
        // A result can be set slightly before its run has returned and made room, so starting is
        // tried until it works. The try that works takes the free place, which is why the next
        // Start is refused again.
        await Wait.Until(() => Starts(new Job(owner, workspaceId: null), release.Task));
        Assert.Throws<ApiError>(() => Start(new Job(owner, workspaceId: null), release.Task));
        // Lets the jobs that are still waiting finish, as disposing of the board waits for its
        // runs.
        release.SetResult();
    }

    private void Start(Job job, Task until) =>
        _board.Start(
            job,
            async () =>
            {
                await until;
                return new LoadMoleculesResult { Success = true };
            },
            error => new LoadMoleculesResult { Error = error }
        );

    /// <summary>
    /// Only an ApiError counts as a no; other exceptions pass through and fail the test.
    /// </summary>
    private bool Starts(Job job, Task until)
    {
        try
        {
            Start(job, until);
            return true;
        }
        catch (ApiError)
        {
            return false;
        }
    }

    /// <summary>
    /// The second collection takes what the first left only for a finalizer to run. What is still
    /// alive after that is referenced from somewhere.
    /// </summary>
    private static bool IsHeld(WeakReference held)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return held.IsAlive;
    }

    /// <summary>Out of line, so that nothing of the caller's frame holds the upload.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference Start(Job job, bool fails)
    {
        // The work's closure captures this array, so a board or job that kept the delegate would
        // keep the megabyte as well.
        var upload = new byte[1 << 20];
        _board.Start(
            job,
            async () =>
            {
                await Task.Yield();
                GC.KeepAlive(upload);
                return fails
                    ? throw new ChemistryException("unreadable")
                    : new LoadMoleculesResult { Success = upload.Length > 0 };
            },
            error => new LoadMoleculesResult { Error = error }
        );
        // Only a weak reference leaves the method, so the test itself does not keep the upload
        // alive.
        return new WeakReference(upload);
    }

    /// <summary>
    /// Keeps each status in the list it is given; the test reads that list only after the run has
    /// ended.
    /// </summary>
    private sealed class Heard(List<object?> values) : Tavrel.Server.Api.ISubscriber
    {
        public void Send(object? value) => values.Add(value);

        public void Complete() { }
    }
}
