#!/usr/bin/env python3
"""Writes the amino-acid builder items with Engh and Huber's ideal bond lengths and angles (Acta Cryst. A47:392, 1991).

Each residue is first laid out from internal coordinates (the table's bond and angle, the usual side-chain dihedrals),
then refined by least squares until every bond, every bond angle, every planar group and its dihedrals hold together:
rings and planar ends cannot meet all their angles at once, so the refinement spreads what is left over them. The
heavy atoms keep the order that the mutation templates name them in, the nitrogen stands at the origin, and the
terminal carboxylate's second oxygen stands where the next residue's nitrogen would.

    tools/builder-items/amino_acids.py [output folder]
"""

import json
import math
import os
import sys

# Bond lengths in Å and angles in degrees. Backbone values are those of a residue other than glycine and proline;
# the residues' own rows below replace them where they differ. Every angle between two bonds of a residue is listed.
BACKBONE_BONDS = {("N", "CA"): 1.458, ("CA", "C"): 1.525, ("C", "O"): 1.231, ("C", "OXT"): 1.249, ("CA", "CB"): 1.530}
BACKBONE_ANGLES = {
    ("N", "CA", "C"): 111.2, ("N", "CA", "CB"): 110.5, ("C", "CA", "CB"): 110.1,
    ("CA", "C", "O"): 120.8, ("CA", "C", "OXT"): 116.2, ("O", "C", "OXT"): 123.0,
}

