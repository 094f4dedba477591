/*
 * Drives loads from upload to workspace entry through the API client, with a few checks made
 * inside the server itself. Upload returns a job's id without waiting for the load; OutcomeOfLoad
 * then gives the result, and ReportOf waits until a job has stopped at a report. A refusal of null
 * means that the request was answered, which the tests use to tell a finished job from one that is
 * running, lost or forgotten. Entry counts and workspace events then show what a load left behind
 * and who heard of it.
 */
using System.Text;
using System.Text.Json;
using Tavrel.Chemistry;
using Tavrel.Chemistry.Reading;
using Tavrel.GraphQLClient;
using Tavrel.Server.Api;
using Tavrel.Server.Jobs;
using Tavrel.Server.Tests.Hosting;
using Tavrel.Server.Workspaces;

namespace Tavrel.Server.Tests.Jobs;

public sealed class LoadingTests : ApiTests
{
    /// <summary>Its second line is unreadable, and the fix is to drop it.</summary>
    public const string Fixable = """
        HETATM    1  O   HOH A   1       0.000   0.000   0.000  1.00  0.00           O
        HETATM    2  O   HOH A   2       ?????   0.000   0.000  1.00  0.00           O

        """;

    [Fact]
    public async Task A_file_becomes_one_entry_with_its_models_and_the_others_see_that_it_is_loading()
    {
        var viewer = await Owner.Invite(Workspace, level: 1);
        // Subscribed before the load starts, since the first event expected below is the one that
        // says loading has begun.
        using var events = await viewer.Subscribe(Operations.OnWorkspaceEvent(Workspace));

        await Owner.Load(Workspace, "1lcd.cif.gz");

        var models = await viewer.Run(Operations.GetModel(Workspace, 1, null));
        // The atom counts differ from model to model, so a mix-up of models or their order would
        // show here.
        Assert.Equal(
            [(1, 1137), (2, 1125), (3, 1122)],
            models.Select(model => (model.Serial, model.AtomSerial.Length))
        );
        Assert.All(models, model => Assert.Single(model.ElectrostaticMapIds));
        var entry = Assert.Single((await viewer.Run(Operations.GetWorkspace(Workspace)))[0].Entries);
        Assert.Equal("1lcd", entry.Name);
        Assert.Equal(models.Select(model => model.Id), entry.Models);
        // The end of the load is told on the server's own thread, which may come after the load's answer.
        await events.Until(value =>
            value.TryGetProperty("isLoading", out var flag) && flag.ValueKind == JsonValueKind.False
        );
        // An event with an isLoading flag is written as the flag's value and any other as its type
        // name, so one list checks both the content and the order: loading begins, the entry
        // appears, loading ends.
        Assert.Equal(
            ["True", nameof(WorkspaceChangedEvent), "False"],
            (await events.Received()).Select(value =>
                $"{(value.TryGetProperty("isLoading", out var flag) ? flag : value.GetProperty("__typename"))}"
            )
        );
    }

    /// <summary>The workspace's news is told on the server's own thread, which a request for the outcome does not need.</summary>
    [Fact]
    public async Task A_load_is_done_once_its_entry_is_on_disk_before_the_workspace_hears_of_the_entry()
    {
        var heard = new OutcomeWhenTold(Owner);
        var events = (Events)Server.Server.Services.GetService(typeof(Events))!;
        using (events.OfWorkspace(new(Owner.User.Id, Owner.User.Name, Owner.User.Email), Workspace, null, heard))
        {
            var job = await Upload(Owner, Workspace, "water.pdb", Water);
            // The news can arrive before Upload has returned the id, so the subscriber blocks on
            // this task until it is set.
            heard.Job.SetResult(job);
            Assert.True((await Owner.OutcomeOfLoad(job)).Success);
            // The outcome may be read before the workspace's news has gone out at all.
            await heard.Asked.Task.WaitAsync(Wait.Limit);
        }

        // One null means that the news of a change came once, and that the outcome could already
        // be read at that moment.
        Assert.Equal([null], heard.Refusals);
    }

