using Engine.Rendering;
using Korvid.Services.MetaGame.Shop;

namespace Korvid.Services.MetaGame.Money.Components;

/// <summary>The look of one currency.</summary>
public sealed record CurrencySetting(CURRENCY Currency, Color BaseColor, Sprite? Logo);
