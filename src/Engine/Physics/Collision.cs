namespace Engine.Physics;

/// <summary>Two solids that have just come to touch, as one of them sees it.</summary>
/// <param name="Speed">How fast they were closing, along the line of the blow, in units per second.</param>
public readonly record struct Collision(Collider Other, float Speed);
