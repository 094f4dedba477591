/*
 * Checks what the rotamer tool lights and takes against a second answer worked out here from the
 * drawn geometry. Both tests load the two structures with LoadUbiquitinOverProtease, then hand
 * Sweep a seeded random source and a list for mismatches. Sweep chooses pixels, asks FrontResidue
 * which residue is nearest the eye there, then hovers or clicks through the running program and
 * compares. The helpers read the shared _journey, which the loading step may replace, so loading
 * must come first.
 */
using System.Numerics;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Numerics;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Workspaces;
using Tavrel.Engine;
using Tavrel.Engine.Input;
using Tavrel.Infrastructure.Display.EntryRendering.Ribbons;
using Residue = (
    Tavrel.Domain.Atoms.ChainName Chain,
    Tavrel.Domain.Atoms.ResidueSerial Serial,
    Tavrel.Domain.Atoms.InsertionCode Insertion
);

namespace Tavrel.App.Tests;

/// <summary>
/// 1ubi loaded over 1hpv, as a user compares two structures: the rotamer tool lights and takes the residue drawn in
/// front under the pointer, found here from the drawn spheres, cylinders and cartoon along the cursor's ray.
/// </summary>
public sealed class OverlapPickJourneys : IDisposable
{
    /// <summary>
    /// The protease is opened at the start and ubiquitin after it, so ubiquitin is the second
    /// entry. Loading in another order would make the second test move the wrong structure.
    /// </summary>
    private static readonly EntrySerial Ubiquitin = new(2);

    /// <summary>
    /// Made anew for each test case, since xUnit creates an instance per case. It is not readonly
    /// because the screen rig swaps in another journey.
    /// </summary>
    private Journey _journey = Journey.Start(Samples.PathOf("1hpv.pdb.gz"));

    public void Dispose() => _journey.Dispose();

    private IReadOnlySet<UniqueAtom> Selected => _journey.Get<SelectionBuilderViewModel>().SelectedAtoms.Value;

    private RotamerToolViewModel Rotamers => _journey.Get<RotamerToolViewModel>();

    /// <summary>
    /// Three views of up to 40 points give at most 120 judged points. None may be wrong and more
    /// than 60 must be right, so a sweep that finds hardly any usable points cannot pass on an
    /// empty list of mismatches.
    /// </summary>
    [Theory]
    [InlineData("headset")]
    [InlineData("screen")]
    public void Over_two_structures_a_click_takes_the_residue_drawn_in_front_under_the_pointer(string rig)
    {
        LoadUbiquitinOverProtease(rig);
        _journey.Click("ToolRotamerButton");
        var (wrong, right, random) = (new List<string>(), 0, new Random(5));
        foreach (var view in Enumerable.Range(0, 3))
        {
            // The first view is the one after loading. The next two are turned further by drags of
            // (-90, -50) and (-90, -100) pixels. The view must be at rest before the sweep, which
            // computes its expected residue from the camera as it stands.
            if (view > 0)
            {
                var from = new Vector2(1200, 600);
                _journey.Drag(from, from - new Vector2(90, 50 * view), MouseButton.Right);
                _journey.MoveMouse(_journey.PixelOf(_journey.Scene.GetContentBounds()!.Value.Center));
                _journey.Wheel(2);
                _journey.UntilMoleculeIsAtRest();
            }

            right += Sweep(random, 40, wrong, entry: null, click: true);
        }

        Assert.True(wrong.Count == 0 && right > 60, $"{right} right; wrong:\n{string.Join("\n", wrong)}");
    }

    /// <summary>The entry glides to its saved place, which the scene learns of only once the server has it.</summary>
    [Fact]
    public void Just_after_a_structure_is_moved_by_hand_the_pointer_picks_it_where_it_is_drawn()
    {
        LoadUbiquitinOverProtease("headset");
        _journey.Click("ToolRotamerButton");
        var menu = _journey.Get<ComponentsMenuViewModel>();
        var (wrong, right, random) = (new List<string>(), 0, new Random(3));
        foreach (var move in new[] { new Vector2(-120, -160), new Vector2(90, 60), new Vector2(-40, 110) })
        {
            _journey.Do(menu.ToggleGrab);
            // The drag must not begin before grabbing is on, or it would not move the entry by
            // hand.
            _journey.Until(() => menu.GrabEnabled.CurrentValue);
            var ubiquitin = _journey.Scene.EntryRenderers[Ubiquitin];
            // The centre of the bounds is in the entry's own frame. It goes to the world and from
            // there into the scene's frame, the one PixelOf is also given for the content's centre
            // in the other test.
            var from = _journey.PixelOf(
                _journey.Scene.Object.InverseTransformPoint(
                    ubiquitin.Object.TransformPoint(ubiquitin.Bounds.CurrentValue.Center)
                )
            );
            _journey.Drag(from, from + move, MouseButton.Middle);
            _journey.Do(menu.ToggleGrab);
            // At once, before the place that the hand left it at has come back from the scene.
            right += Sweep(random, 1, wrong, Ubiquitin, click: false);
            // One point at once and eight more after it, for three moves, make the 27 that must
            // all be right.
            right += Sweep(random, 8, wrong, Ubiquitin, click: false);
        }

        Assert.True(wrong.Count == 0 && right == 27, $"{right} right; wrong:\n{string.Join("\n", wrong)}");
    }

