using System.Security.Cryptography;
using System.Text;
using Engine.Storage;
using Korvid.Services.UI.LogConsole;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Paddings;
using Org.BouncyCastle.Crypto.Parameters;

namespace Caskel.Tools.Encryption;

/// <summary>
/// Enciphers texts under the deployment's passphrase: Rijndael with 256-bit blocks in CBC mode, keyed by PBKDF2. A
/// cipher text is the Base64 of the salt, the vector and the blocks. A failure is logged and thrown on.
/// </summary>
public static class KorvidEncryption
{
    public const string PassPhraseSetting = "cipher_passphrase";

    /// <summary>The bits of the key, and also of the salt, the vector and a block.</summary>
    public const int Keysize = 256;

    public const int DerivationIterations = 1000;

    private const int Bytes = Keysize / 8;

    private static string passPhrase => DeploymentSettings.Require(PassPhraseSetting);

    public static string Encrypt(string plainText) => LoggingFailure(() =>
    {
        var (salt, vector) = (Generate256BitsOfRandomEntropy(), Generate256BitsOfRandomEntropy());
        var blocks = Cipher(forEncryption: true, salt, vector).DoFinal(Encoding.UTF8.GetBytes(plainText));
        return Convert.ToBase64String([.. salt, .. vector, .. blocks]);
    });

    public static string Decrypt(string cipherText) => LoggingFailure(() =>
    {
        var all = Convert.FromBase64String(cipherText);
        if (all.Length < 3 * Bytes)
            throw new CryptographicException("The cipher text is too short.");

        var cipher = Cipher(forEncryption: false, salt: all[..Bytes], vector: all[Bytes..(2 * Bytes)]);
        return Encoding.UTF8.GetString(cipher.DoFinal(all[(2 * Bytes)..]));
    });

    public static byte[] Generate256BitsOfRandomEntropy() => RandomNumberGenerator.GetBytes(Bytes);

    private static PaddedBufferedBlockCipher Cipher(bool forEncryption, byte[] salt, byte[] vector)
    {
        var key = Rfc2898DeriveBytes.Pbkdf2(passPhrase, salt, DerivationIterations, HashAlgorithmName.SHA1, Bytes);
        var cipher = new PaddedBufferedBlockCipher(new CbcBlockCipher(new RijndaelEngine(Keysize)), new Pkcs7Padding());
        cipher.Init(forEncryption, new ParametersWithIV(new KeyParameter(key), vector));
        return cipher;
    }

    private static string LoggingFailure(Func<string> operation)
    {
        try
        {
            return operation();
        }
        catch (Exception error)
        {
            CaskelLog.LogError(error);
            throw;
        }
    }
}
