using Engine.Rendering;
using Korvid.Services.DevTools;

/// <summary>Runs three sequences side by side: two actions with a delay between them, a fade, and a routine.</summary>
public sealed class SequenceTest : Behaviour
{
    private const float FadeStep = 0.1f;

    public SpriteRenderer renderer = null!;

    /// <summary>The sprite's opacity.</summary>
    public float f = 1;

    public static IEnumerable<Wait> Routine()
    {
        for (var i = 0; i < 10; i++)
        {
            Log.Info($"i →{i}");
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Fades the sprite by one step, and starts over a frame later until nothing is left of it.</summary>
    public void Fade()
    {
        var q = Sequence.Create();
        q.AddAction(Dim).AddFrameDelay(1).AddAction(Fade).Run();

        void Dim()
        {
            if (f <= 0)
            {
                q.StopNow();
                return;
            }

            f -= FadeStep;
            var color = renderer.OwnMaterial.Color.WithAlpha(f);
            Log.Info($"{color}");
            renderer.OwnMaterial.Color = color;
        }
    }

    protected override void OnStart()
    {
        renderer = Require<SpriteRenderer>();

        var s = Sequence.Create();
        s.AddAction(() => Log.Info($"first action {s.IsRunning}"))
            .AddDelay(5)
            .AddAction(() => Log.Info("second action"));
        Log.Info($"{s.IsRunning}");
        s.Run();

        Fade();
        Sequence.Create().AddAction(Routine()).Run();
    }
}
