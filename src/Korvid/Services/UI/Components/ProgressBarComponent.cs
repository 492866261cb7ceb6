using Engine.UI;
using Korvid.Services.UI.Model;

namespace Korvid.Services.UI.Components;

/// <summary>Shows how far something has come, as a filled image and as "3 / 10".</summary>
public sealed class ProgressBarComponent : Component
{
    public Image? ProgressContent;
    public Text? ProgressText;

    private IProgressor? _progressor;

    /// <summary>Shows the progress as it is now; the bar does not follow it.</summary>
    public void Init(IProgressor progressor)
    {
        _progressor = progressor;
        ProgressContent?.FillAmount = _progressor.Ratio;
        ProgressText?.Content = FormattableString.Invariant($"{_progressor.Progress} / {_progressor.Max}");
    }
}
