using Tavrel.Adapter.Runtime;
using Tavrel.Engine;
using Tavrel.Infrastructure.Avatars;
using Tavrel.Infrastructure.Controls;
using Tavrel.Infrastructure.Tools.LigandEditing;
using Tavrel.Infrastructure.Tools.Menus;
using Tavrel.Infrastructure.Tools.Pointing;
using Tavrel.Infrastructure.Tools.RotamerEditing;
using Tavrel.Infrastructure.Tools.Torsion;
using Tavrel.Infrastructure.UI;
using static Tavrel.Adapter.Runtime.RuntimeViewModel;

namespace Tavrel.Infrastructure.Tools;

/// <summary>Creates, once at start, the pointer and the behaviours of the tools that the running rigs can hold.</summary>
public static class ToolBuilders
{
    /// <param name="xrOrigin">The origin of the headset rig, if there is one.</param>
    public static void Instantiate(World world, RuntimeViewModel runtime, SceneObject? xrOrigin)
    {
        if (xrOrigin is not null)
        {
            StructureInteractor.Instantiate(HeadsetRig.Of(xrOrigin).StructurePointer);
            world.CreateObject("MeasurementBuilder").Add<MeasurementsBuilder>();
            world.CreateObject(nameof(DefaultPointer)).Add<DefaultPointer>();
            world.CreateObject(nameof(LigandBuilder)).Add<LigandBuilder>();
            world.CreateObject(nameof(TorsionBuilder)).Add<TorsionBuilder>();
            world.CreateObject(nameof(RotamerBuilder)).Add<RotamerBuilder>();
            AnnotationBuilder.Instantiate(world);
            InteractionToAnnotationBuilder.Instantiate(world);
        }
        else if (runtime.Rigs.Value.HasFlag(ERig.Screen))
        {
            // The mouse is the screen rig's only hand: the tools that pick atoms with a click follow its tip.
            var tip = world.CreateObject(nameof(ScreenPointer));
            tip.Add<ScreenPointer>();
            tip.Add<ScreenFragmentPreview>();
            StructureInteractor.Instantiate(tip);
            world.CreateObject("MeasurementBuilder").Add<MeasurementsBuilder>();
            world.CreateObject(nameof(LigandBuilder)).Add<LigandBuilder>();
            // The hold that starts a new ligand is timed by its popup; the headset's rig carries its own.
            var pendingLigand = world.CreateObject(nameof(PendingBuildNewLigandPopup));
            AlertPanel.Build(pendingLigand, nameof(PendingBuildNewLigandPopup));
            pendingLigand.Add<PendingBuildNewLigandPopup>();
            world.CreateObject(nameof(TorsionBuilder)).Add<TorsionBuilder>();
            world.CreateObject(nameof(RotamerBuilder)).Add<RotamerBuilder>();
            AnnotationBuilder.Instantiate(world);
            InteractionToAnnotationBuilder.Instantiate(world);
        }

        if (runtime.Runtime.Value != ERuntime.WebGl)
            world.CreateObject(nameof(SelectionBuilder)).Add<SelectionBuilder>();
    }
}
