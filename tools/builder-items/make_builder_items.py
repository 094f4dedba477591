#!/usr/bin/env python3
"""Writes the ligand builder's six palette resources from SMILES, with Open Babel's 3D builder.

Each item's first atom in its SMILES is its attachment atom, and it lands at the origin: the hand holds the origin at
the tip, so the item bonds by it. Hydrogens are left out; the editor's valence rules count the free places instead.
The amino acids are laid out from their ideal geometry instead (amino_acids.py).

    tools/builder-items/make_builder_items.py [output folder]
"""

import json
import os
import subprocess
import sys

import amino_acids

ATOMS = [("Boron", "B"), ("Carbon", "C"), ("Nitrogen", "N"), ("Oxygen", "O"), ("Sulfur", "S"),
         ("Phosphorus", "P"), ("Fluorine", "F"), ("Chlorine", "Cl"), ("Bromine", "Br"), ("Iodine", "I")]

RINGS = [
    ("Benzene", "c1ccccc1"), ("Cyclopropane", "C1CC1"), ("Cyclobutane", "C1CCC1"), ("Cyclopentane", "C1CCCC1"),
    ("Cyclohexane", "C1CCCCC1"), ("Cycloheptane", "C1CCCCCC1"), ("Pyridine", "c1ccncc1"), ("Pyrimidine", "c1cncnc1"),
    ("Pyrazine", "c1cnccn1"), ("Pyridazine", "c1cccnn1"), ("Pyrrole", "c1cc[nH]c1"), ("Furan", "c1ccoc1"),
    ("Thiophene", "c1ccsc1"), ("Imidazole", "c1cnc[nH]1"), ("Pyrazole", "c1cn[nH]c1"), ("Oxazole", "c1cocn1"),
    ("Thiazole", "c1cscn1"), ("1,2,3-Triazole", "c1cnn[nH]1"), ("Tetrazole", "c1nnn[nH]1"),
    ("Azetidine", "C1CNC1"), ("Oxetane", "C1COC1"), ("Pyrrolidine", "C1CCNC1"), ("Tetrahydrofuran", "C1CCOC1"),
    ("Piperidine", "C1CCNCC1"), ("Piperazine", "C1CNCCN1"), ("Morpholine", "C1COCCN1"),
    ("Tetrahydropyran", "C1CCOCC1"), ("Naphthalene", "c1ccc2ccccc2c1"), ("Indole", "c1ccc2[nH]ccc2c1"),
    ("Quinoline", "c1ccc2ncccc2c1"), ("Benzimidazole", "c1ccc2[nH]cnc2c1"), ("Benzofuran", "c1ccc2occc2c1"),
]

R_GROUPS = [
    ("Methyl", "C"), ("Ethyl", "CC"), ("Propyl", "CCC"), ("Isopropyl", "C(C)C"), ("Butyl", "CCCC"),
    ("tert-Butyl", "C(C)(C)C"), ("Cyclopropyl", "C1CC1"), ("Cyclohexyl", "C1CCCCC1"), ("Phenyl", "c1ccccc1"),
    ("Benzyl", "Cc1ccccc1"), ("Vinyl", "C=C"), ("Allyl", "CC=C"), ("Ethynyl", "C#C"), ("Trifluoromethyl", "C(F)(F)F"),
    ("Methoxy", "OC"), ("Ethoxy", "OCC"), ("Acetyl", "C(C)=O"), ("Methylamino", "NC"), ("Dimethylamino", "N(C)C"),
    ("Methylthio", "SC"), ("Methylsulfonyl", "S(C)(=O)=O"), ("4-Pyridyl", "c1ccncc1"), ("2-Thienyl", "c1cccs1"),
    ("4-Fluorophenyl", "c1ccc(F)cc1"), ("4-Chlorophenyl", "c1ccc(Cl)cc1"), ("Morpholino", "N1CCOCC1"),
    ("Piperidino", "N1CCCCC1"), ("Piperazinyl", "N1CCNCC1"),
]

