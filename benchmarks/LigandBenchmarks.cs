/*
 * Measures ligand depiction and the ligand table, from one picture to a library of ten thousand.
 * Run first times single pictures through a server of its own, then makes the library file if it
 * is missing and drops it into a running program. A second program joins that workspace by its
 * code, which gives the opening and refresh figures, and quits before the first one is used for
 * sorting, scrolling and memory. That order matters: the first program's pass fills the server's
 * picture cache for the second, and the memory figure is taken only with the second gone.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Workspaces.Permissions;
using Tavrel.Engine.Input;
using Tavrel.Infrastructure.UI;
using Tavrel.Infrastructure.Workspaces;
using Tavrel.Testing;
using static Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.Benchmarks;

/// <summary>The ligand table on ten thousand distinct compounds, drawn flat by Open Babel once and kept.</summary>
internal sealed class LigandBenchmarks : IBenchmarkGroup
{
    private const string Compounds = "/usr/share/RDKit/Data/Pains/test_data/wehi_mols.csv";
    /// <summary>
    /// Must equal the number of ligands that the library yields, since the waits compare the
    /// table's count and the filter button's text with it.
    /// </summary>
    private const int Count = 10_000;
    private static readonly string Library = Path.Combine(
        Samples.RepositoryRoot,
        "artifacts",
        "ligands",
        "wehi-10k-2d.sdf"
    );

    public string Name => "ligands";

    public async Task Run()
    {
        await Depictions();
        Table(EnsureLibrary());
    }

    /// <summary>One SMILES drawn by Open Babel behind the server, then the same from its cache, then decoded.</summary>
    private static async Task Depictions()
    {
        await using var server = await ServerFixture.Start();
        using var http = server.Http();
        // The SMILES is the text between the first pair of double quotes on a line.
        var smiles = File.ReadLines(Compounds).Select(line => line.Split('"')[1]).ToArray();
        var next = 0;
        // The counter runs on through warm-up and measurement, so each request asks for the next
        // compound and the cache cannot answer before the list wraps round.
        await Figure.TimeAsync("depiction.render", () => Get(smiles[next++ % smiles.Length]));
        // The first render run already asked for this compound, so from here on the server has it
        // cached.
        var png = await Get(smiles[0]);
        await Figure.TimeAsync("depiction.cached", () => Get(smiles[0]));

        using var textures = new LigandTextureCache(LigandTextureCache.DefaultCapacity);
        var key = 0;
        // A new key for every run keeps the texture cache from returning an earlier texture, so
        // the same PNG is decoded again.
        Figure.Time("depiction.decode", () => textures.Get($"{key++}", png));

        async Task<byte[]> Get(string text)
        {
            // SMILES may contain # and +, which would cut off or alter the query if they were not
            // escaped.
            var address = $"/api/data-engine/render-smiles?width=384&height=288&smiles={Uri.EscapeDataString(text)}";
            using var answer = await http.GetAsync(address);
            answer.EnsureSuccessStatusCode();
            return await answer.Content.ReadAsByteArrayAsync();
        }
    }

    private static void Table(string library)
    {
        using var host = Journey.StartWithWindow();
        host.UntilWorkspaceIsOpen();
        var workspace = host.CreateWorkspace();
        host.Drop(library);
        // Waits for exactly one entry that has at least one component, which the dropped file
        // brings.
        UntilLong(host, () => host.Listed.Entries is [{ AllComponents: var components }] && components.Any());
        var table = host.Get<LigandsMenuViewModel>();
        // The first pass leaves every picture in the server's cache.
        UntilLong(host, () => table.AllLigands.CurrentValue.Count == Count && !table.IsLoadingLigands.Value);

        var code = host.Await(
                host.Get<IWorkspaceCodeRepository>().SetWorkspaceSharingLevel(workspace, PermissionLevel.Editor)
            )
            .OrThrow()
            .WorkspaceCode;
        using (var colleague = host.StartCompanion())
        {
            colleague.Register("Ada", "correct horse");
            colleague.Until(() =>
                colleague.Workspaces.LoadProgress.Value == WorkspacesViewModel.ProgressState.Completed
            );
            colleague.Click("WorkspacesTabButton");
            // From the first pass of its table, which starts once the ligands are read, to the rows on screen.
            var seen = colleague.Get<LigandsMenuViewModel>();
            // Stays null until the first pass begins. The subscription has to exist before the
            // code is entered, or the start of that pass could be missed.
            long? read = null;
            using var firstPass = seen
                .IsLoadingLigands.Where(isLoading => isLoading)
                .Take(1)
                .Subscribe(_ => read = Stopwatch.GetTimestamp());
            colleague.Fill("join-workspace-field", code.Value);
            colleague.Press(Key.Enter);
            colleague.Until(() => seen.AllLigands.CurrentValue.Count == Count);
            colleague.Click("LigandsTabButton");
            var filters = (TavoButton)colleague.Find("LigandsMenu/filters-button");
            // The button reads 10000/10000 once the table holds the whole library with nothing
            // filtered out; the visible rows must have their pictures too.
            colleague.Until(() => filters.Text == $"{Count}/{Count}" && ShownRowsHavePictures(colleague));
            var drawn = Stopwatch.GetTimestamp();
            Figure.Print("open.10k", Stopwatch.GetElapsedTime(read!.Value, drawn).TotalMilliseconds, "ms");

            var passes = Enumerable
                .Range(0, 5)
                .Select(_ =>
                {
                    // A refresh yields as many ligands as before, so its end is recognised by a
                    // new collection instance and not by the count.
                    var before = seen.AllLigands.CurrentValue;
                    var start = Stopwatch.GetTimestamp();
                    colleague.Do(seen.RefreshLigands);
                    colleague.Until(() => !ReferenceEquals(seen.AllLigands.CurrentValue, before));
                    return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                })
                .ToList();
            Figure.Print("pass.10k", Figure.Median(passes), "ms");
        }

        var rows = table.AllLigands.CurrentValue;
        // Sorting by a metadata field makes the timed sort compare values of the ligands; the
        // default order is restored afterwards for the scroll.
        host.Do(() => table.CycleSortBy(LigandsMenuViewModel.SortBy.Metadata, "MolWeight"));
        Figure.Time("sort.10k", () => table.SortLigands(table.FilterLigands(rows)));
        host.Do(() => table.CycleSortBy(LigandsMenuViewModel.SortBy.Default, null));

        if (host.ShowsText("Dismiss"))
            host.ClickText("Dismiss");
        host.Click("LigandsTabButton");
        var list = (TavoListView)host.Find("ligands-list-view");
        host.Until(() => ShownRowsHavePictures(host));
        // Taken once the first screen has its pictures, so the final difference covers what
        // scrolling adds, in the timed part and in the full pass after it.
        var before = Resident();
        var offset = 0f;
        Figure.Time(
            "scroll.10k",
            () =>
            {
                // Three new rows a frame, each with a picture to decode.
                host.Do(() =>
                    list.ScrollView.ScrollOffset = list.ScrollView.ScrollOffset with
                    {
                        Y = offset += 3 * list.FixedItemHeight,
                    }
                );
                host.Step();
            }
        );
        var screen = list.ScrollView.Viewport.Layout.Height;
        // Moves by one viewport height at a time, so that the whole list passes across the screen.
        // The list must be laid out by now: with a height of zero the loop would not advance.
        for (var top = 0f; top < Count * list.FixedItemHeight; top += screen)
        {
            host.Do(() => list.ScrollView.ScrollOffset = list.ScrollView.ScrollOffset with { Y = top });
            host.Step();
        }

        Figure.Print("memory.10k", (Resident() - before) / 1e6, "MB");
    }

    /// <summary>Drawing ten thousand pictures takes Open Babel minutes, longer than a journey waits.</summary>
    private static void UntilLong(Journey journey, Func<bool> condition)
    {
        // Each wait of the journey ends in its own timeout, which is swallowed and retried until
        // 15 minutes have gone by. The limit is checked only when a wait fails, so the total can
        // exceed it by up to one wait.
        var start = Stopwatch.GetTimestamp();
        while (true)
        {
            try
            {
                journey.Until(condition);
                return;
            }
            catch (TimeoutException) when (Stopwatch.GetElapsedTime(start) < TimeSpan.FromMinutes(15)) { }
        }
    }

    /// <summary>
    /// Looks only at rows that exist as elements, and skips those whose ligand has no name. With no
    /// such rows the answer is true, which is why the opening figure also waits for the button's
    /// text.
    /// </summary>
    private static bool ShownRowsHavePictures(Journey journey) =>
        journey
            .Find("ligands-list-view")
            .FindAll<Tavrel.Engine.UI.Element>(className: "ligand-item")
            .Select(root => root.UserData)
            .OfType<LigandItemUi>()
            .Where(row => row.Ligand.Name.Length > 0)
            .All(row => row.Ligand.ImageTexture is not null);

    /// <summary>
    /// What the process holds, managed and native, once the collector has run and it and the C library have handed
    /// their free memory back. The second program has just quit: the memory that it freed would otherwise go back over
    /// the following seconds, during the scroll, or be taken again by the pictures without counting as theirs.
    /// </summary>
    private static long Resident()
    {
        // Finalizers may release native memory and leave their objects collectable, so a second
        // collection follows them, and the C library is asked last.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (OperatingSystem.IsLinux())
            GiveBackFreedNativeMemory(0);
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64;
    }

    /// <summary>
    /// Zero padding asks glibc to keep no spare room at the top of the heap.
    /// </summary>
    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int GiveBackFreedNativeMemory(nuint padding);

    /// <summary>The 2D SD file of the compounds, made once: Open Babel takes about a minute for it.</summary>
    private static string EnsureLibrary()
    {
        // An existing file is taken as it is; delete it to have it made again after the compounds
        // or the options change.
        if (File.Exists(Library))
            return Library;
        if (!File.Exists(Compounds))
            throw new FileNotFoundException(
                "The compounds are in Debian's rdkit-data: sudo apt-get install rdkit-data",
                Compounds
            );

        Directory.CreateDirectory(Path.GetDirectoryName(Library)!);
        var smiles = Path.ChangeExtension(Library, ".smi");
        // Writes SMILES, space, name: a line "CCO","A1" splits at the quotes into five fields, of
        // which number 1 is CCO and number 3 is A1.
        File.WriteAllLines(
            smiles,
            File.ReadLines(Compounds).Select(line => line.Split('"')).Select(fields => $"{fields[1]} {fields[3]}")
        );
        // Written under another name and moved only on success, so an interrupted run leaves
        // nothing that the check above would accept. The extension no longer tells the format,
        // hence the explicit -osdf.
        var partial = Library + ".part";
        using (
            var babel = Process.Start(
                new ProcessStartInfo("obabel", ["-ismi", smiles, "-osdf", "--gen2d", "-O", partial])
                {
                    RedirectStandardError = true,
                }
            )!
        )
        {
            // Drained before the wait, because a full error pipe would block Open Babel and
            // neither process would go on.
            babel.StandardError.ReadToEnd();
            babel.WaitForExit();
            if (babel.ExitCode != 0 || !File.Exists(partial))
                throw new InvalidOperationException("Open Babel could not draw the compounds in 2D.");
        }

        File.Move(partial, Library);
        return Library;
    }
}
