namespace Tavrel.Engine.XR;

/// <summary>Interactors of which one acts at a time: the one that holds something, else the first that hovers.</summary>
public sealed class InteractionGroup(params Interactor[] members) : Behaviour
{
    public IReadOnlyList<Interactor> Members => members;

    internal bool Blocks(Interactor member)
    {
        var isEarlier = true;
        foreach (var other in members)
        {
            if (other == member)
                isEarlier = false;
            else if (other.Selected is not null || isEarlier && other.Hovered is not null)
                return true;
        }

        return false;
    }

    protected override void OnEnabled() => Array.ForEach(members, member => member.Group = this);

    protected override void OnDisabled() => Array.ForEach(members, member => member.Group = null);
}
