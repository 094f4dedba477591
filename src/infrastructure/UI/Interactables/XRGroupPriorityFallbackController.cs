/*
 * Polls a priority group every frame and sets the fallback interactor's Enabled to the opposite of
 * what IsGroupActive reports.
 */
using Tavrel.Engine;
using Tavrel.Engine.XR;

namespace Tavrel.Infrastructure.UI.Interactables;

/// <summary>Switches an interactor off while the first hovering member of a group could grab what it hovers.</summary>
public sealed class XRGroupPriorityFallbackController(InteractionGroup? priorityGroup, Interactor? fallbackInteractor)
    : Behaviour
{
    protected override void OnEnabled()
    {
        // OnUpdate uses both without a null check, so they are checked here first.
        if (priorityGroup is null || fallbackInteractor is null)
        {
            World.Log(LogSeverity.Warning, "Group or fallback interactor not assigned.");
            Enabled = false;
            return;
        }

        OnUpdate();
    }

    protected override void OnUpdate() => fallbackInteractor!.Enabled = !IsGroupActive(priorityGroup!.Members);

    private static bool IsGroupActive(IReadOnlyList<Interactor> members)
    {
        for (var i = 0; i < members.Count; i++)
        {
            // The first hovering member settles it: if it cannot select, false is returned though
            // a later one could.
            if (members[i].Hovered is { } hovered)
                return members[i].CanSelect(hovered);
        }

        return false;
    }
}
