using System.Numerics;
using static Tavrel.Adapter.Display.RenderingViewModel;

namespace Tavrel.Infrastructure.Display;

/// <summary>
/// A drawn model, parted into what a torsion turns and what it leaves. Drawn bonds do not name their atoms, so a bond
/// turns if the atom nearest to either of its ends does.
/// </summary>
internal sealed class TorsionSplit
{
    private const float CellEdgeAngstrom = 2;

    public TorsionSplit(AtomisticRenderData model, IReadOnlySet<int> rotatingAtoms)
    {
        foreach (var (index, atom) in model.Atoms.Index())
        {
            var isRotating = rotatingAtoms.Contains(index);
            (isRotating ? Rotating : Stationary).Atoms.Add(atom);
            if (isRotating)
                ModelIndices.Add(index);
        }

        var cells = Enumerable.Range(0, model.Atoms.Count).ToLookup(index => CellOf(model.Atoms.Positions[index]));
        foreach (var bond in model.Bonds)
            (Turns(bond.StartPosition) || Turns(bond.EndPosition) ? Rotating : Stationary).Bonds.Add(bond);

        bool Turns(Vector3 point)
        {
            var (nearest, least) = (-1, float.MaxValue);
            var (x, y, z) = CellOf(point);
            for (var around = 0; around < 27; around++)
            {
                foreach (var index in cells[(x + around % 3 - 1, y + around / 3 % 3 - 1, z + around / 9 - 1)])
                {
                    if (
                        Vector3.DistanceSquared(model.Atoms.Positions[index], point) is var distance
                        && distance < least
                    )
                        (nearest, least) = (index, distance);
                }
            }

            return nearest >= 0 && rotatingAtoms.Contains(nearest);
        }
    }

    public AtomisticRenderData Stationary { get; } = new([], []);

    public AtomisticRenderData Rotating { get; } = new([], []);

    /// <summary>For each atom of <see cref="Rotating"/>, its index in the model.</summary>
    public List<int> ModelIndices { get; } = [];

    private static (int X, int Y, int Z) CellOf(Vector3 point)
    {
        var cell = Vector3.Round(point / CellEdgeAngstrom, MidpointRounding.ToNegativeInfinity);
        return ((int)cell.X, (int)cell.Y, (int)cell.Z);
    }
}
