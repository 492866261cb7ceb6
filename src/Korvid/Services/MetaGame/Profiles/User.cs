/*
 * Carries a player's identity, names, picture source and gender between JSON, memory and
 * DataCache. Init fills the object from JSON and ToJSON writes it back, with private fields for
 * text that goes out again as it was read. Update merges a SelfUser into the current object and,
 * unless told otherwise, calls Save. SelfUser and UserRank add their own keys to Init and ToJSON,
 * and call these versions first.
 */
using System.Globalization;
using Engine.Rendering;
using Korvid.Libs.JSON;
using Korvid.Services.DevTools;
using Korvid.Services.DevTools.Cache;
using Korvid.Services.DevTools.Request;

namespace Korvid.Services.MetaGame;

/// <summary>A player's public profile.</summary>
public class User : JSONBasedClass
{
    /// <summary>Followed by the user's id.</summary>
    public const string CACHE_KEY = "UserAccount_";

    private string? _pageIndex;
    private string? _genderText;
    private string? _name;

    public User()
    {
    }

    public User(JSONObject json) => Init(json);

    public string? Id { get; set; }
    public string? FirstName { get; set; }
    public string? LastName { get; set; }
    public string? Slug { get; set; }
    public string? FacebookId { get; set; }
    public string? Birthdate { get; set; }
    public int Gender { get; set; }
    public bool UpdatedUserName { get; set; }
    public string? UserName { get; set; }
    public bool IsFacebookOpponent { get; set; }
    public string? PictureUrl { get; set; }

    /// <summary>
    /// Tells whether a FacebookId is present; the "isFacebook" member of the JSON goes to
    /// IsFacebookOpponent instead.
    /// </summary>
    public bool IsFacebook => FacebookId is not null;

    /// <summary>The player's own picture, or else that of the social network.</summary>
    public Promise<Sprite> ProfilePicture => this switch
    {
        { PictureUrl: { } url } => Media.DownloadProfilePicture(url),
        { FacebookId: { } id } => Media.DownloadProfilePictureFacebook(id),
        _ => Promise.Rejected<Sprite>(new KorvidError(ERROR_STATUS.FORBIDDEN_ACTION, "Can't find url.")),
    };

    public override void Init(JSONObject json)
    {
        Id = json["id"];
        // Either spelling is accepted, "firstname" winning when both are set; ToJSON writes only
        // that one.
        FirstName = (string?)json["firstname"] ?? json["first_name"];
        LastName = (string?)json["lastname"] ?? json["last_name"];
        Slug = json["slug"];
        FacebookId = json["facebook_id"];
        Birthdate = json["birthdate"];
        _genderText = json["gender"];

        // An unreadable gender costs the gender, not the whole profile with its wallets; it is written back as read.
        Gender = int.TryParse(_genderText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var gender)
            ? gender
            : 0;
        UpdatedUserName = json["updated_username"];
        UserName = json["username"];
        IsFacebookOpponent = json["isFacebook"];
        _pageIndex = json["page_index"];
        // Without a "name" member one is built: "Ann" and "Lee" give "Ann Lee", and an empty first
        // name gives the last name alone.
        _name = (string?)json["name"] ?? (string.IsNullOrEmpty(FirstName) ? LastName : $"{FirstName} {LastName}");
        // Without a "photo" member the current PictureUrl stays.
        if (json.Has("photo"))
            PictureUrl = json["photo"]["url"];
    }

    public override JSONObject ToJSON() => new()
    {
        { "id", Id },
        { "firstname", FirstName },
        { "lastname", LastName },
        { "username", UserName },
        { "slug", Slug },
        { "name", _name },
        { "page_index", _pageIndex },
        { "birthdate", Birthdate },
        { "gender", _genderText },
        { "facebook_id", FacebookId },
        { "isFacebook", IsFacebookOpponent },
        { "updated_username", UpdatedUserName },
        { "photo", new JSONObject { { "url", PictureUrl } } },
    };

    public override string GetPageIndex(string? pageIndexKey) => _pageIndex ?? "";

    public override bool Update(JSONBasedClass other) => Update(other, doSave: true);

    /// <summary>Copies the details that are set in a <see cref="SelfUser"/>; any other model is refused.</summary>
    public bool Update(JSONBasedClass other, bool doSave)
    {
        if (other is not SelfUser fresh)
            return false;

        // A null detail counts as not given and keeps the old value.
        FirstName = fresh.FirstName ?? FirstName;
        LastName = fresh.LastName ?? LastName;
        FacebookId = fresh.FacebookId ?? FacebookId;
        Slug = fresh.Slug ?? Slug;
        Birthdate = fresh.Birthdate ?? Birthdate;
        UserName = fresh.UserName ?? UserName;
        PictureUrl = fresh.PictureUrl ?? PictureUrl;
        // These three cannot be null, so they are copied regardless: a fresh Gender of 0 replaces
        // a 1.
        Gender = fresh.Gender;
        UpdatedUserName = fresh.UpdatedUserName;
        IsFacebookOpponent = fresh.IsFacebookOpponent;
        // SelfUser passes false, since it has more to copy before it saves.
        if (doSave)
            Save();
        return true;
    }

    /// <summary>
    /// The key ends in the id, so user 42 is stored under UserAccount_42; Id must be set before the
    /// call.
    /// </summary>
    public virtual void Save() => DataCache.CacheOne(CACHE_KEY + Id, this, 2, TIME_UNIT.Hours);
}
