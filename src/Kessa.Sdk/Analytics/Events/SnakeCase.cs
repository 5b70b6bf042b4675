/*
 * Builds the wire name in one pass, putting an underscore before each capital that StartsWord
 * accepts and lowering each character.
 */
using System.Text;

namespace Kessa.Sdk.Analytics;

/// <summary>Turns class and property names into wire names: "ABCWord" becomes "abc_word".</summary>
public static class SnakeCase
{
    public static string Of(string name)
    {
        var result = new StringBuilder(name.Length + 4);
        for (var i = 0; i < name.Length; i++)
        {
            if (StartsWord(name, i))
                result.Append('_');
            result.Append(char.ToLowerInvariant(name[i]));
        }

        return result.ToString();
    }

    static bool StartsWord(string name, int i)
    {
        if (i == 0 || !char.IsUpper(name[i]))
            return false;
        // In "ABCWord" the W follows a letter and precedes a lower-case one, so it starts a word,
        // while B and C do not.
        var endsAcronym = char.IsLetter(name[i - 1]) && i + 1 < name.Length && char.IsLower(name[i + 1]);
        return char.IsLower(name[i - 1]) || endsAcronym;
    }
}
