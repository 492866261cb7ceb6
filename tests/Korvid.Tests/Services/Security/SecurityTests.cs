using Caskel.Tools.Encryption;
using Engine.Storage;
using Korvid.Services.Security;
using static Support.Documents;

namespace Korvid.Tests.Services.Security;

/// <summary>
/// Checks that action tokens survive a round trip through JSON, and that the text cipher reads
/// foreign texts, never repeats its output here and logs what it throws. Each test gets its own
/// BackEndRun, which supplies the clock, the player and the error log and is disposed afterwards.
/// </summary>
public sealed class SecurityTests : IDisposable
{
    // Made by another implementation of the cipher, with the bytes 0 to 63 as salt and vector.
    private const string KnownCipherText =
        "AAECAwQFBgcICQoLDA0ODxAREhMUFRYXGBkaGxwdHh8gISIjJCUmJygpKissLS4vMDEyMzQ1Njc4OTo7PD0+P5"
        + "tGKzWzFZK85334tbgsULZUf1/1ozJBrFi+MYOHfuPGyfesT+Z3MvRjBZ5tlnpVFw7TjDuWXz+wx+v4KVo+lD0=";

    private readonly BackEndRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Each_token_has_its_own_identifier_and_reads_back_whole()
    {
        // The token takes its date from this clock and its user identifier from this player, so
        // both are set before it is made.
        run.WithPlayer().Clock.Now = DateTimeOffset.FromUnixTimeMilliseconds(1234567890123);

        var token = new ActionToken("daily_reward");

        Assert.Equal(
            $$"""{"data":{},"action_id":"daily_reward","date":1234567890123,"action_token":"{{token.action_token}}"}""",
            new ActionToken(Json(token.Value)).Value);
        Assert.Matches("^[0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}$", token.action_token);
        Assert.NotEqual(token.action_token, new ActionToken("daily_reward").action_token);
        Assert.Equal("player-1_daily_rewardaction_token", token.user_token_id);
    }

    [Fact]
    public void A_text_enciphered_elsewhere_is_read() =>
        Assert.Equal("Trois points à la dernière seconde", KorvidEncryption.Decrypt(KnownCipherText));

    /// <summary>
    /// The sizes are 64 bytes of salt and vector plus padded blocks of 32. An empty text still
    /// fills one block, 64 + 32 = 96, and a text of exactly 32 bytes needs a second for its
    /// padding, 64 + 64 = 128.
    /// </summary>
    [Theory]
    [InlineData("", 96)]
    [InlineData("Panier à trois points 🏀", 96)]
    [InlineData("exactly one block of plain text.", 128)]
    public void A_text_comes_back_from_a_cipher_text_that_is_new_each_time(string text, int bytes)
    {
        var cipherText = KorvidEncryption.Encrypt(text);

        Assert.Equal(text, KorvidEncryption.Decrypt(cipherText));
        Assert.Equal(bytes, Convert.FromBase64String(cipherText).Length);
        Assert.NotEqual(cipherText, KorvidEncryption.Encrypt(text));
    }

    /// <summary>
    /// The cases fail at successive steps: decoding, the length (AAAA is only 3 bytes), the padding
    /// after a wrong key, and a missing passphrase, where the message has to name the setting.
    /// </summary>
    [Theory]
    [InlineData("not base 64", "any", "Base-64")]
    [InlineData("AAAA", "any", "too short")]
    [InlineData(KnownCipherText, "the wrong passphrase", "pad")]
    [InlineData(KnownCipherText, null, KorvidEncryption.PassPhraseSetting)]
    public void A_failure_is_logged_and_thrown(string cipherText, string? passPhrase, string complaint)
    {
        DeploymentSettings.Override(KorvidEncryption.PassPhraseSetting, passPhrase);

        Assert.ThrowsAny<Exception>(() => KorvidEncryption.Decrypt(cipherText));
        Assert.Contains(complaint, Assert.Single(run.Errors));
    }
}
