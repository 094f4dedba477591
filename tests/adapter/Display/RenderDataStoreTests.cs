/*
 * Checks the view models that pass render data on to renderers, and the small value types and
 * colour tables that travel with that data. Tests write through setters and record in live lists
 * what the observables emit, subscribing before or after the writes to tell replayed values from
 * new ones. xUnit builds a new instance of the class per test, so the components stored in the
 * shared EntryViewModel do not leak from one test to another.
 */
using System.Numerics;
using Tavrel.Adapter.Display;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes.Colors;
using static Tavrel.Adapter.Display.RenderingViewModel;

namespace Tavrel.Adapter.Tests.Display;

public sealed class RenderDataStoreTests : IDisposable
{
    private readonly EntryViewModel _entry = new();

    [Fact]
    public void ALateRendererGetsWhatIsStoredAndEveryBatchEndButNoOldRemovals()
    {
        foreach (var component in new[] { 3, 5, 7 })
            _entry.SetAtomisticRenderings(component, OneAtom(component));
        _entry.RemoveComponent(5);
        _entry.FinalizeBatch();
        _entry.FinalizeBatch();

        using var changed = _entry
            .AtomisticRenderingChanged.Select(change => (change.Id, change.Data.Atoms.Radii[0]))
            .ToLiveList();
        using var removed = _entry.AtomisticRenderingRemoved.ToLiveList();
        using var batches = _entry.OnFinalizeBatch.ToLiveList();
        _entry.SetAtomisticRenderings(3, OneAtom(1));
        _entry.SetAtomisticRenderings(3, OneAtom(1));
        _entry.SetAtomisticRenderings(9, OneAtom(2));
        _entry.RemoveAtomisticRenderings(7);

        // Components 3 and 7 come from the store at subscription and the rest live; equal data is
        // published again. Removals are not replayed, so 5 is missing below, while both earlier
        // batch ends are.
        Assert.Equal([(3, 3f), (7, 7f), (3, 1f), (3, 1f), (9, 2f)], changed);
        Assert.Equal([7], removed);
        Assert.Equal(2, batches.Count);
    }

    [Fact]
    public void RemovingAComponentRemovesEveryKindOfItsData()
    {
        _entry.SetAtomisticHighlightRenderings(1, OneAtom(1));
        _entry.SetInteractionRenderings(1, InteractionRenderData.Empty);
        _entry.SetAtomisticRenderings(1, AtomisticRenderData.Empty);
        // Neither highlights nor empty data count as visible, although the highlight holds an
        // atom.
        Assert.False(_entry.HasVisibleRendering());
        _entry.SetRibbonRenderings(1, new([new([default])], [], 1));
        Assert.True(_entry.HasVisibleRendering());

        Assert.True(_entry.RemoveComponent(1));
        // False on the second call means that the first one left no kind of data behind.
        Assert.False(_entry.RemoveComponent(1));
    }

    [Fact]
    public void AnUnchangedPoseIsPublishedAgain()
    {
        using var poses = _entry.TransformObservable.ToLiveList();
        _entry.SetTransform(Vector3.Zero, Quaternion.Identity, notify: false, null);

        Assert.Equal(2, poses.Count);
    }

    [Fact]
    public void ASecondBufferMovesWithoutDisturbingTheFirst()
    {
        var first = new AtomisticRenderData(
            [new(Vector3.One, 1, Vector3.Zero), new(Vector3.One, 2, Vector3.Zero, "CA")],
            [default]
        );
        var second = first.WithOwnPositions();
        Assert.Equal(first, second);

        // Writes to an array of atoms and one of bonds in the copy; had WithOwnPositions shared
        // either, the zero vectors of the first buffer would change too.
        second.Atoms.Positions[1] = second.Bonds.EndPositions[0] = Vector3.UnitX;
        Assert.Equal(new(Vector3.One, 2, Vector3.UnitX, "CA"), second.Atoms[1]);
        Assert.Equal((Vector3.Zero, Vector3.Zero), (first.Atoms[1].Position, first.Bonds[0].EndPosition));
    }

