/*
 * Encodes RGBA pixels as a PNG without an image library. Encode picks the narrowest colour type
 * that loses nothing, copies out just its channels, and compresses the rows in two ways, plain and
 * rounded. The smaller result goes into the single data chunk between header and end.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace LanternPairs.ContentBuilder.Art;

/// <summary>Makes small PNG files: only the channels that a picture needs, and its colours slightly rounded.</summary>
public static class Png
{
    private const int Rgba = 4;
    private const int Alpha = 3;
    private const byte BitsPerChannel = 8;

    /// <summary>Level 9 is slower, and packs these pictures worse.</summary>
    private const int Effort = 8;
    private const uint CrcPolynomial = 0xedb88320;

    /// <summary>
    /// The codes are PNG's colour types. Grey takes its value from red, since the three colours are
    /// equal there.
    /// </summary>
    private static readonly ColourType GreyAndAlpha = new(4, [0, Alpha]);
    private static readonly ColourType Opaque = new(2, [0, 1, 2]);
    private static readonly ColourType Full = new(6, [0, 1, 2, Alpha]);

    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0d, 0x0a, 0x1a, 0x0a];

    /// <param name="rgba">Rows of pixels with straight alpha.</param>
    public static byte[] Encode(byte[] rgba, int width, int height)
    {
        var type = NarrowestType(rgba);
        int channels = type.Channels.Length;
        byte[] samples = new byte[width * height * channels];
        // With grey and alpha, sample 5 belongs to pixel 5 / 2 = 2 and is its alpha: byte 2 * 4 +
        // 3 = 11.
        for (int i = 0; i < samples.Length; i++)
            samples[i] = rgba[i / channels * Rgba + type.Channels[i % channels]];

        // Shaded art does best predicted and rounded; flat or repeating art does best as it is.
        var rows = new PngRows(samples, width, channels, hasAlpha: type != Opaque);
        // Which way wins is found by trying both; on a tie the plain rows are kept, which lose
        // nothing.
        byte[] plain = Deflate(rows.Plain(), ZLibCompressionStrategy.Default);
        byte[] rounded = Deflate(rows.Rounded(), ZLibCompressionStrategy.Filtered);
        return
        [
            .. Signature,
            .. Chunk("IHDR"u8, [.. BigEndian(width), .. BigEndian(height), BitsPerChannel, type.Code, 0, 0, 0]),
            .. Chunk("IDAT"u8, rounded.Length < plain.Length ? rounded : plain),
            .. Chunk("IEND"u8, []),
        ];
    }

    private static ColourType NarrowestType(byte[] rgba)
    {
        bool isGrey = true, isOpaque = true;
        for (int i = 0; i < rgba.Length; i += Rgba)
        {
            isGrey &= rgba[i] == rgba[i + 1] && rgba[i] == rgba[i + 2];
            isOpaque &= rgba[i + Alpha] == byte.MaxValue;
        }

        // Grey is asked first, so an opaque grey picture still stores its alpha: two channels are
        // fewer than three.
        return isGrey ? GreyAndAlpha : isOpaque ? Opaque : Full;
    }

    private static byte[] Deflate(byte[] bytes, ZLibCompressionStrategy strategy)
    {
        var options = new ZLibCompressionOptions { CompressionLevel = Effort, CompressionStrategy = strategy };
        using var packed = new MemoryStream();
        // The stream must be closed before the bytes are taken, because closing it writes the last
        // block and the checksum.
        using (var zlib = new ZLibStream(packed, options))
            zlib.Write(bytes);
        return packed.ToArray();
    }

    private static byte[] Chunk(ReadOnlySpan<byte> name, byte[] data)
    {
        // The checksum covers name and data, but the length in front counts the data alone.
        byte[] body = [.. name, .. data];
        uint crc = uint.MaxValue;
        foreach (byte next in body)
        {
            crc ^= next;
            // The lowest bit goes first: the product is the polynomial if that bit is set, and
            // otherwise 0, which leaves a plain shift.
            for (int bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ (crc & 1) * CrcPolynomial;
        }

        return [.. BigEndian(data.Length), .. body, .. BigEndian((int)~crc)];
    }

    /// <summary>
    /// PNG stores its integers with the highest byte first, whatever the machine does.
    /// </summary>
    private static byte[] BigEndian(int value)
    {
        byte[] bytes = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        return bytes;
    }

    /// <param name="Channels">Which of red, green, blue and alpha the file holds.</param>
    private sealed record ColourType(byte Code, int[] Channels);
}
