using System.Reflection;

namespace Tavrel.Engine.UI;

/// <summary>Finds layouts, style sheets and fonts by file name in the engine and every loaded assembly built on it.</summary>
public static class UIAssets
{
    private const string Prefix = "ui/";
    private static readonly Assembly Engine = typeof(UIAssets).Assembly;

    internal static IEnumerable<Assembly> Assemblies =>
        AppDomain
            .CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.FullName!.StartsWith("Tavrel", StringComparison.OrdinalIgnoreCase))
            .Where(assembly =>
                assembly.GetReferencedAssemblies().Any(reference => reference.FullName == Engine.FullName)
            )
            .Prepend(Engine);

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

    private static Assembly? Owner(string file) =>
        Assemblies.FirstOrDefault(assembly => assembly.GetManifestResourceInfo(Prefix + file) is not null);
}
