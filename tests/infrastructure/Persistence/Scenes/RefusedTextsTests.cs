/*
 * Makes changes on a test server that it must refuse, and checks the sentence the user gets to
 * read. Failures come from three causes: a text that breaks the rules, a user who has lost access
 * to the workspace, and a target that is gone. The tests inherit First, Scenes, Owner, Read and
 * Load from ScenesOnServer; those with two members also connect a guest through a client of its
 * own. FailureText.Of turns a failed result into its sentence, which is compared with a literal,
 * with the local WrittenText check or with what ToolsViewModel shows.
 */
using Tavrel.Adapter.Persistence;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Logs;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Domain.Texts;
using Tavrel.Domain.Workspaces;
using Tavrel.Infrastructure.Persistence.GraphQL;
using Tavrel.Infrastructure.Subscriptions;
using Tavrel.Infrastructure.Tests.Persistence.GraphQL;
using Operations = Tavrel.GraphQLClient.GqlOperationCatalogue;

namespace Tavrel.Infrastructure.Tests.Persistence.Scenes;

/// <summary>
/// What the window says of a name or note that the server refuses: the server's own sentence, which is also what the
/// popups say on their confirm before anything is sent.
/// </summary>
public sealed class RefusedTextsTests : ScenesOnServer
{
    /// <summary>
    /// The common ending of the refusals that name a hidden or direction-turning character; the
    /// code point in front of it differs from row to row.
    /// </summary>
    private const string NoHiding =
        "control characters, and those that hide text or turn its direction, cannot be stored.";

    /// <summary>
    /// The offending characters are written as escapes because they would be invisible here or
    /// reorder the line. Three plain spaces get the sentence about length, as if nothing had been
    /// typed, while two U+200D joiners get the one about a character that shows.
    /// </summary>
    [Theory]
    [InlineData("scene", "Scene\u202Eevil", "A name cannot hold the character U+202E: " + NoHiding)]
    [InlineData("component", "Pro\u200Btein", "A name cannot hold the character U+200B: " + NoHiding)]
    [InlineData("scene", "Site\uFEFF", "A name cannot hold the character U+FEFF: " + NoHiding)]
    [InlineData("component", "\u200D\u200D", "A name needs a character that shows, not only spaces and marks.")]
    [InlineData("scene", "   ", "A name needs 1 to 512 characters.")]
    [InlineData("note", "Hydroxyl \u202Enear Asp25", "A note cannot hold the character U+202E: " + NoHiding)]
    public async Task A_refused_text_is_said_in_the_servers_words_which_the_popups_check_first(
        string field,
        string typed,
        string said
    )
    {
        var entry = await Load("1ubi.pdb.gz");
        // Gives the scene exactly one known component for the renaming cases to aim at, and a name
        // to compare afterwards.
        await Scenes.ReplaceAllComponents(First, entry, [("Protein", Filter.EntrySerial(entry), [])]).Done();
        var before = await Read();

        var answer = field switch
        {
            "scene" => await Scenes.RenameScene(First, typed),
            "component" => await Scenes.RenameComponent(First, before.GetComponents()[0].Id, typed),
            _ => await Scenes.AddAnnotations(First, [Note(typed)]),
        };

        Assert.Equal(said, FailureText.Of(answer.Failure()));
        // The same sentence has to come from the local check, since the popups use it before
        // sending. Names and notes have separate checks: a note has its own length limit and may
        // run over several lines. A rule changed on one side only fails here.
        Assert.Equal(
            said,
            field == "note"
                ? WrittenText.TextRefusal(typed, "A note", WrittenText.MaxNoteLength, multiline: true)
                : WrittenText.NameRefusal(typed)
        );
        // Reads the scene again to show that the refusal left nothing behind: both names are as
        // before and no note was added.
        var after = await Read();
        Assert.Equal(before.Name, after.Name);
        Assert.Equal(before.GetComponents()[0].Name, after.GetComponents()[0].Name);
        Assert.Empty(after.GetAnnotations());
    }

