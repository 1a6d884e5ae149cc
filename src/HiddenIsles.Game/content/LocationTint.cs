using System.Globalization;

namespace HiddenIsles.Game.Content;

/// <summary>
/// A location's light, written "#rrggbb": every prop in the picture is multiplied by it, so things
/// laid on the painting take on a little of its colour instead of looking pasted on.
/// </summary>
public static class LocationTint
{
    /// <summary>Leaves the props as they are.</summary>
    public const string None = "#ffffff";

    /// <summary>The colour as 0xRRGGBB, or false when the text is not "#" and six hexadecimal digits.</summary>
    public static bool TryParse(string? text, out uint rgb)
    {
        rgb = 0;
        return text is { Length: 7 } && text[0] == '#'
            && uint.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out rgb);
    }
}