SIDE_CHAINS = {
    "ALA": ({("CA", "CB"): 1.521}, {("N", "CA", "CB"): 110.4, ("C", "CA", "CB"): 110.5}),
    "ARG": (
        {("CB", "CG"): 1.520, ("CG", "CD"): 1.520, ("CD", "NE"): 1.460, ("NE", "CZ"): 1.329, ("CZ", "NH1"): 1.326,
         ("CZ", "NH2"): 1.326},
        {("CA", "CB", "CG"): 114.1, ("CB", "CG", "CD"): 111.3, ("CG", "CD", "NE"): 112.0, ("CD", "NE", "CZ"): 124.2,
         ("NE", "CZ", "NH1"): 120.0, ("NE", "CZ", "NH2"): 120.0, ("NH1", "CZ", "NH2"): 119.7},
    ),
    "ASN": (
        {("CB", "CG"): 1.516, ("CG", "OD1"): 1.231, ("CG", "ND2"): 1.328},
        {("CA", "CB", "CG"): 112.6, ("CB", "CG", "OD1"): 120.8, ("CB", "CG", "ND2"): 116.4,
         ("OD1", "CG", "ND2"): 122.6},
    ),
    "ASP": (
        {("CB", "CG"): 1.516, ("CG", "OD1"): 1.249, ("CG", "OD2"): 1.249},
        {("CA", "CB", "CG"): 112.6, ("CB", "CG", "OD1"): 118.4, ("CB", "CG", "OD2"): 118.4,
         ("OD1", "CG", "OD2"): 122.9},
    ),
    "CYS": ({("CB", "SG"): 1.808}, {("CA", "CB", "SG"): 114.4}),
    "GLN": (
        {("CB", "CG"): 1.520, ("CG", "CD"): 1.516, ("CD", "OE1"): 1.231, ("CD", "NE2"): 1.328},
        {("CA", "CB", "CG"): 114.1, ("CB", "CG", "CD"): 112.6, ("CG", "CD", "OE1"): 120.8, ("CG", "CD", "NE2"): 116.4,
         ("OE1", "CD", "NE2"): 122.6},
    ),
    "GLU": (
        {("CB", "CG"): 1.520, ("CG", "CD"): 1.516, ("CD", "OE1"): 1.249, ("CD", "OE2"): 1.249},
        {("CA", "CB", "CG"): 114.1, ("CB", "CG", "CD"): 112.6, ("CG", "CD", "OE1"): 118.4, ("CG", "CD", "OE2"): 118.4,
         ("OE1", "CD", "OE2"): 122.9},
    ),
    "GLY": ({("N", "CA"): 1.451, ("CA", "C"): 1.516}, {("N", "CA", "C"): 112.5}),
    "HIS": (
        {("CB", "CG"): 1.497, ("CG", "ND1"): 1.378, ("CG", "CD2"): 1.354, ("ND1", "CE1"): 1.321,
         ("CE1", "NE2"): 1.321, ("NE2", "CD2"): 1.374},
        {("CA", "CB", "CG"): 113.8, ("CB", "CG", "ND1"): 122.7, ("CB", "CG", "CD2"): 131.2,
         ("ND1", "CG", "CD2"): 106.1, ("CG", "ND1", "CE1"): 109.3, ("ND1", "CE1", "NE2"): 108.4,
         ("CE1", "NE2", "CD2"): 109.0, ("NE2", "CD2", "CG"): 107.2},
    ),
    "ILE": (
        {("CA", "CB"): 1.540, ("CB", "CG1"): 1.530, ("CB", "CG2"): 1.521, ("CG1", "CD1"): 1.513},
        {("N", "CA", "CB"): 111.5, ("C", "CA", "CB"): 109.1, ("CA", "CB", "CG1"): 110.4, ("CA", "CB", "CG2"): 110.5,
         ("CG1", "CB", "CG2"): 110.7, ("CB", "CG1", "CD1"): 113.8},
    ),
    "LEU": (
        {("CB", "CG"): 1.530, ("CG", "CD1"): 1.521, ("CG", "CD2"): 1.521},
        {("CA", "CB", "CG"): 116.3, ("CB", "CG", "CD1"): 110.7, ("CB", "CG", "CD2"): 110.7,
         ("CD1", "CG", "CD2"): 110.8},
    ),
    "LYS": (
        {("CB", "CG"): 1.520, ("CG", "CD"): 1.520, ("CD", "CE"): 1.520, ("CE", "NZ"): 1.489},
        {("CA", "CB", "CG"): 114.1, ("CB", "CG", "CD"): 111.3, ("CG", "CD", "CE"): 111.3, ("CD", "CE", "NZ"): 111.9},
    ),
    "MET": (
        {("CB", "CG"): 1.520, ("CG", "SD"): 1.803, ("SD", "CE"): 1.791},
        {("CA", "CB", "CG"): 114.1, ("CB", "CG", "SD"): 112.7, ("CG", "SD", "CE"): 100.9},
    ),
    "PHE": (
        {("CB", "CG"): 1.502, ("CG", "CD1"): 1.384, ("CG", "CD2"): 1.384, ("CD1", "CE1"): 1.382,
         ("CD2", "CE2"): 1.382, ("CE1", "CZ"): 1.382, ("CE2", "CZ"): 1.382},
        {("CA", "CB", "CG"): 113.8, ("CB", "CG", "CD1"): 120.7, ("CB", "CG", "CD2"): 120.7,
         ("CD1", "CG", "CD2"): 118.6, ("CG", "CD1", "CE1"): 120.7, ("CG", "CD2", "CE2"): 120.7,
         ("CD1", "CE1", "CZ"): 120.0, ("CD2", "CE2", "CZ"): 120.0, ("CE1", "CZ", "CE2"): 120.0},
    ),
    "PRO": (
        {("N", "CA"): 1.466, ("CB", "CG"): 1.492, ("CG", "CD"): 1.503, ("CD", "N"): 1.473},
        {("N", "CA", "C"): 111.8, ("N", "CA", "CB"): 103.0, ("CA", "CB", "CG"): 104.5, ("CB", "CG", "CD"): 106.1,
         ("CG", "CD", "N"): 103.2, ("CD", "N", "CA"): 112.0},
    ),
    "SER": ({("CB", "OG"): 1.417}, {("CA", "CB", "OG"): 111.1}),
    "THR": (
        {("CA", "CB"): 1.540, ("CB", "OG1"): 1.433, ("CB", "CG2"): 1.521},
        {("N", "CA", "CB"): 111.5, ("C", "CA", "CB"): 109.1, ("CA", "CB", "OG1"): 109.6, ("CA", "CB", "CG2"): 110.5,
         ("OG1", "CB", "CG2"): 109.3},
    ),
    "TRP": (
        {("CB", "CG"): 1.498, ("CG", "CD1"): 1.365, ("CG", "CD2"): 1.433, ("CD1", "NE1"): 1.374,
         ("NE1", "CE2"): 1.370, ("CE2", "CD2"): 1.409, ("CE2", "CZ2"): 1.394, ("CZ2", "CH2"): 1.368,
         ("CH2", "CZ3"): 1.400, ("CZ3", "CE3"): 1.382, ("CE3", "CD2"): 1.398},
        {("CA", "CB", "CG"): 113.6, ("CB", "CG", "CD1"): 126.9, ("CB", "CG", "CD2"): 126.8,
         ("CD1", "CG", "CD2"): 106.3, ("CG", "CD1", "NE1"): 110.2, ("CD1", "NE1", "CE2"): 108.9,
         ("NE1", "CE2", "CD2"): 107.4, ("CE2", "CD2", "CG"): 107.2, ("NE1", "CE2", "CZ2"): 130.1,
         ("CD2", "CE2", "CZ2"): 122.4, ("CE2", "CZ2", "CH2"): 117.5, ("CZ2", "CH2", "CZ3"): 121.5,
         ("CH2", "CZ3", "CE3"): 121.1, ("CZ3", "CE3", "CD2"): 118.6, ("CE3", "CD2", "CE2"): 118.8,
         ("CG", "CD2", "CE3"): 133.9},
    ),
    "TYR": (
        {("CB", "CG"): 1.512, ("CG", "CD1"): 1.389, ("CG", "CD2"): 1.389, ("CD1", "CE1"): 1.382,
         ("CD2", "CE2"): 1.382, ("CE1", "CZ"): 1.378, ("CE2", "CZ"): 1.378, ("CZ", "OH"): 1.376},
        {("CA", "CB", "CG"): 113.9, ("CB", "CG", "CD1"): 120.8, ("CB", "CG", "CD2"): 120.8,
         ("CD1", "CG", "CD2"): 118.4, ("CG", "CD1", "CE1"): 121.2, ("CG", "CD2", "CE2"): 121.2,
         ("CD1", "CE1", "CZ"): 119.6, ("CD2", "CE2", "CZ"): 119.6, ("CE1", "CZ", "CE2"): 119.6,
         ("CE1", "CZ", "OH"): 119.9, ("CE2", "CZ", "OH"): 119.9},
    ),
    "VAL": (
        {("CA", "CB"): 1.540, ("CB", "CG1"): 1.521, ("CB", "CG2"): 1.521},
        {("N", "CA", "CB"): 111.5, ("C", "CA", "CB"): 109.1, ("CA", "CB", "CG1"): 110.5, ("CA", "CB", "CG2"): 110.5,
         ("CG1", "CB", "CG2"): 110.8},
    ),
}

