namespace Tavrel.Engine.UI;

/// <summary>A layout or style sheet is missing or faulty. The message starts with its file name.</summary>
public sealed class UIAssetException(string file, string fault) : Exception($"{file}: {fault}");
