using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using Tavrel.Common;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;

namespace Tavrel.Protocol.Models;

/// <summary>
/// Reads a binary answer of the models query from its stream as it arrives, into the models, so that a large model's
/// answer is held neither whole nor as a second set of columns beside the model's: a column that holds a value for each
/// atom is read straight into the model's own, and only the codes and runs that name what the record lists later are
/// held until then. It reads the bytes that <see cref="BinaryRecords.Decode{T}"/> reads as a
/// <see cref="GqlResponse{T}"/> of <see cref="ModelsResponse"/>, and gives each model as
/// <see cref="ModelCodec.Decode(ModelDto)"/> gives it; no models for a list that is null.
/// </summary>
public sealed class ModelsAnswerReader
{
    // Small enough to stay off the large-object heap; a string longer than this grows it for as long as it needs.
    private const int WindowBytes = 64 << 10;

    private const byte NullObject = 255;
    private const int NullCollection = -1;
    private const byte MetaDataEntryMembers = 2;
    private const byte ColumnsMembers = 4;

    private readonly Stream _stream;
    private readonly long _length;
    private readonly CancellationToken _cancellation;
    private byte[] _window = new byte[WindowBytes];
    private int _start;
    private int _end;

    /// <summary>The bytes of the stream before the window.</summary>
    private long _passed;

    private ModelsAnswerReader(Stream stream, long length, CancellationToken cancellation) =>
        (_stream, _length, _cancellation) = (stream, length, cancellation);

    private int Available => _end - _start;

    /// <summary>What the answer still holds after what has been read, by its length.</summary>
    private long Remaining => _length - _passed - _start;

    /// <param name="length">
    /// The answer's length in bytes. Every count in it is checked against what is left, so that no count allocates
    /// more than the answer could fill.
    /// </param>
    /// <returns>Null for an answer that is null.</returns>
    /// <exception cref="InvalidDataException">
    /// The bytes end early, run past the length, are not such an answer, or hold a model that lacks a column or has a
    /// code with no character.
    /// </exception>
    public static Task<GqlResponse<Model[]>?> Read(
        Stream stream,
        long length,
        CancellationToken cancellation = default
    ) => new ModelsAnswerReader(stream, length, cancellation).ReadResponse();

    /// <summary>What <see cref="Read"/> gives, of an answer decoded whole.</summary>
    public static GqlResponse<Model[]>? Decode(GqlResponse<ModelsResponse>? answer) =>
        answer is null
            ? null
            : new()
            {
                Data = answer.Data is { } data ? Array.ConvertAll(data.Models ?? [], ModelCodec.Decode) : null,
                Errors = answer.Errors,
            };

    private async Task<GqlResponse<Model[]>?> ReadResponse()
    {
        if (await ReadObjectHeader(GqlResponse.MemberCount) is not { } members)
            return null;

        var response = new GqlResponse<Model[]>();
        if (members > 0)
            response.Data = await ReadModelsResponse();
        if (members > 1)
            response.Errors = BinaryRecords.Decode<List<GqlError>>(await ReadRest());
        return response;
    }

    private async Task<Model[]?> ReadModelsResponse()
    {
        if (await ReadObjectHeader(ModelsResponse.MemberCount) is not { } members)
            return null;

        if (members == 0 || await ReadCount(elementBytes: 1) is not { } count)
            return [];

        var models = new Model[count];
        for (var i = 0; i < count; i++)
            models[i] = await ReadModel();
        return models;
    }

