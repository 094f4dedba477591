/*
 * Registers side chain editing from the bottom up: asset loading, the rotamer and mutation
 * libraries, the scoring and mutation use cases, then the parts of an edit session and the tool's
 * controller. The libraries sit behind interfaces, so a different data source can be swapped in on
 * one line.
 */
using Autofac;
using Tavrel.Adapter.Tools.RotamerEditing;
using Tavrel.Application.Rotamers;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Tools.RotamerEditing;

namespace Tavrel.App.Composition;

internal static partial class MainInstaller
{
    /// <summary>Choosing side chains: the rotamer library, their scoring and residue mutation.</summary>
    private static void InstallRotamers(ContainerBuilder builder)
    {
        builder.Single<AssetLoader>().As<IAssetLoader>();
        builder.Single<VelmaroBBRotamerLibrary>().As<IRotamerLibrary>();
        builder.Single<RotamerConformerEvaluator>().As<IRotamerConformerEvaluator>();
        builder.Single<AnalyzeRotamers>();
        builder.Single<AminoAcidMutationLibrary>().As<IResidueMutationLibrary>();
        builder.Single<MutateProteinResidue>();
        builder.Single<NormalizeResidueAltLoc>();
        builder.Single<ResolveEditableModelAltLocs>();
        builder.Single<RotamerComputation>();
        builder.Single<ResidueHover>();
        builder.Single<RotamerEditClaim>();
        builder.Single<RotamerSlot>();
        builder.Single<RotamerEditReplay>();
        builder.Single<RotamerModelSync>();
        builder.Single<RotamerMutation>();
        builder.Single<RotamerCommit>();
        builder.Single<RotamerEditSession>();
        // Made with the container, and with it whatever its constructor takes, so a missing
        // registration among those fails the container build, not the first use of the tool.
        builder.Single<RotamerToolController>().AutoActivate();
    }
}
