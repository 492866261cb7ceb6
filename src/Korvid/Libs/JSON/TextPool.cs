namespace Korvid.Libs.JSON;

/// <summary>
/// The texts of one document, made into strings once each where they repeat, as member names and short values do.
/// Each slot keeps the latest text that falls in it, so texts that never repeat cost no more room than the slots.
/// </summary>
internal sealed class TextPool(int documentLength)
{
    private const int FewestSlots = 16;
    private const int MostSlots = 1024;

    // A slot for every few dozen characters of the document, as a short one repeats few texts.
    private readonly string?[] slots =
        new string?[BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(documentLength / 32, FewestSlots, MostSlots))];

    public string Get(ReadOnlySpan<char> text)
    {
        ref var slot = ref slots[string.GetHashCode(text) & (slots.Length - 1)];
        if (slot is null || !text.SequenceEqual(slot))
            slot = text.ToString();
        return slot;
    }
}
