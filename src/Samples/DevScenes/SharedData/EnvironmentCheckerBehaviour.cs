using Engine.Animation;

/// <summary>The place of a check of the back end's environment, which this build does not have.</summary>
public sealed class EnvironmentCheckerBehaviour : Behaviour
{
    public Animator? animator;

    public void OnClose()
    {
    }
}
