using System.Reflection.Metadata;

namespace Tavrel.PrecompileProfile;

/// <summary>
/// Writes the list's name of a method from its definition and the exact instantiation that ran. The runtime's compiler
/// prints an enumeration as its underlying integer ("byte" for a byte-sized one), which names another instantiation
/// than the one that ran; a name written from the instantiation itself names the enumeration, so that the precompiler
/// compiles the code that the runtime looks for.
/// </summary>
internal static class MethodNames
{
    /// <summary>The base library's primitive types, which the list names by their short names.</summary>
    private static readonly Dictionary<string, PrimitiveTypeCode> Primitives = new[]
    {
        PrimitiveTypeCode.Boolean,
        PrimitiveTypeCode.Char,
        PrimitiveTypeCode.SByte,
        PrimitiveTypeCode.Byte,
        PrimitiveTypeCode.Int16,
        PrimitiveTypeCode.UInt16,
        PrimitiveTypeCode.Int32,
        PrimitiveTypeCode.UInt32,
        PrimitiveTypeCode.Int64,
        PrimitiveTypeCode.UInt64,
        PrimitiveTypeCode.Single,
        PrimitiveTypeCode.Double,
        PrimitiveTypeCode.IntPtr,
        PrimitiveTypeCode.UIntPtr,
    }.ToDictionary(code => "System." + code);

    /// <summary>
    /// The line that names <paramref name="method"/> over the given arguments, or null if one has no name. A type whose
    /// name other assemblies define too is named with its assembly.
    /// </summary>
    public static string? Of(
        Defined owner,
        MethodDefinitionHandle method,
        IReadOnlyList<Shape> ownerArguments,
        IReadOnlyList<Shape> arguments,
        ShapeProvider shapes,
        Assemblies assemblies
    )
    {
        var ownerNames = ownerArguments.Select(argument => Name(argument, assemblies)).ToList();
        var argumentNames = arguments.Select(argument => Name(argument, assemblies)).ToList();
        if (ownerNames.Contains(null) || argumentNames.Contains(null))
            return null;
        var reader = owner.Assembly.Reader;
        var definition = reader.GetMethodDefinition(method);
        var unnamed = new CompiledName(
            new TypeName(owner.FullName, ownerNames!, 0) { Assembly = AssemblyIfShared(owner, assemblies) },
            GeneratedNames.Stable(reader.GetString(definition.Name)),
            argumentNames!,
            []
        );
        MethodSignature<Shape> signature;
        try
        {
            signature = definition.DecodeSignature(shapes, owner.Assembly);
        }
        catch (UnresolvedTypeException)
        {
            return null;
        }
        return (
            unnamed with
            {
                Parameters = [.. signature.ParameterTypes.Select(parameter => MethodFinder.Print(parameter, unnamed))],
            }
        ).ToString();
    }

    /// <summary>A type argument as the list names it: primitives by their short names, all else in full.</summary>
    public static TypeName? Name(Shape shape, Assemblies assemblies) =>
        shape switch
        {
            Primitive primitive => new TypeName(MethodFinder.PrimitiveName(primitive.Code), [], 0),
            Defined defined when Primitives.TryGetValue(defined.FullName, out var code) => new TypeName(
                MethodFinder.PrimitiveName(code),
                [],
                0
            ),
            Defined defined => new TypeName(defined.FullName, [], 0)
            {
                Assembly = AssemblyIfShared(defined, assemblies),
            },
            Instance instance
                when instance.Arguments.Select(argument => Name(argument, assemblies)).ToList() is var names
                    && !names.Contains(null) => new TypeName(instance.Generic.FullName, names!, 0)
            {
                Assembly = AssemblyIfShared(instance.Generic, assemblies),
            },
            ArrayOf array when Name(array.Element, assemblies) is { } element => element with
            {
                ArrayRanks = element.ArrayRanks + 1,
            },
            _ => null,
        };

    private static string? AssemblyIfShared(Defined type, Assemblies assemblies) =>
        assemblies.Find(type.FullName).Select(other => other.Assembly).Distinct().Skip(1).Any()
            ? type.Assembly.Name
            : null;
}
