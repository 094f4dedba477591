/*
 * Waits for the participant with the local user's id to join the avatar list, then copies each
 * colour that its avatar reports to the user's pointer colour, on the given main-thread context,
 * until disposed.
 */
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Networking;

namespace Tavrel.Infrastructure.Avatars;

/// <summary>Paints the local user's pointers in the colour that the session gave them.</summary>
public sealed class AvatarController : IDisposable
{
    private readonly IDisposable _subscription;

    public AvatarController(
        AvatarListModel avatars,
        NetworkViewModel network,
        UserViewModel user,
        SynchronizationContext mainThread
    ) =>
        _subscription = avatars
            .OnUserAdded.Where(added => added.Id == network.LocalId)
            .SelectMany(local => local.AvatarColor)
            .ObserveOn(mainThread)
            .Subscribe(color => user.PointerColor.Value = color);

    public void Dispose() => _subscription.Dispose();
}
