namespace Korvid.Services.MetaGame.CrossPromotion;

/// <summary>The presenter of a picture, which has nothing to start or stop.</summary>
public sealed class CrossPromotionUIImageManager(CrossPromotionModel model) : ICrossPromotionUIManager
{
    public override Promise<CrossPromotionModel> ShowCrossPromo(string crossPromoId)
    {
        model.LoadedCrossPromoId = crossPromoId;
        return Promise.Resolved(model);
    }

    public override void HideCrossPromo()
    {
    }
}