    /// <summary>The members in the order of <see cref="ModelDto"/>'s declaration; a record of an older form has fewer.</summary>
    private async Task<Model> ReadModel()
    {
        if (await ReadObjectHeader(ModelDtoLayout.MemberCount) is not { } members)
            throw new InvalidDataException("The answer holds a model that is null.");

        var (m, read) = (new ModelDto(), 0);
        bool Next() => read++ < members;
        AltLoc[]? altLocs = null;
        AtomicNumber[]? atomicNumbers = null;
        AtomSerial[]? atomSerials = null;
        BFactor[]? bFactors = null;
        Option<FormalCharge>[]? formalCharges = null;
        InsertionCode[]? insertionCodes = null;
        Occupancy[]? occupancies = null;
        ResidueSerial[]? residueSerials = null;
        Frame? frame = null;
        if (Next())
            m.Id = await ReadValue<Guid>();
        if (Next())
            m.Serial = await ReadValue<int>();
        if (Next())
            altLocs = await ReadCharacters("altLoc", code => new AltLoc(code));
        if (Next())
            atomicNumbers = await ReadArray<AtomicNumber>();
        if (Next())
            m.Atoms = (await ReadArray<int>())!;
        if (Next())
            atomSerials = await ReadArray<AtomSerial>();
        if (Next())
            bFactors = await ReadArray<BFactor>();
        if (Next())
            m.Chain = (await ReadArray<int>())!;
        if (Next())
            formalCharges = await ReadArray<int?, Option<FormalCharge>>(FormalCharge.FromNumber);
        if (Next())
            m.GroupPdb = (await ReadArray<int>())!;
        if (Next())
            insertionCodes = await ReadCharacters("insertionCode", code => new InsertionCode(code));
        if (Next())
            occupancies = await ReadArray<Occupancy>();
        if (Next())
            m.Residue = (await ReadArray<int>())!;
        if (Next())
            residueSerials = await ReadArray<ResidueSerial>();
        if (Next())
            m.CustomResidueNames = (await ReadStrings())!;
        if (Next())
            m.CustomAtomNames = (await ReadStrings())!;
        if (Next())
            m.ChainNames = (await ReadStrings())!;
        if (Next())
            m.SecondaryStructure = (await ReadArray<int>())!;
        if (Next())
            m.ElectrostaticMapIds = (await ReadArray<Guid>())!;
        if (Next())
            m.Substructure = (await ReadArray<int>())!;
        if (Next())
            frame = await ReadFrame();
        if (Next())
            m.TrajectoryLength = await ReadValue<int>();
        if (Next())
            m.MissingSequence = await ReadMissingSequence();
        if (Next())
            m.Bonds = await ReadBonds();
        if (Next())
            m.MetaData = await ReadMetaData();
        if (Next())
            m.Version = await ReadValue<int>();

        var columns = new AtomColumns(
            altLocs ?? throw Lacks("altLoc"),
            atomicNumbers ?? throw Lacks("atomicNumber"),
            atomSerials ?? throw Lacks("atomSerial"),
            bFactors ?? throw Lacks("bFactor"),
            formalCharges ?? throw Lacks("formalCharge"),
            insertionCodes ?? throw Lacks("insertionCode"),
            occupancies ?? throw Lacks("occupancy"),
            residueSerials ?? throw Lacks("residueSerial")
        );
        return ModelCodec.Decode(m, columns, new Trajectory(frame is null ? [] : [frame], m.TrajectoryLength));
    }

    /// <summary>The frame of the coordinates' fixed-point axes, each value as <see cref="FixedPoint"/> decodes it.</summary>
    private async Task<Frame?> ReadFrame()
    {
        if (await ReadObjectHeader(ColumnsMembers) is not { } members)
            return null;
        if (members < ColumnsMembers)
            throw new InvalidDataException("The coordinates lack some of their axes.");

        var precision = await ReadValue<int>();
        Coordinate[]? points = null;
        for (var axis = 0; axis < 3; axis++)
        {
            if (await ReadCount(sizeof(int)) is not { } count)
                throw Lacks("coordinates' axis");
            points ??= GC.AllocateUninitializedArray<Coordinate>(count);
            if (count != points.Length)
                throw new InvalidDataException("The coordinates' axes differ in length.");

            var (step, offset) = (FixedPoint.Step(precision, count), axis);
            await ReadValues<int>(
                count,
                (values, first) =>
                {
                    var column = MemoryMarshal.Cast<Coordinate, float>(points.AsSpan(first, values.Length));
                    for (var i = 0; i < values.Length; i++)
                        column[i * 3 + offset] = step * values[i];
                }
            );
        }

        return new Frame(points!);
    }

    private async Task<MissingSequenceDto?> ReadMissingSequence()
    {
        if (await ReadObjectHeader(ColumnsMembers) is not { } members)
            return null;

        var (s, read) = (new MissingSequenceDto(), 0);
        bool Next() => read++ < members;
        if (Next())
            s.MissingChainNames = (await ReadStrings())!;
        if (Next())
            s.MissingResidueNames = (await ReadStrings())!;
        if (Next())
            s.MissingResidueSerials = (await ReadArray<int>())!;
        if (Next())
            s.MissingInsertionCodes = (await ReadStrings())!;
        return s;
    }

