using static Tavrel.Domain.Models.SecondaryStructureType;

namespace Tavrel.Chemistry.Perception;

/// <summary>Helices, strands and turns from backbone hydrogen bonds (Kabsch and Sander, Biopolymers 22:2577).</summary>
internal sealed class BackbonePatterns
{
    private const float MaxPeptideBond = 2.5f; // Å
    private const float MaxDonorAcceptorDistance = 5.2f; // Å
    private const float Coupling = 27.888f; // kcal·Å/mol, of the partial charges on C=O and N–H
    private const float MaxEnergy = -0.5f; // kcal/mol

    /// <summary>
    /// A ladder goes on across a bulge of this many extra residues on one strand, and one on the other.
    /// </summary>
    private const int MaxBulge = 4;

    /// <summary>Simulation programs name a chain's last carbonyl oxygen apart from its carboxylate twin.</summary>
    private static readonly string[] CarbonylOxygenNames = ["O", "OT1", "OC1", "O1"];

    /// <summary>Residues, or their units, that one core takes at a time: enough that handing them out costs little.</summary>
    private const int UnitsPerPart = 1024;

    private readonly List<Unit> _units = [];

    /// <summary>The hydrogen bonds, each once, by donor and then by the acceptors that the search found.</summary>
    private readonly List<(int Acceptor, int Donor)> _bonds = [];

    /// <summary>The donors of each acceptor's bonds, in the run from its start to the next acceptor's.</summary>
    private int[] _donorStarts = [];
    private int[] _donors = [];
    private readonly SecondaryStructureType[] _types;

    public BackbonePatterns(Molecule molecule, ResidueList residues)
    {
        // The backbone's atoms are looked up by name on every core; each unit follows the one before it.
        var protein = residues.All.Where(residue => residue.Kind.IsProtein()).ToArray();
        var backbone = new (int N, int C, int O)[protein.Length];
        ParallelWork.ForParts(
            Parts(protein.Length),
            molecule.Atoms.Length,
            part =>
            {
                var atoms = molecule.Atoms;
                for (var i = part * UnitsPerPart; i < Math.Min(protein.Length, (part + 1) * UnitsPerPart); i++)
                    backbone[i] = (
                        protein[i].Find(atoms, "N"),
                        protein[i].Find(atoms, "C"),
                        FindCarbonylOxygen(protein[i], atoms)
                    );
            }
        );
        for (var i = 0; i < protein.Length; i++)
            AddUnit(protein[i], backbone[i], molecule.Atoms);
        _types = new SecondaryStructureType[_units.Count];
        FindHydrogenBonds(molecule.Atoms.Length);
    }

    private static int Parts(int count) => (count + UnitsPerPart - 1) / UnitsPerPart;

    /// <param name="types">By residue index.</param>
    public void Assign(Span<SecondaryStructureType> types)
    {
        MarkLadders(parallel: true);
        MarkLadders(parallel: false);
        MarkHelices(4, AlphaHelix);
        MarkHelices(3, Helix3);
        MarkHelices(5, Helix5);
        MarkTurns();
        for (var i = 0; i < _units.Count; i++)
            types[_units[i].Residue.Index] = _types[i];
    }

    private void AddUnit(Residue residue, (int N, int C, int O) backbone, MoleculeAtoms atoms)
    {
        var (n, c, o) = backbone;
        var previous = _units.LastOrDefault();
        if (n < 0 || c < 0 || o < 0 || previous?.Residue.Id == residue.Id)
            return;

        var unit = new Unit(residue, atoms[n].Position, atoms[c].Position, atoms[o].Position, Stretch: _units.Count);
        if (previous is not null && Vector3.Distance(previous.C, unit.N) < MaxPeptideBond)
        {
            // The amide hydrogen stands 1 Å from its nitrogen, opposite the preceding carbonyl oxygen.
            var hydrogen = unit.N + Vector3.Normalize(previous.C - previous.O);
            unit = unit with { Stretch = previous.Stretch, H = residue.Name == "PRO" ? null : hydrogen };
        }

        _units.Add(unit);
    }

    private static int FindCarbonylOxygen(Residue residue, MoleculeAtoms atoms)
    {
        foreach (var name in CarbonylOxygenNames)
        {
            if (residue.Find(atoms, name) is >= 0 and var atom)
                return atom;
        }

        return -1;
    }

