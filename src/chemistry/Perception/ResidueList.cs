using System.Runtime.CompilerServices;

namespace Tavrel.Chemistry.Perception;

/// <param name="Index">The residue's place in its list.</param>
internal sealed record Residue(int Index, ResidueId Id, string Name)
{
    /// <summary>Its atoms' indices, in the molecule's order.</summary>
    public ArraySegment<int> Atoms { get; set; }

    public ResidueTemplate? Template { get; set; }

    public SubstructureType Kind { get; set; }

    /// <summary>The index of the first atom of that name, or -1.</summary>
    public int Find(MoleculeAtoms atoms, string name)
    {
        foreach (var atom in Atoms)
        {
            if (atoms[atom].Name == name)
                return atom;
        }

        return -1;
    }
}

/// <summary>Work on one residue, with its molecule's atoms.</summary>
internal delegate void ResidueAction(MoleculeAtoms atoms, Residue residue);

/// <summary>A molecule's atoms grouped into residues and matched to their templates.</summary>
internal sealed class ResidueList
{
    /// <summary>No standard residue has more, with all its hydrogens and alternate locations.</summary>
    private const int MaxTemplateAtoms = 200;

    /// <summary>Residues that one core takes at a time: enough that handing them out costs little.</summary>
    private const int ResiduesPerPart = 256;

    private readonly List<Residue> _residues = [];

    /// <summary>The index of each atom's residue.</summary>
    private readonly int[] _byAtom;
    private readonly int[] _slots;

    public ResidueList(Molecule molecule)
    {
        var atoms = molecule.Atoms;
        _byAtom = new int[atoms.Length];
        _slots = new int[atoms.Length];
        Group(molecule);
        GatherAtoms();

        // Each residue is matched on its own, and writes the slots of its own atoms only.
        ParallelWork.Each(
            (_residues.Count + ResiduesPerPart - 1) / ResiduesPerPart,
            part =>
            {
                var atoms = molecule.Atoms;
                var lastOfTemplate = new Dictionary<ResidueTemplate, LastSlots>();
                var end = Math.Min(_residues.Count, (part + 1) * ResiduesPerPart);
                for (var index = part * ResiduesPerPart; index < end; index++)
                {
                    var residue = _residues[index];
                    if ((residue.Template = TemplateOf(residue, atoms)) is not { } template)
                    {
                        foreach (var atom in residue.Atoms.AsSpan())
                            _slots[atom] = -1;
                        continue;
                    }

                    if (!lastOfTemplate.TryGetValue(template, out var last))
                        lastOfTemplate[template] = last = new LastSlots();
                    last.Match(template, residue.Atoms, atoms, _slots);
                }
            }
        );
    }

    public IReadOnlyList<Residue> All => _residues;

    /// <summary>
    /// Runs the action for each residue, by parts of residues on every core where the molecule is large: the action
    /// may write to its own residue and its atoms only.
    /// </summary>
    public void ForEach(Molecule molecule, ResidueAction action) =>
        ParallelWork.ForParts(
            (_residues.Count + ResiduesPerPart - 1) / ResiduesPerPart,
            molecule.Atoms.Length,
            part =>
            {
                var atoms = molecule.Atoms;
                for (
                    var index = part * ResiduesPerPart;
                    index < Math.Min(_residues.Count, (part + 1) * ResiduesPerPart);
                    index++
                )
                    action(atoms, _residues[index]);
            }
        );

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Residue Of(int atom) => _residues[_byAtom[atom]];

    /// <summary>The atom's slot in its residue's template, or -1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int SlotOf(int atom) => _slots[atom];

