/*
 * Walks the file page by page, using each page's lacing table to find where packets end. Bytes of
 * an unfinished packet wait in one pending list, which is how a packet crosses pages. The first
 * page's serial number picks the stream to keep. An empty file gives an empty list, and a
 * malformed page throws.
 */
using System.Buffers.Binary;

namespace Tavrik.Platform.Audio;

/// <summary>
/// Splits an Ogg file into the packets of its first logical stream. Packets may span pages;
/// a lacing value below 255 ends a packet. Pages of other streams are skipped.
/// </summary>
internal static class OggReader
{
    private const int HeaderSize = 27;
    private const int MaxLacing = 255;
    private const int SegmentCountOffset = 26;
    private const int GranuleOffset = 6;
    private const int SerialOffset = 14;
    private static ReadOnlySpan<byte> Capture => "OggS"u8;

    public static List<OggPacket> ReadPackets(byte[] file)
    {
        var packets = new List<OggPacket>();
        var pending = new List<byte>();
        int? serial = null;
        var offset = 0;
        while (offset < file.Length)
        {
            if (file.Length - offset < HeaderSize || !file.AsSpan(offset, Capture.Length).SequenceEqual(Capture))
            {
                throw new InvalidDataException($"not an Ogg page at byte {offset}");
            }

            var granule = BinaryPrimitives.ReadInt64LittleEndian(file.AsSpan(offset + GranuleOffset));
            var pageSerial = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(offset + SerialOffset));
            int segments = file[offset + SegmentCountOffset];
            var lacingStart = offset + HeaderSize;
            // The table has one byte per segment, so the body starts right after it.
            var bodyStart = lacingStart + segments;
            if (bodyStart > file.Length)
            {
                throw new InvalidDataException("Ogg page header runs past the end");
            }

            serial ??= pageSerial;
            var body = bodyStart;
            var packetStart = body;
            for (var i = 0; i < segments; i++)
            {
                int lacing = file[lacingStart + i];
                // Advances on pages of other streams as well, since the next page is found from
                // where this body ends.
                body += lacing;
                if (body > file.Length)
                {
                    throw new InvalidDataException("Ogg page body runs past the end");
                }

                // A 600-byte packet is laced 255, 255, 90; one of 510 bytes needs a closing 0:
                // 255, 255, 0.
                if (lacing < MaxLacing && pageSerial == serial)
                {
                    pending.AddRange(file.AsSpan(packetStart, body - packetStart));
                    // The bytes are copied out because pending is cleared and reused for the next
                    // packet.
                    packets.Add(new OggPacket(new ArraySegment<byte>([.. pending]), granule));
                    pending.Clear();
                    packetStart = body;
                }
            }

            if (pageSerial == serial)
            {
                // The rest continues on the next page of this stream.
                pending.AddRange(file.AsSpan(packetStart, body - packetStart));
            }

            offset = body;
        }

        return packets;
    }
}
