/*
 * Turns a texture into the bytes of a PNG file and back. Encode writes the signature and three
 * chunks, with PngRows supplying the rows for the compressed stream. Decode takes chunks off the
 * front of the file through ReadChunk, checks the size against the amount of packed data, and only
 * then makes the texture for PngRows to fill. Failed checks go through Require, whose exception
 * TryDecode turns into null.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Tithe.Platform;

/// <summary>Writes and reads PNG pictures of eight bits a channel, RGB or RGBA.</summary>
public static class Png
{
    private const byte Rgb = 2;
    private const byte Rgba = 6;
    /// <summary>
    /// The bytes of a chunk besides its data: four each for length, name and checksum.
    /// </summary>
    private const int ChunkFrame = 12;
    private const int MostPixels = 1 << 26;

    /// <summary>Deflate cannot shrink data further than this, so a file that claims more is lying.</summary>
    private const int BestCompression = 1032;

    private static readonly uint[] s_crcTable = [.. Enumerable.Range(0, 256).Select(CrcOfByte)];

    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    public static byte[] Encode(Texture texture, bool withAlpha = true)
    {
        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, texture.Width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], texture.Height);
        header[8] = 8;
        header[9] = withAlpha ? Rgba : Rgb;

        using var packed = new MemoryStream();
        // Disposing the stream writes out its last bytes, so this must end before packed is read;
        // leaveOpen keeps packed usable.
        using (var deflate = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true))
            PngRows.Write(texture, withAlpha ? 4 : 3, deflate);

        using var file = new MemoryStream();
        file.Write(Signature);
        WriteChunk(file, "IHDR"u8, header);
        WriteChunk(file, "IDAT"u8, packed.ToArray());
        WriteChunk(file, "IEND"u8, []);
        return file.ToArray();
    }

    /// <exception cref="InvalidDataException">The file is damaged, or a kind of PNG that we never write.</exception>
    public static Texture Decode(ReadOnlySpan<byte> file)
    {
        Require(file.StartsWith(Signature), "it is not a PNG file");
        file = file[Signature.Length..];

        var header = ReadChunk(ref file);
        Require(header.StartsWith("IHDR"u8) && header.Length == 17, "it has no header");
        var width = BinaryPrimitives.ReadInt32BigEndian(header[4..]);
        var height = BinaryPrimitives.ReadInt32BigEndian(header[8..]);
        Require(header[12..] is [8, Rgb or Rgba, 0, 0, 0], "it is not plain RGB or RGBA");

        using var packed = new MemoryStream();
        // Pixel data may be spread over several chunks that form one stream; other chunks are
        // skipped. A missing end chunk makes ReadChunk throw.
        for (var chunk = ReadChunk(ref file); !chunk.StartsWith("IEND"u8); chunk = ReadChunk(ref file))
            if (chunk.StartsWith("IDAT"u8))
                packed.Write(chunk[4..]);
        // A pixel takes at least three bytes, so 100 packed bytes allow 34,400 pixels at most.
        var room = Math.Min(MostPixels, packed.Length * BestCompression / 3);
        // The product is taken as a long, since 65,536 by 65,536 would wrap to 0 as an int.
        Require(width > 0 && height > 0 && (long)width * height <= room, "its size is impossible");

        var texture = new Texture(width, height) { IsOpaque = header[13] == Rgb };
        packed.Position = 0;
        using var inflate = new ZLibStream(packed, CompressionMode.Decompress);
        // Running out of data is an IOException, which TryDecode would not catch unless it were
        // turned into InvalidDataException.
        try
        {
            PngRows.Read(inflate, texture.IsOpaque ? 3 : 4, texture);
        }
        catch (IOException failure)
        {
            throw new InvalidDataException("The picture cannot be read: its pixels are cut short", failure);
        }
        return texture;
    }

    /// <summary>The picture, or null when <see cref="Decode"/> refuses it.</summary>
    public static Texture? TryDecode(ReadOnlySpan<byte> file)
    {
        try
        {
            return Decode(file);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    internal static void Require(bool sound, string otherwise)
    {
        if (!sound)
            throw new InvalidDataException($"The picture cannot be read: {otherwise}");
    }

    /// <summary>Takes the next chunk off the file and returns its four-letter name followed by its data.</summary>
    private static ReadOnlySpan<byte> ReadChunk(scoped ref ReadOnlySpan<byte> file)
    {
        Require(file.Length >= ChunkFrame, "it is cut short");
        var length = BinaryPrimitives.ReadInt32BigEndian(file);
        // Subtracting on the right avoids the overflow that a huge length plus 12 would cause.
        Require(length >= 0 && length <= file.Length - ChunkFrame, "it is cut short");
        var chunk = file.Slice(4, length + 4);
        // With 13 bytes of data the checksum is at 21 and the next chunk at 25; it covers name and
        // data but not the length.
        Require(BinaryPrimitives.ReadUInt32BigEndian(file[(length + 8)..]) == Crc(chunk), "a checksum is wrong");
        file = file[(length + ChunkFrame)..];
        return chunk;
    }

    private static void WriteChunk(Stream file, ReadOnlySpan<byte> name, ReadOnlySpan<byte> data)
    {
        // Room is left at both ends for the length and the checksum, which is taken over what lies
        // between.
        byte[] chunk = [0, 0, 0, 0, .. name, .. data, 0, 0, 0, 0];
        BinaryPrimitives.WriteInt32BigEndian(chunk, data.Length);
        BinaryPrimitives.WriteUInt32BigEndian(chunk.AsSpan(^4), Crc(chunk.AsSpan(4..^4)));
        file.Write(chunk);
    }

    private static uint Crc(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        foreach (var next in bytes)
            crc = s_crcTable[(byte)crc ^ next] ^ crc >> 8;
        return ~crc;
    }

    /// <summary>
    /// Multiplying by the low bit applies the constant only when that bit is 1, once for each of
    /// eight shifts.
    /// </summary>
    private static uint CrcOfByte(int value)
    {
        var crc = (uint)value;
        for (var bit = 0; bit < 8; bit++)
            crc = crc >> 1 ^ (crc & 1) * 0xEDB88320;
        return crc;
    }
}
