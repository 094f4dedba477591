using System.Collections.Concurrent;
using System.Reflection;
using R3;
using Tavrel.Common;
using Result = Tavrel.Common.Result;

namespace Tavrel.Testing;

/// <summary>
/// Builds real use cases over fake ports, and records the calls on all ports in one order. A port that was told nothing
/// answers success with a default value, or an empty list.
/// </summary>
public sealed class FakePorts
{
    private readonly ConcurrentQueue<Call> _calls = [];
    private readonly Dictionary<Type, object> _services = [];

    // Told on the test's thread while the code under test calls its ports from others.
    private readonly ConcurrentDictionary<(Type Port, string Method), Func<object?[], object?>> _answers = [];

    public IReadOnlyList<Call> Calls => [.. _calls];
    public IReadOnlyList<string> Methods => [.. _calls.Select(call => call.Method)];

    /// <summary>A single port that answers from the method's name and arguments, as <see cref="Answer"/> would.</summary>
    public static TPort Of<TPort>(Func<string, object?[], object?>? answer = null)
    {
        var port = DispatchProxy.Create<TPort, Port>();
        ((Port)(object)port!).Handle = (method, arguments) =>
            Wrap(answer?.Invoke(method.Name, arguments), method.ReturnType);
        return port;
    }

    /// <summary>The arguments of the only call of that name.</summary>
    public object?[] ArgumentsOf(string method) => _calls.Single(call => call.Method == method).Arguments;

    public T Get<T>() => (T)Get(typeof(T));

    /// <summary>Puts a real service in the place of a fake one.</summary>
    public void Use<T>(T service)
        where T : notnull => _services[typeof(T)] = service;

    /// <param name="answer">The bare value, an exception for a failed result, or the very task to return.</param>
    public void Answer<TPort>(string method, object? answer) => _answers[(typeof(TPort), method)] = _ => answer;

    public void AnswerWith<TPort>(string method, Func<object?[], object?> answer) =>
        _answers[(typeof(TPort), method)] = answer;

    public object Get(Type type)
    {
        if (!_services.TryGetValue(type, out var service))
            _services[type] = service = Create(type);
        return service;
    }

    private object Create(Type type)
    {
        if (Inside(type, typeof(IEnumerable<>)) is { } member)
        {
            var sequence = Array.CreateInstance(member, 1);
            sequence.SetValue(Get(member), 0);
            return sequence;
        }

        if (!type.IsInterface)
        {
            var constructor = type.GetConstructors() is [var only]
                ? only
                : throw new InvalidOperationException($"{type} needs one public constructor to be made here.");
            return constructor.Invoke([
                .. constructor
                    .GetParameters()
                    .Select(parameter =>
                        parameter.HasDefaultValue && !_services.ContainsKey(parameter.ParameterType)
                            ? parameter.DefaultValue
                            : Get(parameter.ParameterType)
                    ),
            ]);
        }

        var port = (Port)DispatchProxy.Create(type, typeof(Port));
        port.Handle = (method, arguments) =>
        {
            _calls.Enqueue(new Call(method.Name, arguments));
            return Wrap(_answers.GetValueOrDefault((type, method.Name))?.Invoke(arguments), method.ReturnType);
        };
        return port;
    }

    private static object? Wrap(object? answer, Type type)
    {
        if (type.IsInstanceOfType(answer) || type == typeof(void))
            return answer;
        if (type == typeof(Task))
            return Task.CompletedTask;
        if (type == typeof(Observable<Unit>))
            return Observable.ReturnUnit();
        if (Inside(type, typeof(Task<>)) is { } awaited)
            return typeof(Task)
                .GetMethod(nameof(Task.FromResult))!
                .MakeGenericMethod(awaited)
                .Invoke(null, [Wrap(answer, awaited)]);
        if (Inside(type, typeof(Result<>)) is { } value)
            return answer is Exception
                ? Make(nameof(Result.Fail), answer)
                : Make(nameof(Result.Success), Wrap(answer, value));
        if (answer is not null)
            return Inside(type, typeof(Option<>)) is null ? answer : Make(nameof(Option<>.Some), answer);
        if ((Inside(type, typeof(IReadOnlyList<>)) ?? Inside(type, typeof(IReadOnlyCollection<>))) is { } item)
            return Array.CreateInstance(item, 0);
        return type.IsValueType ? Activator.CreateInstance(type) : null;

        object? Make(string factory, object? argument) => type.GetMethod(factory)!.Invoke(null, [argument]);
    }

    private static Type? Inside(Type type, Type wrapper) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == wrapper ? type.GenericTypeArguments[0] : null;

    public sealed record Call(string Method, object?[] Arguments);

    public class Port : DispatchProxy
    {
        public Func<MethodInfo, object?[], object?> Handle { get; set; } = (_, _) => null;

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) =>
            Handle(targetMethod!, args ?? []);
    }
}
