using SkiaSharp;

namespace Tavrel.Infrastructure.Workspaces;

/// <summary>
/// Decoded depictions by SMILES, the most recently used kept. A picture that a shown row holds is never evicted, so
/// that no image is disposed while it is drawn; an evicted one is decoded again from the row's bytes. Main thread only.
/// </summary>
public sealed class LigandTextureCache(int capacity) : IDisposable
{
    /// <summary>A few screens of rows; each picture is 384 × 288 pixels, 0.4 MB decoded.</summary>
    public const int DefaultCapacity = 192;

    private readonly Dictionary<string, LinkedListNode<(string Smiles, SKImage Image)>> _entries = new(
        StringComparer.Ordinal
    );
    private readonly LinkedList<(string Smiles, SKImage Image)> _recency = [];
    private readonly Dictionary<string, int> _inUse = new(StringComparer.Ordinal);

    public int Count => _entries.Count;

    /// <summary>The picture of this SMILES, decoded from <paramref name="encoded"/> if it is not kept.</summary>
    /// <returns>Null when there is nothing to decode or the bytes are no picture.</returns>
    public SKImage? Get(string smiles, byte[]? encoded)
    {
        if (_entries.TryGetValue(smiles, out var node))
        {
            _recency.Remove(node);
            _recency.AddFirst(node);
            return node.Value.Image;
        }

        if (encoded is null || Decode(encoded) is not { } image)
            return null;
        _entries[smiles] = _recency.AddFirst((smiles, image));
        Trim();
        return image;
    }

    /// <summary>A shown row holds the picture of this SMILES until it lets it go.</summary>
    public void Hold(string smiles) => _inUse[smiles] = _inUse.GetValueOrDefault(smiles) + 1;

    public void Release(string smiles)
    {
        if (_inUse.TryGetValue(smiles, out var holders) && holders > 1)
            _inUse[smiles] = holders - 1;
        else
            _inUse.Remove(smiles);
        Trim();
    }

    public void Dispose()
    {
        foreach (var (_, image) in _recency)
            image.Dispose();
        _recency.Clear();
        _entries.Clear();
    }

    private static SKImage? Decode(byte[] encoded)
    {
        // Decoded once here, not at each paint.
        using var lazy = SKImage.FromEncodedData(encoded);
        return lazy?.ToRasterImage(ensurePixelData: true);
    }

    private void Trim()
    {
        for (var node = _recency.Last; node is not null && _entries.Count > capacity; )
        {
            var older = node.Previous;
            if (!_inUse.ContainsKey(node.Value.Smiles))
            {
                _recency.Remove(node);
                _entries.Remove(node.Value.Smiles);
                node.Value.Image.Dispose();
            }

            node = older;
        }
    }
}
