using Engine.Rendering;
using Engine.Video;

namespace Korvid.Services.MetaGame.CrossPromotion;

/// <summary>The presenter of a video, whose player waits at the first frame while it is hidden.</summary>
public sealed class CrossPromotionUIVideoManager(CrossPromotionModel model, VideoPlayer player, RenderTexture? texture)
    : ICrossPromotionUIManager
{
    private readonly CrossPromotionModel _crossPromotionModel = model;
    private readonly VideoPlayer _videoPlayer = player;
    private readonly RenderTexture? _texture = texture;

    /// <summary>Also has the manager get the format's next promotion ready.</summary>
    public override Promise<CrossPromotionModel> ShowCrossPromo(string crossPromoId)
    {
        _videoPlayer.Target = _texture;
        _videoPlayer.Play();
        if (!_videoPlayer.IsPrepared)
        {
            return Promise.Rejected<CrossPromotionModel>(
                new InvalidOperationException("Video is not ready to be displayed"));
        }

        CrossPromotionManager.Instance?.Init(_crossPromotionModel.AdsFormatEnum).Done();
        _crossPromotionModel.LoadedCrossPromoId = crossPromoId;
        return Promise.Resolved(_crossPromotionModel);
    }

    public override void HideCrossPromo()
    {
        if (_videoPlayer.IsDestroyed)
            return;

        _videoPlayer.Target = null;
        _videoPlayer.Pause();
        _videoPlayer.Frame = 0;
    }

    /// <summary>Impressions are not tracked.</summary>
    public void TrackImpression(string adType)
    {
    }
}
