/*
 * Tries a table of edits while the server is gone, and checks that each control returns to its
 * stored state and the window tells the reason. A fixture first creates the account and stops; a
 * separate server process then serves the client until it is disposed of, and the fixture finally
 * comes back for the reconnect. Each row of the table opens its control, makes the edit and reads
 * the control as text. The texts noted before the edits are compared once after the refusal and
 * again after the reconnect.
 */
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Desktop.Windowing;
using Tavrel.Engine.Input;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.App.Tests;

/// <summary>
/// Every control bound to a stored edit shows the stored state again when the server cannot take the edit, and says
/// why; the state stays right once the program has reconnected.
/// </summary>
public sealed class RefusedEditJourneys
{
    private const string Password = "Correct-horse-9";
    private const string Styles = "representations-button";
    /// <summary>
    /// Compared as a whole with the text in the window, so the space between the two sentences
    /// counts.
    /// </summary>
    private const string NotMade = "The change was not made. " + FailureText.Unreachable;
    private const string NoCard = LigandsMenuController.NotCardShownText + " " + FailureText.Unreachable;

    /// <param name="Open">Brings the control on screen; it may be open already.</param>
    /// <param name="Edit">What the user does to ask for the edit.</param>
    /// <param name="Shown">What the control shows, to be compared before and after.</param>
    private sealed record RefusedEdit(
        string Kind,
        Action<Journey> Open,
        Action<Journey> Edit,
        Func<Journey, string> Shown,
        string Told = NotMade
    );

    /// <summary>
    /// The rows run in this order twice, the second time without their edits, and each starts from
    /// the page and popups the row before left. Open must therefore work from any of those states
    /// and do no harm when repeated.
    /// </summary>
    private static readonly RefusedEdit[] Edits =
    [
        new(
            "a style switch",
            journey => OpenStyles(journey, "Ligand"),
            journey => journey.Click("vanderwaals-toggle"),
            journey => Switch(journey, "vanderwaals-toggle")
        ),
        new(
            "an interaction switch",
            journey =>
            {
                OpenStyles(journey, "Ligand");
                // The button is clicked only while the switch is hidden, so an interactions list
                // that is already open is left open.
                if (!journey.Shows("hydrogen-bonds-toggle"))
                    journey.Click("interactions-button");
            },
            journey => journey.Click("hydrogen-bonds-toggle"),
            journey => Switch(journey, "hydrogen-bonds-toggle")
        ),
        new(
            "a hydrogen choice",
            journey => OpenStyles(journey, "Ligand"),
            journey => journey.Click(Unmarked(journey, "hydrogen-select")),
            journey => Marked(journey, "hydrogen-select")
        ),
        new(
            "a colour choice",
            journey =>
            {
                OpenStyles(journey, "Protein");
                // Clicked only if the choices are not shown yet, as with the interactions. The
                // edit then asks for whichever of two themes is not selected, so it asks for a
                // change whatever is stored.
                if (!journey.Shows("chain-name-select"))
                    journey.Click("cartoon-toggle__color-button");
            },
            journey =>
                journey.Click(
                    ((TavoButton)journey.Find("chain-name-select")).HasClass(TavoButton.SelectedClassName)
                        ? "residue-type-select"
                        : "chain-name-select"
                ),
            journey =>
                string.Join(
                    ",",
                    journey
                        .Find("color-theme-popup")
                        .FindAll<TavoButton>()
                        .Where(button => button.HasClass(TavoButton.SelectedClassName))
                        .Select(button => button.Name)
                )
        ),
        new(
            "a visibility eye",
            journey => ShowRepresentations(journey),
            journey => journey.ClickInRow("Ligand", "show-button"),
            journey => ((TavoButton)journey.InRow("Ligand", "show-button")).IconName
        ),
        new(
            "a component's name",
            journey => ShowRepresentations(journey),
            journey =>
            {
                journey.ChooseInRow("Ligand", "representation-more-button", "Rename");
                journey.Fill("rename-input", "Renamed");
                journey.Press(Key.Enter);
            },
            journey => string.Join(",", journey.RowNames)
        ),
        new(
            "a scene's name",
            journey => ShowRepresentations(journey),
            journey =>
            {
                // The first scene in the list is renamed. Its refusal is told in words of its own,
                // so this row overrides the default text.
                journey.Click(journey.Find("scene-list").FindAll<Element>("scene-item-more-button").First());
                journey.ClickText("Rename");
                journey.Fill("rename-input", "Renamed");
                journey.Press(Key.Enter);
            },
            journey => string.Join(",", journey.FindAll("scene-item-label").Select(label => ((Label)label).Text)),
            "The scenes were not changed. " + FailureText.Unreachable
        ),
        new(
            "a ligand's 3D tag switch",
            journey =>
            {
                ShowLigands(journey);
                // The switch is there only because the test tagged this same first ligand before
                // the server went.
                if (!journey.Shows("tag-3d-toggle"))
                    journey.Click(FirstLigand(journey, "tags-button"));
            },
            journey => journey.Click("tag-3d-toggle"),
            journey => Switch(journey, "tag-3d-toggle"),
            NoCard
        ),
        new(
            "a ligand's card check box",
            journey =>
            {
                ShowLigands(journey);
                if (!journey.Shows("details-list"))
                    journey.Click(FirstLigand(journey, "more-button"));
            },
            journey => journey.Click(CardBoxes(journey).Last()),
            journey => string.Join(",", CardBoxes(journey).Select(box => box.Value)),
            NoCard
        ),
    ];

