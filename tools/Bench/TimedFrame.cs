namespace Bench;

/// <summary>What one frame in the window cost.</summary>
/// <param name="WorldShare">The share of the window's pixels that the world was drawn at.</param>
internal readonly record struct TimedFrame(double Milliseconds, int DrawCalls, int Triangles, double WorldShare);
