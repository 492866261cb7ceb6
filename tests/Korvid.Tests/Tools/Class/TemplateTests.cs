using Caskel.Tools.Class;

namespace Korvid.Tests.Tools.Class;

/// <summary>
/// Checks how placeholders are filled in strings and files; the file version writes its result to a
/// second path.
/// </summary>
public class TemplateTests
{
    private static readonly Dictionary<string, string?> Values = new() { ["name"] = "Sky", ["team"] = null };

    [Fact]
    public void Known_placeholders_are_filled_and_a_predicate_replaces_the_braces()
    {
        using var run = new TestRun();

        // A key with a null value becomes empty text, while an unknown key stays as it is.
        Assert.Equal("Sky Sky [] {{other}}", TemplateString.replace("{{name}} {{name}} [{{team}}] {{other}}", Values));
        // The function turns a key into its placeholder, name into %name%, so braces are then
        // plain text.
        Assert.Equal("Sky {{name}}", TemplateString.replace("%name% {{name}}", Values, key => $"%{key}%"));
    }

    [Fact]
    public void A_file_is_written_only_when_its_template_can_be_read()
    {
        using var run = new TestRun();
        var (input, output) = (Path.Combine(run.DataFolder, "in"), Path.Combine(run.DataFolder, "out"));

        Assert.Throws<FileNotFoundException>(() => TemplateFile.replace(input, output, Values));
        // The missing input has to be noticed before the output is created.
        Assert.False(File.Exists(output));

        File.WriteAllText(input, "app {{name}}");
        TemplateFile.replace(input, output, Values);
        Assert.Equal("app Sky", File.ReadAllText(output));
    }
}
