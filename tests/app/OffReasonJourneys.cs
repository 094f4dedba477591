/*
 * Rests the pointer on controls and checks that their tooltip gives the expected text, for those
 * that are off and for a few that only show something. Tables describe each control by how to
 * reach it, how to find it and what it should say, and one method runs them all. Both tests play
 * the shared tables in the same order in a single journey, then turn to what differs between the
 * rigs: the hand settings and the toggle for moving entries. The order counts, as some cases use
 * the screen that the case before has opened.
 */
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Tools;
using Tavrel.Desktop.Windowing;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Representations;
using Tavrel.Infrastructure.Scenes;
using Tavrel.Infrastructure.Settings;
using Tavrel.Infrastructure.Tools.Menus;
using Tavrel.Infrastructure.UI;
using Tavrel.Infrastructure.Workspaces;

namespace Tavrel.App.Tests;

/// <summary>
/// A control that is off says why on its tooltip, and one that only shows says what it shows: the pointer resting on
/// it is told, on both rigs.
/// </summary>
public sealed class OffReasonJourneys
{
    /// <param name="Open">Brings the control on screen in the state that switches it off.</param>
    /// <param name="Control">Finds the control, once open.</param>
    private sealed record Told(
        string Kind,
        Action<Journey> Open,
        Func<Journey, Element> Control,
        string Reason,
        bool IsOff = true
    );

    /// <summary>
    /// Each case but the first starts by dismissing what the case before left open, so the menus
    /// opened here do not pile up.
    /// </summary>
    private static readonly Told[] OnBothRigs =
    [
        new(
            "voice-bars",
            journey => journey.ShowTab("CollaborationTabButton", () => journey.Shows("local-mic-input")),
            journey => journey.Find("local-mic-input"),
            "Shows when you speak",
            IsOff: false
        ),
        new(
            "delete-recording",
            journey =>
            {
                Dismiss(journey);
                // The menu of the last scene in the list is opened. Its entry is then found by its
                // text, and the button around that text is the control to check.
                journey.Click(journey.Find("scene-list").FindAll<Element>("scene-item-more-button").Last());
            },
            journey => journey.FindText("Delete recording").SelfAndAncestors().OfType<TavoButton>().First(),
            ScenesMenu.NoRecordingReason
        ),
        new(
            "load-code",
            journey =>
            {
                Dismiss(journey);
                journey.Click("load-structure-button");
                // Two characters are too few for an ID, which keeps the load button off.
                journey.Fill("input-field", "1h");
            },
            journey => journey.Find("load-button"),
            "A PDB ID has 4 letters and digits, such as 1hpv."
        ),
        new(
            "give-level",
            journey =>
            {
                Dismiss(journey);
                journey.ShowTab("CollaborationTabButton", () => journey.Shows("permissions-menu-button"));
                journey.Click("permissions-menu-button");
                // Nothing follows the @, so the text is no address yet and the add button stays
                // off.
                journey.Fill("add-user-textfield", "ada@");
            },
            journey => journey.Find("add-user-button"),
            "This is no e-mail address, such as name@example.org."
        ),
    ];

    /// <summary>The sequence viewer with nothing selected: what it would clear or make a component of.</summary>
    private static readonly Told[] WithTheSequences =
    [
        new(
            "sequences-create",
            journey =>
            {
                Dismiss(journey);
                journey.Click("sequences-button");
                // The next case opens nothing of its own and relies on the viewer being on show
                // from here.
                journey.Until(() => journey.Shows("validate-selection"), "the sequences show");
            },
            journey => journey.Find("validate-selection"),
            SequenceMenu.NothingSelectedReason
        ),
        new(
            "sequences-clear",
            _ => { },
            journey => journey.Find("clear-selection"),
            SequenceMenu.NothingSelectedReason
        ),
    ];

    /// <summary>In a new workspace, where + Component is off too, the list's buttons say what to do first.</summary>
    private static readonly Told[] WithNoStructure =
    [
        .. new[] { "toggle-collapse-all-button", "toggle-sort-entries-button", "show-all-button" }.Select(
            (name, index) =>
                new Told(
                    $"{name}-with-no-structure",
                    journey =>
                    {
                        // The first of the three cases creates the workspace, and the other two,
                        // like the scene buttons after them, stay in it. Another case put in front
                        // would have to take over this step.
                        if (index == 0)
                            journey.CreateWorkspace();
                        journey.ShowTab("RepresentationTabButton", () => journey.Shows("RepresentationMenu"));
                        // The entries of the workspace before may still be listed for a moment,
                        // and with them the buttons would be on.
                        journey.Until(() => journey.Listed.Entries is [], "the new workspace is listed");
                    },
                    journey => journey.Find(name),
                    RepresentationMenu.NoStructureReason
                )
        ),
        // A new workspace has one scene, so there is none to step to.
        .. new[] { "prev-scene-button", "next-scene-button" }.Select(name => new Told(
            $"{name}-with-one-scene",
            _ => { },
            journey => journey.Find(name),
            ScenesMenu.OneSceneReason
        )),
    ];

