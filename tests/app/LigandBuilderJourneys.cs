/*
 * Plays a user who builds and edits ligands with mouse and keys, in the headset's rig and on the
 * screen, and checks the view models, the drawn scene and the panels' texts. The constructor has a
 * headset journey at rest before each test; tests for the screen replace it through StartOnScreen.
 * Clicks into the scene go through PixelOfEdited and PixelOfInEditedModel, which project the
 * edited model to the screen as it lies at that moment. Input takes effect over later frames, so
 * nearly every step is followed by an Until on the state it should lead to.
 */
using System.IO.Compression;
using System.Numerics;
using System.Text.RegularExpressions;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Menus;
using Tavrel.Adapter.Numerics;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;
using Tavrel.Engine.Input;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Runtimes;
using Tavrel.Infrastructure.UI;
using Tavrel.Infrastructure.Workspaces;
using Mode = Tavrel.Adapter.Tools.ToolsViewModel.Mode;
using Tool = Tavrel.Adapter.Tools.ToolsViewModel.Type;

namespace Tavrel.App.Tests;

/// <summary>With the mouse and the keys, on the ligand of 1hpv.</summary>
public sealed class LigandBuilderJourneys : IDisposable
{
    /// <summary>
    /// Not readonly, because the tests for the screen hand this journey to StartOnScreen and keep
    /// the one they get back, which is then the one that Dispose ends.
    /// </summary>
    private Journey _journey = Journey.Start(Samples.PathOf("1hpv.pdb.gz"));

    public LigandBuilderJourneys() => _journey.UntilMoleculeIsAtRest();

    /// <summary>Below the molecule, right of the panels.</summary>
    private static readonly Vector2 InTheScene = new(1100, 760);

    private ToolsViewModel Tools => _journey.Get<ToolsViewModel>();

    public void Dispose() => _journey.Dispose();

    [Theory]
    [InlineData("builder")]
    [InlineData("table")]
    public void A_ligand_of_an_entry_that_the_scene_no_longer_draws_opens_nothing(string list)
    {
        _journey.Click(list == "builder" ? "ToolLigandBuildingButton" : "LigandsTabButton");
        _journey.Until(() => _journey.ShowsText("478_200"));
        // The list as it stands for a moment after its workspace has been left, before the next one's comes. It is
        // put back at once over every list published meanwhile, so that whatever row is clicked is the gone one.
        var ligands = _journey.Get<LigandsMenuViewModel>();
        // The gone row borrows the model and atom serials of a real ligand, so that its entry,
        // number 99, is what cannot be found.
        var shown = ligands.AllLigands.CurrentValue[0];
        var gone = new Tavrel.Adapter.Workspaces.LigandItemRenderData
        {
            Name = "Gone_1",
            EntryName = "Gone",
            EntrySerial = new(99),
            ModelSerial = shown.ModelSerial,
            AtomSerialRange = shown.AtomSerialRange,
        };
        void Stale() =>
            ligands.Update(
                [gone],
                new Dictionary<EntrySerial, IReadOnlyList<ModelSerial>>(),
                new Dictionary<EntrySerial, int>(),
                []
            );
        // The filter lets through every list except the one that holds the gone row alone. Without
        // it, Stale's own update would set off Stale again without end.
        using var kept = ligands.AllLigands.Where(rows => rows is not [{ Name: "Gone_1" }]).Subscribe(_ => Stale());
        _journey.Until(() => _journey.ShowsText("Gone_1"));

        if (list == "builder")
            _journey.ClickText("Gone_1");
        else
            _journey.Click(GoneRowsEditButton());
        // A check straight after the click would pass before the click could have opened anything,
        // so some frames go by first.
        _journey.Linger(20);
        Assert.Equal(Mode.None, Tools.CurrentMode.Value);
    }

    /// <summary>
    /// The row is found by its ligand's name, through the LigandItemUi that each row's root carries
    /// as user data. Single throws if the table shows no such row or more than one.
    /// </summary>
    private Element GoneRowsEditButton() =>
        _journey
            .Find("ligands-list-view")
            .FindAll<Element>(className: "ligand-item")
            .Select(root => root.UserData)
            .OfType<LigandItemUi>()
            .Single(row => row.Ligand.Name == "Gone_1")
            .Root.Get<TavoButton>("edit-button");

