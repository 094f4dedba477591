using Tavrel.Adapter.Tools;
using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.Tools.LigandEditing;

/// <summary>The JSON resources that ship inside the program.</summary>
public sealed class EmbeddedResourceText : IResourceText
{
    public Task<string?> LoadText(string name)
    {
        var file = name + ".json";
        return Task.FromResult(UIAssets.Exists(file) ? UIAssets.ReadText(file) : null);
    }
}
