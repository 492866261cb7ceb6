using Engine.Rendering;
using Korvid.Services.ExternalServices.Ads;
using Korvid.Services.GamingCloud;
using Korvid.Services.UI.LogConsole;

namespace Korvid.Services.MetaGame.CrossPromotion;

/// <summary>
/// Keeps a promotion of each format ready for the views to show. The first manager of a run outlives its scene, and
/// later ones remove themselves.
/// </summary>
public sealed partial class CrossPromotionManager : Behaviour
{
    private static readonly PerRun<State> Run = new(() => new());

    /// <summary>What every video is shown in.</summary>
    public RenderTexture? texture;

    /// <summary>Set up when the manager starts.</summary>
    public List<CROSSPROMOTION_FORMAT> preloadFormats = [];

    /// <summary>Seconds on the wall clock that a video's download may take before it is given up.</summary>
    public int downloadTimeoutSeconds = 300;

    /// <summary>The largest video that is downloaded, in bytes: far above any promotion's.</summary>
    public long mostVideoBytes = 100 << 20;

    private readonly Dictionary<CROSSPROMOTION_FORMAT, Promise<List<CrossPromotionModel>>> CachedPromises = [];

    /// <summary>Null, after a warning, until a manager has started.</summary>
    public static CrossPromotionManager? Instance
    {
        get
        {
            if (Exists(Run.Value.Instance))
                return Run.Value.Instance;

            CaskelLog.LogWarning(LogSource.CrossPromotion, "A CrossPromotionManager must be placed on a scene object.");
            return null;
        }
    }

    /// <summary>The presenters, by cross-promotion id.</summary>
    private static Dictionary<string, ICrossPromotionUIManager> CrossPromoUIInstances => Run.Value.Presenters;

    /// <summary>The ids of the prepared videos, by ads type.</summary>
    private static Dictionary<string, List<string>> CrossPromoIdsPerFormats => Run.Value.PreparedVideos;

    private static HashSet<string> RefusedAddresses => Run.Value.RefusedAddresses;

    /// <summary>The id of the current creative, by ads type.</summary>
    private static Dictionary<string, string> CrossPromoCurrentCreativesIdBeforeInit => Run.Value.CurrentCreatives;

    /// <summary>Picks an app and a creative for each format. It resolves without waiting for their videos.</summary>
    public Promise Init(List<CROSSPROMOTION_FORMAT> crossPromoFormats) => ApplicationController
        .GetSelectedApplication(isAdmin: false)
        .Then(_ => Promise.All(crossPromoFormats.Select(GetCatalogue)))
        .Then(catalogues => catalogues.ForEach(SetUp))
        .WithoutValue();

    /// <inheritdoc cref="Init(List{CROSSPROMOTION_FORMAT})"/>
    public Promise Init(CROSSPROMOTION_FORMAT crossPromoFormat) => Init([crossPromoFormat]);

    /// <summary>Shows the format's current promotion or, while its video is not prepared, one that is.</summary>
    public Promise<CrossPromotionModel> CheckAndShowCrossPromo(CROSSPROMOTION_FORMAT crossPromoFormat, string? location)
    {
        var model = GetCurrentCrossPromoModelBeforeInit(crossPromoFormat);
        if (model is null || GetConcatenateCrossPromoIdBeforeInit(model) is not { } id)
        {
            Init(crossPromoFormat).Done();
            return Refusal(model is null ? "No cross promotions" : "No crossPromo id for format : " + crossPromoFormat);
        }

        HideAllCrossPromos();
        if (IsCrossPromoReady(crossPromoFormat, model))
            return ShowCrossPromoPrintEvent(id, location);

        var spare = GetRandomLocalCrossPromo(model.AdsFormat!);
        return Init(crossPromoFormat).Then(() =>
            spare is null ? Refusal("No crossPromo locally found") : ShowCrossPromoPrintEvent(spare, location));
    }

    /// <summary>Without a model it asks about the current one, and any prepared video of the format will do.</summary>
    public bool IsCrossPromoReady(CROSSPROMOTION_FORMAT crossPromoFormat, CrossPromotionModel? crossPromoModel = null)
    {
        var model = crossPromoModel ?? GetCurrentCrossPromoModelBeforeInit(crossPromoFormat);
        if (model is null || GetConcatenateCrossPromoIdBeforeInit(model) is not { } id)
            return false;

        return !CrossPromotionController.crossPromotionAdsFormat[crossPromoFormat].isVideo
            || CrossPromoUIInstances.ContainsKey(id)
            || (crossPromoModel is null && CrossPromoIdsPerFormats.ContainsKey(model.AdsFormat!));
    }

