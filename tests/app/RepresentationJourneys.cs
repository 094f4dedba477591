/*
 * Drives the representations menu of the running program the way a user does: a test starts a
 * Journey, clicks, types or drags on controls found by name or by row, and waits with Until before
 * it checks the result. Results are read from the listed components, the drawn picture, the stored
 * scene or the menu's own texts. The steps of a test build on each other, so a row that is
 * renamed, shown or extracted early on is what later steps look for. Restarts show what was stored
 * rather than merely displayed. The helpers at the end judge scrolling, wait out the scene's glide
 * and count a component's atoms.
 */
using System.Numerics;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Representations;
using Tavrel.Application.Display;
using Tavrel.Application.Scenes;
using Tavrel.Application.Selections;
using Tavrel.Desktop.Windowing;
using Tavrel.Domain.Scenes;
using Tavrel.Engine.Input;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Display;
using Tavrel.Infrastructure.Representations;
using Tavrel.Infrastructure.UI;
using static Tavrel.Adapter.Display.ComponentVisualization;
using static Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.App.Tests;

/// <summary>The representations menu by clicks alone. Each starts in the sample workspace, which holds 1hpv.</summary>
public sealed class RepresentationJourneys
{
    /// <summary>
    /// Stands on component rows and on entry rows alike, and opens the menu with commands such as
    /// Rename, Remove and Duplicate.
    /// </summary>
    private const string More = "representation-more-button";
    /// <summary>
    /// Used on entry rows only, for what concerns a structure as a whole: its components,
    /// interactions and position.
    /// </summary>
    private const string Actions = "structure-actions-button";
    /// <summary>
    /// Opens the row's style popup. The button's own text also tells the state: a style's name when
    /// one is visible, a count such as "10 Representations" when there are more.
    /// </summary>
    private const string Styles = "representations-button";

    [Fact]
    public void Every_style_and_theme_changes_the_picture_and_outlasts_a_restart()
    {
        using var journey = Journey.StartWithWindow();
        journey.ClickInRow("Protein", Styles);
        // A scene that still glides changes the picture by itself, and Redraws would then take the
        // movement for the effect of a click.
        Settle(journey);

        // The residue labels are listed twice, so that their toggle is pressed and then pressed
        // back, and either press has to change the picture on its own.
        string[] styles =
        [
            "cartoon-toggle",
            "wire-toggle",
            "sticks-toggle",
            "ball-and-stick-toggle",
            "residue-label-toggle",
            "residue-label-toggle",
            "vanderwaals-toggle",
        ];
        foreach (var toggle in styles)
            Redraws(toggle);

        journey.Click("vanderwaals-toggle__color-button");
        // Each theme is compared with the picture that the one before it left, so the order
        // matters: two neighbours that draw alike would make Redraws run out of time.
        string[] themes =
        [
            "element-type",
            "chain-name",
            "residue-type",
            "secondary-structure",
            "b-factor",
            "model-instance",
            "occupancy",
            "chain-instance",
            "hbonding",
            "uniform",
        ];
        foreach (var theme in themes)
            Redraws($"{theme}-select");
        Redraws("carbon-coloring-toggle");
        // The electrostatic theme is not offered for this style, while the surface's colour popup
        // further down does offer it.
        Assert.False(journey.Shows("electrostatic-select"));
        // The second press of this toggle, after the one that ended the list of styles, must also
        // take the colour popup that belongs to the style off the screen.
        Redraws("vanderwaals-toggle");
        Assert.False(journey.Shows("color-theme-popup"));

        // Opaque comes twice. The first press must differ from what the surface toggle drew, and
        // the last must differ from sheer, so the surface does not start out opaque.
        foreach (
            var control in new[]
            {
                "surface-toggle",
                "opaque-select",
                "wireframe-select",
                "sheer-select",
                "opaque-select",
            }
        )
            Redraws(control);
        journey.Click("surface-toggle__color-button");
        journey.Click("electrostatic-select");
        // Raising the lower end of the ramp pushes the upper end along, so that the range never
        // closes: with the minimum at 5 the maximum reads 6, though nothing set it.
        journey.Do(() => ((TavoStepper)journey.Find("min-stepper")).Value = 5);
        Assert.Equal(6, ((TavoStepper)journey.Find("max-stepper")).Value);
        journey.Screenshot("representations-ramp");
        // Several popups have an apply-button, so the path names the popup first. The ramp's
        // values of 5 and 6 are checked again after the restart.
        Redraws("electrostatic-ramp-popup/apply-button");

        journey.Restart();
        Assert.Equal("Surface", ((TavoButton)journey.InRow("Protein", Styles)).Text);
        // Single also proves that no other style stayed visible, as it throws on none and on more
        // than one.
        var surface = journey.Component("Protein")!.Visualizations.Single(each => each.Visible);
        Assert.Equal((ColorTheme.Electrostatic, 5f, 6f), (surface.Theme, surface.RampMin, surface.RampMax));

        void Redraws(string control)
        {
            // Both are taken before the click, for the wait to compare with. The wait wants a
            // changed row, a changed picture and a finished surface; a surface still being
            // computed could alter the picture later and be credited to the next control.
            var (row, picture) = (journey.Component("Protein"), journey.MoleculePicture());
            journey.Click(control);
            journey.Until(
                () =>
                    journey.Component("Protein") is { IsSurfaceComputing: false } now
                    && now != row
                    && journey.MoleculePicture() != picture,
                $"'{control}' changes the picture"
            );
        }
    }

