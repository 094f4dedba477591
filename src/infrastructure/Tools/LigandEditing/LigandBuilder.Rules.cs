/*
 * Judges from bond orders and formal charges whether the action at the pointer may go ahead, and
 * changes no state in doing so. IsActionAllowed picks the check for the current mode, and each
 * check turns atom serials into row indexes, by which bonds, elements and charges are looked up.
 * Room at an atom is a limit from Valence less the sum of its bond orders. New bonds are held to
 * the bondable count, while raising the order of an existing bond is held to the maximum count.
 */
using Tavrel.Application.Display;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.Models;
using static Tavrel.Adapter.Tools.LigandBuilderViewModel;
using Mode = Tavrel.Adapter.Tools.ToolsViewModel.Mode;

namespace Tavrel.Infrastructure.Tools.LigandEditing;

// Whether the action at the pointer is allowed, by the valences of the atoms it would bond.
public sealed partial class LigandBuilder
{
    private const int HighestOrder = 3;

    public bool IsHovering() => viewModel.ClosestAtom is not null || viewModel.ClosestBond.Value is not null;

    /// <summary>
    /// Build and Replace need a hovered atom, so they are false when nothing is pointed at. In
    /// Build a target that is not in the ligand passes, since guides carry serials that the ligand
    /// does not have; an atom of the ligand needs at least one free valence.
    /// </summary>
    public bool IsActionAllowed() =>
        CurrentMode switch
        {
            Mode.Build => Ligand is { } ligand
                && viewModel.ClosestAtom is { } hovered
                && (
                    IndexOf(ligand, hovered.TargetAtom) is not (>= 0 and var index) || GetFreeValence(ligand, index) > 0
                ),
            Mode.Replace => Ligand is { } ligand
                && viewModel.ClosestAtom is { FragmentAtom: { } fragmentAtom } target
                && CanReplace(ligand, target.TargetAtom, fragmentAtom),
            Mode.Bond => IsBondActionAllowed(),
            _ => true,
        };

    public bool IsBondActionAllowed()
    {
        if (Ligand is not { } ligand)
            return false;
        var (selected, hovered, bond) = (
            viewModel.SelectedAtom.Value,
            viewModel.ClosestAtom,
            viewModel.ClosestBond.Value
        );
        // The cases follow the order in ConnectSelectOrCycleBond: a pointed bond counts only while
        // no atom is selected.
        if (selected is null && bond is { } pointed)
            return IsBondOrderChangeAllowed(ligand, pointed);
        // A press on nothing only deselects, so it needs no valence.
        if (hovered is not { } atom)
            return true;
        if (IndexOf(ligand, atom.TargetAtom) is not (>= 0 and var target))
            return false;

        var requested = GetRequestedBondOrder();
        if (selected is { } from)
        {
            // A press on the selected atom itself deselects it.
            if (from == atom.TargetAtom)
                return true;
            if (IndexOf(ligand, from) is not (>= 0 and var source))
                return false;
            // Two atoms that are already bonded are refused a second bond. For a new one both ends
            // need the full order free: Double asks for two at the source here and two at the
            // target below.
            if (GetBondOrder(ligand.Bonds, source, target) > 0 || GetFreeValence(ligand, source) < requested)
                return false;
        }

        return GetFreeValence(ligand, target) >= requested;
    }

    public bool IsBondOrderChangeAllowed(ModelDisplayModel ligand, BondInfo bond)
    {
        if (
            IndexOf(ligand, bond.Atom1) is not (>= 0 and var first)
            || IndexOf(ligand, bond.Atom2) is not (>= 0 and var second)
        )
            return false;
        var order = GetBondOrder(ligand.Bonds, first, second);
        if (order == 0)
            return false;

        // The end with less room sets the limit. At order 1 with 2 and 1 to spare, the bond can
        // reach 2, so Cycle and Double pass and Triple does not. The clamp keeps 1 reachable even
        // where an atom is already over its limit.
        var reachable = Math.Clamp(
            order + Math.Min(GetBondOrderFreeValence(ligand, first), GetBondOrderFreeValence(ligand, second)),
            1,
            HighestOrder
        );
        return viewModel.BondMode.Value == EBondMode.Cycle ? reachable > 1 : GetRequestedBondOrder() <= reachable;
    }

