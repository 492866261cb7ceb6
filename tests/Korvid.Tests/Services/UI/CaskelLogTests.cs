using Korvid.Services.UI.LogConsole;

namespace Korvid.Tests.Services.UI;

/// <summary>
/// Checks which messages CaskelLog lets through, by default and under a settings asset, by reading
/// each test's own run log as level, tag and message.
/// </summary>
public sealed class CaskelLogTests : IDisposable
{
    private readonly TestRun run = new();

    private IEnumerable<string> Lines => run.Log.Select(line => $"{line.Level} {line.Tag}: {line.Message}");

    public void Dispose() => run.Dispose();

    [Fact]
    public void Without_settings_only_the_plain_messages_of_sources_are_hidden()
    {
        CaskelLog.Log(LogSource.Shop, "hidden");
        CaskelLog.Log("hidden");
        CaskelLog.Log("net", "x", 1, 2.5, null);
        CaskelLog.LogWarning(LogSource.CrossPromotion, "x");
        CaskelLog.LogError(new IOException("m"));

        // Warnings and errors pass even for a source or without a tag, while plain messages need a
        // custom tag. Arguments are joined with spaces, and null is written out.
        Assert.Equal(["Info net: x 1 2.5 null", "Warning crosspromotion: x", "Error caskel: m"], Lines);
    }

    [Fact]
    public void The_settings_asset_chooses_what_shows_and_can_be_changed_during_the_run()
    {
        SettingsAssets.Add("Console/ConsoleTagEnablerObject", () => new ConsoleTagEnablerObject
        {
            TagsEnabled = [new() { source = LogSource.Shop, enabled = true }],
            CustomTagsEnabled = false,
        });

        CaskelLog.Log(LogSource.Shop, "open");
        CaskelLog.Log(LogSource.Ads, "before");
        CaskelLog.Log("net", "hidden");
        // Ads is not in the asset's list, so "before" was dropped. The change applies to the next
        // message without a reload.
        CaskelLog.consoleTagEnablerObject.SetAllTags(true);
        CaskelLog.Log(LogSource.Ads, "after");

        Assert.Equal(["Info shop: open", "Info ads: after"], Lines);
    }
}
