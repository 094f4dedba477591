using System.Collections.Concurrent;
using Tavrel.Application.Logs;

namespace Tavrel.Infrastructure.NativeHost;

/// <summary>Answers the host's requests for the value of a bound property, on the host's thread.</summary>
internal sealed class BridgeBoundPropertyRegistry
{
    public const string RequestType = "bridge.state.request";

    private readonly ConcurrentDictionary<string, IBridgeBoundProperty> _properties = [];

    public BridgeBoundPropertyRegistry(NativeBridgeTransport transport) => transport.On(RequestType).Subscribe(Answer);

    /// <summary>Replaces an earlier property of the same key. Disposing the result unregisters this one only.</summary>
    public IDisposable Register(IBridgeBoundProperty property)
    {
        _properties[property.Key] = property;
        return Disposable.Create(() => _properties.TryRemove(new(property.Key, property)));
    }

    private void Answer(NativeMessage request)
    {
        try
        {
            _properties.GetValueOrDefault(request.ReadPayload<string>())?.PushCurrentValue();
        }
        catch (FormatException exception)
        {
            Logging.Error(
                "[BridgeBoundPropertyRegistry] Failed to decode bridge.state.request payload: {0}",
                exception.Message
            );
        }
    }
}
