using System.Collections.Concurrent;

namespace trq_modules.Populate;

/// <summary>The engine's typed searches, for a type that is known only at run time.</summary>
internal abstract class ComponentSearch
{
    private static readonly ConcurrentDictionary<Type, ComponentSearch> ByType = new();

    public static ComponentSearch For(Type type) => ByType.GetOrAdd(
        type, static type => (ComponentSearch)Activator.CreateInstance(typeof(Of<>).MakeGenericType(type))!);

    public abstract object? One(Component from, Attribute marker);

    public abstract Array? All(Component from, Attribute marker);

    private sealed class Of<T> : ComponentSearch
        where T : class
    {
        public override object? One(Component from, Attribute marker) => marker switch
        {
            GetComponentAttribute => from.Get<T>(),
            GetComponentInParentAttribute => from.GetInParents<T>(),
            GetComponentInChildrenAttribute below => from.GetInChildren<T>(below.IncludeInactive),
            FindObjectOfTypeAttribute => Scenes.Find<T>(),
            _ => null,
        };

        public override Array? All(Component from, Attribute marker) => marker switch
        {
            GetComponentsInChildrenAttribute below => from.GetAllInChildren<T>(below.IncludeInactive).ToArray(),
            FindObjectsOfTypeAttribute => Scenes.FindAll<T>().ToArray(),
            _ => null,
        };
    }
}