    [Theory]
    [InlineData("headset")]
    [InlineData("screen")]
    public void The_entry_names_the_model_of_an_SD_file_that_is_edited_and_steps_to_no_other_meanwhile(string rig)
    {
        if (rig == "screen")
            _journey = Journey.StartOnScreen(_journey, Samples.PathOf("1hpv.pdb.gz"));
        _journey.Load(_journey.WriteFile("four.sdf", FirstMolecules(4)));
        var ligands = _journey.Get<LigandsMenuViewModel>().AllLigands;
        // The file's four molecules arrive as four ligands of one entry named after the file, told
        // apart by their model serials.
        _journey.Until(() => ligands.CurrentValue.Count(ligand => ligand.EntryName == "four") == 4, "four molecules");
        // The ending "/4" tells this entry's label from those of other entries. The label is kept
        // and read again later, so the test follows one control from "1/4" to "3/4" and back.
        var stepper = _journey.FindAll("model-info").OfType<Label>().Single(label => label.Text.EndsWith("/4"));
        Assert.Equal("1/4", stepper.Text);

        _journey.Click("ToolLigandBuildingButton");
        var third = ligands.CurrentValue.Single(ligand => ligand.EntryName == "four" && ligand.ModelSerial.Value == 3);
        // The builder's list shows the model serial in brackets after the name, which picks the
        // third of the four molecules.
        _journey.ClickText($"{third.Name} [3]");
        _journey.Until(() => Tools.CurrentMode.Value == Mode.Build, "the third molecule is edited");
        _journey.Until(() => stepper.Text == "3/4", "the entry names the model edited");
        var next = (TavoButton)stepper.Parent!.Get<Element>("next-model-button");
        Assert.False(next.Enabled);
        Assert.StartsWith("This model is being edited", next.RealTooltip, StringComparison.Ordinal);

        _journey.Click("cancel-button");
        _journey.Until(() => stepper.Text == "1/4" && next.Enabled, "the scene's model again once the edit ends");
    }

    [Theory]
    [InlineData("headset")]
    [InlineData("screen")]
    public void Holding_the_trigger_on_a_new_ligand_builds_its_first_item_once(string rig)
    {
        if (rig == "screen")
            _journey = Journey.StartOnScreen(_journey, Samples.PathOf("1hpv.pdb.gz"));
        var builder = StartNewLigand();
        PressInTheScene();
        _journey.Until(() => builder.IsPendingBuildNewLigand.Value, "the hold is timed");
        // Read before the item is built, as the number of atoms that one build adds to the empty
        // ligand. A second build would make the final count larger than this.
        var held = builder.FragmentToBuild.Value.ModelData.AtomSerials.Length;
        _journey.Until(() => AtomsOf(builder) > 0, "the held item is built");
        _journey.Post(new InputEvent.MousePress(MouseButton.Left, IsDown: false));
        _journey.Linger(10);
        // Once: a second timer of the hold would build the item twice.
        Assert.Equal((held, false), (AtomsOf(builder), builder.IsPendingBuildNewLigand.Value));
    }

