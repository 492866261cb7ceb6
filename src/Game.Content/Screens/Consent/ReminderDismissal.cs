using Engine.UI;
using Korvid.Services.ExternalServices.GDPR;

namespace Game.Content.Screens;

/// <summary>Dismisses its page at the first press elsewhere, so that it never lies over a race or the shop.</summary>
internal sealed class ReminderDismissal : Behaviour
{
    protected override void OnUpdate()
    {
        if (Pointer.WasPressed && !Require<UiRect>().WorldBounds.Contains(Pointer.Position))
            Require<GDPRPopUpPage>().SecondaryClick();
    }
}
