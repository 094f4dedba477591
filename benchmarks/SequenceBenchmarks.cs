/*
 * Times the sequence strip of a ribosome, first in a panel driven by hand and then in the whole
 * program run headless. Run builds a strip from a sample model and measures building it, binding
 * it to its row, dragging along it and marking a selected chain. Those steps share a panel, a row
 * and a frame counter, so order matters: the strip must exist before the row is bound, and a frame
 * must pass before positions are read. MeasureClickTo3d then starts a journey of its own and times
 * clicks, with CellPixel turning a character of the strip into a screen position.
 */
using System.Diagnostics;
using System.Numerics;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Display;
using Tavrel.Application.Models;
using Tavrel.Application.Selections;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;
using Tavrel.Infrastructure.Workspaces;
using Tavrel.Testing;
using static Tavrel.Adapter.Workspaces.SequenceMenuViewModel;

namespace Tavrel.Benchmarks;

/// <summary>The sequence viewer on the ribosome: about 14,400 residues in one strip, one colour tag a nucleotide.</summary>
internal sealed class SequenceBenchmarks : IBenchmarkGroup
{
    /// <summary>
    /// Shared by both timing loops. Median keeps all 21 times, while MeasureClickTo3d drops its
    /// first and keeps 20.
    /// </summary>
    private const int Runs = 21;

    public string Name => "sequences";

