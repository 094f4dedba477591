/*
 * Tests the store of highlight layers, where an atom can hold one colour per priority and the
 * highest priority is the one shown. Replacing a priority returns the atoms added and removed, so
 * callers can update just those. Snapshots are rented from the state and must keep their content
 * while the state changes further. A randomised test compares all this with a plain dictionary,
 * and the others pin down targets, labels, shared selections and counts.
 */
using CsCheck;
using Tavrel.Application.Display;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Scenes.Colors;
using static Tavrel.Application.Display.RenderingModel;
using static Tavrel.Testing.Displays;

namespace Tavrel.Application.Tests.Display;

public sealed class HighlightStateTests
{
    private readonly HighlightState _state = new();

    [Fact]
    public void AfterAnyChangesTheStateAndEverySnapshotOnLoanAgreeWithAPlainTable()
    {
        // Serials from 1 to 6 and three colours keep the space small, so random changes often hit
        // the same atom, priority and colour again. An empty serial array clears the priority.
        var change = Gen.Select(Gen.Enum<EHighlightPriority>(), Gen.Int[1, 6].Array[0, 5], Gen.Int[0, 2], Gen.Bool);
        change
            .Array[1, 12]
            .Sample(changes =>
            {
                var state = new HighlightState();
                var table = new Dictionary<(UniqueAtom Atom, EHighlightPriority Priority), HexColor>();
                // Pairs each set of layers with the table it should match. The live state and
                // table come first and change with each step, while kept snapshots get a copy of
                // the table as it was.
                var loans = new List<(
                    HighlightState,
                    Dictionary<(UniqueAtom Atom, EHighlightPriority Priority), HexColor>
                )>
                {
                    (state, table),
                };
                foreach (var (priority, serials, colour, keepSnapshot) in changes)
                {
                    var (atoms, color) = (Atoms(1, serials), new HexColor(colour));
                    var delta = state.ReplacePriority(priority, atoms, color, false, null, 1, EHighlightTarget.Any);
                    // An atom counts as added when it is new at this priority or changes colour.
                    // The table must still hold the old values here, so it is updated afterwards.
                    Assert.Equal(
                        atoms
                            .Where(atom => !table.TryGetValue((atom, priority), out var held) || held != color)
                            .ToHashSet(),
                        delta.Added
                    );
                    // Remove returns false for an atom the table lacks, so this catches a removal
                    // reported for something not held. A removal left unreported shows up in the
                    // comparison at the end.
                    Assert.All(delta.Removed, atom => Assert.True(table.Remove((atom, priority))));
                    foreach (var atom in atoms)
                        table[(atom, priority)] = color;

                    var snapshot = HighlightState.RentSnapshot(state);
                    // Some snapshots stay on loan and others go back at once, so later steps run
                    // with both kinds around and would expose layers shared by mistake.
                    if (keepSnapshot)
                        loans.Add((snapshot, new(table)));
                    else
                        HighlightState.ReturnSnapshot(snapshot);
                }

                // Checking after the last change shows that later replacements did not alter the
                // earlier snapshots.
                foreach (var (layers, expected) in loans)
                {
                    var best = expected
                        .GroupBy(layer => layer.Key.Atom)
                        .ToDictionary(atom => atom.Key, atom => atom.MaxBy(layer => layer.Key.Priority).Value);
                    Assert.Equal(
                        best,
                        layers.Atoms.ToDictionary(atom => atom, atom => layers.GetBest(atom)!.Value.Color)
                    );
                    // Count is the number of atoms, not of layers.
                    Assert.Equal(best.Count, layers.Count);
                }
            });
    }

    [Fact]
    public void ALayerCountsOnlyForItsTarget()
    {
        var atom = Atoms(1, 5).Single();
        _state.ReplacePriority(
            EHighlightPriority.Selection,
            Atoms(1, 5),
            default,
            false,
            null,
            1,
            EHighlightTarget.Any
        );
        _state.ReplacePriority(EHighlightPriority.Focus, Atoms(1, 5), default, false, null, 2, EHighlightTarget.Any);
        // Atom 5 now holds three layers and atom 6 one. The label set names atom 6 alone.
        _state.ReplacePriority(
            EHighlightPriority.Highlight,
            Atoms(1, 5, 6),
            default,
            false,
            Atoms(1, 6),
            1,
            EHighlightTarget.Atomistic
        );

        // With Focus excluded, the Highlight layer would win, but it is atomistic and does not
        // count for ribbons, so Selection is left. Asked for any target, Highlight wins.
        Assert.Equal(
            EHighlightPriority.Selection,
            _state.GetBestExcept(atom, EHighlightPriority.Focus, EHighlightTarget.Ribbon)?.Priority
        );
        Assert.Equal(
            EHighlightPriority.Highlight,
            _state.GetBestExcept(atom, EHighlightPriority.Focus, EHighlightTarget.Any)?.Priority
        );
        Assert.Equal(Atoms(1, 6), _state.Atoms.Where(held => _state.GetBest(held)!.Value.DisplayLabel).ToHashSet());

        // The result lists atoms that lost a layer, so atom 5 is included although its Selection
        // and Focus remain. Atom 6 had nothing else and leaves the state.
        Assert.Equal(Atoms(1, 5, 6), _state.ClearExcept(EHighlightPriority.Selection, EHighlightPriority.Focus));
        Assert.Equal([atom], _state.Atoms);
    }

