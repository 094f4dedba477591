using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Tavrel.Chemistry.Reading;

namespace Tavrel.Chemistry.Perception;

/// <summary>Finds the covalent bonds of a molecule whose file lists few or none.</summary>
internal sealed class BondPerception
{
    /// <summary>In Å, beyond the sum of the covalent radii.</summary>
    private const float Tolerance = 0.45f;

    /// <summary>In Å. Nearer atoms are copies of each other.</summary>
    private const float MinLength = 0.4f;

    /// <summary>
    /// In Å. A template or a record that joins farther atoms means a symmetry mate or a periodic image.
    /// </summary>
    private const float MaxLength = 3.2f;

    /// <summary>In Å. No metal is coordinated from farther, so a file's link to one that is longer is a fault of the file.</summary>
    private const float MaxCoordination = 3.5f;

    /// <summary>The bonds that an atom of a standard residue takes when neutral, its hydrogens counted.</summary>
    private static readonly Dictionary<AtomicNumber, int> UsualValence = new()
    {
        [AtomicNumber.Carbon] = 4,
        [AtomicNumber.Nitrogen] = 3,
        [AtomicNumber.Oxygen] = 2,
        [AtomicNumber.Sulfur] = 2,
        [AtomicNumber.Selenium] = 2,
    };

    /// <summary>
    /// Two atoms whose occupancies sum to no more than this cannot both be there; files give occupancies to two decimals.
    /// </summary>
    private const float MaxExclusiveOccupancy = 1.005f;

    /// <summary>The most bonds that two residues share, as the two thymines of a thymine dimer do.</summary>
    private const int MaxBondsBetweenResidues = 2;

    /// <summary>Bounds the work on a file whose atoms are piled on one spot.</summary>
    private const int MaxCandidates = 96;

    /// <summary>An atom's few neighbours are told apart one against another; more, by a set.</summary>
    private const int MaxNeighboursComparedInPairs = 32;

    /// <summary>Residues and atoms that one core takes at a time: enough that handing them out costs little.</summary>
    private const int ResiduesPerPart = 256;

    private const int AtomsPerPart = 4096;

    /// <summary>The atomic numbers whose radii are remembered during a search, which covers every element.</summary>
    private const int ElementsKnownBySight = 128;

    private readonly Molecule _molecule;
    private readonly ResidueList _residues;

    /// <summary>The pairs of atoms found to bond, each as the first index in its high half and the second in its low.</summary>
    private readonly List<long> _pairs = [];

    private BondPerception(Molecule molecule, ResidueList residues) => (_molecule, _residues) = (molecule, residues);

