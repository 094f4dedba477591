using System.Collections.Concurrent;
using System.Reflection;
using System.Text;

namespace Tavrel.Engine.Drawing;

/// <summary>
/// A GLSL program in one embedded file. What comes before <c>#pragma vertex</c> is common to both stages, and
/// <c>#pragma fragment</c> begins the second. <c>varying</c> declares what passes from one to the other.
/// <c>#include "File.glsl"</c> inserts a file of the same assembly or of the engine, once.
/// </summary>
public sealed class Shader
{
    private static readonly ConcurrentDictionary<(Assembly, string), Shader> Loaded = new();

    // A program of the renderer is expanded from several files, and an assembly embeds hundreds.
    private static readonly ConcurrentDictionary<Assembly, string[]> Resources = new();

    private Shader(string name, Assembly assembly, string file, string[] defines)
    {
        Name = name;
        var source = new StringBuilder();
        Expand(assembly, file, source, []);
        if (
            source.ToString().Split(["#pragma vertex", "#pragma fragment"], default)
            is not [var common, var vertex, var fragment]
        )
            throw new InvalidDataException($"{file} needs one vertex and one fragment section.");

        var head = "#version 410 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        VertexSource = $"{head}#define VERTEX\n#define varying out\n{common}{vertex}";
        FragmentSource = $"{head}#define FRAGMENT\n#define varying in\nout vec4 o_color;\n{common}{fragment}";
    }

    /// <summary>The vertex colour times "_BaseColor", lit and fogged.</summary>
    public static Shader Lit => Load<Shader>("Lit.glsl");

    /// <summary>The vertex colour times "_BaseColor".</summary>
    public static Shader Unlit => Load<Shader>("Unlit.glsl");

    /// <summary>"_Texture" times "_BaseColor". Draw it with <see cref="Blend.Premultiplied"/>.</summary>
    public static Shader Textured => Load<Shader>("Textured.glsl");

    public string Name { get; }

    public string VertexSource { get; }

    public string FragmentSource { get; }

    /// <summary>Loads an embedded file of the assembly of <typeparamref name="TNeighbour"/> by its file name.</summary>
    public static Shader Load<TNeighbour>(string file, params string[] defines) =>
        Load(typeof(TNeighbour).Assembly, file, defines);

    /// <summary>The same file and defines always give the same shader. Any thread.</summary>
    public static Shader Load(Assembly assembly, string file, params string[] defines) =>
        Loaded.GetOrAdd(
            (assembly, string.Join(' ', [file, .. defines])),
            key => new Shader(key.Item2, assembly, file, defines)
        );

    private static void Expand(Assembly assembly, string file, StringBuilder source, HashSet<string> included)
    {
        if (!included.Add(file))
            return;
        using var reader = new StreamReader(
            Open(assembly, file)
                ?? Open(typeof(Shader).Assembly, file)
                ?? throw new FileNotFoundException($"There is no embedded shader file {file}.")
        );
        while (reader.ReadLine() is { } line)
        {
            if (line.StartsWith("#include", StringComparison.Ordinal))
                Expand(assembly, line.Split('"')[1], source, included);
            else
                source.AppendLine(line);
        }
    }

    private static Stream? Open(Assembly assembly, string file) =>
        Resources.GetOrAdd(assembly, static assembly => assembly.GetManifestResourceNames()) is var names
        && Array.Find(names, name => IsNamed(name, file)) is { } resource
            ? assembly.GetManifestResourceStream(resource)
            : null;

    /// <summary>Whether an embedded file's name ends in the file name, after a folder or a namespace.</summary>
    private static bool IsNamed(string resource, string file) =>
        resource.EndsWith(file, StringComparison.Ordinal)
        && (resource.Length == file.Length || resource[^(file.Length + 1)] is '/' or '\\' or '.');
}
