using System.Net;
using Tavrel.Server.Tests.Hosting;

namespace Tavrel.Server.Tests.Media;

/// <summary>
/// A recording lies on disk while it is uploaded, and as a copy while it is downloaded until its client has taken it in,
/// so one caller's uploads and downloads take turns among themselves: the next waits for one of its own, never for
/// anybody else's.
/// </summary>
public sealed class RecordTurnTests : ApiTests
{
    private static readonly IPAddress Many = IPAddress.Parse("127.0.0.2");

    private readonly FakeClock _time = new(DateTimeOffset.UtcNow);

    protected override ServerOptions Configure(ServerOptions options) => options with { Time = _time };

    [Fact]
    public async Task One_callers_downloads_wait_for_its_own_and_another_caller_downloads_meanwhile()
    {
        var audio = $"/workspaces/{Workspace:D}/scenes/1/annotations/{await Recording()}/audio";
        var viewer = await Owner.Invite(Workspace, level: 1);
        List<StalledRead> stalled = [];
        try
        {
            for (var i = 0; i < 5; i++)
                stalled.Add(await Download(Owner.User, audio));
            await Wait.Until(() => stalled.Count(read => read.IsAnswered) >= 4);
            using (var theirs = await Server.Http(viewer.User, Many).GetAsync(audio.TrimStart('/')))
                Assert.Equal(20 << 20, (await theirs.Content.ReadAsByteArrayAsync()).Length);

            Assert.Equal(4, stalled.Count(read => read.IsAnswered));
            // Its copy goes once its request has ended, a moment after its client has read the last byte.
            await Wait.Until(() => Directory.GetFiles(Path.Combine(Server.DataFolder, "uploads")).Length == 4);
            _time.Advance(TimeSpan.FromMinutes(10));
            var waiting = stalled.Single(read => !read.IsAnswered);
            await Wait.Until(() => waiting.IsAnswered);
        }
        finally
        {
            stalled.ForEach(read => read.Dispose());
        }
    }

    [Fact]
    public async Task One_callers_uploads_wait_for_its_own_and_another_caller_uploads_meanwhile()
    {
        var audio = $"/workspaces/{Workspace:D}/scenes/1/annotations/{await Recording()}/audio";
        var editor = await Owner.Invite(Workspace, level: 2);
        var uploads = Path.Combine(Server.DataFolder, "uploads");
        List<StalledRead> unfinished = [];
        try
        {
            // Each says that more follows than it sends.
            for (var i = 0; i < 3; i++)
                unfinished.Add(
                    await StalledRead.Ask(
                        Server,
                        Many,
                        $"PUT {audio} HTTP/1.1\r\nHost: tavrel\r\nAuthorization: Bearer {Owner.User.Token}\r\n"
                            + $"Content-Length: {1 << 20}\r\n\r\n{new string('x', 200 << 10)}"
                    )
                );
            await Wait.Until(() => Directory.GetFiles(uploads).Length >= 2);
            using (
                var theirs = await Server
                    .Http(editor.User, Many)
                    .PutAsync(audio.TrimStart('/'), new ByteArrayContent(new byte[300 << 10]))
            )
                Assert.True(theirs.IsSuccessStatusCode, await theirs.Content.ReadAsStringAsync());

            await Wait.Until(() => Directory.GetFiles(uploads).Length <= 2);
            Assert.Equal(2, Directory.GetFiles(uploads).Length);
        }
        finally
        {
            unfinished.ForEach(upload => upload.Dispose());
        }
    }

    private Task<StalledRead> Download(TestUser user, string path) =>
        StalledRead.Ask(
            Server,
            Many,
            $"GET {path} HTTP/1.1\r\nHost: tavrel\r\nAuthorization: Bearer {user.Token}\r\n\r\n"
        );

    private Task<int> Recording() => Recordings.Make(Server, Owner.User, Workspace);
}