    [Fact]
    public void Interactions_and_hydrogens_are_switched_in_a_popup_that_stays_open()
    {
        using var journey = Journey.StartWithWindow(new WindowOptions(1600, 900) { IsHidden = true });
        // The water's popup is open when the ligand's button is clicked, so the second click has
        // to work while the popup of another row is on show.
        journey.ClickInRow("Water", Styles);
        journey.Find("wire-toggle");
        journey.ClickInRow("Ligand", Styles);
        journey.Click("interactions-button");
        // This toggle is not on show when the interactions are opened; it is pressed further down,
        // after all of them have been switched on.
        Assert.False(journey.Shows("ligand-only-toggle"));

        // Index counts from zero, so after the first toggle the icon must read circle-number-1,
        // after the second circle-number-2. That holds only if every interaction starts switched
        // off and the popup stays open between the presses.
        foreach (var (count, toggle) in journey.Find("interactions-parent").Children.Index())
        {
            journey.Click(toggle);
            journey.Until(() =>
                ((TavoIcon)journey.Find("interactions-count-icon")).Icon == $"circle-number-{count + 1}"
            );
        }
        Assert.All(journey.Find("interactions-parent").Children, toggle => Assert.True(((TavoToggle)toggle).Value));

        journey.Click("ligand-only-toggle");
        journey.Click("none-select");
        // Choosing no hydrogens must reach the atoms' render mode and yet leave the ligand-only
        // switch on, which the next wait checks.
        journey.Until(() =>
            journey.Component("Ligand")!.Atoms!.HydrogenRenderMode == EHydrogenMode.None.ToRenderMode()
        );
        journey.Until(() => ((TavoToggle)journey.Find("ligand-only-toggle")).Value);
        Assert.Equal("10 Representations", ((TavoButton)journey.InRow("Ligand", Styles)).Text);
        journey.Screenshot("representations-styles");
    }

