namespace Game.Content.Screens;

/// <summary>Shows a page's way back whenever the page opens without its way out.</summary>
internal sealed class WayBack : Component
{
    public required SceneObject close;
    public required SceneObject back;

    protected override void OnEnable() => back.SetActive(!close.IsActive);
}
