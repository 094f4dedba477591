using Tavrel.Adapter.Runtime;
using Tavrel.Engine;

namespace Tavrel.Infrastructure.Runtimes;

/// <summary>Moves its object to the other hand, with the same offset, while the user is left-handed.</summary>
[InjectedMembers]
public sealed class HandedAttachment(SceneObject otherHand) : Behaviour
{
    [Inject]
    private RuntimeViewModel State { get; set; } = null!;

    protected override void OnCreated()
    {
        var ownHand = Object.Parent;
        State
            .Handedness.Subscribe(hand =>
                Object.SetParent(hand == RuntimeViewModel.EHandedness.Left ? otherHand : ownHand)
            )
            .AddTo(this);
    }
}
