namespace Engine;

/// <summary>How many things of each kind are alive in a run.</summary>
public readonly record struct Census(int Objects, int Components, int Routines, int Listeners);
