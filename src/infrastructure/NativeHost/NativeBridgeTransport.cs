/*
 * Turns outgoing messages into JSON for the host, and the host's JSON into messages on one subject
 * that listeners filter by type. Bound properties and their registry both listen through On and
 * answer through Send. Dispose withdraws the callback but leaves the subject open, so late work
 * can still subscribe.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrel.Application.Logs;

namespace Tavrel.Infrastructure.NativeHost;

/// <summary>The one channel to the native host. Only the types of its messages are logged, because logs are uploaded.</summary>
[SuppressMessage(
    "Usage",
    "CA2213",
    Justification = "One for the program: work that ends after it may still raise its subjects."
)]
public sealed class NativeBridgeTransport : IDisposable
{
    private readonly INativeHost _host;
    private readonly Subject<NativeMessage> _onAction = new();

    public NativeBridgeTransport(INativeHost host)
    {
        _host = host;
        // The registry subscribes to this transport as it is built, so it comes before the
        // callback: the host's first request then finds a listener.
        Properties = new BridgeBoundPropertyRegistry(this);
        host.SetJsonCallback(Receive);
    }

    /// <summary>The host's messages, on the host's thread.</summary>
    public Observable<NativeMessage> OnAction => _onAction;

    internal BridgeBoundPropertyRegistry Properties { get; }

    /// <inheritdoc cref="OnAction" />
    public Observable<NativeMessage> On(string type) => _onAction.Where(message => message.Type == type);

    public void Send(string type, object? payload = null)
    {
        _host.SendJson(NativeMessage.Of(type, payload).ToJson());
        Logging.Debug("[NativeBridge] → {0}", type);
    }

    public void Dispose() => _host.SetJsonCallback(null);

    private void Receive(string json)
    {
        NativeMessage? message;
        try
        {
            message = NativeMessage.FromJson(json);
        }
        catch (FormatException exception)
        {
            Logging.Error("[NativeBridge] Failed to deserialize message: {0}", exception.Message);
            return;
        }

        // The JSON text null gives no message at all, and an object without a type gives a null
        // Type.
        if (message?.Type is null)
        {
            Logging.Warning("[NativeBridge] Received message with null type");
            return;
        }

        Logging.Debug("[NativeBridge] ← {0}", message.Type);
        _onAction.OnNext(message);
    }
}