    [Fact]
    public async Task Typed_smiles_become_a_ligand()
    {
        var job = await Owner.Run(Operations.LoadSmiles("c1ccccc1O", Workspace));

        Assert.True((await Owner.OutcomeOfLoad(job.Id)).Success);
        var ligand = Assert.Single(await Owner.Run(Operations.GetWorkspaceLigands(Workspace)));
        // The hydrogens are not typed but filled in: six ring carbons, five of them with one
        // hydrogen, and an OH group give C6H6O.
        Assert.Contains(ligand.ChemicalProperties, pair => pair is { Key: "Formula", Value: "C6H6O" });
    }

    [Fact]
    public async Task An_unreadable_file_fails_with_a_report_that_a_late_subscriber_still_gets()
    {
        var job = await Upload(Owner, Workspace, "../../notes.txt", "Dear diary");
        var result = await Owner.OutcomeOfLoad(job);

        // The job has already ended here, so whatever this subscription receives is replayed.
        var replay = await Owner.Follow(Operations.OnLoadingStatus(job));

        var report = replay.Select(status => status.Progress).OfType<LoadingReportProgress>().Single().Report;
        Assert.True(report.HasFatalErrors);
        Assert.Equal((false, report.Issues.Single().Message), (result.Success, result.Error));
        // A report with fatal errors leaves nothing to repair, so resolving it answers false and
        // no entry appears.
        Assert.False(await Owner.Run(Operations.ResolveLoadingReport(report.ReportId)));
        Assert.Equal(0, await EntryCount());
    }

    [Theory]
    [InlineData("resolve", null)]
    [InlineData("dismiss", "The job was cancelled.")]
    [InlineData("cancel", "The job was cancelled.")]
    [InlineData("resolve as a viewer", "This needs the rights of an editor.")]
    public async Task A_repair_waits_for_its_own_user(string answer, string? error)
    {
        // The sender is an invited editor, not the workspace's owner, so the checks below show
        // that even the owner cannot answer for someone else's job.
        var editor = await Owner.Invite(Workspace, level: 2);
        var job = await Upload(editor, Workspace, "water.pdb", Fixable);
        var report = await ReportOf(editor, job);

        // Line numbers count from 1: the unreadable coordinate is in the second HETATM line of
        // Fixable.
        Assert.Equal((true, 2), (report.Issues[0].Fixable, report.Issues[0].LineNumber));
        Assert.False(await Owner.Run(Operations.ResolveLoadingReport(report.ReportId)));
        Assert.False(await Owner.Run(Operations.DismissLoadingReport(report.ReportId)));
        Assert.NotNull(await Owner.Refusal(Operations.CancelLoad(job)));
        // Another user who follows the job gets a bare status, without the report that its sender
        // sees.
        Assert.Null(Assert.Single(await Owner.Follow(Operations.OnLoadingStatus(job))).Progress);
        // A job that waits for an answer still counts as running, so its result is refused even to
        // its sender.
        Assert.Equal("The job is still running.", await editor.Refusal(Operations.GetLoadMoleculesResult(job)));
        // The sender loses the editor's rights only after the upload was accepted, so this case
        // passes only if rights are checked again before the entry is stored.
        if (answer == "resolve as a viewer")
            await Owner.Run(
                Operations.SetPermission(
                    new()
                    {
                        Input = new()
                        {
                            WorkspaceId = Workspace,
                            User = editor.User.Id,
                            PermissionLevel = 1,
                        },
                    }
                )
            );

        // The answer itself is accepted in all four cases, even from the demoted sender; the lack
        // of rights shows only in the job's outcome.
        Assert.True(
            await editor.Run(
                answer switch
                {
                    "dismiss" => Operations.DismissLoadingReport(report.ReportId),
                    "cancel" => Operations.CancelLoad(job),
                    _ => Operations.ResolveLoadingReport(report.ReportId),
                }
            )
        );

        Assert.Equal(error, (await editor.OutcomeOfLoad(job)).Error);
        Assert.Equal(error is null ? 1 : 0, await EntryCount());
        // Once answered, the report is no longer replayed, so a late subscriber is not asked a
        // question that is already settled. A fatal report, by contrast, stays in the replay.
        Assert.DoesNotContain(
            await editor.Follow(Operations.OnLoadingStatus(job)),
            status => status.Progress is LoadingReportProgress
        );
    }