    [Fact]
    public void On_the_headset_rig_the_tool_plate_says_what_it_shows_and_the_hand_settings_are_on()
    {
        // Started without a rig argument, which gives the headset rig.
        using var journey = Journey.StartWithWindow(new WindowOptions(1600, 900) { IsHidden = true });
        journey.UntilMoleculeIsAtRest();
        Check(journey, "headset", OnBothRigs);
        // The shared table ends in the permissions menu, so that is left before the sequences are
        // opened.
        journey.Click("done-button");
        Check(journey, "headset", WithTheSequences);
        // The same button that opened the sequences is pressed again before the cases in a new
        // workspace.
        journey.Click("sequences-button");
        Check(journey, "headset", WithNoStructure);

        journey.Click("ToolSelectionButton");
        journey.Until(() => journey.Get<ToolsViewModel>().CurrentTool.CurrentValue == ToolsViewModel.Type.Selection);
        // The plate is there to show the tool in hand, so it is checked as a control that is on,
        // and only after the selection tool is taken up.
        Check(
            journey,
            "headset",
            [new("tool-plate", _ => { }, j => j.Find("CurrentMode"), ControllerToolMenu.Hint, IsOff: false)]
        );

        journey.ShowTab("SettingsTabButton", () => journey.Shows("left-handed-toggle"));
        Assert.All(HandSettings(journey), toggle => Assert.True(toggle.Enabled));

        // Hands take one entry at a time here, so Move entries stays a choice.
        journey.ShowTab("RepresentationTabButton", () => journey.Shows("grab-toggle"));
        Assert.True(journey.Find("grab-toggle").Enabled);
    }

    [Fact]
    public void On_the_screen_rig_the_hand_settings_are_off_with_the_reason()
    {
        using var journey = Journey.StartWithWindow(new WindowOptions(1600, 900) { IsHidden = true }, "--rig=screen");
        journey.UntilMoleculeIsAtRest();
        Check(journey, "screen", OnBothRigs);
        journey.Click("done-button");
        Check(journey, "screen", WithTheSequences);
        journey.Click("sequences-button");
        Check(journey, "screen", WithNoStructure);

        journey.ShowTab("SettingsTabButton", () => journey.Shows("left-handed-toggle"));
        // The list is needed for a true snapshot. Without it the values would be read only at the
        // comparison, after the presses, and would always agree.
        var before = HandSettings(journey).Select(toggle => toggle.Value).ToList();
        Check(
            journey,
            "screen",
            [
                .. new[] { "left-handed-toggle", "two-hand-rotation-toggle", "far-grab-snapping-toggle" }.Select(
                    name => new Told(name, _ => { }, j => j.Find(name), SettingsMenu.NoHandsReason)
                ),
            ]
        );
        // Each toggle was pressed during the check, so equal values show that a toggle that is off
        // does not change.
        Assert.Equal(before, HandSettings(journey).Select(toggle => toggle.Value));

        var grabbing = journey.Get<ComponentsMenuViewModel>().GrabEnabled;
        Check(
            journey,
            "screen",
            [
                new(
                    "grab-toggle",
                    j => j.ShowTab("RepresentationTabButton", () => j.Shows("grab-toggle")),
                    j => j.Find("grab-toggle"),
                    RepresentationMenu.NoHandsToMoveEntriesReason
                ),
            ]
        );
        // The check has pressed the toggle as well, and grabbing must still be off after it.
        Assert.False(grabbing.CurrentValue);
    }

    /// <summary>
    /// Runs the cases in order and leaves the app as the last one left it. For each it waits for
    /// the state, rests the pointer, waits for the text and sees that it stays. What a press must
    /// not change is left for the caller to compare.
    /// </summary>
    private static void Check(Journey journey, string rig, IEnumerable<Told> cases)
    {
        foreach (var told in cases)
        {
            told.Open(journey);
            var control = told.Control(journey);
            // Waits until the control is on or off as the case says: with IsOff true, Enabled has
            // to be false.
            journey.Until(() => control.Enabled != told.IsOff, $"{told.Kind} is {(told.IsOff ? "off" : "on")}");
            journey.MoveMouse(journey.CenterOf(control));
            journey.Until(() => journey.ShowsText(told.Reason), $"{told.Kind} says \"{told.Reason}\"");
            // It stays while the pointer rests, even where telling it changes the layout under the pointer.
            journey.Linger(30);
            // Read again after the pause, since a tooltip that shows and then vanishes would
            // already have satisfied the wait above.
            Assert.True(journey.ShowsText(told.Reason), $"{told.Kind} still says \"{told.Reason}\"");
            journey.Screenshot($"told-{rig}-{told.Kind}");
            if (told.IsOff)
            {
                // Presses at the control's place on screen, as a user would, and only when it is
                // off; a control that is on would act on it.
                journey.Click(journey.CenterOf(control));
                journey.Step(3);
            }
        }
    }

    /// <summary>
    /// Goes to the structures tab and then closes open popups, which gives a case the same start
    /// whichever one ran before.
    /// </summary>
    private static void Dismiss(Journey journey)
    {
        journey.ShowTab("RepresentationTabButton", () => journey.Shows("RepresentationMenu"));
        journey.DismissPopups();
    }

    /// <summary>
    /// The toggles are looked up each time the result is gone through, so the settings tab must be
    /// on show at that moment and the values are the current ones.
    /// </summary>
    private static IEnumerable<TavoToggle> HandSettings(Journey journey) =>
        new[] { "left-handed-toggle", "two-hand-rotation-toggle", "far-grab-snapping-toggle" }.Select(name =>
            (TavoToggle)journey.Find(name)
        );
}
