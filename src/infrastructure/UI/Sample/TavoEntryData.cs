/*
 * Holds what one row of the sample list shows: a name, a class and an optional portrait.
 */
using SkiaSharp;

namespace Tavrel.Infrastructure.UI.Sample;

public enum ETavoEntryClass
{
    Protein,
    Ligand,
    Other,
}

public sealed record TavoEntryData(string CharacterName, ETavoEntryClass Class, SKImage? PortraitImage = null);
