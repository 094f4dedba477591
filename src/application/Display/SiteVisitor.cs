/*
 * Gathers the parts of a residue's address while a filter chain is walked. Each link that fits a
 * case stores its value, and a container passes the visitor on to the filter inside it, so the
 * walk reaches the whole chain. Values stay set between visits, so each filter needs a new
 * visitor, and IsSite means something only after the walk has ended.
 */
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Display;

/// <summary>Recognises a chain that names exactly one residue. The last link of each kind counts.</summary>
public sealed class SiteVisitor : IFilterVisitor
{
    public EntrySerial? EntrySerial { get; private set; }
    public bool IsCurrentModel { get; private set; }
    public ModelSerial? ModelSerial { get; private set; }
    public ChainName? ChainName { get; private set; }
    public ResidueSerial? ResidueSerial { get; private set; }
    public InsertionCode? InsertionCode { get; private set; }

    /// <summary>
    /// The insertion code isn't required, since a filter by serial alone doesn't give one.
    /// </summary>
    public bool IsSite =>
        EntrySerial is not null
        && (IsCurrentModel || ModelSerial is not null)
        && ChainName is not null
        && ResidueSerial is not null;

    public void Visit(Filter node)
    {
        switch (node)
        {
            case EntrySerialFilter entry:
                EntrySerial = entry.Value;
                break;
            case CurrentModelFilter:
                IsCurrentModel = true;
                break;
            // Of several models only the first is kept. The count guard keeps First from throwing
            // on an empty set.
            case ModelSerialsFilter { Value.Count: > 0 } models:
                ModelSerial = models.Value.First();
                break;
            // A link with two chains matches no case here and sets nothing, so unless another link
            // names a single chain, IsSite stays false.
            case ChainNameFilter { ChainNames.Count: 1 } chains:
                ChainName = chains.ChainNames.First();
                break;
            case ResiduesFilter { Residues.Count: 1 } residues:
                (ResidueSerial, InsertionCode) = residues.Residues.First();
                break;
            case ResidueSerialsFilter { Serials.Count: 1 } serials:
                ResidueSerial = serials.Serials.First();
                break;
            case IContainerFilter container:
                container.ContainedFilter.Accept(this);
                break;
        }
    }
}
