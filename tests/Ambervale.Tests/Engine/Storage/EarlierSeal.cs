/*
 * Lays out one array as mark, random nonce, tag and ciphertext, encrypted with AES-GCM under a key
 * that HKDF derives from password and salt.
 */
using System.Security.Cryptography;
using System.Text;

namespace Ambervale.Tests.Engine.Storage;

/// <summary>Seals as the game did before its saves were numbered, so that the stores of that time stay readable.</summary>
internal static class EarlierSeal
{
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;

    private static ReadOnlySpan<byte> Mark => "PRF1"u8;

    public static byte[] Seal(byte[] plain, string password = "password", string salt = "salt")
    {
        byte[] key = HKDF.DeriveKey(
            HashAlgorithmName.SHA256, Encoding.UTF8.GetBytes(password), KeySize, Encoding.UTF8.GetBytes(salt));
        // The zeros at the end only reserve room; Encrypt writes tag and ciphertext into them.
        byte[] box = [.. Mark, .. RandomNumberGenerator.GetBytes(NonceSize), .. new byte[TagSize + plain.Length]];
        using var aes = new AesGcm(key, TagSize);
        Span<byte> nonce = box.AsSpan(Mark.Length, NonceSize);
        // The mark is authenticated too, so a box whose mark was changed does not open.
        aes.Encrypt(
            nonce, plain, box.AsSpan(Mark.Length + NonceSize + TagSize), box.AsSpan(Mark.Length + NonceSize, TagSize), Mark);
        return box;
    }
}
