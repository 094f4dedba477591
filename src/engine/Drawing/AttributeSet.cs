using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tavrel.Engine.Drawing;

/// <summary>
/// An array that the back end mirrors. It is uploaded when it has changed and let go when it is no longer drawn, so
/// nothing that holds one needs disposing.
/// </summary>
public sealed class DataBuffer
{
    private byte[] _bytes = [];
    private int _length;

    /// <summary>Rises with every write.</summary>
    public int Version { get; private set; }

    public int Count { get; private set; }

    public ReadOnlySpan<byte> Bytes => _bytes.AsSpan(0, _length);

    internal Span<T> Write<T>(int count)
        where T : unmanaged
    {
        _length = checked(count * Unsafe.SizeOf<T>());
        if (_length > _bytes.Length)
            _bytes = new byte[Math.Max(_length, 2 * _bytes.Length)];
        Count = count;
        Version++;
        return MemoryMarshal.Cast<byte, T>(_bytes.AsSpan(0, _length));
    }

    internal ReadOnlySpan<T> Read<T>()
        where T : unmanaged => MemoryMarshal.Cast<byte, T>(Bytes);
}

/// <summary>The data behind the shader input called <paramref name="Name"/>.</summary>
/// <param name="Components">1 to 4, or 16 for a matrix.</param>
/// <param name="IsBytes">Bytes that stand for 0 to 1, rather than floats.</param>
public sealed record AttributeStream(string Name, int Components, bool IsBytes, DataBuffer Data);

/// <summary>Columns of per-vertex or per-instance data. Any thread may fill a set that is not being drawn.</summary>
public abstract class AttributeSet
{
    private readonly List<AttributeStream> _streams = [];

    public ReadOnlySpan<AttributeStream> Streams => CollectionsMarshal.AsSpan(_streams);

    public AttributeStream? Find(string name)
    {
        foreach (var stream in _streams)
        {
            if (stream.Name == name)
                return stream;
        }

        return null;
    }

    /// <summary>Copies a column in.</summary>
    /// <typeparam name="T">A float, a vector, a matrix, <see cref="Rgba"/> or <see cref="Rgba32"/>.</typeparam>
    public void Set<T>(string name, ReadOnlySpan<T> values)
        where T : unmanaged => values.CopyTo(Write<T>(name, values.Length));

    /// <summary>Resizes a column and returns it, to be filled whole before the next draw.</summary>
    /// <inheritdoc cref="Set" />
    public Span<T> Write<T>(string name, int count)
        where T : unmanaged
    {
        var isBytes = typeof(T) == typeof(Rgba32);
        var components = isBytes ? 4 : Unsafe.SizeOf<T>() / sizeof(float);
        if (components is < 1 or > 4 && typeof(T) != typeof(Matrix4x4))
            throw new ArgumentException($"{typeof(T).Name} cannot be a shader input.");

        var stream = Find(name);
        if (stream is null || stream.Components != components || stream.IsBytes != isBytes)
        {
            Remove(name);
            _streams.Add(stream = new AttributeStream(name, components, isBytes, new DataBuffer()));
        }

        return stream.Data.Write<T>(count);
    }

    /// <summary>Empty when there is no such column.</summary>
    public ReadOnlySpan<T> Read<T>(string name)
        where T : unmanaged => Find(name) is { } stream ? stream.Data.Read<T>() : [];

    public void Remove(string name)
    {
        if (Find(name) is { } stream)
            _streams.Remove(stream);
    }
}

/// <summary>The copies of a mesh that one draw makes: one for each row of the columns.</summary>
public sealed class Instances : AttributeSet
{
    /// <summary>Around all instances, in the frame of the draw's matrix. Without bounds they are never culled.</summary>
    public Bounds? Bounds { get; set; }

    /// <summary>The length of the shortest column.</summary>
    public int Count
    {
        get
        {
            var count = Streams.IsEmpty ? 0 : int.MaxValue;
            foreach (var stream in Streams)
                count = Math.Min(count, stream.Data.Count);
            return count;
        }
    }
}
