using System.Runtime.InteropServices;
using Tavrel.Chemistry.Reading;

namespace Tavrel.Chemistry.Perception;

/// <summary>Gathers what no template covers from all models of a file, for one run of Open Babel.</summary>
/// <param name="hasBondTables">Whether the file gives the orders, or they must be read from the geometry.</param>
internal sealed class LigandPerception(bool hasBondTables)
{
    private readonly List<Fragment> _fragments = [];
    private readonly Dictionary<(Molecule, int Serial), IReadOnlyDictionary<string, string>> _properties = [];

    /// <summary>What <see cref="Ask" /> could not do, for <see cref="Finish" /> to report in the file's order.</summary>
    private readonly List<string> _warnings = [];
    private List<Molecule> _molecules = [];

    /// <summary>
    /// By molecule, where its orders are read from its geometry: its rings, the charges that the file gives it, and
    /// whether the file gives its hydrogens, besides those that stand for its links.
    /// </summary>
    private List<(Lazy<Rings> Rings, int?[] FileCharges, bool GivesHydrogens)?> _ringsFromGeometry = [];

    private Dictionary<int, Molecule> _answers = [];

    /// <summary>Where the orders are asked for apart: the run beside them that describes the molecules.</summary>
    private AnswersBeside? _describing;

    /// <summary>The answers of molecules whose orders were repaired, asked for again with the repaired orders.</summary>
    private Dictionary<int, Molecule> _redescribed = [];

    /// <summary>What <see cref="PropertiesOf" /> needs after <see cref="Finish" />, where it asks once more.</summary>
    private OpenBabel? _openBabel;

    private IssueLog? _log;
    private CancellationToken _cancellation;
    private bool _isListed;

    public void AddWhole(Molecule molecule) =>
        _fragments.Add(
            new Fragment(
                molecule,
                [.. Enumerable.Range(0, molecule.Atoms.Length)],
                [.. Enumerable.Range(0, molecule.Bonds.Count)],
                TakesOrders: true
            )
        );

    public void AddResidues(Molecule molecule, ResidueList residues)
    {
        // A polymer has hundreds of thousands of bonds, of which only the few inside its ligands are wanted.
        var isWanted = new bool[residues.All.Count];
        foreach (var residue in residues.All)
            isWanted[residue.Index] =
                residue is { Kind: SubstructureType.Ligand } or { Template: null, Kind: not SubstructureType.Solvent };
        var bondsOf = new Dictionary<int, List<int>>();
        var linksOf = new Dictionary<int, List<(int, int)>>();
        var bonds = CollectionsMarshal.AsSpan(molecule.Bonds);
        for (var i = 0; i < bonds.Length; i++)
        {
            var (residue, other) = (residues.Of(bonds[i].Atom1), residues.Of(bonds[i].Atom2));
            if (ReferenceEquals(residue, other))
            {
                if (isWanted[residue.Index])
                    (CollectionsMarshal.GetValueRefOrAddDefault(bondsOf, residue.Index, out _) ??= []).Add(i);
                continue;
            }

            AddLink(residue, bonds[i].Atom1, bonds[i].Atom2);
            AddLink(other, bonds[i].Atom2, bonds[i].Atom1);
        }

        foreach (var residue in residues.All)
        {
            var inside = bondsOf.GetValueOrDefault(residue.Index);
            if (residue.Kind == SubstructureType.Ligand || inside is not null)
                AddConformers(molecule, residue, inside ?? [], linksOf.GetValueOrDefault(residue.Index) ?? []);
        }

        // A residue whose orders are read from its geometry is read with its links, each as a hydrogen in its place, so
        // that its linked atom has as many neighbours as it has in the model: a sulphur linked to a tyrosine's oxygen is
        // a sulfonate's, which takes two double bonds, and not a sulfinate's.
        void AddLink(Residue residue, int atom, int partner)
        {
            if (isWanted[residue.Index] && residue.Template is null && !molecule.Atoms[partner].Element.IsMetal())
                (CollectionsMarshal.GetValueRefOrAddDefault(linksOf, residue.Index, out _) ??= []).Add((atom, partner));
        }
    }