    [Theory]
    [InlineData("headset")]
    [InlineData("screen")]
    public void A_ligand_is_built_bonded_pruned_replaced_and_saved_with_the_mouse(string rig)
    {
        if (rig == "screen")
            _journey = Journey.StartOnScreen(_journey, Samples.PathOf("1hpv.pdb.gz"));
        var builder = StartNewLigand();
        var hint = ((Label)_journey.Find("mode-hint")).Text;
        Assert.StartsWith(
            rig == "screen" ? "Hold the left button" : "Hold the trigger",
            hint,
            StringComparison.Ordinal
        );
        PressInTheScene();
        // The button stays down until the atom is there, since the hint asks for a hold and not
        // for a click.
        _journey.Until(() => AtomsOf(builder) == 1, "the first atom");
        _journey.Post(new InputEvent.MousePress(MouseButton.Left, IsDown: false));

        // At rest after the click, as a hand is: the guides come without a move.
        _journey.ClickInScene(PixelOfEdited(builder, 0));
        _journey.Until(() => builder.SelectedAtom.Value is not null && builder.Guides.Count > 0, "the atom's guides");

        // The guides leave the atom in view, and a drag from it turns them.
        var (atom, before) = (PixelOfEdited(builder, 0), builder.Guides.ToArray());
        // Once the cursor has looked again at what is drawn under it, the guides included.
        _journey.Hurry(TimeSpan.FromSeconds(0.3));
        _journey.Until(() => builder.ClosestAtom is { TargetAtom.Value: 1 }, "the atom under the cursor again");
        _journey.Post(new InputEvent.MousePress(MouseButton.Left, IsDown: true));
        // Five steps of (-15, 5) pixels take the cursor from the atom to (-75, 25) beside it. Each
        // step waits for the pointer's pose to change, so none is skipped.
        for (var step = 1; step <= 5; step++)
        {
            // As slow as a hand, for the pointer to follow each step.
            var pose = _journey.Pointer.InteractorPose.Value;
            _journey.MoveMouse(atom + new Vector2(-15 * step, 5 * step));
            _journey.Until(() => _journey.Pointer.InteractorPose.Value != pose, "the pointer follows");
        }
        _journey.Linger(10);
        _journey.Post(new InputEvent.MousePress(MouseButton.Left, IsDown: false));
        _journey.Linger(10);
        // The drag must leave atom 1 selected with its four guides and must not place a second
        // atom. That the guides did turn is checked next, against the copy taken before the drag.
        Assert.Equal((new AtomSerial(1), 4, 1), (builder.SelectedAtom.Value, builder.Guides.Count, AtomsOf(builder)));
        Assert.NotEqual(before, builder.Guides);

        _journey.ClickText("Oxygen");
        // The pattern matches a fragment of exactly one atom, so the wait goes on while a larger
        // item is still in hand.
        _journey.Until(() =>
            builder.FragmentToBuild.Value.ModelData.AtomicNumbers is [var element] && element == AtomicNumber.Oxygen
        );
        // The guide that stands out most from the atom on the screen, so that the bond is seen from the side.
        _journey.ClickInScene(
            builder.Guides.Select(PixelOfInEditedModel).MaxBy(guide => Vector2.Distance(guide, atom))
        );
        _journey.Until(() => AtomsOf(builder) == 2, "the oxygen on the guide");
        var ligand = builder.LigandData.Value!.Model;
        Assert.Equal(AtomicNumber.Oxygen, ligand.AtomicNumbers[1]);
        // Bonds name atoms by their index from 0, while atom serials start at 1: the carbon is
        // index 0 and serial 1, the oxygen index 1.
        Assert.Equal([new CovalentBond(0, 1, BondType.Single, false)], ligand.Bonds);

        _journey.Click(ModeButton("Bond"));
        _journey.Until(() => builder.CurrentMode.Value == Mode.Bond);
        // Halfway between the pixels of the two atoms lies their bond. A click on it in this mode
        // raises the single bond to a double one.
        _journey.ClickInScene(Vector2.Lerp(PixelOfEdited(builder, 0), PixelOfEdited(builder, 1), 0.5f));
        _journey.Until(() => builder.LigandData.Value!.Model.Bonds is [{ Type: BondType.Double }], "a double bond");

        _journey.Click(ModeButton("Delete"));
        _journey.Until(() => builder.CurrentMode.Value == Mode.Delete);
        _journey.ClickInScene(PixelOfEdited(builder, 1));
        _journey.Until(() => AtomsOf(builder) == 1, "the oxygen deleted");
        // The oxygen was index 1, so what remains at index 0 must be the first carbon.
        Assert.Equal(AtomicNumber.Carbon, builder.LigandData.Value!.Model.AtomicNumbers[0]);

        _journey.Click(ModeButton("Replace"));
        _journey.ClickText("Nitrogen");
        _journey.ClickInScene(PixelOfEdited(builder, 0));
        _journey.Until(() => builder.LigandData.Value!.Model.AtomicNumbers is [var n] && n == AtomicNumber.Nitrogen);
        // One undo must take back the replacement alone: the atom is a carbon again, and not gone
        // or bonded to the deleted oxygen.
        _journey.Click((Element)_journey.Find("undo-button"));
        _journey.Until(() => builder.LigandData.Value!.Model.AtomicNumbers is [var c] && c == AtomicNumber.Carbon);

        // Counted before saving, since a ligand built from nothing is stored as an entry of its
        // own and must add exactly one.
        var entries = Workspace.Entries.Length;
        _journey.Click((Element)_journey.Find("done-button"));
        _journey.Until(() => builder.SaveStatus.Value == LigandBuilderViewModel.ESaveStatus.Success, "saved");
        _journey.Until(() => Workspace.Entries.Length == entries + 1, "a new entry");
        Assert.Equal(Tool.Default, Tools.CurrentTool.CurrentValue);
    }

