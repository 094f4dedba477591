/*
 * Reads each sample through `Samples.Read`, writes what the reader gave as one long text and
 * compares the start of that text's SHA-256 hash with a stored value. `Digest` walks the file's
 * models, then its ligands, then its issues, handing the text to the hash in pieces as it goes. It
 * is internal because `TextReadTests` also calls it, to compare two reads of the same bytes. A
 * mismatch tells that something differs, not what, so the text itself must be compared to find the
 * cause.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tavrel.Chemistry.Tests.Reading;

/// <summary>
/// Holds every column, bond, frame, ligand and issue that the reader gives for each sample, so that a faster reader
/// is seen to give exactly what the one before it gave. A digest changes only when what is read changes.
/// </summary>
public sealed class ReadingDigestTests
{
    [Theory]
    [InlineData("1a8o.cif.gz", "C4044EC5A1682C34")]
    [InlineData("1a8o.pdb.gz", "46F2FA17A871B855")]
    [InlineData("1ejg.pdb.gz", "3011FF35BA8635B4")]
    [InlineData("1hpv.pdb.gz", "3EF424B68A5F4764")]
    [InlineData("1lcd.cif.gz", "54D1EDD121548DBE")]
    [InlineData("1ni7.pdb.gz", "48811909CEAEF0FB")]
    [InlineData("1tii.pdb.gz", "9D125CBC4E0EF891")]
    [InlineData("1ubi.pdb.gz", "F631338E11826AC6")]
    [InlineData("3mht.pdb.gz", "664D12B079B22246")]
    [InlineData("3o21.pdb.gz", "1994971F72A977CD")]
    [InlineData("4cup.cif.gz", "4128E53CCE6EB1D3")]
    [InlineData("5eep.pdb.gz", "D51ECCCC8EC493CA")]
    [InlineData("6zu5.cif.gz", "AB4591994BB367CE")]
    public void A_sample_reads_as_it_always_has(string sample, string digest) =>
        Assert.Equal(digest, Digest(Samples.Read(sample)));

    /// <summary>
    /// The stored digests rest on the exact text built here: a changed separator, field or order of
    /// loops changes them even when the reader has not changed.
    /// </summary>
    internal static string Digest(StructureFile file)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var text = new StringBuilder();
        // The hash runs over the joined pieces, so where the text is cut has no effect on the
        // digest. Clearing the builder is needed, or the same text would be hashed twice.
        void Flush()
        {
            hash.AppendData(Encoding.UTF8.GetBytes(text.ToString()));
            text.Clear();
        }

        text.AppendLine(file.Name);
        foreach (var model in file.Models)
        {
            var data = model.Data;
            text.AppendLine($"model {model.Serial} {model.AtomCount} {model.FrameCount} {model.Version}");
            for (var i = 0; i < data.Count; i++)
            {
                text.Append(
                    $"{data.AtomSerials[i].Value}|{data.AtomNames[i].Value}|{data.AltLocs[i].Value}|{data.ResidueNames[i].Value}|"
                );
                text.Append(
                    $"{data.ResidueSerials[i].Value}|{data.InsertCodes[i].Value}|{data.AtomicNumbers[i].Value}|"
                );
                // Floats go in as their bit patterns, so a difference in the last binary place
                // shows and no rounding or number format plays a part.
                text.Append($"{Bits(data.Occupancies[i].Value)}|{Bits(data.BFactors[i].Value)}|{data.GroupPdbs[i]}|");
                text.Append($"{data.ChainNames[i].Value}|{data.ChargeOf(i)}|{model.Substructure[i]}|");
                text.AppendLine($"{model.SecondaryStructure[i]}");
                // Past 65,536 characters the text is handed over, so that the builder does not
                // grow with the number of atoms.
                if (text.Length > 1 << 16)
                    Flush();
            }

            foreach (var bond in model.Bonding.Bonds)
                text.AppendLine($"{bond.Atom1}-{bond.Atom2} {bond.Type} {bond.Aromatic}");
            foreach (var frame in model.Trajectory.Frames)
            {
                foreach (var point in frame.Coordinates)
                    text.Append($"{Bits(point.Value.X)},{Bits(point.Value.Y)},{Bits(point.Value.Z)};");
                text.AppendLine();
                Flush();
            }

            var missing = model.MissingSequence.Residues;
            for (var i = 0; i < missing.Count(); i++)
                text.AppendLine(
                    $"missing {missing.ChainNames[i].Value} {missing.ResidueNames[i].Value} {missing.ResidueSerials[i].Value}{missing.InsertionCodes[i].Value}"
                );
            // The unit separator keeps the bounds between values visible: the one value "a b" and
            // the two values "a" and "b" give different text.
            foreach (var (key, values) in model.Metadata)
                text.AppendLine($"{key}={string.Join('\u001F', values)}");
            Flush();
        }

        foreach (var ligand in file.Ligands)
        {
            text.AppendLine($"ligand {ligand.ModelSerial} {ligand.AtomSerialRange} {ligand.Name}");
            foreach (var (key, value) in ligand.ChemicalProperties)
                text.AppendLine($" {key}={value}");
            // Metadata takes a colon where chemical properties take an equals sign, so an entry
            // that moves from one to the other changes the digest.
            foreach (var (key, value) in ligand.Metadata)
                text.AppendLine($" {key}:{value}");
        }

        foreach (var issue in file.Report.Issues)
            text.AppendLine($"{issue.Severity} {issue.Fixable} {issue} {issue.Applied}");
        Flush();
        // Sixteen hex digits are the first 8 of the hash's 32 bytes, the length of the digests in
        // the theory above.
        return System.Convert.ToHexString(hash.GetHashAndReset())[..16];
    }

    /// <summary>
    /// For example, 1.0 gives 1065353216, and 0.0 and -0.0 give different numbers though they
    /// compare equal.
    /// </summary>
    private static int Bits(float value) => BitConverter.SingleToInt32Bits(value);
}
