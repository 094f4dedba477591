/*
 * Drives five name popups through a hidden window, once on the headset rig and once on the screen
 * rig, and checks that an empty name and one of three spaces are both refused. A table holds, for
 * each popup, how to open it, which elements to find in it, the reason it should give and how to
 * read the names that its confirm would change. The theory walks the whole table in one journey,
 * so each round has to cancel its popup before the next one opens.
 */
using Tavrel.Adapter.Tools;
using Tavrel.Desktop.Windowing;
using Tavrel.Engine.Input;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;
using Tavrel.Infrastructure.UI.Annotations;

namespace Tavrel.App.Tests;

/// <summary>
/// Nothing can have an empty or blank name, so every popup that asks for one keeps its confirm button off while the
/// field holds none, says why there, and stays open with what was typed when Return or a press asks all the same.
/// </summary>
public sealed class NamePopupJourneys
{
    private const string Rename = "rename-input";

    /// <param name="Open">Brings the popup on screen, its field filled with a name that it would take.</param>
    /// <param name="Made">What the confirm would change: compared before and after.</param>
    private sealed record NamePopup(
        string Kind,
        Action<Journey> Open,
        string Field,
        string Confirm,
        string Cancel,
        string Reason,
        Func<Journey, string> Made
    );

    /// <summary>
    /// The popups share one journey and run in this order, twice each, so every Open must work from
    /// whatever state the popup before it, or its own first round, has left behind.
    /// </summary>
    private static readonly NamePopup[] Popups =
    [
        new(
            "make-component",
            journey =>
            {
                TakeUp(journey, ToolsViewModel.Type.Selection, "ToolSelectionButton");
                // A selection left from the first round is used as it is. An atom is clicked only
                // when nothing is selected, as the popup needs something to make a component of.
                if (journey.Get<SelectionBuilderViewModel>().SelectedAtoms.Value.Count == 0)
                    journey.Click(journey.AtomsInView()[0]);
                journey.Click("selection-menu/create-component-button");
            },
            Rename,
            "submit-button",
            "cancel-button",
            RenamePrompt.BlankNameReason,
            Components
        ),
        new(
            "new-text",
            journey =>
            {
                TakeUp(journey, ToolsViewModel.Type.Annotations, "ToolAnnotationsButton");
                journey.Click(journey.AtomsInView()[1]);
                journey.Until(() => journey.ShowsText("New Text"));
                // A new note gets a name here because the test first waits for the confirm to be
                // on.
                journey.Fill("popup-text-field", "Hydroxyl");
            },
            "popup-text-field",
            "popup-save-button",
            "popup-cancel-button",
            TextAnnotationPopup.BlankTextReason,
            journey => string.Join(",", journey.Pointer.Annotations.Select(note => note.Text))
        ),
        new(
            "scene-rename",
            journey =>
            {
                ShowStructures(journey);
                journey.Click(journey.Find("scene-list").FindAll<Element>("scene-item-more-button").First());
                journey.ClickText("Rename");
            },
            Rename,
            "submit-button",
            "cancel-button",
            RenamePrompt.BlankNameReason,
            journey => string.Join(",", journey.FindAll("scene-item-label").Select(label => ((Label)label).Text))
        ),
        new(
            "entry-rename",
            journey =>
            {
                ShowStructures(journey);
                journey.ChooseInRow(journey.Listed.Entries[0].Name, "representation-more-button", "Rename");
            },
            Rename,
            "submit-button",
            "cancel-button",
            RenamePrompt.BlankNameReason,
            journey => string.Join(",", journey.Listed.Entries.Select(entry => entry.Name))
        ),
        new(
            "workspace-rename",
            journey =>
            {
                // The name is read at each opening, since it is what tells the current workspace's
                // row from the others.
                var name = journey.Workspaces.CurrentWorkspaceName.Value;
                journey.ShowTab("WorkspacesTabButton", () => journey.Shows("workspaces-more-button"));
                // Each row's button goes by the same name, so the search starts at the label with
                // the current name, climbs to the row around it and comes back down to the button
                // of that row.
                journey.Click(
                    journey
                        .FindAll("workspace-name")
                        .First(label => ((Label)label).Text == name)
                        .SelfAndAncestors()
                        .First(row => row.HasClass("browser-row"))
                        .Get<Element>("workspaces-more-button")
                );
                journey.ClickText("Rename");
            },
            Rename,
            "submit-button",
            "cancel-button",
            RenamePrompt.BlankNameReason,
            journey =>
                string.Join(",", journey.Workspaces.AllWorkspaces.CurrentValue.Select(row => row.WorkspaceName.Value))
        ),
    ];

