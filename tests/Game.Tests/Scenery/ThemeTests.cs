/*
 * Checks which theme a level wears and that it reaches everything it should colour. The adapter
 * applies a theme to the scene, ThemeDresser tells which one is current, and AssertShows compares
 * that theme with the fog, ground, road, platforms, light and buildings. Tests either build levels
 * through the game or call the adapter directly to change themes without playing.
 */
using Engine.Rendering;
using Game.Content;
using Game.Content.Shaders;
using Game.Content.Themes;
using Level;
using Skycourt;

namespace Game.Tests.Scenery;

public class ThemeTests
{
    /// <summary>
    /// Fetched from the scene at each use, so no test holds on to an adapter from an earlier scene.
    /// </summary>
    private static EnvironmentAdapter Adapter => Scenes.Find<EnvironmentAdapter>()!;

    private static Theme Shown => Scenes.Find<ThemeDresser>()!.Current!;

    [Fact]
    public void A_duel_is_fought_in_the_arena_and_the_next_race_is_back_in_a_coloured_city()
    {
        using var game = TestGame.AtLevel(3);
        var scenery = Scenes.Find<BackgroundActivator>()!;
        Assert.Equal((false, true), (scenery.standardBackground.IsActive, scenery.duelBackground.IsActive));
        Assert.Same(Adapter.duelEnvironment, Shown);
        Assert.Equal(Shown.cameraClearColor, Camera.Main!.ClearColor);

        // A lost duel leads on without the chest room.
        game.StartLevel().FinishWith(game.Rivals[0]);
        // A lost duel would be replayed at index 3, so the index is moved on by hand and GoOn
        // builds a race.
        GameManager.CurrentLevelIndex = 4;
        game.GoOn();

        Assert.Equal((true, false), (scenery.standardBackground.IsActive, scenery.duelBackground.IsActive));
        Assert.Contains(Shown, Adapter.environments);
        AssertShows(Shown);
    }

    [Fact]
    public void Races_draw_from_all_six_themes_and_each_replaces_the_last_one_whole()
    {
        using var game = TestGame.AtLevel(1);
        var seen = new HashSet<string>();

        // If the draws were even and independent, the chance of missing one of six themes in 100
        // would be below one in ten million.
        for (var draw = 0; draw < 100; draw++)
        {
            Adapter.OnLevelBuild(game.Course);
            seen.Add(Shown.Name);
            AssertShows(Shown);
            // Checked in both directions, so snowfall left over from the previous theme is caught
            // as well.
            Assert.Equal(Shown.Name == nameof(Snow), Scenes.FindAll<ParticleEmitter>().Any(e => e.Name == "Snowfall"));
        }

        Assert.Equal(6, seen.Count);
    }

    [Theory]
    [InlineData(true, nameof(Sunset))]
    [InlineData(false, nameof(ArenaNight))]
    public void A_theme_can_be_pinned_only_under_the_developers_tools(bool isEditor, string expected)
    {
        // Uses TestRun instead of TestGame because the device option has to be set before the game
        // is installed.
        using var run = new TestRun(Setup.Install, options => options with { Device = new() { IsEditor = isEditor } });
        GameManager.CurrentLevelIndex = 3;
        Scenes.LoadNow(GameScene.Name);

        // The index lies two past the end of the list, so under the tools it must be brought back
        // into range to give a theme. Without them it is ignored and the duel keeps its arena.
        Adapter.debugEnvironmentIndex = Adapter.environments.Count + 2;
        run.Play(0.2);

        Assert.Equal(expected, Shown.Name);
    }

    [Fact]
    public void No_theme_puts_scenery_where_the_players_and_the_camera_go()
    {
        using var game = TestGame.AtLevel(1);

        foreach (var theme in Adapter.environments)
        {
            Adapter.Apply(theme);
            // Vertices are taken to world space first, since pieces are placed and scaled by their
            // transforms. The box runs along the course in Z, from 10 behind the origin to 105
            // ahead, and is open at the top.
            var intruders = Adapter.SceneObject.GetAllInChildren<MeshRenderer>().Where(piece => piece.Mesh.Vertices
                .ToArray()
                .Select(vertex => Vector3.Transform(vertex.Position, piece.Transform.WorldMatrix))
                .Any(point => point is { X: > -7 and < 12, Y: > -4, Z: > -10 and < 105 }));
            // Compares names rather than renderers, so a failure tells which pieces are in the
            // way.
            Assert.Empty(intruders.Select(piece => piece.Name));
        }
    }

    private static void AssertShows(Theme theme)
    {
        // The fog colour is listed twice because it goes to two places, the flat fog and the
        // atmosphere.
        Assert.Equal(
            [theme.fogColor, theme.fogColor, theme.cameraClearColor, theme.groundColor, theme.roadColor],
            [
                Adapter.fog2d.Color, Scenes.Find<Atmosphere>()!.FogColor, Camera.Main!.ClearColor,
                Adapter.ground.Material.Color, Adapter.road.Material.Color,
            ]);
        Assert.Equal(
            (theme.platformTopColor, theme.platformPoleColor, theme.lightIntensity),
            (PlatformPaint.Top.Color, PlatformPaint.Pole.Color, Adapter.mainLight.Intensity));
        // The theme stores the light as angles. Turning the Z axis by them gives a direction that
        // can be compared with the light's Forward.
        var sunbeam = Rotations.Euler(theme.lightRotation).Rotate(Vector3.UnitZ);
        Assert.InRange(Vector3.Distance(sunbeam, Adapter.mainLight.Transform.Forward), 0, 1e-4);

        var paints = Adapter.buildings.GetAllInChildren<MeshRenderer>()
            .Select(building => building.Material)
            .Select(wall => (wall.Color, wall.Emission, wall.GetColor(FacadeShader.Lamps)));
        // Distinct must leave a single entry, so one building still in the old paint fails this,
        // and so does having no buildings.
        Assert.Equal([(theme.buildingsColor, theme.buildingsEmissionColor, theme.Lamps)], paints.Distinct());
    }
}