    [Fact]
    public void On_the_screen_no_tool_speaks_of_a_trigger_a_grip_a_stick_or_a_controller()
    {
        _journey = Journey.StartOnScreen(_journey, Samples.PathOf("1hpv.pdb.gz"));
        // Offending texts are gathered over all tools and modes and checked once at the end, so
        // that a failure lists them all, sorted and without repeats.
        SortedSet<string> heard = [];
        void ReadEveryMode()
        {
            // Reads the modes of whichever tool is current, so the caller must have chosen the
            // tool before. The frames after each change let the panel's texts and tooltips follow.
            foreach (var mode in Tools.ToolModes[Tools.CurrentTool.CurrentValue])
            {
                _journey.Do(() => Tools.CurrentMode.Value = mode);
                _journey.Linger(3);
                var tooltips = _journey.Controls.OfType<IconButtonBase>().Select(button => button.RealTooltip ?? "");
                heard.UnionWith(_journey.Texts.Concat(tooltips).Where(text => HeadsetWords.IsMatch(text)));
            }
        }

        foreach (var tool in ToolButtons)
        {
            _journey.Click(tool);
            _journey.Linger(3);
            ReadEveryMode();
        }
        // The builder's modes beyond the first wait for an atom.
        var builder = StartNewLigand();
        ReadEveryMode();
        PressInTheScene();
        _journey.Until(() => AtomsOf(builder) == 1, "the first atom");
        _journey.Post(new InputEvent.MousePress(MouseButton.Left, IsDown: false));
        ReadEveryMode();

        Assert.Empty(heard);
    }

    /// <summary>
    /// The test reads the tools whose buttons are named here; a new tool has to be added to be
    /// covered.
    /// </summary>
    private static readonly string[] ToolButtons =
    [
        "ToolSelectionButton",
        "ToolMeasurementButton",
        "ToolAnnotationsButton",
        "ToolInteractionsButton",
        "ToolLigandBuildingButton",
        "ToolTorsionButton",
        "ToolRotamerButton",
        "ToolZundButton",
    ];

    [Theory]
    [InlineData("ToolLigandBuildingButton")]
    [InlineData("ToolMeasurementButton")]
    [InlineData("ToolSelectionButton")]
    public void On_the_screen_a_drag_from_empty_space_turns_the_molecule_with_a_tool_in_hand(string tool)
    {
        _journey = Journey.StartOnScreen(_journey, Samples.PathOf("1hpv.pdb.gz"));
        _journey.Click(tool);
        _journey.Linger(3);
        var scene = _journey.Scene.Object;
        var trigger = _journey.Get<RuntimeViewModel>().PrimaryController.Trigger;
        var pulled = 0;
        // Counts presses and leaves out releases, so the number grows by one for each use of the
        // tool: 0 after the drag from empty space, 1 after the click, 2 after the drag on an atom.
        using var counted = trigger.Where(isPressed => isPressed).Subscribe(_ => pulled++);

        // Dragged to the right, the side that faces the viewer goes to the right, and the tool is not used.
        var facing = scene.InverseTransformDirection(-Vector3.UnitZ);
        _journey.Drag(InTheScene, InTheScene + new Vector2(75, 0));
        // The drag of 75 pixels turns the molecule by 30°. The direction that faced the viewer had
        // an x of 0, and now has sin 30° = 0.5.
        Assert.Equal(0.5, scene.TransformDirection(facing).X, 0.01);
        Assert.Equal(0, pulled);

        // A click there is still the tool's.
        _journey.Click(InTheScene);
        _journey.Until(() => pulled == 1, "the click is the tool's");
        _journey.Until(() => !trigger.CurrentValue, "the trigger is let go");

        // So is a drag that starts on what is drawn, or a press held still on nothing before it moves.
        var pose = scene.Pose;
        var middle = _journey.PixelOf(_journey.Scene.GetContentBounds()!.Value.Center);
        // The middle of the bounds may fall into a gap between atoms. Thirteen pixels, from 60
        // left of it to 60 right in steps of 10, are tried, and the first whose ray meets
        // something drawn is taken; First throws if none does.
        var onAtom = Enumerable
            .Range(-6, 13)
            .Select(step => middle + new Vector2(step * 10, 0))
            .First(pixel =>
                _journey.World.Xr.CursorGuide!.FindTip(_journey.World.MainCamera!.ScreenPointToRay(pixel)) is not null
            );
        _journey.Drag(onAtom, onAtom + new Vector2(75, 0));
        Assert.Equal(pose, scene.Pose);
        _journey.Until(() => pulled == 2 && !trigger.CurrentValue, "the drag on an atom is the tool's");
        _journey.MoveMouse(InTheScene);
        _journey.Post(new InputEvent.MousePress(MouseButton.Left, IsDown: true));
        // The wait is what makes this press the tool's. Moving before the trigger is pulled would
        // be a drag from empty space, which turns the molecule as above.
        _journey.Until(() => trigger.CurrentValue, "a press held still is the tool's");
        _journey.MoveMouse(InTheScene + new Vector2(75, 0));
        _journey.Post(new InputEvent.MousePress(MouseButton.Left, IsDown: false));
        Assert.Equal(pose, scene.Pose);
    }

