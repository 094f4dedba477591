/*
 * Composes options without unpacking them by hand. Everything rests on Map and Bind, which skip
 * their delegate when the source is absent; Select and SelectMany give the same steps the names
 * that C# query syntax looks for.
 */
namespace Tavrel.Common;

public static class OptionExt
{
    public static Option<TResult> Map<TSource, TResult>(this Option<TSource> source, Func<TSource, TResult> map) =>
        source.TryGetValue(out var value) ? Option<TResult>.Some(map(value)) : Option<TResult>.None();

    /// <summary>
    /// Unlike Map, the delegate may itself answer None, and its option is returned without being
    /// nested.
    /// </summary>
    public static Option<TResult> Bind<TSource, TResult>(
        this Option<TSource> source,
        Func<TSource, Option<TResult>> bind
    ) => source.TryGetValue(out var value) ? bind(value) : Option<TResult>.None();

    public static Option<T> Join<T>(this Option<Option<T>> source) => source.Bind(inner => inner);

    public static Option<TResult> Select<TSource, TResult>(
        this Option<TSource> source,
        Func<TSource, TResult> selector
    ) => source.Map(selector);

    public static Option<TResult> SelectMany<TSource, TResult>(
        this Option<TSource> source,
        Func<TSource, Option<TResult>> selector
    ) => source.Bind(selector);

    /// <summary>
    /// Serves queries with two from clauses: Some(2) and Some(3) with a sum give Some(5), and None
    /// in either gives None.
    /// </summary>
    public static Option<TResult> SelectMany<TSource, TValue, TResult>(
        this Option<TSource> source,
        Func<TSource, Option<TValue>> bind,
        Func<TSource, TValue, TResult> selector
    ) => source.Bind(first => bind(first).Map(second => selector(first, second)));
}
