/*
 * Checks that work shared with the thread pool gives the same display as work on the calling
 * thread, and that updates are published in the right order. PoolWork.RunBeside is tested
 * directly, with tasks that count their runs. Whole displays are then built twice, with the atom
 * threshold set to its two extremes, and compared field by field. The last test records events
 * during one update to pin when the batch, the interaction lines and the visible atoms appear.
 * Components builds the scene for both display tests.
 */
using Tavrel.Adapter.Display;
using Tavrel.Application.Display;
using Tavrel.Application.Models;
using Tavrel.Domain;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Scenes.Visualizations;
using static Tavrel.Adapter.Display.RenderingViewModel;
using static Tavrel.Domain.Scenes.Visualizations.Atomistic;
using Kind = Tavrel.Domain.Scenes.Filters.SubstructureFilterType;

namespace Tavrel.Adapter.Tests.Display.Rendering;

/// <summary>A small structure's display runs on the caller's thread, a large one's on the pool: the two agree.</summary>
public sealed class PoolWorkTests
{
    /// <summary>
    /// Used for both the pocket in component 5 and the surroundings searched for lines in component
    /// 6.
    /// </summary>
    private static readonly Angstrom Contact = new(4.5f);

    /// <summary>Whether a thread of the pool is free or not, every task runs once, and a failure comes after all ended.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Tasks_run_beside_the_callers_once_each_and_a_failure_waits_for_the_rest(bool fails)
    {
        var caller = Environment.CurrentManagedThreadId;
        var runs = new int[8];
        using var firstMayEnd = new ManualResetEventSlim();
        // The first task holds the caller until another thread has run one of the others. If the
        // pool never supplies a thread, the wait gives up after five seconds and the caller must
        // get through the others itself, so the test still ends.
        Action[] first =
        [
            // The pool's thread, when it comes, takes the others while the caller is held here.
            () => firstMayEnd.Wait(TimeSpan.FromSeconds(5)),
            () =>
            {
                if (fails)
                    throw new InvalidOperationException("first");
            },
        ];
        var others = Enumerable
            .Range(0, runs.Length)
            .Select(index =>
                (Action)(
                    () =>
                    {
                        // Interlocked, because caller and pool thread may both take tasks, and a
                        // task wrongly run twice must show up as a count of 2.
                        Interlocked.Increment(ref runs[index]);
                        if (Environment.CurrentManagedThreadId != caller)
                            firstMayEnd.Set();
                    }
                )
            )
            .ToArray();

        // Throws demands the exact type, so the failure must arrive unwrapped and not inside an
        // AggregateException. The counts are read straight afterwards: had RunBeside thrown before
        // the others ended, some could still be 0.
        if (fails)
            Assert.Throws<InvalidOperationException>(() => PoolWork.RunBeside(first, others));
        else
            PoolWork.RunBeside(first, others);
        Assert.All(runs, count => Assert.Equal(1, count));

        // With nothing to run first, the others run all the same.
        var alone = new int[3];
        PoolWork.RunBeside([], [.. alone.Select((_, index) => (Action)(() => alone[index]++))]);
        Assert.All(alone, count => Assert.Equal(1, count));
    }

    /// <summary>
    /// 1hpv has a ligand with its pocket and interaction lines, waters and two chains; 1tii seven chains and ions.
    /// </summary>
    [Theory]
    [InlineData("1hpv.pdb.gz")]
    [InlineData("1tii.pdb.gz")]
    public void A_display_is_the_same_on_the_pool_and_on_the_callers_thread(string file)
    {
        var model = ModelModel.From(Samples.Model(file));
        // A threshold of 0 sends a structure of any size to the pool; int.MaxValue keeps it on the
        // caller's thread.
        var onPool = Display(model, minAtoms: 0);
        var onCaller = Display(model, minAtoms: int.MaxValue);

        // Zip stops at the shorter side, so unequal lengths would otherwise pass unnoticed.
        Assert.Equal(onPool.Selections.Length, onCaller.Selections.Length);
        Assert.All(onPool.Selections.Zip(onCaller.Selections), pair => Assert.Equal(pair.First, pair.Second));
        Assert.Equal(onPool.Atoms, onCaller.Atoms);
        Assert.Equal(onPool.Ribbon, onCaller.Ribbon);
        Assert.Equal(onPool.RibbonIndices, onCaller.RibbonIndices);
        Assert.Equal(onPool.Lines, onCaller.Lines);
        // Two empty displays would also be equal, so the ribbon must hold something, and lines
        // must appear for 1hpv and be absent for 1tii.
        Assert.NotEmpty(onPool.Ribbon);
        Assert.Equal(file.StartsWith("1hpv"), onPool.Lines.Length > 0);
    }

