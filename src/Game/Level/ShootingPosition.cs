namespace Level;

/// <summary>Marks a standing place on a block. The places are numbered in the order of the tree.</summary>
public sealed class ShootingPosition : Component;
