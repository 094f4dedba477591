namespace Tavrel.GraphQLClient;

/// <summary>The answer to a mutation that can be refused. No list of errors and an empty one both mean success.</summary>
public interface IPayload
{
    /// <summary>Each a <see cref="ResultError"/>, or the fallback record of an error type that we do not know.</summary>
    IReadOnlyList<object>? Errors { get; }

    void Refuse(ResultError error);
}

/// <typeparam name="T">What the mutation created, changed or removed.</typeparam>
public interface IPayload<T> : IPayload
{
    T Value { get; set; }
}
