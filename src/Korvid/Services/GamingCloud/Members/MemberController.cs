using Korvid.Libs.JSON;
using Korvid.Services.DevTools;
using Korvid.Services.DevTools.Cache;
using Korvid.Services.DevTools.Request;
using static Korvid.Services.GamingCloud.WorkspaceSettings;

namespace Korvid.Services.GamingCloud;

/// <summary>The developer's back-office account, with one session for each environment.</summary>
public static class MemberController
{
    private static readonly PerRun<Dictionary<ENVIRONMENT, MemberSession>> Sessions = new(() =>
        new[] { ENVIRONMENT.PRODUCTION, ENVIRONMENT.STAGE, ENVIRONMENT.LOCAL }
            .ToDictionary(environment => environment, environment => new MemberSession(environment)));

    public static IReadOnlyDictionary<ENVIRONMENT, MemberSession> SESSIONS => Sessions.Value;

    public static bool IsSessionOpen(ENVIRONMENT? environment = null) =>
        SESSIONS[environment ?? ENVIRONMENT.PRODUCTION].IsOpen;

    /// <summary>Creates the account on every environment and logs in. Resolves with production's answer.</summary>
    public static Promise<APIResponse> Create(string mail, string password, string firstName, string lastName) =>
        OpenSessions("/admin/member/create", new()
        {
            { "mail", mail },
            { "password", password },
            { "firstname", firstName },
            { "lastname", lastName },
        });

    /// <summary>Resolves with production's answer, or with null when the member is logged in already.</summary>
    public static Promise<APIResponse?> Login(string mail, string password) => IsSessionOpen()
        ? Promise.Resolved<APIResponse?>(null)
        : OpenSessions("/admin/member/login", new() { { "mail", mail }, { "password", password } })
            .Select<APIResponse?>(answer => answer);

    /// <summary>Closes every session, and forgets all cached data that is not kept on logout.</summary>
    public static void LogOut()
    {
        DataCache.RemoveAll();
        foreach (var session in SESSIONS.Values)
            session.Close();
    }

    /// <summary>The member's organisations, each with its applications.</summary>
    public static Promise<Dictionary<string, Organization>> GetApplications() => DataLoader.GetMap<Organization>(
        new("/admin/member/get/applications", "memberships") { AdminUse = true, UseAppSlug = false });

    private static Promise<APIResponse> OpenSessions(string route, JSONObject parameters) =>
        RequestHandler.PostAsAdminForStageProd(route, parameters, useAppSlug: false, noCredentials: true)
            .Select(answers =>
            {
                DataCache.RemoveAll();
                foreach (var (environment, answer) in answers)
                    SESSIONS[environment].Open(answer.Data);
                return answers.MainAnswer();
            });
}
