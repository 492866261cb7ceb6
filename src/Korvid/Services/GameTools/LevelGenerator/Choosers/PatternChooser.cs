/*
 * Keeps the generator given to Init, through which subclasses reach its picker, so Init must run
 * before a subclass uses Picker in GetPattern.
 */
namespace Korvid.Services.GameTools.LevelGenerator;

/// <summary>A settings asset that decides which pattern comes next.</summary>
public abstract class PatternChooser
{
    protected LevelGeneratorBehaviour levelGeneratorInstance = null!;

    protected PatternPicker Picker => levelGeneratorInstance.GetPicker();

    public virtual void Init(LevelGeneratorBehaviour instance) => levelGeneratorInstance = instance;

    public abstract PatternDescriptor? GetPattern(Dictionary<string, object> data);
}