    /// <summary>
    /// Tests both sides of the limit: 2000 letters are stored and 2001 are refused. An emoji such
    /// as U+1F9EA takes two char values in a C# string, so a check that judges single chars must
    /// not mistake its halves for forbidden ones. The line break in the second note has to survive
    /// as well.
    /// </summary>
    [Fact]
    public async Task A_note_one_character_too_long_is_refused_and_an_emoji_in_a_name_or_note_is_taken()
    {
        var longest = new string('a', WrittenText.MaxNoteLength);
        Assert.Equal(
            "A note may have at most 2000 characters.",
            FailureText.Of((await Scenes.AddAnnotations(First, [Note(longest + "b")])).Failure())
        );

        await Scenes.RenameScene(First, "Pocket \U0001F9EA").Done();
        await Scenes.AddAnnotations(First, [Note(longest), Note("Salt bridge \U0001F9C2\nto Asp25")]).Done();

        var scene = await Read();
        Assert.Equal("Pocket \U0001F9EA", scene.Name);
        Assert.Equal(
            [longest, "Salt bridge \U0001F9C2\nto Asp25"],
            scene.GetAnnotations().Select(note => ((TextAnnotation)note).Text)
        );
    }

    /// <summary>
    /// Once the user is put out, the server hides the workspace and all of it, and answers a change in the words it
    /// gives a stranger; the window says what happened to the workspace in its own. A refusal while the workspace is
    /// still open is said as the server words it.
    /// </summary>
    [Theory]
    [InlineData("rights taken", true)]
    [InlineData("workspace deleted", true)]
    [InlineData("scene deleted", false)]
    public async Task A_change_refused_after_the_user_was_put_out_says_that_the_workspace_went(
        string how,
        bool isPutOut
    )
    {
        // The guest gets its own client, repository and view model, so the owner can take the
        // workspace away while the guest's side still has it in focus.
        var guest = await Owner.Invite(Workspace.Value, level: 2);
        var client = Connect(guest.User.Token);
        var scenes = new GqlSceneRepository(client, new());
        await using var workspaces = new GqlWorkspaceDatastore(client, new SubscriptionFactory(TimeProvider.System));
        var focus = new WorkspaceFocus();
        focus.MoveTo(Workspace);
        var tools = new ToolsViewModel(new(() => new PutOutOfWorkspace(focus, new WorkspaceRepository(workspaces))));
        // Shows that the guest may change the scene at first; otherwise the later refusals could
        // come from missing rights and prove nothing about being put out.
        await scenes.RenameScene(First, "Pocket").Done();

        if (how == "rights taken")
            await Owner.Run(
                Operations.DeletePermission(
                    new()
                    {
                        Input = new() { WorkspaceId = Workspace.Value, User = guest.User.Id },
                    }
                )
            );
        else if (how == "workspace deleted")
            await Owner.Run(Operations.DeleteWorkspace(new() { Id = Workspace.Value }));
        else
        {
            // A second scene is added first, so that the workspace still has one once First is
            // deleted and this case stays about a lost scene in an open workspace.
            await Owner.Run(Operations.AddScene(new() { WorkspaceId = Workspace.Value }));
            await Owner.Run(Operations.DeleteScene(new() { SceneId = First.Value }));
        }

        // Both changes are sent while the array is built, before the first failure is shown, so
        // what the window does with one cannot influence the other.
        foreach (
            var refused in new[]
            {
                await scenes.RenameScene(First, "Site"),
                await scenes.AddAnnotations(First, [Note("Hydroxyl near Asp25")]),
            }
        )
        {
            var said = FailureText.Of(refused.Failure());
            tools.ShowFailure("The change was not saved.", refused.Failure());
            // The text appears some time after ShowFailure returns, because the view model first
            // has to find out whether the workspace is still there. The test therefore waits for
            // it.
            await Wait.Until(() => tools.CurrentFailure.CurrentValue is not null);
            Assert.Equal(
                $"The change was not saved. {(isPutOut ? FailureText.PutOut : said)}",
                tools.CurrentFailure.CurrentValue!.Value.Text
            );
            // Clears the message before the next round. If it stayed, the wait above would end at
            // once on the old text and the second failure would go unchecked.
            tools.WithdrawFailure("The change");
        }
    }

