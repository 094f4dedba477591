namespace Tavrel.Chemistry.Perception;

/// <summary>
/// Gives each fused system of flat rings, in a molecule whose orders were read from its geometry, one Kekulé structure
/// as a whole: the one that makes the most rings aromatic, with the fewest hydrogens on pyrrole-type nitrogens and the
/// fewest charges. Open Babel's own structure stays where it is as good, so its choice of tautomer holds.
/// </summary>
internal sealed class RingKekulisation
{
    private const int MinRing = 5;
    private const int MaxRing = 6;

    /// <summary>In Å: the farthest that an atom of a flat ring stands off the ring's mean plane.</summary>
    private const float MaxRingDeviation = 0.15f;

    /// <summary>In Å: the farthest that a trigonal atom stands off the plane of its three neighbours. sp3 is twice as far.</summary>
    internal const float MaxPyramidHeight = 0.25f;

    /// <summary>In Å below the sum of the covalent radii: a carbon whose two ring bonds are both longer is sp3.</summary>
    internal const float SaturatedBondMargin = 0.07f;

    /// <summary>Bounds the search over the structures of one large fused system.</summary>
    private const int MaxSteps = 100_000;

    private readonly Molecule _molecule;
    private readonly int?[] _fileCharges;

    /// <summary>By atom: its bonds and neighbours, metals left out.</summary>
    private readonly (int Bond, int Atom)[][] _neighbours;

    /// <summary>By bond: whether some ring passes through it.</summary>
    private readonly bool[] _onRing;

    /// <summary>By atom, for the search for a smallest ring: the search that reached it, and the atom it came from.</summary>
    private readonly int[] _reachedIn;

    private readonly int[] _arrivedFrom;
    private readonly List<int> _frontier = [];
    private readonly List<int> _next = [];
    private int _search;
    private List<int[][]> _systems = [];

    private RingKekulisation(Molecule molecule, int?[] fileCharges)
    {
        (_molecule, _fileCharges) = (molecule, fileCharges);
        var lists = Enumerable.Range(0, molecule.Atoms.Length).Select(_ => new List<(int, int)>()).ToArray();
        foreach (var (index, bond) in molecule.Bonds.Index())
        {
            if (IsMetal(bond.Atom1) || IsMetal(bond.Atom2))
                continue;
            lists[bond.Atom1].Add((index, bond.Atom2));
            lists[bond.Atom2].Add((index, bond.Atom1));
        }

        _neighbours = Array.ConvertAll(lists, list => list.ToArray());
        _onRing = RingBonds.Find(molecule.Bonds.Count, _neighbours);
        (_reachedIn, _arrivedFrom) = (new int[molecule.Atoms.Length], new int[molecule.Atoms.Length]);
    }

    /// <summary>What a ring atom may do with the system's double bonds.</summary>
    private enum Role
    {
        /// <summary>Takes none: O, S, a charged carbon, or a carbon whose double bond leaves the ring.</summary>
        Never,

        /// <summary>Takes one: a carbon, or a cation.</summary>
        Required,

        /// <summary>A nitrogen with two neighbours: pyridine-type with one, pyrrole-type and with a hydrogen without.</summary>
        Optional,

        /// <summary>A neutral nitrogen with three neighbours, which takes one only as a cation.</summary>
        Reluctant,

        /// <summary>A carbon with an exocyclic C=N, which keeps it unless it takes one: an imine or an amine.</summary>
        Flexible,
    }

    /// <param name="fileCharges">By atom: the charges that the file gives, which a new structure starts from.</param>
    public static void Apply(Molecule molecule, int?[] fileCharges) => Of(molecule, fileCharges).Apply();

    /// <summary>
    /// The molecule's flat rings, which depend on its atoms, bonds and their places alone, for <see cref="Apply()" />
    /// once it has its orders: they can be found while its orders are still to come.
    /// </summary>
    /// <param name="fileCharges">By atom: the charges that the file gives, which a new structure starts from.</param>
    public static RingKekulisation Of(Molecule molecule, int?[] fileCharges)
    {
        var kekulisation = new RingKekulisation(molecule, fileCharges);
        kekulisation._systems = kekulisation.FindSystems();
        return kekulisation;
    }

    /// <summary>
    /// Gives each system its structure, from the orders that the molecule has now, on the bonds between the atoms that
    /// they joined when its rings were found. Once only.
    /// </summary>
    public void Apply()
    {
        foreach (var system in _systems)
            Kekulise(system);
    }

