using Engine.Audio.Synthesis;
using Korvid.Services.GameTools.Sound;
using Korvid.Services.GameTools.Sound.models;

namespace Game.Content.Sounds;

/// <summary>The game's sounds as the sound toolkit holds them: a category for each effect, named after it.</summary>
public static class SoundBank
{
    public static IReadOnlyList<AudioClipsCategory> Categories { get; } =
        [.. Enum.GetValues<SoundEffect>().Select(Category)];

    /// <summary>The object that registers the sounds with the toolkit.</summary>
    public static SceneObject Registry() =>
        new SceneObject("Sounds").With(new SoundManagerComponent { AudioClips = [.. Categories] });

    private static AudioClipsCategory Category(SoundEffect effect)
    {
        var clips = SoundRecipes.Takes(effect).Select((layers, take) => Synth.Clip($"{effect}{take + 1}", layers));
        return new([.. clips.Select(clip => new IdentifiedAudioClip(clip, clip.Name))], effect.ToString());
    }
}
