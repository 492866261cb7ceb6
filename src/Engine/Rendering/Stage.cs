/*
 * Sorts the components that are switched on into rosters by type, and answers from them which
 * camera and light come first and what is in sight. Enlist must hear of each switch on and off,
 * since the rosters hold just what it last told them. Advance passes the frame's time to the
 * moving pictures, while Shows walks an object's tree against the view of each camera.
 */
namespace Engine.Rendering;

/// <summary>The cameras, lights and renderers that are switched on in a run.</summary>
internal sealed class Stage(int seed)
{
    private readonly Roster<Light> lights = new();
    private readonly Roster<IMovingPicture> moving = new();

    public Roster<Camera> Cameras { get; } = new();
    public Roster<Renderer> Renderers { get; } = new();

    /// <summary>For decoration, which must not change what the dice give the game.</summary>
    public Random Random { get; } = new(seed);

    /// <summary>
    /// The first camera in the roster that draws to no texture; null when there is none.
    /// </summary>
    public Camera? MainCamera
    {
        get
        {
            foreach (var camera in Cameras)
            {
                if (camera.TargetTexture is null)
                    return camera;
            }

            return null;
        }
    }

    public Light? Light
    {
        get
        {
            foreach (var light in lights)
                return light;
            return null;
        }
    }

    /// <summary>
    /// One component can join several rosters, as each call tests it against another type.
    /// </summary>
    public void Enlist(Component component, bool isOn)
    {
        Enlist(Cameras, component, isOn);
        Enlist(Renderers, component, isOn);
        Enlist(lights, component, isOn);
        Enlist(moving, component, isOn);
    }

    public void Advance(float delta)
    {
        foreach (var picture in moving)
            picture.Advance(delta);
    }

    /// <summary>Whether a mesh or sprite on an object or below it is in sight of any camera.</summary>
    public bool Shows(Transform root)
    {
        foreach (var camera in Cameras)
        {
            if (IsInSight(root, new Frustum(camera.Viewpoint)))
                return true;
        }

        return false;
    }

    private static bool IsInSight(Transform root, in Frustum sight)
    {
        var components = root.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            // Moving pictures such as a trail do not count: a trail lies where its object was, and
            // would keep an object in sight that has left it.
            if (components[i] is Renderer { IsRunning: true } renderer and not IMovingPicture
                && sight.Touches(renderer.Bounds))
                return true;
        }

        for (var i = 0; i < root.Children.Count; i++)
        {
            if (IsInSight(root.Children[i], sight))
                return true;
        }

        return false;
    }

    private static void Enlist<T>(Roster<T> roster, Component component, bool isOn)
        where T : class
    {
        if (component is not T member)
            return;

        if (isOn)
            roster.Add(member);
        else
            roster.Remove(member);
    }
}
