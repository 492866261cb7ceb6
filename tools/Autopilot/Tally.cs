namespace Autopilot;

/// <summary>How much is alive in a run, with the bodies of the simulation.</summary>
public readonly record struct Tally(Census Census, int Bodies)
{
    /// <summary>
    /// How many routines and listeners come and go with what a screen or the ad network happens to be waiting for at
    /// the moment of a count. A leak of one a level soon passes it.
    /// </summary>
    public const int Passing = 3;
}