    private async Task<BondsDto?> ReadBonds()
    {
        if (await ReadObjectHeader(ColumnsMembers) is not { } members)
            return null;

        var (b, read) = (new BondsDto(), 0);
        bool Next() => read++ < members;
        if (Next())
            b.Atom1 = (await ReadArray<int>())!;
        if (Next())
            b.Atom2 = (await ReadArray<int>())!;
        if (Next())
            b.Kind = (await ReadArray<int>())!;
        if (Next())
            b.KekulizedKind = (await ReadArray<int>())!;
        return b;
    }

    private async Task<List<MetaDataEntryDto>?> ReadMetaData()
    {
        // Each entry is at least its header.
        if (await ReadCount(elementBytes: 1) is not { } count)
            return null;

        var entries = new List<MetaDataEntryDto>(count);
        for (var i = 0; i < count; i++)
        {
            if (await ReadObjectHeader(MetaDataEntryMembers) is not { } members)
            {
                entries.Add(null!);
                continue;
            }
            var entry = new MetaDataEntryDto();
            if (members > 0)
                entry.Key = (await ReadString())!;
            if (members > 1)
                entry.Value = (await ReadStrings())!;
            entries.Add(entry);
        }

        return entries;
    }

    /// <summary>An object's member count, or null for a null object.</summary>
    /// <exception cref="InvalidDataException">It counts more members than are known.</exception>
    private async ValueTask<byte?> ReadObjectHeader(byte known)
    {
        var members = await ReadValue<byte>();
        if (members == NullObject)
            return null;
        if (members > known)
            throw new InvalidDataException($"A record of {members} members, where at most {known} are known.");
        return members;
    }

    /// <summary>A collection's length, or null for a null collection.</summary>
    private async ValueTask<int?> ReadCount(int elementBytes)
    {
        var count = await ReadValue<int>();
        if (count == NullCollection)
            return null;
        if (count < 0 || (long)count * elementBytes > Remaining)
            throw new InvalidDataException($"A collection of {count} elements cannot be in what is left.");
        return count;
    }

    /// <typeparam name="T">A value without references, laid out as it lies in memory.</typeparam>
    private async ValueTask<T> ReadValue<T>()
    {
        var size = Unsafe.SizeOf<T>();
        if (Available < size)
            await Fill(size);
        var value = Unsafe.ReadUnaligned<T>(ref _window[_start]);
        _start += size;
        return value;
    }

    /// <typeparam name="T">A value without references, laid out as it lies in memory.</typeparam>
    private async ValueTask<T[]?> ReadArray<T>()
    {
        if (await ReadCount(Unsafe.SizeOf<T>()) is not { } count)
            return null;

        var array = new T[count];
        var filled = 0;
        while (true)
        {
            filled += Take(array, filled);
            if (filled == (long)count * Unsafe.SizeOf<T>())
                return array;
            await Fill(1);
        }
    }

    /// <summary>A column of <typeparamref name="TFrom"/> on the wire, each value converted as it is read.</summary>
    /// <typeparam name="TFrom">A value without references, laid out as it lies in memory.</typeparam>
    /// <typeparam name="TTo">The model's own type of the values.</typeparam>
    private async ValueTask<TTo[]?> ReadArray<TFrom, TTo>(Func<TFrom, TTo> convert)
    {
        if (await ReadCount(Unsafe.SizeOf<TFrom>()) is not { } count)
            return null;

        var column = new TTo[count];
        await ReadValues<TFrom>(
            count,
            (values, first) =>
            {
                for (var i = 0; i < values.Length; i++)
                    column[first + i] = convert(values[i]);
            }
        );
        return column;
    }

    private delegate void Values<T>(ReadOnlySpan<T> values, int first);

    /// <summary>Hands over <paramref name="count"/> values as the window holds them, each run with the index of its first.</summary>
    /// <typeparam name="T">A value without references, laid out as it lies in memory.</typeparam>
    private async ValueTask ReadValues<T>(int count, Values<T> take)
    {
        var size = Unsafe.SizeOf<T>();
        for (var first = 0; first < count; )
        {
            if (Available < size)
                await Fill(size);
            var taken = Math.Min(Available / size, count - first);
            take(MemoryMarshal.CreateReadOnlySpan(ref Unsafe.As<byte, T>(ref _window[_start]), taken), first);
            _start += taken * size;
            first += taken;
        }
    }

