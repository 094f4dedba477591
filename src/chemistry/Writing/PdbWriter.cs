using System.Text;
using static System.Globalization.CultureInfo;

namespace Tavrel.Chemistry.Writing;

/// <summary>Writes molecules as one model of a PDB file.</summary>
internal static class PdbWriter
{
    private const int MaxSerial = 99_999;
    private const string ChainLetters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    /// <summary>The one chain of an anonymous record, which keeps its letter.</summary>
    private const string AnonymousChain = "A";

    /// <summary>What <see cref="AssignChainLetters" /> gives an anonymous record's one molecule, known beforehand.</summary>
    private static readonly Dictionary<(int Molecule, string Chain), char> AnonymousChains = new()
    {
        [(0, AnonymousChain)] = 'A',
    };

    /// <exception cref="ChemistryException">Something does not fit the format's columns.</exception>
    /// <param name="written">Told after each line, so that the text can be handed on as it grows.</param>
    public static void Write(StringBuilder text, IReadOnlyList<Molecule> molecules, Action? written = null)
    {
        WriteModel(text, molecules, AssignChainLetters(molecules), written);
        text.Append("END\n");
    }

    /// <summary>Writes elements, geometry and bonds only, so that no name or position can overflow a column.</summary>
    public static void WriteAnonymous(StringBuilder text, Molecule molecule, string title)
    {
        text.Append($"COMPND    {title}\n");
        var (plain, origin) = (new Molecule(), molecule.Atoms[0].Position);
        foreach (var atom in molecule.Atoms)
        {
            var position = Vector3.Clamp(atom.Position - origin, new(-999), new(999));
            plain.Add(
                new Atom(atom.Element, position)
                {
                    Name = atom.Element.Symbol(),
                    ResidueName = "UNL",
                    Residue = new(AnonymousChain, 1),
                    Charge = atom.Charge,
                }
            );
        }

        // The format has no orders: the records list which atoms are bonded, whatever their orders.
        plain.Bonds.AddRange(molecule.Bonds);
        WriteModel(text, [plain], AnonymousChains, written: null);
        text.Append("ENDMDL\n");
    }

    /// <param name="chains">The letter of each chain of each molecule, by the molecule's place.</param>
    private static void WriteModel(
        StringBuilder text,
        IReadOnlyList<Molecule> molecules,
        Dictionary<(int Molecule, string Chain), char> chains,
        Action? written
    )
    {
        // The connections follow every atom, molecule by molecule.
        var serialsOf = new int[molecules.Count][];
        var serial = 0;
        foreach (var (index, molecule) in molecules.Index())
        {
            var atoms = molecule.Atoms;
            var serials = serialsOf[index] = new int[atoms.Length];
            for (var i = 0; i < atoms.Length; i++)
            {
                written?.Invoke();
                WriteAtom(text, atoms[i], serials[i] = ++serial, chains[(index, atoms[i].Residue.Chain)]);
                if (
                    IsPolymer(atoms[i])
                    && (
                        i + 1 == atoms.Length
                        || !IsPolymer(atoms[i + 1])
                        || atoms[i + 1].Residue.Chain != atoms[i].Residue.Chain
                    )
                )
                    text.Append("TER\n");
            }
        }

        foreach (var (index, molecule) in molecules.Index())
            WriteConnections(text, molecule, serialsOf[index], written);
    }

