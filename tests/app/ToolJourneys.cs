/*
 * Drives the tools of a running program with mouse and keys, and compares the outcome with values
 * found another way: the records of the PDB file, geometry computed here, or the cartoon's mesh.
 * xUnit makes a new instance for each test, so each has its own _journey, which the constructor
 * brings to rest and some tests replace. The program takes input over later frames; a step
 * therefore acts and then waits, with Until or UntilMoleculeIsAtRest, for its effect before the
 * next one. The helpers at the end read atoms from the file by serial, find atoms by chain and
 * take measurements.
 */
using System.Globalization;
using System.IO.Compression;
using System.Numerics;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Settings;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Workspaces;
using Tavrel.Engine.Documents;
using Tavrel.Engine.Input;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Display.EntryRendering.Ribbons;

namespace Tavrel.App.Tests;

/// <summary>With the mouse, on the sample workspace's protease.</summary>
public sealed class ToolJourneys : IDisposable
{
    /// <summary>
    /// In pixels. Drags that turn or move the molecule start here, and a click here hits nothing,
    /// so it has to stay clear of panels and atoms.
    /// </summary>
    private static readonly Vector2 EmptySpace = new(1500, 700);

    /// <summary>
    /// Not readonly, because some tests swap in a journey on another rig or file. Dispose ends
    /// whichever one is held last.
    /// </summary>
    private Journey _journey = Journey.Start();

    public ToolJourneys() => _journey.UntilMoleculeIsAtRest();

    /// <summary>
    /// Read anew at each use, so that a condition inside Until sees the selection as it changes.
    /// </summary>
    private IReadOnlySet<UniqueAtom> Selected => _journey.Get<SelectionBuilderViewModel>().SelectedAtoms.Value;

    /// <summary>
    /// Lazy: each enumeration looks up the labels again. Take First or ToList to keep a value
    /// across a change.
    /// </summary>
    private IEnumerable<string> ListedValues => _journey.FindAll("value-label").Select(label => ((Label)label).Text);

    public void Dispose() => _journey.Dispose();

    [Fact]
    public void The_mouse_turns_moves_and_scales_the_molecule_unless_it_starts_on_a_panel()
    {
        var (scene, middle) = (_journey.Scene.Object, _journey.Scene.GetContentBounds()!.Value.Center);
        var (pose, pixel) = (scene.Pose, _journey.PixelOf(middle));

        // This drag starts on the menu and ends beside it. Where it starts decides, so the pose
        // must stay exactly as it was.
        _journey.Drag(_journey.CenterOf(_journey.Find("menu-parent")), EmptySpace);
        Assert.Equal(pose, scene.Pose);

        // The molecule's own direction that now points along -Z. After the turn its X is the sine
        // of the angle about the vertical axis: 0.5 is 30 degrees for 90 pixels, a third of a
        // degree per pixel.
        var facing = scene.InverseTransformDirection(-Vector3.UnitZ);
        _journey.Drag(pixel, pixel + new Vector2(90, 0));
        _journey.UntilMoleculeIsAtRest();
        Assert.Equal(0.5, scene.TransformDirection(facing).X, 0.02);
        Assert.InRange(Vector2.Distance(pixel, _journey.PixelOf(middle)), 0, 15);

        // Taken again, because the turn may have shifted the middle by up to 15 pixels, more than
        // the 5 allowed for the move below.
        pixel = _journey.PixelOf(middle);
        _journey.Drag(EmptySpace, EmptySpace - new Vector2(100, 50), MouseButton.Middle);
        _journey.UntilMoleculeIsAtRest();
        Assert.InRange(Vector2.Distance(pixel - new Vector2(100, 50), _journey.PixelOf(middle)), 0, 5);

        // Ten notches scale about twice, so 80 scale about 2^8 = 256 times. The limits lie only
        // 100 times apart, so either run reaches its limit from wherever it starts and must stop
        // there, within one per cent.
        foreach (var (notches, limit) in new[] { (-80, 0.002), (80, 0.2) })
        {
            _journey.Wheel(notches);
            _journey.UntilMoleculeIsAtRest();
            Assert.Equal(limit, scene.LocalScale.X, limit / 100);
        }
    }

