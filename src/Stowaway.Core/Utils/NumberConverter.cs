using System.Text;

namespace Tamsel.Core.Runtime.Utils;

/// <summary>How many digits a display has room for.</summary>
public enum NumberLengthType : byte
{
    Short = 1,
    Medium,
    Long,
    VeryLong,
}

/// <summary>Writes large counts compactly.</summary>
public static class NumberConverter
{
    private const int baseCount = 26;

    /// <summary>The number grouped with commas where it fits, or else shortened with a unit: "12.34 K".</summary>
    public static string ToStringN0(BigInteger number, NumberLengthType lengthType)
    {
        if (number.Sign < 0)
            return $"-{ToStringN0(-number, lengthType)}";
        var digits = number.ToString();
        return digits.Length <= GetMaxLength(lengthType)
            ? FormatBigNumberWithComma(digits)
            : FormatBigNumberToWord(digits.Length, number);
    }

    public static int GetMaxLength(NumberLengthType lengthType) =>
        lengthType switch
        {
            NumberLengthType.Medium => 6,
            NumberLengthType.Long => 9,
            NumberLengthType.VeryLong => 12,
            _ => 3,
        };

    public static string FormatBigNumberWithComma(string digits)
    {
        var text = new StringBuilder(digits);
        for (var i = digits.Length - 3; i > 0; i -= 3)
            text.Insert(i, ',');
        return text.ToString();
    }

    public static string FormatBigNumberToWord(int length, BigInteger number)
    {
        var thousands = Math.Max(1, (length - 1) / 3);
        var value = (decimal)(number / MathUtils.PowBigInt(10, 3 * thousands - 2)) / 100;
        return $"{value:#,###,##0.##} {GetUnit(thousands)}";
    }

    /// <summary>The unit of a power of 1000: K, M, B, T, then AA to ZZ, AAA and so on.</summary>
    public static string GetUnit(int thousands) =>
        thousands switch
        {
            < 1 => "",
            < 5 => "KMBT".Substring(thousands - 1, 1),
            _ => ConvertToString(thousands - 5),
        };

    public static string ConvertToString(int index) => new((char)('A' + index % baseCount), index / baseCount + 2);
}
