using Tavrel.Server.Tests.Jobs;

namespace Tavrel.Server.Tests.Api;

/// <summary>An upload lies on disk, not in memory, and only as long as a request or a job needs it.</summary>
public sealed class UploadFolderTests : ApiTests
{
    private string Uploads => Path.Combine(Server.DataFolder, "uploads");

    [Fact]
    public async Task An_upload_lies_in_its_folder_while_its_job_runs_and_not_after_nor_after_a_refusal()
    {
        var job = await LoadingTests.Upload(Owner, Workspace, "stall.pdb", StallingFiles.Pdb);

        // Open Babel gives up on the file after some seconds, and the job holds its upload until then.
        var held = Assert.Single(Directory.GetFiles(Uploads));
        Assert.Equal(StallingFiles.Pdb.Length, new FileInfo(held).Length);
        Assert.True((await Owner.OutcomeOfLoad(job)).Success);
        Assert.Empty(Directory.GetFiles(Uploads));

        var viewer = await Owner.Invite(Workspace, level: 1);
        Assert.NotNull(
            await viewer.Refusal(
                Operations.LoadMolecules(new("water.pdb", new MemoryStream("HETATM"u8.ToArray())), Workspace)
            )
        );
        Assert.Empty(Directory.GetFiles(Uploads));
    }

    [Fact]
    public async Task What_a_killed_server_left_in_the_folder_is_deleted_when_the_next_one_starts()
    {
        await Server.Stop();
        var left = Path.Combine(Uploads, "0123456789abcdef0123456789abcdef");
        File.WriteAllText(left, "left by a kill");

        await Server.Restart();

        // The new server's rehearsal of an upload may have a file of its own open meanwhile.
        Assert.False(File.Exists(left));
    }
}
