using System.Collections.Concurrent;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Tavrel.Engine.Drawing;

namespace Tavrel.Desktop.OpenGL;

/// <summary>Sums up everything that decides a picture, so that a still one need not be drawn again.</summary>
internal struct PictureHash
{
    /// <summary>The start of the names of both of the fog's uniforms.</summary>
    private const string FogUniform = "u_fog";

    private static readonly ConcurrentDictionary<Shader, bool> FogReaders = new(ReferenceEqualityComparer.Instance);

    private ulong _hash;
    private bool _withoutPictures;

    /// <param name="withoutPictures">Leaves out what the textures show, and keeps which they are.</param>
    public static ulong Of(DrawList draws, Range part, bool withoutPictures = false)
    {
        var hash = new PictureHash { _withoutPictures = withoutPictures };
        hash.Add(draws.View.ViewMatrix);
        hash.Add(draws.View.ProjectionMatrix);
        hash.Add(draws.Size);
        hash.Add(draws.Background);
        hash.Add(draws.Blur, version: 0);
        var readsFog = false;
        foreach (ref readonly var draw in draws.Draws[part])
        {
            readsFog |= ReadsFog(draw.Material.Shader);
            hash.Add(draw.LocalToWorld);
            hash.Add(Renderer.State.Of(draw).GetHashCode());
            hash.Add((int)draw.Mesh.Topology);
            hash.Add(draw.Material.Shader, version: draw.Material.SamplesTexels ? 1 : 0);
            hash.Add(draw.Mesh.IndexData, draw.Mesh.IndexData?.Version ?? 0);
            hash.AddStreams(draw.Mesh);
            hash.AddStreams(draw.Instances);
            hash.AddValues(draw.Material);
            hash.AddValues(draw.Overrides);
        }

        // The fog follows the molecules' bounds, which a new entry has before anything of it is drawn: while the
        // floor alone is drawn, whose shader has no fog, its change is no change of the picture.
        if (readsFog)
        {
            hash.Add(draws.FogColor);
            hash.Add(draws.Fog);
        }

        return hash._hash;
    }

    /// <summary>Whether the renderer hands the shader the fog, which it does by the uniforms' names.</summary>
    private static bool ReadsFog(Shader shader) =>
        FogReaders.GetOrAdd(
            shader,
            static shader =>
                shader.VertexSource.Contains(FogUniform, StringComparison.Ordinal)
                || shader.FragmentSource.Contains(FogUniform, StringComparison.Ordinal)
        );

    private void AddStreams(AttributeSet? set)
    {
        foreach (var stream in set is null ? [] : set.Streams)
            Add(stream.Data, stream.Data.Version);
    }

    private void AddValues(ShaderValues? values)
    {
        foreach (ref readonly var value in values is null ? [] : values.All)
        {
            Add(value.Numbers);
            Add(value.Texture, _withoutPictures ? 0 : value.Texture?.Version ?? 0);
        }
    }

    private void Add(object? source, int version)
    {
        Add(RuntimeHelpers.GetHashCode(source));
        Add(version);
    }

    private void Add<T>(in T value)
        where T : unmanaged
    {
        foreach (var word in MemoryMarshal.Cast<T, uint>(new ReadOnlySpan<T>(in value)))
            _hash = BitOperations.RotateLeft((_hash + word + 1) * 0x9E3779B97F4A7C15, 29);
    }
}