    /// <summary>Copies what was gathered, for <see cref="Ask" /> and <see cref="FindRings" /> to work on.</summary>
    public void Extract()
    {
        _molecules = _fragments.ConvertAll(fragment => fragment.Extract());
        // A file with bond tables may hold thousands of molecules, whose rings are found one at a time as they finish;
        // one that Open Babel is not asked about may be a pile of thousands of atoms, whose rings are never needed.
        _ringsFromGeometry =
        [
            .. _molecules.Select(
                (molecule, i) =>
                {
                    if (hasBondTables || !_fragments[i].TakesOrders || !LigandProperties.IsAsked(molecule))
                        return ((Lazy<Rings>, int?[], bool)?)null;
                    var fileCharges = molecule.Column(atom => atom.Charge);
                    var fragment = _fragments[i];
                    var givesHydrogens = fragment.Atoms.Any(atom => fragment.Owner.Atoms[atom].IsHydrogen);
                    return (new Lazy<Rings>(() => Rings.Of(molecule, fileCharges)), fileCharges, givesHydrogens);
                }
            ),
        ];
    }

    /// <summary>Whether <see cref="Ask" /> runs the converter, once <see cref="Extract" /> has made the copies.</summary>
    public bool AsksConverter => _molecules.Exists(LigandProperties.IsAsked);

    /// <summary>
    /// Finds the rings of the copies whose orders are read from their geometry, which the orders of Open Babel's
    /// answers are then checked and flagged by: they depend on the atoms, bonds and places alone, so this goes on beside
    /// <see cref="Ask" /> while Open Babel reads them. Where it has not begun by the time an answer comes, the answer's
    /// check finds them itself.
    /// </summary>
    public void FindRings()
    {
        foreach (var found in _ringsFromGeometry)
            _ = found?.Rings.Value;
    }

    /// <summary>
    /// Has Open Babel perceive the copies that <see cref="Extract" /> made. It works on the copies alone, so the models'
    /// polymers may be perceived meanwhile; <see cref="Finish" /> then brings its answers into the models.
    /// </summary>
    public void Ask(OpenBabel openBabel, CancellationToken cancellation)
    {
        _answers = AskForOrders(openBabel, _molecules, cancellation);
    }

    /// <summary>Sets orders, aromatic flags and charges in the models. What cannot be done becomes a warning.</summary>
    public void Finish(IssueLog log, CancellationToken cancellation)
    {
        foreach (var warning in _warnings)
            log.Warn(warning);

        // Backwards, so that the first alternate location has the last word on what is shared.
        for (var i = _fragments.Count - 1; i >= 0; i--)
        {
            cancellation.ThrowIfCancellationRequested();
            var (fragment, molecule, answer) = (_fragments[i], _molecules[i], _answers.GetValueOrDefault(i));
            if (!fragment.TakesOrders)
                continue;
            if (_ringsFromGeometry[i] is { } found && answer is not null)
                found.Rings.Value.Aromaticity.Mark();
            else if (answer is not null || hasBondTables)
                Aromaticity.Mark(molecule);
            fragment.WriteBack(molecule);
        }

        (_log, _cancellation) = (log, cancellation);
    }

    /// <summary>
    /// The properties of the ligand that an atom belongs to, once <see cref="Finish" /> is done. The first call waits
    /// for the descriptors where they are asked for beside the orders.
    /// </summary>
    public IReadOnlyDictionary<string, string> PropertiesOf(Molecule molecule, AtomSerial atom)
    {
        if (!_isListed)
        {
            ListProperties();
            _isListed = true;
        }

        return _properties[(molecule, atom.Value)];
    }

    private void ListProperties()
    {
        var answers = DescribingAnswers();
        // Backwards, so that the first alternate location has the last word on what is shared.
        for (var i = _fragments.Count - 1; i >= 0; i--)
        {
            var (fragment, molecule) = (_fragments[i], _molecules[i]);
            var properties = LigandProperties.Of(molecule, answers.GetValueOrDefault(i));
            foreach (var atom in fragment.Atoms)
                _properties[(fragment.Owner, fragment.Owner.Atoms[atom].Serial)] = properties;
        }
    }

