using Tavrel.Adapter.Menus;
using Tavrel.Application.Common;
using Tavrel.Application.Config;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Display;
using Tavrel.Infrastructure.UI;
using Tavrel.Infrastructure.UI.Interactables;
using static Tavrel.Adapter.Menus.ApplicationMenuViewModel;

namespace Tavrel.Infrastructure.Menus;

/// <summary>The buttons that widen the application menu and lock it in its place.</summary>
public sealed class ApplicationMenuControls(ApplicationMenuViewModel viewModel, IClientConfigRepository config) : Menu
{
    public const string MenuWidthWideClass = "application-menu--wide";
    private const string IconLockOpen = "lock-open";
    private const string IconLockClosed = "lock";
    private const string IconMaximize = "arrows-maximize";
    private const string IconMinimize = "arrows-minimize";
    private const string TooltipLock = "Lock menu position";
    private const string TooltipUnlock = "Unlock menu position";
    private const string TooltipMaximize = "Increase menu size";
    private const string TooltipMinimize = "Decrease menu size";

    protected override void OnLayoutReady()
    {
        var menu = Root.Get<Element>(ApplicationMenu.MenuElementName);
        var controls = menu.Get<Element>(nameof(ApplicationMenuControls));
        Observe(viewModel.CurrMode, mode => controls.SetInvisible(mode == Mode.Login));
        BindLock(controls.Get<TavoButton>("LockButton"));
        BindSize(controls.Get<TavoButton>("SizeToggleButton"), menu);
    }

    private void BindLock(TavoButton button)
    {
        button.SetHidden(Object.Get<XRHapticGrabTransformer>() is null);
        OnClick(button, () => viewModel.IsMenuPositionLocked.Value ^= true);
        Observe(
            viewModel.IsMenuPositionLocked,
            isLocked =>
            {
                button.SetClass(TavoButton.SelectedClassName, isLocked);
                button.SetClass(SoundClasses.Second, isLocked);
                (button.IconName, button.RealTooltip) = isLocked
                    ? (IconLockClosed, TooltipUnlock)
                    : (IconLockOpen, TooltipLock);
                Object.Get<GrabToggle>()?.Toggle(!isLocked);
            }
        );
    }

    private void BindSize(TavoButton button, Element menu)
    {
        var isWide = viewModel.CurrSize.Select(size => size == Size.Wide);
        OnClick(button, viewModel.ToggleWideSize);
        Observe(
            isWide,
            wide =>
            {
                menu.SetClass(MenuWidthWideClass, wide);
                button.SetClass(SoundClasses.Second, wide);
                (button.IconName, button.RealTooltip) = wide
                    ? (IconMinimize, TooltipMinimize)
                    : (IconMaximize, TooltipMaximize);
            }
        );

        // The size at hand is only the default until the stored one has been read, and must not overwrite it; and a
        // size chosen while the stored one was read is newer, and stands. Both are seen on the main thread, in the
        // order they came: the read ends on any thread, and may end between a choice and the frame that shows it.
        var isChosen = false;
        Observe(
            isWide.Skip(1),
            wide =>
            {
                isChosen = true;
                Run(() => config.Set(ClientConfigKeys.IsMenuWide, wide));
            }
        );
        Observe(
            config.Get(ClientConfigKeys.IsMenuWide).ToObservableStream(),
            wide =>
            {
                if (!isChosen)
                    viewModel.CurrSize.Value = wide ? Size.Wide : Size.Default;
            }
        );
    }
}
