using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Ambervale.Engine.Storage;

/// <summary>
/// Seals data with AES-GCM as format mark, nonce, tag and cipher text, so that any change to it is noticed. The sealed text
/// begins with the number of the save, which tells the newer of two copies.
/// </summary>
/// <remarks>Data sealed before saves were numbered carries the first format mark and opens without a number.</remarks>
public sealed class PreferenceCipher(string password, string salt)
{
    private const int KeySize = 32;
    private const int MarkSize = 4;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int HeaderSize = MarkSize + NonceSize + TagSize;
    private const int NumberSize = sizeof(long);

    // The password ships beside the program, so a deliberately slow derivation would cost start-up time and protect nothing.
    private readonly byte[] key =
        HKDF.DeriveKey(HashAlgorithmName.SHA256, Encoding.UTF8.GetBytes(password), KeySize, Encoding.UTF8.GetBytes(salt));

    private static ReadOnlySpan<byte> UnnumberedMark => "PRF1"u8;

    private static ReadOnlySpan<byte> NumberedMark => "PRF2"u8;

    /// <param name="number">The save's number, one after that of the save before it.</param>
    public byte[] Seal(ReadOnlySpan<byte> plain, long number)
    {
        byte[] numbered = new byte[NumberSize + plain.Length];
        BinaryPrimitives.WriteInt64LittleEndian(numbered, number);
        plain.CopyTo(numbered.AsSpan(NumberSize));

        byte[] box = new byte[HeaderSize + numbered.Length];
        NumberedMark.CopyTo(box);
        RandomNumberGenerator.Fill(Nonce(box));
        using var aes = new AesGcm(key, TagSize);

        // The mark is sealed with the text, so that nobody can pass a numbered text off as an unnumbered one.
        aes.Encrypt(Nonce(box), numbered, box.AsSpan(HeaderSize), Tag(box), NumberedMark);
        return box;
    }

    /// <exception cref="CryptographicException">The data is damaged or was sealed with another key.</exception>
    public SealedContent Open(byte[] box)
    {
        ReadOnlySpan<byte> mark = box.AsSpan(0, Math.Min(box.Length, MarkSize));
        bool numbered = mark.SequenceEqual(NumberedMark);
        if (box.Length < HeaderSize + (numbered ? NumberSize : 0) || !(numbered || mark.SequenceEqual(UnnumberedMark)))
            throw new CryptographicException("The file's header is not recognised.");

        byte[] plain = new byte[box.Length - HeaderSize];
        using var aes = new AesGcm(key, TagSize);
        aes.Decrypt(Nonce(box), box.AsSpan(HeaderSize), Tag(box), plain, box.AsSpan(0, MarkSize));
        return numbered
            ? new SealedContent(plain[NumberSize..], BinaryPrimitives.ReadInt64LittleEndian(plain))
            : new SealedContent(plain, Number: null);
    }

    private static Span<byte> Nonce(byte[] box) => box.AsSpan(MarkSize, NonceSize);

    private static Span<byte> Tag(byte[] box) => box.AsSpan(MarkSize + NonceSize, TagSize);
}