    /// <exception cref="ArgumentOutOfRangeException">A bond mode outside the four.</exception>
    public int GetRequestedBondOrder() =>
        viewModel.BondMode.Value switch
        {
            EBondMode.Cycle or EBondMode.Single => 1,
            EBondMode.Double => 2,
            EBondMode.Triple => 3,
            _ => throw new ArgumentOutOfRangeException(nameof(viewModel.BondMode)),
        };

    /// <summary>
    /// Sums orders, not bonds, by taking the numeric value of BondType as the order; the values
    /// must keep matching.
    /// </summary>
    public static int GetBondSum(IReadOnlyList<CovalentBond> bonds, int atomIndex)
    {
        var sum = 0;
        foreach (var bond in bonds)
        {
            if (bond.Contains(atomIndex))
                sum += (int)bond.Type;
        }

        return sum;
    }

    /// <summary>The order of the first bond that joins the two, 0 for none.</summary>
    public static int GetBondOrder(IReadOnlyList<CovalentBond> bonds, int atomIndex1, int atomIndex2)
    {
        foreach (var bond in bonds)
        {
            if (bond.Contains(atomIndex1, atomIndex2))
                return (int)bond.Type;
        }

        return 0;
    }

    /// <summary>Bonds that the atom can still take; an anion counts as neutral.</summary>
    public static int GetFreeValence(ModelDisplayModel ligand, int atomIndex) =>
        Valence.GetBondableBondCount(ligand.AtomicNumbers[atomIndex], ChargeOf(ligand.FormalCharges, atomIndex))
        - GetBondSum(ligand.Bonds, atomIndex);

    /// <summary>Orders that the atom's bonds can still grow by, at its charge.</summary>
    public static int GetBondOrderFreeValence(ModelDisplayModel ligand, int atomIndex) =>
        Valence.GetMaxBondCount(ligand.AtomicNumbers[atomIndex], ChargeOf(ligand.FormalCharges, atomIndex))
        - GetBondSum(ligand.Bonds, atomIndex);

    /// <summary>Whether the fragment atom that would take the new bond has a free valence within its fragment.</summary>
    private bool IsClosestFragmentAtomInvalid()
    {
        if (viewModel.ClosestAtom is not { FragmentAtom: { } atom })
            return false;
        var fragment = viewModel.FragmentToBuild.Value;
        var index = Array.IndexOf(fragment.ModelData.AtomSerials, atom);
        if (index < 0)
            return false;
        // True when the atom's own bonds already use up its bondable count: with a count of 4, a
        // sum of 4 is invalid and a sum of 3 is not.
        return GetBondSum(fragment.Bonds, index) >= BondableOf(fragment.ModelData, index);
    }

    /// <summary>The fragment atom must have room for the target's bonds besides its own.</summary>
    private bool CanReplace(ModelDisplayModel ligand, AtomSerial target, AtomSerial fragmentAtom)
    {
        var fragment = viewModel.FragmentToBuild.Value;
        var index = Array.IndexOf(fragment.ModelData.AtomSerials, fragmentAtom);
        if (index < 0)
            return false;
        var targetSum = IndexOf(ligand, target) is >= 0 and var row ? GetBondSum(ligand.Bonds, row) : 0;
        // With a bondable count of 4 and a target sum of 2, a fragment atom whose own sum is 1
        // passes (3) and one whose sum is 3 does not (5). A target outside the ligand adds 0.
        return BondableOf(fragment.ModelData, index) >= targetSum + GetBondSum(fragment.Bonds, index);
    }

    private static int BondableOf(ModelData data, int index) =>
        Valence.GetBondableBondCount(data.AtomicNumbers[index], ChargeOf(data.FormalCharges, index));

    /// <summary>
    /// An atom without a recorded charge, or beyond the end of a shorter list, counts as neutral.
    /// </summary>
    private static int ChargeOf(IReadOnlyList<Option<FormalCharge>> charges, int index) =>
        index < charges.Count && charges[index].TryGetValue(out var charge) ? charge.Value : 0;

    /// <summary>
    /// Gives -1 for a serial that is not in the ligand, which callers must test before they use it
    /// as a row.
    /// </summary>
    private static int IndexOf(ModelDisplayModel ligand, AtomSerial serial) =>
        Array.IndexOf(ligand.AtomSerials, serial);
}
