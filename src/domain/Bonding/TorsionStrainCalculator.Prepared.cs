namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// One bond's reading, its class and atoms already found from the graph: it measures the bond's dihedrals on the
    /// coordinates and adds its term to the atoms' shares.
    /// </summary>
    internal delegate void BondReading(Dictionary<int, float> strains, IReadOnlyList<Coordinate> coordinates);

    /// <summary>
    /// The strain of one molecule's graph, each bond's class found once: <see cref="Compute" /> reads any conformation
    /// of it exactly as <see cref="ComputeAtomStrain" /> would. One thread at a time: the shares are kept between
    /// readings, so that an update allocates only its result.
    /// </summary>
    public sealed class PreparedStrain
    {
        private readonly int[] _order;
        private readonly BondReading[] _readings;
        private readonly Dictionary<int, float> _strains;
        private int _inUse;

        internal PreparedStrain(int[] order, List<BondReading> readings)
        {
            (_order, _readings) = (order, [.. readings]);
            // Filled in the order of the result, as the atoms first appear in the bonds.
            _strains = new Dictionary<int, float>(order.Length);
            foreach (var atom in order)
                _strains.Add(atom, 0);
        }

        /// <summary>Per-atom strain in the order in which atoms first appear in the considered bonds, and their sum.</summary>
        /// <param name="coordinates">Of the molecule that was prepared, indexed as its atoms.</param>
        public ((int AtomIndex, float Strain)[] Atoms, float Total) Compute(IReadOnlyList<Coordinate> coordinates)
        {
            // A second thread inside would read the shares that the first is adding to.
            var entered = !ThreadRules.AreChecked || Interlocked.Exchange(ref _inUse, 1) == 0;
            ThreadRules.Check(entered, "prepared strain");
            try
            {
                foreach (var atom in _order)
                    _strains[atom] = 0;
                foreach (var reading in _readings)
                    reading(_strains, coordinates);

                (int, float)[] result = _order.Length == 0 ? [] : new (int, float)[_order.Length];
                var total = 0.0;
                for (var index = 0; index < _order.Length; index++)
                {
                    var value = _strains[_order[index]];
                    result[index] = (_order[index], value);
                    total += value;
                }

                return (result, (float)total);
            }
            finally
            {
                if (ThreadRules.AreChecked)
                    Volatile.Write(ref _inUse, 0);
            }
        }
    }
}
