/*
 * Registers the path from stored models and scenes to the diffs that rendering consumes.
 * Repositories and query services come first, then the use cases that display workspaces, scenes
 * and ligands, then the colour tables, and last the pipeline and view models that turn the result
 * into diffs. Autofac works out the construction order from dependencies, so the grouping here is
 * for the reader.
 */
using Autofac;
using Tavrel.Adapter.Display;
using Tavrel.Application.Display;
using Tavrel.Application.LigandEditing;
using Tavrel.Application.Models;
using Tavrel.Application.Selections;
using Tavrel.Application.Substructures;
using Tavrel.Domain.SpatialSearch;
using Tavrel.Infrastructure.Persistence.Local;

namespace Tavrel.App.Composition;

internal static partial class MainInstaller
{
    /// <summary>From stored data to rendering diffs.</summary>
    private static void InstallDisplay(ContainerBuilder builder)
    {
        builder.Single<GridSpatialSearchFactory>().As<ISpatialSearchFactory>();
        builder.Single<TrajectoryBufferService>().As<ITrajectoryBufferService>();
        builder.Single<MemoryEditableLigandDataStore>().As<EditableModelRepository.IDataStore>();
        builder.Single<EditableModelRepository>().As<IEditableModelRepository>();
        builder.Single<SceneDisplayQueryRepository>().As<ISceneDisplayQueryRepository>();
        builder.Single<SubstructureQueryRepository>().As<ISubstructureQueryRepository>();
        // Also named in the workspace and scene sequences of InstallPresenters, after the
        // selection builder and the sequence menu.
        builder.Single<SelectionService>().As<ISelectionService>();

        builder.Single<DisplayWorkspace>();
        builder.Single<DisplayScene>();
        builder.Single<DisplayEditableModel>();
        builder.Single<ClearWorkspace>();
        builder.Single<CaptureSceneImage>().As<ICaptureSceneImage>();
        builder.Single<SetSubstructures>();
        builder.Single<DisplayWorkspaceLigands>();
        builder.Single<AddLigandRepresentation>();
        builder.Single<SetLigandPropertyAnnotation>();
        builder.Single<RemoveLigandPropertyAnnotation>();

        // The colour tables are ready-made objects handed to the container, so their consumers
        // receive these very values and nothing is constructed on resolve.
        builder.Value(ElementColors.Cpk);
        builder.Value(SecondaryStructureColors.Default);
        builder.Value(ResidueColors.Default);
        builder.Value(HydrogenBondingColors.Default);

        builder.Single<WorkspaceSceneDiffViewModel>();
        builder.Single<RenderingPipeline>().As<IWorkspaceSceneDiffGenerator>();
        builder.Single<EntryTransformController>();
        builder.Single<EditableModelTransformViewModel>();
        builder.Single<SceneWorkspaceViewModel>().As<ISceneWorkspacePresenter>();
        builder.Single<UnsavedMoveReread>();
        // Setup runs as part of activation, so whoever resolves the controller gets it already set
        // up. Without AutoActivate that happens at the first resolve, not while the container is
        // built.
        builder.Single<SceneWorkspaceController>().OnActivated<SceneWorkspaceController>((made, _) => made.Setup());
    }
}
