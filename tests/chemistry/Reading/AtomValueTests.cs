using System.Globalization;
using System.Text;
using CsCheck;

namespace Tavrel.Chemistry.Tests.Reading;

/// <summary>The values of an atom table, which are read from the file's bytes, read as their text says.</summary>
public sealed class AtomValueTests
{
    /// <summary>
    /// Rows of waters: the values of each column in their usual forms and in the rarer ones that are read as text, with
    /// what each must read as. Atom names, chains and residue numbers come in turns of different lengths, so that a
    /// table of many rows meets every pairing.
    /// </summary>
    private static readonly (string Values, Expected Atom)[] Kinds =
    [
        ("HETATM O O HOH A 5 ? . 1.00 12.25 ? 1", new("O", "A", 5, ' ', ' ', 8, 1f, 12.25f, true, null)),
        ("ATOM o O5* HOH B2 +6 A B 0.50 . 0 1", new("O5'", "B2", 6, 'A', 'B', 8, 0.5f, 0f, false, null)),
        (
            "HETATM O LONGNAME9 HOH LONGCHAIN1 -0 é . 1 -3.5 -1 ?",
            new("LONGNAME9", "LONGCHAIN1", 0, ' ', ' ', 8, 1f, -3.5f, true, -1)
        ),
        ("HETATM O 'O 1' HOH Å 007 ? ? 5e-1 1E1 +2 1", new("O 1", "Å", 7, ' ', ' ', 8, 0.5f, 10f, true, 2)),
        ("HETATM ? O1 HOH A 1234567890 ? . ? 7 2 1", new("O1", "A", 1234567890, ' ', ' ', 8, 1f, 7f, true, 2)),
        ("HETATM Fe Ωx HOH CA ? ? . -.25 -12.5 ? 1", new("Ωx", "CA", 1, ' ', ' ', 26, -0.25f, -12.5f, true, null)),
        ("HETATM CL CA HOH B2 12 Z . 0.75 99.99 -1 1", new("CA", "B2", 12, 'Z', ' ', 17, 0.75f, 99.99f, true, -1)),
        ("HETATM D . HOH HOH 3 ? Q 1.0 0.5 ? 1", new("", "HOH", 3, ' ', 'Q', 1, 1f, 0.5f, true, null)),
    ];

    /// <param name="isFirstRowOnTwoLines">Whether the first row takes two lines, so that the table is read row by row.</param>
    [Theory]
    [InlineData(8, true)]
    [InlineData(20_000, true)]
    [InlineData(8, false)]
    [InlineData(20_000, false)]
    public void Each_value_reads_as_its_text_whether_the_table_is_read_whole_or_in_parts(
        int rows,
        bool isFirstRowOnTwoLines
    )
    {
        var text = new StringBuilder("data_values\nloop_\n");
        foreach (
            var column in "group_PDB type_symbol auth_atom_id auth_comp_id auth_asym_id auth_seq_id pdbx_PDB_ins_code label_alt_id occupancy B_iso_or_equiv pdbx_formal_charge pdbx_PDB_model_num Cartn_x Cartn_y Cartn_z".Split(
                ' '
            )
        )
            text.Append($"_atom_site.{column}\n");
        for (var row = 0; row < rows; row++)
        {
            var values = Kinds[row % Kinds.Length].Values;
            if (row == 0 && isFirstRowOnTwoLines)
                values = $"{values[..values.IndexOf(' ')]}\n{values[(values.IndexOf(' ') + 1)..]}";
            text.Append($"{values} {3 * (row % 30)}.0 {3 * (row / 30 % 30)}.0 {3 * (row / 900)}.0\n");
        }

        var file = Read(text.Append("#\n").ToString(), "values.cif");

        Assert.Empty(file.Report.Issues);
        var data = Assert.Single(file.Models).Data;
        Assert.Equal(rows, data.Count);
        for (var row = 0; row < rows; row++)
        {
            Assert.Equal(
                Kinds[row % Kinds.Length].Atom,
                new Expected(
                    data.AtomNames[row].Value,
                    data.ChainNames[row].Value,
                    data.ResidueSerials[row].Value,
                    data.InsertCodes[row].Value,
                    data.AltLocs[row].Value,
                    data.AtomicNumbers[row].Value,
                    data.Occupancies[row].Value,
                    data.BFactors[row].Value,
                    data.GroupPdbs[row] == GroupPdb.Het,
                    data.ChargeOf(row)
                )
            );
        }
    }

    /// <summary>Whole numbers by their short form in bytes or text, and by the general parser where that fails.</summary>
    [Fact]
    public void Numbers_read_from_bytes_read_as_their_text()
    {
        Gen.String[Gen.Char["0123456789.-+e "], 0, 14]
            .Sample(
                text =>
                {
                    var bytes = Encoding.ASCII.GetBytes(text);
                    if (Fields.TryShortDecimal<byte>(bytes, out var number))
                        Assert.Equal(text.AsSpan().ToFloat(), number);
                    int? expected = int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var e)
                        ? e
                        : null;
                    Assert.Equal(expected, text.AsSpan().ToInt());
                    if (Fields.TryShortInt<byte>(bytes, out var whole))
                        Assert.Equal(expected, whole);
                    if (Fields.TryShortInt<char>(text, out whole))
                        Assert.Equal(expected, whole);
                },
                iter: 20_000
            );
        Assert.True(Fields.TryShortDecimal<byte>("-12.345"u8, out var value) && value == -12.345f);
        Assert.True(Fields.TryShortInt<byte>("-123456789"u8, out var integer) && integer == -123456789);
        Assert.All(
            ["1", "", "-", "1e5", "+1.5", "1234567890123"],
            text => Assert.False(Fields.TryShortDecimal<byte>(Encoding.ASCII.GetBytes(text), out _))
        );
    }

    /// <summary>
    /// Every symbol of one or two bytes or characters, as the text of those bytes reads, in any letter case; the
    /// characters beyond a byte that turn into ASCII letters when cut to one are no letters.
    /// </summary>
    [Fact]
    public void Element_symbols_read_from_bytes_read_as_their_text()
    {
        for (var first = 0; first < 256; first++)
        {
            for (var second = -1; second < 256; second++)
            {
                byte[] symbol = second < 0 ? [(byte)first] : [(byte)first, (byte)second];
                var isLetters = symbol.All(character => char.IsAsciiLetter((char)character));
                Assert.Equal(isLetters, Elements.TryParseLetters<byte>(symbol, out var element));
                var text = Encoding.Latin1.GetString(symbol);
                Assert.Equal(isLetters, Elements.TryParseLetters<char>(text, out var fromText));
                Assert.Equal(element, fromText);
                if (isLetters)
                    Assert.Equal(Elements.TryParse(text, out var expected) ? expected : null, element);
            }
        }

        Assert.All(
            ["\u0146", "F\u0165", "\u0143A", "\u2163"],
            text => Assert.False(Elements.TryParseLetters<char>(text, out _))
        );

        Assert.False(Elements.TryParseLetters<byte>(""u8, out _));
        Assert.False(Elements.TryParseLetters<byte>("Fe2"u8, out _));
    }

    private sealed record Expected(
        string Name,
        string Chain,
        int Serial,
        char InsertionCode,
        char AltLoc,
        int Element,
        float Occupancy,
        float BFactor,
        bool IsHet,
        int? Charge
    );
}
