/*
 * Declares the local settings as shared keys, each joining a name in the file to a typed default.
 * The flags and plain strings leave their conversion to the fallback in ClientConfigKey, while the
 * two identifier settings bring their own pair of converters. Changing a name cuts the setting off
 * from values already saved under the old one, and changing a converter can make saved text
 * unreadable.
 */
using Tavrel.Domain.Users;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Config;

/// <summary>Every local setting, with its default.</summary>
public static class ClientConfigKeys
{
    public static readonly ClientConfigKey<bool> EnableAvatars = new("enable-avatars", false);
    public static readonly ClientConfigKey<bool> EnableNightMode = new("enable-night-mode", true);
    public static readonly ClientConfigKey<bool> EnablePassthrough = new("enable-passthrough", false);
    public static readonly ClientConfigKey<bool> EnableTwoHandedRotation = new("enable-two-handed-rotation", true);
    public static readonly ClientConfigKey<bool> EnableFarGrabSnapping = new("enable-far-grab-snapping", true);
    public static readonly ClientConfigKey<bool> EnableUISound = new("enable-ui-sound", true);
    public static readonly ClientConfigKey<bool> EnableLeftHanded = new("enable-left-handed", false);
    public static readonly ClientConfigKey<bool> EnableTutorials = new("enable-tutorials", true);
    public static readonly ClientConfigKey<bool> EnableHoverStructureBox = new("enable-hover-structure-box", true);
    public static readonly ClientConfigKey<bool> ShowPartialSelectionMarks = new("show-partial-selection-marks", false);
    public static readonly ClientConfigKey<bool> EnableFloor = new("enable-floor", true);
    public static readonly ClientConfigKey<string> SkyboxTheme = new("skybox-theme", "default");
    public static readonly ClientConfigKey<string> DisplayName = new("display-name", "");
    public static readonly ClientConfigKey<bool> DefaultLoginWithCode = new("default-login-with-code", false);
    public static readonly ClientConfigKey<string> SelectedServerWorkspaceUrl = new(
        "selected-server-workspace-url",
        ""
    );
    public static readonly ClientConfigKey<bool> IsMenuWide = new("is-menu-wide", false);

    /// <summary>
    /// Stored as the bare string inside the id. Serialize has to return text, so a null Value is
    /// written as an empty string and comes back as one, not as null.
    /// </summary>
    public static readonly ClientConfigKey<UserId> LastUserLoggedIn = new(
        "last-user-logged-in",
        UserId.Empty,
        id => id.Value ?? "",
        text => new UserId(text)
    );

    /// <summary>
    /// Stored as the Guid's text. Guid.Parse throws a FormatException on text that is not a Guid,
    /// so whoever calls Deserialize on a file edited by hand must expect that.
    /// </summary>
    public static readonly ClientConfigKey<WorkspaceId> LastLoadedWorkspace = new(
        "last-loaded-workspace",
        WorkspaceId.Empty,
        id => id.Value.ToString(),
        text => new WorkspaceId(Guid.Parse(text))
    );
}
