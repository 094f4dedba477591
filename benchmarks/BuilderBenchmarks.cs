/*
 * Measures the ligand builder in four independent parts, from a minimisation on a server to frames
 * in a hidden window. Minimize and EditToDrawn wire the use cases by hand around an in-memory
 * store: the edit goes into the store, the display query reads it back, and the render rig turns
 * it into render data. Built supplies their molecules by running Open Babel, so the obabel program
 * must be on the path. GuidesPose calls the geometry code directly, and Preview drives the whole
 * application through a Journey.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.LigandEditing;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Tools.LigandEditing.Geometry;
using Tavrel.Application.Accounts;
using Tavrel.Application.Display;
using Tavrel.Application.IO;
using Tavrel.Application.LigandEditing;
using Tavrel.Application.Models;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;
using Tavrel.Infrastructure.Persistence.GraphQL;
using Tavrel.Infrastructure.Persistence.Local;
using Tavrel.Infrastructure.Subscriptions;
using Tavrel.Infrastructure.Tools.LigandEditing;
using Tavrel.Infrastructure.Tools.LigandEditing.Geometry;
using Tavrel.Testing;
using Atom = Tavrel.Infrastructure.Tools.LigandEditing.Atom;

namespace Tavrel.Benchmarks;

/// <summary>The ligand builder: a minimisation on the real server, an edit until it is drawn, and the guides.</summary>
internal sealed class BuilderBenchmarks : IBenchmarkGroup
{
    /// <summary>30 heavy atoms: a chain, two rings and polar groups.</summary>
    private const string Ligand = "CC(C)Cc1ccc(cc1)C(C)C(=O)NCCc1ccc(O)c(OC)c1CC(=O)N";

    /// <summary>
    /// Measured minimisations. The loop makes one more, whose times are thrown away as warm-up.
    /// </summary>
    private const int Runs = 5;

    public string Name => "builder";

    public async Task Run()
    {
        await Minimize();
        EditToDrawn();
        GuidesPose();
        Preview();
    }

    /// <summary>From the request to the first and to the last report applied and drawn, each atom 0.2 Å off.</summary>
    private static async Task Minimize()
    {
        await using var server = await ServerFixture.Start();
        var owner = server.CreateUser();
        var url = $"{server.Url}/graphql";
        using var client = new GraphQlClient(url, new DownloadProgressContext(), TimeProvider.System);
        client.Set(url, new AuthToken(owner.Token));
        var subscriptions = new SubscriptionFactory(TimeProvider.System);
        subscriptions.SetUrl(url);
        await using var connector = new MinimizationConnector(client, subscriptions);

        var (data, bonds, placed) = Built(Ligand);
        // The fixed seed gives each execution of the benchmark the same series of starting
        // positions.
        var random = new Random(30);
        var rig = new RenderRig();
        List<double> firsts = [],
            lasts = [];
        for (var run = 0; run < Runs + 1; run++)
        {
            // Starts again from the built positions, not from the last result, so each run has a
            // comparable distance to go.
            var start = placed.Select(point => new Coordinate(point.Value + 0.2f * RandomDirection(random))).ToArray();
            // The ligand must be in the store before the minimisation starts, because the display
            // query reads it from there.
            var store = new EditableModelRepository(new MemoryEditableLigandDataStore());
            (await store.Add(Edit(data, bonds, start))).OrThrow();
            // The edited ligand comes from the store and the other sources are null, so this works
            // only while the query for editable models leaves them alone.
            var display = new SceneDisplayQueryRepository(null!, null!, null!, null!, store, null!, null!, null!);
            var minimize = new MinimizeEditableLigand(
                new MinimizationExecutor(connector),
                store,
                display,
                rig.Pipeline,
                [rig.Builder]
            );

            var sent = Stopwatch.GetTimestamp();
            double? first = null;
            // The assignment with ??= keeps the time of the first report only. LastAsync waits for
            // the end and throws if no report came, so first has a value below.
            await minimize
                .Execute(new(data, bonds, start, MinimizationAlgorithm.SteepestDescent, ForceField.Mmff94, 200))
                .Do(_ => first ??= Stopwatch.GetElapsedTime(sent).TotalMilliseconds)
                .LastAsync();
            if (run == 0)
                continue;
            firsts.Add(first!.Value);
            lasts.Add(Stopwatch.GetElapsedTime(sent).TotalMilliseconds);
        }

        Figure.Print("minimize.30", Figure.Median(lasts), "ms");
        Figure.Print("minimize.30.first", Figure.Median(firsts), "ms");
    }

    /// <summary>A benzene onto 1hpv's inhibitor, through the store and the diff pipeline into the render data.</summary>
    private static void EditToDrawn()
    {
        var protease = Samples.Model("1hpv.pdb.gz");
        var rig = new RenderRig(ModelModel.From(protease));
        var store = new EditableModelRepository(new MemoryEditableLigandDataStore());
        // Picks the atoms by residue name, which is the text 478 here and not a residue number.
        // Serials and residue names are parallel columns, so one row index serves both.
        var inhibitor = AtomSerialRange.Of(
            protease.Data.AtomSerials.Where((_, row) => protease.Data.ResidueNames[row].Value == "478")
        );
        // Stands in for the model repository: whatever is asked of it, the answer is the protease.
        var models = FakePorts.Of<IModelRepository>((_, _) => Task.FromResult(Result<Model>.Success(protease)));
        new CreateEditableModel(models, store)
            .Execute(new(WorkspaceId.NewId(), new(1), protease.Serial, inhibitor))
            .LastAsync()
            .GetAwaiter()
            .GetResult();
        var display = new SceneDisplayQueryRepository(null!, null!, null!, null!, store, null!, null!, null!);
        var show = new DisplayEditableModel(display, rig.Pipeline, [rig.Builder]);
        // Taken after the inhibitor became editable and before any benzene was added. Each pass
        // restores it first; otherwise the model would grow by one ring a pass and the figure
        // would drift.
        var snapshot = new CreateSnapshot(store).Execute().LastAsync().GetAwaiter().GetResult().OrThrow();
        var restore = new RestoreSnapshot(store);
        var build = new BuildFragment(store);
        var (benzene, ringBonds, ring) = Built("c1ccccc1");
        var fragment = new Fragment(benzene, ringBonds, ring);

        Figure.Time(
            "edit-to-drawn.1hpv",
            () =>
            {
                // The three steps depend on their order: reset the store, add the ring, then draw
                // what the store holds. Each is waited for, so the figure includes the restore.
                restore.Execute(new(snapshot)).LastAsync().GetAwaiter().GetResult();
                build.Execute(new(fragment, null, null)).LastAsync().GetAwaiter().GetResult();
                show.Execute().LastAsync().GetAwaiter().GetResult();
            }
        );
    }

    /// <summary>The tetrahedral guides of an atom with one neighbour, for one pose of the pointer.</summary>
    private static void GuidesPose()
    {
        var generator = new GeometryGenerator([new Linear(), new TrigonalPlanar(), new Tetrahedral()]);
        var centre = new Atom(new(1), new(0, 0, 0), AtomicNumber.Carbon);
        Neighbor[] neighbours = [new(new(2), new(0, 0, -1.5f), AtomicNumber.Carbon, BondType.Single)];
        // One list is handed to each pose, so the measured allocation does not include a new list
        // every time.
        List<Coordinate> guides = new(4);
        var turn = 0f;
        const int poses = 100_000;

        void Pose()
        {
            // Moves the pointer along a circle, about 628 poses to a lap, so that successive calls
            // get different input.
            turn += 0.01f;
            var pointer = new Neighbor(
                new(0),
                new(MathF.Cos(turn), MathF.Sin(turn), 0.3f),
                AtomicNumber.Carbon,
                BondType.Single
            );
            generator.Generate(GeometryName.Tetrahedral, centre, pointer, neighbours, guides);
        }

        // An unmeasured round first, so that compiling the code and first-time allocations stay
        // out of both figures.
        for (var i = 0; i < poses; i++)
            Pose();
        // This counter covers the current thread only, which is enough because the poses run
        // synchronously on it.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < poses; i++)
            Pose();
        var elapsed = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        // The time is per pose: 50 ms for 100,000 poses is 0.5 µs. The bytes below are the total
        // for all the poses, which is why their count is in that figure's name.
        Figure.Print("guides.pose", 1000 * elapsed / poses, "µs");
        Figure.Print($"guides.pose-alloc.{poses}", bytes, "bytes");
    }

    /// <summary>
    /// Frames at 1280 by 720 with 1hpv's inhibitor in the builder, while the pointer circles and the scene turns: with a
    /// benzene in hand, and then with nothing in hand.
    /// </summary>
    private static void Preview()
    {
        // DrawnFrames accepts only a desktop window and waits for scenes to be drawn, so the
        // hidden window has to draw.
        using var journey = Journey.StartWithWindow(
            Studio.HiddenWindow with
            {
                DrawsWhileHidden = true,
            },
            Samples.PathOf("1hpv.pdb.gz")
        );
        // The centre below is taken from the atoms' pixels, which would be out of date if the
        // molecule were still moving.
        journey.UntilMoleculeIsAtRest();
        var inView = journey.AtomsInView();
        // The mean pixel of the atoms in view: (600, 300) and (700, 400) give (650, 350). It needs
        // at least one atom in view.
        var centre =
            inView.Aggregate(Vector2.Zero, (sum, atom) => sum + journey.PixelOf(journey.PositionOf(atom)))
            / inView.Count;
        var builder = journey.Get<LigandBuilderViewModel>();
        var held = journey.Get<UserViewModel>().LigandBuilderPreview;
        journey.Click("ToolLigandBuildingButton");
        journey.ClickText("478_200");
        // Waits for the ligand to arrive in the builder before a ring is chosen. The wait after
        // the benzene click likewise holds the timing back until the preview exists.
        journey.Until(() => builder.LigandData.Value is not null);
        journey.ClickText("Rings");
        journey.ClickText("Benzene");
        journey.Until(() => builder.FragmentToBuild.Value.AtomCount == 6 && held.Value is not null);

        // Shared by both timings, so the second carries on round the circle where the first
        // stopped.
        var step = 0;
        void Move()
        {
            // A step of 0.05 radians on a radius of 120 pixels moves the pointer about 6 pixels,
            // with some 126 steps to a lap.
            var radians = ++step * 0.05f;
            journey.MoveMouse(centre + 120 * new Vector2(MathF.Cos(radians), -MathF.Sin(radians)));
            // The turn changes the picture even with nothing in hand. Without it the second timing
            // could wait for a redraw that does not come, and DrawnFrames would throw.
            journey.Do(() =>
                journey.Scene.Object.RotateAround(Vector3.UnitZ, Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.005f))
            );
        }

        DrawnFrames.Time(journey, "frame.preview.1hpv", Move, "frame.preview-alloc");
        // Leaving for the bond mode empties the hand. The same movement is then timed without a
        // preview, so the difference between the two figures is the preview's cost.
        journey.Do(() => journey.Get<ToolsViewModel>().CurrentMode.Value = ToolsViewModel.Mode.Bond);
        journey.Until(() => held.Value is null);
        DrawnFrames.Time(journey, "frame.preview-base.1hpv", Move);
    }

    /// <summary>
    /// The result has length one, so the caller's factor of 0.2 is the exact distance an atom is
    /// moved.
    /// </summary>
    private static Vector3 RandomDirection(Random random)
    {
        var v = new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);
        return Vector3.Normalize(v);
    }

    /// <summary>
    /// Wraps loose parts as a model with a single frame. Data, coordinates and the repeated
    /// per-atom values are parallel, one for each atom in the same order, and the bonds point into
    /// that order by index.
    /// </summary>
    private static EditableModel Edit(ModelData data, CovalentBond[] bonds, Coordinate[] coordinates) =>
        new(
            ModelId.Empty,
            ModelSerial.First,
            data,
            new Substructure([.. Enumerable.Repeat(Domain.Substructures.SubstructureType.Ligand, data.Count)]),
            new Domain.Models.Bonding(bonds),
            new SecondaryStructure([.. Enumerable.Repeat(SecondaryStructureType.NotAssigned, data.Count)]),
            new MissingSequence(Domain.Sequences.Residues.Empty()),
            new Trajectory([new Frame(coordinates)]),
            [],
            new Dictionary<string, string[]>(),
            0,
            null,
            null,
            null
        );

    /// <summary>The heavy atoms of a SMILES, built in 3D by Open Babel, with Kekulé bonds.</summary>
    private static (ModelData Data, CovalentBond[] Bonds, Coordinate[] Coordinates) Built(string smiles)
    {
        // Reads SMILES from standard input and writes SDF to standard output; --gen3d makes the
        // coordinates and -d removes the hydrogens.
        var start = new ProcessStartInfo("obabel", ["-ismi", "-osdf", "--gen3d", "-d"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["OMP_NUM_THREADS"] = "1" },
        };
        using var process = Process.Start(start)!;
        process.StandardInput.WriteLine(smiles);
        // Closing the input tells Open Babel that no more molecules follow. Without it, the
        // program would wait for more and the read below would not end.
        process.StandardInput.Close();
        var lines = process.StandardOutput.ReadToEnd().Split('\n');
        process.StandardError.ReadToEnd();
        process.WaitForExit();

        var (atoms, bondCount) = (
            int.Parse(lines[3][..3], CultureInfo.InvariantCulture),
            int.Parse(lines[3][3..6], CultureInfo.InvariantCulture)
        );
        var data = new EditableModelData(new ModelData());
        List<Coordinate> points = [];
        for (var i = 0; i < atoms; i++)
        {
            var line = lines[4 + i];
            // The format has fixed columns, ten characters for each coordinate, so the line is cut
            // by position and not split at spaces.
            points.Add(new(Float(line[..10]), Float(line[10..20]), Float(line[20..30])));
            data.AddAtom(
                new(""),
                new(i + 1),
                AltLoc.Empty,
                new("LIG"),
                new(1),
                InsertionCode.Empty,
                AtomicNumber.Parse(line[31..34].Trim()).OrThrow(),
                Occupancy.Empty,
                BFactor.Empty,
                GroupPdb.Het,
                new("X"),
                default
            );
        }

        // The file counts atoms from 1 and the bonds here use rows from 0. A line with 1, 2 and 2
        // becomes a bond of type 2 between rows 0 and 1; the cast relies on BondType having the
        // file's numbers.
        var bonds = Enumerable
            .Range(0, bondCount)
            .Select(i => lines[4 + atoms + i])
            .Select(line => new CovalentBond(
                int.Parse(line[..3], CultureInfo.InvariantCulture) - 1,
                int.Parse(line[3..6], CultureInfo.InvariantCulture) - 1,
                (BondType)int.Parse(line[6..9], CultureInfo.InvariantCulture),
                false
            ))
            .ToArray();
        return (data.ToModelData(), bonds, [.. points]);

        static float Float(string text) => float.Parse(text, CultureInfo.InvariantCulture);
    }
}
