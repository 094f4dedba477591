/*
 * Sends local changes of a property to the host under its key, and writes the host's messages of
 * that key into the property on the given main thread. A flag raised during such a write keeps the
 * value from going straight back. The registry holds the same object by its interface and has it
 * push its value when the host asks.
 */
using Tavrel.Application.Logs;

namespace Tavrel.Infrastructure.NativeHost;

public interface IBridgeBoundProperty
{
    string Key { get; }

    void PushCurrentValue();
}

/// <summary>Keeps a property and its twin in the native host equal, through messages whose type is the key.</summary>
public sealed class BridgeBoundProperty<T> : IBridgeBoundProperty, IDisposable
{
    private readonly NativeBridgeTransport _transport;
    private readonly IDisposable _subscriptions;
    private bool _isApplyingRemote;

    public BridgeBoundProperty(
        NativeBridgeTransport transport,
        ReactiveProperty<T> property,
        string key,
        SynchronizationContext mainThread
    )
    {
        (_transport, Property, Key) = (transport, property, key);
        // Subscribing to the property emits its current value at once, so construction already
        // sends it to the host.
        _subscriptions = Disposable.Combine(
            transport.On(key).ObserveOn(mainThread).Subscribe(ApplyRemote),
            transport.Properties.Register(this),
            property.Where(_ => !_isApplyingRemote).Subscribe(value => transport.Send(key, value))
        );
    }

    public string Key { get; }
    public ReactiveProperty<T> Property { get; }

    public void PushCurrentValue() => _transport.Send(Key, Property.Value);

    public void Dispose() => _subscriptions.Dispose();

    private void ApplyRemote(NativeMessage message)
    {
        try
        {
            _isApplyingRemote = true;
            Property.Value = message.ReadPayload<T>();
        }
        catch (FormatException exception)
        {
            Logging.Error("[BridgeBoundProperty:{0}] Failed to apply remote value: {1}", Key, exception.Message);
        }
        finally
        {
            _isApplyingRemote = false;
        }
    }
}
