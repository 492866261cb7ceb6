/*
 * Checks where deployment settings come from and how their file is read. Each test ships a file of
 * its own, or takes it away, and then asks for values; complaints about the file are collected in
 * the messages of the run.
 */
using Engine.Storage;

namespace Engine.Tests.Storage;

public class DeploymentSettingsTests
{
    [Fact]
    public void An_override_holds_over_the_environment_and_the_environment_over_the_file()
    {
        using var run = new ShippedFilesRun();
        run.Ship(DeploymentSettings.FileName, "layered_probe = file");
        Assert.Equal("file", DeploymentSettings.Get("layered_probe"));

        // The variable is the key in capitals behind a prefix. It holds for the whole process, so
        // the key should be one that no other test reads.
        Environment.SetEnvironmentVariable("SKYCOURT_LAYERED_PROBE", "environment");
        Assert.Equal("environment", DeploymentSettings.Get("layered_probe"));

        DeploymentSettings.Override("layered_probe", "override");
        Assert.Equal("override", DeploymentSettings.Get("layered_probe"));
    }

    [Fact]
    public void Values_are_literal_and_a_bad_line_is_reported_without_its_text()
    {
        using var run = new ShippedFilesRun();
        run.Ship(DeploymentSettings.FileName, "# comment\nkey = a=b#c\"$ \nhunter2\nstaff = ann, bob,\nsecret =");

        Assert.Equal("a=b#c\"$", DeploymentSettings.Require("key"));
        // The comma at the end adds no empty name.
        Assert.Equal(["ann", "bob"], DeploymentSettings.GetList("staff"));
        // An empty value counts as missing for Require, whose message names the variable that
        // could supply it.
        Assert.Contains("SKYCOURT_SECRET", Assert.Throws<MissingSettingException>(ReadSecret).Message);
        Assert.StartsWith("Line 3 of", Assert.Single(run.Messages));
        Assert.DoesNotContain("hunter2", run.Messages.Single());

        static string ReadSecret() => DeploymentSettings.Require("secret");
    }

    [Fact]
    public void Without_the_file_the_run_goes_on_and_says_which_one_is_missing()
    {
        using var run = new ShippedFilesRun();
        File.Delete(Folders.Shipped.Resolve(DeploymentSettings.FileName));

        Assert.Null(DeploymentSettings.Get("social_graph_url"));
        Assert.Contains(DeploymentSettings.FileName, Assert.Single(run.Messages));
    }
}