    [Fact]
    public void Components_are_created_edited_zoomed_to_extracted_and_removed()
    {
        using var journey = Journey.StartWithWindow();
        // The texts are chosen one after another, each in what the one before it opened. Picking
        // chain B first narrows what is made next, hence the names that begin with "Chain B - ".
        journey.ChooseInRow("1hpv", Actions, "Create component", "B", "Molecule type");
        journey.Click(journey.Find("type-foldout").FindAll<TavoButton>().Single(chip => chip.Text == "Polymer"));
        journey.ClickText("Residue numbers");
        journey.Fill("residue-ranges", "20-10");
        // A range that runs backwards is marked as invalid and its button is switched off, so it
        // cannot be submitted.
        Assert.Equal(
            (true, false),
            (journey.Find("residue-ranges").HasClass("invalid"), journey.Find("create-residue-range").Enabled)
        );
        // A range and a single residue, separated by a comma, go into one component, whose name
        // repeats the text as typed.
        journey.Fill("residue-ranges", "10-20,25");
        journey.Click("create-residue-range");
        // The sidebar's tab of the ligand table reads "Ligands" too.
        journey.Click(journey.Find("ligand-foldout").FindAll<Label>().First(label => label.Text == "Ligands"));
        journey.ClickText("Amprenavir");
        journey.Until(() =>
            journey.Component("Ligand Amprenavir") is not null
            && journey.Component("Chain B - Residues 10-20,25") is not null
        );
        // The ligand's 35 atoms carry no chain in their name, though they were chosen in the same
        // popup as chain B's 758.
        Assert.Equal([758, 35], [AtomCount(journey, "Chain B - Polymer"), AtomCount(journey, "Ligand Amprenavir")]);
        journey.Screenshot("representations-create");
        journey.DismissPopups();

        // The distance is left as the popup offers it, which is 4 Å, as the name of the resulting
        // row shows.
        journey.ChooseInRow("Ligand Amprenavir", More, "Create Distance Component");
        journey.Find("whole-residue-toggle");
        journey.Screenshot("representations-distance");
        journey.Click("distance-filter-popup/apply-button");
        // The shorter name is the handle by which the rest of the test finds this row, also after
        // its distance has changed.
        journey.ChooseInRow("within 4Å of Ligand Amprenavir", More, "Rename");
        journey.Fill("rename-input", "Shell");
        journey.Press(Key.Enter);
        journey.ChooseInRow("Shell", More, "Update Distance Filter");
        // Has to be counted before the new distance is applied, for it is what the larger shell is
        // compared with.
        var within4 = AtomCount(journey, "Shell");
        // The slider takes a value between two steps on purpose: 6.04 must be stored as exactly 6,
        // which the wait below asks for before the atoms are counted again.
        journey.Do(() => ((TavoSlider)journey.Find("pocket-size-slider")).Value = 6.04f);
        journey.Click("distance-filter-popup/apply-button");
        journey.Until(() => journey.Component("Shell")!.Distance?.Value == 6);
        var within6 = AtomCount(journey, "Shell");
        Assert.True(within6 > within4);

        var scene = journey.World.Find<SceneManager>()!.Object;
        // The scale is read only once the scene is still; a scale caught in mid-glide would differ
        // later without any zoom.
        Settle(journey);
        var wholeScale = scene.LocalScale.X;
        journey.ClickInRow("Ligand", "zoom-button");
        // The changed scale shows that the zoom has begun and the enabled button that it may be
        // used again. The glide can still be running, so Settle follows.
        journey.Until(() => scene.LocalScale.X != wholeScale && journey.InRow("Ligand", "zoom-button").Enabled);
        Settle(journey);
        journey.Screenshot("representations-zoomed");
        // The ligand's centre goes from the scene's space to the world, then to the screen, and is
        // divided by the screen's size, so that 0.5 is the middle. It should come to rest right of
        // the middle and at about half the height.
        var ligand = Vector3.Transform(journey.Component("Ligand")!.Bounds.Center, scene.LocalToWorld);
        var onScreen = journey.World.MainCamera!.WorldToScreen(ligand).AsVector2() / journey.World.ScreenSize;
        Assert.InRange(onScreen.X, 0.55f, 0.75f);
        Assert.InRange(onScreen.Y, 0.45f, 0.55f);
        Assert.True(scene.LocalScale.X > wholeScale);

        journey.ChooseInRow("Shell", More, "Extract to Entry", "Confirm extract");
        journey.InRow("1hpv - Shell", More);
        // The workspace held one entry before, so index 1 is the extracted one, and it must have
        // as many atoms as the shell had at 6 Å.
        Assert.Equal(
            within6,
            journey
                .Get<IWorkspaceSceneDiffGenerator>()
                .ClearAtomHighlights()
                .Workspace!.Entries[1]
                .Models[0]
                .AtomSerials.Length
        );

        // This button belongs to no row, so what it makes spans the entries and is listed in a
        // category of its own instead of under 1hpv.
        journey.Click("create-component-button");
        journey.ClickText("Molecule type");
        journey.Click(journey.Find("type-foldout").FindAll<TavoButton>().Single(chip => chip.Text == "Polymer"));
        journey.Until(() => journey.Listed.ComponentCategories is [{ Name: "Cross-Entry Components" }]);
        // The polymer comes to 1516 atoms, twice what chain B alone gave above, also now that the
        // shell has become an entry.
        Assert.Equal(2 * 758, AtomCount(journey, "Polymer"));
        journey.DismissPopups();

        // A component is removed and an entry is deleted, each by its own command and
        // confirmation; afterwards 1hpv is the only entry again.
        journey.ChooseInRow("Chain B - Polymer", More, "Remove", "Confirm remove");
        journey.Until(() => journey.Component("Chain B - Polymer") is null);
        journey.ChooseInRow("1hpv - Shell", More, "Delete", "Confirm delete");
        journey.Until(() => journey.Listed.Entries.Length == 1);
    }

