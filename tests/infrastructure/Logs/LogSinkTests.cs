/*
 * Tests where log messages end up: in a file, on the console and on the server. The first three
 * tests hand messages built by Entry straight to a FileLogger or ConsoleLogger and compare the
 * exact text. The last one runs LoggingInit with a client and a running test server, logs through
 * the engine, moves the client's clock and looks in the server's folder for the uploaded file.
 */
using Tavrel.Adapter.Menus.Login;
using Tavrel.Application.Accounts;
using Tavrel.Application.Config;
using Tavrel.Application.Logs;
using Tavrel.Engine;
using Tavrel.Infrastructure.Logs;
using Tavrel.Infrastructure.Tests.Accounts;

namespace Tavrel.Infrastructure.Tests.Logs;

public class LogSinkTests
{
    /// <summary>
    /// The fixed time makes the header and the stamps predictable, so whole texts can be compared.
    /// </summary>
    private static Message Entry(LogLevel level, string template, params object?[] payloads) =>
        new(new DateTime(2026, 12, 18, 14, 5, 9), template, payloads, level, FromEngine: false);

    /// <summary>
    /// The sink still has the file open for writing, so the reader must allow shared writing;
    /// File.ReadAllText does not, and can fail on such a file.
    /// </summary>
    private static string ReadShared(string path)
    {
        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    [Fact]
    public void The_file_has_one_header_and_an_error_in_place_of_an_entry_that_cannot_be_written()
    {
        using var folder = new TemporaryFolder();
        var path = folder.PathOf("History/run.txt");
        // With flushing after each entry, the test can read the file while the sink is still open.
        using var sink = new FileLogger(path, alwaysFlush: true);
        using var errors = sink.ErrorWritten.ToLiveList();

        // The payload looks like a placeholder itself, so it shows that inserted text is not
        // formatted a second time. The letter outside ASCII checks the encoding.
        sink.OnNext(Entry(LogLevel.Information, "Å {0}", "{braces}"));
        sink.OnNext(Entry(LogLevel.Critical, "two\nlines"));
        Assert.Equal(
            $"2026/12/18 {new string('-', 120)}\n\nVersion: {AppVersion.Full}\n\n"
                + "[14:05:09]  [Info] Å {braces}\n\n[14:05:09]  [Critical] two\nlines\n\n",
            ReadShared(path)
        );

        // The template asks for payload 1, but only payload 0 exists, so the entry cannot be
        // formatted. The next has a level that cannot be written. Each leaves an error in its
        // place.
        sink.OnNext(Entry(LogLevel.Debug, "lost {1}", 0));
        sink.OnNext(Entry(LogLevel.None, "lost"));
        sink.OnErrorResume(new InvalidOperationException("kept {0}"));
        // The four are the critical entry, the two errors in place of lost entries and the
        // exception passed to OnErrorResume. The information entry does not count.
        Assert.Equal(4, errors.Count);
        Assert.DoesNotContain("lost", ReadShared(path));
        Assert.EndsWith("[Error] kept {0}\n\n", ReadShared(path));
    }

    [Fact]
    public void A_given_text_is_written_as_escapes_on_its_own_line_and_a_stack_keeps_its_lines()
    {
        var output = new StringWriter();
        using var sink = new ConsoleLogger(output, output);

        // Line breaks in a template are kept, but those in a payload are escaped, or "[Error]"
        // here would look like an entry of its own. The direction mark and the escape character
        // would change how a terminal shows the text.
        sink.OnNext(Entry(LogLevel.Information, "Joined: {0}", "Ann\n[Error] The relay failed\u202E\u001B[2J"));
        // Half of a surrogate pair has no valid encoding, so it too is written as an escape.
        sink.OnNext(Entry(LogLevel.Warning, "Failed:\n{0}", "\ud800"));
        sink.OnNext(Entry(LogLevel.Warning, "Failed: {0}", new InvalidOperationException("a\u0007b")));

        Assert.Equal(
            "Joined: Ann\\u000A[Error] The relay failed\\u202E\\u001B[2J\nFailed:\n\\uD800\n"
                + "Failed: System.InvalidOperationException: a\\u0007b\n",
            output.ToString().ReplaceLineEndings("\n")
        );
    }

    [Fact]
    public void The_console_sorts_by_severity_and_drops_traces()
    {
        // A space as the line ending puts each writer's entries on one line, so a single
        // comparison checks both sorting and order.
        var (output, errors) = (new StringWriter { NewLine = " " }, new StringWriter { NewLine = " " });
        using var sink = new ConsoleLogger(output, errors);

        // Runs through every level, so those that must appear on neither writer, such as None, are
        // tried as well.
        foreach (var level in Enum.GetValues<LogLevel>())
            sink.OnNext(Entry(level, "{0}", level));

        Assert.Equal(("Debug Information ", "Warning Error Critical "), (output.ToString(), errors.ToString()));
    }

    [Fact]
    public async Task The_file_with_the_engines_messages_is_uploaded_soon_after_an_error_of_a_logged_in_user()
    {
        using var log = new LogCapture();
        await using var server = await ServerFixture.Start();
        using var client = new AccountClient(server.Url);
        var (login, user) = (new LoginMenuViewModel(), server.CreateUser());
        var uploads = Path.Combine(server.DataFolder, "client-logs", user.Id);
        using var logging = new LoggingInit(client.Folder, client.World, client.Connector, login, client.Time);
        logging.Init(redirectEngineLogs: true);
        var path = client.Folder.PathOf("History/Tavrel2_2000-01-01_00-00-00.txt");

        // Without a token there is nobody to upload for, and that must not be logged as a failed
        // upload.
        await logging.UploadLogs(path, AuthToken.Empty);
        Assert.DoesNotContain("Adding remote logs failed", ReadShared(path));

        login.LoggedIn.Execute(new LoggedIn(new AuthToken(user.Token)));
        // Both messages carry the same tag, so the severity alone decides that this one is left
        // out. The lone brace in the next would be an invalid template, so engine text must be
        // written as it stands.
        client.World.Log(LogSeverity.Info, "[MetaXRFeature] chatter");
        client.World.Log(LogSeverity.Error, "[MetaXRFeature] broken {");
        // The upload follows the client's clock, but the transfer to the server takes real time,
        // which is why the test then polls.
        client.Time.Advance(TimeSpan.FromSeconds(15));

        await Wait.Until(() => Uploaded().Contains("[Error] [MetaXRFeature] broken {"));
        Assert.DoesNotContain("chatter", Uploaded());

        // The user's folder need not exist before the first upload, so a missing one counts as no
        // text yet.
        string Uploaded() =>
            Directory.Exists(uploads) ? string.Concat(Directory.GetFiles(uploads).Select(ReadShared)) : "";
    }
}