    [Fact]
    public void ALiveTorsionStartsAtNoAngleAndTellsAtItsEndWhetherAModelFollows()
    {
        var model = new EditableModelViewModel();
        model.UpdateLiveTorsionAngle(35);
        // Skip(1) drops each stream's replayed value, such as the 35° above. The text for the end
        // reads the bake flag while the null session is delivered, so the flag must be set first.
        using var events = Observable
            .Merge(
                model.LiveTorsionAngleObservable.Skip(1).Select(angle => $"{angle}°"),
                model
                    .LiveTorsionSessionObservable.Skip(1)
                    .Select(session => session is null ? $"end {model.LiveTorsionExpectBakeOnClear}" : "begin"),
                model.AtomisticRenderingsObservable.Skip(1).Select(_ => "atoms")
            )
            .ToLiveList();

        model.BeginLiveTorsion(new(new HashSet<int>(), Vector3.Zero, Vector3.UnitY));
        model.ClearLiveTorsion(expectBake: true);
        model.SetAtomisticRenderings(OneAtom(1));
        // Equal data is not published twice here, unlike in EntryViewModel, so a single "atoms" is
        // expected.
        model.SetAtomisticRenderings(OneAtom(1));
        Assert.Equal(["0°", "begin", "end True", "atoms"], events);
    }

    /// <summary>
    /// Continuous means the next number or the next insertion code: 52 to 52A, 52B to 53. Zero may
    /// be missing, so -1 to 1 passes, while 52A to 52C and 5 to 7 leave a gap.
    /// </summary>
    [Theory]
    [InlineData(52, ' ', 53, ' ', true)]
    [InlineData(52, ' ', 52, 'A', true)]
    [InlineData(52, 'A', 52, 'B', true)]
    [InlineData(52, 'B', 53, ' ', true)]
    [InlineData(-1, ' ', 1, ' ', true)]
    [InlineData(52, 'A', 52, 'C', false)]
    [InlineData(5, ' ', 7, ' ', false)]
    public void RibbonNumberingIsContinuous(int from, char fromCode, int to, char toCode, bool continuous)
    {
        RibbonSequenceId first = new(new("A"), new(from), new(fromCode)),
            second = new(new("A"), new(to), new(toCode));

        Assert.Equal(continuous, RibbonSequenceId.IsContinuous(first, second));
        Assert.False(RibbonSequenceId.IsContinuous(first, second with { ChainName = new("a") }));
        // The chain name outranks the number and is compared by case: residues of chain A sort
        // before those of chain a.
        Assert.True(first.CompareTo(second) < 0 && second.CompareTo(first with { ChainName = new("a") }) < 0);
    }

    [Fact]
    public void ColourTablesFallBackToTheirDefaults()
    {
        Assert.Equal(
            [0x909090, 0xEB0026, 0xFF00FF],
            new[] { AtomicNumber.Carbon, AtomicNumber.Meitnerium, AtomicNumber.Oganesson }.Select(element =>
                ElementColors.Cpk[element].HexValue
            )
        );
        Assert.Equal(
            [0xBC0542, 0x8489E0, 0xFF00FF],
            new[] { "gly", "CYT", "HOH" }.Select(name => ResidueColors.Default[new(name)].HexValue)
        );
        Assert.Equal(HexColor.White, SecondaryStructureColors.Default[SecondaryStructureType.NotAssigned]);
        // An atom that both accepts and donates takes the acceptor's red.
        Assert.Equal(
            HexColor.Red,
            HydrogenBondingColors.Default.GetColor(isAcceptor: true, isDonor: true, false, false)
        );
    }

    private static AtomisticRenderData OneAtom(float radius) => new([new(Vector3.One, radius, Vector3.Zero)], []);

    public void Dispose() => _entry.Dispose();
}
