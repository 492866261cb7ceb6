namespace Caskel.Tools.Extensions;

/// <summary>A scene event that carries a boolean.</summary>
public sealed class BoolEvent : SceneEvent<bool>;

/// <summary>A scene event that carries an integer.</summary>
public sealed class IntEvent : SceneEvent<int>;

/// <summary>A scene event that carries a float.</summary>
public sealed class FloatEvent : SceneEvent<float>;

/// <summary>A scene event that carries a double.</summary>
public sealed class DoubleEvent : SceneEvent<double>;

/// <summary>A scene event that carries a text.</summary>
public sealed class StringEvent : SceneEvent<string>;

/// <summary>A scene event that carries a 2D vector.</summary>
public sealed class Vector2Event : SceneEvent<Vector2>;

/// <summary>A scene event that carries a 3D vector.</summary>
public sealed class Vector3Event : SceneEvent<Vector3>;

/// <summary>A scene event that carries a 4D vector.</summary>
public sealed class Vector4Event : SceneEvent<Vector4>;

/// <summary>A scene event that carries a scene object.</summary>
public sealed class SceneObjectEvent : SceneEvent<SceneObject>;

/// <summary>A scene event that carries a behaviour.</summary>
public sealed class BehaviourEvent : SceneEvent<Behaviour>;

/// <summary>A scene event that carries a list of booleans.</summary>
public sealed class ListBoolEvent : SceneEvent<List<bool>>;

/// <summary>A scene event that carries a list of integers.</summary>
public sealed class ListIntEvent : SceneEvent<List<int>>;

/// <summary>A scene event that carries a list of floats.</summary>
public sealed class ListFloatEvent : SceneEvent<List<float>>;

/// <summary>A scene event that carries a list of doubles.</summary>
public sealed class ListDoubleEvent : SceneEvent<List<double>>;

/// <summary>A scene event that carries a list of 2D vectors.</summary>
public sealed class ListVector2Event : SceneEvent<List<Vector2>>;

/// <summary>A scene event that carries a list of 3D vectors.</summary>
public sealed class ListVector3Event : SceneEvent<List<Vector3>>;

/// <summary>A scene event that carries a list of 4D vectors.</summary>
public sealed class ListVector4Event : SceneEvent<List<Vector4>>;

/// <summary>A scene event that carries a list of scene objects.</summary>
public sealed class ListSceneObjectEvent : SceneEvent<List<SceneObject>>;

/// <summary>A scene event that carries a list of behaviours.</summary>
public sealed class ListBehaviourEvent : SceneEvent<List<Behaviour>>;
