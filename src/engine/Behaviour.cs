using Tavrel.Engine.Drawing;
using Tavrel.Engine.Loop;

namespace Tavrel.Engine;

/// <summary>
/// Something a <see cref="SceneObject"/> does. It is injected, then created, and runs while it is enabled and its
/// object is active. A callback that throws is logged and the frame goes on.
/// </summary>
public abstract class Behaviour : IDisposable
{
    private readonly CancellationTokenSource _lifetime;
    private readonly CancellationToken _lifetimeToken;
    private bool _isCreated;
    private bool _isStarted;

    protected Behaviour()
    {
        _lifetime = new();
        _lifetimeToken = _lifetime.Token;
    }

    /// <summary>Not yet set in the constructor.</summary>
    public SceneObject Object { get; internal set; } = null!;

    public World World => Object.World;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled once the behaviour has been destroyed. Any thread.</summary>
    public CancellationToken Lifetime => _lifetimeToken;

    /// <summary>Removes this behaviour from its object, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshRunning();
        if (_isCreated)
            Guard(static self => self.OnDestroyed());
        Guard(static self => self._lifetime.Cancel());
        _lifetime.Dispose();
        Object.Detach(this);
    }

    /// <summary>The same as <see cref="Destroy"/>, for an owner that holds it as something disposable.</summary>
    public void Dispose() => Destroy();

    /// <summary>Starts a routine that nobody awaits; see <see cref="World.Start"/>.</summary>
    protected void Run(Func<Task> routine) => _ = World.Start(routine);

    /// <summary>Once, after injection, whether or not the object is active.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    /// <summary>First in every frame, before XR interaction: for what turns raw input into device poses.</summary>
    protected virtual void OnInput() { }

    protected virtual void OnUpdate() { }

    /// <summary>After all updates of the frame.</summary>
    protected virtual void OnLateUpdate() { }

    /// <summary>Whenever a view is drawn: never without a window, and once more for every capture.</summary>
    protected virtual void OnDraw(DrawList draws) { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    internal void Create()
    {
        if (IsDestroyed)
            return;
        _isCreated = true;
        Guard(static self => self.OnCreated());
    }

    internal void RefreshRunning()
    {
        var shouldRun = _isCreated && !IsDestroyed && Enabled && Object.IsActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        foreach (var callback in CallList.OverriddenBy(GetType()))
        {
            if (!shouldRun)
                World.CallsOf(callback).Remove(this);
            else if (callback != Callback.Start || !_isStarted)
                World.CallsOf(callback).Add(this);
        }

        Guard(shouldRun ? static self => self.OnEnabled() : static self => self.OnDisabled());
    }

    internal void Invoke(Callback callback)
    {
        try
        {
            if (!_isStarted)
            {
                _isStarted = true;
                World.CallsOf(Callback.Start).Remove(this);
                OnStart();
            }

            if (!IsRunning)
                return;
            if (callback == Callback.Input)
                OnInput();
            else if (callback == Callback.Update)
                OnUpdate();
            else if (callback == Callback.LateUpdate)
                OnLateUpdate();
        }
        catch (Exception exception)
        {
            World.Report(exception);
        }
    }

    internal void Draw(DrawList draws)
    {
        Invoke(Callback.Start);
        try
        {
            OnDraw(draws);
        }
        catch (Exception exception)
        {
            World.Report(exception);
        }
    }

    private void Guard(Action<Behaviour> callback) => World.Guard(callback, this);
}

public static class BehaviourExtensions
{
    /// <summary>Disposes when <paramref name="owner"/> is destroyed, or at once if it has been.</summary>
    public static T AddTo<T>(this T disposable, Behaviour owner)
        where T : IDisposable
    {
        owner.Lifetime.UnsafeRegister(static state => ((IDisposable)state!).Dispose(), disposable);
        return disposable;
    }
}
