/*
 * Runs wholly from OnStart: it stores and reads records, begins a push, clears the cache, tries a
 * null value and schedules later writes. The push answers through a promise, and its success leads
 * to AfterPush, then to a pull and AfterPull. Each stage logs what it finds, so the log is the
 * result of the test.
 */
using Korvid.Services.CustomUserData;
using Korvid.Services.DevTools;

/// <summary>Takes the key-value save through storing, reading, pushing, pulling and clearing.</summary>
public sealed class datacacheTest : Behaviour
{
    private const string FirstKey = "key_test";
    private const string KeptKey = "SHOULD_BE_HERE";
    private const string NullKey = "test_null";
    private const string TimedKey = "test_push_date_time";

    private static readonly string[] Keys = [FirstKey, "key_test2", "key_test3"];

    protected override void OnStart()
    {
        foreach (var key in Keys)
            DataSave.Set(key, new MyClass(true, "Tessssst"));
        LogValues("PRE PULL TEST_KEY DATA → ");

        // Asked before the next line stores the key, so it tells whether an earlier run left a
        // value.
        Log.Info($"EXIST FROM CACHE → {(DataSave.Exist(KeptKey) ? Read(KeptKey).test : " but it's not")}");
        DataSave.Set(KeptKey, new MyClass(false, "SHOULD BE PRIVATE"));

        // Nothing below waits for this promise. When the push fails, LogError runs and the pull is
        // never reached.
        DataSave.Push().Then(_ => AfterPush()).Catch(LogError);
        DataSave.ClearCache();

        StoreNothing();
        TriggerPushes();
    }

    private static MyClass Read(string key) => DataSave.Get<MyClass>(key);

    private static void LogValues(string lead)
    {
        foreach (var key in Keys)
            Log.Info($"{lead}{Read(key)}");
    }

    private static void LogError(Exception? error) => Log.Error($"{error?.Message}");

    private static void AfterPush()
    {
        // Emptied first, so that the lines below do not report what the cache still held.
        DataSave.ClearCache();
        Log.Info("PUSH → ok");
        Log.Info($"TEST_KEY EXIST → {DataSave.Exist(FirstKey)}");
        Log.Info($"TEST_KEY DATA → {Read(FirstKey)}");
        DataSave.Pull().Then(_ => AfterPull()).Catch(LogError);
    }

    private static void AfterPull()
    {
        Log.Info("PULL → ok");
        Log.Info($"POST PULL TEST_KEY EXIST → {DataSave.Exist(FirstKey)}");
        LogValues("POST PULL TEST_KEY DATA → ");
    }

    private static void StoreNothing()
    {
        DataSave.Set<MyClass?>(NullKey, null);
        Log.Info($"TEST NULL →{DataSave.Exist(NullKey)}");
        // Reading this key is expected to throw. Catching it here lets OnStart go on to
        // TriggerPushes.
        try
        {
            Log.Info($"TEST NULL DATA →{Read(NullKey)}");
        }
        catch (UndefinedKeyException error)
        {
            LogError(error);
        }
    }

    /// <summary>Writes often enough for a push by count, and then late enough for a push by time.</summary>
    private static void TriggerPushes() => Sequence.Create()
        .AddDelay(30)
        .AddAction(() =>
        {
            // Ten writes to one key, which ends up holding 10.
            for (var value = 1; value <= 10; value++)
                DataSave.Set("test_push", value);
            DataSave.Set(TimedKey, 1);
        })
        .AddRealTimeDelay(31)
        .AddAction(() => DataSave.Set(TimedKey, 2))
        .Run();
}
