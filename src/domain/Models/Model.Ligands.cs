/*
 * Finds atoms by substructure type and groups the ligand atoms into named ligands. Types and data
 * columns share their row numbers, so the row of a matching type leads straight to the atom's
 * residue, chain and serial. GetLigands groups the result of GetLigandAtoms by residue.
 */
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Substructures;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Domain.Models;

public partial class Model
{
    public readonly record struct LigandAtom(
        ModelSerial ModelSerial,
        ResidueSerial ResidueSerial,
        ResidueName ResidueName,
        InsertionCode InsertionCode,
        ChainName ChainName,
        AtomSerial AtomSerial
    );

    public IEnumerable<AtomSerial> GetAtomsForSubstructure(SubstructureType type) =>
        Data.AtomSerials.Where((_, row) => Substructure[row] == type);

    public List<LigandAtom> GetLigandAtoms() =>
        [
            .. Substructure
                .Substructures.RowsWhere(type => type.IsLigand())
                .Select(row => new LigandAtom(
                    Serial,
                    Data.ResidueSerials[row],
                    Data.ResidueNames[row],
                    Data.InsertCodes[row],
                    Data.ChainNames[row],
                    Data.AtomSerials[row]
                )),
        ];

    /// <summary>One ligand for each ligand residue, named like A:HEM_501, or after the model's "Name" when it has one.</summary>
    public IReadOnlyCollection<LigandContent> GetLigands()
    {
        // The keys come from the user's file, which may spell one in several cases.
        var names = Metadata.FirstOrDefault(pair => pair.Key.Equals("Name", StringComparison.OrdinalIgnoreCase)).Value;
        // The insertion code is part of the key, so residues 52 and 52A of one chain become two
        // ligands.
        return
        [
            .. GetLigandAtoms()
                .GroupBy(atom => (atom.ChainName, atom.ResidueSerial, atom.InsertionCode))
                .Select(residue => new LigandContent(
                    AtomSerialRange.Of(residue.Select(atom => atom.AtomSerial)),
                    $"{BaseName(residue.First())}_{residue.Key.ResidueSerial.Value}"
                )),
        ];

        // Leaves out a blank part: without a chain the name is HEM_501, without a residue name
        // A_501.
        string BaseName(LigandAtom atom)
        {
            var (chain, residue) = (atom.ChainName.Value, atom.ResidueName.Value);
            // Without a "Name" key the default pair has a null value, which this pattern rejects
            // just as it does an empty array.
            if (names is [_, ..])
                return string.Join(", ", names);
            if (string.IsNullOrWhiteSpace(chain))
                return residue;
            return string.IsNullOrWhiteSpace(residue) ? chain : $"{chain}:{residue}";
        }
    }
}
