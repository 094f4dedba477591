/*
 * Chains fallible steps so that the first failure ends the chain and later delegates do not run.
 * Map and Bind do the work, and Join, Select and SelectMany are expressed through them. A chain
 * ends in a Match or Switch, or in OrThrow where the caller needs an exception instead.
 */
namespace Tavrel.Common;

/// <summary>Composes results. A failure passes through with the very same exception.</summary>
public static class ResultExt
{
    /// <summary>
    /// Only a failed source becomes a failure here; an exception thrown by the delegate itself is
    /// not caught and reaches the caller.
    /// </summary>
    public static Result<TResult> Map<TSource, TResult>(this Result<TSource> source, Func<TSource, TResult> map) =>
        source.TryGetValue(out var value, out var error)
            ? Result<TResult>.Success(map(value))
            : Result<TResult>.Fail(error);

    /// <summary>
    /// For a next step that can fail too: its result is returned as it is, not wrapped in another.
    /// </summary>
    public static Result<TResult> Bind<TSource, TResult>(
        this Result<TSource> source,
        Func<TSource, Result<TResult>> bind
    ) => source.TryGetValue(out var value, out var error) ? bind(value) : Result<TResult>.Fail(error);

    public static Result<T> Join<T>(this Result<Result<T>> source) => source.Bind(inner => inner);

    public static Result<TResult> Select<TSource, TResult>(
        this Result<TSource> source,
        Func<TSource, TResult> selector
    ) => source.Map(selector);

    public static Result<TResult> SelectMany<TSource, TResult>(
        this Result<TSource> source,
        Func<TSource, Result<TResult>> selector
    ) => source.Bind(selector);

    /// <summary>
    /// Lets a query with two from clauses combine both values. The second step sees the first
    /// value, and the selector runs only if both succeeded.
    /// </summary>
    public static Result<TResult> SelectMany<TSource, TValue, TResult>(
        this Result<TSource> source,
        Func<TSource, Result<TValue>> bind,
        Func<TSource, TValue, TResult> selector
    ) => source.Bind(first => bind(first).Map(second => selector(first, second)));

    /// <summary>Keeps the outcome and drops the value.</summary>
    public static Result WithoutValue<T>(this Result<T> source) =>
        source.TryGetValue(out _, out var error) ? Result.Success() : Result.Fail(error);

    /// <exception cref="ResultException">The result is a failure.</exception>
    public static T OrThrow<T>(this Result<T> source) =>
        source.TryGetValue(out var value, out var error) ? value : throw new ResultException(error);

    /// <exception cref="ResultException">The result is a failure.</exception>
    public static void OrThrow(this Result source)
    {
        // A default result fails with a null exception, and the thrown message is then "Operation
        // failed."
        if (!source.IsSuccess(out var error))
            throw new ResultException(error);
    }
}