    /// <summary>
    /// Two members at work in one scene: one removes a note, a measurement, a component, an entry or the scene,
    /// and the other's change of it arrives just after. That is refused as gone, in words the window can say where the
    /// user acted, and the log keeps it as no error.
    /// </summary>
    [Theory]
    [InlineData("note edited", "Annotation with serial 1 not found.")]
    [InlineData("measurement edited", "Annotation with serial 2 not found.")]
    [InlineData("component renamed", Scene.ComponentNotFoundError + ".")]
    [InlineData("component restyled", Scene.ComponentNotFoundError + ".")]
    [InlineData("entry moved", "There is no such entry.")]
    [InlineData("scene renamed", "There is no such scene.")]
    public async Task A_change_of_what_another_member_has_just_removed_says_so_and_logs_no_error(
        string change,
        string said
    )
    {
        var entry = await Load("1ubi.pdb.gz");
        var other = new GqlSceneRepository(Connect((await Owner.Invite(Workspace.Value, level: 2)).User.Token), new());
        AtomsAnchor atoms = new(default, [entry, entry], [new(1), new(2)], [ModelSerial.First, ModelSerial.First]);
        // Notes are sent with serial -1 and numbered by the server. In this fresh scene the text
        // note becomes 1 and the distance 2, the numbers used in the expected sentences and in the
        // deletion below.
        await Scenes.AddAnnotations(First, [Note("Hydroxyl near Asp25"), new DistanceAnnotation(-1, atoms)]).Done();
        await Scenes.AddComponents(First, [("Protein", Filter.EntrySerial(entry), [Ribbon.Cartoon])]).Done();
        // The component's id is read while it still exists; after the other member's deletion it
        // could no longer be looked up by name.
        var component = (await Read()).Component("Protein").Id;
        var scene = First;

        // First the other member's removal, then this member's change of the same thing. The order
        // makes the conflict certain without any real race between the two clients.
        switch (change)
        {
            case "note edited" or "measurement edited":
                await other.DeleteAnnotations(First, [1, 2]).Done();
                break;
            case "scene renamed":
                // Leaves the workspace with a scene after First is deleted.
                await Owner.Run(Operations.AddScene(new() { WorkspaceId = Workspace.Value }));
                await other.Delete(First).Done();
                break;
            case "entry moved":
                // An entry that this member's list still shows is one that the other has removed.
                break;
            default:
                await other.DeleteComponent(First, component).Done();
                break;
        }

        // The edits are valid in themselves, so the missing target is the only ground for refusal.
        // For the entry case, entry.Value + 1 is a serial the server does not hold, since only one
        // entry was loaded.
        var refused = change switch
        {
            "note edited" => await Scenes.EditAnnotations(
                scene,
                [new TextAnnotation(1, new SceneAnchor(default), "Hydroxyl near Asp2", 1, HexColor.Red)]
            ),
            "measurement edited" => await Scenes.EditAnnotations(scene, [new DistanceAnnotation(2, atoms)]),
            "component renamed" => await Scenes.RenameComponent(scene, component, "Chain A"),
            "component restyled" => await Scenes.SetVisualization(scene, component, Ribbon.Coil),
            "entry moved" => await Scenes.SetEntryTransforms(
                scene,
                new Dictionary<EntrySerial, MoleculeTransform> { [new(entry.Value + 1)] = MoleculeTransform.Identity }
            ),
            _ => await Scenes.RenameScene(scene, "Pocket"),
        };

        var error = refused.Failure();
        Assert.Equal(said, FailureText.Of(error));
        Assert.True(NotFoundException.IsGone(error), error.ToString());
        // Opened just before the failure is logged, so nothing written during the setup is
        // counted. The failure must leave exactly one warning and no error.
        using var log = LogCapture.OfThisFlow();
        Logging.Exception(error);
        Assert.Empty(log.Errors);
        Assert.Single(log.At(LogLevel.Warning));
    }

    private static TextAnnotation Note(string text) => new(-1, new SceneAnchor(default), text, 1, HexColor.White);
}
