/*
 * Decides once which atoms and bonds are drawn, then fills the render data and the load from that
 * choice. Later frames go through Place, which rewrites positions only, so colours, radii and
 * counts stay as built. This works because the constructor and Place walk the same stored lists in
 * the same order: model by model, with separate running places for spheres and cylinders. The
 * selection given to Place must therefore list the same models in the same order.
 */
using System.Numerics;
using Tavrel.Adapter.LoadManagement.Loads;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.Scenes.Visualizations;
using static Tavrel.Adapter.Display.RenderingViewModel;

namespace Tavrel.Adapter.Display.Rendering;

/// <summary>The spheres and cylinders of a component in one entry, model after model.</summary>
internal sealed class AtomisticLayout : IFrameLayout<AtomisticRenderData>
{
    /// <summary>
    /// Runs parallel to the selection. It holds atom indices and bond layouts but no positions,
    /// which is what lets it serve other frames.
    /// </summary>
    private readonly (int[] Spheres, BondLayout[] Bonds)[] _models;

    public AtomisticLayout(
        ModelSelection[] selection,
        Atomistic atomistic,
        AtomicRadius atomicRadius,
        Func<ModelSelection, AtomColor> coloring,
        PresentedProgress? progress = null
    )
    {
        // Sized from the selection before hydrogens are filtered, so the hydrogen mode does not
        // shift the disorder scale.
        var sizing = new AtomSizing(atomistic.Size, atomicRadius, selection);
        _models = Array.ConvertAll(
            selection,
            model =>
            {
                var shown = model.WithHydrogens(atomistic.HydrogenRenderMode);
                return (
                    Spheres(shown, atomistic.RenderAtom),
                    atomistic.RenderBond ? Bonds(shown, atomistic.BondScale, sizing) : []
                );
            }
        );

        var cylinders = _models.Sum(model => model.Bonds.Sum(bond => bond.CylinderCount));
        Data = new(new(_models.Sum(model => model.Spheres.Length)), new(cylinders));
        foreach (var (model, (spheres, bonds)) in selection.Zip(_models))
        {
            // Colours are worked out for the whole selection, hidden hydrogens included, since
            // ranks refer to it. Hiding hydrogens thus leaves the other atoms' colours alone, and
            // a sphere and its bond ends share one colour.
            var colors = Colors(model, coloring(model), progress);
            foreach (var atom in spheres)
                Data.Atoms.Add(
                    new(colors[model.RankOf(atom)], sizing.GetRadius(model.Model, atom), model.Positions[atom])
                );
            foreach (ref readonly var layout in bonds.AsSpan())
                layout.AddTo(
                    Data.Bonds,
                    model.Positions,
                    colors[model.RankOf(layout.Bond.Atom1)],
                    colors[model.RankOf(layout.Bond.Atom2)]
                );
        }

        // A bond costs one single bond for each of its cylinders.
        Load.Add(new BondLoad(BondType.Single, cylinders));
        Load.Add(new AtomLoad(Data.Atoms.Count));
    }

    public AtomisticRenderData Data { get; }
    public CompositeLoad Load { get; } = new();

    public AtomisticRenderData Copy() => Data.WithOwnPositions();

    public void Place(AtomisticRenderData data, ModelSelection[] selection)
    {
        var centers = data.Atoms.Positions;
        var starts = data.Bonds.StartPositions;
        var ends = data.Bonds.EndPositions;
        var (sphere, cylinder) = (0, 0);
        foreach (var (model, (spheres, bonds)) in selection.Zip(_models))
        {
            var positions = model.Positions;
            foreach (var atom in spheres)
                centers[sphere++] = positions[atom];
            foreach (ref readonly var bond in bonds.AsSpan())
            {
                // Each bond writes at the front of the remaining slots, so the place must then
                // move on by its cylinder count: a single, a double and a triple bond start at 0,
                // 1 and 3.
                bond.Place(positions, starts[cylinder..], ends[cylinder..]);
                cylinder += bond.CylinderCount;
            }
        }
    }

    /// <summary>
    /// For the non-bonded mode any bond in the graph counts, even one that is not drawn because its
    /// other atom is not shown.
    /// </summary>
    private static int[] Spheres(ModelSelection shown, Atomistic.AtomRenderMode mode) =>
        mode switch
        {
            Atomistic.AtomRenderMode.None => [],
            Atomistic.AtomRenderMode.NonBondedOnly => Array.FindAll(shown.Atoms, atom => shown.Bonds.At(atom).IsEmpty),
            _ => shown.Atoms,
        };

    private static BondLayout[] Bonds(ModelSelection shown, float bondScale, AtomSizing sizing)
    {
        var bonds = shown.Bonds;
        // Needs both ends shown. It also goes to BondLayout.Of, so that a bond left out cannot set
        // the plane of a drawn one.
        Func<CovalentBond, bool> isDrawn = bond => shown.Contains(bond.Atom1) && shown.Contains(bond.Atom2);
        Func<int, float> atomRadius = atom => sizing.GetRadius(shown.Model, atom);

        // Indexed by the numeric value of the kind, so the kinds must stay numbered from zero
        // without gaps.
        var byKind = Array.ConvertAll(Enum.GetValues<BondLayout.Kind>(), _ => new List<int>());
        for (var index = 0; index < bonds.All.Length; index++)
        {
            if (isDrawn(bonds.All[index]))
                byKind[(int)BondLayout.KindOf(bonds.All[index])].Add(index);
        }

        // Grouped by kind, and by index within a kind: a double, a single and a double bond come
        // out as 1, 0, 2.
        return Array.ConvertAll(
            [.. byKind.SelectMany(indices => indices)],
            index => BondLayout.Of(bonds, index, bondScale, atomRadius, isDrawn)
        );
    }

    /// <returns>By rank in the selection.</returns>
    private static Vector3[] Colors(ModelSelection model, AtomColor colorOf, PresentedProgress? progress)
    {
        var colors = new Vector3[model.Atoms.Length];
        for (var rank = 0; rank < colors.Length; rank++)
        {
            // The colouring gets both the atom's index in the model and its rank here, as some
            // colourings cycle by rank.
            colors[rank] = colorOf(model.Atoms[rank], rank);
            progress?.Advance(1);
        }

        return colors;
    }
}
