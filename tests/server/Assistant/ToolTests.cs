/*
 * Exercises the server's tool endpoints under api/tools over HTTP: listing, pinning, running,
 * fetching what a run wrote, and deleting it. A run goes through Run, or through Refusal where an
 * error is expected; both have Post build the multipart form, with the arguments as JSON in a part
 * named args and the files beside it. A run's answer carries run_id, result and filenames, from
 * which a test forms the path of its download. The owner, the workspace and the server are
 * inherited, and the server runs on a clock that a test can advance. Several tests need Open Babel
 * on the machine, and one starts obabel itself to get a count to compare with.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Extensions.DependencyInjection;
using Tavrel.Server.Tests.Entries;
using Tavrel.Server.Tests.Hosting;

namespace Tavrel.Server.Tests.Assistant;

public sealed class ToolTests : ModelTests
{
    /// <summary>
    /// Starts at the present and is moved on with Advance, so that the expiry of a run can be
    /// tested without waiting an hour.
    /// </summary>
    private readonly FakeClock _time = new(DateTimeOffset.UtcNow);

    /// <summary>
    /// The server gets the very instance that the tests hold; with another, advancing _time would
    /// not age the runs.
    /// </summary>
    protected override ServerOptions Configure(ServerOptions options) => options with { Time = _time };

    [Fact]
    public async Task It_lists_the_five_tools_with_their_defaults_and_keeps_each_users_pins_over_a_restart()
    {
        var tools = await Tools(Owner.User);
        // The ids are compared as a whole and in order, so a tool that is added, renamed or moved
        // must be changed here too.
        Assert.Equal(
            ["conformers", "drug-likeness", "similar-ligands", "protonate", "scene-report"],
            tools.Select(tool => (string)tool!["id"]!)
        );
        var conformers = tools[0]!;
        // The converter's tools are listed as disabled where it cannot be found, so this line also
        // needs Open Babel to be installed.
        Assert.Equal(("Ligands", false), ((string)conformers["category"]!, (bool)conformers["is_disabled"]!));
        // Each argument is written as name, type and default, the default as raw JSON: a string
        // keeps its quotes, as in "MMFF94", a number has none, and an argument without a default
        // reads null, as smiles does.
        Assert.Equal(
            ["smiles string null", "count integer 10", "forcefield string \"MMFF94\""],
            conformers["args_list"]!
                .AsArray()
                .Select(arg => $"{arg!["name"]} {arg["type"]} {arg["default"]?.ToJsonString() ?? "null"}")
        );
        Assert.Equal(10, (int)conformers["args_list"]![1]!["default"]!);

        using (var pinned = await Http().PostAsync("api/tools/protonate/pin", Json("""{"is_pinned":true}""")))
            Assert.Equal(HttpStatusCode.NoContent, pinned.StatusCode);
        // The pin is set before the restart and read after it, so it must be kept somewhere that
        // outlives the running server.
        await Server.Restart();

        Assert.Equal(["protonate"], Pinned(await Tools(Owner.User)));
        // A new user sees no pin, which shows that a pin belongs to the user and not to the tool.
        Assert.Empty(Pinned(await Tools(Server.CreateUser())));
        using (await Http().PostAsync("api/tools/protonate/pin", Json("""{"is_pinned":false}""")))
            Assert.Empty(Pinned(await Tools(Owner.User)));
    }

    [Fact]
    public async Task Without_open_babel_its_tools_are_disabled_and_refuse_to_run()
    {
        // A server of its own is started with a converter name that leads to no program. Of the
        // five tools only scene-report then stays enabled, as it needs no converter.
        await using var server = await ServerFixture.Start(options =>
            options with
            {
                ConfigureServices = services =>
                    services.AddSingleton(new Chemistry.Tools.StructureTools(new("no-such-converter"))),
            }
        );
        var user = server.CreateUser();

        var tools = JsonNode.Parse(await server.Http(user).GetStringAsync("api/tools"))!.AsArray();
        Assert.Equal(
            ["scene-report"],
            tools.Where(tool => !(bool)tool!["is_disabled"]!).Select(tool => (string)tool!["id"]!)
        );
        // The form leaves out the structure file that protonate requires, yet the refusal speaks
        // of the server: whether a tool is available is checked before its arguments are.
        using var content = new MultipartFormDataContent { { new StringContent("{}"), "args" } };
        using var refused = await server.Http(user).PostAsync("api/tools/protonate/run", content);
        Assert.Equal("Protonate for pH is not available on this server.", await Detail(refused));
    }

    /// <summary>A form whose body ends before its closing boundary is the caller's fault, and said as such.</summary>
    [Theory]
    [InlineData("0123456789")]
    [InlineData("--x\r\nContent-Disposition: form-data; name=\"args\"\r\n\r\n{}")]
    [InlineData("--x\r\nContent-Disposition: form-data; name=\"structure_pdb\"; filename=\"a.pdb\"\r\n\r\nATOM")]
    public async Task A_form_cut_short_is_refused_in_words_and_logs_no_error(string form)
    {
        // The header names x as the boundary, so a whole form would end in --x--. None of the
        // three bodies does: the first has no boundary at all, the second stops after a field and
        // the third inside a file.
        using var content = new StringContent(form);
        content.Headers.ContentType = MediaTypeHeaderValue.Parse("multipart/form-data; boundary=x");
        using var refused = await Http().PostAsync("api/tools/protonate/run", content);

        Assert.Equal(HttpStatusCode.BadRequest, refused.StatusCode);
        Assert.Equal("The multipart request is malformed: it ends before its closing boundary.", await Detail(refused));
        // A form cut short is answered with 400 and must not be logged as an error of the server's
        // own.
        Assert.Empty(Server.Errors);
    }

    [Fact]
    public async Task Drug_likeness_of_the_proteases_ligand_counts_its_one_violation()
    {
        await Owner.Load(Workspace, "1hpv.pdb.gz");
        // The SMILES is taken from the loaded entry and not written out here, so the tool is tried
        // on what the server itself reads from the structure. Assert.Single also fails if the
        // entry has no ligand or more than one.
        var smiles = Property(Assert.Single(await Ligands()), "SMILES");

        var run = await Run(
            Owner.User,
            "drug-likeness",
            new JsonObject { ["ligands_smiles_list"] = new JsonArray(smiles) }
        );

        var row = run["result"]!["rows"]![0]!;
        // The mass is rounded to one decimal, so that a difference in the later digits does not
        // fail the test.
        Assert.Equal((505.6, 1), (Math.Round((double)row["MW"]!, 1), (int)row["violations"]!));
        // This tool answers in its result alone and leaves no file to fetch.
        Assert.Empty(run["filenames"]!.AsArray());
    }

    [Fact]
    public async Task A_protonated_structure_belongs_to_its_user_until_it_is_deleted_or_an_hour_has_passed()
    {
        var entry = await Owner.Load(Workspace, "1hpv.pdb.gz");
        var pdb = await Http().GetByteArrayAsync($"workspaces/{Workspace}/scenes/1/entries/{entry}/export?format=pdb");
        var before = Atoms(Encoding.UTF8.GetString(pdb));

        // The file name climbs two folders and has the wrong extension, to show what becomes of
        // it: of ../../tavrel.db only tavrel is kept, and the tool adds its own ending.
        var run = await Run(Owner.User, "protonate", new JsonObject(), ("structure_pdb", "../../tavrel.db", pdb));

        // The copy is named after the structure given, with nothing of the caller's path kept.
        Assert.Equal(["tavrel protonated.pdb"], run["filenames"]!.AsArray().Select(name => (string)name!));
        var path = $"api/tools/runs/{run["run_id"]}/tavrel%20protonated.pdb";
        var protonated = Encoding.UTF8.GetString(await Http().GetByteArrayAsync(path));
        // The number that the run reports must be that of the file it serves. It must also exceed
        // the export's, since protonation adds hydrogens.
        Assert.Equal((int)run["result"]!["atoms"]!, Atoms(protonated));
        Assert.True(Atoms(protonated) > before, $"{Atoms(protonated)} atoms after, {before} before");

        // Another user is answered as if the run did not exist, with 404 and not 403.
        using (var foreign = await Http(Server.CreateUser()).GetAsync(path))
            Assert.Equal(
                (HttpStatusCode.NotFound, "There is no such run."),
                (foreign.StatusCode, await Detail(foreign))
            );
        using (var deleted = await Http().DeleteAsync($"api/tools/runs/{run["run_id"]}"))
            Assert.Equal(HttpStatusCode.NoContent, deleted.StatusCode);
        using (var gone = await Http().GetAsync(path))
            Assert.Equal(HttpStatusCode.NotFound, gone.StatusCode);

        // A second run is needed, for the first has been deleted and its 404 would say nothing
        // about age.
        var kept = await Run(Owner.User, "protonate", new JsonObject(), ("structure_pdb", "a.pdb", pdb));
        // One minute past the hour for which a run is kept.
        _time.Advance(TimeSpan.FromMinutes(61));
        using (var expired = await Http().GetAsync($"api/tools/runs/{kept["run_id"]}/a%20protonated.pdb"))
            Assert.Equal(HttpStatusCode.NotFound, expired.StatusCode);
    }

    [Fact]
    public async Task A_protonated_export_loads_as_many_atoms_as_open_babel_makes_of_it_without_its_waters()
    {
        var entry = await Owner.Load(Workspace, "1hpv.pdb.gz");
        var pdb = await Http().GetByteArrayAsync($"workspaces/{Workspace}/scenes/1/entries/{entry}/export?format=pdb");
        // Leaves out each line that names the residue HOH. Only the expected count is made from
        // this dry text; the run below gets the export with its waters, so the tool has to drop
        // them itself.
        var dry = string.Join('\n', Encoding.UTF8.GetString(pdb).Split('\n').Where(line => !line.Contains(" HOH ")));
        // The conversion that the tool should match when no pH is given: PDB in, PDB out,
        // hydrogens for pH 7.4.
        var expected = Atoms(await OpenBabel(dry, "-ipdb", "-opdb", "-p", "7.4"));

        var run = await Run(Owner.User, "protonate", new JsonObject(), ("structure_pdb", "1hpv.pdb", pdb));
        Assert.Equal(["1hpv protonated.pdb"], run["filenames"]!.AsArray().Select(name => (string)name!));
        var protonated = await Http().GetByteArrayAsync($"api/tools/runs/{run["run_id"]}/1hpv%20protonated.pdb");
        // Loading the download as a new entry shows that the server can read what its own tool
        // wrote.
        var copy = await Owner.Load(Workspace, "1hpv protonated.pdb", protonated);
        var loaded = await Read(copy, workspace: Workspace);

        // Three counts have to agree: obabel's own, the one that the run reports, and that of the
        // entry loaded from the file.
        Assert.Equal((expected, expected), ((int)run["result"]!["atoms"]!, loaded.AtomCount));
        Assert.True(expected > Atoms(dry), $"{expected} atoms after, {Atoms(dry)} before");
        // The copy's ligand is named as the original's, for Open Babel's pH model would leave it unnamed.
        var names = (await Ligands()).GroupBy(ligand => ligand.EntrySerial, ligand => ligand.Name);
        // False sorts before true, so ordering by whether the key is the copy puts the original
        // first. Each inner list has one name, so an entry with a second ligand would fail as
        // well.
        Assert.Equal(
            [
                ["478_200"],
                ["478_200"],
            ],
            names.OrderBy(group => group.Key == copy).Select(group => group.ToArray())
        );
    }

    [Fact]
    public async Task Conformers_and_similar_ligands_write_their_files()
    {
        var conformers = await Run(
            Owner.User,
            "conformers",
            new JsonObject { ["smiles"] = "CCCCOc1ccccc1CC(=O)N", ["count"] = 5 }
        );
        var sdf = await Http().GetStringAsync($"api/tools/runs/{conformers["run_id"]}/conformers.sdf");
        // Each record of an SDF file ends in $$$$, so a split gives one piece more than there are
        // records: three records make four pieces. The upper bound is the count asked for.
        Assert.InRange(sdf.Split("$$$$").Length - 1, 2, 5);

        var candidates = """
            phenol ethyl ether
            c1ccccc1OCC
            hexane
            CCCCCC
            """;
        var similar = await Run(
            Owner.User,
            "similar-ligands",
            new JsonObject { ["query_smiles"] = "c1ccccc1OC", ["threshold"] = 0.5 },
            ("candidates", "set.smi", Encoding.UTF8.GetBytes(SmilesFile(candidates)))
        );
        // Hexane shares no ring or ether with the query, so it must fall below the threshold of
        // 0.5 and leave one match.
        var match = Assert.Single(similar["result"]!["matches"]!.AsArray())!;
        Assert.Equal("phenol ethyl ether", (string)match["name"]!);
        var kept = await Http().GetStringAsync($"api/tools/runs/{similar["run_id"]}/similar.sdf");
        // The first line of an SDF record is its title, so the name must have travelled from the
        // candidates' file to the output. The newline in the expected text rules out anything
        // after the name.
        Assert.StartsWith("phenol ethyl ether\n", kept);
    }

    /// <summary>
    /// Amprenavir without its stereo marks, whose search keeps several conformers; with them, as the protease's ligand
    /// gives it, Open Babel's builder gives up and writes every atom at the origin, which is no structure to search.
    /// </summary>
    [Fact]
    public async Task Conformers_load_back_whole_as_many_as_the_run_says_without_what_the_search_says()
    {
        var run = await Run(
            Owner.User,
            "conformers",
            new JsonObject
            {
                ["smiles"] = "CC(CN(S(=O)(=O)c1ccc(cc1)N)CC(C(Cc1ccccc1)NC(=O)OC1CCOC1)O)C",
                ["count"] = 10,
            }
        );
        var sdf = await Http().GetStringAsync($"api/tools/runs/{run["run_id"]}/conformers.sdf");
        var found = (int)run["result"]!["conformers"]!;
        // The search may keep fewer than the ten asked for, so a range is accepted here and the
        // frames below are held against the number found.
        Assert.True(found is >= 5 and <= 10, $"{found} conformers");
        // The search says how it went on its standard output, ahead of the first record.
        Assert.DoesNotContain("conformer", sdf, StringComparison.OrdinalIgnoreCase);

        var entry = await Owner.Load(Workspace, "conformers.sdf", sdf);
        // One molecule's conformers are its frames; with its hydrogens.
        var frames = (await Read(entry)).Trajectory.Frames;
        // Amprenavir is C25H35N3O6S, and 25 + 35 + 3 + 6 + 1 makes 70 atoms. A file without
        // hydrogens would give 35.
        Assert.Equal((found, 70), (frames.Length, frames[^1].Coordinates.Count));
        // The counts alone would also pass for one conformer written many times over, so the first
        // and the last must differ in position.
        Assert.NotEqual(frames[0].Coordinates, frames[^1].Coordinates);

        // The same molecule with its stereo marks must end as a refusal, not as a successful run
        // whose file has no usable coordinates.
        Assert.Equal(
            (HttpStatusCode.BadRequest, "Open Babel cannot build this SMILES in 3D."),
            await Refusal(
                Owner.User,
                "conformers",
                new JsonObject
                {
                    ["smiles"] = "CC(CN(S(=O)(=O)c1ccc(cc1)N)C[C@H]([C@H](Cc1ccccc1)NC(=O)O[C@H]1CCOC1)O)C",
                    ["count"] = 10,
                }
            )
        );
    }

    [Fact]
    public async Task A_scene_report_is_read_with_the_callers_rights()
    {
        await Owner.Load(Workspace, "1hpv.pdb.gz");
        var viewer = await Owner.Invite(Workspace, 1);
        var args = new JsonObject { ["workspace_id"] = Workspace.ToString(), ["scene_serial"] = 1 };

        var run = await Run(viewer.User, "scene-report", args);
        // The run belongs to the viewer who started it, so the report is fetched with the viewer's
        // token and not the owner's.
        var report = await Http(viewer.User).GetStringAsync($"api/tools/runs/{run["run_id"]}/report.txt");
        Assert.Contains("1hpv", report);
        // The newline belongs to the check: without it, a count of 10 or more that begins with 1
        // would pass too.
        Assert.Contains("Ligands: 1\n", report);

        // The arguments are the same and only the user differs, so the refusal comes from that
        // user's rights. It says that there is no such workspace, as for one that does not exist.
        Assert.Equal(
            (HttpStatusCode.NotFound, "There is no such workspace."),
            await Refusal(Server.CreateUser(), "scene-report", args)
        );
    }

    [Fact]
    public async Task A_user_keeps_a_bounded_number_of_runs_and_the_oldest_go_first()
    {
        var args = new JsonObject { ["workspace_id"] = Workspace.ToString(), ["scene_serial"] = 1 };
        var other = await Owner.Invite(Workspace, 1);
        // Made before the owner's runs and so the oldest of them all: a limit counted over all
        // users together would drop this one first.
        var theirs = await Run(other.User, "scene-report", args);
        var runs = new List<JsonNode>();
        // The <= makes one run more than the limit. With a limit of 3 there would be four runs:
        // runs[0] has to go, and runs[1] is then the oldest one kept.
        for (var count = 0; count <= Tavrel.Server.Assistant.ToolRuns.MaxRunsPerUser; count++)
            runs.Add(await Run(Owner.User, "scene-report", args));

        Assert.Equal(
            [HttpStatusCode.NotFound, HttpStatusCode.OK, HttpStatusCode.OK],
            [await Fetch(Owner.User, runs[0]), await Fetch(Owner.User, runs[1]), await Fetch(other.User, theirs)]
        );

        // Each run is asked for by the user who made it, since a foreign run gives 404 too and
        // could not be told from one that was dropped.
        async Task<HttpStatusCode> Fetch(TestUser user, JsonNode run)
        {
            using var answer = await Http(user).GetAsync($"api/tools/runs/{run["run_id"]}/report.txt");
            return answer.StatusCode;
        }
    }

    /// <summary>
    /// Each row is a tool, the raw text of its args part and the sentence expected in return. The
    /// number 1.0 is refused for an integer although its value is whole. Values such as -O are what
    /// obabel would read as an option, so a choice has to be one of a fixed list. The sentences
    /// spell out those lists, and must change with them.
    /// </summary>
    public static TheoryData<string, string, string> BadArguments =>
        new()
        {
            { "conformers", """{"smiles":"CCO","count":1.0}""", "'count' must be an integer." },
            { "conformers", """{"smiles":"CCO","count":"3"}""", "'count' must be an integer." },
            {
                "conformers",
                """{"smiles":"CCO","forcefield":"-O/tmp/x"}""",
                "\"-O/tmp/x\" is not one of GAFF, Ghemical, MMFF94, MMFF94s, UFF."
            },
            { "conformers", """{"count":3}""", "'smiles' is required." },
            {
                "drug-likeness",
                """{"ligands_smiles_list":["CCO"],"descriptors":["MW","-O"]}""",
                "\"-O\" is not one of abonds, atoms, bonds, dbonds, HBA1, HBA2, HBD, logP, MR, MW, nF, rotors, sbonds, tbonds, TPSA."
            },
            {
                "drug-likeness",
                """{"ligands_smiles_list":"CCO"}""",
                "'ligands_smiles_list' must be a list of strings."
            },
            {
                "drug-likeness",
                """{"ligands_smiles_list":["CCO"],"limits":{"MW":"big"}}""",
                "'limits' must map descriptors to numbers."
            },
            { "protonate", """{"ph":7}""", "'structure_pdb' must be one file." },
            {
                "scene-report",
                """{"workspace_id":"../x","scene_serial":1}""",
                "'workspace_id' must be a workspace's identifier."
            },
            { "scene-report", "[1]", "'args' must be a JSON object." },
            { "nothing", "{}", "There is no such tool." },
        };

    [Theory]
    [MemberData(nameof(BadArguments))]
    public async Task A_bad_argument_is_refused_with_a_sentence_and_leaves_no_run(
        string tool,
        string args,
        string expected
    )
    {
        // The form is built here and not by Post, which takes a JsonObject and so could not send a
        // row such as [1].
        using var content = new MultipartFormDataContent { { new StringContent(args), "args" } };
        using var answer = await Http().PostAsync($"api/tools/{tool}/run", content);

        Assert.Equal(expected, await Detail(answer));
        // Both statuses are accepted, because the rows mix bad arguments with a tool that does not
        // exist.
        Assert.True(answer.StatusCode is HttpStatusCode.BadRequest or HttpStatusCode.NotFound, $"{answer.StatusCode}");
        // Zero holds only while nothing has run on this server before, so a successful run must
        // not be added ahead of this line.
        Assert.Equal(0, Server.Get<Server.Assistant.ToolRuns>().Count);
    }

    [Theory]
    [InlineData("GET", "api/tools")]
    [InlineData("POST", "api/tools/protonate/pin")]
    [InlineData("POST", "api/tools/protonate/run")]
    [InlineData("GET", "api/tools/runs/abc/report.txt")]
    [InlineData("DELETE", "api/tools/runs/abc")]
    public async Task Without_a_token_every_request_is_refused(string method, string path)
    {
        // The requests have no body, and the run abc is made up. The answer must still be 401, so
        // the token is checked before the form or the run is looked at.
        using var answer = await Http(null).SendAsync(new HttpRequestMessage(new HttpMethod(method), path));

        Assert.Equal(HttpStatusCode.Unauthorized, answer.StatusCode);
        Assert.Contains("token", await Detail(answer));
    }

    private HttpClient Http() => Http(Owner.User);

    /// <summary>
    /// A null user gives a client that sends no token.
    /// </summary>
    private HttpClient Http(TestUser? user) => Server.Http(user);

    private async Task<JsonArray> Tools(TestUser user) =>
        JsonNode.Parse(await Http(user).GetStringAsync("api/tools"))!.AsArray();

    /// <summary>
    /// The ids of the pinned tools, in the order in which the server lists them.
    /// </summary>
    private static string[] Pinned(JsonArray tools) =>
        [.. tools.Where(tool => (bool)tool!["is_pinned"]!).Select(tool => (string)tool!["id"]!)];

    /// <summary>
    /// Posts the form and requires success. If the run fails, the assertion shows the body of the
    /// answer, which holds the server's reason, and not just a status.
    /// </summary>
    private async Task<JsonNode> Run(
        TestUser user,
        string tool,
        JsonObject args,
        params (string Name, string FileName, byte[] Content)[] files
    )
    {
        using var answer = await Post(user, tool, args, files);
        var body = await answer.Content.ReadAsStringAsync();
        Assert.True(answer.IsSuccessStatusCode, body);
        return JsonNode.Parse(body)!;
    }

    /// <summary>
    /// The status and the sentence come back together, so that a caller can compare both in one
    /// assertion. No files are sent.
    /// </summary>
    private async Task<(HttpStatusCode, string)> Refusal(TestUser user, string tool, JsonObject args)
    {
        using var answer = await Post(user, tool, args, []);
        return (answer.StatusCode, await Detail(answer));
    }

    /// <summary>
    /// The task is returned without being awaited, so a using on the content would dispose of it
    /// while it was still being sent. The answer is the caller's to dispose.
    /// </summary>
    private Task<HttpResponseMessage> Post(
        TestUser user,
        string tool,
        JsonObject args,
        (string Name, string FileName, byte[] Content)[] files
    )
    {
        var content = new MultipartFormDataContent { { new StringContent(args.ToJsonString()), "args" } };
        foreach (var (name, fileName, bytes) in files)
            content.Add(new ByteArrayContent(bytes), name, fileName);
        return Http(user).PostAsync($"api/tools/{tool}/run", content);
    }

    /// <summary>
    /// The server gives its reason in the detail field of a JSON body; an answer that is not JSON
    /// throws here.
    /// </summary>
    private static async Task<string> Detail(HttpResponseMessage answer) =>
        (string)JsonNode.Parse(await answer.Content.ReadAsStringAsync())!["detail"]!;

    private static StringContent Json(string text) => new(text, new MediaTypeHeaderValue("application/json"));

    /// <summary>
    /// Runs obabel, found by the system's search path, with the input on its standard input, and
    /// returns its standard output. The arguments are passed as a list and need no quoting.
    /// </summary>
    private static async Task<string> OpenBabel(string input, params string[] arguments)
    {
        using var process = System.Diagnostics.Process.Start(
            new System.Diagnostics.ProcessStartInfo("obabel", arguments)
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        // Both reads start before anything is written. Otherwise obabel could fill an output pipe
        // and stop, while this side was still waiting to write, and neither would go on.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        await process.StandardInput.WriteAsync(input);
        // Closing the input tells obabel that the structure has ended; without it, the process
        // would wait for more and never exit.
        process.StandardInput.Close();
        await process.WaitForExitAsync();
        // The text is not used, but the pipe has to be emptied so that obabel cannot block on it.
        await errors;
        return await output;
    }

    /// <summary>
    /// Counts lines by the record name that they start with, so TER or CONECT lines do not count.
    /// Hydrogens do, as they have ATOM or HETATM lines of their own.
    /// </summary>
    private static int Atoms(string pdb) =>
        pdb.Split('\n').Count(line => line.StartsWith("ATOM") || line.StartsWith("HETATM"));

    /// <summary>Name lines and SMILES lines in turn, as SMILES and then its name.</summary>
    private static string SmilesFile(string pairs)
    {
        // Four lines make two pairs: index 0 joins lines[1] and lines[0] into "c1ccccc1OCC phenol
        // ethyl ether", and index 1 joins lines[3] and lines[2]. The name may contain blanks,
        // since it comes last. A last line without a partner is dropped by the integer division.
        var lines = pairs.Split('\n');
        return string.Concat(
            Enumerable.Range(0, lines.Length / 2).Select(index => $"{lines[2 * index + 1]} {lines[2 * index]}\n")
        );
    }
}
