using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Tools.RotamerEditing;
using Tavrel.Engine;
using Tavrel.Infrastructure.UI;
using Mode = Tavrel.Adapter.Tools.ToolsViewModel.Mode;
using Tool = Tavrel.Adapter.Tools.ToolsViewModel.Type;

namespace Tavrel.Infrastructure.Tools.RotamerEditing;

/// <summary>
/// The rotamer tool's hand: while it browses, the trigger selects or deselects the residue under the pointer; while a
/// residue is edited, each push of the stick past its threshold previews the next or the previous rotamer.
/// </summary>
public sealed class RotamerBuilder(RotamerToolController controller, ToolsViewModel tools, RuntimeViewModel runtime)
    : ToolBuilder(Tool.Rotamer, tools, runtime)
{
    protected override void OnStart()
    {
        var hand = Hand;
        hand.JoystickRight.Where(IsSteppingPush).Subscribe(_ => controller.PreviewNextRotamer()).AddTo(this);
        hand.JoystickLeft.Where(IsSteppingPush).Subscribe(_ => controller.PreviewPreviousRotamer()).AddTo(this);
        hand.Trigger.Skip(1)
            .Where(isPressed => isPressed && !hand.IsOnUI.CurrentValue && IsCurrent && CurrentMode == Mode.None)
            .Subscribe(_ =>
            {
                if (controller.SelectHoveredResidue())
                    hand.SendHapticSelect();
            })
            .AddTo(this);
    }

    /// <summary>Away from the menus, or on a panel whose horizontal stick does not scroll a list.</summary>
    public bool CanNavigateRotamers()
    {
        if (!Hand.IsOnUI.CurrentValue)
            return true;
        return Hand.HoveredUIReference.CurrentValue is SceneObject hovered
            && hovered.GetInParents<WorldspaceUI>() is { } panel
            && panel.CanUseHorizontalJoystick(Hand.PointerId);
    }

    private bool IsSteppingPush(bool isPushed) =>
        isPushed && IsCurrent && CurrentMode == Mode.Rotamer && CanNavigateRotamers();
}
