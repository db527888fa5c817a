using System.Security.Cryptography;
using System.Text;

namespace Ambervale.Engine.Storage;

/// <summary>Seals data with AES-GCM as format mark, nonce, tag and cipher text, so that any change to it is noticed.</summary>
public sealed class PreferenceCipher(string password, string salt)
{
    private const int KeySize = 32;
    private const int MarkSize = 4;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int HeaderSize = MarkSize + NonceSize + TagSize;

    // The password ships beside the program, so a deliberately slow derivation would cost start-up time and protect nothing.
    private readonly byte[] key =
        HKDF.DeriveKey(HashAlgorithmName.SHA256, Encoding.UTF8.GetBytes(password), KeySize, Encoding.UTF8.GetBytes(salt));

    private static ReadOnlySpan<byte> FormatMark => "PRF1"u8;

    public byte[] Seal(ReadOnlySpan<byte> plain)
    {
        byte[] box = new byte[HeaderSize + plain.Length];
        FormatMark.CopyTo(box);
        RandomNumberGenerator.Fill(Nonce(box));
        using var aes = new AesGcm(key, TagSize);
        aes.Encrypt(Nonce(box), plain, box.AsSpan(HeaderSize), Tag(box), FormatMark);
        return box;
    }

    /// <exception cref="CryptographicException">The data is damaged or was sealed with another key.</exception>
    public byte[] Open(byte[] box)
    {
        if (box.Length < HeaderSize || !box.AsSpan().StartsWith(FormatMark))
            throw new CryptographicException("The file's header is not recognised.");

        byte[] plain = new byte[box.Length - HeaderSize];
        using var aes = new AesGcm(key, TagSize);
        aes.Decrypt(Nonce(box), box.AsSpan(HeaderSize), Tag(box), plain, FormatMark);
        return plain;
    }

    private static Span<byte> Nonce(byte[] box) => box.AsSpan(MarkSize, NonceSize);

    private static Span<byte> Tag(byte[] box) => box.AsSpan(MarkSize + NonceSize, TagSize);
}