    public async Task Run()
    {
        var model = DisplayModelTranslator.ModelToModelDisplay(0, ModelModel.From(Samples.Model("6zu5.cif.gz")));
        var workspace = new WorkspaceDisplayModel
        {
            Id = WorkspaceId.NewId(),
            Name = "Ribosome",
            Entries =
            [
                new EntryDisplayModel
                {
                    // The same serial 1 keys the model map in Scene and the atoms of the chain
                    // selection below, so all three must change together.
                    Serial = new(1),
                    Name = "6zu5",
                    Models = [model],
                },
            ],
        };
        using var viewModel = new SequenceMenuViewModel();
        viewModel.ToggleVisible(true);
        viewModel.UpdateWorkspace(workspace);
        var scene = 0;
        // Each call passes a scene with a new id and serial, so no run repeats the scene of the
        // run before.
        Figure.Time("build.6zu5", () => viewModel.UpdateScene(Scene(++scene)));
        // Single throws unless the build left exactly one strip, so a sample that yields more or
        // none stops the benchmark here.
        var strip = viewModel.Sequences.CurrentValue.Single();

        var ports = new FakePorts();
        ports.Use<FrameProvider>(new FakeFrameProvider());
        ports.Use(viewModel);
        ports.Use<ISelectionService>(ports.Get<SelectionService>());
        var menu = new SequenceMenu(
            viewModel,
            ports.Get<SequencesMenuController>(),
            new Adapter.Tools.ToolsViewModel(),
            new Adapter.Menus.LeftSidebarViewModel(),
            new Adapter.Menus.ApplicationMenuViewModel(),
            TimeProvider.System,
            Editor()
        );

        // The strip as the menu lays it out: its list's width, three lines high.
        using var panel = new Panel { Viewport = new Vector2(1104, 244) };
        var list = new TavoListView { FixedItemHeight = 56, Mode = ScrollMode.VerticalAndHorizontal };
        list.AddClass("flex-1");
        LayoutTemplate.Load("SequencesMenu").CloneInto(panel.Root);
        // The template's own children make way for the list, which becomes the menu's sole
        // content.
        panel.Root.Get<Element>(className: "sequences-menu").Clear();
        panel.Root.Get<Element>(className: "sequences-menu").Add(list);
        var item = SequenceItemUi.Create(LayoutTemplate.Load("SequenceItem"), list, menu, viewModel);
        // The list always gets the same row and its BindItem does nothing, so the row changes only
        // through item.Update in Bind and Mark. This works because ItemsSource holds a single
        // strip.
        list.MakeItem = () => item.Root;
        list.BindItem = (_, _) => { };
        list.ItemsSource = new[] { strip };
        var frame = 0;
        // Lays the panel out once, before the label's ContentRect is read for the drag.
        Frame();

        // A copy of the strip without its text and character map. Binding it before each timed run
        // makes the full strip new content again; otherwise later runs would rebind what the row
        // already shows.
        var empty = strip with
        {
            FormattedSequence = "",
            FormattedSerials = "",
            FormattedChains = "",
            CharToResidue = [],
        };
        // Emptying the row is untimed; the figure covers the update with the full strip and the
        // frame that follows.
        Figure.Print("bind.6zu5", Median(() => Bind(empty), () => Bind(strip)), "ms");

        // A drag along the strip, a cell or so a frame, from past the residues that the chain lacks at its start.
        var codes = item.Root.Get<Label>("residue-names");
        var start = codes.LocalToWorld(new Vector2(codes.ContentRect.X + 100, 8));
        panel.PointerMove(UIPointer.Mouse, start);
        panel.PointerDown(UIPointer.Mouse, start);
        // Gives the press a frame of its own before the pointer starts to move.
        Frame();
        // Takes the characters to be equally wide: the width of the text divided by its number of
        // characters.
        var cell = codes.ContentRect.Width / strip.CharToResidue.Length;
        Figure.Time(
            "frame.6zu5",
            () =>
            {
                // The remainder is taken before the product, so the pointer sweeps 0 to 79 cells
                // and jumps back: frame 79 lies 79 cells from the start, frame 80 none, frame 83
                // three.
                panel.PointerMove(UIPointer.Mouse, start + new Vector2(frame % 80 * cell, 0));
                Frame();
            }
        );
        panel.PointerUp(UIPointer.Mouse, start);
        Frame();

        // A whole chain, selected in 3D, to its marks on the strip.
        var chain = model.ChainNames[0];
        // AtomSerials and ChainNames run in parallel, so an atom's position in one finds its chain
        // in the other.
        var atoms = model
            .AtomSerials.Where((_, atom) => model.ChainNames[atom] == chain)
            .Select(serial => new UniqueAtom(new(1), model.ModelSerial, serial))
            .ToHashSet();
        // Selecting nothing first, untimed, means that every timed run draws the chain's marks
        // afresh.
        Figure.Print(
            "marks.6zu5",
            Median(() => Mark(new(new HashSet<UniqueAtom>(), null)), () => Mark(new(atoms, null))),
            "ms"
        );

        await Task.CompletedTask;
        MeasureClickTo3d();

        void Bind(SequenceRenderData data)
        {
            item.Update(data, [], []);
            Frame();
        }

        // Carries a selection through the view model to the row by hand, reading the marks
        // straight after the update. With no marks, both residue lists fall back to empty, which
        // clears the row.
        void Mark(SelectionState selection)
        {
            viewModel.UpdateSelection(selection);
            var marks = viewModel.SequenceSelection.CurrentValue;
            item.Update(
                strip,
                marks.FirstOrDefault()?.PreSelectedResidues ?? [],
                marks.FirstOrDefault()?.PartiallySelectedResidues ?? []
            );
            Frame();
        }

        // Advances the clock by 16 ms and paints. The time passed is a running total, not a step:
        // the third frame gets 48 ms. The counter also places the pointer during the drag.
        void Frame()
        {
            panel.Update(TimeSpan.FromMilliseconds(++frame * 16));
            panel.Paint(1);
        }

        SceneDisplayModel Scene(int serial) =>
            new(
                SceneId.NewId(),
                new SceneSerial(serial),
                "Scene",
                [],
                [],
                new Dictionary<EntrySerial, MoleculeTransform>(),
                new Dictionary<EntrySerial, ModelSerial> { [new(1)] = model.ModelSerial },
                SceneTransform.InitialTransform
            );
    }

