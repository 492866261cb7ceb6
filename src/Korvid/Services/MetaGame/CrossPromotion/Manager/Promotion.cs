using Engine.Storage;

namespace Korvid.Services.MetaGame.CrossPromotion;

/// <summary>
/// An app with one of its creatives. Work that takes frames holds on to one, since the format's current creative may
/// be another app's by the time that work is done.
/// </summary>
internal sealed record Promotion(CrossPromotionModel App, string CreativeId)
{
    public const string VideoExtension = ".mp4";

    public static Folder Videos => Folders.User.Subfolder("CrossPromoMedias");

    /// <summary>The cross-promotion id, which names its presenter and its downloaded video.</summary>
    public string Id => $"{App.Slug}${App.AdsFormat}${CreativeId}";

    public string? Url => App.Creatives?.GetValueOrDefault(CreativeId)?.Url;

    /// <summary>Null when the id, which the back end made up, is no plain file name.</summary>
    public string? LocalPath => !Id.Contains('/') && Videos.TryResolve(Id + VideoExtension, out var path) ? path : null;
}