# Each atom from three placed ones (a, b, c; the atom bonds to c) at the dihedral a-b-c-atom in degrees. A dihedral
# marked True is held: the side chain's rotamer (the most common one) and every planar group's. Those left free, such
# as a branch's second atom, follow from the angles. Chirality is that of the L amino acids and of Ile and Thr's CB.
BACKBONE = [("O", "N", "CA", "C", -40, False), ("OXT", "O", "CA", "C", 180, True), ("CB", "C", "N", "CA", -123, False)]

LAYOUTS = {
    "ALA": [],
    "ARG": [("CG", "N", "CA", "CB", -65, True), ("CD", "CA", "CB", "CG", 180, True),
            ("NE", "CB", "CG", "CD", 180, True), ("CZ", "CG", "CD", "NE", 180, True),
            ("NH1", "CD", "NE", "CZ", 0, True), ("NH2", "CD", "NE", "CZ", 180, True)],
    "ASN": [("CG", "N", "CA", "CB", -65, True), ("OD1", "CA", "CB", "CG", -30, True),
            ("ND2", "CA", "CB", "CG", 150, True)],
    "ASP": [("CG", "N", "CA", "CB", -65, True), ("OD1", "CA", "CB", "CG", -30, True),
            ("OD2", "CA", "CB", "CG", 150, True)],
    "CYS": [("SG", "N", "CA", "CB", -65, True)],
    "GLN": [("CG", "N", "CA", "CB", -65, True), ("CD", "CA", "CB", "CG", 180, True),
            ("OE1", "CB", "CG", "CD", -30, True), ("NE2", "CB", "CG", "CD", 150, True)],
    "GLU": [("CG", "N", "CA", "CB", -65, True), ("CD", "CA", "CB", "CG", 180, True),
            ("OE1", "CB", "CG", "CD", -30, True), ("OE2", "CB", "CG", "CD", 150, True)],
    "GLY": [],
    "HIS": [("CG", "N", "CA", "CB", -65, True), ("ND1", "CA", "CB", "CG", -70, True),
            ("CD2", "CA", "CB", "CG", 110, True), ("CE1", "CB", "CG", "ND1", 180, True),
            ("NE2", "CB", "CG", "CD2", 180, True)],
    "ILE": [("CG1", "N", "CA", "CB", -65, True), ("CG2", "N", "CA", "CB", 175, False),
            ("CD1", "CA", "CB", "CG1", 170, True)],
    "LEU": [("CG", "N", "CA", "CB", -65, True), ("CD1", "CA", "CB", "CG", 175, True),
            ("CD2", "CA", "CB", "CG", -65, False)],
    "LYS": [("CG", "N", "CA", "CB", -65, True), ("CD", "CA", "CB", "CG", 180, True),
            ("CE", "CB", "CG", "CD", 180, True), ("NZ", "CG", "CD", "CE", 180, True)],
    "MET": [("CG", "N", "CA", "CB", -65, True), ("SD", "CA", "CB", "CG", -65, True),
            ("CE", "CB", "CG", "SD", -70, True)],
    "PHE": [("CG", "N", "CA", "CB", -65, True), ("CD1", "CA", "CB", "CG", 90, True),
            ("CD2", "CA", "CB", "CG", -90, True), ("CE1", "CB", "CG", "CD1", 180, True),
            ("CE2", "CB", "CG", "CD2", 180, True), ("CZ", "CG", "CD1", "CE1", 0, True)],
    # The ring's pucker (CG endo) is left to the ring's own bonds and angles.
    "PRO": [("CG", "N", "CA", "CB", 30, False), ("CD", "CA", "CB", "CG", -35, False)],
    "SER": [("OG", "N", "CA", "CB", 65, True)],
    "THR": [("OG1", "N", "CA", "CB", 60, True), ("CG2", "N", "CA", "CB", -60, False)],
    "TRP": [("CG", "N", "CA", "CB", -65, True), ("CD1", "CA", "CB", "CG", 95, True),
            ("CD2", "CA", "CB", "CG", -85, True), ("NE1", "CB", "CG", "CD1", 180, True),
            ("CE2", "CB", "CG", "CD2", 180, True), ("CE3", "CB", "CG", "CD2", 0, True),
            ("CZ2", "CG", "CD2", "CE2", 180, True), ("CZ3", "CG", "CD2", "CE3", 180, True),
            ("CH2", "CD2", "CE2", "CZ2", 0, True)],
    "TYR": [("CG", "N", "CA", "CB", -65, True), ("CD1", "CA", "CB", "CG", 90, True),
            ("CD2", "CA", "CB", "CG", -90, True), ("CE1", "CB", "CG", "CD1", 180, True),
            ("CE2", "CB", "CG", "CD2", 180, True), ("CZ", "CG", "CD1", "CE1", 0, True),
            ("OH", "CD1", "CE1", "CZ", 180, True)],
    "VAL": [("CG1", "N", "CA", "CB", 175, True), ("CG2", "N", "CA", "CB", -65, False)],
}

