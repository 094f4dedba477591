/*
 * Compares the compiler's names for generated members with the stable names that the method list
 * uses, over two fixture classes that differ in the place of one method. Generated collects both
 * names of each member of a fixture through Assemblies and GeneratedNames, in an order that lets
 * the two results be compared entry by entry. Another test sends stable and numbered names through
 * Profile.Write and looks at what its summary found, and a theory covers the rule of
 * NewlyNotFound. The expected strings rest on the fixtures' method names and bodies, so an edit
 * there changes the results here.
 */
namespace Tavrel.PrecompileProfile.Tests;

/// <summary>
/// The names of the code that the compiler generates for lambdas, closures and state machines, read from this test
/// assembly's own metadata, where two classes hold the same methods in another order.
/// </summary>
public sealed class GeneratedNamesTests
{
    private static readonly string Tests = typeof(GeneratedNamesTests).Assembly.Location;

    [Fact]
    public void GeneratedCodeIsNamedByItsMethodSoThatAMemberDeclaredAboveItRenamesNothing()
    {
        using var assemblies = new Assemblies([Tests]);
        // Moved comes first in one fixture and last in the other, so the other declared methods
        // sit one place further on in ReorderedFirst and their generated numbers shift with them.
        var first = Generated(assemblies, typeof(ReorderedFirst));
        var last = Generated(assemblies, typeof(ReorderedLast));

        // The compiler numbers them by their places, which differ...
        Assert.NotEqual(first.Select(name => name.Metadata), last.Select(name => name.Metadata));
        // ...and the list names them alike.
        Assert.Equal(first.Select(name => name.Stable), last.Select(name => name.Stable));
        // An @ stands where metadata has the method's place, and a closure class gains the
        // method's name as well (DisplayClass@Adds). The filter keeps methods that start with '<'
        // or are MoveNext, which drops constructors and the state machines' other interface
        // members.
        Assert.Equal(
            [
                "+<>c:<Doubles>b__@_0",
                "+<>c__DisplayClass@Adds_0:<Adds>b__0",
                "+<Counts>d__@:MoveNext",
                "+<Waits>d__@:MoveNext",
                ":<Adds>g__Twice|@_1",
            ],
            first
                .Select(name => name.Stable)
                .Where(name =>
                    name[(name.IndexOf(':') + 1)..] is var method && (method[0] == '<' || method == "MoveNext")
                )
        );
    }

    [Fact]
    public void AListedNameOfGeneratedCodeFindsItWhereverItsMethodNowLiesAndAnOlderNameByItsPlaceToo()
    {
        using var folder = new TemporaryFolder();
        var owner = typeof(ReorderedLast).FullName!;
        // Four of the five must be found. Places 97 and 98 belong to no member, so those two
        // entries can be matched only by the method name between the angle brackets.
        string[] listed =
        [
            $"{owner}+<>c__DisplayClass@Adds_0:<Adds>b__0()",
            $"{owner}:<Adds>g__Twice|@_1(int)",
            // Written before names were stable, at a place that no member has now.
            $"{owner}+<Waits>d__97:MoveNext()",
            $"{owner}+<>c:<Doubles>b__98_0(int)",
            $"{owner}:Gone()",
        ];

        var summary = Profile.Write(listed, [Tests, typeof(object).Assembly.Location], folder.PathOf("methods.mibc"));

        Assert.Equal([$"{owner}:Gone()"], summary.NotFound);
        Assert.Equal(4, summary.Methods);
        // Found holds the stable spelling even for an entry listed with a number: d__97 comes back
        // as d__@.
        Assert.Contains($"{owner}+<Waits>d__@:MoveNext()", summary.Found);
        Assert.Contains($"{owner}+<>c:<Doubles>b__@_0(int)", summary.Found);
    }

    /// <summary>The check of the build: only more names not found than at the renewal stop it, and it says which.</summary>
    [Theory]
    [InlineData(new string[0], new[] { "A:Gone()" }, new[] { "A:Gone()" })]
    [InlineData(new[] { "A:Gone()" }, new[] { "A:Gone()" }, new string[0])]
    [InlineData(new[] { "A:Gone()" }, new[] { "B:Gone()" }, new string[0])]
    [InlineData(new[] { "A:Gone()" }, new[] { "A:Gone()", "B:Gone()" }, new[] { "B:Gone()" })]
    public void OnlyMoreNamesNotFoundThanAtTheRenewalStopTheBuild(string[] before, string[] now, string[] stopping)
    {
        var summary = new ProfileSummary(10, [], 0, 1) { NotFound = now };

        // The counts decide, then the names are reported: one name replaced by another stays at
        // one and stops nothing, while growth from one to two reports just the name that was not
        // there before.
        Assert.Equal(stopping, summary.NewlyNotFound(before));
    }

    /// <summary>The generated types and methods of a class, by their names in metadata and in the list.</summary>
    private static List<(string Metadata, string Stable)> Generated(Assemblies assemblies, Type owner)
    {
        var assembly = assemblies.Named(typeof(GeneratedNamesTests).Assembly.GetName().Name!)!;
        var reader = assembly.Reader;
        var prefix = owner.FullName!;
        var names = new List<(string, string)>();
        foreach (var handle in reader.TypeDefinitions)
        {
            var metadata = assembly.MetadataNameOf(handle);
            // The '+' matters: without it a type whose name merely begins with the fixture's name
            // would be taken for a nested one.
            if (metadata != prefix && !metadata.StartsWith(prefix + "+", StringComparison.Ordinal))
                continue;
            foreach (var method in reader.GetTypeDefinition(handle).GetMethods())
            {
                var name = reader.GetString(reader.GetMethodDefinition(method).Name);
                // On the fixture itself a name without '<' is a declared method or the
                // constructor. Nested types are generated, so their methods are all kept.
                if (!name.Contains('<') && metadata == prefix)
                    continue;
                // The fixture's own name is cut off both strings, since it would make the two
                // fixtures differ everywhere.
                names.Add(
                    (
                        metadata[prefix.Length..] + ":" + name,
                        assembly.FullNameOf(handle)[prefix.Length..] + ":" + GeneratedNames.Stable(name)
                    )
                );
            }
        }
        // Sorting by stable name pairs the same member in both fixtures, so a difference in the
        // metadata names comes from their numbers and not from the order of declaration.
        return [.. names.OrderBy(name => name.Item2, StringComparer.Ordinal)];
    }
}

#pragma warning disable CA1822 // Fixtures: their generated code is what is read.
internal sealed class ReorderedFirst
{
    public int Moved() => 0;

    public Func<int> Adds(int value)
    {
        // Capturing value calls for a closure class, whereas the lambda in Doubles captures
        // nothing and lands in the shared <>c class.
        return () => Twice(value);
        static int Twice(int value) => 2 * value;
    }

    public Func<int, int> Doubles() => value => 2 * value;

    public async Task<int> Waits()
    {
        await Task.Yield();
        return 1;
    }

    public IEnumerable<int> Counts()
    {
        yield return 1;
    }
}

/// <summary>
/// Must match ReorderedFirst in all but the place of Moved: a lambda added to only one of them
/// would make the stable lists differ.
/// </summary>
internal sealed class ReorderedLast
{
    public Func<int> Adds(int value)
    {
        return () => Twice(value);
        static int Twice(int value) => 2 * value;
    }

    public Func<int, int> Doubles() => value => 2 * value;

    public async Task<int> Waits()
    {
        await Task.Yield();
        return 1;
    }

    public IEnumerable<int> Counts()
    {
        yield return 1;
    }

    public int Moved() => 0;
}
#pragma warning restore CA1822
