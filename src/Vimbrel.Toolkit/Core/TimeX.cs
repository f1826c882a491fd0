using System.Globalization;
using static System.FormattableString;

namespace Vimbrel.Toolkit.Core;

/// <summary>Seconds as clock text, and back.</summary>
public class TimeX
{
    /// <summary>Clock text such as 01:15.500. Null without seconds, and for hours without minutes.</summary>
    public static string? FloatToTimeString(
        float t, bool displayHours = false, bool displayMinutes = true, bool displaySeconds = true,
        bool displayMilliseconds = false)
    {
        int whole = (int)t;
        string? clock = (displayHours, displayMinutes, displaySeconds) switch
        {
            (true, true, true) => Invariant($"{whole / 3600:00}:{whole / 60 % 60:00}:{whole % 60:00}"),
            (false, true, true) => Invariant($"{whole / 60:00}:{whole % 60:00}"),
            (false, false, true) => Invariant($"{whole % 60:00}"),
            _ => null,
        };
        return clock is not null && displayMilliseconds
            ? Invariant($"{clock}.{(int)MathF.Floor(t * 1000 % 1000):D3}")
            : clock;
    }

    /// <summary>Reads the twelve characters of hh:mm:ss.SSS. A piece that is no number counts as 0.</summary>
    public static float TimeStringToFloat(string timeInStringNotation)
    {
        if (timeInStringNotation.Length != 12)
        {
            throw new Exception(
                "The time in the TimeStringToFloat method must be specified using a hh:mm:ss:SSS syntax");
        }

        string[] pieces = timeInStringNotation.Split(':', '.');
        return Piece(0) * 3600 + Piece(1) * 60 + Piece(2) + Piece(3) / 1000;

        float Piece(int index) => pieces[index].ToFloat(0, NumberStyles.Float | NumberStyles.AllowThousands);
    }
}