    private void LoadUbiquitinOverProtease(string rig)
    {
        // The screen rig gets a journey of its own, made from the one the field started with, so
        // nothing may hold on to the old one across this call.
        if (rig == "screen")
            _journey = Journey.StartOnScreen(_journey, Samples.PathOf("1hpv.pdb.gz"));
        _journey.UntilMoleculeIsAtRest();
        _journey.Load(Samples.PathOf("1ubi.pdb.gz"));
        // Both cartoon meshes must exist before a sweep: OnCartoonOf reads the mesh without a null
        // check, and FrontResidue would pass over a cartoon not yet built and expect whatever lies
        // behind it.
        _journey.Until(
            () =>
                _journey.Scene.EntryRenderers.Count == 2
                && _journey.Scene.EntryRenderers.Values.All(renderer =>
                    renderer.Object.GetInChildren<RibbonRenderer>()?.Mesh is not null
                ),
            "both cartoons are drawn"
        );
        _journey.UntilMoleculeIsAtRest();
    }

    /// <summary>Hovers, and clicks if asked, where a protein residue is drawn in front.</summary>
    /// <param name="entry">Only points of this entry's cartoon, or anywhere in view.</param>
    /// <returns>How many points were right.</returns>
    private int Sweep(Random random, int points, List<string> wrong, EntrySerial? entry, bool click)
    {
        var (right, camera) = (0, _journey.World.MainCamera!);
        // Only judged points count towards the wanted number. The cap of 3000 attempts ends the
        // search in a view with few usable pixels, so fewer points may be judged than asked for;
        // the callers check the totals.
        for (var (attempt, tried) = (0, 0); attempt < 3000 && tried < points; attempt++)
        {
            var pixel = entry is { } only
                ? OnCartoonOf(only, random)
                : new(random.Next(450, 1250), random.Next(60, 680));
            // Skips pixels near or beyond the edges, those where a panel on screen or in the world
            // would catch the pointer, and those with no cartoon residue in front. When one entry
            // is asked for, a triangle of its cartoon may be hidden behind the other structure, so
            // the front entry is checked too.
            if (
                pixel is not { X: > 450 and < 1250, Y: > 60 and < 680 }
                || _journey.World.Documents.OnScreenAt(pixel) is not null
                || _journey.World.Documents.Raycast(camera.ScreenPointToRay(pixel)) is not null
                || FrontResidue(camera.ScreenPointToRay(pixel)) is not var (front, residue, what)
                || (entry is not null && front != entry)
            )
                continue;

            tried++;
            _journey.HoverUntilSettled(pixel);
            var hovered = Named(Rotamers.HoveredResidueAtoms.CurrentValue);
            // Without a click this stays equal to what is lit, so only the hover is judged.
            var taken = hovered;
            if (click)
            {
                // The click may add a residue or remove one already selected, so the atoms that
                // differ either way are taken. With A selected, a click on B yields B, and a later
                // click on A yields A by its removal.
                var before = Selected.ToHashSet();
                _journey.Click(pixel);
                var since = _journey.World.Elapsed;
                _journey.Until(() => _journey.World.Elapsed - since > TimeSpan.FromSeconds(0.8), "the click is taken");
                taken = Named(Selected.Except(before).Concat(before.Except(Selected)));
            }

            // Exactly one residue must be lit, so nothing lit, or a neighbour lit beside the right
            // one, counts as wrong.
            if (hovered.SequenceEqual([(front, residue)]) && taken.SequenceEqual(hovered))
                right++;
            else
                wrong.Add(
                    $"{pixel}: in front {front.Value} {residue} ({what}); lit {string.Join(", ", hovered)}; taken {string.Join(", ", taken)}"
                );
        }

        return right;
    }

    /// <summary>
    /// The many atoms of one residue collapse into a single pair, so a whole residue compares equal
    /// to one expected pair.
    /// </summary>
    private List<(EntrySerial, Residue)> Named(IEnumerable<UniqueAtom> atoms) =>
        [.. atoms.Select(atom => (atom.EntrySerial, Locate(atom))).Distinct()];

