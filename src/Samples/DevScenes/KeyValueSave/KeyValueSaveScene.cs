namespace Samples.DevScenes;

/// <summary>The scene "key-value-save". The test clears the save and logs errors, so it waits for its button.</summary>
public static class KeyValueSaveScene
{
    public static void Build(Scene scene)
    {
        var page = new DevPage(scene, "KEY-VALUE SAVE");
        page.AddNote("Stores, reads, pushes and clears some records. Two errors are to be expected: "
            + "the push fails offline, and a key that holds nothing cannot be read.");
        page.AddButtons(columns: 1, ("Run the test", () => page.Add(new datacacheTest())));
    }
}
