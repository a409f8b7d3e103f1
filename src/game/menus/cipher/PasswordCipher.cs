using System.Security.Cryptography;
using System.Text;
using Org.BouncyCastle.Crypto;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Paddings;
using Org.BouncyCastle.Crypto.Parameters;

namespace Frolvane.Game;

/// <summary>Rijndael with a 256-bit block and key. AES proper has a narrower block and cannot read it.</summary>
public sealed class AESEncryption() : PasswordCipher(() => new RijndaelEngine(256));

/// <summary>DES, whose key is too short to keep anything from a determined reader.</summary>
public sealed class DESEncryption() : PasswordCipher(() => new DesEngine());

/// <summary>CBC behind a random vector that also salts the key. Vector and key are each one block long.</summary>
public abstract class PasswordCipher(Func<IBlockCipher> newEngine) : IEncryption
{
    public const int Iterations = 1000;

    private int BlockSize => newEngine().GetBlockSize();

    public string Encrypt(string plainText, string password)
    {
        ArgumentNullException.ThrowIfNull(plainText);
        if (string.IsNullOrEmpty(password))
            throw new ArgumentNullException(nameof(password));
        byte[] vector = RandomNumberGenerator.GetBytes(BlockSize);
        return Convert.ToBase64String([.. vector, .. Transform(true, Encoding.UTF8.GetBytes(plainText), password, vector)]);
    }

    public bool TryDecrypt(string? cipherText, string? password, out string plainText)
    {
        plainText = "";
        if (string.IsNullOrEmpty(cipherText) || string.IsNullOrEmpty(password))
            return false;
        try
        {
            byte[] bytes = Convert.FromBase64String(cipherText);
            if (bytes.Length < 2 * BlockSize)
                throw new FormatException("The text is too short.");
            plainText = Encoding.UTF8.GetString(Transform(false, bytes[BlockSize..], password, bytes[..BlockSize]));
            return true;
        }
        catch (Exception problem) when (problem is FormatException or CryptoException)
        {
            Log.Warning($"The text could not be decrypted: {problem.Message}");
            return false;
        }
    }

    private byte[] Transform(bool encrypting, byte[] input, string password, byte[] vector)
    {
        byte[] key = Rfc2898DeriveBytes.Pbkdf2(
            Encoding.UTF8.GetBytes(password), vector, Iterations, HashAlgorithmName.SHA1, vector.Length);
        var cipher = new PaddedBufferedBlockCipher(new CbcBlockCipher(newEngine()), new Pkcs7Padding());
        cipher.Init(encrypting, new ParametersWithIV(new KeyParameter(key), vector));
        return cipher.DoFinal(input);
    }
}