    [Fact]
    public async Task A_job_that_a_restart_lost_ends_with_the_reason()
    {
        var job = await Upload(Owner, Workspace, "water.pdb", Fixable);
        // Makes sure that the job has reached its question, and is not still being read, when the
        // server restarts.
        await ReportOf(Owner, job);

        await Server.Restart();

        // The status stream must end with Done for a lost job too, or a client that follows it
        // would wait without end.
        Assert.True(Assert.Single(await Owner.Follow(Operations.OnLoadingStatus(job))).Done);
        Assert.Contains("restarted", await Owner.Refusal(Operations.GetLoadMoleculesResult(job)));
    }

    [Fact]
    public async Task An_unanswered_report_and_then_its_result_are_forgotten()
    {
        var time = new FakeClock();
        // A server of its own, because the clock is set through the options at start and moving it
        // must not touch the fixture that other checks use.
        await using var server = await ServerFixture.Start(options => options with { Time = time });
        var user = new ApiClient(server, server.CreateUser());
        var job = await Upload(user, await user.AddWorkspace(), "water.pdb", Fixable);
        await ReportOf(user, job);

        // The result is refused while the job waits for its answer, so this moves the clock minute
        // by minute until the job gives up.
        while (await user.Refusal(Operations.GetLoadMoleculesResult(job)) is not null)
            time.Advance(TimeSpan.FromMinutes(1));
        Assert.Contains("not answered", (await user.Run(Operations.GetLoadMoleculesResult(job))).Error);

        // The test now runs the other way: the result can be read until it is forgotten, and the
        // first refusal ends the loop.
        for (var minutes = 0; await user.Refusal(Operations.GetLoadMoleculesResult(job)) is null; minutes++)
        {
            // Bounds the loop: a result still readable after 101 steps of one minute fails the
            // test.
            Assert.InRange(minutes, 0, 100);
            time.Advance(TimeSpan.FromMinutes(1));
        }
    }

    [Fact]
    public async Task A_rehearsal_runs_a_job_of_the_local_owners_to_the_stores_refusal_and_nobody_else_hears_of_it()
    {
        using var events = await Owner.Subscribe(Operations.OnWorkspaceEvent(Workspace));
        var local = Server.Server.LocalOwner;
        // A client that acts as the local owner, since the rehearsed job belongs to that user and
        // its outcome is refused to others.
        var owner = new ApiClient(Server, new(local.Id, local.Name, local.Email, Server.Server.IssueOwnerToken()));

        var (job, refused) = Server.Server.RehearseLoad();

        // The rehearsal counts as passed when the store refuses the job, so the failed outcome
        // below is the expected one.
        Assert.True(await refused);
        var outcome = await owner.OutcomeOfLoad(job);
        Assert.Equal((false, "There is no such workspace."), (outcome.Success, outcome.Error));
        Assert.NotNull(await Owner.Refusal(Operations.GetLoadMoleculesResult(job)));
        Assert.Empty(await events.Received());
        Assert.Equal(0, await EntryCount());
        Assert.Empty(Server.Errors);
        // A real load afterwards shows that the rehearsal left the server able to work.
        await Owner.Load(Workspace, "1ubi.pdb.gz");
        Assert.Equal(1, await EntryCount());
    }

