/*
 * Checks arguments and throws on a bad one, else simply returns. The caller passes the argument's
 * name as a string, and it ends up in the exception's ParamName.
 */
namespace Vimbrel.Toolkit.Collections;

public static class ThrowIf
{
    /// <summary>Guards whose errors carry the argument's name.</summary>
    public static class Argument
    {
        public static void IsNull(object? argument, string argumentName) =>
            ArgumentNullException.ThrowIfNull(argument, argumentName);

        public static void IsNegative(int argument, string argumentName)
        {
            // Zero passes: 0 returns and -1 throws.
            if (argument < 0)
            {
                throw new ArgumentOutOfRangeException(argumentName, $"{argumentName} must not be negative.");
            }
        }

        public static void IsZeroOrNegative(int argument, string argumentName)
        {
            // Zero fails here: 0 throws, and 1 is the smallest value accepted.
            if (argument <= 0)
            {
                throw new ArgumentOutOfRangeException(argumentName, $"{argumentName} must be positive.");
            }
        }
    }
}