    /// <summary>1hpv holds no ion: the chip says so and makes nothing, and a component that is made comes into view.</summary>
    [Theory]
    [InlineData("--rig=headset")]
    [InlineData("--rig=screen")]
    public void A_molecule_type_that_matches_nothing_says_so_and_a_new_component_is_brought_into_view(string rig)
    {
        using var journey = Journey.StartWithWindow(new WindowOptions(1600, 900) { IsHidden = true }, rig);
        journey.UntilMoleculeIsAtRest();
        var components = journey.Listed.AllComponents.Count();
        journey.Click("create-component-button");
        journey.ClickText("Molecule type");
        // Looks the chip up anew at each call. Single throws if the type has no chip or if two of
        // them read the same.
        TavoButton Chip(string type) =>
            (TavoButton)journey.Find("type-foldout").FindAll<TavoButton>().Single(chip => chip.Text == type);

        var ion = Chip("Ion");
        journey.Until(() => !ion.Enabled, "the ion chip is off before any press, as 1hpv holds none");
        const string Reason = "Nothing shown matches this, so there is no component to make of it.";
        Assert.Equal(Reason, ion.OffReason);
        Assert.True(Chip("Protein").Enabled);
        // The reason is shown to a pointer that rests on the chip, so the mouse is only moved
        // there and nothing is pressed.
        journey.MoveMouse(journey.CenterOf(ion));
        journey.Until(() => journey.ShowsText(Reason), "the chip says why");
        // The slice drops the six characters of "--rig=", so that the picture's name ends in
        // "headset" or "screen" and the two runs do not share one name.
        journey.Screenshot($"ion-chip-{rig[6..]}");
        // Leaves time for a row to turn up late before the count is compared, since an absence
        // cannot be waited for.
        journey.Linger(20);
        Assert.Equal(components, journey.Listed.AllComponents.Count());

        // Made one after another, the rows go below what the list shows, and each is brought into view: the lowest
        // water is the new one, below the entry's own.
        foreach (var type in new[] { "Protein", "Polymer", "Ligand", "Water" })
        {
            journey.Click(Chip(type));
            journey.Until(() =>
                journey.Component($"{type}") is not null || journey.Listed.AllComponents.Count() > components
            );
            components = journey.Listed.AllComponents.Count();
        }

        var list = (ScrollView)journey.Find("representation-scroll-view");
        // The list pattern holds only when exactly two water labels are laid out. Labels without
        // height are left out, and the one with the larger Y is the lower row, as Y grows
        // downwards.
        journey.Until(
            () =>
                journey
                    .Find("RepresentationMenu")
                    .FindAll<Label>(className: "name-label")
                    .Where(label => label.Text == "Water" && label.Layout.Height > 0)
                    .ToList()
                    is [_, _] waters
                && InView(list, waters.MaxBy(label => label.WorldBounds.Y)!),
            "the last new row is in view"
        );
        journey.DismissPopups();
        journey.Screenshot($"new-component-in-view-{rig[6..]}");
    }

