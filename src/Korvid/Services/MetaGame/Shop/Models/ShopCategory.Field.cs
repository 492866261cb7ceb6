/*
 * Describes one extra member that a category defines for its products, and converts it between
 * JSON and a typed form. ShopProduct reads the names to decide which members of its own JSON to
 * keep as category fields.
 */
using Korvid.Libs.JSON;

namespace Korvid.Services.MetaGame.Shop;

public sealed partial class ShopCategory
{
    /// <summary>A member that the category's products carry beside those of every product.</summary>
    public sealed class Field : JSONBasedClass
    {
        /// <summary>How documents write each <see cref="TYPE"/>, in its order.</summary>
        private static readonly string[] Letters = ["S", "N", "B", "L", "M", "F"];

        public Field()
        {
        }

        public Field(JSONObject json) => Init(json);

        public enum TYPE
        {
            STRING,
            NUMBER,
            BOOLEAN,
            LIST,
            MAP,
            FILE,
        }

        public TYPE Type { get; set; }
        public string? Name { get; set; }

        public override void Init(JSONObject json)
        {
            // The letter's position is the enum value: "B" is at 2, so BOOLEAN. An unknown letter
            // leaves Type as it was, which is STRING on a new field.
            if (Array.IndexOf(Letters, json["type"].Value) is >= 0 and var index)
                Type = (TYPE)index;
            Name = json["name"];
        }

        public override JSONObject ToJSON() => new()
        {
            { "name", Name },
            { "type", Letters.ElementAtOrDefault((int)Type) },
        };
    }
}
