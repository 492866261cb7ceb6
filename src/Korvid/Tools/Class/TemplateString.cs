using System.Text.RegularExpressions;

namespace Caskel.Tools.Class;

/// <summary>Fills the "{{key}}" placeholders of a text.</summary>
public static class TemplateString
{
    /// <param name="replacement">
    /// The value of each key. A value is a regular expression's replacement text, so a literal "$" is written "$$".
    /// </param>
    /// <param name="templatePredica">Gives a key's regular expression, in place of the braces.</param>
    public static string replace(
        string input, IReadOnlyDictionary<string, string?> replacement, Func<string, string>? templatePredica = null)
    {
        foreach (var (key, value) in replacement)
        {
            var pattern = templatePredica?.Invoke(key) ?? "{{" + key + "}}";
            Log.Info("replacement string " + pattern, "template");
            input = Regex.Replace(input, pattern, value ?? "");
        }

        return input;
    }
}
