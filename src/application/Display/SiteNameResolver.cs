/*
 * Turns a filter that picks out one residue into a label such as "Site X", where X is the name of
 * the ligand holding that residue. The filter is first walked by a SiteVisitor, which collects the
 * entry, model, chain and residue. FindLigand then looks these up in the displayed workspace,
 * using the scene only to learn which model is shown. A filter that names no single residue yields
 * false quietly, while a site without a ligand also logs a warning.
 */
using Tavrel.Application.Logs;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes.Filters;

namespace Tavrel.Application.Display;

public static class SiteNameResolver
{
    /// <summary>Names a filter for a single residue after the ligand that the residue lies in.</summary>
    public static bool TryGetSiteName(
        WorkspaceDisplayModel workspace,
        SceneDisplayModel scene,
        Filter filter,
        out string siteName
    )
    {
        siteName = "";
        var site = new SiteVisitor();
        filter.Accept(site);
        if (!site.IsSite)
            return false;

        if (FindLigand(workspace, scene, site) is not { } ligand)
        {
            Logging.Warning(
                "Failed getting site name: {0}",
                $"no ligand at {site.ChainName} {site.ResidueSerial} of {site.EntrySerial}"
            );
            return false;
        }

        siteName = $"Site {ligand.Name}";
        return true;
    }

    private static LigandDisplayModel? FindLigand(
        WorkspaceDisplayModel workspace,
        SceneDisplayModel scene,
        SiteVisitor site
    )
    {
        // The serial can't be null here, because the caller goes on only when IsSite holds.
        if (workspace.FindEntry(site.EntrySerial!.Value) is not { } entry)
            return null;
        // A model named by the filter wins over the scene's current one. Without either there is
        // no model to search, and the lookup gives null.
        var modelSerial =
            site.ModelSerial
            ?? (scene.ModelSerials.TryGetValue(entry.Serial, out var shown) ? shown : (ModelSerial?)null);
        if (modelSerial is null || entry.FindModel(modelSerial.Value) is not { } model)
            return null;

        for (var atom = 0; atom < model.AtomSerials.Length; atom++)
        {
            // A null insertion code matches any, so residue 52 also finds 52A if that atom comes
            // first.
            if (
                model.ResidueSerials[atom] == site.ResidueSerial
                && model.ChainNames[atom] == site.ChainName
                && (site.InsertionCode is null || model.InsertionCodes[atom] == site.InsertionCode)
            )
            {
                // The models of an entry, such as docking poses, often number their atoms alike.
                var ligands = entry
                    .Ligands.Where(ligand => ligand.AtomSerialRange.IsInRange(model.AtomSerials[atom]))
                    .ToList();
                // The first matching atom settles the result, even when no ligand holds it. A
                // ligand of the same model is preferred over one that merely shares the atom
                // number.
                return ligands.Find(ligand => ligand.ModelSerial == model.ModelSerial) ?? ligands.FirstOrDefault();
            }
        }

        return null;
    }
}
