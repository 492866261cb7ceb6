using Engine.Rendering;
using Korvid.Tools.Extensions;

namespace Level;

/// <summary>Gives every level a colour theme: a random one to a race, a fixed one to a duel.</summary>
public sealed class EnvironmentAdapter : Component
{
    public required SpriteRenderer fog2d;
    public required Camera mainCamera;
    public required MeshRenderer ground;
    public required MeshRenderer road;

    /// <summary>Every mesh on this object or its active descendants is a building.</summary>
    public required SceneObject buildings;

    /// <summary>Shared by all platforms, as is <see cref="platformPoleMaterial"/>.</summary>
    public required Material platformTopMaterial;

    public required Material platformPoleMaterial;
    public required Light mainLight;

    /// <summary>Under the developers' tools, the one theme to show; -1 for none.</summary>
    public int debugEnvironmentIndex = -1;

    public List<EnvironmentConfig> environments = [];
    public required EnvironmentConfig duelEnvironment;

    /// <summary>Raised with a theme once it is applied, for scenery that has more to change than colours.</summary>
    public readonly SceneEvent<EnvironmentConfig> onApplied = new();

    public void OnLevelBuild(Level level)
    {
        if (Device.Facts.IsEditor && debugEnvironmentIndex >= 0)
            Apply(environments.LoopElement(debugEnvironmentIndex));
        else if (level.IsDuel)
            SetupDuelEnvironment();
        else
            SetupRandomEnvironment();
    }

    public void SetupRandomEnvironment() => Apply(environments.RandomElement());

    public void SetupDuelEnvironment() => Apply(duelEnvironment);

    public void Apply(EnvironmentConfig env)
    {
        fog2d.Color = env.fogColor;
        ground.OwnMaterial.Color = env.groundColor;
        platformTopMaterial.Color = env.platformTopColor;
        platformPoleMaterial.Color = env.platformPoleColor;
        mainLight.Intensity = env.lightIntensity;
        mainLight.Transform.EulerAngles = env.lightRotation;
        mainCamera.ClearColor = env.cameraClearColor;
        road.OwnMaterial.Color = env.roadColor;
        foreach (var building in buildings.GetAllInChildren<MeshRenderer>())
        {
            var material = building.OwnMaterial;
            material.EnableKeyword(Material.EmissionKeyword);
            material.Color = env.buildingsColor;
            material.SetColor(Material.EmissionColor, env.buildingsEmissionColor);
        }

        onApplied.Invoke(env);
    }

    protected override void OnCreate() => Scenes.Find<GameManager>()?.onLevelBuild.AddListener(OnLevelBuild);

    /// <summary>The colours and the light of one theme.</summary>
    public class EnvironmentConfig
    {
        public Color fogColor;
        public Color groundColor;
        public Color buildingsColor;
        public Color buildingsEmissionColor;
        public Color platformTopColor;
        public Color platformPoleColor;
        public Color roadColor;
        public float lightIntensity;

        /// <summary>Euler angles of the main light, in degrees.</summary>
        public Vector3 lightRotation;

        public Color cameraClearColor;
    }
}