    private MoleculeAtoms Atoms
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => _molecule.Atoms;
    }

    /// <param name="doubts">Receives the links that join atoms too far apart, and the bonds left out beside them.</param>
    /// <param name="judgesLinks">
    /// Whether the links' distances are doubts here: a file's links describe its first model, and the waters of the
    /// other models of an ensemble stand elsewhere.
    /// </param>
    public static void Connect(
        Molecule molecule,
        ResidueList residues,
        ParsedFile file,
        RecordDoubts doubts,
        bool judgesLinks
    )
    {
        var perception = new BondPerception(molecule, residues);
        var fromTemplates = perception.ApplyTemplates();
        perception.ConnectByDistance();
        perception.LeaveOutAlternatives();
        var byDistance = perception._pairs.Count;
        perception.AddConnections(file);
        var linked = perception.AddLinks(file, judgesLinks ? doubts : null);
        perception.LeaveOutCrowding(fromTemplates, byDistance, linked, doubts);
        var pairs = CollectionsMarshal.AsSpan(perception._pairs);
        pairs.Sort();

        // The template's bonds come first, then the others in order; the list is sized for both at once.
        molecule.Bonds.EnsureCapacity(molecule.Bonds.Count + fromTemplates.Sum(bonds => bonds.Count) + pairs.Length);
        foreach (var bonds in fromTemplates)
            molecule.Bonds.AddRange(bonds);
        for (var i = 0; i < pairs.Length; i++)
        {
            if (i == 0 || pairs[i] != pairs[i - 1])
                molecule.Bonds.Add(new((int)(pairs[i] >> 32), (int)pairs[i], BondType.Single, false));
        }
    }

    /// <returns>The bonds that the templates give, part by part in the residues' order.</returns>
    private List<CovalentBond>[] ApplyTemplates()
    {
        // The atoms of one slot, which are its alternate locations, form a linked list.
        var next = new int[Atoms.Length];
        var residues = _residues.All;
        var parts = new List<CovalentBond>[(residues.Count + ResiduesPerPart - 1) / ResiduesPerPart];
        ParallelWork.Each(
            parts.Length,
            part =>
            {
                var end = Math.Min(residues.Count, (part + 1) * ResiduesPerPart);

                // Without alternate locations a residue has at most its template's bonds, so the list seldom grows.
                var most = 0;
                for (var index = part * ResiduesPerPart; index < end; index++)
                    most += residues[index].Template?.Bonds.Length ?? 0;
                var bonds = parts[part] = new(most);
                Span<int> first = stackalloc int[64];
                for (var index = part * ResiduesPerPart; index < end; index++)
                {
                    if (residues[index] is { Template: { } template } residue)
                        Apply(residue, template, next, first, bonds);
                }
            }
        );
        return parts;
    }

    private void Apply(Residue residue, ResidueTemplate template, int[] next, Span<int> first, List<CovalentBond> bonds)
    {
        first.Fill(-1);
        foreach (var atom in residue.Atoms.AsSpan())
        {
            if (_residues.SlotOf(atom) is >= 0 and var slot)
                (next[atom], first[slot]) = (first[slot], atom);
        }

        foreach (var bond in template.Bonds)
        {
            for (var a = first[bond.Atom1]; a >= 0; a = next[a])
            for (var b = first[bond.Atom2]; b >= 0; b = next[b])
            {
                if (IsPossible(a, b))
                    bonds.Add(new(Math.Min(a, b), Math.Max(a, b), bond.Type, bond.Aromatic));
            }
        }
    }

    private void ConnectByDistance()
    {
        var radii = Radii();
        var largest = radii.Max();
        var grid = new CellGrid(_molecule.PositionColumn.AsMemory(0, radii.Length), MaxLength, onEveryCore: true);
        var parts = new List<long>[(radii.Length + AtomsPerPart - 1) / AtomsPerPart];
        ParallelWork.Each(
            parts.Length,
            part =>
            {
                var pairs = parts[part] = [];
                Span<int> buffer = stackalloc int[MaxCandidates];
                var atoms = Atoms;
                for (var atom = part * AtomsPerPart; atom < Math.Min(atoms.Length, (part + 1) * AtomsPerPart); atom++)
                {
                    var isStandard = _residues.SlotOf(atom) >= 0;
                    if (isStandard && atoms[atom].AltLoc == ' ' && LinkPartnerOf(atoms[atom].Name) is null)
                        continue;

                    var reach = MathF.Min(radii[atom] + largest + Tolerance, MaxLength);
                    var near = grid.FindWithin(_molecule.PositionColumn[atom], reach, buffer);
                    var count = 0;
                    foreach (var other in near)
                    {
                        if (Distance(atom, other) <= radii[atom] + radii[other] + Tolerance && IsPossible(atom, other))
                            near[count++] = other;
                    }

                    if (atoms[atom].IsHydrogen)
                        AttachHydrogen(atom, near[..count], pairs);
                    else
                        AttachHeavyAtom(atom, near[..count], pairs);
                }
            }
        );

        _pairs.EnsureCapacity(_pairs.Count + parts.Sum(pairs => pairs.Count));
        foreach (var pairs in parts)
            _pairs.AddRange(pairs);
    }

    /// <summary>
    /// Two residues that a file places on one another at partial occupancy without alternate-location codes, as two
    /// poses of one ligand, are alternatives and not partners: where more pairs of their atoms lie within bonding distance
    /// than two residues share bonds, and the occupancies of each pair's atoms sum to at most one, so that they cannot
    /// both be there, those pairs are not bonded.
    /// </summary>
    private void LeaveOutAlternatives()
    {
        Dictionary<(Residue, Residue), HashSet<long>>? between = null;
        foreach (var pair in _pairs)
        {
            var (a, b) = ((int)(pair >> 32), (int)pair);
            if (
                Atoms[a].AltLoc != ' '
                || Atoms[b].AltLoc != ' '
                || Atoms[a].Occupancy >= 1
                || Atoms[b].Occupancy >= 1
                || Atoms[a].Occupancy + Atoms[b].Occupancy > MaxExclusiveOccupancy
                || _residues.Of(a) is var first && _residues.Of(b) is var second && ReferenceEquals(first, second)
            )
                continue;
            var key = first.Atoms[0] < second.Atoms[0] ? (first, second) : (second, first);
            between ??= [];
            (between.TryGetValue(key, out var pairs) ? pairs : between[key] = []).Add(pair);
        }

        var alternatives = between
            ?.Values.Where(pairs => pairs.Count > MaxBondsBetweenResidues)
            .SelectMany(pairs => pairs)
            .ToHashSet();
        if (alternatives is { Count: > 0 })
            _pairs.RemoveAll(alternatives.Contains);
    }

    /// <summary>In Å, in one pass over the atoms on every core.</summary>
    private float[] Radii()
    {
        var count = Atoms.Length;
        var radii = new float[count];
        ParallelWork.ForParts(
            (count + AtomsPerPart - 1) / AtomsPerPart,
            count,
            part =>
            {
                // A few elements make up hundreds of thousands of atoms.
                var atoms = Atoms;
                Span<float> byElement = stackalloc float[ElementsKnownBySight];
                byElement.Fill(float.NaN);
                for (var i = part * AtomsPerPart; i < Math.Min(count, (part + 1) * AtomsPerPart); i++)
                {
                    var element = atoms[i].Element;
                    if ((uint)element.Value >= ElementsKnownBySight)
                        radii[i] = AtomicRadius.Covalent[element].Value;
                    else if (float.IsNaN(radii[i] = byElement[element.Value]))
                        radii[i] = byElement[element.Value] = AtomicRadius.Covalent[element].Value;
                }
            }
        );
        return radii;
    }

    private void AttachHeavyAtom(int atom, ReadOnlySpan<int> touching, List<long> pairs)
    {
        foreach (var other in touching)
        {
            // Standard residues that merely clash stay apart; alternative residues at one place share atoms.
            var mayJoin =
                _residues.SlotOf(atom) < 0
                || _residues.SlotOf(other) < 0
                || Atoms[other].Name == LinkPartnerOf(Atoms[atom].Name)
                || Atoms[other].Residue == Atoms[atom].Residue;
            if (mayJoin && !Atoms[other].IsHydrogen)
                Add(atom, other, pairs);
        }
    }

    /// <summary>A hydrogen takes the nearest atom of its residue, in each alternate location.</summary>
    private void AttachHydrogen(int hydrogen, ReadOnlySpan<int> touching, List<long> pairs)
    {
        foreach (var candidate in touching)
        {
            var isBest = Rank(candidate).Class < 2;
            foreach (var rival in touching)
                isBest &= !Atoms[rival].CoexistsWith(Atoms[candidate]) || Rank(rival).CompareTo(Rank(candidate)) >= 0;
            if (isBest)
                Add(hydrogen, candidate, pairs);
        }

        (int Class, float Distance, int Index) Rank(int atom) =>
            (
                Atoms[atom].Residue != Atoms[hydrogen].Residue ? 2
                : Atoms[atom].IsHydrogen ? 1
                : 0,
                Distance(hydrogen, atom),
                atom
            );
    }

    /// <summary>The peptide, phosphodiester and disulfide links.</summary>
    /// <remarks>Asked of every atom of a ribosome on every core, so it is told by characters, with no call.</remarks>
    private static string? LinkPartnerOf(string atomName) =>
        atomName switch
        {
            ['C'] => "N",
            ['O', '3', '\''] => "P",
            ['S', 'G'] => "SG",
            _ => null,
        };

    private void AddConnections(ParsedFile file)
    {
        if (file.Connections.Count == 0)
            return;
        var bySerial = new Dictionary<int, int>(Atoms.Length);
        for (var atom = 0; atom < Atoms.Length; atom++)
            bySerial.TryAdd(Atoms[atom].Serial, atom);
        foreach (var (first, second) in file.Connections)
        {
            if (bySerial.TryGetValue(first, out var a) && bySerial.TryGetValue(second, out var b) && IsPossible(a, b))
                Add(a, b);
        }
    }

    /// <summary>
    /// A deposited link is a bond where its atoms are as near as their covalent radii allow. Disulfides of coarse
    /// structures stretch further, so theirs are taken up to the longest length. Any other link between atoms that
    /// could bond, however far apart, is a doubt of the file's. A hydrogen takes one bond: a link to one that already
    /// has its bond, as a hydrogen bond recorded as a link, is left out beside it. A link given twice, once each way
    /// round, is one link. A link of an atom to itself, or of one location of it to another, is left out and is a doubt
    /// too; a link to an atom that the file does not have, as one that the read dropped, names no bond and is passed
    /// over, as the drop is reported already.
    /// </summary>
    /// <returns>The atoms that the links bond.</returns>
    private HashSet<int> AddLinks(ParsedFile file, RecordDoubts? doubts)
    {
        var linked = new HashSet<int>();
        if (file.Links.Count == 0)
            return linked;
        // The residues that the links name, each number's in order: a file names few of its residues in links.
        var named = file.Links.SelectMany(link => (ResidueId[])[link.First.Residue, link.Second.Residue]).ToHashSet();
        var byId = new Dictionary<ResidueId, List<Residue>>(named.Count);
        foreach (var residue in _residues.All)
        {
            if (named.Contains(residue.Id))
                (byId.TryGetValue(residue.Id, out var same) ? same : byId[residue.Id] = []).Add(residue);
        }

        // An address may name atoms of several residues, such as a water numbered as a residue of its chain: the link
        // is a doubt only where none of them holds it.
        var bondedHydrogens = new Lazy<HashSet<int>>(BondedHydrogens);
        foreach (var link in file.Links)
        {
            if (link.First != link.Second && file.Links.Contains((link.Second, link.First)) && IsAfter(link))
                continue;
            if ((WithoutItsAltLoc(link.First) ?? WithoutItsAltLoc(link.Second)) is { } absent)
            {
                doubts?.AbsentAltLocs.TryAdd(link, absent);
                continue;
            }

            // Alternate locations of one atom are that atom too.
            if (link.First with { AltLoc = ' ' } == link.Second with { AltLoc = ' ' })
            {
                doubts?.SelfLinks.Add(link.First with { AltLoc = ' ' });
                continue;
            }

            var (isHeld, nearest) = (false, float.PositiveInfinity);
            foreach (var a in AtomsAt(link.First))
            foreach (var b in AtomsAt(link.Second).Where(b => Atoms[a].CoexistsWith(Atoms[b])))
            {
                var isDisulfide = Atoms[a].Element == AtomicNumber.Sulfur && Atoms[b].Element == AtomicNumber.Sulfur;
                if (IsPossible(a, b) && (isDisulfide || Distance(a, b) <= CovalentReach(a, b)))
                {
                    if (IsBondedHydrogen(a) || IsBondedHydrogen(b))
                    {
                        var hydrogen = IsBondedHydrogen(a) ? a : b;
                        doubts?.CrowdedBonds.TryAdd(
                            (new(Atoms[a].Residue, Atoms[a].Name), new(Atoms[b].Residue, Atoms[b].Name)),
                            (Distance(a, b), new(Atoms[hydrogen].Residue, Atoms[hydrogen].Name))
                        );
                        isHeld = true;
                        continue;
                    }

                    Add(a, b);
                    linked.UnionWith([a, b]);
                    isHeld = true;
                }
                else if ((Distance(a, b) > MinLength && IsCovalent(a, b)) || IsBeyondCoordination(a, b))
                    nearest = MathF.Min(nearest, Distance(a, b));
                else
                    isHeld |= IsMetalPair(a, b);
            }

            if (!isHeld && float.IsFinite(nearest))
                doubts?.DistantLinks.TryAdd(link, nearest);
        }

        return linked;

        bool IsBondedHydrogen(int atom) => Atoms[atom].IsHydrogen && bondedHydrogens.Value.Contains(atom);

        // Few files link a hydrogen, so the bonds found so far are looked through only for one that does.
        HashSet<int> BondedHydrogens()
        {
            var bonded = new HashSet<int>();
            foreach (var pair in _pairs)
            {
                foreach (var atom in (ReadOnlySpan<int>)[(int)(pair >> 32), (int)pair])
                {
                    if (Atoms[atom].IsHydrogen)
                        bonded.Add(atom);
                }
            }

            return bonded;
        }

        // Of a link given each way round, the one whose first atom's address sorts after its second's is left out.
        static bool IsAfter((AtomAddress First, AtomAddress Second) link) =>
            string.CompareOrdinal(link.First.ToString(), link.Second.ToString()) > 0;

        // A link may name an alternate location that none of its atom's positions has: it then names no atom at all.
        AtomAddress? WithoutItsAltLoc(AtomAddress address) =>
            address.AltLoc != ' ' && !AtomsAt(address).Any() && AtomsAt(address with { AltLoc = ' ' }).Any()
                ? address
                : null;

        IEnumerable<int> AtomsAt(AtomAddress address) =>
            byId.GetValueOrDefault(address.Residue, [])
                .SelectMany(residue => residue.Atoms)
                .Take(MaxCandidates * MaxCandidates)
                .Where(atom =>
                    Atoms[atom].Name == address.Name && (address.AltLoc == ' ' || Atoms[atom].AltLoc == address.AltLoc)
                )
                .Take(MaxCandidates);
    }

    private bool IsBeyondCoordination(int a, int b) => IsMetalPair(a, b) && Distance(a, b) > MaxCoordination;

    private bool IsMetalPair(int a, int b) => Atoms[a].Element.IsMetal() || Atoms[b].Element.IsMetal();

    /// <summary>
    /// Leaves out a bond found by distance between two residues that would give an atom more bonds than its element
    /// takes, where it stands beside the bonds that a link or a template gives: a sugar's ring oxygen near the
    /// asparagine that the file links to the sugar's C1 is no third bond of that oxygen's. The most stretched go first.
    /// </summary>
    /// <remarks>
    /// Every peptide and phosphodiester bond is such a suspect, so a large structure has hundreds of thousands: the
    /// bonds of their ends lie in one array, each end's in a run of its own, and the ends are judged in the atoms' order,
    /// each against the bonds left before it.
    /// </remarks>
    /// <param name="byDistance">How many of the pairs, from the first, were found by distance.</param>
    /// <param name="linked">The atoms that the file's links bond.</param>
    private void LeaveOutCrowding(
        List<CovalentBond>[] fromTemplates,
        int byDistance,
        HashSet<int> linked,
        RecordDoubts doubts
    )
    {
        var given = _pairs.Skip(byDistance).ToHashSet(AtomPairs.Comparer);
        var suspects = new HashSet<long>(AtomPairs.Comparer);
        for (var i = 0; i < byDistance; i++)
        {
            var (a, b) = ((int)(_pairs[i] >> 32), (int)_pairs[i]);
            var beside =
                linked.Contains(a) || linked.Contains(b) || _residues.SlotOf(a) >= 0 || _residues.SlotOf(b) >= 0;
            if (beside && !ReferenceEquals(_residues.Of(a), _residues.Of(b)) && !given.Contains(_pairs[i]))
                suspects.Add(_pairs[i]);
        }

        if (suspects.Count == 0)
            return;
        var bonds = EndBonds.Of(suspects, fromTemplates, _pairs, Atoms.Length);
        var ends = bonds.Ends;

        // Bonds are only ever left out, so an end that its bonds do not crowd before any is left out is never crowded:
        // those that may be are found on every core, and only they are judged in order.
        var mayBeCrowded = new bool[ends.Length];
        ParallelWork.ForParts(
            (ends.Length + AtomsPerPart - 1) / AtomsPerPart,
            ends.Length,
            part =>
            {
                var others = new List<int>();
                for (var end = part * AtomsPerPart; end < Math.Min(ends.Length, (part + 1) * AtomsPerPart); end++)
                    mayBeCrowded[end] = Excess(end, others, left: null) > 0;
            }
        );

        var (left, scratch) = (new HashSet<long>(AtomPairs.Comparer), new List<int>());
        for (var end = 0; end < ends.Length; end++)
        {
            if (!mayBeCrowded[end] || Excess(end, scratch, left) is not (> 0 and var excess))
                continue;
            var atom = ends[end];
            var stretched = new List<long>();
            foreach (var pair in bonds.Of(end))
            {
                if (suspects.Contains(pair) && !left.Contains(pair))
                    stretched.Add(pair);
            }

            stretched.Sort((x, y) => Stretch(y).CompareTo(Stretch(x)) is var order and not 0 ? order : x.CompareTo(y));
            foreach (var pair in stretched.Take(excess))
            {
                var (a, b) = ((int)(pair >> 32), (int)pair);
                left.Add(pair);
                doubts.CrowdedBonds.TryAdd(
                    (new(Atoms[a].Residue, Atoms[a].Name), new(Atoms[b].Residue, Atoms[b].Name)),
                    (Distance(a, b), new(Atoms[atom].Residue, Atoms[atom].Name))
                );
            }
        }

        if (left.Count > 0)
            _pairs.RemoveAll(left.Contains);

        // How many more neighbours the end has than it takes, of the bonds not left out.
        int Excess(int end, List<int> others, HashSet<long>? left) =>
            Neighbours(end, EndBonds.Any, others, left) - MaxNeighbours(end, others, left);

        // A neighbour in several alternate locations is one neighbour.
        int Neighbours(int end, byte kind, List<int> others, HashSet<long>? left)
        {
            var atom = ends[end];
            var run = bonds.Of(end);
            var kinds = bonds.KindsOf(end);
            others.Clear();
            for (var i = 0; i < run.Length; i++)
            {
                if ((kinds[i] & kind) == kind && left?.Contains(run[i]) != true)
                    others.Add((int)(run[i] >> 32) == atom ? (int)run[i] : (int)(run[i] >> 32));
            }

            if (others.Count > MaxNeighboursComparedInPairs)
                return others.Select(other => (Atoms[other].Residue, Atoms[other].Name)).Distinct().Count();
            var distinct = 0;
            for (var i = 0; i < others.Count; i++)
            {
                var isFirst = true;
                for (var j = 0; isFirst && j < i; j++)
                    isFirst =
                        Atoms[others[j]].Name != Atoms[others[i]].Name
                        || Atoms[others[j]].Residue != Atoms[others[i]].Residue;
                distinct += isFirst ? 1 : 0;
            }

            return distinct;
        }

        // A standard residue's atom takes the bonds of its usual valence and charge, one fewer for each double bond
        // that its template gives it: a cysteine's sulphur takes two, however many a sulfone's takes.
        int MaxNeighbours(int end, List<int> others, HashSet<long>? left)
        {
            var atom = ends[end];
            var element = Atoms[atom].Element;
            if (_residues.SlotOf(atom) is not (>= 0 and var slot) || !UsualValence.TryGetValue(element, out var usual))
                return Valence.GetMaxBondCount(element, Atoms[atom].Charge ?? 0);
            var charge = Math.Max(0, Atoms[atom].Charge ?? _residues.Of(atom).Template!.ChargeOf(slot) ?? 0);
            return Math.Min(
                Valence.GetMaxBondCount(element, charge),
                usual + charge - Neighbours(end, EndBonds.TemplateDouble, others, left)
            );
        }

        float Stretch(long pair) =>
            Distance((int)(pair >> 32), (int)pair) / CovalentReach((int)(pair >> 32), (int)pair);
    }

    /// <summary>The atoms at the ends of the suspect bonds, in ascending order, and the bonds of each, each once.</summary>
    private sealed class EndBonds
    {
        public const byte Any = 0;

        /// <summary>A bond that a template gives as double.</summary>
        public const byte TemplateDouble = 1;

        private readonly int[] _runs;
        private readonly int[] _lengths;
        private readonly long[] _pairs;
        private readonly byte[] _kinds;

        private EndBonds(int[] ends, int[] runs, int[] lengths, long[] pairs, byte[] kinds) =>
            (Ends, _runs, _lengths, _pairs, _kinds) = (ends, runs, lengths, pairs, kinds);

        public int[] Ends { get; }

        public ReadOnlySpan<long> Of(int end) => _pairs.AsSpan(_runs[end], _lengths[end]);

        public ReadOnlySpan<byte> KindsOf(int end) => _kinds.AsSpan(_runs[end], _lengths[end]);

        public static EndBonds Of(
            HashSet<long> suspects,
            List<CovalentBond>[] fromTemplates,
            List<long> found,
            int atoms
        )
        {
            var ends = new int[suspects.Count * 2];
            var count = 0;
            foreach (var pair in suspects)
            {
                ends[count++] = (int)(pair >> 32);
                ends[count++] = (int)pair;
            }
            Array.Sort(ends);
            count = ends.Length == 0 ? 0 : 1;
            for (var i = 1; i < ends.Length; i++)
            {
                if (ends[i] != ends[count - 1])
                    ends[count++] = ends[i];
            }

            Array.Resize(ref ends, count);
            var endOf = new int[atoms];
            endOf.AsSpan().Fill(-1);
            for (var end = 0; end < ends.Length; end++)
                endOf[ends[end]] = end;

            // Counted, then placed: each bond in the runs of those of its atoms that are ends.
            var runs = new int[ends.Length + 1];
            Visit(
                (pair, _) =>
                {
                    if (endOf[(int)(pair >> 32)] is >= 0 and var first)
                        runs[first + 1]++;
                    if (endOf[(int)pair] is >= 0 and var second)
                        runs[second + 1]++;
                }
            );
            for (var end = 0; end < ends.Length; end++)
                runs[end + 1] += runs[end];
            var (pairs, kinds, next) = (new long[runs[^1]], new byte[runs[^1]], runs[..^1]);
            Visit(
                (pair, kind) =>
                {
                    if (endOf[(int)(pair >> 32)] is >= 0 and var first)
                        Place(next[first]++, pair, kind);
                    if (endOf[(int)pair] is >= 0 and var second)
                        Place(next[second]++, pair, kind);
                }
            );

            // A bond given twice is one bond, a template's double if any of its givings is.
            var lengths = new int[ends.Length];
            ParallelWork.ForParts(
                (ends.Length + AtomsPerPart - 1) / AtomsPerPart,
                ends.Length,
                part =>
                {
                    for (var end = part * AtomsPerPart; end < Math.Min(ends.Length, (part + 1) * AtomsPerPart); end++)
                    {
                        var (start, length) = (runs[end], runs[end + 1] - runs[end]);
                        Array.Sort(pairs, kinds, start, length);
                        var kept = length == 0 ? 0 : 1;
                        for (var i = 1; i < length; i++)
                        {
                            if (pairs[start + i] == pairs[start + kept - 1])
                                kinds[start + kept - 1] |= kinds[start + i];
                            else
                                Place(start + kept++, pairs[start + i], kinds[start + i]);
                        }

                        lengths[end] = kept;
                    }
                }
            );

            return new EndBonds(ends, runs, lengths, pairs, kinds);

            void Place(int at, long pair, byte kind) => (pairs[at], kinds[at]) = (pair, kind);

            void Visit(Action<long, byte> bond)
            {
                foreach (var part in fromTemplates)
                {
                    foreach (var template in part)
                        bond(
                            (long)template.Atom1 << 32 | (uint)template.Atom2,
                            template.Type == BondType.Double ? TemplateDouble : Any
                        );
                }

                foreach (var pair in found)
                    bond(pair, Any);
            }
        }
    }

    private void Add(int a, int b) => Add(a, b, _pairs);

    private void Add(int a, int b, List<long> pairs)
    {
        if (IsCovalent(a, b))
            pairs.Add((long)Math.Min(a, b) << 32 | (uint)Math.Max(a, b));
    }

    private bool IsCovalent(int a, int b)
    {
        var (first, second) = (_residues.Of(a), _residues.Of(b));
        var (isMetalA, isMetalB) = (Atoms[a].Element.IsMetal(), Atoms[b].Element.IsMetal());

        // Within a residue the template has the last word. Between residues, what holds a metal or a water is an
        // interaction, which the detectors show as such.
        return ReferenceEquals(first, second)
            ? (_residues.SlotOf(a) < 0 || _residues.SlotOf(b) < 0) && !(isMetalA && isMetalB)
            : !isMetalA && !isMetalB && !ResidueKinds.IsWater(first.Name) && !ResidueKinds.IsWater(second.Name);
    }

    /// <summary>In Å.</summary>
    private float CovalentReach(int a, int b) =>
        AtomicRadius.Covalent[Atoms[a].Element].Value + AtomicRadius.Covalent[Atoms[b].Element].Value + Tolerance;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool IsPossible(int a, int b) =>
        Atoms[a].CoexistsWith(Atoms[b]) && Distance(a, b) is > MinLength and <= MaxLength;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private float Distance(int a, int b) => Vector3.Distance(_molecule.PositionColumn[a], _molecule.PositionColumn[b]);
}