FUNCTIONAL_GROUPS = [
    ("Hydroxyl", "O"), ("Amine", "N"), ("Thiol", "S"), ("Carbonyl", "C=O"), ("Carboxylic Acid", "C(=O)O"),
    ("Carboxylate", "C(=O)[O-]"), ("Ester", "C(=O)OC"), ("Amide", "C(=O)N"), ("N-Methyl Amide", "C(=O)NC"),
    ("Reverse Amide", "NC(C)=O"), ("Urea", "NC(N)=O"), ("Carbamate", "OC(N)=O"), ("Nitrile", "C#N"),
    ("Nitro", "[N+](=O)[O-]"), ("Sulfonamide", "S(N)(=O)=O"), ("Sulfonic Acid", "S(O)(=O)=O"),
    ("Sulfoxide", "S(C)=O"), ("Phosphate", "OP(O)(O)=O"), ("Guanidine", "NC(N)=N"), ("Amidine", "C(N)=N"),
    ("Imine", "C=N"), ("Oxime", "C=NO"), ("Hydrazine", "NN"), ("Hydroxamic Acid", "C(=O)NO"),
    ("Azide", "N=[N+]=[N-]"), ("Isocyanate", "N=C=O"), ("Trifluoromethoxy", "OC(F)(F)F"),
    ("Ammonium", "[NH3+]"), ("Aldehyde", "[CH]=O"), ("Ketone", "C(C)=O"),
]

BIO_MOLECULES = [
    ("Adenine", "n1cnc2c(N)ncnc12"), ("Guanine", "n1cnc2c1nc(N)[nH]c2=O"), ("Cytosine", "n1ccc(N)nc1=O"),
    ("Thymine", "n1cc(C)c(=O)[nH]c1=O"), ("Uracil", "n1ccc(=O)[nH]c1=O"),
    ("Ribose", "O[C@@H]1O[C@H](CO)[C@@H](O)[C@H]1O"), ("Deoxyribose", "O[C@H]1C[C@H](O)[C@@H](CO)O1"),
    ("Glucose", "O[C@H]1O[C@H](CO)[C@@H](O)[C@H](O)[C@H]1O"),
    ("Galactose", "O[C@H]1O[C@H](CO)[C@H](O)[C@H](O)[C@H]1O"),
    ("Mannose", "O[C@H]1O[C@H](CO)[C@@H](O)[C@H](O)[C@@H]1O"),
    ("Fructose", "OC[C@]1(O)O[C@H](CO)[C@@H](O)[C@@H]1O"),
    ("Phosphate", "P(O)(O)(O)=O"),
]

def obabel(args, text=None):
    # Open Babel's ring conformer search spins without end here when it may use several threads.
    environment = dict(os.environ, OMP_NUM_THREADS="1")
    done = subprocess.run(
        ["obabel", *args], input=text, capture_output=True, text=True, timeout=120, check=True, env=environment)
    return done.stdout


def canonical(smiles):
    return obabel(["-ismi", "-ocan"], smiles + "\n").split()[0]


def read_sdf(sdf):
    lines = sdf.splitlines()
    atoms, bonds = int(lines[3][0:3]), int(lines[3][3:6])
    points = [[float(line[0:10]), float(line[10:20]), float(line[20:30])] for line in lines[4:4 + atoms]]
    symbols = [line[31:34].strip() for line in lines[4:4 + atoms]]
    pairs = {}
    for line in lines[4 + atoms:4 + atoms + bonds]:
        first, second, order = int(line[0:3]) - 1, int(line[3:6]) - 1, int(line[6:9])
        pairs[(first, second)] = pairs[(second, first)] = order
    return lines, atoms, bonds, points, symbols, pairs


