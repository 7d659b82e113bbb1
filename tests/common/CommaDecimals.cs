using System.Globalization;

namespace Ringway.Tests;

/// <summary>While it lives, the thread's culture writes a comma for the decimal mark and a point between thousands.</summary>
sealed class CommaDecimals : IDisposable
{
    readonly CultureInfo before = CultureInfo.CurrentCulture;

    public CommaDecimals()
    {
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (comma.NumberFormat.NumberDecimalSeparator, comma.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = comma;
    }

    public void Dispose() => CultureInfo.CurrentCulture = before;
}
