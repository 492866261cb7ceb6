using Engine.Rendering;

namespace Korvid.TRQ.ChestRoom;

/// <summary>One chest of the chest room: a skin, or some coins.</summary>
public sealed class ChestRoomItem(string id, Sprite? image, bool isUnique)
{
    /// <summary>The skin's id, or "coin" and the amount.</summary>
    public string id = id;

    public string? name;
    public Sprite? image = image;

    /// <summary>True for a skin.</summary>
    public bool isUnique = isUnique;

    /// <summary>The coins in a coin chest.</summary>
    public int numberOfUnits;

    /// <summary>A model to show in place of the image.</summary>
    public SceneObject? prototype;

    public ChestRoomItem(string id, Sprite? image, int numberOfUnits)
        : this(id, image, isUnique: false) => this.numberOfUnits = numberOfUnits;

    public ChestRoomItem(string id, Sprite? image, string name)
        : this(id, image, isUnique: true) => this.name = name;

    public ChestRoomItem(string id, Sprite? image, string name, int numberOfUnits)
        : this(id, image, numberOfUnits) => this.name = name;

    public bool hasBeenDiscovered { get; private set; }

    public ChestRoomItemUI? chestRoomItemUI { get; private set; }

    public bool is3D => prototype is not null;

    public bool is2D => !is3D;

    /// <summary>Opens the chest for a key. Whoever listens to the room pays what it holds.</summary>
    public void Discover()
    {
        hasBeenDiscovered = true;
        var room = ChestRoomController.Instance;
        room?.currentState?.UseKey();
        room?.OnChestOpen.Invoke(this);
    }

    public void SetUI(ChestRoomItemUI ui) => chestRoomItemUI = ui;

    public override string ToString() => id;
}

/// <summary>An event that carries a chest.</summary>
public sealed class ChestRoomItemEvent : SceneEvent<ChestRoomItem>;
