using System.Collections.Concurrent;
using System.Reflection;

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

        // Each layout is built once and dropped: the first element of each control type and the first sets of each
        // property by reflection cost far more than the later ones, and are better paid here than on the main thread.
        // The trees belong to no panel, so nothing else sees them. Reflection calls a setter without a stub of its own
        // (the runtime's options say so), so a second build pays nothing that the first left, and its 10 MB would
        // lie in the start's heap with the first's until the start's hold ends.
        layouts.ForEach(layout => layout.Instantiate());
    }

    public static bool Exists(string file) => Owner(file) is not null;

    /// <exception cref="UIAssetException">No assembly embeds the file.</exception>
    public static Stream Open(string file) =>
        Owner(file)?.GetManifestResourceStream(Prefix + file)
        ?? throw new UIAssetException(file, "there is no such embedded file");

    /// <inheritdoc cref="Open"/>
    public static string ReadText(string file)
    {
        using var reader = new StreamReader(Open(file));
        return reader.ReadToEnd();
    }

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
