using Engine.Storage;
using Kit;

namespace Game.Content.Screens;

/// <summary>
/// Tells the player, once, that the disk refuses the save and progress is not being kept. Play goes on under it, and
/// the save is tried again with every change.
/// </summary>
internal sealed class UnsavedProgressNotice : Behaviour
{
    public const string Words = "Your progress is not being saved";

    /// <summary>Over the menus and the shop, under the pop-ups that ask something of the player.</summary>
    private const int SortOrder = 100;

    /// <summary>Real seconds, long enough to read it twice.</summary>
    private const float Seconds = 6;

    public required Toast toast;

    private bool hasTold;

    public static void AddTo(Scene scene)
    {
        var canvas = Pieces.NewCanvas("UnsavedProgressNotice", SortOrder);
        var toast = canvas.AddToast(underTheTop: true);
        scene.Add(canvas.With(new UnsavedProgressNotice { toast = toast }).SceneObject);
    }

    protected override void OnUpdate()
    {
        if (hasTold || !PreferenceStore.IsRefusedByDisk)
            return;

        hasTold = true;
        toast.Show(Words, Seconds);
    }
}