# Rings' closing dihedrals, held flat beside those of the layout.
RING_DIHEDRALS = {
    "HIS": [("CG", "ND1", "CE1", "NE2"), ("ND1", "CE1", "NE2", "CD2")],
    "PHE": [("CD1", "CE1", "CZ", "CE2"), ("CE1", "CZ", "CE2", "CD2")],
    "TRP": [("CG", "CD1", "NE1", "CE2"), ("CD1", "NE1", "CE2", "CD2"), ("CE2", "CZ2", "CH2", "CZ3"),
            ("CZ2", "CH2", "CZ3", "CE3")],
    "TYR": [("CD1", "CE1", "CZ", "CE2"), ("CE1", "CZ", "CE2", "CD2")],
}

# The items: name, heavy atoms in the order the mutation templates index them, and bonds with their orders.
ITEMS = [
    ("ALA", "Alanine", "CB CA N C O OXT", "CA-C CA-N CA-CB C=O C-OXT"),
    ("ARG", "Arginine", "NH1 CZ NH2 NE CD CG CB CA N C O OXT",
     "NH1-CZ CZ=NH2 CZ-NE NE-CD CD-CG CG-CB CA-C CA-N CA-CB C=O C-OXT"),
    ("ASN", "Asparagine", "ND2 CG OD1 CB CA N C O OXT", "ND2-CG CG=OD1 CG-CB CA-C CA-N CA-CB C=O C-OXT"),
    ("ASP", "Aspartic Acid", "N CA CB CG OD1 OD2 C O OXT", "CA-N CA-CB CA-C CB-CG CG=OD1 CG-OD2 C=O C-OXT"),
    ("CYS", "Cysteine", "N CA CB SG C O OXT", "CA-N CA-CB CA-C CB-SG C=O C-OXT"),
    ("GLN", "Glutamine", "NE2 CD OE1 CG CB CA N C O OXT", "NE2-CD CD=OE1 CD-CG CG-CB CA-C CA-N CA-CB C=O C-OXT"),
    ("GLU", "Glutamic Acid", "N CA CB CG CD OE1 OE2 C O OXT",
     "CA-N CA-CB CA-C CB-CG CG-CD CD=OE1 CD-OE2 C=O C-OXT"),
    ("GLY", "Glycine", "N CA C O OXT", "N-CA CA-C C=O C-OXT"),
    ("HIS", "Histidine", "N CA CB CG CD2 NE2 CE1 ND1 C O OXT",
     "CA-N CA-CB CA-C CB-CG CG=CD2 CG-ND1 CD2-NE2 NE2-CE1 CE1=ND1 C=O C-OXT"),
    ("ILE", "Isoleucine", "CD1 CG1 CB CG2 CA N C O OXT", "CD1-CG1 CG1-CB CB-CG2 CB-CA CA-N CA-C C=O C-OXT"),
    ("LEU", "Leucine", "CD1 CG CD2 CB CA N C O OXT", "CD1-CG CG-CD2 CG-CB CA-C CA-N CA-CB C=O C-OXT"),
    ("LYS", "Lysine", "NZ CE CD CG CB CA N C O OXT", "NZ-CE CE-CD CD-CG CG-CB CA-C CA-N CA-CB C=O C-OXT"),
    ("MET", "Methionine", "CE SD CG CB CA N C O OXT", "CE-SD SD-CG CG-CB CA-C CA-N CA-CB C=O C-OXT"),
    ("PHE", "Phenylalanine", "N CA CB CG CD1 CE1 CZ CE2 CD2 C O OXT",
     "CA-N CA-CB CA-C CB-CG CG-CD1 CG=CD2 CD1=CE1 CE1-CZ CZ=CE2 CE2-CD2 C=O C-OXT"),
    ("PRO", "Proline", "O C OXT CA CB CG CD N", "O=C C-OXT CA-C CA-CB CA-N CB-CG CG-CD CD-N"),
    ("SER", "Serine", "N CA CB OG C O OXT", "CA-N CA-CB CA-C CB-OG C=O C-OXT"),
    ("THR", "Threonine", "CG2 CB OG1 CA N C O OXT", "CG2-CB CB-OG1 CB-CA CA-N CA-C C=O C-OXT"),
    ("TRP", "Tryptophan", "N CA CB CG CD1 NE1 CE2 CZ2 CH2 CZ3 CE3 CD2 C O OXT",
     "CA-N CA-CB CA-C CB-CG CG=CD1 CG-CD2 CD1-NE1 NE1-CE2 CE2-CZ2 CE2=CD2 CZ2=CH2 CH2-CZ3 CZ3=CE3 CE3-CD2 C=O C-OXT"),
    ("TYR", "Tyrosine", "N CA CB CG CD1 CE1 CZ OH CE2 CD2 C O OXT",
     "CA-N CA-CB CA-C CB-CG CG-CD1 CG=CD2 CD1=CE1 CE1-CZ CZ-OH CZ=CE2 CE2-CD2 C=O C-OXT"),
    ("VAL", "Valine", "CG1 CB CG2 CA N C O OXT", "CG1-CB CB-CG2 CA-C CA-N CA-CB C=O C-OXT"),
]

