/*
 * Checks how the ligand presenter fills the ligand table: row fields, merged properties,
 * downloaded pictures, the picture cache, and passes that overlap or end late. Each test gets its
 * own view model, presenter and GatedDepictions, and the constructor shows a workspace and a scene
 * before the test body runs. Tests then call UpdateWorkspaceLigands and read the rows back from
 * the view model. GatedDepictions takes the place of the HTTP client and holds a request until its
 * SMILES is released, so a test can start a pass, change the presenter's state, and only then let
 * the pass finish.
 */
using System.Collections.Concurrent;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Display;
using Tavrel.Application.Web;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.SpatialSearch;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Tests.Workspaces.Ligands;

public class LigandsMenuPresenterTests : IDisposable
{
    /// <summary>
    /// Ligand() stamps this id on its ligands whatever workspace is shown, so a test that shows
    /// another workspace still passes ligands of this one.
    /// </summary>
    private static readonly WorkspaceId Open = new(Guid.NewGuid());
    private readonly GatedDepictions _depictions = new();
    /// <summary>
    /// The URL set here is the base of the picture address, so the expected address in the first
    /// test starts with it.
    /// </summary>
    private readonly LigandsMenuViewModel _table = new(new FakeFrameProvider()) { ZundURL = { Value = "http://zund" } };
    private readonly LigandsMenuPresenter _presenter;

    /// <summary>
    /// xUnit builds a new instance for each test, so no picture, row or recorded request carries
    /// over from one test to the next.
    /// </summary>
    public LigandsMenuPresenterTests()
    {
        _presenter = new LigandsMenuPresenter(_table, new GridSpatialSearchFactory(), _depictions);
        Show(_presenter, Open);
    }

    /// <summary>
    /// The workspace goes in before its scene. The tag map knows key 1 alone, so a ligand tagged 1
    /// gets "Hit" and one tagged 9 gets an empty tag name.
    /// </summary>
    private static void Show(LigandsMenuPresenter presenter, WorkspaceId workspace)
    {
        presenter.UpdateWorkspace(
            new WorkspaceDisplayModel
            {
                Id = workspace,
                Entries = [new EntryDisplayModel { Serial = new EntrySerial(1), Name = "Poses" }],
                Tags = new Dictionary<int, string> { [1] = "Hit" },
            }
        );
        presenter.UpdateScene(Scene());
    }

    /// <summary>
    /// Each call draws a new SceneId, so two scenes built here differ even when their cards are the
    /// same.
    /// </summary>
    private static SceneDisplayModel Scene(params AnnotationDisplayModel[] cards) =>
        new(
            SceneId.NewId(),
            new SceneSerial(1),
            "Scene",
            [],
            cards,
            new Dictionary<EntrySerial, MoleculeTransform>(),
            new Dictionary<EntrySerial, ModelSerial>(),
            SceneTransform.InitialTransform
        );

