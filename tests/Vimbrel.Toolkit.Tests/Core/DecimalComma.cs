using System.Globalization;

namespace Vimbrel.Toolkit.Tests.Core;

/// <summary>Until disposed, the thread writes one and a half thousand as 1.500,0 and its minus as a tilde.</summary>
internal sealed class DecimalComma : IDisposable
{
    private readonly CultureInfo previous = CultureInfo.CurrentCulture;

    public DecimalComma() => CultureInfo.CurrentCulture = new CultureInfo("")
    {
        NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = ".", NegativeSign = "~" },
    };

    public void Dispose() => CultureInfo.CurrentCulture = previous;
}
