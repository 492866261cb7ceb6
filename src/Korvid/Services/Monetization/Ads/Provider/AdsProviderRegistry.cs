using Engine.Storage;

namespace Korvid.Services.Monetization.Ads.Provider;

/// <summary>The provider classes of the program, and the choice among them.</summary>
public static class AdsProviderRegistry
{
    /// <summary>The deployment setting that, when it is "editor", puts the simulated provider in place.</summary>
    public const string ProviderSetting = "ads_provider";

    private static readonly PerRun<List<Type>> Run = new(() => [typeof(EditorAdsProvider), typeof(IronSourceProvider)]);

    /// <summary>In order of preference. Each needs a parameterless constructor.</summary>
    public static List<Type> Classes => Run.Value;

    internal static IAdsProvider CreateProvider()
    {
        if (DeploymentSettings.Get(ProviderSetting) == "editor")
            return new EditorAdsProvider();

        if (AdsManager.GetTypesOfAdsProvider() is not [var first, .. var others])
            throw new InvalidOperationException("YOU HAVE NO PROVIDER BRIDGE IMPORTED");

        if (others.Count > 0)
        {
            Log.Warning("YOU HAVE MORE THAN ONE PROVIDER BRIDGE. Please be sure to clean you project. "
                + "On device, the provider that will be used is : " + first.FullName);
        }

        return (IAdsProvider)Activator.CreateInstance(first)!;
    }
}
