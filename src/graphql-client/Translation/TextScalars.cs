namespace Tavrel.GraphQLClient.Translation;

/// <summary>The two domain values that travel as JSON text inside a string.</summary>
public static class TextScalars
{
    public static AtomSerialRange ToScalar(this Domain.Atoms.AtomSerialRange range) =>
        DomainJson.AtomSerialRangeConverter.Write(range);

    public static Domain.Atoms.AtomSerialRange ToDomain(this AtomSerialRange scalar) =>
        DomainJson.AtomSerialRangeConverter.Read(scalar);

    public static MoleculeTransform ToScalar(this Domain.Scenes.MoleculeTransform transform) =>
        DomainJson.MoleculeTransformConverter.Write(transform);

    public static Domain.Scenes.MoleculeTransform ToDomain(this MoleculeTransform scalar) =>
        DomainJson.MoleculeTransformConverter.Read(scalar);
}
