using Tavrel.Server.Api;
using Tavrel.Server.Tests.Jobs;

namespace Tavrel.Server.Tests.Api;

/// <summary>
/// A large upload lies on disk, not in memory, and only as long as a request or a job needs it; one that a read's buffer
/// holds lies in memory.
/// </summary>
public sealed class UploadFolderTests : ApiTests
{
    private string Uploads => Path.Combine(Server.DataFolder, "uploads");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_large_upload_lies_in_its_folder_while_its_job_runs_a_small_one_never_and_neither_after(
        bool isLarge
    )
    {
        // Remarks that the reader passes over take the file past one read's buffer, and its last byte with it.
        var text = isLarge
            ? string.Concat(Enumerable.Repeat($"REMARK 99 {new string('x', 69)}\n", UploadedFile.CopyBufferBytes / 80))
                + StallingFiles.Pdb
            : StallingFiles.Pdb;
        Assert.Equal(isLarge, text.Length > UploadedFile.CopyBufferBytes);
        var job = await LoadingTests.Upload(Owner, Workspace, "stall.pdb", text);

        // Open Babel gives up on the file after some seconds, and the job holds its upload until then.
        if (isLarge)
            Assert.Equal(text.Length, new FileInfo(Assert.Single(Directory.GetFiles(Uploads))).Length);
        else
            Assert.Empty(Directory.GetFiles(Uploads));
        var outcome = await Owner.OutcomeOfLoad(job);
        Assert.True(outcome.Success, outcome.Error);
        // The job tells its outcome once the entry is stored, and lets go of its upload just after.
        await Wait.Until(() => Directory.GetFiles(Uploads).Length == 0);
    }

    [Fact]
    public async Task A_refused_upload_leaves_nothing_in_the_folder()
    {
        var viewer = await Owner.Invite(Workspace, level: 1);
        var large = new byte[2 * UploadedFile.CopyBufferBytes];
        Assert.NotNull(
            await viewer.Refusal(Operations.LoadMolecules(new("water.pdb", new MemoryStream(large)), Workspace))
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
