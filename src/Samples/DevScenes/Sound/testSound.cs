using System.Runtime.CompilerServices;
using Korvid.Services.GameTools.Sound;

/// <summary>One operation of the sound toolkit for each button. Those on the music need it to be on.</summary>
public sealed class testSound : Component
{
    private const int SnapshotSeconds = 15;

    private static readonly PerRun<StrongBox<(KorvidAudioSource? Music, KorvidAudioSource? Fx)>> Run = new(() => new());

    /// <summary>The source that was played last, like <see cref="playedFx"/>.</summary>
    public static KorvidAudioSource? playedMusic => Run.Value.Value.Music;

    public static KorvidAudioSource? playedFx => Run.Value.Value.Fx;

    public void PlayMusic() =>
        Run.Value.Value.Music = Play("Music", clip: null, "PLAYED SOUND Music →", "ONEND Music");

    public void PlayFx() => Run.Value.Value.Fx = Play("Fx", "Drum", "PLAYED SOUND →", "ONEND FX");

    public void Stop() => WithMusic(SoundManagerComponent.Stop);

    public void Pause() => WithMusic(music => SoundManagerComponent.Pause(music));

    public void Resume() => WithMusic(music => SoundManagerComponent.Resume(music));

    public void ChangeAudio() => WithMusic(music => SoundManagerComponent.ChangeAudioOn(music, "Music"));

    public void MuteAll() => SoundManagerComponent.MuteAll();

    public void MuteMusic() => SoundManagerComponent.MuteMusic();

    public void MuteFx() => SoundManagerComponent.MuteFX();

    public void UnMuteAll() => SoundManagerComponent.UnMuteAll();

    public void UnMuteMusic() => SoundManagerComponent.UnMuteMusic();

    public void UnMuteFx() => SoundManagerComponent.UnMuteFX();

    public void ChangeSnapshotToTest() => SoundManagerComponent.ChangeSnapshot("TEST", SnapshotSeconds);

    public void ChangeSnapshotToMute() => SoundManagerComponent.ChangeSnapshot("MUTE", SnapshotSeconds);

    /// <summary>Plays a category through the mixer group of the same name. Null when there is no such sound.</summary>
    private static KorvidAudioSource? Play(string category, string? clip, string startLine, string endLine)
    {
        if (SoundManagerComponent.Play(category, clip, audioMixerGroupID: category) is not { } source)
            return null;

        source.OnEnd = _ => Log.Info(endLine);
        Log.Info($"{startLine}{source}");
        return source;
    }

    private static void WithMusic(Action<KorvidAudioSource> operation)
    {
        if (playedMusic is { IsStopped: false } music)
            operation(music);
    }
}
