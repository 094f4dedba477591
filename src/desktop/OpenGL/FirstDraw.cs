using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;
using Tavrel.Engine;
using Tavrel.Engine.Drawing;

namespace Tavrel.Desktop.OpenGL;

/// <summary>
/// How a program was first drawn in a run: its sources, its state, the framebuffer and the shape of its inputs. A
/// software rasteriser compiles a program's code for all of these at the program's first draw, not at its link, and
/// again in every process; so a run notes its first draws, and the next prepares them while it waits.
/// </summary>
/// <param name="Samples">Those of the off-screen target drawn into; none for the window's own framebuffer.</param>
internal sealed record FirstDraw(
    string Shader,
    string VertexSource,
    string FragmentSource,
    Renderer.State State,
    int? Samples,
    Topology Topology,
    bool IsIndexed,
    FirstDraw.Input[] Inputs,
    FirstDraw.Sampler[] Samplers
)
{
    /// <summary>The stand-in geometry's vertices: one triangle, at one point.</summary>
    private const int StandInVertices = 3;

    /// <summary>A shader input that a stream fed.</summary>
    internal sealed record Input(string Name, int Components, bool IsBytes, bool PerInstance);

    /// <summary>What a texture's code depends on: whether each side is a power of two, and its smaller copies.</summary>
    internal sealed record Sampler(bool WidthIsPowerOfTwo, bool HeightIsPowerOfTwo, bool HasMipmaps)
    {
        public static Sampler Of(Texture texture) =>
            new(BitOperations.IsPow2(texture.Width), BitOperations.IsPow2(texture.Height), texture.HasMipmaps);

        /// <summary>The smallest of the same kind: each side of a texture with smaller copies needs two at least.</summary>
        public Texture StandIn() => new(Side(WidthIsPowerOfTwo), Side(HeightIsPowerOfTwo)) { HasMipmaps = HasMipmaps };

        private int Side(bool isPowerOfTwo) =>
            (isPowerOfTwo, HasMipmaps) switch
            {
                (true, false) => 1,
                (true, true) => 2,
                _ => 3,
            };
    }

    /// <summary>
    /// Zeros in every stream that the first draw had: the triangle has no area wherever the program puts it, so it
    /// covers no pixel, whatever the uniforms.
    /// </summary>
    public (Mesh Mesh, Instances? Instances) StandInGeometry()
    {
        var mesh = new Mesh { Topology = Topology };
        var instances = Inputs.Any(input => input.PerInstance) ? new Instances() : null;
        mesh.Write<Vector3>(Mesh.PositionInput, StandInVertices);
        foreach (var input in Inputs)
        {
            if (input.PerInstance)
                Zeros(instances!, input, 1);
            else
                Zeros(mesh, input, StandInVertices);
        }

        if (IsIndexed)
            mesh.SetIndices([0, 1, 2]);
        return (mesh, instances);
    }

    private static void Zeros(AttributeSet set, Input input, int count)
    {
        if (input.IsBytes)
        {
            set.Write<Rgba32>(input.Name, count).Clear();
            return;
        }

        switch (input.Components)
        {
            case 1:
                set.Write<float>(input.Name, count).Clear();
                break;
            case 2:
                set.Write<Vector2>(input.Name, count).Clear();
                break;
            case 3:
                set.Write<Vector3>(input.Name, count).Clear();
                break;
            case 4:
                set.Write<Vector4>(input.Name, count).Clear();
                break;
            default:
                set.Write<Matrix4x4>(input.Name, count).Clear();
                break;
        }
    }
}

/// <summary>The first draws of the run before, in the data folder, and those of this run once it ends.</summary>
internal static class FirstDrawNotes
{
    /// <summary>None when there are none, or when they cannot be read: they only make a start sooner. Any thread.</summary>
    public static FirstDraw[] Read(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            return JsonSerializer.Deserialize(file, FirstDrawJson.Default.FirstDrawArray) ?? [];
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            return [];
        }
    }

    /// <summary>Replaces the notes whole, so that a run that ends midway leaves the old ones or the new.</summary>
    public static void Write(string path, IReadOnlyList<FirstDraw> draws)
    {
        var written = $"{path}.new";
        try
        {
            using (var file = File.Create(written))
                JsonSerializer.Serialize(file, [.. draws], FirstDrawJson.Default.FirstDrawArray);
            File.Move(written, path, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The next start draws as a first start does.
        }
    }
}

[JsonSerializable(typeof(FirstDraw[]))]
internal sealed partial class FirstDrawJson : JsonSerializerContext;
