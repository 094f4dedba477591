using Tavrel.Engine;
using Tavrel.Engine.Documents;

namespace Tavrel.Infrastructure.Prototyping.UIBehavior;

public sealed record MenuBehavior(params UIElementBehavior[] Behaviors)
{
    public void Compile(UIDocument document)
    {
        foreach (var behavior in Behaviors)
            behavior.Compile(new MenuContext(document.World, document.Root));
    }
}

/// <summary>Applies a designer's behaviours to the document of its object, once that has one.</summary>
public sealed class Menu(MenuBehavior behavior) : Behaviour
{
    protected override void OnStart() =>
        Run(async () =>
        {
            await World.WaitUntil(() => Object.Get<UIDocument>() is not null, Lifetime);
            behavior.Compile(Object.Require<UIDocument>());
        });
}
