/*
 * Holds the size and addresses of one asset of a product, and loads through Media what the
 * addresses point to. Init and ToJSON carry those fields from and to JSON, while the id travels
 * beside the document. Each loader first consults its own Has property, so a missing address comes
 * back as a rejected promise and Media is not asked.
 */
using System.Diagnostics.CodeAnalysis;
using Engine.Rendering;
using Engine.Storage;
using Korvid.Libs.JSON;
using Korvid.Services.DevTools;

namespace Korvid.Services.MetaGame.Shop;

/// <summary>A file that belongs to a product: an image, a JSON document or an asset bundle.</summary>
public sealed class ShopProductAsset : JSONBasedClass
{
    public string? AssetId { get; set; }
    public int Width { get; set; }
    public int Height { get; set; }
    public string? URLJson { get; set; }
    public string? URLImage { get; set; }
    public string? URLAssetBundle { get; set; }

    public bool HasJSON => URLJson is not null;
    public bool HasImage => URLImage is not null;

    /// <summary>
    /// The attribute lets GetAssetBundle pass the nullable address on without a null warning once
    /// this has returned true.
    /// </summary>
    [MemberNotNullWhen(true, nameof(URLAssetBundle))]
    public bool HasAssetBundle => URLAssetBundle is not null;

    public override void Init(JSONObject json)
    {
        Width = json["width"];
        Height = json["height"];
        URLJson = json["json"];
        URLImage = json["image"];
        URLAssetBundle = json["assetbundle"];
    }

    /// <summary>
    /// The id is not part of the JSON, and ToJSON leaves it out, so whoever stores the document
    /// must keep the id with it.
    /// </summary>
    public override void Init(JSONObject json, string? id)
    {
        Init(json);
        AssetId = id;
    }

    /// <summary>
    /// A size of 0 is written as null: a Width of 0 gives a null "width", and 512 gives 512.
    /// </summary>
    public override JSONObject ToJSON() => new()
    {
        { "width", Width == 0 ? null : new JSONNumber(Width) },
        { "height", Height == 0 ? null : new JSONNumber(Height) },
        { "json", URLJson },
        { "image", URLImage },
        { "assetbundle", URLAssetBundle },
    };

    public Promise<Sprite> GetSprite() => HasImage
        ? Media.GetSprite(URLImage)
        : Promise.Rejected<Sprite>(new Exception("This asset has not a image."));

    public Promise<AssetBundle> GetAssetBundle() => HasAssetBundle
        ? Media.GetAssetBundle(URLAssetBundle)
        : Promise.Rejected<AssetBundle>(new Exception("This asset is not an AssetBundle."));

    /// <summary>
    /// A document that loads as null is turned into a FormatException, so a caller that gets a
    /// result need not check it for null.
    /// </summary>
    public Promise<JSONObject> GetJSON() => HasJSON
        ? Media.GetJSONFile(URLJson).Select(json => json ?? throw new FormatException($"{URLJson} holds no object."))
        : Promise.Rejected<JSONObject>(new Exception("This asset has not a json."));
}