    [Fact]
    public void Ten_notches_of_the_wheel_scale_the_molecule_about_twice_and_five_less_than_one_and_a_half()
    {
        var scene = _journey.Scene.Object;
        var pixel = _journey.PixelOf(_journey.Scene.GetContentBounds()!.Value.Center);
        _journey.MoveMouse(pixel);

        var start = scene.LocalScale.X;
        // Both ranges are measured from the same start, after five and after ten notches in all. A
        // factor of about 1.07 for each notch fits both: 1.4 after five, 1.97 after ten.
        foreach (var (low, high) in new[] { (1.3, 1.5), (1.8, 2.2) })
        {
            for (var notch = 0; notch < 5; notch++)
                _journey.Wheel(1);
            _journey.UntilMoleculeIsAtRest();
            Assert.InRange(scene.LocalScale.X / start, low, high);
        }
    }

    [Fact]
    public void Hovering_picks_and_names_the_atom_under_the_cursor()
    {
        var hovered = _journey.Get<DefaultPointerViewModel>().HighlightedAtoms;
        // A fixed seed, so that a failing run can be repeated with the same choice of atoms.
        var random = new Random(1);
        var (tried, right) = (0, 0);
        // At most 25 atoms are tried in one view, then the molecule is turned for the next. The
        // wait stands in the loop's step, so the pixels of the next round are taken from a
        // molecule at rest.
        for (; tried < 100; _journey.UntilMoleculeIsAtRest())
        {
            foreach (var atom in _journey.AtomsInView().OrderBy(_ => random.Next()).Take(Math.Min(25, 100 - tried)))
            {
                // Only the one atom aimed at counts as right; an empty highlight or a neighbour is
                // a miss.
                _journey.HoverUntilSettled(_journey.PixelOf(_journey.PositionOf(atom)));
                (tried, right) = (tried + 1, right + (hovered.Value.SetEquals([atom]) ? 1 : 0));
            }

            _journey.Drag(EmptySpace, EmptySpace - new Vector2(200, 110), MouseButton.Right);
        }

        // The loop ends with exactly 100 tries, so this allows two misses.
        Assert.InRange(right, 98, 100);

        var named = AtomsInViewOf("A")[0];
        var record = FileRecordOf(named);
        _journey.Hover(named);
        // The slices are fixed columns of a PDB record: 17..20 the residue's name, 22..26 its
        // number, 12..16 the atom's name. Number and atom name are padded with blanks in the file,
        // hence Trim.
        UntilLabelled($"<b>A</b>|{record[17..20]}'{record[22..26].Trim()}\n{record[12..16].Trim()}");

        // Far from the site only the cartoon is drawn, and a residue answers through its nitrogen.
        var residue = _journey.Get<DefaultPointerViewModel>().HighlightedRibbonAtoms;
        var anchors = _journey.Pointer.VisibleRibbonResidues.Value.Values.Single();
        Assert.Contains(
            anchors.Select(anchor => new UniqueAtom(anchor.EntrySerial, anchor.ModelSerial, anchor.AtomSerial)),
            anchor =>
            {
                // The anchor is the nitrogen, and the next serial in a PDB residue is usually its
                // alpha carbon, which the cartoon runs along. Aim is taken at that atom, while the
                // answer is expected under the nitrogen's serial. One residue that answers is
                // enough.
                _journey.HoverUntilSettled(
                    _journey.PixelOf(_journey.PositionOf(anchor with { AtomSerial = anchor.AtomSerial + 1 }))
                );
                return residue.Value.SetEquals([anchor]);
            }
        );
    }

    [Fact]
    public void On_the_screen_rig_too_the_rotamer_tool_picks_a_residue_on_the_cartoon()
    {
        // The test below reads the field, so with the journey swapped it runs unchanged on the
        // other rig.
        _journey = Journey.StartOnScreen(_journey);
        The_rotamer_tool_lights_and_picks_a_residue_on_the_cartoon();
    }

