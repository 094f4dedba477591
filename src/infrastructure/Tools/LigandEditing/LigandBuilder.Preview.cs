/*
 * Builds the drawing of the fragment in hand and offers the same atoms to the pointer as things it
 * can hit. UpdateUserPresenterPreview is the way in: outside Build and Replace it clears both
 * outputs, otherwise ComputeAtomisticRenderData fills the atoms and takes the sticks from
 * ComputeBonds. Colours depend on ClosestAtom and ClosestFragmentAtomInvalid in the view model, so
 * the preview must be computed again after either changes. Fragment coordinates are in the
 * domain's axes and pass through Swap to be drawn, while the pointer gets them unswapped.
 */
using System.Numerics;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Tools;
using Tavrel.Application.LigandEditing;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.Scenes.Visualizations;
using static Tavrel.Adapter.Display.RenderingViewModel;
using Mode = Tavrel.Adapter.Tools.ToolsViewModel.Mode;
using Tool = Tavrel.Adapter.Tools.ToolsViewModel.Type;

namespace Tavrel.Infrastructure.Tools.LigandEditing;

// The fragment in hand, drawn as balls and sticks at the hand, and its atoms handed to the pointer.
public sealed partial class LigandBuilder
{
    public static readonly Vector3 ColorHighlighted = new(0.22f, 1.0f, 0.38f);
    public static readonly Vector3 ColorInvalid = new(1.0f, 0.0f, 0.0f);

    private readonly Atomistic _renderingParams = Atomistic.BallAndSticks;

    /// <summary>Shows the fragment in hand in Build and Replace, and lets the pointer find its atoms.</summary>
    public void UpdateUserPresenterPreview()
    {
        if (Tools.CurrentTool.CurrentValue != Tool.LigandBuilding || CurrentMode is not (Mode.Build or Mode.Replace))
        {
            // Cleared together with the drawing, so that the pointer cannot hit atoms that are no
            // longer shown.
            structureInteractorViewModel.LigandBuilderFragmentAtoms.Value =
                new HashSet<StructureInteractorViewModel.Atom>();
            userViewModel.LigandBuilderPreview.Value = null;
            return;
        }

        var fragment = viewModel.FragmentToBuild.Value;
        var data = ComputeAtomisticRenderData(fragment, _renderingParams);
        // The second, highlight part stays empty because the attach atom is marked by its colour
        // in the first.
        userViewModel.LigandBuilderPreview.Value = (data, AtomisticRenderData.Empty);
        structureInteractorViewModel.LigandBuilderFragmentAtoms.Value = fragment
            .ModelData.AtomSerials.Select(
                (serial, index) =>
                    new StructureInteractorViewModel.Atom(default, serial, default, fragment.Coordinates[index])
            )
            .ToHashSet();
    }

    public AtomisticRenderData ComputeAtomisticRenderData(Fragment fragment, Atomistic atomistic)
    {
        var atoms = new AtomisticRenderData.AtomColumns(fragment.AtomCount);
        // Null when nothing is hovered or no fragment atom takes part; it then equals no serial
        // and the atoms keep their element colours.
        var attach = viewModel.ClosestAtom?.FragmentAtom;
        for (var i = 0; i < fragment.AtomCount; i++)
        {
            var color =
                attach == fragment.ModelData.AtomSerials[i]
                    ? viewModel.ClosestFragmentAtomInvalid
                        ? ColorInvalid
                        : ColorHighlighted
                    : elementColors[fragment.ModelData.AtomicNumbers[i]].ToFloat3Color();
            atoms.Add(
                new(
                    color,
                    atomicRadius[fragment.ModelData.AtomicNumbers[i]].Value * atomistic.Size.Scale,
                    Swap(fragment.Coordinates[i].Value)
                )
            );
        }

        var bonds = new AtomisticRenderData.BondColumns();
        if (atomistic.RenderBond)
        {
            foreach (var bond in ComputeBonds(atomistic, fragment))
                bonds.Add(bond);
        }

        return new AtomisticRenderData(atoms, bonds);
    }

