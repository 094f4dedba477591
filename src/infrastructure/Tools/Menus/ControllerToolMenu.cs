/*
 * Shows the tool in hand, its mode and the current action tip on a small world-space panel fixed
 * to a controller, and lets the stick step the mode. Instantiate builds the plate, and
 * OnLayoutReady then ties the tools and runtime view models to the drawing methods. State flows
 * one way, from the view models to the panel, except that a stick push steps the mode and a
 * timed-out tip is cleared in the view model. While the plate is pointed at, _isHinting makes
 * ShowTool and RenderActionTip show the hint in place of the tip, so it must be set before either
 * runs.
 */
using System.Numerics;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Tools;
using Tavrel.Engine;
using Tavrel.Engine.Documents;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Avatars;
using Tavrel.Infrastructure.Runtimes;
using Tavrel.Infrastructure.UI;
using static Tavrel.Adapter.Runtime.RuntimeViewModel;
using Mode = Tavrel.Adapter.Tools.ToolsViewModel.Mode;
using Tool = Tavrel.Adapter.Tools.ToolsViewModel.Type;

namespace Tavrel.Infrastructure.Tools.Menus;

/// <summary>The plate on the dominant hand: the tool, its mode and the current tip. The stick steps through the modes.</summary>
public sealed class ControllerToolMenu(ToolsViewModel tools, RuntimeViewModel runtime) : Menu
{
    private const int ModeLabelMs = 1000;
    /// <summary>
    /// Sets the panel's physical size: 240 pixels of layout come out 240 / 2400 = 0.1 metres wide.
    /// </summary>
    private const float PixelsPerMetre = 2400;

    private static readonly Vector3 AboveController = new(0, 0.03f, -0.08f);

    public const string Hint =
        "These plates only show the tool in hand and its mode. Q and E, or the stick, step the mode; "
        + "the tools beside the menu change the tool.";

    /// <summary>
    /// The pending blanking of the mode label, kept so that a newer mode can stop it.
    /// </summary>
    private ScheduledAction? _modeLabelClear;
    private bool _isHinting;
    /// <summary>
    /// The running countdown of the tip on show. Key and text are kept with it to tell a repeated
    /// message from a new one.
    /// </summary>
    private (ScheduledAction Action, ActionTipKey Key, string Text)? _tipDismissal;

    public static ControllerToolMenu Instantiate(HeadsetRig rig)
    {
        var plate = rig
            .Right.Controller.CreateChild(nameof(ControllerToolMenu))
            .Place(AboveController, Rotations.FromEuler(45, 0, 0));
        plate.Add(new WorldDocument(nameof(ControllerToolMenu)) { PixelsPerMetre = PixelsPerMetre });
        // Pointed at only to tell what it shows: it takes no press.
        plate.Add(new WorldspaceUI());
        plate.Add(new HandedAttachment(otherHand: rig.Left.Controller));
        plate.Add(ViewDock.BelowHand());
        return plate.Add<ControllerToolMenu>();
    }

    protected override void OnLayoutReady()
    {
        var panel = Root.Get<Element>(nameof(ControllerToolMenu));
        // A tooltip would not fit on so small a panel, so the plate itself tells what it is while it is pointed at.
        panel.On<UIEvent>(e =>
        {
            // Enter and leave events aimed at a child of the panel are passed over, so that moving
            // across its labels does not switch the hint off and on.
            if (e.Target == panel && e is PointerEnterEvent or PointerLeaveEvent)
                ShowHint(e is PointerEnterEvent);
        });
        // The tip is combined in because it decides, together with the tool, whether the plate is
        // seen at all.
        Observe(
            tools.CurrentTool.CombineLatest(tools.TipIconOverride, tools.CurrentActionTip, ValueTuple.Create),
            ShowTool
        );
        Observe(tools.CurrentActionTip, RenderActionTip);
        Observe(tools.CurrentMode, ShowMode);
        // With fewer than two modes there is nothing to step through, so the mode part is hidden.
        Observe(
            tools.CurrentModes,
            tools.CurrentMode,
            (modes, mode) => Root.Get<Element>("CurrentMode").SetHidden(mode == Mode.None || modes.Length < 2)
        );
        Observe(runtime.ActiveRig, rig => Object.Require<WorldspaceUI>().SetVisible(rig == ERig.HMD));
        Observe(runtime.Handedness, hand => panel.SetClass("left-handed", hand == EHandedness.Left));
        BindStick(runtime.PrimaryController.JoystickLeft, "ModePreviousIcon", tools.SelectPreviousMode);
        BindStick(runtime.PrimaryController.JoystickRight, "ModeNextIcon", tools.SelectNextMode);
    }

