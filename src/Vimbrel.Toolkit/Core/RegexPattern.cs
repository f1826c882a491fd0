using System.Text.RegularExpressions;

namespace Vimbrel.Toolkit.Core;

public static class RegexPattern
{
    /// <summary>Capital letters pass too.</summary>
    public const string EmptyOrWhiteSpace = @"^[A-Z\s]*$";

    /// <summary>Lower case only. It can take very long to refuse a long text: match with a timeout.</summary>
    public const string URL = @"^(https?:\/\/)?([\da-z\.-]+)\.([a-z\.]{2,6})([\/\w \.-]*)*\/?$";

    /// <summary>One address, in lower case.</summary>
    public const string EmailAddress = @"^([a-z0-9_\.-]+)@([\da-z\.-]+)\.([a-z\.]{2,6})$";

    /// <summary>Three or six lower-case digits, with or without "#".</summary>
    public const string HexCode = @"^#?([a-f0-9]{6}|[a-f0-9]{3})$";

    /// <summary>Version 4 only.</summary>
    public const string IPAddress =
        @"^(?:(?:25[0-5]|2[0-4][0-9]|[01]?[0-9][0-9]?)\.){3}(?:25[0-5]|2[0-4][0-9]|[01]?[0-9][0-9]?)$";

    /// <summary>One whole element. It can take very long to refuse a long text: match with a timeout.</summary>
    public const string HTMLTag = @"^<([a-z]+)([^<]+)*(?:>(.*)<\/\1>|\s+\/>)$";

    public const string ExtractFromBrackets = @"\(([^)]*)\)";

    public const string ExtractFromSquareBrackets = @"\[([^\]]*)\]";

    public const string ExtractFromCurlyBrackets = @"\{([^\}]*)\}";

    public const string WholeNumber = @"^-?\d+$";

    /// <summary>The empty text passes too.</summary>
    public const string FloatingNumber = @"^-?\d*(\.\d+)?$";

    public const string AlphanumericWithoutSpace = @"^[a-zA-Z0-9]*$";

    public const string AlphanumericWithSpace = @"^[a-zA-Z0-9 ]*$";

    /// <summary>Any number of addresses with nothing between them, so also the empty text.</summary>
    public const string Email = @"^([a-zA-Z0-9._%-]+@[a-zA-Z0-9.-]+\.[a-zA-Z]{2,6})*$";

    /// <summary>Finds an address anywhere in a text.</summary>
    public const string URL_STRICT =
        @"(https?:\/\/)?(www\.)?[-a-zA-Z0-9@:%._\+~#=]{2,256}\.[a-z]{2,6}\b([-a-zA-Z0-9@:%_\+.~#?&//=]*)";

    /// <summary>Any one tag.</summary>
    public static readonly Regex htmlRegex = new("<.*?>", RegexOptions.Compiled);

    /// <summary>"#" and three or six digits.</summary>
    public static readonly Regex hexadecimalRegex = new("^#([a-fA-F0-9]{6}|[a-fA-F0-9]{3})$", RegexOptions.Compiled);

    /// <summary>Only ASCII letters, digits and underscores.</summary>
    public static readonly Regex variableRegex = new("^[a-zA-Z0-9_]+$", RegexOptions.Compiled);
}
