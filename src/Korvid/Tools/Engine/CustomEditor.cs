namespace Korvid.Tools.Engine;

/// <summary>Marks what the developers' tools are to show in a way of their own.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class CustomEditor : Attribute;