    /// <summary>
    /// The item in hand turns with the hand, and on the screen the hand is the cursor, which does not turn: what turns
    /// the item against the ligand is the molecule turned under it.
    /// </summary>
    [Fact]
    public void On_the_screen_a_drag_from_empty_space_turns_the_molecule_under_the_item_in_hand()
    {
        _journey = Journey.StartOnScreen(_journey, Samples.PathOf("1hpv.pdb.gz"));
        _journey.Click("ToolLigandBuildingButton");
        _journey.ClickText("478_200");
        _journey.Until(() => Tools.CurrentMode.Value == Mode.Build);
        var builder = _journey.Get<LigandBuilderViewModel>();
        var atoms = AtomsOf(builder);
        var fragment = _journey.World.FindObject(Rigs.HandFragmentName)!;
        _journey.MoveMouse(InTheScene);
        _journey.Until(() => fragment.Active, "the item is in hand");
        Assert.EndsWith(
            "A drag from empty space turns the molecule under the item.",
            ((TavoText)_journey.Find("mode-hint")).Text,
            StringComparison.Ordinal
        );
        // Two rotations are kept: the item's as it is drawn, which the drag must not change, and
        // the pointer's against the molecule, which must change by the angle of the drag.
        var inHand = fragment.Rotation;
        var hand = _journey.Get<StructureInteractorViewModel>().InteractorPose;
        var before = hand.Value.Rotation;

        _journey.Drag(InTheScene, InTheScene + new Vector2(75, 0));

        // 75 pixels turn the molecule by 30°, and so the hand against it, with which the item is placed.
        _journey.Until(
            () => Math.Abs(DegreesBetween(before, hand.Value.Rotation) - 30) < 1,
            "the item is turned against the molecule"
        );
        Assert.Equal(inHand, fragment.Rotation);
        // The drag began on empty space with an item in hand, and must not have built that item.
        Assert.Equal(atoms, AtomsOf(builder));
    }

    /// <summary>
    /// The angle of the turn between two rotations, 2·acos|dot|: a dot of 0.966 gives 2·15° = 30°.
    /// Abs is needed because a quaternion and its negative are the same rotation, and Min because
    /// rounding can lift the dot above 1, where Acos returns NaN.
    /// </summary>
    private static double DegreesBetween(Quaternion first, Quaternion second) =>
        2 * Math.Acos(Math.Min(1, Math.Abs(Quaternion.Dot(first, second)))) * 180 / Math.PI;

    [Fact]
    public void On_the_screen_no_menu_speaks_of_a_grab_a_trigger_a_grip_a_stick_or_a_controller()
    {
        _journey = Journey.StartOnScreen(_journey, Samples.PathOf("1hpv.pdb.gz"));
        SortedSet<string> heard = [];
        foreach (var (tab, page) in Tabs)
        {
            _journey.ShowTab(tab, () => _journey.Shows(page));
            _journey.Linger(5);
            // A control that is off for the rig keeps its name; its tooltip says why.
            var texts = _journey
                .Labels.Where(label => !label.SelfAndAncestors().Any(each => each is Button && !each.Enabled))
                .Select(label => label.Text);
            var tooltips = _journey.Controls.OfType<IconButtonBase>().Select(button => button.RealTooltip ?? "");
            // The tab's name goes before each text, so that a failure tells on which page the word
            // stands.
            heard.UnionWith(
                texts.Concat(tooltips).Where(text => HeadsetWords.IsMatch(text)).Select(t => $"{tab}: {t}")
            );
        }

        Assert.Empty(heard);
    }

