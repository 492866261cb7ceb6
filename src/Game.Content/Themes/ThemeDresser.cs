/*
 * Carries a Theme over to the sun, the air, the sky and the facades, then swaps the extras that
 * belong to one theme alone. Dress is the way in; ShowExtras builds a theme's extras when they are
 * first needed and afterwards only switches them on and off. The sun, air, sky and buildings must
 * be set before Dress is called.
 */
using Engine.Rendering;
using Game.Content.Scenery;
using Game.Content.Scenery.Heavens;
using Game.Content.Shaders;
using Level;

namespace Game.Content.Themes;

/// <summary>Applies what a <see cref="Theme"/> has beyond the colours that the rules know.</summary>
public sealed class ThemeDresser : Component
{
    /// <summary>
    /// Both distances are for Clarity 1 and scale with it: at 1.2 the fog ends at 222 and the mist
    /// lies at -72.
    /// </summary>
    private const float FogEnd = 185;
    private const float MistBottom = -60;

    public required Light sun;
    public required Atmosphere air;
    public required Sky sky;
    public required SceneObject buildings;

    /// <summary>
    /// Holds two roots for each theme shown so far, one in the sky and one in the city.
    /// </summary>
    private readonly Dictionary<Theme, SceneObject[]> extras = [];

    public Theme? Current { get; private set; }

    public void Dress(EnvironmentAdapter.EnvironmentConfig environment)
    {
        // A plain configuration changes nothing here, so the look and extras of the last Theme
        // stay.
        if (environment is not Theme theme)
            return;

        (sun.Color, sun.ShadeColor) = (theme.Sunlight, theme.Shade);
        (air.FogColor, air.SkyGlow) = (theme.fogColor, theme.SkyGlow);
        (air.FogEnd, air.MistBottom) = (FogEnd * theme.Clarity, MistBottom * theme.Clarity);
        air.Get<Dissolve>()?.DissolveColor = theme.SkyGlow;
        sky.Show(theme);
        // The colours go into each renderer's own material, so a building added later lacks them
        // until the next call.
        foreach (var building in buildings.GetAllInChildren<MeshRenderer>())
        {
            building.OwnMaterial.SetColor(FacadeShader.Glass, theme.Glass);
            building.OwnMaterial.SetColor(FacadeShader.Lamps, theme.Lamps);
            building.OwnMaterial.SetColor(FacadeShader.RoofCover, theme.RoofCover);
        }

        // Hiding comes before showing: if the same theme is dressed twice, the other order would
        // leave its extras hidden.
        ShowExtras(Current, false);
        ShowExtras(Current = theme, true);
    }

    private void ShowExtras(Theme? theme, bool isShown)
    {
        if (theme is null)
            return;

        if (!extras.TryGetValue(theme, out var roots))
            extras[theme] = roots = [Root(sky.Root, theme.SkyExtras), Root(SceneObject, theme.CityExtras)];
        foreach (var root in roots)
            root.SetActive(isShown);

        // Makes a root even when the theme has nothing to build, so the loop above needs no null
        // check.
        SceneObject Root(SceneObject parent, Action<SceneObject>? build) =>
            parent.AddOnDemand(theme.Name, root => build?.Invoke(root));
    }
}
