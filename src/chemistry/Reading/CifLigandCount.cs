using System.Text;
using Tavrel.Chemistry.Perception;

namespace Tavrel.Chemistry.Reading;

/// <summary>
/// Counts the residues of a CIF text's atom table that no template knows, each a ligand of its own, as the text
/// comes, holding only its current line: a residue is told by the columns that the reader takes for it, in a row of
/// its own or of the row before. Where the first row fills its line, as in the bank's files, each line is a row, and
/// one of another length is passed over, as the reader drops it.
/// </summary>
internal sealed class CifLigandCount
{
    /// <summary>A residue's name, chain, number and insertion code, by the columns that the reader prefers.</summary>
    private static readonly string[][] KeyColumns =
    [
        ["auth_comp_id", "label_comp_id"],
        ["auth_asym_id", "label_asym_id"],
        ["auth_seq_id", "label_seq_id"],
        ["pdbx_pdb_ins_code"],
    ];

    /// <summary>Far longer than a residue's name or number. A longer one makes a new ligand of every row.</summary>
    private const int MaxPartBytes = 64;

    private enum Place
    {
        Elsewhere,
        AfterLoop,
        AtomTags,
        AtomRows,
    }

    private readonly HeldLine _line = new();
    private bool _inField;
    private Place _place;
    private readonly List<string> _tags = [];

    /// <summary>The column of each part of a residue's key, or -1.</summary>
    private readonly int[] _keyColumns = new int[KeyColumns.Length];
    private readonly byte[][] _parts = [.. KeyColumns.Select(_ => new byte[MaxPartBytes])];
    private readonly int[] _partLengths = new int[KeyColumns.Length];
    private readonly byte[] _previous = new byte[KeyColumns.Length * (MaxPartBytes + 1)];
    private int _previousLength = -1;
    private int _column;

    /// <summary>Whether rows are lines, which the first row says; null until it has.</summary>
    private bool? _isLineRows;

    /// <summary>The line being read, and the value of it, from 0.</summary>
    private long _lineNumber;
    private int _valueOfLine;

    /// <summary>Where the first row started and ended: the line, and the value of it.</summary>
    private (long Line, int Value) _firstRowStart;
    private (long Line, int Value) _firstRowEnd;
    private long _rows;

    public long Ligands { get; private set; }

    /// <summary>
    /// The models of the atom table, at most: each row whose model number is written otherwise than the row before's
    /// starts one, as each number that the reader reads makes a model of its own.
    /// </summary>
    public long Models { get; private set; }

    private int _modelColumn = -1;
    private readonly byte[] _model = new byte[MaxPartBytes];
    private readonly byte[] _previousModel = new byte[MaxPartBytes];
    private int _modelLength;
    private int _previousModelLength;

    /// <summary>The next bytes of the text, in which "\n" ends a line.</summary>
    public void Take(ReadOnlySpan<byte> chunk)
    {
        while (chunk.IndexOf((byte)'\n') is >= 0 and var end)
        {
            Append(chunk[..end]);
            EndLine();
            chunk = chunk[(end + 1)..];
        }

        Append(chunk);
    }

    /// <summary>Counts the last line, where it has no end.</summary>
    public void End()
    {
        if (_line.Length > 0)
            EndLine();
        EndRows();
    }

    // The reader refuses a longer line, whose rest is not counted.
    private void Append(ReadOnlySpan<byte> bytes) => _line.TryAppend(bytes);

    private void EndLine()
    {
        // Nothing is appended until the line has been read, so its bytes stay as they are meanwhile.
        var line = _line.Span.TrimEnd((byte)'\r');
        _line.Clear();
        _valueOfLine = 0;
        _lineNumber++;
        var position = 0;
        if (_inField)
        {
            if (line is not [(byte)';', ..])
                return;
            (_inField, position) = (false, 1);
        }
        else if (line is [(byte)';', ..])
        {
            // A text field is one value, of as many lines as it takes.
            _inField = true;
            Value([]);
            return;
        }

        var isRowLine = _place == Place.AtomRows && _isLineRows == true;
        Span<Range> values = stackalloc Range[isRowLine ? _tags.Count : 0];
        var count = 0;
        while (CifTokens.Next(line, ref position, out var token) is var kind and not (CifToken.End or CifToken.Comment))
        {
            if (kind == CifToken.Value && isRowLine)
            {
                if (count < values.Length)
                    values[count] = token;
                count++;
            }
            else if (kind == CifToken.Value)
            {
                Value(line[token]);
                count++;
            }
            else
            {
                Token(kind, line[token]);
                isRowLine = false;
            }
        }

        // A line of another length than a row is dropped, and so is not counted.
        if (isRowLine && count == values.Length)
        {
            foreach (var value in values)
                Value(line[value]);
        }

        // The first row fills its line where it is the whole of one, as the reader tells.
        if (_place == Place.AtomRows && _isLineRows is null && _rows > 0)
            _isLineRows = _firstRowStart == (_lineNumber, 0) && _firstRowEnd == (_lineNumber, count - 1);
    }

