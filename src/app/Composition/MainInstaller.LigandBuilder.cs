/*
 * Registers ligand editing: the use cases that create, change, snapshot, minimise and commit an
 * editable model, the geometries used for placing atoms, and the controllers that drive them. The
 * use cases wait until something resolves them, while the three controllers at the end are made
 * with the container.
 */
using Autofac;
using Tavrel.Adapter.LigandEditing;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.LigandEditing;
using Tavrel.Application.ModelEditing;
using Tavrel.Application.Models;
using Tavrel.Infrastructure.Tools.LigandEditing;
using Tavrel.Infrastructure.Tools.LigandEditing.Geometry;

namespace Tavrel.App.Composition;

internal static partial class MainInstaller
{
    /// <summary>Editing a ligand: the use cases, and the ligand table's way into the builder.</summary>
    private static void InstallLigandBuilder(ContainerBuilder builder)
    {
        builder.Single<CreateEditableModel>();
        builder.Single<CreateNewEditableModel>();
        builder.Single<MoveAtoms>();
        builder.Single<BuildFragment>();
        builder.Single<BuildBond>();
        builder.Single<ChangeBondOrder>();
        builder.Single<DeleteAtom>();
        builder.Single<ReplaceAtomWithFragment>();
        builder.Single<DeleteBond>();
        builder.Single<CommitEditableModel>();
        builder.Single<DeleteEditableLigand>();
        builder.Single<CreateSnapshot>();
        builder.Single<RestoreSnapshot>();
        builder.Single<MinimizeEditableLigand>();
        builder.Single<MinimizationExecutor>().As<IMinimizationExecutor>();

        // The five shapes share the IGeometry service, so a consumer of the collection receives
        // them all. Asking for one IGeometry would yield just the last, Octahedral; a new shape
        // needs its own line here.
        builder.Single<Linear>().As<IGeometry>();
        builder.Single<TrigonalPlanar>().As<IGeometry>();
        builder.Single<Tetrahedral>().As<IGeometry>();
        builder.Single<TrigonalBipyramidal>().As<IGeometry>();
        builder.Single<Octahedral>().As<IGeometry>();
        builder.Single<GeometryGenerator>();
        builder.Single<EmbeddedResourceText>().As<IResourceText>();

        // The three tool controllers are made while the container is built, so they can react
        // without another object having to resolve them.
        builder.Single<LigandBuilderController>().AutoActivate();
        builder.Single<LigandEditController>().AutoActivate();
        builder.Single<TorsionToolController>().AutoActivate();
    }
}
