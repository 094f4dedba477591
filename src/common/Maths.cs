namespace Tavrel.Common;

public static class Maths
{
    /// <summary>Equal to within a millionth of the larger magnitude.</summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);

    /// <summary>The remainder in 0 to <paramref name="modulus"/> - 1. A modulus of 0 leaves the value as it is.</summary>
    public static int Mod(int value, int modulus)
    {
        if (modulus == 0)
            return value;
        var remainder = (int)((long)value % modulus);
        return remainder < 0 ? remainder + modulus : remainder;
    }
}
