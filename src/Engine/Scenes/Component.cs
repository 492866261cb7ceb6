using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>
/// A part of a <see cref="Engine.SceneObject"/>. It needs a parameterless constructor, which must not touch the scene.
/// <see cref="Prototype"/> says which of its fields a clone takes over.
/// </summary>
public abstract class Component
{
    private bool isCreated;
    private bool isEnding;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>The name of the component's object.</summary>
    public string Name => SceneObject.Name;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncRunning();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>: enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The run that the component came alive in.</summary>
    private protected Runtime Runtime { get; private set; } = null!;

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>()
        where T : class => SceneObject.Get<T>();

    /// <inheritdoc cref="SceneObject.Require{T}"/>
    public T Require<T>()
        where T : class => SceneObject.Require<T>();

    /// <inheritdoc cref="SceneObject.GetInChildren{T}"/>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.GetAllInChildren{T}"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetAllInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.GetInParents{T}"/>
    public T? GetInParents<T>()
        where T : class => SceneObject.GetInParents<T>();

    /// <summary>Whether a reference is set and its component not destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] Component? component) => component is { IsDestroyed: false };

    /// <summary>Takes this component off its object at the end of the frame; the object stays.</summary>
    public void Remove() => Runtime.Current.World.DestroyLater(this, 0);

    /// <summary>Takes this component off its object inside the call.</summary>
    public void RemoveNow()
    {
        if (this is Transform)
            throw new InvalidOperationException($"\"{Name}\" cannot do without its transform.");

        End();
        MarkDestroyed();
        SceneObject.Detach(this);
    }

    public override string ToString() => $"{SceneObject?.Name} ({GetType().Name})";

    /// <summary>Runs once, when the object is first active in a scene, with all of its scene or clone wired.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs only for a component whose <see cref="OnCreate"/> has run.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>The engine's own share of enabling and disabling, which no override can forget.</summary>
    private protected virtual void OnRunningChanged()
    {
    }

    internal void Create()
    {
        if (isCreated || isEnding || !SceneObject.IsActiveInHierarchy)
            return;

        isCreated = true;
        Runtime = SceneObject.Scene!.Runtime;
        Runtime.ComponentsCreated++;
        Runtime.Log.Guard(this, static component => component.OnCreate());
    }

    internal void SyncRunning()
    {
        var shouldRun = isCreated && !isEnding && Enabled && SceneObject.IsActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        OnRunningChanged();
        Runtime.Log.Guard(this, shouldRun ? static c => c.OnEnable() : static c => c.OnDisable());
    }

    internal void End()
    {
        if (isEnding)
            return;

        isEnding = true;
        SyncRunning();
        if (isCreated)
            Runtime.Log.Guard(this, static component => component.OnDestroy());
        (this as Behaviour)?.StopAllRoutines();
    }

    internal void MarkDestroyed() => IsDestroyed = true;
}
