using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Runtime.CompilerServices;
using Tavrel.Application.Display;
using Tavrel.Application.Logs;
using Tavrel.Application.Web;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.SpatialSearch;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Workspaces;

/// <summary>
/// Fills the ligand table from the displayed workspace and scene: one row for each ligand, with its depiction from
/// the depiction service. Called on the thread pool, where the display use cases run.
/// </summary>
/// <remarks>
/// Each scene change starts a pass, and passes overlap while they wait for pictures. A pass publishes only while its
/// workspace is still open and no later pass has published, so an older one cannot bring back rows that a newer one
/// replaced.
/// </remarks>
/// <param name="imageCacheBytes">The bound of the pictures kept, in bytes.</param>
public sealed class LigandsMenuPresenter(
    LigandsMenuViewModel viewModel,
    ISpatialSearchFactory spatialSearchFactory,
    IHttpClientFactory httpClientFactory,
    uint imageCacheBytes = LigandsMenuPresenter.ImageCacheBytes
) : IWorkspacePresenter, IScenePresenter, IEditableModelPresenter, ILigandsMenuPresenter, IDisposable
{
    public const string ImageClientName = "ZUNDLigandImage";
    private const string ImageAddressFormat = "{0}/api/data-engine/render-smiles?width=384&height=288&smiles=";
    private const string SmilesKey = "SMILES";
    private const int ConcurrentDownloads = 10;
    private static readonly TimeSpan DownloadTimeout = TimeSpan.FromSeconds(5);

    /// <summary>
    /// 256 MiB: a picture is some 6 KB, so a docking run of forty thousand poses keeps all of its own, and a scene
    /// change asks the service for none of them again.
    /// </summary>
    public const uint ImageCacheBytes = 256 << 20;

    // Under _imagesLock. The pictures of one workspace only: it is emptied when the workspace closes or another opens.
    private readonly LimitedSizeDictionary<string, Depiction> _cachedLigandImages = new(imageCacheBytes);
    private readonly Lock _imagesLock = new();
    private readonly ConcurrentDictionary<string, SemaphoreSlim> _smilesLocks = new(StringComparer.Ordinal);
    private readonly Lock _publishing = new();

    // A pass after a scene change gets the same ligands as the pass before, whose maps never change, so their
    // columns are made once for each ligand and shared by the rows of every pass that shows it.
    private readonly ConditionalWeakTable<Ligand, RowProperties> _properties = [];
    private WorkspaceDisplayModel? _workspace;
    private SceneDisplayModel? _scene;

    // Both under _publishing. A clear starts a new era, in which no earlier pass publishes.
    private int _era;
    private long _lastPublishedPass;
    private long _lastStartedPass;
    private int _passesUnderWay;
    private volatile bool _isDisposed;

    public void UpdateWorkspace(WorkspaceDisplayModel workspace)
    {
        bool isAnother;
        lock (_publishing)
        {
            isAnother = _workspace?.Id != workspace.Id;
            _workspace = workspace;
        }

        if (isAnother)
            ForgetImages();
        viewModel.WorkspaceId.Value = workspace.Id;
        viewModel.ProjectId.Value = workspace.ProjectId;
        viewModel.RefreshLigandTags();
        viewModel.RefreshLigands();
    }

    public void ClearWorkspace()
    {
        lock (_publishing)
        {
            _workspace = null;
            _era++;
        }

        viewModel.WorkspaceId.Value = Domain.Workspaces.WorkspaceId.Empty;
        viewModel.ProjectId.Value = Domain.Projects.ProjectId.Empty;
        viewModel.CanCreatePresets.Value = false;
        viewModel.CanDeletePresets.Value = false;
        viewModel.Presets.Value = [];

        // A pass may still wait on one of these, so they are forgotten and not disposed; they hold no handle.
        _smilesLocks.Clear();
        ForgetImages();
        viewModel.Update(
            [],
            new Dictionary<EntrySerial, IReadOnlyList<ModelSerial>>(),
            new Dictionary<EntrySerial, int>(),
            []
        );
    }

    public void UpdateScene(SceneDisplayModel sceneDisplayModel)
    {
        lock (_publishing)
            _scene = sceneDisplayModel;
        viewModel.SceneId.Value = sceneDisplayModel.Id;
        viewModel.RefreshLigands();
    }

    public void UpdateEditableModel(EditableModelDisplayModel? modelDisplay) =>
        viewModel.IsEditingLigand.Value = modelDisplay is not null;

    public void SetMultiSelectModeOff() => viewModel.SetMultiSelectMode(false, displaySceneOnExit: false);

    public async Task UpdateWorkspaceLigands(IEnumerable<Ligand> ligands)
    {
        WorkspaceDisplayModel workspace;
        SceneDisplayModel scene;
        int era;
        long pass;
        lock (_publishing)
        {
            if ((_workspace, _scene) is not ({ } openWorkspace, { } shownScene))
                return;
            (workspace, scene, era, pass) = (openWorkspace, shownScene, _era, ++_lastStartedPass);
            viewModel.IsLoadingLigands.Value = ++_passesUnderWay > 0;
        }

        try
        {
            await Publish(ligands, workspace, scene, era, pass);
        }
        finally
        {
            lock (_publishing)
                viewModel.IsLoadingLigands.Value = --_passesUnderWay > 0;
        }
    }

    private async Task Publish(
        IEnumerable<Ligand> ligands,
        WorkspaceDisplayModel workspace,
        SceneDisplayModel scene,
        int era,
        long pass
    )
    {
        var all = ligands as IReadOnlyList<Ligand> ?? [.. ligands];
        var rows = BuildRows(all, workspace, scene);
        var metadataOptions = new HashSet<string>(StringComparer.Ordinal) { LigandsMenuViewModel.RatingColumnName };
        foreach (var row in rows)
            metadataOptions.UnionWith(row.Metadata!.Keys);

        // After the first pass nearly every picture is here, and ten thousand waits would cost more than the rows.
        var missing = rows.FindAll(row => !TryAddCachedImage(row));
        if (missing.Count > 0)
        {
            using var downloads = new SemaphoreSlim(ConcurrentDownloads);
            await Task.WhenAll(missing.Select(row => AddImage(row, downloads)));
        }

        lock (_publishing)
        {
            if (era != _era || _workspace?.Id != workspace.Id || pass < _lastPublishedPass)
                return;
            _lastPublishedPass = pass;
            viewModel.Update(rows, scene.MultiSelectedLigands, scene.MultiSelectedLigandComponentIds, metadataOptions);
        }
    }

    /// <summary>Called at the quit, before the program's own server stops.</summary>
    public void Dispose() => _isDisposed = true;

    /// <summary>Waits for any download of the same text, and then reads the cache.</summary>
    public async Task<Result<byte[]>> GetLigandImage(string smiles)
    {
        var smilesLock = _smilesLocks.GetOrAdd(smiles, _ => new SemaphoreSlim(1));
        await smilesLock.WaitAsync();
        try
        {
            if (TryGetCachedImage(smiles, out var cached))
                return Result<byte[]>.Success(cached);

            var client = httpClientFactory.Get(ImageClientName, authToken: null, DownloadTimeout);
            var address =
                string.Format(CultureInfo.InvariantCulture, ImageAddressFormat, viewModel.ZundURL.Value)
                + Uri.EscapeDataString(smiles).Replace("%20", "+", StringComparison.Ordinal);
            using var response = await client.Get(address);
            response.EnsureSuccessStatusCode();
            var bytes = await response.ReadAsByteArrayAsync();
            if (bytes.Length <= imageCacheBytes)
            {
                lock (_imagesLock)
                    _cachedLigandImages[smiles] = new Depiction(bytes);
            }

            return Result<byte[]>.Success(bytes);
        }
        catch (Exception error) when (error is ObjectDisposedException || _isDisposed)
        {
            // The program is quitting: it lets go of its services first and stops its own server after them, which
            // refuses or cuts off a picture still on its way. Given up, not failed.
            return Result<byte[]>.Fail(error);
        }
        catch (Exception error)
        {
            // One line each: with the service down, every ligand of a docking run fails the same way.
            Logging.ErrorFromEngine("Ligand Image Download Failed - {0}", OneLine(error));
            return Result<byte[]>.Fail(error);
        }
        finally
        {
            smilesLock.Release();
        }
    }

    private static string OneLine(Exception error) =>
        error.InnerException is { } cause && cause.Message != error.Message
            ? $"{error.GetType().Name}: {error.Message} ({cause.Message})".ReplaceLineEndings(" ")
            : $"{error.GetType().Name}: {error.Message}".ReplaceLineEndings(" ");

    /// <returns>Whether the row needs no download: it has no SMILES, or its picture is in the cache.</returns>
    private bool TryAddCachedImage(LigandItemRenderData row)
    {
        if (row.Metadata?.TryGetValue(SmilesKey, out var smiles) != true || smiles is null)
            return true;
        if (!TryGetCachedImage(smiles, out var cached))
            return false;
        row.ImageContent = cached;
        return true;
    }

    private bool TryGetCachedImage(string smiles, [NotNullWhen(true)] out byte[]? bytes)
    {
        lock (_imagesLock)
        {
            bytes = _cachedLigandImages.TryGetValue(smiles, out var kept) ? kept.Bytes : null;
            return bytes is not null;
        }
    }

    private void ForgetImages()
    {
        lock (_imagesLock)
            _cachedLigandImages.Clear();
    }

    private readonly record struct Depiction(byte[] Bytes) : ISize
    {
        public uint Size => (uint)Bytes.Length;
    }

    private async Task AddImage(LigandItemRenderData row, SemaphoreSlim downloads)
    {
        var smiles = row.Metadata![SmilesKey];
        await downloads.WaitAsync();
        try
        {
            if ((await GetLigandImage(smiles)).TryGetValue(out var bytes, out _))
                row.ImageContent = bytes;
        }
        finally
        {
            downloads.Release();
        }
    }

    private List<LigandItemRenderData> BuildRows(
        IReadOnlyList<Ligand> ligands,
        WorkspaceDisplayModel workspace,
        SceneDisplayModel scene
    )
    {
        var visible = VisibleAtoms(ligands, workspace, scene);
        var entries = workspace.Entries.ToDictionary(entry => entry.Serial);
        // The pass's own scene, as a scene shown meanwhile has its own pass.
        var cards = Array.FindAll(
            scene.Annotations,
            card => card.AnnotationType == Annotation.EAnnotationType.Ligand && card.Anchor is AtomsAnchor
        );

        var rows = new List<LigandItemRenderData>(ligands.Count);
        foreach (var ligand in ligands)
        {
            var (metadata, imported, chemical) = _properties.GetValue(ligand, PropertiesOf);
            var row = new LigandItemRenderData
            {
                EntrySerial = ligand.EntrySerial,
                ModelSerial = ligand.ModelSerial,
                AtomSerialRange = ligand.AtomSerialRange,
                Name = string.IsNullOrWhiteSpace(ligand.Name)
                    ? ligand.ModelSerial.Value.ToString(CultureInfo.InvariantCulture)
                    : ligand.Name,
                EntryName = entries.GetValueOrDefault(ligand.EntrySerial)?.Name ?? "",
                Rating = ligand.Rating.TryGetValue(out var rating) ? rating : (byte)0,
                Metadata = metadata,
                ImportedProperties = imported,
                ChemicalProperties = chemical,
                TagName = TagNameOf(ligand, workspace),
                IsVisible = visible.Count > 0 && IsAnyVisible(ligand, visible),
                IsMultiSelected =
                    scene.MultiSelectedLigands.TryGetValue(ligand.EntrySerial, out var models)
                    && models.Contains(ligand.ModelSerial),
                IsMultiSelectable = entries.GetValueOrDefault(ligand.EntrySerial)?.Models.Length > 1,
            };
            foreach (var card in cards)
            {
                if (!((AtomsAnchor)card.Anchor).IsOnLigand(ligand))
                    continue;
                row.DisplayedImportedProperties.UnionWith(card.ImportedChemicalPropertyKeys);
                row.DisplayedComputedProperties.UnionWith(card.ComputedChemicalPropertyKeys);
                row.DisplayTag |= card.ShowTag;
            }

            rows.Add(row);
        }

        return rows;
    }

    /// <returns>
    /// The row's columns, the metadata first and then the chemical properties that it lacks; a copy of the metadata;
    /// and those properties.
    /// </returns>
    /// <remarks>Sized at once, as a docking run has thousands of rows, each with a dozen columns.</remarks>
    private static RowProperties PropertiesOf(Ligand ligand)
    {
        var chemical = new Dictionary<string, string>(ligand.ChemicalProperties.Count, StringComparer.Ordinal);
        foreach (var (key, value) in ligand.ChemicalProperties)
        {
            if (!ligand.Metadata.ContainsKey(key))
                chemical[key] = value;
        }

        var metadata = new Dictionary<string, string>(ligand.Metadata.Count + chemical.Count, StringComparer.Ordinal);
        foreach (var (key, value) in ligand.Metadata)
            metadata[key] = value;
        foreach (var (key, value) in chemical)
            metadata[key] = value;
        return new(metadata, new Dictionary<string, string>(ligand.Metadata, StringComparer.Ordinal), chemical);
    }

    /// <summary>What a row shows of its ligand's fields; read only.</summary>
    private sealed record RowProperties(
        IReadOnlyDictionary<string, string> Metadata,
        IReadOnlyDictionary<string, string> Imported,
        IReadOnlyDictionary<string, string> Chemical
    );

    private static bool IsAnyVisible(Ligand ligand, HashSet<(EntrySerial, ModelSerial, AtomSerial)> visible)
    {
        foreach (var (from, to) in ligand.AtomSerialRange.Ranges)
        {
            // A wider counter, so that a run that ends at the largest serial ends at all.
            for (long atom = from.Value; atom <= to.Value; atom++)
            {
                if (visible.Contains((ligand.EntrySerial, ligand.ModelSerial, new AtomSerial((int)atom))))
                    return true;
            }
        }

        return false;
    }

    private static string TagNameOf(Ligand ligand, WorkspaceDisplayModel workspace)
    {
        if (!ligand.TagKey.TryGetValue(out var key))
            return "";
        if (workspace.Tags.TryGetValue(key, out var name))
            return name;
        Logging.Error(
            "Trying to display tag {0} for ligand {1} but it doesn't exist in workspace {2}",
            key,
            ligand.Name,
            workspace.Id
        );
        return "";
    }

    /// <summary>The ligands' atoms that a shown component selects. Only the ligands' atoms are evaluated.</summary>
    private HashSet<(EntrySerial, ModelSerial, AtomSerial)> VisibleAtoms(
        IReadOnlyList<Ligand> ligands,
        WorkspaceDisplayModel workspace,
        SceneDisplayModel scene
    )
    {
        var visible = new HashSet<(EntrySerial, ModelSerial, AtomSerial)>();
        var shown = Array.FindAll(
            scene.Components,
            component => !component.Hidden && component.Visualizations.Any(visualization => visualization.Visible)
        );
        if (shown.Length == 0 || ligands.Count == 0)
            return visible;

        // The models of a docking run share their serials, so the set is far smaller than the ligands' atoms.
        var ligandAtoms = new HashSet<(EntrySerial, AtomSerial)>();
        foreach (var ligand in ligands)
        {
            foreach (var (from, to) in ligand.AtomSerialRange.Ranges)
            {
                for (long atom = from.Value; atom <= to.Value; atom++)
                    ligandAtoms.Add((ligand.EntrySerial, new AtomSerial((int)atom)));
            }
        }

        var atoms = new FilterableWorkspaceModel(
            spatialSearchFactory,
            workspace,
            scene,
            ligandAtoms,
            sceneModelsOnly: false
        );
        foreach (var component in shown)
        {
            var evaluation = atoms.Clone();
            evaluation.Visit(component.Filter);
            // Grown once: a docking run's components select a quarter of a million atoms.
            visible.EnsureCapacity(visible.Count + evaluation.Selected.Length);
            foreach (var atom in evaluation.Selected)
                visible.Add((atom.EntrySerial, atom.ModelSerial, atom.AtomSerial));
        }

        return visible;
    }
}