    /// <summary>
    /// Each tab's button is paired with an element that shows once its page is open, which is what
    /// ShowTab waits for.
    /// </summary>
    private static readonly (string Tab, string Page)[] Tabs =
    [
        ("RepresentationTabButton", "RepresentationMenu"),
        ("LigandsTabButton", "LigandsMenu"),
        ("WorkspacesTabButton", "workspaces-more-button"),
        ("CollaborationTabButton", "local-mic-input"),
        ("SettingsTabButton", "left-handed-toggle"),
    ];

    /// <summary>
    /// Matches whole words in any case: "Grabbing" and "triggers" are found, "triggered" is not. A
    /// stick counts only as "the stick" or "thumbstick", so that the word in another sense does not
    /// fail the tests.
    /// </summary>
    private static readonly Regex HeadsetWords = new(
        @"\b(grab(s|bed|bing)?|triggers?|grips?|thumbsticks?|the stick|controllers?|holding the scene)\b",
        RegexOptions.IgnoreCase
    );

    /// <summary>
    /// Read anew at each use, so a wait on its entries sees those added since.
    /// </summary>
    private Tavrel.Application.Display.WorkspaceDisplayModel Workspace =>
        _journey.Get<StructureInteractorViewModel>().Workspace!;

    /// <summary>
    /// The mode buttons are told apart by their tooltips, which must equal the name given; Single
    /// throws if none or several do.
    /// </summary>
    private TavoButton ModeButton(string name) =>
        _journey.Find("modes-segmented-control").Children.OfType<TavoButton>().Single(mode => mode.RealTooltip == name);

    /// <summary>
    /// The index counts from 0 in the edited model. A ligand must be in the builder, or LigandData
    /// has no value to read.
    /// </summary>
    private Vector2 PixelOfEdited(LigandBuilderViewModel builder, int index) =>
        PixelOfInEditedModel(builder.LigandData.Value!.Model.Frame.Coordinates[index]);

    /// <summary>
    /// Goes from the model's coordinates to the scene's and from there to the screen. The pixel
    /// holds only while molecule and ligand stay as they are, so it has to be computed again after
    /// either has moved.
    /// </summary>
    private Vector2 PixelOfInEditedModel(Coordinate coordinate) =>
        _journey.PixelOf(Vector3.Transform(coordinate.ToSceneVector3(), _journey.Scene.EditableModelToScene));

    private LigandBuilderViewModel StartNewLigand()
    {
        var builder = _journey.Get<LigandBuilderViewModel>();
        _journey.Click("ToolLigandBuildingButton");
        _journey.ClickText("Create New");
        // Zero atoms means that the new ligand is there and empty. With no ligand at all AtomsOf
        // gives null, which does not equal 0, so the wait goes on.
        _journey.Until(() => AtomsOf(builder) == 0, "an empty ligand");
        return builder;
    }

    /// <summary>
    /// Leaves the button down: the caller must post the release. The press waits until the pointer
    /// has left the panels, or it would land on the interface and not in the scene.
    /// </summary>
    private void PressInTheScene()
    {
        _journey.MoveMouse(InTheScene);
        _journey.Until(() => !_journey.Get<RuntimeViewModel>().PrimaryController.IsOnUI.CurrentValue);
        _journey.Post(new InputEvent.MousePress(MouseButton.Left, IsDown: true));
    }

    /// <summary>
    /// Null while the builder holds no ligand. Comparisons of null with a number by == or &gt; are
    /// false, so waits on a count simply go on until there is a ligand.
    /// </summary>
    private static int? AtomsOf(LigandBuilderViewModel builder) => builder.LigandData.Value?.Model.AtomSerials.Length;

    /// <summary>The first molecules of the EGFR ligands' SD file, as a file of their own.</summary>
    private static string FirstMolecules(int count)
    {
        var path = Path.Combine(Samples.RepositoryRoot, "samples", "ligands", "egfr.sdf.gz");
        using var file = new GZipStream(File.OpenRead(path), CompressionMode.Decompress);
        var text = new StreamReader(file).ReadToEnd();
        // Splitting takes the "$$$$" line off each record, and the return puts it back, so the
        // result is again a valid SD file. The count should not exceed the file's molecules, as
        // Take then gives fewer without an error.
        var records = text.Split("$$$$\n");
        return string.Concat(records.Take(count).Select(record => record + "$$$$\n"));
    }