    [Fact]
    public void SharedSelectionsGiveADeltaForEachColourAndOneForTheRemovals()
    {
        // Gives the colour at position n to atom n and writes each delta as colour+added-removed.
        string Replace(params HexColor[] colors) =>
            string.Join(
                ' ',
                _state
                    .ReplacePriorityMulti(
                        EHighlightPriority.Focus,
                        colors.Index().ToDictionary(pair => Atoms(1, pair.Index).Single(), pair => pair.Item),
                        2
                    )
                    .Select(delta => $"{delta.Color.ToRichText()}+{delta.Added.Count}-{delta.Removed.Count}")
            );

        // Atoms 0 and 2 share the red delta and atom 1 gets the blue one. Repeating the same map
        // yields no delta at all.
        Assert.Equal("#FF0000+2-0 #0000FF+1-0", Replace(HexColor.Red, HexColor.Blue, HexColor.Red));
        Assert.Equal("", Replace(HexColor.Red, HexColor.Blue, HexColor.Red));
        // Atom 0 turns green and counts as added, not as removed. Atoms 1 and 2 go together in one
        // delta, whose colour is black.
        Assert.Equal("#00FF00+1-0 #000000+0-2", Replace(HexColor.Green));
    }

    [Fact]
    public void ReplacedSharedSelectionsCountAtomsOnceAndLeaveSnapshotsOnLoanAsTheyWere()
    {
        var (one, two) = (Atoms(1, 1).Single(), Atoms(1, 2).Single());
        _state.ReplacePriority(
            EHighlightPriority.Selection,
            Atoms(1, 1),
            default,
            false,
            null,
            1,
            EHighlightTarget.Any
        );
        _state.ReplacePriorityMulti(
            EHighlightPriority.Focus,
            new Dictionary<UniqueAtom, HexColor> { [one] = HexColor.Red, [two] = HexColor.Blue },
            2
        );
        // There are three layers, but atom one holds two of them and is counted once.
        Assert.Equal(2, _state.Count);

        var snapshot = HighlightState.RentSnapshot(_state);
        // The same colours in another insertion order are no change.
        Assert.Empty(
            _state.ReplacePriorityMulti(
                EHighlightPriority.Focus,
                new Dictionary<UniqueAtom, HexColor> { [two] = HexColor.Blue, [one] = HexColor.Red },
                2
            )
        );
        _state.ReplacePriorityMulti(
            EHighlightPriority.Focus,
            new Dictionary<UniqueAtom, HexColor> { [two] = HexColor.Green },
            2
        );
        // Atom one lost its Focus layer but keeps Selection, so the count stays at 2.
        Assert.Equal(2, _state.Count);
        Assert.Equal(HexColor.Green, _state.GetLayer(two, EHighlightPriority.Focus, EHighlightTarget.Any)?.Color);
        Assert.Null(_state.GetLayer(one, EHighlightPriority.Focus, EHighlightTarget.Any));

        // An empty map removes the whole priority; atom two had no other layer and disappears.
        _state.ReplacePriorityMulti(EHighlightPriority.Focus, new Dictionary<UniqueAtom, HexColor>(), 2);
        Assert.Equal([one], _state.Atoms);

        // The snapshot was taken before the green replacement and the clearing, so it must still
        // show both atoms in red and blue.
        Assert.Equal(2, snapshot.Count);
        Assert.Equal(HexColor.Red, snapshot.GetLayer(one, EHighlightPriority.Focus, EHighlightTarget.Any)?.Color);
        Assert.Equal(HexColor.Blue, snapshot.GetLayer(two, EHighlightPriority.Focus, EHighlightTarget.Any)?.Color);
        HighlightState.ReturnSnapshot(snapshot);
    }
}
