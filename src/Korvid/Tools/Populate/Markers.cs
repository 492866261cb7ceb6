namespace trq_modules.Populate;

/// <summary>Says where <see cref="ComponentFinder"/> is to look for a field's value.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class MarkerAttribute : Attribute;

/// <summary>The component on the same object.</summary>
public sealed class GetComponentAttribute : MarkerAttribute;

/// <summary>The first component on the object or above it.</summary>
public sealed class GetComponentInParentAttribute : MarkerAttribute;

/// <summary>The first component on the object or below it.</summary>
public sealed class GetComponentInChildrenAttribute(bool includeInactive = false) : MarkerAttribute
{
    public bool IncludeInactive { get; } = includeInactive;
}

/// <summary>The first component on an active object of the loaded scenes.</summary>
public sealed class FindObjectOfTypeAttribute : MarkerAttribute;

/// <summary>For an array: every component on the object and below it.</summary>
public sealed class GetComponentsInChildrenAttribute(bool includeInactive = false) : MarkerAttribute
{
    public bool IncludeInactive { get; } = includeInactive;
}

/// <summary>For an array: every component on an active object of the loaded scenes.</summary>
public sealed class FindObjectsOfTypeAttribute : MarkerAttribute;
