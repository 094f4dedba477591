/*
 * Keeps the left sidebar in step with its view models: OnLayoutReady finds the root element and
 * registers observers, and later changes arrive through those callbacks. A change of workspace
 * name, project, code or permission count leads to one full redraw of the name and its tooltip. A
 * network health value updates a button, which depends on that value alone, and a written notice,
 * which also depends on earlier values through _wasLost and two scheduled actions. The border
 * colour comes from the avatar of whoever is spotlighting or being followed.
 */
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Menus;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Projects;
using Tavrel.Adapter.Spotlight;
using Tavrel.Adapter.Workspaces;
using Tavrel.Domain.Workspaces;
using Tavrel.Engine;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;
using static Tavrel.Adapter.Networking.NetworkHealthInfo;

namespace Tavrel.Infrastructure.Menus;

/// <summary>Names the open workspace, tells who can get into it and how well it is connected, and holds its scenes.</summary>
public sealed class LeftSidebar(
    LeftSidebarViewModel viewModel,
    ApplicationMenuViewModel menu,
    WorkspacesViewModel workspaces,
    ProjectsViewModel projects,
    NetworkViewModel network,
    SpotlightViewModel spotlight,
    AvatarListModel avatars
) : Menu
{
    /// <summary>How long the notice that the connection is back stays, in milliseconds.</summary>
    private const int BackNoticeMs = 5000;

    /// <summary>How often the time to the next try of a lost connection is counted down, in milliseconds.</summary>
    private const int RetryCountdownMs = 1000;

    private const string BackText = "Connected again.";

    /// <summary>
    /// Set first thing in OnLayoutReady, before an observer is registered, because the callbacks
    /// all reach their elements through it.
    /// </summary>
    private Element _sidebar = null!;
    /// <summary>
    /// Remembers a lost connection across later health values until its return has been announced.
    /// A connection that was only slow leaves it false, so its recovery hides the notice without a
    /// word.
    /// </summary>
    private bool _wasLost;
    /// <summary>
    /// Both scheduled actions belong to the health value that started them and are cancelled when
    /// the next one comes.
    /// </summary>
    private ScheduledAction? _backNoticeEnd;
    private ScheduledAction? _retryCountdown;

    protected override void OnLayoutReady()
    {
        _sidebar = Root.Get<Element>("left-sidebar");
        BindCollapse(_sidebar.Get<TavoButton>("collapse-button"));
        Observe(menu.IsWorkspaceLoaded, isLoaded => _sidebar.SetHidden(!isLoaded));
        Observe(network.OnNetworkHealthChanged, UpdateNetworkHealthIndicator);
        // Writes the same border as the observer below, so whichever fired last decides the
        // colour. Switching the spotlight off passes the empty id.
        Observe(spotlight.IsSpotlighting, isOn => MarkWithColorOf(isOn ? network.LocalId : ParticipantId.Empty));
        Observe(spotlight.FollowingId, MarkWithColorOf);
        // The merged signals carry no values; the redraw reads the current value of each property,
        // since its texts combine them.
        Observe(
            Observable.Merge(
                workspaces.CurrentWorkspaceName.AsUnitObservable(),
                workspaces.CurrentWorkspaceProjectId.AsUnitObservable(),
                workspaces.CurrentWorkspaceCode.AsUnitObservable(),
                workspaces.CurrentWorkspacePermissionCount.AsUnitObservable()
            ),
            _ => UpdateWorkspaceDetails()
        );
    }

    private void BindCollapse(TavoButton button)
    {
        // XOR with true flips the flag. The click changes nothing visible itself; the observer
        // below does, so a change made elsewhere looks the same.
        OnClick(button, () => viewModel.IsCollapsed.Value ^= true);
        Observe(
            viewModel.IsCollapsed,
            isCollapsed =>
            {
                _sidebar.SetClass("collapsed", isCollapsed);
                button.SetClass(SoundClasses.Second, !isCollapsed);
                (button.IconName, button.RealTooltip) = isCollapsed
                    ? ("chevrons-left", "Expand")
                    : ("chevrons-right", "Collapse");
            }
        );
    }

    private void UpdateWorkspaceDetails()
    {
        // Both names are shown as rich text, where tags inside a name would otherwise act as
        // markup.
        var name = RichText.Escape(workspaces.CurrentWorkspaceName.Value);
        var project = RichText.Escape(projects.GetProjectName(workspaces.CurrentWorkspaceProjectId.Value));
        var (code, level) = workspaces.CurrentWorkspaceCode.Value;
        _sidebar.Get<TavoText>("workspace-name-text").Text = name;

        // Without a level the code lets nobody in, so the permission count decides: 1 gives the
        // lock and "Private", any other count gives "Shared".
        if (level is null or "None")
        {
            var isPrivate = workspaces.CurrentWorkspacePermissionCount.Value == 1;
            Describe(isPrivate ? "lock" : "user", isPrivate ? "Private" : "Shared");
        }
        else if (code is not null)
        {
            Describe("users", "Shared", $"\n\nCode: {WorkspaceCode.Group(code)} ({level.Ellipsis(4, "")})");
        }

        // Takes only what differs between the cases; the escaped name and project are captured
        // from the enclosing method.
        void Describe(string icon, string sharing, string more = "")
        {
            _sidebar.Get<TavoIcon>("workspace-code-icon").Icon = icon;
            _sidebar.Get<TavoText>("workspace-name-parent").RealTooltip =
                $"{name} ({sharing})\n\nProject: {project}{more}";
        }
    }

    /// <summary>The border takes the colour of whoever leads the view; with nobody, it is a panel's plain border.</summary>
    private void MarkWithColorOf(ParticipantId leader) =>
        _sidebar.Style.BorderColor = avatars.TryGetAvatar(leader)?.AvatarColor.Value is { } color
            ? new Rgba(color.X, color.Y, color.Z, color.W)
            : null;

    private void UpdateNetworkHealthIndicator(NetworkHealthInfo health)
    {
        UpdateNetworkHealthButton(health);
        UpdateNetworkHealthNotice(health);
    }

    /// <summary>
    /// Says in words what the button's icon only hints at, for as long as it lasts, and that the connection is back.
    /// A slow connection is said too, with its round trip.
    /// </summary>
    private void UpdateNetworkHealthNotice(NetworkHealthInfo health)
    {
        var notice = _sidebar.Get<Element>("network-health-notice");
        var isHealthy = health.Severity == SeverityLevel.Healthy;
        // Old actions must stop before anything else is decided. If the connection returns and is
        // lost again after 3 seconds, the first notice's 5-second action would otherwise hide the
        // new warning 2 seconds later, and an old countdown would overwrite the text with its own
        // sentence.
        _backNoticeEnd?.Pause();
        _backNoticeEnd = null;
        _retryCountdown?.Pause();
        _retryCountdown = null;
        // Nothing to announce: either the connection has been healthy from the start, or it was
        // only slow.
        if (isHealthy && !_wasLost)
        {
            notice.SetHidden(true);
            return;
        }

        var text = notice.Get<TavoText>("network-health-notice-text");
        var icon = notice.Get<TavoIcon>("network-health-notice-icon");
        notice.SetHidden(false);
        notice.SetClass("good", isHealthy);
        notice.SetClass("danger", health.Severity == SeverityLevel.Critical);
        notice.SetClass("warning", health.Severity == SeverityLevel.Warning);
        if (isHealthy)
        {
            (text.Text, icon.Icon) = (BackText, "wifi");
            // Cleared here so that one loss is announced as over only once.
            _wasLost = false;
            _backNoticeEnd = notice.Schedule(() => notice.SetHidden(true), BackNoticeMs);
            return;
        }

        icon.Icon = health.IsConnectionLost ? "wifi-off" : "alert-triangle";
        var sentence = Sentence(health.Label, health.Details);
        // Fills in the text at once; the schedule below has its first run only after a second, and
        // exists only when the time of a next try is known.
        ShowRetry();
        if (health.NextAttemptAt is not null)
            _retryCountdown = notice.Schedule(ShowRetry, RetryCountdownMs, RetryCountdownMs);
        // Only ever adds to the flag, so the sequence lost, slow, healthy still ends in "Connected
        // again."
        _wasLost |= health.IsConnectionLost;

        // Reads the clock on each run, so the same captured health value yields a shrinking wait.
        // An empty retry text is dropped, which avoids a trailing space.
        void ShowRetry() =>
            text.Text = RichText.Escape(
                string.Join(
                    " ",
                    new[] { sentence, health.Retry(World.Time.GetUtcNow()) }.Where(part => part.Length > 0)
                )
            );
    }

    /// <summary>"Connection lost. No response from the server."</summary>
    private static string Sentence(string label, string details) =>
        string.Join(
            " ",
            new[] { label, details }
                .Where(part => !string.IsNullOrWhiteSpace(part))
                .Select(part => part.Trim().TrimEnd('.') + ".")
        );

    private void UpdateNetworkHealthButton(NetworkHealthInfo health)
    {
        var button = _sidebar.Get<TavoButton>("network-health-button");
        var isHealthy = health.Severity == SeverityLevel.Healthy;
        button.SetHidden(isHealthy);
        button.SetClass("workspace-health-button--critical", health.Severity == SeverityLevel.Critical);
        button.IconName = health.IsConnectionLost ? "wifi-off" : "alert-triangle";
        // The tooltip has room for one text: the details, or the label where they are blank. The
        // notice shows both.
        button.RealTooltip =
            isHealthy ? ""
            : string.IsNullOrWhiteSpace(health.Details) ? health.Label
            : health.Details;
    }
}
