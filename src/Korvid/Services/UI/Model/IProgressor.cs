namespace Korvid.Services.UI.Model;

/// <summary>Something that is on its way to a goal.</summary>
public interface IProgressor
{
    int Progress { get; }
    int Max { get; }

    /// <summary>From 0 to 1.</summary>
    float Ratio { get; }

    bool IsComplete { get; }
}
