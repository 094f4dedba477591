using Autofac;

namespace Tavrel.App.Composition;

internal static partial class MainInstaller
{
    /// <summary>The order of each sequence is behaviour: a presenter may read what an earlier one has been told.</summary>
    private static void InstallPresenters(ContainerBuilder builder) { }
}
