namespace Engine.Physics;

/// <summary>Which layers pass through one another. At first all of them meet.</summary>
internal sealed class LayerMatrix
{
    private readonly uint[] ignored = new uint[32];

    public void Ignore(int first, int second)
    {
        ignored[first] |= 1u << second;
        ignored[second] |= 1u << first;
    }

    public bool Meet(Fixture first, Fixture second) =>
        (ignored[first.Collider.Layer] & 1u << second.Collider.Layer) == 0;
}
