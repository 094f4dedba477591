using Tavrel.Application.LigandEditing;
using Tavrel.Domain.Models;

namespace Tavrel.Infrastructure.Tests.Tools;

/// <summary>Holds every write until released, and counts those done.</summary>
internal sealed class HeldStore(IEditableModelRepository inner) : IEditableModelRepository
{
    private TaskCompletionSource _gate = Open();
    private int _written;
    private readonly List<(int Count, TaskCompletionSource Done)> _waiters = [];

    private static TaskCompletionSource Open()
    {
        var gate = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        gate.SetResult();
        return gate;
    }

    public int WrittenSoFar
    {
        get
        {
            lock (_waiters)
                return _written;
        }
    }

    private TaskCompletionSource _reached = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>Done once a write waits at the gate that the last <see cref="Hold"/> closed.</summary>
    public Task Reached => _reached.Task;

    public void Hold()
    {
        _reached = new(TaskCreationOptions.RunContinuationsAsynchronously);
        _gate = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }

    public void Release() => _gate.TrySetResult();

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

    private TaskCompletionSource _addGate = Open();
    private TaskCompletionSource _addReached = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>Done once an add, made in the slot, waits at the gate that the last <see cref="HoldAdds"/> closed.</summary>
    public Task AddReached => _addReached.Task;

    /// <summary>Holds every add from the moment it is in the slot until the adds are released.</summary>
    public void HoldAdds()
    {
        _addReached = new(TaskCreationOptions.RunContinuationsAsynchronously);
        _addGate = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }

    public void ReleaseAdds() => _addGate.TrySetResult();

    public async Task<Result<EditableModel>> Add(EditableModel ligand)
    {
        var result = await inner.Add(ligand);
        if (!_addGate.Task.IsCompleted)
            _addReached.TrySetResult();
        await _addGate.Task;
        return result;
    }

    public async Task<Result<Unit>> Update(EditableModel model)
    {
        if (!_gate.Task.IsCompleted)
            _reached.TrySetResult();
        await _gate.Task;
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
}
