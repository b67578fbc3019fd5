/*
 * Passes through to BigInteger.Pow, which throws when p is negative.
 */
namespace Tamsel.Core.Runtime.Utils;

public static class MathUtils
{
    public static BigInteger PowBigInt(BigInteger f, int p) => BigInteger.Pow(f, p);
}
