namespace Tavrel.Adapter.Environments;

public sealed class EnvironmentViewModel
{
    /// <summary>Whether the lobby shows its decorative molecule.</summary>
    public ReactiveProperty<bool> ProteinEnabled { get; } = new();
}
