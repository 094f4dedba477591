using System.Collections.Concurrent;
using System.Reflection;
using System.Text;

namespace Tavrel.Engine.UI;

/// <summary>Finds layouts, style sheets and fonts by file name in the engine and every loaded assembly built on it.</summary>
public static class UIAssets
{
    private const string Prefix = "ui/";
    private static readonly Assembly Engine = typeof(UIAssets).Assembly;
    private static readonly ConcurrentDictionary<Assembly, bool> BuiltOnEngine = [];

    // A file found stays where it was found; one that is not is looked for again, as an assembly built on the engine
    // may have loaded since.
    private static readonly ConcurrentDictionary<string, Assembly> Owners = [];

    internal static IEnumerable<Assembly> Assemblies =>
        AppDomain
            .CurrentDomain.GetAssemblies()
            .Where(assembly => BuiltOnEngine.GetOrAdd(assembly, IsBuiltOnEngine))
            .Prepend(Engine);

    /// <summary>
    /// Reads the fonts, every panel's sheets and an assembly's layouts, so that the main thread finds them ready. Any
    /// thread.
    /// </summary>
    /// <exception cref="UIAssetException">A layout or style sheet is faulty.</exception>
    public static void Preload(Assembly assembly)
    {
        FontFace.Preload();
        // Every panel is styled by these two, and the first panel of a start comes before any layout is cloned.
        Panel.LoadSheets();
        List<LayoutTemplate> layouts =
        [
            .. assembly
                .GetManifestResourceNames()
                .Where(name => Path.GetExtension(name) == ".xml")
                .Select(file => LayoutTemplate.Load(Path.GetFileNameWithoutExtension(file))),
        ];

        // The first element of each control type and the first sets of each property by reflection cost far more than
        // the later ones, and are better paid here than on the main thread. What is built belongs to no panel, so
        // nothing else sees it; it lies in the start's heap until the start's hold ends, so each kind is built once.
        var shapes = new HashSet<string>();
        layouts.ForEach(layout => layout.WarmUp(shapes));
    }

    public static bool Exists(string file) => Owner(file) is not null;

    /// <exception cref="UIAssetException">No assembly embeds the file.</exception>
    public static Stream Open(string file) =>
        Owner(file)?.GetManifestResourceStream(Prefix + file)
        ?? throw new UIAssetException(file, "there is no such embedded file");

    /// <summary>The file's text, in UTF-8 unless a byte-order mark says otherwise.</summary>
    /// <inheritdoc cref="Open"/>
    public static unsafe string ReadText(string file)
    {
        using var stream = Open(file);
        // An embedded file lies in memory for as long as the process lives, so it is decoded where it lies: a reader
        // would copy it through buffers of its own into a string twice its size, for every layout and sheet.
        if (stream is UnmanagedMemoryStream { Length: <= int.MaxValue } memory)
        {
            var bytes = new ReadOnlySpan<byte>(memory.PositionPointer, (int)(memory.Length - memory.Position));
            if (!bytes.StartsWith(Utf16Big) && !bytes.StartsWith(Utf16Little))
                return Encoding.UTF8.GetString(bytes.StartsWith(Utf8Mark) ? bytes[Utf8Mark.Length..] : bytes);
        }

        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>The file's bytes, where an embedded file lies in memory for as long as the process lives.</summary>
    /// <inheritdoc cref="Open"/>
    public static unsafe ReadOnlySpan<byte> ReadBytes(string file)
    {
        using var stream = Open(file);
        if (stream is UnmanagedMemoryStream { Length: <= int.MaxValue } memory)
            return new ReadOnlySpan<byte>(memory.PositionPointer, (int)(memory.Length - memory.Position));
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.GetBuffer().AsSpan(0, (int)copy.Length);
    }

    private static ReadOnlySpan<byte> Utf8Mark => [0xEF, 0xBB, 0xBF];
    private static ReadOnlySpan<byte> Utf16Big => [0xFE, 0xFF];
    private static ReadOnlySpan<byte> Utf16Little => [0xFF, 0xFE];

    private static bool IsBuiltOnEngine(Assembly assembly) =>
        assembly.FullName!.StartsWith("Tavrel", StringComparison.OrdinalIgnoreCase)
        && assembly.GetReferencedAssemblies().Any(reference => reference.FullName == Engine.FullName);

    private static Assembly? Owner(string file)
    {
        if (Owners.TryGetValue(file, out var known))
            return known;
        var resource = Prefix + file;
        var owner = Assemblies.FirstOrDefault(assembly => assembly.GetManifestResourceInfo(resource) is not null);
        return owner is null ? null : Owners.GetOrAdd(file, owner);
    }
}
