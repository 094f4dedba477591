using System.Collections.Concurrent;
using System.Globalization;
using System.IO.Compression;
using System.Net;
using System.Text;
using Tavrel.Chemistry;
using Tavrel.Chemistry.Reading;
using Tavrel.GraphQLClient;
using Tavrel.Server.Accounts;
using Tavrel.Server.Api;
using Tavrel.Server.Entries;
using Tavrel.Server.Hosting;
using Tavrel.Server.Storage;
using Tavrel.Server.Workspaces;
using EncodedModel = Tavrel.Server.Entries.ModelStore.EncodedModel;

namespace Tavrel.Server.Jobs;

/// <summary>Makes an entry of an uploaded file or of typed SMILES. A repair is stored only once its user agrees to it.</summary>
internal sealed class LoadingJobs(
    JobBoard jobs,
    Access access,
    Database database,
    EntryStore entries,
    StructureReader reader,
    LoadingStatus status,
    Guesses guesses,
    LoadBudget budget,
    TimeProvider time
) : IResolvers
{
    /// <summary>What a rehearsal loads: a structure that the reader takes as any other, and that needs no converter.</summary>
    private const string Water =
        "HETATM    1  O   HOH A   1       0.000   0.000   0.000  1.00  0.00           O\nEND\n";

    /// <summary>A client that dies with a report on show never answers it.</summary>
    private static readonly TimeSpan AnswerLimit = TimeSpan.FromMinutes(30);

    /// <summary>Where files are read: a load whose file needs the converter moves to its lane at its first run.</summary>
    private readonly Lane _lane = new(width: 3);

    /// <summary>Where loads run the converter, and then end.</summary>
    private readonly Lane _converting = new(width: 3);
    private readonly ConcurrentDictionary<(string UserId, Guid ReportId), TaskCompletionSource<bool>> _questions =
        new();

    public void Map(Resolvers api)
    {
        api.Mutation("loadMolecules", call => Start(call, call.File));
        api.Mutation(
            "loadSmiles",
            call => Start(call, UploadedFile.Of("", Encoding.UTF8.GetBytes(call.Text("content"))))
        );
        api.Mutation(
            "loadWorkspace",
            _ =>
                throw ApiError.BadRequest(
                    "This server cannot open workspace files (.moe, .mae, .molz, .pse). "
                        + "Export their structures as PDB, mmCIF or SDF, and load those.",
                    "NOT_SUPPORTED"
                )
        );
        api.Mutation("resolveLoadingReport", call => Answer(call, agrees: true));
        api.Mutation("dismissLoadingReport", call => Answer(call, agrees: false));
    }

    private JobModel Start(ApiCall call, UploadedFile upload)
    {
        var (workspaceId, user) = (call.Id("workspaceId"), call.User);
        var (job, claimant) = (new Job(user, workspaceId), new LaneClaimant(user.Id, call.Peer));
        void Refuse() => access.Require(user, workspaceId, PermissionLevel.Editor);

        if (upload.Length <= MaxBytesReadBeforeRights)
            return Start(job, workspaceId, upload, claimant, Refuse);
        Refuse();
        return Start(job, workspaceId, upload, claimant, refuse: () => { });
    }

    /// <param name="upload">Held by the caller: the job holds it too, until it ends.</param>
    /// <param name="refuse">Throws to refuse the load, while its file is read.</param>
    private JobModel Start(Job job, Guid workspaceId, UploadedFile upload, LaneClaimant claimant, Action refuse)
    {
        var held = upload.Hold();
        var reading = BeginRead(job, held, claimant);
        try
        {
            refuse();
            return jobs.Start(
                job,
                () => LoadThenLetGo(job, workspaceId, held, reading),
                error => new LoadMoleculesResult { Error = error }
            );
        }
        catch
        {
            GiveUp(job, held, reading);
            throw;
        }
    }

    /// <summary>
    /// Runs a load's job once, as a load into a workspace that nobody has would run if its request were let by: on the
    /// board and in the lane, its small file unpacked and read, the workspace told that it loads, its model encoded as
    /// the store encodes one, and the store refused in its transaction before it writes anything. A process's first job
    /// runs much of that code for the first time, which then costs a user's first load nothing.
    /// </summary>
    /// <param name="owner">Whose job it is: only they can follow it, as they would a load of theirs.</param>
    /// <returns>The job, and whether it ended as such a load ends: refused.</returns>
    public (Guid Job, Task<bool> Refused) Rehearse(User owner)
    {
        var water = RehearsalFile();
        // Its outcome says only that there is no such workspace, which its owner may read.
        var job = new Job(owner, workspaceId: null);
        var done = new Done();
        // From the address that the program hosting this server asks from, as a user's load is counted by its address.
        Start(job, Guid.NewGuid(), water, new LaneClaimant(owner.Id, IPAddress.Loopback), refuse: () => { });
        return (job.Id, Refused(job, water, done));
    }

    /// <summary>The file that a rehearsal loads: <see cref="Water"/>, packed as most files that users load are.</summary>
    internal static UploadedFile RehearsalFile()
    {
        var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest))
            gzip.Write(Encoding.ASCII.GetBytes(Water));
        return UploadedFile.Of("water.pdb.gz", packed.ToArray());
    }

    private static async Task<bool> Refused(Job job, UploadedFile file, Done done)
    {
        using (file)
        using (job.Subscribe(done))
            await done.Task;
        return job.Result is LoadMoleculesResult { Success: false };
    }

    /// <summary>
    /// Lets go of the upload once the load is over, and with it all that the load read from it, and of its memory.
    /// </summary>
    private async Task<IJobResult> LoadThenLetGo(Job job, Guid workspaceId, UploadedFile upload, Reading reading)
    {
        using (reading.Memory)
        using (upload)
        {
            try
            {
                return await Load(job, workspaceId, reading);
            }
            finally
            {
                // The job and its board outlive the load for a while, and what they hold of it must be small by then.
                if (reading.Read.IsCompletedSuccessfully)
                    (await reading.Read).Drop();
            }
        }
    }

    private async Task<IJobResult> Load(Job job, Guid workspaceId, Reading reading)
    {
        // While the file is read, the entry's placement in the workspace's scenes is worked out as they stand.
        guesses.Make(ForeseeNext, workspaceId);
        try
        {
            status.Begin(workspaceId);
            // The store goes on on the pool's threads, never on the request's, whose answer would wait for it.
            var (file, content, first) = await reading.Read.ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
            if (file.Report.Issues.Count > 0)
                await Report(job, workspaceId, file.Report);

            job.Report(new LoadingProgress { Step = LoadStep.Loading });
            LoadMoleculesResult? done = null;
            access.Write(
                job.Owner,
                workspaceId,
                PermissionLevel.Editor,
                transaction =>
                {
                    // Done as soon as the entry is on disk, before the workspace's news of it: its follower asks for
                    // the outcome once told, and neither that news nor a last report of progress is of use to it.
                    transaction.AfterCommit(() => job.Finish(done!));
                    var added = entries.Add(transaction, workspaceId, content, first);
                    job.Cancellation.ThrowIfCancellationRequested();
                    done = new LoadMoleculesResult { Success = true, Entries = [added] };
                    return added;
                }
            );
            return done!;
        }
        finally
        {
            status.End(workspaceId);
        }
    }

    /// <summary>Returns if the load may go on.</summary>
    private async Task Report(Job job, Guid workspaceId, ReadingReport report)
    {
        var progress = new LoadingReportProgress { Percentage = 1, Report = ToModel(report) };
        if (report.HasFatalErrors || !report.HasFixableIssues)
        {
            job.Report(progress);
            if (report.FatalError is { } error)
                throw new ChemistryException(error.ToString());
            return;
        }

        var key = (job.Owner.Id, progress.Report.ReportId);
        var answer = _questions[key] = new(TaskCreationOptions.RunContinuationsAsynchronously);
        // The others' loading menus are not held up while this user makes up their mind.
        status.End(workspaceId);
        try
        {
            job.Report(progress);
            if (!await answer.Task.WaitAsync(AnswerLimit, time, job.Cancellation))
                throw new OperationCanceledException();
        }
        catch (TimeoutException)
        {
            throw new ChemistryException("The loading report was not answered. Load the file again.");
        }
        finally
        {
            _questions.TryRemove(key, out _);
            job.Withdraw(progress);
            status.Begin(workspaceId);
        }
    }

    /// <returns>Whether a load of the caller's was waiting for this answer.</returns>
    private bool Answer(ApiCall call, bool agrees) =>
        _questions.TryGetValue((call.User.Id, call.Id("reportId")), out var answer) && answer.TrySetResult(agrees);

    /// <summary>Hears a job's end.</summary>
    private sealed class Done() : TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously), ISubscriber
    {
        public void Send(object? value)
        {
            if (value is JobStatus { Done: true })
                TrySetResult();
        }

        public void Complete() => TrySetResult();
    }

    private static LoadingReportModel ToModel(ReadingReport report) =>
        new()
        {
            ReportId = Guid.NewGuid(),
            HasFatalErrors = report.HasFatalErrors,
            Issues =
            [
                .. report.Issues.Select(issue => new LoadingIssueModel
                {
                    Id = issue.Id,
                    Severity =
                        issue.Severity == IssueSeverity.Error
                            ? LoadingIssueSeverityModel.Error
                            : LoadingIssueSeverityModel.Warning,
                    Fixable = issue.Fixable,
                    Message = issue.Message,
                    LineNumber = issue.LineNumber,
                }),
            ],
        };

    private void ForeseeNext(Guid workspaceId) => entries.ForeseeNext(database, workspaceId);

    /// <summary>
    /// A file that one read of its upload holds, as most that people load are, is read while its sender's rights to the
    /// workspace are: a small load waited some tenths of a millisecond for them, and the read of a refused one stops at
    /// its next look at the job's cancellation. A larger file waits for the rights, and a refused one is let go of
    /// before its answer.
    /// </summary>
    private const int MaxBytesReadBeforeRights = UploadedFile.CopyBufferBytes;

    /// <summary>
    /// A load refused before its job: its read stops at its next look at the job's cancellation, and lets go of the
    /// file once it has. Nobody was told of it, and nothing was stored.
    /// </summary>
    private static void GiveUp(Job job, UploadedFile upload, Reading reading)
    {
        job.Cancel();
        reading.Ended.ContinueWith(
            _ =>
            {
                upload.Dispose();
                reading.Memory.Dispose();
            },
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default
        );
        // Nobody waits for a read that failed: its failure is seen here, so that it is not taken for one overlooked.
        reading.Read.ContinueWith(
            read => _ = read.Exception,
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default
        );
    }

    /// <summary>
    /// A file's read in the lane, and the lane's work ended, after the first model is encoded too; and the memory that
    /// the load holds until it ends.
    /// </summary>
    private sealed record Reading(Task<ReadFile> Read, Task Ended, LoadBudget.Hold Memory);

    /// <summary>What a file's read gave, until the load drops it.</summary>
    private sealed class ReadFile(StructureFile file, NewEntry content, Lazy<EncodedModel> first)
    {
        private (StructureFile File, NewEntry Content, Lazy<EncodedModel> First)? _read = (file, content, first);

        public void Deconstruct(out StructureFile file, out NewEntry content, out Lazy<EncodedModel> first) =>
            (file, content, first) = _read ?? throw new InvalidOperationException("The read was dropped.");

        public void Drop() => _read = null;
    }

    /// <summary>
    /// A smaller file is read without a look at what it needs: its reading holds less than a small load may take, even
    /// where its every few bytes are a frame or a record of their own, unless it is packed, and a packed one is looked
    /// at from this size on.
    /// </summary>
    private const long MeasuredFromBytes = 512 << 10;

    private const long MeasuredPackedFromBytes = 256 << 10;

    /// <summary>
    /// The parse begins before the rights to the workspace are read, and before those in the workspace and those who
    /// follow the job are told of it. Once it has handed the file on, its thread encodes the first model as the store
    /// stores it, while the store's transaction begins and checks the rights; the store waits for that, or encodes it
    /// itself if it comes first. A file that asks its user a question is encoded only in the store.
    /// </summary>
    private Reading BeginRead(Job job, UploadedFile upload, LaneClaimant claimant)
    {
        var read = new TaskCompletionSource<ReadFile>(TaskCreationOptions.RunContinuationsAsynchronously);
        var memory = budget.Open();
        var reading = ReadInTurn(
            job,
            upload,
            claimant,
            memory,
            turn =>
            {
                // The file is let go of once it is parsed: its pages are the process's while it is mapped.
                var bytes = upload.Read();
                var file = reader.Read(bytes.Memory, upload.Name, job.Cancellation, textRead: bytes.Dispose, turn);
                if (upload.Length >= MeasuredFromBytes)
                    LetGoOfReading();
                var content = NewEntry.From(file);
                var first = new Lazy<EncodedModel>(() => EntryStore.EncodeFirst(content));
                read.SetResult(new ReadFile(file, content, first));
                if (file.Report.Issues.Count == 0 && content.Models.Count > 0)
                    _ = first.Value;
            }
        );
        _ = reading.ContinueWith(
            failed =>
            {
                if (failed.IsCanceled)
                    read.TrySetCanceled(job.Cancellation);
                else
                    read.TrySetException(failed.Exception!.InnerExceptions);
            },
            CancellationToken.None,
            TaskContinuationOptions.NotOnRanToCompletion | TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default
        );
        return new Reading(read.Task, reading, memory);
    }

    /// <summary>
    /// Reads a large file once the loads' memory has room for what it needs, which a look at its text in the lane
    /// tells: the file waits for room without a place in the lane, and its owner is told its place meanwhile. A file
    /// that needs more than all of that memory is refused, and says how much it needs.
    /// </summary>
    private async Task ReadInTurn(
        Job job,
        UploadedFile upload,
        LaneClaimant claimant,
        LoadBudget.Hold memory,
        Action<IConverterPlace> read
    )
    {
        // Here, and not where the load begins, so that a wait for memory said meanwhile is never reported as a read.
        job.Report(new LoadingProgress { Step = LoadStep.Parsing });
        var isPacked = upload.Length >= MeasuredPackedFromBytes && IsPacked(upload);
        if (upload.Length >= MeasuredFromBytes || isPacked)
        {
            var need = await _lane.Run(
                () =>
                {
                    using var bytes = upload.Read();
                    return ReadingNeed.Of(bytes.Memory, upload.Name, job.Cancellation);
                },
                job.Cancellation,
                claimant
            );
            // Alone, it would take the server past what all loads may hold together.
            if (need > budget.Capacity)
                throw new ChemistryException(
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"The file needs about {need >> 20:N0} MB of memory to read, more than the {budget.Capacity >> 20:N0} MB that this server gives to reading files. Load a smaller file, or its models or frames in parts."
                    )
                );
            LoadingQueueProgress? waiting = null;
            await memory.Reserve(
                need,
                place => job.Report(waiting = new LoadingQueueProgress { Place = place }),
                job.Cancellation
            );
            if (waiting is not null)
            {
                // Whoever follows the job from now on is told that it is read, not that it waits.
                job.Withdraw(waiting);
                job.Report(new LoadingProgress { Step = LoadStep.Parsing });
            }
        }

        await _lane.Run(
            place =>
            {
                using var turn = new ConverterTurn(place, _converting, claimant);
                read(turn);
                return true;
            },
            job.Cancellation,
            claimant
        );
    }

    /// <summary>
    /// A large file's read leaves its text, its atoms and its drafts behind in the collector's oldest generation, where
    /// they stay until a full collection: the model's encoding and its store would otherwise take fresh memory, and a
    /// 2.5-million-atom load held some 130 MB more before its encoding and 75 MB more at its highest. The collection
    /// runs beside the load, which it does not stop, and it moves nothing.
    /// </summary>
    private static void LetGoOfReading() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false, compacting: false);

    private static bool IsPacked(UploadedFile upload)
    {
        using var bytes = upload.Read();
        return ReadingNeed.IsPacked(bytes.Memory.Span);
    }
}
