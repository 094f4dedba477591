using System.Reflection;

namespace Tavrel.Application.Config;

public static class AppVersion
{
    /// <summary>For example "1.0.0", or "1.0.0+317" for a numbered build.</summary>
    public static string Text { get; } =
        typeof(AppVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    /// <summary>The version, followed by the build time if the build embedded one as "BUILD_TIME".</summary>
    public static string Full { get; } = WithBuildTime(Text, ReadBuildTime());

    /// <summary>What follows the first "+", or the whole text when it has none.</summary>
    public static string BuildIdOf(string version) => version[(version.IndexOf('+') + 1)..];

    internal static string WithBuildTime(string version, string? buildTime) =>
        string.IsNullOrWhiteSpace(buildTime) ? version : $"{version} ({buildTime.Trim()})";

    private static string? ReadBuildTime()
    {
        using var resource = typeof(AppVersion).Assembly.GetManifestResourceStream("BUILD_TIME");
        return resource is null ? null : new StreamReader(resource).ReadToEnd();
    }
}
