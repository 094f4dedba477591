using Tavrel.Engine;
using static Tavrel.Adapter.Runtime.RuntimeViewModel;

namespace Tavrel.Infrastructure.Runtimes;

/// <summary>Turns one kind of device into a working rig under its own object.</summary>
public interface IRuntimeView
{
    /// <summary>Builds the rig, and yields the origin of its headset if it has one.</summary>
    Task<SceneObject?> Init();
}

public interface IRuntimeViewCreator
{
    /// <summary>Adds the view of a headset runtime to <paramref name="holder"/>.</summary>
    IRuntimeView CreateView(ERuntime runtime, SceneObject holder);
}
