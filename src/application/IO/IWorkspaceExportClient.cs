/*
 * Declares the exports of an entry, a component or a chosen set of atoms, each addressed by
 * workspace and scene, with the formats they can take.
 */
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.IO;

/// <summary>Has the server write atoms as a file, and returns its bytes.</summary>
public interface IWorkspaceExportClient
{
    Task<byte[]> ExportEntry(WorkspaceId workspaceId, int sceneSerial, int entrySerial, ExportFormat format);

    Task<byte[]> ExportComponent(WorkspaceId workspaceId, int sceneSerial, int componentSerial, ExportFormat format);

    Task<byte[]> ExportSelection(
        WorkspaceId workspaceId,
        int sceneSerial,
        IReadOnlyCollection<UniqueAtom> atoms,
        ExportFormat format
    );
}

public enum ExportFormat
{
    Pdb = 0,
    Sdf = 1,
    Smi = 2,
    Fasta = 3,
}

/// <summary>
/// The extension is the enum member's own name in lower case, Pdb giving "pdb", so renaming a
/// member changes the extension.
/// </summary>
public static class ExportFormatExtensions
{
    /// <summary>Without the dot.</summary>
    public static string ToExtension(this ExportFormat format) => format.ToString().ToLowerInvariant();
}
