using Engine.Rendering;
using Game.Content.Shaders;

namespace Game.Content.Scenery.Town;

/// <summary>The city below a race: a grid of blocks on both sides of the avenue over which the course runs.</summary>
public sealed record City(SceneObject Root, SceneObject Buildings, MeshRenderer Ground, MeshRenderer Roads)
{
    public const float GroundLevel = -30;

    /// <summary>Hidden at first; only its streets are built before it is shown.</summary>
    public static City AddTo(SceneObject world)
    {
        var buildings = new SceneObject("Buildings");
        var root = world.AddOnDemand("City", city =>
        {
            AddDistricts(buildings);
            Landmarks.AddTo(buildings, new Material(FacadeShader.Shader));
            Streets.AddLife(city);
            Aircraft.AddTo(city);
        });
        var street = new Vector3(0, GroundLevel, 0);
        return new(
            root,
            root.AddChild(buildings),
            root.AddScenery("Ground", Streets.Pavements(), at: street),
            root.AddScenery("Roads", Streets.Roads(), at: street));
    }

    /// <summary>
    /// Two blocks make a mesh: few enough to be culled well, and few draw calls. They are added from the start of the
    /// course outwards, which is near to far for every view, so that little is painted over.
    /// </summary>
    private static void AddDistricts(SceneObject buildings)
    {
        var (variety, facade) = (new Variety(11), new Material(FacadeShader.Shader));
        var districts = CityPlan.Blocks
            .OrderBy(block => block.LengthSquared())
            .GroupBy(block => (block.X, MathF.Floor(block.Y / CityPlan.Pitch / 2)));
        foreach (var district in districts)
        {
            var mesh = new MeshBuilder(Detail.Sides(8));
            foreach (var lot in district.SelectMany(CityPlan.LotsOf).Where(lot => !Landmarks.StandOn(lot)))
                mesh.Group(new Tower(lot, variety).Build, at: new(lot.X, GroundLevel, lot.Y));
            buildings.AddScenery("District", mesh.Build(), facade);
        }
    }
}
