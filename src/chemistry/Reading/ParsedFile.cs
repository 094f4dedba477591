namespace Tavrel.Chemistry.Reading;

/// <summary>What a file says, before anything is perceived. The annotations hold for every molecule.</summary>
internal sealed class ParsedFile
{
    public List<Molecule> Molecules { get; } = [];

    /// <summary>Every molecule is one ligand, whose bonds and their orders the file lists.</summary>
    public bool HasBondTables { get; init; }

    /// <summary>Bonds between atoms that are named by the file's serials.</summary>
    public HashSet<(int First, int Second)> Connections { get; } = [];

    public HashSet<(AtomAddress First, AtomAddress Second)> Links { get; } = [];

    public HashSet<(ResidueId First, ResidueId Last, SecondaryStructureType Type)> SecondaryStructure { get; } = [];

    /// <summary>Residues of the sequence, in order; those without atoms are a model's missing residues.</summary>
    public List<(ResidueId Id, string Name)> Sequence { get; } = [];

    /// <summary>Adds what a later stretch of the file says, as if this had read it.</summary>
    public void Append(ParsedFile later)
    {
        Molecules.AddRange(later.Molecules);
        Connections.UnionWith(later.Connections);
        Links.UnionWith(later.Links);
        SecondaryStructure.UnionWith(later.SecondaryStructure);
        Sequence.AddRange(later.Sequence);
    }

    /// <summary>Turns the molecules into the frames of the first, if they all have the same atoms.</summary>
    public void JoinIntoTrajectory()
    {
        if (Molecules.Count < 2 || !Molecules.Skip(1).All(Molecules[0].HasSameAtomsAs))
            return;
        Molecules[0].LaterFrames.AddRange(Molecules.Skip(1).Select(molecule => molecule.CopyPositions()));
        Molecules.RemoveRange(1, Molecules.Count - 1);
    }

    /// <summary>The helix classes that PDB and mmCIF share.</summary>
    public static SecondaryStructureType HelixOfClass(int? helixClass) =>
        helixClass switch
        {
            3 => SecondaryStructureType.Helix5,
            5 => SecondaryStructureType.Helix3,
            10 => SecondaryStructureType.Loop, // polyproline
            _ => SecondaryStructureType.AlphaHelix,
        };
}

/// <param name="AltLoc">A blank stands for every alternate location of the atom.</param>
internal readonly record struct AtomAddress(ResidueId Residue, string Name, char AltLoc = ' ');