    /// <summary>
    /// The quit test disposes the presenter itself, so Dispose has to bear a second call.
    /// </summary>
    public void Dispose()
    {
        _presenter.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The two maps differ in origin: the first holds computed properties, the second those read
    /// from the ligand's file. Without smiles the file map is empty, and without computedSmiles the
    /// computed map has MolWeight only, so such a ligand causes no download. Ligands of one test
    /// share entry and atom and are told apart by their model serial.
    /// </summary>
    private static Ligand Ligand(
        string name,
        string? smiles = null,
        int model = 1,
        byte? rating = null,
        int? tag = null,
        string? computedSmiles = null
    ) =>
        new(
            Open,
            new EntrySerial(1),
            new ModelSerial(model),
            AtomSerialRange.Of(new AtomSerial(1)),
            name,
            rating is { } stars ? stars : Option<byte>.None(),
            computedSmiles is null
                ? new Dictionary<string, string> { ["MolWeight"] = "180.2" }
                : new Dictionary<string, string> { ["MolWeight"] = "180.2", ["SMILES"] = computedSmiles },
            smiles is null ? new Dictionary<string, string>() : new Dictionary<string, string> { ["SMILES"] = smiles },
            tag is { } key ? key : Option<int>.None()
        );

    /// <summary>
    /// A blank name falls back to the model serial, so " " in model 3 becomes "3". A missing rating
    /// reads as 0, and a missing or unknown tag as an empty name. The first two ligands have one
    /// file SMILES between them and lead to a single request.
    /// </summary>
    [Fact]
    public async Task Rows_take_their_fields_names_tags_and_one_download_for_each_smiles()
    {
        _depictions.OpenAll();
        await _presenter.UpdateWorkspaceLigands([
            Ligand("Aspirin", "CC(=O)Oc1ccccc1C(O)=O", rating: 3, tag: 1, computedSmiles: "OC(=O)c1ccccc1OC(C)=O"),
            Ligand(" ", "CC(=O)Oc1ccccc1C(O)=O", model: 3, tag: 9),
            Ligand("Plain", model: 2),
        ]);

        var rows = _table.AllLigands.CurrentValue;
        Assert.Equal(["Aspirin", "3", "Plain"], rows.Select(row => row.Name));
        Assert.Equal(["Hit", "", ""], rows.Select(row => row.TagName));
        Assert.Equal([3, 0, 0], rows.Select(row => (int)row.Rating));
        // The file's SMILES wins over the computed one, which is then in neither map twice.
        Assert.Equal("CC(=O)Oc1ccccc1C(O)=O", rows[0].Metadata!["SMILES"]);
        Assert.Equal(["MolWeight"], rows[0].ChemicalProperties!.Keys);
        Assert.Equal(["MolWeight", "Rating", "SMILES"], _table.MetadataOptions.CurrentValue);
        // The SMILES is percent-encoded, so "(" becomes %28, "=" %3D and ")" %29. Unescaped, such
        // characters could change how the query is read.
        Assert.Equal(
            ["http://zund/api/data-engine/render-smiles?width=384&height=288&smiles=CC%28%3DO%29Oc1ccccc1C%28O%29%3DO"],
            _depictions.Asked
        );
        // Both rows hold the very same picture object, not two equal ones.
        Assert.Same(rows[0].ImageContent, rows[1].ImageContent);
        Assert.Null(rows[2].ImageContent);
    }

    /// <summary>
    /// Passing the same ligand objects again must publish a new list whose rows equal the earlier
    /// ones, with their property columns still filled. A new ligand object at the same entry, model
    /// and atom must show its own values instead of remembered ones.
    /// </summary>
    [Fact]
    public async Task A_pass_of_the_same_ligands_shows_their_columns_again_and_a_newer_read_shows_its_own()
    {
        _depictions.OpenAll();
        Ligand[] read = [Ligand("A", "C"), Ligand("B", "N", model: 2)];
        await _presenter.UpdateWorkspaceLigands(read);
        var first = _table.AllLigands.CurrentValue;
        await _presenter.UpdateWorkspaceLigands(read);
        var again = _table.AllLigands.CurrentValue;

        Assert.NotSame(first, again);
        Assert.Equal(first, again);
        // The file's properties come before the computed ones, hence SMILES ahead of MolWeight.
        Assert.All(again, row => Assert.Equal(["SMILES", "MolWeight"], row.Metadata!.Keys));

        // The server's fields of a ligand changed, so the next read is of new ligands.
        var changed = new Ligand(
            Open,
            new EntrySerial(1),
            new ModelSerial(1),
            AtomSerialRange.Of(new AtomSerial(1)),
            "A",
            Option<byte>.None(),
            new Dictionary<string, string> { ["MolWeight"] = "181.0", ["Score"] = "-9.1" },
            new Dictionary<string, string> { ["SMILES"] = "C", ["Score"] = "-7.5" },
            Option<int>.None()
        );
        await _presenter.UpdateWorkspaceLigands([changed]);
        var row = Assert.Single(_table.AllLigands.CurrentValue);
        // Score is in both maps: the file's -7.5 is kept and the computed -9.1 dropped, here and
        // in ChemicalProperties below. Comparing arrays makes the order of the keys count, which
        // comparing dictionaries would not.
        Assert.Equal(
            [new("SMILES", "C"), new("Score", "-7.5"), new("MolWeight", "181.0")],
            row.Metadata!.ToArray<KeyValuePair<string, string>>()
        );
        Assert.Equal(
            [new("SMILES", "C"), new("Score", "-7.5")],
            row.ImportedProperties!.ToArray<KeyValuePair<string, string>>()
        );
        Assert.Equal([new("MolWeight", "181.0")], row.ChemicalProperties!.ToArray<KeyValuePair<string, string>>());
    }

    /// <summary>
    /// Status 500 makes EnsureSuccessStatusCode throw. The pass must still publish its rows, and
    /// each failed download logs one line, so two ligands give two equal lines.
    /// </summary>
    [Fact]
    public async Task A_failed_download_leaves_the_row_without_a_picture_is_logged_in_one_line_and_is_asked_again()
    {
        _depictions.Fail = true;
        _depictions.OpenAll();
        using (var log = LogCapture.OfThisFlow())
        {
            await _presenter.UpdateWorkspaceLigands([Ligand("A", "C"), Ligand("B", "N", model: 2)]);
            Assert.Null(_table.AllLigands.CurrentValue[0].ImageContent);
            // No stack trace: a docking run with the service down fails hundreds of times.
            Assert.Equal(
                [
                    "Ligand Image Download Failed - HttpRequestException: The depiction service answered 500.",
                    "Ligand Image Download Failed - HttpRequestException: The depiction service answered 500.",
                ],
                log.Errors
            );
        }

        // A failure must not be remembered as the picture for "C". Two failed requests and this
        // retry make the three counted below.
        _depictions.Fail = false;
        await _presenter.UpdateWorkspaceLigands([Ligand("A", "C")]);
        Assert.NotNull(_table.AllLigands.CurrentValue[0].ImageContent);
        Assert.Equal(3, _depictions.Asked.Count);
    }

    /// <summary>
    /// The gates are shut, so the call hands back a pending task while its request waits. Disposing
    /// has to come before the release: the other way round, the failure would reach a live
    /// presenter and be logged like any other.
    /// </summary>
    [Fact]
    public async Task A_download_that_fails_once_the_quit_has_let_go_of_the_table_is_given_up_without_an_error()
    {
        _depictions.Fail = true;
        using var log = LogCapture.OfThisFlow();
        var late = _presenter.UpdateWorkspaceLigands([Ligand("A", "C")]);
        _presenter.Dispose();
        _depictions.Release("C");
        await late;

        // Proves that the request was really made. Without it, an empty log could also mean that
        // nothing was ever asked.
        Assert.Single(_depictions.Asked);
        Assert.Empty(log.Errors);
    }

    /// <summary>
    /// The older pass is already waiting at the gate of "C", and OpenAll frees only requests that
    /// arrive after it. The newer pass therefore finishes first, and the rows of the older one must
    /// be dropped when "C" is released.
    /// </summary>
    [Fact]
    public async Task An_older_pass_that_ends_late_does_not_bring_back_its_rows()
    {
        var older = _presenter.UpdateWorkspaceLigands([Ligand("Unrated", "C")]);
        _depictions.OpenAll();
        await _presenter.UpdateWorkspaceLigands([Ligand("Rated", "N", rating: 4)]);
        _depictions.Release("C");
        await older;

        Assert.Equal(["Rated"], _table.AllLigands.CurrentValue.Select(row => row.Name));
    }

    /// <summary>
    /// The workspace is cleared while the download is pending. When the pass resumes it must leave
    /// the table empty and the workspace id at Empty.
    /// </summary>
    [Fact]
    public async Task A_pass_that_outlasts_its_workspace_publishes_nothing()
    {
        var late = _presenter.UpdateWorkspaceLigands([Ligand("Closed", "C")]);
        _presenter.ClearWorkspace();
        _depictions.Release("C");
        await late;

        Assert.Empty(_table.AllLigands.CurrentValue);
        Assert.Equal(WorkspaceId.Empty, _table.WorkspaceId.Value);
    }

    [Fact]
    public async Task Pictures_are_kept_while_their_workspace_is_open_and_forgotten_when_it_closes_or_another_opens()
    {
        _depictions.OpenAll();
        // Runs the given change, then one pass over the same ligand, and returns how many requests
        // that pass added. 0 means that the picture came from the cache, since the row must have
        // one either way.
        async Task<int> AskedFor(Action open)
        {
            open();
            var before = _depictions.Asked.Count;
            await _presenter.UpdateWorkspaceLigands([Ligand("A", "C")]);
            Assert.NotNull(Assert.Single(_table.AllLigands.CurrentValue).ImageContent);
            return _depictions.Asked.Count - before;
        }

        // The first pass downloads. Showing the same id again keeps the picture, while another id,
        // or clearing and reopening the same one, drops it and costs one more request.
        Assert.Equal(1, await AskedFor(() => { }));
        Assert.Equal(0, await AskedFor(() => Show(_presenter, Open)));
        Assert.Equal(1, await AskedFor(() => Show(_presenter, new WorkspaceId(Guid.NewGuid()))));
        Assert.Equal(
            1,
            await AskedFor(() =>
            {
                _presenter.ClearWorkspace();
                Show(_presenter, Open);
            })
        );
    }

    /// <summary>
    /// Two bytes hold two pictures. The first pass asks for C, N and O, and storing O pushes out C,
    /// the oldest. The second pass asks for C alone: N and O are still found, even though three
    /// pictures exceed the bound, and all three rows must show one.
    /// </summary>
    [Fact]
    public async Task The_pictures_kept_stay_within_their_bound_the_oldest_going_first()
    {
        _depictions.OpenAll();
        // Each picture of this stand-in is its SMILES' bytes, here one byte.
        using var presenter = new LigandsMenuPresenter(
            _table,
            new GridSpatialSearchFactory(),
            _depictions,
            imageCacheBytes: 2
        );
        // The constructor showed its workspace to the other presenter only, so this one needs its
        // own.
        Show(presenter, Open);
        Ligand[] ligands = [Ligand("A", "C"), Ligand("B", "N", model: 2), Ligand("C", "O", model: 3)];
        await presenter.UpdateWorkspaceLigands(ligands);
        await presenter.UpdateWorkspaceLigands(ligands);

        // The SMILES is one letter at the end of the address, so the last character identifies the
        // request.
        Assert.Equal(["C", "N", "O", "C"], _depictions.Asked.Select(url => url[^1..]));
        Assert.All(_table.AllLigands.CurrentValue, row => Assert.NotNull(row.ImageContent));
    }

    [Fact]
    public async Task A_pass_shows_the_cards_of_the_scene_it_began_with_when_the_scene_changes_meanwhile()
    {
        _depictions.OpenAll();
        // The anchor names entry 1 and atom 1, the same place as the ligands from Ligand(), which
        // is what ties this card to the row.
        var card = new AnnotationDisplayModel(
            1,
            Annotation.EAnnotationType.Ligand,
            new AtomsAnchor(default, [new EntrySerial(1)], [new AtomSerial(1)], null)
        )
        {
            ImportedChemicalPropertyKeys = ["MolWeight"],
            ShowTag = true,
        };
        _presenter.UpdateScene(Scene(card));

        // The ligands are read once the pass has begun, which is where another scene is shown meanwhile.
        await _presenter.UpdateWorkspaceLigands(ReadWhileSwitching(Ligand("Carded")));

        var row = Assert.Single(_table.AllLigands.CurrentValue);
        Assert.True(row.DisplayTag);
        Assert.Equal(["MolWeight"], row.DisplayedImportedProperties);

        // An iterator's body runs only when it is enumerated, so the scene changes inside the
        // pass. An array would have to be built before the call and could not cause this overlap.
        IEnumerable<Ligand> ReadWhileSwitching(Ligand ligand)
        {
            _presenter.UpdateScene(Scene());
            yield return ligand;
        }
    }

    /// <summary>Answers each SMILES once it is released, or at once after <see cref="OpenAll"/>.</summary>
    private sealed class GatedDepictions : IHttpClientFactory, IHttpClient
    {
        /// <summary>
        /// Either the request or Release creates the gate, whichever comes first, so a release that
        /// precedes its request is not lost.
        /// </summary>
        private readonly ConcurrentDictionary<string, TaskCompletionSource> _gates = new();
        /// <summary>
        /// Volatile, because a request may read it on another thread than the test that sets it.
        /// </summary>
        private volatile bool _open;

        /// <summary>
        /// Filled in order of arrival and before any waiting, so pending and failed requests count
        /// too.
        /// </summary>
        public ConcurrentQueue<string> Asked { get; } = new();
        public bool Fail { get; set; }

        /// <summary>
        /// Read once per request on arrival, so requests already waiting stay held until Release.
        /// </summary>
        public void OpenAll() => _open = true;

        public void Release(string smiles) => Gate(smiles).TrySetResult();

        /// <summary>
        /// Refuses a wrong client name, a token or another timeout by throwing, so the tests also
        /// pin how the presenter asks for its client.
        /// </summary>
        public IHttpClient Get(string name, string? authToken = null, TimeSpan? timeout = null) =>
            name == LigandsMenuPresenter.ImageClientName && authToken is null && timeout == TimeSpan.FromSeconds(5)
                ? this
                : throw new InvalidOperationException("Depictions are fetched without a token, within 5 s.");

        /// <summary>
        /// Takes everything after "smiles=", seven characters, as the SMILES, so that parameter
        /// must come last in the address. Fail is read after the wait: its value at release decides
        /// between 200 and 500. The body has one byte per letter, which lets a test reckon cache
        /// sizes from the SMILES.
        /// </summary>
        public async Task<IHttpResponse> Get(string url)
        {
            Asked.Enqueue(url);
            var smiles = Uri.UnescapeDataString(url[(url.IndexOf("smiles=", StringComparison.Ordinal) + 7)..]);
            if (!_open)
                await Gate(smiles).Task;
            return new Response(Fail ? 500 : 200, [.. smiles.Select(letter => (byte)letter)]);
        }

        /// <summary>
        /// Pictures are fetched with Get only, so the other verbs throw.
        /// </summary>
        public Task<IHttpResponse> Post(string url, string content) => throw new NotSupportedException();

        public Task<IHttpResponse> PostMultipart(string url, IReadOnlyList<MultipartPart> parts) =>
            throw new NotSupportedException();

        public Task<IHttpResponse> Put(string url, byte[] content) => throw new NotSupportedException();

        public Task<IHttpResponse> Delete(string url) => throw new NotSupportedException();

        /// <summary>
        /// Continuations run asynchronously, so Release returns without running the rest of the
        /// pass inside the test's call. A test must therefore await the pass before it checks the
        /// table.
        /// </summary>
        private TaskCompletionSource Gate(string smiles) =>
            _gates.GetOrAdd(smiles, _ => new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously));

        /// <summary>
        /// Only 200 and 500 are ever passed in, so the exact test for 200 and the range check in
        /// EnsureSuccessStatusCode agree.
        /// </summary>
        private sealed class Response(int status, byte[] body) : IHttpResponse
        {
            public int StatusCode => status;

            public bool IsStatusCodeOk() => status == 200;

            public string ReasonPhrase() => status == 200 ? "OK" : "Internal Server Error";

            /// <summary>
            /// The message is part of the log lines that the failure test expects, so the two must
            /// change together.
            /// </summary>
            public void EnsureSuccessStatusCode()
            {
                if (status is < 200 or > 299)
                    throw new HttpRequestException($"The depiction service answered {status}.");
            }

            public Task<string> ReadAsStringAsync() => throw new NotSupportedException();

            public Task<Stream> ReadAsStreamAsync() => Task.FromResult<Stream>(new MemoryStream(body));

            public Task<byte[]> ReadAsByteArrayAsync() => Task.FromResult(body);

            public void Dispose() { }
        }
    }
}