    /// <summary>
    /// The answers whose descriptors the molecules are described by: those of the orders' run, or, where the orders were
    /// asked for apart, those of the run beside it that describes each molecule as its orders and charges now are.
    /// </summary>
    private Dictionary<int, Molecule> DescribingAnswers()
    {
        if (_describing is not { } describing)
            return _answers;

        // A read ends once every converter that it started has answered or run out of time, whether or not it still
        // needs the answer: a molecule whose orders could not be found has none to describe, and one whose orders were
        // repaired was described again with them.
        var needsAnswers = !_answers.Keys.All(_redescribed.ContainsKey);
        Dictionary<int, Molecule> described;
        try
        {
            described = describing.Join();
        }
        catch (ChemistryException exception) when (needsAnswers && exception.RanOutOfTime)
        {
            // What took it so long would take a second run as long: the orders stand, without descriptors.
            _log!.Warn($"Ligands have no computed properties. {exception.Message}");
            return _redescribed;
        }
        catch (ChemistryException)
        {
            described = [];
        }

        if (!needsAnswers)
            return _redescribed;
        var (answers, again) = (new Dictionary<int, Molecule>(), new List<int>());
        foreach (var (i, answer) in _answers)
        {
            var molecule = _molecules[i];
            if (_redescribed.TryGetValue(i, out var repaired))
                answers[i] = repaired;
            else if (!described.TryGetValue(i, out var description))
                again.Add(i);
            else if (
                !_fragments[i].TakesOrders
                || answer.Atoms.Length != molecule.Atoms.Length
                || HasSameOrdersAndCharges(molecule, description)
            )
                answers[i] = description;
            else
                again.Add(i);
        }

        if (again.Count == 0)
            return answers;
        // Mostly never: the run beside failed, or saw the molecule otherwise than the orders' run.
        try
        {
            var asked = LigandProperties.Ask(
                _openBabel!,
                again.ConvertAll(i => _molecules[i]),
                BondOrders.Kekule,
                _cancellation
            );
            foreach (var (place, answer) in asked)
                answers[again[place]] = answer;
        }
        catch (ChemistryException exception)
        {
            // The orders stand; only the descriptors are missing, as a file's report says of them.
            _log!.Warn($"Ligands have no computed properties. {exception.Message}");
        }

        return answers;
    }

    /// <summary>Each alternate location is a molecule of its own, with the atoms that all of them share.</summary>
    private void AddConformers(Molecule molecule, Residue residue, List<int> bonds, List<(int, int)> links)
    {
        // In the order that the residue's atoms first name them; nearly always there is none.
        var locations = new List<char>(1);
        foreach (var atom in residue.Atoms)
        {
            if (LocationOf(atom) is not ' ' and var location && !locations.Contains(location))
                locations.Add(location);
        }

        if (locations.Count == 0)
            locations.Add(' ');
        foreach (var location in locations)
        {
            var (atoms, inside) = (new List<int>(residue.Atoms.Count), new List<int>(bonds.Count));
            foreach (var atom in residue.Atoms)
            {
                if (HasAtom(atom, location))
                    atoms.Add(atom);
            }

            foreach (var bond in bonds)
            {
                if (HasAtom(molecule.Bonds[bond].Atom1, location) && HasAtom(molecule.Bonds[bond].Atom2, location))
                    inside.Add(bond);
            }

            var held = links.Where(link => HasAtom(link.Item1, location) && HasAtom(link.Item2, location));
            _fragments.Add(new(molecule, [.. atoms], [.. inside], residue.Template is null) { Links = [.. held] });
        }

        bool HasAtom(int atom, char location) => LocationOf(atom) == ' ' || LocationOf(atom) == location;

        char LocationOf(int atom) => molecule.Atoms[atom].AltLoc;
    }

