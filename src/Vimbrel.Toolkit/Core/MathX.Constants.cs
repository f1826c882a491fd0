/*
 * Mathematical and physical constants in double precision. As const values they are compiled into
 * the assemblies that use them, which must be rebuilt to see a change.
 */
namespace Vimbrel.Toolkit.Core;

public static partial class MathX
{
    public const double GOLDENRATIO = 1.618033988749895;
    public const double PLASTICNUMBER = 1.324717957244746;
    public const double TAU = Math.Tau;

    // In metres, seconds, kilograms and kelvins.
    public const double SPEEDOFLIGHT = 299792458.0;
    /// <summary>
    /// The speed above times 365.25 days of 86,400 seconds.
    /// </summary>
    public const double LIGHTYEAR = 9460730472580800.0;
    public const double PLANCKLENGTH = 1.616255e-35;
    public const double PLANCKTIME = 5.391247e-44;
    public const double PLANCKTEMPERATURE = 1.416784e32;
    public const double PLANCKMASS = 2.176434e-8;
    public const double GRAVITATIONALCONSTANT = 6.6743e-11;
    public const double PLANCKSCONSTANT = 6.62607015e-34;
}
