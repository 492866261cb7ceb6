/*
 * Puts together the scene around the course and connects it to the themes. City and sky come
 * first, since the components after them hold references to their parts. From then on
 * BackgroundActivator has the city and the arena to choose from, and each theme that
 * EnvironmentAdapter applies goes on to ThemeDresser.
 */
using Engine.Rendering;
using Game.Content.Scenery.Heavens;
using Game.Content.Scenery.Stadium;
using Game.Content.Scenery.Town;
using Game.Content.Themes;
using Level;

namespace Game.Content.Scenery;

/// <summary>Everything around the course: the light, the sky, the city and the arena.</summary>
public static class Surroundings
{
    public static void AddTo(Scene scene, Camera camera)
    {
        var world = scene.Add("World");
        var sun = world.AddChild("Sunlight").Add(new Light());
        var air = camera.SceneObject.Add(
            new Atmosphere { FogStart = 26, MistTop = -6, HorizonAngle = -14, SkyAngle = 14 });
        // The city is still hidden and its districts are not yet added, but its ground, roads and
        // buildings root exist already, so they can be handed out below.
        var city = City.AddTo(world);
        var sky = Sky.AddTo(world, camera);

        // The background is switched first, because a theme colours only the buildings that are shown.
        world.Add(new BackgroundActivator
        {
            standardBackground = city.Root,
            duelBackground = world.AddOnDemand("Arena", Arena.Build),
        });
        var themes = world.Add(new EnvironmentAdapter
        {
            fog2d = sky.Haze,
            mainCamera = camera,
            ground = city.Ground,
            road = city.Roads,
            buildings = city.Buildings,
            platformTopMaterial = PlatformPaint.Top,
            platformPoleMaterial = PlatformPaint.Pole,
            mainLight = sun,
            environments = [.. ThemeList.Races()],
            duelEnvironment = ThemeList.Duel(),
        });
        var dresser = world.Add(new ThemeDresser { sun = sun, air = air, sky = sky, buildings = city.Buildings });
        themes.onApplied.Bind(dresser.Dress);
    }
}
