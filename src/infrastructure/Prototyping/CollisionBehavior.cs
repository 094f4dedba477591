using Tavrel.Application.Logs;
using Tavrel.Engine;
using Tavrel.Engine.Physics;
using Tavrel.Infrastructure.Prototyping.Actions;

namespace Tavrel.Infrastructure.Prototyping;

/// <summary>Runs its actions with each object that starts to touch this one's collider.</summary>
public sealed class CollisionBehavior : Behaviour
{
    private readonly BehaviorStream<SceneObject> _contacts = new();
    private readonly HashSet<Collider> _touching = [];
    private Collider? _collider;

    public ActionChain<IObjectAction> Actions { get; } = new("Object");

    protected override void OnStart()
    {
        _collider = Object.Get<Collider>();
        if (_collider is null)
            Logging.Error("{0} has no collider, so its collision behaviour will not work", Object.Name);
        Actions.Follow(_contacts, new ObjectContext(Object));
    }

    protected override void OnUpdate()
    {
        if (_collider is not { IsRunning: true })
            return;

        // A copy, because an action may show or hide objects with colliders.
        var touching = World
            .Colliders.All.ToArray()
            .Where(other => other.Object != Object && _collider.Touches(other))
            .ToList();
        _touching.IntersectWith(touching);
        foreach (var other in touching.Where(_touching.Add))
            _contacts.Publish(other.Object);
    }
}