    [Fact]
    public void The_rotamer_tool_lights_and_picks_a_residue_on_the_cartoon()
    {
        _journey.Click("ToolRotamerButton");
        var rotamer = _journey.Get<RotamerToolViewModel>();
        var lit = new List<RenderingViewModel.RibbonSequenceId>();
        using var watch = _journey
            .Get<RenderingViewModel>()
            .Entries.Values.Single()
            .RibbonHighlightRenderingChanged.Subscribe(change =>
            {
                // Each change brings the whole set, so the list is emptied and filled again. The
                // lock keeps the wait further down from seeing it half filled, whatever thread the
                // change arrives on.
                lock (lit)
                {
                    lit.Clear();
                    lit.AddRange(change.Data.InnerResidues.Select(residue => residue.Residue));
                }
            });
        // Only residues that are drawn as cartoon alone: one drawn as atoms is picked as an atom.
        var drawn = _journey
            .Pointer.VisibleAtoms.Value.Values.SelectMany(atoms => atoms)
            .Select(atom => atom.AtomSerial);
        var anchors = _journey.Pointer.VisibleRibbonResidues.Value.Values.Single();
        // FirstOrDefault hovers one candidate after another and stops at the first that answers,
        // so the cursor is still resting on the picked residue afterwards. Forty candidates bound
        // the time; if none answers, the result is default, which the next assertion catches.
        var picked = anchors
            .Select(anchor => new UniqueAtom(anchor.EntrySerial, anchor.ModelSerial, anchor.AtomSerial))
            .Where(anchor => !drawn.Contains(anchor.AtomSerial + 1))
            .Take(40)
            .FirstOrDefault(anchor =>
            {
                _journey.HoverUntilSettled(
                    _journey.PixelOf(_journey.PositionOf(anchor with { AtomSerial = anchor.AtomSerial + 1 }))
                );
                return rotamer.HoveredResidueAtoms.CurrentValue.Contains(anchor);
            });
        Assert.NotEqual(default, picked);
        // The highlight names residues by chain, number and insertion code, so the picked atom is
        // translated into these before the two are compared.
        var (chain, serial, insertion) = _journey
            .Get<SelectionBuilderViewModel>()
            .GetModel(picked.EntrySerial, picked.ModelSerial)
            .Locate(picked.AtomSerial);
        _journey.Until(() =>
        {
            lock (lit)
                return lit.Contains(new(chain, serial, insertion));
        });
        // The pointer rests on the lit residue for longer than a click waits for its hover, as a hand that reads first.
        var since = _journey.World.Elapsed;
        _journey.Until(() => _journey.World.Elapsed - since > TimeSpan.FromSeconds(0.6), "the pointer rests");
        Assert.Contains(picked, rotamer.HoveredResidueAtoms.CurrentValue);

        // Press and release come without another move of the mouse, so the click has to act on a
        // hover that has been resting for a while.
        _journey.Post(new InputEvent.MousePress(MouseButton.Left, IsDown: true));
        _journey.Post(new InputEvent.MousePress(MouseButton.Left, IsDown: false));
        _journey.Until(() => Selected.Contains(picked));
    }

    /// <summary>
    /// At points of 1hpv's cartoon where nothing drawn lies in front of it, as the view comes and after a turn and a
    /// zoom, a click at once picks the residue whose piece of cartoon is under the cursor, and nothing else.
    /// </summary>
    [Theory]
    [InlineData("headset")]
    [InlineData("screen")]
    public void A_click_on_the_cartoon_picks_the_residue_under_the_cursor(string rig)
    {
        // The constructor has already started the sample. It is ended first, because this test
        // needs a program started with the file itself.
        _journey.Dispose();
        _journey =
            rig == "screen"
                ? Journey.StartOnScreen(Journey.Start(), Samples.PathOf("1hpv.pdb.gz"))
                : Journey.Start(Samples.PathOf("1hpv.pdb.gz"));
        _journey.UntilMoleculeIsAtRest();
        _journey.Click("ToolRotamerButton");
        var wrong = new List<string>();
        var right = ClickCartoon(new Random(7), 15, wrong);
        _journey.Drag(EmptySpace, EmptySpace - new Vector2(160, 90), MouseButton.Right);
        // The drag left the cursor elsewhere; the wheel is turned with the cursor back over the
        // molecule's middle.
        _journey.MoveMouse(_journey.PixelOf(_journey.Scene.GetContentBounds()!.Value.Center));
        _journey.Wheel(4);
        _journey.UntilMoleculeIsAtRest();
        right += ClickCartoon(new Random(11), 15, wrong);

        // Both halves are needed: if too few free points are found, nothing is wrong but fewer
        // than 30 are right, and that must fail too.
        Assert.True(wrong.Count == 0 && right == 30, $"{right} right; wrong:\n{string.Join("\n", wrong)}");
    }

