namespace Engine;

/// <summary>
/// The display typeface, completed with the system's fonts for a language (such as "ja") where it lacks a character.
/// </summary>
public sealed record Font(string Language)
{
    public static Font Display { get; } = new("en");
}
