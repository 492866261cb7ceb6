using Engine.Rendering;
using static Game.Content.Scenery.Town.TownColors;

namespace Game.Content.Scenery.Town;

/// <summary>The building on one lot, standing on the origin. The farther from the course, the plainer it is.</summary>
public sealed class Tower(Vector2 lot, Variety variety)
{
    private const float Cornice = 0.5f;

    /// <summary>Beyond this distance from the course the fog hides what stands on a roof.</summary>
    private const float DetailRange = 62;

    private readonly Facade facade = new(variety.OneOf(Walls), (Glazing)(variety.Below(4) % 3), variety.Below(40));
    private readonly Vector2 size = new(variety.Between(7.2f, 9.2f), variety.Between(7.2f, 9.2f));
    private readonly float distance = CityPlan.DistanceToCourse(lot);

    private bool IsNear => distance < DetailRange;

    public void Build(MeshBuilder mesh)
    {
        var height = PickHeight();
        switch (variety.Below(10))
        {
            case < 3: Stepped(mesh, height); break;
            case 3: Round(mesh, height); break;
            case 4: Pointed(mesh, height); break;
            default: Flat(mesh, height); break;
        }
    }

    /// <summary>
    /// Roofs stay well below the course beside it and leave the sky open ahead of it. Behind the start they rise into
    /// the skyline of the home screen.
    /// </summary>
    private float PickHeight()
    {
        var away = Maths.InverseLerp(15, 70, distance);
        var downtown = Maths.InverseLerp(-20, -80, lot.Y);
        return variety.Between(11, 22) + away * variety.Between(0, 7) + downtown * variety.Between(0, 8);
    }

    private void Stepped(MeshBuilder mesh, float height)
    {
        var roof = Tier(mesh, size, 0, height - 5);
        roof = Tier(mesh, size * 0.72f, roof, height - 0.5f);
        if (variety.Below(2) == 0)
            Decorate(mesh, Rooftops.WaterTank, roof);
        else
            Decorate(mesh, Rooftops.Aerial, Tier(mesh, size * 0.42f, roof, height + 2.2f));
    }

    private void Round(MeshBuilder mesh, float height)
    {
        var radius = size.X / 2;
        mesh.With(Detail.Sides(12))
            .Add((facade with { Glazing = Glazing.Grid }).Walls(SceneryPieces.Circle(radius, 12), 0, height))
            .Lathe([new(radius, -0.3f), new(radius + 0.35f, 0), new(radius + 0.35f, Cornice), new(0, Cornice)], Trim,
                new(0, height, 0))
            .Dome(new(radius * 0.75f), variety.OneOf(Accents).Lighter(0.25f), new(0, height + Cornice, 0));
    }

    private void Pointed(MeshBuilder mesh, float height)
    {
        var side = size.X * 0.9f;
        var roof = Tier(mesh, new(side), 0, height - 2);
        mesh.With(Detail.Facets(4))
            .Lathe([new(side * 0.68f, 0), new(0, 4)], variety.OneOf(Accents), new(0, roof, 0), new(0, 45, 0));
    }

    private void Flat(MeshBuilder mesh, float height) =>
        Decorate(mesh, variety.OneOf(Rooftops.Terraces), Tier(mesh, size, 0, height));

    private void Decorate(MeshBuilder mesh, Mesh ornament, float roof)
    {
        if (IsNear)
            mesh.Add(ornament, new(0, roof, 0));
    }

    /// <summary>Adds walls with a flat roof, and returns the height of that roof.</summary>
    private float Tier(MeshBuilder mesh, Vector2 plan, float bottom, float top)
    {
        var (x, z) = (plan.X / 2, plan.Y / 2);
        mesh.Add(facade.Walls([new(-x, -z), new(x, -z), new(x, z), new(-x, z)], bottom, top))
            .Box(new(plan.X + 0.6f, Cornice, plan.Y + 0.6f), Trim, new(0, top + Cornice / 2, 0));
        var roof = top + Cornice;
        if (IsNear)
            mesh.Tile(plan - new Vector2(0.5f), Color.Lerp(facade.Paint, Steel, 0.2f), new(0, roof + 0.03f, 0));
        return roof;
    }
}