    /// <summary>Single bonds first, then double, then triple; a multiple bond has parallel sticks in its neighbours' plane.</summary>
    public List<AtomisticRenderData.Bond> ComputeBonds(Atomistic atomistic, Fragment fragment)
    {
        var (s, b) = (atomistic.Size.Scale, atomistic.BondScale);
        List<AtomisticRenderData.Bond> records = [];
        // One pass over the bonds for each order keeps the records sorted by order; a bond of
        // another type matches no pass and gets no stick.
        foreach (var order in (ReadOnlySpan<BondType>)[BondType.Single, BondType.Double, BondType.Triple])
        {
            foreach (var bond in fragment.Bonds)
            {
                if (bond.Type != order)
                    continue;
                var (start, end) = (
                    Swap(fragment.Coordinates[bond.Atom1].Value),
                    Swap(fragment.Coordinates[bond.Atom2].Value)
                );
                var (startColor, endColor) = (
                    elementColors[fragment.ModelData.AtomicNumbers[bond.Atom1]].ToFloat3Color(),
                    elementColors[fragment.ModelData.AtomicNumbers[bond.Atom2]].ToFloat3Color()
                );
                if (order == BondType.Single)
                {
                    records.Add(new(start, end, startColor, endColor, b, order));
                    continue;
                }

                // With s = 0.3 and b = 0.5, a double bond has radius 0.1875 and offset min(0.1,
                // 0.1125) = 0.1; a triple has radius 0.15 and offset 0.15. Should the radius
                // exceed s, the offset turns negative, which only swaps the two side sticks.
                var radius = order == BondType.Double ? Floor(s * b * 1.25f, 0.025f) : Floor(s * b, 0.015f);
                var offset = order == BondType.Double ? Ceiling(s - radius, 0.1f) : Ceiling(s - radius, 0.2f);
                var side =
                    offset * SideOf(start, end, GetPlaneVector(fragment, fragment.Bonds, bond.Atom1, bond.Atom2));
                // The middle stick of a triple bond; a double bond has just the two at the sides.
                if (order == BondType.Triple)
                    records.Add(new(start, end, startColor, endColor, radius, order));
                records.Add(new(start + side, end + side, startColor, endColor, radius, order));
                records.Add(new(start - side, end - side, startColor, endColor, radius, order));
            }
        }

        return records;
    }

    /// <summary>The direction of a neighbouring bond of the two atoms, in the scene's axes; up when there is none.</summary>
    public static Vector3 GetPlaneVector(Fragment fragment, CovalentBond[] fragmentBonds, int atom1, int atom2)
    {
        foreach (var bond in fragmentBonds)
        {
            // Skips bonds that touch neither atom, and the bond between the two, whose own
            // direction gives no plane.
            if (!(bond.Contains(atom1) || bond.Contains(atom2)) || bond.Contains(atom1, atom2))
                continue;
            // The direction may come out with either sign, which does not matter here since
            // ComputeBonds draws a stick on both sides.
            var (from, to) = bond.Atom1 == atom1 ? (bond.Atom2, bond.Atom1) : (bond.Atom1, bond.Atom2);
            var direction = Swap(fragment.Coordinates[to].Value) - Swap(fragment.Coordinates[from].Value);
            // Atoms at the same place give zero, for which SideOf has its own fallback.
            return direction.LengthSquared() > 0 ? Vector3.Normalize(direction) : Vector3.Zero;
        }

        return Vector3.UnitY;
    }

    /// <summary>
    /// The unit vector across the bond within the plane. The double cross product leaves the part
    /// of the plane vector across the bond, negated: along (1, 0, 0) with plane (0.6, 0.8, 0) it
    /// gives (0, -0.8, 0), normalised to (0, -1, 0). A plane vector parallel to the bond, or a bond
    /// without length, leaves zero and falls back to UnitX.
    /// </summary>
    private static Vector3 SideOf(Vector3 start, Vector3 end, Vector3 plane)
    {
        var along = end - start;
        var direction = along.LengthSquared() > float.Epsilon * 1e8f ? Vector3.Normalize(along) : Vector3.Zero;
        var side = Vector3.Cross(direction, Vector3.Cross(direction, plane));
        return side.LengthSquared() > 1e-12f && float.IsFinite(side.X) ? Vector3.Normalize(side) : Vector3.UnitX;
    }

    /// <summary>
    /// A lower bound, not a rounding. NaN is tested first because MathF.Max would pass it on.
    /// </summary>
    private static float Floor(float value, float least) => float.IsNaN(value) ? least : MathF.Max(least, value);

    /// <summary>
    /// The matching upper bound, which also turns NaN into the bound.
    /// </summary>
    private static float Ceiling(float value, float most) => float.IsNaN(value) ? most : MathF.Min(most, value);
}
