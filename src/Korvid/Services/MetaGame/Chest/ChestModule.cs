using Korvid.Services.GamingCloud;

namespace Korvid.Services.MetaGame.Chest;

/// <summary>The application's settings for chests.</summary>
/// <param name="TimePerCurrency">The milliseconds of waiting that one unit of premium currency pays for.</param>
/// <param name="Acceleration">The milliseconds that one acceleration takes off the wait.</param>
internal sealed record ChestModule(int NbSlots, double TimePerCurrency, int Acceleration)
{
    public static Promise<ChestModule> Load() =>
        ApplicationController.GetSelectedApplication(isAdmin: false).Select(Of);

    public static ChestModule Of(Application application) =>
        application.ModulesConfig.GetValueOrDefault("chests") is { } json
            ? new(json["nbSlots"], json["timePerCurrency"], json["acceleration"])
            : throw new Exception("The application has no chests module");

    public double PriceOf(double milliseconds) => TimePerCurrency > 0
        ? Math.Ceiling(milliseconds / TimePerCurrency)
        : throw new Exception("The chests module needs a positive timePerCurrency");
}
