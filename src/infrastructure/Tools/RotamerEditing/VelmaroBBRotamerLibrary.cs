using System.Globalization;
using System.Text;
using Tavrel.Application.Common;
using Tavrel.Application.Rotamers;
using Tavrel.Domain.Atoms;
using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.Tools.RotamerEditing;

/// <summary>
/// The backbone-dependent rotamer library of the packaged asset. The asset is read on first use and its small index
/// decoded; each block, one residue type at one phi bin, is decompressed when a query first needs it and kept in a
/// size-limited cache. Any thread, several at once.
/// </summary>
public sealed partial class VelmaroBBRotamerLibrary(IAssetLoader assetLoader) : IRotamerLibrary
{
    public const int GridSize = 36; // bins per angle
    public const int IndexedLibraryVersion = 1;
    public const int IndexedLibraryHeaderSize = 16; // bytes before the compressed index
    public const uint MaximumDecodedBlockCacheSize = 4_000_000; // estimated bytes of decoded blocks kept
    public const float MinProbabilityCutoff = 0.001f;
    public const string IndexedRotamerLibraryAsset = "ALL.bbdep.rotamers.indexed.bytes";
    public const string IndexedLibraryMagic = "KWROTIDX";

    private static readonly byte[] IndexedLibraryMagicBytes = Encoding.ASCII.GetBytes(IndexedLibraryMagic);
    private static readonly Encoding AsciiEncoding = Encoding.ASCII;

    /// <summary>Only membership counts; a block's chi count comes from its index record.</summary>
    private static readonly Dictionary<string, int> ChiCountByResidueName = new(StringComparer.OrdinalIgnoreCase)
    {
        ["ARG"] = 4,
        ["ASN"] = 2,
        ["ASP"] = 2,
        ["CYS"] = 1,
        ["CYH"] = 1,
        ["CYD"] = 1,
        ["GLN"] = 3,
        ["GLU"] = 3,
        ["HIS"] = 2,
        ["HID"] = 2,
        ["HIE"] = 2,
        ["HIP"] = 2,
        ["ILE"] = 2,
        ["LEU"] = 2,
        ["LYS"] = 4,
        ["MET"] = 3,
        ["PHE"] = 2,
        ["SER"] = 1,
        ["THR"] = 1,
        ["TRP"] = 2,
        ["TYR"] = 2,
        ["VAL"] = 1,
    };

    private readonly object _cacheLock = new();
    private readonly Tavrel.Common.LimitedSizeDictionary<RotamerBlockKey, CachedRotamerBlock> _decodedBlockCache = new(
        MaximumDecodedBlockCacheSize
    );
    private volatile bool _initialized;
    private IndexedRotamerLibrary? _indexedLibrary;

    /// <summary>How many blocks were decompressed; a cache hit adds nothing.</summary>
    internal int DecodedBlockCount;

    public async Task<IReadOnlyList<Rotamer>> Query(RotamerLibraryQuery query)
    {
        await Initialize();
        var name = NormalizeResidueName(query.ResidueName);
        if (!IsSupportedResidueName(name))
            return [];
        var entries = GetRotamerEntries(new RotamerLibraryKey(name, GetGridIndex(query.Phi, query.Psi)));
        if (entries.Count == 0)
            return [];
        return
        [
            .. entries
                .Where(entry => entry.Probability >= MinProbabilityCutoff)
                .Select(entry => new Rotamer(query.ResidueName, entry.Probability, entry.ChiAngles))
                .OrderByDescending(rotamer => rotamer.Probability),
        ];
    }

    public async Task<bool> IsSupported(ResidueName residueName)
    {
        await Initialize();
        var name = NormalizeResidueName(residueName);
        return IsSupportedResidueName(name) && _indexedLibrary!.ResidueNames.Contains(name);
    }

    private async Task Initialize()
    {
        if (_initialized)
            return;
        var bytes = await LoadAssetBytes(IndexedRotamerLibraryAsset);
        _indexedLibrary = ParseIndexedRotamerLibrary(bytes);
        _initialized = true;
    }

    /// <summary>The engine reads its assets on the main thread; a caller from the pool returns to the pool.</summary>
    private async Task<byte[]> LoadAssetBytes(string assetName)
    {
        var fromMainThread = SynchronizationContext.Current is not null;
        try
        {
            return await assetLoader.LoadBytes(assetName)
                ?? throw new InvalidOperationException($"The rotamer library asset '{assetName}' could not be loaded.");
        }
        finally
        {
            if (!fromMainThread)
                await AsyncThreading.SafeSwitchToThreadPool();
        }
    }

    private IReadOnlyList<RotamerEntry> GetRotamerEntries(RotamerLibraryKey key) => GetIndexedRotamerEntries(key);

    private IReadOnlyList<RotamerEntry> GetIndexedRotamerEntries(RotamerLibraryKey key)
    {
        var blockKey = new RotamerBlockKey(key.ResidueName, key.PhiBin);
        lock (_cacheLock)
        {
            if (_decodedBlockCache.TryGetValue(blockKey, out var cached))
            {
                _decodedBlockCache[blockKey] = cached;
                return cached.GetEntries(key.PsiBin);
            }
        }
        var library = _indexedLibrary!;
        if (!library.Blocks.TryGetValue(blockKey, out var block))
            return [];
        var decoded = DecodeIndexedBlock(library, block);
        Interlocked.Increment(ref DecodedBlockCount);
        lock (_cacheLock)
            _decodedBlockCache[blockKey] = decoded;
        return decoded.GetEntries(key.PsiBin);
    }

    internal static int GetGridIndex(float phi, float psi) => GetAngleBin(phi) * GridSize + GetAngleBin(psi);

    /// <summary>Bin k is centred on −180 + 10k degrees; bin 0 also holds [175, 180).</summary>
    internal static int GetAngleBin(float angle)
    {
        var bin = (int)MathF.Floor((NormalizeDegrees(angle) + 180f + 5f) / 10f);
        return bin == GridSize ? 0 : bin;
    }

    /// <returns>In [−180, 180).</returns>
    internal static float NormalizeDegrees(float angle)
    {
        while (angle < -180f)
            angle += 360f;
        while (angle >= 180f)
            angle -= 360f;
        return angle;
    }

    private static string NormalizeResidueName(ResidueName residueName) => NormalizeResidueName(residueName.Value);

    private static string NormalizeResidueName(string residueName) => residueName.ToUpper(CultureInfo.InvariantCulture);

    private static bool IsSupportedResidueName(string residueName) => ChiCountByResidueName.ContainsKey(residueName);
}