    [Theory]
    [InlineData("--rig=headset")]
    [InlineData("--rig=screen")]
    public void Every_name_popup_keeps_an_empty_or_blank_name_from_its_confirm_says_why_and_stays_open(string rig)
    {
        using var journey = Journey.StartWithWindow(new WindowOptions(1600, 900) { IsHidden = true }, rig);
        journey.UntilMoleculeIsAtRest();
        // Cuts off the six characters of "--rig=", so that "--rig=screen" leaves "screen" for the
        // screenshot names.
        var shot = rig[6..];
        foreach (var popup in Popups)
        {
            foreach (var blank in new[] { "", "   " })
            {
                popup.Open(journey);
                // The names are read before anything is typed, and the confirm is looked up once
                // and then watched through the round.
                var (made, confirm) = (popup.Made(journey), (TavoButton)journey.Find(popup.Confirm));
                // The confirm has to be on first: only then does its going off show that the blank
                // name is the cause.
                journey.Until(() => confirm.Enabled, $"{popup.Kind} takes the name it opened with");
                // The field is emptied before the blank is typed. For "" there is nothing to type
                // and it stays empty; for the other round it ends up holding three spaces.
                journey.Fill(popup.Field, "");
                journey.Press(Key.Backspace);
                journey.Type(blank);
                journey.Until(() => !confirm.Enabled, $"{popup.Kind} is off with {Quoted(blank)}");
                Assert.Equal(popup.Reason, confirm.OffReason);

                // The button that is off takes no click, so Return, and a press all the same, are what ask.
                journey.Press(Key.Enter);
                journey.Click(journey.CenterOf(confirm));
                // A popup that stays open gives no event to wait for, so some time passes in which
                // a wrong close or rename could show.
                journey.Linger(10);
                var field = (TavoTextField)journey.Find(popup.Field);
                Assert.True(journey.Shows(popup.Field), $"{popup.Kind} stays open with {Quoted(blank)}");
                // A line break that Return may have added is left out of the comparison, and a
                // null value counts as empty.
                Assert.Equal(blank, (field.Value ?? "").Replace("\n", ""));
                Assert.Equal(made, popup.Made(journey));
                // The tooltip is looked at in the round with spaces only, which gives one picture
                // for each popup and rig, such as blank-name-screen-entry-rename.
                if (blank != "")
                {
                    journey.MoveMouse(journey.CenterOf(confirm));
                    journey.Until(() => journey.ShowsText(popup.Reason), $"{popup.Kind} says why on its tooltip");
                    journey.Screenshot($"blank-name-{shot}-{popup.Kind}");
                }

                journey.Click(popup.Cancel);
                journey.Until(() => !journey.Shows(popup.Field), $"{popup.Kind} closes on cancel");
            }
        }
    }

    private static string Components(Journey journey) =>
        string.Join(",", journey.Pointer.Scene!.Components.Select(component => component.Name));

    private static string Quoted(string name) => $"\"{name}\"";

    /// <summary>
    /// Clicks the tool's button only when another tool is in hand, then waits, because the change
    /// of tool may come after the click.
    /// </summary>
    private static void TakeUp(Journey journey, ToolsViewModel.Type tool, string button)
    {
        if (journey.Get<ToolsViewModel>().CurrentTool.CurrentValue != tool)
            journey.Click(button);
        journey.Until(() => journey.Get<ToolsViewModel>().CurrentTool.CurrentValue == tool);
    }

    /// <summary>
    /// The tab comes first and the popups are dismissed after it, so a menu that an earlier step
    /// left open does not cover the list.
    /// </summary>
    private static void ShowStructures(Journey journey)
    {
        journey.ShowTab("RepresentationTabButton", () => journey.Shows("RepresentationMenu"));
        journey.DismissPopups();
    }
}
