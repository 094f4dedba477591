namespace Tavrel.Infrastructure.NativeHost;

/// <summary>An application of the platform that the program runs inside, and that draws some screens for it.</summary>
public interface INativeHost
{
    /// <summary>Any thread.</summary>
    void SendJson(string json);

    /// <summary>The host calls it with each of its messages, on any thread. Null withdraws it.</summary>
    void SetJsonCallback(Action<string>? callback);
}

/// <summary>Where there is no host, what is sent is dropped and nothing arrives.</summary>
public sealed class AbsentNativeHost : INativeHost
{
    public void SendJson(string json) { }

    public void SetJsonCallback(Action<string>? callback) { }
}