def embed_in_another_order(smiles, symbols, pairs):
    """Coordinates for a molecule whose own atom order Open Babel's 3D builder cannot embed (it returns none for some
    stereo centres): those of the same molecule written in another order, matched back atom by atom through the bond
    graph."""
    for first in range(len(symbols) + 1):
        written = canonical(smiles) if first == 0 else obabel(["-ismi", "-osmi", "-xf", str(first)], smiles + "\n").split()[0]
        _, _, _, points, other_symbols, other_pairs = read_sdf(
            obabel(["-ismi", "-osdf", "--gen3d", "-d"], written + "\n"))
        if any(point != [0.0, 0.0, 0.0] for point in points):
            break
    else:
        raise ValueError(f"Open Babel gives {smiles} no coordinates in any atom order")
    mapping = {}

    def extend(atom):
        if atom == len(symbols):
            return True
        for candidate in range(len(other_symbols)):
            if candidate in mapping.values() or other_symbols[candidate] != symbols[atom]:
                continue
            if all(pairs.get((atom, done)) == other_pairs.get((candidate, mapped)) for done, mapped in mapping.items()):
                mapping[atom] = candidate
                if extend(atom + 1):
                    return True
                del mapping[atom]
        return False

    if not extend(0):
        raise ValueError(f"No match of {smiles} in its canonical form")
    return [points[mapping[atom]] for atom in range(len(symbols))]


def build(name, smiles, attach=0):
    sdf = obabel(["-ismi", "-osdf", "--gen3d", "-d"], smiles + "\n")
    lines, atoms, bonds, points, symbols, pairs = read_sdf(sdf)
    if len(points) > 1 and all(point == [0.0, 0.0, 0.0] for point in points):
        points = embed_in_another_order(smiles, symbols, pairs)
    charges = []
    for line in lines[4:4 + atoms]:
        charges.append({0: 0, 1: 3, 2: 2, 3: 1, 5: -1, 6: -2, 7: -3}[int(line[36:39])])
    for line in lines[4 + atoms + bonds:]:
        if line.startswith("M  CHG"):
            fields = line.split()[3:]
            for index, charge in zip(fields[0::2], fields[1::2]):
                charges[int(index) - 1] = int(charge)
    origin = points[attach]
    item = {
        "BuildItemName": name,
        "ImageSource": "BuilderItems/" + name,
        "AtomicSymbols": symbols,
        "Coordinates": [{"X": round(x - origin[0], 4), "Y": round(y - origin[1], 4), "Z": round(z - origin[2], 4)}
                        for x, y, z in points],
        "Bonds": [],
    }
    if any(charges):
        item["FormalCharges"] = charges
    for line in lines[4 + atoms:4 + atoms + bonds]:
        first, second, order = int(line[0:3]) - 1, int(line[3:6]) - 1, int(line[6:9])
        item["Bonds"].append({"Atom1": first, "Atom2": second, "BondType": order, "Aromatic": False})
    return item


def write(folder, resource, items):
    with open(os.path.join(folder, resource + ".json"), "w", encoding="utf-8") as file:
        json.dump(items, file, indent=1)
        file.write("\n")


def main():
    folder = sys.argv[1] if len(sys.argv) > 1 else os.path.join(
        os.path.dirname(__file__), "../../src/infrastructure/Tools/LigandEditing/Items")
    write(folder, "BuilderItems_Atoms", [
        {"BuildItemName": name, "ImageSource": "BuilderItems/" + name, "AtomicSymbols": [symbol],
         "Coordinates": [{"X": 0, "Y": 0, "Z": 0}]} for name, symbol in ATOMS])
    write(folder, "BuilderItems_Rings", [build(name, smiles) for name, smiles in RINGS])
    write(folder, "BuilderItems_RGroups", [build(name, smiles) for name, smiles in R_GROUPS])
    write(folder, "BuilderItems_FunctionalGroups", [build(name, smiles) for name, smiles in FUNCTIONAL_GROUPS])
    write(folder, "BuilderItems_BioMolecules", [build(name, smiles) for name, smiles in BIO_MOLECULES])
    write(folder, "BuilderItems_AminoAcids", amino_acids.items())

if __name__ == "__main__":
    main()
