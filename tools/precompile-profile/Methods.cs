/*
 * Resolves parsed names of compiled methods to definitions in the metadata of the loaded
 * assemblies. Find first turns the name's type arguments into shapes, then looks up the owning
 * type, narrows it by assembly, and picks its methods by name, generic arity and parameters.
 * Parameters are compared as text: each definition's signature is decoded and printed in the
 * list's notation, because entries such as "byref" hold too little to go the other way. The result
 * pairs a definition with its type arguments, which ProfileWriter turns into references. A name
 * that leads nowhere gives an empty list, not an exception.
 */
using System.Collections.Immutable;
using System.Reflection.Metadata;

namespace Tavrel.PrecompileProfile;

/// <summary>A method of a definition, with the type arguments of its type and its own.</summary>
internal sealed record Method(
    Defined Owner,
    MethodDefinitionHandle Handle,
    ImmutableArray<Shape> OwnerArguments,
    ImmutableArray<Shape> Arguments
)
{
    /// <summary>
    /// A handle has meaning only in the metadata it came from, so each read of Handle must go
    /// through the owner's reader.
    /// </summary>
    public MetadataReader Reader => Owner.Assembly.Reader;

    public string Name => Reader.GetString(Reader.GetMethodDefinition(Handle).Name);

    /// <summary>
    /// The signature stays open: a type's or method's own parameters come out as TypeParameter and
    /// MethodParameter, not as the arguments held here. Print fills them in from the name, while
    /// ProfileWriter writes them by index. Throws UnresolvedTypeException where a type in the
    /// signature cannot be resolved, so callers must be ready to pass the method over.
    /// </summary>
    public MethodSignature<Shape> Signature(ShapeProvider shapes) =>
        Reader.GetMethodDefinition(Handle).DecodeSignature(shapes, Owner.Assembly);
}

/// <summary>Finds the definitions that the runtime's names of compiled methods mean.</summary>
internal sealed class MethodFinder(Assemblies assemblies)
{
    /// <summary>
    /// Short names to codes, with two spellings for Byte. String and Object are listed because
    /// signatures give them a code of their own instead of a class reference, so an argument such
    /// as System.String has to become a Primitive.
    /// </summary>
    private static readonly Dictionary<string, PrimitiveTypeCode> Primitives = new()
    {
        ["bool"] = PrimitiveTypeCode.Boolean,
        ["char"] = PrimitiveTypeCode.Char,
        ["sbyte"] = PrimitiveTypeCode.SByte,
        ["byte"] = PrimitiveTypeCode.Byte,
        ["ubyte"] = PrimitiveTypeCode.Byte,
        ["short"] = PrimitiveTypeCode.Int16,
        ["ushort"] = PrimitiveTypeCode.UInt16,
        ["int"] = PrimitiveTypeCode.Int32,
        ["uint"] = PrimitiveTypeCode.UInt32,
        ["long"] = PrimitiveTypeCode.Int64,
        ["ulong"] = PrimitiveTypeCode.UInt64,
        ["float"] = PrimitiveTypeCode.Single,
        ["double"] = PrimitiveTypeCode.Double,
        ["nint"] = PrimitiveTypeCode.IntPtr,
        ["nuint"] = PrimitiveTypeCode.UIntPtr,
        ["System.String"] = PrimitiveTypeCode.String,
        ["System.Object"] = PrimitiveTypeCode.Object,
    };

