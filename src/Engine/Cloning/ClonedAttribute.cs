namespace Engine;

/// <summary>
/// On a private field of a component: a clone takes it over.
/// On a plain class: its instances belong to the component that holds them, and are copied with it in place of shared.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class ClonedAttribute : Attribute;

/// <summary>On a public field or property of a component: it is the state of a life, and a clone starts anew.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotClonedAttribute : Attribute;
