/*
 * On start, ties each closest-atoms stream of the view model to its highlighted property, and
 * sends a hover haptic to the primary hand whenever a highlighted set holds a real atom.
 */
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Workspaces;
using Tavrel.Engine;

namespace Tavrel.Infrastructure.Tools;

/// <summary>Lights what the default tool has rested on for a frame, with a tick for each new thing.</summary>
public sealed class DefaultPointer(DefaultPointerViewModel viewModel, RuntimeViewModel runtime) : Behaviour
{
    protected override void OnStart()
    {
        Settle(viewModel.ClosestAtoms, viewModel.HighlightedAtoms);
        Settle(viewModel.ClosestRibbonAtoms, viewModel.HighlightedRibbonAtoms);
    }

    private void Settle(
        Observable<IReadOnlySet<UniqueAtom>> closest,
        ReactiveProperty<IReadOnlySet<UniqueAtom>> highlighted
    )
    {
        // A set replaced before a frame has passed is dropped, so atoms the pointer only sweeps
        // across are not lit.
        closest.DebounceFrame(1, World.Frames).Subscribe(atoms => highlighted.Value = atoms).AddTo(this);
        highlighted
            .Where(atoms => atoms.Any(atom => atom != UniqueAtom.None))
            .Subscribe(_ => runtime.PrimaryController.SendHapticHover())
            .AddTo(this);
    }
}