    private Vector2 OnCartoonOf(EntrySerial entry, Random random)
    {
        var renderer = _journey.Scene.EntryRenderers[entry];
        var mesh = renderer.Object.GetInChildren<RibbonRenderer>()!.Mesh!;
        var corners = mesh.Indices;
        // Indices come in threes, one triangle each. With 12 indices the draw gives 0 to 3 and the
        // first corner is 0, 3, 6 or 9. The mean of the three corners lies on the triangle.
        var corner = random.Next(corners.Length / 3) * 3;
        var centre =
            (
                mesh.Positions[corners[corner]]
                + mesh.Positions[corners[corner + 1]]
                + mesh.Positions[corners[corner + 2]]
            ) / 3;
        return _journey.World.MainCamera!.WorldToScreen(renderer.Object.TransformPoint(centre)).AsVector2();
    }

    private Residue Locate(UniqueAtom atom) =>
        _journey.Get<SelectionBuilderViewModel>().GetModel(atom.EntrySerial, atom.ModelSerial).Locate(atom.AtomSerial);

    /// <summary>
    /// The protein residue of whatever is drawn nearest the eye along the ray: an atom, the nearer half of a bond, or
    /// the cartoon. Null where that is no residue drawn as cartoon, such as a ligand.
    /// </summary>
    private (EntrySerial, Residue, string)? FrontResidue(Ray worldRay)
    {
        (float Distance, EntrySerial Entry, Residue Residue, string What)? front = null;
        foreach (var (serial, renderer) in _journey.Scene.EntryRenderers)
        {
            // Meshes, atoms and bonds are placed in their entry's own frame, so the ray is brought
            // there. The distances of both entries are then compared directly.
            var ray = worldRay.Transform(renderer.Object.WorldToLocal);
            // The pattern fails on null, which passes over an entry without a cartoon or one the
            // ray misses. Until something is hit the limit is the largest float.
            if (
                renderer.Object.GetInChildren<RibbonRenderer>()?.Raycast(ray) is var (distance, ribbon)
                && distance < (front?.Distance ?? float.MaxValue)
            )
                front = (distance, serial, (ribbon.ChainName, ribbon.ResidueSerial, ribbon.InsertionCode), "cartoon");
            foreach (var drawn in _journey.Get<RenderingViewModel>().Entries[serial].GetAtomisticRenderings())
            {
                foreach (var atom in drawn.Atoms)
                {
                    // A sphere met at or behind the eye is not in view, hence the test for a
                    // positive distance.
                    if (
                        ray.IntersectSphere(atom.Position, atom.Radius) is > 0 and var hit
                        && hit < (front?.Distance ?? float.MaxValue)
                    )
                        front = (hit, serial, ResidueAt(serial, atom.Position), "atom");
                }

                foreach (var bond in drawn.Bonds)
                {
                    if (
                        ray.IntersectCylinder(bond.StartPosition, bond.EndPosition, bond.Radius) is { } hit
                        && hit < (front?.Distance ?? float.MaxValue)
                    )
                    {
                        // A bond can join two residues, so the touched point decides. On a bond
                        // 1.5 long, touched 0.6 from its start, the start is nearer than the end
                        // at 0.9 and its atom gives the residue.
                        var touched = ray.At(hit);
                        var near =
                            Vector3.Distance(touched, bond.StartPosition) < Vector3.Distance(touched, bond.EndPosition)
                                ? bond.StartPosition
                                : bond.EndPosition;
                        front = (hit, serial, ResidueAt(serial, near), "bond");
                    }
                }
            }
        }

        // The check comes after the search, so a ligand in front makes the answer null instead of
        // revealing the residue behind it.
        return front is var (_, entry, residue, what) && IsDrawnAsCartoon(entry, residue)
            ? (entry, residue, what)
            : null;
    }

    /// <summary>The atom drawn there, both in the entry's own frame.</summary>
    private Residue ResidueAt(EntrySerial entry, Vector3 drawn) =>
        (_journey.Pointer.VisibleAtoms.Value.GetValueOrDefault(entry) ?? []).MinBy(atom =>
            Vector3.Distance(atom.Coordinate.ToSceneVector3(), drawn)
        )
            is var atom
            ? Locate(new(atom.EntrySerial, atom.ModelSerial, atom.AtomSerial))
            : default;

    private bool IsDrawnAsCartoon(EntrySerial entry, Residue residue) =>
        (_journey.Pointer.VisibleRibbonResidues.Value.GetValueOrDefault(entry) ?? []).Exists(atom =>
            Locate(new(atom.EntrySerial, atom.ModelSerial, atom.AtomSerial)) == residue
        );
}
