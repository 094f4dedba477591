using Tavrel.Application.LigandEditing;
using Tavrel.Domain.Models;

namespace Tavrel.Infrastructure.Tests.Tools;

/// <summary>Holds every write until released, and counts those done.</summary>
internal sealed class HeldStore(IEditableModelRepository inner) : IEditableModelRepository
{
    private readonly Gate _writes = new();
    private readonly Gate _adds = new();
    private readonly Gate _addsOnTheirWay = new();
    private int _written;
    private readonly List<(int Count, TaskCompletionSource Done)> _waiters = [];

    public int WrittenSoFar
    {
        get
        {
            lock (_waiters)
                return _written;
        }
    }

    /// <summary>Done once a write waits at the gate that the last <see cref="Hold"/> closed.</summary>
    public Task Reached => _writes.Reached;

    public void Hold() => _writes.Hold();

    public void Release() => _writes.Release();

    public Task Written(int count)
    {
        lock (_waiters)
        {
            var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            if (_written >= count)
                done.SetResult();
            else
                _waiters.Add((count, done));
            return done.Task;
        }
    }

    public Task<Option<EditableModel>> Get() => inner.Get();

    /// <summary>Done once an add, made in the slot, waits at the gate that the last <see cref="HoldAdds"/> closed.</summary>
    public Task AddReached => _adds.Reached;

    /// <summary>Holds every add from the moment it is in the slot until the adds are released.</summary>
    public void HoldAdds() => _adds.Hold();

    public void ReleaseAdds() => _adds.Release();

    /// <summary>Done once an add, not in the slot yet, waits at the gate that the last <see cref="HoldAddsOnTheirWay"/> closed.</summary>
    public Task AddOnItsWay => _addsOnTheirWay.Reached;

    /// <summary>Holds every add before it reaches the slot, as while its copy is being cut, until they are released.</summary>
    public void HoldAddsOnTheirWay() => _addsOnTheirWay.Hold();

    public void ReleaseAddsOnTheirWay() => _addsOnTheirWay.Release();

    public async Task<Result<EditableModel>> Add(EditableModel ligand)
    {
        await _addsOnTheirWay.Pass();
        var result = await inner.Add(ligand);
        await _adds.Pass();
        return result;
    }

    public async Task<Result<Unit>> Update(EditableModel model)
    {
        await _writes.Pass();
        var result = await inner.Update(model);
        lock (_waiters)
        {
            _written++;
            foreach (var (count, done) in _waiters.Where(waiter => waiter.Count <= _written))
                done.TrySetResult();
        }

        return result;
    }

    public Task<Result<Unit>> Delete() => inner.Delete();

    public Task<IReadOnlyList<EditableModelModel>> Query() => inner.Query();

    /// <summary>Open until held; tells when a call waits at it.</summary>
    private sealed class Gate
    {
        private TaskCompletionSource _open = Opened();
        private TaskCompletionSource _reached = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public Task Reached => _reached.Task;

        public void Hold()
        {
            _reached = new(TaskCreationOptions.RunContinuationsAsynchronously);
            _open = new(TaskCreationOptions.RunContinuationsAsynchronously);
        }

        public void Release() => _open.TrySetResult();

        public Task Pass()
        {
            var open = _open.Task;
            if (!open.IsCompleted)
                _reached.TrySetResult();
            return open;
        }

        private static TaskCompletionSource Opened()
        {
            var gate = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            gate.SetResult();
            return gate;
        }
    }
}