    [Fact]
    public void The_item_in_hand_is_drawn_at_the_tip_over_the_scene_and_not_while_the_pointer_is_on_a_panel()
    {
        _journey.Click("ToolLigandBuildingButton");
        _journey.ClickText("478_200");
        _journey.Until(() => Tools.CurrentMode.Value == Mode.Build);
        // The stick steps the mode only while the ray is off the panels, and the builder's panel opens under it.
        _journey.MoveMouse(InTheScene);
        _journey.Until(() => !_journey.Get<RuntimeViewModel>().PrimaryController.IsOnUI.CurrentValue);
        _journey.Press(Key.E);
        // One press of E leads from Build to Replace. The next step needs that mode with an item
        // chosen, which then is what the hand carries.
        _journey.Until(() => Tools.CurrentMode.Value == Mode.Replace);
        _journey.ClickText("Nitrogen");
        var fragment = _journey.World.FindObject(Rigs.HandFragmentName)!;
        var onPanel = _journey.CenterOf(_journey.Find("mode-hint"));

        _journey.MoveMouse(InTheScene);
        _journey.Until(() => fragment.Active, "the item is drawn over the scene");
        _journey.MoveMouse(onPanel);
        _journey.Until(() => !fragment.Active, "the item is hidden on the panel");
        // Hidden once is not enough: the item must not come back in the frames that follow while
        // the pointer rests on the panel.
        _journey.Linger(10);
        Assert.False(fragment.Active);
        _journey.MoveMouse(InTheScene);
        _journey.Until(() => fragment.Active, "the item is drawn again once the pointer leaves the panel");
    }

    [Fact]
    public void In_a_small_window_the_keyboard_of_a_field_lies_whole_beside_the_builders_panel_and_above_the_hint()
    {
        // The builder's panel reaches under the keyboard's left half where it would stand by itself.
        _journey.World.ScreenSize = new Vector2(1280, 720);
        OpenTheLigandsTabWhileBuilding();
        // The hint shows before the keyboard opens. The same check after typing expects it gone,
        // so this one proves that there was something to give way.
        Assert.True(_journey.Shows("hint"));

        // R lay over the builder's minimisation settings.
        TypeIntoTheFilterWhileBuilding();
        Assert.False(_journey.Shows("hint"));
    }

    [Fact]
    public void Where_a_wide_menu_leaves_no_room_beside_it_the_keyboard_of_a_field_stands_over_it_and_takes_the_keys()
    {
        _journey.World.ScreenSize = new Vector2(1280, 720);
        // The menu is widened before the builder and the table open, so that the keyboard finds no
        // free place beside it.
        _journey.Get<ApplicationMenuViewModel>().CurrSize.Value = ApplicationMenuViewModel.Size.Wide;
        OpenTheLigandsTabWhileBuilding();
        TypeIntoTheFilterWhileBuilding();
    }

    /// <summary>Edits the sample's ligand in the builder and shows the ligand table beside it.</summary>
    private void OpenTheLigandsTabWhileBuilding()
    {
        _journey.Click("ToolLigandBuildingButton");
        _journey.ClickText("478_200");
        _journey.Until(() => Tools.CurrentMode.Value == Mode.Build);
        // The tab is opened only after the ligand is in Build mode, so that the edit is under way
        // while the table's filter is used.
        _journey.Click("LigandsTabButton");
    }

    /// <summary>Types on the virtual keyboard into the table's filter: the keys type, and the builder keeps its mode.</summary>
    private void TypeIntoTheFilterWhileBuilding()
    {
        _journey.Click("filter-field");
        // Each key is clicked where it lies on the screen. A key covered by a panel would leave a
        // letter out of "qwer", and a click that reached the builder could change its mode.
        foreach (var key in new[] { "KeyQ", "KeyW", "KeyE", "KeyR" })
            _journey.Click(key);
        var field = (TextField)_journey.Find("filter-field");
        _journey.Until(() => field.Value == "qwer", "the keys type into the field");
        Assert.Equal(Mode.Build, Tools.CurrentMode.Value);
    }

