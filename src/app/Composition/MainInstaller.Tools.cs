/*
 * Registers pointing, picking, selection and measurement, plus the view models of the ligand,
 * torsion and rotamer tools, whose controllers are registered by InstallLigandBuilder and
 * InstallRotamers. Most objects wait to be resolved; two controllers that guard an ongoing edit
 * are made with the container.
 */
using Autofac;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Tools.Picking;

namespace Tavrel.App.Composition;

internal static partial class MainInstaller
{
    /// <summary>Pointing, selecting and measuring.</summary>
    private static void InstallTools(ContainerBuilder builder)
    {
        builder.Single<StructureInteractorViewModel>();
        builder.Single<StructureInteractorController>();
        builder.Single<ToolsViewModel>();
        builder.Single<ToolsController>();
        builder.Single<AtomPicker>();
        builder.Single<AnnotationPicker>();
        builder.Single<InteractionPicker>();
        builder.Single<PointerDispatcher>();

        builder.Single<DefaultPointerViewModel>();
        builder.Single<DefaultPointerController>();
        // Named in the workspace, scene, rendering and selection sequences of InstallPresenters,
        // so a change to how it is registered affects all four.
        builder.Single<SelectionBuilderViewModel>();
        builder.Single<SelectionBuilderController>();
        builder.Single<MeasurementsBuilderViewModel>();
        builder.Single<MeasurementsBuilderController>();
        builder.Single<AnnotationsToolViewModel>();
        // Its palettes are read on the pool while the rest of the container and the menus are made.
        builder
            .Single<LigandBuilderViewModel>()
            .OnActivated<LigandBuilderViewModel>((model, _) => model.ReadBuildItemsAhead());
        builder.Single<TorsionToolViewModel>();
        builder.Single<RotamerToolViewModel>();
        builder.Single<EditRightController>().AutoActivate();
        // Stands last in the workspace and editable model sequences, after the tools that show the
        // edited model.
        builder.Single<EditedEntryWatch>();
        builder.Single<EditedEntryGoneController>().AutoActivate();
    }
}