    /// <summary>The flat rings, joined where they share atoms.</summary>
    private List<int[][]> FindSystems()
    {
        var rings = new Dictionary<string, int[]>();
        for (var bond = 0; bond < _molecule.Bonds.Count; bond++)
        {
            if (!_onRing[bond] || SmallestRingThrough(bond) is not { Length: >= MinRing } ring)
                continue;
            // Each of a ring's bonds finds it again; the first that was flat is the one kept.
            var key = string.Join(' ', ring.Order());
            if (!rings.ContainsKey(key) && IsFlatAndTrigonal(ring))
                rings.Add(key, ring);
        }

        // Rings that share an atom are one system; there are few, so a quadratic merge will do.
        var systems = new List<List<int[]>>();
        foreach (var ring in rings.Values)
        {
            var joined = systems.FindAll(system => system.Exists(other => other.Intersect(ring).Any()));
            var merged = joined.SelectMany(system => system).Append(ring).ToList();
            systems.RemoveAll(joined.Contains);
            systems.Add(merged);
        }

        return systems.ConvertAll(system => system.ToArray());
    }

    private int[]? SmallestRingThrough(int closing)
    {
        var (start, goal) = (_molecule.Bonds[closing].Atom1, _molecule.Bonds[closing].Atom2);
        if (IsMetal(start) || IsMetal(goal))
            return null;
        // The arrivals of the bond before are stale: each search has a number of its own.
        var search = ++_search;
        (_reachedIn[start], _arrivedFrom[start]) = (search, -1);
        var (frontier, next) = (_frontier, _next);
        frontier.Clear();
        frontier.Add(start);
        for (var size = 2; size <= MaxRing && _reachedIn[goal] != search && frontier.Count > 0; size++)
        {
            next.Clear();
            foreach (var atom in frontier)
            foreach (var (bond, other) in _neighbours[atom])
            {
                if (bond != closing && _reachedIn[other] != search)
                {
                    (_reachedIn[other], _arrivedFrom[other]) = (search, atom);
                    next.Add(other);
                }
            }

            (frontier, next) = (next, frontier);
        }

        if (_reachedIn[goal] != search)
            return null;
        List<int> ring = [];
        for (var atom = goal; atom >= 0; atom = _arrivedFrom[atom])
            ring.Add(atom);
        return [.. ring];
    }

    private bool IsFlatAndTrigonal(int[] ring)
    {
        var atoms = _molecule.Atoms;
        Span<Vector3> points = stackalloc Vector3[ring.Length];
        for (var i = 0; i < ring.Length; i++)
        {
            var atom = ring[i];
            var element = atoms[atom].Element.Symbol();
            if (element is not ("C" or "N" or "O" or "S" or "Se") || _neighbours[atom].Length > 3)
                return false;
            if (_neighbours[atom].Length == 3 && PyramidHeight(atom) > MaxPyramidHeight)
                return false;
            if (element == "C" && _neighbours[atom].Length == 2 && IsSaturated(atom))
                return false;
            points[i] = atoms[atom].Position;
        }

        var centre = Vector3.Zero;
        foreach (var point in points)
            centre += point / points.Length;
        var normal = Vector3.Zero;
        for (var i = 0; i < points.Length; i++)
            normal += Vector3.Cross(points[i] - centre, points[(i + 1) % points.Length] - centre);
        if (normal == Vector3.Zero)
            return false;
        normal = Vector3.Normalize(normal);
        foreach (var point in points)
        {
            if (MathF.Abs(Vector3.Dot(point - centre, normal)) > MaxRingDeviation)
                return false;
        }

        return true;
    }

    private float PyramidHeight(int atom)
    {
        var (a, b, c) = (
            Position(_neighbours[atom][0].Atom),
            Position(_neighbours[atom][1].Atom),
            Position(_neighbours[atom][2].Atom)
        );
        var normal = Vector3.Cross(b - a, c - a);
        return normal == Vector3.Zero ? 0 : MathF.Abs(Vector3.Dot(Position(atom) - a, Vector3.Normalize(normal)));
    }

    private bool IsSaturated(int atom) =>
        Array.TrueForAll(_neighbours[atom], neighbour => Stretch(atom, neighbour.Atom) > -SaturatedBondMargin);

    /// <summary>In Å: how much longer a bond is than the sum of its atoms' covalent radii.</summary>
    private float Stretch(int a, int b) =>
        Vector3.Distance(Position(a), Position(b))
        - AtomicRadius.Covalent[_molecule.Atoms[a].Element].Value
        - AtomicRadius.Covalent[_molecule.Atoms[b].Element].Value;

    private Vector3 Position(int atom) => _molecule.Atoms[atom].Position;

    private bool IsMetal(int atom) => _molecule.Atoms[atom].Element.IsMetal();

    private void Kekulise(int[][] rings)
    {
        var system = new RingSystem(this, rings);
        var (current, best) = (system.Current(), system.Best());
        if (best is { } found && (current is not { } kept || kept.Chemistry != found.Chemistry))
            system.Write(found.Partners);
    }

