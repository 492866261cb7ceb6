namespace Korvid.Libs.JSON;

/// <summary>The kinds of node. The values are the tags of the byte-stream form.</summary>
public enum JSONNODE_TYPE
{
    Array = 1,
    Object = 2,
    String = 3,
    Number = 4,
    NullValue = 5,
    Boolean = 6,
    None = 7,
    Binary = 8,
}
