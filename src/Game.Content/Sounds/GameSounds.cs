using Engine.Rendering;
using Korvid.Services.GameTools.Sound;

namespace Game.Content.Sounds;

/// <summary>Plays the game's sounds through the sound toolkit, and keeps a busy moment from becoming a din.</summary>
public static class GameSounds
{
    /// <summary>A sound is not repeated within this many seconds, unless it comes louder.</summary>
    private const double ShortestGap = 0.07;

    /// <summary>Distances from the camera at which a sound begins to fade, and at which it is gone.</summary>
    private const float Near = 18, Far = 34;

    private static readonly PerRun<Dictionary<SoundEffect, (double Time, float Volume)>> LastPlayed = new(() => []);

    /// <summary>Plays one take of a sound. The first one of a scene registers the sounds with the toolkit.</summary>
    /// <param name="from">Makes it a sound of the world, which is fainter the further it is from the camera.</param>
    /// <param name="volume">From 0 to 1.</param>
    public static void Play(SoundEffect effect, Transform? from = null, float volume = 1)
    {
        volume *= Audibility(from);
        var last = LastPlayed.Value.GetValueOrDefault(effect);
        if (volume <= 0 || (Time.RealNow - last.Time < ShortestGap && volume <= last.Volume))
            return;

        if (!Component.Exists(SoundManagerComponent.Instance))
            Scenes.Main.Add(SoundBank.Registry());

        LastPlayed.Value[effect] = (Time.RealNow, volume);
        SoundManagerComponent.Play(effect.ToString())?.AudioSource.Volume = volume;
    }

    private static float Audibility(Transform? place)
    {
        if (place is null || Camera.Main is not { } camera)
            return 1;

        var nearness = Maths.InverseLerp(Far, Near, Vector3.Distance(camera.Transform.Position, place.Position));
        return nearness * nearness;
    }
}
