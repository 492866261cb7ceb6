using Korvid.Libs.JSON;
using Korvid.Services.DevTools.Request;

namespace Korvid.Services.GamingCloud;

/// <summary>The back office's operations on organisations.</summary>
public static class OrganizationController
{
    public static Promise<Organization> Create(string name, string slug)
    {
        var parameters = new JSONObject { { "name", name }, { "slug", slug } };
        return RequestHandler.PostAsAdmin("/admin/organization/create", parameters, useAppSlug: false)
            .Select(_ => new Organization { Name = name, Slug = slug });
    }
}