    private void Token(CifToken kind, ReadOnlySpan<byte> token)
    {
        if (kind == CifToken.Tag && _place == Place.AfterLoop)
        {
            _place = Ascii.EqualsIgnoreCase(CifTokens.Category(token), "atom_site"u8)
                ? Place.AtomTags
                : Place.Elsewhere;
            _tags.Clear();
        }

        if (kind == CifToken.Tag && _place == Place.AtomTags)
        {
            _tags.Add(Encoding.UTF8.GetString(CifTokens.Column(token)).ToLowerInvariant());
            return;
        }

        EndRows();
        _place = kind == CifToken.Loop ? Place.AfterLoop : Place.Elsewhere;
    }

    private void Value(ReadOnlySpan<byte> value)
    {
        var place = (_lineNumber, _valueOfLine++);
        if (_place == Place.AtomTags)
            StartRows();
        if (_place != Place.AtomRows || _tags.Count == 0)
            return;
        if (_column == 0 && _rows == 0)
            _firstRowStart = place;

        var part = Array.IndexOf(_keyColumns, _column);
        if (part >= 0)
        {
            var unquoted = CifTokens.Unquoted(value);
            _partLengths[part] = unquoted.Length > MaxPartBytes ? -1 : unquoted.Length;
            unquoted[..Math.Min(unquoted.Length, MaxPartBytes)].CopyTo(_parts[part]);
        }

        if (_column == _modelColumn)
        {
            var unquoted = CifTokens.Unquoted(value);
            _modelLength = unquoted.Length > MaxPartBytes ? -1 : unquoted.Length;
            unquoted[..Math.Min(unquoted.Length, MaxPartBytes)].CopyTo(_model);
        }

        if (++_column < _tags.Count)
            return;
        _column = 0;
        if (_rows++ == 0)
            _firstRowEnd = place;
        EndRow();
    }

    private void StartRows()
    {
        _place = Place.AtomRows;
        (_column, _previousLength, _isLineRows, _rows) = (0, -1, null, 0);
        (_modelColumn, _modelLength, _previousModelLength) = (_tags.IndexOf("pdbx_pdb_model_num"), 0, 0);
        for (var part = 0; part < KeyColumns.Length; part++)
        {
            _keyColumns[part] = KeyColumns[part]
                .Select(name => _tags.IndexOf(name))
                .FirstOrDefault(index => index >= 0, -1);
            _partLengths[part] = 0;
        }
    }

    private void EndRows()
    {
        if (_place == Place.AtomRows)
            _place = Place.Elsewhere;
    }

    /// <summary>Counts the row's residue where it is a ligand that the row before did not belong to.</summary>
    private void EndRow()
    {
        // A number too long to keep starts a model of its own.
        var model = _model.AsSpan(0, Math.Max(_modelLength, 0));
        if (_modelLength < 0 || !model.SequenceEqual(_previousModel.AsSpan(0, _previousModelLength)))
        {
            Models++;
            model.CopyTo(_previousModel);
            _previousModelLength = model.Length;
        }

        _modelLength = 0;
        Span<byte> key = stackalloc byte[_previous.Length];
        var (length, isOverlong) = (0, false);
        for (var part = 0; part < KeyColumns.Length; part++)
        {
            isOverlong |= _partLengths[part] < 0;
            var bytes = _parts[part].AsSpan(0, Math.Max(_partLengths[part], 0));
            bytes.CopyTo(key[length..]);
            length += bytes.Length;
            key[length++] = 0;
            _partLengths[part] = 0;
        }

        if (!isOverlong && key[..length].SequenceEqual(_previous.AsSpan(0, Math.Max(_previousLength, 0))))
            return;
        key[..length].CopyTo(_previous);
        _previousLength = length;
        var name = Encoding.UTF8.GetString(key[..key.IndexOf((byte)0)]);
        if (isOverlong || !ResidueKinds.IsWater(name) && ResidueTemplate.Find(name) is null)
            Ligands++;
    }
}
