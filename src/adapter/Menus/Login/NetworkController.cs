namespace Tavrel.Adapter.Menus.Login;

/// <summary>Told by the realtime client when its connection comes and goes.</summary>
public interface INetworkController
{
    void Connected();

    void Disconnected();
}

public sealed class NetworkController(LoginMenuViewModel viewModel) : INetworkController
{
    public void Connected() => viewModel.IsConnected.Value = true;

    public void Disconnected() => viewModel.IsConnected.Value = false;
}
