namespace Bench;

/// <summary>What one frame in the window cost.</summary>
internal readonly record struct TimedFrame(double Milliseconds, int DrawCalls, int Triangles);
