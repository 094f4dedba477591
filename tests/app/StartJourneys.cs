/*
 * Starts the program on data folders of its own and checks what a user, or the next start, finds
 * there: the log, the open workspace, the logged-in user, the stored entries and the messages for
 * refused files. Most tests drive a Journey: start it, wait with Until or UntilWorkspaceIsOpen,
 * then assert, with Quit or Restart where the state on disk has to carry over. Tests of a start
 * that is refused, or that ends at once, call TavrelApp.Start directly, because they need its
 * result or its callbacks. A log line that a start is expected to write is announced with Expect
 * before that start.
 */
using System.IO.Compression;
using Autofac;
using Autofac.Core;
using Microsoft.Data.Sqlite;
using Tavrel.Engine;
using Tavrel.Engine.Input;
using Tavrel.Infrastructure.Accounts;

namespace Tavrel.App.Tests;

public sealed class StartJourneys
{
    [Theory]
    [InlineData("headset")]
    [InlineData("screen")]
    [InlineData("hybrid")]
    public void Every_rig_starts_and_writes_its_log(string rig)
    {
        using var journey = Journey.Start($"--rig={rig}");
        journey.Until(() => journey.Log.Has("Setup complete"));
        journey.Quit();

        // Read from disk after the quit. Single also demands exactly one file in History: none or
        // a second one throws before the text is compared.
        Assert.Contains(
            "Setup complete",
            File.ReadAllText(Directory.GetFiles(Path.Combine(journey.DataFolder, "History")).Single())
        );
    }

    [Fact]
    public void The_first_start_opens_the_sample_that_the_server_makes_meanwhile()
    {
        // No file is named on the command line, so the workspace that opens has to be the sample.
        using var journey = Journey.Start();
        journey.UntilWorkspaceIsOpen();

        Assert.Equal("Sample: HIV protease", journey.Workspaces.CurrentWorkspaceName.Value);
    }

    /// <summary>A folder stands where the token's file goes, so that it cannot be written.</summary>
    [Fact]
    public void An_owner_whose_login_cannot_be_stored_is_logged_in_all_the_same()
    {
        using var journey = Journey.Start();
        journey.UntilWorkspaceIsOpen();
        journey.Quit();
        var token = Path.Combine(journey.DataFolder, AuthTokenDatastorePersistentCached.TokenFileName);
        // A folder cannot be created where a file of that name stands, so the token of the first
        // run goes first. The run has already quit.
        File.Delete(token);
        Directory.CreateDirectory(token);

        // Announced before the restart, because the line is written during the start that follows.
        journey.Expect("The local owner's login could not be stored for the next start");
        journey.Restart();
        // The first run logs its setup too, so only the lines of the second one count here.
        journey.Until(() => journey.LinesOfThisRun.Any(line => line.Contains("Setup complete")));
        journey.UntilWorkspaceIsOpen();
        Assert.Contains(journey.LinesOfThisRun, line => line.Contains("could not be stored for the next start"));
    }

    [Fact]
    public void Every_registered_service_can_be_made()
    {
        using var journey = Journey.Start();
        journey.UntilWorkspaceIsOpen();
        var container = journey.App.Services;

        // Keyed services are no TypedService and drop out here; a component registered under
        // several types is resolved once for each.
        var services = container
            .ComponentRegistry.Registrations.SelectMany(each => each.Services)
            .OfType<TypedService>();

        // Assert.All goes on after a failure, so one run reports all the services that cannot be
        // resolved, with the exception of each.
        journey.Do(() => Assert.All([.. services], service => Assert.NotNull(container.ResolveService(service))));
    }

    [Fact]
    public void A_data_folder_serves_one_run_at_a_time()
    {
        using var journey = Journey.Start();

        var handedOver = new List<string>();

        // The journey is still running on this folder. The refusal comes back as a failed result
        // and not as an exception, so its message can be read below.
        var second = TavrelApp.Start(
            CommandLine.Parse(["--data", journey.DataFolder]).OrThrow(),
            () => new World(),
            opened: folder => handedOver.Add(folder.Path)
        );

        Assert.False(second.TryGetValue(out _, out var failure));
        Assert.Contains("in use by another run", failure.Message);
        // What a run keeps in the folder for the next one, such as its compilation notes, is not the refused run's.
        Assert.Empty(handedOver);
    }

    [Fact]
    public void The_run_that_holds_the_data_folder_is_handed_it_before_its_window_opens()
    {
        using var folder = new TemporaryFolder();
        var steps = new List<string>();

        // Both callbacks write to the same list, which therefore records their order. The window's
        // callback fails on purpose, so the start ends there and no display is needed.
        var started = TavrelApp.Start(
            CommandLine.Parse(["--data", folder.PathOf("data"), "--routes-url=http://127.0.0.1:9"]).OrThrow(),
            () =>
            {
                steps.Add("window");
                return Result<World>.Fail(new IOException("There is no display."));
            },
            opened: held => steps.Add(held.Path)
        );

        Assert.False(started.TryGetValue(out _, out var failure));
        Assert.Equal("There is no display.", failure.Message);
        // Equality of the whole list checks the order and that each callback ran once. The folder
        // is handed over as a full path, hence GetFullPath.
        Assert.Equal([Path.GetFullPath(folder.PathOf("data")), "window"], steps);
    }

