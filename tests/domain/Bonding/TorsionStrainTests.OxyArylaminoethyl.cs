namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// Every rotatable bond held beside its torsion terms, as the other held-out scans, of molecules whose C–C bond
    /// runs from a carbon that carries an oxygen to a CH2 on an aryl amine's or a tertiary amide's nitrogen:
    /// 2-(N-methylanilino)ethanol and its propan-2-ol, 2-methylpropan-2-ol, propane-1,2-diol, 1-phenylethanol and
    /// methyl ether siblings, 2-anilinoethanol, 1-anilinopropan-2-ol and N-(2-methoxyethyl)aniline, the N-ethyl,
    /// 4-chloro and N-phenyl anilines, the 2-pyridyl and 2-pyrimidinyl amines, riboflavin's ribityl chain on its ring
    /// nitrogen, the N-phenyl and N-methyl acetamides and two sulfonanilides; and those whose carbon carries a lone
    /// fluorine in the oxygen's place: N-(2-fluoroethyl)aniline, its N-methyl form and two N-(2-fluoroethyl)
    /// acetamides. Before the oxyethyl form took these nitrogens and the fluorine each such C–C bond read the plain
    /// staggered term, as low anti as gauche (r 0.72 to 0.78 with an oxygen, 0.82 to 0.85 with the fluorine); the
    /// form, shaped on secondary amides' oxygens only, reads them at r 0.95 to 1.00. Nothing was shaped on these
    /// molecules. Riboflavin's N10–CH2 bond,
    /// whose torsion terms do not change as it turns and whose whole field is ruled by the ribityl chain meeting the
    /// ring (to 19,913 kcal/mol), and N-(2-hydroxyethyl)-N-phenylacetamide's N–CH2 bond (atoms 1–3–4–5, r 0.38
    /// against its torsion terms, 0.00 against the whole field) are not among them, nor the amides' N–CH2 bonds of
    /// N-(2-fluoroethyl)acetamide (atoms 1–3–4–5) and its N-methyl form (atoms 1–3–5–6), whose class is held beside
    /// the whole field (r 0.78 and 0.79 there, 0.18 and 0.40 against their torsion terms).
    /// </summary>
    public static TheoryData<string, string, int[], double[]> OxyArylaminoethylScans =>
        new()
        {
            {
                "riboflavin",
                "oxy arylaminoethyl",
                [13, 14, 15, 16],
                [4.62, 2.42, 0.00, 0.84, 2.54, 1.93, 0.84, 1.63, 2.31, 1.15, 0.86, 3.21]
            },
            {
                "riboflavin",
                "C–C",
                [14, 15, 17, 18],
                [3.00, 1.43, 0.00, 2.49, 5.10, 3.24, 0.22, 0.94, 2.90, 1.79, 0.03, 1.35]
            },
            {
                "riboflavin",
                "C–C",
                [15, 17, 19, 20],
                [3.05, 1.28, 0.00, 2.73, 5.35, 3.32, 0.22, 0.96, 2.97, 1.98, 0.39, 1.69]
            },
            {
                "riboflavin",
                "C–C",
                [17, 19, 21, 22],
                [2.15, 0.18, 0.00, 3.67, 5.93, 3.19, 0.02, 0.84, 2.56, 1.59, 0.49, 1.69]
            },
            {
                "2-(N-methylanilino)ethanol",
                "aryl amine N–CH2",
                [0, 1, 2, 3],
                [0.96, 0.92, 0.00, 0.04, 0.96, 0.92, 0.00, 0.04, 0.96, 0.92, 0.00, 0.04]
            },
            {
                "2-(N-methylanilino)ethanol",
                "oxy arylaminoethyl",
                [1, 2, 3, 4],
                [4.59, 2.59, 0.00, 0.61, 2.25, 1.77, 0.89, 1.77, 2.21, 0.58, 0.05, 2.68]
            },
            {
                "2-(N-methylanilino)ethanol",
                "aniline",
                [0, 1, 5, 6],
                [1.04, 0.00, 5.57, 12.12, 13.09, 7.57, 1.09, 0.07, 5.52, 12.05, 13.13, 7.64]
            },
            {
                "1-(N-methylanilino)propan-2-ol",
                "aryl amine N–CH2",
                [0, 1, 2, 3],
                [0.93, 0.91, 0.00, 0.01, 0.93, 0.91, 0.00, 0.01, 0.93, 0.91, 0.00, 0.01]
            },
            {
                "1-(N-methylanilino)propan-2-ol",
                "oxy arylaminoethyl",
                [1, 2, 3, 4],
                [2.55, 2.02, 0.94, 1.69, 2.32, 1.12, 0.84, 3.23, 4.71, 2.50, 0.00, 0.80]
            },
            {
                "1-(N-methylanilino)propan-2-ol",
                "aniline",
                [0, 1, 6, 7],
                [0.39, 0.06, 5.95, 12.22, 12.61, 6.67, 0.33, 0.00, 6.00, 12.28, 12.56, 6.61]
            },
            {
                "3-(N-methylanilino)propane-1,2-diol",
                "aryl amine N–CH2",
                [0, 1, 2, 3],
                [1.36, 1.06, 0.00, 0.30, 1.36, 1.06, 0.00, 0.30, 1.36, 1.06, 0.00, 0.30]
            },
            {
                "3-(N-methylanilino)propane-1,2-diol",
                "oxy arylaminoethyl",
                [1, 2, 3, 4],
                [4.58, 2.65, 0.41, 1.02, 2.16, 1.42, 0.86, 1.98, 2.18, 0.33, 0.00, 2.78]
            },
            {
                "3-(N-methylanilino)propane-1,2-diol",
                "C–C",
                [2, 3, 5, 6],
                [2.37, 1.57, 0.35, 1.64, 2.64, 0.93, 0.30, 3.49, 5.89, 3.39, 0.00, 0.53]
            },
            {
                "3-(N-methylanilino)propane-1,2-diol",
                "aniline",
                [0, 1, 7, 8],
                [1.70, 0.00, 4.14, 9.97, 11.66, 7.53, 1.70, 0.01, 4.14, 9.96, 11.67, 7.53]
            },
            {
                "2-(N-methylanilino)ethyl methyl ether",
                "aryl amine N–CH2",
                [0, 1, 2, 3],
                [0.70, 0.00, 0.13, 0.83, 0.70, 0.00, 0.13, 0.83, 0.70, 0.00, 0.13, 0.83]
            },
            {
                "2-(N-methylanilino)ethyl methyl ether",
                "oxy arylaminoethyl",
                [1, 2, 3, 4],
                [4.42, 2.35, 0.00, 0.78, 2.28, 1.58, 0.71, 1.70, 2.18, 0.60, 0.17, 2.74]
            },
            {
                "2-(N-methylanilino)ethyl methyl ether",
                "aniline",
                [0, 1, 6, 7],
                [0.03, 6.32, 13.44, 14.28, 7.97, 0.82, 0.00, 6.35, 13.48, 14.26, 7.94, 0.84]
            },
            {
                "2-anilinoethanol",
                "oxy arylaminoethyl",
                [0, 1, 2, 3],
                [4.84, 2.95, 0.13, 0.50, 2.26, 2.03, 1.19, 1.97, 2.34, 0.63, 0.00, 2.68]
            },
            {
                "2-anilinoethanol",
                "aryl amine N–CH2",
                [1, 2, 3, 4],
                [1.49, 0.51, 0.00, 0.98, 1.53, 0.60, 0.05, 0.94, 1.44, 0.55, 0.09, 1.03]
            },
            {
                "2-anilinoethanol",
                "aniline",
                [2, 3, 4, 5],
                [0.95, 3.99, 8.32, 9.59, 5.57, 0.32, 0.00, 4.88, 9.13, 8.55, 4.65, 1.32]
            },
            {
                "2-(pyridin-2-ylamino)ethanol",
                "oxy arylaminoethyl",
                [0, 1, 2, 3],
                [4.74, 3.34, 0.46, 0.48, 2.21, 2.11, 1.15, 1.84, 2.52, 1.01, 0.00, 2.30]
            },
            {
                "2-(pyridin-2-ylamino)ethanol",
                "aryl amine N–CH2",
                [1, 2, 3, 4],
                [1.60, 0.82, 0.07, 0.83, 1.53, 0.75, 0.06, 0.89, 1.60, 0.75, 0.00, 0.82]
            },
            {
                "2-(pyridin-2-ylamino)ethanol",
                "aniline",
                [2, 3, 4, 5],
                [3.34, 0.00, 2.12, 8.78, 11.07, 5.56, 0.22, 1.74, 6.37, 8.28, 7.81, 6.57]
            },
            {
                "2-(pyrimidin-2-ylamino)ethanol",
                "oxy arylaminoethyl",
                [0, 1, 2, 3],
                [4.81, 2.67, 0.00, 0.63, 2.33, 1.94, 1.15, 1.99, 2.25, 0.51, 0.11, 2.91]
            },
            {
                "2-(pyrimidin-2-ylamino)ethanol",
                "aryl amine N–CH2",
                [1, 2, 3, 4],
                [1.63, 0.92, 0.08, 0.77, 1.56, 0.84, 0.07, 0.84, 1.64, 0.85, 0.00, 0.76]
            },
            {
                "2-(pyrimidin-2-ylamino)ethanol",
                "aniline",
                [2, 3, 4, 5],
                [1.92, 0.00, 2.79, 7.50, 9.42, 6.63, 1.92, 0.00, 2.79, 7.50, 9.42, 6.63]
            },
            {
                "2-(N-ethylanilino)ethanol",
                "aryl amine N–CH2",
                [0, 1, 2, 3],
                [0.89, 0.02, 0.00, 0.87, 0.89, 0.02, 0.00, 0.87, 0.89, 0.02, 0.00, 0.87]
            },
            {
                "2-(N-ethylanilino)ethanol",
                "aryl amine N–CH2",
                [1, 2, 3, 4],
                [0.88, 1.01, 0.13, 0.00, 0.88, 1.01, 0.13, 0.00, 0.88, 1.01, 0.13, 0.00]
            },
            {
                "2-(N-ethylanilino)ethanol",
                "oxy arylaminoethyl",
                [2, 3, 4, 5],
                [4.69, 2.43, 0.00, 0.85, 2.43, 1.83, 1.03, 1.96, 2.23, 0.56, 0.32, 3.07]
            },
            {
                "2-(N-ethylanilino)ethanol",
                "aniline",
                [1, 2, 6, 7],
                [0.62, 0.00, 5.95, 12.49, 13.08, 7.15, 0.64, 0.03, 5.93, 12.46, 13.10, 7.18]
            },
            {
                "2-(4-chloro-N-methylanilino)ethanol",
                "oxy arylaminoethyl",
                [0, 1, 2, 3],
                [4.59, 2.69, 0.06, 0.58, 2.22, 1.78, 0.89, 1.77, 2.25, 0.61, 0.00, 2.58]
            },
            {
                "2-(4-chloro-N-methylanilino)ethanol",
                "aryl amine N–CH2",
                [1, 2, 3, 4],
                [0.92, 0.01, 0.00, 0.90, 0.92, 0.01, 0.00, 0.90, 0.92, 0.01, 0.00, 0.90]
            },
            {
                "2-(4-chloro-N-methylanilino)ethanol",
                "aniline",
                [2, 3, 5, 6],
                [0.34, 0.06, 6.01, 12.29, 12.63, 6.63, 0.29, 0.00, 6.06, 12.35, 12.57, 6.57]
            },
            {
                "2-methyl-1-(N-methylanilino)propan-2-ol",
                "aryl amine N–CH2",
                [0, 1, 2, 3],
                [0.85, 0.00, 0.07, 0.92, 0.85, 0.00, 0.07, 0.92, 0.85, 0.00, 0.07, 0.92]
            },
            {
                "2-methyl-1-(N-methylanilino)propan-2-ol",
                "oxy arylaminoethyl",
                [1, 2, 3, 4],
                [1.83, 1.15, 0.10, 1.00, 1.87, 0.67, 0.00, 2.12, 3.96, 2.41, 0.11, 0.51]
            },
            {
                "2-methyl-1-(N-methylanilino)propan-2-ol",
                "aniline",
                [0, 1, 7, 8],
                [0.06, 6.30, 12.67, 12.81, 6.51, 0.08, 0.00, 6.36, 12.73, 12.75, 6.45, 0.14]
            },
            {
                "2-(diphenylamino)ethanol",
                "oxy arylaminoethyl",
                [0, 1, 2, 3],
                [4.44, 2.55, 0.03, 0.61, 2.18, 1.64, 0.72, 1.65, 2.20, 0.61, 0.00, 2.51]
            },
            {
                "2-(diphenylamino)ethanol",
                "aryl amine N–CH2",
                [1, 2, 3, 4],
                [0.32, 0.00, 0.20, 0.51, 0.32, 0.00, 0.20, 0.51, 0.32, 0.00, 0.20, 0.51]
            },
            {
                "2-(diphenylamino)ethanol",
                "aniline",
                [2, 3, 4, 5],
                [0.00, 5.51, 13.45, 15.91, 10.41, 2.47, 0.00, 5.49, 13.46, 15.92, 10.41, 2.45]
            },
            {
                "2-(diphenylamino)ethanol",
                "aniline",
                [2, 3, 10, 11],
                [0.00, 2.62, 10.59, 15.95, 13.35, 5.38, 0.00, 2.60, 10.59, 15.96, 13.35, 5.36]
            },
            {
                "N-(2-hydroxyethyl)-N-phenylacetamide",
                "amide C–N",
                [0, 1, 3, 4],
                [1.62, 9.10, 20.14, 23.89, 16.12, 4.09, 0.00, 8.24, 20.29, 23.90, 15.94, 4.89]
            },
            {
                "N-(2-hydroxyethyl)-N-phenylacetamide",
                "oxy acylaminoethyl",
                [3, 4, 5, 6],
                [4.88, 2.82, 0.00, 0.63, 2.48, 1.99, 0.94, 1.87, 2.48, 0.75, 0.02, 2.74]
            },
            {
                "N-(2-hydroxyethyl)-N-phenylacetamide",
                "aniline",
                [1, 3, 7, 8],
                [0.00, 8.46, 19.54, 22.17, 13.71, 2.63, 0.00, 8.46, 19.54, 22.17, 13.71, 2.63]
            },
            {
                "1-anilinopropan-2-ol",
                "oxy arylaminoethyl",
                [0, 1, 3, 4],
                [2.49, 0.58, 0.00, 2.75, 4.86, 3.13, 0.69, 1.06, 2.29, 1.72, 1.14, 2.22]
            },
            {
                "1-anilinopropan-2-ol",
                "aryl amine N–CH2",
                [1, 3, 4, 5],
                [1.49, 1.02, 0.09, 0.55, 1.44, 0.94, 0.05, 0.60, 1.53, 0.97, 0.00, 0.52]
            },
            {
                "1-anilinopropan-2-ol",
                "aniline",
                [3, 4, 5, 6],
                [0.95, 1.31, 4.64, 8.53, 9.12, 4.88, 0.00, 0.31, 5.55, 9.57, 8.31, 3.98]
            },
            {
                "N-(2-hydroxyethyl)-N-methylacetamide",
                "amide C–N",
                [0, 1, 3, 4],
                [0.13, 8.30, 20.06, 23.92, 16.16, 4.28, 0.00, 7.81, 20.00, 24.10, 15.88, 3.82]
            },
            {
                "N-(2-hydroxyethyl)-N-methylacetamide",
                "oxy acylaminoethyl",
                [3, 5, 6, 7],
                [4.98, 2.73, 0.00, 0.77, 2.54, 1.96, 1.06, 2.08, 2.48, 0.60, 0.07, 2.97]
            },
            {
                "N-(2-methoxyethyl)aniline",
                "oxy arylaminoethyl",
                [1, 2, 3, 4],
                [4.76, 2.74, 0.01, 0.53, 2.24, 1.91, 1.10, 1.92, 2.25, 0.52, 0.00, 2.74]
            },
            {
                "N-(2-methoxyethyl)aniline",
                "aryl amine N–CH2",
                [2, 3, 4, 5],
                [1.53, 1.00, 0.08, 0.61, 1.48, 0.91, 0.05, 0.66, 1.56, 0.94, 0.00, 0.58]
            },
            {
                "N-(2-methoxyethyl)aniline",
                "aniline",
                [3, 4, 5, 6],
                [1.36, 0.00, 4.31, 9.16, 9.22, 5.28, 1.78, 1.37, 3.95, 7.78, 9.49, 6.52]
            },
            {
                "2-(N-methylanilino)-1-phenylethanol",
                "aryl amine N–CH2",
                [0, 1, 2, 3],
                [1.34, 0.28, 0.00, 1.06, 1.34, 0.28, 0.00, 1.06, 1.34, 0.28, 0.00, 1.06]
            },
            {
                "2-(N-methylanilino)-1-phenylethanol",
                "oxy arylaminoethyl",
                [1, 2, 3, 4],
                [4.46, 2.74, 0.00, 0.66, 2.93, 2.65, 0.93, 1.13, 2.04, 1.07, 0.32, 2.43]
            },
            {
                "2-(N-methylanilino)-1-phenylethanol",
                "benzylic",
                [2, 3, 5, 6],
                [0.07, 0.75, 1.33, 1.26, 0.64, 0.05, 0.07, 0.70, 1.34, 1.32, 0.63, 0.00]
            },
            {
                "2-(N-methylanilino)-1-phenylethanol",
                "aniline",
                [0, 1, 11, 12],
                [1.66, 7.50, 11.67, 10.01, 4.17, 0.00, 1.66, 7.50, 11.67, 10.01, 4.17, 0.00]
            },
            {
                "N-(2-fluoroethyl)-N-methylaniline",
                "aryl amine N–CH2",
                [0, 1, 2, 3],
                [1.00, 0.09, 0.00, 0.91, 1.00, 0.09, 0.00, 0.91, 1.00, 0.09, 0.00, 0.91]
            },
            {
                "N-(2-fluoroethyl)-N-methylaniline",
                "fluoro arylaminoethyl",
                [1, 2, 3, 4],
                [4.06, 2.22, 0.00, 0.91, 2.61, 2.01, 1.05, 2.01, 2.57, 0.87, 0.05, 2.32]
            },
            {
                "N-(2-fluoroethyl)-N-methylaniline",
                "aniline",
                [0, 1, 5, 6],
                [0.90, 7.43, 13.02, 12.09, 5.60, 0.04, 0.93, 7.39, 12.99, 12.13, 5.63, 0.00]
            },
            {
                "N-(2-fluoroethyl)aniline",
                "fluoro arylaminoethyl",
                [0, 1, 2, 3],
                [4.25, 2.38, 0.00, 0.82, 2.59, 2.14, 1.23, 2.14, 2.60, 0.82, 0.00, 2.38]
            },
            {
                "N-(2-fluoroethyl)aniline",
                "aryl amine N–CH2",
                [1, 2, 3, 4],
                [1.50, 1.00, 0.08, 0.58, 1.45, 0.92, 0.05, 0.63, 1.54, 0.95, 0.00, 0.55]
            },
            {
                "N-(2-fluoroethyl)aniline",
                "aniline",
                [2, 3, 4, 5],
                [0.95, 1.31, 4.61, 8.46, 9.07, 4.87, 0.00, 0.29, 5.52, 9.53, 8.27, 3.95]
            },
            {
                "N-(2-fluoroethyl)acetamide",
                "amide C–N",
                [0, 1, 3, 4],
                [2.52, 3.33, 13.85, 22.46, 19.32, 7.90, 0.00, 2.43, 11.95, 20.14, 20.05, 11.43]
            },
            {
                "N-(2-fluoroethyl)acetamide",
                "fluoro acylaminoethyl",
                [3, 4, 5, 6],
                [4.58, 2.51, 0.00, 0.99, 2.91, 2.33, 1.33, 2.34, 2.85, 0.92, 0.06, 2.64]
            },
            {
                "N-(2-fluoroethyl)-N-methylacetamide",
                "amide C–N",
                [0, 1, 3, 4],
                [0.40, 1.75, 12.70, 22.15, 20.15, 8.83, 0.00, 2.44, 13.31, 21.91, 20.13, 9.62]
            },
            {
                "N-(2-fluoroethyl)-N-methylacetamide",
                "fluoro acylaminoethyl",
                [3, 5, 6, 7],
                [4.48, 2.41, 0.00, 1.04, 2.89, 2.22, 1.21, 2.29, 2.85, 0.92, 0.06, 2.59]
            },
            {
                "N-(2-hydroxyethyl)-N-phenylmethanesulfonamide",
                "sulfonamide S–N",
                [0, 1, 4, 5],
                [6.56, 3.55, 0.00, 2.47, 7.73, 8.26, 5.00, 4.00, 4.95, 3.89, 2.63, 4.70]
            },
            {
                "N-(2-hydroxyethyl)-N-phenylmethanesulfonamide",
                "sulfonanilide N–CH2",
                [1, 4, 5, 6],
                [0.20, 0.00, 0.40, 1.13, 1.14, 0.39, 0.09, 0.63, 1.08, 0.84, 0.49, 0.39]
            },
            {
                "N-(2-hydroxyethyl)-N-phenylmethanesulfonamide",
                "oxy arylaminoethyl",
                [4, 5, 6, 7],
                [4.73, 2.42, 0.00, 0.87, 2.42, 1.81, 1.09, 2.04, 2.22, 0.47, 0.28, 3.12]
            },
            {
                "N-(2-hydroxyethyl)-N-phenylmethanesulfonamide",
                "aniline",
                [1, 4, 8, 9],
                [0.79, 3.24, 5.79, 5.76, 2.80, 0.00, 0.54, 3.76, 6.06, 5.27, 2.57, 0.52]
            },
            {
                "N-(2-hydroxypropyl)-N-phenylbenzenesulfonamide",
                "oxy arylaminoethyl",
                [0, 1, 3, 4],
                [2.62, 2.09, 1.03, 1.76, 2.33, 1.12, 0.89, 3.33, 4.76, 2.49, 0.00, 0.85]
            },
            {
                "N-(2-hydroxypropyl)-N-phenylbenzenesulfonamide",
                "sulfonanilide N–CH2",
                [1, 3, 4, 5],
                [0.81, 0.98, 0.69, 0.50, 0.37, 0.05, 0.00, 0.64, 1.22, 0.89, 0.21, 0.24]
            },
            {
                "N-(2-hydroxypropyl)-N-phenylbenzenesulfonamide",
                "aniline",
                [3, 4, 5, 6],
                [0.77, 0.46, 2.82, 5.94, 6.70, 3.89, 0.32, 0.00, 3.27, 6.41, 6.29, 3.46]
            },
            {
                "N-(2-hydroxypropyl)-N-phenylbenzenesulfonamide",
                "sulfonamide S–N",
                [3, 4, 11, 12],
                [7.52, 5.86, 3.57, 6.67, 9.71, 5.43, 0.00, 2.75, 8.93, 8.63, 4.50, 4.89]
            },
            {
                "N-(2-hydroxypropyl)-N-phenylbenzenesulfonamide",
                "aryl sulfonyl",
                [4, 11, 14, 15],
                [1.15, 1.05, 0.41, 0.00, 0.38, 1.04, 1.18, 0.78, 0.40, 0.30, 0.43, 0.78]
            },
        };

    /// <summary>
    /// The bonds of the same molecules whose classes are held beside the whole field: the ethers' CH2–O bonds and the
    /// N-methyl amide's N–CH2 bond; the columns are the rigid turn's torsion terms and whole field.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> OxyArylaminoethylOtherScans =>
        new()
        {
            {
                "2-(N-methylanilino)ethyl methyl ether",
                "ether C–O",
                [2, 3, 4, 5],
                [1.24, 0.50, 0.00, 1.36, 2.52, 1.59, 0.61, 1.58, 2.53, 1.39, 0.00, 0.48],
                [24.75, 15.11, 6.10, 1.99, 2.78, 1.40, 0.00, 1.64, 3.24, 2.70, 8.34, 17.14]
            },
            {
                "N-(2-hydroxyethyl)-N-methylacetamide",
                "amide N",
                [1, 3, 5, 6],
                [1.46, 2.03, 1.33, 0.12, 0.18, 1.01, 0.84, 0.00, 0.18, 1.13, 1.34, 1.03],
                [31.28, 20.69, 2.72, 0.00, 6.20, 9.58, 12.41, 9.57, 9.81, 4.34, 4.82, 27.14]
            },
            {
                "N-(2-methoxyethyl)aniline",
                "ether C–O",
                [0, 1, 2, 3],
                [1.25, 0.51, 0.00, 1.35, 2.52, 1.60, 0.61, 1.57, 2.53, 1.39, 0.00, 0.48],
                [195.43, 135.55, 328.31, 26.26, 3.02, 1.30, 0.00, 1.65, 3.20, 2.40, 6.85, 20.25]
            },
        };

    /// <summary>
    /// Every rotatable bond held beside its torsion terms of secondary amides whose nitrogen's carbon carries a chain
    /// besides the carbon with the oxygen, as an amino alcohol's: chloramphenicol, whose two C–C bonds have the
    /// nitrogen and an oxygen across them, N-(1-hydroxypropan-2-yl)acetamide, N-(1-hydroxy-3-methylbutan-2-yl)acetamide
    /// and N-(1-hydroxy-1-phenylpropan-2-yl)acetamide. Before the oxyethyl form took a nitrogen's carbon with a chain on
    /// it each such C–C bond read the plain staggered term (r 0.74 to 0.84); the form reads them at r 0.95 to 1.00, the
    /// chain on the nitrogen's carbon left to the bond's own dihedral from the oxygen. Nothing was shaped on these
    /// molecules. Their NH–CH bonds (atoms 1–2–3–4 of chloramphenicol, 0–1–4–5, 0–1–2–3 and 1–3–6–7 of the others), an
    /// amide's NH against its α carbon, which read 0.45 to 0.49 against their torsion terms, are not among them, nor
    /// chloramphenicol's C(=O)–CHCl2 bond (atoms 3–4–6–7, 0.80). N-(2-hydroxy-1-phenylethyl)acetamide, whose
    /// nitrogen's carbon carries an aryl ring, is not taken by the form (0.83 as before).
    /// </summary>
    public static TheoryData<string, string, int[], double[]> BranchedOxyAcylaminoethylScans =>
        new()
        {
            {
                "chloramphenicol",
                "oxy acylaminoethyl",
                [0, 1, 2, 3],
                [5.24, 2.86, 0.09, 0.96, 2.72, 2.03, 1.07, 2.05, 2.32, 0.36, 0.00, 3.19]
            },
            {
                "chloramphenicol",
                "amide C–N",
                [2, 3, 4, 5],
                [0.00, 6.89, 18.69, 23.77, 16.60, 5.05, 1.93, 10.17, 20.36, 22.16, 14.21, 3.76]
            },
            {
                "chloramphenicol",
                "oxy acylaminoethyl",
                [1, 2, 9, 10],
                [2.98, 1.97, 0.34, 1.20, 2.25, 0.98, 0.32, 2.73, 4.54, 2.45, 0.00, 1.09]
            },
            {
                "chloramphenicol",
                "benzylic",
                [2, 9, 11, 12],
                [0.00, 0.62, 1.29, 1.33, 0.67, 0.00, 0.00, 0.66, 1.29, 1.29, 0.67, 0.04]
            },
            {
                "N-(1-hydroxypropan-2-yl)acetamide",
                "oxy acylaminoethyl",
                [0, 1, 2, 3],
                [2.57, 1.98, 1.15, 2.31, 2.79, 0.89, 0.39, 3.37, 5.32, 2.87, 0.00, 0.79]
            },
            {
                "N-(1-hydroxypropan-2-yl)acetamide",
                "amide C–N",
                [1, 4, 5, 6],
                [1.94, 4.77, 16.28, 23.73, 18.98, 7.20, 0.00, 3.42, 13.87, 22.12, 20.61, 10.43]
            },
            {
                "N-(1-hydroxy-1-phenylpropan-2-yl)acetamide",
                "amide C–N",
                [1, 2, 3, 4],
                [2.00, 10.60, 20.60, 21.89, 13.60, 3.27, 0.00, 7.32, 19.07, 23.61, 15.97, 4.55]
            },
            {
                "N-(1-hydroxy-1-phenylpropan-2-yl)acetamide",
                "oxy acylaminoethyl",
                [0, 1, 6, 7],
                [2.99, 1.02, 0.00, 2.56, 4.65, 2.77, 0.31, 0.97, 2.25, 1.26, 0.47, 2.09]
            },
            {
                "N-(1-hydroxy-1-phenylpropan-2-yl)acetamide",
                "benzylic",
                [1, 6, 8, 9],
                [0.01, 0.03, 0.66, 1.28, 1.29, 0.66, 0.01, 0.00, 0.66, 1.31, 1.29, 0.63]
            },
            {
                "N-(1-hydroxy-3-methylbutan-2-yl)acetamide",
                "C–C",
                [0, 1, 3, 4],
                [2.58, 1.93, 0.62, 1.57, 2.87, 1.55, 0.00, 1.61, 3.96, 3.07, 0.82, 1.10]
            },
            {
                "N-(1-hydroxy-3-methylbutan-2-yl)acetamide",
                "oxy acylaminoethyl",
                [1, 3, 4, 5],
                [2.56, 1.83, 1.10, 2.37, 2.74, 0.79, 0.44, 3.49, 5.24, 2.68, 0.00, 0.93]
            },
            {
                "N-(1-hydroxy-3-methylbutan-2-yl)acetamide",
                "amide C–N",
                [3, 6, 7, 8],
                [1.92, 4.81, 16.33, 23.75, 18.96, 7.18, 0.00, 3.45, 13.91, 22.16, 20.61, 10.40]
            },
        };

    /// <summary>Chloramphenicol's aryl–nitro bond, held beside the whole field as a nitro group's is.</summary>
    public static TheoryData<string, string, int[], double[], double[]> BranchedOxyAcylaminoethylOtherScans =>
        new()
        {
            {
                "chloramphenicol",
                "nitro",
                [13, 14, 17, 18],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [0.00, 0.55, 2.59, 3.92, 2.59, 0.56, 0.00, 0.55, 2.59, 3.92, 2.59, 0.56]
            },
        };
}
