/*
 * Decodes metadata signatures into trees of records in which a named type points at its
 * definition, whichever assembly refers to it. The metadata decoder walks a signature and calls
 * ShapeProvider for each part, handing it the shapes already built for the parts within. A handle
 * has meaning only in its own module, so the reader passed with it selects the assembly. A
 * reference that resolves to nothing ends the decoding with UnresolvedTypeException.
 */
using System.Collections.Immutable;
using System.Reflection.Metadata;

namespace Tavrel.PrecompileProfile;

/// <summary>A type in a signature, with each named type pinned to the assembly that defines it.</summary>
internal abstract record Shape;

internal sealed record Primitive(PrimitiveTypeCode Code) : Shape;

internal sealed record Defined(Assembly Assembly, TypeDefinitionHandle Handle, bool IsValueType) : Shape
{
    public string FullName => Assembly.FullNameOf(Handle);
}

/// <summary>
/// ImmutableArray compares by its underlying array, so two instances with equal arguments held in
/// separate arrays are not equal.
/// </summary>
internal sealed record Instance(Defined Generic, ImmutableArray<Shape> Arguments) : Shape;

internal sealed record ArrayOf(Shape Element) : Shape;

/// <summary>
/// Keeps the rank and bounds: int[,] becomes this with rank 2, while int[] becomes ArrayOf.
/// </summary>
internal sealed record MultiArray(Shape Element, ArrayShape Dimensions) : Shape;

internal sealed record ByRef(Shape Element) : Shape;

internal sealed record Pointer(Shape Element) : Shape;

internal sealed record Pinned(Shape Element) : Shape;

internal sealed record TypeParameter(int Index) : Shape;

internal sealed record MethodParameter(int Index) : Shape;

internal sealed record Modified(Shape Modifier, Shape Unmodified, bool IsRequired) : Shape;

/// <summary>Builds shapes from a definition's signatures, resolving each referenced type to its definition.</summary>
internal sealed class ShapeProvider(Assemblies assemblies) : ISignatureTypeProvider<Shape, Assembly>
{
    public Shape GetPrimitiveType(PrimitiveTypeCode typeCode) => new Primitive(typeCode);

    public Shape GetTypeFromDefinition(MetadataReader reader, TypeDefinitionHandle handle, byte rawTypeKind) =>
        assemblies.Of(reader).Define(handle);

    public Shape GetTypeFromReference(MetadataReader reader, TypeReferenceHandle handle, byte rawTypeKind) =>
        assemblies.Resolve(reader, handle) ?? throw new UnresolvedTypeException(Assembly.FullNameOf(reader, handle));

    public Shape GetTypeFromSpecification(
        MetadataReader reader,
        Assembly genericContext,
        TypeSpecificationHandle handle,
        byte rawTypeKind
    ) => reader.GetTypeSpecification(handle).DecodeSignature(this, genericContext);

    public Shape GetSZArrayType(Shape elementType) => new ArrayOf(elementType);

    public Shape GetArrayType(Shape elementType, ArrayShape shape) => new MultiArray(elementType, shape);

    public Shape GetByReferenceType(Shape elementType) => new ByRef(elementType);

    public Shape GetPointerType(Shape elementType) => new Pointer(elementType);

    public Shape GetPinnedType(Shape elementType) => new Pinned(elementType);

    /// <summary>
    /// The cast relies on the generic type having been decoded from a definition or a reference,
    /// not from another constructed type.
    /// </summary>
    public Shape GetGenericInstantiation(Shape genericType, ImmutableArray<Shape> typeArguments) =>
        new Instance((Defined)genericType, typeArguments);

    /// <summary>
    /// Keeps only the position and substitutes no argument: a type's second parameter becomes
    /// TypeParameter(1).
    /// </summary>
    public Shape GetGenericTypeParameter(Assembly genericContext, int index) => new TypeParameter(index);

    public Shape GetGenericMethodParameter(Assembly genericContext, int index) => new MethodParameter(index);

    public Shape GetModifiedType(Shape modifier, Shape unmodifiedType, bool isRequired) =>
        new Modified(modifier, unmodifiedType, isRequired);

    /// <summary>
    /// No shape stands for a function pointer, so a signature that contains one fails as a whole.
    /// </summary>
    public Shape GetFunctionPointerType(MethodSignature<Shape> signature) =>
        throw new UnresolvedTypeException("a function pointer");
}

internal sealed class UnresolvedTypeException(string name) : Exception($"No assembly defines {name}.");