    [Fact]
    public void A_start_opens_the_readable_files_and_names_each_refused_one_in_the_window()
    {
        using var folder = new TemporaryFolder();
        var good = Path.Combine(folder.Path, "cut.pdb");
        using var gzip = new GZipStream(File.OpenRead(Samples.PathOf("1ubi.pdb.gz")), CompressionMode.Decompress);
        var atoms = new StreamReader(gzip)
            .ReadToEnd()
            .Split('\n')
            .Where(line => line.StartsWith("ATOM"))
            .Take(40)
            .ToList();
        File.WriteAllText(good, string.Join('\n', atoms[..^1]) + "\n" + atoms[^1][..40]);
        var binary = Path.Combine(folder.Path, "binary.pdb");
        File.WriteAllBytes(binary, [0, 1, 2, 255, 254, 0]);
        var empty = Path.Combine(folder.Path, "empty.sdf");
        File.WriteAllText(empty, "");

        using var journey = Journey.Start(good, binary, empty);
        journey.UntilWorkspaceIsOpen();
        journey.Until(() => journey.ShowsText("binary.pdb was not loaded. Line 1: the file holds binary data"));

        Assert.True(journey.ShowsText("empty.sdf was not loaded. The file is empty."));
        Assert.True(
            journey.ShowsText("cut.pdb: Line 40: the atom has no readable, finite coordinates, so it was skipped.")
        );
        // Only the file with readable atoms became an entry; the two refused ones left none
        // behind.
        Assert.Equal(["cut"], journey.StoredEntryNames());

        // Another data folder, since the journey still holds its own. With no readable file left
        // the start itself fails, and its message has one line for each of the two files.
        var nothing = TavrelApp.Start(
            CommandLine.Parse(["--data", Path.Combine(folder.Path, "other"), binary, empty]).OrThrow(),
            () => new World()
        );
        Assert.False(nothing.TryGetValue(out _, out var failure));
        Assert.Equal(2, failure.Message.Split('\n').Length);
    }

    [Fact]
    public void Files_open_for_the_remembered_user_and_a_start_without_files_opens_their_workspace_again()
    {
        using var journey = Journey.Start();
        journey.UntilWorkspaceIsOpen();
        // The first start logs in a local owner. Ana takes that place, so the restarts below show
        // that the last user is remembered and not the owner.
        journey.LogOut();
        journey.Register("Ana", "Correct-horse-9");
        Assert.Equal("Ana", journey.LoggedInUser());

        journey.Restart(Samples.PathOf("1ubi.pdb.gz"));
        Assert.Equal("Ana", journey.LoggedInUser());
        // Kept to compare with the last start, which names no file and must come back to this same
        // workspace.
        var opened = journey.UntilWorkspaceIsOpen();
        Assert.Equal(["1ubi"], journey.StoredEntryNames());

        journey.Restart();
        Assert.Equal("Ana", journey.LoggedInUser());
        Assert.Equal(opened, journey.UntilWorkspaceIsOpen());
    }

    [Fact]
    public void Ctrl_Q_while_the_files_are_read_at_start_quits()
    {
        using var folder = new TemporaryFolder();
        using var app = TavrelApp
            .Start(
                CommandLine.Parse(["--data", folder.PathOf("data"), Samples.PathOf("1hpv.pdb.gz")]).OrThrow(),
                () =>
                {
                    // The keys are posted before the world is handed to the start, so they are
                    // already waiting when it goes on to the files. Control goes down before Q and
                    // up after it, so that Q counts as pressed with Control.
                    var world = new World();
                    Array.ForEach(
                        [
                            new InputEvent.KeyPress(Key.Control, IsDown: true),
                            new InputEvent.KeyPress(Key.Q, IsDown: true),
                            new InputEvent.KeyPress(Key.Q, IsDown: false),
                            new InputEvent.KeyPress(Key.Control, IsDown: false),
                        ],
                        world.Input.Post
                    );
                    return world;
                }
            )
            .OrThrow();
        // OrThrow has passed by now, so quitting this way counts as a start that succeeded and not
        // as a failed one.
        Assert.True(app.World.IsQuitting);
    }

    /// <summary>A database that has lost the sample's table once stopped a start with files, and held the server's folder.</summary>
    [Fact]
    public void A_sample_that_cannot_be_made_leaves_the_files_of_the_command_line_to_open()
    {
        using var journey = Journey.Start();
        journey.UntilWorkspaceIsOpen();
        journey.Quit();
        using (
            var database = new SqliteConnection(
                $"Data Source={Path.Combine(journey.DataFolder, "server", "tavrel.db")}"
            )
        )
        {
            database.Open();
            using var drop = database.CreateCommand();
            drop.CommandText = "DROP TABLE sample_recipients";
            drop.ExecuteNonQuery();
        }
        // Disposing a pooled connection leaves the database file open in the pool. Clearing the
        // pools closes it before the program starts on that file again.
        SqliteConnection.ClearAllPools();
        journey.Expect("The sample workspace could not be made");

        journey.Restart(Samples.PathOf("1ubi.pdb.gz"));
        journey.UntilWorkspaceIsOpen();

        Assert.Contains(journey.LinesOfThisRun, line => line.Contains("The sample workspace could not be made"));
        Assert.Contains(journey.StoredEntryNames(), name => name.Contains("1ubi", StringComparison.OrdinalIgnoreCase));
    }
}
