using Engine.Rendering;
using Game.Content.Shaders;

namespace Game.Content.Scenery.Town;

/// <summary>The city below a race: a grid of blocks on both sides of the avenue over which the course runs.</summary>
public sealed record City(SceneObject Root, SceneObject Buildings, MeshRenderer Ground, MeshRenderer Roads)
{
    public const float GroundLevel = -30;

    /// <summary>
    /// Two blocks make a mesh: small enough to be culled well, and few draw calls. They are listed from the start of
    /// the course outwards, which is near to far for every view, so that little is painted over.
    /// </summary>
    private static readonly Mesh[] Districts =
    [
        .. CityPlan.Blocks
            .OrderBy(block => block.LengthSquared())
            .GroupBy(block => (block.X, MathF.Floor(block.Y / CityPlan.Pitch / 2)))
            .Select(District),
    ];

    /// <summary>It is hidden at first.</summary>
    public static City AddTo(SceneObject world)
    {
        // The first picture needs every district; another core builds them while this one loads the scene.
        _ = Task.Run(() => Districts.Sum(district => district.TriangleCount));

        var buildings = new SceneObject("Buildings");
        var root = world.AddOnDemand("City", city =>
        {
            var facade = new Material(FacadeShader.Shader);
            foreach (var district in Districts)
                buildings.AddScenery("District", district, facade);
            Landmarks.AddTo(buildings, facade);
            Streets.AddPark(buildings, facade);
            Streets.AddTraffic(city);
            Aircraft.AddTo(city);
        });
        var street = new Vector3(0, GroundLevel, 0);
        return new(
            root,
            root.AddChild(buildings),
            root.AddScenery("Ground", Streets.Pavements, at: street),
            root.AddScenery("Roads", Streets.Roads, at: street));
    }

    private static Mesh District(IEnumerable<Vector2> blocks, int number) => Mesh.Deferred(mesh =>
    {
        var variety = new Variety(100 + (uint)number);
        foreach (var lot in blocks.SelectMany(CityPlan.LotsOf).Where(lot => !Landmarks.StandOn(lot)))
            mesh.Group(new Tower(lot, variety).Build, at: new(lot.X, GroundLevel, lot.Y));
    });
}
