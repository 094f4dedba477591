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

        Assert.Matches(@"water\.pdb: Line 2: the atom .+, so it was skipped\.$", Assert.Single(loaded.Lines));
        Assert.Matches(@"^water\.pdb: Line 2: the atom .+, so it was skipped\.$", Assert.Single(loaded.Summaries));
        var workspace = Assert.Single(await LocalOwner.Run(Operations.GetAllWorkspaces()));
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

        Assert.Equal(
            ["binary.pdb was not loaded. ", "empty.pdb was not loaded. ", "empty.sdf was not loaded. "],
            loaded.Summaries.Select(line => line[..(line.IndexOf('.', line.IndexOf(' ')) + 2)])
        );
        Assert.All(loaded.Summaries, line => Assert.True(line.Length > 30, line));
        var workspace = Assert.Single(await LocalOwner.Run(Operations.GetAllWorkspaces()));
        Assert.Equal(["1ubi"], workspace.Entries.Select(entry => entry.Name));

        var nothing = Server.Server.QueueFiles([.. bad, Samples.PathOf("README.md")]);
        Assert.False(nothing.TryGetValue(out _, out var failure));
        Assert.Equal(4, failure.Message.Split('\n').Length);
        Assert.Single(await LocalOwner.Run(Operations.GetAllWorkspaces()));
    }
}
