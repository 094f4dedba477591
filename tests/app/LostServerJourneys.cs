/*
 * Kills the server in the middle of a load and checks that the program tells of the loss, refuses
 * a change meanwhile, and catches up when the server is back. A ServerFixture and a ServerProcess
 * take turns on one address and one set of data: the fixture creates the user, the process is the
 * one killed, and the restarted fixture serves what the process had stored. The client named
 * elsewhere acts as the same user from outside the program, making changes that it can only learn
 * of by catching up.
 */
using System.Collections.Concurrent;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Tools;
using Tavrel.Application.IO;
using Operations = Tavrel.GraphQLClient.GqlOperationCatalogue;

namespace Tavrel.App.Tests;

public sealed class LostServerJourneys
{
    private const string Password = "Correct-horse-9";

    [Fact]
    public async Task A_load_fails_with_its_killed_server_and_the_program_catches_up_when_that_is_back()
    {
        using var folder = new TemporaryFolder();
        await using var server = await ServerFixture.Start(options =>
            options with
            {
                DataFolder = folder.PathOf("server"),
            }
        );
        var elsewhere = new ApiClient(server, server.CreateUser("Ada", Password));
        // The fixture has to let go of the address and the data before the process below takes
        // them over.
        await server.Stop();

        var doomed = await ServerProcess.Start(folder.Path, server.Url);
        using var journey = Journey.Start($"--routes-url={server.Url}");
        var loading = journey.Get<LoadingViewModel>();
        // A failure is told for a few seconds, which the waits after it can outlast on a busy machine.
        var told = new ConcurrentQueue<string>();
        using var telling = journey
            .Get<ToolsViewModel>()
            .CurrentActionTip.Subscribe(shown =>
            {
                if (shown?.Tip.Text is { } text)
                    told.Enqueue(text);
            });
        journey.Expect("The server may have been restarted.");
        // The end of this block disposes the process, which is how the server is killed while the
        // second load is still under way.
        using (doomed)
        {
            journey.Until(() => journey.Log.Has("Setup complete"));
            journey.LogIn("Ada", Password);
            journey.LoggedInUser();
            journey.CreateWorkspace();
            journey.Load(Samples.PathOf("1ubi.pdb.gz"));
            journey.Until(() => loading.Status.CurrentValue == ILoadPresenter.Status.Success);
            // The live session has to be joined for its connection to be lost, which a busy machine can delay.
            journey.Until(() => journey.Get<NetworkViewModel>().LocalId != ParticipantId.Empty);
            journey.Drop(Samples.PathOf("6zu5.cif.gz"));
            // Any step between idle and finished will do; without this wait the server could die
            // before the load had begun.
            journey.Until(() =>
                loading.Step.CurrentValue is not (ILoadPresenter.Step.Idle or ILoadPresenter.Step.Finished)
            );
        }

        journey.Until(() => journey.Log.Has("Attempting to reconnect"));
        var health = journey.Get<NetworkViewModel>().OnNetworkHealthChanged;
        journey.Until(() => RenderRig.Now(health) is { IsConnectionLost: true, Label: "Connection lost" });
        journey.Expect("Connection refused");
        // A change tried without a server must be refused with a reason, and the tip is compared
        // whole.
        journey.ClickInRow("Protein", "show-button");
        journey.Until(() =>
            journey.Get<ToolsViewModel>().CurrentActionTip.CurrentValue?.Tip.Text
            == "The change was not made. " + FailureText.Unreachable
        );
        await server.Restart();
        var workspace = journey.Workspaces.CurrentWorkspaceId.Value.Value;
        // Serial 1 is the entry of 1ubi, the only load completed so far.
        await elsewhere.Run(
            Operations.RenameEntry(
                new()
                {
                    WorkspaceId = workspace,
                    Serial = 1,
                    Name = "Missed",
                }
            )
        );
        await elsewhere.AddWorkspace();

        journey.Until(() => journey.RowNames.Contains("Missed"));
        // The two are the workspace created at the start and the one just added from elsewhere.
        journey.Until(() => journey.Workspaces.AllWorkspaces.CurrentValue.Count == 2);
        journey.Until(() => loading.Status.CurrentValue == ILoadPresenter.Status.Failure);
        journey.Until(() => RenderRig.Now(health) == NetworkHealthInfo.Healthy);
        journey.Until(() => told.Any(text => text.StartsWith("6zu5.cif.gz was not loaded.", StringComparison.Ordinal)));
        journey.Load(Samples.PathOf("1ejg.pdb.gz"));
        // The stored names prove three things at once: the outside rename was kept, the broken
        // load of 6zu5 left no entry, and loading works again.
        Assert.Equal(["Missed", "1ejg"], journey.StoredEntryNames());
    }
}