    private void Group(Molecule molecule)
    {
        var atoms = molecule.Atoms;
        // The latest residue of each number and name, made only once an atom may rejoin one: most files list each
        // residue's atoms together and never look one up.
        Dictionary<(ResidueId, string), Residue>? latest = null;
        Residue? residue = null;
        var (labels, serials, codes) = (
            molecule.LabelColumn,
            molecule.ResidueSerialColumn,
            molecule.InsertionCodeColumn
        );
        for (var i = 0; i < atoms.Length; i++)
        {
            // The residue's number and names are the atom's before: most atoms are of the residue of the one before.
            if (
                residue is not null
                && i > 0
                && ReferenceEquals(labels[i], labels[i - 1])
                && serials[i] == serials[i - 1]
                && codes[i] == codes[i - 1]
            )
            {
                _byAtom[i] = residue.Index;
                continue;
            }

            var atom = atoms[i];
            if (residue is null || residue.Id != atom.Residue || residue.Name != atom.ResidueName)
            {
                // Hydrogens and alternate locations may be listed apart from their residue. Any other atom that
                // repeats a number starts a new one: large simulations run out of numbers.
                var mayRejoin = atom.IsHydrogen || atom.AltLoc != ' ';
                if (mayRejoin && latest is null)
                {
                    latest = new Dictionary<(ResidueId, string), Residue>(_residues.Count);
                    foreach (var made in _residues)
                        latest[(made.Id, made.Name)] = made;
                }

                if (!mayRejoin || !latest!.TryGetValue((atom.Residue, atom.ResidueName), out residue))
                {
                    residue = new(_residues.Count, atom.Residue, atom.ResidueName);
                    _residues.Add(residue);
                    if (latest is not null)
                        latest[(atom.Residue, atom.ResidueName)] = residue;
                }
            }

            _byAtom[i] = residue.Index;
        }
    }

    /// <summary>
    /// Gives each residue its atoms as a stretch of one array, residue after residue, which a ribosome's hundreds of
    /// thousands of atoms fill without a list of its own for each of its residues.
    /// </summary>
    private void GatherAtoms()
    {
        var starts = new int[_residues.Count + 1];
        foreach (var residue in _byAtom)
            starts[residue + 1]++;
        for (var residue = 1; residue < starts.Length; residue++)
            starts[residue] += starts[residue - 1];

        var order = new int[_byAtom.Length];
        foreach (var residue in _residues)
            residue.Atoms = new ArraySegment<int>(
                order,
                starts[residue.Index],
                starts[residue.Index + 1] - starts[residue.Index]
            );
        for (var atom = 0; atom < _byAtom.Length; atom++)
            order[starts[_byAtom[atom]]++] = atom;
    }

    private static ResidueTemplate? TemplateOf(Residue residue, MoleculeAtoms atoms)
    {
        if (residue.Atoms.Count > MaxTemplateAtoms)
            return null;

        // A histidine's hydrogens, where the file has them, tell its tautomer.
        var isDeltaTautomer =
            residue.Name == "HIS" && residue.Find(atoms, "HD1") >= 0 && residue.Find(atoms, "HE2") < 0;
        var template = ResidueTemplate.Find(isDeltaTautomer ? "HID" : residue.Name);
        foreach (var atom in residue.Atoms.AsSpan())
        {
            if (template?.SlotOf(atoms[atom]) >= 0)
                return template;
        }

        // It only shares the name: an iodide called I is no inosine.
        return null;
    }

    /// <summary>
    /// The slots of the last residue of a template, atom by atom. The residues of one kind list the same names in the
    /// same order, as strings that the reader shares, so a residue's atom takes the slot of the last one's at its place
    /// where its name is that very string and its element the same, and is looked up by name only otherwise.
    /// </summary>
    private sealed class LastSlots
    {
        private readonly string?[] _names = new string?[MaxTemplateAtoms];
        private readonly AtomicNumber[] _elements = new AtomicNumber[MaxTemplateAtoms];
        private readonly int[] _slots = new int[MaxTemplateAtoms];

        /// <param name="residueAtoms">At most <see cref="MaxTemplateAtoms" />, as a residue with a template has.</param>
        /// <param name="slots">Receives each atom's slot.</param>
        public void Match(ResidueTemplate template, ArraySegment<int> residueAtoms, MoleculeAtoms atoms, int[] slots)
        {
            var indices = residueAtoms.AsSpan();
            for (var k = 0; k < indices.Length; k++)
            {
                var atom = atoms[indices[k]];
                if (!ReferenceEquals(_names[k], atom.Name) || _elements[k] != atom.Element)
                    (_names[k], _elements[k], _slots[k]) = (atom.Name, atom.Element, template.SlotOf(atom));
                slots[indices[k]] = _slots[k];
            }
        }
    }
}