    [Fact]
    public async Task Each_kind_of_refused_edit_puts_its_control_back_says_why_and_stays_right_after_a_reconnect()
    {
        // Locals are disposed of in reverse order: the journey, then the server, and the folder
        // last, after those that use it.
        using var folder = new TemporaryFolder();
        await using var server = await ServerFixture.Start(options =>
            options with
            {
                DataFolder = folder.PathOf("server"),
            }
        );
        server.CreateUser("Ada", Password);
        // The fixture must let go of the address before the server process can listen on it. The
        // client keeps that address throughout, so it can find the restarted server again.
        await server.Stop();

        var doomed = await ServerProcess.Start(folder.Path, server.Url);
        using var journey = Journey.StartWithWindow(
            new WindowOptions(1600, 900) { IsHidden = true },
            $"--routes-url={server.Url}"
        );
        var tools = journey.Get<ToolsViewModel>();
        // Read afresh at each call; null while no failure is shown.
        string? Told() => tools.CurrentFailure.CurrentValue?.Text;
        using (doomed)
        {
            journey.Until(() => journey.Log.Has("Setup complete"));
            journey.LogIn("Ada", Password);
            journey.LoggedInUser();
            journey.CreateWorkspace();
            journey.Load(Samples.PathOf("1hpv.pdb.gz"));
            journey.Until(() => journey.RowNames.Contains("Ligand"));
            // The client must have been given its id by the server before the server is taken
            // away.
            journey.Until(() => journey.Get<NetworkViewModel>().LocalId != ParticipantId.Empty);

            // The 3D tag switch is offered for a tagged ligand.
            ShowLigands(journey);
            journey.Click(FirstLigand(journey, "tags-button"));
            journey.ClickText("Hit");
            // The text on the button shows that the tag was taken, which must happen while the
            // server still runs.
            journey.Until(() => ((TavoButton)FirstLigand(journey, "tags-button")).Text == "Hit");
        }
        // A journey fails on errors in the log, so those that losing the server brings about are
        // named here.
        journey.Expect("Connection refused");
        journey.Expect("Connection reset by peer");
        journey.Expect("The server may have been restarted.");

        var stored = new Dictionary<string, string>();
        foreach (var edit in Edits)
        {
            edit.Open(journey);
            stored[edit.Kind] = edit.Shown(journey);
            // Most rows expect the same text. Without clearing the last failure, the wait below
            // would be met at once by the message of the edit before.
            journey.Do(() => tools.ClearActionTip(ActionTipKey.Failure));
            edit.Edit(journey);
            journey.Until(() => Told() == edit.Told, $"the window says why {edit.Kind} was not made");
            // Awaited after the message, since the control may show the asked-for state for a
            // moment before it goes back.
            journey.Until(() => edit.Shown(journey) == stored[edit.Kind], $"{edit.Kind} shows what is stored");
        }
        journey.Screenshot("refused-edits");

        await server.Restart();
        var health = journey.Get<NetworkViewModel>().OnNetworkHealthChanged;
        journey.Until(() => RenderRig.Now(health) == NetworkHealthInfo.Healthy);
        // No edit is made in this pass. An edit held back and sent after the reconnect would show
        // here as a changed value.
        foreach (var edit in Edits)
        {
            edit.Open(journey);
            Assert.Equal(stored[edit.Kind], edit.Shown(journey));
        }
    }

