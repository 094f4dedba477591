/*
 * Presence rests on a flag kept beside the value, never on the value itself. Callers read both
 * together through Switch, Match or TryGetValue, which hand out the value only as present when the
 * flag is set.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tavrel.Common;

/// <summary>A value that may be absent, as the default is. A null reference counts as present.</summary>
public readonly record struct Option<T>
{
    /// <summary>
    /// It takes part in the record's equality, so Some(0) differs from None although both store 0.
    /// </summary>
    private readonly bool _hasValue;
    private readonly T? _value;

    private Option(T value) => (_hasValue, _value) = (true, value);

    public bool HasValue => _hasValue;

    public static Option<T> None() => default;

    public static Option<T> Some(T value) => new(value);

    public static implicit operator Option<T>(T value) => new(value);

    public void Switch(Action<T> some, Action none)
    {
        if (_hasValue)
            some(_value!);
        else
            none();
    }

    public TResult Match<TResult>(Func<T, TResult> some, Func<TResult> none) => _hasValue ? some(_value!) : none();

    public bool TryGetValue([MaybeNullWhen(false)] out T value)
    {
        value = _value;
        return _hasValue;
    }

    /// <summary>
    /// A present null prints "null", an absent value "None".
    /// </summary>
    public override string ToString() => _hasValue ? _value?.ToString() ?? "null" : "None";
}