    /// <summary>
    /// In the whole program, headless: from the press on a residue until its atoms are the selection, which hands them
    /// to the renderers as it publishes them, and two frames more for those to take them. The press commits the pick;
    /// the release only confirms it.
    /// </summary>
    private static void MeasureClickTo3d()
    {
        using var journey = Journey.Start();
        journey.UntilWorkspaceIsOpen();
        journey.CreateWorkspace();
        journey.Load(Samples.PathOf("6zu5.cif.gz"));
        var viewer = journey.Get<SequenceMenuViewModel>();
        var selection = journey.Get<ISelectionService>();
        journey.Click("sequences-button");
        journey.Until(() => viewer.IsVisible.CurrentValue && viewer.Sequences.CurrentValue.Length == 1);
        var strip = viewer.Sequences.CurrentValue[0];
        // A missing residue has no atoms to select, so clicking one would leave the wait below
        // unsatisfied.
        var residue = Enumerable.Range(0, strip.Residues.Length).First(index => !strip.Residues[index].Missing);
        // CharToResidue maps characters to residues; IndexOf searches it backwards, for the first
        // character that belongs to this residue.
        var pixel = CellPixel(journey, Array.IndexOf(strip.CharToResidue, residue));
        var times = new List<double>();
        // Each press selects the residue or lets it go again.
        for (var run = 0; run < Runs; run++)
        {
            journey.MoveMouse(pixel);
            // The clock starts after the mouse has been moved, so the move is not in the figure.
            var start = Stopwatch.GetTimestamp();
            journey.Post(new Engine.Input.InputEvent.MousePress(Engine.Input.MouseButton.Left, IsDown: true));
            journey.Post(new Engine.Input.InputEvent.MousePress(Engine.Input.MouseButton.Left, IsDown: false));
            // Even runs wait for a selection and odd runs for none, which relies on nothing being
            // selected at the start. The comparison with zero binds before the equality.
            var selects = run % 2 == 0;
            journey.Until(() => selection.SelectedAtoms.CurrentValue.Count > 0 == selects);
            journey.Step(2);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        // Run 0 is left out as a warm-up. Runs 1 to 20 remain: ten that let the residue go and ten
        // that select it.
        Figure.Print("click-to-3d.6zu5", Figure.Median(times.Skip(1)), "ms");
    }

    private static Vector2 CellPixel(Journey journey, int cell)
    {
        // Goes from the label's own coordinates to the panel's, then through the document into the
        // world, and last through the camera to the screen. The half added to the cell aims at its
        // middle: with cells 2 wide, cell 3 gives 7.
        var codes = (Label)journey.Find("residue-names");
        var width =
            codes.ContentRect.Width
            / journey.Get<SequenceMenuViewModel>().Sequences.CurrentValue[0].CharToResidue.Length;
        var inPanel = codes.LocalToWorld(
            new Vector2(codes.ContentRect.X + (cell + 0.5f) * width, codes.Layout.Height / 2)
        );
        // The document is found by the panel it shares with the label; First throws if none has
        // it.
        var document = (Engine.Documents.WorldDocument)
            journey.World.Documents.All.First(document => document.Panel == codes.Panel);
        return journey.World.MainCamera!.WorldToScreen(document.PanelToWorld(inPanel)).AsVector2();
    }

    /// <summary>The median time of the second step, each run after the first.</summary>
    private static double Median(Action before, Action measured)
    {
        var times = new List<double>();
        for (var run = 0; run < Runs; run++)
        {
            // Runs before the timestamp is taken, so resetting the state costs the figure nothing.
            before();
            var start = Stopwatch.GetTimestamp();
            measured();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return Figure.Median(times);
    }

    /// <summary>The right to edit, which the strip's Create asks.</summary>
    private static Tavrel.Adapter.Workspaces.WorkspacePermissionViewModel Editor()
    {
        var permission = new Tavrel.Adapter.Workspaces.WorkspacePermissionViewModel();
        permission.SetCanEdit(true);
        return permission;
    }
}