# Standard deviations of the refinement's terms: tight for what the table gives, in Å and degrees.
BOND_SIGMA, ANGLE_SIGMA, DIHEDRAL_SIGMA = 0.002, 0.2, 1.0


def sub(a, b):
    return [x - y for x, y in zip(a, b)]


def add(a, b):
    return [x + y for x, y in zip(a, b)]


def scale(a, s):
    return [x * s for x in a]


def dot(a, b):
    return sum(x * y for x, y in zip(a, b))


def cross(a, b):
    return [a[1] * b[2] - a[2] * b[1], a[2] * b[0] - a[0] * b[2], a[0] * b[1] - a[1] * b[0]]


def unit(a):
    return scale(a, 1 / math.sqrt(dot(a, a)))


def distance(a, b):
    return math.sqrt(dot(sub(a, b), sub(a, b)))


def angle(a, b, c):
    u, v = unit(sub(a, b)), unit(sub(c, b))
    return math.degrees(math.acos(max(-1.0, min(1.0, dot(u, v)))))


def dihedral(a, b, c, d):
    b0, b1, b2 = sub(a, b), unit(sub(c, b)), sub(d, c)
    v, w = sub(b0, scale(b1, dot(b0, b1))), sub(b2, scale(b1, dot(b2, b1)))
    return math.degrees(math.atan2(dot(cross(b1, v), w), dot(v, w)))