    /// <summary>
    /// The way back, kept as its own table because Byte has two spellings above and must print as
    /// just one. TypedReference and Void are only printed: Primitives does not read them.
    /// </summary>
    private static readonly Dictionary<PrimitiveTypeCode, string> PrimitiveNames = new()
    {
        [PrimitiveTypeCode.Boolean] = "bool",
        [PrimitiveTypeCode.Char] = "char",
        [PrimitiveTypeCode.SByte] = "sbyte",
        [PrimitiveTypeCode.Byte] = "byte",
        [PrimitiveTypeCode.Int16] = "short",
        [PrimitiveTypeCode.UInt16] = "ushort",
        [PrimitiveTypeCode.Int32] = "int",
        [PrimitiveTypeCode.UInt32] = "uint",
        [PrimitiveTypeCode.Int64] = "long",
        [PrimitiveTypeCode.UInt64] = "ulong",
        [PrimitiveTypeCode.Single] = "float",
        [PrimitiveTypeCode.Double] = "double",
        [PrimitiveTypeCode.IntPtr] = "nint",
        [PrimitiveTypeCode.UIntPtr] = "nuint",
        [PrimitiveTypeCode.String] = "System.String",
        [PrimitiveTypeCode.Object] = "System.Object",
        [PrimitiveTypeCode.TypedReference] = "System.TypedReference",
        [PrimitiveTypeCode.Void] = "void",
    };

    /// <summary>
    /// One provider serves both this class and those who take it from Shapes, so signatures are
    /// decoded against the same set of assemblies throughout.
    /// </summary>
    private readonly ShapeProvider _shapes = new(assemblies);

    internal static string PrimitiveName(PrimitiveTypeCode code) =>
        PrimitiveNames.GetValueOrDefault(code, code.ToString());

    public ShapeProvider Shapes => _shapes;

    /// <summary>
    /// The methods a name means: one, or one per assembly where a compiler-generated type of that name is in many, or
    /// none where the assemblies no longer have it.
    /// </summary>
    public IReadOnlyList<Method> Find(CompiledName name)
    {
        // An argument that cannot be resolved becomes null here and is tested for below, so one
        // unknown type drops the whole name.
        var ownerArguments = name.Owner.Arguments.Select(Shape).ToImmutableArray();
        var arguments = name.Arguments.Select(Shape).ToImmutableArray();
        if (ownerArguments.Contains(null) || arguments.Contains(null) || name.Owner.ArrayRanks > 0)
            return [];
        var found = new List<Method>();
        var owners = Definitions(name.Owner);
        if (owners.Select(owner => owner.Assembly).Distinct().Count() > 1)
        {
            // A compiler-generated type of each assembly: the one meant is where the code over its arguments is.
            var near = ownerArguments.Concat(arguments).SelectMany(a => AssembliesIn(a!)).ToHashSet();
            // An argument's assembly counts at any depth, so List`1[Foo] brings in those of both
            // List`1 and Foo. Primitives bring in none: over int alone, no owner is left unless
            // the name gives its assembly in braces, which has then already narrowed the owners.
            owners = [.. owners.Where(owner => near.Contains(owner.Assembly))];
        }
        foreach (var owner in owners)
        {
            var reader = owner.Assembly.Reader;
            var type = reader.GetTypeDefinition(owner.Handle);
            // In metadata a nested type repeats the generic parameters of its enclosing types, so
            // this count matches the flat argument list of the name. For Outer`1+Inner[int], Inner
            // itself has one parameter and the name one argument.
            if (type.GetGenericParameters().Count != ownerArguments.Length)
                continue;
            var candidates = new List<Method>();
            foreach (var handle in type.GetMethods())
            {
                var definition = reader.GetMethodDefinition(handle);
                // Either form of the name will do: metadata's "<Load>b__3_0" is matched by itself
                // and by the list's "<Load>b__@_0". The arity must agree too, or the arguments
                // could not be applied to the method.
                if (
                    reader.GetString(definition.Name) is var named
                    && (named == name.Name || GeneratedNames.Stable(named) == name.Name)
                    && definition.GetGenericParameters().Count == arguments.Length
                )
                    candidates.Add(new Method(owner, handle, ownerArguments!, arguments!));
            }
            // The fallback when no candidate prints exactly alike. If the name says (int) and the
            // only one-parameter candidate takes an enumeration, that one is taken; with two such
            // candidates the choice would be a guess, so this owner gives none.
            var sameCount = new List<Method>();
            // A stable name of generated code means that of each overload of its method.
            var exact = new List<Method>();
            foreach (var candidate in candidates)
            {
                MethodSignature<Shape> signature;
                try
                {
                    signature = candidate.Signature(_shapes);
                }
                catch (UnresolvedTypeException)
                {
                    // A candidate whose signature cannot be decoded is left out of both lists, so
                    // it does not count as an overload in the fallback either.
                    continue;
                }
                if (signature.ParameterTypes.Length != name.Parameters.Count)
                    continue;
                sameCount.Add(candidate);
                // Type parameters print as the name's own arguments: for List`1[int]:Add(int), the
                // definition's T prints as "int" and matches.
                var printed = signature.ParameterTypes.Select(parameter => Print(parameter, name));
                if (printed.SequenceEqual(name.Parameters))
                    exact.Add(candidate);
            }
            // Parameters that the list prints otherwise (enumerations, say) still tell a method without overloads.
            if (exact.Count > 0)
                found.AddRange(exact);
            else if (sameCount is [var only])
                found.Add(only);
        }
        return found;
    }

