/*
 * Holds a numbered, named, ordered list of model ids. AddModel and ClearModels change the list in
 * place and Rename swaps the name, while LastUpdate keeps the value given at construction. A
 * translator carries the state to another representation and back through ToEntity.
 */
using Tavrel.Domain.Models;

namespace Tavrel.Domain.Workspaces;

/// <summary>One molecular structure of a workspace.</summary>
public sealed class Entry(
    EntrySerial serial,
    string name,
    IEnumerable<ModelId>? models = null,
    DateTime createdAt = default,
    DateTime lastUpdate = default
)
{
    /// <summary>
    /// Copies the ids, with null read as none, so neither the caller's collection nor a Duplicate
    /// shares this list.
    /// </summary>
    private readonly List<ModelId> _models = [.. models ?? []];

    public EntrySerial Serial { get; } = serial;
    public string Name { get; private set; } = name;
    public DateTime CreatedAt { get; } = createdAt;
    public DateTime LastUpdate { get; } = lastUpdate;

    /// <summary>A snapshot: later changes of the entry do not show in it.</summary>
    public IReadOnlyList<ModelId> Models => [.. _models];

    public Result Rename(string newName)
    {
        Name = newName;
        return Result.Success();
    }

    public Result AddModel(ModelId modelId)
    {
        _models.Add(modelId);
        return Result.Success();
    }

    public void ClearModels() => _models.Clear();

    public Entry Duplicate() => new(Serial, Name, _models, CreatedAt, LastUpdate);

    /// <summary>
    /// The translator gets a read-only wrapper over the live list, unlike Models, so a kept
    /// reference shows later changes.
    /// </summary>
    public T ToModel<T>(ITranslator<T> translator) =>
        translator.ToModel(Serial, Name, _models.AsReadOnly(), CreatedAt, LastUpdate);

    public override string ToString() => $"Entry({Serial},{Name},{string.Join('|', _models)},{CreatedAt},{LastUpdate})";

    public interface ITranslator<T>
    {
        T ToModel(
            EntrySerial serial,
            string name,
            IReadOnlyList<ModelId> models,
            DateTime createdAt,
            DateTime updatedAt
        );

        Entry ToEntity(T model);
    }
}
