namespace Korvid.Services.CustomUserData;

/// <summary><see cref="DataSave"/> was asked for a key that holds no value.</summary>
public sealed class UndefinedKeyException(string key)
    : Exception("YOU ARE TRYING TO ACCESS A KEY THAT DOESN'T EXIST THE SHAMEFUL KEY IS → " + key);
