using Engine.Rendering;
using Engine.Video;

namespace Korvid.Services.MetaGame.CrossPromotion;

/// <summary>The presenter of a video, whose player waits at the first frame while it is hidden.</summary>
public sealed class CrossPromotionUIVideoManager(CrossPromotionModel model, VideoPlayer player, RenderTexture? texture)
    : ICrossPromotionUIManager
{
    /// <summary>Also has the manager get the format's next promotion ready.</summary>
    public override Promise<CrossPromotionModel> ShowCrossPromo(string crossPromoId)
    {
        player.Target = texture;
        player.Play();
        if (!player.IsPrepared)
        {
            return Promise.Rejected<CrossPromotionModel>(
                new InvalidOperationException("Video is not ready to be displayed"));
        }

        CrossPromotionManager.Instance?.Init(model.AdsFormatEnum).Done();
        model.LoadedCrossPromoId = crossPromoId;
        return Promise.Resolved(model);
    }

    public override void HideCrossPromo()
    {
        if (player.IsDestroyed)
            return;

        player.Target = null;
        player.Pause();
        player.Frame = 0;
    }

    /// <summary>Impressions are not tracked.</summary>
    public void TrackImpression(string adType)
    {
    }
}