    public Promise<CrossPromotionModel> ShowCrossPromoPrintEvent(string crossPromoId, string? location) =>
        CrossPromoUIInstances.GetValueOrDefault(crossPromoId)?.ShowCrossPromo(crossPromoId)
            .Then(model => AdsEvents.PrintCrossPromotion(model, location))
        ?? Refusal("No crossPromo locally found");

    public void HideAllCrossPromos()
    {
        foreach (var presenter in CrossPromoUIInstances.Values)
            presenter.HideCrossPromo();
    }

    public void HideCrossPromo(string crossPromoId) =>
        CrossPromoUIInstances.GetValueOrDefault(crossPromoId)?.HideCrossPromo();

    public void ClickGoToStore(CrossPromotionModel crossPromoModel, string crossPromoId, SceneObject? resumeOverlay) =>
        CrossPromoUIInstances.GetValueOrDefault(crossPromoId)
            ?.ClickGoToStore(crossPromoModel, crossPromoId, resumeOverlay);

    public CrossPromotionModel? GetCurrentCrossPromoModelBeforeInit(CROSSPROMOTION_FORMAT format) =>
        CrossPromotionController.crossPromotionAdsFormat[format].adsType is { } adsType
            ? CrossPromotionController.promotions.GetValueOrDefault(adsType)
            : null;

    /// <summary>The app's cross-promotion id; null while its format has no current creative.</summary>
    public string? GetConcatenateCrossPromoIdBeforeInit(CrossPromotionModel model) => WithCurrentCreative(model)?.Id;

    /// <summary>The id of one of the prepared videos of an ads type.</summary>
    public string? GetRandomLocalCrossPromo(string adsType) =>
        CrossPromoIdsPerFormats.TryGetValue(adsType, out var ids) ? ids[Dice.Range(0, ids.Count)] : null;

    protected override void OnStart()
    {
        if (Exists(Run.Value.Instance))
        {
            SceneObject.Destroy();
            return;
        }

        Run.Value.Instance = this;
        SceneObject.KeepAcrossScenes();
        RemoveDrafts();
        Init(preloadFormats).Done();
    }

    private static Promise<CrossPromotionModel> Refusal(string reason) =>
        Promise.Rejected<CrossPromotionModel>(new InvalidOperationException(reason));

    private static Promotion? WithCurrentCreative(CrossPromotionModel model) =>
        CrossPromoCurrentCreativesIdBeforeInit.TryGetValue(model.AdsFormat ?? "", out var id) ? new(model, id) : null;

    private static Promotion MakeCurrent(Promotion promotion)
    {
        CrossPromoCurrentCreativesIdBeforeInit[promotion.App.AdsFormat!] = promotion.CreativeId;
        return promotion;
    }

    /// <summary>Requested once, unless the request fails.</summary>
    private Promise<List<CrossPromotionModel>> GetCatalogue(CROSSPROMOTION_FORMAT format) =>
        CachedPromises.GetValueOrDefault(format) is { IsRejected: false } catalogue
            ? catalogue
            : CachedPromises[format] = CrossPromotionController.GetCrossPromos(format);

    private void SetUp(List<CrossPromotionModel> catalogue)
    {
        var app = CrossPromotionController.GetRandomCrossPromo(catalogue);
        if (app.FormatConfig is null)
            throw new InvalidOperationException("A cross-promotion catalogue is empty.");

        var promotion = MakeCurrent(new(app, app.GetRandomCreativeId()));
        if (CrossPromoUIInstances.ContainsKey(promotion.Id))
            return;

        if (app.FormatConfig.IsVideo)
            FetchVideo(promotion);
        else
            CrossPromoUIInstances[promotion.Id] = new CrossPromotionUIImageManager(app);
    }

    private sealed class State
    {
        public readonly Dictionary<string, ICrossPromotionUIManager> Presenters = [];
        public readonly Dictionary<string, List<string>> PreparedVideos = [];
        public readonly Dictionary<string, string> CurrentCreatives = [];

        /// <summary>Addresses that a download refused as unsafe or as no video; they are not streamed either.</summary>
        public readonly HashSet<string> RefusedAddresses = [];

        public CrossPromotionManager? Instance;
    }
}
