using Korvid.Services.ExternalServices.GDPR;

namespace Game.Content.Screens;

/// <summary>Has its toggle show the stored answer whenever its page opens; off while there is none.</summary>
internal sealed class StoredAnswerView : Component
{
    protected override void OnEnable()
    {
        var toggle = Require<ToggleButton>();
        toggle.SetStatus(GDPRManager.Instance.HasConsent(toggle.id));
    }
}
