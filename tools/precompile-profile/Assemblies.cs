using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Tavrel.PrecompileProfile;

/// <summary>One assembly that the precompiler compiles or references.</summary>
internal sealed class Assembly(string path, PEReader pe)
{
    public string Path { get; } = path;

    public PEReader PE { get; } = pe;

    public MetadataReader Reader { get; } = pe.GetMetadataReader();

    public AssemblyDefinition Definition => Reader.GetAssemblyDefinition();

    public string Name => Reader.GetString(Definition.Name);

    public Defined Define(TypeDefinitionHandle handle) => new(this, handle, IsValueType(handle));

    private readonly Dictionary<TypeDefinitionHandle, string> _stableNames = [];

    /// <summary>The type's full name as the list writes it, with the stable names of generated types.</summary>
    public string FullNameOf(TypeDefinitionHandle handle)
    {
        if (_stableNames.TryGetValue(handle, out var known))
            return known;
        var type = Reader.GetTypeDefinition(handle);
        var name = GeneratedNames.Stable(
            Reader.GetString(type.Name),
            () => type.GetMethods().Select(method => Reader.GetString(Reader.GetMethodDefinition(method).Name))
        );
        var enclosing = type.GetDeclaringType();
        return _stableNames[handle] = enclosing.IsNil ? Qualified(type, name) : FullNameOf(enclosing) + "+" + name;
    }

    /// <summary>The type's full name as its metadata has it, with the places that the compiler numbered.</summary>
    public string MetadataNameOf(TypeDefinitionHandle handle)
    {
        var type = Reader.GetTypeDefinition(handle);
        var name = Reader.GetString(type.Name);
        var enclosing = type.GetDeclaringType();
        return enclosing.IsNil ? Qualified(type, name) : MetadataNameOf(enclosing) + "+" + name;
    }

    private string Qualified(TypeDefinition type, string name) =>
        Reader.GetString(type.Namespace) is { Length: > 0 } space ? space + "." + name : name;

    public static string FullNameOf(MetadataReader reader, TypeReferenceHandle handle)
    {
        var type = reader.GetTypeReference(handle);
        var name = reader.GetString(type.Name);
        if (type.ResolutionScope.Kind == HandleKind.TypeReference)
            return FullNameOf(reader, (TypeReferenceHandle)type.ResolutionScope) + "+" + name;
        var space = reader.GetString(type.Namespace);
        return space.Length == 0 ? name : space + "." + name;
    }

    private bool IsValueType(TypeDefinitionHandle handle)
    {
        var baseType = Reader.GetTypeDefinition(handle).BaseType;
        if (baseType.IsNil)
            return false;
        var name = baseType.Kind switch
        {
            HandleKind.TypeReference => FullNameOf(Reader, (TypeReferenceHandle)baseType),
            HandleKind.TypeDefinition => FullNameOf((TypeDefinitionHandle)baseType),
            _ => "",
        };
        return name is "System.ValueType" or "System.Enum" && FullNameOf(handle) != "System.Enum";
    }
}

/// <summary>The assemblies of a program, and its types by full name.</summary>
internal sealed class Assemblies : IDisposable
{
    private readonly List<Assembly> _all = [];
    private readonly Dictionary<MetadataReader, Assembly> _byReader = [];
    private readonly Dictionary<string, List<(Assembly Assembly, TypeDefinitionHandle Handle)>> _types = [];

    // The same types by the names that their metadata gives them, which references use, as did lists written before
    // generated types had stable names.
    private readonly Dictionary<string, List<(Assembly Assembly, TypeDefinitionHandle Handle)>> _metadataNames = [];

    /// <summary>Reads each file that holds an assembly's metadata; others (native libraries) are left out.</summary>
    public Assemblies(IEnumerable<string> paths)
    {
        foreach (var path in paths.Distinct())
        {
            var pe = new PEReader(File.OpenRead(path));
            if (!HoldsAnAssembly(pe))
            {
                pe.Dispose();
                continue;
            }
            var assembly = new Assembly(path, pe);
            if (_all.Any(other => other.Name == assembly.Name))
            {
                pe.Dispose();
                continue;
            }
            _all.Add(assembly);
            _byReader[assembly.Reader] = assembly;
            foreach (var handle in assembly.Reader.TypeDefinitions)
            {
                Index(_types, assembly.FullNameOf(handle), assembly, handle);
                Index(_metadataNames, assembly.MetadataNameOf(handle), assembly, handle);
            }
        }
    }

    public int Count => _all.Count;

    private static bool HoldsAnAssembly(PEReader pe)
    {
        try
        {
            return pe.HasMetadata && pe.GetMetadataReader().IsAssembly;
        }
        catch (BadImageFormatException)
        {
            return false;
        }
    }

    public Assembly Of(MetadataReader reader) => _byReader[reader];

    /// <summary>The assembly of this simple name, if it is among them.</summary>
    public Assembly? Named(string name) => _all.FirstOrDefault(assembly => assembly.Name == name);

    /// <summary>
    /// Every definition of a type of this name, stable or as its metadata has it: compiler-generated types exist in
    /// many assemblies, and a stable name may mean the closures of several overloads.
    /// </summary>
    public IReadOnlyList<Defined> Find(string fullName) =>
        _types.TryGetValue(fullName, out var list) || _metadataNames.TryGetValue(fullName, out list)
            ? [.. list.Select(type => type.Assembly.Define(type.Handle))]
            : [];

    private static void Index(
        Dictionary<string, List<(Assembly, TypeDefinitionHandle)>> index,
        string name,
        Assembly assembly,
        TypeDefinitionHandle handle
    )
    {
        if (!index.TryGetValue(name, out var list))
            index[name] = list = [];
        list.Add((assembly, handle));
    }

    /// <summary>The definition a reference means: the one in the assembly that it names, or the only one of its name.</summary>
    public Defined? Resolve(MetadataReader reader, TypeReferenceHandle handle)
    {
        var found = Find(Assembly.FullNameOf(reader, handle));
        if (found.Count <= 1)
            return found.FirstOrDefault();
        var scope = reader.GetTypeReference(handle).ResolutionScope;
        while (scope.Kind == HandleKind.TypeReference)
            scope = reader.GetTypeReference((TypeReferenceHandle)scope).ResolutionScope;
        var named = scope.Kind switch
        {
            HandleKind.AssemblyReference => reader.GetString(
                reader.GetAssemblyReference((AssemblyReferenceHandle)scope).Name
            ),
            _ => Of(reader).Name,
        };
        return found.FirstOrDefault(type => type.Assembly.Name == named);
    }

    public void Dispose()
    {
        foreach (var assembly in _all)
            assembly.PE.Dispose();
    }
}
