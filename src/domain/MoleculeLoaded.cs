/*
 * Carries a name and a model identifier, compared by value.
 */
using Tavrel.Domain.Models;

namespace Tavrel.Domain;

public record struct MoleculeLoaded(string Name, ModelId Model);
