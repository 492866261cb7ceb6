using Engine.UI;
using Korvid.Services.MetaGame.Shop;

namespace Korvid.Template.Shop;

/// <summary>The base of a shelf that shows one category under its name.</summary>
public abstract class CategoryShelfComponent : ShopShelfComponent
{
    public string CategoryId = "";
    public Text? CategoryNameView;

    public void Init(string categoryId)
    {
        CategoryId = categoryId;
        Init();
    }

    public override Promise<List<ShopProduct>> GetProducts() =>
        ShopController.GetCategory(CategoryId).Select(category =>
        {
            var products = Choose(category).ToList();
            CategoryNameView?.Content = category.Name ?? "";
            return products;
        });

    /// <summary>The products to show, in their order.</summary>
    protected abstract IEnumerable<ShopProduct> Choose(ShopCategory category);
}
