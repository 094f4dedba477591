/*
 * Acts on a trigger press of the primary hand while the interaction tool is current and the
 * pointer is off the UI. An interaction under the pointer comes first and is turned into an
 * annotation; a pinned annotation is deleted only when there is none. Both are read from the view
 * model at the moment of the press, and the tool controller makes the change.
 */
using Tavrel.Adapter.Interactions;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Logs;
using Tavrel.Engine;
using static Tavrel.Application.Display.RenderingModel;

namespace Tavrel.Infrastructure.Tools;

/// <summary>With the interaction tool in hand, the trigger pins the interaction under the pointer, or unpins a pin.</summary>
public sealed class InteractionToAnnotationBuilder(
    InteractionToolController toolController,
    InteractionToolViewModel toolViewModel,
    RuntimeViewModel runtime,
    ToolsViewModel tools
) : Behaviour
{
    public static InteractionToAnnotationBuilder Instantiate(World world) =>
        world.CreateObject(nameof(InteractionToAnnotationBuilder)).Add<InteractionToAnnotationBuilder>();

    /// <summary>Pins the interaction under the pointer.</summary>
    public void ConvertSelectedInteraction()
    {
        if (toolViewModel.ClosestInteraction.Value is not { } interaction)
            return;
        try
        {
            if (InteractionToolController.ConversionOf(interaction) is { } conversion)
                toolController.AddInteractionAnnotation(conversion);
        }
        catch (ArgumentOutOfRangeException refused)
        {
            // A refused argument is only logged, so the press ends without a pin; other exceptions
            // pass through.
            Logging.Warning("Interaction annotation not created: {0}", refused.Message);
        }
    }

    public void UnpinClosestAnnotation()
    {
        if (toolViewModel.ClosestPinnedAnnotation.Value is var serial and not NoAnnotation)
            toolController.DeleteInteractionAnnotation(serial);
    }

    protected override void OnStart()
    {
        var hand = runtime.PrimaryController;
        // The first value is skipped, so a trigger already held when this starts does not count as
        // a press.
        hand.Trigger.Skip(1)
            .Where(isPressed =>
                isPressed
                && !hand.IsOnUI.CurrentValue
                && tools.CurrentTool.CurrentValue == ToolsViewModel.Type.Interaction
            )
            .Subscribe(_ =>
            {
                if (toolViewModel.ClosestInteraction.Value is not null)
                    ConvertSelectedInteraction();
                else if (toolViewModel.ClosestPinnedAnnotation.Value != NoAnnotation)
                {
                    hand.SendHapticSelect();
                    UnpinClosestAnnotation();
                }
            })
            .AddTo(this);
    }
}
