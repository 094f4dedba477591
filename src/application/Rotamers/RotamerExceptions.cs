namespace Tavrel.Application.Rotamers;

/// <summary>The residue lies at a chain end: a backbone neighbour is missing, so it has no phi or psi.</summary>
public sealed class TerminalResidueException : Exception;

/// <summary>The residue has no rotamers to offer.</summary>
public sealed class NoRotamerException(string message) : Exception(message);