    /// <summary>
    /// A small structure's meshes are handed on before its interaction lines end, and wait for what the update publishes
    /// after them: the lines, the visible atoms (by which the interactions menu reads the lines), the pass that hides
    /// the lines whose atoms are not drawn, and the load.
    /// </summary>
    [Fact]
    public void A_small_structures_batch_is_handed_on_before_its_lines_and_its_rest_ends_after_them()
    {
        var rig = new RenderRig(ModelModel.From(Samples.Model("1hpv.pdb.gz")));
        var told = new List<string>();
        Task? rest = null;
        // The entry may be there already or be added by Show; following both ways catches its
        // batch in either case.
        using var follow = rig.Engine.EntryAddedObservable.Subscribe(added => Follow(added.Value));
        if (rig.Engine.Entries.TryGetValue(new(1), out var existing))
            Follow(existing);
        // Skip(1) passes over the value handed out on subscribing, so only changes made by the
        // update are recorded. Each message also notes whether the lines of component 6 can
        // already be read at that moment.
        using var visible = rig
            .Engine.VisibleAtoms.Skip(1)
            .Subscribe(_ =>
                told.Add(
                    $"visible atoms {(rig.Engine.GetInteractionRendering(new(1), 6) is { Interactions.Count: > 0 } ? "after" : "before")} the lines, {Rest()}"
                )
            );

        rig.Show(new SceneSketch(Components()) { Entries = [1] });

        // The list is read as soon as Show returns, so all of these must have happened by then.
        // Distinct folds repeats of a message, but one published at the wrong moment has another
        // text and fails the test.
        Assert.Equal(
            ["batch", "lines 6 before the rest ended", "visible atoms after the lines, before the rest ended"],
            told.Distinct()
        );
        Assert.NotEmpty(rig.Lines(6).Interactions);

        string Rest() =>
            rest is null ? "before the batch"
            : rest.IsCompleted ? "after the rest ended"
            : "before the rest ended";

        void Follow(EntryViewModel entry)
        {
            entry.OnFinalizeBatch.Subscribe(_ =>
            {
                // Taken when the batch is handed on, so that later events can be placed before or
                // after this task's end.
                rest = entry.RestOfBatch;
                told.Add("batch");
            });
            // The other components store their empty lines where they always have.
            entry
                .InteractionRenderingChanged.Where(change => change.Id == 6)
                .Subscribe(change => told.Add($"lines {change.Id} {Rest()}"));
        }
    }

    private static Drawn Display(ModelModel model, int minAtoms)
    {
        // All results are copied into arrays inside this block, so no deferred query runs after
        // the threshold's scope has ended.
        using (PoolWork.WithMinAtoms(minAtoms))
        {
            var rig = new RenderRig(model);
            var diff = rig.Show(new SceneSketch(Components()) { Entries = [1] });
            var ribbon = rig.Ribbon(1);
            return new(
                [
                    .. diff
                        .ComponentsDiff.Where(change => change.Selection is not null)
                        .Select(change => change.Selection!.ToArray()),
                ],
                [.. Enumerable.Range(2, 4).Select(component => rig.Atoms(component) ?? AtomisticRenderData.Empty)],
                [.. ribbon.Segments.SelectMany(segment => segment.Residues)],
                [.. ribbon.ResidueToIndex.OrderBy(pair => pair.Value).Select(pair => (pair.Key, pair.Value))],
                [
                    .. (rig.Lines(6)?.Interactions ?? []).Select(part =>
                        (
                            part with
                            {
                                AtomGroups = [],
                            },
                            string.Join(";", part.AtomGroups.Select(group => string.Join(",", group)))
                        )
                    ),
                ]
            );
        }
    }

    /// <summary>Those that a new entry starts with.</summary>
    private static ComponentDisplayModel[] Components()
    {
        var ligand = Shown(Kind.Ligand);
        // The explicit return type makes this a Visualization array, which can be passed whole as
        // the params argument of component 6.
        var lines = Array.ConvertAll(
            [Interaction.HydrogenBond, Interaction.SaltBridge, Interaction.PiStacking, Interaction.CationPi],
            Visualization (preset) =>
                new Interaction(
                    visible: true,
                    preset.Size,
                    preset.Coloring,
                    preset.InteractionType,
                    preset.BondScale,
                    preset.GapScale,
                    ligandToPocketOnly: true
                )
        );
        // Component 5 is the polymer within 4.5 Å of the ligand, in whole residues and without the
        // ligand. Component 6 keeps the ligand, because its lines run between ligand and pocket
        // and need the atoms at both ends.
        return
        [
            Component(1, Shown(Kind.Protein), false, Ribbon.Cartoon),
            Component(2, ligand, false, BallAndSticks.Clone(Coloring.ElementType(null), EHydrogenRenderMode.PolarOnly)),
            Component(3, Shown(Kind.Ion), false, Spacefill),
            Component(4, Shown(Kind.Solvent), false, BallAndSticks),
            Component(
                5,
                Shown(Kind.Polymer).DistanceFilter(ligand, Contact, wholeResidue: true, ignoreSelf: true),
                false,
                Sticks.Clone(Sticks.Coloring, EHydrogenRenderMode.PolarOnly)
            ),
            Component(
                6,
                Shown()
                    .ExceptFilter(Shown(Kind.Solvent))
                    .DistanceFilter(ligand, Contact, wholeResidue: true, ignoreSelf: false),
                false,
                lines
            ),
        ];
    }

    private static Filter Shown() => Filter.EntrySerial(new(1)).CurrentModelFilter().HighestAltLoc();

    private static Filter Shown(Kind kind) => Shown().Substructure(kind);

    private static ComponentDisplayModel Component(
        int id,
        Filter filter,
        bool hidden,
        params Visualization[] visualizations
    ) => new(id, $"Component {id}", filter, visualizations, hidden);

    /// <summary>
    /// Record equality would compare these arrays by reference, so the test compares the fields one
    /// at a time, which lets xUnit go through their elements.
    /// </summary>
    private sealed record Drawn(
        Tavrel.Domain.Scenes.Filtering.AtomReference[][] Selections,
        AtomisticRenderData[] Atoms,
        RibbonRenderData.Residue[] Ribbon,
        (RibbonSequenceId, int)[] RibbonIndices,
        (InteractionRenderData.InteractionPart, string)[] Lines
    );
}