    /// <summary>A small file's read begins while the rights are read: one refused is told to nobody and left as no job.</summary>
    [Theory]
    [InlineData(1, "This needs the rights of an editor.")]
    [InlineData(0, "There is no such workspace.")]
    public async Task A_small_file_refused_to_its_sender_tells_nobody_that_the_workspace_loads(
        byte level,
        string refusal
    )
    {
        // Level 0 stands for a user who was never invited. That user is told that the workspace
        // does not exist, while a viewer is told which rights are missing.
        var sender = level > 0 ? await Owner.Invite(Workspace, level) : NewUser();
        using var events = await Owner.Subscribe(Operations.OnWorkspaceEvent(Workspace));

        var file = new MemoryStream(File.ReadAllBytes(Samples.PathOf("1ubi.pdb.gz")));
        var upload = Operations.LoadMolecules(new("1ubi.pdb.gz", file), Workspace);

        Assert.Equal(refusal, await sender.Refusal(upload));
        // The owner's own load serves as a marker: once its end has been heard, an event told
        // earlier for the refused upload would stand in the list as an extra item.
        await Owner.Load(Workspace, "1ubi.pdb.gz");
        // The end of the load is told on the server's own thread, which may come after the load's answer.
        await events.Until(value =>
            value.TryGetProperty("isLoading", out var flag) && flag.ValueKind == JsonValueKind.False
        );
        Assert.Equal(
            ["True", nameof(WorkspaceChangedEvent), "False"],
            (await events.Received()).Select(value =>
                $"{(value.TryGetProperty("isLoading", out var flag) ? flag : value.GetProperty("__typename"))}"
            )
        );
        Assert.Equal(1, await EntryCount());
        Assert.Empty(Server.Errors);
    }

    /// <summary>A rehearsal's job must reach its store, and never stop at a question.</summary>
    [Fact]
    public void A_rehearsals_file_is_packed_and_read_with_nothing_to_report()
    {
        using var upload = LoadingJobs.RehearsalFile();
        using var content = upload.Read();

        var file = new StructureReader(new OpenBabel()).Read(content.Memory, upload.Name);

        // 0x1f 0x8b are the two bytes that open a gzip stream, so the file takes the unpacking
        // path as well as the reader's.
        Assert.Equal([0x1f, 0x8b], content.Memory.Span[..2].ToArray());
        Assert.Empty(file.Report.Issues);
        Assert.Equal(1, Assert.Single(file.Models).AtomCount);
    }

    [Fact]
    public async Task A_workspace_file_is_refused_with_advice() =>
        Assert.Contains(
            "as PDB, mmCIF or SDF",
            await Owner.Refusal(Operations.LoadWorkspace(new("session.pse", new MemoryStream([1]))))
        );

    /// <summary>
    /// One well-formed atom, so the load has nothing to ask and runs through to its entry.
    /// </summary>
    private const string Water =
        "HETATM    1  O   HOH A   1       0.000   0.000   0.000  1.00  0.00           O\nEND\n";

    /// <summary>Asks for a load's outcome as the workspace's news of a change is told, and waits for the answer.</summary>
    private sealed class OutcomeWhenTold(ApiClient client) : ISubscriber
    {
        public TaskCompletionSource<Guid> Job { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public List<string?> Refusals { get; } = [];

        /// <summary>Once the outcome has been asked for at the workspace's news.</summary>
        public TaskCompletionSource Asked { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        /// <summary>
        /// Blocks on purpose until the outcome request is answered. The thread that tells the news
        /// is held meanwhile, so the request can succeed only if it does not need that thread.
        /// </summary>
        public void Send(object? value)
        {
            // Other news, such as the loading flag, comes through here too and must not count as
            // the entry's.
            if (value is not WorkspaceChangedEvent)
                return;
            Refusals.Add(client.Refusal(Operations.GetLoadMoleculesResult(Job.Task.Result)).GetAwaiter().GetResult());
            // Set after the answer is in the list, so a test that has awaited Asked can read
            // Refusals. The task's continuations run asynchronously, which keeps the test's next
            // steps off the telling thread.
            Asked.TrySetResult();
        }

        public void Complete() { }
    }

    internal static async Task<Guid> Upload(ApiClient client, Guid workspace, string name, string text) =>
        (
            await client.Run(
                Operations.LoadMolecules(new(name, new MemoryStream(Encoding.UTF8.GetBytes(text))), workspace)
            )
        ).Id;

    internal static async Task<LoadingReportModel> ReportOf(ApiClient client, Guid job)
    {
        using var following = await client.Subscribe(Operations.OnLoadingStatus(job));
        var statuses = await following.Statuses(until: status => status.Progress is LoadingReportProgress);
        // The wait stops at the first status that carries a report, so the last one received is
        // the one to cast.
        return ((LoadingReportProgress)statuses[^1].Progress!).Report;
    }

    private async Task<int> EntryCount() => (await Owner.Run(Operations.GetWorkspace(Workspace)))[0].Entries.Length;
}
