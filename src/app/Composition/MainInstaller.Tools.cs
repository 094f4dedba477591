using Autofac;
using Tavrel.Adapter.Tools;

namespace Tavrel.App.Composition;

internal static partial class MainInstaller
{
    /// <summary>Pointing, selecting and measuring.</summary>
    private static void InstallTools(ContainerBuilder builder)
    {
        builder.Single<StructureInteractorViewModel>();
        builder.Single<ToolsViewModel>();
        builder.Single<AnnotationsToolViewModel>();
        builder.Single<LigandBuilderViewModel>();
        builder.Single<TorsionToolViewModel>();
        builder.Single<RotamerToolViewModel>();
    }
}
