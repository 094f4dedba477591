/*
 * Builds a small managed library out of references to methods and writes it to disk. Add encodes a
 * method's owner, signature and type arguments into one shared MetadataBuilder and files the
 * resulting handle under the name of the defining assembly. Write then turns the groups into IL
 * bodies, adds the module, type and method definitions, and serializes the whole. All calls of Add
 * must come before the single call of Write, which completes the same builder. Signatures are
 * encoded anew from shapes and not copied, since the type tokens in a source assembly's blobs
 * point into that assembly's own tables.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Tavrel.PrecompileProfile;

/// <summary>
/// Writes the profile that the precompiler reads: an assembly whose module type has a method "AssemblyDictionary"
/// that, for each group of methods, loads the group's name (the assembly that defines them) and the token of a method
/// of the group; each such method loads the token of every method of its group, each followed by a pop. A method so
/// named is compiled into the image as it is named, generic instantiations included. A method that a start or a load
/// runs carries a weight ("ExclusiveWeight", then the number), which has the precompiler lay it out among the others
/// that do.
/// </summary>
internal sealed class ProfileWriter
{
    /// <summary>
    /// The ECMA-335 element codes that stand before a type's token in a signature. They are spelled
    /// out because SignatureTypeCode has only TypeHandle for both. The right one matters: a member
    /// reference is matched to its definition by signature.
    /// </summary>
    private const byte ValueTypeCode = 0x11;
    private const byte ClassCode = 0x12;

    // Every weighed method weighs the same: the precompiler keeps them in its own order, which groups a type's.
    private const string WeightName = "ExclusiveWeight";
    private const double HotWeight = 1;

    private readonly MetadataBuilder _metadata = new();
    private readonly ShapeProvider _shapes;
    private readonly Dictionary<Assembly, AssemblyReferenceHandle> _assemblies = [];
    /// <summary>
    /// Keyed by assembly as well as handle, because equal handles of two assemblies mean different
    /// types.
    /// </summary>
    private readonly Dictionary<(Assembly, TypeDefinitionHandle), TypeReferenceHandle> _types = [];
    /// <summary>
    /// Keyed by the encoded signature in Base64, as byte arrays compare by reference. Equal
    /// instances encode alike because TypeReference gives a type the same handle each time.
    /// </summary>
    private readonly Dictionary<string, TypeSpecificationHandle> _instances = [];
    /// <summary>
    /// Sorted so that the order of the groups, and with it the method rows and the hashed text in
    /// Mvid, does not depend on which assembly came first. Within a group the methods keep the
    /// order of the calls to Add, so the caller must add them in a stable order.
    /// </summary>
    private readonly SortedDictionary<string, List<EntityHandle>> _groups = new(StringComparer.Ordinal);
    private readonly HashSet<EntityHandle> _added = [];
    private readonly HashSet<EntityHandle> _hot = [];

    public ProfileWriter(ShapeProvider shapes) => _shapes = shapes;

    public int Count => _added.Count;

    /// <summary>Of the methods added, those that a start or a load runs.</summary>
    public int HotCount => _hot.Count;

    /// <param name="isHot">Whether a start or a load runs it: those are laid out together, ahead of the rest.</param>
    public void Add(Method method, bool isHot = false)
    {
        // Decoded before the builder is touched, so a signature with an unresolved type throws
        // without leaving rows behind.
        var signature = method.Signature(_shapes);
        // Only the parent carries the type arguments; the signature keeps its open parameters, as
        // the metadata format requires. For List`1[int].Add the parent is List<int>, while the
        // parameter is still written as type parameter 0.
        EntityHandle parent = method.OwnerArguments.IsEmpty
            ? TypeReference(method.Owner)
            : InstanceHandle(new Instance(method.Owner, method.OwnerArguments));
        var blob = new BlobBuilder();
        WriteSignature(blob, signature);
        // The name is the one in the definition's metadata, not the list's stable form with "@",
        // since the reference has to resolve against the real assembly.
        EntityHandle handle = _metadata.AddMemberReference(
            parent,
            _metadata.GetOrAddString(method.Name),
            _metadata.GetOrAddBlob(blob)
        );
        // A generic method needs a second layer: the member reference names the open method, and
        // the specification over it holds the number of arguments and then each argument's
        // encoding. The specification's handle replaces the reference's as the one to list.
        if (!method.Arguments.IsEmpty)
        {
            var instantiation = new BlobBuilder();
            instantiation.WriteByte((byte)SignatureKind.MethodSpecification);
            instantiation.WriteCompressedInteger(method.Arguments.Length);
            foreach (var argument in method.Arguments)
                Write(instantiation, argument);
            handle = _metadata.AddMethodSpecification(handle, _metadata.GetOrAddBlob(instantiation));
        }
        if (!_added.Add(handle))
            return;
        if (isHot)
            _hot.Add(handle);
        // Grouped by the assembly that defines the method, even where its type arguments come from
        // others.
        var group = method.Owner.Assembly.Name;
        if (!_groups.TryGetValue(group, out var list))
            _groups[group] = list = [];
        list.Add(handle);
    }

    /// <summary>
    /// Call it once, after the last Add, as it adds the module, assembly and definition rows that
    /// complete the builder.
    /// </summary>
    public void Write(string path, string name)
    {
        var bodies = new MethodBodyStreamEncoder(new BlobBuilder());
        var voidSignature = new BlobBuilder();
        // Static, without parameters and returning void; the dictionary and all group methods
        // share this one signature.
        new BlobEncoder(voidSignature).MethodSignature().Parameters(0, type => type.Void(), _ => { });
        var signature = _metadata.GetOrAddBlob(voidSignature);

        // The dictionary is the module's first method, each group's method after it in order.
        var dictionary = new InstructionEncoder(new BlobBuilder());
        var groupBodies = new List<(string Name, int Offset)>();
        // Row 1 is the dictionary, so the first group gets row 2, the second row 3, and so on.
        // These tokens are used before their rows exist, so the definitions below must be added in
        // exactly this order.
        var row = 2;
        foreach (var (group, methods) in _groups)
        {
            var il = new InstructionEncoder(new BlobBuilder());
            foreach (var method in methods)
            {
                il.OpCode(ILOpCode.Ldtoken);
                il.Token(method);
                // The weight goes between the method's token and its pop, name first and number
                // second; a method that is not hot has just the token and the pop.
                if (_hot.Contains(method))
                {
                    il.LoadString(_metadata.GetOrAddUserString(WeightName));
                    il.LoadConstantR8(HotWeight);
                }
                il.OpCode(ILOpCode.Pop);
            }
            il.OpCode(ILOpCode.Ret);
            groupBodies.Add((group, bodies.AddMethodBody(il, maxStack: 8)));
            dictionary.LoadString(_metadata.GetOrAddUserString(group));
            dictionary.OpCode(ILOpCode.Ldtoken);
            dictionary.Token(MetadataTokens.MethodDefinitionHandle(row++));
            dictionary.OpCode(ILOpCode.Pop);
        }
        dictionary.OpCode(ILOpCode.Ret);
        // The dictionary's body is encoded last although its method is row 1: a definition finds
        // its body by offset, so the order of the bodies is free.
        var dictionaryBody = bodies.AddMethodBody(dictionary, maxStack: 8);

        var assemblyName = _metadata.GetOrAddString(name);
        _metadata.AddModule(
            0,
            _metadata.GetOrAddString(name + ".dll"),
            _metadata.GetOrAddGuid(Mvid()),
            default,
            default
        );
        _metadata.AddAssembly(assemblyName, new Version(1, 0), default, default, 0, AssemblyHashAlgorithm.None);
        // The first type row of a module has to be "<Module>". As the only type here, with a
        // method list that starts at row 1, it owns every method added below; its field list is
        // empty.
        _metadata.AddTypeDefinition(
            default,
            default,
            _metadata.GetOrAddString("<Module>"),
            default,
            MetadataTokens.FieldDefinitionHandle(1),
            MetadataTokens.MethodDefinitionHandle(1)
        );
        const MethodAttributes attributes = MethodAttributes.Public | MethodAttributes.Static;
        _metadata.AddMethodDefinition(
            attributes,
            MethodImplAttributes.IL,
            _metadata.GetOrAddString("AssemblyDictionary"),
            signature,
            dictionaryBody,
            default
        );
        // Runs through the groups in the order in which their tokens were handed out above;
        // another order would make the dictionary's entries point to the wrong groups.
        foreach (var (group, offset) in groupBodies)
            _metadata.AddMethodDefinition(
                attributes,
                MethodImplAttributes.IL,
                _metadata.GetOrAddString(group),
                signature,
                offset,
                default
            );

        var image = new BlobBuilder();
        // Without an id provider the builder would stamp the image by the clock, and equal
        // profiles would differ in their bytes. The fixed stamp and the hashed id keep the
        // comparison below meaningful.
        new ManagedPEBuilder(
            PEHeaderBuilder.CreateLibraryHeader(),
            new MetadataRootBuilder(_metadata),
            bodies.Builder,
            deterministicIdProvider: content => new BlobContentId(Mvid(), 1)
        ).Serialize(image);
        var bytes = image.ToArray();
        // An unchanged file keeps its write time, which build steps that compare times depend on.
        if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            File.WriteAllBytes(path, bytes);
    }

    /// <summary>The same profile is the same file: its identity comes from what it names.</summary>
    private Guid Mvid()
    {
        var hash = System.Security.Cryptography.SHA256.HashData(
            System.Text.Encoding.UTF8.GetBytes(
                string.Join('\n', _groups.Select(g => $"{g.Key}:{g.Value.Count}")) + $"\nhot:{_hot.Count}"
            )
        );
        // A Guid takes exactly 16 bytes, so the first half of the 32-byte hash is used.
        return new Guid(hash.AsSpan(0, 16));
    }

    private AssemblyReferenceHandle AssemblyReference(Assembly assembly)
    {
        if (_assemblies.TryGetValue(assembly, out var handle))
            return handle;
        var definition = assembly.Definition;
        // An assembly without a key gives an empty array and is referenced with neither key nor
        // flag. Otherwise the full key is written instead of its short token, and the PublicKey
        // flag must say so.
        var key = assembly.Reader.GetBlobBytes(definition.PublicKey);
        return _assemblies[assembly] = _metadata.AddAssemblyReference(
            _metadata.GetOrAddString(assembly.Name),
            definition.Version,
            definition.Culture.IsNil
                ? default
                : _metadata.GetOrAddString(assembly.Reader.GetString(definition.Culture)),
            key.Length == 0 ? default : _metadata.GetOrAddBlob(key),
            key.Length == 0 ? 0 : AssemblyFlags.PublicKey,
            default
        );
    }

    private TypeReferenceHandle TypeReference(Defined type)
    {
        var id = (type.Assembly, type.Handle);
        if (_types.TryGetValue(id, out var handle))
            return handle;
        var reader = type.Assembly.Reader;
        var definition = reader.GetTypeDefinition(type.Handle);
        var enclosing = definition.GetDeclaringType();
        // A nested type is scoped by its enclosing type, and only the outermost by its assembly,
        // so the recursion ends there. Outer+Inner gives a reference to Inner within Outer, and
        // one to Outer within the assembly. The namespace goes on the outermost alone, as metadata
        // leaves it empty on nested types.
        EntityHandle scope = enclosing.IsNil
            ? AssemblyReference(type.Assembly)
            : TypeReference(type.Assembly.Define(enclosing));
        return _types[id] = _metadata.AddTypeReference(
            scope,
            enclosing.IsNil ? _metadata.GetOrAddString(reader.GetString(definition.Namespace)) : default,
            _metadata.GetOrAddString(reader.GetString(definition.Name))
        );
    }

    private TypeSpecificationHandle InstanceHandle(Shape shape)
    {
        var blob = new BlobBuilder();
        Write(blob, shape);
        var bytes = blob.ToArray();
        var key = Convert.ToBase64String(bytes);
        if (!_instances.TryGetValue(key, out var handle))
            _instances[key] = handle = _metadata.AddTypeSpecification(_metadata.GetOrAddBlob(bytes));
        return handle;
    }

    /// <summary>
    /// The header byte holds the calling convention and the flags for instance and generic methods;
    /// the count of generic parameters may follow only if the generic flag is set, or all later
    /// bytes would be misread. An instance method void Add(T) becomes 20 01 01 13 00 in hex:
    /// instance, one parameter, void, type parameter 0.
    /// </summary>
    private void WriteSignature(BlobBuilder blob, MethodSignature<Shape> signature)
    {
        blob.WriteByte(signature.Header.RawValue);
        if (signature.Header.IsGeneric)
            blob.WriteCompressedInteger(signature.GenericParameterCount);
        blob.WriteCompressedInteger(signature.ParameterTypes.Length);
        Write(blob, signature.ReturnType);
        foreach (var parameter in signature.ParameterTypes)
            Write(blob, parameter);
    }

    /// <summary>
    /// Array, reference, pointer and pinned types are one code before their element, so they nest
    /// by recursion: int[][] is 1D 1D 08 in hex.
    /// </summary>
    private void Wrapped(BlobBuilder blob, SignatureTypeCode code, Shape element)
    {
        blob.WriteByte((byte)code);
        Write(blob, element);
    }

    private void Write(BlobBuilder blob, Shape shape)
    {
        switch (shape)
        {
            case Primitive primitive:
                // PrimitiveTypeCode has the same values as the signature's element codes, so a
                // cast is enough.
                blob.WriteByte((byte)primitive.Code);
                break;
            case Defined defined:
                blob.WriteByte(defined.IsValueType ? ValueTypeCode : ClassCode);
                blob.WriteCompressedInteger(CodedIndex.TypeDefOrRefOrSpec(TypeReference(defined)));
                break;
            case Instance instance:
                // The order is fixed: the code, the open type with its class or value type code,
                // the number of arguments, then the arguments.
                blob.WriteByte((byte)SignatureTypeCode.GenericTypeInstance);
                Write(blob, instance.Generic);
                blob.WriteCompressedInteger(instance.Arguments.Length);
                foreach (var argument in instance.Arguments)
                    Write(blob, argument);
                break;
            case ArrayOf array:
                Wrapped(blob, SignatureTypeCode.SZArray, array.Element);
                break;
            case MultiArray array:
                blob.WriteByte((byte)SignatureTypeCode.Array);
                Write(blob, array.Element);
                // Rank, then the sizes and the lower bounds, each list after its own count, as
                // either may be shorter than the rank. Bounds can be negative and so use the
                // signed encoding. Rank 2 with no sizes and bounds 0, 0 is written 2, 0, 2, 0, 0.
                blob.WriteCompressedInteger(array.Dimensions.Rank);
                blob.WriteCompressedInteger(array.Dimensions.Sizes.Length);
                foreach (var size in array.Dimensions.Sizes)
                    blob.WriteCompressedInteger(size);
                blob.WriteCompressedInteger(array.Dimensions.LowerBounds.Length);
                foreach (var bound in array.Dimensions.LowerBounds)
                    blob.WriteCompressedSignedInteger(bound);
                break;
            case ByRef byRef:
                Wrapped(blob, SignatureTypeCode.ByReference, byRef.Element);
                break;
            case Pointer pointer:
                Wrapped(blob, SignatureTypeCode.Pointer, pointer.Element);
                break;
            case Pinned pinned:
                Wrapped(blob, SignatureTypeCode.Pinned, pinned.Element);
                break;
            case TypeParameter parameter:
                blob.WriteByte((byte)SignatureTypeCode.GenericTypeParameter);
                blob.WriteCompressedInteger(parameter.Index);
                break;
            case MethodParameter parameter:
                blob.WriteByte((byte)SignatureTypeCode.GenericMethodParameter);
                blob.WriteCompressedInteger(parameter.Index);
                break;
            case Modified modified:
                // A modifier is part of the signature and comes before the type it modifies, such
                // as the one on the void return of an init accessor. Dropping it would leave a
                // reference that does not match the definition.
                blob.WriteByte(
                    (byte)(
                        modified.IsRequired ? SignatureTypeCode.RequiredModifier : SignatureTypeCode.OptionalModifier
                    )
                );
                blob.WriteCompressedInteger(CodedIndex.TypeDefOrRefOrSpec(TypeReference((Defined)modified.Modifier)));
                Write(blob, modified.Unmodified);
                break;
            default:
                // The same exception as for an unresolved type, so Profile.Write passes over a
                // method with a shape that has no encoding here and goes on.
                throw new UnresolvedTypeException(shape.ToString());
        }
    }
}
