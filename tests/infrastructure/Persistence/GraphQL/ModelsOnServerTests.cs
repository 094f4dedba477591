/*
 * Runs the GraphQL repositories, the minimisation connector and the subscriptions against a server
 * started for the test at hand and disposed after it. InitializeAsync makes a user and a workspace
 * and gives the client under test that user's token, while _owner, a separate client for the same
 * user, loads samples and follows jobs. The client under test sends through Handler, which queues
 * request bodies in the shared _tap and holds back the answer to a job's start until OnJobStarted
 * is done. Tests use that pause to fix when a job ends or is cancelled.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Tavrel.Application.Accounts;
using Tavrel.Application.IO;
using Tavrel.Application.LigandEditing;
using Tavrel.Domain.Models;
using Tavrel.Domain.Substructures;
using Tavrel.Domain.Workspaces;
using Tavrel.Infrastructure.Persistence.GraphQL;
using Tavrel.Infrastructure.Subscriptions;
using Operations = Tavrel.GraphQLClient.GqlOperationCatalogue;

namespace Tavrel.Infrastructure.Tests.Persistence.GraphQL;

/// <summary>The client's model and job classes against the real server.</summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "The test runner calls DisposeAsync after each test, which disposes it."
)]
public sealed class ModelsOnServerTests : IAsyncLifetime
{
    /// <summary>
    /// The workspace is new for each test, so the one sample that a test loads is found under this
    /// serial.
    /// </summary>
    private static readonly EntrySerial Entry = new(1);

    private readonly SubscriptionFactory _subscriptions = new(TimeProvider.System);
    private readonly Tap _tap = new();
    /// <summary>
    /// Set by InitializeAsync, which xUnit awaits before the test body, so a test does not meet the
    /// null. The same holds for the two clients below.
    /// </summary>
    private ServerFixture _server = null!;
    private ApiClient _owner = null!;
    private GraphQlClient _client = null!;
    private WorkspaceId _workspace;

    /// <summary>
    /// Built on access because _client exists only after InitializeAsync. The third dependency is
    /// null, so tests here may call only methods that do without it.
    /// </summary>
    private GqlModelRepository Models => new(_client, new(), null!, new BinaryGqlClient(_client));

    private GqlMolecularSurfaceRepository Surfaces => new(_client, _subscriptions);

    /// <summary>
    /// The order matters: the server gives the address and the user, the user's client gives the
    /// workspace, and only then can the client under test be pointed at both.
    /// </summary>
    public async Task InitializeAsync()
    {
        _server = await ServerFixture.Start();
        _owner = new ApiClient(_server, _server.CreateUser());
        _workspace = new WorkspaceId(await _owner.AddWorkspace());
        var url = $"{_server.Url}/graphql";
        _client = new TappedClient(url, _tap);
        _client.Set(url, new AuthToken(_owner.User.Token));
        // The factory is made with the test class, before the server has an address, so it must be
        // told the address here, before a test opens a subscription.
        _subscriptions.SetUrl(url);
    }

    public async Task DisposeAsync()
    {
        _client.Dispose();
        await _server.DisposeAsync();
    }

    /// <summary>
    /// Compares three views of one structure: the sample parsed locally, which is the reference,
    /// the binary answer of Query and the JSON answer of Get. The local parse needs no server, so a
    /// fault shared by both reads still shows.
    /// </summary>
    [Theory]
    [InlineData("3mht.pdb.gz")]
    [InlineData("4cup.cif.gz")]
    public async Task A_structure_is_the_same_in_its_file_through_the_binary_read_and_through_json(string sample)
    {
        await _owner.Load(_workspace.Value, sample);
        var file = Samples.Model(sample);

        var binary = Assert.Single(await Models.Query(_workspace));
        var json = (await Models.Get(_workspace, Entry, ModelSerial.First)).OrThrow();

        // The two reads must name the same stored model at the same version, and the trajectory of
        // these samples has one frame.
        Assert.Equal((json.Id, json.Version, 1), (binary.Id, binary.Version, binary.TrajectoryLength));
        Assert.Equal([file.Data, file.Data], [json.Data, binary.ModelData.ToModelData()]);
        Assert.Equal(Describe(file.Bonding.Bonds), Describe(json.Bonding.Bonds));
        Assert.Equal(Describe(file.Bonding.Bonds), Describe(binary.Bonding.Bonds));
        Assert.Equal(file.Substructure.Substructures, json.Substructure.Substructures);
        Assert.Equal(file.Substructure.Substructures, binary.Substructure.Substructures);
        Assert.Equal(file.SecondaryStructure.SecondaryStructures, json.SecondaryStructure.SecondaryStructures);
        Assert.Equal(file.MissingSequence.Residues, json.MissingSequence.Residues);
        // The two reads must agree exactly with one another; only the comparison with the file
        // below allows a tolerance.
        Assert.Equal(json.Trajectory.Frames, binary.LoadedTrajectory);
        // Positions from the file and from the server may lie up to 1e-4 apart, so they are
        // compared by distance and not by equality.
        Assert.All(
            file.Trajectory.Frames[0].Coordinates.Zip(json.Trajectory.Frames[0].Coordinates),
            pair => Assert.InRange(Domain.Coordinate.Distance(pair.First, pair.Second).Value, 0, 1e-4)
        );

        // Bonds are equal by their atoms alone.
        static IEnumerable<string> Describe<T>(IEnumerable<T> bonds) => bonds.Select(bond => $"{bond}");
    }

    /// <summary>
    /// The diff is made against the version that was loaded. Sending it once moves the stored model
    /// on by one version, so the second send of the same diff refers to a version that is no longer
    /// current and must fail.
    /// </summary>
    [Fact]
    public async Task An_edited_model_reads_back_one_version_later_and_the_same_edit_is_then_stale()
    {
        var before = await Load("1ubi.pdb.gz");
        var edit = new EditableModel(before, Entry);
        edit.RemoveAtom(new(2));
        var diff = edit.GenerateDiffWithOriginal();

        var id = (await Models.AddModelVersion(diff, _workspace, Entry, ModelSerial.First)).OrThrow();

        // The editor's own result is the expectation, so the server must apply the diff just as
        // the client does locally.
        var (expected, after) = (
            edit.ToEditedModel(),
            (await Models.Get(_workspace, Entry, ModelSerial.First)).OrThrow()
        );
        Assert.Equal((before.Id, before.Id, before.Version + 1), (id, after.Id, after.Version));
        Assert.Equal(expected.Data, after.Data);
        Assert.Equal(expected.Bonding.Bonds, after.Bonding.Bonds);
        Assert.Equal(expected.Trajectory.Frames, after.Trajectory.Frames);
        Assert.False(
            (await Models.AddModelVersion(diff, _workspace, Entry, ModelSerial.First)).TryGetValue(out _, out _)
        );
    }

    /// <summary>
    /// The refusal must come back as a failed result with a readable message, not as an exception,
    /// and must leave nothing half applied.
    /// </summary>
    [Fact]
    public async Task A_substructure_change_too_large_to_send_is_said_as_such_and_leaves_the_stored_model()
    {
        var before = await Load("1ubi.pdb.gz");
        // Large enough to pass the 16 MB that the expected message names.
        const int atoms = 2_000_000;
        // Carries the current version, so the refusal cannot be put down to a stale edit.
        var diff = new ModelDiff(
            before.Version,
            SubstructureDiff: new(
                [.. Enumerable.Range(1, atoms).Select(serial => new Domain.Atoms.AtomSerial(serial))],
                [.. Enumerable.Repeat(SubstructureType.Protein, atoms)],
                [.. Enumerable.Repeat(SubstructureType.Ligand, atoms)]
            )
        );

        var answer = await Models.AddModelVersion(diff, _workspace, Entry, ModelSerial.First);

        Assert.False(answer.TryGetValue(out _, out var error));
        // Sent whole, the body met a closed connection, which the window took for an unreachable server.
        Assert.Equal(
            "A change may be at most 16 MB to send: make it on fewer atoms at a time.",
            Tavrel.Adapter.Tools.FailureText.Of(error)
        );
        // Reads the model again, since the failed answer alone does not show that the stored one
        // is unchanged.
        var after = (await Models.Get(_workspace, Entry, ModelSerial.First)).OrThrow();
        Assert.Equal(before.Version, after.Version);
        Assert.Equal(before.Substructure.Substructures, after.Substructure.Substructures);
    }

    /// <summary>
    /// Covers the race in which a job is over before anyone listens: the client must still get the
    /// result, though it missed the status events.
    /// </summary>
    [Fact]
    public async Task Jobs_that_end_before_their_subscriptions_open_give_a_surface_and_a_potential_that_fits_it()
    {
        var model = await Load("1lcd.cif.gz");
        // Indices into the model's atom columns, not serials, limited to polymer atoms.
        int[] atoms = [.. Enumerable.Range(0, model.AtomCount).Where(atom => model.Substructure[atom].IsPolymer())];
        // The client learns the job's id only when this task completes, so following the job to
        // its end here makes its own subscription open too late. It applies to both jobs below.
        _tap.OnJobStarted = job => _owner.Follow(Operations.OnSurfaceJobStatus(job));

        var mesh = (
            await Surfaces.GetMolecularSurface(_workspace, Entry, model.Serial, atoms, 0, 1.4f, 1, default)
        ).OrThrow();
        var map = model.GetElectrostaticMapIds().Single();
        // The atoms and the surface settings repeat those of the mesh, because the potentials are
        // matched to its vertices by position in the array.
        var potentials = (
            await Surfaces.GetElectrostaticDensityForSurface(
                _workspace,
                Entry,
                model.Serial,
                map,
                atoms,
                0,
                1.4f,
                1,
                true,
                default
            )
        )
            .OrThrow()
            .Densities;

        Assert.Equal(mesh.Vertices.Length, potentials.Length);
        Assert.All(mesh.Normals, normal => Assert.Equal(1, normal.Length(), 0.01));
        // Groups the potentials by whether the atom under the vertex is nucleic: the vertex index
        // leads through VertexToAtom to an atom of the model, and the key true holds the DNA.
        var onDna = potentials
            .Index()
            .ToLookup(vertex => model.Substructure[mesh.VertexToAtom[vertex.Index]].IsNucleic(), vertex => vertex.Item);
        // The gap between the means must exceed 1: means of -3 and -1.5 pass, -2 and -1.5 do not.
        Assert.True(onDna[true].Average() < onDna[false].Average() - 1, "DNA is the more negative of the two.");
    }

    /// <summary>
    /// Cancels between the server's answer to the start and the client's reading of it, when the
    /// job already runs but the client does not yet know its id.
    /// </summary>
    [Fact]
    public async Task A_cancel_reaches_the_server_once_and_stops_the_job()
    {
        var model = await Load("1tii.pdb.gz");
        using var cancellation = new CancellationTokenSource();
        var job = Guid.Empty;
        _tap.OnJobStarted = started =>
        {
            job = started;
            return cancellation.CancelAsync();
        };

        await Assert.ThrowsAnyAsync<OperationCanceledException>(() =>
            Surfaces.GetMolecularSurface(
                _workspace,
                Entry,
                model.Serial,
                [.. Enumerable.Range(0, model.AtomCount)],
                0,
                1.4f,
                // A fine grid that the server still makes of these atoms, and takes long enough to cancel.
                8,
                cancellation.Token
            )
        );

        // One match exactly: none would leave the job running, and two would mean that the cancel
        // was sent twice.
        Assert.Single(_tap.Requests, request => request.Contains("cancelSurfaceJob"));
        // Waits for the job to end before its result is asked for.
        await _owner.Follow(Operations.OnSurfaceJobStatus(job));
        Assert.Equal("The job was cancelled.", (await _owner.Run(Operations.GetMolecularSurfaceResult(job))).Error);
    }

    [Fact]
    public async Task A_cancelled_load_is_cancelled_on_the_server_once()
    {
        await using var datastore = new GqlWorkspaceDatastore(_client, _subscriptions);
        using var cancellation = new CancellationTokenSource();
        // An XYZ text that promises two atoms, of which the second has question marks for
        // coordinates.
        using var damaged = new MemoryStream("2\n\nO 0 0 0\nO ? ? ?\n"u8.ToArray());
        var job = Guid.Empty;
        // The assignment is also the task's result, so the id is kept and the answer goes on
        // without delay.
        _tap.OnJobStarted = started => Task.FromResult(job = started);

        // The token is cancelled from the callback that LoadMolecules runs, not from the tap, so
        // the load is under way by then.
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() =>
            datastore.LoadMolecules(
                damaged,
                "a.xyz",
                _workspace.Value,
                null,
                _ => cancellation.Cancel(),
                cancellation.Token
            )
        );

        Assert.Equal("The job was cancelled.", (await _owner.OutcomeOfLoad(job)).Error);
        // The tap queues a request before sending it, so once the server reports the cancel, the
        // request that caused it is in the queue.
        Assert.Single(_tap.Requests, request => request.Contains("cancelLoad"));
    }

    [Fact]
    public async Task A_minimisation_reports_positions_and_ends_with_the_energy_of_the_last()
    {
        // Two bonded carbons, placed 1.9 apart so that the minimiser has to draw them together.
        var ethane = new ModelSketch().Atom("C1").Atom("C2", new(1.9f, 0, 0)).Bond().ToModel();
        await using var connector = new MinimizationConnector(_client, _subscriptions);

        // The time limit makes a stream that does not end fail the test instead of hanging it.
        var reports = await connector
            .RunMinimization(
                ModelDataModel.From(ethane.Data),
                [.. ethane.Bonding.Bonds],
                [.. ethane.Trajectory.Frames[0].Coordinates.Select(point => point.Value)],
                MinimizationAlgorithm.SteepestDescent,
                ForceField.Uff,
                maxIterations: 100
            )
            .ToArrayAsync()
            .WaitAsync(Wait.Limit);

        // The last report closes the run and repeats the energy of the one before it, which holds
        // the final positions. The bond must have shrunk from 1.9 to between 1.48 and 1.56.
        var ((_, energy, positions), (isDone, finalEnergy, _)) = (reports[^2], reports[^1]);
        Assert.Equal((true, energy), (isDone, finalEnergy));
        Assert.Equal(1.52, System.Numerics.Vector3.Distance(positions![0], positions[1]), 0.04);
    }

    [Fact]
    public async Task A_subscription_comes_back_after_the_server_restarts()
    {
        // Each time it is subscribed to, the user's events begin with their queue.
        var greetings = 0;
        await using var subscription = _subscriptions.Create(Operations.OnUserEvent());
        // The handler is attached before Init opens the subscription, so the first greeting cannot
        // be missed.
        using var listening = subscription.OnData.Subscribe(_ => Interlocked.Increment(ref greetings));
        subscription.Init(_client.AuthToken);
        // The restart must wait for the first greeting; otherwise the second count would not prove
        // a new subscription.
        await Wait.Until(() => greetings == 1);

        await _server.Restart();

        await Wait.Until(() => greetings == 2);
    }

    /// <summary>
    /// Loads through _owner but reads through the client under test, so the model has the version
    /// that a later diff must name.
    /// </summary>
    private async Task<Model> Load(string sample)
    {
        await _owner.Load(_workspace.Value, sample);
        return (await Models.Get(_workspace, Entry, ModelSerial.First)).OrThrow();
    }

    /// <summary>
    /// Shared by a test and the handler of its client. The queue is a concurrent one because
    /// requests may overlap.
    /// </summary>
    private sealed class Tap
    {
        public ConcurrentQueue<string> Requests { get; } = new();

        /// <summary>Runs between the server's answer to the start of a job and the client's reading it.</summary>
        public Func<Guid, Task> OnJobStarted { get; set; } = _ => Task.CompletedTask;
    }

    private sealed class TappedClient(string url, Tap tap)
        : GraphQlClient(url, new DownloadProgressContext(), TimeProvider.System)
    {
        /// <summary>
        /// Wraps the base handler instead of replacing it, so the client's own handling still runs
        /// beneath the tap.
        /// </summary>
        protected override HttpMessageHandler BuildHttpHandler() =>
            new Handler(tap) { InnerHandler = base.BuildHttpHandler() };
    }

    private sealed class Handler(Tap tap) : DelegatingHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancellation
        )
        {
            // Reading the body buffers it, so it can still be sent afterwards.
            var text = await request.Content!.ReadAsStringAsync(cancellation);
            tap.Requests.Enqueue(text);
            var response = await base.SendAsync(request, cancellation);
            // Recognises the start of a job by its query text: probeRadius for surfaces and
            // potentials, loadMolecules( for loads. Other requests pass without the pause.
            if (text.Contains("probeRadius") || text.Contains("loadMolecules("))
            {
                // Buffers the answer as well, so the client can read it again after the tap.
                var answer = await response.Content.ReadAsByteArrayAsync(cancellation);
                // Expects one field under data, whatever its name: {"data":{"a":{"id":"..."}}}
                // yields that id. An answer without it throws here.
                var job = JsonElement.Parse(answer).GetProperty("data").EnumerateObject().Single().Value;
                await tap.OnJobStarted(job.GetProperty("id").GetGuid());
            }

            return response;
        }
    }
}
