namespace Korvid.Services.DevTools.Request;

/// <summary>The envelope of a login or of an account's creation.</summary>
public sealed class LoginResponse(APIResponse response) : APIResponse(response.ToJSON())
{
    public static LoginResponse ValidResponse { get; } = new(SuccessResponse);
    public static LoginResponse InvalidResponse { get; } = new(FailResponse);

    public bool IsNewUser { get; } = response.Data?["new_user"];

    /// <summary>The account that was merged into this one, if any.</summary>
    public string? MergeFrom { get; } = response.Data?["mergeFrom"];
}
