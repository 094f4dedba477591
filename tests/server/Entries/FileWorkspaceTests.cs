/*
 * Checks what queueing files from disk makes of them on a running server. Each test hands paths to
 * QueueFiles, in most cases of files it wrote into a temporary folder, and then reads the
 * workspaces and scenes back through an API client signed in as the local owner. One call makes
 * one workspace of the files that could be read. The others are told in its summaries, or in its
 * failure when no file is left.
 */
using System.Globalization;
using System.IO.Compression;
using System.Text;
using Tavrel.Common;
using Tavrel.Server.Tests.Jobs;

namespace Tavrel.Server.Tests.Entries;

public sealed class FileWorkspaceTests : ApiTests
{
    private ApiClient LocalOwner =>
        new(Server, new TestUser(Server.Server.LocalOwner.Id, "", "", Server.Server.IssueOwnerToken()));

    [Fact]
    public async Task Files_are_queued_as_one_styled_workspace_and_a_repair_is_told()
    {
        using var folder = new TemporaryFolder();
        var damaged = Path.Combine(folder.Path, "water.pdb");
        File.WriteAllText(damaged, LoadingTests.Fixable);

        var loaded = Server.Server.QueueFiles([Samples.PathOf("1ubi.pdb.gz"), damaged]).OrThrow();

        // The pattern for the line is open at its start, so text may stand before the file's name;
        // the summary must begin with the name.
        Assert.Matches(@"water\.pdb: Line 2: the atom .+, so it was skipped\.$", Assert.Single(loaded.Lines));
        Assert.Matches(@"^water\.pdb: Line 2: the atom .+, so it was skipped\.$", Assert.Single(loaded.Summaries));
        var workspace = Assert.Single(await LocalOwner.Run(Operations.GetAllWorkspaces()));
        // The workspace takes the first file's name and counts the rest, so two files give "1ubi
        // and 1 more"; the entries keep the order of the paths.
        Assert.Equal(
            ["1ubi and 1 more", "1ubi", "water"],
            [workspace.Name, .. workspace.Entries.Select(entry => entry.Name)]
        );
        using var events = await LocalOwner.Subscribe(Operations.OnUserEvent());
        Assert.Equal(workspace.Id, (await events.Received())[^1].GetProperty("workspaceId").GetGuid());
        var scene = Assert.Single(await LocalOwner.Run(Operations.QueryScenes(null, workspace.Id)));
        Assert.Equal([1, 2], scene.Components.Select(component => component.Filters[0].EntrySerial).Distinct());
    }

    [Fact]
    public async Task Unreadable_files_are_named_with_their_reasons_and_the_others_are_loaded()
    {
        using var folder = new TemporaryFolder();
        string Write(string name, byte[] bytes)
        {
            File.WriteAllBytes(Path.Combine(folder.Path, name), bytes);
            return Path.Combine(folder.Path, name);
        }
        string[] bad = [Write("binary.pdb", [0, 1, 2, 255, 254, 0, 7]), Write("empty.pdb", []), Write("empty.sdf", [])];

        var loaded = Server.Server.QueueFiles([Samples.PathOf("1ubi.pdb.gz"), .. bad]).OrThrow();

        // The search for the full stop starts at the first space, past the one in the file's name.
        // In "binary.pdb was not loaded. " the space is at 10 and the stop at 25, so the first 27
        // characters are kept and the reason after them is cut off.
        Assert.Equal(
            ["binary.pdb was not loaded. ", "empty.pdb was not loaded. ", "empty.sdf was not loaded. "],
            loaded.Summaries.Select(line => line[..(line.IndexOf('.', line.IndexOf(' ')) + 2)])
        );
        // The longest of the fixed beginnings has 27 characters, so more than 30 means that a
        // reason follows.
        Assert.All(loaded.Summaries, line => Assert.True(line.Length > 30, line));
        var workspace = Assert.Single(await LocalOwner.Run(Operations.GetAllWorkspaces()));
        Assert.Equal(["1ubi"], workspace.Entries.Select(entry => entry.Name));

        // With no readable file left the call fails as a whole: one line of the message for each
        // of the four files, and no second workspace.
        var nothing = Server.Server.QueueFiles([.. bad, Samples.PathOf("README.md")]);
        Assert.False(nothing.TryGetValue(out _, out var failure));
        Assert.Equal(4, failure.Message.Split('\n').Length);
        Assert.Single(await LocalOwner.Run(Operations.GetAllWorkspaces()));
    }

    [Fact]
    public async Task The_first_view_frames_what_is_drawn_and_not_the_water_and_ions_that_start_hidden()
    {
        using var folder = new TemporaryFolder();
        var protein = Path.Combine(folder.Path, "protein.pdb");
        var solvated = Path.Combine(folder.Path, "solvated.pdb");
        using (var gzip = new GZipStream(File.OpenRead(Samples.PathOf("1ubi.pdb.gz")), CompressionMode.Decompress))
            File.WriteAllText(protein, new StreamReader(gzip).ReadToEnd());

        // A box of water and ions to one side, over the size at which ions start hidden.
        var text = new StringBuilder(File.ReadAllText(protein).Replace("END", ""));
        // A fixed seed puts the water in the same places on each run.
        var random = new Random(7);
        // The residue number has four columns, so it starts again from 0 at 10,000; a fifth digit
        // would push the coordinates out of theirs.
        for (var residue = 1; residue <= 50_000; residue++)
        {
            var (x, y, z) = (random.Next(40, 140), random.Next(-30, 60), random.Next(-30, 60));
            text.Append(HetAtom(" O   HOH W", residue % 10000, x, y, z, " O"));
        }
        // The ions stand in a grid 4 Å apart: ion 1 at x 154, y 0 and ion 10 at x 150, y 4.
        for (var ion = 1; ion <= 100; ion++)
            text.Append(HetAtom("NA    NA I", ion, 150 + ion % 10 * 4, ion / 10 * 4, 0, "NA"));
        File.WriteAllText(solvated, text + "END\n");

        Server.Server.QueueFiles([protein]).OrThrow();
        Server.Server.QueueFiles([solvated]).OrThrow();

        var views = new List<double>();
        foreach (var workspace in (await LocalOwner.Run(Operations.GetAllWorkspaces())).OrderBy(each => each.Name))
            views.Add(Assert.Single(await LocalOwner.Run(Operations.QueryScenes(null, workspace.Id))).Transform.Scale);
        Assert.Equal(views[0], views[1], tolerance: views[0] / 100);
    }

    /// <param name="names">Columns 13 to 22: the atom's name, alternate location, residue name and chain.</param>
    private static string HetAtom(string names, int residue, float x, float y, float z, string element) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"HETATM    1 {names}{residue, 4}    {x, 8:F3}{y, 8:F3}{z, 8:F3}  1.00 20.00          {element}\n"
        );
}