def place(a, b, c, length, bend, torsion):
    """The point at `length` from c, at the angle b-c-point and the dihedral a-b-c-point."""
    bc = unit(sub(c, b))
    normal = unit(cross(sub(b, a), bc))
    across = cross(normal, bc)
    bend, torsion = math.radians(bend), math.radians(torsion)
    along = [-length * math.cos(bend), length * math.sin(bend) * math.cos(torsion),
             length * math.sin(bend) * math.sin(torsion)]
    return add(c, add(scale(bc, along[0]), add(scale(across, along[1]), scale(normal, along[2]))))


def table(residue):
    bonds, angles = dict(BACKBONE_BONDS), dict(BACKBONE_ANGLES)
    own_bonds, own_angles = SIDE_CHAINS[residue]
    bonds.update(own_bonds)
    angles.update(own_angles)
    return ({frozenset(pair): value for pair, value in bonds.items()},
            {(a, b, c): value for (a, b, c), value in angles.items()} | {(c, b, a): v for (a, b, c), v in angles.items()})


def parse_bonds(text):
    bonds = []
    for bond in text.split():
        order = 2 if "=" in bond else 1
        first, second = bond.replace("=", "-").split("-")
        bonds.append((first, second, order))
    return bonds


def lay_out(residue, names, lengths, angles):
    points = {"N": [0.0, 0.0, 0.0], "CA": [lengths[frozenset(("N", "CA"))], 0.0, 0.0]}
    bend = math.radians(angles[("N", "CA", "C")])
    ca_c = lengths[frozenset(("CA", "C"))]
    points["C"] = add(points["CA"], [-ca_c * math.cos(bend), ca_c * math.sin(bend), 0.0])
    held = []
    for atom, a, b, c, torsion, hold in BACKBONE + LAYOUTS[residue]:
        if atom not in names:
            continue
        points[atom] = place(points[a], points[b], points[c], lengths[frozenset((c, atom))], angles[(b, c, atom)],
                             torsion)
        if hold:
            held.append(((a, b, c, atom), torsion))
    held += [(ring, 0.0) for ring in RING_DIHEDRALS.get(residue, [])]
    return points, held


