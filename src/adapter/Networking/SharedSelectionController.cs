using Tavrel.Application.Selections;
using Tavrel.Application.Workspaces;

namespace Tavrel.Adapter.Networking;

/// <summary>
/// Tells the session the local selection while the user shares it or somebody follows them, and an empty one
/// otherwise. A selection and switch that equal the ones sent last are not sent again.
/// </summary>
/// <remarks>Runs on the thread of whichever source changed.</remarks>
public sealed class SharedSelectionController : IDisposable
{
    private readonly Lock _gate = new();
    private readonly IDisposable _subscription;
    private (IReadOnlySet<UniqueAtom> Atoms, bool Shared)? _sent;

    public SharedSelectionController(ISelectionService selection, NetworkViewModel network) =>
        _subscription = selection
            .SelectedAtoms.CombineLatest(
                network.SelectionShared,
                network.HasFollowers,
                (atoms, shared, followed) => (atoms, shared, followed)
            )
            .Subscribe(state =>
            {
                IReadOnlySet<UniqueAtom> atoms =
                    state.shared || state.followed ? state.atoms : new HashSet<UniqueAtom>();
                lock (_gate)
                {
                    if (_sent is var (last, lastShared) && lastShared == state.shared && last.SetEquals(atoms))
                        return;
                    _sent = (atoms, state.shared);
                }
                network.SendSelection.Execute((SelectionWire.Flatten(atoms), state.shared));
            });

    public void Dispose() => _subscription.Dispose();
}