    /// <returns>How many clicks picked the residue under the cursor, of <paramref name="clicks"/>.</returns>
    private int ClickCartoon(Random random, int clicks, List<string> wrong)
    {
        var (_, renderer) = _journey.Scene.EntryRenderers.Single();
        var ribbon = renderer.Object.GetInChildren<RibbonRenderer>()!;
        var (camera, models) = (_journey.World.MainCamera!, _journey.Get<SelectionBuilderViewModel>());
        // Three indices in a row make one triangle of the mesh.
        var corners = ribbon.Mesh!.Indices.ToArray();
        var positions = ribbon.Mesh.Positions;
        var drawn = _journey.Get<RenderingViewModel>().Entries.Values.Single().GetAtomisticRenderings().ToList();
        var right = 0;
        // attempt counts the points drawn and tried the clicks made. Points that are off the view
        // or covered use up only attempts, and 2000 of them end the search.
        for (var (attempt, tried) = (0, 0); attempt < 2000 && tried < clicks; attempt++)
        {
            // The first index of a random triangle: a draw of 7 gives 21, so the corners are 21,
            // 22 and 23. Their mean lies inside the triangle, so its pixel falls on the cartoon.
            var corner = random.Next(corners.Length / 3) * 3;
            var centre =
                (positions[corners[corner]] + positions[corners[corner + 1]] + positions[corners[corner + 2]]) / 3;
            var pixel = camera.WorldToScreen(renderer.Object.TransformPoint(centre)).AsVector2();
            // The mesh, the atoms and the bonds are all in the renderer's own space, so the ray is
            // brought there, and its distances can be compared with one another.
            var ray = camera.ScreenPointToRay(pixel).Transform(renderer.Object.WorldToLocal);
            // Skips points near the edge of the view, under a panel or behind something drawn. The
            // residue that the ray meets is the one expected, not the triangle's, since another
            // stretch of cartoon may cross in front.
            if (
                pixel is not { X: > 450 and < 1550, Y: > 50 and < 850 }
                || _journey.World.Documents.OnScreenAt(pixel) is not null
                || _journey.World.Documents.Raycast(camera.ScreenPointToRay(pixel)) is not null
                || ribbon.Raycast(ray) is not var (distance, residue)
                || IsCovered(ray, distance)
            )
                continue;

            tried++;
            // A copy from before the click, to tell afterwards what the click changed.
            var before = Selected.ToHashSet();
            _journey.Click(pixel);
            var since = _journey.World.Elapsed;
            // Waits for a fixed time and not for a change, so that a click that picks nothing is
            // recorded as wrong instead of running into a timeout.
            _journey.Until(() => _journey.World.Elapsed - since > TimeSpan.FromSeconds(0.8), "the click is taken");
            // What was added together with what was taken away: a click on a residue that is
            // already selected removes it, and that counts as picking it. The atoms are reduced to
            // residues, so a right click leaves exactly one.
            var picked = Selected
                .Except(before)
                .Concat(before.Except(Selected))
                .Select(atom => models.GetModel(atom.EntrySerial, atom.ModelSerial).Locate(atom.AtomSerial))
                .Distinct()
                .ToList();
            if (picked is [var one] && one == (residue.ChainName, residue.ResidueSerial, residue.InsertionCode))
                right++;
            else
                wrong.Add($"{pixel}: under it {residue}, picked {string.Join(", ", picked)}");
        }

        return right;

        // Only the cartoon counts: a stick in front of it is what the cursor is on.
        bool IsCovered(Engine.Ray ray, float distance) =>
            drawn.Exists(atoms =>
                atoms.Atoms.Any(atom => ray.IntersectSphere(atom.Position, atom.Radius) < distance)
                || atoms.Bonds.Any(bond =>
                    ray.IntersectCylinder(bond.StartPosition, bond.EndPosition, bond.Radius) < distance
                )
            );
    }

    [Fact]
    public void Atoms_residues_and_chains_are_selected_and_become_a_component()
    {
        _journey.Click("ToolSelectionButton");
        _journey.Find("selection-menu");
        var (atom, inOtherChain) = (AtomsInViewOf("A")[0], AtomsInViewOf("B")[0]);
        _journey.Until(() => !_journey.FindAll("selection-menu/create-component-button").Single().Enabled);

        _journey.Click(atom);
        _journey.Until(() => Selected.SetEquals([atom]) && _journey.ShowsText("entry\nchain\nresidue\natom"));
        // The second click on the same atom should take it away again, so it waits until the first
        // one has stopped adding.
        _journey.Until(() => !_journey.Get<SelectionBuilderViewModel>().IsAddingToSelection.Value);
        _journey.Click(atom);
        _journey.Until(() => Selected.Count == 0);

        // After E a click takes the whole residue of the atom.
        _journey.Press(Key.E);
        _journey.Click(atom);
        // Columns 21..27 hold chain, residue number and insertion code, so equal text there means
        // the same residue.
        var residueSize = FileRecords().Count(record => record[21..27] == FileRecordOf(atom)[21..27]);
        _journey.Until(() => Selected.Count == residueSize);

        _journey.Click("selection-menu/ChainModeButton");
        _journey.Click(inOtherChain);
        var chainSize = FileRecords().Count(record => record[21] == 'B');
        // The numbers stand in the order of the labels seen above: 1 entry, 2 chains, 100
        // residues, which are the one of A and 99 of B, and the atoms of both as counted in the
        // file.
        _journey.Until(() => _journey.ShowsText($"1\n2\n100\n{residueSize + chainSize}"));

        // Kept because creating the component empties the selection. Selecting from the component
        // must bring back exactly these atoms.
        var atoms = Selected;
        _journey.Click("selection-menu/create-component-button");
        _journey.Fill("rename-input", "Picked");
        _journey.ClickText("Create");
        _journey.Until(() =>
            Selected.Count == 0 && _journey.Pointer.Scene!.Components.Any(component => component.Name == "Picked")
        );
        _journey
            .Get<SelectionBuilderController>()
            .SelectFromComponent(_journey.Pointer.Scene!.Components.Single(each => each.Name == "Picked").Id);
        _journey.Until(() => Selected.SetEquals(atoms));
    }

