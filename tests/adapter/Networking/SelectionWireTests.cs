using CsCheck;
using Tavrel.Adapter.Networking;
using Tavrel.Application.Workspaces;
using static Tavrel.Testing.Displays;

namespace Tavrel.Adapter.Tests.Networking;

public sealed class SelectionWireTests
{
    [Fact]
    public void PeersGetRangesAndThenSingleAtoms()
    {
        Assert.Equal([1, 3, 1, 2, 2, 1, 3, 9, 10, 5, 7], SelectionWire.Flatten(Atoms(3, 7, 1, 2, 3, 9, 10, 5)));
        Assert.Empty(SelectionWire.Flatten([]));
    }

    [Fact]
    public void AnySelectionComesBackAsItWas()
    {
        var serial = Gen.OneOf(Gen.Int[-5, 30], Gen.Int[int.MaxValue - 2, int.MaxValue], Gen.Const(int.MinValue));
        Gen.Select(
                Gen.Int[1, 3],
                Gen.Int[1, 2],
                serial,
                (entry, model, atom) => new UniqueAtom(new(entry), new(model), new(atom))
            )
            .Array.Sample(atoms => SelectionWire.Unflatten(SelectionWire.Flatten(atoms)).SetEquals(atoms));
    }

    [Theory]
    [InlineData(new[] { 2, 3, 1, 1, 5, 1, 3, 7 }, 4)]
    [InlineData(new[] { 2, 3, 1, 1, 0, 9, 8, 3, 1 }, 0)]
    [InlineData(new[] { 2, 3, 1, 0, 1, 7, 0, 1, 0, 1, 7 }, 0)]
    [InlineData(new[] { 1, 3, 1, 1, 0, int.MinValue, int.MaxValue }, 0)]
    [InlineData(new[] { int.MaxValue, 3, 1, -4, -4 }, 0)]
    public void ATruncatedArrayIsReadAsFarAsItGoesAndAHostileOneIsEmpty(int[] flat, int atoms) =>
        Assert.Equal(atoms, SelectionWire.Unflatten(flat).Count);
}
