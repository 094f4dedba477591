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

        var remarks = Server.Server.QueueFiles([Samples.PathOf("1ubi.pdb.gz"), damaged]).OrThrow();

        Assert.Matches(@"water\.pdb: .+ \(line 2\)$", Assert.Single(remarks));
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

    [Theory]
    [InlineData("README.md")]
    [InlineData("missing.pdb")]
    public async Task One_unreadable_file_is_one_line_and_nothing_is_made(string name)
    {
        var outcome = Server.Server.QueueFiles([Samples.PathOf("1ubi.pdb.gz"), Samples.PathOf(name)]);

        Assert.False(outcome.TryGetValue(out _, out var failure));
        Assert.Matches($"^Cannot load '.+{name}': .+$", failure.Message);
        Assert.Empty(await LocalOwner.Run(Operations.GetAllWorkspaces()));
    }
}
