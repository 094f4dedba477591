namespace Tavrel.Engine.UI;

public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>The clipboard of a panel whose host has given it none.</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
