/*
 * Describes the JSON that the tool service sends and turns it into the domain's tools, arguments
 * and run results. The model classes mirror the wire names and leave nearly everything nullable,
 * and ZundToolsJson supplies their source-generated serialization. ZundToolMapper then converts
 * the outer object and, for a tool, its arguments. Missing ids, names and types become empty
 * strings there, while other missing values stay null.
 */
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Tavrel.Application.Tools.Zund;

namespace Tavrel.Adapter.Tools.Zund;

/// <summary>A tool as the tool service writes it.</summary>
public sealed class ZundToolModel
{
    [JsonPropertyName("id")]
    public string? Id { get; set; }

    [JsonPropertyName("name")]
    public string? Name { get; set; }

    [JsonPropertyName("description")]
    public string? Description { get; set; }

    [JsonPropertyName("category")]
    public string? Category { get; set; }

    [JsonPropertyName("is_pinned")]
    public bool IsPinned { get; set; }

    [JsonPropertyName("is_disabled")]
    public bool IsDisabled { get; set; }

    [JsonPropertyName("args_list")]
    public ZundToolArgModel[]? ArgsList { get; set; }
}

public sealed class ZundToolArgModel
{
    [JsonPropertyName("name")]
    public string? Name { get; set; }

    [JsonPropertyName("type")]
    public string? Type { get; set; }

    [JsonPropertyName("description")]
    public string? Description { get; set; }

    /// <summary>
    /// Kept as a raw node because its JSON kind varies with the argument's type; a missing default
    /// and a JSON null both read as null.
    /// </summary>
    [JsonPropertyName("default")]
    public JsonNode? Default { get; set; }
}

public sealed class ZundToolRunResultModel
{
    [JsonPropertyName("run_id")]
    public string? RunId { get; set; }

    [JsonPropertyName("result")]
    public JsonNode? Result { get; set; }

    /// <summary>
    /// Names only; the contents are fetched one by one with the run's id.
    /// </summary>
    [JsonPropertyName("filenames")]
    public string[]? Filenames { get; set; }
}

[JsonSerializable(typeof(ZundToolModel[]))]
[JsonSerializable(typeof(ZundToolRunResultModel))]
public sealed partial class ZundToolsJson : JsonSerializerContext;

public static class ZundToolMapper
{
    /// <summary>
    /// A null array gives an empty one, and null elements are dropped: [tool, null] yields one
    /// tool.
    /// </summary>
    public static ZundTool[] ToDomain(ZundToolModel?[]? models) =>
        models is null ? [] : [.. models.Select(ToDomain).OfType<ZundTool>()];

    /// <summary>
    /// A null ArgsList stays null rather than becoming empty, so readers of the domain tool must
    /// allow for both.
    /// </summary>
    public static ZundTool? ToDomain(ZundToolModel? model) =>
        model is null
            ? null
            : new ZundTool
            {
                Id = model.Id ?? "",
                Name = model.Name ?? "",
                Description = model.Description,
                Category = model.Category,
                IsPinned = model.IsPinned,
                IsDisabled = model.IsDisabled,
                ArgsList = model.ArgsList is null ? null : [.. model.ArgsList.Select(ToDomain).OfType<ZundToolArg>()],
            };

    /// <summary>
    /// The default is handed over as the same node, not a copy, so code that puts it into another
    /// JSON tree has to clone it.
    /// </summary>
    public static ZundToolArg? ToDomain(ZundToolArgModel? model) =>
        model is null
            ? null
            : new ZundToolArg
            {
                Name = model.Name ?? "",
                Type = model.Type ?? "",
                Description = model.Description,
                Default = model.Default,
            };

    /// <summary>
    /// A null reply stays null, which the run treats as a failure; a reply with null members is
    /// still a result.
    /// </summary>
    public static ZundToolRunResult? ToDomain(ZundToolRunResultModel? model) =>
        model is null
            ? null
            : new ZundToolRunResult
            {
                RunId = model.RunId,
                Result = model.Result,
                Filenames = model.Filenames,
            };
}
