/*
 * Shows, hides or toggles a placed scene object by name, with subclasses supplying only the rule
 * for its new state.
 */
using Tavrel.Engine;

namespace Tavrel.Infrastructure.Prototyping.Actions;

public sealed record TargetObject(string TargetName = "Target");

/// <summary>Sets the active state of one of the manager's objects. Without the manager or the object it does nothing.</summary>
public abstract class SceneObjectAction(TargetObject target, Func<SceneObject, bool> newState)
    : GenericAction<Unit, Unit>
{
    protected sealed override Unit Function(Unit input)
    {
        // Looked up on each run, by the class name that the manager's object must bear.
        var manager = Context.World.FindObject(nameof(PrototypingObjectManager))?.Get<PrototypingObjectManager>();
        if (manager?.FindObjectByName(target.TargetName) is { } found)
            found.Active = newState(found);
        // Returned even when nothing was found, so the following actions still run.
        return input;
    }
}

public sealed class ShowSceneObject(TargetObject objectToShow) : SceneObjectAction(objectToShow, _ => true);

public sealed class HideSceneObject(TargetObject objectToHide) : SceneObjectAction(objectToHide, _ => false);

/// <summary>
/// Reads the effective state, parents included, but sets the object's own.
/// </summary>
public sealed class ToggleSceneObjectActive(TargetObject objectToToggle)
    : SceneObjectAction(objectToToggle, found => !found.IsActiveInHierarchy);
