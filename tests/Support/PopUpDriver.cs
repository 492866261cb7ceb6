namespace Support;

/// <summary>Deals with ads and the consent pop-up as a player does, through the pointer.</summary>
public static class PopUpDriver
{
    /// <summary>Seconds in which a pop-up has come to rest.</summary>
    private const double Entrance = 0.4;

    public static bool IsAdOnScreen(this HeadlessHost host) => Scenes.FindByName("AdCard") is not null;

    /// <summary>Waits for an ad, watches it to its end unless told to leave early, and closes it.</summary>
    public static void CloseAd(this TestRun run, bool early = false)
    {
        run.PlayUntil(run.IsAdOnScreen, seconds: 5);
        run.Play(Entrance);
        run.PlayUntil(() => early || run.VisibleTexts().Exists(text => text is "CONTINUE" or "COLLECT"));
        run.ClickOn("CloseAd");
        run.PlayUntil(() => !run.IsAdOnScreen());

        // The network tells of it in the next frame, and the main thread hears that in the one after.
        run.Step(2);
    }

    /// <summary>Answers the question of a first launch: yes to everything, or no to everything.</summary>
    public static void AnswerConsent(this TestRun run, bool accept) =>
        run.ClickThrough(accept ? ["ACCEPT ALL"] : ["LET ME CHOOSE", "SAVE", "PLAY"]);

    /// <summary>Clicks each in turn, once the page before it has come to rest.</summary>
    public static void ClickThrough(this TestRun run, params string[] textsOrNames)
    {
        foreach (var target in textsOrNames)
        {
            run.Play(Entrance);
            run.ClickOn(target);
        }

        run.Play(Entrance);
    }
}
