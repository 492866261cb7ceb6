using System.Globalization;
using Korvid.Tools.Extensions;

namespace Korvid.Services.MetaGame.Ranking;

/// <summary>One row of a leaderboard.</summary>
public class RankLine : Behaviour
{
    public required RankLineFields Fields;
    public required Colors colors;

    private UserRank? shown;

    /// <param name="position">0 on the player's own row shows the entry's rank.</param>
    public virtual void Init(UserRank rank, int position = 0)
    {
        var me = Session.Instance.IsOpen && rank.Id == Session.Instance.Id;
        if (me && position == 0)
            position = rank.Rank;

        Fields.Position.Content = position.ToString(CultureInfo.InvariantCulture);
        Fields.Position.Color = colors.GetColor(position, me);
        Fields.UserName.Content = rank.UserName ?? "";
        Fields.UserName.Color = me ? colors.MySelf : colors.Grey;
        Fields.Score.Content = rank.BestScore.ToString(CultureInfo.InvariantCulture);
        Fields.Score.Color = colors.Gold;

        shown = rank;
        rank.ProfilePicture.Then(picture =>
        {
            // The row may have been given to another player while the picture was loading.
            if (!ReferenceEquals(shown, rank))
                return;

            var size = Fields.Profile.Rect.Size;
            Fields.Profile.Sprite = picture.Rescale((int)size.X, (int)size.Y, RESCALE_MODE.COVER);
        });
    }
}
