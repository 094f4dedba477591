namespace Tavrel.Adapter.Menus.Login;

/// <summary>The page says itself whether its viewer is connected, so the program has nothing to show.</summary>
public sealed class NetworkControllerWeb : INetworkController
{
    public void Connected() { }

    public void Disconnected() { }
}