    [Fact]
    public void Rows_fold_when_hidden_and_are_filtered_and_sorted()
    {
        using var journey = Journey.StartWithWindow();
        // Hiding the entry folds it, so its own name is the only row left.
        journey.ClickInRow("1hpv", "show-button");
        journey.Until(() => journey.RowNames.SequenceEqual(["1hpv"]));
        journey.Click("show-all-button");
        journey.Until(() => journey.RowNames.Contains("Water") && !journey.Listed.AllComponents.Any(row => row.Hidden));

        // Selecting the ligand fills its own indicator, but that of the entry only in part, as the
        // 35 selected atoms are not all of 1hpv.
        journey.ClickInRow("Ligand", "background-button");
        journey.Until(() => journey.InRow("Ligand", "selection-indicator").HasClass("selection-indicator--full"));
        Assert.True(journey.InRow("1hpv", "selection-indicator").HasClass("selection-indicator--partial"));
        Assert.Equal(35, journey.Get<ISelectionService>().CurrentSelection.Count);

        // The filter ignores case, and a match keeps the rows above it: "Pocket" brings along its
        // site and its entry, though neither name contains the word.
        journey.Fill("filter-text-field", "POCKET");
        journey.Until(() => journey.RowNames.SequenceEqual(["1hpv", "Site Amprenavir", "Pocket"]));
        // Typed into the field that still has the focus, this makes the filter "POCKETs", which no
        // row matches, so the list shows its notice instead.
        journey.Type("s");
        journey.Find("nothing-listed");
        journey.Click("filter-text-field/ClearButton");

        journey.ChooseInRow("Ligand", More, "Duplicate to Entry", "Confirm duplicate");
        journey.InRow("1hpv - Ligand", More);
        // The partner is the ligand in the duplicated entry, so the interactions run between two
        // entries and are listed as cross-entry ones.
        journey.ChooseInRow("1hpv", Actions, "Create interaction components", "1hpv - Ligand (Ligand)");
        journey.Screenshot("representations-partners");
        journey.Click("interactions-popup/submit-button");
        journey.InRow("Cross-Entry Components", "show-button");
        journey.Screenshot("representations-rows");

        // A second set-up replaces the rows.
        var menu = journey.World.Find<RepresentationMenu>()!;
        journey.Do(() => menu.Enabled = false);
        journey.Do(() => menu.Enabled = true);
        journey.InRow("Cross-Entry Components", "show-button");

        // With everything collapsed only the top rows are left, so the two orders below can be
        // compared as whole lists. The cross-entry category takes part in the sorting: it goes
        // first on the first press and last again on the second.
        journey.Click("toggle-collapse-all-button");
        journey.Click("toggle-sort-entries-button");
        journey.Until(() => journey.RowNames.SequenceEqual(["Cross-Entry Components", "1hpv - Ligand", "1hpv"]));
        journey.Click("toggle-sort-entries-button");
        journey.Until(() => journey.RowNames.SequenceEqual(["1hpv", "1hpv - Ligand", "Cross-Entry Components"]));

        journey.ChooseInRow("1hpv", Actions, "Remove interaction components");
        journey.Until(() => journey.Listed.ComponentCategories is []);
        // The name follows the order in which the chains are picked: B and then A gives "B -- A
        // (Interactions)".
        journey.ChooseInRow("1hpv", Actions, "Create interaction components", "Two polymers", "Chain B", "Chain A");
        journey.Click("interactions-popup/submit-button");
        journey.Until(() => journey.Component("B -- A (Interactions)") is not null);
        journey.ChooseInRow("1hpv", Actions, "Reset components");
        // A reset does two things here: the interactions that were made go, and the water, which
        // the show-all button had brought up earlier, is hidden again.
        journey.Until(() =>
            journey.Component("B -- A (Interactions)") is null && journey.Component("Water") is { Hidden: true }
        );
    }

