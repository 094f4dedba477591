using Tavrel.Engine;
using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.Prototyping;

/// <summary>What a chain of actions works on.</summary>
public abstract record Context(World World);

public sealed record MenuContext(World World, Element RootElement) : Context(World);

public sealed record ObjectContext(SceneObject Root) : Context(Root.World);
