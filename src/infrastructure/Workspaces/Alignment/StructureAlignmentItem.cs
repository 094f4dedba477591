/*
 * Shows one entry as a tick box with a list of chain boxes under it, and reports the chains to
 * align through _onChoice. Each toggle ends in ChooseTickedChains, which reads the boxes, brings
 * "All" into line and calls back. Boxes changed by the code itself are set without notification,
 * so one click leads to one report.
 */
using Tavrel.Adapter.Representations;
using Tavrel.Domain.Atoms;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;
using static System.FormattableString;

namespace Tavrel.Infrastructure.Workspaces;

/// <summary>One entry of the alignment popup. While it is ticked, so is either "All" or at least one of its chains.</summary>
internal sealed class StructureAlignmentItem
{
    private readonly TavoCheckbox _entry;
    private readonly Element _chainList;
    private readonly TavoCheckbox _all;
    private readonly List<(ChainName Chain, TavoCheckbox Box)> _chains;
    private readonly Action<IEnumerable<ChainName>?> _onChoice;

    /// <param name="onChoice">Takes the chosen chains, or null when the entry is not ticked.</param>
    public StructureAlignmentItem(string name, IEnumerable<ChainName> chains, Action<IEnumerable<ChainName>?> onChoice)
    {
        _onChoice = onChoice;
        _entry = Root.Get<TavoCheckbox>("align-checkbox");
        _chainList = Root.Get("chain-list");
        _entry.Text = RichText.Escape(name);
        _entry.Toggled += isTicked =>
        {
            // The handler reads _chains, which is assigned further down, so the entry must not be
            // toggled before the constructor is done. The list stays hidden for fewer than two
            // chains, where there is nothing to choose between.
            _chainList.SetHidden(!isTicked || _chains!.Count < 2);
            ChooseAll(true);
        };
        // Kept apart from _chains, so it is never counted or reported as a chain.
        _all = AddChainBox("All", ChooseAll);
        _chains =
        [
            .. chains.Select(chain =>
                (
                    chain,
                    AddChainBox(
                        string.IsNullOrWhiteSpace(chain.Value) ? "Unnamed" : chain.Value,
                        _ => ChooseTickedChains()
                    )
                )
            ),
        ];
        HideChains();
        ShowFit(null);
    }

    public Element Root { get; } = LayoutTemplate.Load(nameof(StructureAlignmentItem)).Instantiate();

    public void HideChains() => _chainList.SetHidden(true);

    /// <summary>
    /// Set through Value, not SetValueWithoutNotify, so that a ticked row raises Toggled, which
    /// hides its chains and reports null.
    /// </summary>
    public void Uncheck() => _entry.Value = false;

    /// <summary>
    /// Null clears both texts. A fit with an RMSD of 1.234 reads "1.23", with a dot in every
    /// culture.
    /// </summary>
    public void ShowFit(AlignmentFit? fit)
    {
        Root.Get("alignment-results").SetHidden(fit is null);
        (Root.Get<TavoText>("rmsd").Text, Root.Get<TavoText>("length").Text) = fit is var (rmsd, length)
            ? (Invariant($"RMSD: {rmsd:0.##} <size=75%>Å</size>"), Invariant($"Length: {length}"))
            : ("", "");
    }

    private TavoCheckbox AddChainBox(string label, Action<bool> onToggled)
    {
        var box = new TavoCheckbox
        {
            Name = "chain-checkbox",
            Text = RichText.Escape(label),
            Size = TavoCheckbox.CheckboxSize.Small,
        };
        box.Toggled += onToggled;
        _chainList.Add(box);
        return box;
    }

    /// <param name="all">False chooses the first chain alone.</param>
    private void ChooseAll(bool all)
    {
        // With chains A, B and C, true unticks all three and false ticks only A. Without chains
        // nothing can be ticked, so "All" comes back on.
        foreach (var (index, (_, box)) in _chains.Index())
            box.SetValueWithoutNotify(!all && index == 0);
        ChooseTickedChains();
    }

    private void ChooseTickedChains()
    {
        // No ticked chain means all of them: A and B ticked out of three reports A and B, and
        // unticking both ticks "All" and reports all three.
        var ticked = _chains.FindAll(each => each.Box.Value);
        _all.SetValueWithoutNotify(ticked is []);
        _onChoice(_entry.Value ? (ticked is [] ? _chains : ticked).Select(each => each.Chain) : null);
    }
}
