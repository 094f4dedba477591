/*
 * Exercises behaviours that tie a trigger, a click or a collision, to a chain of actions. An
 * action hands its targets to the one after it, so the order in which they are added decides what
 * a later one works on. Whether two neighbours fit is checked while the chain is built, before any
 * trigger.
 */
using System.Numerics;
using Tavrel.Engine.Physics;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Prototyping;
using Tavrel.Infrastructure.Prototyping.Actions;
using Tavrel.Infrastructure.Prototyping.UIBehavior;
using Tavrel.Infrastructure.Tests.UI;
using Events = Tavrel.Infrastructure.Prototyping.Events;

namespace Tavrel.Infrastructure.Tests.Prototyping;

public sealed class PrototypingTests
{
    [Fact]
    public void AClickRunsItsChainOfActions()
    {
        using var host = new MenuHost();
        var behavior = new UIElementBehavior(new(Classes: "list-row"), new Events.ClickEvent());
        behavior.Actions.AddAction(new AddStyleClass("clicked"));
        // Changes the targets for what follows: the class is removed from elements that match this
        // selector.
        behavior.Actions.AddAction(new SelectElements(new(Classes: ["button", "button--small"])));
        behavior.Actions.AddAction(new RemoveStyleClass("button--small"));
        // ForEach goes from a set of elements to single ones. ShowSceneObject fits after it,
        // whereas AddStyleClass is refused there, as the last test shows.
        behavior.Actions.AddAction(new ForEach<Element>());
        behavior.Actions.AddAction(new ShowSceneObject(new("Nothing")));
        host.Provide(new MenuBehavior(behavior));
        var ui = host.Show<Menu>("GalleryRow");
        var button = ui.Get<Button>();

        ui.Click(button);

        Assert.Equal([button], ui.Root.FindAll<Element>(className: "clicked"));
        Assert.False(button.HasClass("button--small"));
    }

    [Fact]
    public void EachNewContactTogglesAPlacedObject()
    {
        using var host = new MenuHost();
        var world = host.World;
        world.Catalogue.AddTemplate("Prototyping/Target", _ => { });
        // The template is already in the catalogue here, and the object made from it starts
        // inactive, hence the first false below.
        var manager = world
            .CreateObject(nameof(PrototypingObjectManager))
            .Add(new PrototypingObjectManager(new("Missing"), new(ActiveState: false)));
        var (pad, hand) = (world.CreateObject("Pad"), world.CreateObject("Hand"));
        pad.Add(new BoxCollider());
        hand.Add(new BoxCollider());
        pad.Add(new CollisionBehavior()).Actions.AddAction(new ToggleSceneObjectActive(new()));

        // The boxes touch at 0.9 and 0.5 but not at 2 or 1.1. Touching first at 0.9 switches the
        // target on, staying in contact at 0.5 changes nothing, nor does parting at 1.1, and
        // touching again switches it off.
        var states = ((float[])[2, 0.9f, 0.5f, 1.1f, 0.9f])
            .Select(x =>
            {
                hand.Position = new Vector3(x, 0.3f, 0);
                world.Step();
                return manager.FindObjectByName("Target")!.Active;
            })
            .ToList();

        Assert.Equal([false, true, true, true, false], states);
    }

    [Fact]
    public void ActionsThatDoNotFitAreRefused()
    {
        // A collision starts its chain with an object, while AddStyleClass needs elements, so
        // adding it throws without any collision.
        var refusal = Assert.Throws<ArgumentException>(() =>
            new CollisionBehavior().Actions.AddAction(new AddStyleClass("x"))
        );

        Assert.StartsWith("Trying to add incompatible action type for Object: ", refusal.Message);
        Assert.Throws<ArgumentException>(() => new ForEach<Element>().Subscribe(new AddStyleClass("x")));
    }
}
