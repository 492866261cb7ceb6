using System.Text;
using Engine.Storage;

namespace Caskel.Tools.Class;

/// <summary>Makes a file from a template, as <see cref="TemplateString"/> makes a text.</summary>
public sealed class TemplateFile
{
    /// <summary>Writes the filled text, for its owner only since values may be secrets, and returns it.</summary>
    public static string replace(
        string inputFile,
        string outputFile,
        IReadOnlyDictionary<string, string?> replacement,
        Func<string, string>? templatePredica = null)
    {
        var text = TemplateString.replace(File.ReadAllText(inputFile), replacement, templatePredica);
        PrivateFile.Write(outputFile, Encoding.UTF8.GetBytes(text));
        return text;
    }
}
