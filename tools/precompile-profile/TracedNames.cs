using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Tavrel.PrecompileProfile;

/// <summary>A type as the runtime's trace describes it: the module that defines it, its token, its type arguments.</summary>
internal sealed record TracedType(ulong Module, int Token, bool IsArray, IReadOnlyList<ulong> Arguments);

/// <summary>A method that the runtime compiled: its owning type as it ran, its token, and its own type arguments.</summary>
internal sealed record TracedMethod(ulong Type, int Token, IReadOnlyList<ulong> Arguments);

/// <summary>
/// Names the methods of one traced run as the list names them. Ids are the run's own: a module's is mapped to the
/// assembly of its file's name, a type's to what the trace said of it.
/// </summary>
internal sealed class TracedNames(
    Assemblies assemblies,
    IReadOnlyDictionary<ulong, string> modules,
    IReadOnlyDictionary<ulong, TracedType> types
)
{
    private readonly ShapeProvider _shapes = new(assemblies);

    /// <summary>The list's name of <paramref name="method"/>, or null where the trace or the assemblies lack a part.</summary>
    public string? NameOf(TracedMethod method)
    {
        if (
            !types.TryGetValue(method.Type, out var type)
            || Definition(type) is not { } owner
            || MetadataTokens.EntityHandle(method.Token) is not { Kind: HandleKind.MethodDefinition } handle
        )
            return null;
        var ownerArguments = type.Arguments.Select(Shape).ToList();
        var arguments = method.Arguments.Select(Shape).ToList();
        if (ownerArguments.Contains(null) || arguments.Contains(null))
            return null;
        var definition = (MethodDefinitionHandle)handle;
        if (!owner.Assembly.Reader.GetTypeDefinition(owner.Handle).GetMethods().Contains(definition))
            return null;
        return MethodNames.Of(owner, definition, ownerArguments!, arguments!, _shapes, assemblies);
    }

    private Shape? Shape(ulong id)
    {
        if (!types.TryGetValue(id, out var type))
            return null;
        if (type.IsArray)
            return type.Arguments is [var element] && Shape(element) is { } shape ? new ArrayOf(shape) : null;
        if (Definition(type) is not { } definition)
            return null;
        if (type.Arguments.Count == 0)
            return definition;
        var arguments = type.Arguments.Select(Shape).ToList();
        return arguments.Contains(null) ? null : new Instance(definition, [.. arguments!]);
    }

    private Defined? Definition(TracedType type)
    {
        if (
            !modules.TryGetValue(type.Module, out var name)
            || assemblies.Named(name) is not { } assembly
            || MetadataTokens.EntityHandle(type.Token) is not { Kind: HandleKind.TypeDefinition } handle
            || MetadataTokens.GetRowNumber(handle) > assembly.Reader.TypeDefinitions.Count
        )
            return null;
        return assembly.Define((TypeDefinitionHandle)handle);
    }
}
