using System.Numerics;
using Tavrel.Application.Logs;
using Tavrel.Domain;

namespace Tavrel.Infrastructure.Tools.LigandEditing;

// Where the fragment in hand goes: its attach atom onto a guide or an atom, turned as the hand is turned.
public sealed partial class LigandBuilder
{
    /// <summary>The hand's turn in the editable model, in the domain's axes.</summary>
    private Quaternion HandTurn
    {
        get
        {
            var turn = _pointerRotInLigand;
            return new Quaternion(-turn.X, -turn.Z, -turn.Y, turn.W);
        }
    }

    public void BuildFragmentAtGuide()
    {
        if (
            viewModel.ClosestAtom is not { FragmentAtom: { } attach } guide
            || viewModel.SelectedAtom.Value is not { } selected
        )
            return;
        if (Placed(attach, guide.TargetCoordinate) is not var (fragment, index))
            return;
        Logging.Debug(Tag + "Build fragment attached to {0}", selected);
        controller.BuildFragment(selected, index, fragment);
    }

    public void ReplaceAtomWithFragment()
    {
        if (viewModel.ClosestAtom is not { FragmentAtom: { } attach } hovered)
            return;
        if (Placed(attach, hovered.TargetCoordinate) is not var (fragment, index))
            return;
        if (!IsActionAllowed())
        {
            Logging.Debug(
                Tag + "Cannot replace atom {0} with fragment, not enough available bonds in fragment atom",
                hovered.TargetAtom
            );
            return;
        }

        Logging.Debug(Tag + "Replace atom {0} with fragment", hovered.TargetAtom);
        controller.ReplaceAtom(hovered.TargetAtom, index, fragment);
    }

    /// <summary>The first fragment of a new ligand, turned about its own origin and placed at the pointer.</summary>
    public void BuildNewFragment()
    {
        var position = structureInteractorViewModel.InteractorPose.Value.Position;
        var turn = HandTurn;
        var fragment = viewModel.FragmentToBuild.Value;
        var turned = Array.ConvertAll(
            fragment.Coordinates,
            point => new Coordinate(Vector3.Transform(point.Value, turn))
        );
        Logging.Debug(Tag + "Build new fragment");
        controller.BuildFragment(Swap(position), fragment.WithCoordinates(turned));
    }

    /// <param name="target">In the scene's axes, as the pointer reports it.</param>
    private (Application.LigandEditing.Fragment Fragment, int Index)? Placed(
        Domain.Atoms.AtomSerial attach,
        Coordinate target
    )
    {
        var fragment = viewModel.FragmentToBuild.Value;
        var index = Array.IndexOf(fragment.ModelData.AtomSerials, attach);
        if (index < 0)
            return null;

        var (onto, from, turn) = (Swap(target.Value), fragment.Coordinates[index].Value, HandTurn);
        var placed = Array.ConvertAll(
            fragment.Coordinates,
            point => new Coordinate(onto + Vector3.Transform(point.Value - from, turn))
        );
        return (fragment.WithCoordinates(placed), index);
    }
}
