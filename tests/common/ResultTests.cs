/*
 * Checks Result and Option as values and in query expressions, where each "from" unwraps one
 * operand and the first failure or absence ends the query. Plain numbers turn into successes or
 * present options by implicit conversion, which the Sum helpers rely on.
 */
namespace Tavrel.Common.Tests;

public sealed class ResultTests
{
    private static readonly Exception Failure = new InvalidOperationException("No.");

    [Fact]
    public void DefaultsAreAFailureAndAnAbsence()
    {
        Assert.False(default(Result).IsSuccess(out _));
        Assert.False(default(Result<int>).TryGetValue(out _, out _));
        Assert.Equal(Option<int>.None(), default);
        // Presence is kept apart from the value, so Some(0) differs from None although both hold
        // 0, and Some(null) still has a value.
        Assert.NotEqual(Option<int>.Some(0), default);
        Assert.True(Option<string?>.Some(null).HasValue);
    }

    [Fact]
    public void AQueryStopsAtTheFirstFailureAndKeepsItsException()
    {
        static Result<int> Sum(Result<int> x, Result<int> y) => from a in x from b in y select a + b;

        Assert.Equal(5, Sum(2, 3).OrThrow());
        Assert.Same(Failure, Sum(2, Result<int>.Fail(Failure)).Match<Exception?>(_ => null, error => error));
        // Both operands fail here, the second as a default; getting Failure back shows that the
        // first one wins.
        var thrown = Assert.Throws<ResultException>(() => Sum(Result<int>.Fail(Failure), default).OrThrow());
        Assert.Same(Failure, thrown.InnerException);
        Assert.Equal(Failure.Message, thrown.Message);
        Assert.Equal($"ResultException({Failure})", thrown.ToString());
        Assert.Same(
            Failure,
            Result<Result<int>>.Success(Result<int>.Fail(Failure)).Join().Match<Exception?>(_ => null, error => error)
        );
    }

    [Fact]
    public void AnOptionQueryIsAbsentWhenAnyStepIs()
    {
        static Option<int> Sum(Option<int> x, Option<int> y) => from a in x from b in y select a + b;

        Assert.Equal(
            ["5", "None", "None"],
            new[] { Sum(2, 3), Sum(2, default), Sum(default, 3) }.Select(sum => sum.ToString())
        );
    }
}
