namespace Frolvane.Game;

/// <summary>Turns a text into Base64 under a password, and back.</summary>
public interface IEncryption
{
    string Encrypt(string plainText, string password);

    /// <summary>Never throws. On a failure the plain text is empty.</summary>
    bool TryDecrypt(string? cipherText, string? password, out string plainText);
}