    /// <summary>
    /// A push counts if the tool has a mode and the pointer is off the UI. A release passes
    /// whatever the state, or an arrow lit before the mode or pointer changed would stay lit.
    /// </summary>
    private void BindStick(Observable<bool> side, string arrow, Func<bool> step) =>
        side.Where(isPushed =>
                !isPushed
                || (tools.CurrentMode.CurrentValue != Mode.None && !runtime.PrimaryController.IsOnUI.CurrentValue)
            )
            .Subscribe(isPushed =>
            {
                Root.Get<TavoIcon>(arrow).SetClass("active", isPushed);
                // The step reports whether it took effect, and the hand feels a pulse just when it
                // did.
                if (isPushed && step())
                    runtime.PrimaryController.SendHapticSelect();
            })
            .AddTo(Disposables);

    private void ShowTool((Tool Tool, string? IconOverride, (ActionTipKey, ActionTip)? Tip) state)
    {
        var isDefault = state.Tool == Tool.Default;
        var icon = Root.Get<TavoIcon>("CurrentToolIcon");
        icon.Icon = isDefault ? "" : state.IconOverride ?? tools.ToolIcons[state.Tool];
        icon.SetHidden(isDefault);
        // The default tool has no icon to show, so the plate hides with it unless a tip or the
        // hint needs the room.
        Root.Get<Element>("CurrentTool").SetHidden(isDefault && state.Tip is null && !_isHinting);
    }

    private void ShowHint(bool isHinting)
    {
        // Set first, as both calls below read it. They redraw from the current values, so leaving
        // the plate brings back the tip that the hint covered.
        _isHinting = isHinting;
        ShowTool((tools.CurrentTool.CurrentValue, tools.TipIconOverride.Value, tools.CurrentActionTip.CurrentValue));
        RenderActionTip(tools.CurrentActionTip.CurrentValue);
    }

    private void ShowMode(Mode mode)
    {
        var label = Root.Get<TavoText>("CurrentModeLabel");
        Root.Get<Element>("CurrentTool").SetClass("danger", mode == Mode.Delete);
        (label.Text, Root.Get<TavoIcon>("CurrentModeIcon").Icon) = tools.ToolModeLabels.GetValueOrDefault(
            mode,
            ("", "")
        );
        // Without this, the timer of the mode before would blank the new label too soon: for
        // changes at 0 and 600 ms, the second label would go at 1000 ms, after 400 ms instead of
        // 1000.
        _modeLabelClear?.Pause();
        _modeLabelClear = label.Schedule(() => label.Text = "", ModeLabelMs);
    }

    private void RenderActionTip((ActionTipKey Key, ActionTip Tip)? current)
    {
        if (_isHinting)
        {
            // The covered tip must not run out unseen. Its countdown is dropped here and starts
            // again in full once the pointer leaves.
            CancelTipDismiss();
            current = (ActionTipKey.Pin, new ActionTip(Hint, "info-circle", ActionTipSeverity.Info));
        }

        Root.Get<Element>("ActionTip").SetHidden(current is null);
        if (current is not var (key, tip))
        {
            // No tip is left to clear, so a countdown still running is stopped as well.
            CancelTipDismiss();
            return;
        }

        var (icon, spinner) = (Root.Get<TavoIcon>("ActionTipIcon"), Root.Get<ProgressSpinner>("ActionTipSpinner"));
        icon.Icon = tip.Icon ?? "";
        // The spinner takes the icon's place, so the two do not show together.
        icon.SetHidden(tip.ShowSpinner || string.IsNullOrEmpty(tip.Icon));
        icon.SetClass("action-tip__icon--success", tip.Severity == ActionTipSeverity.Success);
        icon.SetClass("action-tip__icon--error", tip.Severity == ActionTipSeverity.Error);
        spinner.SetHidden(!tip.ShowSpinner);
        spinner.IsSpinning = tip.ShowSpinner;
        var label = Root.Get<TavoText>("ActionTipLabel");
        label.Text = RichText.Escape(tip.Text);

        // A hint fits on a line; what went wrong must be read whole.
        label.SetClass("ellipsis", tip.Severity != ActionTipSeverity.Error && !_isHinting);
        if (!_isHinting)
            ScheduleTipDismiss(key, tip);
    }

    /// <summary>Showing the same message again does not give it more time.</summary>
    private void ScheduleTipDismiss(ActionTipKey key, ActionTip tip)
    {
        // The same key and text leave the running countdown alone. Another text under that key, or
        // a tip without a time limit, goes on to cancel it.
        if (tip.AutoDismissSeconds is not null && _tipDismissal?.Key == key && _tipDismissal?.Text == tip.Text)
            return;
        CancelTipDismiss();
        // Seconds become whole milliseconds, so 2.5 gives 2500. A tip with no limit stays until
        // the view model changes it.
        if (tip.AutoDismissSeconds is { } seconds)
            _tipDismissal = (Root.Schedule(() => tools.ClearActionTip(key), (int)(seconds * 1000)), key, tip.Text);
    }

    private void CancelTipDismiss()
    {
        _tipDismissal?.Action.Pause();
        // Forgetting the message lets the same one, shown later, have its full time.
        _tipDismissal = null;
    }
}