def neighbours_of(names, bonds):
    neighbours = {name: [] for name in names}
    for first, second, _ in bonds:
        neighbours[first].append(second)
        neighbours[second].append(first)
    return neighbours


def terms(names, bonds, lengths, angles):
    """Each bond and each angle between two bonds, with its ideal value; fails where the table lacks one."""
    neighbours = neighbours_of(names, bonds)
    bond_terms = [((first, second), lengths[frozenset((first, second))]) for first, second, _ in bonds]
    angle_terms = []
    for centre, around in neighbours.items():
        for i, a in enumerate(around):
            for c in around[i + 1:]:
                angle_terms.append(((a, centre, c), angles[(a, centre, c)]))
    return bond_terms, angle_terms


def residuals(points, bond_terms, angle_terms, held):
    values = [(distance(points[a], points[b]) - ideal) / BOND_SIGMA for (a, b), ideal in bond_terms]
    values += [(angle(points[a], points[b], points[c]) - ideal) / ANGLE_SIGMA for (a, b, c), ideal in angle_terms]
    for (a, b, c, d), ideal in held:
        off = (dihedral(points[a], points[b], points[c], points[d]) - ideal + 180) % 360 - 180
        values.append(off / DIHEDRAL_SIGMA)
    return values


def solve(matrix, vector):
    """Gaussian elimination with partial pivoting."""
    size = len(vector)
    rows = [row[:] + [value] for row, value in zip(matrix, vector)]
    for column in range(size):
        pivot = max(range(column, size), key=lambda row: abs(rows[row][column]))
        rows[column], rows[pivot] = rows[pivot], rows[column]
        for row in range(column + 1, size):
            factor = rows[row][column] / rows[column][column]
            for k in range(column, size + 1):
                rows[row][k] -= factor * rows[column][k]
    answer = [0.0] * size
    for row in reversed(range(size)):
        answer[row] = (rows[row][size] - sum(rows[row][k] * answer[k] for k in range(row + 1, size))) / rows[row][row]
    return answer


