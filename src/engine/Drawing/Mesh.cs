using System.Numerics;
using System.Runtime.InteropServices;

namespace Tavrel.Engine.Drawing;

public enum Topology
{
    /// <summary>The front of triangle (a, b, c) is the side that (b - a) × (c - a) points to.</summary>
    Triangles,
    Lines,

    /// <summary>The vertex shader gives each its size in pixels.</summary>
    Points,
}

/// <summary>Vertices and, optionally, indices into them. A column that a shader reads and the mesh lacks is all ones.</summary>
public sealed class Mesh : AttributeSet
{
    public const string PositionInput = "a_position";
    public const string NormalInput = "a_normal";
    public const string ColorInput = "a_color";
    public const string UvInput = "a_uv";

    public Topology Topology { get; set; }

    /// <summary>Follows <see cref="Positions"/>. Widen it afterwards if the shader moves vertices.</summary>
    public Bounds Bounds { get; set; }

    public ReadOnlySpan<Vector3> Positions
    {
        get => Read<Vector3>(PositionInput);
        set
        {
            Set(PositionInput, value);
            Bounds = Bounds.Around(value);
        }
    }

    public ReadOnlySpan<Vector3> Normals
    {
        get => Read<Vector3>(NormalInput);
        set => Set(NormalInput, value);
    }

    public ReadOnlySpan<Rgba32> Colors
    {
        get => Read<Rgba32>(ColorInput);
        set => Set(ColorInput, value);
    }

    /// <summary>(0, 0) is the bottom left of a texture.</summary>
    public ReadOnlySpan<Vector2> Uvs
    {
        get => Read<Vector2>(UvInput);
        set => Set(UvInput, value);
    }

    /// <summary>Until indices are set, the vertices are drawn in order.</summary>
    public ReadOnlySpan<int> Indices
    {
        get => IndexData is null ? [] : IndexData.Read<int>();
        set => value.CopyTo((IndexData ??= new DataBuffer()).Write<int>(value.Length));
    }

    public DataBuffer? IndexData { get; private set; }

    public int VertexCount => Find(PositionInput)?.Data.Count ?? 0;

    /// <summary>The vertices that one draw runs through.</summary>
    public int ElementCount => IndexData?.Count ?? VertexCount;

    public void SetIndices(ReadOnlySpan<uint> indices) => Indices = MemoryMarshal.Cast<uint, int>(indices);
}
