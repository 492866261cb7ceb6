using Korvid.Services.MetaGame.CrossPromotion;

namespace System.Collections.Generic;

/// <summary>The bare view of the full-screen promotion.</summary>
public sealed class CrossPromotionInter : CrossPromotionMediasView;
