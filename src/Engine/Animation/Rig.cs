namespace Engine.Animation;

/// <summary>The values below one animator that its clips reach, each with the rest that it returns to.</summary>
internal sealed class Rig(SceneObject root)
{
    private readonly Dictionary<(object Holder, Channel Channel), Slot> slots = [];
    private readonly Dictionary<Track, Slot> slotOfTrack = new(ReferenceEqualityComparer.Instance);

    // Values that the clip plays, or that are still on their way back to rest. All others belong to the code.
    private readonly List<Slot> driven = [];

    /// <summary>Looks up a clip's values. One that is new to the rig rests at what it is now.</summary>
    public void Bind(AnimationClip clip)
    {
        foreach (var track in clip.Tracks)
        {
            if (root.Transform.Find(track.Path)?.SceneObject is not { } target
                || track.Channel.HolderOn(target) is not { } holder)
                continue;
            if (!slots.TryGetValue((holder, track.Channel), out var slot))
                slots[(holder, track.Channel)] = slot = new(target, holder, track.Channel);
            slotOfTrack[track] = slot;
        }

        // Room for every value to be driven at once, so that switching clips makes no garbage.
        driven.EnsureCapacity(slots.Count);
    }

    /// <summary>Starts a blend from the pose as it stands, also from the middle of another blend.</summary>
    public void SwitchTo(AnimationClip clip)
    {
        foreach (var slot in driven)
            slot.Track = null;
        foreach (var track in clip.Tracks)
        {
            if (!slotOfTrack.TryGetValue(track, out var slot))
                continue;
            slot.Track = track;
            if (!driven.Contains(slot))
                driven.Add(slot);
        }
        foreach (var slot in driven)
            slot.BeginBlend();
    }

    /// <param name="weight">How far the blend has come, from 0 to 1.</param>
    public void Show(float time, float weight)
    {
        foreach (var slot in driven)
            slot.Show(time, weight);
        if (weight >= 1)
            driven.RemoveAll(static slot => slot.Track is null);
    }

    /// <summary>Puts every value back at its rest and lets go of it.</summary>
    public void Release()
    {
        foreach (var slot in driven)
            slot.Track = null;
        Show(0, weight: 1);
    }

    private sealed class Slot(SceneObject target, object holder, Channel channel)
    {
        private readonly Vector4 rest = channel.Read(holder);
        private Vector4 from;

        public Track? Track { get; set; }

        public void BeginBlend() => from = channel.Read(holder);

        public void Show(float time, float weight)
        {
            if (target.IsDestroyed)
                return;
            var value = Track?.At(time, rest) ?? rest;
            channel.Write(holder, weight < 1 ? channel.Blend(from, value, weight) : value);
        }
    }
}