    /// <param name="atoms">How many atoms the molecule has, which tells whether the search is shared by every core.</param>
    private void FindHydrogenBonds(int atoms)
    {
        var grid = new CellGrid(_units.Select(unit => unit.O).ToArray(), MaxDonorAcceptorDistance);
        var parts = new List<(int, int)>[Parts(_units.Count)];
        ParallelWork.ForParts(
            parts.Length,
            atoms,
            part =>
            {
                var found = parts[part] = [];
                Span<int> buffer = stackalloc int[32];
                for (
                    var donor = part * UnitsPerPart;
                    donor < Math.Min(_units.Count, (part + 1) * UnitsPerPart);
                    donor++
                )
                {
                    if (_units[donor] is not { H: { } h, N: var n })
                        continue;
                    foreach (var acceptor in grid.FindWithin(n, MaxDonorAcceptorDistance, buffer))
                    {
                        var (c, o) = (_units[acceptor].C, _units[acceptor].O);
                        var energy = Coupling * (Inverse(o, n) + Inverse(c, h) - Inverse(o, h) - Inverse(c, n));
                        if (energy < MaxEnergy && donor - acceptor is not (0 or 1))
                            found.Add((acceptor, donor));
                    }
                }
            }
        );

        // A donor finds each acceptor once, so every bond is found once.
        _bonds.EnsureCapacity(parts.Sum(found => found.Count));
        foreach (var found in parts)
            _bonds.AddRange(found);
        _donorStarts = new int[_units.Count + 1];
        foreach (var (acceptor, _) in _bonds)
            _donorStarts[acceptor + 1]++;
        for (var acceptor = 0; acceptor < _units.Count; acceptor++)
            _donorStarts[acceptor + 1] += _donorStarts[acceptor];
        (_donors, var next) = (new int[_bonds.Count], _donorStarts[..^1]);
        foreach (var (acceptor, donor) in _bonds)
            _donors[next[acceptor]++] = donor;

        static float Inverse(Vector3 a, Vector3 b) => 1 / Vector3.Distance(a, b);
    }

    private void MarkLadders(bool parallel)
    {
        // Each bridge has a hydrogen bond between residues next to its own two.
        var bridges = new HashSet<(int I, int J)>();
        foreach (var (acceptor, donor) in _bonds)
        {
            for (var i = acceptor; i <= acceptor + 1; i++)
            for (var j = donor - 1; j <= donor; j++)
            {
                if (IsBridge(i, j, parallel))
                    bridges.Add((Math.Min(i, j), Math.Max(i, j)));
            }
        }

        foreach (var (i, j) in bridges)
        {
            FillLoops(i, i, BetaBridge);
            FillLoops(j, j, BetaBridge);
            for (var stepI = 1; stepI <= MaxBulge + 1; stepI++)
            for (var stepJ = 1; stepJ <= (stepI <= 2 ? MaxBulge + 1 : 2); stepJ++)
            {
                var nextJ = parallel ? j + stepJ : j - stepJ;
                if (!bridges.Contains((i + stepI, nextJ)) || !IsUnbroken(i, i + stepI) || !IsUnbroken(j, nextJ))
                    continue;
                _types.AsSpan(i, stepI + 1).Fill(Strand);
                _types.AsSpan(Math.Min(j, nextJ), stepJ + 1).Fill(Strand);
            }
        }
    }

    private bool IsBridge(int i, int j, bool parallel) =>
        Math.Abs(i - j) > 2
        && IsUnbroken(i - 1, i + 1)
        && IsUnbroken(j - 1, j + 1)
        && (
            parallel
                ? (IsBonded(i - 1, j) && IsBonded(j, i + 1)) || (IsBonded(j - 1, i) && IsBonded(i, j + 1))
                : (IsBonded(i, j) && IsBonded(j, i)) || (IsBonded(i - 1, j + 1) && IsBonded(j - 1, i + 1))
        );

    /// <summary>
    /// Two turns in a row make a helix. The α-helix takes residues from strands, and the π-helix from α-helices, as
    /// current DSSP ranks them; the 3₁₀-helix takes only loops.
    /// </summary>
    private void MarkHelices(int pitch, SecondaryStructureType helix)
    {
        for (var i = 1; i < _units.Count; i++)
        {
            if (!IsTurn(i - 1, pitch) || !IsTurn(i, pitch))
                continue;
            var turn = _types.AsSpan(i, pitch);
            if (helix == AlphaHelix || Array.TrueForAll(turn.ToArray(), type => MayBecome(type, helix)))
                turn.Fill(helix);
        }

        static bool MayBecome(SecondaryStructureType type, SecondaryStructureType helix) =>
            type == Loop || type == helix || (helix == Helix5 && type == AlphaHelix);
    }

    private void MarkTurns()
    {
        foreach (var (acceptor, donor) in _bonds)
        {
            if (donor - acceptor is >= 3 and <= 5 && IsUnbroken(acceptor, donor))
                FillLoops(acceptor + 1, donor - 1, Turn);
        }
    }

    private void FillLoops(int first, int last, SecondaryStructureType type)
    {
        for (var i = first; i <= last; i++)
            _types[i] = _types[i] == Loop ? type : _types[i];
    }

    private bool IsTurn(int i, int pitch) => IsBonded(i, i + pitch) && IsUnbroken(i, i + pitch);

    /// <summary>An acceptor takes few bonds, so its run is read through.</summary>
    private bool IsBonded(int acceptor, int donor) =>
        (uint)acceptor < (uint)_units.Count
        && _donors.AsSpan(_donorStarts[acceptor], _donorStarts[acceptor + 1] - _donorStarts[acceptor]).Contains(donor);

    private bool IsUnbroken(int i, int j) => i >= 0 && j < _units.Count && _units[i].Stretch == _units[j].Stretch;

    /// <param name="Stretch">Equal for the residues between two breaks of the chain.</param>
    private sealed record Unit(Residue Residue, Vector3 N, Vector3 C, Vector3 O, int Stretch, Vector3? H = null);
}
