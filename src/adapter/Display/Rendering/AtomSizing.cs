/*
 * Answers radius queries by the size's option. The constructor scans the selection only for the
 * disorder option, whose radii are relative to the spread of B-factors; the other options need no
 * preparation.
 */
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Scenes.Filtering;
using Tavrel.Domain.Scenes.Visualizations;

namespace Tavrel.Adapter.Display.Rendering;

/// <summary>The radii of a component's atoms in one entry, in Ångström.</summary>
internal sealed class AtomSizing
{
    /// <summary>For the disorder size, when the B-factors tell the atoms nothing.</summary>
    private const float EvenDisorderRadius = 0.2f;

    private readonly AtomicRadius _atomicRadius;
    private readonly Size _size;
    /// <summary>
    /// Both disorder fields stay zero for other options, and only the disorder branch reads them.
    /// </summary>
    private readonly float _minDisorder;
    private readonly float _disorderRange;

    public AtomSizing(Size size, AtomicRadius atomicRadius, ModelSelection[] selection)
    {
        (_size, _atomicRadius) = (size, atomicRadius);
        if (size.SizeOption != SizeOption.Disorder)
            return;

        // All the models share one scale, so their radii can be compared. Non-finite values are
        // dropped, and a default zero keeps Min and Max from throwing when none are left.
        var disorders = selection
            .SelectMany(models => models.Atoms.Select(atom => models.Model.BFactors[atom].Value))
            .Where(float.IsFinite)
            .DefaultIfEmpty()
            .ToArray();
        _minDisorder = disorders.Min();
        _disorderRange = disorders.Max() - _minDisorder;
    }

    /// <summary>
    /// With B-factors from 10 to 50, an atom at 20 gets 0.25. Equal B-factors divide zero by zero,
    /// and that NaN selects the even radius.
    /// </summary>
    public float GetRadius(ModelAtoms model, int atom) =>
        _size.SizeOption switch
        {
            SizeOption.Uniform => _size.Scale,
            SizeOption.Physical => GetPhysicalRadius(model, atom),
            SizeOption.Disorder => (model.BFactors[atom].Value - _minDisorder) / _disorderRange is var share
            && float.IsFinite(share)
                ? share
                : EvenDisorderRadius,
            SizeOption.NoSize => throw new InvalidOperationException("Can't get atomic radius with NoSize"),
            var other => throw new ArgumentOutOfRangeException(nameof(SizeOption), other, null),
        };

    /// <summary>The scaled van der Waals radius, whatever the size's option.</summary>
    public float GetPhysicalRadius(ModelAtoms model, int atom) =>
        _atomicRadius[model.AtomicNumbers[atom]].Value * _size.Scale;
}