    [Fact]
    public void Items_of_one_atom_are_named_so_that_amine_and_ammonium_are_told_apart()
    {
        LigandBuilderViewModel.MenuRenderData? menu = null;
        // Subscribed before the first click, so that menu holds the latest state of the palette
        // whenever the wait below looks at it.
        using var watching = _journey
            .Get<LigandBuilderViewModel>()
            .MenuRenderDataObservable.Subscribe(shown => menu = shown);
        _journey.Click("ToolLigandBuildingButton");
        _journey.ClickText("478_200");
        _journey.ClickText("Functional Groups");
        _journey.ClickText("Ammonium");

        // With no item selected, SingleOrDefault gives a default whose Item is null, so the wait
        // goes on; two selected items would throw.
        _journey.Until(
            () => menu?.Items.SingleOrDefault(item => item.Selected).Item?.BuildItemName == "Ammonium",
            "the ammonium is in hand"
        );
        Assert.True(_journey.ShowsText("Amine"));
    }

    [Fact]
    public void A_lone_atom_among_groups_is_a_tile_with_its_picture_while_the_atoms_palette_keeps_its_chips()
    {
        _journey.Click("ToolLigandBuildingButton");
        _journey.ClickText("478_200");
        _journey.ClickText("Functional Groups");
        var (amine, aldehyde) = (Tile("Amine"), Tile("Aldehyde"));

        // Amine is a single atom and Aldehyde a group of several, so equal sizes show that the
        // lone atom gets a full tile here.
        Assert.Equal(aldehyde.Layout.Size, amine.Layout.Size);
        Assert.True(_journey.Shows("ligand-builder-item-button/item-image"));
        Assert.Equal(aldehyde.Get<Element>("item-image").Layout.Size, amine.Get<Element>("item-image").Layout.Size);

        var tileHeight = aldehyde.Layout.Height;
        _journey.ClickText("Atoms");
        // A chip is less than half as high as a group's tile. The height was stored before the
        // switch, because the tiles are gone once the palette changes.
        _journey.Until(() => Tile("Carbon").Layout.Height < tileHeight / 2, "the atoms are chips");
        Assert.False(_journey.Shows("ligand-builder-item-button/item-image"));

        // Searches by text at each call and returns the element around the label, so "Carbon" is
        // looked up in the palette that shows at that moment.
        Element Tile(string name) => _journey.FindText(name).Parent!;
    }

    [Fact]
    public void An_edit_kept_across_a_close_and_reopen_of_its_workspace_is_drawn_again_and_committed()
    {
        var builder = _journey.Get<LigandBuilderViewModel>();
        var drawn = _journey.Get<RenderingViewModel>().EditableModelObservable;
        _journey.Click("ToolLigandBuildingButton");
        _journey.ClickText("478_200");
        _journey.Until(() => builder.BaseLigand.Value is not null && !builder.IsLoadingEditableLigand.Value);
        _journey.Until(() => builder.LigandData.Value is not null && drawn.CurrentValue is not null);
        // The number of atoms serves to recognise the edit after the reopening.
        var atoms = builder.LigandData.Value!.Model.AtomSerials.Length;

        // Opening the workspace that is already current closes it and opens it again, while the
        // builder keeps its edit.
        _journey.Open(_journey.Workspaces.CurrentWorkspaceId.Value);
        _journey.UntilWorkspaceIsOpen();
        _journey.UntilMoleculeIsAtRest();
        // The edit still belongs to the ligand builder although another tool is current after the
        // reopening; this ownership is what must survive until the commit.
        Assert.Equal(Tool.LigandBuilding, Tools.EditingToolOwner.Value);
        _journey.Until(
            () => drawn.CurrentValue is not null && builder.LigandData.Value?.Model.AtomSerials.Length == atoms,
            "the edit that the builder still holds is drawn while another tool is current"
        );

        _journey.Click("ToolLigandBuildingButton");
        _journey.Until(() => Tools.CurrentMode.Value == Mode.Build);
        _journey.Do(() => _journey.Get<LigandBuilderController>().CommitLigand(false));
        _journey.Until(() => builder.SaveStatus.Value == LigandBuilderViewModel.ESaveStatus.Success);
        // A successful commit gives up the ownership, and after that the drawn model must go too,
        // or the finished edit would stay in the scene.
        Assert.Null(Tools.EditingToolOwner.Value);
        _journey.Until(() => drawn.CurrentValue is null, "the committed edit leaves the slot");
    }
}
