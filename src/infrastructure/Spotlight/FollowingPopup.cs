using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Tavrel.Adapter.Spotlight;
using Tavrel.Engine;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Avatars;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Spotlight;

/// <summary>Says that a follow started, with a way to stop it, or that it ended, with a way to resume; then goes.</summary>
public sealed class FollowingPopup(FollowingPopupViewModel viewModel, SpotlightViewModel spotlightViewModel) : Menu
{
    public const string TemplateName = "FollowingPopup";

    // Low and to the left of the gaze, out of the way of the molecule.
    private const float YawDegrees = -25;
    private const float PitchDegrees = -20;
    private const float DistanceMetres = 0.6f;

    private WorldspaceUI _worldspaceUI = null!;
    private Element _menu1 = null!;
    private Element _menu2 = null!;
    private PopupCloseTimer _close = null!;

    /// <summary>Hangs the popup in a group that rides with the head at an angle, under the rig's origin.</summary>
    public static FollowingPopup Instantiate(World world, SceneObject rig)
    {
        var group = rig.CreateChild(nameof(FloatingUIGroup));
        group.Add(
            new FloatingUIGroup
            {
                Yaw = YawDegrees,
                Pitch = PitchDegrees,
                DepthOffset = DistanceMetres,
            }
        );
        return world.Instantiate(TemplateName, group).Require<FollowingPopup>();
    }

    protected override void OnLayoutReady()
    {
        _worldspaceUI = Object.Require<WorldspaceUI>();
        _worldspaceUI.SetVisible(false);
        _menu1 = Root.Get<Element>("FollowingPopup1");
        _menu2 = Root.Get<Element>("FollowingPopup2");
        var followingName1 = _menu1.Get<TavoText>("following-name");
        var followingName2 = _menu2.Get<TavoText>("following-name");
        _close = new PopupCloseTimer(
            this,
            viewModel.IsMenuOpen,
            _menu2.Get<ProgressBar>("close-progress"),
            FollowingPopupViewModel.HideDelay
        );

        OnClick(_menu1.Get<Button>("stop-button"), spotlightViewModel.StopFollowing);
        OnClick(_menu2.Get<Button>("resume-button"), spotlightViewModel.ResumeFollowing);
        Observe(spotlightViewModel.IsFollowing, isFollowing => SwitchMenu(isFollowing ? 0 : 1));
        Observe(spotlightViewModel.LastFollowingName, name => followingName1.Text = followingName2.Text = name);
        Observe(viewModel.IsMenuOpen, _worldspaceUI.SetVisible);
    }

    public void SwitchMenu(int menuIdx)
    {
        // A follow forgotten with its session has nothing to stop or resume: what the popup showed of it goes.
        if (spotlightViewModel.LastFollowingId.CurrentValue == Adapter.Networking.ParticipantId.Empty)
        {
            viewModel.IsMenuOpen.Value = false;
            return;
        }
        if (menuIdx is not (0 or 1))
            return;
        // The second view, after a follow ended, counts down to its closing.
        ShowView(second: menuIdx == 1);
        _close.Restart(showCountdown: menuIdx == 1);
        viewModel.IsMenuOpen.Value = true;
    }

    private void ShowView(bool second)
    {
        _menu1.SetHidden(second);
        _menu2.SetHidden(!second);
    }

    private static class Templates
    {
        [SuppressMessage("Style", "IDE0051", Justification = "The catalogue builds templates by this attribute")]
        [Template(TemplateName)]
        private static void Build(SceneObject root)
        {
            // In the window: under the molecule, and clear of the menu, the tools and a tool's page at the left.
            DockedWorldPopup.Build<FollowingPopup>(root, TemplateName, new Vector2(0.5f, 0.85f), clearsLeftEdge: true);
        }
    }
}