    /// <param name="Chemistry">
    /// Lower is better: charges, rings and fused pairs that are not aromatic, pyrrole-type hydrogens, imines.
    /// </param>
    /// <param name="Stretch">In Å, summed over the double bonds: where the chemistry ties, the shortest bonds win.</param>
    private readonly record struct Score((int, int, int, int) Chemistry, float Stretch, int[] Partners)
    {
        public bool IsBetterThan(Score other) =>
            Chemistry.CompareTo(other.Chemistry) is var order && (order < 0 || (order == 0 && Stretch < other.Stretch));
    }

    /// <summary>One fused system, its atoms numbered in the order of a walk through it.</summary>
    private sealed class RingSystem
    {
        private readonly RingKekulisation _owner;
        private readonly int[] _atoms;
        private readonly int[][] _rings;

        /// <summary>The rings and the fused pairs of them, whose π electrons Hückel's rule counts.</summary>
        private readonly int[][] _units;
        private readonly Role[] _roles;

        /// <summary>By system atom: the π electrons that it gives without a double bond in the ring.</summary>
        private readonly int[] _lonePairElectrons;

        /// <summary>By system atom: the ring bonds and their other atoms, both as system numbers.</summary>
        private readonly List<(int Bond, int Atom)>[] _adjacent;

        private readonly int[] _partners;
        private readonly bool[] _decided;
        private Score? _best;
        private int _steps;

        public RingSystem(RingKekulisation owner, int[][] rings)
        {
            _owner = owner;
            var members = rings.SelectMany(ring => ring).ToHashSet();
            // In the order of a walk, so that each choice soon constrains the next.
            var order = new List<int> { rings[0][0] };
            for (var i = 0; i < order.Count; i++)
            {
                foreach (var (_, atom) in owner._neighbours[order[i]])
                {
                    if (members.Contains(atom) && !order.Contains(atom))
                        order.Add(atom);
                }
            }

            _atoms = [.. order];
            var place = _atoms.Index().ToDictionary(item => item.Item, item => item.Index);
            _rings = Array.ConvertAll(rings, ring => Array.ConvertAll(ring, atom => place[atom]));
            var fusedPairs =
                from first in _rings.Index()
                from second in _rings.Skip(first.Index + 1)
                where first.Item.Intersect(second).Count() >= 2
                select first.Item.Union(second).ToArray();
            _units = [.. _rings, .. fusedPairs];

            _adjacent = [.. _atoms.Select(_ => new List<(int, int)>())];
            foreach (var ring in _rings)
            {
                for (var i = 0; i < ring.Length; i++)
                {
                    var (a, b) = (ring[i], ring[(i + 1) % ring.Length]);
                    var bond = owner._neighbours[_atoms[a]].First(n => n.Atom == _atoms[b]).Bond;
                    if (!_adjacent[a].Contains((bond, b)))
                        _adjacent[a].Add((bond, b));
                    if (!_adjacent[b].Contains((bond, a)))
                        _adjacent[b].Add((bond, a));
                }
            }

            (_roles, _lonePairElectrons) = (new Role[_atoms.Length], new int[_atoms.Length]);
            for (var i = 0; i < _atoms.Length; i++)
                (_roles[i], _lonePairElectrons[i]) = RoleOf(i);
            _partners = new int[_atoms.Length];
            _decided = new bool[_atoms.Length];
        }

        private Molecule Molecule => _owner._molecule;

        /// <summary>Open Babel's structure, if it is one that the roles allow.</summary>
        public Score? Current()
        {
            var partners = new int[_atoms.Length];
            Array.Fill(partners, -1);
            for (var i = 0; i < _atoms.Length; i++)
            {
                foreach (var (bond, other) in _adjacent[i])
                {
                    var type = Molecule.Bonds[bond].Type;
                    if (
                        type == BondType.Triple
                        || (type == BondType.Double && partners[i] >= 0 && partners[i] != other)
                    )
                        return null;
                    if (type == BondType.Double)
                        partners[i] = other;
                }

                var isAllowed = _roles[i] switch
                {
                    Role.Required => partners[i] >= 0,
                    Role.Optional => true,
                    _ => partners[i] < 0,
                };
                if (!isAllowed)
                    return null;
            }

            return ScoreOf(partners);
        }

        /// <summary>The best structure that the roles allow, or null if there is none.</summary>
        public Score? Best()
        {
            Array.Fill(_partners, -1);
            for (var i = 0; i < _atoms.Length; i++)
                _decided[i] = _roles[i] == Role.Never;
            Visit(0);
            return _best;
        }