    [Fact]
    public void A_substructure_type_is_assigned_and_a_component_is_copied_to_another_scene()
    {
        using var journey = Journey.StartWithWindow();
        journey.ChooseInRow("Water", More, "Set substructure", "Ion", "Confirm ion");
        // The water's atoms now count as ions, so a component that picks water matches nothing.
        // The wait also lasts until the change has ended, so that the steps below do not run into
        // it.
        journey.Until(() =>
            journey.Component("Water")!.Empty && !journey.Get<ComponentsMenuViewModel>().IsSubstructureChanging
        );

        // The second scene is made through the repository and not by clicks, as it is only the
        // target of the copy.
        var workspace = journey.Workspaces.CurrentWorkspaceId.Value;
        var other = journey.Await(journey.Get<ISceneRepository>().Create(workspace)).OrThrow();
        // The scenes list grows by the new scene's row and moves the rows below it, so they are clicked after.
        journey.Until(() => journey.Get<SceneListPresenter.ViewModel>().GetSceneIndex(other) >= 0);
        journey.Step(2);
        journey.ChooseInRow("Ligand", More, "Copy Component");
        // Choosing all scenes and clearing them again leaves none, and without a scene to copy to
        // the button must be off.
        journey.Click("select-all-button");
        journey.Click("clear-button");
        Assert.False(journey.Find("apply-across-scenes-popup/apply-button").Enabled);
        journey.Click(journey.FindAll("scene-checkbox").Last());
        journey.Screenshot("representations-copy");
        journey.Click("apply-across-scenes-popup/apply-button");
        // Reads the target scene from the repository, not from the screen, and looks among the
        // components of the entry with serial 1.
        journey.Until(() =>
            journey
                .Await(journey.Get<ISceneRepository>().Get(other))
                .OrThrow()
                .GetComponents(new(1))
                .Any(copy => copy.Name == "Ligand")
        );
    }

    /// <summary>
    /// The second argument is the text that shows the position, with {0} for the number. Both
    /// inputs have twenty steps: models in the first, frames of a trajectory in the second.
    /// </summary>
    [Theory]
    [InlineData("1ni7", "{0}/20")]
    [InlineData("wobble", "Frame {0}/20")]
    public void A_step_is_stored_and_autoplay_is_not(string entry, string position)
    {
        using var journey = Journey.StartWithWindow();
        journey.UntilWorkspaceIsOpen();
        journey.CreateWorkspace();
        // Builds an XYZ trajectory of one water: per frame the atom count, an empty title line and
        // three atoms. Each frame lies 0.1 further along z than the last, as frame 3 is written
        // "3e-1", which is 0.3.
        var water = Enumerable
            .Range(0, 20)
            .Select(frame => $"3\n\nO 0 0 {frame}e-1\nH 0.96 0 {frame}e-1\nH -0.24 0.93 {frame}e-1\n");
        journey.Load(
            entry == "1ni7" ? Samples.PathOf("1ni7.pdb.gz") : journey.WriteFile("wobble.xyz", string.Concat(water))
        );

        // One step back from the first goes round to the last, so the stored step becomes 20.
        journey.ClickInRow(entry, "previous-model-button");
        Reaches(20);
        journey.ClickInRow(entry, "autoplay-model-button");
        journey.Click("x20-button");
        journey.Click("forward-button");
        // Any number from 3 to 14 shows that playback has moved well away from the stored 20; a
        // Shown of 0, for no number on screen, does not count.
        journey.Until(() => Shown() is > 2 and < 15);
        journey.Screenshot($"representations-autoplay-{entry}");
        journey.Click("play-pause-button");
        // Ending playback goes back to the stored step rather than staying at the frame it had
        // reached. The restart below checks the same for what was saved.
        journey.Click("stop-playback-button");
        Reaches(20);

        journey.Restart();
        Reaches(20);

        // Tries the numbers from 1 to 20 and returns the first whose text is on screen, such as
        // "Frame 7/20" for 7. FirstOrDefault gives 0 when none is, and no caller waits for that.
        int Shown() =>
            Enumerable
                .Range(1, 20)
                .FirstOrDefault(number => journey.Texts.Contains(string.Format(null, position, number)));

        void Reaches(int number) => journey.Until(() => Shown() == number, $"number {number} is shown");
    }

