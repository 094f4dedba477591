using System.Diagnostics.CodeAnalysis;

namespace Tavrel.Common;

/// <summary>The outcome of a fallible operation. The default value is a failure without an exception.</summary>
public readonly struct Result
{
    private readonly bool _isSuccess;
    private readonly Exception? _exception;

    private Result(bool isSuccess, Exception? exception) => (_isSuccess, _exception) = (isSuccess, exception);

    public static Result Success() => new(true, null);

    public static Result Fail(Exception exception) => new(false, exception);

    public void Switch(Action onSuccess, Action<Exception> onFailure)
    {
        if (_isSuccess)
            onSuccess();
        else
            onFailure(_exception!);
    }

    public TResult Match<TResult>(Func<TResult> onSuccess, Func<Exception, TResult> onFailure) =>
        _isSuccess ? onSuccess() : onFailure(_exception!);

    public bool IsSuccess([NotNullWhen(false)] out Exception? exception)
    {
        exception = _exception;
        return _isSuccess;
    }
}

/// <summary>A value, or the exception that says why there is none. The default is a failure without one.</summary>
public readonly struct Result<T>
{
    private readonly bool _isSuccess;
    private readonly T? _value;
    private readonly Exception? _exception;

    private Result(bool isSuccess, T? value, Exception? exception) =>
        (_isSuccess, _value, _exception) = (isSuccess, value, exception);

    public static Result<T> Success(T value) => new(true, value, null);

    public static Result<T> Fail(Exception exception) => new(false, default, ResultOrigin.Capture(exception));

    public static implicit operator Result<T>(T value) => Success(value);

    public void Switch(Action<T> onSuccess, Action<Exception> onFailure)
    {
        if (_isSuccess)
            onSuccess(_value!);
        else
            onFailure(_exception!);
    }

    public TResult Match<TResult>(Func<T, TResult> onSuccess, Func<Exception, TResult> onFailure) =>
        _isSuccess ? onSuccess(_value!) : onFailure(_exception!);

    public bool TryGetValue([MaybeNullWhen(false)] out T value, [NotNullWhen(false)] out Exception? exception)
    {
        (value, exception) = (_value, _exception);
        return _isSuccess;
    }
}

/// <summary>Every typed failure passes here as it is made: the one place for a breakpoint.</summary>
internal static class ResultOrigin
{
    public static Exception Capture(Exception exception) => exception;
}
