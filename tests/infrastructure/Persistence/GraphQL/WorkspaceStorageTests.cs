/*
 * Runs the GraphQL repositories for workspaces, ligands, permissions, join codes, projects and
 * presets against a server started for each test. InitializeAsync points the client and the
 * subscriptions at that server, logs an owner in and adds the workspace whose id the tests share
 * in _id. A test acts through _workspaces, or through a repository built over the same _client,
 * and then reads back with Stored or a second repository. LogIn swaps the account on the shared
 * client, so repositories built earlier speak for the new user from then on. One test puts a
 * client with scripted answers in place of the server.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrel.Adapter.Persistence;
using Tavrel.Adapter.Projects;
using Tavrel.Application.Accounts;
using Tavrel.Application.IO;
using Tavrel.Application.Workspaces;
using Tavrel.Application.Workspaces.Permissions;
using Tavrel.Domain.Projects;
using Tavrel.Domain.Projects.LigandTablePresets;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Users;
using Tavrel.Domain.Workspaces;
using Tavrel.Domain.Workspaces.Permissions;
using Tavrel.GraphQLClient;
using Tavrel.Infrastructure.Persistence.GraphQL;
using Tavrel.Infrastructure.Subscriptions;
using static Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.Infrastructure.Tests.Persistence.GraphQL;

/// <summary>The repositories of workspaces and projects against the real server.</summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "The test runner calls DisposeAsync after each test, which disposes it."
)]
public sealed class WorkspaceStorageTests : IAsyncLifetime
{
    private const string SmilesWithABadLine = "CCO ethanol\n((( broken\n";

    /// <summary>
    /// The address is known only once the server runs, so LogIn sets it together with the token
    /// before the first request.
    /// </summary>
    private readonly GraphQlClient _client = new("", new DownloadProgressContext(), TimeProvider.System);
    private readonly SubscriptionFactory _subscriptions = new(TimeProvider.System);
    private readonly GqlWorkspaceDatastore _datastore;
    private readonly WorkspaceRepository _workspaces;
    /// <summary>
    /// The runner awaits InitializeAsync before a test body starts, so tests may use this and the
    /// two fields below without a null check.
    /// </summary>
    private ServerFixture _server = null!;
    private TestUser _owner = null!;
    private WorkspaceId _id;

    /// <summary>
    /// The datastore is kept in a field as well as handed to the repository, because DisposeAsync
    /// and the "quit" case dispose it directly.
    /// </summary>
    public WorkspaceStorageTests() => _workspaces = new(_datastore = new(_client, _subscriptions));

    public async Task InitializeAsync()
    {
        // The order matters: both addresses derive from the started server, and the workspace must
        // be added by a logged-in user to belong to the owner.
        _server = await ServerFixture.Start();
        _subscriptions.SetUrl($"{_server.Url}/graphql");
        LogIn(_owner = _server.CreateUser());
        // No project is named here, yet the stored workspace has one on which the owner holds a
        // permission. The access test relies on that.
        _id = await Add("Kinases", ProjectId.Empty);
    }

    /// <summary>
    /// The datastore goes before the client it sends through, and the server goes last. After the
    /// "quit" case this is the datastore's second disposal, which it has to bear.
    /// </summary>
    public async Task DisposeAsync()
    {
        await _datastore.DisposeAsync();
        _client.Dispose();
        await _server.DisposeAsync();
    }

    [Fact]
    public async Task Workspaces_are_renamed_copied_and_deleted_and_a_refusal_is_a_failed_result()
    {
        Assert.Equal("Proteases", (await _workspaces.RenameWorkspace(_id, "Proteases")).OrThrow().Name);
        // The copy is made while the original still exists. With the original then deleted, the
        // copy is the one workspace left to list.
        var copy = (await _workspaces.Duplicate(_id)).OrThrow();
        (await _workspaces.Delete(_id)).OrThrow();

        var listed = Assert.Single(await _workspaces.Query());
        // The listing gives the time of the last update as local time, and names the owner
        // although only the server knows whose login made the copy.
        Assert.Equal(
            (copy.Value, _owner.Name, DateTimeKind.Local),
            (listed.Id, listed.OwnerName, listed.LastUpdate.Kind)
        );
        // A copy has a join code of its own, which is present without any sharing level having
        // been set.
        Assert.Equal(WorkspaceCode.AcceptedLength, (await Stored(copy)).Code!.Length);
        Assert.False((await _workspaces.Get(_id)).HasValue);
        // The second deletion finds nothing to delete. The refusal comes back inside the result
        // and is not thrown, so callers must look at the result.
        Assert.IsType<ResultException>((await _workspaces.Delete(_id)).Failure());
    }

    [Fact]
    public async Task Entries_are_loaded_added_copied_renamed_and_deleted()
    {
        // Collects the progress steps in the order in which the load announces them, for the check
        // at the end.
        var steps = new List<ILoadPresenter.Step>();
        await using var file = File.OpenRead(Samples.PathOf("1ubi.pdb.gz"));
        var loaded = (
            await _workspaces.LoadMolecules(file, "1ubi.pdb.gz", _id, (step, _) => steps.Add(step), _ => { }, default)
        )
            .OrThrow()
            .Single();
        // This entry comes from a model already in memory, so the duplicate, rename and delete
        // below act on an entry that no file load produced.
        var added = (await _workspaces.AddEntry(_id, "Crambin", Samples.Model("1ejg.pdb.gz"))).OrThrow();
        var copy = (await _workspaces.DuplicateEntry(_id, added)).OrThrow();
        (await _workspaces.DeleteEntry(_id, added)).OrThrow();

        var names = (await _workspaces.RenameEntry(_id, copy, "Seed")).OrThrow();

        // The rename answers with the names of all remaining entries: the loaded one first, then
        // the copy, without the deleted source of that copy.
        Assert.Equal([loaded, copy], names.Select(entry => entry.Serial));
        Assert.Equal(names, (await Stored(_id)).Entries.Select(entry => (entry.Serial, entry.Name)));
        Assert.Equal("Seed", names.Last().Name);
        // Sorting a sequence that never goes back changes nothing, so this holds only if no step
        // is followed by an earlier one.
        Assert.Equal(steps.Order(), steps);
        Assert.True(await new GqlWorkspaceLoadEstimateQuery(_client).EstimateDownloadBytes(_id) > 0);
    }

    /// <summary>
    /// The number is how many entries the workspace holds in the end. Only "resolve" keeps the
    /// molecule that could be read; the other three answers leave the workspace empty.
    /// </summary>
    [Theory]
    [InlineData("resolve", 1)]
    [InlineData("dismiss", 0)]
    [InlineData("cancel", 0)]
    [InlineData("quit", 0)]
    public async Task A_load_with_a_report_ends_as_it_is_answered(string answer, int entries)
    {
        // Without asynchronous continuations the test could resume inside the report callback, and
        // would then answer the report while the load is still busy delivering it.
        var reported = new TaskCompletionSource<LoadingReport>(TaskCreationOptions.RunContinuationsAsynchronously);
        using var cancellation = new CancellationTokenSource();
        // The task is not awaited here, since the load stays open until its report is answered
        // further down.
        var load = _workspaces.LoadMolecules(
            Text(SmilesWithABadLine),
            " ",
            _id,
            null,
            report => reported.TrySetResult(report),
            cancellation.Token
        );
        // The time limit turns a report that never arrives into a failure instead of a test that
        // hangs.
        var report = await reported.Task.WaitAsync(Wait.Limit);
        // Line numbers count from one: the broken text is the second line, hence 2.
        Assert.Equal((true, 2), (report.Issues.Single().Fixable, report.Issues[0].LineNumber));

        await (
            answer switch
            {
                "resolve" => _workspaces.ResolveLoadingReport(report.ReportId),
                "dismiss" => _workspaces.DismissLoadingReport(report.ReportId),
                "cancel" => cancellation.CancelAsync(),
                _ => _datastore.DisposeAsync().AsTask(),
            }
        );

        // Cancellation is the one answer that surfaces as an exception. Dismissing and quitting
        // end the load with a failed result, and resolving with a successful one.
        if (answer == "cancel")
            await Assert.ThrowsAnyAsync<OperationCanceledException>(() => load);
        else
            Assert.Equal(entries > 0, (await load.WaitAsync(Wait.Limit)).TryGetValue(out _, out _));
        // In the "quit" case the datastore is already disposed at this point, and reading a
        // workspace through it must still work.
        Assert.Equal(entries, (await Stored(_id)).Entries.Count);
    }

    [Fact]
    public async Task A_ligand_is_added_with_what_it_is_to_keep_and_then_extracted()
    {
        // What the ligand is to keep travels beside the model, since the entry is added from
        // coordinates alone. The name, the property and the rating must all come back from the
        // server below.
        var kept = new LigandPropertyOverride("Amprenavir", new Dictionary<string, string> { ["Ki"] = "0.6" }, 5);
        var complex = (await _workspaces.AddEntry(_id, "Complex", Samples.Model("1hpv.pdb.gz"), [kept])).OrThrow();
        // Extraction works within a scene. The workspace has exactly one by now, or Single would
        // throw.
        var scene = (await new GqlSceneRepository(_client, new()).Query(workspaceId: _id)).Single().Id;
        var ligands = Filter.Substructure(SubstructureFilterType.Ligand);

        var (source, extracted) = (await _workspaces.ExtractEntryPart(_id, scene, complex, ligands, "Drug")).OrThrow();

        // Single also proves that the ligand was moved and not copied: it is listed under the
        // extracted entry and no longer under the complex.
        var ligand = (await new GqlLigandRepository(_client, new()).GetWorkspaceLigands(_id)).OrThrow().Single();
        Assert.Equal((complex, extracted), (source, ligand.EntrySerial));
        Assert.Equal(
            ("Amprenavir", Option<byte>.Some(5), "0.6"),
            (ligand.Name, ligand.Rating, ligand.ChemicalProperties["Ki"])
        );
        Assert.Equal(["Complex", "Drug"], (await Stored(_id)).Entries.Select(entry => entry.Name));
    }

    [Fact]
    public async Task A_ligand_keeps_its_rating_and_tag_until_they_are_cleared()
    {
        var ligands = new GqlLigandRepository(_client, new());
        await using var file = File.OpenRead(Samples.PathOf("1hpv.pdb.gz"));
        (await _workspaces.LoadMolecules(file, "1hpv.pdb.gz", _id, null, _ => { }, default)).OrThrow();
        (await _workspaces.AddTag(_id, "Potent")).OrThrow();
        // Ligands refer to a tag by its key, not its text, so the key is looked up in the stored
        // workspace.
        var tag = (await Stored(_id)).Tags.Single(pair => pair.Value == "Potent").Key;
        var ligand = (await ligands.GetWorkspaceLigands(_id)).OrThrow().Single();

        // The second call passes null for both values, which clears them. It runs on a ligand that
        // the first call has marked, so the order of the two matters.
        Assert.Equal((Option<byte>.Some(4), Option<int>.Some(tag)), await Mark(4, tag));
        Assert.Equal((Option<byte>.None(), Option<int>.None()), await Mark(null, null));

        (await _workspaces.UpdateTag(_id, tag, "Weak")).OrThrow();
        (await _workspaces.RemoveTag(_id, 0)).OrThrow();
        // Tags are removed by key. Key 0 is one of the default tags, and the others keep their
        // order, with the renamed one still last.
        Assert.Equal(["Lead", "Add to Synthesis", "Weak"], (await Stored(_id)).Tags.Values);

        // Sets both marks and returns what a new read shows, so a value that was accepted but not
        // stored would be noticed.
        async Task<(Option<byte>, Option<int>)> Mark(byte? rating, int? tagKey)
        {
            (
                await ligands.RateLigand(_id, ligand.EntrySerial, ligand.ModelSerial, ligand.AtomSerialRange, rating)
            ).OrThrow();
            (
                await ligands.TagLigands(
                    _id,
                    [(ligand.EntrySerial, ligand.ModelSerial, ligand.AtomSerialRange)],
                    tagKey
                )
            ).OrThrow();
            var stored = (await ligands.GetWorkspaceLigands(_id)).OrThrow().Single();
            return (stored.Rating, stored.TagKey);
        }
    }

    [Fact]
    public async Task Ligands_are_read_again_only_once_the_server_has_changed_them()
    {
        var ligands = new GqlLigandRepository(_client, new());
        await using var file = File.OpenRead(Samples.PathOf("1hpv.pdb.gz"));
        var complex = (await _workspaces.LoadMolecules(file, "1hpv.pdb.gz", _id, null, _ => { }, default))
            .OrThrow()
            .Single();
        var tag = (await _workspaces.AddTag(_id, "Potent")).OrThrow();
        var held = (await ligands.GetWorkspaceLigands(_id)).OrThrow();
        // The same instance, not just equal content, shows that the second read was answered from
        // what the repository holds.
        Assert.Same(held, (await ligands.GetWorkspaceLigands(_id)).OrThrow());
        var ligand = held.Single();
        // Set by the fourth change and used by the fifth, so the order of the array below must not
        // be altered.
        EntrySerial copy = default;

        (string Change, Func<Task> Make)[] changes =
        [
            (
                "rated",
                async () =>
                    (await ligands.RateLigand(_id, complex, ligand.ModelSerial, ligand.AtomSerialRange, 3)).OrThrow()
            ),
            (
                "tagged",
                async () =>
                    (
                        await ligands.TagLigands(_id, [(complex, ligand.ModelSerial, ligand.AtomSerialRange)], tag)
                    ).OrThrow()
            ),
            ("its tag removed", async () => (await _workspaces.RemoveTag(_id, tag)).OrThrow()),
            ("its entry copied", async () => copy = (await _workspaces.DuplicateEntry(_id, complex)).OrThrow()),
            ("the copy deleted", async () => (await _workspaces.DeleteEntry(_id, copy)).OrThrow()),
        ];
        foreach (var (change, make) in changes)
        {
            await make();
            var seen = (await ligands.GetWorkspaceLigands(_id)).OrThrow();
            // A new repository has nothing held yet and must ask the server, which makes its
            // answer the measure for the repository under test.
            var fresh = (await new GqlLigandRepository(_client, new()).GetWorkspaceLigands(_id)).OrThrow();
            Assert.True(Described(fresh).SequenceEqual(Described(seen)), $"Not read again once {change}.");
            held = seen;
        }

        // What the five changes add up to: the rating 3 stays, the tag went with its removal from
        // the workspace, and the copied entry is gone.
        Assert.Equal([(complex, Option<byte>.Some(3), Option<int>.None())], Described(held));
        (await _workspaces.RenameEntry(_id, complex, "Complex")).OrThrow();
        // The name of an entry is no part of a ligand, so a rename must leave the held list in
        // use.
        Assert.Same(held, (await ligands.GetWorkspaceLigands(_id)).OrThrow());

        static IEnumerable<(EntrySerial, Option<byte>, Option<int>)> Described(IReadOnlyCollection<Ligand> all) =>
            all.Select(each => (each.EntrySerial, each.Rating, each.TagKey)).ToList();
    }

    [Fact]
    public async Task Access_is_given_by_address_or_by_code_and_taken_away_again()
    {
        var (permissions, codes) = (new GqlPermissionRepository(_client), new GqlWorkspaceCodeRepository(_client));
        var guest = _server.CreateUser();
        UserId[] both = [new(_owner.Id), new(guest.Id)];

        // The guest is named by address only. The server finds the account and fills in its id,
        // which the next check expects.
        var granted = (
            await permissions.SetWorkspacePermission(new(_id, PermissionLevel.Editor, UserId.Empty, guest.Email))
        ).OrThrow();
        Assert.Equal(new Permission(_id, PermissionLevel.Editor, both[1], guest.Email), granted);
        // The list names each holder's account as the list of workspaces names its owner.
        var (listed, ofProject) = (await permissions.GetWorkspacePermissions(_id)).OrThrow();
        Assert.Contains(granted with { UserName = guest.Name }, listed);
        // Permissions come in two lists: those on the workspace itself and those on its project,
        // where the owner is the only holder.
        Assert.Equal([_owner.Name], ofProject.Select(held => held.UserName));
        // True only if every user asked about has access: once the guest's permission is gone the
        // answer is false, although the owner still has theirs.
        Assert.True((await permissions.HavePermission(_id, both)).OrThrow());
        Assert.IsType<ArgumentException>((await permissions.DeletePermission(_id, UserId.Empty)).Failure());
        (await permissions.DeletePermission(_id, guest.Email)).OrThrow();
        Assert.False((await permissions.HavePermission(_id, both)).OrThrow());

        var (onWorkspaces, onProjects) = (await permissions.GetOwnPermissions()).OrThrow();
        Assert.Equal(
            (_id, (await Stored(_id)).ProjectId),
            (onWorkspaces.Single().WorkspaceId, onProjects.Single().ProjectId)
        );

        // The guest's own permission was deleted above, so from here on the code is the only way
        // in.
        var shared = (await codes.SetWorkspaceSharingLevel(_id, PermissionLevel.Viewer)).OrThrow();
        LogIn(guest);
        // The order of these three checks is the point: the code is out of reach at first,
        // redeeming it grants access, and then the same query succeeds.
        Assert.Equal($"Workspace not found: {_id}", (await codes.GetWorkspaceCode(_id)).Failure().Message);
        Assert.Equal(_id, (await codes.GetWorkspaceIdByCode(shared.WorkspaceCode)).OrThrow());
        Assert.Equal(shared, (await codes.GetWorkspaceCode(_id)).OrThrow());
    }

    [Fact]
    public async Task A_public_workspace_keeps_its_join_code_from_a_reader_it_is_not_shared_with()
    {
        var codes = new GqlWorkspaceCodeRepository(_client);
        var shared = (await codes.SetWorkspaceSharingLevel(_id, PermissionLevel.Viewer)).OrThrow();
        (
            await _client.Run(
                GqlOperationCatalogue.SetWorkspacePublic(new() { WorkspaceId = _id.Value, IsPublic = true })
            )
        ).OrThrow();

        LogIn(_server.CreateUser());
        // Being public is enough to read the workspace itself, so the refusal that follows
        // concerns the code alone.
        Assert.Equal(_id, (await Stored(_id)).Id);
        // A failure type of its own lets a caller tell a withheld code from a workspace that
        // cannot be found.
        Assert.IsType<WorkspaceCodeWithheldException>((await codes.GetWorkspaceCode(_id)).Failure());

        LogIn(_owner);
        Assert.Equal(shared, (await codes.GetWorkspaceCode(_id)).OrThrow());
    }

    [Fact]
    public async Task A_project_lists_its_workspaces_and_keeps_its_presets()
    {
        var projects = new ProjectRepository(new GqlProjectDatastore(_client));
        var (browser, presets) = (new ProjectQueryRepository(projects), new GqlLigandTablePresetRepository(_client));
        var project = (await projects.Add("Oncology")).OrThrow();
        var workspace = await Add("Abl", project);

        Assert.Equal("Oncology", (await browser.GetProjectName(project)).OrThrow());
        Assert.Equal([workspace], await browser.GetProjectWorkspaces(project));
        Assert.Equal(
            "Abl",
            (await projects.GetAll()).OrThrow().Single(each => each.Id == project).Workspaces.Single().Name
        );
        Assert.IsType<KeyNotFoundException>((await browser.GetProjectName(ProjectId.NewId())).Failure());

        // One filter for each operator the enum has, so an operator added later is checked for its
        // way to the server and back as well.
        LigandMetadataFilter[] filters =
        [
            .. Enum.GetValues<LigandMetadataFilter.EOperator>()
                .Select(test => new LigandMetadataFilter("MolWeight", test, "500")),
        ];
        // The update names only the columns. Null for the name and the filters means "leave as it
        // is", which the checks on the stored preset confirm.
        var preset = (await presets.Create(project, "Light", filters, columns: null)).OrThrow();
        (await presets.Update(preset.Id, name: null, filters: null, ["LogP"])).OrThrow();
        var stored = (await presets.GetAllForProject(project, workspace)).OrThrow().Single();
        Assert.Equal(("Light", "LogP"), (stored.Name, stored.Columns.Single()));
        Assert.Equal(filters, stored.Filters);
        Assert.Equal(preset.Id, (await presets.Delete(preset.Id)).OrThrow());
    }

    [Fact]
    public async Task An_answer_that_names_nothing_is_no_success()
    {
        // One answer for each call below, in the same order. A call added or moved there needs its
        // answer added or moved here.
        using var client = new ScriptedClient(
            """{"data":{"addWorkspace":{}}}""",
            """{"data":{"duplicateWorkspace":{}}}""",
            """{"data":{"addProject":{}}}""",
            """{"data":{"createLigandTablePreset":{}}}""",
            """{"data":{"workspaceIdByCode":"00000000-0000-0000-0000-000000000000"}}"""
        );
        var datastore = new GqlWorkspaceDatastore(client, _subscriptions);

        Exception[] failures =
        [
            (await datastore.Add(new(default, "Abl", "", default, default))).Failure(),
            (await datastore.Duplicate(_id)).Failure(),
            (await new GqlProjectDatastore(client).Add("Oncology", "")).Failure(),
            (await new GqlLigandTablePresetRepository(client).Create(default, "Light", null, null)).Failure(),
            (await new GqlWorkspaceCodeRepository(client).GetWorkspaceIdByCode(new("ABCDEFGH"))).Failure(),
        ];

        Assert.All(failures, failure => Assert.Equal("GraphQL returned no data", failure.Message));
    }

    private static MemoryStream Text(string text) => new(System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Address and token are set together, and the change reaches every repository that shares this
    /// client.
    /// </summary>
    private void LogIn(TestUser user) => _client.Set($"{_server.Url}/graphql", new AuthToken(user.Token));

    private async Task<WorkspaceId> Add(string name, ProjectId project) =>
        (await _workspaces.Add(new Workspace(project, name, Workspace.DefaultTags, "", UserId.Empty))).OrThrow();

    /// <summary>
    /// Turns a missing workspace into an exception, so a test stops there instead of going on
    /// without one.
    /// </summary>
    private async Task<Workspace> Stored(WorkspaceId id) =>
        (await _workspaces.Get(id)).Match(workspace => workspace, () => throw new KeyNotFoundException());
}