    [Fact]
    public void One_entry_moves_alone_and_stays_until_its_position_is_reset()
    {
        using var journey = Journey.Start();
        journey.ChooseInRow("1hpv", More, "Duplicate");
        journey.Until(() => journey.Listed.Entries.Length == 2);
        journey.ChooseInRow("1hpv", More, "Rename");
        journey.Fill("rename-input", "Original");
        journey.Press(Key.Enter);
        journey.Click("grab-toggle");
        // The drag must wait until grabbing is on, as the mouse would not take hold of an entry
        // before.
        journey.Until(() => journey.Get<ComponentsMenuViewModel>().GrabEnabled.CurrentValue);
        journey.ClickInRow("Original", "zoom-button");
        journey.Until(() => journey.InRow("Original", "zoom-button").Enabled);
        Settle(journey);

        // The entry with serial 1. The middle of its bounds is projected to the screen, so that
        // the drag begins on the molecule.
        var entry = journey.World.Find<SceneManager>()!.EntryRenderers[new(1)];
        var centre = journey
            .World.MainCamera!.WorldToScreen(
                Vector3.Transform(entry.Bounds.CurrentValue.Center, entry.Object.LocalToWorld)
            )
            .AsVector2();
        journey.Drag(centre, centre + new Vector2(150, 0), MouseButton.Middle);
        // Adds up both entries because it is not known which was taken. The wait ends when the new
        // position has reached the repository, not merely the screen.
        journey.Until(() => Stored(1) + Stored(2) > 5);

        // The two lie on top of each other, so the hand may have taken either.
        var moved = Assert.Single([1, 2], serial => Stored(serial) > 0);
        // Serials count from 1 and the list from 0, so serial 2 is found at index 1. The name is
        // kept to find the row by after the restart.
        var name = journey.Listed.Entries[moved - 1].Name;

        journey.Restart();
        journey.ChooseInRow(name, Actions);
        Assert.True(journey.Get<RenderingViewModel>().Entries[new(moved)].GetPosition().Length() > 5);
        journey.ClickText("Copy position");
        journey.Click("select-all-button");
        journey.Click("apply-across-scenes-popup/apply-button");
        var otherScene = journey.Get<SceneListPresenter.ViewModel>().SceneList.Value[^1].Id;
        // The copy is done when the last scene in the list holds a position of the same length for
        // this entry as the current one.
        journey.Until(() => Stored(moved, otherScene) == Stored(moved));

        journey.ChooseInRow(name, Actions, "Reset position");
        journey.Until(() =>
            Stored(moved) == 0 && journey.Get<RenderingViewModel>().Entries[new(moved)].GetPosition() == default
        );

        // Gives how far the entry is moved in a scene, by default the current one. An entry
        // without a stored transform gets the default value and so a length of 0, the same as one
        // whose position has been reset.
        float Stored(int serial, SceneId? scene = null) =>
            journey
                .Await(journey.Get<ISceneRepository>().Get(scene ?? journey.Listed.SceneId))
                .OrThrow()
                .GetTransforms()
                .GetValueOrDefault(new(serial))
                .Position.Value.Length();
    }