        public void Write(int[] partners)
        {
            var atoms = Molecule.Atoms;
            var bonds = Molecule.Bonds;
            for (var i = 0; i < _atoms.Length; i++)
            {
                foreach (var (bond, other) in _adjacent[i])
                    bonds[bond] = bonds[bond] with { Type = partners[i] == other ? BondType.Double : BondType.Single };
                var atom = atoms[_atoms[i]];
                atom.Charge = _roles[i] == Role.Reluctant && partners[i] >= 0 ? 1 : _owner._fileCharges[_atoms[i]];
                if (_roles[i] != Role.Flexible || partners[i] < 0)
                    continue;

                // The amine tautomer: the exocyclic nitrogen takes a hydrogen instead.
                foreach (var (bond, other) in _owner._neighbours[_atoms[i]].Where(n => IsExocyclicDouble(i, n.Bond)))
                {
                    bonds[bond] = bonds[bond] with { Type = BondType.Single };
                    var exocyclic = atoms[other];
                    exocyclic.Charge = _owner._fileCharges[other];
                }
            }
        }

        private (Role, int) RoleOf(int i)
        {
            var atom = _atoms[i];
            var charge = _owner._fileCharges[atom] ?? 0;
            var exocyclic = _owner
                ._neighbours[atom]
                .Where(n => IsExocyclicDouble(i, n.Bond))
                .Select(n => Molecule.Atoms[n.Atom].Element.Symbol())
                .ToList();
            return (Molecule.Atoms[atom].Element.Symbol(), charge) switch
            {
                ("C", > 0) => (Role.Never, 0),
                (_, > 0) when exocyclic.Count == 0 => (Role.Required, 0),
                ("C", 0) when exocyclic.Count == 0 => (Role.Required, 0),
                ("C", 0) when exocyclic is ["N"] => (Role.Flexible, 0),
                ("C", < 0) or ("N", < 0) => (Role.Never, 2),
                ("N", 0) when exocyclic.Count == 0 => (
                    _owner._neighbours[atom].Length == 3 ? Role.Reluctant : Role.Optional,
                    2
                ),
                ("O" or "S" or "Se", 0) => (Role.Never, 2),
                _ => (Role.Never, 0),
            };
        }

        private bool IsExocyclicDouble(int i, int bond) =>
            Molecule.Bonds[bond].Type != BondType.Single && !_adjacent[i].Exists(ring => ring.Bond == bond);

        private void Visit(int next)
        {
            if (++_steps > MaxSteps)
                return;
            while (next < _atoms.Length && _decided[next])
                next++;
            if (next == _atoms.Length)
            {
                var score = ScoreOf(_partners);
                if (_best is not { } best || score.IsBetterThan(best))
                    _best = score with { Partners = (int[])_partners.Clone() };
                return;
            }

            _decided[next] = true;
            foreach (var (_, other) in _adjacent[next])
            {
                if (_decided[other])
                    continue;
                (_decided[other], _partners[next], _partners[other]) = (true, other, next);
                if (!IsStranding(next) && !IsStranding(other))
                    Visit(next + 1);
                (_decided[other], _partners[next], _partners[other]) = (false, -1, -1);
            }

            if (_roles[next] != Role.Required && !IsStranding(next))
                Visit(next + 1);
            _decided[next] = false;
        }

        /// <summary>Whether a neighbour that needs a double bond has nobody left to share it with.</summary>
        private bool IsStranding(int atom)
        {
            foreach (var (_, neighbour) in _adjacent[atom])
            {
                if (_decided[neighbour] || _roles[neighbour] != Role.Required)
                    continue;
                if (!_adjacent[neighbour].Exists(other => !_decided[other.Atom]))
                    return true;
            }

            return false;
        }

        private Score ScoreOf(int[] partners)
        {
            var (protonated, charged, imines, stretch) = (0, 0, 0, 0f);
            for (var i = 0; i < _atoms.Length; i++)
            {
                var isMatched = partners[i] >= 0;
                protonated += _roles[i] == Role.Optional && !isMatched ? 1 : 0;
                charged += _roles[i] == Role.Reluctant && isMatched ? 1 : 0;
                imines += _roles[i] == Role.Flexible && !isMatched ? 1 : 0;
                if (isMatched && partners[i] > i)
                    stretch += _owner.Stretch(_atoms[i], _atoms[partners[i]]);
            }

            var nonAromatic = Array
                .FindAll(_units, unit => unit.Sum(atom => ElectronsOf(atom, partners)) % 4 != 2)
                .Length;
            return new Score((charged, nonAromatic, protonated, imines), stretch, partners);
        }

        private int ElectronsOf(int atom, int[] partners) => partners[atom] >= 0 ? 1 : _lonePairElectrons[atom];
    }
}
