namespace Samples.DevScenes;

/// <summary>Does something once its scene is up, so that the scene does not open empty.</summary>
public sealed class OpeningAct : Behaviour
{
    public required Action act;

    /// <summary>What the act waits for.</summary>
    public Func<bool> isReady = () => true;

    protected override void OnStart() => StartRoutine(Perform());

    private IEnumerable<Wait> Perform()
    {
        yield return Wait.NextFrame;
        yield return Wait.Until(isReady);
        act();
    }
}
