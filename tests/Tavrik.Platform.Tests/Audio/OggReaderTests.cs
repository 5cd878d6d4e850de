using System.Buffers.Binary;
using Tavrik.Platform.Audio;

namespace Tavrik.Platform.Tests.Audio;

public class OggReaderTests
{
    private const int Serial = 7;

    [Fact]
    public void PacketsSpanPagesAndOtherStreamsAreSkipped()
    {
        // A 600-byte packet split over two pages, a packet of exactly 255 bytes (ends with a
        // zero lacing value), a page of another stream in between, and an empty packet.
        var big = Bytes(600, 1);
        var exact = Bytes(255, 2);
        var file = Page(Serial, 0, [big[..510]], continues: true)
            .Concat(Page(Serial + 1, 0, [Bytes(10, 9)]))
            .Concat(Page(Serial, 100, [big[510..], exact, []], continued: true))
            .ToArray();

        var packets = OggReader.ReadPackets(file);

        Assert.Equal(3, packets.Count);
        Assert.Equal(big, packets[0].Data.ToArray());
        Assert.Equal(exact, packets[1].Data.ToArray());
        Assert.Equal(0, packets[2].Data.Count);
        Assert.All(packets, p => Assert.Equal(100, p.Granule));
    }

    private static byte[] Bytes(int count, byte seed) => [.. Enumerable.Range(0, count).Select(i => (byte)(seed + i))];

    /// <summary>An Ogg page of packet pieces; a piece left open for the next page must be a multiple of 255 bytes.</summary>
    private static byte[] Page(int serial, long granule, byte[][] pieces, bool continues = false, bool continued = false)
    {
        var lacing = new List<byte>();
        for (var p = 0; p < pieces.Length; p++)
        {
            var length = pieces[p].Length;
            lacing.AddRange(Enumerable.Repeat((byte)255, length / 255));
            if (!(continues && p == pieces.Length - 1))
            {
                lacing.Add((byte)(length % 255));
            }
        }

        var header = new byte[27];
        "OggS"u8.CopyTo(header);
        header[5] = (byte)(continued ? 1 : 0);
        BinaryPrimitives.WriteInt64LittleEndian(header.AsSpan(6), granule);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(14), serial);
        header[26] = (byte)lacing.Count;
        return [.. header, .. lacing, .. pieces.SelectMany(p => p)];
    }
}
