using System.Text.Json.Nodes;
using Tavrel.Application.Web;

namespace Tavrel.Application.Tools.Zund;

/// <summary>One structure tool that the assistant's tool service offers.</summary>
public sealed class ZundTool
{
    /// <summary>The service's own name for the tool, which goes into its request paths.</summary>
    public string Id { get; set; } = "";
    public string Name { get; set; } = "";
    public string? Description { get; set; }

    /// <summary>Blank or absent means no category.</summary>
    public string? Category { get; set; }
    public bool IsPinned { get; set; }
    public bool IsDisabled { get; set; }

    /// <summary>In the service's order; null counts as no arguments.</summary>
    public ZundToolArg[]? ArgsList { get; set; }
}

/// <summary>One argument of a tool.</summary>
public sealed class ZundToolArg
{
    public string Name { get; set; } = "";

    /// <summary>One of the <see cref="ZundArgType"/> kinds; any other is edited as text.</summary>
    public string Type { get; set; } = "";
    public string? Description { get; set; }

    /// <summary>As the service sent it; JSON null is read as none.</summary>
    public JsonNode? Default { get; set; }

    public bool IsRequired => Default is null;

    public ZundSmilesKind SmilesKind => InferSmilesKind(Name);

    public static ZundSmilesKind InferSmilesKind(string? name) =>
        string.IsNullOrEmpty(name) || !name.Contains("smiles", StringComparison.OrdinalIgnoreCase) ? ZundSmilesKind.None
        : name.Contains("list", StringComparison.OrdinalIgnoreCase)
        || name.Contains("json", StringComparison.OrdinalIgnoreCase)
            ? ZundSmilesKind.List
        : ZundSmilesKind.Single;
}

public enum ZundSmilesKind
{
    None = 0,
    Single = 1,
    List = 2,
}

/// <summary>The outcome of one run, kept by the service until it is deleted.</summary>
public sealed class ZundToolRunResult
{
    public string? RunId { get; set; }
    public JsonNode? Result { get; set; }
    public string[]? Filenames { get; set; }
}

/// <summary>The argument kinds, and the two argument names that the program fills in itself.</summary>
public static class ZundArgType
{
    public const string Integer = "integer";
    public const string Float = "float";
    public const string String = "string";
    public const string Boolean = "boolean";
    public const string Dict = "dict";
    public const string List = "list";
    public const string File = "file";
    public const string FileList = "file-list";
    public const string WorkspaceIdArgName = "workspace_id";
    public const string SceneSerialArgName = "scene_serial";
}

/// <summary>The tool service. Every failure's message is fit to show the user.</summary>
public interface IZundToolsClient
{
    Task<ZundTool[]> GetTools();

    Task SetPinned(string toolId, bool isPinned);

    Task<ZundToolRunResult?> RunTool(string toolId, IReadOnlyList<MultipartPart> parts);

    Task<byte[]> GetRunFile(string runId, string filename);

    Task DeleteRun(string runId);
}