    [Fact]
    public void An_entry_lists_its_own_rows_above_its_sites_also_when_a_scene_brings_rows_after_a_site()
    {
        using var journey = Journey.Start();
        journey.UntilWorkspaceIsOpen();
        // The site's rows must be on show before the scene is changed, for otherwise the new rows
        // would not come after a site.
        journey.Until(() => journey.RowNames.Contains("Site Amprenavir"));

        // The binding site's scene adds rows of its own to an entry whose site group is already on show.
        var scenes = journey.Get<SceneListPresenter.ViewModel>();
        journey.Do(() => scenes.SelectScene(scenes.SceneList.Value.Single(scene => scene.Name == "Binding site").Id));
        journey.Until(() => journey.RowNames.Contains("Asp 25"));
        journey.Until(
            () => journey.RowNames.SequenceEqual(Listed(journey)),
            "the rows stand in the order of the entry's components, then of its sites"
        );

        // Builds the expected order from the data: the entry's name, its own components, and then
        // for each site the site's name followed by its members.
        static IEnumerable<string> Listed(Journey journey) =>
            journey.Listed.Entries.SelectMany(entry =>
                entry
                    .Components.Select(row => row.Name)
                    .Prepend(entry.Name)
                    .Concat(
                        entry.ComponentGroups.SelectMany(group =>
                            group.Members.Select(member => member.Name).Prepend(group.Name)
                        )
                    )
            );
    }

    [Fact]
    public void A_viewer_follows_the_owners_edits_and_can_make_none()
    {
        using var host = Journey.Start();
        using var guest = host.InviteGuest(host.UntilWorkspaceIsOpen(), PermissionLevel.Viewer);
        // Collects whatever the guest's menu sends out as changes of visibility from here on, so
        // an empty list at the end means that none of the clicks became an edit.
        using var edits = guest.Get<ComponentsMenuViewModel>().ToggleComponentsHiddenObservable.ToLiveList();

        // First shows that edits do travel from host to guest, so the silence checked later is not
        // just that of a dead connection.
        host.ClickInRow("Ligand", "show-button");
        guest.Until(() => guest.Component("Ligand") is { Hidden: true });

        foreach (var control in new[] { "show-button", Styles, More })
            guest.ClickInRow("Protein", control);
        guest.ClickInRow("1hpv", Actions);
        guest.Click("create-component-button");
        guest.Click("show-all-button");
        guest.Click("grab-toggle");
        // Gives the clicks a few frames to take effect before the test claims that they had none.
        guest.Step(3);
        Assert.Empty(edits);
        Assert.DoesNotContain(guest.Find("application-menu").Parent!.FindAll<TavoPopup>(), popup => popup.IsOpen());
        Assert.False(guest.Get<ComponentsMenuViewModel>().GrabEnabled.CurrentValue);
    }

    /// <summary>By the place in the content, as the list scrolls it, against the part of the content that it shows.</summary>
    private static bool InView(ScrollView list, Element row)
    {
        // Taking the container's place from the row's cancels whatever shift both share through
        // scrolling. With an offset of 200 and a viewport of 300 the list shows 200 to 500, so a
        // row at 470 that is 40 high ends at 510 and is not in view.
        var top = row.WorldBounds.Y - list.ContentContainer.WorldBounds.Y;
        var shown = list.ScrollOffset.Y;
        return top >= shown && top + row.WorldBounds.Height <= shown + list.Viewport.Layout.Height;
    }

    /// <summary>Waits for the scene to end its glide.</summary>
    private static void Settle(Journey journey)
    {
        // Counts how many checks in a row found the transform unchanged. One difference sets the
        // count back to 0, and 31 equal ones end the wait, so a short pause within a glide is not
        // taken for its end.
        var (scene, still) = (journey.World.Find<SceneManager>()!.Object, 0);
        var last = scene.LocalToWorld;
        journey.Until(() =>
        {
            (still, last) = (scene.LocalToWorld == last ? still + 1 : 0, scene.LocalToWorld);
            return still > 30;
        });
    }

    /// <summary>
    /// Counts the atoms that the component matches in the current scene. The component must be
    /// listed already, as a name that is not found throws here, so callers wait for it first.
    /// </summary>
    private static int AtomCount(Journey journey, string component) =>
        journey
            .Get<IWorkspaceSceneDiffGenerator>()
            .ClearAtomHighlights()
            .ComponentAtoms[journey.Component(component)!.Id]
            .Atoms.Count;
}
