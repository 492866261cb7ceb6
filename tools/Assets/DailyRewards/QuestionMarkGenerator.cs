using Engine.UI;
using Kit;

namespace Assets.DailyRewards;

/// <summary>Paints the picture that stands for the reward of a day still to come.</summary>
internal static class QuestionMarkGenerator
{
    public static void Generate(ShippedData data) => data.WriteImage(
        "daily_rewards/question_mark",
        Sticker.Of("QuestionMark", painter => painter
            .Solid(Figure.Text("?", Font.Heavy, 50, 50, 94).Grown(2.5f).Turned(-8), Palette.Sky)));
}