    private static void OpenStyles(Journey journey, string row)
    {
        // Nothing is done if the panel already shows this row. If it shows Ligand and Protein is
        // asked for, the list is opened again and Protein's button clicked.
        if (journey.Shows("component-name") && ((Label)journey.Find("component-name")).Text == row)
            return;
        ShowRepresentations(journey);
        journey.ClickInRow(row, Styles);
        // The panel may still show the former row just after the click, and the next step would
        // then act on the wrong component.
        journey.Until(() => ((Label)journey.Find("component-name")).Text == row);
    }

    private static void ShowRepresentations(Journey journey)
    {
        ShowTab(journey, "RepresentationTabButton", "RepresentationMenu");
        // Popups left by an earlier row could cover the list, so they are closed once the page is
        // shown.
        journey.DismissPopups();
    }

    private static void ShowLigands(Journey journey) => ShowTab(journey, "LigandsTabButton", "LigandsMenu");

    /// <summary>A click beside an open popup may only close it, so the tab is clicked until its page is shown.</summary>
    private static void ShowTab(Journey journey, string tab, string page)
    {
        // A page already shown is not clicked at all. Two clicks cover one lost to a popup; if the
        // page is still missing, the wait below fails and names it.
        for (var click = 0; click < 2 && !journey.Shows(page); click++)
            journey.Click(tab);
        journey.Until(() => journey.Shows(page), $"the page {page} is shown");
    }

    /// <summary>
    /// Fails if the list is empty. Tagging and both ligand edits go through here, so they act on
    /// the same ligand.
    /// </summary>
    private static Element FirstLigand(Journey journey, string control) =>
        journey.Find("ligands-list-view").FindAll<Element>(control).First();

    private static IEnumerable<TavoToggle> CardBoxes(Journey journey) =>
        journey.Find("details-list").FindAll<TavoToggle>();

    private static string Switch(Journey journey, string name) => ((TavoToggle)journey.Find(name)).Value.ToString();

    /// <summary>
    /// Gives the names of all marked buttons, so a control left with two marked, or none, differs
    /// from its stored text.
    /// </summary>
    private static string Marked(Journey journey, string segments) =>
        string.Join(",", Segments(journey, segments).Where(IsMarked).Select(button => button.Name));

    /// <summary>
    /// An unmarked button is sure to ask for a change; clicking the marked one might send no edit.
    /// </summary>
    private static TavoButton Unmarked(Journey journey, string segments) =>
        Segments(journey, segments).First(button => !IsMarked(button));

    private static IEnumerable<TavoButton> Segments(Journey journey, string segments) =>
        journey.Find(segments).FindAll<TavoButton>();

    /// <summary>
    /// Segments carry a selected class of their own, not the one of TavoButton that the colour
    /// choice is read by.
    /// </summary>
    private static bool IsMarked(TavoButton button) => button.HasClass(SegmentedControl.SelectedClassName);
}