    [Fact]
    public void A_held_button_paints_the_selection_until_it_is_let_go_even_over_a_panel()
    {
        _journey.Click("ToolSelectionButton");
        var panel = _journey.CenterOf(_journey.Find("selection-menu"));
        var atoms = _journey.AtomsInView()[..4];
        var tool = _journey.Get<SelectionBuilderViewModel>();

        _journey.Hover(atoms[0]);
        _journey.Post(new InputEvent.MousePress(MouseButton.Left, IsDown: true));
        _journey.Until(() => tool.IsDragging.Value);
        // The way leads back over the first atom, which is already selected: painting only adds,
        // so it must stay selected and not be toggled off.
        foreach (var atom in new[] { atoms[1], atoms[0], atoms[2] })
        {
            _journey.Hover(atom);
            _journey.Until(() => tool.HighlightedAtoms.Value.SetEquals([atom]) && Selected.Contains(atom));
        }

        _journey.MoveMouse(panel);
        _journey.Post(new InputEvent.MousePress(MouseButton.Left, IsDown: false));
        _journey.Until(() => !tool.IsDragging.Value);
        // The button is up, so this atom may light up but must not join the selection.
        _journey.HoverUntilSettled(_journey.PixelOf(_journey.PositionOf(atoms[3])));
        // The first argument is the larger set: the three painted atoms must be in the selection,
        // which may hold others that the cursor crossed between them.
        Assert.Subset(Selected.ToHashSet(), atoms[..3].ToHashSet());
        Assert.DoesNotContain(atoms[3], Selected);
    }

