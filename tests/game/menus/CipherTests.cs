/*
 * Checks both ciphers through IEncryption: against stored texts, by round trips, and with damaged
 * input. The tests go through the Decrypt helper, which turns a refusal into null and checks that
 * no text came out with it.
 */
using Frolvane.Game;

namespace Frolvane.Tests;

public sealed class CipherTests
{
    private static readonly Dictionary<string, IEncryption> Ciphers = new()
    {
        [nameof(AESEncryption)] = new AESEncryption(),
        [nameof(DESEncryption)] = new DESEncryption(),
    };

    [Fact]
    public void TextsFromAnotherRuntimeDecryptWithTheirOwnCipherAndPasswordOnly()
    {
        foreach (string[] row in Fixtures.Rows("cipher.tsv").Skip(1))
        {
            var (name, password, plain, text) = (row[0], row[1], row[2], row[3]);
            Assert.Equal(plain, Decrypt(Ciphers[name], text, password));
            Assert.Null(Decrypt(Ciphers[name], text, "another"));
            // Single holds just while there are two ciphers; a third entry would make it throw.
            Assert.Null(Decrypt(Ciphers.Single(other => other.Key != name).Value, text, password));
        }
    }

    /// <summary>
    /// The block size is in bytes. An empty text still takes one padded block, and the vector takes
    /// another, so the result is 64 bytes for 32 and 16 bytes for 8.
    /// </summary>
    [Theory]
    [InlineData(nameof(AESEncryption), 32)]
    [InlineData(nameof(DESEncryption), 8)]
    public void EachEncryptionHasAFreshVectorAndComesBack(string name, int block)
    {
        var cipher = Ciphers[name];
        // Covers no text, a text that fills one block exactly and so needs a whole block of
        // padding, and a leading byte order mark that must survive.
        foreach (string plain in new[] { "", new string('x', block), "\uFEFFschwing 語 🍬" })
        {
            string text = cipher.Encrypt(plain, "pässwörd");
            Assert.NotEqual(text, cipher.Encrypt(plain, "pässwörd"));
            Assert.Equal(plain, Decrypt(cipher, text, "pässwörd"));
        }
        Assert.Equal(2 * block, Convert.FromBase64String(cipher.Encrypt("", "p")).Length);
        Assert.Throws<ArgumentNullException>("plainText", () => cipher.Encrypt(null!, "p"));
        Assert.Throws<ArgumentNullException>("password", () => cipher.Encrypt("text", ""));
    }

    [Fact]
    public void DamagedTextsNeverThrow()
    {
        foreach (string[] row in Fixtures.Rows("cipher.tsv")[1..3])
        {
            var (cipher, password, text) = (Ciphers[row[0]], row[1], row[3]);
            byte[] whole = Convert.FromBase64String(text);
            foreach (byte[] cut in Fixtures.Truncations(whole))
                Assert.Null(Decrypt(cipher, Convert.ToBase64String(cut), password));
            // The outcome is ignored here, unlike for the cut texts: the test fails on an
            // exception, or on text left behind by a refusal.
            foreach (byte[] flipped in Fixtures.BitFlips(whole, 800))
                Decrypt(cipher, Convert.ToBase64String(flipped), password);
            // Flips bits in the Base64 letters themselves, so the input may not even be valid
            // Base64.
            foreach (byte[] garbled in Fixtures.BitFlips([.. text.Select(letter => (byte)letter)], 400))
                Decrypt(cipher, string.Concat(garbled.Select(letter => (char)letter)), password);
        }
    }

    private static string? Decrypt(IEncryption cipher, string text, string password)
    {
        if (cipher.TryDecrypt(text, password, out string plain))
            return plain;
        Assert.Equal("", plain);
        return null;
    }
}
