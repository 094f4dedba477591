namespace Tavrel.Chemistry.Tests.Reading;

public sealed class SequenceNumberingTests
{
    /// <summary>Old files list a chain's sequence without numbers: its residues present number the rest.</summary>
    [Theory]
    // The first present residue is the sequence's second, so the list begins one number before it.
    [InlineData("A:GLY ALA SER THR", "A:ALA 11 A:SER 12", "A:GLY 10 A:THR 13")]
    // Chains are numbered each on its own, in the order that the sequence first names them; a chain with no atoms
    // has nothing to number it by.
    [InlineData("B:GLY GLY|A:MET LYS|B:TRP", "A:LYS 5 B:GLY 2 B:TRP 3", "B:GLY 1 A:MET 4")]
    // A hetero group of a chain's number is no residue of its sequence.
    [InlineData("A:GLY ALA", "A:ALA 2 A:HOH! 50", "A:GLY 1")]
    // A gap inside the chain is missing too, under the number that the residues on either side give it.
    [InlineData("A:GLY ALA SER THR", "A:GLY 7 A:THR 10", "A:ALA 8 A:SER 9")]
    // No numbering fits every residue present, or an insertion code makes the numbers unsure: nothing is missing.
    [InlineData("A:GLY ALA", "A:SER 1", "")]
    [InlineData("A:GLY ALA SER", "A:ALA 2 A:SER 2A", "")]
    public void TheMissingResiduesAreNumberedByThoseThatArePresent(string sequence, string present, string missing)
    {
        var lines = new List<string>();
        foreach (var record in sequence.Split('|'))
        {
            var (chain, names) = (record[0], record[2..].Split(' '));
            lines.Add($"SEQRES   1 {chain}{names.Length, 5}  {string.Join(' ', names)}");
        }

        var x = 0;
        foreach (var residue in present.Split(' ', StringSplitOptions.RemoveEmptyEntries).Chunk(2))
        {
            var (chain, name, isHet) = (residue[0][0], residue[0][2..].TrimEnd('!'), residue[0].EndsWith('!'));
            var (serial, insertion) = char.IsLetter(residue[1][^1])
                ? (residue[1][..^1], residue[1][^1])
                : (residue[1], ' ');
            lines.Add(
                $"{(isHet ? "HETATM" : "ATOM  ")}{++x, 5}  CA  {name} {chain}{serial, 4}{insertion}   {x * 4, 8}{0, 8}{0, 8}"
            );
        }

        var model = Assert.Single(Read(string.Join('\n', lines) + "\nEND\n", "old.pdb", NoBabel).Models);

        var residues = model.MissingSequence.Residues;
        Assert.Equal(
            missing,
            string.Join(
                ' ',
                residues.ResidueNames.Select(
                    (name, i) => $"{residues.ChainNames[i].Value}:{name.Value} {residues.ResidueSerials[i].Value}"
                )
            )
        );
    }
}
