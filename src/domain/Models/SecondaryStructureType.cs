/*
 * Lists the secondary structure types an atom can have, with separate values from 8 up for nucleic
 * acids.
 */
namespace Tavrel.Domain.Models;

public enum SecondaryStructureType
{
    /// <summary>
    /// Zero is Loop, so a newly allocated array does not read as unassigned.
    /// </summary>
    NotAssigned = -1,
    Loop = 0,
    Turn = 1,
    AlphaHelix = 2,
    Strand = 3,
    BetaBridge = 4,
    Helix3 = 5,
    Helix5 = 6,
    Bend = 7,
    Nucleic_Single = 8,
    Nucleic_Double = 9,
    Nucleic_Helix = 10,
    Nucleic_StemLoop = 11,
    Nucleic_PseudoKnot = 12,
    Nucleic_Bulge = 13,
    Nucleic_HairpinLoop = 14,
    Nucleic_InternalLoop = 15,
    Nucleic_MultiLoop = 16,
}
