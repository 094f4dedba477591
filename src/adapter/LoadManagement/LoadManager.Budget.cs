using System.Diagnostics.CodeAnalysis;

namespace Tavrel.Adapter.LoadManagement;

[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A single instance that the container makes once; it lives as long as the program."
)]
public sealed partial class LoadManager
{
    public const float DefaultPassthroughBudgetScale = 0.8f;

    private readonly Subject<Unit> _budgetChanged = new();
    private int _baseTriangleBudget;
    private bool _passthroughEnabled;
    private float _passthroughBudgetScale = DefaultPassthroughBudgetScale;
    private float _renderCostMultiplier = 1;

    public int TriangleBudget { get; private set; }
    public Observable<Unit> BudgetChanged => _budgetChanged;

    /// <summary>Sets the triangles that the device can draw in a frame.</summary>
    public void SetLoad(int triangleBudget) => ChangeBudget(() => _baseTriangleBudget = triangleBudget);

    public void SetPassthroughEnabled(bool enabled) => ChangeBudget(() => _passthroughEnabled = enabled);

    /// <summary>Sets the share of the budget that passthrough leaves.</summary>
    public void SetPassthroughBudgetScale(float scale) => ChangeBudget(() => _passthroughBudgetScale = scale);

    /// <summary>Sets how often each triangle is drawn in a frame: twice for two eyes, and never less than once.</summary>
    public void SetRenderCostMultiplier(float multiplier) =>
        ChangeBudget(() => _renderCostMultiplier = MathF.Max(multiplier, 1));

    private void ChangeBudget(Action change)
    {
        lock (_lock)
        {
            change();
            var budget = (int)(
                _baseTriangleBudget * (_passthroughEnabled ? _passthroughBudgetScale : 1) / _renderCostMultiplier
            );
            if (budget == TriangleBudget)
                return;
            TriangleBudget = budget;
        }

        _budgetChanged.OnNext(Unit.Default);
    }
}
