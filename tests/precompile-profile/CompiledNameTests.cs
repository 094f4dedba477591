/*
 * Checks how CompiledName.Parse takes one line of the runtime's method list apart into an owner
 * type with its arguments, a method name with its own, and parameters. Well-formed lines are
 * compared by names and counts and then printed back, which must give the same text. Separate
 * tests look into nested arguments with array suffixes and list lines for which the answer is
 * null.
 */
namespace Tavrel.PrecompileProfile.Tests;

public sealed class CompiledNameTests
{
    /// <summary>
    /// Each case gives the line, then the owner's name and argument count, the method's name and
    /// argument count, and the parameter count. Commas inside inner brackets must not split: the
    /// Dictionary case holds ValueTuple`2[int,...] and System.__Canon, which makes two owner
    /// arguments, not three.
    /// </summary>
    [Theory]
    [InlineData(
        "System.Threading.Thread:GetThreadStaticsBase()",
        "System.Threading.Thread",
        0,
        "GetThreadStaticsBase",
        0,
        0
    )]
    [InlineData(
        "System.Collections.Generic.Dictionary`2+KeyCollection+Enumerator[System.ValueTuple`2[int,Tavrel.Domain.Workspaces.EntrySerial],System.__Canon]:.ctor(System.Collections.Generic.Dictionary`2[System.ValueTuple`2[int,Tavrel.Domain.Workspaces.EntrySerial],System.__Canon])",
        "System.Collections.Generic.Dictionary`2+KeyCollection+Enumerator",
        2,
        ".ctor",
        0,
        1
    )]
    [InlineData(
        "System.Runtime.CompilerServices.AsyncTaskMethodBuilder`1[System.Threading.Tasks.VoidTaskResult]:AwaitUnsafeOnCompleted[System.Runtime.CompilerServices.ConfiguredTaskAwaitable`1+ConfiguredTaskAwaiter[bool]](byref,System.Runtime.CompilerServices.IAsyncStateMachineBox)",
        "System.Runtime.CompilerServices.AsyncTaskMethodBuilder`1",
        1,
        "AwaitUnsafeOnCompleted",
        1,
        2
    )]
    [InlineData(
        "MemoryPack.MemoryPackWriter`1[System.__Canon]:DangerousWriteUnmanagedArray[System.Nullable`1[int]](System.Nullable`1[int][])",
        "MemoryPack.MemoryPackWriter`1",
        1,
        "DangerousWriteUnmanagedArray",
        1,
        1
    )]
    [InlineData(
        "System.Linq.Enumerable+<SelectManyIterator>d__266`3[System.__Canon,System.__Canon,bool]:System.Collections.Generic.IEnumerable<TResult>.GetEnumerator()",
        "System.Linq.Enumerable+<SelectManyIterator>d__266`3",
        3,
        "System.Collections.Generic.IEnumerable<TResult>.GetEnumerator",
        0,
        0
    )]
    [InlineData(
        "{System.Linq}<PrivateImplementationDetails>:InlineArrayAsReadOnlySpan[{System.Linq}System.Collections.Generic.SegmentedArrayBuilder`1+Arrays[int],System.__Canon](byref,int)",
        "<PrivateImplementationDetails>",
        0,
        "InlineArrayAsReadOnlySpan",
        2,
        2
    )]
    public void ReadsAMethodAsTheRuntimeListsIt(
        string line,
        string owner,
        int ownerArguments,
        string name,
        int arguments,
        int parameters
    )
    {
        var parsed = CompiledName.Parse(line);

        Assert.NotNull(parsed);
        Assert.Equal(
            (owner, ownerArguments, name, arguments, parameters),
            (
                parsed.Owner.Name,
                parsed.Owner.Arguments.Count,
                parsed.Name,
                parsed.Arguments.Count,
                parsed.Parameters.Count
            )
        );
        // The round trip covers what names and counts leave out, such as the text of the arguments
        // and the {System.Linq} prefix, which Owner.Name omits.
        Assert.Equal(line, parsed.ToString());
    }

    [Fact]
    public void KeepsArraysOfGenericTypesApartFromTheirArguments()
    {
        // The owner's one argument carries two [] suffixes, read as ArrayRanks 2, while [int,bool]
        // gives its two arguments.
        var parsed = CompiledName.Parse("X`1[System.ValueTuple`2[int,bool][][]]:M(int[],System.Nullable`1[bool][])");

        var argument = Assert.Single(parsed!.Owner.Arguments);
        Assert.Equal(("System.ValueTuple`2", 2, 2), (argument.Name, argument.Arguments.Count, argument.ArrayRanks));
        Assert.Equal(["int[]", "System.Nullable`1[bool][]"], parsed.Parameters);
    }

    /// <summary>
    /// In turn: an owner in parentheses, an empty line, a parameter list that never closes, an
    /// array of two dimensions, and braces with no assembly name.
    /// </summary>
    [Theory]
    [InlineData("(dynamicClass):IL_STUB_PInvoke(ptr,byref,int,ptr)")]
    [InlineData("")]
    [InlineData("System.Object:Broken(")]
    [InlineData("System.Array:M(int[,])")]
    [InlineData("{}System.Object:ToString()")]
    public void SkipsWhatNamesNoDefinedMethod(string line) => Assert.Null(CompiledName.Parse(line));
}
