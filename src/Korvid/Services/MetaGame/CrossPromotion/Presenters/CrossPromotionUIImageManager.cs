namespace Korvid.Services.MetaGame.CrossPromotion;

/// <summary>The presenter of a picture, which has nothing to start or stop.</summary>
public sealed class CrossPromotionUIImageManager(CrossPromotionModel model) : ICrossPromotionUIManager
{
    private readonly CrossPromotionModel _crossPromotionModel = model;

    public override Promise<CrossPromotionModel> ShowCrossPromo(string crossPromoId)
    {
        _crossPromotionModel.LoadedCrossPromoId = crossPromoId;
        return Promise.Resolved(_crossPromotionModel);
    }

    public override void HideCrossPromo()
    {
    }
}
