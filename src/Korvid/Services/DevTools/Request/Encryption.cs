using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Engine.Storage;
using Korvid.Services.DevTools.Cache;

namespace Korvid.Services.DevTools;

/// <summary>
/// Signs texts as the back end expects: AES-256 in CBC mode under a shared key, with a vector spelt from the time
/// stamp. Without its two deployment settings it throws a <see cref="MissingSettingException"/>.
/// </summary>
public static class Encryption
{
    public const string KeySetting = "signature_key";
    public const string LettersSetting = "signature_letters";

    private const int KeyBytes = 32;
    private const int VectorDigits = 8;

    private static string ENCRYPTION_KEY => DeploymentSettings.Require(KeySetting);

    /// <summary>The signature, in Base64.</summary>
    /// <param name="timestamp">Milliseconds since 1970; 0 stands for now.</param>
    public static string Encrypt(string text, double timestamp = 0)
    {
        var key = Encoding.UTF8.GetBytes(ENCRYPTION_KEY);
        Array.Resize(ref key, KeyBytes);

        using var aes = Aes.Create();
        aes.Key = key;
        var vector = Encoding.UTF8.GetBytes(GetIV((long)timestamp));
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), vector));
    }

    /// <inheritdoc cref="Encrypt(string, double)"/>
    public static string Encrypt(int number, double timestamp = 0) =>
        Encrypt(number.ToString(CultureInfo.InvariantCulture), timestamp);

    public static bool CheckEncryption(string text, string signature, double timestamp) =>
        signature == Encrypt(text, timestamp);

    public static bool CheckEncryption(int number, string signature, double timestamp) =>
        signature == Encrypt(number, timestamp);

    public static double GetTimeStamp() => DataCache.GetTimeStamp();

    /// <summary>The last eight digits as letters, written twice. A shorter stamp gives no vector.</summary>
    private static string GetIV(long timestamp = 0)
    {
        var digits = (timestamp == 0 ? (long)GetTimeStamp() : timestamp).ToString(CultureInfo.InvariantCulture);
        if (digits.Length < VectorDigits)
            return "";

        var half = string.Concat(digits[^VectorDigits..].Select(digit => GetCharFromInt(digit - '0')));
        return half + half;
    }

    private static char GetCharFromInt(int digit) =>
        DeploymentSettings.Require(LettersSetting) is { Length: 10 } letters
            ? letters[digit is >= 1 and <= 9 ? digit : 0]
            : throw new FormatException($"The deployment setting \"{LettersSetting}\" must hold ten letters.");
}
