using Tavrel.Engine;
using Tavrel.Engine.XR;

namespace Tavrel.Infrastructure.Display;

/// <summary>Tells an entry how many hands hold it, in a template that has no grab feature to do so.</summary>
public sealed class EntryInteractable : Behaviour
{
    /// <summary>One hand is a grab and two are a scaling; a third changes nothing.</summary>
    internal static void Connect(GrabInteractable grab, EntryRenderer entry)
    {
        grab.FirstSelectEntered += _ => entry.EnterGrab();
        ConnectScaling(grab, entry.EnterScaling, entry.ExitScaling);
        grab.LastSelectExited += _ => entry.ExitGrab();
    }

    internal static void ConnectScaling(GrabInteractable grab, Action enter, Action exit)
    {
        grab.SelectEntered += _ => WhenHeldBy(2, enter);
        grab.SelectExited += _ => WhenHeldBy(1, exit);

        void WhenHeldBy(int hands, Action action)
        {
            if (grab.Selecting.Count == hands)
                action();
        }
    }

    protected override void OnCreated() => Connect(Object.Require<GrabInteractable>(), Object.Require<EntryRenderer>());
}
