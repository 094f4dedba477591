/*
 * Checks when SharedSelectionController sends the selection through the network view model: while
 * it is shared or someone follows, and empty once neither holds.
 */
using Tavrel.Adapter.Networking;
using Tavrel.Application.Selections;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Models;

namespace Tavrel.Adapter.Tests.Networking;

public sealed class SharedSelectionControllerTests : IDisposable
{
    private readonly ReactiveProperty<IReadOnlySet<UniqueAtom>> _selected = new(new HashSet<UniqueAtom>());
    private readonly NetworkViewModel _network = new();

    [Fact]
    public void TheSelectionGoesOutWhileSharedOrFollowedAndOnlyWhenItChanged()
    {
        var selection = FakePorts.Of<ISelectionService>((name, _) => name == "get_SelectedAtoms" ? _selected : null);
        // Subscribed before the controller exists, so that nothing it sends is missed.
        using var sent = _network.SendSelection.Select(each => (each.Atoms.Length, each.Shared)).ToLiveList();
        using var controller = new SharedSelectionController(selection, _network);
        var two = new HashSet<UniqueAtom> { Atom(1), Atom(2) };

        _selected.Value = two;
        _network.SelectionShared.Value = true;
        // A new set with the same atoms sends nothing.
        _selected.Value = new HashSet<UniqueAtom>(two);
        _network.SelectionShared.Value = false;
        _network.HasFollowers.Value = true;
        _network.HasFollowers.Value = false;

        var flatTwo = SelectionWire.Flatten(two).Length;
        // Selecting while nobody is to see it sends nothing. Sharing sends the atoms, ending it
        // sends an empty array, and a follower gets them again with Shared false.
        Assert.Equal([(0, false), (flatTwo, true), (0, false), (flatTwo, false), (0, false)], sent);
    }

    private static UniqueAtom Atom(int serial) => new(new(1), new ModelSerial(1), new(serial));

    public void Dispose() => _selected.Dispose();
}