    /// <summary>Gives the molecules Open Babel's orders and charges, and returns its answers by index.</summary>
    private Dictionary<int, Molecule> AskForOrders(
        OpenBabel openBabel,
        List<Molecule> molecules,
        CancellationToken cancellation
    )
    {
        var consequence = hasBondTables
            ? "have no computed properties"
            : "have single bonds only and no computed properties";
        _openBabel = openBabel;
        // The descriptors are most of a run, and only the ligand table's: the orders, which the read goes on with, are
        // asked for apart where there are spares enough, and the read takes the descriptors only at its end.
        var apart = !hasBondTables && LigandProperties.CanDescribeBeside(openBabel, molecules);
        try
        {
            var answers = apart
                ? LigandProperties.AskApart(openBabel, molecules, cancellation, out _describing)
                : LigandProperties.Ask(
                    openBabel,
                    molecules,
                    hasBondTables ? BondOrders.AsInFile : BondOrders.Unknown,
                    cancellation
                );
            if (molecules.Count - answers.Count is > 0 and var failed)
                _warnings.Add($"Small molecules that are too large or cannot be perceived ({failed}) {consequence}.");

            var (repaired, unresolved) = (new List<int>(), new List<int>());
            foreach (var (i, molecule) in molecules.Index().Where(item => _fragments[item.Index].TakesOrders))
            {
                if (!answers.TryGetValue(i, out var answer) || answer.Atoms.Length != molecule.Atoms.Length)
                    continue;
                // The rings, which may still be being found beside the read, are had before the answer's orders and
                // charges are written into the molecule that they are found from.
                var found = _ringsFromGeometry[i];
                var rings = found?.Rings.Value;
                Adopt(answer, molecule);
                if (rings is null)
                    continue;
                if (!Check(molecule, rings.Kekulisation, found!.Value.FileCharges, found.Value.GivesHydrogens))
                {
                    answers.Remove(i);
                    unresolved.Add(i);
                }
                else if (!HasSameOrdersAndCharges(molecule, answer))
                {
                    repaired.Add(i);
                }
            }

            if (unresolved.Count > 0)
            {
                var names = unresolved.Select(i => molecules[i].Atoms[0].ResidueName).Distinct();
                _warnings.Add(
                    $"Small molecules whose bond orders cannot be found ({string.Join(", ", names)}) have single bonds only and no computed properties."
                );
            }

            // The properties must describe the repaired molecules. Mostly there are none, and nothing is run.
            var again = LigandProperties.Ask(
                openBabel,
                repaired.ConvertAll(i => molecules[i]),
                BondOrders.Kekule,
                cancellation
            );
            foreach (var (place, answer) in again)
            {
                if (apart)
                    _redescribed[repaired[place]] = answer;
                else
                    answers[repaired[place]] = answer;
            }
            return answers;
        }
        catch (ChemistryException exception)
        {
            _warnings.Add($"Ligands {consequence}. {exception.Message}");
            _describing?.Dispose();
            _describing = null;
            return [];
        }
    }

    /// <summary>
    /// Mends the orders that were read from the geometry until every atom is within its valence, or else leaves the
    /// molecule with single bonds and the file's charges.
    /// </summary>
    /// <returns>Whether the molecule has valid orders.</returns>
    /// <param name="givesHydrogens">Whether the file gives the molecule's hydrogens.</param>
    private static bool Check(Molecule molecule, RingKekulisation kekulisation, int?[] fileCharges, bool givesHydrogens)
    {
        var valence = new AtomValence(molecule);
        SaturatedCarbons.Repair(molecule, valence);
        kekulisation.Apply();
        NitrogenValence.Repair(molecule, valence);
        ChargedOxygens.Repair(molecule, valence, fileCharges);
        ChargedNitrogens.Repair(molecule, valence, fileCharges, givesHydrogens);
        ChargedAnions.Repair(molecule, valence, fileCharges);
        ChargedNitrogens.Complete(molecule, valence, fileCharges);
        ShorterDoubleBonds.Repair(molecule, valence, fileCharges);
        if (!valence.IsAnyOver())
            return true;

        for (var i = 0; i < molecule.Bonds.Count; i++)
            molecule.Bonds[i] = molecule.Bonds[i] with { Type = BondType.Single };
        foreach (ref var atom in molecule.Atoms)
            atom.Charge = fileCharges[atom.Index];
        return false;
    }

