using Tavrel.Engine;

namespace Tavrel.Infrastructure.Avatars;

/// <summary>The two users of the rig that has both a headset and a screen.</summary>
public sealed class HybridUser(VRUser vrUser, DesktopUser desktopUser) : Behaviour
{
    public VRUser VRUser => vrUser;

    public DesktopUser DesktopUser => desktopUser;
}
