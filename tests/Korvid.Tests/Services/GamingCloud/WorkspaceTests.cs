/*
 * Tests the workspace settings and the build symbols that follow from them. Both are read from
 * shipped files, fall back to defaults when a file is unreadable, and are stored once saved.
 * Saving the settings also updates the SymbolsManager, which joins the enabled symbols with one
 * for the environment. Restarting the run shows what was really stored.
 */
using Korvid.Services.DevTools;
using Korvid.Services.GamingCloud;
using Korvid.Services.MetaGame;
using static Korvid.Services.GamingCloud.WorkspaceSettings;
using static Support.Documents;

namespace Korvid.Tests.Services.GamingCloud;

public sealed class WorkspaceTests : IDisposable
{
    private readonly ShippedFilesRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// An empty file, a name in the wrong case and a number given as text are all refused, so the
    /// environment stays STAGE.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""[{"environment": "production"}]""")]
    [InlineData("""[{"environment": "1"}]""")]
    public void What_cannot_be_read_leaves_the_defaults(string file)
    {
        run.Ship("workspace_settings.json", file);

        Assert.Equal(
            """{"environment":"STAGE","requestTimeout":5000,"customSymbols":[],"localIP":""}""",
            run.Await(WorkspaceSettings.Get()).Value);
    }

    [Fact]
    public void Hosted_back_ends_are_reached_over_https_and_as_shipped_do_not_exist()
    {
        var settings = run.Await(WorkspaceSettings.Get());
        // The local address is built from this IP over plain http on port 3000, unlike the hosted
        // ones.
        settings.LocalIP = "10.0.0.7";

        Assert.Equal("https://api.korvid.invalid", settings.GetUrl());
        Assert.Equal("https://stage.korvid.invalid", settings.GetUrl(ENVIRONMENT.STAGE));
        Assert.Equal("http://10.0.0.7:3000", settings.GetUrl(ENVIRONMENT.LOCAL));
        Assert.Throws<Exception>(() => settings.GetUrl((ENVIRONMENT)3));
    }

    [Fact]
    public void Saved_settings_steer_the_symbols_and_both_outlive_a_logout_and_a_restart()
    {
        var settings = run.Await(WorkspaceSettings.Get());
        // The second save replaces the first set of symbols: C disappears, while B stays known but
        // switched off. That is why CustomSymbols lists A and B, but the combined symbols hold A
        // and RZ_LOCAL.
        run.Await(settings.Save(Json("""{"customSymbols": {"A": true, "B": true, "C": true}}""")));
        run.Await(settings.Save(Json("""{"environment": "LOCAL", "customSymbols": {"A": true, "B": false}}""")));

        Account.Logout();
        run.Restart();

        Assert.Equal(ENVIRONMENT.LOCAL, WorkspaceSettings.Get().Value.Environment);
        Assert.Equal(["A", "B"], WorkspaceSettings.Get().Value.CustomSymbols);
        Assert.Equal("A;RZ_LOCAL", SymbolsManager.Get().Value.CombinedSymbols);
    }

    [Fact]
    public void Symbols_start_empty_without_their_file_and_are_saved_in_batches()
    {
        // Broken JSON must give an empty set of symbols, not a failed load.
        run.Ship("symbols.json", "[{");
        var symbols = run.Await(SymbolsManager.Get());

        symbols.AddIndependentSymbols(["A", "B"]);
        // A is already present and is not added twice. A name repeated within one batch is
        // different: it throws, and D is missing from the stored list below.
        symbols.AddIndependentSymbols(["A", "C"]);
        Assert.Throws<ArgumentException>(() => symbols.AddIndependentSymbols(["D", "D"]));
        symbols.SetDependentSymbol("STORE", "PLAY");
        symbols.SetDependentSymbol("GONE", "X");
        // Setting an empty value removes the symbol, and reading a missing one gives an empty
        // string.
        symbols.SetDependentSymbol("GONE", "");
        symbols.RemoveIndependentSymbols(["B"]);
        // Adding a single symbol does not save, unlike the batch calls, so this one is lost at the
        // restart.
        symbols.AddIndependentSymbol("UNSAVED");
        run.Restart();

        var stored = SymbolsManager.Get().Value;
        Assert.Equal("""{"independentSymbols":["A","C"],"dependentSymbols":{"STORE":"PLAY"}}""", stored.Value);
        Assert.Equal("", stored.GetDependentSymbol("GONE"));
    }
}