    /// <summary>Whether Open Babel's properties still describe the molecule.</summary>
    private static bool HasSameOrdersAndCharges(Molecule molecule, Molecule answer)
    {
        var perceived = answer.Bonds.ToHashSet();
        for (var i = 0; i < molecule.Atoms.Length; i++)
        {
            if ((molecule.Atoms[i].Charge ?? 0) != (answer.Atoms[i].Charge ?? 0))
                return false;
        }

        return molecule.Bonds.TrueForAll(bond => perceived.TryGetValue(bond, out var same) && same.Type == bond.Type);
    }

    private static void Adopt(Molecule answer, Molecule molecule)
    {
        // Bonds are equal when they join the same atoms.
        var perceived = answer.Bonds.ToHashSet();
        for (var i = 0; i < molecule.Bonds.Count; i++)
        {
            if (perceived.TryGetValue(molecule.Bonds[i], out var bond))
                molecule.Bonds[i] = molecule.Bonds[i] with { Type = bond.Type };
        }

        foreach (ref var atom in molecule.Atoms)
            atom.Charge ??= answer.Atoms[atom.Index].Charge;
    }

    /// <summary>What a molecule's orders from its geometry are checked and flagged by, found before they come.</summary>
    private sealed record Rings(RingKekulisation Kekulisation, Aromaticity Aromaticity)
    {
        public static Rings Of(Molecule molecule, int?[] fileCharges) =>
            new(RingKekulisation.Of(molecule, fileCharges), Aromaticity.Of(molecule));
    }

    /// <summary>Some atoms and bonds of a model, by their indices there.</summary>
    private sealed record Fragment(Molecule Owner, int[] Atoms, int[] Bonds, bool TakesOrders)
    {
        /// <summary>Bonds to other residues: the atom of this fragment and its partner there, both by model index.</summary>
        public (int Atom, int Partner)[] Links { get; init; } = [];

        /// <summary>
        /// The fragment's atoms and bonds, and after them a hydrogen for each link, along it at a hydrogen's distance,
        /// which <see cref="WriteBack" /> leaves alone.
        /// </summary>
        public Molecule Extract()
        {
            var molecule = new Molecule();
            foreach (var atom in Atoms)
                molecule.Add(Owner.Get(atom));
            foreach (var bond in Bonds.Select(index => Owner.Bonds[index]))
                molecule.Bonds.Add(
                    bond with
                    {
                        Atom1 = Atoms.BinarySearch(bond.Atom1),
                        Atom2 = Atoms.BinarySearch(bond.Atom2),
                    }
                );
            foreach (var (atom, partner) in Links)
            {
                var (from, to) = (Owner.Atoms[atom].Position, Owner.Atoms[partner].Position);
                if (from == to)
                    continue;
                var length =
                    AtomicRadius.Covalent[Owner.Atoms[atom].Element].Value
                    + AtomicRadius.Covalent[AtomicNumber.Hydrogen].Value;
                var hydrogen = Owner.Get(atom);
                (hydrogen.Element, hydrogen.Position, hydrogen.Name, hydrogen.Charge) = (
                    AtomicNumber.Hydrogen,
                    from + Vector3.Normalize(to - from) * length,
                    "H",
                    null
                );
                molecule.Add(hydrogen);
                molecule.Bonds.Add(new(Atoms.BinarySearch(atom), molecule.Atoms.Length - 1, BondType.Single, false));
            }

            return molecule;
        }

        public void WriteBack(Molecule molecule)
        {
            for (var i = 0; i < Atoms.Length; i++)
            {
                var atom = Owner.Atoms[Atoms[i]];
                atom.Charge = molecule.Atoms[i].Charge;
            }
            foreach (var (index, bond) in Bonds.Zip(molecule.Bonds))
                Owner.Bonds[index] = Owner.Bonds[index] with { Type = bond.Type, Aromatic = bond.Aromatic };
        }
    }
}
