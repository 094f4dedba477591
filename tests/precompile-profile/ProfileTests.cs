/*
 * Writes profiles from lists of method names with Profile.Write, then opens the file with a small
 * reader of its own and compares what it says with the list. ProfileReader walks the IL from the
 * AssemblyDictionary method to the groups and yields Named records, checking the layout as it
 * goes. Printer turns signatures into text for both the profile's references and the runtime's
 * definitions, so a binding is checked by comparing strings. Two tests start a step earlier, where
 * TracedNames makes the names from type ids and metadata tokens. Expected names and tokens depend
 * on the runtime that runs the tests.
 */
using System.Collections.Immutable;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Tavrel.PrecompileProfile.Tests;

/// <summary>
/// Profiles written over the base library that runs these tests, read back as the precompiler reads them: from the
/// dictionary to each group, from each group to the methods it names, and from each reference to the definition that
/// it binds to in the assembly that it names.
/// </summary>
public sealed class ProfileTests
{
    /// <summary>
    /// The folder of the running core library. BindingsOf opens the assemblies that a profile
    /// refers to from here, so they must lie beside it.
    /// </summary>
    private static readonly string Runtime = Path.GetDirectoryName(typeof(object).Assembly.Location)!;

    /// <summary>
    /// Tests use these entries by position (the first four, Names[1] and Names[6]), so a new one
    /// belongs at the end. The two List`1 constructors differ only in their parameter and show that
    /// overloads are kept apart.
    /// </summary>
    private static readonly string[] Names =
    [
        "System.Linq.Enumerable+ArraySelectIterator`2[System.__Canon,System.Nullable`1[int]]:Fill(System.ReadOnlySpan`1[System.__Canon],System.Span`1[System.Nullable`1[int]],System.Func`2[System.__Canon,System.Nullable`1[int]])",
        "System.Collections.Generic.Dictionary`2+KeyCollection[System.__Canon,byte]:get_Count()",
        "System.Runtime.CompilerServices.AsyncTaskMethodBuilder`1[System.Threading.Tasks.VoidTaskResult]:AwaitUnsafeOnCompleted[System.Runtime.CompilerServices.ConfiguredTaskAwaitable`1+ConfiguredTaskAwaiter[bool]](byref,System.Runtime.CompilerServices.IAsyncStateMachineBox)",
        "System.Collections.Generic.List`1[System.Numerics.Vector3]:.ctor(int)",
        "System.Collections.Generic.List`1[System.Numerics.Vector3]:.ctor(System.Collections.Generic.IEnumerable`1[System.Numerics.Vector3])",
        "System.Collections.Generic.GenericEqualityComparer`1[System.Numerics.Matrix4x4]:Equals(System.Numerics.Matrix4x4,System.Numerics.Matrix4x4)",
        "System.SZArrayHelper:get_Count[System.Numerics.Vector3]()",
        "System.Threading.Thread:GetThreadStaticsBase()",
    ];

    [Fact]
    public void NamesEachListedMethodByItsDefinitionAndInstantiation()
    {
        using var folder = new TemporaryFolder();
        var path = folder.PathOf("methods.mibc");
        // Files among the assemblies that hold none are passed over.
        File.WriteAllText(folder.PathOf("notes.dll"), "not an assembly");
        string[] assemblies =
        [
            .. RuntimeAssemblies(),
            folder.PathOf("notes.dll"),
            Path.Combine(Runtime, "libcoreclr.so"),
        ];

        // The extra name has a type that exists but no such method: it counts as a name and as
        // missing and adds no method, which gives (9, 1, 8) for the eight entries of Names.
        var summary = Profile.Write([.. Names, "System.Linq.Enumerable:NoLongerThere()"], assemblies, path);

        Assert.Equal((Names.Length + 1, 1, Names.Length), (summary.Names, summary.Missing, summary.Methods));
        using var profile = new ProfileReader(path);
        var named = profile.Methods().ToList();
        // Named.Name carries no parameters, so the listed names are cut at the first parenthesis.
        // The two constructors then become equal strings, and both must still be there.
        Assert.Equal(
            Names.Select(name => name[..name.IndexOf('(')]).Order(StringComparer.Ordinal),
            named.Select(method => method.Name).Order(StringComparer.Ordinal)
        );
        // The overloads of one parameter each are told apart by its type.
        Assert.Equal(
            ["(System.Collections.Generic.IEnumerable`1[!0])", "(int)"],
            named
                .Where(method => method.Name.EndsWith(":.ctor"))
                .Select(method => method.Signature)
                .Order(StringComparer.Ordinal)
        );
        // Compared without sorting, so the order of the groups in the file is checked too. Only
        // the Enumerable method belongs to System.Linq.
        Assert.Equal(["System.Linq", "System.Private.CoreLib"], profile.Groups());
    }

