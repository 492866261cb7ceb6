using Engine.UI;
using Korvid.Services.MetaGame.CrossPromotion;

namespace Korvid.Services.MetaGame.HubApps;

/// <summary>A row of the hub: an app's icon, and a button that leads to that app.</summary>
public sealed class AppLineBehaviour : Component
{
    public required Image Icon;
    public required Button button;

    /// <summary>The button does nothing until the icon has loaded.</summary>
    public void Init(CrossPromotionModel model) => model.GetAppIcon().Then(icon =>
    {
        Icon.Sprite = icon;
        button.Clicked.AddListener(() => model.FollowClickLink("HUB_APP_CLICKED"), this);
    });
}
