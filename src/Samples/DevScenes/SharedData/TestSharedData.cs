using Engine.Storage;
using Engine.UI;

/// <summary>Counts in the preferences and in the data shared between apps, which this build has switched off.</summary>
public sealed class TestSharedData : Behaviour
{
    public required Text defaultText;
    public required Text sharedText;
    public Text? waitingAuthText;
    public string key = "TestSharedData";

    public int GetDefaultValue() => PreferenceStore.GetInt(key);

    public void SetDefaultValue(int i) => PreferenceStore.SetInt(key, i);

    public int GetSharedValue() => 0;

    /// <summary>Does nothing while shared data is switched off.</summary>
    public void SetSharedValue(int i)
    {
    }

    public void IncrementDefaultValue(int i)
    {
        if (i == 0)
            return;

        SetDefaultValue(GetDefaultValue() + i);
        UpdateTexts();
    }

    public void IncrementSharedValue(int i)
    {
        Log.Info($"SharedData: {i}");
        if (i == 0)
            return;

        Log.Info($"SharedData: Fetched {GetSharedValue()}");
        UpdateTexts();
    }

    public void UpdateTexts() => defaultText.Content = sharedText.Content = "RZ_SHARED_DATA not enabled";

    protected override void OnStart() => StartRoutine([Wait.NextFrame]);
}
