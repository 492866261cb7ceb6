using System.Globalization;
using Engine.Rendering;
using Engine.UI;

namespace Korvid.Services.DevTools.Language;

/// <summary>Shows the translation of a key in the UI text, or else the 3D text, of its object.</summary>
public sealed class LocalizedTextBehaviour : Behaviour
{
    public string LocalizedKey = "";
    public TEXTCASE_TYPE CaseType;

    /// <summary>Puts <see cref="EndedValue"/> in place of the translation's "{0}".</summary>
    public bool UsesEndedValue;

    /// <summary>The first <see cref="EndedValue"/>.</summary>
    public string DefaultValue = "";

    public string TextMeshSortingLayer = "";

    private string _endedValue = "";
    private Text? text;
    private TextMesh? textMesh;

    public string EndedValue
    {
        get => _endedValue;
        set
        {
            _endedValue = value;
            UpdateText();
        }
    }

    public void SetValue(object? o) => EndedValue = Convert.ToString(o, CultureInfo.InvariantCulture) ?? "";

    /// <summary>Does nothing while there is no translation table.</summary>
    public void UpdateText()
    {
        if (!LocalizedTranslate.IsInitialized())
            return;

        var shown = LocalizedTranslate.GetLocalized(LocalizedKey);
        if (UsesEndedValue)
            shown = string.Format(CultureInfo.InvariantCulture, shown, _endedValue);
        shown = CaseType switch
        {
            TEXTCASE_TYPE.UPPER_CASE => shown.ToUpperInvariant(),
            TEXTCASE_TYPE.LOWER_CASE => shown.ToLowerInvariant(),
            _ => shown,
        };

        text?.Content = shown;
        textMesh?.Content = shown;
    }

    protected override void OnCreate()
    {
        text = Get<Text>();
        if (text is null)
        {
            textMesh = Get<TextMesh>() ?? throw new Exception("LocalizedText need a Text or TextMesh component !");
            if (TextMeshSortingLayer is not "")
                textMesh.SortingLayer = TextMeshSortingLayer;
        }

        EndedValue = DefaultValue;
    }
}