    private static void WriteAtom(StringBuilder text, AtomHandle atom, int serial, char chain)
    {
        if (serial > MaxSerial)
            throw DoesNotFit($"more than {MaxSerial} atoms");
        if (atom.Residue.Serial is < -999 or > 9999)
            throw DoesNotFit($"the residue number {atom.Residue.Serial}");
        if (
            !Vector3.GreaterThanAll(atom.Position, new(-999.999f)) || !Vector3.LessThanAll(atom.Position, new(9999.99f))
        )
            throw DoesNotFit("atoms so far from the origin");

        // The name's first two columns are the element's, right-aligned.
        var symbol = UpperSymbolOf(atom.Element);
        text.Append(InvariantCulture, $"{(atom.IsHet ? "HETATM" : "ATOM  ")}{serial, 5} ");
        if (symbol.Length == 1 && atom.Name.Length < 4)
            text.Append(' ').Append(InvariantCulture, $"{Clip(atom.Name, 3), -3}");
        else
            text.Append(InvariantCulture, $"{Clip(atom.Name, 4), -4}");
        text.Append(atom.AltLoc)
            .Append(
                InvariantCulture,
                $"{Clip(atom.ResidueName, 3), 3} {chain}{atom.Residue.Serial, 4}{atom.Residue.InsertionCode}   "
            )
            .Append(InvariantCulture, $"{atom.Position.X, 8:F3}{atom.Position.Y, 8:F3}{atom.Position.Z, 8:F3}")
            .Append(InvariantCulture, $"{Limit(atom.Occupancy), 6:F2}{Limit(atom.BFactor), 6:F2}          {symbol, 2}");
        if (atom.Charge is >= -9 and <= 9 and not 0 and var value)
            text.Append((char)('0' + Math.Abs(value))).Append(value > 0 ? '+' : '-');
        else
            text.Append("  ");
        text.Append('\n');

        static string Clip(string name, int width) => name[..Math.Min(name.Length, width)].ReplaceLineEndings(" ");

        static float Limit(float value) => Math.Clamp(value, -99.99f, 999.99f);
    }

    /// <summary>Lists the bonds that a reader cannot know from the residues' names.</summary>
    private static void WriteConnections(StringBuilder text, Molecule molecule, int[] serials, Action? written)
    {
        var links = new List<(int From, int To)>();
        foreach (var bond in molecule.Bonds)
        {
            if (!NeedsRecord(molecule.Atoms[bond.Atom1], molecule.Atoms[bond.Atom2]))
                continue;
            links.Add((bond.Atom1, bond.Atom2));
            links.Add((bond.Atom2, bond.Atom1));
        }

        // An atom's partners in order, four to a record.
        links.Sort();
        var partners = 0;
        for (var i = 0; i < links.Count; i++)
        {
            if (i == 0 || links[i - 1].From != links[i].From)
                partners = 0;
            if (partners++ % 4 == 0)
            {
                if (i > 0)
                    text.Append('\n');
                written?.Invoke();
                text.Append(InvariantCulture, $"CONECT{serials[links[i].From], 5}");
            }

            text.Append(InvariantCulture, $"{serials[links[i].To], 5}");
        }

        if (links.Count > 0)
            text.Append('\n');

        static bool NeedsRecord(AtomHandle a, AtomHandle b) => a.IsHet || b.IsHet || (a.Name == "SG" && b.Name == "SG");
    }

    /// <summary>A chain keeps its name unless it is too long, or an earlier molecule has used it.</summary>
    private static Dictionary<(int Molecule, string Chain), char> AssignChainLetters(IReadOnlyList<Molecule> molecules)
    {
        var chains = molecules
            .SelectMany((molecule, index) => molecule.Column(atom => (Molecule: index, atom.Residue.Chain)).Distinct())
            .ToList();
        var letters = chains
            .Where(chain => chain.Chain.Length <= 1)
            .DistinctBy(chain => chain.Chain)
            .ToDictionary(chain => chain, chain => chain.Chain.FirstOrDefault(' '));
        var free = new Queue<char>(ChainLetters.Except(letters.Values));
        foreach (var chain in chains.Where(chain => !letters.ContainsKey(chain)))
            letters[chain] = free.TryDequeue(out var letter) ? letter : throw DoesNotFit($"{chains.Count} chains");
        return letters;
    }

    /// <summary>As the format's element column has them, by atomic number.</summary>
    private static readonly string[] UpperSymbols =
    [
        .. Enumerable.Range(1, Elements.Count).Select(number => new AtomicNumber(number).Symbol().ToUpperInvariant()),
    ];

    private static string UpperSymbolOf(AtomicNumber element) =>
        Elements.Exists(element.Value) ? UpperSymbols[element.Value - 1] : element.Symbol();

    private static bool IsPolymer(AtomHandle atom) => atom.Substructure.IsPolymer();

    private static ChemistryException DoesNotFit(string what) => new($"The PDB format cannot hold {what}.");
}