    /// <summary>
    /// The assemblies that define a shape's parts; Find uses them to choose between owners of the
    /// same name.
    /// </summary>
    private static IEnumerable<Assembly> AssembliesIn(Shape shape) =>
        shape switch
        {
            Defined defined => [defined.Assembly],
            Instance instance => instance.Arguments.SelectMany(AssembliesIn).Prepend(instance.Generic.Assembly),
            ArrayOf array => AssembliesIn(array.Element),
            _ => [],
        };

    /// <summary>A type named in the list, or null where no assembly has it.</summary>
    private Shape? Shape(TypeName name)
    {
        // Where several assemblies define the type, the first one found is taken; a name in braces
        // limits the search to its assembly.
        Shape? shape;
        if (Primitives.TryGetValue(name.Name, out var code) && name.Arguments.Count == 0)
            shape = new Primitive(code);
        else if (Definitions(name) is [var generic, ..])
        {
            if (name.Arguments.Count == 0)
                shape = generic;
            else
            {
                var arguments = name.Arguments.Select(Shape).ToImmutableArray();
                shape = arguments.Contains(null) ? null : new Instance(generic, arguments!);
            }
        }
        else
            shape = null;
        // Each rank wraps the shape once more, so int[][] with two ranks becomes an array of
        // arrays of int.
        for (var rank = 0; shape is not null && rank < name.ArrayRanks; rank++)
            shape = new ArrayOf(shape);
        return shape;
    }

    /// <summary>The definitions that a name may mean: the one in its assembly, where the list names that.</summary>
    private IReadOnlyList<Defined> Definitions(TypeName name) =>
        name.Assembly is { } assembly
            ? [.. assemblies.Find(name.Name).Where(type => type.Assembly.Name == assembly)]
            : assemblies.Find(name.Name);

    /// <summary>A parameter's type printed as the list prints it, with the type arguments of the name in place.</summary>
    internal static string Print(Shape shape, CompiledName name) =>
        shape switch
        {
            Primitive primitive => PrimitiveName(primitive.Code),
            Defined defined => defined.FullName,
            Instance instance =>
                $"{instance.Generic.FullName}[{string.Join(",", instance.Arguments.Select(a => Print(a, name)))}]",
            ArrayOf array => Print(array.Element, name) + "[]",
            MultiArray array => Print(array.Element, name) + "[" + new string(',', array.Dimensions.Rank - 1) + "]",
            ByRef => "byref",
            Pointer => "ptr",
            Pinned pinned => Print(pinned.Element, name),
            Modified modified => Print(modified.Unmodified, name),
            TypeParameter parameter when parameter.Index < name.Owner.Arguments.Count => name
                .Owner.Arguments[parameter.Index]
                .ToString(),
            MethodParameter parameter when parameter.Index < name.Arguments.Count => name.Arguments[parameter.Index]
                .ToString(),
            _ => "?",
        };
}
