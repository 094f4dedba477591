using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Tools;
using Tavrel.Engine;

namespace Tavrel.Infrastructure.Tools;

/// <summary>What the tools' behaviours share: a press of the trigger acts at once, and holding it begins a drag.</summary>
public abstract class ToolBuilder(ToolsViewModel.Type tool, ToolsViewModel tools, RuntimeViewModel runtime) : Behaviour
{
    private static readonly TimeSpan DragDelay = TimeSpan.FromMilliseconds(250);

    protected ToolsViewModel Tools => tools;
    protected RuntimeViewModel.ControllerProxy Hand => runtime.PrimaryController;
    protected ToolsViewModel.Mode CurrentMode => tools.CurrentMode.CurrentValue;
    protected bool IsCurrent => tools.CurrentTool.CurrentValue == tool;

    /// <summary>A press on a panel or under another tool is ignored, but a release ends the drag wherever it comes.</summary>
    protected void BindTrigger(Action onPress, ReactiveProperty<bool> isDragging)
    {
        var trigger = Hand.Trigger.Skip(1).Where(isPressed => !isPressed || (IsCurrent && !Hand.IsOnUI.CurrentValue));
        trigger
            .Subscribe(isPressed =>
            {
                if (isPressed)
                    onPress();
                else
                    isDragging.Value = false;
            })
            .AddTo(this);

        // The trigger may have been let go while the timer's word was on its way to the main thread.
        Observe(
            trigger.ThrottleLast(DragDelay, World.Time).Where(isPressed => isPressed),
            _ => isDragging.Value = IsCurrent && Hand.Trigger.CurrentValue
        );
    }

    /// <summary>The pointer reports on the thread pool; the tool's steps all run on the main thread.</summary>
    protected void Observe<T>(Observable<T> values, Action<T> act) =>
        values.ObserveOn(World.MainThread).Subscribe(act).AddTo(this);
}
