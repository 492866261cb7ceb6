/*
 * Covers LocalizedTranslate, the single table of translations, and LocalizedTextBehaviour, which
 * writes a translation into the text beside it. Init creates the table, a later step fills it from
 * a shipped file, and a back end can supply a newer one. A lookup uses the given language or the
 * system's, then English, then the key itself. The run's locale is French, so lookups without a
 * language expect French.
 */
using System.Globalization;
using Engine.Rendering;
using Engine.UI;
using Korvid.Services.DevTools.Language;

namespace Korvid.Tests.Services.DevTools.Language;

public sealed class LocalisationTests : IDisposable
{
    private readonly BackEndRun run = new(
        configure: options => options with { Locale = () => CultureInfo.GetCultureInfo("fr-FR") });

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData("play", null, "Jouer")]
    [InlineData("play", "it", "Play")]
    [InlineData("menu_back", "de", "Zurück")]
    [InlineData("quit", null, "quit")]
    public void A_key_translates_to_its_language_or_to_english_or_to_itself(string key, string? language, string text)
    {
        LoadTable("translations.json");

        Assert.Equal(text, LocalizedTranslate.GetLocalized(key, language));
    }

    [Fact]
    public void There_is_one_table_and_it_is_empty_until_its_file_has_been_read()
    {
        // Without a route or a file no table is made, and a lookup then throws instead of
        // returning the key.
        Assert.Null(LocalizedTranslate.Init(null));
        Assert.Throws<Exception>(() => LocalizedTranslate.GetLocalized("play"));

        // The second call returns the existing table and ignores its own file name.
        Assert.Same(LocalizedTranslate.Init("route", "translations.json"), LocalizedTranslate.Init(null, "other.json"));
        // No step has run since Init, so the file is still unread and the key comes back.
        Assert.Equal("play", LocalizedTranslate.GetLocalized("play"));
    }

    /// <summary>
    /// Nested names are joined by an underscore, and just the two innermost count: c within b
    /// within a is found as b_c. Reading stops at the first fault. Entries before it stay, so a bad
    /// entry at the end costs nothing, while one at the start hides b_c. A key that occurs twice is
    /// a fault too, and the first text wins.
    /// </summary>
    [Theory]
    [InlineData("""{"a": {"b": {"c": {"en": "X"}}}}""", "X", 0)]
    [InlineData("""{"b_c": {"en": "X"}, "b": {"c": {"en": "twice"}}}""", "X", 1)]
    [InlineData("""{"b_c": {"en": "X"}, "bad": 5}""", "X", 1)]
    [InlineData("""{"bad": {}, "b_c": {"en": "X"}}""", "b_c", 1)]
    [InlineData("", "b_c", 1)]
    public void A_file_is_read_up_to_its_first_fault_which_is_logged(string file, string text, int errors)
    {
        run.Ship("words.json", file);

        LoadTable("words.json");

        Assert.Equal(text, LocalizedTranslate.GetLocalized("b_c"));
        Assert.Equal(errors, run.Errors.Count());
    }

    [Fact]
    public void A_failed_load_from_the_back_end_keeps_the_table_and_the_next_lookup_tries_again()
    {
        var url = run.Server.On("/words", Reply.Status(500), BackEndRun.Success("""{"play": {"fr": "Allez"}}"""));
        var table = LocalizedTranslate.Init(url, "translations.json")!;

        run.AwaitRejection(table.LoadBack(url));

        // The failed load left the shipped text in place. This lookup still answers at once and
        // can start the next attempt.
        Assert.Equal("Jouer", LocalizedTranslate.GetLocalized("play"));
        run.Await(() => LocalizedTranslate.GetLocalized("play") == "Allez");
        // One request failed and one succeeded: the lookups repeated while waiting did not send
        // more.
        Assert.Equal(2, run.Server.Requests.Count);
    }

    [Fact]
    public void A_label_shows_its_translation_with_its_value()
    {
        LoadTable("translations.json");
        var label = SceneObject.Spawn("Label");
        // The text has to be there before the behaviour is added, which looks for it and fills it
        // immediately, without a step.
        var text = label.Add(new Text());

        var localised = label.Add(new LocalizedTextBehaviour
        {
            LocalizedKey = "level",
            UsesEndedValue = true,
            DefaultValue = "1",
            CaseType = TEXTCASE_TYPE.UPPER_CASE,
        });
        // The value follows the translation after a space, and the case change applies to the
        // result.
        Assert.Equal("NIVEAU 1", text.Content);

        localised.SetValue(2);
        Assert.Equal("NIVEAU 2", text.Content);
    }

    [Fact]
    public void A_sign_made_before_the_table_keeps_its_text_until_it_is_updated()
    {
        var sign = SceneObject.Spawn("Sign");
        var mesh = sign.Add(new TextMesh { Content = "..." });
        var localised = sign.Add(new LocalizedTextBehaviour { LocalizedKey = "play", TextMeshSortingLayer = "UI" });

        LoadTable("translations.json");
        // Loading the table does not refresh existing texts. The sorting layer is applied even
        // without a translation.
        Assert.Equal(("...", "UI"), (mesh.Content, mesh.SortingLayer));

        localised.UpdateText();
        Assert.Equal("Jouer", mesh.Content);
    }

    [Fact]
    public void An_object_without_a_text_is_reported()
    {
        // The behaviour throws when it is added, and the run has to be told beforehand to expect
        // that.
        run.ExpectedExceptions = 1;

        SceneObject.Spawn("Bare").Add(new LocalizedTextBehaviour());

        Assert.Contains("LocalizedText need a Text or TextMesh component !", Assert.Single(run.Errors));
    }

    /// <summary>
    /// Init alone leaves the table empty; the step lets the file be read.
    /// </summary>
    private void LoadTable(string file)
    {
        LocalizedTranslate.Init(null, file);
        run.Step();
    }
}