    [Fact]
    public void Measurements_equal_the_files_values_and_are_deleted_in_the_scene_or_in_the_list()
    {
        _journey.Do(() => _journey.Get<SettingsViewModel>().SetLeftHandedEnabled(true));
        _journey.Click("ToolMeasurementButton");
        // The setting moves the panel to the left side. The atoms are chosen only once it is
        // there, so that the panel is where it will stay during the clicks.
        _journey.Until(() => _journey.CenterOf(_journey.Find("CurrentMode")).X < 500);
        // Every seventh atom, so that the six do not lie next to each other. The first four serve
        // the angle and the dihedral, the last two the distance.
        UniqueAtom[] atoms = [.. _journey.AtomsInView().Where((_, index) => index % 7 == 0).TakeLast(6)];
        var p = Array.ConvertAll(atoms, FileCoordinateOf);
        var drawn = _journey.Get<RenderingViewModel>().Annotations;

        Measure("Distance", atoms[4..], Invariant(Vector3.Distance(p[4], p[5]), "Å"));
        Measure("Angle", atoms[..3], Invariant(Degrees(p[0] - p[1], p[2] - p[1]), "°"));
        // The normals of the planes through atoms 0, 1, 2 and 1, 2, 3. The angle between them is
        // the dihedral without its sign, from 0 to 180 degrees.
        var normals = (Vector3.Cross(p[1] - p[0], p[2] - p[1]), Vector3.Cross(p[2] - p[1], p[3] - p[2]));
        Measure("Dihedral", atoms[..4], Invariant(Degrees(normals.Item1, normals.Item2), "°"));
        UntilLabelled(ListedValues.First());
        // The angle and the dihedral are both drawn as angles, hence two.
        Assert.Equal(2, RenderRig.Now(drawn.AngleAnnotationRenderingsObservable)!.Length);

        // A mark draws a line to the cursor, and a click on nothing gives it up.
        _journey.Click("measurements-menu/DistanceModeButton");
        _journey.Click(atoms[0]);
        // The finished distance and the open line to the cursor.
        _journey.Until(() => RenderRig.Now(drawn.DistanceAnnotationRenderingsObservable)!.Length == 2);
        _journey.Click(EmptySpace);
        _journey.Until(() => RenderRig.Now(drawn.DistanceAnnotationRenderingsObservable)!.Length == 1);

        var (distance, angle) = (ListedValues.First(), ListedValues.ElementAt(1));
        // After Q the click removes what it hits. It lands on the line between the third and
        // fourth atom, which belongs to the dihedral, so distance and angle remain.
        _journey.Press(Key.Q);
        _journey.Click(
            _journey.PixelOf(Vector3.Lerp(_journey.PositionOf(atoms[2]), _journey.PositionOf(atoms[3]), 0.6f))
        );
        _journey.Until(() => ListedValues.SequenceEqual([distance, angle]));

        var scale = _journey.Scene.Object.LocalScale.X;
        _journey.Click("measurements-menu/zoom-button");
        _journey.Until(() => _journey.Scene.Object.LocalScale.X > 1.5f * scale);

        // Two clicks take away one entry: the distance goes and the angle stays.
        _journey.Click("measurements-menu/delete-button");
        _journey.Click("measurements-menu/delete-button");
        _journey.Until(() =>
            ListedValues.SequenceEqual([angle])
            && RenderRig.Now(drawn.DistanceAnnotationRenderingsObservable)!.Length == 0
        );

        static string Invariant(double value, string unit) => value.ToString("F2", CultureInfo.InvariantCulture) + unit;

        static double Degrees(Vector3 a, Vector3 b) =>
            double.RadiansToDegrees(Math.Acos(Vector3.Dot(a, b) / (a.Length() * b.Length())));
    }

    private static IEnumerable<string> FileRecords()
    {
        // ReadToEnd finishes before the reader is disposed, so the filter that is returned runs
        // later on text in memory. Each call reads the file again.
        using var file = new StreamReader(
            new GZipStream(File.OpenRead(Samples.PathOf("1hpv.pdb.gz")), CompressionMode.Decompress)
        );
        return file.ReadToEnd()
            .Split('\n')
            .Where(line =>
                line.StartsWith("ATOM", StringComparison.Ordinal) || line.StartsWith("HETATM", StringComparison.Ordinal)
            );
    }

    /// <summary>
    /// Columns 6..11 hold the serial. Single throws if the file has no record with it or more than
    /// one.
    /// </summary>
    private static string FileRecordOf(UniqueAtom atom) =>
        FileRecords().Single(record => int.Parse(record[6..11], CultureInfo.InvariantCulture) == atom.AtomSerial.Value);

    /// <summary>
    /// Columns 30..54 are x, y and z, eight characters each, so Chunk(8) yields the three numbers;
    /// the blanks in front of them are accepted by the parser.
    /// </summary>
    private static Vector3 FileCoordinateOf(UniqueAtom atom) =>
        new([
            .. FileRecordOf(atom)[30..54].Chunk(8).Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
        ]);

    private List<UniqueAtom> AtomsInViewOf(string chain) =>
        _journey
            .AtomsInView()
            .FindAll(atom =>
                _journey
                    .Get<SelectionBuilderViewModel>()
                    .GetModel(atom.EntrySerial, atom.ModelSerial)
                    .Locate(atom.AtomSerial)
                    .Chain.Value == chain
            );

    /// <summary>
    /// The text also goes along as the description of the wait.
    /// </summary>
    private void UntilLabelled(string text) =>
        _journey.Until(
            () =>
                _journey
                    .Scene.Object.GetAllInChildren<TextView>()
                    .Any(label => label.Text.Contains(text, StringComparison.Ordinal)),
            text
        );

    /// <summary>
    /// Expects one click for each atom to complete the measurement. The count is taken before them,
    /// because the new value is known only by the list growing, and it is read from the list's end.
    /// </summary>
    private void Measure(string mode, UniqueAtom[] atoms, string value)
    {
        var before = ListedValues.Count();
        _journey.Click($"measurements-menu/{mode}ModeButton");
        foreach (var atom in atoms)
            _journey.Click(atom);
        _journey.Until(() => ListedValues.Count() > before);
        Assert.Equal(value, ListedValues.Last());
    }
}
