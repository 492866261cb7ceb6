namespace Korvid.Services.GameTools.PatternSpawner;

/// <summary>Decides which pattern the picker is asked for.</summary>
public abstract class PatternLaw
{
    public abstract Promise<PatternController> Pick(DifficultyPicker picker, Dictionary<string, object> data);
}