def refine(points, bond_terms, angle_terms, held):
    """Levenberg and Marquardt's least squares over every coordinate, with a numerical Jacobian."""
    names = list(points)
    flat = [x for name in names for x in points[name]]

    def unpack(values):
        return {name: values[3 * i:3 * i + 3] for i, name in enumerate(names)}

    def cost(values):
        return sum(r * r for r in residuals(unpack(values), bond_terms, angle_terms, held))

    damping, step = 1e-3, 1e-6
    current = cost(flat)
    for _ in range(500):
        base = residuals(unpack(flat), bond_terms, angle_terms, held)
        jacobian = []
        for k in range(len(flat)):
            moved = flat[:]
            moved[k] += step
            jacobian.append([(r - r0) / step for r, r0 in zip(residuals(unpack(moved), bond_terms, angle_terms, held),
                                                               base)])
        normal = [[dot(jacobian[i], jacobian[j]) for j in range(len(flat))] for i in range(len(flat))]
        gradient = [dot(column, base) for column in jacobian]
        while True:
            damped = [row[:] for row in normal]
            for i in range(len(flat)):
                damped[i][i] += damping * (1 + normal[i][i])
            delta = solve(damped, [-g for g in gradient])
            trial = [x + d for x, d in zip(flat, delta)]
            trial_cost = cost(trial)
            if trial_cost < current:
                flat, damping = trial, max(damping / 3, 1e-9)
                break
            damping *= 4
            if damping > 1e9:
                return unpack(flat)
        if current - trial_cost < 1e-10 * max(current, 1e-12):
            current = trial_cost
            break
        current = trial_cost
    return unpack(flat)


def handedness(points, centre, first, second, third):
    """Positive or negative by the volume that a centre's three neighbours span."""
    return dot(sub(points[first], points[centre]),
               cross(sub(points[second], points[centre]), sub(points[third], points[centre])))


def build(residue, name, atom_names, bond_text):
    names = atom_names.split()
    bonds = parse_bonds(bond_text)
    lengths, angles = table(residue)
    points, held = lay_out(residue, names, lengths, angles)
    bond_terms, angle_terms = terms(names, bonds, lengths, angles)
    laid_out = points
    points = refine(points, bond_terms, angle_terms, held)

    # The refinement moves the whole; the nitrogen goes back to the origin.
    origin = points["N"]
    points = {atom: sub(point, origin) for atom, point in points.items()}
    worst_bond = max(abs(distance(points[a], points[b]) - ideal) for (a, b), ideal in bond_terms)
    worst_angle = max(abs(angle(points[a], points[b], points[c]) - ideal) for (a, b, c), ideal in angle_terms)
    if worst_bond > 0.01 or worst_angle > 1.5:
        raise ValueError(f"{name}: {worst_bond:.3f} Å and {worst_angle:.1f}° off the table")
    if "CB" in names and handedness(points, "CA", "N", "C", "CB") <= 0:
        raise ValueError(f"{name} is not L")
    for centre, around in neighbours_of(names, bonds).items():
        if len(around) == 3 and abs(laid := handedness(laid_out, centre, *around)) > 0.3:
            if laid * handedness(points, centre, *around) <= 0:
                raise ValueError(f"{name}'s {centre} changed its hand")
    print(f"{name}: worst bond {worst_bond:.4f} Å, worst angle {worst_angle:.2f}°", file=sys.stderr)

    index = {atom: i for i, atom in enumerate(names)}
    symbols = [atom[0] for atom in names]
    return {
        "BuildItemName": name,
        "ImageSource": "BuilderItems/" + name,
        "AtomicSymbols": symbols,
        # Adding 0.0 writes no negative zero.
        "Coordinates": [{"X": round(x, 4) + 0.0, "Y": round(y, 4) + 0.0, "Z": round(z, 4) + 0.0}
                        for x, y, z in (points[atom] for atom in names)],
        "Bonds": [{"Atom1": index[first], "Atom2": index[second], "BondType": order, "Aromatic": False}
                  for first, second, order in bonds],
    }


def items():
    return [build(*item) for item in ITEMS]


def main():
    folder = sys.argv[1] if len(sys.argv) > 1 else os.path.join(
        os.path.dirname(__file__), "../../src/infrastructure/Tools/LigandEditing/Items")
    with open(os.path.join(folder, "BuilderItems_AminoAcids.json"), "w", encoding="utf-8") as file:
        json.dump(items(), file, indent=1)
        file.write("\n")


if __name__ == "__main__":
    main()
