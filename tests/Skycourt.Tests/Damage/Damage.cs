namespace Skycourt.Tests.Damage;

/// <summary>What can befall a stored value or a shipped file between two runs.</summary>
public enum Damage
{
    Missing,
    Empty,

    /// <summary>Its first half only, as a write that was cut off leaves it.</summary>
    CutShort,

    /// <summary>Its values of other kinds: texts for numbers and numbers for texts, or other bytes than its own.</summary>
    WrongType,
}
