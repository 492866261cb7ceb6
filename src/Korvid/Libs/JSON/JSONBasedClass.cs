using System.Text;

namespace Korvid.Libs.JSON;

/// <summary>
/// The base of every service model. A model is a node whose content is its <see cref="ToJSON"/>, so it can stand in a
/// container; it has no members of its own to read or change. Models need a parameterless constructor.
/// </summary>
public abstract class JSONBasedClass : JSONNode
{
    public sealed override JSONNODE_TYPE Tag => JSONNODE_TYPE.Object;
    public sealed override string Value => ToJSON()?.ToString()!;
    public sealed override JSONObject AsObject => ToJSON();
    public sealed override string AsString => null!;
    public sealed override double AsDouble => 0;
    public sealed override bool AsBool => false;

    internal sealed override bool HasText => ToJSON() is not null;

    private JSONNode Content => ToJSON() ?? (JSONNode)new JSONNull();

    /// <summary>Reads the model's fields.</summary>
    public abstract void Init(JSONObject json);

    /// <summary>Models that are filed under a key override this to keep the key as their id.</summary>
    public virtual void Init(JSONObject json, string? id) => Init(json);

    public abstract JSONObject ToJSON();

    /// <summary>The key under which the model is filed in a map.</summary>
    public virtual string GetPageIndex(string? pageIndexKey) =>
        throw new NotImplementedException($"{GetType().Name} is not filed under a key.");

    /// <summary>Whether both stand for the same record, whatever their content.</summary>
    public virtual bool IsSame(JSONBasedClass other) => false;

    /// <summary>Takes over the content of a fresher copy of the same record.</summary>
    public virtual bool Update(JSONBasedClass other) => true;

    public sealed override JSONNode? Accumulate(string key, JSONNode? item) => null;

    public sealed override JSONNode? SafeAccumulate(string key, JSONNode? item) => null;

    public sealed override JSONNode? Remove(JSONNode? node) => null;

    public sealed override void WriteToStringBuilder(
        StringBuilder builder, int indent, int indentStep, JSON_TEXTMODE mode) =>
        Content.WriteToStringBuilder(builder, indent, indentStep, mode);

    public sealed override void Serialize(BinaryWriter writer) => Content.Serialize(writer);
}
