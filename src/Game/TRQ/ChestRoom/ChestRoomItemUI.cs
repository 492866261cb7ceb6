using Engine.Animation;
using Engine.Rendering;
using Engine.UI;

namespace Korvid.TRQ.ChestRoom;

/// <summary>One chest on the room's screen, or the view of the best reward, which is open from the start.</summary>
public sealed class ChestRoomItemUI : Component
{
    public bool isBestRewardUI;

    /// <summary>Shows a skin's sprite.</summary>
    public Image? image;

    public Image? coinsImage;

    /// <summary>Shows the amount of coins.</summary>
    public Text? nbText;

    /// <summary>Shows a chest that has a model.</summary>
    public RawImage? texture3D;

    /// <summary>Takes the triggers "idle", "open_skin" and "open_coins".</summary>
    public Animator? animator;

    public OpacityGroup? chestHolder;
    public OpacityGroup? coinsHolder;
    public OpacityGroup? itemHolder;

    /// <summary>On a skin that the player has: the level that this chest raises it to.</summary>
    public SceneObject? levelBadge;

    public Text? levelBadgeText;
    public Button? button;

    private Camera? cam3D;

    public ChestRoomItem? item { get; private set; }

    public RenderTexture? renderTexture => cam3D?.TargetTexture;

    public void SetItem(ChestRoomItem item) => this.item = item;

    public void UpdateUI()
    {
        if (item is null)
            return;

        if (isBestRewardUI)
        {
            chestHolder?.Opacity = 0;
            coinsHolder?.Opacity = item.isUnique ? 0 : 1;
            itemHolder?.Opacity = item.isUnique ? 1 : 0;
        }

        if (item.isUnique)
        {
            ShowSkin(item);
        }
        else
        {
            nbText?.Content = $"{item.numberOfUnits}";
            coinsImage?.Sprite = item.image;
        }
    }

    /// <summary>Gives the chest a camera on a stage of its own; placing a model there is up to the game.</summary>
    public void SetupCamera()
    {
        DropCamera();
        if (item is null || texture3D is null)
            return;

        var place = ChestRoomController.Instance?.currentState?.currentItems.IndexOf(item) ?? 0;
        var size = texture3D.Rect.Size;
        cam3D = Scenes.Main.Add($"ChestRoom_item_{item.id}", new(10 * place, 10 * place, -100)).Add(new Camera
        {
            NearClip = 0,
            FarClip = 10,
            ClearColor = Color.White.WithAlpha(0),
            TargetTexture = new RenderTexture((int)size.X, (int)size.Y) { Name = item.id },
        });
        (texture3D.Texture, texture3D.Color) = (renderTexture, Color.White);
    }

    public void OnClick()
    {
        if (item is not { hasBeenDiscovered: false }
            || ChestRoomController.Instance?.currentState?.remainingKeys is not > 0)
            return;

        button?.Enabled = false;
        item.Discover();
        animator?.SetTrigger(item.isUnique ? "open_skin" : "open_coins");
    }

    protected override void OnEnable()
    {
        if (isBestRewardUI)
            animator?.Enabled = false;
        else
            animator?.SetTrigger("idle");
    }

    protected override void OnDisable() => DropCamera();

    private void ShowSkin(ChestRoomItem chest)
    {
        image?.SceneObject.SetActive(chest.is2D);
        texture3D?.SceneObject.SetActive(chest.is3D);
        if (chest.is3D)
            SetupCamera();
        else
            image?.Sprite = chest.image;

        // Levels are shown counted from 1, and this chest adds one.
        var skin = SubShopController.Instance?.GetSubShopItem(chest.id);
        levelBadge?.SetActive(skin?.IsUnlocked() == true);
        levelBadgeText?.Content = $"{(skin?.GetLevel() ?? 0) + 2}";
    }

    private void DropCamera()
    {
        cam3D?.SceneObject.Destroy();
        cam3D = null;
    }
}
