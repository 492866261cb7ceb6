using System.Diagnostics.CodeAnalysis;

namespace Korvid.Libs.JSON;

/// <summary>
/// A node of a document's tree. A missing node, a <see cref="JSONNull"/> and a <see cref="JSONLazyCreator"/> are all
/// <i>null-like</i>: <c>== null</c> holds for the three, while <c>is null</c> and <c>??</c> see only the first.
/// </summary>
public abstract partial class JSONNode
{
    public abstract JSONNODE_TYPE Tag { get; }

    public virtual JSONNode? this[int index]
    {
        get => null;
        set { }
    }

    public virtual JSONNode? this[string key]
    {
        get => null;
        set { }
    }

    /// <summary>The node's content as text; empty for a missing member.</summary>
    public virtual string Value
    {
        get => "";
        set { }
    }

    public virtual int Count => 0;
    public virtual string Stringified => Value;
    public virtual IEnumerable<JSONNode> Children => [];

    public virtual bool IsNumber => Tag == JSONNODE_TYPE.Number;
    public virtual bool IsString => Tag == JSONNODE_TYPE.String;
    public virtual bool IsBoolean => Tag == JSONNODE_TYPE.Boolean;
    public virtual bool IsNull => Tag == JSONNODE_TYPE.NullValue;
    public virtual bool IsArray => Tag == JSONNODE_TYPE.Array;
    public virtual bool IsObject => Tag == JSONNODE_TYPE.Object;
    public virtual bool IsBinary => Tag == JSONNODE_TYPE.Binary;

    /// <summary>0 when the node's text is no number.</summary>
    public virtual double AsDouble
    {
        get => NumberText.TryRead(Value, out var number) ? number : 0;
        set => Value = NumberText.Write(value);
    }

    /// <summary>Truncated toward zero and held within the integer's range.</summary>
    public virtual int AsInt
    {
        get => (int)AsDouble;
        set => AsDouble = value;
    }

    /// <inheritdoc cref="AsInt"/>
    public virtual long AsLong
    {
        get => (long)AsDouble;
        set => AsDouble = value;
    }

    public virtual float AsFloat
    {
        get => (float)AsDouble;
        set => AsDouble = value;
    }

    public virtual string AsString
    {
        get => Value;
        set => Value = value;
    }

    /// <summary>Any text but "false" and the empty one reads as true, the number 0 included.</summary>
    public virtual bool AsBool
    {
        get => bool.TryParse(Value, out var flag) ? flag : Value.Length > 0;
        set => Value = value ? "true" : "false";
    }

    public virtual byte[]? AsBytes => null;
    public virtual JSONArray? AsArray => this as JSONArray;
    public virtual JSONObject? AsObject => this as JSONObject;

    /// <summary>Whether the node's text is not empty. A container answers without writing itself out.</summary>
    internal virtual bool HasText => Value.Length > 0;

    public static bool IsNullLike([NotNullWhen(false)] object? value) => value is null or JSONNull or JSONLazyCreator;

    public static bool operator ==(JSONNode? node, object? other) =>
        ReferenceEquals(node, other)
        || (IsNullLike(node) && IsNullLike(other))
        || (node is not null && node.Equals(other));

    public static bool operator !=(JSONNode? node, object? other) => !(node == other);

    public virtual void Add(string key, JSONNode? item)
    {
    }

    public virtual void Add(JSONNode? item) => Add("", item);

    /// <summary>Adds a value by the rules of <see cref="Add(string, JSONNode)"/>; it is not null-like.</summary>
    internal virtual void Add(string key, Slot value)
    {
    }

    /// <summary>Adds the item and returns this node, so that calls chain.</summary>
    public virtual JSONNode? Accumulate(string key, JSONNode? item)
    {
        Add(key, item);
        return this;
    }

    /// <summary>As <see cref="Accumulate"/>, passing over a null-like item.</summary>
    public virtual JSONNode? SafeAccumulate(string key, JSONNode? item) =>
        IsNullLike(item) ? this : Accumulate(key, item);

    public virtual JSONNode? Remove(string key) => null;

    public virtual JSONNode? Remove(int index) => null;

    public virtual JSONNode? Remove(JSONNode? node) => node;

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => base.GetHashCode();
}
