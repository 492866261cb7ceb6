using Korvid.Libs.JSON;

namespace Korvid.Services.MetaGame.Chest;

/// <summary>A category that a draw can fall on.</summary>
public sealed class Probability : JSONBasedClass
{
    public string? CategoryId { get; set; }

    /// <summary>How many of the drawn product the player gets.</summary>
    public int Quantity { get; set; }

    /// <summary>The weight among the draw's categories.</summary>
    public int ItemProbability { get; set; }

    public override void Init(JSONObject json)
    {
        CategoryId = json["category_id"];
        Quantity = json["quantity"];
        ItemProbability = json["probability"];
    }

    public override JSONObject ToJSON() => new()
    {
        { "category_id", CategoryId },
        { "quantity", Quantity },
        { "probability", ItemProbability },
    };
}
