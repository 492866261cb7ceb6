namespace Engine.Physics;

/// <summary>World axes along and about which the simulation may not move a body. Its transform still can.</summary>
[Flags]
public enum AxisLocks
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
    Rotation = RotationX | RotationY | RotationZ,
    AllButHeight = PositionX | PositionZ | Rotation,
}
