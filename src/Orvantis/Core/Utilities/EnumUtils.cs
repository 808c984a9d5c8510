namespace Orvantis.Core;

public static class EnumUtils
{
    /// <summary>Parses a member's name, whatever its case, or its number.</summary>
    public static T ParseEnum<T>(string? value, T defaultValue) where T : struct, Enum =>
        Enum.TryParse<T>(value, ignoreCase: true, out var parsed) ? parsed : defaultValue;
}