    [Fact]
    public void TheSameListInAnyOrderMakesTheSameFileAndLeavesItAsItWas()
    {
        using var folder = new TemporaryFolder();
        // Both files have the same name in different folders, so a difference in their bytes
        // cannot come from the file name.
        var (first, second) = (folder.PathOf("methods.mibc"), folder.PathOf("again/methods.mibc"));
        Directory.CreateDirectory(folder.PathOf("again"));

        Profile.Write(Names, RuntimeAssemblies(), first);
        Profile.Write(Names.Reverse(), RuntimeAssemblies(), second);
        var written = new DateTime(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        // An old time is set before the same list is written again. Had that last Write touched
        // the file, its time would have moved to the present.
        File.SetLastWriteTimeUtc(first, written);
        Profile.Write(Names, RuntimeAssemblies(), first);

        Assert.Equal(File.ReadAllBytes(first), File.ReadAllBytes(second));
        Assert.Equal(written, File.GetLastWriteTimeUtc(first));
    }

    [Fact]
    public void MethodsThatAStartRunsAreWeighedAndWrittenOnceWhetherListedOrNot()
    {
        using var folder = new TemporaryFolder();
        var path = folder.PathOf("methods.mibc");
        // One hot name is listed as well, one only hot, one found nowhere.
        string[] hot = [Names[1], Names[6], "System.Linq.Enumerable:NoLongerThere()"];

        // Names[1] is both listed and hot, and Names[6] is only hot: four names make five methods,
        // two of them hot. The hot name that is found nowhere does not raise Missing, which stays
        // 0.
        var summary = Profile.Write(Names[..4], RuntimeAssemblies(), path, hot);

        Assert.Equal((4, 0, 5, 2), (summary.Names, summary.Missing, summary.Methods, summary.HotMethods));
        using var profile = new ProfileReader(path);
        // Names[1] is expected with weight 1, the other three listed names with 0, and Names[6] is
        // added with 1. Both sides are sorted, so order plays no part, but a second entry for
        // Names[1] would fail the comparison.
        Assert.Equal(
            Names[..4]
                .Select(name => (name[..name.IndexOf('(')], name == Names[1] ? 1.0 : 0))
                .Append((Names[6][..Names[6].IndexOf('(')], 1.0))
                .Order(),
            profile.Methods().Select(method => (method.Name, method.Weight)).Order()
        );
        // Weights are part of what the file says: the same list without them is another file.
        Profile.Write(Names[..4], RuntimeAssemblies(), folder.PathOf("cold.mibc"));
        Assert.NotEqual(File.ReadAllBytes(path), File.ReadAllBytes(folder.PathOf("cold.mibc")));
    }

    [Fact]
    public void NamesWhatATracedRunCompiledOverItsEnumerationsAndTheProfileNamesThoseInstantiations()
    {
        // Ids as a trace would hand them out. Their values mean nothing beyond being distinct
        // keys; CoreLib is the id of a module, the others are ids of types. Unknown gets no entry
        // in the table below.
        const ulong CoreLib = 1,
            Days = 10,
            DaysArray = 11,
            ListOfDays = 12,
            ListOfDaysArrays = 13,
            Canon = 14;
        const ulong Int = 15,
            DictionaryOfCanonToInt = 16,
            ArrayClass = 17,
            Unknown = 99;
        // The type is internal to the core library, so typeof cannot name it and it is looked up
        // by its name.
        var canon = typeof(object).Assembly.GetType("System.__Canon")!;
        // An entry holds a module id, a type token, an array flag and the ids of its arguments. An
        // array has zeros for the first two and its element as the one argument: 13 leads to 11
        // and that to 10, which reads as List`1[System.DayOfWeek[]].
        var types = new Dictionary<ulong, TracedType>
        {
            [Days] = new(CoreLib, typeof(DayOfWeek).MetadataToken, false, []),
            [DaysArray] = new(0, 0, true, [Days]),
            [ListOfDays] = new(CoreLib, typeof(List<>).MetadataToken, false, [Days]),
            [ListOfDaysArrays] = new(CoreLib, typeof(List<>).MetadataToken, false, [DaysArray]),
            [Canon] = new(CoreLib, canon.MetadataToken, false, []),
            [Int] = new(CoreLib, typeof(int).MetadataToken, false, []),
            [DictionaryOfCanonToInt] = new(CoreLib, typeof(Dictionary<,>).MetadataToken, false, [Canon, Int]),
            [ArrayClass] = new(CoreLib, typeof(Array).MetadataToken, false, []),
        };
        // The token belongs to the open List<>, so one token serves both list instantiations; what
        // they are instantiated over comes from the type table.
        var contains = typeof(List<>).GetMethod("Contains")!.MetadataToken;
        // Array has several generic IndexOf overloads. The one with two parameters is the one
        // expected below, and Single throws unless exactly one fits.
        var indexOf = typeof(Array)
            .GetMethods()
            .Single(m => m is { Name: "IndexOf", IsGenericMethodDefinition: true } && m.GetParameters().Length == 2)
            .MetadataToken;
        var tryGetValue = typeof(Dictionary<,>).GetMethod("TryGetValue")!.MetadataToken;
        using var assemblies = new Assemblies(RuntimeAssemblies());
        var run = new TracedNames(
            assemblies,
            new Dictionary<ulong, string> { [CoreLib] = "System.Private.CoreLib" },
            types
        );

        // Each request holds the owner's type id, the method's token and the ids of the method's
        // own type arguments, which only IndexOf has here.
        string?[] names =
        [
            run.NameOf(new(ListOfDays, contains, [])),
            run.NameOf(new(ListOfDaysArrays, contains, [])),
            run.NameOf(new(ArrayClass, indexOf, [Days])),
            run.NameOf(new(DictionaryOfCanonToInt, tryGetValue, [])),
            // A token that is not a method of the type, a type or a module that the trace did not describe.
            run.NameOf(new(ArrayClass, contains, [])),
            run.NameOf(new(Unknown, contains, [])),
            new TracedNames(assemblies, new Dictionary<ulong, string>(), types).NameOf(new(ListOfDays, contains, [])),
        ];

        // Parameters are printed with the owner's or method's actual arguments put in, so Contains
        // takes System.DayOfWeek and not !0. The out parameter of TryGetValue is a bare byref with
        // no element type.
        Assert.Equal<IEnumerable<string?>>(
            [
                "System.Collections.Generic.List`1[System.DayOfWeek]:Contains(System.DayOfWeek)",
                "System.Collections.Generic.List`1[System.DayOfWeek[]]:Contains(System.DayOfWeek[])",
                "System.Array:IndexOf[System.DayOfWeek](System.DayOfWeek[],System.DayOfWeek)",
                "System.Collections.Generic.Dictionary`2[System.__Canon,int]:TryGetValue(System.__Canon,byref)",
                null,
                null,
                null,
            ],
            names
        );
        // Each is found again as the instantiation that ran, over the enumeration and not over its integer.
        using var folder = new TemporaryFolder();
        var path = folder.PathOf("methods.mibc");
        // OfType drops the three nulls, which leaves four names to write.
        var summary = Profile.Write(names.OfType<string>(), RuntimeAssemblies(), path);
        Assert.Equal((4, 0, 4), (summary.Names, summary.Missing, summary.Methods));
        using var profile = new ProfileReader(path);
        // Ordinal order puts the list of arrays before the list of days, since '[' (0x5B) sorts
        // before ']' (0x5D).
        Assert.Equal(
            [
                "System.Array:IndexOf[System.DayOfWeek]",
                "System.Collections.Generic.Dictionary`2[System.__Canon,int]:TryGetValue",
                "System.Collections.Generic.List`1[System.DayOfWeek[]]:Contains",
                "System.Collections.Generic.List`1[System.DayOfWeek]:Contains",
            ],
            profile.Methods().Select(method => method.Name).Order(StringComparer.Ordinal)
        );
    }

    [Fact]
    public void NamesATypeThatManyAssembliesDefineWithItsAssemblyAndTheProfileTakesThatOne()
    {
        const ulong CoreLib = 1,
            Memory = 2,
            Details = 10,
            Int = 11,
            PairOfInts = 12;
        // ArrayBufferWriter only serves to reach its assembly, which the module map below calls
        // System.Memory. The tokens of details and elementRef are valid in that assembly alone, so
        // they must be paired with the Memory id.
        var memory = typeof(System.Buffers.ArrayBufferWriter<>).Assembly;
        var details = memory.GetType("<PrivateImplementationDetails>")!;
        var elementRef = details
            .GetMethods(System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)
            .Single(method => method.Name == "InlineArrayElementRef");
        var types = new Dictionary<ulong, TracedType>
        {
            [Details] = new(Memory, details.MetadataToken, false, []),
            [Int] = new(CoreLib, typeof(int).MetadataToken, false, []),
            [PairOfInts] = new(
                CoreLib,
                typeof(System.Runtime.CompilerServices.InlineArray2<>).MetadataToken,
                false,
                [Int]
            ),
        };
        using var assemblies = new Assemblies(RuntimeAssemblies());
        // Guards the premise of the test: if only one assembly defined the type, its name would
        // already be unambiguous.
        Assert.True(assemblies.Find("<PrivateImplementationDetails>").Count > 1);
        var run = new TracedNames(
            assemblies,
            new Dictionary<ulong, string> { [CoreLib] = "System.Private.CoreLib", [Memory] = "System.Memory" },
            types
        );

        var name = run.NameOf(new(Details, elementRef.MetadataToken, [PairOfInts, Int]));

        // Only the owner gets the assembly in braces; InlineArray2`1 among the arguments is
        // printed without one.
        Assert.Equal(
            "{System.Memory}<PrivateImplementationDetails>:InlineArrayElementRef[System.Runtime.CompilerServices.InlineArray2`1[int],int](byref,int)",
            name
        );
        using var folder = new TemporaryFolder();
        var path = folder.PathOf("methods.mibc");
        var summary = Profile.Write([name!], RuntimeAssemblies(), path);
        Assert.Equal((1, 0, 1), (summary.Names, summary.Missing, summary.Methods));
        using var profile = new ProfileReader(path);
        // The prefix has settled which assembly is meant, and the group shows it. The method's
        // name below comes without the braces because ProfileReader prints a type by namespace and
        // name and not by its scope.
        Assert.Equal(["System.Memory"], profile.Groups());
        Assert.Equal(
            "<PrivateImplementationDetails>:InlineArrayElementRef[System.Runtime.CompilerServices.InlineArray2`1[int],int]",
            Assert.Single(profile.Methods()).Name
        );
    }

    private static IEnumerable<string> RuntimeAssemblies() => Directory.EnumerateFiles(Runtime, "*.dll");

    /// <summary>
    /// A method that a profile names: as the runtime's list names it, its definition's parameters, and its weight.
    /// </summary>
    private sealed record Named(string Name, string Signature, double Weight = 0);

    /// <summary>
    /// Follows a written profile from its root: Dictionary finds the root method, Groups takes the
    /// strings from it, and Methods follows its tokens into each group and describes what it finds
    /// there. The layout is asserted on the way, and because these sequences are lazy, the checks
    /// run only as far as a caller enumerates.
    /// </summary>
    private sealed class ProfileReader : IDisposable
    {
        private readonly PEReader _pe;
        private readonly MetadataReader _reader;
        private readonly Printer _printer = new();

        public ProfileReader(string path)
        {
            // The PEReader owns the stream and the memory that _reader reads from, so disposing it
            // ends both, and results must be enumerated before that.
            _pe = new PEReader(File.OpenRead(path));
            _reader = _pe.GetMetadataReader();
        }

        /// <summary>
        /// The dictionary's body loads strings and tokens: the strings are the names of the groups,
        /// the tokens lead to their methods.
        /// </summary>
        public IEnumerable<string> Groups() =>
            Instructions(Dictionary()).Where(i => i.Code == ILOpCode.Ldstr).Select(i => UserString(i.Token));

        public IEnumerable<Named> Methods()
        {
            foreach (var group in Instructions(Dictionary()).Where(i => i.Code == ILOpCode.Ldtoken))
            {
                // A group must be a method defined in this same file; the cast throws for a token
                // of another kind.
                var handle = (MethodDefinitionHandle)MetadataTokens.EntityHandle(group.Token);
                var methods = Instructions(handle).ToList();
                // Each method's token, its weight if it has one, then a pop; then the group's end.
                Assert.Equal(ILOpCode.Ret, methods[^1].Code);
                // A method without weight takes two instructions, one with weight four. For one of
                // each and the final ret there are seven: the first starts at 0, the second at 2,
                // where the weight moves the index to 4, and the step to 6 ends the loop before
                // the ret.
                for (var at = 0; at < methods.Count - 1; at += 2)
                {
                    Assert.Equal(ILOpCode.Ldtoken, methods[at].Code);
                    var named = Describe(MetadataTokens.EntityHandle(methods[at].Token));
                    if (methods[at + 1].Code == ILOpCode.Ldstr)
                    {
                        Assert.Equal("ExclusiveWeight", UserString(methods[at + 1].Token));
                        Assert.Equal(ILOpCode.Ldc_r8, methods[at + 2].Code);
                        named = named with { Weight = methods[at + 2].Number };
                        // Skips the name and value of the weight, so that the next instruction is
                        // the pop in both layouts.
                        at += 2;
                    }
                    Assert.Equal(ILOpCode.Pop, methods[at + 1].Code);
                    yield return named;
                }
            }
        }

        public void Dispose() => _pe.Dispose();

        private MethodDefinitionHandle Dictionary()
        {
            // The first row of the type table is the pseudo-type <Module>, which holds a module's
            // global methods.
            var module = _reader.GetTypeDefinition(MetadataTokens.TypeDefinitionHandle(1));
            Assert.Equal("<Module>", _reader.GetString(module.Name));
            return module
                .GetMethods()
                .Single(m => _reader.GetString(_reader.GetMethodDefinition(m).Name) == "AssemblyDictionary");
        }

        /// <summary>
        /// A string token has its table tag in the top byte and the heap offset in the lower three,
        /// so 0x70000001 becomes offset 1.
        /// </summary>
        private string UserString(int token) =>
            _reader.GetUserString(MetadataTokens.UserStringHandle(token & 0xFFFFFF));

        private IEnumerable<(ILOpCode Code, int Token, double Number)> Instructions(MethodDefinitionHandle method)
        {
            var il = _pe.GetMethodBody(_reader.GetMethodDefinition(method).RelativeVirtualAddress).GetILReader();
            while (il.RemainingBytes > 0)
            {
                // Reads one-byte opcodes and knows the operands of three: four bytes for ldstr and
                // ldtoken, eight for ldc.r8. Others are taken to have none, which holds for pop
                // and ret; a further opcode with an operand needs its own case, or the bytes after
                // it are read as instructions.
                var code = (ILOpCode)il.ReadByte();
                yield return code switch
                {
                    ILOpCode.Ldstr or ILOpCode.Ldtoken => (code, il.ReadInt32(), 0),
                    ILOpCode.Ldc_r8 => (code, 0, il.ReadDouble()),
                    _ => (code, 0, 0),
                };
            }
        }

        private Named Describe(EntityHandle handle)
        {
            var arguments = "";
            // An instantiated generic method is a specification around a reference. Its arguments
            // are kept as text, such as [System.DayOfWeek] for IndexOf, and the work goes on with
            // the reference inside.
            if (handle.Kind == HandleKind.MethodSpecification)
            {
                var instantiated = _reader.GetMethodSpecification((MethodSpecificationHandle)handle);
                arguments = $"[{string.Join(",", instantiated.DecodeSignature(_printer, _reader))}]";
                handle = instantiated.Method;
            }
            var reference = _reader.GetMemberReference((MemberReferenceHandle)handle);
            // The owner is a plain reference or, for an instantiated generic type, a
            // specification. Either way the reference to the open type is kept beside the printed
            // owner, because definitions are looked up by the open type.
            var (owner, definition) = reference.Parent.Kind switch
            {
                HandleKind.TypeReference => (
                    _printer.GetTypeFromReference(_reader, (TypeReferenceHandle)reference.Parent, 0),
                    (TypeReferenceHandle)reference.Parent
                ),
                _ => OfInstance((TypeSpecificationHandle)reference.Parent),
            };
            var name = _reader.GetString(reference.Name);
            var signature = Parameters(reference.DecodeMethodSignature(_printer, _reader));
            // BindingsOf yields only signatures equal to this one, so what is really tested is the
            // count: none means that the reference binds to nothing, two that it is ambiguous.
            // References spell parameters as the definition does, hence IEnumerable`1[!0] even for
            // a list of Vector3.
            Assert.Equal(signature, Single(BindingsOf(definition, name, signature)));
            return new Named($"{owner}:{name}{arguments}", signature);
        }

        private (string Owner, TypeReferenceHandle Definition) OfInstance(TypeSpecificationHandle handle)
        {
            var blob = _reader.GetBlobReader(_reader.GetTypeSpecification(handle).Signature);
            Assert.Equal(SignatureTypeCode.GenericTypeInstance, blob.ReadSignatureTypeCode());
            // Steps over the mark for class or value type, which stands between the code for a
            // generic instance and the type itself; without this the mark would be read as the
            // type handle.
            blob.ReadSignatureTypeCode();
            var generic = (TypeReferenceHandle)blob.ReadTypeHandle();
            return (_reader.GetTypeSpecification(handle).DecodeSignature(_printer, _reader), generic);
        }

        /// <summary>The definitions in the named assembly that the reference binds to.</summary>
        private IEnumerable<string> BindingsOf(TypeReferenceHandle type, string name, string signature)
        {
            var scope = _reader.GetTypeReference(type).ResolutionScope;
            // The scope of a nested type is the reference to its enclosing type, so this climbs
            // outwards until it meets the assembly: from Dictionary`2+KeyCollection over
            // Dictionary`2 to System.Private.CoreLib.
            while (scope.Kind == HandleKind.TypeReference)
                scope = _reader.GetTypeReference((TypeReferenceHandle)scope).ResolutionScope;
            var assembly = _reader.GetString(_reader.GetAssemblyReference((AssemblyReferenceHandle)scope).Name);
            // Only the definitions in this very file are searched. A reference to an assembly that
            // merely forwards the type would find none, and the check in Describe would fail.
            using var pe = new PEReader(File.OpenRead(Path.Combine(Runtime, assembly + ".dll")));
            var reader = pe.GetMetadataReader();
            var fullName = _printer.GetTypeFromReference(_reader, type, 0);
            var printer = new Printer();
            foreach (var handle in reader.TypeDefinitions)
            {
                // Handles have no meaning across two metadata files, so types are matched by their
                // printed names.
                if (printer.GetTypeFromDefinition(reader, handle, 0) != fullName)
                    continue;
                foreach (var method in reader.GetTypeDefinition(handle).GetMethods())
                {
                    var definition = reader.GetMethodDefinition(method);
                    if (reader.GetString(definition.Name) == name)
                    {
                        var parameters = Parameters(definition.DecodeSignature(printer, reader));
                        if (parameters == signature)
                            yield return parameters;
                    }
                }
            }
        }

        private static T Single<T>(IEnumerable<T> items) => Assert.Single(items);

        /// <summary>
        /// The return type is left out, as it is in the lines of the list, so overloads that differ
        /// only in it print alike.
        /// </summary>
        private static string Parameters(MethodSignature<string> signature) =>
            $"({string.Join(",", signature.ParameterTypes)})";
    }

    /// <summary>Types as the runtime's list prints them, with generic parameters as "!0" and "!!0".</summary>
    private sealed class Printer : ISignatureTypeProvider<string, MetadataReader>
    {
        /// <summary>
        /// Only some primitives are spelled as the list spells them; others fall back to the name
        /// in the enum, such as Int64. That is enough where two printed signatures are compared,
        /// but a test that writes such a type out in its expected text needs a case here.
        /// </summary>
        public string GetPrimitiveType(PrimitiveTypeCode typeCode) =>
            typeCode switch
            {
                PrimitiveTypeCode.Boolean => "bool",
                PrimitiveTypeCode.Byte => "byte",
                PrimitiveTypeCode.Int32 => "int",
                PrimitiveTypeCode.Void => "void",
                PrimitiveTypeCode.Object => "System.Object",
                PrimitiveTypeCode.String => "System.String",
                _ => typeCode.ToString(),
            };

        /// <summary>
        /// A nested type has no namespace of its own in metadata, so the outermost type supplies it
        /// and each level adds "+" and its name.
        /// </summary>
        public string GetTypeFromDefinition(MetadataReader reader, TypeDefinitionHandle handle, byte rawTypeKind)
        {
            var type = reader.GetTypeDefinition(handle);
            var enclosing = type.GetDeclaringType();
            return enclosing.IsNil
                ? Join(reader.GetString(type.Namespace), reader.GetString(type.Name))
                : GetTypeFromDefinition(reader, enclosing, 0) + "+" + reader.GetString(type.Name);
        }

        /// <summary>
        /// Must print the same text as GetTypeFromDefinition for the same type, since BindingsOf
        /// compares the two.
        /// </summary>
        public string GetTypeFromReference(MetadataReader reader, TypeReferenceHandle handle, byte rawTypeKind)
        {
            var type = reader.GetTypeReference(handle);
            return type.ResolutionScope.Kind == HandleKind.TypeReference
                ? GetTypeFromReference(reader, (TypeReferenceHandle)type.ResolutionScope, 0)
                    + "+"
                    + reader.GetString(type.Name)
                : Join(reader.GetString(type.Namespace), reader.GetString(type.Name));
        }

        public string GetTypeFromSpecification(
            MetadataReader reader,
            MetadataReader genericContext,
            TypeSpecificationHandle handle,
            byte rawTypeKind
        ) => reader.GetTypeSpecification(handle).DecodeSignature(this, genericContext);

        public string GetGenericInstantiation(string genericType, ImmutableArray<string> typeArguments) =>
            $"{genericType}[{string.Join(",", typeArguments)}]";

        public string GetSZArrayType(string elementType) => elementType + "[]";

        /// <summary>
        /// Rank and bounds are dropped: int[,] and int[,,] both print as int[*].
        /// </summary>
        public string GetArrayType(string elementType, ArrayShape shape) => elementType + "[*]";

        /// <summary>
        /// The list would say byref here. This text is compared only with other output of this
        /// class, where the element type helps to tell overloads apart.
        /// </summary>
        public string GetByReferenceType(string elementType) => "ref " + elementType;

        public string GetPointerType(string elementType) => elementType + "*";

        public string GetPinnedType(string elementType) => elementType;

        /// <summary>
        /// Prints the position and not the argument, which lets a reference made for one
        /// instantiation equal the signature of the open definition.
        /// </summary>
        public string GetGenericTypeParameter(MetadataReader genericContext, int index) => $"!{index}";

        public string GetGenericMethodParameter(MetadataReader genericContext, int index) => $"!!{index}";

        public string GetModifiedType(string modifier, string unmodifiedType, bool isRequired) =>
            $"{unmodifiedType} mod({modifier})";

        public string GetFunctionPointerType(MethodSignature<string> signature) => "method*";

        /// <summary>
        /// A type in the global namespace, such as &lt;PrivateImplementationDetails&gt;, must print
        /// without a leading dot.
        /// </summary>
        private static string Join(string space, string name) => space.Length == 0 ? name : space + "." + name;
    }
}