    /// <summary>Copies what the window holds of the array's bytes from <paramref name="filled"/> on, and says how many.</summary>
    private int Take<T>(T[] array, int filled)
    {
        var bytes = MemoryMarshal.CreateSpan(
            ref Unsafe.As<T, byte>(ref MemoryMarshal.GetArrayDataReference(array)),
            array.Length * Unsafe.SizeOf<T>()
        )[filled..];
        var taken = Math.Min(bytes.Length, Available);
        _window.AsSpan(_start, taken).CopyTo(bytes);
        _start += taken;
        return taken;
    }

    private async ValueTask<string?> ReadString()
    {
        while (true)
        {
            if (TryTakeString(out var text, out var needed))
                return text;
            await Fill(needed);
        }
    }

    /// <summary>A column of strings: those of one character, as most are, are shared.</summary>
    private async ValueTask<string?[]?> ReadStrings()
    {
        // A string is at least its header.
        if (await ReadCount(sizeof(int)) is not { } count)
            return null;

        var strings = new string?[count];
        var (i, needed) = (0, 0);
        while (true)
        {
            while (i < count && TryTakeString(out strings[i], out needed))
                i++;
            if (i == count)
                return strings;
            await Fill(needed);
        }
    }

    /// <summary>A column of texts of which each value is its text's first character.</summary>
    private async ValueTask<T[]?> ReadCharacters<T>(string name, Func<char, T> valueOf)
    {
        // A string is at least its header.
        if (await ReadCount(sizeof(int)) is not { } count)
            return null;

        var column = new T[count];
        var (i, needed) = (0, 0);
        while (true)
        {
            while (i < count && TryTakeString(out var text, out needed))
                column[i++] = valueOf(AtomColumns.Code(text, name));
            if (i == count)
                return column;
            await Fill(needed);
        }
    }

    /// <summary>
    /// A string is null (-1), empty (0), UTF-16 (its character count, then the characters), or UTF-8 (the complement
    /// of its byte count, its character count, then the bytes).
    /// </summary>
    /// <param name="needed">When it is not all in the window, how many bytes it takes.</param>
    private bool TryTakeString(out string? text, out int needed)
    {
        var bytes = _window.AsSpan(_start, Available);
        (text, needed) = (null, sizeof(int));
        if (bytes.Length < sizeof(int))
            return false;

        var header = BinaryPrimitives.ReadInt32LittleEndian(bytes);
        var length =
            header switch
            {
                NullCollection or 0 => 0L,
                > 0 => 2L * header,
                _ => sizeof(int) + (long)~header,
            } + sizeof(int);
        if (length > Remaining)
            throw new InvalidDataException($"A string of {length} bytes cannot be in what is left.");
        needed = (int)length;
        if (bytes.Length < length)
            return false;

        var content = bytes[sizeof(int)..needed];
        text = header switch
        {
            NullCollection => null,
            0 => "",
            > 0 => new string(MemoryMarshal.Cast<byte, char>(content)),
            _ when content is [1, 0, 0, 0, var character] && char.IsAscii((char)character) => CharacterStrings.Of(
                (char)character
            ),
            _ => Encoding.UTF8.GetString(content[sizeof(int)..]),
        };
        _start += needed;
        return true;
    }

    /// <summary>All that is left, as the answer's length counts it.</summary>
    private async ValueTask<byte[]> ReadRest()
    {
        var rest = new byte[Remaining];
        var filled = 0;
        while (true)
        {
            filled += Take(rest, filled);
            if (filled == rest.Length)
                return rest;
            await Fill(1);
        }
    }

    private static InvalidDataException Lacks(string member) => new($"The model has no {member}.");

    /// <summary>Reads until the window holds at least <paramref name="count"/> bytes from where it stands.</summary>
    private async ValueTask Fill(int count)
    {
        if (count > Remaining)
            throw new InvalidDataException("The answer ends in the middle of a value.");
        if (_start + count > _window.Length)
        {
            var window = count > _window.Length ? new byte[count] : _window;
            _window.AsSpan(_start, Available).CopyTo(window);
            (_window, _passed, _end, _start) = (window, _passed + _start, Available, 0);
        }

        while (Available < count)
        {
            var room = (int)Math.Min(_window.Length - _end, _length - _passed - _end);
            var read = await _stream.ReadAsync(_window.AsMemory(_end, room), _cancellation).ConfigureAwait(false);
            if (read == 0)
                throw new InvalidDataException("The answer ends before its length.");
            _end += read;
        }
    }
}
