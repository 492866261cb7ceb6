using Engine.Rendering;
using Korvid.Libs.JSON;
using Korvid.Services.DevTools;
using Korvid.Services.DevTools.Request;

namespace Korvid.Services.MetaGame;

// The operations that need the back end. The service layer runs offline for player data, so each rejects at once.
public static partial class Account
{
    public static Promise<LoginResponse> Create(
        string mail, string password, string firstName, string lastName, string slug) => Offline<LoginResponse>();

    public static Promise<LoginResponse> CreateAnonymous(JSONObject? parameters = null) => Offline<LoginResponse>();

    public static Promise<LoginResponse> Login(string mail, string password) => Offline<LoginResponse>();

    public static Promise<LoginResponse> LoginWithFacebook(JSONObject json) => Offline<LoginResponse>();

    public static Promise<LoginResponse> LoginWithFacebook(
        string mail,
        string facebookId,
        string firstName,
        string lastName,
        int gender,
        string birthdate,
        string locationId,
        string locationName,
        string accessToken) => Offline<LoginResponse>();

    public static Promise<APIResponse> Authentify() => Offline<APIResponse>();

    public static Promise<APIResponse> AskForgottenPassword(string mail) => Offline<APIResponse>();

    public static Promise<bool> CheckSlugAvailable(string slug) => Offline<bool>();

    public static Promise<APIResponse> Resume() => Offline<APIResponse>();

    public static Promise<SelfUser> UpdateUserName(string name) => Offline<SelfUser>();

    public static Promise<User> UpdateUser(
        string slug, string firstName, string lastName, int gender, string birthdate, Texture? image) =>
        Offline<User>();

    public static Promise<User> UpdateUser(
        string slug, string firstName, string lastName, int gender, string birthdate, Sprite image) =>
        UpdateUser(slug, firstName, lastName, gender, birthdate, image.Texture);

    private static Promise<T> Offline<T>() => Promise.Rejected<T>(new Exception(DataLoader.OfflineMessage));
}
