/*
 * Copies a tree in two passes, both run by the constructor. CopyTree first makes the scene objects
 * and a fresh component for each original, and enters each pair in a map; only then are fields
 * filled, so a field may point anywhere in the tree, whatever the order. Follow translates each
 * field's value: what is in the map becomes its copy, containers and owned values are copied in
 * depth, the rest is shared. Callers later use Follow to get from an original to its copy.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>Makes one inert copy of a tree of objects, by the rules that <see cref="Prototype"/> states.</summary>
internal sealed class Cloner
{
    /// <summary>
    /// Keyed by identity, so that two originals that count as equal still get a copy each.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> originals = [];
    /// <summary>
    /// The component whose fields are being filled, kept for the error message about closures.
    /// </summary>
    private Component? current;

    public Cloner(SceneObject root)
    {
        CopyTree(root);
        foreach (var original in originals)
        {
            current = original;
            CopyFields(original, copies[original]);
        }
    }

    /// <summary>What the copy holds where the original holds <paramref name="value"/>.</summary>
    public object? Follow(object? value)
    {
        if (value is null or string)
            return value;
        if (copies.TryGetValue(value, out var copy))
            return copy;

        var type = value.GetType();
        var generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        // Objects and components of the tree were found in the map above, so those that get here
        // lie outside it and stay shared. A class derived from List or Dictionary fails the exact
        // type test and falls to the last case.
        return value switch
        {
            SceneObject or Component => value,
            SceneEventBase sceneEvent => sceneEvent.CopyBindings(this),
            Delegate call => Follow(call),
            Array array => CopyArray(array),
            IList list when generic == typeof(List<>) => CopyList(list),
            IDictionary dictionary when generic == typeof(Dictionary<,>) => CopyDictionary(dictionary),
            _ => CopyIfOwned(value, CloneLayout.Of(type)),
        };
    }

    /// <summary>The same method, on the copy of its target.</summary>
    public Delegate Follow(Delegate call)
    {
        // A combined delegate is taken apart, because its handlers may have targets on both sides
        // of the tree's edge.
        if (!call.HasSingleTarget)
            return Delegate.Combine([.. call.GetInvocationList().Select(Follow)])!;
        if (call.Target is not { } target)
            return call;
        if (copies.TryGetValue(target, out var copy))
            return Delegate.CreateDelegate(call.GetType(), copy, call.Method);

        // Nobody can tell what a closure will reach, so sharing it might let the copy act on the original.
        var type = target.GetType();
        // A lambda that captures nothing has a generated target without fields and is shared;
        // captured locals are fields and lead to the exception.
        if (type.IsDefined(typeof(CompilerGeneratedAttribute), false) && CloneLayout.Of(type).Fields.Length > 0)
        {
            throw new InvalidOperationException(
                $"{current} cannot be cloned: it holds a closure ({call.Method.Name}). Bind a method instead.");
        }

        return call;
    }

    private SceneObject CopyTree(SceneObject original)
    {
        var copy = new SceneObject(original.Name) { Tag = original.Tag };
        copy.SetActive(original.IsActive);
        copies[original] = copy;
        // The transform comes with its object, so it is mapped here and left out of the loop
        // below.
        copies[original.Transform] = copy.Transform;
        copy.Transform.LocalPosition = original.Transform.LocalPosition;
        copy.Transform.LocalRotation = original.Transform.LocalRotation;
        copy.Transform.LocalScale = original.Transform.LocalScale;

        foreach (var component in original.Components.Where(component => component is not Transform))
        {
            // The constructor runs, so fields that the layout leaves out keep their initial
            // values.
            var fresh = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            copy.Attach(fresh);
            copies[component] = fresh;
            originals.Add(component);
        }

        foreach (var child in original.Transform.Children)
            CopyTree(child.SceneObject).Transform.Link(copy.Transform);
        return copy;
    }

    private object CopyFields(object original, object copy)
    {
        foreach (var field in CloneLayout.Of(original.GetType()).Fields)
            field.SetValue(copy, Follow(field.GetValue(original)));
        return copy;
    }

    private object CopyIfOwned(object value, CloneLayout layout)
    {
        if (!(value is ValueType ? layout.HoldsReferences : layout.IsOwned))
            return value;

        // The copy enters the map before its fields are filled, so a child that points back to its
        // parent finds it instead of recursing forever. No constructor is needed, since the layout
        // lists all the fields here.
        return CopyFields(value, copies[value] = RuntimeHelpers.GetUninitializedObject(value.GetType()));
    }

    private Array CopyArray(Array original)
    {
        var copy = (Array)original.Clone();
        // For numbers, as in an int[], the shallow clone is already complete.
        if (CloneLayout.Of(original.GetType().GetElementType()!).HoldsReferences)
        {
            for (var i = 0; i < copy.Length; i++)
                copy.SetValue(Follow(original.GetValue(i)), i);
        }

        return copy;
    }

    private IList CopyList(IList original)
    {
        var copy = (IList)Activator.CreateInstance(original.GetType())!;
        foreach (var item in original)
            copy.Add(Follow(item));
        return copy;
    }

    private IDictionary CopyDictionary(IDictionary original)
    {
        // With the same comparer, a dictionary that ignores case still does so in the copy.
        var comparer = original.GetType().GetProperty(nameof(Dictionary<,>.Comparer))!.GetValue(original);
        var copy = (IDictionary)Activator.CreateInstance(original.GetType(), comparer)!;
        // Keys are followed too: an entry keyed by a component of the tree is keyed by its copy.
        foreach (DictionaryEntry entry in original)
            copy.Add(Follow(entry.Key)!, Follow(entry.Value));
        return copy;
    }
}
