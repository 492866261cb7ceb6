using Korvid.Libs.JSON;

namespace Korvid.Services.MetaGame.Shop;

public static partial class ShopSDK
{
    /// <summary>A product read on its own for the back office, which finds its category in that catalogue.</summary>
    private sealed class BackOfficeProduct<T> : JSONBasedClass
        where T : ShopProduct, new()
    {
        public T Product { get; } = new() { IsAdmin = true };

        public override void Init(JSONObject json) => Product.Init(json);

        public override JSONObject ToJSON() => Product.ToJSON();
    }
}
