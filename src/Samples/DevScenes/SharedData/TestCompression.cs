/// <summary>The place of a test of compression, which this build does not have.</summary>
public sealed class TestCompression : Behaviour;
